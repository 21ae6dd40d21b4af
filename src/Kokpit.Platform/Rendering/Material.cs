using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// How a surface is drawn: textures and colours in named slots plus a few flags. One material
/// is shared by every renderer that uses it, so switching a cockpit lamp's main texture lights
/// every object drawn with that lamp material. Any real change bumps <see cref="Version"/>;
/// setting a slot to the value it already holds changes nothing, so logic may set lamps every
/// step without making the renderer work.
/// </summary>
public sealed class Material
{
    /// <summary>The main (albedo) texture.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>Where the detail layer shows (dirt on a livery).</summary>
    public const string DetailMask = "_DetailMask";

    /// <summary>The detail layer's colours.</summary>
    public const string DetailAlbedoMap = "_DetailAlbedoMap";

    /// <summary>The colour multiplied over the main texture.</summary>
    public const string ColorSlot = "_Color";

    private readonly Dictionary<string, Texture?> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal);
    private bool _unlit;
    private bool _transparent;
    private bool _doubleSided;
    private Vector2 _tiling = Vector2.One;
    private Vector2 _offset;

    public Material(string name, Color? color = null, Texture? mainTexture = null)
    {
        Name = name;
        _colors[ColorSlot] = color ?? Color.White;
        if (mainTexture is not null) _textures[MainTex] = mainTexture;
    }

    public string Name { get; }
    public int Version { get; private set; } = 1;

    public Texture? MainTexture
    {
        get => GetTexture(MainTex);
        set => SetTexture(MainTex, value);
    }

    public Color Color
    {
        get => GetColor(ColorSlot);
        set => SetColor(ColorSlot, value);
    }

    /// <summary>The texture in a slot, or null when the slot is empty.</summary>
    public Texture? GetTexture(string slot) => _textures.GetValueOrDefault(slot);

    public void SetTexture(string slot, Texture? texture)
    {
        if (_textures.TryGetValue(slot, out var old) ? ReferenceEquals(old, texture) : texture is null) return;
        _textures[slot] = texture;
        Version++;
    }

    /// <summary>The colour in a slot; an unset slot reads as transparent black.</summary>
    public Color GetColor(string slot) => _colors.GetValueOrDefault(slot, Color.Clear);

    public void SetColor(string slot, Color color)
    {
        if (_colors.TryGetValue(slot, out var old) && old == color) return;
        _colors[slot] = color;
        Version++;
    }

    /// <summary>Drawn at full brightness whatever the lighting: lamps, displays, lit signs.</summary>
    public bool Unlit
    {
        get => _unlit;
        set => Change(ref _unlit, value);
    }

    /// <summary>Blended by the colour's and the texture's alpha (glass, clouds) and drawn after the solid surfaces.</summary>
    public bool Transparent
    {
        get => _transparent;
        set => Change(ref _transparent, value);
    }

    /// <summary>Both sides of each triangle are drawn (flat panes seen from behind).</summary>
    public bool DoubleSided
    {
        get => _doubleSided;
        set => Change(ref _doubleSided, value);
    }

    /// <summary>How many times the main texture repeats across the surface's 0..1 coordinates.</summary>
    public Vector2 Tiling
    {
        get => _tiling;
        set => Change(ref _tiling, value);
    }

    /// <summary>Shift of the main texture, in repeats.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set => Change(ref _offset, value);
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Version++;
    }

    public override string ToString() => Name;
}
