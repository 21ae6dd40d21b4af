using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The tail: the fin with its dorsal fillet in the livery's tail colour and the horizontal
/// stabilisers, with the movable surfaces the pilot's controls turn: the rudder "Rudder" about
/// its own y axis (its hinge line), the elevators "SolElevator" and "SagElevator" about their own
/// x axes (theirs, both pointing to the aircraft's right, so one turn moves both alike).
/// </summary>
public static class AircraftTail
{
    /// <summary>Where the livery keeps the tail colour: the middle of its last two bands.</summary>
    public static readonly Vector2 TailBandUv = new(0.5f, 1f / 16f);

    /// <summary>Chord fraction where the rudder and the elevators begin.</summary>
    private const float HingeLine = 0.7f;

    private static AirfoilSection Fin(float y, float leading, float trailing, float thickness) =>
        new(new Vector3(0f, y, leading), -Vector3.UnitZ, Vector3.UnitX, leading - trailing, thickness);

    private static readonly AirfoilSection FinRoot = Fin(4.85f, -10.2f, -19.3f, 0.5f);
    private static readonly AirfoilSection FinBase = Fin(5.6f, -13.4f, -19.4f, 0.58f);
    private static readonly AirfoilSection FinTip = Fin(11.9f, -18.1f, -20.3f, 0.2f);

    private static AirfoilSection Stabiliser(float span, float side) =>
        AirfoilSection.Lerp(
            new(new Vector3(side * 0.3f, 4.3f, -14.9f), -Vector3.UnitZ, Vector3.UnitY, 4.0f, 0.42f),
            new(new Vector3(side * 7.1f, 5.05f, -19.1f), -Vector3.UnitZ, Vector3.UnitY, 1.45f, 0.11f),
            (span - 0.3f) / 6.8f);

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;
        var kit = new ModelKit();
        var tail = (Func<int, int, Vector2>)((_, _) => TailBandUv);
        kit.Loft(m.Body, Airfoil.Rings([FinRoot, FinBase], 0f, 1f), tail, capLast: true);
        kit.Loft(m.Body, Airfoil.Rings([FinBase, FinTip], 0f, HingeLine), tail, capLast: true);
        Movable(scene, body, "Rudder", m.Body, [FinBase, FinTip], Vector3.UnitY, tail);

        foreach (float side in new[] { -1f, 1f })
        {
            kit.Loft(m.Wing, Airfoil.Rings([Stabiliser(0.3f, side), Stabiliser(7.1f, side)], 0f, HingeLine), capLast: true);
            kit.Loft(m.Wing, Airfoil.Rings([Stabiliser(0.3f, side), Stabiliser(0.9f, side)], HingeLine - 0.02f, 1f), capLast: true);
            kit.Loft(m.Wing, Airfoil.Rings([Stabiliser(6.9f, side), Stabiliser(7.1f, side)], HingeLine - 0.02f, 1f), capFirst: true);
            Movable(scene, body, side < 0 ? "SolElevator" : "SagElevator", m.Wing, [Stabiliser(0.9f, side), Stabiliser(6.9f, side)], Vector3.UnitX, null);
        }
        kit.Build(scene.CreateObject("Kuyruk", body));
    }

    /// <summary>
    /// A control surface: the rear of the sections behind the hinge line, as an object whose
    /// origin is on the hinge and whose <paramref name="axis"/> runs along it (towards +x or +y).
    /// </summary>
    private static void Movable(Scene scene, SceneObject body, string name, Material material, AirfoilSection[] sections,
        Vector3 axis, Func<int, int, Vector2>? uv)
    {
        var a = sections[0].ChordPoint(HingeLine);
        var b = sections[^1].ChordPoint(HingeLine);
        var along = b - a;
        if (Vector3.Dot(along, axis) < 0f) (a, along) = (b, -along);
        var rotation = ModelKit.FromTo(axis, along);
        var part = scene.CreateObject(name, body);
        part.Transform.LocalPosition = a;
        part.Transform.LocalRotation = rotation;
        var kit = new ModelKit();
        kit.Loft(material, ModelKit.Into(Airfoil.Rings(sections, HingeLine - 0.02f, 1f), a, rotation), uv, capFirst: true, capLast: true);
        kit.Build(part);
    }
}
