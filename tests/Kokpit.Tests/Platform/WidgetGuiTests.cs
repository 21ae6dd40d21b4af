/*
 * Checks panels whose OnGui issues its controls anew as frames are stepped and reads their results
 * from the return values. Open builds a 1000 by 1000 stage, attaches CloudPanel and steps once, so
 * the GUI commands exist before a test sends input. The tests then drive the pointer through
 * WidgetStage and compare the panel's fields with the commands recorded in stage.Widgets.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class WidgetGuiTests
{
    /// <summary>The cloud-layer chooser's shape: a label, a slider and a row of small buttons.</summary>
    private sealed class CloudPanel : GuiBehaviour
    {
        public static readonly Rect Slider = new(300, 45, 130, 20);
        public static readonly Rect FirstButton = new(30, 30, 20, 20);

        public float Transparency = 1f;
        public int Clicks;

        protected internal override void OnGui(Gui gui)
        {
            gui.Label(new Rect(300, 25, 200, 20), "Control Transparency:");
            // The slider is handed the current value and its result is stored back, so the field
            // carries the position from one frame to the next.
            Transparency = gui.HorizontalSlider(Slider, Transparency, 0f, 1f);
            // Counts the frames in which Button returned true, so a click reported for two frames
            // would show as 2.
            if (gui.Button(FirstButton, "1")) Clicks++;
            gui.Box(new Rect(600, 600, 200, 200));
        }
    }

    private static (WidgetStage Stage, CloudPanel Panel) Open()
    {
        var stage = WidgetStage.Open(1000, 1000);
        var panel = stage.Scene.CreateObject("cloud1").AddComponent<CloudPanel>();
        stage.Host.StepFixed();
        return (stage, panel);
    }

    [Fact]
    public void PanelButtonIsTrueOnlyInTheFrameOfTheClick()
    {
        var (stage, panel) = Open();
        // Covers 0 to 100 on both axes, so it lies beneath the panel button's centre at (40, 40).
        var under = stage.Add<Button>("Under", 0, 0, 100, 100);
        int underClicks = 0;
        under.Clicked += () => underClicks++;

        stage.Down(CloudPanel.FirstButton.Centre);
        stage.Host.StepFixed(2);
        Assert.Equal(0, panel.Clicks);
        Assert.Contains(stage.Widgets.GuiCommands, c => c.Kind == GuiCommandKind.Button && c.State == GuiControlState.Active);
        Assert.True(stage.Widgets.PointerOverWidget);
        stage.Up();
        Assert.Equal(1, panel.Clicks);
        stage.Host.StepFixed(3);
        Assert.Equal(1, panel.Clicks);
        Assert.Equal(0, underClicks); // the panel draws over every canvas and keeps the press

        // Pressed elsewhere and lifted over the button is no click.
        stage.Down(new Vector2(700, 700));
        stage.MoveTo(CloudPanel.FirstButton.Centre);
        stage.Up();
        Assert.Equal(1, panel.Clicks);
    }

    [Fact]
    public void SliderFollowsTheHeldPointerWithinItsRange()
    {
        var (stage, panel) = Open();
        float Across(float share) => CloudPanel.Slider.X + CloudPanel.Slider.Width * share;
        float y = CloudPanel.Slider.Centre.Y;

        stage.Down(new Vector2(Across(0.25f), y));
        Assert.Equal(0.25f, panel.Transparency, 3);
        // y + 200 is 255, outside the slider's 45 to 65: a drag that began on it is followed by x
        // alone, here 397.5, or 0.75 of the width.
        stage.MoveTo(new Vector2(Across(0.75f), y + 200));
        Assert.Equal(0.75f, panel.Transparency, 3);
        stage.MoveTo(new Vector2(Across(1.5f), y));
        Assert.Equal(1f, panel.Transparency, 3);
        // Single also fails if commands of earlier frames pile up in the list.
        Assert.Equal(1f, stage.Widgets.GuiCommands.Single(c => c.Kind == GuiCommandKind.Slider).Fraction, 3);
        stage.Up();

        stage.MoveTo(new Vector2(Across(0.1f), y));
        Assert.Equal(1f, panel.Transparency, 3);
    }

    [Fact]
    public void PanelDrawsEveryFrameWhileActive()
    {
        var (stage, panel) = Open();
        Assert.Equal(new[] { GuiCommandKind.Label, GuiCommandKind.Slider, GuiCommandKind.Button, GuiCommandKind.Box },
            stage.Widgets.GuiCommands.Select(c => c.Kind));
        Assert.Equal("Control Transparency:", stage.Widgets.GuiCommands[0].Text);

        panel.Owner.SetActive(false);
        stage.Host.StepFixed();
        Assert.Empty(stage.Widgets.GuiCommands);
        Assert.False(stage.Widgets.PointerOverWidget);
    }
}
