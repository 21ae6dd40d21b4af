/*
 * Plays user input into dropdowns, text fields, toggles and joysticks and checks both their state
 * and the events they raise. Tests collect event values in lists, so a missing, repeated or
 * misordered event fails as surely as a wrong final value. Taps, typing and key presses go through
 * WidgetStage, while the wheel and hiding tests also step the host themselves so that the change
 * takes effect.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public sealed class WidgetControlTests
{
    /// <summary>
    /// The handler is attached after SetOptions, so the list holds only changes made by the test
    /// itself. The starting value is 0.
    /// </summary>
    private static (WidgetStage Stage, Dropdown List, List<int> Changes) Airports(float y = 100)
    {
        var stage = WidgetStage.Open();
        var list = stage.Add<Dropdown>("KalkisHavaalaniListeTx", 100, y, 400, 50);
        list.SetOptions(new[] { "Istanbul", "Antalya", "Izmir" });
        var changes = new List<int>();
        list.ValueChanged += changes.Add;
        return (stage, list, changes);
    }

    [Fact]
    public void DropdownOpensOnClickAndChoosingAnOptionSetsItAndCloses()
    {
        var (stage, list, changes) = Airports();

        stage.Tap(list);
        Assert.True(list.IsOpen);
        Assert.Same(list, stage.Widgets.OpenDropdown);
        // The list starts at the lower edge, 100 + 50 = 150, and three options of 40 units make it
        // 120 high.
        Assert.Equal(new Rect(100, 150, 400, 120), list.ListRect);

        stage.Tap(list.ItemRect(2).Centre);
        Assert.False(list.IsOpen);
        Assert.Null(stage.Widgets.OpenDropdown);
        Assert.Equal(2, list.Value);
        Assert.Equal("Izmir", list.CaptionText);
        Assert.Equal(new[] { 2 }, changes);

        // Choosing the option already chosen closes the list and changes nothing.
        stage.Tap(list);
        stage.Tap(list.ItemRect(2).Centre);
        Assert.False(list.IsOpen);
        Assert.Equal(new[] { 2 }, changes);
    }

    [Fact]
    public void PressOutsideTheOpenListOnlyClosesIt()
    {
        var (stage, list, changes) = Airports();
        var accept = stage.Add<Button>("BnAccept", 800, 600, 200, 80);
        int accepted = 0;
        accept.Clicked += () => accepted++;

        stage.Tap(list);
        Assert.True(stage.Widgets.PointerOverWidget); // the open list covers the whole screen
        // The press that closes the list is used up by it, so the button underneath gets no click.
        stage.Tap(accept);

        Assert.False(list.IsOpen);
        Assert.Equal(0, accepted);
        Assert.Empty(changes);
        Assert.Equal(0, list.Value);
    }

    [Fact]
    public void DropdownNearTheBottomOpensUpwardsAndCannotOpenWhenLocked()
    {
        var (stage, list, _) = Airports(y: 1000);
        stage.Tap(list);
        // Opening downwards would end at 1000 + 50 + 120 = 1170, beyond the canvas height of 1080,
        // so the list ends at the top of the control instead: 1000 - 120 = 880.
        Assert.Equal(new Rect(100, 880, 400, 120), list.ListRect);
        stage.Tap(list.ItemRect(1).Centre);
        Assert.Equal("Antalya", list.CaptionText);

        list.Interactable = false;
        stage.Tap(list);
        Assert.False(list.IsOpen);
    }

    [Fact]
    public void LongListShowsAWindowAroundTheChoiceAndScrollsWithTheWheel()
    {
        var stage = WidgetStage.Open();
        var list = stage.Add<Dropdown>("SorunListesiTx", 100, 100, 600, 50);
        list.SetOptions(Enumerable.Range(0, 21).Select(i => $"Problem {i}"));
        list.Value = 20;

        stage.Tap(list);
        // Eight of the 21 options show at once. With the last one chosen the window stops at 21 -
        // 8 = 13 instead of running past the end, and 8 rows of 40 give a height of 320.
        Assert.Equal((13, 8), (list.FirstVisibleItem, list.VisibleItemCount));
        Assert.Equal(new Rect(100, 150, 600, 320), list.ListRect);

        // The pointer must be over the list when the frame handles the wheel. A scroll of +1 moves
        // the window one option towards the start.
        stage.Host.Input.MovePointer(stage.Screen(list.ListRect.Centre));
        stage.Host.Input.AddScroll(1f);
        stage.Host.StepFixed();
        Assert.Equal(12, list.FirstVisibleItem);
        stage.Tap(list.ItemRect(12).Centre);
        Assert.Equal(12, list.Value);

        stage.Tap(list);
        // Reopening places the choice with half a window above it: 12 - 8 / 2 = 8.
        Assert.Equal(8, list.FirstVisibleItem);
    }

    [Fact]
    public void InputFieldTakesTypingWithinItsLimitUntilEnter()
    {
        var stage = WidgetStage.Open();
        var field = stage.Add<InputField>("PilotName", 100, 100, 400, 60);
        field.CharacterLimit = 6;
        var changes = new List<string>();
        var ends = new List<string>();
        field.ValueChanged += changes.Add;
        field.EndEdit += ends.Add;

        // Typing without focus has no effect.
        stage.Type("IGNORED");
        Assert.Equal("", field.Text);

        stage.Tap(field);
        Assert.True(field.IsFocused);
        Assert.Same(field, stage.Widgets.FocusedField);
        // A newline in typed text neither enters the field nor ends the edit. The six letters
        // before it fill the limit, so the rest is dropped, and the whole batch raises one
        // ValueChanged.
        stage.Type("KAPTAN\nAHMET");
        Assert.Equal("KAPTAN", field.Text);
        stage.Press(Key.Backspace);
        stage.Press(Key.Backspace);
        stage.Type("AN");
        Assert.Equal("KAPTAN", field.Text);
        Assert.Equal(new[] { "KAPTAN", "KAPTA", "KAPT", "KAPTAN" }, changes);

        stage.Press(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "KAPTAN" }, ends);
        stage.Type("X");
        Assert.Equal("KAPTAN", field.Text);
    }

    [Fact]
    public void EscapePutsBackTheTextAndAPressElsewhereEndsTheEdit()
    {
        var stage = WidgetStage.Open();
        var field = stage.Add<InputField>("AirlineName", 100, 100, 400, 60);
        field.Text = "VESK AIR";
        var ends = new List<string>();
        field.EndEdit += ends.Add;

        stage.Tap(field);
        stage.Press(Key.Backspace);
        stage.Type("!");
        Assert.Equal("VESK AI!", field.Text);
        // Escape restores the text as it was when the field gained focus, and still raises EndEdit
        // with that text.
        stage.Press(Key.Escape);
        Assert.Equal("VESK AIR", field.Text);

        stage.Tap(field);
        field.Paste(" LINES");
        // A press on an empty part of the canvas ends the edit but keeps what was pasted.
        stage.Tap(new Vector2(1500, 900));
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "VESK AIR", "VESK AIR LINES" }, ends);
    }

    [Fact]
    public void PasteAndCodeKeepTheCharacterLimit()
    {
        var stage = WidgetStage.Open();
        var field = stage.Add<InputField>("AdresTx", 100, 100, 400, 60);
        field.CharacterLimit = 10;
        field.Paste("https://\texample.org/livery.png");
        // The tab is removed before the limit is applied; had it counted, one letter fewer would
        // fit in the ten characters.
        Assert.Equal("https://ex", field.Text);

        field.Text = "0123456789ABC";
        Assert.Equal("0123456789", field.Text);
        // Lowering the limit cuts the present text at once, without waiting for an edit.
        field.CharacterLimit = 4;
        Assert.Equal("0123", field.Text);
    }

    [Fact]
    public void ToggleFlipsOnClickAndShowsItsCheckmark()
    {
        var stage = WidgetStage.Open();
        var toggle = stage.Add<Toggle>("ChkTraffic", 100, 100, 60, 60);
        var tick = stage.Add<Image>("Tick", 0, 0, 0, 0, toggle.Owner);
        toggle.Checkmark = tick.Owner;
        var values = new List<bool>();
        toggle.ValueChanged += values.Add;
        // Assigning the checkmark already hides it to match the toggle, before any click.
        Assert.False(tick.Owner.ActiveSelf);

        stage.Tap(toggle);
        Assert.True(toggle.IsOn);
        Assert.True(tick.Owner.ActiveSelf);
        stage.Tap(toggle);
        Assert.False(toggle.IsOn);
        Assert.False(tick.Owner.ActiveSelf);
        Assert.Equal(new[] { true, false }, values);

        toggle.Interactable = false;
        stage.Tap(toggle);
        Assert.False(toggle.IsOn);
        Assert.Equal(2, values.Count);
    }

    /// <summary>
    /// The throw is half the widget's size, 100 units, and the range beyond the dead zone is
    /// stretched back to 0 to 1: (0.5 - 0.1) / (1 - 0.1) = 0.4444. The dead zone goes by distance,
    /// so (5, 5) counts as 0.0707. Vertical is negated because canvas y grows downwards.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 0.4444, 0)]        // half way, less the dead zone
    [InlineData(5, 5, 0, 0)]              // inside the dead zone
    [InlineData(300, 0, 1, 0)]            // beyond the throw: held at full
    [InlineData(0, -300, 0, 1)]           // up the canvas is up the stick
    [InlineData(0, 100, 0, -1)]
    [InlineData(300, 300, 0.7071, -0.7071)] // diagonal, held within the circle
    public void JoystickReadsTheFingerOffsetAndReturnsToZero(float dx, float dy, float horizontal, float vertical)
    {
        var stage = WidgetStage.Open();
        var stick = stage.Add<Joystick>("Js", 200, 600, 200, 200);
        stick.DeadZone = 0.1f;
        var centre = stick.CanvasRect.Centre;

        stage.Down(centre);
        stage.MoveTo(centre + new Vector2(dx, dy));
        Assert.Equal(horizontal, stick.Horizontal, 3);
        Assert.Equal(vertical, stick.Vertical, 3);
        // The small excess over 100 allows for rounding when the knob is held to the circle.
        Assert.True(stick.KnobOffset.Length() <= 100.001f);

        stage.Up();
        Assert.Equal((0f, 0f), (stick.Horizontal, stick.Vertical));
    }

    [Fact]
    public void JoystickHiddenWhileHeldReturnsToZero()
    {
        var stage = WidgetStage.Open();
        var stick = stage.Add<Joystick>("Js", 200, 600, 200, 200);
        stage.Down(stick.CanvasRect.Centre + new Vector2(90, 0));
        // An offset of 90 reads (0.9 - 0.1) / 0.9, with the dead zone left at its default.
        Assert.Equal(0.8889f, stick.Horizontal, 3);

        // One frame passes while the stick is hidden and one after it returns, with the pointer
        // held down throughout. The zero therefore comes from the hiding and not from a release,
        // and the old press does not take hold again.
        stick.Owner.SetActive(false);
        stage.Host.StepFixed();
        stick.Owner.SetActive(true);
        stage.Host.StepFixed();

        Assert.Equal(0f, stick.Horizontal);
        stage.Up();
    }
}
