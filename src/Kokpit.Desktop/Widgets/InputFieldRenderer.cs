using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// A text field: its background, the text (or the grey placeholder) inside the padding, scrolled
/// so the end stays in view, and the blinking caret while it has the keyboard.
/// </summary>
internal sealed class InputFieldRenderer(ImageRenderer background) : IWidgetRenderer
{
    public void Draw(WidgetEntry entry, in CanvasScaling scaling, WidgetPainter painter)
    {
        background.Draw(entry, scaling, painter);
        var field = (InputField)entry.Widget;
        var r = WidgetPainter.ToWindow(scaling, entry.Rect);
        float pad = field.Padding * scaling.Scale;
        var area = new Rectangle(r.X + pad, r.Y, MathF.Max(0f, r.Width - 2 * pad), r.Height);
        if (area.Width <= 0f) return;

        float size = field.FontSize * scaling.Scale;
        bool empty = field.Text.Length == 0;
        string text = empty ? field.Placeholder : field.Text;
        float width = painter.Width(text, size);
        // A text longer than the field shows its end, where the caret is.
        float left = area.X + MathF.Min(0f, area.Width - width - 2f);
        float middle = area.Y + area.Height * 0.5f;

        WidgetPainter.Clip(area, () =>
        {
            painter.LineAt(text, left, middle, size, empty ? field.PlaceholderColor : field.TextColor);
            if (field.CaretVisible)
            {
                float x = left + (empty ? 0f : width) + 1f;
                Raylib.DrawRectangleRec(new Rectangle(x, middle - size * 0.55f, MathF.Max(1.5f, size / 14f), size * 1.1f),
                    Conversion.ToRaylib(field.TextColor));
            }
        });
    }
}
