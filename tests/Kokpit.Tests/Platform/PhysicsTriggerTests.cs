/*
 * Checks when trigger events start, repeat and end, and which objects hear them. Scenes pair a
 * trigger box with a body, a plain collider or moving scenery, and a PhysicsProbe on each side of
 * interest records the events. The expected rhythm is one Enter, then a Stay for each further step
 * of overlap, then one Exit. Step counts are chosen from speed and box size, so changing either
 * means working out the counts again.
 */
using System.Numerics;
using Kokpit.Platform;
using static Kokpit.Tests.Platform.PhysicsFixture;

namespace Kokpit.Tests.Platform;

public class PhysicsTriggerTests
{
    /// <summary>
    /// Shifts the transform directly in each fixed step, standing for movement by game code rather
    /// than by velocity or force.
    /// </summary>
    private sealed class Mover : Behaviour
    {
        public Vector3 PerStep;
        protected override void FixedUpdate() => Transform.Translate(PerStep, Space.World);
    }

    private sealed class BrokenGate : Behaviour
    {
        protected override void OnTriggerStay(Collider other) => throw new InvalidOperationException("gate jammed");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_flying_through_a_gate_enters_once_stays_while_inside_and_exits_once(bool movedByGameCode)
    {
        PhysicsProbe gate = null!, plane = null!;
        Rigidbody body = null!;
        var (host, _) = Boot(s =>
        {
            gate = Box(s, "Berzah", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).AddComponent<PhysicsProbe>();
            body = Body(s, "B737_Ucak", new Vector3(-5, 0, 0));
            if (movedByGameCode)
            {
                // Kinematic, so the Mover alone drives it. Its 0.2 m per step equals 10 m/s over
                // 0.02 s, which lets both cases share the expected numbers.
                body.IsKinematic = true;
                body.Owner.AddComponent<Mover>().PerStep = new Vector3(0.2f, 0, 0);
            }
            else
            {
                body.Velocity = new Vector3(10, 0, 0);
            }
            plane = body.Owner.AddComponent<PhysicsProbe>();
        });

        float enteredAt = float.NaN;
        // 60 steps cover 12 m, from x = -5 to 7, well beyond the point at 1.5 where the boxes
        // part.
        for (int i = 0; i < 60; i++)
        {
            host.StepFixed();
            // Keeps the position at the first event only; NaN means that nothing has been heard
            // yet.
            if (float.IsNaN(enteredAt) && plane.Heard.Count > 0) enteredAt = body.Transform.Position.X;
        }

        // The boxes first overlap once the body's centre passes x = -1.5 (0.2 m per step).
        Assert.InRange(enteredAt, -1.5f, -1.3f);
        foreach (var (probe, other) in new[] { (gate, "B737_Ucak"), (plane, "Berzah") })
        {
            Assert.Equal($"Enter {other}", probe.Heard[0]);
            Assert.Equal($"Exit {other}", probe.Heard[^1]);
            Assert.All(probe.Heard.Skip(1).SkipLast(1), h => Assert.Equal($"Stay {other}", h));
            // Inside for 3 m of the 10 m/s flight: about 15 steps, the first one being the enter.
            Assert.InRange(probe.Count("Stay", other), 13, 15);
        }
    }

    [Fact]
    public void A_gate_carried_by_the_scrolling_ground_reaches_a_standing_aircraft()
    {
        PhysicsProbe plane = null!;
        SceneObject gate = null!;
        var (host, _) = Boot(s =>
        {
            var ground = s.CreateObject("Yeryuzu");
            ground.AddComponent<Mover>().PerStep = new Vector3(0, 0, -1);
            gate = Box(s, "Berzah", new Vector3(0, 0, 20), new Vector3(4, 4, 1), trigger: true, parent: ground);
            plane = Body(s, "B737_Ucak", Vector3.Zero).Owner.AddComponent<PhysicsProbe>();
        });

        // The gate moves 1 m per step and is at z = 2 after 18 steps, with its near face at 1.5
        // still clear of the plane's at 0.5.
        host.StepFixed(18);
        Assert.Empty(plane.Heard);
        // Four more steps take it to z = -2, right through the plane. The boxes overlap over 2 m
        // of travel, so steps of 1 m cannot jump past the contact.
        host.StepFixed(4);
        Assert.Equal(1, plane.Count("Enter", "Berzah"));
        host.StepFixed(10);
        Assert.Equal(1, plane.Count("Exit", "Berzah"));
        Assert.Equal(-12f, gate.Transform.Position.Z, 3);
    }

    [Theory]
    [InlineData("Berzah", true)]
    [InlineData("Berzah", false)]
    [InlineData("B737_Ucak", true)]
    [InlineData("B737_Ucak", false)]
    public void Removing_or_switching_off_either_side_ends_the_overlap_with_an_exit(string goes, bool destroy)
    {
        PhysicsProbe gate = null!, plane = null!;
        var (host, scene) = Boot(s =>
        {
            gate = Box(s, "Berzah", Vector3.Zero, new Vector3(4, 4, 4), trigger: true).AddComponent<PhysicsProbe>();
            plane = Body(s, "B737_Ucak", Vector3.Zero).Owner.AddComponent<PhysicsProbe>();
        });
        host.StepFixed(3);
        // Names the side that goes and the side that remains; the checks read only the remaining
        // side's records.
        var (leaving, staying, other) = goes == "Berzah" ? (gate, plane, "Berzah") : (plane, gate, "B737_Ucak");
        // Three steps inside give one Enter and two Stays.
        Assert.Equal(2, staying.Count("Stay", other));

        // Destroy is deferred to the end of the next step, while SetActive(false) ends the overlap
        // without a further Stay.
        if (destroy) scene.Destroy(leaving.Owner);
        else leaving.Owner.SetActive(false);
        host.StepFixed(3);

        // A removal takes effect at the end of the step, so the pair still stays once more.
        int stays = destroy ? 3 : 2;
        Assert.Equal($"Exit {other}", staying.Heard[^1]);
        Assert.Equal(1, staying.Count("Exit", other));
        Assert.Equal(stays, staying.Count("Stay", other));
        // A destroyed object cannot be switched on again, so only the deactivated case goes on.
        if (destroy) return;

        leaving.Owner.SetActive(true);
        host.StepFixed();
        Assert.Equal($"Enter {other}", staying.Heard[^1]);
        // Coming back counts as a new overlap, with a second Enter instead of a continued Stay.
        Assert.Equal(2, staying.Count("Enter", other));
    }

    [Fact]
    public void A_collider_on_a_child_of_a_body_reports_to_the_child_and_to_the_body()
    {
        PhysicsProbe gate = null!, plane = null!, nose = null!;
        Collider noseBox = null!;
        var (host, _) = Boot(s =>
        {
            gate = Box(s, "Berzah", new Vector3(0, 0, 5), new Vector3(4, 4, 1), trigger: true).AddComponent<PhysicsProbe>();
            var aircraft = s.CreateObject("B737_Ucak");
            // The body's object has no collider of its own, so whatever the plane's probe hears
            // must come through the child's box.
            var rb = aircraft.AddComponent<Rigidbody>();
            rb.UseGravity = false;
            rb.Velocity = new Vector3(0, 0, 20);
            plane = aircraft.AddComponent<PhysicsProbe>();
            var noseObject = Box(s, "Burun", new Vector3(0, 0, 2), Vector3.One, parent: aircraft);
            noseBox = noseObject.GetComponent<Collider>()!;
            nose = noseObject.AddComponent<PhysicsProbe>();
        });

        // At 20 m/s the nose moves 0.4 m per step, from z = 2 to 10, passing the gate at 5
        // completely.
        host.StepFixed(20);

        Assert.Same(plane.Owner.GetComponent<Rigidbody>(), noseBox.AttachedRigidbody);
        Assert.Equal(1, plane.Count("Enter", "Berzah"));
        Assert.Equal(1, nose.Count("Enter", "Berzah"));
        // The gate is told the name of the collider that touched it, not that of the body carrying
        // it.
        Assert.Equal(1, gate.Count("Enter", "Burun"));
        Assert.Equal(1, gate.Count("Exit", "Burun"));
    }

    [Fact]
    public void Two_colliders_without_a_body_never_report_each_other()
    {
        PhysicsProbe gate = null!, cart = null!;
        var (host, _) = Boot(s =>
        {
            gate = Box(s, "Berzah", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).AddComponent<PhysicsProbe>();
            var cartObject = Box(s, "Bagaj", new Vector3(-3, 0, 0), Vector3.One);
            cartObject.AddComponent<Mover>().PerStep = new Vector3(0.2f, 0, 0);
            cart = cartObject.AddComponent<PhysicsProbe>();
        });

        // The cart travels 6 m, from x = -3 to 3, straight through the gate, so silence cannot be
        // due to a missed overlap.
        host.StepFixed(30);

        Assert.Empty(gate.Heard);
        Assert.Empty(cart.Heard);
    }

    [Fact]
    public void A_trigger_on_a_body_falls_through_the_ground_and_reports_it()
    {
        PhysicsProbe ground = null!, wheel = null!;
        var (host, _) = Boot(s =>
        {
            ground = Ground(s).AddComponent<PhysicsProbe>();
            var body = Body(s, "TekerDumani", new Vector3(0, 2, 0), gravity: true);
            // The flag is on the body's side here: the ground is solid, yet the pair must still
            // overlap instead of collide.
            body.Owner.GetComponent<Collider>()!.IsTrigger = true;
            wheel = body.Owner.AddComponent<PhysicsProbe>();
        });

        // It meets the ground at about 5.4 m/s, or 0.11 m per step, so the 1 m thick slab cannot
        // be skipped, and 2 s is ample to leave it below.
        host.AdvanceSeconds(2f);

        Assert.Equal(1, wheel.Count("Enter", "Ground"));
        Assert.Equal(1, wheel.Count("Exit", "Ground"));
        Assert.Equal(1, ground.Count("Enter", "TekerDumani"));
        Assert.DoesNotContain(wheel.Heard, h => h.StartsWith("Hit", StringComparison.Ordinal));
    }

    [Fact]
    public void A_solid_box_turned_into_a_trigger_stops_holding_the_body_and_reports_it_instead()
    {
        PhysicsProbe box = null!;
        Collider floor = null!;
        Rigidbody body = null!;
        var (host, _) = Boot(s =>
        {
            // The floor's top is at y = 0.5, so the box drops half a metre and rests with its
            // centre at 1.
            var floorObject = Box(s, "Zemin", Vector3.Zero, new Vector3(10, 1, 10));
            floor = floorObject.GetComponent<Collider>()!;
            body = Body(s, "Kasa", new Vector3(0, 1.5f, 0), gravity: true);
            box = body.Owner.AddComponent<PhysicsProbe>();
        });
        host.AdvanceSeconds(1f);
        Assert.Equal(["Hit Zemin"], box.Heard);
        Assert.Equal(1f, body.Transform.Position.Y, 1);

        // Switched while the box rests on it: the existing contact has to turn into a trigger
        // overlap within the next step.
        floor.IsTrigger = true;
        host.StepFixed();

        Assert.Equal("Enter Zemin", box.Heard[^1]);
        host.AdvanceSeconds(1f);
        // Below y = -1 the box has cleared the floor's underside, so the Exit must have come by
        // then.
        Assert.True(body.Transform.Position.Y < -1f);
        Assert.Equal("Exit Zemin", box.Heard[^1]);
    }

    [Fact]
    public void A_failing_handler_is_logged_once_and_the_other_behaviours_still_hear_the_event()
    {
        var log = new MemoryLog();
        // Built directly instead of through Boot, because the test needs its own log to inspect.
        var host = new GameHost(new HostOptions { Log = log });
        PhysicsProbe gate = null!;
        host.BootFixture(s =>
        {
            var gateObject = Box(s, "Berzah", Vector3.Zero, new Vector3(4, 4, 4), trigger: true);
            // Added before the probe, so the test shows that an exception here does not keep the
            // event from a behaviour added later.
            gateObject.AddComponent<BrokenGate>();
            gate = gateObject.AddComponent<PhysicsProbe>();
            Body(s, "B737_Ucak", Vector3.Zero);
        });

        host.StepFixed(5);

        // Five steps give one Enter and four Stays. The broken handler is met repeatedly, yet only
        // one error may reach the log.
        Assert.Equal(4, gate.Count("Stay", "B737_Ucak"));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("OnTriggerStay", StringComparison.Ordinal));
    }
}
