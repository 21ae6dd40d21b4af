using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The surfaces of the airliner, made fresh for each flight scene so nothing one flight does
/// to them (livery, dirt) leaks into the next. The dirt layer and the clean layer are kept in
/// the asset library under the names the gallery uses as well.
/// </summary>
public sealed class AircraftMaterials
{
    public const string DirtTextureName = "KirTabakamTexture";
    public const string CleanTextureName = "BosResimTexture";

    /// <param name="livery">The body material to paint with; a new plain-liveried "Vesk_Material" when none is given.</param>
    public AircraftMaterials(AssetLibrary assets, Material? livery = null)
    {
        Dirt = assets.GetOrAdd(DirtTextureName, static () =>
            Texture.Procedural(DirtTextureName, TexturePattern.Speckle, 128, 128, 1,
                new Color(0.5f, 0.5f, 0.5f, 0f), new Color(0.33f, 0.28f, 0.2f, 0.9f)));
        Clean = assets.GetOrAdd(CleanTextureName, static () => Texture.Solid(CleanTextureName, Color.Clear));

        Body = livery ?? new Material("Vesk_Material", mainTexture: assets.Get<Texture>(Liveries.Plain));
        if (livery is null)
        {
            Body.SetTexture(Material.DetailMask, Clean);
            Body.SetTexture(Material.DetailAlbedoMap, Clean);
        }
    }

    /// <summary>The livery: fuselage, fin and engine cowlings, with the dirt layer over it.</summary>
    public Material Body { get; }

    public Texture Dirt { get; }
    public Texture Clean { get; }

    public Material Wing { get; } = new("Kanat", Color.Hex("#BFC4CA"));
    public Material WingWalk { get; } = new("KanatKoyu", Color.Hex("#8E959D"));
    public Material Metal { get; } = new("Metal", Color.Hex("#A4A9AE"));
    public Material Chrome { get; } = new("Krom", Color.Hex("#D9DDE1"));
    public Material Dark { get; } = new("Koyu", Color.Hex("#2A2D31"));
    public Material Tyre { get; } = new("Lastik", Color.Hex("#1B1C1E"));
    public Material Hub { get; } = new("Jant", Color.Hex("#C7CACD"));
    public Material CockpitGlass { get; } = new("KokpitCami", Color.Hex("#14202B"));
    public Material CabinGlass { get; } = new("YolcuCami", Color.Hex("#1E2630"));
    public Material DoorLine { get; } = new("KapiCizgisi", Color.Hex("#6E747B"));
    public Material Ice { get; } = new("Buz", new Color(0.88f, 0.94f, 1f, 0.55f)) { Transparent = true };
    public Material Cabin { get; } = new("KabinIci", Color.Hex("#3B4A63"));
    public Material HoldFloor { get; } = new("KargoZemini", Color.Hex("#5A5E63"));

    public Material LampRed { get; } = new("LambaKirmizi", Color.Hex("#FF2A1E")) { Unlit = true };
    public Material LampGreen { get; } = new("LambaYesil", Color.Hex("#2CFF5A")) { Unlit = true };
    public Material LampWhite { get; } = new("LambaBeyaz", Color.Hex("#FFFFF4")) { Unlit = true };
}
