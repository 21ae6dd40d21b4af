namespace Kokpit.Platform;

/// <summary>
/// Sizes of text for layout. The renderer owns the font; the desktop puts a measurer of the real
/// font on the host, and headless hosts keep the approximate one.
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line of text, in the units of <paramref name="fontSize"/>.</summary>
    float Width(string text, float fontSize);

    /// <summary>Distance from one line's top to the next line's top.</summary>
    float LineHeight(float fontSize);
}

/// <summary>A font-free estimate: every character is 0.55 of the font size wide.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public const float CharacterWidth = 0.55f;
    public const float LineSpacing = 1.2f;

    public float Width(string text, float fontSize) => text.Length * CharacterWidth * fontSize;

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
