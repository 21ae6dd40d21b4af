using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Two small instruments of the front panel that other logic drives: the flap position gauge
/// (its needle "FlamDereceIbresi" posed by the flaps dialog, with the "WarningFlap" caption
/// beside it) and the flight control position display (the marks "TekerImlec", "RudderImlec"
/// and "ElevatorImlec" placed by the pedals and pitch keys).
/// </summary>
internal static class CockpitGauges
{
    /// <summary>
    /// The flaps dialog's needle poses for flaps up, take-off and landing (local Euler angles),
    /// and the needle's direction in its own frame: with it, those three poses put the tip on
    /// one face across the dial, 25 and 58 degrees apart. The dial faces along the needle
    /// frame's parent x.
    /// </summary>
    private static readonly (string Mark, Vector3 Pose)[] s_flapPoses =
    {
        ("UP", new Vector3(62f, 115f, 120f)),
        ("TKF", new Vector3(-13.5f, 271.3f, 256f)),
        ("LND", new Vector3(-27.7f, 434.5f, 161.4f)),
    };

    private static readonly Vector3 s_needle = Vector3.Normalize(new Vector3(0.171f, 0.970f, -0.174f));

    /// <summary>The display marks' units: the display lays them out about a unit square.</summary>
    private const float MarkUnit = 0.16f;

    public static void FlapGauge(CockpitKit kit, SceneObject face, Vector2 at)
    {
        const float radius = 0.026f;
        var gauge = kit.Node(face, "FlapGostergesi", new Vector3(at, 0f));
        kit.Cylinder(gauge, "Govde", new Vector3(0f, 0f, -0.005f), 0.078f, 0.01f, kit.PanelDark, new Vector3(90f, 0f, 0f));
        kit.Disc(gauge, "Kadran", new Vector3(0f, 0f, -0.0105f), 0.068f, kit.Screen);
        kit.Text(gauge, "Etiket", new Vector3(0f, -0.027f, -0.011f), "FLAPS", 0.0065f, CockpitDisplays.Readout);

        // Turned so the needle frame's x points out of the panel at the pilot.
        var axis = kit.Node(gauge, "FlapIbreEkseni", new Vector3(0f, 0f, -0.013f), new Vector3(0f, 90f, 0f));
        var needle = kit.Node(axis, "FlamDereceIbresi", Vector3.Zero, s_flapPoses[0].Pose);
        var bar = kit.Node(needle, "Cubuk", Vector3.Zero);
        bar.Transform.LocalRotation = Angles.LookRotation(Vector3.Normalize(Vector3.Cross(Vector3.UnitX, s_needle)), s_needle);
        kit.Box(bar, "Cizgi", new Vector3(0f, radius * 0.5f, 0f), new Vector3(0.0025f, radius, 0.001f), kit.White);

        foreach (var (mark, pose) in s_flapPoses)
        {
            // Where the tip points for this setting, on the dial face.
            var tip = Vector3.Transform(Vector3.Transform(s_needle, Angles.Euler(pose)), axis.Transform.LocalRotation) * (radius * 1.35f);
            kit.Text(gauge, "FlapIsareti" + mark, new Vector3(tip.X, tip.Y, -0.011f), mark, 0.0055f, CockpitDisplays.Readout);
        }
        var warning = kit.Text(face, "WarningFlap", new Vector3(at.X, at.Y + 0.047f, -0.003f), "FLAPS", 0.01f, CockpitDisplays.Amber);
        warning.Owner.SetActive(false);
    }

    /// <summary>The flight control display: aileron (wheel) and rudder scales across, the elevator scale upright.</summary>
    public static void FlightControls(CockpitKit kit, SceneObject frame)
    {
        // The marks' frame: the wheel and rudder marks rest at x -0.1, the elevator's at y -0.353.
        var marks = kit.Node(frame, "UcusKontrolleri", new Vector3(0.1f * MarkUnit, 0f, -0.0125f));
        marks.Transform.LocalScale = new Vector3(MarkUnit, MarkUnit, 1f);
        var track = kit.Surface("Kokpit_Serit", new Color(0.22f, 0.24f, 0.28f), unlit: true);
        kit.Face(marks, "KanatcikSeridi", new Vector3(-0.1f, 0.438f, 0f), new Vector2(0.3f, 0.012f), track);
        kit.Face(marks, "RudderSeridi", new Vector3(-0.1f, -0.469f, 0f), new Vector2(0.3f, 0.012f), track);
        kit.Face(marks, "ElevatorSeridi", new Vector3(-0.287f, -0.353f, 0f), new Vector2(0.012f, 0.3f), track);
        var mark = kit.Surface("Kokpit_Imlec", CockpitDisplays.Green, unlit: true);
        kit.Face(marks, "TekerImlec", new Vector3(-0.1f, 0.438f, -0.00179f), new Vector2(0.03f, 0.08f), mark);
        kit.Face(marks, "RudderImlec", new Vector3(-0.1f, -0.469f, -0.00179f), new Vector2(0.03f, 0.08f), mark);
        kit.Face(marks, "ElevatorImlec", new Vector3(-0.287f, -0.353f, -0.0012f), new Vector2(0.08f, 0.03f), mark);
        float t = -0.014f;
        kit.Text(frame, "KanatcikEtiketi", new Vector3(0f, 0.055f, t), "AILERON", 0.0075f, CockpitDisplays.Cyan);
        kit.Text(frame, "RudderEtiketi", new Vector3(0f, -0.062f, t), "RUDDER", 0.0075f, CockpitDisplays.Cyan);
        kit.Text(frame, "ElevatorEtiketi", new Vector3(-0.075f, 0.02f, t), "ELEV", 0.0075f, CockpitDisplays.Cyan);
        kit.Text(frame, "UcusKontrolBasligi", new Vector3(0.055f, 0.02f, t), "FLT\nCTRL", 0.009f, CockpitDisplays.Readout);
    }
}
