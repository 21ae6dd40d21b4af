namespace Kokpit.Platform;

/// <summary>A browser for tests: keeps every address asked for and opens nothing.</summary>
public sealed class RecordingBrowser : IBrowser
{
    private readonly List<string> _asked = new();
    private readonly List<string> _opened = new();

    /// <summary>Every address the game asked to open, in order.</summary>
    public IReadOnlyList<string> Asked => _asked;

    /// <summary>The addresses that a real browser would have opened.</summary>
    public IReadOnlyList<string> Opened => _opened;

    public bool Open(string address)
    {
        _asked.Add(address);
        if (WebAddress.Parse(address, out _) is null) return false;
        _opened.Add(address);
        return true;
    }
}
