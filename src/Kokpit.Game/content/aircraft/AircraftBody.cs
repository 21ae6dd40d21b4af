using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The fuselage in the livery, its wing-to-body fairing, the cockpit windows and the outlines of
/// its doors. The cabin windows belong to the passenger cabin (a freighter has none).
/// </summary>
public static class AircraftBody
{
    private const int AroundPoints = 36;

    /// <summary>The belly band of a livery, for the fairing under the wings.</summary>
    private static readonly Vector2 BellyUv = new(0.5f, 0.2f);

    /// <summary>Cockpit windows on each side: stations and angles from the crown (degrees).</summary>
    private static readonly (float FromZ, float ToZ, float FromAngle, float ToAngle)[] CockpitWindows =
    [
        (16.35f, 16.95f, 12f, 50f),
        (15.7f, 16.27f, 44f, 74f),
        (15.05f, 15.6f, 50f, 73f),
    ];

    /// <summary>Doors on each side: centre station, width, top and bottom angle from the crown, side (-1 left, +1 right).</summary>
    private static readonly (float Z, float Width, float Top, float Bottom, float Side)[] Doors =
    [
        (12.0f, 0.86f, 60f, 118f, -1f),
        (12.0f, 0.76f, 62f, 116f, 1f),
        (-13.2f, 0.76f, 62f, 116f, -1f),
        (-13.2f, 0.76f, 62f, 116f, 1f),
        (-0.6f, 0.5f, 64f, 95f, -1f),
        (-0.6f, 0.5f, 64f, 95f, 1f),
        (8.0f, 1.22f, 120f, 150f, 1f),
        (-7.6f, 1.22f, 120f, 150f, 1f),
    ];

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var kit = new ModelKit();
        var stations = FuselageShape.Stations;
        var rings = new Vector3[stations.Count][];
        for (int i = 0; i < stations.Count; i++)
        {
            rings[i] = new Vector3[AroundPoints];
            for (int j = 0; j < AroundPoints; j++) rings[i][j] = FuselageShape.Point(stations[i], Angle(j));
        }
        kit.Loft(m.Body, rings, (i, j) => FuselageShape.LiveryUv(stations[i], Angle(j)));

        // The fairing where the wings meet the belly.
        kit.Add(m.Body, PrimitiveShape.Sphere, ModelKit.Place(new Vector3(0f, 1.75f, 0.4f), new Vector3(4.1f, 1.7f, 13.5f), Quaternion.Identity), BellyUv);
        // APU exhaust and the antennas on the crown and the belly.
        kit.Ball(m.Dark, new Vector3(0f, FuselageShape.FrameAt(FuselageShape.TailZ).Y, FuselageShape.TailZ - 0.02f), new Vector3(0.26f, 0.26f, 0.1f));
        kit.Box(m.Dark, new Vector3(0f, 5.42f, 6.5f), new Vector3(0.05f, 0.35f, 0.5f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f));
        kit.Box(m.Dark, new Vector3(0f, 5.4f, -4.0f), new Vector3(0.05f, 0.3f, 0.45f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.35f));
        kit.Box(m.Dark, new Vector3(0f, 1.13f, 5.0f), new Vector3(0.05f, 0.3f, 0.45f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.35f));

        foreach (float side in new[] { -1f, 1f })
        {
            foreach (var w in CockpitWindows)
                SkinPatch(kit, m.CockpitGlass, w.FromZ, w.ToZ, SideAngle(w.FromAngle, side), SideAngle(w.ToAngle, side), 0.015f, 3);
        }
        foreach (var d in Doors) DoorOutline(kit, m.DoorLine, d.Z, d.Width, SideAngle(d.Top, d.Side), SideAngle(d.Bottom, d.Side));

        kit.Build(body.Scene.CreateObject("Govde", body));
    }

    private static float Angle(int j) => 360f * j / AroundPoints;

    /// <summary>An angle from the crown turned to the given side: the right side counts clockwise as seen from behind.</summary>
    public static float SideAngle(float fromCrown, float side) => side > 0 ? fromCrown : 360f - fromCrown;

    /// <summary>A patch of skin between two stations and two angles, lifted off the skin so it lies on top of it.</summary>
    public static void SkinPatch(ModelKit kit, Material material, float fromZ, float toZ, float fromAngle, float toAngle, float lift, int cells = 1)
    {
        for (int i = 0; i < cells; i++)
        {
            float z0 = fromZ + (toZ - fromZ) * i / cells, z1 = fromZ + (toZ - fromZ) * (i + 1) / cells;
            for (int j = 0; j < cells; j++)
            {
                float a0 = fromAngle + (toAngle - fromAngle) * j / cells, a1 = fromAngle + (toAngle - fromAngle) * (j + 1) / cells;
                var outward = FuselageShape.Normal((z0 + z1) * 0.5f, (a0 + a1) * 0.5f);
                kit.Patch(material,
                    FuselageShape.Point(z0, a0, lift), FuselageShape.Point(z1, a0, lift),
                    FuselageShape.Point(z1, a1, lift), FuselageShape.Point(z0, a1, lift), outward);
            }
        }
    }

    /// <summary>A door's seam: four thin strips round its edge.</summary>
    private static void DoorOutline(ModelKit kit, Material material, float z, float width, float top, float bottom)
    {
        const float line = 0.035f, lift = 0.008f;
        float radius = FuselageShape.FrameAt(z).HalfWidth;
        float lineAngle = line / radius * 180f / MathF.PI * MathF.Sign(bottom - top);
        float front = z + width * 0.5f, back = z - width * 0.5f;
        SkinPatch(kit, material, back, front, top, top + lineAngle, lift);
        SkinPatch(kit, material, back, front, bottom - lineAngle, bottom, lift);
        SkinPatch(kit, material, front - line, front, top, bottom, lift, 2);
        SkinPatch(kit, material, back, back + line, top, bottom, lift, 2);
    }
}
