using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The two underwing engines: the fixed inlet and fan cowl in the livery's tail colour, the
/// fans (turned by the engine display, each carrying its engine's sound), the reverser sleeves
/// under "MotorKapagi" (moved aft by the flaps window to open the reverser), the cascades the
/// open sleeve shows, the core with its exhaust plug, and the pylons.
/// </summary>
public static class AircraftEngines
{
    public const float Span = 4.9f;

    /// <summary>Height of the engines' axes; the reverser sleeves' parent stands on it.</summary>
    public const float AxisHeight = 1.518762f;

    /// <summary>Station where the fan cowl ends and the reverser sleeve begins, with the sleeves closed.</summary>
    public const float SleeveFront = 3.42f;

    public const float FanStation = 6.28f;
    public const float ExhaustStation = 0.7f;

    public static void Build(SceneObject body, AircraftMaterials m)
    {
        var scene = body.Scene;
        var sleeves = scene.CreateObject("MotorKapagi", body);
        sleeves.Transform.LocalPosition = new Vector3(0f, AxisHeight, SleeveFront);

        foreach (float side in new[] { -1f, 1f })
        {
            string prefix = side < 0 ? "Sol" : "Sag";
            var axis = new Vector3(side * Span, AxisHeight, 0f);
            var frame = Matrix4x4.CreateTranslation(axis);
            var kit = new ModelKit();
            var tail = (Func<int, int, Vector2>)((_, _) => AircraftTail.TailBandUv);

            // Fan cowl outside, the inlet lip and the duct inside.
            kit.Lathe(m.Body, frame, Profile((0.81f, 7.02f), (0.94f, 6.93f), (1.0f, 6.7f), (1.03f, 6.2f), (1.03f, 5.2f), (1.0f, SleeveFront)), uv: tail);
            kit.Lathe(m.Chrome, frame, Profile((0.73f, 6.86f), (0.77f, 7.02f), (0.81f, 7.03f)));
            kit.Lathe(m.Dark, frame, Profile((0.73f, 6.86f), (0.72f, FanStation - 0.1f)), facesAxis: true);
            // Reverser cascades, hidden by the closed sleeve.
            kit.Lathe(m.Dark, frame, Profile((0.985f, SleeveFront + 0.02f), (0.985f, SleeveFront - 0.34f)));
            // Core, nozzle and plug.
            kit.Lathe(m.Metal, frame, Profile((0.84f, 2.3f), (0.7f, 1.95f), (0.6f, 1.5f), (0.55f, 1.15f)), capLast: true);
            kit.Cone(m.Dark, new Vector3(axis.X, axis.Y, 1.18f), new Vector3(axis.X, axis.Y, ExhaustStation - 0.1f), 0.34f);
            // Pylon up into the wing, and its fairing behind.
            kit.Box(m.Wing, new Vector3(axis.X, 2.42f, 3.9f), new Vector3(0.34f, 0.55f, 4.6f));
            kit.Box(m.Wing, new Vector3(axis.X, 2.2f, 0.9f), new Vector3(0.28f, 0.35f, 2.4f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.12f));
            kit.Build(scene.CreateObject(prefix + "Motor", body));

            var sleeve = scene.CreateObject(prefix + "MotorKapagi", sleeves);
            sleeve.Transform.LocalPosition = new Vector3(side * Span, 0f, 0f);
            var sleeveKit = new ModelKit();
            sleeveKit.Lathe(m.Body, Matrix4x4.Identity, Profile((1.0f, 0f), (0.97f, -0.6f), (0.9f, -1.25f), (0.86f, -1.35f)), uv: tail);
            sleeveKit.Lathe(m.Dark, Matrix4x4.Identity, Profile((0.86f, -1.35f), (0.84f, -1.0f)), facesAxis: true);
            sleeveKit.Build(sleeve);

            Fan(scene, body, m, prefix, axis);
        }
    }

    /// <summary>The fan: disc, spinner and blades round its own z axis, so turning it about z spins the fan.</summary>
    private static void Fan(Scene scene, SceneObject body, AircraftMaterials m, string prefix, Vector3 axis)
    {
        var fan = scene.CreateObject(prefix + "MotorPervane", body);
        fan.Transform.LocalPosition = axis with { Z = FanStation };
        var kit = new ModelKit();
        kit.Rod(m.Dark, new Vector3(0, 0, -0.12f), new Vector3(0, 0, -0.06f), 0.72f);
        kit.Cone(m.Chrome, new Vector3(0, 0, -0.02f), new Vector3(0, 0, 0.5f), 0.27f);
        const int blades = 24;
        for (int i = 0; i < blades; i++)
        {
            var spin = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 2f * MathF.PI * i / blades);
            // Each blade stands out along y before being spun into place, twisted about its own length.
            var twist = Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.6f);
            var centre = Vector3.Transform(new Vector3(0f, 0.49f, 0f), spin);
            kit.Box(m.Metal, centre, new Vector3(0.13f, 0.44f, 0.025f), spin * twist);
        }
        kit.Build(fan);
    }

    private static Vector2[] Profile(params (float Radius, float Station)[] points) =>
        points.Select(p => new Vector2(p.Radius, p.Station)).ToArray();
}
