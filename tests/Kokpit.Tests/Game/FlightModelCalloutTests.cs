using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelCalloutTests
{
    private sealed class Approach
    {
        private readonly FlightModelStage _stage;
        private readonly AudioSource _voice;
        private int _plays;

        public Approach()
        {
            _stage = FlightModelStage.Open().PowerUp().Engines("cruise").Speed(15f).HoldAt(120f);
            _stage.Step();
            // The final approach gate switches the callouts on.
            var callouts = _stage.Named("YukseklikSayarim");
            callouts.SetActive(true);
            _voice = callouts.GetComponent<AudioSource>()!;
        }

        public List<string> Heard { get; } = new();

        /// <summary>Moves the aircraft to each height in turn, a step at each.</summary>
        public Approach Through(float from, float to, float by = 0.5f)
        {
            float step = from > to ? -by : by;
            for (float h = from; step < 0 ? h >= to : h <= to; h += step)
            {
                _stage.HoldAt(h);
                _stage.Step();
                if (_voice.PlayCount == _plays) continue;
                _plays = _voice.PlayCount;
                Heard.Add(_voice.Clip!.Name);
                Assert.Equal(1f, _voice.Volume);
            }
            return this;
        }
    }

    /// <summary>Each copilot callout of the flight model and the flag that says it was already spoken.</summary>
    private static void MarkSpoken(string callout)
    {
        switch (callout)
        {
            case "IsiklariAcmalisinCal": YardimciPilotSc.DedimiIsiklandirmaAc = true; break;
            case "V1Cal": YardimciPilotSc.DedimiV1 = true; break;
            case "FlapUnuttukCal": YardimciPilotSc.DedimiFlapUnut = true; break;
            case "AyarlarYapilmamisCal": YardimciPilotSc.DedimiAyarlarYapilmamis = true; break;
            case "DusuyoruzCal": YardimciPilotSc.DedimiDusuyoruz = true; break;
            default: YardimciPilotSc.DedimiHiziArttir = true; break;
        }
    }

    [Theory]
    [InlineData("IsiklariAcmalisinCal", false)]
    [InlineData("V1Cal", false)]
    [InlineData("FlapUnuttukCal", false)]
    [InlineData("AyarlarYapilmamisCal", false)]
    [InlineData("DusuyoruzCal", true)]
    [InlineData("HiziArttirCal", true)]
    public void The_copilot_is_asked_for_each_callout_until_its_own_flag_says_it_was_spoken(string spoken, bool inAir)
    {
        // On the ground a night roll at 150 knots with the flaps up has all four take-off calls due;
        // in the air both engines gone at 90 knots has the falling and the stall calls due.
        string[] due = inAir ? ["DusuyoruzCal", "HiziArttirCal"] : ["IsiklariAcmalisinCal", "V1Cal", "FlapUnuttukCal", "AyarlarYapilmamisCal"];
        var stage = FlightModelStage.Open(() => AnaMenu.Saat = 21);
        if (inAir) stage.PowerUp().Hydraulics().Engines("").Speed(9f).HoldAt(600f);
        else stage.ReadyForTakeoff(flaps: 0).Speed(15f);
        MarkSpoken(spoken);

        stage.Step(2);

        Assert.DoesNotContain(spoken, stage.Copilot.Heard);
        foreach (var callout in due.Where(c => c != spoken)) Assert.Contains(callout, stage.Copilot.Heard);
    }

    [Fact]
    public void Coming_down_to_the_runway_each_band_speaks_once()
    {
        var approach = new Approach().Through(120f, 0f);

        Assert.Equal(["Yuz", "Elli", "Kirk", "Otuz", "Yirmi", "On"], approach.Heard);
    }

    [Fact]
    public void A_band_speaks_again_only_after_another_band_has_spoken()
    {
        var approach = new Approach().Through(120f, 45f);
        Assert.Equal(["Yuz", "Elli"], approach.Heard);

        approach.Heard.Clear();
        approach.Through(45f, 48f).Through(48f, 44f).Through(44f, 35f).Through(35f, 45f).Through(45f, 105f);

        Assert.Equal(["Kirk", "Elli", "Yuz"], approach.Heard);
    }
}
