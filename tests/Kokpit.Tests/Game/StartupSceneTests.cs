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
    private static GameHost Open(int groundService)
    {
        SharedBlocks.ResetToProgramStart();
        AnaMenu.OyunDili = GameLanguage.English;
        AnaMenu.HangiTema = 1;
        AnaMenu.Saat = 12;
        AnaMenu.DiyalogPencereAdi = "";
        AnaMenu.UcakBaslangicDurumu = 0;
        AnaMenu.GroundServiceVarmi = groundService;
        Havaalanlari.Bolge1[0].KalkisOlarakYaz();
        var host = GameHost.Headless(GameScenes.Catalog(), width: 1280, height: 720);
        host.Boot(GameScenes.Flight);
        host.StepFixed();
        return host;
    }

    private static void Tap(GameHost host, string widget)
    {
        var button = host.Scene!.FindAny(widget)!.GetComponent<Button>()!;
        Assert.True(button.IsLive, $"{widget} is not on the screen");
        host.Tap(button.Canvas!.CanvasToScreen(button.CanvasRect.Centre));
    }

    /// <summary>The mode button, and the zoom that follows it.</summary>
    private static void ModeButton(GameHost host)
    {
        Tap(host, FlightUiBuilder.ModeButton);
        host.AdvanceSeconds(0.5f);
    }

    /// <summary>Looks at the control and taps it where it shows on the screen.</summary>
    private static void Press(GameHost host, params string[] controls)
    {
        var scene = host.Scene!;
        var pivot = scene.FindAny("KameraPivot")!;
        var camera = scene.FindAny("KameraKokpit")!.GetComponent<Camera>()!;
        foreach (var control in controls)
        {
            var box = scene.FindAll(control).Select(o => o.GetComponent<BoxCollider>()).Single(b => b is not null)!;
            var centre = box.Transform.TransformPoint(box.Center);
            pivot.Transform.LookAt(centre);
            var onScreen = camera.WorldToScreenPoint(centre);
            host.Tap(new Vector2(onScreen.X, onScreen.Y));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ColdAircraftAtTheGateStartsBothEnginesAndTaxies(int groundService)
    {
        var host = Open(groundService);
        Assert.True(KameraKontrolu.FonksiyonKilidi);
        Press(host, "DCKapak");
        Assert.False(U.DCKapakDurumu);

        ModeButton(host);
        Press(host, "DCKapak", "DCDugme");
        Assert.True(U.DCDurumu);
        Press(host, "StdByPwrKapak", "StdByPwrDugme", "DCMerdane", "APUMerdane");
        Assert.Equal(groundService == 1 ? "Grd" : "Apu", U.ApuSarzKonumu);
        Press(host, "ApuGenSourceC1", "ApuGenSourceC2", "ApuGenSourceC3", "ApuGenSourceC4");
        Press(host, groundService == 1 ? ["ApuStartCitCitGrd"] : ["ApuStartCitCit", "ApuStartCitCit"]);
        host.AdvanceSeconds(29f);
        Assert.Equal(100f, U.BataryaYuzdesi);

        Press(host, "BleedLCitCit", "BleedCCitCit", "BleedRCitCit", "HydPump1CitCit", "HydPump2CitCit",
            "PilotStaticHeatLCitCit", "PilotStaticHeatRCitCit", "FuelPumpCitCit", "FuelPumpLCitCit", "FuelPumpRCitCit");
        Assert.False(M.Eng1LowOilGorunuyormu || M.Eng2LowOilGorunuyormu || M.Eng1StartValveGorunuyormu || M.Eng2StartValveGorunuyormu);
        Press(host, "SolYakitIdle", "SagYakitIdle");
        host.AdvanceSeconds(10.5f);
        Press(host, "SolMotorMerdanesi", "SagMotorMerdanesi");
        Assert.Equal(("idle", "idle"), (U.SolMotorGucKonumu, U.SagMotorGucKonumu));

        // Back to looking around: the engine level panels come up for the running engines.
        ModeButton(host);
        Tap(host, EngineLevelPanels.SolPanel + "_Taxi");
        Tap(host, EngineLevelPanels.SagPanel + "_Taxi");
        Assert.Equal(3f, UcakB737.OlmasiGerekenHiz);

        ModeButton(host);
        var gate = host.Scene!.FindAny("B737_Ucak")!.Transform.Position;
        Press(host, "ElFreniDugmesi");
        Assert.False(U.ElFreniDurumu);
        host.AdvanceSeconds(3f);
        Assert.True(UcakB737.GecerliDegiskenHiz > 0f);
        Assert.True(Vector3.Distance(gate, host.Scene!.FindAny("B737_Ucak")!.Transform.Position) > 0.5f, "the aircraft rolls");
        Assert.Equal("30%", host.Scene!.FindAny("Tx_LPwr")!.GetComponent<TextMesh>()!.Text);
    }
}
