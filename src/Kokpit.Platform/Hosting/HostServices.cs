namespace Kokpit.Platform;

/// <summary>The outside world as the game may reach it. Desktop and tests fill in their own.</summary>
public sealed class HostServices
{
    /// <summary>Set when the game asked to quit; the desktop closes the window.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}
