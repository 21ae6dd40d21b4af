/*
 * Sums the time between successive Draw calls and, once half a second has gathered, turns it into
 * a new text and starts again. It must be drawn once a frame, since each call counts as one.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>The --fps corner: frame time averaged over the last half second, and frames a second.</summary>
internal sealed class FrameTimeOverlay(FontSet fonts)
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _last;
    private double _sum;
    private int _count;
    private string _text = "";

    public void Draw()
    {
        double now = _clock.Elapsed.TotalSeconds;
        _sum += now - _last;
        _last = now;
        _count++;
        // Thirty frames in 0.5 s give 16.67 ms and 60 fps; the count is at least 1 here.
        if (_sum >= 0.5)
        {
            double ms = _sum / _count * 1000.0;
            _text = $"{ms:0.00} ms  {1000.0 / ms:0} fps";
            _sum = 0;
            _count = 0;
        }
        // Nothing shows until the first average is ready.
        if (_text.Length == 0) return;
        const float size = 18f;
        var extent = fonts.MeasureLine(_text, size);
        Raylib.DrawRectangle(6, 6, (int)extent.X + 12, (int)(size * FontSet.LineHeight) + 6, new Raylib_cs.Color(0, 0, 0, 160));
        fonts.DrawLine(_text, new Vector2(12, 9), size, Raylib_cs.Color.White);
    }
}
