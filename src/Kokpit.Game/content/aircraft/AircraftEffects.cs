/*
 * Attaches the aircraft's particle effects to its body as named, inactive objects. The static
 * looks are copies of platform presets with some values replaced, and the Effects table pairs them
 * with names and positions. Build first makes the two exhausts, then walks the table and adds a
 * smoke child to the entries marked smoky. It returns nothing and keeps no references, so code
 * that switches an effect on has to find it under the body, and renaming an entry breaks any such
 * lookup.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The effects the aircraft carries, all hidden at the start: the engine exhausts (shown while an
/// engine runs, their emitters facing aft, turned forward while reversing), the nose fire of a
/// collision, and the fires and leaks of the flight's failures.
/// </summary>
public static class AircraftEffects
{
    /// <summary>The exhausts' pose with the reversers stowed: their forward axis points aft.</summary>
    public static readonly Vector3 ExhaustEuler = new(0f, 180f, 0f);

    /// <summary>
    /// Direction is +z, so the object's rotation aims the plume: ExhaustEuler's half turn about y
    /// sends it towards -z, which is aft. Rate times lifetime gives about 30 * 1.1 = 33 particles
    /// alive per engine.
    /// </summary>
    private static readonly ParticleLook Exhaust = ParticleLook.Presets[ParticleKind.Smoke] with
    {
        Rate = 30f, Lifetime = 1.1f, StartSpeed = 16f, Direction = Vector3.UnitZ, Spread = 4f,
        StartSize = 0.9f, EndSize = 3.6f, StartColor = new Color(0.72f, 0.72f, 0.76f, 0.16f),
        EndColor = new Color(0.8f, 0.8f, 0.84f, 0f), FadeIn = 0.1f, Gravity = 0f, Drag = 0.8f,
    };

    /// <summary>
    /// Used both by the cargo smoke entries and by the smoke child above each smoky fire, so a
    /// change here alters all of them. It is the densest look set here, with about 18 * 4 = 72
    /// particles alive per emitter.
    /// </summary>
    private static readonly ParticleLook BlackSmoke = ParticleLook.Presets[ParticleKind.Smoke] with
    {
        Rate = 18f, Lifetime = 4f, StartSpeed = 2.5f, StartSize = 0.8f, EndSize = 5f,
        StartColor = new Color(0.12f, 0.12f, 0.12f, 0.7f), EndColor = new Color(0.3f, 0.3f, 0.3f, 0f),
    };

    /// <summary>
    /// Drops start almost at rest and gravity does the rest. The flat emit box spreads them over
    /// 0.4 by 0.4, and the end alpha of 0.6 keeps a drop visible until it expires instead of fading
    /// out.
    /// </summary>
    private static readonly ParticleLook Drip = ParticleLook.Presets[ParticleKind.Dust] with
    {
        Rate = 10f, Lifetime = 1.2f, StartSpeed = 0.3f, Direction = -Vector3.UnitY, Spread = 10f,
        StartSize = 0.08f, EndSize = 0.05f, StartColor = new Color(0.1f, 0.08f, 0.05f, 0.9f),
        EndColor = new Color(0.1f, 0.08f, 0.05f, 0.6f), Gravity = 9.81f, EmitBox = new Vector3(0.4f, 0f, 0.4f),
    };

    /// <summary>
    /// Sprays towards -z, aft in the body's frame, because the table's effects are not rotated.
    /// </summary>
    private static readonly ParticleLook Mist = ParticleLook.Presets[ParticleKind.Smoke] with
    {
        Rate = 40f, Lifetime = 1.5f, StartSpeed = 6f, Direction = -Vector3.UnitZ, Spread = 10f,
        StartSize = 0.2f, EndSize = 2.2f, StartColor = new Color(0.92f, 0.94f, 0.96f, 0.35f),
        EndColor = new Color(0.95f, 0.95f, 0.98f, 0f), Gravity = 0.5f,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this and the looks above
    /// must stay ahead of the Effects table. Moved below it, they would still hold default values
    /// when the table copies them.
    /// </summary>
    private static readonly ParticleLook Fire = ParticleLook.Presets[ParticleKind.Fire];

    /// <summary>Fires with their smoke, and leaks: object name, where, what it emits.</summary>
    private static readonly (string Name, Vector3 Position, ParticleKind Kind, ParticleLook Look, bool Smoky)[] Effects =
    [
        ("AtesBurun", new(0f, 3.1f, FuselageShape.NoseZ - 0.6f), ParticleKind.Fire, Fire with { EmitBox = new Vector3(1.2f, 0.6f, 1.2f), StartSize = 0.9f }, true),
        ("AtesSolMotor", new(-AircraftEngines.Span, AircraftEngines.AxisHeight, 1.6f), ParticleKind.Fire, Fire, true),
        ("AtesSagMotor", new(AircraftEngines.Span, AircraftEngines.AxisHeight, 1.6f), ParticleKind.Fire, Fire, true),
        ("SolTekerYangini", new(-AircraftGear.MainTrack, 0.4f, AircraftGear.MainStation), ParticleKind.Fire, Fire, true),
        ("SagTekerYangini", new(AircraftGear.MainTrack, 0.4f, AircraftGear.MainStation), ParticleKind.Fire, Fire, true),
        ("YanginCargo_Kargo", new(0f, 1.4f, -6f), ParticleKind.Smoke, BlackSmoke, false),
        ("YanginCargo_Yolcu", new(0f, 1.4f, -6f), ParticleKind.Smoke, BlackSmoke, false),
        ("YagSizintisi", new(-AircraftEngines.Span, 0.7f, 2.2f), ParticleKind.Dust, Drip, false),
        ("YakitSizintisi", new(-10.5f, 3.05f, -3.6f), ParticleKind.Smoke, Mist, false),
    ];

    public static void Build(SceneObject body)
    {
        var scene = body.Scene;
        // Side is both the choice of name and the sign of x: -1 gives SolMotorDuman at x = -4.9,
        // and 1 gives SagMotorDuman at x = 4.9.
        foreach (float side in new[] { -1f, 1f })
        {
            var exhaust = scene.CreateObject(side < 0 ? "SolMotorDuman" : "SagMotorDuman", body);
            exhaust.Transform.LocalPosition = new Vector3(side * AircraftEngines.Span, AircraftEngines.AxisHeight, AircraftEngines.ExhaustStation);
            exhaust.Transform.LocalEulerAngles = ExhaustEuler;
            exhaust.AddComponent<ParticleEmitter>().Look = Exhaust;
            exhaust.SetActive(false);
        }
        // The two YanginCargo entries differ only in name; they share position, kind and look.
        foreach (var (name, position, kind, look, smoky) in Effects)
        {
            var effect = scene.CreateObject(name, body);
            effect.Transform.LocalPosition = position;
            var emitter = effect.AddComponent<ParticleEmitter>();
            emitter.Kind = kind;
            emitter.Look = look;
            if (smoky)
            {
                // As a child of the fire, the smoke follows it and is hidden and shown with it.
                // Its offset is relative, so AtesBurun at height 3.1 has AtesBurun_Duman at 3.9.
                var smoke = scene.CreateObject(name + "_Duman", effect);
                smoke.Transform.LocalPosition = new Vector3(0f, 0.8f, 0f);
                smoke.AddComponent<ParticleEmitter>().Look = BlackSmoke;
            }
            // Switched off last, once the emitter and any smoke child are in place, so activating
            // this one object is enough to start the whole effect.
            effect.SetActive(false);
        }
    }
}
