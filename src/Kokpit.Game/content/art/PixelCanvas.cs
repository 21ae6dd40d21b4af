using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Paints small pictures (flags, marks, silhouettes) into RGBA pixels from shapes. Coordinates
/// are shares of the width and height, (0, 0) top-left; edges are smoothed by sampling each
/// pixel 4 x 4 times.
/// </summary>
internal sealed class PixelCanvas
{
    private const int Samples = 4;

    private readonly float[] _rgba;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _rgba = new float[width * height * 4];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Width over height, for shapes that must stay round.</summary>
    public float Aspect => Width / (float)Height;

    public PixelCanvas Fill(Color color) => Shape(_ => true, color, Whole);

    /// <summary>A rectangle from (x0, y0) to (x1, y1).</summary>
    public PixelCanvas Box(float x0, float y0, float x1, float y1, Color color) =>
        Shape(p => p.X >= x0 && p.X < x1 && p.Y >= y0 && p.Y < y1, color, new Bounds(x0, y0, x1, y1));

    /// <summary>A disc of radius <paramref name="radius"/> in shares of the height, so it stays round.</summary>
    public PixelCanvas Disc(float cx, float cy, float radius, Color color) =>
        Shape(p => Square((p.X - cx) * Aspect) + Square(p.Y - cy) <= radius * radius, color, Around(cx, cy, radius));

    /// <summary>A ring between two radii (shares of the height).</summary>
    public PixelCanvas Ring(float cx, float cy, float inner, float outer, Color color) => Shape(p =>
    {
        float d = Square((p.X - cx) * Aspect) + Square(p.Y - cy);
        return d <= outer * outer && d >= inner * inner;
    }, color, Around(cx, cy, outer));

    /// <summary>A crescent: a disc with a second disc cut out of it.</summary>
    public PixelCanvas Crescent(float cx, float cy, float radius, float cutX, float cutRadius, Color color) => Shape(p =>
        Square((p.X - cx) * Aspect) + Square(p.Y - cy) <= radius * radius
        && Square((p.X - cutX) * Aspect) + Square(p.Y - cy) > cutRadius * cutRadius, color, Around(cx, cy, radius));

    /// <summary>A star of <paramref name="points"/> points, radii in shares of the height, the first point at <paramref name="degrees"/> (0 points right).</summary>
    public PixelCanvas Star(float cx, float cy, float outer, float inner, int points, float degrees, Color color)
    {
        var corners = new Vector2[points * 2];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = (degrees + 180f * i / points) * MathF.PI / 180f;
            float r = i % 2 == 0 ? outer : inner;
            corners[i] = new Vector2(cx + MathF.Cos(angle) * r / Aspect, cy + MathF.Sin(angle) * r);
        }
        return Polygon(corners, color);
    }

    /// <summary>A filled polygon (even-odd rule).</summary>
    public PixelCanvas Polygon(IReadOnlyList<Vector2> corners, Color color) =>
        Shape(p => Inside(corners, p), color, new Bounds(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y)));

    /// <summary>A rectangle with round ends along its length, from (x0, y0) to (x1, y1).</summary>
    public PixelCanvas Capsule(float x0, float y0, float x1, float y1, Color color)
    {
        float r = (y1 - y0) * 0.5f, cy = (y0 + y1) * 0.5f;
        float left = x0 + r / Aspect, right = x1 - r / Aspect;
        return Shape(p =>
        {
            float nearest = Math.Clamp(p.X, left, right);
            return Square((p.X - nearest) * Aspect) + Square(p.Y - cy) <= r * r;
        }, color, new Bounds(x0, y0, x1, y1));
    }

    /// <summary>A stroke of <paramref name="thickness"/> (share of the height) from one point to another.</summary>
    public PixelCanvas Line(float x0, float y0, float x1, float y1, float thickness, Color color)
    {
        var a = new Vector2(x0 * Aspect, y0);
        var b = new Vector2(x1 * Aspect, y1);
        float half = thickness * 0.5f;
        return Shape(p =>
        {
            var q = new Vector2(p.X * Aspect, p.Y);
            var ab = b - a;
            float t = ab.LengthSquared() < 1e-12f ? 0f : Math.Clamp(Vector2.Dot(q - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.DistanceSquared(q, a + ab * t) <= half * half;
        }, color, new Bounds(MathF.Min(x0, x1) - half / Aspect, MathF.Min(y0, y1) - half, MathF.Max(x0, x1) + half / Aspect, MathF.Max(y0, y1) + half));
    }

    /// <summary>Where a shape lies, in shares of the width and height; only pixels there are sampled.</summary>
    private readonly record struct Bounds(float X0, float Y0, float X1, float Y1);

    private static readonly Bounds Whole = new(0f, 0f, 1f, 1f);

    private Bounds Around(float cx, float cy, float radius) => new(cx - radius / Aspect, cy - radius, cx + radius / Aspect, cy + radius);

    /// <summary>Paints <paramref name="color"/> over each pixel within the bounds by the share of its samples inside the shape.</summary>
    private PixelCanvas Shape(Func<Vector2, bool> inside, Color color, Bounds bounds)
    {
        int left = Math.Max(0, (int)MathF.Floor(bounds.X0 * Width)), right = Math.Min(Width, (int)MathF.Ceiling(bounds.X1 * Width));
        int top = Math.Max(0, (int)MathF.Floor(bounds.Y0 * Height)), bottom = Math.Min(Height, (int)MathF.Ceiling(bounds.Y1 * Height));
        for (int y = top; y < bottom; y++)
        for (int x = left; x < right; x++)
        {
            int hits = 0;
            for (int sy = 0; sy < Samples; sy++)
            for (int sx = 0; sx < Samples; sx++)
            {
                var p = new Vector2((x + (sx + 0.5f) / Samples) / Width, (y + (sy + 0.5f) / Samples) / Height);
                if (inside(p)) hits++;
            }
            if (hits > 0) Blend(x, y, color, color.A * hits / (float)(Samples * Samples));
        }
        return this;
    }

    public Texture ToTexture(string name)
    {
        var bytes = new byte[_rgba.Length];
        for (int i = 0; i < bytes.Length; i++) bytes[i] = (byte)Math.Clamp((int)MathF.Round(_rgba[i] * 255f), 0, 255);
        return Texture.FromPixels(name, Width, Height, bytes);
    }

    // "Over" compositing with straight alpha.
    private void Blend(int x, int y, Color color, float alpha)
    {
        int i = (y * Width + x) * 4;
        float under = _rgba[i + 3] * (1f - alpha);
        float outA = alpha + under;
        if (outA <= 0f) return;
        _rgba[i] = (color.R * alpha + _rgba[i] * under) / outA;
        _rgba[i + 1] = (color.G * alpha + _rgba[i + 1] * under) / outA;
        _rgba[i + 2] = (color.B * alpha + _rgba[i + 2] * under) / outA;
        _rgba[i + 3] = outA;
    }

    private static float Square(float v) => v * v;

    private static bool Inside(IReadOnlyList<Vector2> poly, Vector2 p)
    {
        bool inside = false;
        for (int i = 0, j = poly.Count - 1; i < poly.Count; j = i++)
        {
            var a = poly[i];
            var b = poly[j];
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }
}
