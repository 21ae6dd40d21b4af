/*
 * Checks the flight model on the runway: how the speed value moves toward its target, rolling,
 * braking, steering, rotation and lift-off, the take-off calls, reverse thrust and exhaust.
 * Rolling prepares a take-off roll and takes one step so that the displays are up to date. Tests
 * then change static state or press a pedal or key, step, and compare the result with a fixed
 * amount per step of 0.02 s. The speed value is a tenth of the knots shown, so 14.1 means 141
 * knots.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelGroundTests
{
    /// <summary>On the take-off roll at a speed value held steady, unless a target is given to creep toward.</summary>
    private static FlightModelStage Rolling(float speed, int flaps = 1, float? target = null)
    {
        var stage = FlightModelStage.Open().ReadyForTakeoff(flaps).Speed(speed);
        // The nose wheel stays where a test puts it.
        UcakDegiskenleri.YawDamperDurumu = false;
        // Set after Speed, so that the requested target is the one in force when the step runs.
        if (target is { } t) UcakB737.OlmasiGerekenHiz = t;
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Speeding up takes 0.01 a step on the ground and 0.02 in the air, while slowing is 0.01 in
    /// both. The second row therefore goes from 15 to 17 in 100 steps.
    /// </summary>
    [Theory]
    [InlineData(0f, 30f, 5f, 0.01f)]
    [InlineData(500f, 30f, 15f, 0.02f)]
    [InlineData(0f, 0f, 10f, -0.01f)]
    [InlineData(500f, 0f, 15f, -0.01f)]
    public void The_speed_value_creeps_toward_the_target_faster_in_the_air_and_always_slows_by_a_hundredth(
        float height, float target, float start, float perStep)
    {
        var stage = FlightModelStage.Open().ReadyForTakeoff(flaps: 1).Speed(start);
        if (height > 0f) stage.HoldAt(height);
        // One step for the altitude display to see the new height.
        stage.Step();
        // Written again so that the hundred counted steps begin exactly at the start value,
        // whatever the step above did to it.
        UcakB737.GecerliDegiskenHiz = start;
        UcakB737.OlmasiGerekenHiz = target;

        stage.Step(100);

        Assert.Equal(start + 100 * perStep, UcakB737.GecerliDegiskenHiz, 2);
    }

    [Fact]
    public void With_the_parking_brake_set_nothing_moves_and_the_speed_shown_stays()
    {
        var stage = Rolling(5f);
        UcakDegiskenleri.ElFreniDurumu = true;
        // This step still comes before the snapshot, so position and shown speed are taken with
        // the brake already set.
        stage.Step();
        var at = stage.Position;
        float shown = Monitor_Altitude.UcakAnaHiz;

        stage.Step(200);

        Assert.Equal(at.Z, stage.Position.Z, 4);
        Assert.Equal(5f, UcakB737.GecerliDegiskenHiz);
        Assert.Equal(50f, shown);
        Assert.Equal(shown, Monitor_Altitude.UcakAnaHiz);
    }

    /// <summary>
    /// 0.5 is exactly five knots and must not roll. A value of 3 moves 6 metres a second, 12 metres
    /// in the two seconds run here.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(3f, 100 * 0.02f * 3f * 2f)]
    public void On_the_ground_the_aircraft_rolls_at_twice_the_speed_value_only_above_five_knots(float speed, float metres)
    {
        var stage = Rolling(speed);
        float z = stage.Position.Z;

        stage.Step(100);

        Assert.Equal(z + metres, stage.Position.Z, 2);
        Assert.Equal(0f, stage.Position.Y, 1);
    }

    [Fact]
    public void The_brake_pedal_drops_the_target_and_slows_the_roll_by_six_hundredths_a_step()
    {
        var stage = Rolling(10f, target: 30f).Hydraulics();
        stage.Press(stage.Named<Button>("FrenPedal"));
        // One step lets the pedal take effect before the baseline is read, so the ten steps that
        // follow are all braking steps.
        stage.Step();
        float braking = UcakB737.GecerliDegiskenHiz;

        stage.Step(10);

        Assert.Equal(0f, UcakB737.OlmasiGerekenHiz);
        Assert.Equal(braking - 10 * 0.06f, UcakB737.GecerliDegiskenHiz, 3);
        stage.Lift();
        // The target from before the braking comes back when the pedal is released.
        Assert.Equal(30f, UcakB737.OlmasiGerekenHiz);
    }

    [Fact]
    public void The_nose_wheel_angle_turns_the_aircraft_a_hundredth_of_it_each_step()
    {
        var stage = Rolling(3f);
        PedalFrenler.OnInisTakimiDemirRotasyon = 20f;

        stage.Step(50);

        // A wheel angle of 20 turns the aircraft 0.2 degrees a step, 10 degrees after 50 steps.
        Assert.Equal(50 * 0.2f, stage.Aircraft.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void With_the_speed_brake_out_the_speed_value_never_passes_fourteen_and_a_half_so_no_rotation()
    {
        var stage = Rolling(14.4f, target: 30f);
        UcakDegiskenleri.SpeedBrake = true;
        stage.Press(stage.Named<Button>("AsagiOk"));

        stage.Step(300);

        // Without the limit, 300 steps at 0.01 would have taken the value from 14.4 to 17.4.
        Assert.Equal(14.5f, UcakB737.GecerliDegiskenHiz);
        Assert.Equal(0f, UcakB737.KaldirmaKuvveti);
        Assert.Equal(0f, stage.Aircraft.Transform.LocalRotation.X, 4);
    }

    /// <summary>
    /// 140 knots is too slow to raise the nose and 141 is enough. Flaps at 0 or 3 raise it without
    /// ever leaving the ground.
    /// </summary>
    [Theory]
    [InlineData(14.0f, 1, false, false)]
    [InlineData(14.1f, 0, true, false)]
    [InlineData(14.1f, 1, true, true)]
    [InlineData(14.1f, 2, true, true)]
    [InlineData(14.1f, 3, true, false)]
    public void Above_140_and_a_half_knots_the_nose_up_key_rotates_but_only_take_off_or_landing_flaps_lift_off(
        float speed, int flaps, bool noseRises, bool liftsOff)
    {
        var stage = Rolling(speed, flaps).Hydraulics();
        // Off the runway's axis, which the lift-off puts the heading back on.
        stage.Aircraft.Transform.Rotation = Angles.Euler(0f, 20f, 0f);
        stage.Press(stage.Named<Button>("AsagiOk"));

        stage.Step(20);
        Assert.Equal(noseRises, stage.Aircraft.Transform.LocalRotation.X < -0.01f);
        // Lift appears only in the cases that will fly, and is checked early, before the longer
        // run below shows the height gained.
        Assert.Equal(liftsOff ? 40000f : 0f, UcakB737.KaldirmaKuvveti);

        stage.Step(400);
        Assert.Equal(liftsOff, Monitor_Altitude.UcakAnaIrtifa > 1f);
        // Raised up to about 11.5 degrees; after lift-off it is set to 10.
        if (noseRises) Assert.InRange(stage.Aircraft.Transform.LocalRotation.X, -0.102f, -0.085f);
        // Lift-off resets the heading to the runway's axis, otherwise it stays at 20. DeltaAngle
        // folds a reading such as 359.99 to -0.01 so that it compares as near zero.
        Assert.Equal(liftsOff ? 0f : 20f, Angles.DeltaAngle(0f, stage.Aircraft.Transform.EulerAngles.Y), 2);
    }

    [Fact]
    public void Take_off_calls_come_at_fifty_knots_for_forgotten_flaps_and_at_v1_and_incomplete_settings_sound_the_horn()
    {
        var stage = Rolling(4.9f, flaps: 0, target: 30f);
        // One missing setting is enough to make the configuration incomplete, which calls for both
        // the horn and the copilot's remark.
        Fmc_DialogDLG.FmcFuelDogrumu = false;
        Assert.DoesNotContain("FlapUnuttukCal", stage.Copilot.Heard);

        // From 4.9 to just past 10 takes about 510 steps at 0.01 each, well inside the limit.
        stage.StepUntil(() => Monitor_Altitude.UcakAnaHiz > 100f, 1000);
        // The wait ends as soon as the display passes the mark, so one more step gives the model
        // time to act on that reading.
        stage.Step();
        Assert.Contains("FlapUnuttukCal", stage.Copilot.Heard);
        Assert.Contains("AyarlarYapilmamisCal", stage.Copilot.Heard);
        Assert.DoesNotContain("V1Cal", stage.Copilot.Heard);
        Assert.Equal(1f, stage.Model.BadTakeoffConfigSesi.Volume);
        Assert.Equal(1f, stage.Model.Ses.Volume);

        stage.StepUntil(() => Monitor_Altitude.UcakAnaHiz > 149f, 1000);
        stage.Step();
        Assert.Contains("V1Cal", stage.Copilot.Heard);

        // Once spoken the copilot keeps quiet about it.
        YardimciPilotSc.DedimiV1 = true;
        // The earlier calls are still in the list and would hide whether a new one arrives.
        stage.Copilot.Heard.Clear();
        stage.Step(5);
        Assert.DoesNotContain("V1Cal", stage.Copilot.Heard);
    }

    [Fact]
    public void Above_a_hundred_knots_the_cockpit_camera_bumps_every_step_and_below_it_the_rumble_stops()
    {
        var stage = Rolling(12f);
        var camera = stage.Named("KameraKokpit").Transform;
        var heights = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            stage.Step();
            heights.Add(camera.LocalPosition.Y);
        }
        // The camera alternates between its rest height and one centimetre above it, so equal
        // readings come two steps apart.
        Assert.Equal(4, heights.Count(h => MathF.Abs(h - 0.5792167f) < 1e-5f || MathF.Abs(h - 0.5892167f) < 1e-5f));
        Assert.NotEqual(heights[0], heights[1]);
        Assert.Equal(heights[0], heights[2]);
        Assert.Equal(1f, stage.Model.Ses.Volume);

        stage.Speed(9f);
        stage.Step(2);
        Assert.Equal(0f, stage.Model.Ses.Volume);
        Assert.Equal(0f, stage.Model.BadTakeoffConfigSesi.Volume);
    }

    [Fact]
    public void The_wing_lights_reminder_comes_on_a_night_roll_only()
    {
        var stage = Rolling(3f);
        stage.Step(5);
        Assert.DoesNotContain("IsiklariAcmalisinCal", stage.Copilot.Heard);

        // Only the hour changes between the two checks, so it must be what triggers the reminder.
        AnaMenu.Saat = 21;
        stage.Step();
        Assert.Contains("IsiklariAcmalisinCal", stage.Copilot.Heard);
    }

    /// <summary>
    /// With either engine at idle the power settings are left alone: both idle gives a target of 0,
    /// and one idle keeps the 7 set below.
    /// </summary>
    [Theory]
    [InlineData("taxi", "taxi", "taxi", "taxi", 3f)]
    [InlineData("cruise", "takeoff", "taxi", "taxi", 3f)]
    [InlineData("", "", "taxi", "taxi", 3f)]
    [InlineData("idle", "idle", "idle", "idle", 0f)]
    [InlineData("idle", "taxi", "idle", "taxi", 7f)]
    public void Reverse_thrust_sets_both_engines_to_taxi_unless_one_is_idle(string left, string right, string leftAfter, string rightAfter, float target)
    {
        var stage = Rolling(2f);
        // Seven differs from the 3 and 0 that reversing can set, so an untouched target can be
        // told apart.
        UcakB737.OlmasiGerekenHiz = 7f;
        stage.Engines(left, right);
        UcakDegiskenleri.ReverseThrust = true;

        stage.Step();

        Assert.Equal(leftAfter, UcakDegiskenleri.SolMotorGucKonumu);
        Assert.Equal(rightAfter, UcakDegiskenleri.SagMotorGucKonumu);
        Assert.Equal(target, UcakB737.OlmasiGerekenHiz);
    }

    [Fact]
    public void In_reverse_the_aircraft_backs_up_at_the_speed_value_and_the_nose_wheel_steers_it_the_other_way()
    {
        var stage = Rolling(3f);
        UcakDegiskenleri.ReverseThrust = true;
        PedalFrenler.OnInisTakimiDemirRotasyon = 10f;
        float z = stage.Position.Z;

        stage.Step(50);

        // Backing up uses the speed value once, not twice as when rolling forward: 3 metres in one
        // second.
        Assert.Equal(z - 50 * 0.02f * 3f, stage.Position.Z, 1);
        // A wheel angle of 10 turns it -0.1 degrees a step, so 50 steps end at 355 instead of 5.
        Assert.Equal(360f - 50 * 0.1f, stage.Aircraft.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void Engine_exhaust_shows_for_each_running_engine()
    {
        // Idling already counts as running, and the engines differ so that each side's exhaust is
        // seen to follow its own.
        var stage = FlightModelStage.Open().Engines("idle", "");
        stage.Step();

        Assert.True(stage.Named("SolMotorDuman").ActiveSelf);
        Assert.False(stage.Named("SagMotorDuman").ActiveSelf);
    }
}
