using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;
using PlatformColor = Kokpit.Platform.Color;

namespace Kokpit.Desktop;

/// <summary>What the widget renderers draw with: canvas-to-window placement, panels, sprites and text.</summary>
internal sealed class WidgetPainter(FontSet fonts, TextureCache textures)
{
    private const int CornerSegments = 8;

    public FontSet Fonts => fonts;

    public static Rectangle ToWindow(in CanvasScaling scaling, Rect rect)
    {
        var r = scaling.CanvasToWindow(rect);
        return new Rectangle(r.X, r.Y, r.Width, r.Height);
    }

    /// <summary>A filled rectangle with rounded corners and a border, sizes in window pixels.</summary>
    public static void Panel(Rectangle r, PlatformColor fill, float radius = 0f, float border = 0f, PlatformColor? borderColor = null)
    {
        if (r.Width <= 0f || r.Height <= 0f) return;
        float roundness = radius <= 0f ? 0f : Math.Clamp(radius / (MathF.Min(r.Width, r.Height) * 0.5f), 0f, 1f);
        if (fill.A > 0f)
        {
            if (roundness > 0f) Raylib.DrawRectangleRounded(r, roundness, CornerSegments, Conversion.ToRaylib(fill));
            else Raylib.DrawRectangleRec(r, Conversion.ToRaylib(fill));
        }
        if (border > 0f && borderColor is { A: > 0f } b)
        {
            if (roundness > 0f) Raylib.DrawRectangleRoundedLinesEx(r, roundness, CornerSegments, border, Conversion.ToRaylib(b));
            else Raylib.DrawRectangleLinesEx(r, border, Conversion.ToRaylib(b));
        }
    }

    public void Sprite(Texture sprite, Rectangle dest, PlatformColor tint)
    {
        var gpu = textures.Get(sprite);
        Raylib.DrawTexturePro(gpu, new Rectangle(0, 0, gpu.Width, gpu.Height), dest, Vector2.Zero, 0f, Conversion.ToRaylib(tint));
    }

    /// <summary>Laid-out lines (canvas units) drawn at the canvas's scale.</summary>
    public void Lines(IReadOnlyList<TextLine> lines, in CanvasScaling scaling, float fontSize, PlatformColor color, Vector2 offset = default)
    {
        var tint = Conversion.ToRaylib(color);
        float size = fontSize * scaling.Scale;
        // An index loop: labels draw their lines up to ten times a frame (outline, shadow, text).
        for (int i = 0; i < lines.Count; i++) fonts.DrawLine(lines[i].Text, scaling.CanvasToWindow(lines[i].Position) + offset, size, tint);
    }

    /// <summary>One line in window pixels, its left edge at <paramref name="left"/>, centred on <paramref name="middleY"/>.</summary>
    public void LineAt(string text, float left, float middleY, float size, PlatformColor color, bool bold = false) =>
        fonts.DrawLine(text, new Vector2(left, middleY - size * FontSet.LineHeight * 0.5f), size, Conversion.ToRaylib(color), bold);

    public float Width(string text, float size, bool bold = false) => fonts.MeasureLine(text, size, bold).X;

    public static void Clip(Rectangle r, Action draw)
    {
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
        draw();
        Raylib.EndScissorMode();
    }
}
