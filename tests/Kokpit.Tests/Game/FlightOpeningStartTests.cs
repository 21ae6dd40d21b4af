/*
 * Checks the state a flight opens in for each start position, along with weather, ground crew,
 * dirt setting and language. Each test sets the menu statics in the callback of
 * FlightOpeningStage.Open, which loads the real scene and runs one fixed step, and then compares
 * statics and scene objects. The Flags table holds a getter, a setter and the expected value per
 * start position for each radio flag, so the tests can set and check them all in a loop. Statics
 * are reset at each Open, so tests and loop rounds do not inherit values from one another.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightOpeningStartTests
{
    /// <summary>The radio and ground-service flags, with what each start position leaves them at.</summary>
    private static readonly (string Name, Func<bool> Get, Action<bool> Set, bool[] ByStart)[] Flags =
    [
        ("TelsizBaglimi", () => AnaMenu.TelsizBaglimi, v => AnaMenu.TelsizBaglimi = v, [false, true, true]),
        ("HavaDurumBilgisi", () => Radio_DialogDLG.HavaDurumBilgisi, v => Radio_DialogDLG.HavaDurumBilgisi = v, [false, true, true]),
        ("YakitDolumIzni", () => Radio_DialogDLG.YakitDolumIzni, v => Radio_DialogDLG.YakitDolumIzni = v, [false, true, true]),
        ("MotorCalismaIzni", () => Radio_DialogDLG.MotorCalismaIzni, v => Radio_DialogDLG.MotorCalismaIzni = v, [false, true, true]),
        ("TaksiyeBaslamaIzni", () => Radio_DialogDLG.TaksiyeBaslamaIzni, v => Radio_DialogDLG.TaksiyeBaslamaIzni = v, [false, false, true]),
        ("UcusDemosu", () => Radio_DialogDLG.UcusDemosu, v => Radio_DialogDLG.UcusDemosu = v, [false, true, true]),
        ("TaksiAnonsu", () => Radio_DialogDLG.TaksiAnonsu, v => Radio_DialogDLG.TaksiAnonsu = v, [false, false, true]),
        ("YakitServisi", () => Radio_DialogDLG.YakitServisi, v => Radio_DialogDLG.YakitServisi = v, [false, true, true]),
        ("KargoKapisi", () => Radio_DialogDLG.KargoKapisi, v => Radio_DialogDLG.KargoKapisi = v, [false, true, true]),
        ("PushBackServisi", () => Radio_DialogDLG.PushBackServisi, v => Radio_DialogDLG.PushBackServisi = v, [false, true, true]),
        ("KalkisIzni", () => Radio_DialogDLG.KalkisIzni, v => Radio_DialogDLG.KalkisIzni = v, [false, false, false]),
        ("InisIzni", () => Radio_DialogDLG.InisIzni, v => Radio_DialogDLG.InisIzni = v, [false, false, false]),
        ("AcilDurumInisIzni", () => Radio_DialogDLG.AcilDurumInisIzni, v => Radio_DialogDLG.AcilDurumInisIzni = v, [false, false, false]),
        ("KalkisAnonsu", () => Radio_DialogDLG.KalkisAnonsu, v => Radio_DialogDLG.KalkisAnonsu = v, [false, false, false]),
        ("IkramServisi", () => Radio_DialogDLG.IkramServisi, v => Radio_DialogDLG.IkramServisi = v, [false, false, false]),
        ("InisAnonsu", () => Radio_DialogDLG.InisAnonsu, v => Radio_DialogDLG.InisAnonsu = v, [false, false, false]),
        ("TesekkurAnonsu", () => Radio_DialogDLG.TesekkurAnonsu, v => Radio_DialogDLG.TesekkurAnonsu = v, [false, false, false]),
        ("AcilDurumPozisyonuAnonsu", () => Radio_DialogDLG.AcilDurumPozisyonuAnonsu, v => Radio_DialogDLG.AcilDurumPozisyonuAnonsu = v, [false, false, false]),
    ];

    /// <summary>
    /// Start 0 is the gate, 1 the push-back point and 2 the runway at the scene origin. The first
    /// two read their place from the airport's row, so they are tried with two airports each.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void Each_start_position_places_the_aircraft_and_counts_its_radio_procedures_as_done(int start, int airport)
    {
        var row = Havaalanlari.Bolge1[airport];
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = start;
            // Every flag starts the other way, so each one the opening writes shows.
            foreach (var flag in Flags) flag.Set(!flag.ByStart[start]);
        }, departure: airport);

        // Start 2 expects the origin and heading 0 whichever airport is chosen, because it takes
        // nothing from the row.
        var (place, heading) = start switch
        {
            0 => (new Vector3(row.Kapi.X, 0f, row.Kapi.Z), row.Kapi.R),
            1 => (new Vector3(row.PushBack.X, 0f, row.PushBack.Z), row.PushBack.R),
            _ => (Vector3.Zero, 0f),
        };
        Assert.Equal(place.X, stage.Position.X, 3);
        Assert.Equal(place.Z, stage.Position.Z, 3);
        Assert.InRange(stage.Position.Y, -0.05f, 0.05f);
        // Compares the difference between the angles, so a heading of 359.999 still matches 0.
        Assert.Equal(0f, Angles.DeltaAngle(heading, stage.Heading), 2);
        // The message names the flag, since a bare failure inside the loop would not tell which
        // one was wrong.
        foreach (var flag in Flags) Assert.True(flag.ByStart[start] == flag.Get(), $"{flag.Name} should be {flag.ByStart[start]} at start position {start}");
        Assert.Equal("Baslangic", AcilisOlaylari.SeyirDurumu);
    }

    [Fact]
    public void An_unknown_start_position_leaves_the_aircraft_and_the_radio_alone()
    {
        // Position 5 lies outside the three known ones and has no ByStart entry, so the flags are
        // simply all set to true. Airport 1 is chosen, yet the aircraft must stay at the origin.
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = 5;
            foreach (var flag in Flags) flag.Set(true);
        }, departure: 1);

        Assert.Equal(0f, stage.Position.X, 3);
        Assert.Equal(0f, stage.Position.Z, 3);
        // The systems reset at every flight start withdraws a granted emergency landing; nothing else changes.
        Assert.All(Flags.Where(f => f.Name != "AcilDurumInisIzni"), flag => Assert.True(flag.Get(), flag.Name));
        // No copies means that neither a ground crew nor a cargo was brought in.
        Assert.Empty(stage.Copies);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 3, false)]
    [InlineData(2, 3, false)]
    [InlineData(1, 0, false)]
    public void Snow_ices_the_wings_only_of_an_aircraft_waiting_at_the_gate(int start, int weather, bool iced)
    {
        // Buzlanma starts as the opposite of the expected value, so the opening has to write it in
        // each case. With start 1 and weather 0, for example, it begins true and must end false.
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = start;
            AnaMenu.HavaDurumu = weather;
            AnaMenu.Buzlanma = !iced;
        });

        Assert.Equal(iced, AnaMenu.Buzlanma);
        Assert.Equal(iced, stage.Named("BuzluKanatlar")!.ActiveInHierarchy);
    }

    [Fact]
    public void Clear_weather_at_the_gate_neither_ices_nor_thaws_the_wings()
    {
        // With weather 2 at the gate the flag is left alone, so it stays true from the callback.
        // The iced wings stay hidden all the same: the flag by itself does not show them.
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = 0;
            AnaMenu.HavaDurumu = 2;
            AnaMenu.Buzlanma = true;
        });

        Assert.True(AnaMenu.Buzlanma);
        Assert.False(stage.Named("BuzluKanatlar")!.ActiveInHierarchy);
    }

    /// <summary>
    /// The crew name is built from two choices: a cargo aircraft adds the prefix "Kargo", and the
    /// stand decides the letter, K at airports 0 and 1 and N at airport 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, "Ground_Ekibi_K")]
    [InlineData(0, 2, 0, "Ground_Ekibi_N")]
    [InlineData(1, 1, 1, "KargoGround_Ekibi_K")]
    [InlineData(1, 2, 0, "KargoGround_Ekibi_N")]
    public void At_the_gate_the_crew_of_the_aircraft_and_stand_comes_and_the_power_unit_only_with_ground_services(
        int yolcuTipi, int airport, int groundService, string crew)
    {
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = 0;
            AnaMenu.YolcuTipi = yolcuTipi;
            AnaMenu.GroundServiceVarmi = groundService;
        }, departure: airport);
        stage.Host.StepFixed();

        var copy = Assert.Single(stage.Copies, c => c.Name.Contains("Ekibi", StringComparison.Ordinal));
        Assert.InRange(stage.Opening.RastgeleEkip, 0, 2);
        // The draw counts from 0 and the names from 1, so a draw of 1 at a K stand gives
        // Ground_Ekibi_K2(Clone).
        Assert.Equal(crew + Numbers.Text(stage.Opening.RastgeleEkip + 1) + "(Clone)", copy.Name);
        Assert.Same(stage.Named("PistModelim"), copy.Parent);
        Assert.True(copy.ActiveInHierarchy);
        // It stands round the aircraft: its origin is the aircraft's at the gate.
        Assert.True(Vector3.Distance(stage.Position with { Y = 0f }, copy.Transform.Position) < 0.05f);
        Assert.Equal(0f, Angles.DeltaAngle(stage.Heading, copy.Transform.EulerAngles.Y), 2);
        // The pattern is false both for a missing object and for an inactive one, so either way of
        // taking the power unit away passes.
        Assert.Equal(groundService == 1, stage.Named("ExternalApuDevice") is { ActiveInHierarchy: true });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Away_from_the_gate_no_crew_comes_and_the_power_unit_is_left_where_it_was(int start)
    {
        // Ground services are off, which takes the power unit away at the gate; here it must
        // remain active, so the setting counts only for start 0.
        var stage = FlightOpeningStage.Open(() =>
        {
            AnaMenu.UcakBaslangicDurumu = start;
            AnaMenu.GroundServiceVarmi = 0;
        });
        stage.Host.StepFixed();

        Assert.DoesNotContain(stage.Copies, c => c.Name.Contains("Ekibi", StringComparison.Ordinal));
        Assert.True(stage.Named("ExternalApuDevice")!.ActiveInHierarchy);
    }

    [Fact]
    public void Every_crew_variant_turns_up_over_a_run_of_flights()
    {
        var seen = new HashSet<int>();
        // Stops as soon as all three variants have been seen, and otherwise gives up after twelve
        // seeds, each of which loads the whole scene.
        for (int seed = 1; seed <= 12 && seen.Count < 3; seed++)
            seen.Add(FlightOpeningStage.Open(() => AnaMenu.UcakBaslangicDurumu = 0, seed: seed).Opening.RastgeleEkip);

        // A set has no promised order, so the values are sorted before the comparison.
        Assert.Equal([0, 1, 2], seen.Order());
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_stored_dirt_setting_decides_whether_the_livery_is_dirty(int stored, bool dirty)
    {
        var store = new MemoryStore();
        store.SetInt("B737_KirDurumu", stored);
        // The static is set to the opposite of the stored value, 0 when 1 is stored, so the final
        // value can only match if the opening reads the store.
        var stage = FlightOpeningStage.Open(() => AnaMenu.KirDurumu = 1 - stored, store: store);

        Assert.Equal(stored, AnaMenu.KirDurumu);
        string layer = dirty ? "KirTabakamTexture" : "BosResimTexture";
        // The dirt layer has to be in both detail slots, mask and albedo; a clean aircraft gets
        // the blank texture in both.
        Assert.Equal(layer, stage.Livery.GetTexture(Material.DetailMask)!.Name);
        Assert.Equal(layer, stage.Livery.GetTexture(Material.DetailAlbedoMap)!.Name);
    }

    [Theory]
    [InlineData(GameLanguage.English, "YrdEn")]
    [InlineData(GameLanguage.Turkish, "YrdTr")]
    public void The_help_panel_shows_the_page_in_the_players_language(string language, string page)
    {
        // The callback overrides the English that Open sets first, so the Turkish case shows that
        // the page follows the setting.
        var stage = FlightOpeningStage.Open(() => AnaMenu.OyunDili = language);

        Assert.Equal(page, stage.Opening.ArkaplanResmi.Sprite!.Name);
    }
}
