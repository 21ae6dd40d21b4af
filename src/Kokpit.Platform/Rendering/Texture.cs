namespace Kokpit.Platform;

/// <summary>How a procedural texture is drawn.</summary>
public enum TexturePattern
{
    /// <summary>One flat colour.</summary>
    Solid,
    /// <summary>Horizontal stripes of the colours, top to bottom.</summary>
    Stripes,
    /// <summary>A checkerboard of the first two colours.</summary>
    Checker,
    /// <summary>A vertical gradient from the first colour (top) to the second.</summary>
    Gradient,
    /// <summary>Random specks of the second colour over the first (dirt, grime, noise).</summary>
    Speckle,
}

/// <summary>
/// A named image. Procedural textures are described (colours, pattern, caption) and realised by
/// the renderer once; pixel textures carry decoded RGBA8 pixels (a downloaded livery). A change
/// bumps <see cref="Version"/> so the renderer uploads it again, and only then.
/// </summary>
public sealed class Texture
{
    private Color[] _colors;
    private TexturePattern _pattern;
    private string? _caption;
    private Color _captionColor = Color.Black;
    private byte[]? _pixels;

    private Texture(string name, int width, int height)
    {
        Name = name;
        Width = width;
        Height = height;
        _colors = new[] { Color.White };
    }

    public string Name { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public int Version { get; private set; } = 1;

    public IReadOnlyList<Color> Colors => _colors;
    public TexturePattern Pattern => _pattern;

    /// <summary>Text drawn centred on the texture (lamp legends, placards), or null.</summary>
    public string? Caption => _caption;
    public Color CaptionColor => _captionColor;

    /// <summary>Stripe or checker count for patterned textures.</summary>
    public int Repeat { get; private set; } = 1;

    /// <summary>RGBA8 rows, top row first; null for a procedural texture.</summary>
    public byte[]? Pixels => _pixels;
    public bool IsPixels => _pixels is not null;

    public static Texture Solid(string name, Color color, int size = 4) =>
        new(name, size, size) { _colors = new[] { color } };

    public static Texture Procedural(string name, TexturePattern pattern, int width, int height, int repeat, params Color[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("a procedural texture needs at least one colour", nameof(colors));
        return new Texture(name, Math.Max(1, width), Math.Max(1, height)) { _pattern = pattern, _colors = colors, Repeat = Math.Max(1, repeat) };
    }

    /// <summary>A flat background with a caption on it (lamp faces, switch legends, placards).</summary>
    public static Texture Captioned(string name, string caption, Color background, Color text, int width = 128, int height = 64)
    {
        var t = new Texture(name, width, height) { _colors = new[] { background }, _caption = caption, _captionColor = text };
        return t;
    }

    /// <summary>A texture of decoded pixels (RGBA8, top row first).</summary>
    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"texture '{name}' has no pixels ({width} x {height})");
        if (rgba.Length != width * height * 4) throw new ArgumentException($"texture '{name}': {rgba.Length} bytes for {width} x {height} RGBA pixels");
        return new Texture(name, width, height) { _pixels = rgba };
    }

    public void SetCaption(string? caption, Color? color = null)
    {
        if (_caption == caption && (color is null || color == _captionColor)) return;
        _caption = caption;
        if (color is { } c) _captionColor = c;
        Version++;
    }

    public void SetColors(params Color[] colors)
    {
        if (colors.Length == 0) return;
        _colors = colors;
        Version++;
    }

    public void SetPixels(int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException($"texture '{Name}': {rgba.Length} bytes for {width} x {height} RGBA pixels");
        Width = width;
        Height = height;
        _pixels = rgba;
        Version++;
    }

    public override string ToString() => Name;
}
