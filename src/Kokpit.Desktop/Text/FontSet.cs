using System.Numerics;
using System.Text;
using Kokpit.Platform;
using Raylib_cs;
using Image = Raylib_cs.Image;
using RlColor = Raylib_cs.Color;

namespace Kokpit.Desktop;

/// <summary>
/// DejaVu Sans, regular and bold, rasterised at a ladder of sizes so text stays crisp at every
/// size: a text is drawn from the smallest atlas at least as large as asked, scaled down by at
/// most a third. Atlases are made on first use. Letters are spaced by the largest atlas's
/// advances, so a text measures the same at every size and layout matches drawing.
/// </summary>
internal sealed class FontSet : IDisposable
{
    private static readonly int[] Ladder = { 12, 16, 20, 24, 30, 36, 44, 54, 66, 80, 100, 128 };

    /// <summary>Distance between the baselines of two lines, in font sizes (DejaVu's ascent plus descent).</summary>
    public const float LineHeight = 1.17f;

    private readonly byte[] _regular;
    private readonly byte[] _bold;
    private readonly ILog _log;
    private readonly Dictionary<(bool Bold, int Size), Font> _fonts = new();
    private readonly Dictionary<(bool Bold, int Size), Image> _atlasImages = new();
    private readonly Dictionary<(bool Bold, int Codepoint), float> _advances = new();
    private readonly HashSet<int> _reportedMissing = new();

    private FontSet(byte[] regular, byte[] bold, ILog log)
    {
        _regular = regular;
        _bold = bold;
        _log = log;
    }

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Reads the shipped font files; throws with the missing path when the build lacks them.</summary>
    public static FontSet Load(ILog log)
    {
        var regular = Path.Combine(Folder, "DejaVuSans.ttf");
        var bold = Path.Combine(Folder, "DejaVuSans-Bold.ttf");
        foreach (var p in new[] { regular, bold })
            if (!File.Exists(p)) throw new FileNotFoundException($"The game's font {p} is missing from the build.", p);
        return new FontSet(File.ReadAllBytes(regular), File.ReadAllBytes(bold), log);
    }

    /// <summary>The largest atlas, used for text in the 3D world where it may be seen up close.</summary>
    public int LargestSize => Ladder[^1];

    public Font For(float size, bool bold = false)
    {
        int pick = Ladder[^1];
        foreach (int s in Ladder)
        {
            if (s < size) continue;
            pick = s;
            break;
        }
        var key = (bold, pick);
        if (_fonts.TryGetValue(key, out var font)) return font;
        // Tall capitals with accents (Ĵ) overhang the size; raylib warns of each, harmlessly.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        font = Raylib.LoadFontFromMemory(".ttf", bold ? _bold : _regular, pick, GlyphSet.Codepoints, GlyphSet.Codepoints.Length);
        Raylib.SetTraceLogLevel(DesktopGame.RaylibLogLevel);
        // Mipmaps for text far off in the world; on screen text is drawn at 3/4 of an atlas or more,
        // where plain bilinear filtering is the sharpest (see TextMeshPass for the world).
        Raylib.GenTextureMipmaps(ref font.Texture);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        _fonts[key] = font;
        return font;
    }

    /// <summary>The atlas of <see cref="For"/> as a CPU image, for painting captions into textures.</summary>
    public (Font Font, Image Atlas) ForPainting(float size, bool bold = false)
    {
        var font = For(size, bold);
        var key = (bold, font.BaseSize);
        if (!_atlasImages.TryGetValue(key, out var image))
        {
            image = Raylib.LoadImageFromTexture(font.Texture);
            _atlasImages[key] = image;
        }
        return (font, image);
    }

    /// <summary>How far the pen moves after a character, in font sizes.</summary>
    public unsafe float Advance(int codepoint, bool bold = false)
    {
        if (_advances.TryGetValue((bold, codepoint), out var advance)) return advance;
        var font = For(LargestSize, bold);
        int index = Raylib.GetGlyphIndex(font, codepoint);
        var glyph = font.Glyphs[index];
        advance = (glyph.AdvanceX != 0 ? glyph.AdvanceX : font.Recs[index].Width + glyph.OffsetX) / (float)font.BaseSize;
        _advances[(bold, codepoint)] = advance;
        return advance;
    }

    /// <summary>Width and height of one line of text at <paramref name="size"/> pixels.</summary>
    public Vector2 MeasureLine(string line, float size, bool bold = false)
    {
        Check(line);
        float width = 0f;
        foreach (var rune in line.EnumerateRunes()) width += Advance(rune.Value, bold);
        return new Vector2(width * size, size);
    }

    /// <summary>Draws one line with its top-left corner at <paramref name="topLeft"/> (window pixels, y down).</summary>
    public void DrawLine(string line, Vector2 topLeft, float size, RlColor color, bool bold = false)
    {
        if (line.Length == 0) return;
        Check(line);
        var font = For(size, bold);
        float x = topLeft.X;
        foreach (var rune in line.EnumerateRunes())
        {
            if (rune.Value != ' ') Raylib.DrawTextCodepoint(font, rune.Value, new Vector2(x, topLeft.Y), size, color);
            x += Advance(rune.Value, bold) * size;
        }
    }

    /// <summary>Logs, once per character, text the atlases cannot show (it would appear as '?').</summary>
    private void Check(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            int c = rune.Value;
            if (c < 0x80 || c == '\n' || GlyphSet.Contains(c)) continue;
            if (_reportedMissing.Add(c)) _log.Warn($"The font atlases have no '{rune}' (U+{c:X4}); it is drawn as '?'.");
        }
    }

    public void Dispose()
    {
        foreach (var image in _atlasImages.Values) Raylib.UnloadImage(image);
        foreach (var font in _fonts.Values) Raylib.UnloadFont(font);
        _atlasImages.Clear();
        _fonts.Clear();
    }
}
