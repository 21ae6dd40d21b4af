/*
 * Starts the desktop program in steps that each need the one before: display, log, scene check,
 * host, window, session. A failed step returns its own exit code (2 no display, 1 unknown scene, 3
 * no window); after that the code comes from the session or the frame bench.
 */
using Kokpit.Game;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>The program: checks for a display, builds the host and the window, and plays (or times) the game.</summary>
public static class DesktopGame
{
    /// <summary>
    /// AudioOutput also returns to this level after silencing raylib while it opens the device.
    /// </summary>
    internal const TraceLogLevel RaylibLogLevel = TraceLogLevel.Warning;

    public static int Run(DesktopOptions options)
    {
        if (!GameWindow.DisplayAvailable)
        {
            // Goes to standard error because the log is not open yet.
            Console.Error.WriteLine("Kokpit needs a graphical desktop session: neither DISPLAY nor WAYLAND_DISPLAY is set.");
            return 2;
        }

        var folder = options.StoreFolder ?? JsonFileStore.DefaultFolder();
        using var log = new TextLog(Path.Combine(folder, "kokpit.log"));
        var catalog = GameScenes.Catalog();
        if (!catalog.Contains(options.Scene))
        {
            log.Error($"Scene {options.Scene} is not part of this build; it has scenes {string.Join(", ", catalog.Indices)}.");
            return 1;
        }

        var host = new GameHost(new HostOptions
        {
            Catalog = catalog,
            Store = new JsonFileStore(folder, log),
            Log = log,
            Services = HostServices.Desktop(log, new RaylibClipboard()),
            ScreenWidth = GameWindow.DefaultWidth,
            ScreenHeight = GameWindow.DefaultHeight,
            MaxFixedStepsPerFrame = 8,
        })
        {
            HasWindow = true,
        };

        Raylib.SetTraceLogLevel(RaylibLogLevel);
        // Vsync is off when timing, since waiting for the screen would hide the real frame cost.
        var window = GameWindow.Open(host.Screen, log, options.FullScreen, vsync: options.BenchFrames is null);
        if (window is null) return 3;
        // Declared after the log, so it is disposed first and can still write to it.
        using var session = new DesktopSession(host, window, log, options);
        return options.BenchFrames is { } frames ? FrameBench.Run(session, frames, log) : session.Play();
    }
}
