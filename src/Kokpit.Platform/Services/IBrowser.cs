namespace Kokpit.Platform;

/// <summary>Opens outside links in the system browser; the game keeps running.</summary>
public interface IBrowser
{
    /// <summary>
    /// Opens <paramref name="address"/> if it is an absolute http or https address. Returns
    /// whether it was opened; anything else is refused.
    /// </summary>
    bool Open(string address);
}
