using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Emits and simulates particles headless, after the frame steps and with scaled time, into a
/// fixed array of at most <see cref="ParticleLook.MaxParticles"/>; the renderer draws
/// <see cref="Particles"/> as billboards. Emission is thinned by the host's quality level.
/// An emitter whose object is hidden keeps nothing; shown again it starts afresh.
/// </summary>
public sealed partial class ParticleEmitter : TrackedComponent<ParticleEmitter>
{
    private ParticleKind _kind = ParticleKind.Smoke;
    private ParticleLook _look = ParticleLook.Presets[ParticleKind.Smoke];
    private Particle[] _particles = new Particle[ParticleLook.Presets[ParticleKind.Smoke].MaxParticles];
    private int _count;
    private float _owed;
    private bool _emitting;
    private bool _startPending = true;

    /// <summary>What the particles are; setting it loads that kind's preset <see cref="Look"/>.</summary>
    public ParticleKind Kind
    {
        get => _kind;
        set
        {
            _kind = value;
            Look = ParticleLook.Presets[value];
        }
    }

    /// <summary>Every setting of the emission; change one with <c>emitter.Look = emitter.Look with { Rate = 30 }</c>.</summary>
    public ParticleLook Look
    {
        get => _look;
        set
        {
            _look = value;
            int cap = Math.Max(0, value.MaxParticles);
            if (cap == _particles.Length) return;
            Array.Resize(ref _particles, cap);
            _count = Math.Min(_count, cap);
        }
    }

    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <summary>Starts emitting as soon as the object runs (and again each time it is shown).</summary>
    public bool PlayOnStart { get; set; } = true;

    public bool IsEmitting => _emitting;

    /// <summary>Emitting, or still showing particles from before <see cref="Stop"/>.</summary>
    public bool IsAlive => _emitting || _count > 0;

    public int ParticleCount => _count;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Turns particle positions into world positions: the emitter's matrix in local space, identity in world space.</summary>
    public Matrix4x4 ParticleToWorld => Space == SimulationSpace.Local ? Transform.LocalToWorld : Matrix4x4.Identity;

    /// <summary>Switches emission on.</summary>
    public void Play()
    {
        _emitting = true;
        _startPending = false;
    }

    /// <summary>Switches emission off; the particles in the air live out their lives.</summary>
    public void Stop()
    {
        _emitting = false;
        _startPending = false;
        _owed = 0f;
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits a burst now, emitting or not, as far as the cap allows.</summary>
    public void Emit(int count) => Spawn(count);

    protected internal override void OnAttached()
    {
        Scene.GetSystem(static s => new ParticleSimulation(s));
        base.OnAttached();
    }

    protected internal override void OnActivationChanged(bool active)
    {
        _count = 0;
        _owed = 0f;
        _emitting = false;
        _startPending = active;
    }

    protected internal override void OnCloned(Component original)
    {
        _particles = new Particle[_particles.Length];
        _count = 0;
        _owed = 0f;
        _emitting = false;
        _startPending = true;
    }
}
