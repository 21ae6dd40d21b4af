/*
 * Checks how a pointer press finds its widget and which events and states follow. Tests place
 * widgets through WidgetStage, subscribe counters or an event list, then use Tap for a whole
 * click, or Down, MoveTo and Up where the steps between matter. Widgets added later to the same
 * parent cover earlier ones, so the order of the Add calls is part of several set-ups.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class WidgetPointerTests
{
    [Fact]
    public void ButtonUnderInactiveParentNeitherDrawsNorClicks()
    {
        var stage = WidgetStage.Open();
        var dialog = stage.Add<Image>("Dialog", 100, 100, 600, 400);
        var ok = stage.Add<Button>("Ok", 50, 50, 200, 80, dialog.Owner);
        int clicks = 0;
        ok.Clicked += () => clicks++;

        // Switches off the parent and leaves the button itself alone, so the checks show that the
        // parent's state reaches its child. PointerOverWidget must be false too, since the dialog
        // lies under the same point.
        dialog.Owner.SetActive(false);
        stage.Tap(ok);
        Assert.Equal(0, clicks);
        Assert.DoesNotContain(stage.Widgets.DrawList(), e => e.Widget == ok);
        Assert.False(stage.Widgets.PointerOverWidget);

        dialog.Owner.SetActive(true);
        stage.Tap(ok);
        Assert.Equal(1, clicks);
        // The button's 50, 50 is relative to the dialog at 100, 100, which gives 150, 150 on the
        // canvas.
        Assert.Equal(new Rect(150, 150, 200, 80), ok.CanvasRect);
    }

    public enum Overlap { LaterSibling, ChildOverParent, HigherCanvasSortOrder }

    [Theory]
    [InlineData(Overlap.LaterSibling)]
    [InlineData(Overlap.ChildOverParent)]
    [InlineData(Overlap.HigherCanvasSortOrder)]
    public void TopmostOfTwoOverlappingButtonsTakesTheClick(Overlap overlap)
    {
        var stage = WidgetStage.Open();
        Button below, above;
        switch (overlap)
        {
            case Overlap.LaterSibling:
                below = stage.Add<Button>("Below", 100, 100, 300, 200);
                above = stage.Add<Button>("Above", 200, 150, 300, 200);
                break;
            case Overlap.ChildOverParent:
                below = stage.Add<Button>("Below", 100, 100, 300, 200);
                // Relative to its parent: 100 + 100 and 100 + 50 put it at 200, 150, the same
                // place as in the other cases.
                above = stage.Add<Button>("Above", 100, 50, 300, 200, below.Owner);
                break;
            default:
                // Created first, but on the canvas drawn last.
                var top = stage.Scene.CreateObject("TopCanvas").AddComponent<Canvas>();
                top.SortOrder = 5;
                // The parent has to be passed here, as Add would otherwise use the stage's own
                // canvas.
                above = stage.Add<Button>("Above", 200, 150, 300, 200, top.Owner);
                below = stage.Add<Button>("Below", 100, 100, 300, 200);
                break;
        }
        int belowClicks = 0, aboveClicks = 0;
        below.Clicked += () => belowClicks++;
        above.Clicked += () => aboveClicks++;

        // Inside both rectangles: below spans 100 to 400 by 100 to 300, above 200 to 500 by 150 to
        // 350.
        stage.Tap(new Vector2(300, 250));

        Assert.Equal((0, 1), (belowClicks, aboveClicks));
        // A higher index is drawn later. FindIndex gives -1 for a missing widget, so this also
        // fails if above is not in the list.
        Assert.True(stage.Widgets.DrawList().ToList().FindIndex(e => e.Widget == above)
                    > stage.Widgets.DrawList().ToList().FindIndex(e => e.Widget == below));
    }

    public enum Cover { CaptionLabel, ImageNotARaycastTarget, ImageRaycastTarget }

    [Theory]
    [InlineData(Cover.CaptionLabel, 1)]
    [InlineData(Cover.ImageNotARaycastTarget, 1)]
    [InlineData(Cover.ImageRaycastTarget, 0)]
    public void WhatLiesOverAButtonDecidesWhetherItIsReached(Cover cover, int expectedClicks)
    {
        var stage = WidgetStage.Open();
        var button = stage.Add<Button>("Button", 100, 100, 300, 100);
        switch (cover)
        {
            case Cover.CaptionLabel:
                var caption = stage.Add<Label>("Caption", 0, 0, 0, 0, button.Owner);
                caption.Anchor = Anchor.Stretch;
                caption.RaycastTarget = true; // even when it stops the pointer, the press goes up to its button
                break;
            case Cover.ImageNotARaycastTarget:
                stage.Add<Image>("Glass", 0, 0, 800, 600).RaycastTarget = false;
                break;
            default:
                // RaycastTarget is left at its default here, so the expected 0 clicks rely on an
                // Image stopping the pointer unless told otherwise.
                stage.Add<Image>("Panel", 0, 0, 800, 600);
                break;
        }
        int clicks = 0;
        button.Clicked += () => clicks++;

        stage.Tap(button);

        Assert.Equal(expectedClicks, clicks);
    }

    [Fact]
    public void PressReleaseAndClickFollowTheFinger()
    {
        var stage = WidgetStage.Open();
        var fire = stage.Add<Button>("Fire", 100, 100, 200, 200);
        var events = new List<string>();
        fire.Pressed += () => events.Add("pressed");
        fire.Released += () => events.Add("released");
        fire.Clicked += () => events.Add("clicked");

        stage.Down(new Vector2(200, 200));
        Assert.Equal(new[] { "pressed" }, events);
        Assert.Equal(SelectableState.Pressed, fire.State);
        Assert.True(stage.Widgets.PointerOverWidget);

        stage.Host.StepFixed(3);
        stage.Up();
        Assert.Equal(new[] { "pressed", "released", "clicked" }, events);
        // Highlighted rather than Normal, because the pointer still rests on the button after the
        // lift.
        Assert.Equal(SelectableState.Highlighted, fire.State);

        // Sliding off before lifting releases the button without a click.
        events.Clear();
        stage.Down(new Vector2(200, 200));
        stage.MoveTo(new Vector2(900, 600));
        Assert.Equal(SelectableState.Normal, fire.State);
        Assert.True(stage.Widgets.PointerOverWidget); // still held on a press that began on it
        stage.Up();
        // Read only after the lift, so this fixes the order of the events but not whether released
        // is raised on leaving or on lifting.
        Assert.Equal(new[] { "pressed", "released" }, events);
        Assert.False(stage.Widgets.PointerOverWidget);
    }

    [Fact]
    public void ButtonsWorkWhileTheGameIsPaused()
    {
        var stage = WidgetStage.Open();
        var resume = stage.Add<Button>("Continue", 100, 100, 200, 100);
        int clicks = 0;
        resume.Clicked += () => clicks++;
        // Scaled game time stands still at 0, yet the tap must still be handled.
        stage.Host.Time.TimeScale = 0f;

        stage.Tap(resume);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void NonInteractableButtonStopsThePointerButRaisesNothing()
    {
        var stage = WidgetStage.Open();
        var underneath = stage.Add<Button>("Underneath", 100, 100, 200, 100);
        // Same rectangle as underneath and added later, so it is on top. One counter serves both
        // buttons, and 0 shows that the press was neither acted on nor passed down.
        var locked = stage.Add<Button>("Locked", 100, 100, 200, 100);
        locked.Interactable = false;
        int clicks = 0;
        underneath.Clicked += () => clicks++;
        locked.Clicked += () => clicks++;
        locked.Pressed += () => clicks++;

        stage.Tap(locked);

        Assert.Equal(0, clicks);
        Assert.Equal(SelectableState.Disabled, locked.State);
        Assert.Equal(locked.Color * locked.DisabledTint, locked.DrawColor);
    }

    [Fact]
    public void FailingHandlerIsLoggedAndTheOthersStillRun()
    {
        var log = new MemoryLog();
        var stage = WidgetStage.Open(new GameHost(new HostOptions { Log = log }));
        var button = stage.Add<Button>("Broken", 100, 100, 200, 100);
        int clicks = 0;
        // Subscribed before the counter: a plain multicast call would stop at this exception and
        // never reach the second handler, so the count of 1 needs the handlers to be guarded one
        // by one.
        button.Clicked += () => throw new InvalidOperationException("handler broke");
        button.Clicked += () => clicks++;

        stage.Tap(button);

        Assert.Equal(1, clicks);
        Assert.True(log.Contains("Clicked of Broken", LogLevel.Error));
        Assert.True(log.Contains("handler broke", LogLevel.Error));
    }
}
