using System.Numerics;

namespace Kokpit.Platform;

/// <summary>Text in a rectangle: size in canvas units, colour, alignment, wrapping, outline and shadow.</summary>
public sealed class Label : Widget
{
    private string _text = "";
    private (string, float, Rect, HorizontalAlignment, VerticalAlignment, bool, ITextMeasurer)? _laidOutFor;
    private IReadOnlyList<TextLine> _lines = Array.Empty<TextLine>();

    /// <summary>Labels let the pointer through unless told otherwise, so captions never block their buttons.</summary>
    public Label() => RaycastTarget = false;

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public float FontSize { get; set; } = 32f;
    public Color Color { get; set; } = Color.White;
    public HorizontalAlignment HorizontalAlignment { get; set; } = HorizontalAlignment.Left;
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Top;
    public bool WordWrap { get; set; } = true;

    /// <summary>Colour of an outline around the glyphs, or null for none.</summary>
    public Color? OutlineColor { get; set; }
    public float OutlineWidth { get; set; } = 2f;

    /// <summary>Colour of a drop shadow, or null for none.</summary>
    public Color? ShadowColor { get; set; }

    /// <summary>Shadow offset in canvas units (y down).</summary>
    public Vector2 ShadowOffset { get; set; } = new(2f, 2f);

    /// <summary>The lines of the text placed in <paramref name="rect"/>; kept until something changes.</summary>
    public IReadOnlyList<TextLine> Layout(Rect rect)
    {
        var measurer = Host.TextMeasurer;
        var key = (_text, FontSize, rect, HorizontalAlignment, VerticalAlignment, WordWrap, measurer);
        if (_laidOutFor != key)
        {
            _lines = TextLayout.Arrange(_text, rect, FontSize, HorizontalAlignment, VerticalAlignment, WordWrap, measurer);
            _laidOutFor = key;
        }
        return _lines;
    }
}
