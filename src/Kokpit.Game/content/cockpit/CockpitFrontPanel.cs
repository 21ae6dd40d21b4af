using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The main instrument panel in front of the pilots, leaning back 10 degrees: the captain's
/// primary flight and navigation displays, the engine display above the systems page in the
/// centre, the gear lever with its lights and the autobrake beside it, the first officer's two
/// displays (the outboard one decorative, the inboard one the parking camera's screen) and a
/// clock on each side.
/// </summary>
internal static class CockpitFrontPanel
{
    /// <summary>Where the face's centre is in the cockpit, and its lean.</summary>
    public static readonly Vector3 FaceCentre = new(0f, 0.63f, 0.80f);
    public static readonly Vector3 FaceLean = new(10f, 0f, 0f);
    private static readonly Vector2 DisplaySize = new(0.22f, 0.22f);

    public static void Build(CockpitKit kit, CockpitControls controls, SceneObject kokpit)
    {
        var face = kit.Node(kokpit, "OnPanelYuzu", FaceCentre, FaceLean);
        kit.Box(face, "Govde", new Vector3(0f, 0f, 0.12f), new Vector3(1.92f, 0.56f, 0.24f), kit.Panel);

        // The centre below the engine display is hidden behind the pedestal from the seats, so
        // the systems page sits under the captain's navigation display instead.
        CockpitDisplays.Primary(kit, CockpitDisplays.Unit(kit, face, "KaptanPFD", new Vector2(-0.655f, 0.1f), DisplaySize));
        CockpitDisplays.Navigation(kit, CockpitDisplays.Unit(kit, face, "KaptanND", new Vector2(-0.405f, 0.1f), DisplaySize));
        CockpitDisplays.Engine(kit, CockpitDisplays.Unit(kit, face, "UstGosterge", new Vector2(0f, 0.115f), new Vector2(0.22f, 0.24f)));
        CockpitDisplays.Systems(kit, CockpitDisplays.Unit(kit, face, "AltGosterge", new Vector2(-0.405f, -0.15f), new Vector2(0.2f, 0.17f)));
        kit.Face(CockpitDisplays.Unit(kit, face, "YardimciPFD", new Vector2(0.655f, 0.1f), DisplaySize), "SahteEkran", new Vector3(0f, 0f, -0.0115f), DisplaySize,
            CockpitDisplays.Decorative(kit, "SahteMonitor1"));
        ParkingCameraScreen(kit, kokpit, CockpitDisplays.Unit(kit, face, "YardimciND", new Vector2(0.405f, 0.1f), DisplaySize));
        Standby(kit, face);
        CockpitGauges.FlapGauge(kit, face, new Vector2(-0.2f, 0.03f));
        CockpitGauges.FlightControls(kit, CockpitDisplays.Unit(kit, face, "UcusKontrolEkrani", new Vector2(-0.655f, -0.15f), new Vector2(0.2f, 0.17f)));

        GearAndBrakes(kit, controls, face);
        Clock(kit, face, "KaptanSaati", "TimerTx", new Vector2(-0.875f, 0.13f));
        Clock(kit, face, "YardimciSaati", "Timer2Tx", new Vector2(0.875f, 0.13f));
        controls.Button(face, "TimerDugmesi", -0.875f, 0.05f, "CHR", new Vector2(0.026f, 0.02f));
        controls.Button(face, "AydinlatmaDugmesi", -0.875f, -0.07f, "PANEL\nLIGHTS", new Vector2(0.03f, 0.022f));
        Placard(kit, face, "Plaket", new Vector2(0.6f, -0.17f), "BOEING 737\nMAX SPEED 340 KT / M .82");
    }

    private static void GearAndBrakes(CockpitKit kit, CockpitControls controls, SceneObject face)
    {
        const float x = 0.2f;
        kit.Box(face, "InisTakimiPaneli", new Vector3(x, 0.08f, -0.002f), new Vector3(0.12f, 0.3f, 0.004f), kit.PanelDark);
        var warning = kit.Text(face, "WarningGearTx", new Vector3(x, 0.218f, -0.005f), "GEAR", 0.011f, new Color(1f, 0.2f, 0.1f));
        warning.Owner.SetActive(false);
        foreach (var (lamp, dx, dy) in new[] { ("Mt_LandGNose", 0f, 0.19f), ("Mt_LandGLeft", -0.03f, 0.162f), ("Mt_LandGRight", 0.03f, 0.162f) })
            kit.Face(face, lamp.Replace("Mt_", "Lamba"), new Vector3(x + dx, dy, -0.0045f), new Vector2(0.026f, 0.02f), CockpitLamps.Get(kit, lamp));
        controls.Lever(face, "InisKolu", x, 0.1f, "LANDING GEAR", 0.06f, 0f, -60f, new Vector3(0.03f, 0.03f, 0.022f), kit.White, captionOffset: 0.035f);
        kit.Face(face, "LambaAutoBrakeDisarm", new Vector3(x + 0.03f, 0.02f, -0.0045f), new Vector2(0.05f, 0.022f), CockpitLamps.Get(kit, "Mt_AutoBrakeDisarm"));
        controls.Knob(face, "AutoBrakeDugmesi", x - 0.035f, 0.02f, "AUTO BRAKE", 0.03f);
    }

    private static void Clock(CockpitKit kit, SceneObject face, string name, string text, Vector2 at)
    {
        var clock = kit.Node(face, name, new Vector3(at, 0f));
        kit.Cylinder(clock, "Govde", new Vector3(0f, 0f, -0.006f), 0.08f, 0.012f, kit.PanelDark, new Vector3(90f, 0f, 0f));
        kit.Disc(clock, "Kadran", new Vector3(0f, 0f, -0.0125f), 0.07f, kit.Screen);
        kit.Text(clock, "Etiket", new Vector3(0f, 0.022f, -0.013f), "CHRONO", 0.0065f, CockpitDisplays.Readout);
        kit.Text(clock, text, new Vector3(0f, -0.002f, -0.013f), "", 0.014f, CockpitDisplays.Green);
    }

    /// <summary>The first officer's inboard display: a decorative page, or a camera view picked by the parking camera buttons.</summary>
    private static void ParkingCameraScreen(CockpitKit kit, SceneObject kokpit, SceneObject frame)
    {
        kit.Face(frame, "FakeMonitor", new Vector3(0f, 0f, -0.0115f), DisplaySize, CockpitDisplays.Decorative(kit, "SahteMonitor2"));
        foreach (var (name, caption) in new[] { ("FakeTaxi", "TAXI CAMERA"), ("FakeLand", "LANDING CAMERA") })
        {
            var view = kit.Node(frame, name, Vector3.Zero);
            kit.Text(view, "Baslik", new Vector3(0f, 0.085f, -0.013f), caption, 0.011f, CockpitDisplays.Cyan);
            kit.Text(view, "Bilgi", new Vector3(0f, 0f, -0.013f), "VIEW ON SCREEN", 0.009f, CockpitDisplays.Readout);
            view.SetActive(false);
        }
        // The camera pictures show as an inset at the screen's top right, over the cockpit view.
        foreach (var (name, position, euler) in new[] { ("FakeTaxiKamera", new Vector3(0f, -1.9f, -0.9f), new Vector3(12f, 0f, 0f)), ("FakeLandKamera", new Vector3(0f, -2.3f, -6f), new Vector3(20f, 0f, 0f)) })
        {
            var camera = kit.Node(kokpit, name, position, euler).AddComponent<Camera>();
            camera.Viewport = new Vector4(0.70f, 0.64f, 0.28f, 0.32f);
            camera.Depth = 5f;
            camera.NearClip = 0.05f;
            camera.FarClip = 5000f;
            camera.Owner.SetActive(false);
        }
    }

    /// <summary>The standby attitude display between the captain's displays and the centre.</summary>
    private static void Standby(CockpitKit kit, SceneObject face)
    {
        var frame = CockpitDisplays.Unit(kit, face, "YedekGosterge", new Vector2(-0.2f, 0.14f), new Vector2(0.09f, 0.09f));
        kit.Disc(frame, "YedekYerGok", new Vector3(0f, 0f, -0.012f), 0.075f, kit.Assets.Get<Material>("Kokpit_YerGok"));
        kit.Face(frame, "YedekUcak", new Vector3(0f, 0f, -0.0128f), new Vector2(0.04f, 0.004f), kit.Marker);
    }

    private static void Placard(CockpitKit kit, SceneObject face, string name, Vector2 at, string text)
    {
        kit.Face(face, name, new Vector3(at, -0.001f), new Vector2(0.2f, 0.04f), kit.PanelDark);
        kit.Text(face, name + "Yazi", new Vector3(at, -0.002f), text, 0.009f, CockpitDisplays.Readout);
    }
}
