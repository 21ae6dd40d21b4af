using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The built-in liveries "737_1" .. "737_15" (13 the cargo livery) and the plain livery worn
/// while the player's own image is missing, kept in the asset library so the menus and the
/// flight dress their aircraft alike. Whoever registers a name first paints it; later calls
/// find it there. A livery is 16 horizontal bands, top to bottom: the aircraft wraps the first
/// 14 round the fuselage from crown to keel and paints the fin and engine cowlings with the last two.
/// </summary>
public static class FlightLiveries
{
    public const string Plain = "737_Duz";

    /// <summary>Crown, the two cheat lines, belly and tail of each built-in livery.</summary>
    private static readonly (string Crown, string Line1, string Line2, string Belly, string Tail)[] Designs =
    [
        ("#F5F7FA", "#12355F", "#3C9BE0", "#B9C2CC", "#12355F"),
        ("#F7F7F7", "#C8102E", "#7A0A1C", "#C9CDD2", "#C8102E"),
        ("#F4F6F3", "#0B8A4E", "#8CC63F", "#A9B3AE", "#0B6E3F"),
        ("#1D4F9C", "#F5F7FA", "#E9B63B", "#F5F7FA", "#E9B63B"),
        ("#FF7A1A", "#FFFFFF", "#FFFFFF", "#F2F2F2", "#FF7A1A"),
        ("#F6F4F8", "#5B2A86", "#C2389B", "#A89FB3", "#5B2A86"),
        ("#F3F7F7", "#00857C", "#38C6C0", "#B4C1C3", "#00857C"),
        ("#17181C", "#D4A944", "#D4A944", "#2A2C31", "#D4A944"),
        ("#F7F7F2", "#F6C200", "#F08A00", "#C2C4C0", "#F6C200"),
        ("#8FC8F0", "#FFFFFF", "#FFFFFF", "#17365D", "#17365D"),
        ("#F1E9D8", "#7B1E2B", "#C9A24B", "#5E1621", "#7B1E2B"),
        ("#C9CED6", "#1F4E9E", "#D22630", "#AEB4BD", "#1F4E9E"),
        ("#F4F4F2", "#E06A1B", "#6B3B1F", "#6B3B1F", "#6B3B1F"),
        ("#FAF5F7", "#E5489B", "#7D1E5C", "#BDB3B9", "#7D1E5C"),
        ("#1F4A33", "#EFE6CC", "#C7B37A", "#173826", "#EFE6CC"),
    ];

    public static void Register(AssetLibrary assets)
    {
        for (int i = 0; i < Designs.Length; i++)
        {
            var d = Designs[i];
            string name = AcilisOlaylari.TemaDokusu(i + 1);
            assets.GetOrAdd(name, () => Paint(name, d.Crown, d.Line1, d.Line2, d.Belly, d.Tail));
        }
        assets.GetOrAdd(Plain, static () => Paint(Plain, "#F5F6F8", "#D6DAE0", "#F5F6F8", "#C3C8CF", "#E2E5EA"));
    }

    private static Texture Paint(string name, string crown, string line1, string line2, string belly, string tail)
    {
        // Crown down past the windows, the two cheat lines below them, the lower side, the belly and the tail.
        string[] bands = [crown, crown, crown, crown, crown, crown, line1, line2, crown, crown, belly, belly, belly, belly, tail, tail];
        return Texture.Procedural(name, TexturePattern.Stripes, 16, 256, bands.Length, bands.Select(Color.Hex).ToArray());
    }
}
