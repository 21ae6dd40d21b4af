/*
 * Checks the bleed, hydraulic pump, probe heat and fuel pump switches of the overhead panel, and
 * the lamps, captions and page texts that depend on them. The table of named cases tries one touch
 * handler at a time, while the later theories press whole sequences on a cold fixture, because
 * several lamps depend on the order of switching and not just on the final positions. Setup always
 * precedes the presses: Hazirla.Guc or Hazirla.Bleedler first, then any value the row overrides.
 * The hydraulic page and leak tests skip the switches, write the static state directly and advance
 * the fixed step.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

/// <summary>Bleed air, hydraulic pumps, probe heat and fuel pumps, and the annunciations they clear.</summary>
public class OverheadSystemsTests
{
    /// <summary>
    /// Rows for one touch each: the handler, the state prepared for it, the expected sound and a
    /// check of the result. The pump rows bracket the battery limit, which is strict: 50.1 percent
    /// starts pump 1, exactly 50 does not. All three bleeds are needed as well, so rows drop one of
    /// them or the DC supply. A hydraulic pump that may not start is expected to click, whereas
    /// probe heat, bleeds and fuel pumps are refused with no sound named. The off-again rows also
    /// check that lamps belonging to the other side keep their state.
    /// </summary>
    internal static readonly Dictionary<string, HandlerCase> Cases = new()
    {
        ["left bleed on"] = HandlerCase.Accepted("BleedLCitCitTouch", Hazirla.Guc, "DugmeCikit", _ => U.ApuBleedLDurumu),
        ["centre bleed on"] = HandlerCase.Accepted("BleedCCitCitTouch", Hazirla.Guc, "DugmeCikit", _ => U.ApuBleedCDurumu),
        ["right bleed on"] = HandlerCase.Accepted("BleedRCitCitTouch", Hazirla.Guc, "DugmeCikit", _ => U.ApuBleedRDurumu),
        ["bleed without DC"] = HandlerCase.Refused("BleedCCitCitTouch", _ => { }),
        ["pump 1 on"] = HandlerCase.Accepted("HydPump1Touch", f => Hazirla.Bleedler(f, 50.1f), "DugmeCikit",
            f => U.HydPump1Durumu && !f.Yanik("Mt_HydLowPress1") && f.Yanik("Mt_HydLowPress2")),
        ["pump 2 on"] = HandlerCase.Accepted("HydPump2Touch", f => Hazirla.Bleedler(f, 60f), "DugmeCikit",
            f => U.HydPump2Durumu && !f.Yanik("Mt_HydLowPress2")),
        ["pump on 50 percent clicks"] = HandlerCase.ClickOnly("HydPump1Touch", f => Hazirla.Bleedler(f, 50f), "DugmeCikit"),
        ["pump with a bleed off clicks"] = HandlerCase.ClickOnly("HydPump2Touch", f => { Hazirla.Bleedler(f, 100f); U.ApuBleedRDurumu = false; }, "DugmeCikit"),
        ["pump without DC clicks"] = HandlerCase.ClickOnly("HydPump1Touch", _ => { U.BataryaYuzdesi = 100f; U.ApuBleedLDurumu = U.ApuBleedCDurumu = U.ApuBleedRDurumu = true; }, "DugmeCikit"),
        ["left probe heat on"] = HandlerCase.Accepted("PilotStaticHeatLTouch", f => Hazirla.Bleedler(f, 100f), "DugmeCikit",
            f => U.PilotStaticHeatLDurumu && !f.Yanik("Mt_CaptPilot") && !f.Yanik("Mt_TempPrope") && f.Yanik("Mt_FOPilot")),
        ["right probe heat on"] = HandlerCase.Accepted("PilotStaticHeatRTouch", f => Hazirla.Bleedler(f, 100f), "DugmeCikit",
            f => U.PilotStaticHeatRDurumu && !f.Yanik("Mt_AuxPilot") && !f.Yanik("Mt_RAlphaPilot") && f.Yanik("Mt_LElevPilot")),
        ["left probe heat off again"] = HandlerCase.Accepted("PilotStaticHeatLTouch",
            f => { Hazirla.Bleedler(f, 100f); f.Press("HydPump1CitCit", "PilotStaticHeatRCitCit", "PilotStaticHeatLCitCit"); }, "DugmeCikit",
            f => !U.PilotStaticHeatLDurumu && new[] { "Mt_CaptPilot", "Mt_LElevPilot", "Mt_LAlphaPilot", "Mt_TempPrope" }.All(f.Yanik)
                 && !f.Yanik("Mt_FOPilot") && M.Eng1LowOilGorunuyormu),
        ["right probe heat off again"] = HandlerCase.Accepted("PilotStaticHeatRTouch", f => { Hazirla.Bleedler(f, 100f); f.Press("PilotStaticHeatRCitCit"); }, "DugmeCikit",
            f => !U.PilotStaticHeatRDurumu && new[] { "Mt_FOPilot", "Mt_RElevPilot", "Mt_RAlphaPilot", "Mt_AuxPilot" }.All(f.Yanik)),
        ["probe heat on 50 percent"] = HandlerCase.Refused("PilotStaticHeatLTouch", f => Hazirla.Bleedler(f, 50f)),
        ["probe heat with a bleed off"] = HandlerCase.Refused("PilotStaticHeatRTouch", f => { Hazirla.Bleedler(f, 100f); U.ApuBleedCDurumu = false; }),
        ["centre fuel pump on"] = HandlerCase.Accepted("FuelPumpCitCitTouch", Hazirla.Guc, "DugmeCikit", f => U.FuelPumpCitCitDurumu && f.Yanik("Mt_FuelLowPress1")),
        ["left fuel pump on"] = HandlerCase.Accepted("FuelPumpLCitCitTouch", Hazirla.Guc, "DugmeCikit", f => U.FuelPumpCitCitLDurumu && f.Yanik("Mt_FuelLowPress2")),
        ["right fuel pump on"] = HandlerCase.Accepted("FuelPumpRCitCitTouch", Hazirla.Guc, "DugmeCikit", f => U.FuelPumpCitCitRDurumu && f.Yanik("Mt_FuelLowPress3")),
        ["fuel pump without DC"] = HandlerCase.Refused("FuelPumpLCitCitTouch", _ => { }),
    };

    /// <summary>
    /// The keys alone become theory data, and the test looks the delegates up again by name. A new
    /// entry in Cases therefore runs without any further change, and a failing row is reported
    /// under its readable key.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// A new cold fixture is built for each name, so a row can rely on nothing but its own setup
    /// delegate.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachTouchIsRefusedOrAcceptedByItsPreconditions(string name) => Cases[name].Check(StartupFixture.Cold());

    /// <summary>Bleeds switched in order, with the start valves shown or not: the trip lamps after each switch.</summary>
    [Theory]
    [InlineData(true, "BleedLCitCit", true, false)]
    [InlineData(false, "BleedLCitCit", true, false)]
    [InlineData(true, "BleedRCitCit", false, true)]
    [InlineData(true, "BleedCCitCit", true, true)]
    [InlineData(true, "BleedLCitCit,BleedRCitCit,BleedCCitCit", false, false)]
    [InlineData(true, "BleedLCitCit,BleedCCitCit,BleedRCitCit", true, false)]
    [InlineData(true, "BleedCCitCit,BleedLCitCit,BleedRCitCit", false, false)]
    [InlineData(false, "BleedCCitCit,BleedLCitCit,BleedRCitCit", true, true)]
    [InlineData(true, "BleedLCitCit,BleedRCitCit,BleedCCitCit,BleedCCitCit", false, false)]
    [InlineData(false, "BleedLCitCit,BleedCCitCit,BleedRCitCit,BleedLCitCit", false, true)]
    public void BleedTripLampsFollowTheOtherBleedsAndTheStartValves(bool startValvesOut, string switches, bool trip1, bool trip2)
    {
        // Order matters in these rows. With the start valves out, left, right, centre ends with
        // both lamps dark, but left, centre, right leaves lamp 1 lit although the same three
        // bleeds are on.
        var f = StartupFixture.Cold();
        Hazirla.Guc(f);
        // The parameter says the valve annunciations are out, while the flags say they are
        // visible, hence the negation. They must be set before the presses: centre, left, right
        // ends with both lamps dark when the valves are out and both lit when they are shown.
        M.Eng1StartValveGorunuyormu = M.Eng2StartValveGorunuyormu = !startValvesOut;
        f.Press(switches.Split(','));
        // Comparing the pair in one assertion shows both lamps when a row fails, which tells a
        // swapped side from a lamp that never changed.
        Assert.Equal((trip1, trip2), (f.Yanik("Mt_BleedTripOff1"), f.Yanik("Mt_BleedTripOff2")));
    }

    /// <summary>
    /// Low oil of an engine goes out with its pump and both probe heats (pump last) or with its own
    /// probe heat while its pump runs (probe last), and comes back when either goes off.
    /// </summary>
    [Theory]
    [InlineData("HydPump1CitCit,PilotStaticHeatLCitCit", false, true)]
    [InlineData("PilotStaticHeatLCitCit,HydPump1CitCit", true, true)]
    [InlineData("PilotStaticHeatLCitCit,PilotStaticHeatRCitCit,HydPump1CitCit", false, true)]
    [InlineData("PilotStaticHeatLCitCit,PilotStaticHeatRCitCit,HydPump1CitCit,HydPump2CitCit", false, false)]
    [InlineData("HydPump2CitCit,PilotStaticHeatRCitCit", true, false)]
    [InlineData("HydPump1CitCit,PilotStaticHeatLCitCit,HydPump1CitCit", true, true)]
    [InlineData("HydPump1CitCit,PilotStaticHeatLCitCit,PilotStaticHeatLCitCit", true, true)]
    public void LowOilFollowsThePumpsAndProbeHeats(string switches, bool lowOil1, bool lowOil2)
    {
        // Pump 1 then left probe heat clears engine 1, but the reverse order leaves it lit,
        // because a pump switched on last needs both probe heats. Adding the right heat before the
        // pump clears it again. A name repeated in a row switches that item off.
        var f = StartupFixture.Cold();
        // A full battery with the bleeds on satisfies the conditions for both the pumps and the
        // probe heats, so no press in the row is turned down.
        Hazirla.Bleedler(f, 100f);
        f.Press(switches.Split(','));
        Assert.Equal((lowOil1, lowOil2), (M.Eng1LowOilGorunuyormu, M.Eng2LowOilGorunuyormu));
        // The flag and the scene object are separate outputs, so the left engine's object is
        // compared with its flag's expected value too.
        Assert.Equal(lowOil1, f.Obj("LE_LOP").ActiveSelf);
    }

    /// <summary>
    /// The caption needs both pumps to go out, and one pump off is enough to bring it back.
    /// </summary>
    [Fact]
    public void HydraulicCaptionShowsWhileAPumpIsOff()
    {
        var f = StartupFixture.Cold();
        Hazirla.Bleedler(f, 100f);
        f.Press("HydPump1CitCit", "HydPump2CitCit");
        Assert.False(f.Obj("MasterCaut_HYD_Text").ActiveSelf);
        // The second press of the same switch turns pump 2 off while pump 1 keeps running.
        f.Press("HydPump2CitCit");
        Assert.True(f.Obj("MasterCaut_HYD_Text").ActiveSelf);
        Assert.True(f.Yanik("Mt_HydLowPress2"));
    }

    /// <summary>Start valves by the pumps switched, on a charged battery or not.</summary>
    [Theory]
    [InlineData(100f, "FuelPumpCitCit,FuelPumpLCitCit", false, true)]
    [InlineData(100f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit", false, false)]
    [InlineData(50f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit", false, false)]
    [InlineData(49.9f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit", true, true)]
    [InlineData(100f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit,FuelPumpCitCit", true, true)]
    [InlineData(100f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit,FuelPumpRCitCit", false, true)]
    [InlineData(100f, "FuelPumpRCitCit,FuelPumpCitCit,FuelPumpLCitCit", false, false)]
    public void StartValvesGoOutWithTheCentreAndSidePumpOnACharge(float battery, string switches, bool valve1, bool valve2)
    {
        // The centre pump pairs with the left pump for valve 1 and with the right pump for valve
        // 2. Centre and left alone give (false, true); switching the centre off again brings both
        // back, switching the right off brings back valve 2 only.
        var f = StartupFixture.Cold();
        Hazirla.Guc(f);
        // Written after the power setup so that the row's value is the one the switches see. The
        // limit here includes 50: at 50 percent both valves go out, at 49.9 both stay, unlike the
        // hydraulic pumps, which need more than 50.
        U.BataryaYuzdesi = battery;
        f.Press(switches.Split(','));
        Assert.Equal((valve1, valve2), (M.Eng1StartValveGorunuyormu, M.Eng2StartValveGorunuyormu));
        // Ties the right engine's scene object to the same expected value as its flag.
        Assert.Equal(valve2, f.Obj("RE_SVO").ActiveSelf);
    }

    /// <summary>Whichever pump goes on last hides the FUEL caption, on a charged battery or not; any pump off shows it again.</summary>
    [Theory]
    [InlineData(100f, "FuelPumpCitCit,FuelPumpLCitCit,FuelPumpRCitCit", "FuelPumpLCitCit")]
    [InlineData(100f, "FuelPumpLCitCit,FuelPumpRCitCit,FuelPumpCitCit", "FuelPumpCitCit")]
    [InlineData(10f, "FuelPumpRCitCit,FuelPumpCitCit,FuelPumpLCitCit", "FuelPumpRCitCit")]
    public void FuelCaptionGoesOutWithAllThreePumpsAndComesBackWithOneOff(float battery, string order, string off)
    {
        // The three orders put a different pump last each time, so the caption logic in all three
        // pump handlers is exercised.
        var f = StartupFixture.Cold();
        Hazirla.Guc(f);
        // The row with 10 percent shows that the caption ignores the charge that the start valves
        // depend on.
        U.BataryaYuzdesi = battery;
        var pumps = order.Split(',');
        // Two pumps are not enough, so the caption must still be showing before the third press.
        f.Press(pumps[..2]);
        Assert.True(f.Obj("MasterCaut_FUEL_Text").ActiveSelf);
        f.Press(pumps[2]);
        Assert.False(f.Obj("MasterCaut_FUEL_Text").ActiveSelf);
        // The rows switch off the second, the last and the first pump pressed, so the return of
        // the caption does not hinge on which one went on last.
        f.Press(off);
        Assert.True(f.Obj("MasterCaut_FUEL_Text").ActiveSelf);
    }

    /// <summary>
    /// Above 75 percent reads ON, 60 MID, 20 LOW and 3 OFF. With either pump stopped the label is
    /// OFF even at 100 percent.
    /// </summary>
    [Theory]
    [InlineData(100f, true, true, "ON")]
    [InlineData(75.5f, true, true, "ON")]
    [InlineData(60f, true, true, "MID")]
    [InlineData(20f, true, true, "LOW")]
    [InlineData(3f, true, true, "OFF")]
    [InlineData(100f, true, false, "OFF")]
    [InlineData(100f, false, true, "OFF")]
    public void HydraulicPageNamesTheLevelWhileBothPumpsRun(float percent, bool pump1, bool pump2, string label)
    {
        var f = StartupFixture.Cold();
        (U.HydPercent, U.HydPump1Durumu, U.HydPump2Durumu) = (percent, pump1, pump2);
        // The page is refreshed by the fixed step, so without it the texts would still be those of
        // the cold start.
        f.Host.StepFixed();
        Assert.Equal(label, f.Comp<TextMesh>("CMonitor_Hidrolik_Tx").Text);
        // The percentage is expected in the pump-off rows too. The expected text comes from
        // YuzdeYazisi itself, so this checks which quantity is shown and not how it is formatted.
        Assert.Equal(UcakDugmeleriTavan.YuzdeYazisi(percent), f.Comp<TextMesh>("CMonitor_HidrolikPercent_Tx").Text);
    }

    /// <summary>Reached from above or from below, a boundary keeps whichever label was shown before.</summary>
    [Theory]
    [InlineData(3f, 5f, "OFF")]
    [InlineData(20f, 5f, "LOW")]
    [InlineData(20f, 50f, "LOW")]
    [InlineData(60f, 50f, "MID")]
    [InlineData(60f, 75f, "MID")]
    [InlineData(100f, 75f, "ON")]
    public void HydraulicLabelKeepsItsTextOnTheBoundaries(float before, float boundary, string label)
    {
        // The exact values 5, 50 and 75 belong to no band. At 50 the label is LOW when coming from
        // 20 and MID when coming from 60, so rounding a limit into one band would break a row.
        var f = StartupFixture.Cold();
        (U.HydPercent, U.HydPump1Durumu, U.HydPump2Durumu) = (before, true, true);
        // This first step establishes the label that the boundary value must then leave alone.
        f.Host.StepFixed();
        Assert.Equal(label, f.Comp<TextMesh>("CMonitor_Hidrolik_Tx").Text);
        U.HydPercent = boundary;
        f.Host.StepFixed();
        Assert.Equal(label, f.Comp<TextMesh>("CMonitor_Hidrolik_Tx").Text);
    }

    [Fact]
    public void HydraulicQuantityTextFollowsTheQuantityAfterItHeldSteady()
    {
        // Covers both halves of an update that depends on change: no rewriting while the quantity
        // holds, and no delay once it moves.
        var f = StartupFixture.Cold();
        (U.HydPercent, U.HydPump1Durumu, U.HydPump2Durumu) = (80f, true, true);
        f.Host.StepFixed(5);
        var text = f.Comp<TextMesh>("CMonitor_HidrolikPercent_Tx");
        // Read after five steps, when the text has settled, and compared after five more at the
        // same 80 percent.
        int version = text.Version;
        f.Host.StepFixed(5);
        Assert.Equal(version, text.Version);

        U.HydPercent = 42.5f;
        // A single step must be enough to show the new quantity.
        f.Host.StepFixed();
        Assert.Equal(UcakDugmeleriTavan.YuzdeYazisi(42.5f), text.Text);
    }

    [Fact]
    public void HydraulicLeakDrainsPerRunningPumpAndStopsJustBelowOne()
    {
        // Failure 2 drains the fluid once it has been marked as having occurred, which the next
        // line does by hand.
        var f = StartupFixture.Cold(sorunTuru: 2);
        AnaMenu.SorunMeydanaGeldimi = true;
        (U.HydPump1Durumu, U.HydPump2Durumu) = (true, true);
        // Each running pump costs 0.005 percent a step, so two pumps over 100 steps take 1
        // percent, from 100 to 99.
        f.Host.StepFixed(100);
        Assert.Equal(99f, U.HydPercent, 2);
        U.HydPump2Durumu = false;
        // One pump takes 100 × 0.005 = 0.5, which gives 98.5.
        f.Host.StepFixed(100);
        Assert.Equal(98.5f, U.HydPercent, 2);
        // The first step goes from 1.003 to 0.998, below one, and the draining stops there.
        // Without that stop ten steps would reach 0.953.
        U.HydPercent = 1.003f;
        f.Host.StepFixed(10);
        Assert.Equal(0.998f, U.HydPercent, 3);
    }
}
