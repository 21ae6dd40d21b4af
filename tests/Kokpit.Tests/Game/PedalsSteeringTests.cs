/*
 * Steps the flight model and checks how pedal and pitch key flags move the nose wheel, control
 * wheels, column, control surfaces and their indicators, and how failures change those flags.
 * Tests start from a parked aircraft with power and hydraulics, add engines, speed or height where
 * a rule depends on them, set or press a control, then step. Failures need both the number in
 * SorunTuru and SorunMeydanaGeldimi set. The number of steps matters, because the controls move by
 * a fixed amount per step up to a stop.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class PedalsSteeringTests
{
    /// <summary>
    /// The yaw damper is off unless asked for, so released controls are not brought back to centre
    /// in tests that do not mean to check that.
    /// </summary>
    private static FlightModelStage Parked(bool yawDamper = false)
    {
        var stage = FlightModelStage.Open().PowerUp().Hydraulics();
        UcakDegiskenleri.YawDamperDurumu = yawDamper;
        return stage;
    }

    /// <summary>
    /// Euler angles may read 315 where the tests expect -45, so the angle is taken as a signed
    /// difference from zero.
    /// </summary>
    private static float Yaw(SceneObject o) => Angles.DeltaAngle(0f, o.Transform.LocalEulerAngles.Y);

    /// <summary>
    /// The nose wheel and the control wheels turn in opposite senses, and the rudder follows the
    /// control wheel's sign.
    /// </summary>
    [Theory]
    [InlineData("SolPedal", -45f, 45f)]
    [InlineData("SagPedal", 45f, -45f)]
    public void A_held_pedal_turns_the_nose_wheel_and_the_control_wheels_to_their_stops(string pedal, float noseWheel, float controlWheel)
    {
        var stage = Parked();
        stage.Press(stage.Named<Button>(pedal));

        // At 0.5 degrees a step the 45 degree stop is reached after 90 steps. The other 30 prove
        // that nothing moves past it.
        stage.Step(120);

        Assert.Equal(noseWheel, PedalFrenler.OnInisTakimiDemirRotasyon);
        Assert.Equal(controlWheel, stage.Pedals.DireksiyonRotasyon);
        Assert.Equal(noseWheel, Yaw(stage.Named("OnInisTakimiDemiri")), 2);
        Assert.Equal(controlWheel, Angles.DeltaAngle(0f, stage.Named("SolDireksiyon").Transform.LocalEulerAngles.Z), 2);
        Assert.Equal(controlWheel, Angles.DeltaAngle(0f, stage.Named("SagDireksiyon").Transform.LocalEulerAngles.Z), 2);
        Assert.Equal(controlWheel, Yaw(stage.Named("Rudder")), 2);
        // 90 steps of 0.0013 either way from -0.1.
        float shift = MathF.Sign(controlWheel) * 90 * 0.0013f;
        // For the left pedal the shift is 0.117, so this marker ends at x = -0.217 and the rudder
        // marker at 0.017.
        Assert.Equal(new Vector3(-0.1f - shift, 0.438f, -0.00179f), stage.Named("TekerImlec").Transform.LocalPosition, new Near(1e-4f));
        Assert.Equal(new Vector3(-0.1f + shift, -0.469f, -0.00179f), stage.Named("RudderImlec").Transform.LocalPosition, new Near(1e-4f));
    }

    [Theory]
    [InlineData("AsagiOk", -20f, 0.2f)]
    [InlineData("YukariOk", 20f, -0.2f)]
    public void A_held_pitch_key_moves_the_column_to_its_stop_and_the_elevators_the_other_way(string key, float column, float elevatorStep)
    {
        var stage = Parked();
        stage.Press(stage.Named<Button>(key));

        // The column moves 0.2 degrees a step and reaches 20 after 100 steps, leaving 50 to show
        // that it stays there.
        stage.Step(150);

        Assert.Equal(column, stage.Pedals.BoruRotasyonu, 3);
        Assert.Equal(column, Angles.DeltaAngle(0f, stage.Named("DireksiyonBorusu").Transform.LocalEulerAngles.X), 2);
        // Rounded before the cast because a float quotient just under 100 would otherwise be cut
        // to 99.
        int steps = (int)MathF.Round(MathF.Abs(column) / 0.2f);
        Assert.Equal(steps * elevatorStep, Angles.DeltaAngle(0f, stage.Named("SolElevator").Transform.LocalEulerAngles.X), 2);
        Assert.Equal(steps * elevatorStep, Angles.DeltaAngle(0f, stage.Named("SagElevator").Transform.LocalEulerAngles.X), 2);
        // The marker moves with the column: 100 steps of 0.0012 take it to -0.473 for the column
        // at -20 and to -0.233 at 20.
        Assert.Equal(-0.353f + MathF.Sign(column) * steps * 0.0012f, stage.Named("ElevatorImlec").Transform.LocalPosition.Y, 4);
    }

    [Fact]
    public void Both_pedals_held_at_once_move_nothing()
    {
        var stage = Parked();
        // The flags are set directly because the press handler of one pedal clears the other. One
        // pedal alone would have turned the nose wheel 10 degrees in these 20 steps.
        PedalFrenler.SolPedalBasikmi = PedalFrenler.SagPedalBasikmi = true;

        stage.Step(20);

        Assert.Equal(0f, PedalFrenler.OnInisTakimiDemirRotasyon);
        Assert.Equal(0f, stage.Pedals.DireksiyonRotasyon);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Let_go_the_steering_and_column_come_back_to_centre_only_with_the_yaw_damper(bool yawDamper)
    {
        var stage = Parked(yawDamper);
        PedalFrenler.SagPedalBasikmi = true;
        PedalFrenler.AsagiOkBasikmi = true;
        // Thirty steps give 30 × 0.5 = 15 degrees of steering and 30 × 0.2 = 6 degrees of column,
        // which are the values that remain without the damper.
        stage.Step(30);
        PedalFrenler.SagPedalBasikmi = false;
        PedalFrenler.AsagiOkBasikmi = false;

        stage.Step(100);

        Assert.Equal(yawDamper ? 0f : 15f, PedalFrenler.OnInisTakimiDemirRotasyon);
        Assert.Equal(yawDamper ? 0f : -15f, stage.Pedals.DireksiyonRotasyon);
        // Compared to whole degrees, since 0.2 has no exact float form and its error adds up,
        // while steps of 0.5 are exact.
        Assert.Equal(yawDamper ? 0f : -6f, stage.Pedals.BoruRotasyonu, 0);
        if (yawDamper) Assert.Equal(0f, Yaw(stage.Named("Rudder")), 2);
    }

    [Theory]
    [InlineData("takeoff", "taxi", false, true)]
    [InlineData("taxi", "takeoff", true, false)]
    [InlineData("takeoff", "takeoff", false, false)]
    [InlineData("cruise", "taxi", false, false)]
    public void With_the_fluid_leaked_out_in_flight_uneven_thrust_presses_a_pedal(string left, string right, bool leftPedal, bool rightPedal)
    {
        // The pedal opposite the stronger engine is pressed: takeoff on the left against taxi on
        // the right gives the right pedal. Equal thrust, or cruise against taxi, leaves both
        // released.
        var stage = Parked().Engines(left, right).Speed(20f).HoldAt(800f);
        AnaMenu.SorunTuru = 2;
        AnaMenu.SorunMeydanaGeldimi = true;
        UcakDegiskenleri.HydPercent = 3f;
        // Both flags start true, so an expected false shows that the step cleared the flag and not
        // that it was never set.
        PedalFrenler.SolPedalBasikmi = PedalFrenler.SagPedalBasikmi = true;

        stage.Step(2);

        Assert.Equal(leftPedal, PedalFrenler.SolPedalBasikmi);
        Assert.Equal(rightPedal, PedalFrenler.SagPedalBasikmi);
    }

    [Theory]
    [InlineData(3, 0f, false)]
    [InlineData(12, 0f, false)]
    [InlineData(12, 500f, true)]
    [InlineData(4, 0f, true)]
    public void A_broken_nose_gear_or_locked_steering_lets_go_of_the_pedals_on_the_ground(int failure, float height, bool stillHeld)
    {
        var stage = Parked().Engines("cruise").Speed(20f);
        // A height of zero leaves the aircraft on the ground. Failure 12 releases the pedal there
        // but not at 500, and failure 4 does not release it even on the ground.
        if (height > 0f) stage.HoldAt(height);
        AnaMenu.SorunTuru = failure;
        AnaMenu.SorunMeydanaGeldimi = true;
        // The button is not lifted afterwards, so a cleared flag can only come from the steps that
        // follow.
        stage.Press(stage.Pedals.SolPedal);

        stage.Step(2);

        Assert.Equal(stillHeld, PedalFrenler.SolPedalBasikmi);
    }

    [Theory]
    [InlineData(500f, 12f, false)]
    [InlineData(500f, 10f, true)]
    [InlineData(8f, 12f, true)]
    public void A_broken_elevator_lets_go_of_the_pitch_keys_at_speed_in_the_air(float height, float speed, bool stillHeld)
    {
        // The rows change one condition at a time: at height 500 a speed of 12 releases the key
        // and 10 does not, and at height 8 a speed of 12 does not either.
        var stage = Parked().Engines("cruise").Speed(speed).HoldAt(height);
        AnaMenu.SorunTuru = 16;
        AnaMenu.SorunMeydanaGeldimi = true;
        stage.Step();
        // Raised after a step with the failure already active, so the single step below has to
        // clear it.
        PedalFrenler.AsagiOkBasikmi = true;

        stage.Step();

        Assert.Equal(stillHeld, PedalFrenler.AsagiOkBasikmi);
    }

    /// <summary>
    /// Compares vectors by distance, because marker positions built from many small float additions
    /// do not match exactly.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash, and closeness offers no value to hash by,
        /// so all get the same one.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
