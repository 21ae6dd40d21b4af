using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kokpit.Game;
using Kokpit.Platform;
using Kokpit.Tests.Game;

namespace Kokpit.Bench;

/// <summary>
/// One fixed step of the flight model's scene in level cruise: aircraft motion and its body,
/// the speed and altitude display, pedals, compass and the on-screen controls.
/// </summary>
[MemoryDiagnoser]
public class FlightStepBench
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        SharedBlocks.ResetToProgramStart();
        UcakDegiskenleri.Sifirla();
        AnaMenu.OyunDili = "English";
        AnaMenu.Saat = 12;
        AnaMenu.UcusYuksekligi = UcakOnPanel.AltitudeVal = 1500;
        AcilisOlaylari.SeyirDurumu = "SeyirBerzah";
        _host = GameHost.Headless(new SceneCatalog());
        var scene = _host.BootFixture(s => FlightModelFixture.Build(s), GameScenes.Flight);
        _host.StepFixed();

        UcakDegiskenleri.DCDurumu = true;
        scene.FindAny("MonitorAltitude")!.SetActive(true);
        UcakDegiskenleri.HydPump1Durumu = UcakDegiskenleri.HydPump2Durumu = true;
        UcakDegiskenleri.SolMotorGucKonumu = UcakDegiskenleri.SagMotorGucKonumu = "cruise";
        UcakDegiskenleri.ElFreniDurumu = false;
        UcakDegiskenleri.YawDamperDurumu = true;
        UcakB737.OlmasiGerekenHiz = UcakB737.GecerliDegiskenHiz = 20f;
        scene.FindAny("B737_Ucak")!.Transform.Position = new Vector3(0f, 1500f, 0f);
        _host.StepFixed(50);
    }

    [Benchmark]
    public void OneFixedStep() => _host.StepFixed();
}
