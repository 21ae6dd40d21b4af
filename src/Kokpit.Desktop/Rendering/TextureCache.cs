using System.Runtime.InteropServices;
using Raylib_cs;
using PlatformTexture = Kokpit.Platform.Texture;
using RlColor = Raylib_cs.Color;

namespace Kokpit.Desktop;

/// <summary>
/// The GPU copies of the game's textures. A texture is realised (painted, captioned, uploaded)
/// the first time it is drawn and again only when its version or the quality level's texture
/// scale changes; copies nobody drew for a while (a previous scene's) are released.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly FontSet _fonts;
    private readonly GpuCache<PlatformTexture, Texture2D> _cache;
    private float _scale = 1f;

    public TextureCache(FontSet fonts)
    {
        _fonts = fonts;
        _cache = new GpuCache<PlatformTexture, Texture2D>(static t => t.Version, Realise, static t => Raylib.UnloadTexture(t));
    }

    /// <summary>How many times a texture was uploaded since the start: a count that grows every frame is a bug.</summary>
    public int Uploads => _cache.Uploads;

    public int Count => _cache.Count;

    /// <summary>Share of each texture's size to realise (the quality level's); a change realises every texture again.</summary>
    public float Scale
    {
        get => _scale;
        set
        {
            value = Math.Clamp(value, 0.125f, 1f);
            if (value == _scale) return;
            _scale = value;
            _cache.MarkStale();
        }
    }

    public Texture2D Get(PlatformTexture texture) => _cache.Get(texture);

    public void EndFrame() => _cache.EndFrame();

    private Texture2D Realise(PlatformTexture t)
    {
        var (width, height) = t.IsPixels ? (t.Width, t.Height) : RealisedSize(t);
        var rgba = t.Pixels ?? TexturePainter.PaintPattern(t, width, height);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            unsafe
            {
                var image = new Image
                {
                    Data = (void*)handle.AddrOfPinnedObject(),
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                if (t.Caption is not { Length: > 0 } && !(t.IsPixels && _scale < 1f)) return Upload(image);
                // Work on a copy: the pixels may be the game's own array (a livery).
                var copy = Raylib.ImageCopy(image);
                if (t.IsPixels && _scale < 1f)
                    Raylib.ImageResize(ref copy, Math.Max(1, (int)(t.Width * _scale)), Math.Max(1, (int)(t.Height * _scale)));
                if (t.Caption is { Length: > 0 } caption)
                {
                    var (r, g, b, a) = t.CaptionColor.ToBytes();
                    CaptionPainter.Paint(ref copy, _fonts, caption, new RlColor(r, g, b, a));
                }
                var made = Upload(copy);
                Raylib.UnloadImage(copy);
                return made;
            }
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>
    /// A painted texture's size: captions at a higher resolution than asked so their letters stay
    /// sharp, everything times the quality's scale.
    /// </summary>
    private (int Width, int Height) RealisedSize(PlatformTexture t)
    {
        int k = t.Caption is null ? 1 : Math.Clamp((int)MathF.Ceiling(128f / Math.Max(1, Math.Min(t.Width, t.Height))), 1, 4);
        return (Math.Max(1, (int)(t.Width * k * _scale)), Math.Max(1, (int)(t.Height * k * _scale)));
    }

    private static Texture2D Upload(Image image)
    {
        var gpu = Raylib.LoadTextureFromImage(image);
        Raylib.GenTextureMipmaps(ref gpu);
        Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        return gpu;
    }

    public void Dispose() => _cache.Dispose();
}
