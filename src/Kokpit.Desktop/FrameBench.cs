using System.Diagnostics;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// The --bench mode: times bare raylib frames (clear and present) and whole frames of the scene
/// (input, host step, drawing, present) in one run, without vsync or a frame cap, and prints the
/// medians and their ratio.
/// </summary>
internal static class FrameBench
{
    private const int WarmUp = 30;

    public static int Run(DesktopSession session, int frames, ILog log)
    {
        Raylib.SetTargetFPS(0);
        double bare = Median(frames, () =>
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            Raylib.EndDrawing();
        });

        if (!session.Boot()) return 1;
        double scene = Median(frames, () =>
        {
            session.Step(1f / 60f);
            session.Draw();
            session.Present();
        });

        string name = session.Host.Scene?.ToString() ?? "no scene";
        string line = $"bench: bare frame {bare:0.000} ms, {name} frame {scene:0.000} ms, ratio {scene / bare:0.00} ({frames} frames each, medians)";
        Console.WriteLine(line);
        log.Info(line);
        return 0;
    }

    private static double Median(int frames, Action frame)
    {
        for (int i = 0; i < WarmUp; i++) frame();
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            frame();
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        Array.Sort(times);
        return times[frames / 2];
    }
}
