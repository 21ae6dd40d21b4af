namespace Kokpit.Game.Content;

/// <summary>
/// The departure airfield on the ground plane: the runway along +z from just behind the scene
/// origin (where the aircraft lines up) with its markings, the parallel taxiway and its links,
/// and the apron holding the three airports' stands. Everything not paved is grass.
/// </summary>
public static class AirfieldLayout
{
    public const float RunwayHalfWidth = 22.5f;
    public const float RunwayStart = -120f;
    public const float RunwayEnd = 3300f;

    public const float TaxiwayCentre = 103.5f;
    public const float TaxiwayHalfWidth = 11.5f;

    public const float ApronMinX = TaxiwayCentre + TaxiwayHalfWidth;
    public const float ApronMaxX = 480f;
    public const float ApronMinZ = -300f;
    public const float ApronMaxZ = 440f;

    /// <summary>The grass and paving the airfield's partition covers; the ground beyond is plain terrain.</summary>
    public const float MinX = -300f, MaxX = 800f, MinZ = -800f, MaxZ = 3800f;

    /// <summary>Stations of the links between the taxiway and the runway (their centre lines).</summary>
    public static readonly float[] LinkStations = [-106.5f, 1201.5f, 2111.5f, 3286.5f];
    public const float LinkHalfWidth = 11.5f;

    private const float Mirror = RunwayStart + RunwayEnd;

    public static SurfacePlan Plan()
    {
        var plan = new SurfacePlan(MinX, MinZ, MaxX, MaxZ);
        plan.Add(ApronMinX, ApronMinZ, ApronMaxX, ApronMaxZ, SurfaceKind.Apron);
        plan.Add(TaxiwayCentre - TaxiwayHalfWidth, RunwayStart - 30f, TaxiwayCentre + TaxiwayHalfWidth, RunwayEnd + 30f, SurfaceKind.Taxiway);
        foreach (float z in LinkStations)
            plan.Add(RunwayHalfWidth, z - LinkHalfWidth, TaxiwayCentre - TaxiwayHalfWidth, z + LinkHalfWidth, SurfaceKind.Taxiway);
        plan.Add(-RunwayHalfWidth, RunwayStart, RunwayHalfWidth, RunwayEnd, SurfaceKind.Runway);
        RunwayMarkings(plan);
        TaxiMarkings(plan);
        return plan;
    }

    private static void RunwayMarkings(SurfacePlan plan)
    {
        // Side stripes the whole length.
        plan.Add(-RunwayHalfWidth, RunwayStart, -RunwayHalfWidth + 0.9f, RunwayEnd, SurfaceKind.WhitePaint);
        plan.Add(RunwayHalfWidth - 0.9f, RunwayStart, RunwayHalfWidth, RunwayEnd, SurfaceKind.WhitePaint);
        // Each end gets the same markings, the far end's turned round the runway's middle.
        foreach (bool far in new[] { false, true })
        {
            void Paint(float x0, float z0, float x1, float z1, SurfaceKind kind = SurfaceKind.WhitePaint)
            {
                if (far) (z0, z1) = (Mirror - z1, Mirror - z0);
                plan.Add(new SurfaceRect(x0, z0, x1, z1, kind, far));
            }
            void Both(float x0, float z0, float x1, float z1)
            {
                Paint(x0, z0, x1, z1);
                Paint(-x1, z0, -x0, z1);
            }

            // Threshold: six bars on each side of the centre line.
            for (int i = 0; i < 6; i++) Both(2.4f + i * 3.2f, RunwayStart + 6f, 4.0f + i * 3.2f, RunwayStart + 36f);
            // The runway number, read from the approach.
            Paint(-9f, RunwayStart + 48f, 9f, RunwayStart + 80f, SurfaceKind.RunwayNumber);
            // Centre line dashes up to the middle.
            for (float z = RunwayStart + 95f; z + 36f < Mirror / 2f - 12f; z += 60f) Paint(-0.45f, z, 0.45f, z + 36f);
            // Aiming point and touchdown zone bars.
            Both(5.5f, 280f, 15.5f, 340f);
            (float Station, int Bars)[] zone = [(150f, 3), (450f, 2), (600f, 2), (750f, 1), (900f, 1)];
            foreach (var (station, bars) in zone)
                for (int b = 0; b < bars; b++) Both(3.5f + b * 3.3f, station, 5.3f + b * 3.3f, station + 22.5f);
        }
    }

    private static void TaxiMarkings(SurfacePlan plan)
    {
        const float line = 0.15f;
        plan.Add(TaxiwayCentre - line, RunwayStart - 30f, TaxiwayCentre + line, RunwayEnd + 30f, SurfaceKind.YellowPaint);
        foreach (float z in LinkStations)
        {
            plan.Add(RunwayHalfWidth + 1f, z - line, TaxiwayCentre - line, z + line, SurfaceKind.YellowPaint);
            // Holding point: two solid lines on the taxiway side, two dashed ones on the runway side.
            foreach (float x in new[] { 44f, 44.9f })
                plan.Add(x, z - LinkHalfWidth, x + 0.3f, z + LinkHalfWidth, SurfaceKind.YellowPaint);
            foreach (float x in new[] { 45.8f, 46.7f })
                for (float d = z - LinkHalfWidth; d < z + LinkHalfWidth - 0.5f; d += 2f)
                    plan.Add(x, d, x + 0.3f, d + 1f, SurfaceKind.YellowPaint);
        }
        // The taxi lane along the apron's edge.
        plan.Add(ApronMinX + 14.85f, ApronMinZ, ApronMinX + 15.15f, ApronMaxZ, SurfaceKind.YellowPaint);
    }
}
