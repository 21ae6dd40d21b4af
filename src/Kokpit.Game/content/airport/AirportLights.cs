using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The airfield's light fittings, all merged into one mesh per colour: runway edge lights,
/// green threshold and red end bars, the approach light line with its cross bar, blue taxiway
/// edge lights, and the signs at the holding points.
/// </summary>
public static class AirportLights
{
    private const float EdgeOffset = 1.0f, Spacing = 60f, TaxiSpacing = 40f;

    public static void Build(SceneObject airport, AirportMaterials m)
    {
        var kit = new ModelKit();
        float edge = AirfieldLayout.RunwayHalfWidth + EdgeOffset;
        for (float z = AirfieldLayout.RunwayStart; z <= AirfieldLayout.RunwayEnd; z += Spacing)
            foreach (float x in new[] { -edge, edge }) Fitting(kit, m.LightWhite, m, new Vector3(x, 0f, z), 0.35f);
        for (float x = -AirfieldLayout.RunwayHalfWidth; x <= AirfieldLayout.RunwayHalfWidth + 0.1f; x += 2.5f)
        {
            Fitting(kit, m.LightGreen, m, new Vector3(x, 0f, AirfieldLayout.RunwayStart - 1.5f), 0.3f);
            Fitting(kit, m.LightRed, m, new Vector3(x, 0f, AirfieldLayout.RunwayEnd + 1.5f), 0.3f);
        }
        // The approach lights: a line of five-lamp bars out to 600 m, with a cross bar at 300 m.
        for (float d = 30f; d <= 600f; d += 30f)
        {
            float z = AirfieldLayout.RunwayStart - d;
            float height = 0.4f + d * 0.004f;
            for (int i = -2; i <= 2; i++) Fitting(kit, m.LightWhite, m, new Vector3(i * 1.1f, 0f, z), height);
            kit.Box(m.Steel, new Vector3(0f, height - 0.05f, z), new Vector3(4.8f, 0.08f, 0.08f));
            if (MathF.Abs(d - 300f) < 1f)
                for (int i = -6; i <= 6; i++)
                    if (MathF.Abs(i) > 2) Fitting(kit, m.LightWhite, m, new Vector3(i * 1.6f, 0f, z), height);
        }
        float taxiEdge = AirfieldLayout.TaxiwayHalfWidth + 0.8f;
        for (float z = AirfieldLayout.RunwayStart - 20f; z <= AirfieldLayout.RunwayEnd + 20f; z += TaxiSpacing)
        {
            if (AirfieldLayout.LinkStations.Any(s => MathF.Abs(s - z) < AirfieldLayout.LinkHalfWidth + 2f)) continue;
            Fitting(kit, m.LightBlue, m, new Vector3(AirfieldLayout.TaxiwayCentre - taxiEdge, 0f, z), 0.3f);
        }
        kit.Build(airport.Scene.CreateObject("PistIsiklari", airport));

        // Taxiway location signs beside the holding points.
        for (int i = 0; i < AirfieldLayout.LinkStations.Length; i++)
            AirportSigns.Board(airport, "A" + Numbers.Text(i + 1), Color.Hex("#111111"), Color.Hex("#F2C230"),
                new Vector3(47f, 0.8f, AirfieldLayout.LinkStations[i] + AirfieldLayout.LinkHalfWidth + 3f), Angles.Euler(0f, -90f, 0f),
                new Vector3(2.4f, 1.0f, 0.3f), PrimitiveShape.Cube);
    }

    /// <summary>A small lamp on a stub post of the given height (boxes: hundreds of these stay cheap).</summary>
    private static void Fitting(ModelKit kit, Material lamp, AirportMaterials m, Vector3 foot, float height)
    {
        kit.Box(m.Steel, foot + new Vector3(0f, (height - 0.1f) * 0.5f, 0f), new Vector3(0.08f, height - 0.1f, 0.08f));
        kit.Box(lamp, foot + new Vector3(0f, height - 0.05f, 0f), new Vector3(0.22f, 0.14f, 0.22f));
    }
}
