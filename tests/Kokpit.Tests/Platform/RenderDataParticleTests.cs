using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class RenderDataParticleTests
{
    private static (GameHost Host, ParticleEmitter Emitter) Boot(Func<ParticleLook, ParticleLook> look, SimulationSpace space = SimulationSpace.World)
    {
        ParticleEmitter emitter = null!;
        var host = GameHost.Headless(new SceneCatalog());
        host.BootFixture(s =>
        {
            emitter = s.CreateObject("Duman").AddComponent<ParticleEmitter>();
            emitter.Kind = ParticleKind.Smoke;
            emitter.Look = look(emitter.Look);
            emitter.Space = space;
        });
        return (host, emitter);
    }

    [Fact]
    public void Emission_never_exceeds_the_cap()
    {
        var (host, emitter) = Boot(l => l with { Rate = 1000f, Lifetime = 10f, MaxParticles = 50 });

        host.AdvanceSeconds(1f);
        emitter.Emit(10);

        Assert.Equal(50, emitter.ParticleCount);
        Assert.Equal(50, emitter.Particles.Length);
    }

    [Fact]
    public void Particles_die_at_the_end_of_their_lifetime_after_emission_stops()
    {
        var (host, emitter) = Boot(l => l with { Rate = 100f, Lifetime = 0.5f, LifetimeJitter = 0f });
        host.AdvanceSeconds(0.3f);
        int emitted = emitter.ParticleCount;

        emitter.Stop();
        host.AdvanceSeconds(0.1f);

        Assert.InRange(emitted, 29, 31);
        Assert.Equal(emitted, emitter.ParticleCount);
        foreach (var p in emitter.Particles) Assert.InRange(p.Age, 0f, 0.5f);
        host.AdvanceSeconds(0.2f);
        Assert.True(emitter.IsAlive);
        host.AdvanceSeconds(0.2f);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsAlive);
    }

    [Theory]
    [InlineData(3, 50)]
    [InlineData(0, 12)]
    public void Emission_follows_the_rate_thinned_by_the_quality_level(int level, int expected)
    {
        var (host, emitter) = Boot(l => l with { Rate = 50f, Lifetime = 10f, MaxParticles = 500 });
        host.Quality.SetLevel(level);

        host.AdvanceSeconds(1f);

        Assert.InRange(emitter.ParticleCount, expected - 1, expected + 1);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void World_particles_stay_behind_a_moving_emitter_and_local_ones_go_along(SimulationSpace space, float drawnX)
    {
        var (host, emitter) = Boot(l => l with { Rate = 0f, StartSpeed = 0f, Gravity = 0f, Lifetime = 10f }, space);
        emitter.Emit(1);

        emitter.Transform.Position = new Vector3(5, 0, 0);
        host.StepFixed();

        var drawn = Vector3.Transform(emitter.Particles[0].Position, emitter.ParticleToWorld);
        Assert.Equal(drawnX, drawn.X, 4);
    }

    [Fact]
    public void Hiding_the_emitter_clears_it_and_showing_it_again_plays_on_start()
    {
        var (host, emitter) = Boot(l => l with { Rate = 20f });
        host.AdvanceSeconds(0.5f);

        emitter.Owner.SetActive(false);
        Assert.Equal(0, emitter.ParticleCount);
        Assert.False(emitter.IsEmitting);
        emitter.Owner.SetActive(true);
        host.AdvanceSeconds(0.5f);

        Assert.True(emitter.IsEmitting);
        Assert.InRange(emitter.ParticleCount, 9, 11);
    }
}
