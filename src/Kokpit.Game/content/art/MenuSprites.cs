/*
 * Paints the small menu pictures in code and hands them out by name. Callers go through Get, which
 * gives the asset library a painter to run for that name; Paint then picks the drawing from the
 * name, and the pins and aircraft share one helper per pair. Each helper layers shapes on a
 * PixelCanvas, where later shapes cover earlier ones, so the order of the calls is part of the
 * picture.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The small pictures of the front-end screens, kept in the asset library by name.</summary>
internal static class MenuSprites
{
    public const string OptionOff = "Secim_Bos";
    public const string OptionOn = "Secim_Dolu";
    public const string PinOff = "Pin0";
    public const string PinOn = "Pin1";
    public const string PassengerAircraft = "Ucak_Yolcu";
    public const string CargoAircraft = "Ucak_Kargo";
    public const string NightBackdrop = "Arkaplan_Gece";

    private static readonly Color Ink = Color.Hex("#1A2A40");

    public static Texture Get(AssetLibrary assets, string name) => assets.GetOrAdd(name, () => Paint(name));

    /// <summary>
    /// A name outside the constants above throws, so a new picture needs its own arm here.
    /// </summary>
    private static Texture Paint(string name) => name switch
    {
        OptionOff => new PixelCanvas(48, 48).Ring(0.5f, 0.5f, 0.32f, 0.44f, MenuPalette.Text).ToTexture(name),
        OptionOn => new PixelCanvas(48, 48).Ring(0.5f, 0.5f, 0.32f, 0.44f, MenuPalette.Text).Disc(0.5f, 0.5f, 0.22f, MenuPalette.Amber).ToTexture(name),
        PinOff => Pin(name, Color.Hex("#9AA7B8"), tilted: true),
        PinOn => Pin(name, Color.Hex("#E8433A"), tilted: false),
        PassengerAircraft => Aircraft(name, Color.Hex("#2F7DD1"), windows: true),
        CargoAircraft => Aircraft(name, Color.Hex("#E0822A"), windows: false),
        NightBackdrop => Texture.Procedural(name, TexturePattern.Gradient, 8, 256, 1, Color.Hex("#16406E"), MenuPalette.Night),
        _ => throw new KeyNotFoundException($"no menu picture named '{name}'"),
    };

    // A push pin: leaning and grey when free, upright and red when it holds the departure.
    private static Texture Pin(string name, Color head, bool tilted)
    {
        var pin = new PixelCanvas(64, 64);
        // Y grows downwards, so the tip has the larger Y.
        var (top, tip) = tilted ? (new Vector2(0.6f, 0.28f), new Vector2(0.3f, 0.92f)) : (new Vector2(0.5f, 0.26f), new Vector2(0.5f, 0.94f));
        pin.Line(top.X, top.Y, tip.X, tip.Y, 0.06f, Color.Hex("#D9DEE5"));
        // The collar covers the first 30% of the needle: upright, it ends at y = 0.26 + 0.3 * 0.68
        // = 0.464.
        var waist = Vector2.Lerp(top, tip, 0.3f);
        pin.Line(top.X, top.Y, waist.X, waist.Y, 0.2f, head * 0.8f);
        pin.Disc(top.X, top.Y, 0.2f, head);
        pin.Disc(top.X - 0.06f, top.Y - 0.06f, 0.06f, Color.White.WithAlpha(0.6f));
        return pin.ToTexture(name);
    }

    // A side view of the aircraft, nose to the right: a passenger aircraft with its window row, or a cargo one with its big door.
    private static Texture Aircraft(string name, Color stripe, bool windows)
    {
        var ac = new PixelCanvas(240, 96);
        // The fin goes first so that the fuselage, whose top is at 0.36, hides its base at 0.42.
        ac.Polygon([new Vector2(0.07f, 0.42f), new Vector2(0.03f, 0.06f), new Vector2(0.11f, 0.06f), new Vector2(0.25f, 0.42f)], stripe);
        ac.Capsule(0.05f, 0.36f, 0.95f, 0.64f, Color.Hex("#F3F5F8"));
        ac.Box(0.09f, 0.53f, 0.91f, 0.57f, stripe);
        ac.Polygon([new Vector2(0.88f, 0.41f), new Vector2(0.925f, 0.43f), new Vector2(0.935f, 0.47f), new Vector2(0.88f, 0.47f)], Ink);
        // Disc radii are shares of the height: 0.028 / 2.5 gives windows about 0.022 wide, so the
        // 0.032 step leaves gaps.
        if (windows)
            for (float x = 0.2f; x < 0.84f; x += 0.032f) ac.Disc(x, 0.46f, 0.028f, Ink);
        else
            ac.Box(0.22f, 0.4f, 0.33f, 0.52f, stripe * 0.75f).Box(0.23f, 0.415f, 0.32f, 0.505f, Color.Hex("#DDE2E8"));
        ac.Polygon([new Vector2(0.4f, 0.6f), new Vector2(0.63f, 0.6f), new Vector2(0.5f, 0.74f), new Vector2(0.45f, 0.74f)], Color.Hex("#8893A3"));
        // Painted after the wing, so the engine covers the wing's lower edge.
        ac.Capsule(0.45f, 0.66f, 0.62f, 0.8f, Color.Hex("#B7C0CC"));
        ac.Box(0.6f, 0.68f, 0.62f, 0.78f, Ink);
        ac.Polygon([new Vector2(0.02f, 0.3f), new Vector2(0.14f, 0.3f), new Vector2(0.16f, 0.34f), new Vector2(0.04f, 0.34f)], Color.Hex("#8893A3"));
        return ac.ToTexture(name);
    }
}
