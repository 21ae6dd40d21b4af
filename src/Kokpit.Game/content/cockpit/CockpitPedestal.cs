/*
 * Builds the pedestal as a tree of scene objects under the cockpit node it is given. Build stands
 * three bodies on the floor, then puts a tilted node at the top of each and passes it to the
 * methods that fill it, so their coordinates are local to one surface: x to the right, y forward,
 * negative z out toward the viewer. CockpitKit makes the shapes and texts, CockpitControls the
 * parts a pilot works, and CockpitLamps the shared lamp materials. Several displays and warning
 * lights are left as inactive objects, to be shown by activating them.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The control stand between the seats. Its sloping front carries the FMC (screen and keypad)
/// on the captain's side and the radio stack on the first officer's; the throttle quadrant
/// behind it the thrust levers with their reversers, the speed brake, the flap lever, the
/// parking brake and the fuel control levers; behind that the fire handles, then the audio,
/// transponder and rudder trim panels. Everything a pilot touches sits forward enough to be
/// reached from the captain's seat.
/// </summary>
internal static class CockpitPedestal
{
    /// <summary>
    /// The bodies double this, and the trim wheel takes its negative as the stand's left side, so
    /// widening the stand carries the wheel along; the 0.115 offsets of the FMC and the radios stay
    /// where they are.
    /// </summary>
    private const float HalfWidth = 0.23f;
    /// <summary>
    /// Sets both the throttle body's height and the node its controls stand on, so the two move
    /// together. The trim wheel's 0.45 and the front slope's 0.575 do not follow it.
    /// </summary>
    private const float QuadrantTop = 0.58f;
    private const float AftTop = 0.56f;
    private static readonly Color DisplayGreen = new(0.45f, 1f, 0.5f);

    public static void Build(CockpitKit kit, CockpitControls controls, SceneObject kokpit)
    {
        var root = kit.Node(kokpit, "OrtaKonsol", Vector3.Zero);
        // A box is centred on its position, so half the height as y rests it on the floor at y =
        // 0. In z this body runs from -0.60 to 0.30 and the next from 0.30 to 0.52, so they meet
        // without a gap.
        kit.Box(root, "ArkaGovde", new Vector3(0f, AftTop * 0.5f, -0.15f), new Vector3(HalfWidth * 2f, AftTop, 0.9f), kit.Panel);
        kit.Box(root, "GazGovdesi", new Vector3(0f, QuadrantTop * 0.5f, 0.41f), new Vector3(HalfWidth * 2f, QuadrantTop, 0.22f), kit.Panel);
        kit.Box(root, "OnGovde", new Vector3(0f, 0.27f, 0.64f), new Vector3(HalfWidth * 2f, 0.54f, 0.26f), kit.Panel);

        // The front rises only 12 degrees, so the captain sees the front panel over it.
        var front = kit.Node(root, "OnKonsol", new Vector3(0f, 0.575f, 0.64f), new Vector3(78f, 0f, 0f));
        // Set back by half its 0.12 thickness, which puts its visible face at z = 0. The rest
        // sinks into the body below and closes the wedge the tilt would otherwise leave open.
        kit.Box(front, "Govde", new Vector3(0f, 0f, 0.06f), new Vector3(HalfWidth * 2f, 0.27f, 0.12f), kit.Panel);
        Fmc(kit, controls, front);
        Radios(kit, controls, front);

        // Turning 90 degrees about x lays the node's plane flat: local y points forward and local
        // z down, so anything standing up has negative z.
        var quadrant = kit.Node(root, "GazKonsolu", new Vector3(0f, QuadrantTop + 0.001f, 0.41f), new Vector3(90f, 0f, 0f));
        ThrottleQuadrant(kit, controls, quadrant);
        TrimWheel(kit, root);

        var aft = kit.Node(root, "ArkaKonsol", new Vector3(0f, AftTop + 0.001f, 0f), new Vector3(90f, 0f, 0f));
        FirePanel(kit, controls, aft);
        AftPanels(kit, aft);
    }

    private static void Fmc(CockpitKit kit, CockpitControls controls, SceneObject front)
    {
        const float x = -0.115f;
        kit.Box(front, "FmcCercevesi", new Vector3(x, 0f, -0.003f), new Vector3(0.2f, 0.26f, 0.006f), kit.PanelDark);
        // The plate ends at z = -0.006, the screen lies at -0.0065 and its text at -0.0075;
        // without these small steps the surfaces would share a depth and flicker.
        kit.Face(front, "FmcEkrani", new Vector3(x, 0.065f, -0.0065f), new Vector2(0.15f, 0.1f), kit.Screen);
        var screen = kit.Node(front, "FmcMonitorleri", new Vector3(x, 0.065f, -0.0075f));
        screen.SetActive(false);
        var lines = new[] { "IDENT   1/1", "ROUTE   <", "LEGS    <", "FUEL    <", "FLT NO  <", "EXEC" };
        // Six rows starting at 0.04 end at 0.04 - 5 * 0.016 = -0.04, inside the screen's half
        // height of 0.05. A seventh, at -0.056, would run off the screen.
        for (int i = 0; i < lines.Length; i++)
            kit.Text(screen, "FmcSatir" + i, new Vector3(-0.068f, 0.04f - i * 0.016f, 0f), lines[i], 0.0095f, i == 0 ? Color.White : DisplayGreen, TextAnchor.MiddleLeft);
        controls.Keypad(front, "FmcKumanda", x, -0.05f, "FMC", new Vector2(0.15f, 0.09f), 6, 5);
    }

    /// <summary>Two VHF radios around the radio tuning panel, their texts lit together at power-on.</summary>
    private static void Radios(CockpitKit kit, CockpitControls controls, SceneObject front)
    {
        const float x = 0.115f;
        var texts = kit.Node(front, "TelsizYazilari", Vector3.Zero);
        texts.SetActive(false);
        // This node already stands at x, so its children use dx alone, while those of the texts
        // node, which sits at the origin, add x themselves. The light hangs below it and so goes
        // on and off with the glowing faces.
        var backlight = kit.Node(front, "TelsizEkranIsigi", new Vector3(x, 0f, -0.0072f));
        backlight.SetActive(false);
        var light = kit.Node(backlight, "TelsizEkranIsigiLGHT", new Vector3(0f, 0f, -0.05f)).AddComponent<Light>();
        light.Color = DisplayGreen;
        light.Intensity = 0.4f;
        light.Range = 0.25f;

        foreach (var (unit, y, active, standby) in new[] { ("TelsizSol", 0.085f, "KokpitActiveL", "KokpitStdByL"), ("TelsizAyar", 0f, "TelsizActive_Tx", "TelsizStandby_Tx"), ("TelsizSag", -0.085f, "KokpitActiveR", "KokpitStdByR") })
        {
            kit.Box(front, unit, new Vector3(x, y, -0.003f), new Vector3(0.2f, 0.078f, 0.006f), kit.PanelDark);
            foreach (var (dx, text, label) in new[] { (-0.045f, active, "ACTIVE"), (0.045f, standby, "STBY") })
            {
                kit.Face(front, text + "Penceresi", new Vector3(x + dx, y + 0.012f, -0.0065f), new Vector2(0.08f, 0.026f), kit.Screen);
                // The parent's z of -0.0072 puts the glow in front of the window at -0.0065 but
                // behind the digits at -0.008, so it covers the one without hiding the other.
                kit.Face(backlight, text + "Isigi", new Vector3(dx, y + 0.012f, 0f), new Vector2(0.078f, 0.024f), kit.Surface("Kokpit_TelsizIsigi", new Color(0.02f, 0.12f, 0.04f), unlit: true));
                kit.Text(texts, text, new Vector3(x + dx, y + 0.012f, -0.008f), "", 0.012f, DisplayGreen);
                kit.Text(front, text + "Etiket", new Vector3(x + dx, y - 0.01f, -0.0062f), label, 0.0065f, CockpitDisplays.Readout);
            }
        }
        kit.Face(front, "TelsizSetiYazisi", new Vector3(x + 0.075f, -0.028f, -0.0065f), new Vector2(0.03f, 0.014f), CockpitLamps.Get(kit, "Mt_TelsizObjesi"));
        controls.Button(front, "TelsizDugmesi", x - 0.04f, -0.026f, "RADIO TUNE", new Vector2(0.03f, 0.014f));
    }

    private static void ThrottleQuadrant(CockpitKit kit, CockpitControls controls, SceneObject q)
    {
        foreach (var (side, x) in new[] { ("L", -0.045f), ("R", 0.045f) })
        {
            kit.Box(q, "GazYuvasi" + side, new Vector3(x, 0.01f, 0.001f), new Vector3(0.016f, 0.2f, 0.002f), kit.Knob);
            var lever = controls.PlainLever(q, side == "L" ? "SolGazKolu" : "SagGazKolu", x, -0.01f, 0.17f, 30f, new Vector3(0.075f, 0.026f, 0.032f), kit.Knob);
            // Hung on the lever's child "Egim" rather than on the quadrant, so the reverser
            // follows that part when it turns. The lookup relies on PlainLever making a child of
            // exactly that name.
            var reverser = kit.Node(lever.FindChild("Egim")!, $"ReverseThrust{side}Kolu", new Vector3(0f, 0.022f, 0.13f));
            kit.Box(reverser, "Kol", new Vector3(0f, 0f, 0.02f), new Vector3(0.03f, 0.008f, 0.04f), kit.Metal);
        }
        kit.Text(q, "GazEtiketi", new Vector3(0f, 0.11f, -0.001f), "THRUST", 0.0095f, CockpitDisplays.Readout);
        kit.Box(q, "HavaFreniYuvasi", new Vector3(-0.16f, 0.02f, 0.001f), new Vector3(0.014f, 0.16f, 0.002f), kit.Knob);
        controls.PlainLever(q, "SpdBrkKolu", -0.16f, -0.02f, 0.14f, 25f, new Vector3(0.05f, 0.02f, 0.03f), kit.Metal);
        kit.Text(q, "HavaFreniEtiketi", new Vector3(-0.16f, 0.115f, -0.001f), "SPEED\nBRAKE", 0.0085f, CockpitDisplays.Readout);

        // The flaps dialog poses the lever "FlapKolu" inside the control's moving part.
        var flapHandle = new Vector3(0.045f, 0.026f, 0.032f);
        var flaps = controls.Lever(q, "FlapKontrolleri", 0.16f, -0.01f, "FLAPS", 0.13f, 40f, -82f, flapHandle, kit.Knob, captionOffset: 0.1f, stick: false);
        // Takes the same 0.13, 40 and handle size as the lever above; change them in both calls or
        // the two no longer match.
        controls.LeverPivot(flaps, "FlapKolu", 0.13f, 40f, flapHandle, kit.Surface("Kokpit_FlapKolu", new Color(0.85f, 0.85f, 0.8f)));
        foreach (var (mark, y) in new[] { ("UP", -0.085f), ("TKF", 0.0f), ("LND", 0.085f) })
            kit.Text(q, "FlapIsareti" + mark, new Vector3(0.205f, y, -0.001f), mark, 0.0075f, CockpitDisplays.Readout, TextAnchor.MiddleLeft);

        controls.Lever(q, "ElFreniDugmesi", -0.195f, -0.055f, "PARKING\nBRAKE", 0.06f, 0f, 50f, new Vector3(0.03f, 0.022f, 0.018f), kit.Red, captionOffset: 0.032f);
        // Its only texture is the lit legend, so the lamp is shown and hidden by activating the
        // object, not by swapping textures as with the CockpitLamps materials.
        var parkLamp = kit.Face(q, "ElFreniIsigi", new Vector3(-0.145f, -0.06f, -0.0015f), new Vector2(0.04f, 0.022f),
            kit.Surface("Kokpit_ElFreniLambasi", Color.White, unlit: true, texture: kit.Captioned("Kokpit_ElFreniDoku", "PARK\nBRAKE", new Color(0.55f, 0.05f, 0.04f), new Color(1f, 0.8f, 0.75f))));
        parkLamp.SetActive(false);

        foreach (var (name, x, lamp, caption) in new[] { ("SolYakitIdle", -0.045f, "Mt_LOilFilterbyPass", "ENG 1\nIDLE / CUTOFF"), ("SagYakitIdle", 0.045f, "Mt_ROilFilterbyPass", "ENG 2\nIDLE / CUTOFF") })
        {
            controls.Lever(q, name, x, -0.065f, caption, 0.06f, -25f, 50f, new Vector3(0.024f, 0.02f, 0.022f), kit.Red, captionOffset: 0.026f);
            // Scaling x keeps its sign, so both lamps land outboard of their levers, at -0.1035
            // and 0.1035. Each has its own material and can light alone, though the two share one
            // legend texture.
            kit.Face(q, "Lamba" + name, new Vector3(x * 2.3f, -0.065f, -0.0015f), new Vector2(0.036f, 0.02f), CockpitLamps.Get(kit, lamp));
        }
    }

    /// <summary>The stabiliser trim wheel on the quadrant's left side; "TrimSayaci" turns about its x axis.</summary>
    private static void TrimWheel(CockpitKit kit, SceneObject root)
    {
        // Half the wheel's 0.018 thickness is 0.009, so the 0.012 offset leaves 0.003 between it
        // and the stand's side.
        var wheel = kit.Node(root, "TrimSayaci", new Vector3(-HalfWidth - 0.012f, 0.45f, 0.41f));
        kit.Cylinder(wheel, "Teker", Vector3.Zero, 0.2f, 0.018f, kit.Knob, new Vector3(0f, 0f, 90f));
        for (int i = 0; i < 4; i++)
        {
            float a = i * 90f * Angles.Deg2Rad;
            // The marks are children of the wheel node, so they turn with it and make the motion
            // visible. At x = -0.01 they stand out slightly from the outer face. They are not
            // rotated themselves, which suits steps of 90 degrees only.
            kit.Box(wheel, "Isaret" + i, new Vector3(-0.01f, MathF.Cos(a) * 0.085f, MathF.Sin(a) * 0.085f), new Vector3(0.003f, 0.02f, 0.02f), kit.White);
        }
    }

    private static void FirePanel(CockpitKit kit, CockpitControls controls, SceneObject aft)
    {
        kit.Box(aft, "YanginPaneli", new Vector3(0f, 0.2f, -0.002f), new Vector3(0.44f, 0.11f, 0.004f), kit.PanelDark);
        kit.Text(aft, "YanginEtiketi", new Vector3(0f, 0.245f, -0.005f), "FIRE PROTECTION", 0.008f, CockpitDisplays.Readout);
        foreach (var (name, x, caption, alarm, text, glow) in new[]
                 {
                     ("Fire_ENG1", -0.13f, "ENG 1", "SolMotorAlarmIsigi", "SolMotorYanginYazisi", "SolYanginDugmeIsigi"),
                     ("ApuSondurucu", 0f, "APU", "ApuAlarmIsigi", "ApuYanginYazisi", null),
                     ("Fire_ENG2", 0.13f, "ENG 2", "SagMotorAlarmIsigi", "SagMotorYanginYazisi", "SagYanginDugmeIsigi"),
                 })
        {
            var handle = controls.FireHandle(aft, name, x, 0.2f, caption);
            // The warning parts below are attached to the handle's moving part, so they stay on
            // the grip when it moves. The name must match the one FireHandle builds from this
            // suffix.
            var grip = handle.FindChild(name + CockpitControls.MovingPart)!;
            var light = kit.Node(grip, alarm, new Vector3(0f, 0f, -0.08f)).AddComponent<Light>();
            light.Color = new Color(1f, 0.15f, 0.1f);
            light.Intensity = 1.5f;
            light.Range = 0.35f;
            light.Owner.SetActive(false);
            kit.Text(grip, text, new Vector3(0f, 0f, -0.0465f), "FIRE", 0.012f, Color.White).Owner.SetActive(false);
            // The APU row has null here and gets no glow. The glow lies 0.0003 behind the "FIRE"
            // text so the letters stay in front.
            if (glow is not null)
                kit.Face(grip, glow, new Vector3(0f, 0f, -0.0462f), new Vector2(0.078f, 0.024f), kit.Surface("Kokpit_YanginIsigi", new Color(1f, 0.1f, 0.06f), unlit: true)).SetActive(false);
        }
    }

    /// <summary>Panels behind the fire handles that the game does not work: audio, transponder, rudder trim.</summary>
    private static void AftPanels(CockpitKit kit, SceneObject aft)
    {
        foreach (var (name, y, caption, knobs) in new[] { ("SesPaneli", 0.06f, "AUDIO CONTROL", 6), ("TransponderPaneli", -0.09f, "ATC TRANSPONDER", 3), ("RuderTrimPaneli", -0.24f, "RUDDER TRIM", 1), ("KargoPaneli", -0.39f, "CARGO FIRE", 2) })
        {
            kit.Box(aft, name, new Vector3(0f, y, -0.003f), new Vector3(0.42f, 0.13f, 0.006f), kit.PanelDark);
            kit.Text(aft, name + "Etiket", new Vector3(0f, y + 0.05f, -0.0065f), caption, 0.008f, CockpitDisplays.Readout);
            // Centres the row whatever its count: six knobs run from -0.15 to 0.15, a single one
            // sits at 0. Seven still fit the 0.42 wide plate, eight would overhang it. The turn
            // about x points the cylinder's length out of the panel, with its base on the plate's
            // face at -0.006.
            for (int i = 0; i < knobs; i++)
                kit.Cylinder(aft, $"{name}Dugme{i}", new Vector3((i - (knobs - 1) * 0.5f) * 0.06f, y - 0.01f, -0.012f), 0.025f, 0.012f, kit.Knob, new Vector3(90f, 0f, 0f));
        }
    }
}
