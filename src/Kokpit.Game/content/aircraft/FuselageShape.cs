using System.Numerics;

namespace Kokpit.Game.Content;

/// <summary>
/// The airliner's fuselage as a surface: elliptic frames along the aircraft's z axis, nose at
/// +z, with a drooping nose and an upswept tail. A point on it is given by its station z and
/// its angle round the frame, 0 at the crown, 90 on the right side, 180 at the keel, 270 on
/// the left (degrees, as the aircraft is seen from behind).
/// </summary>
public static class FuselageShape
{
    public const float NoseZ = 18.35f;
    public const float TailZ = -20.6f;
    public const float Length = NoseZ - TailZ;

    /// <summary>Frames: station, centre height, half width, half height.</summary>
    private static readonly (float Z, float Y, float HalfWidth, float HalfHeight)[] Frames =
    [
        (TailZ, 4.55f, 0.16f, 0.16f),
        (-19.8f, 4.42f, 0.45f, 0.47f),
        (-18.5f, 4.22f, 0.86f, 0.86f),
        (-16.5f, 3.92f, 1.27f, 1.30f),
        (-14.0f, 3.62f, 1.62f, 1.66f),
        (-11.5f, 3.37f, 1.83f, 1.90f),
        (-9.0f, 3.25f, 1.88f, 2.0f),
        (-8.0f, 3.25f, 1.88f, 2.0f),
        (10.0f, 3.25f, 1.88f, 2.0f),
        (11.0f, 3.25f, 1.88f, 2.0f),
        (13.0f, 3.26f, 1.85f, 1.97f),
        (14.5f, 3.30f, 1.74f, 1.86f),
        (15.6f, 3.33f, 1.56f, 1.66f),
        (16.5f, 3.31f, 1.30f, 1.38f),
        (17.3f, 3.24f, 0.96f, 1.0f),
        (17.85f, 3.16f, 0.62f, 0.64f),
        (18.2f, 3.10f, 0.30f, 0.31f),
        (NoseZ, 3.07f, 0.05f, 0.05f),
    ];

    /// <summary>Stations the skin is built through: every frame, with extra ones where the shape bends.</summary>
    public static IReadOnlyList<float> Stations { get; } = BuildStations();

    /// <summary>The frame at station <paramref name="z"/> (smoothly between the table's frames).</summary>
    public static (float Y, float HalfWidth, float HalfHeight) FrameAt(float z)
    {
        z = Math.Clamp(z, TailZ, NoseZ);
        int i = 0;
        while (i < Frames.Length - 2 && z > Frames[i + 1].Z) i++;
        var a = Frames[Math.Max(i - 1, 0)];
        var b = Frames[i];
        var c = Frames[i + 1];
        var d = Frames[Math.Min(i + 2, Frames.Length - 1)];
        float t = (z - b.Z) / (c.Z - b.Z);
        return (Spline(a.Y, b.Y, c.Y, d.Y, t),
            MathF.Max(0.02f, Spline(a.HalfWidth, b.HalfWidth, c.HalfWidth, d.HalfWidth, t)),
            MathF.Max(0.02f, Spline(a.HalfHeight, b.HalfHeight, c.HalfHeight, d.HalfHeight, t)));
    }

    /// <summary>The skin point at station <paramref name="z"/> and <paramref name="angle"/> degrees round the frame, raised <paramref name="lift"/> metres off it.</summary>
    public static Vector3 Point(float z, float angle, float lift = 0f)
    {
        var (y, hw, hh) = FrameAt(z);
        var (sin, cos) = MathF.SinCos(angle * MathF.PI / 180f);
        var p = new Vector3(hw * sin, y + hh * cos, z);
        if (lift == 0f) return p;
        return p + Normal(z, angle) * lift;
    }

    /// <summary>The outward direction of the skin at a point.</summary>
    public static Vector3 Normal(float z, float angle)
    {
        const float dz = 0.05f, da = 1f;
        var along = Point(z + dz, angle) - Point(z - dz, angle);
        var around = Point(z, angle + da) - Point(z, angle - da);
        var n = Vector3.Normalize(Vector3.Cross(along, around));
        var (y, _, _) = FrameAt(z);
        var p = Point(z, angle);
        return Vector3.Dot(n, p - new Vector3(0, y, z)) < 0f ? -n : n;
    }

    /// <summary>
    /// The livery's texture coordinate of a skin point: u runs from nose (0) to tail (1), v from
    /// the crown (1) down both sides to the keel (2/16), so the bands of a livery wrap round.
    /// </summary>
    public static Vector2 LiveryUv(float z, float angle)
    {
        float fromCrown = MathF.Abs(((angle % 360f) + 540f) % 360f - 180f);
        return new Vector2((NoseZ - z) / Length, 1f - 0.875f * (fromCrown / 180f));
    }

    private static float Spline(float p0, float p1, float p2, float p3, float t)
    {
        // Catmull-Rom through the frames, so the skin bends without kinks.
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private static IReadOnlyList<float> BuildStations()
    {
        var stations = new List<float>();
        for (int i = 0; i + 1 < Frames.Length; i++)
        {
            float a = Frames[i].Z, b = Frames[i + 1].Z;
            // The straight middle needs few frames; the nose and tail bend and get more.
            int steps = b - a > 6f ? 4 : 3;
            for (int s = 0; s < steps; s++) stations.Add(a + (b - a) * s / steps);
        }
        stations.Add(NoseZ);
        return stations;
    }
}
