using System.Numerics;

namespace Kokpit.Platform;

/// <summary>The look an emitter gives its particles; the renderer picks the billboard and blending by it.</summary>
public enum ParticleKind
{
    /// <summary>Soft grey puffs that rise, grow and fade (alpha blended).</summary>
    Smoke,
    /// <summary>Bright flames that rise and shrink (additive).</summary>
    Fire,
    /// <summary>Thin falling streaks over an area (drawn stretched along their motion).</summary>
    Rain,
    /// <summary>Slow drifting flakes over an area.</summary>
    Snow,
    /// <summary>Tiny hot specks thrown out and falling (additive).</summary>
    Sparks,
    /// <summary>Low, wide, slow puffs of ground dust.</summary>
    Dust,
    /// <summary>Huge, slow, long-lived soft puffs spread over a wide box.</summary>
    Cloud,
}

/// <summary>Where particles live once emitted.</summary>
public enum SimulationSpace
{
    /// <summary>In the emitter's own space: they move along with it (exhaust on a moving engine).</summary>
    Local,
    /// <summary>In the world: left behind as the emitter moves (tyre smoke on a rolling wheel).</summary>
    World,
}

/// <summary>One live particle, simulated headless and drawn as a billboard facing the camera.</summary>
public struct Particle
{
    /// <summary>In the world, or in the emitter's space for <see cref="SimulationSpace.Local"/>.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    /// <summary>Billboard width and height in metres.</summary>
    public float Size;
    public Color Color;
    /// <summary>Billboard roll in degrees, and its rate in degrees per second.</summary>
    public float Rotation;
    public float Spin;
}
