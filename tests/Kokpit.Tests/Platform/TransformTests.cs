/*
 * Pins down the conventions of Transform: angle ranges, rotation order, parenting, movement and
 * lookup by name. The tests build objects in a new headless scene and compare world-space results
 * with values worked out by hand, within a small tolerance. In these conventions forward is +Z,
 * right is +X and up is +Y at zero rotation.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class TransformTests
{
    private static Scene NewScene() => GameHost.Headless(new SceneCatalog()).BootFixture(_ => { });

    private static void Near(Vector3 expected, Vector3 actual, float eps = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// The pitches here stay within 90 degrees of level once wrapped (300 is -60). A steeper pitch
    /// shares its rotation with a second set of angles, so comparing the components could fail.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(359.9f, 0, 0)]
    [InlineData(0, 359.5f, 0)]
    [InlineData(10, 350, 5)]
    [InlineData(-4, 0, 0)]
    [InlineData(0, -4, 0)]
    [InlineData(300, 60, 0)]
    [InlineData(45, 90, 359)]
    [InlineData(0, 720.5f, 0)]
    public void Euler_angles_read_back_in_0_to_360(float x, float y, float z)
    {
        var t = NewScene().CreateObject("o").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var e = t.LocalEulerAngles;
        foreach (var a in new[] { e.X, e.Y, e.Z }) Assert.InRange(a, 0f, 359.9999f);
        Near(new Vector3(Angles.Wrap360(x), Angles.Wrap360(y), Angles.Wrap360(z)), e, 0.01f);
        // The rotation itself survives the round trip.
        var again = Angles.Euler(e);
        // A quaternion and its negative are the same rotation, hence the absolute value.
        Assert.True(MathF.Abs(Quaternion.Dot(again, t.LocalRotation)) > 0.99999f);
    }

    [Fact]
    public void Stepping_yaw_by_four_degrees_wraps_cleanly_at_zero()
    {
        var t = NewScene().CreateObject("o").Transform;
        t.LocalEulerAngles = new Vector3(0, 2, 0);
        // The compound assignment reads the wrapped angle, changes it and writes it back: 2 - 4 =
        // -2 reads as 358, and then 358 + 4 = 362 reads as 2.
        t.LocalEulerAngles -= new Vector3(0, 4, 0);
        Assert.Equal(358f, t.LocalEulerAngles.Y, 2);
        t.LocalEulerAngles += new Vector3(0, 4, 0);
        Assert.Equal(2f, t.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void Euler_order_is_z_then_x_then_y_and_negative_x_raises_the_nose()
    {
        var t = NewScene().CreateObject("o").Transform;
        t.EulerAngles = new Vector3(-10, 0, 0);
        // A 10 degree climb gives a Y of sin 10 = 0.174.
        Assert.True(t.Forward.Y > 0.17f);
        t.EulerAngles = new Vector3(0, 90, 0);
        Near(Vector3.UnitX, t.Forward);
        // Roll is applied before yaw: the right wing ends up pointing at the sky.
        t.EulerAngles = new Vector3(0, 90, 90);
        // In the other order yaw would first turn the wing to -Z, where a roll about Z leaves it.
        Near(Vector3.UnitY, t.Right);
        // Pitch is applied before yaw: a nose pitched straight down stays down whatever the yaw.
        t.EulerAngles = new Vector3(90, 90, 0);
        Near(-Vector3.UnitY, t.Forward);
    }

    [Fact]
    public void Children_follow_parents_and_keep_their_world_pose_when_reparented()
    {
        var s = NewScene();
        var ground = s.CreateObject("YERYUZU");
        var tower = s.CreateObject("tower", ground);
        tower.Transform.LocalPosition = new Vector3(0, 0, 100);
        ground.Transform.Position = new Vector3(0, 0, -30);
        Near(new Vector3(0, 0, 70), tower.Transform.Position);

        // Turning the parent by 90 degrees swings the child's offset from (0, 0, 100) to (100, 0,
        // 0), and the parent's z of -30 is then added.
        ground.Transform.EulerAngles = new Vector3(0, 90, 0);
        Near(new Vector3(100, 0, -30), tower.Transform.Position);

        var other = s.CreateObject("other");
        other.Transform.Position = new Vector3(5, 5, 5);
        other.Transform.LocalScale = new Vector3(2, 2, 2);
        // To stay put under a parent at (5, 5, 5) with scale 2, the tower's local position must
        // become (47.5, -2.5, -17.5) and its local scale 0.5.
        tower.SetParent(other);
        Near(new Vector3(100, 0, -30), tower.Transform.Position);
        Near(Vector3.One, tower.Transform.LossyScale);
    }

    [Fact]
    public void Translate_rotate_and_look_at()
    {
        var t = NewScene().CreateObject("o").Transform;
        t.EulerAngles = new Vector3(0, 90, 0);
        // Without a Space argument the move follows the object's own axes, so after the yaw its
        // forward is world +X.
        t.Translate(0, 0, 10);
        Near(new Vector3(10, 0, 0), t.Position);
        t.Translate(0, 0, 10, Space.World);
        Near(new Vector3(10, 0, 10), t.Position);
        t.Rotate(0, -90, 0);
        Near(Vector3.UnitZ, t.Forward);
        // The target is straight above, so the view direction is parallel to world up, the case
        // where an up vector gives no sideways direction.
        t.LookAt(new Vector3(10, 10, 10));
        Near(Vector3.UnitY, t.Forward);
    }

    [Fact]
    public void Find_child_by_name_and_path_includes_inactive_children()
    {
        var s = NewScene();
        var dialog = s.CreateObject("FmcDialog");
        var screen = s.CreateObject("Ekran", dialog);
        s.CreateObject("Satir1", screen).SetActive(false);
        Assert.Same(screen, dialog.FindChild("Ekran"));
        Assert.Equal("Satir1", dialog.FindChild("Ekran/Satir1")!.Name);
        // A plain name matches direct children only; the grandchild needs a path or
        // FindDescendant.
        Assert.Null(dialog.FindChild("Satir1"));
        Assert.Equal("Satir1", dialog.FindDescendant("Satir1")!.Name);
        Assert.Null(s.Find("Satir1"));
        Assert.NotNull(s.FindAny("Satir1"));
    }
}
