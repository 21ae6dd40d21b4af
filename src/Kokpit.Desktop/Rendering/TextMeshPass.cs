using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// 3D text: each text mesh's glyphs as quads on its object's xy plane, read looking along +z,
/// from the font atlas nearest its font size. A text is laid out again only when its version
/// (or the atlas) changes; drawing is then a handful of vertices per letter, and nothing for a
/// text whose block lies wholly outside the view.
/// </summary>
internal sealed class TextMeshPass(FontSet fonts) : IWorldPass
{
    /// <summary>A glyph's corners in the text's local units (y up) and its atlas rectangle in texture coordinates.</summary>
    private readonly record struct Quad(Vector2 TopLeft, Vector2 BottomRight, Vector2 UvTopLeft, Vector2 UvBottomRight);

    private sealed class Layout
    {
        public int Version = -1;
        public uint Atlas;
        public readonly List<Quad> Quads = new();

        /// <summary>Corners of the box around every glyph, in the text's local units (z = 0).</summary>
        public Vector3 Min, Max;
    }

    // Anchor points as shares of the block's width (from its left) and height (from its top), in TextAnchor's order.
    private static readonly Vector2[] AnchorShares =
    {
        new(0f, 0f), new(0.5f, 0f), new(1f, 0f),
        new(0f, 0.5f), new(0.5f, 0.5f), new(1f, 0.5f),
        new(0f, 1f), new(0.5f, 1f), new(1f, 1f),
    };

    private static readonly Dictionary<HorizontalAlignment, float> AlignShares = new()
    {
        [HorizontalAlignment.Left] = 0f,
        [HorizontalAlignment.Centre] = 0.5f,
        [HorizontalAlignment.Right] = 1f,
    };

    private readonly Dictionary<TextMesh, Layout> _layouts = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<TextMesh> _seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<uint, Texture2D> _atlases = new();

    public void Draw(Scene scene, in CameraView view)
    {
        _seen.Clear();
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        var texts = scene.Tracked<TextMesh>();
        for (int i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            if (!text.IsLive || text.Text.Length == 0 || text.CharacterSize <= 0f) continue;
            _seen.Add(text);
            var font = fonts.For(text.FontSize);
            var layout = LayoutOf(text, font);
            var world = text.Transform.LocalToWorld;
            if (layout.Quads.Count == 0 || !view.MayShow(world, layout.Min, layout.Max)) continue;
            // Text in the world shrinks with distance: blend mipmaps while it is drawn here.
            if (_atlases.TryAdd(font.Texture.Id, font.Texture)) Raylib.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
            DrawQuads(layout, font, world, Conversion.ToRaylib(text.Color));
        }
        Rlgl.DrawRenderBatchActive();
        foreach (var atlas in _atlases.Values) Raylib.SetTextureFilter(atlas, TextureFilter.Bilinear);
        _atlases.Clear();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        // Texts gone from the scene take their layouts with them.
        if (_layouts.Count > _seen.Count * 2 + 16)
            foreach (var gone in _layouts.Keys.Where(t => !_seen.Contains(t)).ToList()) _layouts.Remove(gone);
    }

    private Layout LayoutOf(TextMesh text, Font font)
    {
        if (!_layouts.TryGetValue(text, out var layout))
        {
            layout = new Layout();
            _layouts[text] = layout;
        }
        if (layout.Version == text.Version && layout.Atlas == font.Texture.Id) return layout;
        layout.Version = text.Version;
        layout.Atlas = font.Texture.Id;
        Arrange(text, font, layout.Quads);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var q in layout.Quads)
        {
            min = Vector2.Min(min, Vector2.Min(q.TopLeft, q.BottomRight));
            max = Vector2.Max(max, Vector2.Max(q.TopLeft, q.BottomRight));
        }
        layout.Min = new Vector3(min, 0f);
        layout.Max = new Vector3(max, 0f);
        return layout;
    }

    private unsafe void Arrange(TextMesh text, Font font, List<Quad> quads)
    {
        quads.Clear();
        var lines = text.Text.Split('\n');
        float em = text.CharacterSize / FontSet.LineHeight;
        float step = text.CharacterSize * text.LineSpacing;
        float blockWidth = lines.Max(l => fonts.MeasureLine(l, em).X);
        float blockHeight = text.CharacterSize + step * (lines.Length - 1);
        var share = AnchorShares[(int)text.Anchor];
        float left = -blockWidth * share.X;
        float top = blockHeight * share.Y;
        float k = em / font.BaseSize;
        int pad = font.GlyphPadding;
        var atlas = new Vector2(font.Texture.Width, font.Texture.Height);

        foreach (var line in lines)
        {
            float x = left + (blockWidth - fonts.MeasureLine(line, em).X) * AlignShares[text.Alignment];
            foreach (var rune in line.EnumerateRunes())
            {
                int index = Raylib.GetGlyphIndex(font, rune.Value);
                var rec = font.Recs[index];
                var glyph = font.Glyphs[index];
                if (rune.Value != ' ' && rec.Width > 0f)
                {
                    var uv0 = new Vector2(rec.X - pad, rec.Y - pad) / atlas;
                    var uv1 = new Vector2(rec.X + rec.Width + pad, rec.Y + rec.Height + pad) / atlas;
                    var corner = new Vector2(x + (glyph.OffsetX - pad) * k, top - (glyph.OffsetY - pad) * k);
                    var size = new Vector2(rec.Width + 2 * pad, rec.Height + 2 * pad) * k;
                    quads.Add(new Quad(corner, corner + new Vector2(size.X, -size.Y), uv0, uv1));
                }
                x += fonts.Advance(rune.Value) * em;
            }
            top -= step;
        }
    }

    private static void DrawQuads(Layout layout, Font font, Matrix4x4 world, Raylib_cs.Color color)
    {
        Rlgl.SetTexture(font.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        foreach (var q in layout.Quads)
        {
            Corner(world, q.TopLeft.X, q.TopLeft.Y, q.UvTopLeft.X, q.UvTopLeft.Y);
            Corner(world, q.TopLeft.X, q.BottomRight.Y, q.UvTopLeft.X, q.UvBottomRight.Y);
            Corner(world, q.BottomRight.X, q.BottomRight.Y, q.UvBottomRight.X, q.UvBottomRight.Y);
            Corner(world, q.BottomRight.X, q.TopLeft.Y, q.UvBottomRight.X, q.UvTopLeft.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Matrix4x4 world, float x, float y, float u, float v)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), world);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
