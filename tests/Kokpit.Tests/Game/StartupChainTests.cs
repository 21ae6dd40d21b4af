/*
 * Drives the start-up logic through the fixture's Press, which aims the cockpit camera at a
 * control, requires a ray to hit it, sends its handler by name and runs one fixed step. State
 * builds up in static fields, so every block of presses depends on the ones before it, and the
 * assertions between them show which stage broke. Waits count simulated steps or seconds, not real
 * time. A second test covers the messages sent to dialogs at power-on when the aircraft does not
 * start at the gate.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

/// <summary>
/// The whole start-up chain played from a cold aircraft at the gate, control by control, until
/// both engines idle; then taxi power on the on-screen engine panels and the parking brake off.
/// The fixture has no touch senders yet, so each press sends the control's handler to its panel.
/// </summary>
public class StartupChainTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ColdAircraftAtTheGateComesToLifeAndMovesOff(int groundService)
    {
        var f = StartupFixture.Cold(groundService);

        f.Press("DCKapak", "DCDugme");
        Assert.True(U.DCDurumu);
        Assert.True(f.Obj("MonitorMotor").ActiveSelf);
        Assert.True(f.Yanik("Mt_CargoDoor"));
        Assert.Equal(groundService != 0, f.Yanik("Mt_GroundPwrAvail"));

        f.Press("StdByPwrKapak", "StdByPwrDugme", "DCMerdane", "APUMerdane");
        Assert.Equal(groundService == 1 ? "Grd" : "Apu", U.ApuSarzKonumu);
        Assert.Equal(".00 %", f.Comp<TextMesh>("ApuStatup_Tx").Text);

        f.Press("ApuGenSourceC1", "ApuGenSourceC2", "ApuGenSourceC3", "ApuGenSourceC4");
        // The ground switch starts on one press, while the APU switch needs two; both routes must
        // end in the same "start" state.
        if (groundService == 1) f.Press("ApuStartCitCitGrd");
        else f.Press("ApuStartCitCit", "ApuStartCitCit");
        Assert.Equal("start", U.APUSTARTKONUMU);
        // Charging advances with the fixed steps, so the test polls the display, and 1500 steps
        // without "FULL" fails it.
        f.StepUntil(() => f.Comp<TextMesh>("CMonitor_Apu_Tx").Text == "FULL", 1500);
        Assert.Equal(100f, U.BataryaYuzdesi);
        Assert.Equal("100.00 %", f.Comp<TextMesh>("ApuStatup_Tx").Text);

        f.Press("BleedLCitCit", "BleedCCitCit", "BleedRCitCit");
        f.Press("HydPump1CitCit", "HydPump2CitCit", "PilotStaticHeatLCitCit", "PilotStaticHeatRCitCit");
        Assert.False(M.Eng1LowOilGorunuyormu || M.Eng2LowOilGorunuyormu);
        f.Press("FuelPumpCitCit", "FuelPumpLCitCit", "FuelPumpRCitCit");
        Assert.False(M.Eng1StartValveGorunuyormu || M.Eng2StartValveGorunuyormu);
        Assert.False(f.Obj("MasterCaut_FUEL_Text").ActiveSelf || f.Obj("MasterCaut_HYD_Text").ActiveSelf || f.Obj("MasterCaut_ELEC_Text").ActiveSelf);

        f.Press("SolYakitIdle", "SagYakitIdle");
        Assert.False(M.Eng1OilFilterGorunuyormu || M.Eng2OilFilterGorunuyormu);
        // The engine knobs are turned only once both valves have passed 50 percent, which takes
        // stepping after the idle levers are pressed.
        f.StepUntil(() => U.SolGazVanaYuzdesi > 50f && U.SagGazVanaYuzdesi > 50f, 600);

        f.Press("SolMotorMerdanesi", "SagMotorMerdanesi");
        Assert.Equal(("idle", "idle"), (U.SolMotorGucKonumu, U.SagMotorGucKonumu));
        Assert.Equal("ON", f.Comp<TextMesh>("CMonitor_LEng_Tx").Text);
        f.Host.AdvanceSeconds(10f);
        Assert.Equal("20%", f.Comp<TextMesh>("Tx_LPwr").Text);
        Assert.InRange(f.Comp<AudioSource>("SolMotorPervane").Pitch, 0.45f, 0.55f);

        // Taxi power on both engine level panels, pressed on the screen, then the parking brake off.
        foreach (var panel in new[] { EngineLevelPanels.SolPanel, EngineLevelPanels.SagPanel }) f.Obj(panel).SetActive(true);
        // The panels start hidden, so they are activated first; the tap then goes through screen
        // coordinates to the button instead of by message to a handler.
        f.Host.Tap(OnScreen(f, EngineLevelPanels.SolPanel + "_Taxi"));
        f.Host.Tap(OnScreen(f, EngineLevelPanels.SagPanel + "_Taxi"));
        Assert.Equal(("taxi", "taxi"), (U.SolMotorGucKonumu, U.SagMotorGucKonumu));
        Assert.Equal(3f, UcakB737.OlmasiGerekenHiz);

        f.Press("ElFreniDugmesi");
        Assert.False(U.ElFreniDurumu);
        Assert.False(f.Obj("ElFreniIsigi").ActiveSelf);
        // Power climbs over time: the left engine read 20% at idle, and five more seconds at taxi
        // must bring the right one to 30%.
        f.Host.AdvanceSeconds(5f);
        Assert.Equal("30%", f.Comp<TextMesh>("Tx_RPwr").Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void PushedBackAircraftFillsItsDialogsInAtPowerOn(int startPosition)
    {
        var f = StartupFixture.Cold(startPosition: startPosition);
        f.Press("DCKapak", "DCDugme");
        // Comparing whole lists means a message sent twice, or an extra one, fails too.
        Assert.Equal(["BaslangicKonumOtomatikVeriGirisi"], f.Mesajlar("FMC_Penceresi"));
        Assert.Equal(["BaslangicKonumOtomatikAyar"], f.Mesajlar("ALTN_Penceresi"));
        Assert.Equal(["Baglan"], f.Mesajlar("TelsizPenceresi"));
        // The dialogs get their messages while hidden and must not open because of them.
        Assert.False(f.Obj("FMC_Penceresi").ActiveSelf || f.Obj("ALTN_Penceresi").ActiveSelf || f.Obj("TelsizPenceresi").ActiveSelf);
        Assert.Equal(new Color(0f, 1f, 0f), f.Comp<Light>("TelsizEkranIsigiLGHT").Color);
        Assert.False(f.Yanik("Mt_CargoDoor"));
    }

    /// <summary>
    /// Converts the centre of a widget from canvas to screen coordinates, which Tap expects; the
    /// widget must sit under a canvas.
    /// </summary>
    private static System.Numerics.Vector2 OnScreen(StartupFixture f, string widget)
    {
        var w = f.Comp<Button>(widget);
        return w.Canvas!.CanvasToScreen(w.CanvasRect.Centre);
    }
}
