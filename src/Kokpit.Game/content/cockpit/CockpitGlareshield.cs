using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The glareshield over the front panel: in the middle the autopilot mode control panel
/// (course selector, autothrottle arm switch, the six autopilot buttons, altitude selector,
/// each selector with its pop-up plus and minus buttons), on the left the weather radar and
/// TCAS switches, on the right the parking camera buttons; the standby compass on the
/// windscreen's centre post above.
/// </summary>
internal static class CockpitGlareshield
{
    private const float FaceY = 0.905f;
    private const float FaceZ = 0.649f;
    private static readonly Vector3 FaceLean = new(12f, 0f, 0f);
    private static readonly Vector2 ApButton = new(0.04f, 0.026f);
    private static readonly Vector2 SmallButton = new(0.024f, 0.02f);

    public static void Build(CockpitKit kit, CockpitControls controls, SceneObject kokpit)
    {
        var root = kit.Node(kokpit, "Siperlik", Vector3.Zero);
        kit.Box(root, "Govde", new Vector3(0f, 0.93f, 0.86f), new Vector3(1.94f, 0.07f, 0.36f), kit.Glareshield);
        kit.Box(root, "McpKutusu", new Vector3(0f, FaceY, 0.675f), new Vector3(0.92f, 0.11f, 0.05f), kit.Panel);
        foreach (float s in new[] { -1f, 1f })
            kit.Box(root, s < 0 ? "SolEfisKutusu" : "SagEfisKutusu", new Vector3(0.66f * s, FaceY, 0.675f), new Vector3(0.32f, 0.09f, 0.05f), kit.Panel);

        ModeControlPanel(kit, controls, kit.Node(root, "MCP", new Vector3(0f, FaceY, FaceZ), FaceLean));
        RadarPanel(controls, kit.Node(root, "EfisSol", new Vector3(-0.66f, FaceY, FaceZ), FaceLean));
        CameraPanel(kit, controls, kit.Node(root, "EfisSag", new Vector3(0.66f, FaceY, FaceZ), FaceLean));
        Compass(kit, root);
    }

    private static void ModeControlPanel(CockpitKit kit, CockpitControls controls, SceneObject mcp)
    {
        var digits = kit.Node(mcp, "OnPanelGostergeRakamlar", Vector3.Zero);
        digits.SetActive(false);
        Selector(kit, controls, mcp, digits, "Course", "COURSE", -0.37f);
        Selector(kit, controls, mcp, digits, "Altitude", "ALTITUDE", 0.33f);

        controls.Toggle(mcp, "ApEngDugmesi", -0.24f, -0.004f, "A/T ARM");
        kit.Face(mcp, "ApEngLambasi", new Vector3(-0.24f, 0.036f, -0.0015f), new Vector2(0.014f, 0.01f), ApEngIndicator(kit));

        var buttons = new[] { ("AP_TKF", "Mt_Ap_Tkf", "TAKEOFF"), ("AP_LND", "Mt_Ap_Lnd", "LANDING"), ("AP_SPD", "Mt_Ap_Spd", "SPEED"),
            ("AP_TRF", "Mt_Ap_Trf", "TRAFFIC"), ("AP_NAV", "Mt_Ap_Nav", "NAV"), ("AP_AP", "Mt_Ap_Ap", "AUTOPILOT") };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, lamp, caption) = buttons[i];
            controls.Button(mcp, name, -0.15f + i * 0.06f, 0.012f, caption, ApButton, CockpitLamps.Get(kit, lamp));
        }
    }

    /// <summary>
    /// A selector: its digits (in the powered digits group), its knob, and the plus and minus
    /// buttons on a plate that pops up beside the knob while it is being set.
    /// </summary>
    private static void Selector(CockpitKit kit, CockpitControls controls, SceneObject mcp, SceneObject digits, string key, string caption, float x)
    {
        kit.Face(mcp, key + "Penceresi", new Vector3(x, 0.03f, -0.001f), new Vector2(0.07f, 0.024f), kit.Screen);
        kit.Text(digits, key + "Rakam", new Vector3(x, 0.03f, -0.002f), "", 0.016f, CockpitDisplays.Amber);
        kit.Text(mcp, key + "Etiket", new Vector3(x, 0.048f, -0.0015f), caption, 0.0075f, CockpitDisplays.Readout);
        controls.Knob(mcp, key + "EsasDugmesi", x, -0.008f, caption + " SET", 0.03f);
        var popup = kit.Node(mcp, key + "Kontrolleri", Vector3.Zero);
        popup.SetActive(false);
        foreach (var (name, dx, sign) in new[] { (key + "EksiDugmesi", -0.058f, "-"), (key + "ArtiDugmesi", 0.058f, "+") })
        {
            kit.Box(popup, name + "Tabani", new Vector3(x + dx, -0.008f, -0.004f), new Vector3(0.034f, 0.03f, 0.008f), kit.PanelDark);
            var button = kit.Node(popup, name + "Yeri", new Vector3(x + dx, -0.008f, -0.008f));
            controls.Button(button, name, 0f, 0f, sign, SmallButton);
        }
    }

    /// <summary>The autothrottle indicator: white, so the colour the front panel gives it (red disarmed, green armed) is what glows.</summary>
    private static Material ApEngIndicator(CockpitKit kit) => kit.Surface("Mt_ApEngMat", Color.Red, unlit: true, texture: kit.Captioned("Kokpit_ApEngDoku", "", Color.White, Color.White));

    private static void RadarPanel(CockpitControls controls, SceneObject efis)
    {
        controls.Toggle(efis, "RadarDugmesi", -0.09f, 0.008f, "WX RADAR");
        controls.Knob(efis, "RadarModeDugmesi", 0f, 0.008f, "RADAR MODE", 0.03f);
        controls.Toggle(efis, "TCasDugmesi", 0.09f, 0.008f, "TCAS");
    }

    private static void CameraPanel(CockpitKit kit, CockpitControls controls, SceneObject efis)
    {
        foreach (var (name, lamp, indicator, caption, x) in new[]
                 {
                     ("Cam_P_Off", "Mt_Park_Off", "Mt_P_Cam", "CAM OFF", -0.09f),
                     ("Cam_P_Taxi", "Mt_Park_Taxi", "Mt_P_Taxi", "TAXI CAM", 0f),
                     ("Cam_P_Land", "Mt_Park_Land", "Mt_P_Gear", "LAND CAM", 0.09f),
                 })
        {
            controls.Button(efis, name, x, 0.0f, caption, new Vector2(0.042f, 0.028f), CockpitLamps.Get(kit, lamp));
            kit.Face(efis, indicator.Replace("Mt_", "Lamba"), new Vector3(x, 0.031f, -0.0015f), new Vector2(0.028f, 0.011f), CockpitLamps.Get(kit, indicator));
        }
    }

    /// <summary>The standby compass: its card "Pusula_Ibre" turns about its axis; the card's tilt of 18.8 degrees sits in a housing leaning the other way.</summary>
    private static void Compass(CockpitKit kit, SceneObject root)
    {
        var housing = kit.Node(root, "PusulaYuvasi", new Vector3(0f, 1.085f, 0.965f), new Vector3(-25f, 0f, 0f));
        kit.Box(housing, "Govde", new Vector3(0f, 0f, 0.02f), new Vector3(0.075f, 0.07f, 0.04f), kit.Knob);
        kit.Box(housing, "Ayak", new Vector3(0f, -0.05f, 0.035f), new Vector3(0.02f, 0.05f, 0.02f), kit.Knob);
        var card = kit.Node(housing, "Pusula_Ibre", new Vector3(0f, 0f, -0.001f), new Vector3(18.8f, 0f, 0f));
        kit.Disc(card, "Kart", Vector3.Zero, 0.058f, kit.Surface("Kokpit_PusulaKarti", new Color(0.12f, 0.12f, 0.12f), unlit: true));
        foreach (var (text, deg) in new[] { ("N", 0), ("E", 90), ("S", 180), ("W", 270), ("3", 30), ("6", 60), ("12", 120), ("15", 150), ("21", 210), ("24", 240), ("30", 300), ("33", 330) })
        {
            float a = deg * Angles.Deg2Rad;
            kit.Text(card, "Yon" + text, new Vector3(MathF.Sin(a) * 0.021f, MathF.Cos(a) * 0.021f, -0.0005f), text, 0.007f, Color.White, TextAnchor.MiddleCenter, new Vector3(0f, 0f, -deg));
        }
        kit.Face(housing, "Cizgi", new Vector3(0f, 0.026f, -0.003f), new Vector2(0.002f, 0.012f), kit.Marker);
    }
}
