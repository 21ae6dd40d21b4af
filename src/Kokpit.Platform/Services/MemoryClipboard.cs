namespace Kokpit.Platform;

/// <summary>
/// A clipboard held in memory: what tests put there, and what a host without access to the
/// system clipboard offers until the window supplies the real one.
/// </summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";

    public string GetText() => Text;
}
