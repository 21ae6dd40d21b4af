using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The shared surfaces of the overhead panel: grey face, white legends, black bezels, metal
/// levers, red guards. Registered once in the asset library, so every part of every flight
/// draws with the same few materials.
/// </summary>
internal sealed class OverheadLooks
{
    /// <summary>
    /// The face faces down, out of the sun, so only the cockpit's ambient and flood lights reach
    /// it: this lighter grey shows as the real panel's #3b4148 under a daylight ambient of about 0.6.
    /// </summary>
    public static readonly Color FaceGrey = Color.Hex("#66707b");
    public static readonly Color LegendWhite = Color.Hex("#eef0f2");
    public static readonly Color DisplayGreen = Color.Hex("#5cff72");
    public static readonly Color DigitAmber = Color.Hex("#ffc860");
    public static readonly Color CaptionAmber = Color.Hex("#ffb020");
    public static readonly Color FireText = Color.Hex("#fff0e8");

    public OverheadLooks(AssetLibrary assets)
    {
        Face = Surface(assets, "OverheadFace", FaceGrey);
        Bezel = Surface(assets, "OverheadBezel", Color.Hex("#15171a"));
        Lever = Surface(assets, "OverheadLever", Color.Hex("#cfd4d9"));
        Knob = Surface(assets, "OverheadKnob", Color.Hex("#1c1e21"));
        Guard = Surface(assets, "OverheadGuard", Color.Hex("#b3201c"));
        ButtonBody = Surface(assets, "OverheadButtonBody", Color.Hex("#2a2d31"));
        Lines = Glowing(assets, "OverheadLines", LegendWhite);
        Pointer = Glowing(assets, "OverheadPointer", Color.White);
        ApuFireGlow = Glowing(assets, "OverheadApuFireGlow", Color.Hex("#e01810"));
    }

    /// <summary>The panel face.</summary>
    public Material Face { get; }

    /// <summary>Switch plates, lamp bezels, display windows, gauge faces.</summary>
    public Material Bezel { get; }

    public Material Lever { get; }
    public Material Knob { get; }
    public Material Guard { get; }
    public Material ButtonBody { get; }

    /// <summary>Section outlines, knob ticks and gauge marks: white, at full brightness like the painted legends.</summary>
    public Material Lines { get; }

    /// <summary>Knob pointers and gauge needles.</summary>
    public Material Pointer { get; }

    /// <summary>The red glow behind the APU fire caption.</summary>
    public Material ApuFireGlow { get; }

    private static Material Surface(AssetLibrary assets, string name, Color color) =>
        assets.GetOrAdd(name, () => new Material(name, color));

    private static Material Glowing(AssetLibrary assets, string name, Color color) =>
        assets.GetOrAdd(name, () => new Material(name, color) { Unlit = true });
}
