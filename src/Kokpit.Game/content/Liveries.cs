using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The built-in liveries "737_1" .. "737_15" (13 is the cargo livery) and the plain livery worn
/// while the player's own image is missing, painted as bands kept in the asset library, so the
/// menu, the gallery and the flight scene dress their aircraft with the same textures.
/// </summary>
/// <remarks>
/// A livery texture is <see cref="Bands"/> horizontal bands. The aircraft model wraps the first
/// <see cref="BodyBands"/> around the fuselage from crown to keel as seen from the side, and
/// paints the fin and the engine cowlings with the last two (the tail colour).
/// </remarks>
public static class Liveries
{
    public const int Bands = 16;
    public const int BodyBands = 14;

    /// <summary>The livery shown while the player's own image has not arrived.</summary>
    public const string Plain = UcakKaplamasi.ResimsizKaplama;

    /// <summary>Crown (roof and window line), two cheat lines, lower side, belly and tail.</summary>
    private readonly record struct Design(string Crown, string Line1, string Line2, string Side, string Belly, string Tail);

    private static readonly Design[] Designs =
    [
        new("#F5F7FA", "#12355F", "#3C9BE0", "#F5F7FA", "#B9C2CC", "#12355F"),
        new("#F7F7F7", "#C8102E", "#7A0A1C", "#F7F7F7", "#C9CDD2", "#C8102E"),
        new("#F4F6F3", "#0B8A4E", "#8CC63F", "#F4F6F3", "#A9B3AE", "#0B6E3F"),
        new("#1D4F9C", "#F5F7FA", "#E9B63B", "#F5F7FA", "#F5F7FA", "#E9B63B"),
        new("#FF7A1A", "#FFFFFF", "#FFFFFF", "#FF7A1A", "#F2F2F2", "#FF7A1A"),
        new("#F6F4F8", "#5B2A86", "#C2389B", "#E7E2EC", "#A89FB3", "#5B2A86"),
        new("#F3F7F7", "#00857C", "#38C6C0", "#F3F7F7", "#B4C1C3", "#00857C"),
        new("#17181C", "#D4A944", "#D4A944", "#17181C", "#2A2C31", "#D4A944"),
        new("#F7F7F2", "#F6C200", "#F08A00", "#F7F7F2", "#C2C4C0", "#F6C200"),
        new("#8FC8F0", "#FFFFFF", "#FFFFFF", "#8FC8F0", "#17365D", "#17365D"),
        new("#F1E9D8", "#7B1E2B", "#C9A24B", "#7B1E2B", "#5E1621", "#7B1E2B"),
        new("#C9CED6", "#1F4E9E", "#D22630", "#C9CED6", "#AEB4BD", "#1F4E9E"),
        new("#F4F4F2", "#E06A1B", "#6B3B1F", "#F4F4F2", "#6B3B1F", "#6B3B1F"),
        new("#FAF5F7", "#E5489B", "#7D1E5C", "#FAF5F7", "#BDB3B9", "#7D1E5C"),
        new("#1F4A33", "#EFE6CC", "#C7B37A", "#1F4A33", "#173826", "#EFE6CC"),
    ];

    private static readonly Design PlainDesign = new("#F5F6F8", "#D6DAE0", "#F5F6F8", "#F5F6F8", "#C3C8CF", "#E2E5EA");

    /// <summary>Puts every livery into the asset library, once for the whole run.</summary>
    public static void Register(AssetLibrary assets)
    {
        for (int i = 0; i < Designs.Length; i++)
        {
            string name = UcakKaplamasi.DokuAdi(i + 1);
            var design = Designs[i];
            assets.GetOrAdd(name, () => Paint(name, design));
        }
        assets.GetOrAdd(Plain, () => Paint(Plain, PlainDesign));
    }

    private static Texture Paint(string name, Design d)
    {
        // Crown down past the windows, the two cheat lines just below them, then side, belly and tail.
        string[] bands = [d.Crown, d.Crown, d.Crown, d.Crown, d.Crown, d.Crown, d.Line1, d.Line2, d.Side, d.Side, d.Belly, d.Belly, d.Belly, d.Belly, d.Tail, d.Tail];
        return Texture.Procedural(name, TexturePattern.Stripes, 16, 256, Bands, bands.Select(Color.Hex).ToArray());
    }
}
