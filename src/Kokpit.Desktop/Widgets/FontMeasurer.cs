using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>Widget layout with the real font, so text lines break and centre as they are drawn.</summary>
internal sealed class FontMeasurer(FontSet fonts) : ITextMeasurer
{
    public float Width(string text, float fontSize) => fonts.MeasureLine(text, fontSize).X;

    public float LineHeight(float fontSize) => fontSize * FontSet.LineHeight;
}
