using Kokpit.Game;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>The window around the game: runs the host loop in real time and shows it.</summary>
public static class DesktopGame
{
    public static int Run(DesktopOptions options)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) &&
            string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Console.Error.WriteLine("Kokpit needs a graphical desktop session (no DISPLAY or WAYLAND_DISPLAY is set).");
            return 2;
        }

        var folder = options.StoreFolder ?? JsonFileStore.DefaultFolder();
        using var log = new TextLog(Path.Combine(folder, "kokpit.log"));
        var host = new GameHost(new HostOptions
        {
            Catalog = GameScenes.Catalog(),
            Store = new JsonFileStore(folder, log),
            Log = log,
            Services = HostServices.Desktop(log),
            ScreenWidth = 1280,
            ScreenHeight = 720,
            MaxFixedStepsPerFrame = 8,
        });
        host.HasWindow = true;

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint | ConfigFlags.VSyncHint);
        Raylib.InitWindow(host.Screen.Width, host.Screen.Height, "Kokpit");
        if (!Raylib.IsWindowReady())
        {
            log.Error("The game window could not be opened (no OpenGL 3.3 display?).");
            return 3;
        }
        Raylib.SetTargetFPS(60);
        host.Boot(options.Scene);

        int frame = 0;
        while (!Raylib.WindowShouldClose() && !host.Services.QuitRequested)
        {
            host.Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            host.Frame(Math.Min(Raylib.GetFrameTime(), 0.25f));
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(24, 30, 40, 255));
            Raylib.EndDrawing();
            frame++;
            if (options.Frames is { } n && frame >= n) break;
        }
        if (options.Screenshot is { } shot)
        {
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, shot);
            Raylib.UnloadImage(image);
        }
        host.Store.Flush();
        Raylib.CloseWindow();
        return 0;
    }
}
