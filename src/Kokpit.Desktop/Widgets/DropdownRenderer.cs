/*
 * Draws the closed control and its open list in two separate steps. Draw has the shared
 * ImageRenderer paint the background, then adds the caption and arrow on it. CanvasPass calls the
 * static DrawList only after its widget loop, so the list covers widgets drawn later than this
 * one. Both turn canvas rectangles into window pixels and multiply font size and inset by the same
 * scale.
 */
using Kokpit.Platform;
using Raylib_cs;
using Color = Kokpit.Platform.Color;

namespace Kokpit.Desktop;

/// <summary>
/// A drop-down: closed, its background with the chosen option and an arrow; open, the list of
/// options drawn over every canvas (by <see cref="DrawList"/>), the hovered one highlighted.
/// </summary>
internal sealed class DropdownRenderer(ImageRenderer background) : IWidgetRenderer
{
    private const float TextInset = 12f;
    private static readonly Color Chosen = new(0f, 0f, 0f, 0.08f);
    private static readonly Color Bar = new(0f, 0f, 0f, 0.35f);

    public void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter)
    {
        background.Draw(entry, scaling, painter);
        var dropdown = (Dropdown)entry.Widget;
        var r = WidgetPainter.ToWindow(scaling, entry.Rect);
        float size = dropdown.FontSize * scaling.Scale;
        float inset = TextInset * scaling.Scale;
        float middle = r.Y + r.Height * 0.5f;
        float arrow = painter.Width("▼", size * 0.7f);
        // One inset lies left of the text, one between text and arrow, one right of the arrow: at
        // scale 1 a box 200 wide with an arrow of 10 leaves 200 - 36 - 10 = 154. A box too narrow
        // gives 0, not a negative width.
        var textArea = new Rectangle(r.X + inset, r.Y, MathF.Max(0f, r.Width - 3 * inset - arrow), r.Height);
        WidgetPainter.Clip(textArea, () => painter.LineAt(dropdown.CaptionText, textArea.X, middle, size, dropdown.TextColor));
        painter.LineAt("▼", r.X + r.Width - inset - arrow, middle, size * 0.7f, dropdown.TextColor);
    }

    /// <summary>The open list, over everything else.</summary>
    public static void DrawList(Dropdown dropdown, in CanvasScaling scaling, WidgetPainter painter)
    {
        var list = WidgetPainter.ToWindow(scaling, dropdown.ListRect);
        WidgetPainter.Panel(list, dropdown.ListColor, 0f, MathF.Max(1f, scaling.Scale * 2f), new Color(0f, 0f, 0f, 0.5f));
        float size = dropdown.FontSize * scaling.Scale;
        float inset = TextInset * scaling.Scale;
        // Ends at the last option when fewer remain than the list can show, which keeps Options[i]
        // in range.
        int last = Math.Min(dropdown.Options.Count, dropdown.FirstVisibleItem + dropdown.VisibleItemCount);
        for (int i = dropdown.FirstVisibleItem; i < last; i++)
        {
            var item = WidgetPainter.ToWindow(scaling, dropdown.ItemRect(i));
            // Hover wins over the chosen tint, so an item that is both gets only the highlight.
            if (i == dropdown.HoveredItem) WidgetPainter.Panel(item, dropdown.HighlightColor);
            else if (i == dropdown.Value) WidgetPainter.Panel(item, Chosen);
            WidgetPainter.Clip(item, () => painter.LineAt(dropdown.Options[i], item.X + inset, item.Y + item.Height * 0.5f, size, dropdown.TextColor));
        }
        if (dropdown.Options.Count > dropdown.VisibleItemCount)
        {
            // Where the visible part sits in the whole list.
            float share = dropdown.VisibleItemCount / (float)dropdown.Options.Count;
            // With 20 options, 5 visible and the first at 10, the bar is 0.25 of the list high and
            // starts 0.5 of the way down.
            float top = dropdown.FirstVisibleItem / (float)dropdown.Options.Count;
            float w = MathF.Max(3f, 6f * scaling.Scale);
            WidgetPainter.Panel(new Rectangle(list.X + list.Width - w - 2f, list.Y + list.Height * top, w, list.Height * share), Bar, w * 0.5f);
        }
    }
}
