/*
 * Turns a list of GUI commands into panels and text, in list order, so a later command paints over
 * an earlier one. Each command's shape is drawn first and its text on top; a kind without a case
 * in the switch gets text only. Shapes are placed in window pixels, while text is laid out in
 * canvas units and scaled when painted.
 */
using Kokpit.Platform;
using Raylib_cs;
using Color = Kokpit.Platform.Color;

namespace Kokpit.Desktop;

/// <summary>The immediate-mode panels' boxes, labels, buttons and sliders, over every canvas.</summary>
internal sealed class GuiRenderer(ITextMeasurer measurer)
{
    private static readonly Color BoxFill = new(0.08f, 0.09f, 0.11f, 0.78f);
    private static readonly Color Edge = new(1f, 1f, 1f, 0.22f);
    private static readonly Color Track = new(0.55f, 0.57f, 0.6f, 0.9f);

    private static readonly Dictionary<GuiControlState, Color> ControlFill = new()
    {
        [GuiControlState.Normal] = new(0.24f, 0.26f, 0.3f, 0.92f),
        [GuiControlState.Hovered] = new(0.33f, 0.36f, 0.42f, 0.95f),
        [GuiControlState.Active] = new(0.16f, 0.17f, 0.2f, 0.95f),
    };

    public void Draw(IReadOnlyList<GuiCommand> commands, in CanvasScaling scaling, WidgetPainter painter)
    {
        float k = scaling.Scale;
        foreach (var c in commands)
        {
            var r = WidgetPainter.ToWindow(scaling, c.Rect);
            switch (c.Kind)
            {
                case GuiCommandKind.Box:
                    WidgetPainter.Panel(r, BoxFill, 6f * k, MathF.Max(1f, k), Edge);
                    break;
                case GuiCommandKind.Button:
                    WidgetPainter.Panel(r, ControlFill[c.State], 4f * k, MathF.Max(1f, k), Edge);
                    break;
                case GuiCommandKind.Slider:
                    // The lower limits keep the thumb and track visible when the canvas is scaled
                    // far down.
                    float thumb = MathF.Max(6f, 12f * k);
                    float trackHeight = MathF.Max(2f, 4f * k);
                    WidgetPainter.Panel(new Rectangle(r.X, r.Y + (r.Height - trackHeight) * 0.5f, r.Width, trackHeight), Track, trackHeight * 0.5f);
                    // The thumb travels the width less its own, so it stays inside the track: at
                    // width 200 and thumb 12, fraction 0.5 puts its left edge at 94 and its centre
                    // at 100.
                    float x = r.X + (r.Width - thumb) * Math.Clamp(c.Fraction, 0f, 1f);
                    WidgetPainter.Panel(new Rectangle(x, r.Y, thumb, r.Height), ControlFill[c.State], 3f * k, MathF.Max(1f, k), Edge);
                    break;
            }
            if (c.Text.Length == 0) continue;
            var (horizontal, vertical) = c.TextAlignment;
            // These margins stay unscaled because the layout works in canvas units, as c.FontSize
            // does; painter.Lines is handed the scaling.
            var inner = new Rect(c.Rect.X + 4f, c.Rect.Y + 2f, MathF.Max(0f, c.Rect.Width - 8f), MathF.Max(0f, c.Rect.Height - 4f));
            var lines = TextLayout.Arrange(c.Text, inner, c.FontSize, horizontal, vertical, wordWrap: true, measurer);
            painter.Lines(lines, scaling, c.FontSize, c.Color);
        }
    }
}
