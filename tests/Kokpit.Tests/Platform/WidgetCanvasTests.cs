/*
 * Tests the geometry of widgets on a 1920 x 1080 canvas: how it is scaled into a window, where
 * anchors put a rectangle, and how sprites and text lines sit inside one. WidgetStage supplies the
 * host, the scene and simulated taps. Expected values are plain arithmetic, so a change to the
 * layout rules shows up as a shifted number.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class WidgetCanvasTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the rest is split evenly
    /// between two bars. For 1366 x 768 the scale is 0.7111, the canvas is 1365.33 wide and each
    /// side bar is a third of a pixel.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1000, 1000, 1000f / 1920f, 0f, 218.75f)]   // bars above and below: 562.5 px of canvas
    [InlineData(2560, 1080, 1f, 320f, 0f)]                 // bars left and right
    [InlineData(1, 1, 1f / 1920f, 0f, 0.21875f)]
    [InlineData(1366, 768, 768f / 1080f, 1f / 3f, 0f)]
    public void CanvasFitsTheWindowWithBarsAndConvertsBothWays(int width, int height, float scale, float offsetX, float offsetY)
    {
        var stage = WidgetStage.Open(width, height);
        var canvas = stage.Canvas;

        Assert.Equal(scale, canvas.Scale, 5);
        Assert.Equal(offsetX, canvas.Offset.X, 4);
        Assert.Equal(offsetY, canvas.Offset.Y, 4);

        // Canvas top-left is the screen's upper bar edge; screen y counts from the bottom.
        AssertNear(new Vector2(offsetX, height - offsetY), canvas.CanvasToScreen(Vector2.Zero));
        AssertNear(new Vector2(width - offsetX, offsetY), canvas.CanvasToScreen(new Vector2(1920, 1080)));
        AssertNear(new Vector2(480, 270), canvas.ScreenToCanvas(canvas.CanvasToScreen(new Vector2(480, 270))));
        // Window y counts from the top, unlike screen y, so the offset is added here.
        AssertNear(new Vector2(offsetX + 480 * scale, offsetY + 270 * scale), canvas.Scaling.CanvasToWindow(new Vector2(480, 270)));
    }

    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(2560, 1080)]
    [InlineData(640, 1080)]
    public void TapsLandOnTheButtonTheyAreDrawnOverAtAnyWindowSize(int width, int height)
    {
        var stage = WidgetStage.Open(width, height);
        var button = stage.Add<Button>("Button", 1600, 40, 300, 120);
        int clicks = 0;
        button.Clicked += () => clicks++;

        // Taps are given in canvas units. The button spans x 1600 to 1900 and y 40 to 160, so the
        // first two miss by one unit and the last is one unit inside. In the 640 wide window a
        // unit is a third of a pixel, so rounding the pointer to whole pixels could break this.
        stage.Tap(new Vector2(1599, 100));
        stage.Tap(new Vector2(1750, 39));
        Assert.Equal(0, clicks);

        stage.Tap(new Vector2(1601, 159));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The offset is added after alignment: Centre with 10, -20 gives 200 + (600 - 100) / 2 + 10 =
    /// 460 and 100 + (400 - 50) / 2 - 20 = 255. For Stretch, width and height are added to the
    /// parent's size, so -20 makes 600 into 580.
    /// </summary>
    [Theory]
    [InlineData(Anchor.TopLeft, 10, 20, 100, 50, 210, 120, 100, 50)]
    [InlineData(Anchor.Centre, 0, 0, 100, 50, 450, 275, 100, 50)]
    [InlineData(Anchor.Centre, 10, -20, 100, 50, 460, 255, 100, 50)]
    [InlineData(Anchor.BottomRight, -10, -10, 100, 50, 690, 440, 100, 50)]
    [InlineData(Anchor.Top, 0, 5, 100, 50, 450, 105, 100, 50)]
    [InlineData(Anchor.Stretch, 0, 0, 0, 0, 200, 100, 600, 400)]
    [InlineData(Anchor.Stretch, 10, 10, -20, -20, 210, 110, 580, 380)]
    public void AnchorsPlaceAWidgetInItsParent(Anchor anchor, float x, float y, float w, float h,
        float left, float top, float width, float height)
    {
        var stage = WidgetStage.Open();
        var dialog = stage.Add<Image>("Dialog", 200, 100, 600, 400);
        // A plain object between the two passes its parent's rectangle on.
        var group = stage.Scene.CreateObject("Group", dialog.Owner);
        var child = stage.Add<Image>("Child", 0, 0, 0, 0, group);
        child.SetRect(x, y, w, h, anchor);

        Assert.Equal(new Rect(left, top, width, height), child.CanvasRect);
        Assert.Equal(child.CanvasRect, stage.Widgets.DrawList().Single(e => e.Widget == child).Rect);
    }

    [Fact]
    public void PreservedAspectCentresTheSprite()
    {
        var stage = WidgetStage.Open();
        var flag = stage.Add<Image>("Flag", 0, 0, 400, 100);
        flag.Sprite = Texture.Solid("flag", Color.Red, size: 64);
        Assert.Equal(new Rect(0, 0, 400, 100), flag.SpriteRect(flag.CanvasRect));

        flag.PreserveAspect = true;
        // The square sprite is limited by the height of 100, leaving (400 - 100) / 2 = 150 on
        // either side.
        Assert.Equal(new Rect(150, 0, 100, 100), flag.SpriteRect(flag.CanvasRect));
    }

    [Fact]
    public void LabelWrapsBetweenWordsAndAligns()
    {
        var stage = WidgetStage.Open();
        var label = stage.Add<Label>("Label", 0, 0, 60, 100);
        label.Text = "AAAA BBBB CCCC\nD";
        label.FontSize = 10f; // 5.5 units a character, lines 12 apart
        label.HorizontalAlignment = HorizontalAlignment.Centre;
        label.VerticalAlignment = VerticalAlignment.Bottom;

        var lines = label.Layout(label.CanvasRect);

        // Ten characters fit in 60 units. "AAAA BBBB" takes 49.5, adding " CCCC" would take 77,
        // and the newline forces the last break.
        Assert.Equal(new[] { "AAAA BBBB", "CCCC", "D" }, lines.Select(l => l.Text));
        // Each line is centred by its own width, here (60 - 49.5) / 2 = 5.25. Three lines are 36
        // high, so bottom alignment starts them at 100 - 36 = 64.
        AssertNear(new Vector2(5.25f, 64f), lines[0].Position);
        AssertNear(new Vector2(19f, 76f), lines[1].Position);
        AssertNear(new Vector2(27.25f, 88f), lines[2].Position);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }
}
