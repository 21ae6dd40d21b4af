/*
 * Builds the screens of the front panel out of boxes, faces, discs and texts. A caller first gets
 * a frame from Unit, then hands it to one page method, which hangs its content under a single
 * node. The page methods only lay out a starting state: texts that are blank or hold a first
 * value, needles at rest, some parts hidden. Objects are told apart by name, many of them put
 * together from a prefix and a suffix, so a rename here changes what a lookup by name finds. Depth
 * is set by hand throughout: a smaller z is nearer the pilot, and flat parts are kept fractions of
 * a millimetre apart so they do not share a plane.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The display units of the front panel. Each is a bezel with a black screen; what the screen
/// shows hangs under one named object (MonitorAltitude, MonitorNavigasyon, MonitorMotor,
/// MonitorHidrolik), so a display that is switched off is that object hidden. Layout is in the
/// screen's reading frame: x right, y up, metres from the screen's centre.
/// </summary>
internal static class CockpitDisplays
{
    /// <summary>
    /// The text colours are public because the front panel and its gauges use them for their own
    /// captions, so a change here shows there too.
    /// </summary>
    public static readonly Color Readout = new(0.95f, 0.95f, 0.95f);
    public static readonly Color Green = new(0.3f, 1f, 0.4f);
    public static readonly Color Cyan = new(0.35f, 0.9f, 1f);
    public static readonly Color Amber = new(1f, 0.7f, 0.1f);
    public static readonly Color MagentaText = new(1f, 0.35f, 1f);
    /// <summary>
    /// Text height used where a page does not ask for its own size, in metres like the rest of the
    /// layout.
    /// </summary>
    private const float Line = 0.0105f;
    /// <summary>
    /// Base depth of page content, 0.002 in front of the screen face at -0.0105. Parts subtract
    /// from it to come forward and add to it to go back; adding 0.002 or more would put them on or
    /// behind the black screen.
    /// </summary>
    private const float Above = -0.0125f;

    /// <summary>A display unit on a panel: bezel and black screen; returns the screen's frame.</summary>
    public static SceneObject Unit(CockpitKit kit, SceneObject panel, string name, Vector2 at, Vector2 size)
    {
        // The page methods are not told the size, so it has to suit their fixed positions: the
        // engine page's lowest text, at y -0.111, fits a screen 0.24 high but would fall off one
        // 0.22 high.
        var frame = kit.Node(panel, name, new Vector3(at, 0f));
        // The box reaches from the panel at z 0 to -0.01, which leaves the screen 0.0005 in front
        // of it. The extra 0.024 shows as a border of 0.012 on each side.
        kit.Box(frame, "Cerceve", new Vector3(0f, 0f, -0.005f), new Vector3(size + new Vector2(0.024f), 0.01f), kit.PanelDark);
        kit.Face(frame, "Ekran", new Vector3(0f, 0f, -0.0105f), size, kit.Screen);
        return frame;
    }

    /// <summary>The captain's primary flight display: attitude disc between the speed and altitude tapes.</summary>
    public static void Primary(CockpitKit kit, SceneObject frame)
    {
        var pfd = kit.Node(frame, "MonitorAltitude", Vector3.Zero);
        var skyGround = kit.Assets.GetOrAdd("Kokpit_YerGokDoku", () => Texture.Procedural("Kokpit_YerGokDoku", TexturePattern.Stripes, 64, 64, 2,
            new Color(0.2f, 0.5f, 0.95f), new Color(0.55f, 0.33f, 0.15f)));
        // The standby display fetches the material "Kokpit_YerGok" by name, so this page must be
        // built before it.
        kit.Disc(pfd, "EkranYerGok", new Vector3(0f, 0.005f, Above), 0.125f, kit.Surface("Kokpit_YerGok", Color.White, unlit: true, texture: skyGround));
        // Horizon line and aircraft marks step forward by 0.0006 each, so the line covers the disc
        // and the marks cover the line.
        kit.Face(pfd, "UfukCizgisi", new Vector3(0f, 0.005f, Above - 0.0006f), new Vector2(0.125f, 0.0015f), kit.White);
        foreach (float s in new[] { -1f, 1f })
            kit.Face(pfd, s < 0 ? "SolKanatSimgesi" : "SagKanatSimgesi", new Vector3(0.032f * s, 0.005f, Above - 0.0012f), new Vector2(0.03f, 0.005f), kit.Marker);
        kit.Face(pfd, "BurunSimgesi", new Vector3(0f, 0.005f, Above - 0.0012f), new Vector2(0.007f, 0.007f), kit.Marker);

        Tape(kit, pfd, "Hiz", -0.087f);
        Tape(kit, pfd, "Irtifa", 0.087f);
        // Two magenta texts fit under each tape: the strip ends at y -0.0675, and they sit at
        // -0.081 and -0.095.
        kit.Text(pfd, "HizMorKts", new Vector3(-0.087f, -0.081f, Above - 0.001f), "", Line, MagentaText);
        kit.Text(pfd, "HizMorKmh", new Vector3(-0.087f, -0.095f, Above - 0.001f), "", Line, MagentaText);
        kit.Text(pfd, "IrtifaMorMt", new Vector3(0.087f, -0.081f, Above - 0.001f), "", Line, MagentaText);
        kit.Text(pfd, "IrtifaMorFt", new Vector3(0.087f, -0.095f, Above - 0.001f), "", Line, MagentaText);

    }

    /// <summary>A tape of seven numbers, the centre one boxed: "&lt;prefix&gt;Arti3" at the top down to "&lt;prefix&gt;Eksi3".</summary>
    private static void Tape(CockpitKit kit, SceneObject pfd, string prefix, float x)
    {
        const float step = 0.019f;
        // Strip, box and numbers lie at three depths, back to front. The flight control display
        // asks for "Kokpit_Serit" with this same colour, so change both together.
        kit.Face(pfd, prefix + "Serit", new Vector3(x, 0.005f, Above + 0.0004f), new Vector2(0.036f, 0.145f), kit.Surface("Kokpit_Serit", new Color(0.22f, 0.24f, 0.28f), unlit: true));
        kit.Face(pfd, prefix + "Kutu", new Vector3(x, 0.005f, Above), new Vector2(0.04f, 0.018f), kit.Screen);
        var names = new[] { "Arti3", "Arti2", "Arti1", "Merkez", "Eksi1", "Eksi2", "Eksi3" };
        for (int i = 0; i < names.Length; i++)
        {
            // Index 3 is the centre, level with the box at y 0.005. Index 0 lands at 0.005 + 3 *
            // 0.019 = 0.062 and index 6 at -0.052, both inside the strip.
            float y = 0.005f + (3 - i) * step;
            kit.Text(pfd, prefix + names[i], new Vector3(x, y, Above - 0.001f), "", i == 3 ? 0.013f : Line, Readout);
        }
    }

    /// <summary>The captain's navigation display: compass rose, course needle, route texts and the weather radar pictures.</summary>
    public static void Navigation(CockpitKit kit, SceneObject frame)
    {
        var nd = kit.Node(frame, "MonitorNavigasyon", Vector3.Zero);
        // The three pictures share one place and depth and start hidden, so they are alternatives:
        // two shown at once would lie in the same plane. They sit behind the rose, which stays
        // readable over them.
        foreach (var (name, colour) in new[] { ("RadarMonitorTrafik", new Color(0.02f, 0.12f, 0.06f)), ("RadarMonitorBulut", Color.White), ("RadarMonitorArazi", Color.White) })
        {
            var material = name switch
            {
                "RadarMonitorBulut" => RadarPicture(kit, "Mt_Bulut", "Tx_Bulut0", new Color(0.02f, 0.04f, 0.02f), new Color(0.2f, 0.9f, 0.25f)),
                "RadarMonitorArazi" => RadarPicture(kit, "Mt_Arazi", "Tx_Arazi0", new Color(0.03f, 0.03f, 0.03f), new Color(0.7f, 0.45f, 0.15f)),
                _ => kit.Surface("Kokpit_RadarTrafik", colour, unlit: true),
            };
            kit.Face(nd, name, new Vector3(0f, -0.01f, Above + 0.0008f), new Vector2(0.2f, 0.17f), material).SetActive(false);
        }

        var rose = kit.Node(nd, "DereceliNavigasyonGobegi", new Vector3(0f, -0.025f, Above));
        for (int i = 0; i < 36; i++)
        {
            // Sine gives x and cosine y, so angles run clockwise from the top as on a compass.
            float a = i * 10f * Angles.Deg2Rad;
            bool big = i % 3 == 0;
            // The radius is that of the tick's middle. Long ticks are set further in so the outer
            // ends nearly line up: 0.078 + 0.0055 = 0.0835 against 0.081 + 0.003 = 0.084.
            float r = big ? 0.078f : 0.081f;
            var tick = kit.Face(rose, "Cizgi" + i, new Vector3(MathF.Sin(a) * r, MathF.Cos(a) * r, 0f), new Vector2(0.0012f, big ? 0.011f : 0.006f), kit.White);
            // A positive z turn is anticlockwise, hence the minus. Tick 9 stands at (0.078, 0) and
            // is turned by -90, so it points away from the centre.
            tick.Transform.LocalEulerAngles = new Vector3(0f, 0f, -i * 10f);
        }
        foreach (var (text, deg) in new[] { ("N", 0), ("3", 30), ("6", 60), ("E", 90), ("12", 120), ("15", 150), ("S", 180), ("21", 210), ("24", 240), ("W", 270), ("30", 300), ("33", 330) })
        {
            float a = deg * Angles.Deg2Rad;
            // Each label is turned like the ticks, its top facing outward, and at 0.062 stays
            // clear of the long ticks, which begin at 0.0725. Hanging under the rose, it moves
            // with the rose when that node is turned.
            kit.Text(rose, "Yon" + text, new Vector3(MathF.Sin(a) * 0.062f, MathF.Cos(a) * 0.062f, -0.0005f), text, 0.0095f, Readout, TextAnchor.MiddleCenter, new Vector3(0f, 0f, -deg));
        }
        // Parented to the page and not to the rose, so the aircraft stays upright when the rose
        // turns.
        kit.Face(nd, "UcakSimgesi", new Vector3(0f, -0.025f, Above - 0.001f), new Vector2(0.006f, 0.016f), kit.White);
        kit.Face(nd, "UcakSimgesiKanat", new Vector3(0f, -0.027f, Above - 0.001f), new Vector2(0.016f, 0.003f), kit.White);

        var route = kit.Node(nd, "NIbre", new Vector3(0f, -0.025f, Above - 0.0015f));
        route.SetActive(false);
        var needle = kit.Node(route, "Ibre", Vector3.Zero);
        // The line is centred half its length above the pivot, so it starts at the rose's centre
        // and a z turn of "Ibre" swings it around that point.
        kit.Face(needle, "IbreCizgisi", new Vector3(0f, 0.035f, 0f), new Vector2(0.0025f, 0.07f), kit.Magenta);

        float t = Above - 0.002f;
        kit.Text(nd, "Nav_Yaw", new Vector3(0f, 0.088f, t), "", 0.012f, Readout);
        kit.Text(nd, "HdgEtiket", new Vector3(-0.03f, 0.088f, t), "HDG", 0.009f, Green);
        kit.Text(nd, "NTK_ICAO", new Vector3(-0.095f, 0.09f, t), "", Line, Green, TextAnchor.MiddleLeft);
        kit.Text(nd, "NLN_ICAO", new Vector3(0.095f, 0.09f, t), "", Line, MagentaText, TextAnchor.MiddleRight);
        kit.Text(nd, "NVector1", new Vector3(0.095f, 0.072f, t), "", 0.008f, Readout, TextAnchor.MiddleRight);
        kit.Text(nd, "NVector2", new Vector3(0.095f, 0.060f, t), "", 0.008f, Readout, TextAnchor.MiddleRight);
        kit.Text(nd, "NVector3", new Vector3(0.095f, 0.048f, t), "", 0.008f, Readout, TextAnchor.MiddleRight);
        kit.Text(nd, "Nav_Dist", new Vector3(-0.095f, -0.092f, t), "", 0.009f, Readout, TextAnchor.MiddleLeft);
        kit.Text(nd, "Nav_Align", new Vector3(0.095f, -0.092f, t), "", 0.009f, Cyan, TextAnchor.MiddleRight);
    }

    private static Material RadarPicture(CockpitKit kit, string material, string texturePrefix, Color ground, Color echo)
    {
        // Registers three speckle textures of 48, 96 and 144 pixels, for example "Tx_Bulut01" to
        // "Tx_Bulut03", but puts only the first on the material; the other two stay in the assets
        // under their names.
        Texture first = null!;
        for (int i = 1; i <= 3; i++)
        {
            string name = texturePrefix + i;
            // The lambda captures the loop variable i itself, not a copy, so the size is right
            // only while GetOrAdd runs it within this turn of the loop.
            var texture = kit.Assets.GetOrAdd(name, () => Texture.Procedural(name, TexturePattern.Speckle, 48 * i, 48 * i, 1, ground, echo));
            first ??= texture;
        }
        return kit.Surface(material, Color.White, unlit: true, texture: first);
    }

    /// <summary>The engine display: power and fuel pressure needles, engine annunciations and fuel quantities.</summary>
    public static void Engine(CockpitKit kit, SceneObject frame)
    {
        var page = kit.Node(frame, "MonitorMotor", Vector3.Zero);
        float t = Above - 0.002f;
        kit.Text(page, "Tx_Tat", new Vector3(-0.1f, 0.108f, t), "", 0.009f, Cyan, TextAnchor.MiddleLeft);
        kit.Text(page, "TatEtiket", new Vector3(-0.1f, 0.096f, t), "TAT", 0.007f, Readout, TextAnchor.MiddleLeft);
        // One pass per engine, mirrored about the centre line, which leaves the middle column free
        // for the captions both sides share.
        foreach (var (side, x, power, pressure, flow) in new[] { ("Sol", -0.045f, "Tx_LPwr", "Tx_LPrs", "Tx_LFF"), ("Sag", 0.045f, "Tx_RPwr", "Tx_RPrs", "Tx_RFF") })
        {
            Dial(kit, page, "GazIbre" + side, new Vector2(x, 0.065f), 0.06f);
            kit.Text(page, power, new Vector3(x, 0.025f, t), "", 0.011f, Readout);
            Dial(kit, page, "YakitIbre" + side, new Vector2(x, -0.02f), 0.045f);
            kit.Text(page, pressure, new Vector3(x, -0.05f, t), "", 0.009f, Readout);
            kit.Text(page, flow, new Vector3(x, -0.066f, t), "0.00", 0.008f, Readout);
        }
        kit.Text(page, "GucEtiket", new Vector3(0f, 0.065f, t), "N1", 0.008f, Cyan);
        kit.Text(page, "BasincEtiket", new Vector3(0f, -0.02f, t), "FUEL\nPRESS", 0.006f, Cyan);
        kit.Text(page, "AkisEtiket", new Vector3(0f, -0.066f, t), "FF", 0.007f, Cyan);
        foreach (var (name, y, text) in new[] { ("SVO", 0.035f, "START\nVALVE"), ("OFB", 0.005f, "FILTER\nBYPASS"), ("LOP", -0.025f, "LOW OIL\nPRESS") })
        {
            // The left and right texts are anchored at their outer ends, so a longer caption grows
            // inward and not over the bezel.
            kit.Text(page, "LE_" + name, new Vector3(-0.103f, y, t), text, 0.0065f, Amber, TextAnchor.MiddleLeft);
            kit.Text(page, "RE_" + name, new Vector3(0.103f, y, t), text, 0.0065f, Amber, TextAnchor.MiddleRight);
        }
        kit.Text(page, "YakitEtiket", new Vector3(0f, -0.082f, t), "FUEL  t", 0.007f, Cyan);
        kit.Text(page, "Tx_QtyL", new Vector3(-0.06f, -0.096f, t), "", 0.01f, Readout);
        kit.Text(page, "Tx_QtyC", new Vector3(0f, -0.096f, t), "", 0.01f, Readout);
        kit.Text(page, "Tx_QtyR", new Vector3(0.06f, -0.096f, t), "", 0.01f, Readout);
        kit.Text(page, "Tx_QtyTotal", new Vector3(0f, -0.111f, t), "", 0.009f, Green);
    }

    /// <summary>
    /// A round gauge with its needle. The logic poses the needle at (18, 0, z), z turning
    /// clockwise from the 8 o'clock rest as it grows negative, so the needle hangs in a frame
    /// tilted back by those 18 degrees and lies flat on the dial.
    /// </summary>
    private static void Dial(CockpitKit kit, SceneObject page, string needleName, Vector2 at, float diameter)
    {
        kit.Disc(page, needleName + "Kadran", new Vector3(at, Above), diameter, kit.Surface("Kokpit_Kadran", new Color(0.14f, 0.15f, 0.17f), unlit: true));
        var tilt = kit.Node(page, needleName + "Ekseni", new Vector3(at, Above - 0.0008f), new Vector3(-18f, 0f, 0f));
        // Starts at 18 degrees to cancel the tilt of its parent. A pose that leaves out the 18
        // would lift the needle off the dial or sink it in.
        var needle = kit.Node(tilt, needleName, Vector3.Zero, new Vector3(18f, 0f, 0f));
        // The rest position is built into the bar: 210 degrees anticlockwise from 3 o'clock is 8
        // o'clock. A needle z of -90 then gives 120 degrees, which is 11 o'clock.
        var bar = kit.Node(needle, "Cubuk", Vector3.Zero, new Vector3(0f, 0f, 210f));
        // Runs from the pivot to 0.44 of the diameter, just short of the rim at 0.5.
        kit.Face(bar, "Cizgi", new Vector3(diameter * 0.22f, 0f, 0f), new Vector2(diameter * 0.44f, 0.0022f), kit.White);
    }

    /// <summary>The lower display: the systems page lines and the gear position pictures.</summary>
    public static void Systems(CockpitKit kit, SceneObject frame)
    {
        var page = kit.Node(frame, "MonitorHidrolik", Vector3.Zero);
        // Unlike the other pages, this one starts hidden as a whole, so its screen is black until
        // the node is activated.
        page.SetActive(false);
        float t = Above - 0.002f;
        var lines = new[]
        {
            ("APU", "CMonitor_Apu_Tx", "OFF"), ("ENG 1", "CMonitor_LEng_Tx", "OFF"), ("ENG 2", "CMonitor_REng_Tx", "OFF"),
            ("FLAPS", "CMonitor_Flaps_Tx", "OFF"), ("SPD BRK", "CMonitor_Speed_Tx", "OFF"), ("REVERSE", "CMonitor_Reverse_Tx", "OFF"),
            ("HYD", "CMonitor_Hidrolik_Tx", "OFF"), ("HYD QTY", "CMonitor_HidrolikPercent_Tx", "100.00 %"),
        };
        for (int i = 0; i < lines.Length; i++)
        {
            var (label, name, value) = lines[i];
            // Eight rows run from y 0.068 down to 0.068 - 7 * 0.019 = -0.065, within the 0.085
            // half height of the screen it is given. A ninth, at -0.084, would be cut by the edge.
            float y = 0.068f - i * 0.019f;
            kit.Text(page, name + "Etiket", new Vector3(-0.092f, y, t), label, 0.0085f, Cyan, TextAnchor.MiddleLeft);
            kit.Text(page, name, new Vector3(-0.012f, y, t), value, 0.0095f, Green, TextAnchor.MiddleLeft);
        }
        var gear = CockpitLamps.GearIndicatorNames.ToArray();
        // The picture's name is the lamp name without "_Mt", while the material is asked for by
        // the full name. The column has room for three: a fourth would be centred at y -0.085,
        // right on the screen's edge.
        for (int i = 0; i < gear.Length; i++)
            kit.Face(page, gear[i].Replace("_Mt", ""), new Vector3(0.074f, 0.05f - i * 0.045f, Above), new Vector2(0.038f, 0.032f), CockpitLamps.GearIndicator(kit, gear[i]));
    }

    /// <summary>A display showing one of the ten decorative pages (random per flight by the front panel).</summary>
    public static Material Decorative(CockpitKit kit, string material)
    {
        var pages = new[] { "MAP", "PLAN", "APP", "VOR", "WXR", "TERR", "TCAS", "FUEL", "DOORS", "ELEC" };
        // The pages must be registered before the lookup below, which fetches the first by name.
        // The green part of the background cycles through four shades, from 0.04 to 0.076, so
        // neighbouring pages differ.
        for (int i = 0; i < pages.Length; i++)
            kit.Captioned("SahteMonitorKaplama" + i, pages[i] + "\n\n\n", new Color(0.02f, 0.04f + 0.012f * (i % 4), 0.09f), Green, 128, 128);
        // Both decorative displays start on page 0 but pass their own material name, so that each
        // can be given a different page.
        return kit.Surface(material, Color.White, unlit: true, texture: kit.Assets.Get<Texture>("SahteMonitorKaplama0"));
    }
}
