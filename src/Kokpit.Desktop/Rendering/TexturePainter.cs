using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>Paints the pixels of a procedural texture (RGBA8, top row first).</summary>
internal static class TexturePainter
{
    private delegate Color Paint(Texture t, uint seed, int x, int y, int width, int height);

    private static readonly Dictionary<TexturePattern, Paint> Patterns = new()
    {
        [TexturePattern.Solid] = (t, _, _, _, _, _) => t.Colors[0],
        [TexturePattern.Stripes] = Stripe,
        [TexturePattern.Checker] = Check,
        [TexturePattern.Gradient] = (t, _, _, y, _, h) => Color.Lerp(t.Colors[0], Second(t), h <= 1 ? 0f : y / (float)(h - 1)),
        [TexturePattern.Speckle] = Speck,
    };

    /// <summary>The texture's pixels at <paramref name="width"/> x <paramref name="height"/> (captions are painted on top elsewhere).</summary>
    public static byte[] PaintPattern(Texture texture, int width, int height)
    {
        var paint = Patterns[texture.Pattern];
        uint seed = StableHash(texture.Name);
        var rgba = new byte[width * height * 4];
        int i = 0;
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (r, g, b, a) = paint(texture, seed, x, y, width, height).ToBytes();
                rgba[i++] = r;
                rgba[i++] = g;
                rgba[i++] = b;
                rgba[i++] = a;
            }
        }
        return rgba;
    }

    private static Color Second(Texture t) => t.Colors[Math.Min(1, t.Colors.Count - 1)];

    /// <summary>Horizontal bands, top to bottom, cycling through the colours; at least one band a colour.</summary>
    private static Color Stripe(Texture t, uint seed, int x, int y, int width, int height)
    {
        int bands = Math.Max(t.Repeat, t.Colors.Count);
        int band = Math.Min(bands - 1, y * bands / height);
        return t.Colors[band % t.Colors.Count];
    }

    /// <summary><see cref="Texture.Repeat"/> squares along each side, alternating the first two colours.</summary>
    private static Color Check(Texture t, uint seed, int x, int y, int width, int height)
    {
        int n = Math.Max(1, t.Repeat);
        int cx = Math.Min(n - 1, x * n / width), cy = Math.Min(n - 1, y * n / height);
        return (cx + cy) % 2 == 0 ? t.Colors[0] : Second(t);
    }

    /// <summary>
    /// Grime: about one pixel in four takes some of the second colour. The noise is a hash of the
    /// texture's name and the pixel, so a texture looks the same every time it is painted.
    /// </summary>
    private static Color Speck(Texture t, uint seed, int x, int y, int width, int height)
    {
        uint h = Hash(seed ^ (uint)(x * 73856093) ^ (uint)(y * 19349663));
        if ((h & 3) != 0) return t.Colors[0];
        float strength = 0.35f + 0.65f * ((h >> 8) & 0xFF) / 255f;
        return Color.Lerp(t.Colors[0], Second(t), strength);
    }

    private static uint Hash(uint v)
    {
        v ^= v >> 16;
        v *= 0x7feb352d;
        v ^= v >> 15;
        v *= 0x846ca68b;
        v ^= v >> 16;
        return v;
    }

    /// <summary>String.GetHashCode changes between runs; this one does not.</summary>
    private static uint StableHash(string s)
    {
        uint h = 2166136261;
        foreach (char c in s) h = (h ^ c) * 16777619;
        return h;
    }
}
