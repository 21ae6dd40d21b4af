namespace Kokpit.Platform;

/// <summary>The window or screen the game draws to, and the requests the game makes of it.</summary>
public sealed class ScreenInfo
{
    public ScreenInfo(int width, int height)
    {
        Width = width;
        Height = height;
    }

    /// <summary>Width in pixels.</summary>
    public int Width { get; private set; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; private set; }

    public bool FullScreen { get; private set; }

    /// <summary>False once the game has asked that the screen never sleeps.</summary>
    public bool MaySleep { get; set; } = true;

    /// <summary>The last resolution the game asked for, until the window applies it.</summary>
    public (int Width, int Height, bool FullScreen)? RequestedResolution { get; private set; }

    /// <summary>Asks for a window or full-screen size; the desktop applies it on its next frame.</summary>
    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        RequestedResolution = (width, height, fullScreen);
    }

    /// <summary>The window reports its real size (desktop) or a test sets it.</summary>
    public void Resize(int width, int height, bool? fullScreen = null)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        if (fullScreen is { } f) FullScreen = f;
    }

    /// <summary>The window took the requested resolution (headless hosts take it at once).</summary>
    public (int Width, int Height, bool FullScreen)? TakeRequest()
    {
        var r = RequestedResolution;
        RequestedResolution = null;
        return r;
    }
}
