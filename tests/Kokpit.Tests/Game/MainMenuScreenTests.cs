/*
 * Plays the main menu through its real buttons and checks its texts, dialogs, sub-menus, scene
 * changes and browser links. Each test opens the menu with OpenMenu, which sets the network state
 * and lets the test fill the store before the scene boots, then taps widgets by name through
 * MenuDriver. Results are read from what is shown, the active scene index, the static AnaMenu
 * fields and the recording host services. Buttons inside a sub-menu are tapped only after the
 * button that opens it.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class MainMenuScreenTests
{
    /// <summary>
    /// AnaMenu keeps the flight choices in static fields, which outlive a scene and a test, so they
    /// are reset before every case.
    /// </summary>
    public MainMenuScreenTests() => SharedBlocks.ResetToProgramStart();

    private static MenuDriver OpenMenu(bool online = true, Action<MemoryStore>? stored = null)
    {
        var store = new MemoryStore();
        // The callback has to run before Open, since the menu takes its language and points from
        // the store while it starts.
        stored?.Invoke(store);
        return MenuDriver.Open(GameScenes.MainMenu, store, online: online);
    }

    [Theory]
    [InlineData("English", "FLIGHT", "MY OTHER GAMES", 24f, "NUMBER OF SUCCESSFUL FLIGHTS", 26f, "1250 points", "7 times", "3 times", "Quit Game?", "Loading...\nPlease Wait")]
    [InlineData("Turkce", "UCUS", "DIGER OYUNLAR", 26f, "BASARILI UCUS SAYISI", 29f, "1250 puan", "7 kere", "3 kere", "Oyunu Kapat?", "Yukleniyor...\nLutfen Bekleyin")]
    public void MenuShowsItsTextsAndTheStoredPointsInTheChosenLanguage(string language, string flight, string other, float otherSize,
        string successHeader, float successSize, string points, string successes, string failures, string quit, string loading)
    {
        var menu = OpenMenu(stored: s =>
        {
            s.SetString("Vesk_OyunDili", language);
            s.SetInt("Vesk_UcusPuani", 1250);
            s.SetInt("Vesk_BasariliUcus", 7);
            s.SetInt("Vesk_BasarisizUcus", 3);
        }).Behaviour<AnaMenu>();

        Assert.Equal(flight, menu.TX_Flight.Text);
        Assert.Equal((other, otherSize), (menu.TX_Other.Text, menu.TX_Other.FontSize));
        Assert.Equal((successHeader, successSize), (menu.BaslikBasariliUcus.Text, menu.BaslikBasariliUcus.FontSize));
        // This size is 26 in both languages, unlike the two above, which change with the length of
        // the translated text: 24 against 26, and 26 against 29.
        Assert.Equal(26f, menu.TX_Tutorial.FontSize);
        Assert.Equal((points, successes, failures), (menu.FlightPoint_Tx.Text, menu.BasariliUcus_Tx.Text, menu.BasarisizUcus_Tx.Text));
        Assert.Equal((quit, loading), (menu.QuitDialogQuestionTx.Text, menu.YukleniyorYazi.Text));
    }

    [Theory]
    [InlineData("SerbestUcusButonu")]
    [InlineData("TekliflerButonu")]
    [InlineData("SavasJetiButonu")]
    [InlineData("HizmetlerButonu")]
    public void OfflineEveryNetworkActivityShowsTheNoConnectionDialogAndStays(string button)
    {
        var driver = OpenMenu(online: false);
        driver.Tap("FlightButonu");

        driver.Tap(button);

        Assert.True(driver.IsShown("NoConnectionDlg"));
        Assert.False(driver.IsShown("TeklifSubMenu"));
        Assert.Equal(GameScenes.MainMenu, driver.SceneIndex);
        // Booting counts as the one load. The scene index alone would miss a reload of the menu,
        // because it would stay the same.
        Assert.Equal(1, driver.Host.Scenes.LoadCount);

        // A tap beside the dialog is no answer; its own button closes it.
        driver.TapAt(60, 680);
        Assert.True(driver.IsShown("NoConnectionDlg"));
        driver.Tap("NoConnectionKapat");
        Assert.False(driver.IsShown("NoConnectionDlg"));
    }

    [Theory]
    [InlineData("SerbestUcusButonu", GameScenes.Scenario)]
    [InlineData("SavasJetiButonu", GameScenes.Jet)]
    [InlineData("HizmetlerButonu", GameScenes.Forklift)]
    public void OnlineTheFlightEntriesOpenTheirScenes(string button, int scene)
    {
        var driver = OpenMenu();
        driver.Tap("FlightButonu");

        driver.Tap(button);

        Assert.Equal(scene, driver.SceneIndex);
    }

    [Fact]
    public void OnlineJobOffersOpenTheJobPanelInTheMenu()
    {
        var driver = OpenMenu();
        driver.Tap("FlightButonu");

        driver.Tap("TekliflerButonu");

        Assert.True(driver.IsShown("TeklifSubMenu"));
        Assert.False(driver.IsShown("NoConnectionDlg"));
    }

    [Theory]
    [InlineData("GaleriButonu", GameScenes.Gallery)]
    [InlineData("AyarlarButonu", GameScenes.Settings)]
    [InlineData("DerslerButonu", GameScenes.Tutorials)]
    public void GallerySettingsAndTutorialsOpenWithoutANetwork(string button, int scene)
    {
        // The network is switched off on purpose: these three entries must skip the connection
        // check that guards the flight entries.
        var driver = OpenMenu(online: false);

        driver.Tap(button);

        Assert.Equal(scene, driver.SceneIndex);
    }

    /// <summary>
    /// Only livery 13 expects passenger type 1; the built-in livery 1 and the downloaded livery 0
    /// both expect 0.
    /// </summary>
    [Theory]
    [InlineData(13, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void FreeFlightPicksTheAircraftByLiveryWithNoCargoAndNoBonus(int livery, int yolcuTipi)
    {
        var driver = OpenMenu(stored: s => s.SetInt("Vesk_TemaNumarasi", livery));
        AnaMenu.YukTipi = 4;
        AnaMenu.ArtiUcusPuani = 120;
        // All three fields start with wrong values, so the tap itself must set them. For livery 13
        // the type starts at 0 and has to become 1; for the others it starts at 1 and has to
        // become 0.
        AnaMenu.YolcuTipi = 1 - yolcuTipi;

        driver.Tap("FlightButonu");
        driver.Tap("SerbestUcusButonu");

        Assert.Equal((yolcuTipi, 0, 0), (AnaMenu.YolcuTipi, AnaMenu.YukTipi, AnaMenu.ArtiUcusPuani));
        Assert.Equal(GameScenes.Scenario, driver.SceneIndex);
    }

    [Fact]
    public void FlightAndMoreMenusToggleAndCloseEachOther()
    {
        var driver = OpenMenu();

        driver.Tap("FlightButonu");
        Assert.True(driver.IsShown("FlightSubMenu"));
        driver.Tap("FlightButonu");
        Assert.False(driver.IsShown("FlightSubMenu"));

        driver.Tap("FlightButonu");
        // Opening one sub-menu must close the other, and the check runs in both directions because
        // each button has its own handler to get wrong.
        driver.Tap("DahaFazlaButonu");
        Assert.True(driver.IsShown("ExitSubMenu"));
        Assert.False(driver.IsShown("FlightSubMenu"));

        driver.Tap("FlightButonu");
        Assert.True(driver.IsShown("FlightSubMenu"));
        Assert.False(driver.IsShown("ExitSubMenu"));

        driver.Tap("FlightSubMenuKapat");
        Assert.False(driver.IsShown("FlightSubMenu"));
        driver.Tap("DahaFazlaButonu");
        driver.Tap("ExitSubMenuKapat");
        Assert.False(driver.IsShown("ExitSubMenu"));
    }

    [Fact]
    public void ATapOnTheEmptyScreenClosesEverythingOpen()
    {
        var driver = OpenMenu();
        driver.Tap("FlightButonu");
        driver.Tap("TekliflerButonu");
        Assert.True(driver.IsShown("TeklifSubMenu"));

        // The point is in canvas units and has to miss every widget; if the layout grows over it,
        // this tap would press something instead of closing the menus.
        driver.TapAt(900, 620);

        Assert.All(new[] { "FlightSubMenu", "TeklifSubMenu" }, name => Assert.False(driver.IsShown(name)));

        driver.Tap("DahaFazlaButonu");
        driver.Tap("CikisButonu");
        driver.TapAt(900, 620);
        // Unlike the no-connection dialog, which ignores a tap beside it, the quit dialog is
        // dismissed by one.
        Assert.False(driver.IsShown("QuitDlgObj"));
    }

    [Fact]
    public void AboutDialogOpensFromTheMoreMenuAndClosesEverything()
    {
        var driver = OpenMenu();
        driver.Tap("DahaFazlaButonu");

        driver.Tap("HakkindaButonu");
        Assert.True(driver.IsShown("HakkindaDialogObj"));
        Assert.False(driver.IsShown("ExitSubMenu"));
        Assert.Contains("cockpit simulator", driver.Behaviour<AnaMenu>().HakkindaMetinTx.Text);

        // A tap on the dialog itself keeps it open.
        driver.Tap("HakkindaMetinTx");
        Assert.True(driver.IsShown("HakkindaDialogObj"));

        driver.Tap("HakkindaKapat");
        Assert.False(driver.IsShown("HakkindaDialogObj"));
    }

    [Fact]
    public void QuitDialogAsksFirstAndYesQuits()
    {
        var driver = OpenMenu();
        driver.Tap("DahaFazlaButonu");
        driver.Tap("CikisButonu");
        Assert.True(driver.IsShown("QuitDlgObj"));
        Assert.False(driver.IsShown("ExitSubMenu"));

        driver.Tap("QuitNo");
        Assert.False(driver.IsShown("QuitDlgObj"));
        // Answering no must only hide the dialog; the quit request is recorded by the host's
        // services, so the test process keeps running.
        Assert.False(driver.Host.Services.QuitRequested);

        driver.Tap("DahaFazlaButonu");
        driver.Tap("CikisButonu");
        driver.Tap("QuitYes");
        Assert.True(driver.Host.Services.QuitRequested);
    }

    /// <summary>
    /// The flag tells which menu holds the button: true for the more menu, false for the flight
    /// menu with its job panel. The address is a function, so it is read from GameLinks.Current
    /// when the case runs and no address is repeated here.
    /// </summary>
    public static TheoryData<string, bool, Func<GameLinks, string>> Links => new()
    {
        { "FacebookButonu", false, l => l.SocialPage },
        { "YouTubeButonu", false, l => l.VideoChannel },
        { "YardimButonu", false, l => l.DetailedHelp },
        { "DigerOyunlarButonu", true, l => l.DeveloperStorePage },
        { "WebSitesiButonu", true, l => l.WebSite },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void OutsideLinksOpenTheirAddressInTheBrowserAndCloseTheMenus(string button, bool inMoreMenu, Func<GameLinks, string> address)
    {
        var driver = OpenMenu();
        string[] open = inMoreMenu ? ["ExitSubMenu"] : ["FlightSubMenu", "TeklifSubMenu"];
        if (inMoreMenu) driver.Tap("DahaFazlaButonu");
        else
        {
            driver.Tap("FlightButonu");
            driver.Tap("TekliflerButonu");
        }
        // Confirms the menus are open before the tap; otherwise the closing check below could pass
        // without anything having closed.
        Assert.All(open, name => Assert.True(driver.IsShown(name)));

        driver.Tap(button);

        // Comparing the whole list also rejects a second address opened by the same tap.
        Assert.Equal([address(GameLinks.Current)], driver.Browser.Opened);
        Assert.All(open, name => Assert.False(driver.IsShown(name)));
        Assert.Equal(GameScenes.MainMenu, driver.SceneIndex);
    }
}
