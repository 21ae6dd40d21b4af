/*
 * Tests the built aircraft in two settings. The physics tests put it alone on the real ground
 * through AircraftOnTheGround, let the host run for a few seconds, and read position, velocity and
 * wheel contact; a small behaviour supplies lift as a plain upward force. The start-place and
 * cockpit tests load the whole flight scene through FlightOpeningStage instead, where a second
 * behaviour records which obstacles the aircraft overlaps.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightOpeningAircraftTests
{
    private sealed class Lift : Behaviour
    {
        public float Force;
        /// <summary>
        /// The force is applied again on each fixed step, which keeps the lift constant while the
        /// host advances.
        /// </summary>
        protected override void FixedUpdate() => GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, Force, 0f));
    }

    /// <summary>Writes down the names of obstacles the aircraft's volumes are in.</summary>
    private sealed class ObstacleEars : Behaviour
    {
        public HashSet<string> Touched { get; } = new();
        protected override void OnTriggerEnter(Collider other) => Note(other);
        /// <summary>
        /// Stay is noted as well as enter, because the listener is added after the scene's first
        /// step and an overlap may have begun by then. The set keeps repeated names once.
        /// </summary>
        protected override void OnTriggerStay(Collider other) => Note(other);
        private void Note(Collider other)
        {
            if (other.Owner.Tag == "Engel") Touched.Add(other.Name);
        }
    }

    /// <summary>The real aircraft on the real ground, nothing else.</summary>
    private static (GameHost Host, SceneObject Aircraft) AircraftOnTheGround(Vector3 at)
    {
        SharedBlocks.ResetToProgramStart();
        var host = GameHost.Headless(new SceneCatalog());
        SceneObject aircraft = null!;
        // The builder callback assigns the captured aircraft and places it during the boot, so the
        // null above is gone before the tuple is returned.
        host.BootFixture(scene =>
        {
            Liveries.Register(scene.Host.Assets);
            GroundBuilder.Build(scene, new AirportMaterials(scene.Host.Assets));
            aircraft = AircraftBuilder.Build(scene, new AircraftMaterials(scene.Host.Assets));
            aircraft.Transform.Position = at;
        }, GameScenes.Flight);
        return (host, aircraft);
    }

    [Fact]
    public void The_aircraft_stands_on_its_wheels_at_the_ground()
    {
        var (host, aircraft) = AircraftOnTheGround(new Vector3(0f, 0.3f, 0f));

        host.AdvanceSeconds(2f);

        // Released 0.3 above its resting height, the aircraft has two seconds to drop and settle.
        Assert.InRange(aircraft.Transform.Position.Y, -0.02f, 0.01f);
        Assert.All(new[] { "OnTeker", "SolTeker", "SagTeker" }, n => Assert.True(aircraft.Transform.Find(n)!.Owner.GetComponent<WheelCollider>()!.IsGrounded, n));
    }

    [Theory]
    [InlineData(30000f, -1)]
    [InlineData(40000f, 1)]
    [InlineData(45000f, 1)]
    public void A_lift_of_30000_sinks_the_aircraft_and_40000_or_45000_raise_it(float lift, int direction)
    {
        // At a height of 500 the ground cannot hold the aircraft up, so the signs of displacement
        // and velocity show whether lift or weight wins.
        var (host, aircraft) = AircraftOnTheGround(new Vector3(0f, 500f, 0f));
        aircraft.AddComponent<Lift>().Force = lift;

        host.AdvanceSeconds(2f);

        Assert.Equal(direction, Math.Sign(aircraft.Transform.Position.Y - 500f));
        Assert.Equal(direction, Math.Sign(aircraft.GetComponent<Rigidbody>()!.Velocity.Y));
    }

    [Theory]
    [InlineData(30000f, false)]
    [InlineData(40000f, true)]
    public void Only_a_lift_above_the_weight_takes_the_aircraft_off_the_runway(float lift, bool liftsOff)
    {
        var (host, aircraft) = AircraftOnTheGround(Vector3.Zero);
        // The aircraft settles on its wheels first, so the lift acts on a body at rest.
        host.AdvanceSeconds(1f);
        aircraft.AddComponent<Lift>().Force = lift;

        host.AdvanceSeconds(3f);

        Assert.Equal(liftsOff, aircraft.Transform.Position.Y > 0.5f);
    }

    public static TheoryData<int, int> Starts()
    {
        var data = new TheoryData<int, int>();
        // Pairs each of the three start positions with each row of the airport table, so an added
        // airport is covered without editing the test.
        for (int start = 0; start < 3; start++)
            for (int airport = 0; airport < Havaalanlari.Bolge1.Count; airport++) data.Add(start, airport);
        return data;
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Every_start_place_is_paved_and_clear_of_buildings(int start, int airport)
    {
        var stage = FlightOpeningStage.Open(() => AnaMenu.UcakBaslangicDurumu = start, departure: airport);
        var ears = stage.Aircraft.AddComponent<ObstacleEars>();

        stage.Host.StepFixed(5);

        Assert.Empty(ears.Touched);
        var kind = AirfieldLayout.Plan().At(stage.Position.X, stage.Position.Z);
        // The comparison relies on the order of SurfaceKind: Apron and the values after it count
        // as paved.
        Assert.True(kind >= SurfaceKind.Apron, $"the aircraft stands on {kind}");
    }

    [Fact]
    public void The_cockpit_is_attached_at_the_nose_where_the_pilots_sit()
    {
        var stage = FlightOpeningStage.Open(() => AnaMenu.UcakBaslangicDurumu = 2);

        var mount = stage.Aircraft.Transform.Find("KokpitBaglanti")!;
        Assert.Equal(new Vector3(0f, 2.9f, 15.2f), mount.LocalPosition);
        Assert.Equal(Quaternion.Identity, mount.LocalRotation);
    }
}
