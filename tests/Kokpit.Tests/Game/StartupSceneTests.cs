using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

/// <summary>
/// The start-up chain in the real flight scene, played as a player does: the mode button to
/// touch mode, every control pressed by looking at it and tapping it on the screen (through the
/// cockpit's own touch senders), both engines to idle, then taxi power on the engine level
/// panels, the parking brake off, and the aircraft rolls away from the gate.
/// </summary>
public class StartupSceneTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ColdAircraftAtTheGateStartsBothEnginesAndTaxies(int groundService)
    {
        var player = FlightPlayer.Open(startPosition: 0, groundService);
        var host = player.Host;
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        player.Press("DCKapak");
        Assert.False(U.DCKapakDurumu);

        player.ModeButton();
        player.Press("DCKapak", "DCDugme");
        Assert.True(U.DCDurumu);
        player.Press("StdByPwrKapak", "StdByPwrDugme", "DCMerdane", "APUMerdane");
        Assert.Equal(groundService == 1 ? "Grd" : "Apu", U.ApuSarzKonumu);
        player.Press("ApuGenSourceC1", "ApuGenSourceC2", "ApuGenSourceC3", "ApuGenSourceC4");
        player.Press(groundService == 1 ? ["ApuStartCitCitGrd"] : ["ApuStartCitCit", "ApuStartCitCit"]);
        host.AdvanceSeconds(29f);
        Assert.Equal(100f, U.BataryaYuzdesi);

        player.Press("BleedLCitCit", "BleedCCitCit", "BleedRCitCit", "HydPump1CitCit", "HydPump2CitCit",
            "PilotStaticHeatLCitCit", "PilotStaticHeatRCitCit", "FuelPumpCitCit", "FuelPumpLCitCit", "FuelPumpRCitCit");
        Assert.False(M.Eng1LowOilGorunuyormu || M.Eng2LowOilGorunuyormu || M.Eng1StartValveGorunuyormu || M.Eng2StartValveGorunuyormu);
        player.Press("SolYakitIdle", "SagYakitIdle");
        host.AdvanceSeconds(10.5f);
        player.Press("SolMotorMerdanesi", "SagMotorMerdanesi");
        Assert.Equal(("idle", "idle"), (U.SolMotorGucKonumu, U.SagMotorGucKonumu));

        // Back to looking around: the engine level panels come up for the running engines.
        player.ModeButton();
        player.Tap(EngineLevelPanels.SolPanel + "_Taxi");
        player.Tap(EngineLevelPanels.SagPanel + "_Taxi");
        Assert.Equal(3f, UcakB737.OlmasiGerekenHiz);

        player.ModeButton();
        var gate = host.Scene!.FindAny("B737_Ucak")!.Transform.Position;
        player.Press("ElFreniDugmesi");
        Assert.False(U.ElFreniDurumu);
        host.AdvanceSeconds(3f);
        Assert.True(UcakB737.GecerliDegiskenHiz > 0f);
        Assert.True(Vector3.Distance(gate, host.Scene!.FindAny("B737_Ucak")!.Transform.Position) > 0.5f, "the aircraft rolls");
        Assert.Equal("30%", host.Scene!.FindAny("Tx_LPwr")!.GetComponent<TextMesh>()!.Text);
    }
}
