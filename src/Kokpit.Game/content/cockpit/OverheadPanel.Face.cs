/*
 * Builds the panel's flat slab and the white markings that group its controls. BuildFace makes the
 * body first, then walks s_sections for outlines and titles, then s_headings for the smaller
 * headings inside them. The tables use the same u (right) and v (aft) coordinates as the controls
 * and lamps, so moving a block does not move what sits in it.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

public static partial class OverheadPanel
{
    /// <summary>Width (x) and depth (y) of the panel, metres.</summary>
    public static readonly Vector2 Size = new(1.1f, 0.9f);

    private const float Thickness = 0.03f;
    private const float TitleSize = 0.0095f;
    private const float FrameWidth = 0.002f;

    /// <summary>A block of related controls outlined in white, its title along its top (aft) edge.</summary>
    private sealed record Section(string Title, float U0, float V0, float U1, float V1);

    /// <summary>
    /// U0 is left of U1 and V0 forward of V1. Neighbours stand 0.01 apart, and the outermost edges,
    /// at 0.545 and 0.445, stay 5 mm inside the half size of 0.55 by 0.45.
    /// </summary>
    private static readonly Section[] s_sections =
    {
        new("IRS", -0.545f, 0.245f, -0.275f, 0.445f),
        new("OXYGEN", -0.265f, 0.245f, -0.045f, 0.445f),
        new("RECORDER", -0.035f, 0.245f, 0.075f, 0.445f),
        new("COCKPIT", 0.085f, 0.245f, 0.285f, 0.445f),
        new("CABIN PRESSURE", 0.295f, 0.245f, 0.545f, 0.445f),

        new("FLIGHT CONTROL", -0.545f, 0.075f, -0.345f, 0.235f),
        new("FUEL", -0.545f, -0.175f, -0.345f, 0.065f),
        new("ELECTRICAL", -0.335f, -0.175f, 0.025f, 0.235f),
        new("APU", 0.035f, 0.025f, 0.255f, 0.235f),
        new("CABIN", 0.035f, -0.175f, 0.255f, 0.015f),
        new("ANTI-ICE", 0.265f, 0.025f, 0.545f, 0.235f),
        new("PROBE HEAT", 0.265f, -0.175f, 0.545f, 0.015f),

        new("LIGHTS", -0.545f, -0.33f, -0.335f, -0.185f),
        new("APU START", -0.325f, -0.33f, -0.175f, -0.185f),
        new("ENGINE START", -0.165f, -0.33f, 0.135f, -0.185f),
        new("LIGHTS", 0.145f, -0.33f, 0.545f, -0.185f),

        new("", -0.545f, -0.445f, -0.135f, -0.34f),
        new("HYDRAULIC PUMPS", -0.125f, -0.445f, 0.105f, -0.34f),
        new("BLEED AIR", 0.115f, -0.445f, 0.545f, -0.34f),
    };

    /// <summary>Headings inside a section, over a group of its controls.</summary>
    private static readonly (string Text, float U, float V)[] s_headings =
    {
        ("GENERATOR SOURCE", -0.155f, 0f),
    };

    private static void BuildFace(OverheadBuild b)
    {
        var body = b.Assets.GetOrAdd("OverheadPanelBody", static () =>
        {
            var m = new MeshBuilder();
            // Centred half a thickness down, the slab spans z from -0.03 to 0, so its top is the
            // zero height that windows, bezels and lamps are raised from.
            OverheadMeshes.Box(m, new Vector3(0, 0, -Thickness * 0.5f), new Vector3(Size, Thickness));
            return m.ToMesh("OverheadPanelBody");
        });
        b.Part("OverheadFace", null, Vector3.Zero, body, b.Looks.Face);

        foreach (var s in s_sections)
        {
            OverheadMeshes.Frame(b.Lines, OverheadBuild.OnFace(s.U0, s.V1), OverheadBuild.OnFace(s.U1, s.V0), FrameWidth, OverheadBuild.LineHeight);
            // The block around the fire and caution buttons has an empty title and gets only its
            // outline.
            if (s.Title.Length > 0)
                b.Legend("OverheadTitle", null, OverheadBuild.At((s.U0 + s.U1) * 0.5f, s.V1 - 0.013f), s.Title, TitleSize);
        }
        foreach (var (text, u, v) in s_headings)
            b.Legend("OverheadTitle", null, OverheadBuild.At(u, v), text, TitleSize * 0.85f);
    }
}
