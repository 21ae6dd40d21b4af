/*
 * Draws a countdown panel with a skip button over the game while LocalAdverts has an active
 * advert. TakePointer runs before input is fed and its result tells the caller whether to keep the
 * mouse from the game; Draw then paints the same state. Both place the button through SkipButton,
 * and neither keeps state here: the advert itself decides what shows.
 */
using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Kokpit.Desktop;

/// <summary>
/// The local advert stand-in on screen: while it counts down it covers the game, holds the
/// pointer (as a real advert would) and offers a skip button.
/// </summary>
internal sealed class AdvertOverlay(LocalAdverts? adverts, FontSet fonts) : IScreenPass
{
    private static readonly RlColor Shade = new(8, 10, 16, 225);
    private static readonly RlColor Panel = new(36, 44, 60, 255);
    private static readonly RlColor Accent = new(250, 190, 60, 255);

    public bool Showing => adverts?.ActiveAdvert is not null;

    /// <summary>Before input is fed: a click on the skip button skips. True while the advert holds the pointer.</summary>
    public bool TakePointer()
    {
        // With no advert service or no active advert the pointer stays with the game.
        if (adverts is null || !Showing) return false;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left) &&
            Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), SkipButton(Raylib.GetScreenWidth(), Raylib.GetScreenHeight())))
            adverts.Skip();
        // Still true in the frame of the skip, so that press is not fed as a finger in that frame.
        return true;
    }

    public void Draw(Scene scene, int width, int height)
    {
        if (adverts?.ActiveAdvert is not { } advert) return;
        // Text and button scale with the shorter side: 1 at 720 pixels, 1.5 at 1920x1080, so the
        // title is 96 pixels there.
        float unit = MathF.Min(width, height) / 720f;
        Raylib.DrawRectangle(0, 0, width, height, Shade);

        var panel = new Rectangle(width * 0.2f, height * 0.25f, width * 0.6f, height * 0.5f);
        Raylib.DrawRectangleRounded(panel, 0.06f, 8, Panel);
        Centred("Advert", panel.Y + panel.Height * 0.18f, 64f * unit, Accent, width);
        Centred(advert.Placement, panel.Y + panel.Height * 0.45f, 26f * unit, RlColor.LightGray, width);
        // Rounded up, so 4.2 seconds left reads 5 and 0 appears only once no time is left.
        Centred($"Reward in {MathF.Ceiling(advert.SecondsLeft):0} s", panel.Y + panel.Height * 0.65f, 34f * unit, RlColor.White, width);

        var skip = SkipButton(width, height);
        bool hover = Raylib.CheckCollisionPointRec(Raylib.GetMousePosition(), skip);
        Raylib.DrawRectangleRounded(skip, 0.3f, 6, hover ? Accent : RlColor.Gray);
        var size = 24f * unit;
        var extent = fonts.MeasureLine("Skip", size, bold: true);
        fonts.DrawLine("Skip", new Vector2(skip.X + (skip.Width - extent.X) / 2, skip.Y + (skip.Height - extent.Y) / 2), size, RlColor.Black, bold: true);
    }

    private void Centred(string text, float top, float size, RlColor color, int width)
    {
        // Measured with the same size and weight as drawn, or the text would sit off centre.
        var extent = fonts.MeasureLine(text, size, bold: true);
        fonts.DrawLine(text, new Vector2((width - extent.X) / 2, top), size, color, bold: true);
    }

    /// <summary>
    /// The clickable area must match the drawn one, so both callers need the same window size. At
    /// 1280x720 the button starts at (1130, 640), leaving 30 pixels to the right and bottom edges.
    /// </summary>
    private static Rectangle SkipButton(int width, int height)
    {
        float unit = MathF.Min(width, height) / 720f;
        return new Rectangle(width - 150f * unit, height - 80f * unit, 120f * unit, 50f * unit);
    }
}
