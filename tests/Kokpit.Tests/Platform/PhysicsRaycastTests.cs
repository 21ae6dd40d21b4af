/*
 * Checks which collider a ray meets first, at what distance, and whether it is found where its
 * transform stands now. Rays come from a camera's screen point or are built by hand, and go to the
 * scene's Physics.Raycast. Several tests move objects between a step and a cast, because queries
 * must follow transforms without waiting for the next step.
 */
using System.Numerics;
using Kokpit.Platform;
using static Kokpit.Tests.Platform.PhysicsFixture;

namespace Kokpit.Tests.Platform;

public class PhysicsRaycastTests
{
    /// <summary>
    /// The camera's ray through this point runs straight along +z, so the expected distances can be
    /// read directly off the z coordinates of the boxes.
    /// </summary>
    private static readonly Vector2 ScreenCentre = new(640, 360);

    /// <summary>The cockpit camera inside the hull, two controls ahead of it and an invisible gate between.</summary>
    private static (GameHost Host, Scene Scene, Camera Camera) Cockpit()
    {
        Camera camera = null!;
        var (host, scene) = Boot(s =>
        {
            camera = s.CreateObject("KameraKokpit").AddComponent<Camera>();
            // The hull spans z from -10 to 20 and encloses the camera at the origin. In front of
            // it lie the gate's face at z = 2.9, the small control's at 4.5 and the panel's at
            // 9.5.
            Box(s, "Govde", new Vector3(0, 0, 5), new Vector3(8, 8, 30));
            Box(s, "Berzah", new Vector3(0, 0, 3), new Vector3(20, 20, 0.2f), trigger: true);
            Box(s, "IsikLandingGO", new Vector3(0, 0, 5), Vector3.One);
            Box(s, "OnPanel", new Vector3(0, 0, 10), new Vector3(6, 6, 1));
        });
        return (host, scene, camera);
    }

    [Fact]
    public void A_ray_through_a_screen_point_hits_the_nearest_control_even_from_inside_the_hull()
    {
        var (_, scene, camera) = Cockpit();

        // The ray starts inside the hull, and a collider that contains the start must not count as
        // a hit, or it would hide the controls.
        Assert.True(scene.Physics.Raycast(camera.ScreenPointToRay(ScreenCentre), out var hit));
        Assert.Equal("IsikLandingGO", hit.Object.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
        Assert.Equal(4.5f, hit.Point.Z, 3);
        Assert.Equal(-1f, hit.Normal.Z, 3);

        // Beside the small control the ray goes on to the panel behind it.
        var beside = camera.WorldToScreenPoint(new Vector3(2, 0, 9.5f));
        // The aimed point is on the panel's front face. On its way the ray is at x = 2 * 4.5 /
        // 9.5, about 0.95, when it reaches the control's face, outside its half width of 0.5.
        Assert.True(scene.Physics.Raycast(camera.ScreenPointToRay(new Vector2(beside.X, beside.Y)), out hit));
        Assert.Equal("OnPanel", hit.Object.Name);
    }

    /// <summary>
    /// The control's face is 4.5 away, so a limit of 4.4 misses it and 4.6 reaches it. With
    /// triggers included, the gate at 2.9 comes first.
    /// </summary>
    [Theory]
    [InlineData(false, float.PositiveInfinity, "IsikLandingGO")]
    [InlineData(true, float.PositiveInfinity, "Berzah")]
    [InlineData(false, 4.4f, null)]
    [InlineData(false, 4.6f, "IsikLandingGO")]
    public void Triggers_count_only_when_asked_and_the_distance_limit_holds(bool triggers, float maxDistance, string? expected)
    {
        var (_, scene, camera) = Cockpit();

        bool found = scene.Physics.Raycast(camera.ScreenPointToRay(ScreenCentre), out var hit, maxDistance, triggers);

        Assert.Equal(expected is not null, found);
        if (found) Assert.Equal(expected, hit.Object.Name);
    }

    [Fact]
    public void Controls_on_a_moving_cockpit_are_hit_where_the_cockpit_is_now()
    {
        SceneObject cockpit = null!;
        Camera camera = null!;
        var (host, scene) = Boot(s =>
        {
            camera = s.CreateObject("KameraKokpit").AddComponent<Camera>();
            cockpit = s.CreateObject("Kokpit");
            Box(s, "FireWarn", new Vector3(0, 0, 5), Vector3.One, parent: cockpit);
        });
        // Computed once and reused, since the camera stays still and only the cockpit moves.
        var ray = camera.ScreenPointToRay(ScreenCentre);
        host.StepFixed();
        Assert.True(scene.Physics.Raycast(ray, out _));

        // Slide the cockpit sideways and turn it half round: the control now stands behind the camera.
        cockpit.Transform.Position = new Vector3(3, 0, 0);
        // No step has run since the move, so the cast must take the control's new place, x from
        // 2.5 to 3.5, from the parent's transform.
        Assert.False(scene.Physics.Raycast(ray, out _));
        cockpit.Transform.Position = Vector3.Zero;
        cockpit.Transform.Rotation = Angles.Euler(0, 180, 0);
        host.StepFixed();
        Assert.False(scene.Physics.Raycast(ray, out _));
        // Half a turn about y takes the control from z = 5 to -5, so the reversed ray meets its
        // near face after 4.5.
        Assert.True(scene.Physics.Raycast(ray with { Direction = -ray.Direction }, out var hit));
        Assert.Equal("FireWarn", hit.Object.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
    }

    [Fact]
    public void A_shape_moved_relative_to_its_body_is_hit_at_its_new_place()
    {
        SceneObject fork = null!;
        var (host, scene) = Boot(s =>
        {
            var forklift = Body(s, "Forklift", Vector3.Zero).Owner;
            forklift.GetComponent<Rigidbody>()!.Constraints = RigidbodyConstraints.FreezeAll;
            fork = Box(s, "Catal", new Vector3(0, 0, 2), new Vector3(1, 0.1f, 1), parent: forklift);
        });
        var low = new Ray(new Vector3(0, 0, 10), -Vector3.UnitZ);
        var high = new Ray(new Vector3(0, 1, 10), -Vector3.UnitZ);
        host.StepFixed();
        Assert.True(scene.Physics.Raycast(low, out var hit));
        Assert.Equal("Catal", hit.Object.Name);

        // Raised between steps: a ray cast sees it at once.
        fork.Transform.LocalPosition = new Vector3(0, 1, 2);

        Assert.True(scene.Physics.Raycast(high, out hit));
        Assert.Equal("Catal", hit.Object.Name);
        // The fork is 1 m deep around z = 2, so a ray from z = 10 meets its face at 2.5 after 7.5.
        Assert.Equal(7.5f, hit.Distance, 3);
        // With the fork raised, the low ray passes beneath it and reaches the forklift's own box.
        // A miss would give null and fail the comparison.
        Assert.Equal("Forklift", scene.Physics.Raycast(low, out hit) ? hit.Object.Name : null);
    }

    [Fact]
    public void A_ray_cast_only_control_rides_on_the_aircraft_but_touches_nothing()
    {
        PhysicsProbe gate = null!, crate = null!;
        Rigidbody aircraft = null!;
        Collider control = null!;
        var (host, scene) = Boot(s =>
        {
            gate = Box(s, "Berzah", new Vector3(0, 0, 4), new Vector3(4, 4, 1), trigger: true).AddComponent<PhysicsProbe>();
            aircraft = Body(s, "B737_Ucak", new Vector3(0, 10, 0));
            aircraft.Owner.GetComponent<Collider>()!.RaycastOnly = true;
            aircraft.Velocity = new Vector3(0, 0, 5);
            var panel = Box(s, "IsikLandingGO", new Vector3(0, 0, 2), Vector3.One, parent: aircraft.Owner);
            // Replaces the world position set by Box: 10 below an aircraft at y = 10 puts the
            // control at y = 0, in line with the gate and the crate.
            panel.Transform.LocalPosition = new Vector3(0, -10, 2);
            control = panel.GetComponent<Collider>()!;
            control.RaycastOnly = true;
            crate = Body(s, "Kasa", new Vector3(0, -0.6f, 7)).Owner.AddComponent<PhysicsProbe>();
        });

        // 50 steps at 5 m/s are 5 m, taking the control from z = 2 through the gate at 4 to the
        // crate at 7.
        host.StepFixed(50);

        // The control passed through the gate and ended up inside the crate, neither noticing.
        Assert.Empty(gate.Heard);
        Assert.Empty(crate.Heard);
        // Compared exactly: the slightest push from the overlapping control would show up here.
        Assert.Equal(new Vector3(0, -0.6f, 7), crate.Transform.Position);
        // The control moves with its parent through the transform alone and does not become one of
        // the body's shapes.
        Assert.Null(control.AttachedRigidbody);
        Assert.Equal(5f, aircraft.Transform.Position.Z, 2);
        var down = new Ray(new Vector3(0, 5, 7), -Vector3.UnitY);
        Assert.True(scene.Physics.Raycast(down, out var hit));
        Assert.Equal("IsikLandingGO", hit.Object.Name);
        Assert.Equal(4.5f, hit.Distance, 3);
    }
}
