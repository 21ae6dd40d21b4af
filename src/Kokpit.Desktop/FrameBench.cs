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
        var parts = new Phases(frames);
        double scene = Median(frames, () =>
        {
            parts.Start();
            session.Step(1f / 60f);
            parts.Mark(0);
            session.Draw();
            parts.Mark(1);
            session.Present();
            parts.Mark(2);
        });

        string name = session.Host.Scene?.ToString() ?? "no scene";
        string line = $"bench: bare frame {bare:0.000} ms, {name} frame {scene:0.000} ms, ratio {scene / bare:0.00} ({frames} frames each, medians)";
        Console.WriteLine(line);
        log.Info(line);
        string split = $"bench: {name} frame split (medians): step {parts.Median(0):0.000} ms, draw {parts.Median(1):0.000} ms, present {parts.Median(2):0.000} ms; {parts.AllocatedPerFrame} B allocated a frame";
        Console.WriteLine(split);
        log.Info(split);
        return 0;
    }

    /// <summary>
    /// Times the parts of each timed frame: the host's step (with window and input), the draw
    /// calls, and the present (where a software driver rasterises what was drawn); and counts
    /// the bytes the timed frames allocated.
    /// </summary>
    private sealed class Phases(int frames)
    {
        private readonly double[][] _times = { new double[frames], new double[frames], new double[frames] };
        private readonly Stopwatch _clock = new();
        private double _last;
        private int _frame = -WarmUp - 1;
        private long _allocatedAtStart, _allocatedAtEnd;

        public long AllocatedPerFrame => (_allocatedAtEnd - _allocatedAtStart) / frames;

        public void Start()
        {
            _frame++;
            if (_frame == 0) _allocatedAtStart = GC.GetAllocatedBytesForCurrentThread();
            _last = 0;
            _clock.Restart();
        }

        public void Mark(int phase)
        {
            double now = _clock.Elapsed.TotalMilliseconds;
            if (_frame >= 0) _times[phase][_frame] = now - _last;
            _last = now;
            if (phase == _times.Length - 1) _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
        }

        public double Median(int phase)
        {
            var sorted = (double[])_times[phase].Clone();
            Array.Sort(sorted);
            return sorted[sorted.Length / 2];
        }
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
