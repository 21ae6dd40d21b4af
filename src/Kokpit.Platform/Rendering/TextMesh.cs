namespace Kokpit.Platform;

/// <summary>Which point of the text block sits on the object's origin.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>
/// Text drawn in the world on its object's xy plane, readable from in front (looking along +z):
/// cockpit display digits, radio frequencies, labels. Lines are separated by '\n'. A change
/// bumps <see cref="Version"/> so the renderer lays the text out again, and only then.
/// </summary>
public sealed class TextMesh : TrackedComponent<TextMesh>
{
    private string _text = "";
    private Color _color = Color.White;
    private float _characterSize = 1f;
    private int _fontSize = 32;
    private TextAnchor _anchor = TextAnchor.UpperLeft;
    private HorizontalAlignment _alignment = HorizontalAlignment.Left;
    private float _lineSpacing = 1f;

    public int Version { get; private set; } = 1;

    /// <summary>The text; null reads back as "".</summary>
    public string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    public Color Color
    {
        get => _color;
        set => Change(ref _color, value);
    }

    /// <summary>Height of one line in the object's local units.</summary>
    public float CharacterSize
    {
        get => _characterSize;
        set => Change(ref _characterSize, Math.Max(0f, value));
    }

    /// <summary>Pixel height the glyphs are rasterised at: sharpness only, not size.</summary>
    public int FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, Math.Clamp(value, 4, 256));
    }

    public TextAnchor Anchor
    {
        get => _anchor;
        set => Change(ref _anchor, value);
    }

    public HorizontalAlignment Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    /// <summary>Distance between baselines, in lines.</summary>
    public float LineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    public int LineCount => _text.Length == 0 ? 0 : _text.Count(static c => c == '\n') + 1;

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
