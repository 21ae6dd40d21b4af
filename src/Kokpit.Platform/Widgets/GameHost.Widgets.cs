namespace Kokpit.Platform;

public sealed partial class GameHost
{
    /// <summary>Measures text for widget layout; the desktop replaces it with one of its real font.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();
}
