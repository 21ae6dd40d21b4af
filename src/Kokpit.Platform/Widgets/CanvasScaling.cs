using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// How a canvas of a fixed reference size sits in the window: scaled uniformly until it just fits,
/// centred, with empty bars along the two longer sides. Canvas units have their origin at the
/// top-left with y down; screen pixels (input) have it at the bottom-left with y up; window pixels
/// (what the renderer draws in) have it at the top-left with y down.
/// </summary>
public readonly record struct CanvasScaling(Vector2 ReferenceSize, float Scale, Vector2 Offset, float WindowHeight)
{
    public static CanvasScaling Fit(Vector2 referenceSize, int windowWidth, int windowHeight)
    {
        var window = new Vector2(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        float scale = MathF.Min(window.X / referenceSize.X, window.Y / referenceSize.Y);
        return new CanvasScaling(referenceSize, scale, (window - referenceSize * scale) * 0.5f, window.Y);
    }

    /// <summary>A screen point (pixels from the bottom-left) in canvas units.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => (new Vector2(screen.X, WindowHeight - screen.Y) - Offset) / Scale;

    /// <summary>A canvas point as a screen point (pixels from the bottom-left).</summary>
    public Vector2 CanvasToScreen(Vector2 canvas)
    {
        var window = CanvasToWindow(canvas);
        return new Vector2(window.X, WindowHeight - window.Y);
    }

    /// <summary>A canvas point in window pixels (from the top-left).</summary>
    public Vector2 CanvasToWindow(Vector2 canvas) => Offset + canvas * Scale;

    /// <summary>A canvas rectangle in window pixels (from the top-left).</summary>
    public Rect CanvasToWindow(Rect rect) => new(CanvasToWindow(rect.Position), rect.Size * Scale);
}
