/*
 * Holds the settings that drive an emitter, with one preset per kind. Setting an emitter's Kind
 * hands it the shared preset instance, so adjustments are made on a copy through a with
 * expression. Gravity counts downwards, which is why the rising kinds use negative values.
 * MaxParticles sizes the particle array and should cover roughly Rate times Lifetime: smoke needs
 * about 12 x 3 = 36 of its 100, while cloud at 2 x 30 = 60 just fills its cap.
 */
using System.Numerics;

namespace Kokpit.Platform;

/// <summary>A full set of emitter settings; <see cref="Presets"/> holds one per <see cref="ParticleKind"/>.</summary>
public sealed record ParticleLook(
    float Rate, float Lifetime, float LifetimeJitter,
    float StartSpeed, float SpeedJitter, Vector3 Direction, float Spread,
    float StartSize, float EndSize, Color StartColor, Color EndColor, float FadeIn,
    float Gravity, float Drag, float Spin, Vector3 EmitBox, int MaxParticles)
{
    /// <summary>
    /// Must stay above Presets: static fields initialise in textual order, so below it both
    /// directions would still be zero when the presets read them, and the simulation would send
    /// rain upwards.
    /// </summary>
    private static readonly Vector3 Down = -Vector3.UnitY;
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A sensible starting look for each kind, sized for a metre-scale world.</summary>
    public static readonly IReadOnlyDictionary<ParticleKind, ParticleLook> Presets = new Dictionary<ParticleKind, ParticleLook>
    {
        [ParticleKind.Smoke] = new(12f, 3f, 0.2f, 1.2f, 0.3f, Up, 15f, 0.4f, 2f,
            new Color(0.6f, 0.6f, 0.6f, 0.6f), new Color(0.7f, 0.7f, 0.7f, 0f), 0.2f, -0.3f, 0.5f, 30f, Vector3.Zero, 100),
        [ParticleKind.Fire] = new(40f, 0.8f, 0.3f, 1.5f, 0.3f, Up, 12f, 0.5f, 0.1f,
            new Color(1f, 0.8f, 0.3f), new Color(0.9f, 0.2f, 0.05f, 0f), 0f, -1.5f, 0.5f, 90f, new Vector3(0.3f, 0f, 0.3f), 120),
        [ParticleKind.Rain] = new(400f, 1.2f, 0.1f, 9f, 0.1f, Down, 3f, 0.04f, 0.04f,
            new Color(0.7f, 0.75f, 0.85f, 0.6f), new Color(0.7f, 0.75f, 0.85f, 0.5f), 0f, 9.81f, 0f, 0f, new Vector3(40f, 0f, 40f), 1000),
        [ParticleKind.Snow] = new(150f, 6f, 0.2f, 1f, 0.3f, Down, 20f, 0.08f, 0.08f,
            new Color(1f, 1f, 1f, 0.9f), new Color(1f, 1f, 1f, 0.6f), 0.3f, 0.3f, 1.5f, 60f, new Vector3(40f, 0f, 40f), 1000),
        [ParticleKind.Sparks] = new(30f, 0.5f, 0.4f, 5f, 0.4f, Up, 35f, 0.05f, 0.01f,
            new Color(1f, 0.9f, 0.5f), new Color(1f, 0.4f, 0.1f, 0f), 0f, 9.81f, 0.2f, 0f, Vector3.Zero, 150),
        [ParticleKind.Dust] = new(8f, 4f, 0.3f, 0.3f, 0.5f, Up, 60f, 0.5f, 2.5f,
            new Color(0.75f, 0.65f, 0.5f, 0.4f), new Color(0.8f, 0.7f, 0.55f, 0f), 0.5f, -0.05f, 0.8f, 20f, new Vector3(2f, 0f, 2f), 80),
        [ParticleKind.Cloud] = new(2f, 30f, 0.3f, 0.2f, 0.5f, Up, 90f, 20f, 30f,
            new Color(1f, 1f, 1f, 0.8f), new Color(1f, 1f, 1f, 0f), 5f, 0f, 0f, 2f, new Vector3(400f, 40f, 400f), 60),
    };
}
