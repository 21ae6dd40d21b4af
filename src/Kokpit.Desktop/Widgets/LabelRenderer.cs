/*
 * Paints a label back to front: the shadow, then eight shifted copies of the text as an outline,
 * then the text itself, so each pass covers the one before. All passes reuse one layout in canvas
 * units.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>Label text as laid out by the label, with its shadow and outline under it.</summary>
internal sealed class LabelRenderer : IWidgetRenderer
{
    private static readonly Vector2[] OutlineDirections =
    {
        new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1),
    };

    public void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter)
    {
        var label = (Label)entry.Widget;
        if (label.Text.Length == 0) return;
        var lines = label.Layout(entry.Rect);
        if (label.ShadowColor is { } shadow)
            painter.Lines(lines, scaling, label.FontSize, shadow, label.ShadowOffset * scaling.Scale);
        if (label.OutlineColor is { } outline)
        {
            // WidgetPainter.Lines adds its offset after placing a line in the window, so the width
            // is scaled here.
            float w = label.OutlineWidth * scaling.Scale;
            foreach (var d in OutlineDirections) painter.Lines(lines, scaling, label.FontSize, outline, d * w);
        }
        painter.Lines(lines, scaling, label.FontSize, label.Color);
    }
}
