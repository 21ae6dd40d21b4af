using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kokpit.Platform;

namespace Kokpit.Bench;

/// <summary>One frame of particle simulation with every emitter already at its steady count.</summary>
[MemoryDiagnoser]
public class ParticleBench
{
    private static readonly ParticleKind[] ApronKinds = { ParticleKind.Smoke, ParticleKind.Fire, ParticleKind.Dust };

    private ParticleSimulation _simulation = null!;

    /// <summary>Rain over the airport only, or rain plus a busy apron's smoke, fire and dust.</summary>
    [Params(1, 21)]
    public int Emitters { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var host = GameHost.Headless(new SceneCatalog());
        var scene = host.BootFixture(s =>
        {
            for (int i = 0; i < Emitters; i++)
            {
                var emitter = s.CreateObject("Emitter" + i).AddComponent<ParticleEmitter>();
                emitter.Kind = i == 0 ? ParticleKind.Rain : ApronKinds[i % 3];
                emitter.Transform.Position = new Vector3(i * 10f, 0f, 0f);
            }
        });
        host.AdvanceSeconds(8f);
        _simulation = scene.TryGetSystem<ParticleSimulation>()!;
        int particles = scene.Tracked<ParticleEmitter>().Sum(e => e.ParticleCount);
        Console.WriteLine($"// {Emitters} emitters, {particles} live particles");
    }

    [Benchmark]
    public void Frame() => _simulation.AfterUpdate(1f / 60f);
}
