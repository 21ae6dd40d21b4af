using System.Numerics;

namespace Kokpit.Game.Content;

/// <summary>
/// One cross-section of a lifting surface: where its leading edge is, which way the chord and
/// the thickness run, how long and how thick it is.
/// </summary>
public readonly record struct AirfoilSection(Vector3 LeadingEdge, Vector3 ChordDirection, Vector3 ThicknessDirection, float Chord, float Thickness)
{
    /// <summary>The point on the chord line at fraction <paramref name="s"/> (0 leading edge, 1 trailing edge).</summary>
    public Vector3 ChordPoint(float s) => LeadingEdge + ChordDirection * (s * Chord);

    public static AirfoilSection Lerp(AirfoilSection a, AirfoilSection b, float t) => new(
        Vector3.Lerp(a.LeadingEdge, b.LeadingEdge, t),
        Vector3.Normalize(Vector3.Lerp(a.ChordDirection, b.ChordDirection, t)),
        Vector3.Normalize(Vector3.Lerp(a.ThicknessDirection, b.ThicknessDirection, t)),
        a.Chord + (b.Chord - a.Chord) * t,
        a.Thickness + (b.Thickness - a.Thickness) * t);
}

/// <summary>Closed rings round a four-digit-style airfoil, for lofting wings, tails and flaps.</summary>
public static class Airfoil
{
    private const int PointsPerSide = 10;
    private const float Camber = 0.015f;

    /// <summary>
    /// The ring round the part of <paramref name="section"/> between chord fractions
    /// <paramref name="from"/> and <paramref name="to"/>: upper surface forward to aft, then the
    /// lower surface back, so a part cut short ends in a flat wall. <paramref name="grow"/>
    /// thickens it all round (a skin over the surface).
    /// </summary>
    public static Vector3[] Ring(AirfoilSection section, float from, float to, float grow = 0f)
    {
        var ring = new Vector3[2 * (PointsPerSide + 1)];
        for (int k = 0; k <= PointsPerSide; k++)
        {
            // Closer together at both ends, where the surface bends most.
            float s = from + (to - from) * (1f - MathF.Cos(MathF.PI * k / PointsPerSide)) * 0.5f;
            ring[k] = Surface(section, s, upper: true, grow);
            ring[ring.Length - 1 - k] = Surface(section, s, upper: false, grow);
        }
        return ring;
    }

    /// <summary>The upper or lower surface point at chord fraction <paramref name="s"/>, <paramref name="grow"/> metres off it.</summary>
    public static Vector3 Surface(AirfoilSection section, float s, bool upper, float grow = 0f)
    {
        var camber = section.ChordPoint(s) + section.ThicknessDirection * (Camber * section.Chord * 4f * s * (1f - s));
        float half = HalfThickness(s) * section.Thickness + grow;
        return camber + section.ThicknessDirection * (upper ? half : -half);
    }

    /// <summary>Rings through every section of a surface for one chord range.</summary>
    public static Vector3[][] Rings(IEnumerable<AirfoilSection> sections, float from, float to, float grow = 0f) =>
        sections.Select(s => Ring(s, from, to, grow)).ToArray();

    /// <summary>Half the thickness at chord fraction s for a section one unit thick (0.5 at its thickest).</summary>
    public static float HalfThickness(float s)
    {
        s = Math.Clamp(s, 0f, 1f);
        return 5f * (0.2969f * MathF.Sqrt(s) - 0.126f * s - 0.3516f * s * s + 0.2843f * s * s * s - 0.1036f * s * s * s * s);
    }
}
