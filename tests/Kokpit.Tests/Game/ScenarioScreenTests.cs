/*
 * Drives the scenario screen through its widgets and checks the choices it leaves in static state
 * for the flight scene. A test writes the menu's settings, opens the screen, taps or chooses, and
 * then reads AnaMenu, the screen's texts and pictures, or the current scene. Accept is refused
 * while departure and destination are the same, so tests that go on to the flight first choose
 * another destination. Random results are checked by range, or over many seeds where the spread
 * itself matters.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class ScenarioScreenTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so this clears the static choices left by
    /// the previous one. Tests that open the screen several times must repeat the reset themselves.
    /// </summary>
    public ScenarioScreenTests() => SharedBlocks.ResetToProgramStart();

    /// <summary>The scenario screen as the main menu leaves it: settings read, livery chosen.</summary>
    private static MenuDriver OpenScreen(string language = "English", int livery = 1, int startPosition = 1, string pilot = "Pilot Name", int seed = 1, bool standIns = true)
    {
        // These are set before opening because the screen reads them as it starts. Language,
        // livery and pilot name changed later would not show in the texts checked here.
        AnaMenu.OyunDili = language;
        AnaMenu.HangiTema = livery;
        AnaMenu.UcakBaslangicDurumu = startPosition;
        AnaMenu.AirlineName = "Kuzey Hava";
        AnaMenu.PilotAdi = pilot;
        return MenuDriver.Open(GameScenes.Scenario, seed: seed, standIns: standIns);
    }

    /// <summary>
    /// Finds the screen's behaviour in the scene that is open, so it is of use only until Accept or
    /// Back has moved on.
    /// </summary>
    private static BolumSec Screen(MenuDriver driver) => driver.Behaviour<BolumSec>();

    [Theory]
    [InlineData("English", "Error: Takeoff and Destination airport can not same")]
    [InlineData("Turkce", "Hata: Kalkis ve Inis Havaalanlari ayni olamaz")]
    public void AcceptingAtOnceIsRefusedBecauseBothListsStartAtIstanbul(string language, string error)
    {
        var driver = OpenScreen(language);
        // Both lists open on their first row, which is why accepting straight away meets the
        // error.
        Assert.Equal(("LTFM", "LTFM"), (AnaMenu.KalkisHavaAlaniIcao, AnaMenu.InisHavaAlaniIcao));

        driver.Tap("AcceptButonu");

        Assert.Equal(error, Screen(driver).MesajYazisi.Text);
        Assert.False(driver.IsShown("LutfenBekleDialog"));
        // The refusal must keep the player on this screen, with the wait dialog still hidden.
        Assert.Equal(GameScenes.Scenario, driver.SceneIndex);
    }

    [Fact]
    public void ChoosingAnotherAirportClearsTheErrorAndAcceptStartsTheFlight()
    {
        var driver = OpenScreen();
        driver.Tap("AcceptButonu");

        // The choice itself removes the message, before Accept is pressed again.
        driver.Choose("InisHavaalaniListeTx", 1);
        Assert.Equal("", Screen(driver).MesajYazisi.Text);
        driver.Tap("AcceptButonu");

        Assert.Equal(GameScenes.Flight, driver.SceneIndex);
        Assert.Equal(("Istanbul International Airport", "Shusha International Airport"), (AnaMenu.KalkisHavaAlani, AnaMenu.InisHavaAlani));
    }

    /// <summary>
    /// The two airports differ from each other and from the default first row, so swapped or
    /// untouched values would show.
    /// </summary>
    [Fact]
    public void DepartureAndDestinationHandTheirRowsToTheFlightScene()
    {
        var driver = OpenScreen();

        driver.Choose("KalkisHavaalaniListeTx", 2);
        // The destination is chosen last, so the departure values checked below must survive the
        // second choice.
        driver.Choose("InisHavaalaniListeTx", 1);

        Assert.Equal(("King Abdulaziz International Airport", "OEJN"), (AnaMenu.KalkisHavaAlani, AnaMenu.KalkisHavaAlaniIcao));
        Assert.Equal(("Shusha International Airport", "UBBB"), (AnaMenu.InisHavaAlani, AnaMenu.InisHavaAlaniIcao));
        Assert.Equal((2, 3), (FiguranMateryal.AraziTuru, FiguranMatVaris.AraziTuru));
        Assert.Equal("N", AcilisOlaylari.DurakTipi);
        Assert.Equal((361.0f, -213.0f, 168.17f), (AcilisOlaylari.UcakX, AcilisOlaylari.UcakZ, AcilisOlaylari.UcakR));
        Assert.Equal((411.7f, -211.5f, 277.71f), (AcilisOlaylari.UcakXPush, AcilisOlaylari.UcakZPush, AcilisOlaylari.UcakRPush));
        var assets = driver.Host.Assets;
        // The flag number is one above the list index: row 2 shows BayrakB1_3 and row 1 shows
        // BayrakB1_2.
        Assert.Same(assets.Get<Texture>("BayrakB1_3"), Screen(driver).KalkisBayrak.Sprite);
        Assert.Same(assets.Get<Texture>("BayrakB1_2"), Screen(driver).InisBayrak.Sprite);
    }

    [Fact]
    public void ScreenOpensWithRegionOneClearWeatherNoonAndNoFailure()
    {
        // Leftovers from an earlier visit, set on purpose: opening must put both back to 0.
        AnaMenu.SorunTuru = 7;
        AnaMenu.HavaDurumu = 3;
        var driver = OpenScreen();
        var screen = Screen(driver);

        Assert.Equal(1, AnaMenu.UcusBolgesi);
        Assert.Equal(["Istanbul International Airport", "Shusha International Airport", "King Abdulaziz International Airport"], screen.KalkisHavaalaniListeTx.Options);
        Assert.Equal((0, 12, 0), (AnaMenu.HavaDurumu, AnaMenu.Saat, AnaMenu.SorunTuru));
        // The temperature is drawn at random, within the range that belongs to clear weather.
        Assert.InRange(AnaMenu.HavaDerecesi, 20, 39);
        Assert.Equal(("Clear", "12:00 AM"), (screen.HavaDurumuTx.Text, screen.SaatTx.Text));
        // Row 0 is a flight without failure, rows 1 to 19 are the failures themselves and row 20
        // asks for a random one, so the row index can serve as the failure number.
        Assert.Equal(21, screen.SorunListesiTx.Options.Count);
        Assert.Equal(("Smoothly Flight", "Create a Random Flight Problem"), (screen.SorunListesiTx.Options[0], screen.SorunListesiTx.Options[20]));
        Assert.Equal(("Africa & Middle East Region", "Africa / Middle\nEast", "---"), (screen.UcusBolgesiTx.Text, screen.Bolge1Tx.Text, screen.Bolge5Tx.Text));
        Assert.Equal("Kuzey Hava", screen.HavaYoluAdiTx.Text);
    }

    /// <summary>
    /// In Turkish both the Turkish and the English default name go without the rank, so a name left
    /// over from the other language is not taken for a real one.
    /// </summary>
    [Theory]
    [InlineData("English", "Pilot Name", "Pilot Name")]
    [InlineData("English", "Ayse Kara", "Captain: Ayse Kara")]
    [InlineData("Turkce", "Pilot ismi", "Pilot ismi")]
    [InlineData("Turkce", "Pilot Name", "Pilot Name")]
    [InlineData("Turkce", "Ayse Kara", "Kaptan: Ayse Kara")]
    public void PilotCaptionHasTheRankUnlessTheNameIsADefault(string language, string pilot, string caption)
    {
        var driver = OpenScreen(language, pilot: pilot);

        Assert.Equal(caption, Screen(driver).UcakAdiTx.Text);
    }

    [Theory]
    [InlineData("English", ":00 AM", ":00 PM")]
    [InlineData("Turkce", ":00 ÖÖ", ":00 ÖS")]
    public void HourStaysWithinOneAndTwentyThreeWithItsSuffix(string language, string morning, string afternoon)
    {
        var driver = OpenScreen(language);
        var hour = Screen(driver).SaatTx;
        Assert.Equal("12" + morning, hour.Text);

        // The suffix changes between 12 and 13, and the hour itself keeps counting on a 24-hour
        // scale.
        driver.Tap("SaatArttir");
        Assert.Equal((13, "13" + afternoon), (AnaMenu.Saat, hour.Text));
        // Twelve more taps from 13 would reach 25, so the stop at 23 is hit with taps to spare.
        for (int i = 0; i < 12; i++) driver.Tap("SaatArttir");
        Assert.Equal((23, "23" + afternoon), (AnaMenu.Saat, hour.Text));

        // Thirty taps down from 23 go well past the lower stop, which is 1 and not 0.
        for (int i = 0; i < 30; i++) driver.Tap("SaatAzalt");
        Assert.Equal((1, "1" + morning), (AnaMenu.Saat, hour.Text));
        // One tap up gives 2 at once, so the surplus taps below the stop were not stored up.
        driver.Tap("SaatArttir");
        Assert.Equal("2" + morning, hour.Text);
    }

    [Fact]
    public void RandomFailureStartsTheFlightWithAFailureFromOneToNineteen()
    {
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 60; seed++)
        {
            // The constructor's reset covers just the first round, and later rounds would
            // otherwise begin with the failure and airports of the round before.
            SharedBlocks.ResetToProgramStart();
            var driver = OpenScreen(seed: seed);
            driver.Choose("SorunListesiTx", 20);
            // The choice stays a placeholder on the screen, and the actual failure is drawn on
            // Accept.
            Assert.Equal(SorunTurleri.RastgeleSorun, AnaMenu.SorunTuru);
            driver.Choose("InisHavaalaniListeTx", 2);

            driver.Tap("AcceptButonu");

            Assert.Equal(GameScenes.Flight, driver.SceneIndex);
            Assert.InRange(AnaMenu.SorunTuru, 1, 19);
            seen.Add(AnaMenu.SorunTuru);
        }
        // A range check alone would pass if one failure were drawn every time, so 60 seeds must
        // yield more than 10 different ones.
        Assert.True(seen.Count > 10, $"only {seen.Count} failures drawn");
    }

    /// <summary>
    /// The draw on Accept must apply to the random row alone and leave a specific number as it is.
    /// </summary>
    [Fact]
    public void AChosenFailureIsKept()
    {
        var driver = OpenScreen();
        driver.Choose("SorunListesiTx", 9);
        driver.Choose("InisHavaalaniListeTx", 2);

        driver.Tap("AcceptButonu");

        Assert.Equal(9, AnaMenu.SorunTuru);
    }

    /// <summary>
    /// Choosing a region refills both lists and puts them back on row 0. The pin exempts the
    /// departure from that, and locks its list meanwhile.
    /// </summary>
    [Fact]
    public void APinnedDepartureSurvivesChoosingTheRegionAgainAndBackClearsThePin()
    {
        var driver = OpenScreen();
        var screen = Screen(driver);
        driver.Choose("KalkisHavaalaniListeTx", 2);
        driver.Choose("InisHavaalaniListeTx", 1);

        driver.Tap("PinDugmesi");
        Assert.Equal(1, AnaMenu.PinDurumu);
        Assert.Same(screen.Pin1, screen.PinButonu.Sprite);
        Assert.False(screen.KalkisHavaalaniListeTx.Interactable);

        // The destination has no pin, so it falls back from row 1 to row 0 while the departure
        // stays on row 2.
        driver.Tap("Bolge1");
        Assert.Equal((2, "OEJN"), (screen.KalkisHavaalaniListeTx.Value, AnaMenu.KalkisHavaAlaniIcao));
        Assert.Equal((0, "LTFM"), (screen.InisHavaalaniListeTx.Value, AnaMenu.InisHavaAlaniIcao));

        driver.Tap("PinDugmesi");
        Assert.Equal(0, AnaMenu.PinDurumu);
        Assert.Same(screen.Pin0, screen.PinButonu.Sprite);
        Assert.True(screen.KalkisHavaalaniListeTx.Interactable);
        // The same tap without the pin now resets the departure too, which shows that the pin was
        // what had kept it.
        driver.Tap("Bolge1");
        Assert.Equal("LTFM", AnaMenu.KalkisHavaAlaniIcao);

        // Pinned again so that leaving through Back has something to clear.
        driver.Tap("PinDugmesi");
        driver.Tap("BackButonu");
        Assert.Equal(0, AnaMenu.PinDurumu);
        Assert.Equal(GameScenes.MainMenu, driver.SceneIndex);
    }

    /// <summary>
    /// Livery 13 fixes the aircraft type: the passenger picture is hidden, so there is no way to
    /// switch.
    /// </summary>
    [Fact]
    public void CargoLiveryOffersOnlyTheCargoAircraftWithItsNote()
    {
        var driver = OpenScreen(livery: 13);
        var screen = Screen(driver);

        Assert.Equal(1, AnaMenu.YolcuTipi);
        Assert.False(driver.IsShown("PassagerAirplanePict"));
        Assert.True(driver.IsShown("CarAirplanePict"));
        // SiyahIm is the mark on the option in force; the other option gets BosResim.
        Assert.Same(screen.SiyahIm, screen.OptionCargo.Sprite);
        Assert.StartsWith("Information: In 'Free Flight Mode', the cargo plane will fly empty", screen.MesajYazisi.Text);
        Assert.EndsWith("and earn '+ Flight points'. ", screen.MesajYazisi.Text);
    }

    /// <summary>
    /// The counterpart for livery 4, where type 0 is fixed and the cargo note must stay empty.
    /// </summary>
    [Fact]
    public void BuiltInPassengerLiveryOffersOnlyThePassengerAircraft()
    {
        var driver = OpenScreen(livery: 4);

        Assert.Equal(0, AnaMenu.YolcuTipi);
        Assert.True(driver.IsShown("PassagerAirplanePict"));
        Assert.False(driver.IsShown("CarAirplanePict"));
        Assert.Equal("", Screen(driver).MesajYazisi.Text);
    }

    /// <summary>
    /// Livery 0 leaves both aircraft open and starts on the passenger type.
    /// </summary>
    [Fact]
    public void OwnLiveryLetsThePlayerSwitchAndEachChoiceClearsTheOtherMark()
    {
        var driver = OpenScreen("Turkce", livery: 0);
        var screen = Screen(driver);
        Assert.Equal(0, AnaMenu.YolcuTipi);

        driver.Tap("CarAirplanePict");
        Assert.Equal(1, AnaMenu.YolcuTipi);
        // Both marks are checked together, since setting the new one without clearing the old
        // would show two choices.
        Assert.Equal((screen.BosResim, screen.SiyahIm), (screen.OptionPassenger.Sprite, screen.OptionCargo.Sprite));
        Assert.StartsWith("Bilgi: 'Serbest Ucus Modu'", screen.MesajYazisi.Text);

        driver.Tap("PassagerAirplanePict");
        Assert.Equal(0, AnaMenu.YolcuTipi);
        Assert.Equal((screen.SiyahIm, screen.BosResim), (screen.OptionPassenger.Sprite, screen.OptionCargo.Sprite));
        Assert.Equal("", screen.MesajYazisi.Text);
    }

    /// <summary>
    /// The ranges overlap between clear, windy and rainy only at 10 to 14, so the temperature alone
    /// does not identify the weather and the number and label are checked too.
    /// </summary>
    [Theory]
    [InlineData("HavaSecenek0", 0, "Clear", 20, 39)]
    [InlineData("HavaSecenek1", 1, "Windy", 10, 19)]
    [InlineData("HavaSecenek2", 2, "Rainy", 1, 14)]
    [InlineData("HavaSecenek3", 3, "Snowy", -30, -2)]
    public void WeatherTableChoosesTheWeatherAndItsTemperature(string entry, int weather, string label, int lowest, int highest)
    {
        var driver = OpenScreen();
        driver.Tap("HavaButonu");
        // The table has to be open before an entry can be tapped, and choosing one closes it.
        Assert.True(driver.IsShown("HavaTablosuObj"));

        driver.Tap(entry);

        Assert.False(driver.IsShown("HavaTablosuObj"));
        Assert.Equal(weather, AnaMenu.HavaDurumu);
        Assert.Equal(label, Screen(driver).HavaDurumuTx.Text);
        Assert.InRange(AnaMenu.HavaDerecesi, lowest, highest);
    }

    /// <summary>
    /// The limits are strict: window heat below 10 degrees, wing anti-ice below 0 and engine
    /// anti-ice below -5. At exactly -5 the first two are needed and the engines are not.
    /// </summary>
    [Theory]
    [InlineData(-6, true, true, true)]
    [InlineData(-5, true, true, false)]
    [InlineData(-1, true, true, false)]
    [InlineData(0, true, false, false)]
    [InlineData(9, true, false, false)]
    [InlineData(10, false, false, false)]
    public void AntiIceNeedsFollowTheTemperatureWhenTheFlightStarts(int degrees, bool windowHeat, bool wingAntiIce, bool engineAntiIce)
    {
        var driver = OpenScreen();
        driver.Choose("InisHavaalaniListeTx", 1);
        // Set after opening, because the screen draws a temperature of its own as it starts.
        // Accept then works the three needs out from this value.
        AnaMenu.HavaDerecesi = degrees;

        driver.Tap("AcceptButonu");

        Assert.Equal((windowHeat, wingAntiIce, engineAntiIce), (AnaMenu.CamIsitmasi, AnaMenu.KanatBuzOnleyici, AnaMenu.MotorBuzOnleyici));
    }

    /// <summary>
    /// Start position 0 is the gate, where the services come and go with the seed. In positions 1
    /// and 2 the value must be 0 for all 30 seeds.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void GroundServicesAreOnlyEverThereAtTheGate(int startPosition, bool sometimes)
    {
        var seen = new HashSet<int>();
        for (int seed = 1; seed <= 30; seed++)
        {
            SharedBlocks.ResetToProgramStart();
            var driver = OpenScreen(startPosition: startPosition, seed: seed);
            driver.Choose("InisHavaalaniListeTx", 1);
            driver.Tap("AcceptButonu");
            seen.Add(AnaMenu.GroundServiceVarmi);
        }
        // Sorted because a set has no order to rely on. At the gate both values must turn up, so a
        // fixed answer of either kind fails.
        Assert.Equal(sometimes ? [0, 1] : [0], seen.Order());
    }

    [Fact]
    public void AcceptLoadsTheRealFlightScene()
    {
        var driver = OpenScreen(standIns: false);
        driver.Choose("InisHavaalaniListeTx", 1);

        driver.Tap("AcceptButonu");

        Assert.Equal(GameScenes.Flight, driver.SceneIndex);
        // Reaching the scene index is not enough, so the log must also be free of the error about
        // a scene missing from the build.
        Assert.False(driver.Log.Contains("is not part of this build", LogLevel.Error));
    }
}
