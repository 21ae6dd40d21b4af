/*
 * Gives the ground, the vehicles, the crews and the airport's other parts one shared set of
 * materials. The constructor fetches or creates the textures, builds the textured materials from
 * them and then fills the lookup by surface kind; the plain-coloured materials come from property
 * initialisers. GroundBuilder draws each flat rectangle with the material For returns, and divides
 * world coordinates by Tile to place the texture, so on 24 m grass x = 48 gives u = 2. Kinds
 * absent from Tile are mapped across their owner's rectangle instead, or to a single point when
 * they have none.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The surfaces of the departure airport and its ground crews, made fresh for each flight scene;
/// their procedural textures are kept in the asset library. Tiled surfaces repeat every
/// <see cref="Tile"/> metres of their kind.
/// </summary>
public sealed class AirportMaterials
{
    /// <summary>Runway number textures, one per departure runway the flight can be given.</summary>
    public static readonly string[] RunwayNumberTextures = ["Rw01", "Rw02", "Rw03"];

    public AirportMaterials(AssetLibrary assets)
    {
        // The name is the key in the library: a texture already stored under it is reused,
        // whatever pattern and colours are passed here.
        Texture Tex(string name, TexturePattern pattern, int repeat, string a, string b) =>
            assets.GetOrAdd(name, () => Texture.Procedural(name, pattern, 128, 128, repeat, Color.Hex(a), Color.Hex(b)));

        Grass = new Material("Arazi1", mainTexture: Tex("Tx_Cimen", TexturePattern.Speckle, 1, "#64823F", "#526F33"));
        Apron = new Material("ApronBeton", mainTexture: Tex("Tx_ApronBeton", TexturePattern.Checker, 2, "#B6B3AB", "#B2AFA7"));
        Taxiway = new Material("TaksiAsfalt", mainTexture: Tex("Tx_TaksiAsfalt", TexturePattern.Speckle, 1, "#4B4D50", "#3E4043"));
        Runway = new Material("PistAsfalt", mainTexture: Tex("Tx_PistAsfalt", TexturePattern.Speckle, 1, "#3C3E41", "#323437"));

        for (int i = 0; i < RunwayNumberTextures.Length; i++)
        {
            // Declared inside the loop so that each texture factory captures its own name and
            // caption; capturing i would share one changing variable.
            string name = RunwayNumberTextures[i];
            // The zero is a fixed prefix: i = 0 gives "01", and captions stay two digits for the
            // first nine entries only.
            string caption = "0" + Numbers.Text(i + 1);
            assets.GetOrAdd(name, () => Texture.Captioned(name, caption, Color.Hex("#3A3C3F"), Color.Hex("#E9E9E3"), 90, 160));
        }
        // Must follow the loop, which puts this texture in the library. The material starts out
        // showing the first number.
        RunwayNumber = new Material("PistNumarasi", mainTexture: assets.Get<Texture>(RunwayNumberTextures[0]));
        // Copies the references held now, so the textured materials must be assigned above. The
        // paints are ready already, because property initialisers run before the constructor body.
        _byKind = new()
        {
            [SurfaceKind.Grass] = Grass,
            [SurfaceKind.Apron] = Apron,
            [SurfaceKind.Taxiway] = Taxiway,
            [SurfaceKind.Runway] = Runway,
            [SurfaceKind.WhitePaint] = WhitePaint,
            [SurfaceKind.YellowPaint] = YellowPaint,
            [SurfaceKind.RunwayNumber] = RunwayNumber,
        };
    }

    /// <summary>
    /// Holds the same instances as the properties, so a change to one shows through both. For
    /// throws KeyNotFoundException for a kind with no entry here.
    /// </summary>
    private readonly Dictionary<SurfaceKind, Material> _byKind;

    /// <summary>Metres one repeat of a tiled surface's texture covers.</summary>
    public static readonly IReadOnlyDictionary<SurfaceKind, float> Tile = new Dictionary<SurfaceKind, float>
    {
        [SurfaceKind.Grass] = 24f,
        [SurfaceKind.Apron] = 10f,
        [SurfaceKind.Taxiway] = 10f,
        [SurfaceKind.Runway] = 10f,
    };

    public Material Grass { get; }
    public Material Apron { get; }
    public Material Taxiway { get; }
    public Material Runway { get; }
    public Material RunwayNumber { get; }
    public Material WhitePaint { get; } = new("BeyazBoya", Color.Hex("#E9E9E3"));
    public Material YellowPaint { get; } = new("SariBoya", Color.Hex("#E3B83A"));
    public Material RedPaint { get; } = new("KirmiziBoya", Color.Hex("#B3261E"));

    public Material Wall { get; } = new("Duvar", Color.Hex("#D9D6CF"));
    /// <summary>
    /// Also used for panels on the tug, catering truck, fuel truck and bus, so a new colour changes
    /// those too.
    /// </summary>
    public Material Facade { get; } = new("CamCephe", Color.Hex("#5F7C92"));
    public Material Roof { get; } = new("Cati", Color.Hex("#8C9094"));
    public Material Steel { get; } = new("Celik", Color.Hex("#9DA2A7"));
    public Material Hangar { get; } = new("HangarDuvar", Color.Hex("#C5CBD1"));
    public Material Bridge { get; } = new("KorukDuvar", Color.Hex("#C9CCCF"));
    public Material Dark { get; } = new("KoyuGri", Color.Hex("#2B2D30"));
    public Material Tyre { get; } = new("AracLastik", Color.Hex("#1A1B1D"));

    public Material VehicleYellow { get; } = new("AracSari", Color.Hex("#E5B421"));
    public Material VehicleWhite { get; } = new("AracBeyaz", Color.Hex("#E8EAEC"));
    public Material VehicleBlue { get; } = new("AracMavi", Color.Hex("#2F5E9E"));
    public Material VehicleGrey { get; } = new("AracGri", Color.Hex("#7B8187"));
    public Material Container { get; } = new("Konteyner", Color.Hex("#B9BEC4"));
    public Material Belt { get; } = new("Bant", Color.Hex("#232426"));
    /// <summary>
    /// Worn by the marshaller, while workers wear HiVisYellow; the chocks and one bag on each
    /// baggage cart share it.
    /// </summary>
    public Material HiVis { get; } = new("Yelek", Color.Hex("#FF7A14"));
    public Material HiVisYellow { get; } = new("YelekSari", Color.Hex("#D8F032"));
    public Material Overall { get; } = new("Tulum", Color.Hex("#2E3A4F"));
    public Material Skin { get; } = new("Ten", Color.Hex("#C8916B"));
    public Material Cone { get; } = new("Koni", Color.Hex("#FF5A1F"));
    public Material Windsock { get; } = new("RuzgarTulumu", Color.Hex("#FF6A1A"));

    /// <summary>
    /// Unlit keeps the four lamp colours independent of the sun and ambient light, so they don't
    /// darken with the scene.
    /// </summary>
    public Material LightWhite { get; } = new("IsikBeyaz", Color.Hex("#FFF8E0")) { Unlit = true };
    public Material LightGreen { get; } = new("IsikYesil", Color.Hex("#36FF6A")) { Unlit = true };
    public Material LightRed { get; } = new("IsikKirmizi", Color.Hex("#FF3324")) { Unlit = true };
    public Material LightBlue { get; } = new("IsikMavi", Color.Hex("#3C6BFF")) { Unlit = true };

    /// <summary>The material a kind of flat ground is drawn with.</summary>
    public Material For(SurfaceKind kind) => _byKind[kind];
}
