using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The lamps of the glareshield, front panel and pedestal. A lamp is a shared unlit material
/// whose main texture the logic switches between a lit legend and the common dark face
/// "Tx_KapaliDugme" (or the lamp's own dark legend); every lamp starts dark. The legends are
/// painted as on the real panel: bright on a lit face when lit, dim on black when dark.
/// </summary>
internal static class CockpitLamps
{
    public const string DarkFace = "Tx_KapaliDugme";

    private static readonly Color Amber = new(1f, 0.68f, 0.08f);
    private static readonly Color Green = new(0.25f, 1f, 0.35f);
    private static readonly Color Red = new(1f, 0.16f, 0.12f);
    private static readonly Color Cyan = new(0.35f, 0.85f, 1f);

    /// <summary>How a legend is painted: dim on black, readable on black, or bright on a lit face.</summary>
    private enum Look { Dark, Readable, Lit }

    /// <summary>One texture of a lamp: its name, legend, colour and look.</summary>
    private readonly record struct Legend(string Texture, string Text, Color Colour, Look Look);

    private static Legend[] Pair(string dark, string lit, string text, Color colour) =>
        new[] { new Legend(dark, text, colour, Look.Dark), new Legend(lit, text, colour, Look.Lit) };

    private static Legend[] Single(string lit, string text, Color colour) => new[] { new Legend(lit, text, colour, Look.Lit) };

    /// <summary>The autopilot buttons: dark unpowered, legend when powered and off, lit bar when engaged.</summary>
    private static Legend[] Autopilot(string key, string text) => new[]
    {
        new Legend($"Tx_Ap_{key}0", text, Color.White, Look.Dark),
        new Legend($"Tx_Ap_{key}1", text, Color.White, Look.Readable),
        new Legend($"Tx_Ap_{key}2", text, Green, Look.Lit),
    };

    private static readonly Dictionary<string, Legend[]> s_lamps = new()
    {
        ["Mt_Ap_Ap"] = Autopilot("Ap", "A/P"),
        ["Mt_Ap_Tkf"] = Autopilot("Tkf", "TKF"),
        ["Mt_Ap_Lnd"] = Autopilot("Lnd", "LND"),
        ["Mt_Ap_Spd"] = Autopilot("Spd", "SPD"),
        ["Mt_Ap_Trf"] = Autopilot("Trf", "TRF"),
        ["Mt_Ap_Nav"] = Autopilot("Nav", "NAV"),
        ["Mt_Park_Off"] = Pair("Tx_P_Off0", "Tx_P_Off1", "CAM\nOFF", Cyan),
        ["Mt_Park_Taxi"] = Pair("Tx_P_Taxi0", "Tx_P_Taxi1", "CAM\nTAXI", Cyan),
        ["Mt_Park_Land"] = Pair("Tx_P_Gear0", "Tx_P_Gear1", "CAM\nLAND", Cyan),
        ["Mt_P_Cam"] = Pair("Tx_PCam0", "Tx_PCam1", "CAM", Green),
        ["Mt_P_Taxi"] = Pair("Tx_PTaxi0", "Tx_PTaxi1", "TAXI", Green),
        ["Mt_P_Gear"] = Pair("Tx_PGear0", "Tx_PGear1", "GEAR", Green),
        ["Mt_AutoBrakeDisarm"] = Single("Tx_AutoBrakeDisarm", "AUTO BRAKE\nDISARM", Amber),
        ["Mt_LandGNose"] = Pair("Tx_LandingGNose0", "Tx_LandingGNose1", "NOSE\nGEAR", Green),
        ["Mt_LandGLeft"] = Pair("Tx_LandingGLeft0", "Tx_LandingGLeft1", "LEFT\nGEAR", Green),
        ["Mt_LandGRight"] = Pair("Tx_LandingGRight0", "Tx_LandingGRight1", "RIGHT\nGEAR", Green),
        ["Mt_LOilFilterbyPass"] = Single("Tx_OilFilterByPass", "FILTER\nBYPASS", Amber),
        ["Mt_ROilFilterbyPass"] = Single("Tx_OilFilterByPass", "FILTER\nBYPASS", Amber),
        ["Mt_TelsizObjesi"] = Pair("Tx_TelsizKapali", "Tx_TelsizAcik", "VHF", Green),
    };

    /// <summary>Gear position pictures of the systems page: down (green) and up (dim), starting down.</summary>
    private static readonly Dictionary<string, Legend[]> s_gearIndicators = new()
    {
        ["OnInisTakimi_Mt"] = Gear("On", "NOSE"),
        ["SolInisTakimi_Mt"] = Gear("Sol", "LEFT"),
        ["SagInisTakimi_Mt"] = Gear("Sag", "RIGHT"),
    };

    private static Legend[] Gear(string key, string text) => new[]
    {
        new Legend($"Tx_AcikGear{key}", text + "\nDOWN", Green, Look.Lit),
        new Legend($"Tx_KapaliGear{key}", text + "\nUP", Color.White, Look.Readable),
    };

    public static IEnumerable<string> GearIndicatorNames => s_gearIndicators.Keys;

    /// <summary>The lamp material of that name, registered with its textures, dark at start.</summary>
    public static Material Get(CockpitKit kit, string name)
    {
        RegisterTextures(kit, s_lamps[name]);
        return kit.Surface(name, Color.White, unlit: true, texture: DarkTexture(kit));
    }

    /// <summary>A gear position material, showing the gear down.</summary>
    public static Material GearIndicator(CockpitKit kit, string name)
    {
        var legends = s_gearIndicators[name];
        RegisterTextures(kit, legends);
        return kit.Surface(name, Color.White, unlit: true, texture: kit.Assets.Get<Texture>(legends[0].Texture));
    }

    public static Texture DarkTexture(CockpitKit kit) => kit.Captioned(DarkFace, "", new Color(0.06f, 0.06f, 0.065f), Color.Black);

    private static void RegisterTextures(CockpitKit kit, IEnumerable<Legend> legends)
    {
        foreach (var l in legends)
        {
            var background = l.Look == Look.Lit ? l.Colour * 0.45f : new Color(0.05f, 0.05f, 0.055f);
            var text = l.Look switch
            {
                Look.Lit => Color.Lerp(l.Colour, Color.White, 0.55f),
                Look.Readable => l.Colour * 0.85f,
                _ => l.Colour * 0.3f,
            };
            kit.Captioned(l.Texture, l.Text, background, text);
        }
    }
}
