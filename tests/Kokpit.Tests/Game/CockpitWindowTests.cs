/*
 * Opens dialog windows in the built cockpit and closes them by tapping their close button on
 * screen. A plain window is hidden by that button, which also empties the static
 * AnaMenu.DiyalogPencereAdi; a window whose component has its own Kapat gets that call instead.
 * Tests show the window and step the host once before reading titles or tapping.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The empty dialog windows of the flight canvas and their close buttons.</summary>
public class CockpitWindowTests
{
    /// <summary>A dialog with a closing handler of its own, as the lighting dialog has.</summary>
    public sealed class KapatanDialog : Behaviour
    {
        public int Kapatildi;

        public void Kapat() => Kapatildi++;
    }

    private static void ClickClose(CockpitFixture f, SceneObject window)
    {
        var b = window.FindChild("KapatDugmesi")!.GetComponent<Button>()!;
        // The tap goes through the host's input at the button's centre in screen coordinates, so
        // the button must really be reachable there.
        f.Host.Tap(b.Canvas!.CanvasToScreen(b.CanvasRect.Centre));
    }

    [Theory]
    [InlineData(GameLanguage.English, "IsiklandirmaPenceresi", "COCKPIT LIGHTING")]
    [InlineData(GameLanguage.Turkish, "IsiklandirmaPenceresi", "KOKPIT AYDINLATMASI")]
    [InlineData(GameLanguage.Turkish, "IRS_Penceresi", "IRS ALIGNMENT")]
    [InlineData(GameLanguage.English, "FlapPenceresi", "FLAPS AND SPEED BRAKE")]
    public void AWindowIsClosedAtStartAndTitledInThePlayersLanguageWhenShown(string language, string name, string title)
    {
        var f = CockpitFixture.Start();
        // The language is set after the scene is built but before the window is shown, so the
        // title has to be chosen at showing or later.
        AnaMenu.OyunDili = language;
        var window = f.Scene.FindAny(name)!;
        Assert.False(window.ActiveSelf);
        window.SetActive(true);
        f.Host.StepFixed();
        Assert.Equal(title, CockpitBinding.Under(window, "BaslikYazisi").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void EveryWindowIsCentredAndClosedAtStart()
    {
        var f = CockpitFixture.Start();
        foreach (var (name, _, _, _) in FlightUiBuilder.DialogWindows)
        {
            var window = f.Scene.FindAny(name)!;
            Assert.False(window.ActiveSelf);
            var panel = window.GetComponent<Image>()!;
            Assert.Equal(Anchor.Centre, panel.Anchor);
            Assert.Equal((0f, 0f), (panel.X, panel.Y));
            Assert.NotNull(window.FindChild("KapatDugmesi")!.GetComponent<Button>());
        }
    }

    [Fact]
    public void TheCloseButtonOfAnEmptyWindowClosesItAndFreesTheDialogName()
    {
        var f = CockpitFixture.Start();
        var window = f.Scene.FindAny("TelsizPenceresi")!;
        AnaMenu.DiyalogPencereAdi = "TelsizDialog";
        window.SetActive(true);
        f.Host.StepFixed();
        ClickClose(f, window);
        Assert.False(window.ActiveSelf);
        // An empty name means that no dialog is open.
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
    }

    [Fact]
    public void TheCloseButtonHandsOverToTheDialogsOwnClosing()
    {
        var f = CockpitFixture.Start();
        var window = f.Scene.FindAny("IsiklandirmaPenceresi")!;
        // KapatanDialog only counts calls, so whatever else changes on closing would be the
        // button's own doing.
        var dialog = window.AddComponent<KapatanDialog>();
        AnaMenu.DiyalogPencereAdi = "AydinlatmaDialog";
        window.SetActive(true);
        f.Host.StepFixed();
        ClickClose(f, window);
        Assert.Equal(1, dialog.Kapatildi);
        // With a Kapat handler present the button leaves both the window and the dialog name
        // alone; hiding and clearing are that handler's job.
        Assert.True(window.ActiveSelf);
        Assert.Equal("AydinlatmaDialog", AnaMenu.DiyalogPencereAdi);
    }
}
