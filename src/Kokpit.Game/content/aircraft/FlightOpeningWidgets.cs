/*
 * Builds two hidden panels on the given canvas and registers the two help pages as textures. The
 * pages go into the asset library rather than onto the window: the background image is created
 * without a picture, and FlightOpeningBinding later hands it and both textures to the flight
 * opening. Build therefore has to run before that binding.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The flight opening's own widgets on the flight canvas, both hidden at first: the loading
/// picture "LoadingPic" shown while the player's livery downloads, and the opening help window
/// "AcilisYardimPenceresi" whose background "ArkaplanResmi" the opening sets to the English or
/// Turkish help page ("YrdEn", "YrdTr").
/// </summary>
public static class FlightOpeningWidgets
{
    /// <summary>
    /// FlightOpeningBinding looks up the loading picture and the background by these constants, and
    /// the page names double as asset keys.
    /// </summary>
    public const string LoadingPicName = "LoadingPic";
    public const string HelpWindowName = "AcilisYardimPenceresi";
    public const string HelpBackgroundName = "ArkaplanResmi";
    public const string EnglishHelp = "YrdEn";
    public const string TurkishHelp = "YrdTr";

    private static readonly Color Panel = new(0.06f, 0.09f, 0.13f, 0.92f);
    private static readonly Color Ink = Color.Hex("#E9EEF2");

    /// <summary>
    /// Line breaks are set by hand, so check an edited text against the 1024 by 576 page.
    /// </summary>
    private const string EnglishPage =
        "WELCOME ABOARD, CAPTAIN\n\nThe aircraft is cold and dark.\nPress the mode button to switch to touch mode,\n" +
        "then bring it to life from the overhead panel:\nbattery, power, APU, generators, bleed air, pumps.\n\n" +
        "Ask the tower on the radio, fill in the FMC,\nalign the IRS, push back, taxi and take off.";

    private const string TurkishPage =
        "HOS GELDINIZ KAPTAN\n\nUcak soguk ve karanlik.\nDokunma moduna gecmek icin mod dugmesine basin,\n" +
        "sonra ust paneli sirayla acin:\nbatarya, guc, APU, jeneratorler, hava, pompalar.\n\n" +
        "Telsizden kuleyi arayin, FMC'yi doldurun,\nIRS'i hizalayin, geri itilin, taksi yapin ve kalkin.";

    public static void Build(SceneObject canvas)
    {
        var scene = canvas.Scene;
        var assets = scene.Host.Assets;
        // The page is painted only if its name is not in the library yet; otherwise the picture
        // already there is used.
        assets.GetOrAdd(EnglishHelp, () => Texture.Captioned(EnglishHelp, EnglishPage, Panel, Ink, 1024, 576));
        assets.GetOrAdd(TurkishHelp, () => Texture.Captioned(TurkishHelp, TurkishPage, Panel, Ink, 1024, 576));

        var loading = scene.CreateObject(LoadingPicName, canvas).AddComponent<Image>();
        loading.SetRect(0f, 140f, 560f, 96f, Anchor.Top);
        loading.Color = Panel;
        loading.CornerRadius = 18f;
        var text = scene.CreateObject("YukleniyorYazi", loading.Owner).AddComponent<Label>();
        text.SetRect(0f, 0f, 0f, 0f, Anchor.Stretch);
        // The language is picked once, while building; nothing here updates the label afterwards.
        text.Text = GameLanguage.Pick("Loading your livery...", "Kaplamaniz yukleniyor...");
        text.FontSize = 40f;
        text.Color = Ink;
        text.HorizontalAlignment = HorizontalAlignment.Centre;
        text.VerticalAlignment = VerticalAlignment.Middle;
        // The label is a child of the panel, so switching the panel alone hides or shows both.
        loading.Owner.SetActive(false);

        var window = scene.CreateObject(HelpWindowName, canvas).AddComponent<Image>();
        window.SetRect(0f, -60f, 1400f, 788f, Anchor.Centre);
        window.Color = Panel;
        window.CornerRadius = 22f;
        window.BorderWidth = 3f;
        window.BorderColor = Color.Hex("#5E7A93");
        var background = scene.CreateObject(HelpBackgroundName, window.Owner).AddComponent<Image>();
        // Stretched over the window with a margin of 24 on each side, which leaves 1352 by 740.
        background.SetRect(24f, 24f, -48f, -48f, Anchor.Stretch);
        // That area is slightly wider than the 16:9 page, so without this the text would be drawn
        // stretched.
        background.PreserveAspect = true;
        window.Owner.SetActive(false);
    }
}
