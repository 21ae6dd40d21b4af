/*
 * Works the exit menu and the game-over window by tapping their buttons, then checks the saved
 * store, the static AnaMenu fields and the active scene. Leaving by choice costs points and loads
 * the main menu, staying hides the window and returns the view to camera mode, and closing the
 * game-over window adds a failed flight instead of taking points. OpenExitMenu sets the language
 * and dialog name before showing the window, and steps once so that its texts and buttons are
 * ready.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The in-flight exit menu and the game-over window, worked through their on-screen buttons.</summary>
public class ExitMenuTests
{
    /// <summary>
    /// Returns the store as well, so that a test can tell what was saved from what is only held in
    /// AnaMenu.
    /// </summary>
    private static (CockpitFixture F, MemoryStore Store, SceneObject Window) OpenExitMenu(string language = GameLanguage.English)
    {
        var store = new MemoryStore();
        var f = CockpitFixture.Start(store: store);
        AnaMenu.OyunDili = language;
        AnaMenu.DiyalogPencereAdi = "KapatDialogPenceresi";
        var window = f.Scene.FindAny("KapatPenceresi")!;
        window.SetActive(true);
        f.Host.StepFixed();
        return (f, store, window);
    }

    private static void Click(CockpitFixture f, SceneObject parent, string button)
    {
        // The button is looked up under its own window because names such as KapatDugmesi occur in
        // several windows.
        var b = CockpitBinding.Under(parent, button).GetComponent<Button>()!;
        f.Host.Tap(b.Canvas!.CanvasToScreen(b.CanvasRect.Centre));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(0, 0)]
    [InlineData(100, 90)]
    public void LeavingCostsTenPointsNeverBelowZeroAndReturnsToTheMenu(int points, int stored)
    {
        var (f, store, window) = OpenExitMenu();
        AnaMenu.UcusPuani = points;
        AnaMenu.UcusPuaniGecerli = 40;
        AnaMenu.BasarisizUcusSayisi = 3;
        Click(f, window, "EvetDugmesi");
        // The default of -1 tells a missing key from a stored zero. Ten points are taken with a
        // floor at zero: 100 gives 90, while 5 gives 0.
        Assert.Equal(stored, store.GetInt("Vesk_UcusPuani", -1));
        Assert.Equal(stored, AnaMenu.UcusPuani);
        Assert.Equal(0, AnaMenu.UcusPuaniGecerli);
        // Leaving by choice is not counted as a failed flight.
        Assert.Equal(3, AnaMenu.BasarisizUcusSayisi);
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.Equal(GameScenes.MainMenu, f.Host.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData("EvetDugmesi")]
    [InlineData("HayirDugmesi")]
    public void TheButtonsNeedTheWindowShown(string button)
    {
        var (f, store, window) = OpenExitMenu();
        var b = CockpitBinding.Under(window, button).GetComponent<Button>()!;
        // The point is worked out while the window is shown, then tapped once it is hidden.
        var point = b.Canvas!.CanvasToScreen(b.CanvasRect.Centre);
        window.SetActive(false);
        f.Host.Tap(point);
        Assert.Equal(GameScenes.Flight, f.Host.Scenes.ActiveIndex);
        Assert.Equal("KapatDialogPenceresi", AnaMenu.DiyalogPencereAdi);
        // No key at all means that the tap saved nothing, not even an unchanged score.
        Assert.False(store.HasKey("Vesk_UcusPuani"));
    }

    [Theory]
    [InlineData("HayirDugmesi")]
    [InlineData("KapatDugmesi")]
    public void StayingClosesTheWindowAndGoesBackToLookingAround(string button)
    {
        var (f, _, window) = OpenExitMenu();
        // Touch mode is entered first so that the return to camera mode is a real change, and
        // earlier messages are cleared so that only those from the click are compared.
        f.TouchMode();
        f.ClearReceived();
        Click(f, window, button);
        Assert.False(window.ActiveSelf);
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        Assert.Equal(60f, f.Camera.FieldOfView);
        Assert.Equal(new[] { "KokpitKameraCalistir" }, f.Received("KameraPaleti").Select(r => r.Handler));
        Assert.Equal(GameScenes.Flight, f.Host.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(GameLanguage.English, "EXIT GAME", "ARE YOU SURE ?", "YES", "NO")]
    [InlineData(GameLanguage.Turkish, "GOREVDEN CIK", "EMIN MISIN ?", "EVET", "HAYIR")]
    public void TheExitMenuSpeaksThePlayersLanguage(string language, string title, string question, string yes, string no)
    {
        var (_, _, window) = OpenExitMenu(language);
        var menu = window.GetComponent<KapatMenusu_Dialog>()!;
        Assert.Equal(new[] { title, question, yes, no }, new[] { menu.Baslik!.Text, menu.Mesaj!.Text, menu.BnEvet!.Text, menu.BnHayir!.Text });
    }

    [Theory]
    [InlineData(GameLanguage.English, "GAME OVER", "CLOSE")]
    [InlineData(GameLanguage.Turkish, "OYUN BITTI", "KAPAT")]
    public void ClosingTheGameOverWindowCountsAFailedFlight(string language, string title, string close)
    {
        var store = new MemoryStore();
        var f = CockpitFixture.Start(store: store);
        AnaMenu.OyunDili = language;
        AnaMenu.BasarisizUcusSayisi = 4;
        AnaMenu.UcusPuani = 50;
        // Another dialog's name is set here, to show that closing clears it whichever dialog it
        // belongs to.
        AnaMenu.DiyalogPencereAdi = "FmcDialog";
        var window = f.Scene.FindAny("OyunBittiPenceresi")!;
        window.SetActive(true);
        f.Host.StepFixed();
        var over = window.GetComponent<OyunBitti_Penceresi>()!;
        Assert.Equal(title, over.BuyukYazi!.Text);
        Assert.Equal(close, over.KapatYazi!.Text);

        Click(f, window, "KapatDugmesi");
        Assert.Equal(5, store.GetInt("Vesk_BasarisizUcus", -1));
        // The count goes from 4 to 5 in memory and in the store alike, while the 50 points stay
        // untouched.
        Assert.Equal(5, AnaMenu.BasarisizUcusSayisi);
        Assert.Equal(50, AnaMenu.UcusPuani);
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.Equal(GameScenes.MainMenu, f.Host.Scenes.ActiveIndex);
    }
}
