using BenchmarkDotNet.Attributes;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Bench;

/// <summary>
/// The flight scene as the game loads it: building scene 3 with its first step (the flight
/// opening at the gate), and one fixed step of the standing scene afterwards.
/// </summary>
[MemoryDiagnoser]
public class FlightSceneBench
{
    private GameHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        SharedBlocks.ResetToProgramStart();
        AnaMenu.OyunDili = "English";
        AnaMenu.HangiTema = 1;
        AnaMenu.UcakBaslangicDurumu = 0;
        Havaalanlari.Bolge1[0].KalkisOlarakYaz();
        _host = GameHost.Headless(GameScenes.Catalog());
        _host.Boot(GameScenes.Flight);
        _host.StepFixed();
    }

    [Benchmark]
    public void BuildAndStart()
    {
        _host.Boot(GameScenes.Flight);
        _host.StepFixed();
    }

    [Benchmark]
    public void OneFixedStep() => _host.StepFixed();
}
