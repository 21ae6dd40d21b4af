/*
 * Checks what the flight model does to its scene and to shared static state when a flight starts.
 * Most tests open a FlightModelStage, whose callback sets statics after the stage's own resets and
 * before the scene is built, then read the result after the fixed step that Open runs. The
 * missing-object test boots the fixture itself, because there the boot has to throw.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelStartTests
{
    [Fact]
    public void A_new_flight_clears_the_motion_values_and_keeps_the_nose_wheel_where_the_last_one_left_it()
    {
        // The callback runs after Open has reset the statics, so the zeros asserted below must
        // come from the scene's start or first step, while the nose wheel angle has to survive
        // both.
        var stage = FlightModelStage.Open(() =>
        {
            (UcakB737.OlmasiGerekenHiz, UcakB737.GecerliDegiskenHiz, UcakB737.KaldirmaKuvveti, UcakB737.YatayHiz) = (30f, 25f, 45000f, 3000f);
            (PedalFrenler.AsagiOkBasikmi, PedalFrenler.FrenPedalBasikmi, PedalFrenler.OlmasiGerekenHizGecici) = (true, true, 12f);
            PedalFrenler.OnInisTakimiDemirRotasyon = -12.5f;
        });

        Assert.Equal((0f, 0f, 0f, 0f), (UcakB737.OlmasiGerekenHiz, UcakB737.GecerliDegiskenHiz, UcakB737.KaldirmaKuvveti, UcakB737.YatayHiz));
        Assert.Equal((false, false, 0f), (PedalFrenler.AsagiOkBasikmi, PedalFrenler.FrenPedalBasikmi, PedalFrenler.OlmasiGerekenHizGecici));
        Assert.Equal(-12.5f, PedalFrenler.OnInisTakimiDemirRotasyon);
        Assert.Equal(0, stage.Model.TrimDegeri);
        Assert.Equal(-0.353f, stage.Pedals.ImlecDikey);
    }

    [Fact]
    public void The_drawn_crew_accessories_take_off_the_glasses_for_0_and_1_and_the_headset_for_0_and_2()
    {
        var drawn = new HashSet<int>();
        // The seed drives the draw, so each run of this loop sees the same twelve choices.
        for (int seed = 1; seed <= 12; seed++)
        {
            var stage = FlightModelStage.Open(seed: seed);
            int choice = stage.Model.PilotAksesuar;
            drawn.Add(choice);
            Assert.InRange(choice, 0, 4);
            // A null lookup means the object is gone: 0 loses both, 1 only the glasses, 2 only the
            // headset, 3 and 4 neither.
            Assert.Equal(choice is 0 or 1, stage.Scene.FindAny("PilotGozluk") is null);
            Assert.Equal(choice is 0 or 2, stage.Scene.FindAny("PilotKulaklik") is null);
        }
        Assert.True(drawn.Count >= 3);
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_guide_light_stays_only_for_a_night_flight(int hour, bool kept)
    {
        var stage = FlightModelStage.Open(() => AnaMenu.Saat = hour);

        Assert.Equal(kept, stage.Scene.FindAny("KilavuzIsik") is not null);
    }

    [Theory]
    [InlineData("B737_Ucak")]
    [InlineData("YERYUZU")]
    [InlineData("KameraKokpit")]
    [InlineData("IrtifaMorFt")]
    [InlineData("Rudder")]
    [InlineData("FlamDereceIbresi")]
    [InlineData("FlapPenceresi")]
    public void The_binder_names_the_object_the_scene_is_missing(string name)
    {
        // Statics outlive a test, so they are reset by hand here, where Open is not used.
        SharedBlocks.ResetToProgramStart();
        var host = GameHost.Headless(new SceneCatalog());

        var fault = Assert.Throws<InvalidOperationException>(() => host.BootFixture(s => FlightModelFixture.Build(s, without: name)));

        Assert.Contains($"\"{name}\"", fault.Message);
    }

    [Fact]
    public void The_sounds_the_scene_starts_loop_silently_until_the_flight_model_turns_them_up()
    {
        var stage = FlightModelStage.Open();
        stage.Step();

        foreach (var source in new[] { stage.Model.Ses, stage.Model.Elfreni, stage.Model.LovyeStallSesi, stage.Model.BadTakeoffConfigSesi })
        {
            Assert.True(source.IsPlaying);
            Assert.True(source.Loop);
            Assert.Equal(0f, source.Volume);
        }
    }
}
