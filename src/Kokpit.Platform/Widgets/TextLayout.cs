using System.Numerics;

namespace Kokpit.Platform;

/// <summary>One laid-out line of text: its top-left corner in canvas units and its width.</summary>
public readonly record struct TextLine(string Text, Vector2 Position, float Width);

/// <summary>
/// Breaks text into lines and places them in a rectangle by alignment, with the host's text
/// measurer, so the renderer only draws strings at positions.
/// </summary>
public static class TextLayout
{
    // Left/Top, Centre/Middle, Right/Bottom: the share of the free space left before the text.
    private static readonly float[] s_alignmentShare = { 0f, 0.5f, 1f };

    public static IReadOnlyList<TextLine> Arrange(string text, Rect rect, float fontSize,
        HorizontalAlignment horizontal, VerticalAlignment vertical, bool wordWrap, ITextMeasurer measurer)
    {
        var rows = Wrap(text, fontSize, wordWrap ? rect.Width : float.PositiveInfinity, measurer);
        float lineHeight = measurer.LineHeight(fontSize);
        float y = rect.Y + (rect.Height - rows.Count * lineHeight) * s_alignmentShare[(int)vertical];
        var lines = new List<TextLine>(rows.Count);
        foreach (var row in rows)
        {
            float width = measurer.Width(row, fontSize);
            float x = rect.X + (rect.Width - width) * s_alignmentShare[(int)horizontal];
            lines.Add(new TextLine(row, new Vector2(x, y), width));
            y += lineHeight;
        }
        return lines;
    }

    /// <summary>
    /// The lines of <paramref name="text"/>: one per "\n", and with a finite width broken between
    /// words so each line fits. A single word wider than the width keeps a line of its own.
    /// </summary>
    public static List<string> Wrap(string text, float fontSize, float maxWidth, ITextMeasurer measurer)
    {
        var rows = new List<string>();
        foreach (var raw in text.Split('\n'))
        {
            var paragraph = raw.TrimEnd('\r');
            if (float.IsPositiveInfinity(maxWidth) || measurer.Width(paragraph, fontSize) <= maxWidth)
            {
                rows.Add(paragraph);
                continue;
            }
            var words = paragraph.Split(' ');
            var line = words[0];
            for (int i = 1; i < words.Length; i++)
            {
                var longer = line + " " + words[i];
                if (measurer.Width(longer, fontSize) <= maxWidth) line = longer;
                else
                {
                    rows.Add(line);
                    line = words[i];
                }
            }
            rows.Add(line);
        }
        return rows;
    }
}
