namespace Kokpit.Platform;

/// <summary>The system clipboard, as far as the game reads it.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or "" when it holds none.</summary>
    string GetText();
}
