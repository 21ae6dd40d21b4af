using System.Globalization;

namespace Kokpit.Platform;

/// <summary>
/// Display number patterns of the cockpit ("##.00", "##", "##.###", "####", "###"): '#' is an
/// optional digit, '0' a required one, and halves round to even (100.5 shows 100, 101.5 shows 102).
/// </summary>
public static class Numbers
{
    public static string Format(double value, string pattern)
    {
        int dot = pattern.IndexOf('.');
        int decimals = dot < 0 ? 0 : pattern.Length - dot - 1;
        double rounded = Math.Round(value, decimals, MidpointRounding.ToEven);
        // Already rounded, so the pattern only lays the digits out. Keep "-0" from appearing.
        if (rounded == 0) rounded = 0;
        return rounded.ToString(pattern, CultureInfo.InvariantCulture);
    }

    public static string Format(float value, string pattern) => Format((double)value, pattern);

    /// <summary>Rounds to a whole number with halves to even.</summary>
    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>Invariant decimal text of an integer (what string concatenation of numbers shows).</summary>
    public static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
