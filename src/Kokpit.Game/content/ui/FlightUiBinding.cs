/*
 * Connects the widgets made by FlightUiBuilder to the components that drive them, so Build has to
 * finish before Bind runs. Bind looks objects up by name, hands them to the camera control, the
 * exit menu, the game-over window and the pointer hint, and subscribes their handlers to the
 * buttons. The names are the contract between builder and binding: renaming an object on one side
 * breaks the lookup on the other.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>Binds the flight canvas's windows and buttons to the camera control, the exit menu and the game-over window.</summary>
internal static class FlightUiBinding
{
    public static void Bind(Scene scene, KameraKontrolu kontrol, Camera kamera)
    {
        var canvas = CockpitBinding.Required(scene, FlightUiBuilder.CanvasName);
        var assets = scene.Host.Assets;
        var mode = CockpitBinding.Under(canvas, FlightUiBuilder.ModeButton).GetComponent<Button>()!;
        kontrol.TouchCameraModeIconObjesi = mode;
        kontrol.KameraModuAcikSprite = assets.Get<Texture>(FlightUiBuilder.CameraModeSprite);
        kontrol.DokunmaModuAcikSprite = assets.Get<Texture>(FlightUiBuilder.TouchModeSprite);
        // Subscriptions add up, so a second Bind on the same scene would make one click run its
        // handler twice.
        mode.Clicked += kontrol.FonksiyonKilidiDokunma;
        Button(CockpitBinding.Under(canvas, FlightUiBuilder.CloseAllButton)).Clicked += kontrol.PencereleriKapat;
        // The engine level panels are another builder's and come later in the game's making.
        kontrol.SolMotorSeviyeKontrolGUI = scene.FindAny("SolMotorSeviyeKontrolGUI");
        kontrol.SagMotorSeviyeKontrolGUI = scene.FindAny("SagMotorSeviyeKontrolGUI");

        var windows = CockpitBinding.Under(canvas, FlightUiBuilder.Windows);
        foreach (var (name, _, _, _) in FlightUiBuilder.DialogWindows)
        {
            var window = CockpitBinding.Under(windows, name);
            // The window's object name doubles as the name of a public field: the window
            // "FMC_Penceresi" goes into KameraKontrolu.FMC_Penceresi. A new entry in DialogWindows
            // needs a matching field, or binding throws here.
            var field = typeof(KameraKontrolu).GetField(name) ?? throw new InvalidOperationException($"The camera control has no window field '{name}'.");
            field.SetValue(kontrol, window);
            var frame = window.GetComponent<PencereCercevesi>()!;
            Button(window.FindChild("KapatDugmesi")!).Clicked += frame.KapatDugmesiBasildi;
        }

        // The loop above has already stored this window in the camera control and wired its close
        // button; what remains is its menu component and the two answer buttons.
        var exit = CockpitBinding.Under(windows, "KapatPenceresi");
        var menu = exit.GetComponent<KapatMenusu_Dialog>()!;
        menu.KapatMenusuPenceresi = exit;
        menu.KameraKontrolNesnesi = kontrol.Owner;
        menu.KameraPaleti_ = scene.FindAny("KameraPaleti");
        menu.Baslik = exit.GetComponent<PencereCercevesi>()!.Baslik;
        menu.Mesaj = Label(CockpitBinding.Under(exit, "Mesaj"));
        var yes = CockpitBinding.Under(exit, "EvetDugmesi");
        var no = CockpitBinding.Under(exit, "HayirDugmesi");
        menu.BnEvet = Label(yes.FindChild("EvetDugmesiYazisi")!);
        menu.BnHayir = Label(no.FindChild("HayirDugmesiYazisi")!);
        Button(yes).Clicked += menu.AnaMenuyeDon;
        Button(no).Clicked += menu.Vazgec;

        // Not in DialogWindows, so it has no frame component, and its close button goes straight
        // to the window's own handler.
        var gameOver = CockpitBinding.Under(windows, FlightUiBuilder.GameOverWindow);
        var over = gameOver.GetComponent<OyunBitti_Penceresi>()!;
        over.BuyukYazi = Label(CockpitBinding.Under(gameOver, "BuyukYazi"));
        var close = gameOver.FindChild("KapatDugmesi")!;
        over.KapatYazi = Label(close.FindChild("KapatDugmesiYazisi")!);
        Button(close).Clicked += over.KapatDugmesi;

        var hint = CockpitBinding.Under(canvas, FlightUiBuilder.Hint).GetComponent<KontrolIpucu>()!;
        hint.Kamera = kamera;
        hint.Zemin = CockpitBinding.Under(canvas, "KontrolIpucuZemini").GetComponent<Image>();
        hint.Yazi = Label(CockpitBinding.Under(canvas, "KontrolIpucuYazisi"));
    }

    /// <summary>
    /// Throws with the object's name during binding, before a missing component can surface as a
    /// null reference.
    /// </summary>
    private static Button Button(SceneObject o) => o.GetComponent<Button>() ?? throw new InvalidOperationException($"'{o.Name}' is no button.");

    private static Label Label(SceneObject o) => o.GetComponent<Label>() ?? throw new InvalidOperationException($"'{o.Name}' has no label.");
}
