/*
 * Lays out a fixed group of buttons under one carrier object on the canvas: the brake between two
 * pedals, and two stacked pitch keys. One helper places, styles and captions each button, and the
 * caller gets them back with their carrier in a record. No click handler is attached here and only
 * the unpressed pictures are used, so input and pressed looks are not dealt with here.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The on-screen rudder pedals and brake (bottom left) and the two pitch keys (bottom centre).</summary>
internal sealed record PedalWidgets(SceneObject Tasiyici, Button SolPedal, Button SagPedal, Button FrenPedal, Button AsagiOk, Button YukariOk);

internal static class PedalControls
{
    private const float PedalGenisligi = 150f;
    private const float PedalYuksekligi = 200f;
    private const float TusGenisligi = 190f;
    private const float TusYuksekligi = 100f;
    private const float AltBosluk = 24f;

    public static PedalWidgets Build(Scene scene, SceneObject canvas, PedalSprites sprites, bool english)
    {
        // The autopilot presses the pedals and keys through this object.
        var tasiyici = scene.CreateObject("Pedaller", canvas);
        // The pedals start at 30, 200 and 370, a step of the 150 width plus a gap of 20; a width
        // above 170 makes them overlap unless these offsets change too.
        var sol = Tus(scene, tasiyici, "SolPedal", Anchor.BottomLeft, 30f, PedalGenisligi, PedalYuksekligi, sprites.PedalNormal, "<", 72f, Color.White);
        var fren = Tus(scene, tasiyici, "FrenPedal", Anchor.BottomLeft, 200f, PedalGenisligi, PedalYuksekligi, sprites.FrenNormal,
            english ? "BRAKE" : "FREN", 34f, Color.White);
        var sag = Tus(scene, tasiyici, "SagPedal", Anchor.BottomLeft, 370f, PedalGenisligi, PedalYuksekligi, sprites.PedalNormal, ">", 72f, Color.White);
        var asagi = Tus(scene, tasiyici, "AsagiOk", Anchor.Bottom, 0f, TusGenisligi, TusYuksekligi, sprites.OkTusu,
            english ? "NOSE UP" : "BURUN YUKARI", 28f, Color.Black);
        // Sits one key height plus 16 above the other key: y becomes -(24 + 116) = -140.
        var yukari = Tus(scene, tasiyici, "YukariOk", Anchor.Bottom, 0f, TusGenisligi, TusYuksekligi, sprites.OkTusu,
            english ? "NOSE DOWN" : "BURUN AŞAĞI", 28f, Color.Black, yukaridan: TusYuksekligi + 16f);
        // The record takes the right pedal before the brake, unlike the order of creation above;
        // both are Buttons, so a swap would still compile.
        return new PedalWidgets(tasiyici, sol, sag, fren, asagi, yukari);
    }

    private static Button Tus(Scene scene, SceneObject parent, string name, Anchor anchor, float x, float width, float height,
        Texture sprite, string caption, float fontSize, Color captionColor, float yukaridan = 0f)
    {
        var tus = scene.CreateObject(name, parent).AddComponent<Button>();
        // Negative y moves up from the bottom edge.
        tus.SetRect(x, -(AltBosluk + yukaridan), width, height, anchor);
        tus.Sprite = sprite;
        tus.CornerRadius = 12f;
        tus.BorderWidth = 3f;
        tus.BorderColor = new Color(0.1f, 0.1f, 0.1f);

        var yazi = scene.CreateObject(name + "_Yazi", tus.Owner).AddComponent<Label>();
        yazi.SetRect(0f, 0f, 0f, 0f, Anchor.Stretch);
        yazi.Text = caption;
        yazi.FontSize = fontSize;
        yazi.Color = captionColor;
        yazi.HorizontalAlignment = HorizontalAlignment.Centre;
        yazi.VerticalAlignment = VerticalAlignment.Middle;
        return tus;
    }
}
