using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// The one window: opens it, keeps the host's screen size in step with it, applies the game's
/// resolution requests and toggles full screen on F11. Once the player has chosen a mode (on the
/// command line or with F11) the game's requests change only the size, never the mode.
/// </summary>
internal sealed class GameWindow
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly ScreenInfo _screen;
    private readonly ILog _log;
    private bool? _playerMode;
    private (int Width, int Height) _windowedSize = (DefaultWidth, DefaultHeight);
    private (int Width, int Height)? _fullScreenSize;

    private GameWindow(ScreenInfo screen, ILog log, bool? playerMode)
    {
        _screen = screen;
        _log = log;
        _playerMode = playerMode;
    }

    /// <summary>Whether the session has a graphical display at all.</summary>
    public static bool DisplayAvailable =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Opens the window, or returns null (logged) when no OpenGL window can be made.</summary>
    public static GameWindow? Open(ScreenInfo screen, ILog log, bool? fullScreen, bool vsync)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint;
        if (vsync) flags |= ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, "Kokpit");
        if (!Raylib.IsWindowReady())
        {
            log.Error("The game window could not be opened (no OpenGL 3.3 display?).");
            return null;
        }
        // Escape belongs to the game (menus), not to closing the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 180);
        var window = new GameWindow(screen, log, fullScreen);
        if (fullScreen == true) window.Apply(window.MonitorSize(), true);
        window.Sync();
        return window;
    }

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Once a frame, before the host steps: F11, the game's last request, the real size.</summary>
    public void Update()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11))
        {
            bool full = !Raylib.IsWindowFullscreen();
            _playerMode = full;
            Apply(full ? _fullScreenSize ?? MonitorSize() : _windowedSize, full);
        }
        if (_screen.TakeRequest() is { } r)
        {
            bool full = _playerMode ?? r.FullScreen;
            if (full) _fullScreenSize = (r.Width, r.Height);
            else _windowedSize = (r.Width, r.Height);
            Apply((r.Width, r.Height), full);
        }
        Sync();
    }

    private void Apply((int Width, int Height) size, bool full)
    {
        if (!full) size = FitOnMonitor(size);
        bool now = Raylib.IsWindowFullscreen();
        if (full && !now)
        {
            // Full screen takes the window's size as the video mode, so size first.
            RememberWindowedSize();
            Raylib.SetWindowSize(size.Width, size.Height);
            Raylib.ToggleFullscreen();
        }
        else if (!full && now)
        {
            Raylib.ToggleFullscreen();
            Raylib.SetWindowSize(size.Width, size.Height);
        }
        else
        {
            Raylib.SetWindowSize(size.Width, size.Height);
        }
        _log.Info($"Window {size.Width} x {size.Height}{(full ? ", full screen" : "")}.");
    }

    private void RememberWindowedSize()
    {
        if (!Raylib.IsWindowFullscreen()) _windowedSize = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private void Sync() =>
        _screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), Raylib.IsWindowFullscreen());

    private (int Width, int Height) MonitorSize()
    {
        int m = Raylib.GetCurrentMonitor();
        int w = Raylib.GetMonitorWidth(m), h = Raylib.GetMonitorHeight(m);
        return w > 0 && h > 0 ? (w, h) : (DefaultWidth, DefaultHeight);
    }

    /// <summary>A window larger than the monitor would hang off it; keep the asked shape, smaller.</summary>
    private (int Width, int Height) FitOnMonitor((int Width, int Height) size)
    {
        var (mw, mh) = MonitorSize();
        float k = MathF.Min(1f, MathF.Min(mw / (float)size.Width, mh / (float)size.Height));
        return ((int)(size.Width * k), (int)(size.Height * k));
    }

    public void Close() => Raylib.CloseWindow();
}
