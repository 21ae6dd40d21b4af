/*
 * Builds the exterior lamps from a fixed table and leaves them dark. Build walks the table once
 * per aircraft body, making one object per group that carries the glowing balls as a single mesh
 * and has a child light source for each lamp. Groups get no transform of their own, so table
 * positions and aim points are both read in the body's axes. Activating a group object brings up
 * its glow and its lights together.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The exterior lights, one group per overhead light switch, each hidden until its switch turns
/// it on: a glowing lamp for every light and a scene light where it throws light around.
/// </summary>
public static class AircraftLights
{
    /// <summary>
    /// Each value needs an entry in the glow table in Build, or the lookup there throws.
    /// </summary>
    private enum Lamp { Red, Green, White }

    /// <summary>One lamp: where it sits, its glow, and its light (a spot aimed at <c>Aim</c>, or a point light when there is no aim).</summary>
    private readonly record struct LampSpec(Vector3 Position, Lamp Glow, float Range, Vector3? Aim = null, float Angle = 30f);

    /// <summary>
    /// Aim is a point in body space, not a direction. The left landing lamp at (-2.7, 2.25, 4.55)
    /// aims at (-2.7, -12, 400), so its beam drops 14.25 over 395.45, about 2 degrees below level.
    /// </summary>
    private static readonly (string Group, LampSpec[] Lamps)[] Groups =
    [
        ("IsikPozisyonLGGO", [
            new(new(-AircraftWings.TipSpan - 0.05f, 3.93f, -3.75f), Lamp.Red, 6f),
            new(new(AircraftWings.TipSpan + 0.05f, 3.93f, -3.75f), Lamp.Green, 6f),
            new(new(0f, 4.55f, FuselageShape.TailZ - 0.15f), Lamp.White, 6f)]),
        ("IsikAntiCollisionLGGO", [
            new(new(0f, 5.33f, -2.5f), Lamp.Red, 12f),
            new(new(0f, 1.17f, 3.5f), Lamp.Red, 12f)]),
        ("IsikStrobeLGGO", [
            new(new(-AircraftWings.TipSpan - 0.05f, 3.9f, -4.6f), Lamp.White, 14f),
            new(new(AircraftWings.TipSpan + 0.05f, 3.9f, -4.6f), Lamp.White, 14f),
            new(new(0f, 4.55f, FuselageShape.TailZ - 0.25f), Lamp.White, 14f)]),
        ("IsikLandingLGGO", [
            new(new(-2.7f, 2.25f, 4.55f), Lamp.White, 450f, new(-2.7f, -12f, 400f), 22f),
            new(new(2.7f, 2.25f, 4.55f), Lamp.White, 450f, new(2.7f, -12f, 400f), 22f)]),
        ("IsikPistLGGO", [
            new(new(-2.2f, 2.15f, 4.75f), Lamp.White, 160f, new(-90f, -4f, 120f), 40f),
            new(new(2.2f, 2.15f, 4.75f), Lamp.White, 160f, new(90f, -4f, 120f), 40f)]),
        ("IsikTaxiLGGO", [
            new(new(0f, 1.45f, AircraftGear.NoseStation + 0.1f), Lamp.White, 140f, new(0f, -6f, 80f), 45f)]),
        ("IsikLogoLGGO", [
            new(new(-3.2f, 4.9f, -18.6f), Lamp.White, 16f, new(0f, 8.5f, -17.2f), 40f),
            new(new(3.2f, 4.9f, -18.6f), Lamp.White, 16f, new(0f, 8.5f, -17.2f), 40f)]),
        ("IsikWingLGGO", [
            new(new(-1.8f, 3.7f, 5.2f), Lamp.White, 22f, new(-8f, 2.9f, 1.5f), 30f),
            new(new(1.8f, 3.7f, 5.2f), Lamp.White, 22f, new(8f, 2.9f, 1.5f), 30f)]),
    ];

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;
        var glow = new Dictionary<Lamp, (Material Material, Color Light)>
        {
            [Lamp.Red] = (m.LampRed, new Color(1f, 0.15f, 0.1f)),
            [Lamp.Green] = (m.LampGreen, new Color(0.2f, 1f, 0.35f)),
            [Lamp.White] = (m.LampWhite, new Color(1f, 0.97f, 0.9f)),
        };
        foreach (var (name, lamps) in Groups)
        {
            var group = scene.CreateObject(name, body);
            var kit = new ModelKit();
            for (int i = 0; i < lamps.Length; i++)
            {
                var lamp = lamps[i];
                var (material, colour) = glow[lamp.Glow];
                kit.Ball(material, lamp.Position, new Vector3(0.16f));
                // Numbering starts at 1 in table order, so the left landing lamp is
                // "IsikLandingLGGO_1"; reordering lamps renames their objects.
                var source = scene.CreateObject(name + "_" + Numbers.Text(i + 1), group);
                source.Transform.LocalPosition = lamp.Position;
                var light = source.AddComponent<Light>();
                light.Color = colour;
                light.Range = lamp.Range;
                // Lamps without an aim keep the light's default kind and get the lower intensity.
                light.Intensity = lamp.Aim is null ? 1.2f : 2f;
                if (lamp.Aim is { } aim)
                {
                    light.Kind = LightKind.Spot;
                    light.SpotAngle = lamp.Angle;
                    // Subtracting the position turns the aim point into a direction, which must be
                    // neither zero nor parallel to the y axis for the rotation to be defined.
                    source.Transform.LocalRotation = Angles.LookRotation(aim - lamp.Position, Vector3.UnitY);
                }
            }
            kit.Build(group);
            // Hidden only after the mesh and sources are attached, so the whole group starts
            // switched off.
            group.SetActive(false);
        }
    }
}
