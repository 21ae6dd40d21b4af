/*
 * Checks how rigid bodies move, land, freeze, get copied and leave the world. Tests build a scene
 * through the shared fixture, advance the host in fixed steps of 0.02 s, then compare transforms,
 * velocities or probe records with values worked out by hand. Forces come either from a direct
 * AddForce call or from the Lift and Push behaviours, which apply theirs in every fixed step.
 */
using System.Numerics;
using Kokpit.Platform;
using static Kokpit.Tests.Platform.PhysicsFixture;

namespace Kokpit.Tests.Platform;

public class PhysicsBodyTests
{
    /// <summary>The airliner's mass; with gravity 9.81 it weighs 39240 N.</summary>
    private const float AircraftMass = 4000f;

    /// <summary>
    /// Force is read again in each step, so a test can change the lift while the scene runs. The
    /// owner must also carry a Rigidbody, or FixedUpdate fails on null.
    /// </summary>
    private sealed class Lift : Behaviour
    {
        public float Force;
        protected override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(new Vector3(0, Force, 0));
    }

    private sealed class Push : Behaviour
    {
        public Vector3 Force;
        protected override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(Force);
    }

    /// <summary>
    /// A push of 2 on a mass of 4 over 0.02 s gives 0.01 m/s as Force, 0.04 as Acceleration, 0.5 as
    /// Impulse and 2 as VelocityChange: only Force and Impulse divide by mass, and only Force and
    /// Acceleration scale with the step.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 2f * 0.02f / 4f)]
    [InlineData(ForceMode.Acceleration, 2f * 0.02f)]
    [InlineData(ForceMode.Impulse, 2f / 4f)]
    [InlineData(ForceMode.VelocityChange, 2f)]
    public void Each_force_mode_changes_the_velocity_in_the_next_step(ForceMode mode, float expected)
    {
        Rigidbody body = null!;
        var (host, _) = Boot(s => body = Body(s, "Kasa", Vector3.Zero, mass: 4f));
        body.Velocity = new Vector3(0, 0, 1);

        body.AddForce(new Vector3(2, 0, 0), mode);
        body.AddForce(new Vector3(0, 2, 0), mode);
        // AddForce only queues the push; the velocity must not change before the step runs.
        Assert.Equal(new Vector3(0, 0, 1), body.Velocity);
        host.StepFixed();

        Assert.Equal(expected, body.Velocity.X, 5);
        Assert.Equal(expected, body.Velocity.Y, 5);
        Assert.Equal(1f, body.Velocity.Z, 5);
        Assert.Equal(0.02f * (1f + 0f), body.Transform.Position.Z, 4);
        host.StepFixed();
        // The push is used up by one step, so a second step without AddForce leaves the velocity
        // as it was.
        Assert.Equal(expected, body.Velocity.X, 5);
    }

    [Theory]
    [InlineData(30000f, -1)]
    [InlineData(40000f, 1)]
    [InlineData(45000f, 1)]
    public void A_lift_force_against_the_aircraft_weight_sinks_or_raises_it(float lift, int direction)
    {
        Rigidbody body = null!;
        var (host, _) = Boot(s =>
        {
            body = Body(s, "B737_Ucak", new Vector3(0, 500, 0), gravity: true, mass: AircraftMass);
            body.Owner.AddComponent<Lift>().Force = lift;
        });

        host.AdvanceSeconds(2f);

        // 100 steps of 0.02 s under (lift - weight) / mass, the speed growing before each move.
        float expected = 500f + (lift / AircraftMass - 9.81f) * 0.02f * 0.02f * (100 * 101 / 2);
        // A lift of 30000 N gives 7.5 - 9.81 = -2.31 m/s², times 2.02 for the summed steps, so
        // about 4.67 m down. With 40000 N the net 0.19 m/s² raises it only about 0.38 m.
        Assert.Equal(direction, Math.Sign(body.Transform.Position.Y - 500f));
        Assert.Equal(expected, body.Transform.Position.Y, 1);
    }

    [Theory]
    [InlineData(30000f, false)]
    [InlineData(40000f, true)]
    public void Only_a_lift_above_the_weight_takes_the_aircraft_off_the_runway(float lift, bool liftsOff)
    {
        Rigidbody body = null!;
        Lift engine = null!;
        var (host, _) = Boot(s =>
        {
            Ground(s);
            body = Body(s, "B737_Ucak", new Vector3(0, 0.5f, 0), gravity: true, mass: AircraftMass);
            engine = body.Owner.AddComponent<Lift>();
        });
        // The engine still has zero force here, so the box settles on the ground and gives a true
        // resting height to compare with.
        host.AdvanceSeconds(1f);
        float resting = body.Transform.Position.Y;
        engine.Force = lift;

        host.AdvanceSeconds(3f);

        // At 40000 N the net 0.19 m/s² lifts it about 0.86 m in 3 s, which clears the 0.5 m
        // margin; at 30000 N the ground keeps holding it.
        Assert.Equal(liftsOff, body.Transform.Position.Y > resting + 0.5f);
    }

    /// <summary>
    /// With rotation frozen the box still moves vertically, because the ground has to push its
    /// buried edge out.
    /// </summary>
    [Theory]
    [InlineData(RigidbodyConstraints.None, true, true, true)]
    [InlineData(RigidbodyConstraints.FreezeRotation, true, true, false)]
    [InlineData(RigidbodyConstraints.FreezePositionY, true, false, true)]
    [InlineData(RigidbodyConstraints.FreezeAll, false, false, false)]
    public void Frozen_motions_hold_under_a_push_and_a_tipping_landing(RigidbodyConstraints frozen, bool slides, bool movesUpOrDown, bool turns)
    {
        Rigidbody body = null!;
        var (host, _) = Boot(s =>
        {
            Ground(s);
            // Tilted with one edge in the ground, so the ground tips it over.
            body = Body(s, "Kasa", new Vector3(0, 0.6f, 0), gravity: true, mass: 10f);
            // At 30 degrees a 1 m box reaches 0.68 m below its centre, so from y = 0.6 its lowest
            // edge starts about 0.08 m under the ground's top.
            body.Transform.Rotation = Angles.Euler(0, 0, 30);
            body.Constraints = frozen;
            body.Owner.AddComponent<Push>().Force = new Vector3(50, 0, 0);
        });
        var start = body.Transform.Position;
        var startRotation = body.Transform.Rotation;

        host.AdvanceSeconds(1f);

        var now = body.Transform.Position;
        Assert.Equal(slides, MathF.Abs(now.X - start.X) > 0.1f);
        Assert.Equal(movesUpOrDown, MathF.Abs(now.Y - start.Y) > 0.05f);
        // The dot product of two rotations is the cosine of half the angle between them, so 0.999
        // means a turn of about 5 degrees. The absolute value is needed because q and -q are the
        // same rotation.
        Assert.Equal(turns, MathF.Abs(Quaternion.Dot(body.Transform.Rotation, startRotation)) < 0.999f);
    }

    [Fact]
    public void A_body_moved_by_game_code_carries_on_from_there()
    {
        Rigidbody body = null!;
        var (host, _) = Boot(s => body = Body(s, "Kasa", new Vector3(0, 100, 0), gravity: true));
        host.StepFixed(10);
        float falling = body.Velocity.Y;
        // Ten steps of gravity give about -1.96 m/s, enough to show that the speed survives the
        // move below.
        Assert.True(falling < -1.5f);

        body.Transform.Position = new Vector3(5, 20, 0);
        host.StepFixed();

        Assert.Equal(5f, body.Transform.Position.X, 4);
        // Gravity is added to the speed first and the new speed then moves the body, so the step's
        // own 9.81 * 0.02 counts in the position too.
        Assert.Equal(20f + (falling - 9.81f * 0.02f) * 0.02f, body.Transform.Position.Y, 3);
        Assert.Equal(falling - 9.81f * 0.02f, body.Velocity.Y, 3);
    }

    [Fact]
    public void A_landing_reports_one_contact_with_the_speed_it_hit_at()
    {
        PhysicsProbe box = null!, ground = null!;
        var (host, _) = Boot(s =>
        {
            ground = Ground(s).AddComponent<PhysicsProbe>();
            box = Body(s, "Kasa", new Vector3(0, 2, 0), gravity: true).Owner.AddComponent<PhysicsProbe>();
        });

        host.AdvanceSeconds(3f);

        Assert.Equal(["Hit Ground"], box.Heard);
        Assert.Equal(["Hit Kasa"], ground.Heard);
        // Dropped 1.5 m: about 5.4 m/s when it meets the ground (a step later it is found touching).
        Assert.InRange(box.Hits[0].RelativeVelocity.Y, -5.9f, -5.2f);
        // Each side gets the velocity from its own point of view: equal size, opposite sign.
        Assert.Equal(-box.Hits[0].RelativeVelocity.Y, ground.Hits[0].RelativeVelocity.Y, 4);
        // The ground's top is at y = 0, so a resting 1 m box has its centre at 0.5.
        Assert.Equal(0.5f, box.Owner.Transform.Position.Y, 1);
    }

    [Fact]
    public void Copies_of_a_template_get_bodies_of_their_own()
    {
        SceneObject template = null!;
        var (host, scene) = Boot(s =>
        {
            Ground(s);
            template = Body(s, "Kasa", new Vector3(0, 3, 0), gravity: true).Owner;
            template.AddComponent<PhysicsProbe>();
        });
        // The template runs for a few steps first, so the copies are taken from an object whose
        // body is already in the world.
        host.StepFixed(5);
        var first = scene.Instantiate(template, new Vector3(10, 3, 0), Quaternion.Identity);
        var second = scene.Instantiate(template, new Vector3(-10, 8, 0), Quaternion.Identity);
        scene.Destroy(template);

        host.AdvanceSeconds(4f);

        // The destroyed object can still be queried from the test, and its body must report that
        // it has left the world.
        Assert.False(template.GetComponent<Rigidbody>()!.IsInWorld);
        foreach (var (copy, x) in new[] { (first, 10f), (second, -10f) })
        {
            Assert.True(copy.GetComponent<Rigidbody>()!.IsInWorld);
            Assert.True(copy.GetComponent<Collider>()!.IsInWorld);
            Assert.Equal(x, copy.Transform.Position.X, 2);
            // Even the copy dropped from y = 8 needs only about 1.2 s for its 7.5 m fall, so both
            // have come to rest after 4 s.
            Assert.Equal(0.5f, copy.Transform.Position.Y, 1);
            Assert.Equal(["Hit Ground"], copy.GetComponent<PhysicsProbe>()!.Heard);
        }
    }

    [Fact]
    public void Without_its_body_a_collider_stays_behind_as_plain_geometry()
    {
        Rigidbody body = null!;
        var (host, scene) = Boot(s => body = Body(s, "Kasa", new Vector3(0, 10, 0), gravity: true));
        var box = body.Owner.GetComponent<Collider>()!;
        host.StepFixed(10);
        Assert.Same(body, box.AttachedRigidbody);

        // Only the body component is destroyed; its owner and the collider stay.
        scene.Destroy(body);
        // The height is read after two more steps, once the removal has taken effect, so later
        // movement can only come from a body that still drives the object.
        host.StepFixed(2);
        float y = body.Owner.Transform.Position.Y;
        host.StepFixed(10);

        Assert.True(box.IsInWorld);
        Assert.Null(box.AttachedRigidbody);
        Assert.Equal(y, body.Owner.Transform.Position.Y);
        // The ray runs along z at the height where the box stopped, which proves the collider was
        // left there and not at its starting place.
        Assert.True(scene.Physics.Raycast(new Ray(new Vector3(0, y, -5), Vector3.UnitZ), out var hit));
        Assert.Equal("Kasa", hit.Object.Name);
    }

    [Fact]
    public void A_collider_moved_under_a_body_becomes_one_of_its_shapes()
    {
        Rigidbody body = null!;
        SceneObject wing = null!;
        var (host, _) = Boot(s =>
        {
            body = Body(s, "B737_Ucak", Vector3.Zero);
            body.Velocity = new Vector3(0, 0, 5);
            wing = Box(s, "SolKanat", new Vector3(-5, 0, 0), Vector3.One);
        });
        host.StepFixed();
        Assert.Null(wing.GetComponent<Collider>()!.AttachedRigidbody);

        // Reparenting happens while the scene runs, so the collider has to be attached to the
        // moving body without being created again.
        wing.SetParent(body.Owner);
        float behind = body.Transform.Position.Z - wing.Transform.Position.Z;
        host.StepFixed(10);

        Assert.Same(body, wing.GetComponent<Collider>()!.AttachedRigidbody);
        // Ten steps at 5 m/s carry the wing 1 m, well past the 0.5 m limit.
        Assert.True(wing.Transform.Position.Z > 0.5f);
        Assert.Equal(behind, body.Transform.Position.Z - wing.Transform.Position.Z, 4);
    }

    [Fact]
    public void Loading_another_scene_discards_the_old_scenes_bodies_and_colliders()
    {
        Rigidbody body = null!;
        var (host, _) = Boot(s => body = Body(s, "Kasa", Vector3.Zero));
        var box = body.Owner.GetComponent<Collider>()!;
        host.StepFixed();
        Assert.True(body.IsInWorld && box.IsInWorld);

        var next = host.BootFixture(s => Box(s, "Zemin", Vector3.Zero, Vector3.One), buildIndex: 1);
        host.StepFixed();

        Assert.False(body.IsInWorld);
        Assert.False(box.IsInWorld);
        // Both boxes are placed at the origin, so the name of the hit tells whether the old
        // scene's geometry is really gone.
        Assert.True(next.Physics.Raycast(new Ray(new Vector3(0, 0, -5), Vector3.UnitZ), out var hit));
        Assert.Equal("Zemin", hit.Object.Name);
    }
}
