/*
 * Drives the cockpit scene with simulated drags, taps and keys, and checks how the view, the zoom
 * and the panels follow the current mode. KameraKontrolu.FonksiyonKilidi is true in camera mode,
 * where drags turn the view, and false in touch mode, where the view stands still and controls
 * show captions. Each test starts its own fixture, changes the game's static state only after
 * that, and then steps the host by hand, so zooming moves on only when time is advanced.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The look-around in camera mode, the mode button with its zoom, and what hangs on the mode.</summary>
public class CameraModesTests
{
    /// <summary>
    /// Start point for drags that are meant to turn the view, clear of the bottom quarter, where
    /// drags are ignored.
    /// </summary>
    private static readonly Vector2 Middle = new(640f, 400f);

    /// <summary>A long drag stops within one 4-degree step past the limit (the angle read back may sit a hair below it); a sideways drag keeps the resting pitch.</summary>
    [Theory]
    [InlineData(1f, 0f, false, 60f, 64f, CockpitCameraRig.RestPitch, CockpitCameraRig.RestPitch)]
    [InlineData(-1f, 0f, false, 296f, 300f, CockpitCameraRig.RestPitch, CockpitCameraRig.RestPitch)]
    [InlineData(1f, 0f, true, 90f, 94f, CockpitCameraRig.RestPitch, CockpitCameraRig.RestPitch)]
    [InlineData(-1f, 0f, true, 296f, 300f, CockpitCameraRig.RestPitch, CockpitCameraRig.RestPitch)]
    [InlineData(0f, 1f, false, 0f, 0f, 296f, 300f)]
    [InlineData(0f, -1f, false, 0f, 0f, 40f, 44f)]
    public void ALongDragTurnsTheViewUpToItsLimit(float dx, float dy, bool zoomKilitli, float yawFrom, float yawTo, float pitchFrom, float pitchTo)
    {
        var f = CockpitFixture.Start();
        // The flag widens only the right-hand limit, from 60 to 90 degrees; the left one stays at
        // 300, which is -60.
        f.Kontrol.ZoomKilitli = zoomKilitli;
        // Sixty steps of 8 pixels could turn 240 degrees at 4 a step, far past every limit, so the
        // angle read is where the view was stopped.
        var e = DragAndRead(f, Middle, Middle + new Vector2(dx, dy) * 8f * 60f, 60);
        Assert.InRange(e.Y, yawFrom - 0.01f, yawTo + 0.01f);
        Assert.InRange(e.X, pitchFrom - 0.01f, pitchTo + 0.01f);
        // Turning must not tilt the horizon, whichever way the drag went.
        Assert.Equal(0f, e.Z, 1);
    }

    [Fact]
    public void EachDragFrameTurnsFourDegrees()
    {
        var f = CockpitFixture.Start();
        // 50 pixels in 5 steps is 10 a step, and 5 turns of 4 degrees give 20.
        var e = DragAndRead(f, Middle, Middle + new Vector2(50f, 0f), 5);
        Assert.Equal(20f, e.Y, 2);
    }

    /// <summary>
    /// Each case spoils one condition of a drag that would otherwise turn the view: 200 pixels in
    /// 20 steps, or 10 a step, the same pace that turns it in EachDragFrameTurnsFourDegrees.
    /// </summary>
    [Theory]
    [InlineData("bottom quarter")]
    [InlineData("dialog open")]
    [InlineData("small steps")]
    [InlineData("touch mode")]
    public void TheViewStandsStill(string why)
    {
        var f = CockpitFixture.Start();
        var from = Middle;
        var to = Middle + new Vector2(200f, 0f);
        switch (why)
        {
            case "bottom quarter":
                // This drag moves 30 pixels a step sideways, so the start height is what stops it,
                // not the step size.
                from = new Vector2(300f, 170f);
                to = new Vector2(900f, 100f);
                break;
            case "dialog open":
                // The name alone is enough to block the view; no window is opened here.
                AnaMenu.DiyalogPencereAdi = "FmcDialog";
                break;
            case "small steps":
                // 40 pixels over 20 steps is 2 a step: the total is ample but each step is too
                // small.
                to = Middle + new Vector2(2f * 20f, 0f);
                break;
            case "touch mode":
                f.TouchMode();
                break;
        }
        // Read after the set-up, so that only a turn made by the drag can fail the test.
        var before = f.Pivot.Transform.LocalRotation;
        f.Host.Drag(from, to, 20);
        Assert.Equal(before, f.Pivot.Transform.LocalRotation);
    }

    [Fact]
    public void TwoFingersDoNotTurnTheView()
    {
        var f = CockpitFixture.Start();
        var before = f.Pivot.Transform.LocalRotation;
        for (int i = 0; i < 20; i++)
        {
            // Finger 0 moves 10 pixels sideways a frame, which would turn the view if it were
            // alone; finger 1 moves down at the same pace.
            f.Host.Input.SetFingers((0, Middle + new Vector2(i * 10f, 0f)), (1, new Vector2(900f, 500f - i * 10f)));
            f.Host.StepFixed();
        }
        // Lifts both fingers and steps once more, so the release must not turn the view either.
        f.Host.Input.SetFingers();
        f.Host.StepFixed();
        Assert.Equal(before, f.Pivot.Transform.LocalRotation);
    }

    [Fact]
    public void TheModeButtonZoomsInToTouchModeAndOutAgain()
    {
        var f = CockpitFixture.Start();
        var button = f.Scene.FindAny("FonksiyonButonu")!.GetComponent<Button>()!;
        // The copilot's scale follows the mode: 3 in camera mode and 0.1 in touch mode.
        var copilot = f.Scene.FindAny("YardimciPilot")!.Transform;
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        Assert.Equal(new Vector3(3f), copilot.LocalScale);

        f.Host.Tap(ScreenPoint(button));
        Assert.False(KameraKontrolu.FonksiyonKilidi);
        Assert.Equal("DokunmaModuAcikSprite", button.Sprite!.Name);
        Assert.Equal(new Vector3(0.1f), copilot.LocalScale);
        // Just after the tap the zoom has begun but not arrived, so the mode flips at once while
        // the field of view follows over time.
        Assert.InRange(f.Camera.FieldOfView, 20.5f, 59.5f);
        f.Host.AdvanceSeconds(0.5f);
        Assert.Equal(20f, f.Camera.FieldOfView);

        f.Host.Tap(ScreenPoint(button));
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        Assert.Equal("KameraModuAcikSprite", button.Sprite!.Name);
        Assert.Equal(new Vector3(3f), copilot.LocalScale);
        // Nothing was cleared since the start, so this also shows that the first tap sent neither
        // message; both come from the way back, in this order.
        Assert.Equal(new[] { "CourseGizle", "AltitudeGizle" }, f.Received("UcakOnPanel").Select(r => r.Handler));
        f.Host.AdvanceSeconds(0.5f);
        Assert.Equal(60f, f.Camera.FieldOfView);
    }

    /// <summary>
    /// The first reading is taken before any time passes and is already 55, so the first step is
    /// made inside the call. The later readings lie 0.05 seconds apart: 5 degrees less each time
    /// down to 30, then 20, where it stays.
    /// </summary>
    [Fact]
    public void TheZoomStepsFiveDegreesEveryFiftiethOfASecond()
    {
        var f = CockpitFixture.Start();
        f.Kontrol.FonksiyonKilidiDokunma();
        var seen = new List<float> { f.Camera.FieldOfView };
        for (int i = 0; i < 8; i++)
        {
            f.Host.AdvanceSeconds(0.05f);
            seen.Add(f.Camera.FieldOfView);
        }
        Assert.Equal(new[] { 55f, 50f, 45f, 40f, 35f, 30f, 20f, 20f, 20f }, seen);
    }

    [Theory]
    [InlineData(true, 60f)]
    [InlineData(false, 20f)]
    public void TwoQuickPressesEndWithTheSequenceThatFinishesLast(bool fromCameraMode, float fieldOfView)
    {
        var f = CockpitFixture.Start();
        if (!fromCameraMode) f.TouchMode();
        f.Kontrol.FonksiyonKilidiDokunma();
        // Too short for the first zoom to finish, so the second press starts while it is still
        // under way.
        f.Host.AdvanceSeconds(0.1f);
        f.Kontrol.FonksiyonKilidiDokunma();
        f.Host.AdvanceSeconds(1f);
        // Two flips lead back to the starting mode, and the field of view must agree: 60 for
        // camera mode, 20 for touch mode.
        Assert.Equal(fieldOfView, f.Camera.FieldOfView);
    }

    /// <summary>
    /// Holding the key over two frames flips the mode once; it takes a release and a new press to
    /// flip it back.
    /// </summary>
    [Fact]
    public void SpaceIsTheModeButton()
    {
        var f = CockpitFixture.Start();
        f.Host.Input.SetKey(Key.Space, true);
        f.Host.StepFixed();
        Assert.False(KameraKontrolu.FonksiyonKilidi);
        f.Host.StepFixed();
        Assert.False(KameraKontrolu.FonksiyonKilidi);
        f.Host.Input.SetKey(Key.Space, false);
        f.Host.StepFixed();
        f.Host.Input.SetKey(Key.Space, true);
        f.Host.StepFixed();
        Assert.True(KameraKontrolu.FonksiyonKilidi);
    }

    /// <summary>
    /// The key obeys the button's Interactable flag, so disabling the button also blocks the
    /// shortcut.
    /// </summary>
    [Fact]
    public void SpaceWaitsWhileTheModeButtonIsDisabled()
    {
        var f = CockpitFixture.Start();
        f.Scene.FindAny("FonksiyonButonu")!.GetComponent<Button>()!.Interactable = false;
        f.Host.Input.SetKey(Key.Space, true);
        f.Host.StepFixed();
        Assert.True(KameraKontrolu.FonksiyonKilidi);
    }

    [Fact]
    public void ForcedCameraModeSnapsTheViewWideAtOnce()
    {
        var f = CockpitFixture.Start();
        f.TouchMode();
        f.ClearReceived();
        // Called by its name as text, so renaming the method breaks this without a compile error.
        f.Kontrol.Owner.SendMessage("FonksiyonKilidiGezinmeModunaAl");
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        // No time is advanced in between, so the field of view must jump to 60 instead of zooming
        // there.
        Assert.Equal(60f, f.Camera.FieldOfView);
        Assert.Equal("KameraModuAcikSprite", f.Kontrol.TouchCameraModeIconObjesi!.Sprite!.Name);
        Assert.Equal(new[] { "CourseGizle", "AltitudeGizle" }, f.Received("UcakOnPanel").Select(r => r.Handler));
    }

    [Fact]
    public void TheEngineLevelPanelsHideInTouchModeAndComeBackOnlyForARunningEngine()
    {
        var f = CockpitFixture.Start(scene =>
        {
            // The panels are added during set-up, under the canvas, before the fixture has
            // finished starting.
            var canvas = scene.FindAny("FlightCanvas")!;
            scene.CreateObject("SolMotorSeviyeKontrolGUI", canvas);
            scene.CreateObject("SagMotorSeviyeKontrolGUI", canvas);
        });
        var left = f.Scene.FindAny("SolMotorSeviyeKontrolGUI")!;
        var right = f.Scene.FindAny("SagMotorSeviyeKontrolGUI")!;
        UcakDegiskenleri.YakitGovdeKapasite = 400f;
        UcakDegiskenleri.SolMotorMerdaneDurumu = UcakDegiskenleri.SolGazVanaDurumu = true;
        UcakDegiskenleri.SolMotorGucKonumu = "idle";
        // The right engine lacks the SagGazVanaDurumu setting that the left one has, so it does
        // not count as running.
        UcakDegiskenleri.SagMotorMerdaneDurumu = true;
        UcakDegiskenleri.SagMotorGucKonumu = "idle";

        f.TouchMode();
        Assert.False(left.ActiveSelf);
        Assert.False(right.ActiveSelf);
        f.Kontrol.FonksiyonKilidiDokunma();
        // Gives the zoom back to camera mode time to end before the panels are checked.
        f.Host.AdvanceSeconds(0.5f);
        Assert.True(left.ActiveSelf);
        Assert.False(right.ActiveSelf);

        // Now neither engine runs but both panels are showing: the forced switch must leave them
        // as they are, not hide them.
        right.SetActive(true);
        UcakDegiskenleri.SolMotorGucKonumu = "";
        f.Kontrol.FonksiyonKilidiGezinmeModunaAl();
        Assert.True(left.ActiveSelf);
        Assert.True(right.ActiveSelf);
    }

    [Fact]
    public void NoFuelLeftKeepsTheEngineLevelPanelsHidden()
    {
        var f = CockpitFixture.Start(scene => scene.CreateObject("SolMotorSeviyeKontrolGUI", scene.FindAny("FlightCanvas")));
        var left = f.Scene.FindAny("SolMotorSeviyeKontrolGUI")!;
        UcakDegiskenleri.SolMotorMerdaneDurumu = UcakDegiskenleri.SolGazVanaDurumu = true;
        UcakDegiskenleri.SolMotorGucKonumu = "taxi";
        // Everything else marks the left engine as running, so the 0.1 left in the wing tank is
        // what keeps its panel hidden.
        UcakDegiskenleri.YakitSolKanatKapasite = 0.1f;
        f.TouchMode();
        f.Kontrol.FonksiyonKilidiGezinmeModunaAl();
        Assert.False(left.ActiveSelf);
    }

    [Fact]
    public void TheCloseAllButtonHidesEveryDialogAndFreesTheDialogName()
    {
        var f = CockpitFixture.Start();
        // The list comes from the builder's own table, so a dialog added there is covered here
        // too.
        var windows = FlightUiBuilder.DialogWindows.Select(w => f.Scene.FindAny(w.Name)!).ToList();
        foreach (var w in windows) w.SetActive(true);
        AnaMenu.DiyalogPencereAdi = "FmcDialog";
        var button = f.Scene.FindAny(FlightUiBuilder.CloseAllButton)!.GetComponent<Button>()!;
        f.Host.Tap(ScreenPoint(button));
        Assert.All(windows, w => Assert.False(w.ActiveSelf));
        // A name left behind would keep the view from turning, as the "dialog open" case of
        // TheViewStandsStill shows.
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
    }

    [Fact]
    public void InTouchModeTheControlUnderThePointerShowsItsCaption()
    {
        var f = CockpitFixture.Start();
        var hint = f.Scene.FindAny("KontrolIpucuZemini")!;
        var text = f.Scene.FindAny("KontrolIpucuYazisi")!.GetComponent<Label>()!;
        var point = f.Aim(f.Control("UcakAltPanelKontrolleri", "FlapKontrolleri"));
        f.Host.Input.MovePointer(point);
        f.Host.StepFixed();
        // Still in camera mode, so pointing at a control shows nothing.
        Assert.False(hint.ActiveSelf);

        f.TouchMode();
        // Aimed again because touch mode narrows the field of view, which moves the control to
        // another point on the screen.
        point = f.Aim(f.Control("UcakAltPanelKontrolleri", "FlapKontrolleri"));
        f.Host.Input.MovePointer(point);
        f.Host.StepFixed();
        Assert.True(hint.ActiveSelf);
        Assert.Equal("FLAPS: " + KontrolDurumu.Aciklama("FlapKontrolleri"), text.Text);

        // Moves the pointer to a corner and tips the view by 80 degrees, so that the control is no
        // longer under it.
        f.Host.Input.MovePointer(new Vector2(5f, CockpitFixture.Height - 5f));
        f.Pivot.Transform.LocalEulerAngles = new Vector3(-80f, 0f, 0f);
        f.Host.StepFixed();
        Assert.False(hint.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "SET")]
    [InlineData(false, "RELEASED")]
    public void TheCaptionAlsoSaysWhereTheControlStands(bool set, string state)
    {
        var f = CockpitFixture.Start();
        // The expected words are English, so the language is fixed before the caption is made.
        AnaMenu.OyunDili = GameLanguage.English;
        UcakDegiskenleri.ElFreniDurumu = set;
        var text = f.Scene.FindAny("KontrolIpucuYazisi")!.GetComponent<Label>()!;
        f.TouchMode();
        var brake = f.Control("UcakAltPanelKontrolleri", "ElFreniDugmesi");
        f.Host.Input.MovePointer(f.Aim(brake));
        f.Host.StepFixed();
        // The first half is asked from the same helper, so only the state word is pinned down by
        // this test.
        Assert.Equal($"{KontrolIpucu.Aciklamasi(brake)}: {state}", text.Text);
    }

    /// <summary>
    /// Gives local angles read back from the pivot, so a turn to the left shows as 300 and not -60.
    /// </summary>
    private static Vector3 DragAndRead(CockpitFixture f, Vector2 from, Vector2 to, int steps)
    {
        f.Host.Drag(from, to, steps);
        return f.Pivot.Transform.LocalEulerAngles;
    }

    /// <summary>
    /// The widget must be on a canvas, whose scaling turns the middle of its rectangle into the
    /// screen point that Tap expects.
    /// </summary>
    private static Vector2 ScreenPoint(Widget w) => w.Canvas!.CanvasToScreen(w.CanvasRect.Centre);
}
