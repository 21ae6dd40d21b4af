namespace Kokpit.Desktop;

/// <summary>
/// The characters baked into the font atlases: ASCII, Latin-1 (°, ç, ö, ü and their capitals),
/// Latin Extended-A (ğ, ı, İ, ş and their capitals) and the punctuation, currency and arrow
/// signs the game's English and Turkish texts use.
/// </summary>
internal static class GlyphSet
{
    private static readonly (int First, int Last)[] Ranges =
    {
        (0x0020, 0x007E), // ASCII
        (0x00A0, 0x00FF), // Latin-1: degree sign, ç ö ü Ç Ö Ü
        (0x0100, 0x017F), // Latin Extended-A: ğ Ğ ı İ ş Ş
        (0x2013, 0x2014), // en and em dash
        (0x2018, 0x201E), // quotation marks
        (0x2020, 0x2022), // daggers and bullet
        (0x2026, 0x2026), // ellipsis
        (0x20AC, 0x20AC), // euro
        (0x20BA, 0x20BA), // Turkish lira
        (0x2190, 0x2195), // arrows
        (0x25B2, 0x25BC), // triangles
        (0x2713, 0x2717), // check and cross marks
    };

    public static readonly int[] Codepoints = Ranges.SelectMany(r => Enumerable.Range(r.First, r.Last - r.First + 1)).ToArray();

    private static readonly HashSet<int> Known = new(Codepoints);

    public static bool Contains(int codepoint) => Known.Contains(codepoint);
}
