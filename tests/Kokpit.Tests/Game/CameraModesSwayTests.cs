/*
 * Checks two view behaviours, each alone on an object in an otherwise empty headless scene of 800
 * by 600. Every test starts from a yaw of 30 degrees, so the expected angles are that value plus
 * or minus the turn. Input is simulated and time advanced by hand, which makes the results
 * repeatable.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>The two small view behaviours: turning an object with a sideways drag, and swaying it toward the pointer.</summary>
public class CameraModesSwayTests
{
    /// <summary>
    /// The behaviour is configured before the first step, so it already has its settings when it
    /// first updates.
    /// </summary>
    private static (GameHost Host, SceneObject Object) Host<T>(Action<T>? setUp = null) where T : Behaviour, new()
    {
        SharedBlocks.ResetToProgramStart();
        var host = GameHost.Headless(new SceneCatalog(), width: 800, height: 600);
        SceneObject obj = null!;
        host.BootFixture(scene =>
        {
            obj = scene.CreateObject("Gosterilen");
            obj.Transform.LocalEulerAngles = new Vector3(0f, 30f, 0f);
            var behaviour = obj.AddComponent<T>();
            setUp?.Invoke(behaviour);
        });
        host.StepFixed();
        return (host, obj);
    }

    /// <summary>
    /// Ten steps of 5 degrees make 50: 30 + 50 = 80, and 30 - 50 = -20, read back as 340. A
    /// vertical drag turns nothing, nor do sideways steps of only 2 pixels.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 80f)]
    [InlineData(-100f, 0f, 340f)]
    [InlineData(0f, 100f, 30f)]
    [InlineData(2f, 0f, 30f)]
    public void ASidewaysDragTurnsTheObjectFiveDegreesAStep(float dx, float dy, float yaw)
    {
        var (host, obj) = Host<ParmaklaDonderme>();
        host.Drag(new Vector2(300f, 400f), new Vector2(300f + dx * 10f, 400f + dy * 10f), 10);
        Assert.Equal(yaw, obj.Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// The drag runs 40 pixels a step sideways, so only its height holds it back: y goes from 100
    /// to 120, below 150, a quarter of 600.
    /// </summary>
    [Fact]
    public void ADragInTheBottomQuarterTurnsNothing()
    {
        var (host, obj) = Host<ParmaklaDonderme>();
        host.Drag(new Vector2(300f, 100f), new Vector2(700f, 120f), 10);
        Assert.Equal(30f, obj.Transform.EulerAngles.Y, 2);
    }

    /// <summary>
    /// The left and right edges give 5 degrees of yaw either way, the top edge 3 of pitch: -3 reads
    /// back as 357. Five seconds let the smoothing settle.
    /// </summary>
    [Theory]
    [InlineData(800f, 300f, 0f, 35f)]
    [InlineData(0f, 300f, 0f, 25f)]
    [InlineData(400f, 600f, 357f, 30f)]
    public void ThePointerAtAnEdgeSwaysTheObjectByTheFullDegrees(float px, float py, float pitch, float yaw)
    {
        var (host, obj) = Host<PanWM>();
        host.Input.MovePointer(new Vector2(px, py));
        host.AdvanceSeconds(5f);
        var e = obj.Transform.LocalEulerAngles;
        Assert.Equal(pitch, e.X, 1);
        Assert.Equal(yaw, e.Y, 1);
    }

    [Fact]
    public void TheSwayFollowsThePointerSmoothly()
    {
        var (host, obj) = Host<PanWM>();
        host.Input.MovePointer(new Vector2(400f, 300f));
        // Settles at the centre first, so the single step below starts from no sway.
        host.AdvanceSeconds(10f);
        host.Input.MovePointer(new Vector2(800f, 300f));
        host.StepFixed();
        // One 0.02 s frame moves a tenth of the way: 0.5 degrees of the 5.
        Assert.Equal(30.5f, obj.Transform.LocalEulerAngles.Y, 2);
    }

    [Fact]
    public void ARangeBelowATenthCountsAsATenth()
    {
        var (host, obj) = Host<PanWM>(p => p.range = 0f);
        host.Input.MovePointer(new Vector2(420f, 300f));
        // The long wait takes smoothing out of the result, leaving 30 + 2.5.
        host.AdvanceSeconds(5f);
        // 20 px of a 400 px half screen is 0.05; divided by 0.1 that is half the sway.
        Assert.Equal(32.5f, obj.Transform.LocalEulerAngles.Y, 1);
    }
}
