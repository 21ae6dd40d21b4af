using Raylib_cs;
using Image = Raylib_cs.Image;
using RlColor = Raylib_cs.Color;

namespace Kokpit.Desktop;

/// <summary>
/// Writes a caption centred on an image (lamp legends, placards): each line centred, the whole
/// block as large as fits in nine tenths of the width and four fifths of the height.
/// </summary>
internal static class CaptionPainter
{
    public static unsafe void Paint(ref Image image, FontSet fonts, string caption, RlColor color)
    {
        var lines = caption.Split('\n');
        float size = FittingSize(fonts, lines, image.Width * 0.9f, image.Height * 0.8f);
        var (font, atlas) = fonts.ForPainting(size, bold: true);
        float scale = size / font.BaseSize;
        float lineHeight = size * FontSet.LineHeight;
        float top = (image.Height - lineHeight * lines.Length) * 0.5f;
        int pad = font.GlyphPadding;

        foreach (var line in lines)
        {
            float x = (image.Width - fonts.MeasureLine(line, size, bold: true).X) * 0.5f;
            foreach (var rune in line.EnumerateRunes())
            {
                int index = Raylib.GetGlyphIndex(font, rune.Value);
                var rec = font.Recs[index];
                var glyph = font.Glyphs[index];
                if (rune.Value != ' ')
                {
                    var source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
                    var dest = new Rectangle(
                        x + (glyph.OffsetX - pad) * scale,
                        top + (glyph.OffsetY - pad) * scale,
                        source.Width * scale,
                        source.Height * scale);
                    Raylib.ImageDraw(ref image, atlas, source, dest, color);
                }
                x += fonts.Advance(rune.Value, bold: true) * size;
            }
            top += lineHeight;
        }
    }

    private static float FittingSize(FontSet fonts, string[] lines, float width, float height)
    {
        // Measure at a reference size; text width grows linearly with size.
        const float reference = 100f;
        float widest = lines.Max(l => fonts.MeasureLine(l, reference, bold: true).X);
        float byWidth = widest <= 0f ? float.MaxValue : reference * width / widest;
        float byHeight = height / (lines.Length * FontSet.LineHeight);
        return Math.Max(4f, MathF.Min(byWidth, byHeight));
    }
}
