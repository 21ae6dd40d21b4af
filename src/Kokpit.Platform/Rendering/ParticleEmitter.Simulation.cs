/*
 * Advances an emitter's particles by one frame and adds new ones, using the fields of the other
 * half of the class. Step first settles a pending start, then ages and moves the live particles,
 * and only then spawns, so a new particle is first moved in the next step. Live particles fill the
 * front of the array, up to _count, in no fixed order. Spawn also serves manual bursts, and Paint
 * sets the look for both paths.
 */
using System.Numerics;

namespace Kokpit.Platform;

public sealed partial class ParticleEmitter
{
    /// <summary>One frame: age and move the particles, drop the dead, emit what the rate owes.</summary>
    internal void Step(float deltaTime, float density)
    {
        if (_startPending)
        {
            _startPending = false;
            _emitting = PlayOnStart;
        }
        var look = _look;
        var gravity = new Vector3(0f, -look.Gravity, 0f);
        // Local velocities are in the emitter's axes, so world-down is turned into them; a tilted
        // emitter's smoke still rises vertically.
        if (Space == SimulationSpace.Local) gravity = Transform.InverseTransformDirection(gravity);
        // Dividing rather than subtracting keeps the factor between 0 and 1 for any non-negative
        // drag, so a long frame slows particles but cannot reverse them.
        float damping = 1f / (1f + look.Drag * deltaTime);

        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += deltaTime;
            if (p.Age >= p.Lifetime)
            {
                // Order does not matter to billboards, so the last particle fills the gap.
                p = _particles[--_count];
                // The index stays put because the particle moved into this slot has not been aged
                // yet.
                continue;
            }
            p.Velocity = (p.Velocity + gravity * deltaTime) * damping;
            p.Position += p.Velocity * deltaTime;
            p.Rotation += p.Spin * deltaTime;
            Paint(ref p, look);
            i++;
        }

        if (!_emitting) return;
        // Fractions carry over: 12 per second at density 1 in 0.05 s steps owes 0.6, then 1.2,
        // which emits one and keeps 0.2.
        _owed += look.Rate * density * deltaTime;
        int due = (int)_owed;
        _owed -= due;
        Spawn(due);
    }

    private void Spawn(int count)
    {
        // What does not fit is dropped, not owed for later.
        count = Math.Min(count, _particles.Length - _count);
        if (count <= 0) return;
        var look = _look;
        var random = Host.Random;
        bool world = Space == SimulationSpace.World;
        for (int n = 0; n < count; n++)
        {
            var local = new Vector3(
                random.Range(-0.5f, 0.5f) * look.EmitBox.X,
                random.Range(-0.5f, 0.5f) * look.EmitBox.Y,
                random.Range(-0.5f, 0.5f) * look.EmitBox.Z);
            var direction = ConeDirection(look.Direction, look.Spread, random);
            float speed = look.StartSpeed * (1f + look.SpeedJitter * random.Range(-1f, 1f));
            ref var p = ref _particles[_count++];
            p = new Particle
            {
                Position = world ? Transform.TransformPoint(local) : local,
                Velocity = (world ? Transform.TransformDirection(direction) : direction) * speed,
                Lifetime = MathF.Max(0.01f, look.Lifetime * (1f + look.LifetimeJitter * random.Range(-1f, 1f))),
                Rotation = random.Range(0f, 360f),
                Spin = look.Spin * random.Range(-1f, 1f),
            };
            Paint(ref p, look);
        }
    }

    /// <summary>Size and colour over the particle's life, fading in over the look's first seconds.</summary>
    private static void Paint(ref Particle p, ParticleLook look)
    {
        float t = p.Age / p.Lifetime;
        p.Size = look.StartSize + (look.EndSize - look.StartSize) * t;
        var color = Color.Lerp(look.StartColor, look.EndColor, t);
        if (look.FadeIn > 0f && p.Age < look.FadeIn) color = color.WithAlpha(color.A * p.Age / look.FadeIn);
        p.Color = color;
    }

    /// <summary>A random unit vector at most <paramref name="spreadDegrees"/> away from <paramref name="axis"/>, evenly over the cap.</summary>
    private static Vector3 ConeDirection(Vector3 axis, float spreadDegrees, GameRandom random)
    {
        axis = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) : Vector3.UnitY;
        float cosMax = MathF.Cos(Math.Clamp(spreadDegrees, 0f, 180f) * Angles.Deg2Rad);
        // A uniform cosine, not a uniform angle, spreads directions evenly over the cap.
        float cos = random.Range(cosMax, 1f);
        float sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var (sinPhi, cosPhi) = MathF.SinCos(random.Range(0f, 2f * MathF.PI));
        // Crossing a near-vertical axis with Y would give almost zero length, so X steps in.
        var side = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var other = Vector3.Cross(axis, side);
        return axis * cos + (side * cosPhi + other * sinPhi) * sin;
    }
}
