using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

/// <summary>
/// A whole departure in the real flight scene, every step by touch: on the runway the cold
/// aircraft is powered and both engines started, take-off flaps are set in the flaps window,
/// take-off power on the engine level panels, the parking brake released, and the on-screen
/// nose-up key held through rotation until the aircraft climbs away.
/// </summary>
public class ColdAndDarkToClimbTests
{
    [Fact]
    public void From_cold_and_dark_on_the_runway_to_a_climb_by_touch_alone()
    {
        var player = FlightPlayer.Open(startPosition: 2);
        var host = player.Host;
        // The front panel's altitude selector is not in this build: preset it as the mission altitude.
        UcakOnPanel.AltitudeVal = 2000;

        player.ModeButton();
        player.Press("DCKapak", "DCDugme", "StdByPwrKapak", "StdByPwrDugme", "DCMerdane", "APUMerdane",
            "ApuGenSourceC1", "ApuGenSourceC2", "ApuGenSourceC3", "ApuGenSourceC4", "ApuStartCitCit", "ApuStartCitCit");
        host.AdvanceSeconds(29f);
        player.Press("BleedLCitCit", "BleedCCitCit", "BleedRCitCit", "HydPump1CitCit", "HydPump2CitCit",
            "PilotStaticHeatLCitCit", "PilotStaticHeatRCitCit", "FuelPumpCitCit", "FuelPumpLCitCit", "FuelPumpRCitCit",
            "SolYakitIdle", "SagYakitIdle");
        host.AdvanceSeconds(10.5f);
        player.Press("SolMotorMerdanesi", "SagMotorMerdanesi");
        Assert.Equal(("idle", "idle"), (U.SolMotorGucKonumu, U.SagMotorGucKonumu));

        // The flap lever opens the flaps window (and puts the view back in camera mode).
        player.Press("FlapKontrolleri");
        Assert.Equal("FlapKontrolDialog", AnaMenu.DiyalogPencereAdi);
        player.Tap("FTakeOffDugmesi");
        Assert.Equal(1, U.Flaps);
        host.Tap(player.PointOf(player.Scene.FindAny("FlapPenceresi")!.FindChild("KapatDugmesi")!.GetComponent<Button>()!));
        Assert.Equal("", AnaMenu.DiyalogPencereAdi);

        player.Tap(EngineLevelPanels.SolPanel + "_Takeoff");
        player.Tap(EngineLevelPanels.SagPanel + "_Takeoff");
        player.ModeButton();
        player.Press("ElFreniDugmesi");
        Assert.False(U.ElFreniDurumu);

        // Hold the nose-up key from the start of the roll; rotation comes once past 140.5 knots.
        host.Input.SetPointer(true, player.PointOf(player.Widget("AsagiOk")));
        float liftOffSpeed = 0f;
        for (int step = 0; step < 6000 && Monitor_Altitude.UcakAnaIrtifa < 300f; step++)
        {
            host.StepFixed();
            if (liftOffSpeed == 0f && Monitor_Altitude.UcakAnaIrtifa > 1f) liftOffSpeed = Monitor_Altitude.UcakAnaHiz;
        }
        host.Input.SetPointer(false, default);

        Assert.True(Monitor_Altitude.UcakAnaIrtifa >= 300f, $"still at {Monitor_Altitude.UcakAnaIrtifa:F1} m, {Monitor_Altitude.UcakAnaHiz} kts");
        Assert.InRange(liftOffSpeed, 141f, 175f);
        var body = player.Aircraft.GetComponent<Rigidbody>()!;
        Assert.InRange(body.Velocity.Y, 5f, 20.3f);
    }
}
