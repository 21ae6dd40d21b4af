/*
 * Drives the senders end to end: the fixture turns the view to a control, the headless host taps
 * that point, and generated recorders on the panels note which handler arrived and the function
 * lock at that moment. A fresh fixture is in camera mode with the lock on, so tests of touch mode
 * must call TouchMode before they aim and tap. Expected results come from CockpitDispatchTable.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>Presses on the cockpit controls through the real touch path: a tap, the ray from the cockpit camera, the senders.</summary>
public class CockpitDispatchTests
{
    /// <summary>
    /// Yields 91 cases over all three panels; AydinlatmaDugmesi comes twice, told apart by its
    /// panel.
    /// </summary>
    public static IEnumerable<object[]> EveryControl() =>
        CockpitFixture.Tables.SelectMany(t => t.Table.Keys.Select(name => new object[] { t.Panel, name }));

    [Fact]
    public void EveryPressInTouchModeReachesItsHandlerOnItsPanel()
    {
        var f = CockpitFixture.Start();
        f.TouchMode();
        ShowPopUps(f);
        int pressed = 0;
        foreach (var (panel, table) in CockpitFixture.Tables)
        {
            foreach (var (name, handler) in table)
            {
                var point = f.Aim(f.Control(panel, name));
                Assert.InRange(point.X, 0f, CockpitFixture.Width);
                Assert.InRange(point.Y, CockpitFixture.Height / 4f, CockpitFixture.Height);
                // Recorders keep adding to their lists, so earlier presses must be cleared before
                // this tap is judged.
                f.ClearReceived();
                f.Host.Tap(point);

                // A name on two panels ("AydinlatmaDugmesi") reaches both, as each panel's sender answers to it.
                var expected = CockpitFixture.Tables.Where(t => t.Table.ContainsKey(name)).Select(t => (t.Panel, t.Table[name], false)).ToList();
                Assert.Equal(expected, f.AllReceived().ToList());
                pressed++;
            }
        }
        // 56 overhead, 23 front and 12 lower controls. A pair added to or dropped from a table
        // must be matched here.
        Assert.Equal(91, pressed);
    }

    [Theory]
    [MemberData(nameof(EveryControl))]
    public void InCameraModeAPressFindsTheLockOn(string panel, string name)
    {
        var f = CockpitFixture.Start();
        ShowPopUps(f);
        f.Host.Tap(f.Aim(f.Control(panel, name)));
        var received = f.AllReceived().ToList();
        // Needed because Assert.All passes on an empty list.
        Assert.NotEmpty(received);
        Assert.All(received, r => Assert.True(r.Lock, $"{r.Handler} ran in camera mode with the lock off"));
    }

    [Fact]
    public void APressThatSlidesOntoAControlDoesNothing()
    {
        var f = CockpitFixture.Start();
        f.TouchMode();
        var target = f.Aim(f.Control("UcakOnPanel", "AP_AP"));
        // Same x as the control but 5 pixels inside the screen's edge, so the press begins off the
        // control and only its end lies on it.
        var empty = new Vector2(target.X, CockpitFixture.Height - 5f);
        f.Host.Drag(empty, target, 5);
        Assert.Empty(f.AllReceived());
    }

    [Fact]
    public void APressOnAnOnScreenButtonDoesNotReachTheControlBehindIt()
    {
        var f = CockpitFixture.Start();
        f.TouchMode();
        var target = f.Aim(f.Control("UcakOnPanel", "AP_AP"));
        var windows = f.Scene.FindAny("FMC_Penceresi")!;
        // Opened after aiming, so the tap goes to the very point that would otherwise press AP_AP.
        windows.SetActive(true);
        f.Host.Tap(target);
        Assert.Empty(f.AllReceived());
    }

    [Fact]
    public void ASenderLeftAtYokNeverDispatches()
    {
        var f = CockpitFixture.Start();
        f.TouchMode();
        var control = f.Control("UcakOnPanel", "AP_AP");
        control.GetComponent<PanelSender>()!.NesneKimligi = "YOK";
        f.Host.Tap(f.Aim(control));
        Assert.Empty(f.AllReceived());
    }

    [Theory]
    [InlineData("AP_AP", "AutoPilotBasildi")]
    [InlineData("YOK", null)]
    [InlineData("NoSuchControl", null)]
    [InlineData(null, null)]
    public void ADispatchSendsOnlyANameOfItsTable(string? name, string? handler)
    {
        var f = CockpitFixture.Start();
        var sender = f.Control("UcakOnPanel", "AP_AP").GetComponent<PanelSender>()!;
        sender.NesneKimligi = name!;

        // Called directly, without a tap or TouchMode, so the lock is still on and the expected
        // entry carries true. A null or unknown name must send nothing and not throw.
        sender.Dispatch();

        Assert.Equal(handler is null ? [] : [("UcakOnPanel", handler, true)], f.AllReceived().ToList());
    }

    /// <summary>
    /// Both groups start hidden, and a tap can't reach controls on inactive objects, so tests that
    /// walk the whole table show them first.
    /// </summary>
    private static void ShowPopUps(CockpitFixture f)
    {
        f.Scene.FindAny("CourseKontrolleri")!.SetActive(true);
        f.Scene.FindAny("AltitudeKontrolleri")!.SetActive(true);
    }
}
