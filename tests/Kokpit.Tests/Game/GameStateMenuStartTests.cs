/*
 * Runs the main menu's start step on a headless host and checks the static fields it leaves
 * behind. The tests cover three sources of those values: defaults for an empty store, settings
 * read from a filled store, and random draws that depend on the host's seed. The last test loads
 * the menu a second time, to separate what a new start clears from what it keeps. Since the
 * results land in static fields, each start that must be independent needs a reset first: the
 * constructor does it once per test case, and the seed loops do it again on each pass.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class GameStateMenuStartTests
{
    public GameStateMenuStartTests() => SharedBlocks.ResetToProgramStart();

    [Fact]
    public void FirstLaunchWithAnEmptyStoreUsesEveryDefault()
    {
        var (host, _) = GameStateFixture.StartMenu();

        Assert.Equal("English", AnaMenu.OyunDili);
        Assert.Equal("My Airlines Name", AnaMenu.AirlineName);
        Assert.Equal("Pilot Name", AnaMenu.PilotAdi);
        Assert.Equal(1, AnaMenu.HangiTema);
        Assert.Equal(GameLinks.Current.DefaultCustomLivery, AnaMenu.TemaSifirAdresi);
        Assert.Equal(2000, AnaMenu.UcusYuksekligi);
        Assert.Equal(1, AnaMenu.UcakBaslangicDurumu);
        Assert.Equal(2, AnaMenu.EkranCozunurlugu);
        // The default resolution choice 2 asks for 1280 x 720 in full screen, while the fixture's
        // screen begins at 800 x 600, so this shows that the menu really changed it.
        Assert.Equal((1280, 720, true), (host.Screen.Width, host.Screen.Height, host.Screen.FullScreen));
        Assert.All(
            new[] { AnaMenu.KisaMesafeUcus, AnaMenu.HavaTrafigiEtkin, AnaMenu.HavaAlaniUcaklariEtkin, AnaMenu.HavaAlaniBinalariEtkin,
             AnaMenu.DaglarEtkin, AnaMenu.BulutlarEtkin, AnaMenu.AraclarEtkin, AnaMenu.CerceveGoster,
             AnaMenu.YuksekKaliteliKaplamalarEtkin, AnaMenu.EnFazla2000, AnaMenu.TeflifUcusSorunu },
            v => Assert.Equal(1, v));
        Assert.Equal(1, AnaMenu.YardimciPilotIzinleri);
        Assert.Equal((0, 0, 0), (AnaMenu.UcusPuani, AnaMenu.BasariliUcusSayisi, AnaMenu.BasarisizUcusSayisi));
        Assert.Equal((0, 0, 0, 0), (AnaMenu.KirDurumu, AnaMenu.PanelIsikSeviyesi, AnaMenu.MonitorIsikSeviyesi, AnaMenu.KokpitIsikSeviyesi));
        Assert.Equal(1, AnaMenu.CheckListDugmesiGoster);
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.Equal(1, FiguranMateryal.AraziTuru);
        Assert.False(host.Screen.MaySleep);
    }

    [Fact]
    public void EveryStoredSettingIsReadIntoItsField()
    {
        var store = new MemoryStore();
        // Each key is paired with a delegate rather than a value, because the field must be read
        // after the menu has started.
        var fields = new (string Key, Func<int> Field)[]
        {
            ("Vesk_TemaNumarasi", () => AnaMenu.HangiTema),
            ("Vesk_UcusPuani", () => AnaMenu.UcusPuani),
            ("Vesk_BasariliUcus", () => AnaMenu.BasariliUcusSayisi),
            ("Vesk_BasarisizUcus", () => AnaMenu.BasarisizUcusSayisi),
            ("B737_2000", () => AnaMenu.EnFazla2000),
            ("B737_KisaMesafe", () => AnaMenu.KisaMesafeUcus),
            ("B737_HavaTrafik", () => AnaMenu.HavaTrafigiEtkin),
            ("B737_Ucaklar", () => AnaMenu.HavaAlaniUcaklariEtkin),
            ("B737_Binalar", () => AnaMenu.HavaAlaniBinalariEtkin),
            ("B737_Daglar", () => AnaMenu.DaglarEtkin),
            ("B737_Bulutlar", () => AnaMenu.BulutlarEtkin),
            ("B737_Araclar", () => AnaMenu.AraclarEtkin),
            ("B737_CerceveGoster", () => AnaMenu.CerceveGoster),
            ("B737_HQTexture", () => AnaMenu.YuksekKaliteliKaplamalarEtkin),
            ("B737_Res", () => AnaMenu.EkranCozunurlugu),
            ("B737_BaslangicDurumu", () => AnaMenu.UcakBaslangicDurumu),
            ("B737_TeklifRandomProblem", () => AnaMenu.TeflifUcusSorunu),
            ("B737_YardimciPilotIzin", () => AnaMenu.YardimciPilotIzinleri),
            ("B737_KirDurumu", () => AnaMenu.KirDurumu),
            ("PanelIsikDegeri", () => AnaMenu.PanelIsikSeviyesi),
            ("MonitorIsikDegeri", () => AnaMenu.MonitorIsikSeviyesi),
            ("KokpitIsikDegeri", () => AnaMenu.KokpitIsikSeviyesi),
        };
        // A different number for each key exposes two settings read into each other's fields. It
        // also gives B737_Res, at index 14, the value 114, which is no valid resolution choice.
        for (int i = 0; i < fields.Length; i++) store.SetInt(fields[i].Key, 100 + i);
        store.SetString("Vesk_TemaSifirAdresi", "https://liveries.example/mine.png");
        store.SetString("Vesk_AirlineName", "Kuzey Hava");
        store.SetString("Vesk_PilotAdi", "Ayse");

        var (host, _) = GameStateFixture.StartMenu(store);

        Assert.All(Enumerable.Range(0, fields.Length), i => Assert.Equal(100 + i, fields[i].Field()));
        Assert.Equal("https://liveries.example/mine.png", AnaMenu.TemaSifirAdresi);
        Assert.Equal("Kuzey Hava", AnaMenu.AirlineName);
        Assert.Equal("Ayse", AnaMenu.PilotAdi);
        // A resolution outside 0..2 leaves the screen as it was.
        Assert.Equal((800, 600, false), (host.Screen.Width, host.Screen.Height, host.Screen.FullScreen));
    }

    [Theory]
    [InlineData("English", "My Airlines Name", "Pilot Name")]
    [InlineData("Turkce", "Havayolu Firmam", "Pilot ismi")]
    [InlineData("Deutsch", "Havayolu Firmam", "Pilot ismi")]
    public void DefaultNamesFollowTheStoredLanguage(string language, string airline, string pilot)
    {
        var store = new MemoryStore();
        store.SetString("Vesk_OyunDili", language);

        GameStateFixture.StartMenu(store);

        // An unknown language such as "Deutsch" is kept as stored, yet gets the Turkish default
        // names: only "English" selects the English ones here.
        Assert.Equal(language, AnaMenu.OyunDili);
        Assert.Equal(airline, AnaMenu.AirlineName);
        Assert.Equal(pilot, AnaMenu.PilotAdi);
    }

    [Theory]
    [InlineData(0, 1920, 1080)]
    [InlineData(1, 1600, 900)]
    [InlineData(2, 1280, 720)]
    public void StoredResolutionIsAskedForInFullScreen(int choice, int width, int height)
    {
        var store = new MemoryStore();
        store.SetInt("B737_Res", choice);

        var (host, _) = GameStateFixture.StartMenu(store);

        Assert.Equal((width, height, true), (host.Screen.Width, host.Screen.Height, host.Screen.FullScreen));
    }

    [Theory]
    [InlineData(0, new[] { 2000, 2500, 3000, 3500 })]
    [InlineData(1, new[] { 2000 })]
    public void CruiseAltitudeAndCabinPressureComeFromTheirTables(int enFazla2000, int[] altitudes)
    {
        // The sets collect what 200 seeds produce, so the asserts after the loop can judge the
        // whole range of outcomes.
        var seen = new HashSet<int>();
        var seenTk = new HashSet<int>();
        var seenLn = new HashSet<int>();
        for (int seed = 1; seed <= 200; seed++)
        {
            // The constructor ran only once for this case, so without this reset a value could
            // carry over from the previous seed.
            SharedBlocks.ResetToProgramStart();
            var store = new MemoryStore();
            store.SetInt("B737_2000", enFazla2000);

            var (_, menu) = GameStateFixture.StartMenu(store, seed);

            seen.Add(AnaMenu.UcusYuksekligi);
            // The picker indexes a falling list: 0 gives 3500 and 3 gives 2000. With the 2000
            // limit on, the picker must therefore be 3 for each seed.
            Assert.Equal(new[] { 3500, 3000, 2500, 2000 }[menu.YukseklikSecici], AnaMenu.UcusYuksekligi);
            seenTk.Add(AnaMenu.KabinBasinciTK);
            seenLn.Add(AnaMenu.KabinBasinciLN);
        }

        // Equal sets prove two things: no altitude outside the table was drawn, and each listed
        // one came up at least once. With the limit on, 2000 alone may appear.
        Assert.Equal(altitudes.Order(), seen.Order());
        Assert.Equal(new[] { 4000, 4500, 5000 }, seenTk.Order());
        Assert.Equal(new[] { 350, 400, 450 }, seenLn.Order());
    }

    [Fact]
    public void DrawnFlightHasItsShapesOverManySeeds()
    {
        for (int seed = 1; seed <= 200; seed++)
        {
            SharedBlocks.ResetToProgramStart();
            var (_, menu) = GameStateFixture.StartMenu(seed: seed);

            Assert.Matches(@"^[PCTKFSMRHG][ZVEXUQYWNA][1-9]\d{3}$", AnaMenu.UcusNo);
            // Tighter than the pattern above, which would let 9999 through. The range operator
            // skips the two letters, so "PZ1234" is checked as 1234.
            Assert.InRange(int.Parse(AnaMenu.UcusNo![2..]), 1000, 9998);
            // The letter must be the one at the drawn index, so index 0 gives P. The order of the
            // letters matters, not just which ones are in the set.
            Assert.Equal("PCTKFSMRHG"[menu.BirinciHarf], AnaMenu.UcusNo[0]);
            Assert.Equal("ZVEXUQYWNA"[menu.IkinciHarf], AnaMenu.UcusNo[1]);

            foreach (var code in new[] { AnaMenu.IrsAdres, AnaMenu.Leg1, AnaMenu.Leg2, AnaMenu.Leg3 })
                AssertCode(code, parts: 3);
            AssertCode(AnaMenu.TelsizKalkisAdres, parts: 2);
            AssertCode(AnaMenu.TelsizInisAdres, parts: 2);
            // The joined code must be built from the three numbers the menu keeps, in this order.
            Assert.Equal($"{menu.s1}.{menu.s2}.{menu.s3}", AnaMenu.IrsAdres);
            Assert.Equal($"{menu.Leg3S1}.{menu.Leg3S2}.{menu.Leg3S3}", AnaMenu.Leg3);

            // InRange includes both ends, so 3400 and 3999 are each allowed.
            Assert.InRange(AnaMenu.YakitSol, 3400, 3999);
            Assert.InRange(AnaMenu.YakitOrta, 4500, 4999);
            // Both wing tanks carry the same load, and the text fields checked below are the plain
            // digits of these numbers.
            Assert.Equal(AnaMenu.YakitSol, AnaMenu.YakitSag);
            Assert.Equal(AnaMenu.FuelL, AnaMenu.FuelR);
            Assert.Equal((AnaMenu.YakitSol.ToString(), AnaMenu.YakitOrta.ToString()), (AnaMenu.FuelL, AnaMenu.FuelC));

            Assert.InRange(AnaMenu.YolcuSayisi, 110, 179);
            Assert.InRange(AnaMenu.TaksiYapilacakPist, 1, 3);
            Assert.InRange(AnaMenu.InisYapilacakPist, 1, 3);
            Assert.InRange(AnaMenu.GroundServiceVarmi, 0, 1);
        }
    }

    [Fact]
    public void ReturningToTheMenuStartsANewFlightAndRereadsTheStore()
    {
        var store = new MemoryStore();
        // The real menu is registered in a catalog, not booted as a fixture, so that it can be
        // loaded a second time by name.
        var catalog = new SceneCatalog().Register(GameScenes.MainMenu, "menu", GameStateFixture.BuildMenu);
        var host = GameHost.Headless(catalog, seed: 3, store: store);
        host.Boot(GameScenes.MainMenu);
        host.StepFixed();
        string firstFlight = AnaMenu.UcusNo!;

        // What a flight leaves behind: progress, a failure, icing, unsaved points.
        AnaMenu.SorunTuru = 7;
        // Each value set here differs from what a fresh start is expected to leave, so a field the
        // start forgets to clear is caught below.
        AnaMenu.SorunMeydanaGeldimi = true;
        AnaMenu.UcusPuaniGecerli = 40;
        AnaMenu.Neredeyim = "Inis";
        AnaMenu.TelsizBaglimi = true;
        AnaMenu.Buzlanma = true;
        AnaMenu.BuzlanmaKontrolSorunuBasladimi = true;
        AnaMenu.PinDurumu = 1;
        AnaMenu.DiyalogPencereAdi = "FmcDialog";
        // This score goes into the field only, not the store, so the next start must lose it.
        AnaMenu.UcusPuani = 999;
        AnaMenu.KalkisHavaAlaniIcao = "LTFM";
        AnaMenu.HavaDurumu = 3;
        FiguranMateryal.AraziTuru = 3;
        // Changed after the first start read the store; only a second read can bring the 4 into
        // the field.
        store.SetInt("Vesk_BasariliUcus", 4);

        host.Scenes.Load(GameScenes.MainMenu);
        host.StepFixed(2);

        // The boot counts as the first load and the return to the menu as the second.
        Assert.Equal(2, host.Scenes.LoadCount);
        Assert.Equal(0, AnaMenu.SorunTuru);
        Assert.False(AnaMenu.SorunMeydanaGeldimi);
        Assert.Equal(0, AnaMenu.UcusPuaniGecerli);
        Assert.Equal("Kalkis", AnaMenu.Neredeyim);
        Assert.False(AnaMenu.TelsizBaglimi);
        Assert.False(AnaMenu.Buzlanma);
        Assert.False(AnaMenu.BuzlanmaKontrolSorunuBasladimi);
        Assert.Equal(0, AnaMenu.PinDurumu);
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.Equal(1, FiguranMateryal.AraziTuru);
        // A second start that repeated the first draw would give the same flight number and fail
        // here.
        Assert.NotEqual(firstFlight, AnaMenu.UcusNo);
        // No score was ever saved, so rereading gives the default 0 in place of 999.
        Assert.Equal(0, AnaMenu.UcusPuani);
        Assert.Equal(4, AnaMenu.BasariliUcusSayisi);
        // The chosen flight's own values wait for the next scenario.
        Assert.Equal("LTFM", AnaMenu.KalkisHavaAlaniIcao);
        Assert.Equal(3, AnaMenu.HavaDurumu);
    }

    private static void AssertCode(string? code, int parts)
    {
        // The doubled braces stand for single ones in the interpolated string: three parts give
        // ^\d{3}(\.\d{3}){2}$, which matches "123.456.789".
        Assert.Matches($@"^\d{{3}}(\.\d{{3}}){{{parts - 1}}}$", code);
        // Narrower than the pattern, which accepts 000 or 999: each part must lie from 100 to 998.
        Assert.All(code!.Split('.'), p => Assert.InRange(int.Parse(p), 100, 998));
    }
}
