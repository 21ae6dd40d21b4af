using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

public static partial class OverheadPanel
{
    /// <summary>The APU charge needle's sweep: it starts at empty and turns clockwise by the charge.</summary>
    internal const float ApuNeedleEmpty = -71.5f;

    private const float GaugeFaceHeight = 0.003f;

    /// <summary>The master caution captions in their annunciator, as the pilots read it (two rows of four).</summary>
    private static readonly (string Name, string Text)[,] s_cautions =
    {
        { ("MasterCaut_FUEL_Text", "FUEL"), ("MasterCaut_ELEC_Text", "ELEC"), ("MasterCaut_HYD_Text", "HYD"), ("MasterCaut_ICE_Text", "ANTI-ICE") },
        { ("MasterCaut_FLAP_Text", "FLAPS"), ("MasterCaut_GEAR_Text", "GEAR"), ("MasterCaut_STALL_Text", "STALL"), ("MasterCaut_OVRSPD_Text", "OVERSPEED") },
    };

    /// <summary>The overhead flood lights the lighting dialog dims (panel group A), over the panel's six fields.</summary>
    private static readonly (float U, float V)[] s_panelLights =
    {
        (-0.36f, 0.22f), (0f, 0.22f), (0.36f, 0.22f), (-0.36f, -0.22f), (0f, -0.22f), (0.36f, -0.22f),
    };

    private static void BuildDisplays(OverheadBuild b)
    {
        Display(b, "IRS_Tx", -0.36f, 0.35f, new Vector2(0.14f, 0.072f), "", 0.0105f, OverheadLooks.DisplayGreen, HorizontalAlignment.Left);
        Display(b, "ApuStatup_Tx", 0.095f, 0.075f, new Vector2(0.09f, 0.026f), "", 0.014f, OverheadLooks.DisplayGreen);

        // Cabin pressure: the mode lamp shown at power-on and the FLT and LAND altitude windows.
        Display(b, "ALTN_Tx", 0.335f, 0.402f, new Vector2(0.046f, 0.018f), "ALTN", 0.011f, OverheadLooks.DisplayGreen).Owner.SetActive(false);
        b.Legend("OverheadTitle", null, OverheadBuild.At(0.425f, 0.41f), "FLT ALT", 0.0078f);
        Display(b, "Alt3dTK", 0.425f, 0.388f, new Vector2(0.07f, 0.024f), "0", 0.015f, OverheadLooks.DigitAmber);
        b.Legend("OverheadTitle", null, OverheadBuild.At(0.425f, 0.357f), "LAND ALT", 0.0078f);
        Display(b, "Alt3dLN", 0.425f, 0.335f, new Vector2(0.07f, 0.024f), "0", 0.015f, OverheadLooks.DigitAmber);
        CabinAltitudeGauge(b, 0.505f, 0.36f);

        ApuGauge(b, 0.095f, 0.15f);
        Warnings(b);

        for (int i = 0; i < s_panelLights.Length; i++)
        {
            var (u, v) = s_panelLights[i];
            var light = b.Create($"PanelTavan{i + 1}", null, OverheadBuild.At(u, v, 0.12f)).AddComponent<Light>();
            light.Kind = LightKind.Point;
            // The dialog drives these at 2 per level (up to 20): a dim colour keeps the top level short of glare.
            light.Color = Color.Hex("#ffe6c4") * 0.06f;
            light.Range = 0.7f;
            light.Intensity = 0f;
        }
    }

    /// <summary>A text display: a black window on the face with the named text on it.</summary>
    private static TextMesh Display(OverheadBuild b, string name, float u, float v, Vector2 window, string text, float size, Color color,
        HorizontalAlignment alignment = HorizontalAlignment.Centre)
    {
        OverheadMeshes.Box(b.Bezels, OverheadBuild.At(u, v, 0.0015f), new Vector3(window, 0.003f));
        return b.Text(name, null, OverheadBuild.At(u, v, 0.0035f), text, size, color, TextAnchor.MiddleCenter, alignment);
    }

    /// <summary>The APU charge gauge with its needle <c>ApuIbre</c>, which the charge turns about its own y.</summary>
    private static void ApuGauge(OverheadBuild b, float u, float v)
    {
        var centre = OverheadBuild.OnFace(u, v);
        OverheadMeshes.Prism(b.Bezels, centre, 0.032f, 0f, GaugeFaceHeight);
        for (int i = 0; i <= 10; i++)
        {
            var d = OverheadMeshes.Dial(ApuNeedleEmpty + i * -2f * ApuNeedleEmpty / 10f);
            float inner = i % 5 == 0 ? 0.02f : 0.0235f;
            OverheadMeshes.Strip(b.Lines, centre + d * inner, centre + d * 0.0285f, 0.0014f, GaugeFaceHeight + OverheadBuild.LineHeight);
        }
        b.Legend("OverheadTitle", null, new Vector3(centre + OverheadMeshes.Dial(ApuNeedleEmpty) * 0.038f, 0), "0", 0.0078f);
        b.Legend("OverheadTitle", null, new Vector3(centre + OverheadMeshes.Dial(-ApuNeedleEmpty) * 0.04f, 0), "100", 0.0078f);
        b.Legend("OverheadTitle", null, OverheadBuild.At(u, v - 0.045f), "APU CHARGE", 0.0088f);

        // The needle's y points into the panel, so the charge's negative turns about y sweep it clockwise.
        var needle = b.Part("ApuIbre", null, OverheadBuild.At(u, v, GaugeFaceHeight + 0.001f),
            OverheadMeshes.GaugeNeedle(b.Assets, ApuNeedleEmpty, 0.026f), b.Looks.Pointer);
        needle.Transform.LocalRotation = Angles.Euler(-90f, 0f, 0f);
    }

    /// <summary>The cabin altitude gauge <c>BasicGostergesi</c>; its audio source is the cabin pressure horn.</summary>
    private static void CabinAltitudeGauge(OverheadBuild b, float u, float v)
    {
        var face = b.Assets.GetOrAdd("OverheadGaugeFace", static () =>
        {
            var m = new MeshBuilder();
            OverheadMeshes.Prism(m, Vector2.Zero, 0.026f, 0f, GaugeFaceHeight);
            return m.ToMesh("OverheadGaugeFace");
        });
        var gauge = b.Part("BasicGostergesi", null, OverheadBuild.At(u, v), face, b.Looks.Bezel);
        var horn = gauge.AddComponent<AudioSource>();
        horn.Loop = true;
        horn.Volume = 0f;

        var centre = OverheadBuild.OnFace(u, v);
        for (int i = 0; i <= 6; i++)
        {
            var d = OverheadMeshes.Dial(-135f + i * 45f);
            OverheadMeshes.Strip(b.Lines, centre + d * 0.018f, centre + d * 0.024f, 0.0014f, GaugeFaceHeight + OverheadBuild.LineHeight);
        }
        OverheadMeshes.Strip(b.Lines, centre, centre + OverheadMeshes.Dial(-112f) * 0.02f, 0.0018f, GaugeFaceHeight + 2f * OverheadBuild.LineHeight);
        b.Legend("OverheadTitle", null, OverheadBuild.At(u, v - 0.038f), "CABIN ALT", 0.0088f);
    }

    /// <summary>
    /// By the master caution: its eight captions (dark windows until a caption is shown) and,
    /// under the fire warning, the APU fire caption over its red light. All hidden at start.
    /// </summary>
    private static void Warnings(OverheadBuild b)
    {
        var cell = new Vector2(0.054f, 0.024f);
        for (int row = 0; row < s_cautions.GetLength(0); row++)
        for (int col = 0; col < s_cautions.GetLength(1); col++)
        {
            var (name, text) = s_cautions[row, col];
            Display(b, name, -0.34f + col * 0.058f, -0.375f - row * 0.03f, cell, text, 0.009f, OverheadLooks.CaptionAmber).Owner.SetActive(false);
        }

        const float u = -0.495f, v = -0.427f;
        var window = new Vector2(ButtonSize.X, 0.018f);
        Display(b, "FireWarn_APU_Text", u, v, window, "APU FIRE", 0.0105f, OverheadLooks.FireText).Owner.SetActive(false);
        var glow = b.Quad("FireWarnAPUIsigi", null, OverheadBuild.At(u, v, 0.0032f), window - new Vector2(0.002f, 0.002f), b.Looks.ApuFireGlow);
        var light = glow.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Color = Color.Hex("#ff3020");
        light.Intensity = 1.5f;
        light.Range = 0.35f;
        glow.SetActive(false);
    }
}
