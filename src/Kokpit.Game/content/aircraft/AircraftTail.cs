using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The tail: the fin with its dorsal fillet in the livery's tail colour, and the two horizontal stabilisers.</summary>
public static class AircraftTail
{
    /// <summary>Where the livery keeps the tail colour: the middle of its last two bands.</summary>
    public static readonly Vector2 TailBandUv = new(0.5f, 1f / 16f);

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var kit = new ModelKit();
        // Fin: chord along -z, thickness across the aircraft; the lowest section sits inside the fuselage.
        AirfoilSection Fin(float y, float leading, float trailing, float thickness) =>
            new(new Vector3(0f, y, leading), -Vector3.UnitZ, Vector3.UnitX, leading - trailing, thickness);
        var fin = new[]
        {
            Fin(4.85f, -9.6f, -19.5f, 0.55f),
            Fin(5.6f, -12.7f, -19.65f, 0.62f),
            Fin(12.45f, -18.4f, -20.95f, 0.2f),
        };
        kit.Loft(m.Body, Airfoil.Rings(fin, 0f, 1f), static (_, _) => TailBandUv, capLast: true);

        foreach (float side in new[] { -1f, 1f })
        {
            AirfoilSection Stabiliser(float span, float y, float leading, float trailing, float thickness) =>
                new(new Vector3(side * span, y, leading), -Vector3.UnitZ, Vector3.UnitY, leading - trailing, thickness);
            var stabiliser = new[]
            {
                Stabiliser(0.3f, 4.3f, -14.9f, -18.9f, 0.42f),
                Stabiliser(7.1f, 5.05f, -19.1f, -20.55f, 0.11f),
            };
            kit.Loft(m.Wing, Airfoil.Rings(stabiliser, 0f, 1f), capLast: true);
        }
        kit.Build(body.Scene.CreateObject("Kuyruk", body));
    }
}
