namespace Kokpit.Platform;

public sealed partial class GameHost
{
    /// <summary>As <see cref="Guard(Behaviour, string, Action{Behaviour})"/>, passing one argument without a closure (trigger events run every step).</summary>
    internal void Guard<TArg>(Behaviour b, string step, TArg arg, Action<Behaviour, TArg> run)
    {
        if (_rethrow)
        {
            run(b, arg);
            return;
        }
        try
        {
            run(b, arg);
        }
        catch (Exception e)
        {
            ReportError($"{step} of {b}", e);
        }
    }
}
