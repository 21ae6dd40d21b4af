using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>The system clipboard through the window (read on the game thread, where the window lives).</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Raylib.IsWindowReady() ? Raylib.GetClipboardText_() ?? "" : "";
}
