/*
 * Pins down the stored settings: their names, order, types and defaults, and the rule that a key
 * is used only with its own type. Table holds the expected rows and feeds both the whole-list
 * check and the per-key theory, so a new key needs a row at the matching place. The remaining
 * tests cover the outside addresses and the fixed lists of failure labels and cargo kinds. Several
 * of them go through static state, which the constructor resets before each case.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class GameStateKeysTests
{
    public GameStateKeysTests() => SharedBlocks.ResetToProgramStart();

    // Key, kind, English default, Turkish default ("-" for the key that is never read).
    public static TheoryData<string, StoredKind, string, string> Table => new()
    {
        { "Vesk_TemaNumarasi", StoredKind.Int, "1", "1" },
        { "Vesk_TemaSifirAdresi", StoredKind.Text, GameLinks.Current.DefaultCustomLivery, GameLinks.Current.DefaultCustomLivery },
        { "Vesk_OyunDili", StoredKind.Text, "English", "English" },
        { "Vesk_AirlineName", StoredKind.Text, "My Airlines Name", "Havayolu Firmam" },
        { "Vesk_PilotAdi", StoredKind.Text, "Pilot Name", "Pilot ismi" },
        { "Vesk_UcusPuani", StoredKind.Int, "0", "0" },
        { "Vesk_BasariliUcus", StoredKind.Int, "0", "0" },
        { "Vesk_BasarisizUcus", StoredKind.Int, "0", "0" },
        { "B737_2000", StoredKind.Int, "1", "1" },
        { "B737_ChkList", StoredKind.Int, "-", "-" },
        { "B737_KisaMesafe", StoredKind.Int, "1", "1" },
        { "B737_HavaTrafik", StoredKind.Int, "1", "1" },
        { "B737_Ucaklar", StoredKind.Int, "1", "1" },
        { "B737_Binalar", StoredKind.Int, "1", "1" },
        { "B737_Daglar", StoredKind.Int, "1", "1" },
        { "B737_Bulutlar", StoredKind.Int, "1", "1" },
        { "B737_Araclar", StoredKind.Int, "1", "1" },
        { "B737_CerceveGoster", StoredKind.Int, "1", "1" },
        { "B737_HQTexture", StoredKind.Int, "1", "1" },
        { "B737_Res", StoredKind.Int, "2", "2" },
        { "B737_BaslangicDurumu", StoredKind.Int, "1", "1" },
        { "B737_TeklifRandomProblem", StoredKind.Int, "1", "1" },
        { "B737_YardimciPilotIzin", StoredKind.Int, "1", "1" },
        { "B737_KirDurumu", StoredKind.Int, "0", "0" },
        { "PanelIsikDegeri", StoredKind.Int, "0", "0" },
        { "MonitorIsikDegeri", StoredKind.Int, "0", "0" },
        { "KokpitIsikDegeri", StoredKind.Int, "0", "0" },
        { "CourseDegeri", StoredKind.Int, "250", "250" },
        { "AltitudeDegeri", StoredKind.Int, "2500", "2500" },
    };

    [Fact]
    public void TheTableHoldsExactlyTheGamesKeys()
    {
        var expected = Table.Select(row => (string)row[0]).ToList();
        // A fixed count makes adding or dropping a key a deliberate change even when the table and
        // PersistedKeys are edited together.
        Assert.Equal(29, expected.Count);
        // Sequence equality compares order as well as names, so moving a key in PersistedKeys.All
        // fails too.
        Assert.Equal(expected, PersistedKeys.All.Select(k => k.Name));
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void EveryKeyHasItsTypeAndDefault(string name, StoredKind kind, string english, string turkish)
    {
        var key = PersistedKeys.All.Single(k => k.Name == name);
        // Nothing is stored here, so each read below has to fall back to the key's default.
        var empty = new MemoryStore();

        Assert.Equal(kind, key.Kind);
        Assert.Equal(english != "-", key.IsRead);
        // A key marked "-" has no default to compare, and reading it throws, as
        // AKeyIsUsedOnlyWithItsOwnType shows for CheckList.
        if (!key.IsRead) return;
        if (kind == StoredKind.Int)
        {
            Assert.Equal(int.Parse(english), key.ReadInt(empty));
            return;
        }
        Assert.Equal(english, key.ReadText(empty, GameLanguage.English));
        Assert.Equal(turkish, key.ReadText(empty, GameLanguage.Turkish));
        // The flag must agree with the two columns: true for "Pilot Name" and "Pilot ismi", false
        // for the livery address, which is the same in both languages.
        Assert.Equal(english != turkish, key.DependsOnLanguage);
    }

    [Fact]
    public void ThePlayersValueWinsOverTheDefault()
    {
        var store = new MemoryStore();
        PersistedKeys.UcusPuani.Write(store, 340);
        PersistedKeys.AirlineName.Write(store, "Kuzey Hava");

        // Reads by the literal name, so a wrong stored name is caught even if Write and ReadInt
        // agree with each other.
        Assert.Equal(340, store.GetInt("Vesk_UcusPuani"));
        Assert.Equal(340, PersistedKeys.UcusPuani.ReadInt(store));
        // Turkish would default to "Havayolu Firmam"; getting the stored name back shows that the
        // default was not used.
        Assert.Equal("Kuzey Hava", PersistedKeys.AirlineName.ReadText(store, GameLanguage.Turkish));
    }

    [Fact]
    public void AKeyIsUsedOnlyWithItsOwnType()
    {
        var store = new MemoryStore();

        Assert.Throws<InvalidOperationException>(() => PersistedKeys.OyunDili.ReadInt(store));
        Assert.Throws<InvalidOperationException>(() => PersistedKeys.UcusPuani.Write(store, "10"));
        Assert.Throws<InvalidOperationException>(() => PersistedKeys.CheckList.ReadInt(store));
        // The type is right here, but the pilot name's default depends on the language, so reading
        // it without one throws.
        Assert.Throws<InvalidOperationException>(() => PersistedKeys.PilotAdi.ReadText(store));
        // Not being read does not bar writing: the value still reaches the store.
        PersistedKeys.CheckList.Write(store, 1);
        Assert.Equal(1, store.GetInt("B737_ChkList"));
    }

    [Fact]
    public void TheDefaultCustomLiveryIsTheDeploymentsAddress()
    {
        // Current is static, so the finally block has to put it back or later tests would see the
        // changed address.
        var original = GameLinks.Current;
        try
        {
            GameLinks.Current = original with { DefaultCustomLivery = "https://cdn.example/livery.png" };

            // No store is passed and no livery is saved, so the menu start must take the address
            // from GameLinks.Current.
            GameStateFixture.StartMenu();

            Assert.Equal("https://cdn.example/livery.png", AnaMenu.TemaSifirAdresi);
        }
        finally
        {
            GameLinks.Current = original;
        }
    }

    [Fact]
    public void EveryOutsideAddressIsAnAbsoluteWebAddress()
    {
        var links = new GameLinks();
        var addresses = new[] { links.DefaultCustomLivery, links.SocialPage, links.VideoChannel, links.DeveloperStorePage, links.WebSite, links.DetailedHelp };

        // The && stops before u.Scheme when parsing fails, so a bad address fails the assert, with
        // the address as its message, instead of throwing.
        Assert.All(addresses, a => Assert.True(Uri.TryCreate(a, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttps, a));
    }

    [Theory]
    [InlineData("English", 0, "Smoothly Flight")]
    [InlineData("English", 20, "Create a Random Flight Problem")]
    [InlineData("Turkce", 10, "10- Telsiz Bozuldu")]
    [InlineData("Turkce", 19, "19- Otomatik Fren Sistemi Bozuk")]
    public void FailureLabelsFollowTheLanguage(string language, int sorunTuru, string label)
    {
        AnaMenu.OyunDili = language;

        // Failure types run from 0 to 20, hence 21 labels.
        Assert.Equal(21, SorunTurleri.Count);
        Assert.Equal(label, SorunTurleri.Etiket(sorunTuru));
        // The list is indexed by the failure type itself, so reordering it would give types the
        // wrong labels.
        Assert.Equal(label, SorunTurleri.Etiketler()[sorunTuru]);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, "KargoEtler")]
    [InlineData(10, "KargoCam")]
    [InlineData(11, null)]
    public void CargoKindsRunFromOneToTen(int yukTipi, string? cargoObject)
    {
        // Find gives null for 0 and 11, just outside the range, and ?. carries that null through
        // to match the expected value.
        Assert.Equal(cargoObject, YukTipleri.Find(yukTipi)?.CargoObjectName);
        Assert.Equal(Enumerable.Range(1, 10), YukTipleri.All.Select(k => k.YukTipi));
    }
}
