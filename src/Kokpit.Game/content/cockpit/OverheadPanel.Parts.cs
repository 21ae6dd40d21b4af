using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

public static partial class OverheadPanel
{
    /// <summary>The lamp face of a push button (the cap is a little larger).</summary>
    internal static readonly Vector2 ButtonSize = new(0.064f, 0.032f);

    private const float CaptionSize = 0.0098f;
    private const float PositionSize = 0.0086f;
    private const float PlateHeight = 0.003f;

    // Reading offsets (v) of a toggle's legends from its lever.
    private const float ToggleCaptionV = 0.039f;
    private const float ToggleLegendV = 0.024f;
    private const float KnobCaptionV = -0.032f;
    private const float KnobLabelRadius = 0.03f;

    // A guard's cover reaches from its hinge, forward of the switch, to its grip aft of it.
    private const float GuardHingeV = -0.022f;
    private const float GuardGripV = 0.036f;

    private static readonly Dictionary<OverheadControlKind, Action<OverheadBuild, OverheadControl>> s_builders = new()
    {
        [OverheadControlKind.Toggle] = BuildToggle,
        [OverheadControlKind.Knob] = BuildKnob,
        [OverheadControlKind.Guarded] = BuildGuarded,
        [OverheadControlKind.Button] = BuildButton,
    };

    private static void BuildControl(OverheadBuild b, OverheadControl c) => s_builders[c.Kind](b, c);

    /// <summary>The named, touchable object of a control: a ray-cast-only box sized to what the pilot sees.</summary>
    private static SceneObject Touchable(OverheadBuild b, string name, float u, float v, Vector3 centre, Vector3 size)
    {
        var o = b.Create(name, null, OverheadBuild.At(u, v));
        var box = o.AddComponent<BoxCollider>();
        box.Center = centre;
        box.Size = size;
        box.RaycastOnly = true;
        return o;
    }

    private static SceneObject Moving(OverheadBuild b, SceneObject control, Vector3 localPosition, Mesh mesh, Material material) =>
        b.Part(control.Name + "_Hareketli", control, localPosition, mesh, material);

    private static void BuildToggle(OverheadBuild b, OverheadControl c)
    {
        var o = Touchable(b, c.Name, c.U, c.V, new Vector3(0, 0, 0.015f), new Vector3(0.026f, 0.034f, 0.03f));
        Lever(b, o, c);
        b.Legend(c.Name + "_Caption", o, OverheadBuild.At(0, ToggleCaptionV), c.Caption, CaptionSize);
        var p = c.Positions;
        b.Legend(c.Name + "_Legend", o, OverheadBuild.At(0, ToggleLegendV), p[0], PositionSize);
        b.Legend(c.Name + "_Legend", o, OverheadBuild.At(0, -ToggleLegendV), p[^1], PositionSize);
        // A middle position (a three-way switch) is named beside the lever, on the side the
        // captain sees past it (from the left seat the lever hides its right).
        foreach (var middle in p[1..^1])
            b.Legend(c.Name + "_Legend", o, OverheadBuild.At(-0.016f, 0), middle, PositionSize, TextAnchor.MiddleRight, HorizontalAlignment.Right);
    }

    private static void Lever(OverheadBuild b, SceneObject control, OverheadControl c)
    {
        OverheadMeshes.Box(b.Bezels, OverheadBuild.At(c.U, c.V, PlateHeight * 0.5f), new Vector3(0.02f, 0.02f, PlateHeight));
        Moving(b, control, new Vector3(0, 0, PlateHeight), OverheadMeshes.ToggleLever(b.Assets), b.Looks.Lever);
    }

    private static void BuildGuarded(OverheadBuild b, OverheadControl c)
    {
        // The switch keeps the middle of the cover; the guard is touched by its grip, aft of the switch.
        var sw = Touchable(b, c.Name, c.U, c.V, new Vector3(0, 0, 0.015f), new Vector3(0.024f, 0.026f, 0.03f));
        Lever(b, sw, c);
        float gripMiddle = (0.014f + GuardGripV) * 0.5f;
        var guard = Touchable(b, c.Guard!, c.U, c.V, OverheadBuild.At(0, gripMiddle, 0.016f), new Vector3(0.032f, GuardGripV - 0.014f, 0.032f));
        Moving(b, guard, OverheadBuild.At(0, GuardHingeV, PlateHeight + OverheadMeshes.GuardHeight), OverheadMeshes.GuardCover(b.Assets), b.Looks.Guard);

        b.Legend(c.Name + "_Caption", sw, OverheadBuild.At(0, GuardGripV + 0.014f), c.Caption, CaptionSize);
        // Beside the hood on the captain's side, where neither the closed nor the open cover hides them.
        b.Legend(c.Name + "_Legend", sw, OverheadBuild.At(-0.022f, 0.012f), c.Positions[0], PositionSize, TextAnchor.MiddleRight, HorizontalAlignment.Right);
        b.Legend(c.Name + "_Legend", sw, OverheadBuild.At(-0.022f, -0.012f), c.Positions[^1], PositionSize, TextAnchor.MiddleRight, HorizontalAlignment.Right);
    }

    private static void BuildKnob(OverheadBuild b, OverheadControl c)
    {
        var o = Touchable(b, c.Name, c.U, c.V, new Vector3(0, 0, 0.0095f), new Vector3(0.034f, 0.034f, 0.019f));
        float rest = c.Stops[0];
        var knob = Moving(b, o, Vector3.Zero, OverheadMeshes.Knob(b.Assets, rest), b.Looks.Knob);
        b.Part(c.Name + "_Pointer", knob, Vector3.Zero, OverheadMeshes.KnobPointer(b.Assets, rest), b.Looks.Pointer);

        var centre = OverheadBuild.OnFace(c.U, c.V);
        for (int i = 0; i < c.Stops.Length; i++)
        {
            var d = OverheadMeshes.Dial(c.Stops[i]);
            OverheadMeshes.Strip(b.Lines, centre + d * 0.0165f, centre + d * 0.0215f, 0.0016f, OverheadBuild.LineHeight);
            var at = d * KnobLabelRadius;
            b.Legend(c.Name + "_Legend", o, new Vector3(at, 0), c.Positions[i], PositionSize);
        }
        b.Legend(c.Name + "_Caption", o, OverheadBuild.At(0, KnobCaptionV), c.Caption, CaptionSize);
    }

    private static void BuildButton(OverheadBuild b, OverheadControl c)
    {
        OverheadMeshes.Box(b.Bezels, OverheadBuild.At(c.U, c.V, PlateHeight * 0.5f), new Vector3(ButtonSize.X + 0.01f, ButtonSize.Y + 0.01f, PlateHeight));
        var o = Touchable(b, c.Name, c.U, c.V, new Vector3(0, 0, 0.009f), new Vector3(ButtonSize.X + 0.004f, ButtonSize.Y + 0.006f, 0.018f));
        var cap = Moving(b, o, new Vector3(0, 0, PlateHeight), OverheadMeshes.ButtonCap(b.Assets), b.Looks.ButtonBody);
        b.Quad(c.Name + "_Lamba", cap, new Vector3(0, 0, 0.0122f), ButtonSize, LampMaterial(b.Assets, c.Lamp!));
        b.Legend(c.Name + "_Caption", o, OverheadBuild.At(0, ButtonSize.Y * 0.5f + 0.0135f), c.Caption, CaptionSize);
    }
}
