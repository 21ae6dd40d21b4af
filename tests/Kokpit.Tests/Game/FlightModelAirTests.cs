/*
 * Checks the flight model once the aircraft is airborne: climb and sink rates, trim, stall, engine
 * loss and the sliding ground. Tests start from Flying, which returns a stage that has already
 * taken one step at its height. They then press a key or write shared static state such as
 * UcakB737, UcakOnPanel and PedalFrenler, run physics steps, and read back the body, the model and
 * the copilot's list of callouts. Those static values are set after the stage is opened and before
 * the steps that should react to them.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelAirTests
{
    /// <summary>Cruising at <paramref name="height"/> with a steady speed value, hydraulics and both engines on.</summary>
    private static FlightModelStage Flying(float height, float speed = 25f)
    {
        var stage = FlightModelStage.Open().PowerUp().Hydraulics().Engines("cruise").Speed(speed).HoldAt(height);
        // The altitude display needs a step to see the new height, so without this a test's first
        // step would still work from the old reading.
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Returns the peak vertical speed over the run, not the last one, so a brief overshoot of the
    /// climb limit is caught too.
    /// </summary>
    private static float FastestClimb(FlightModelStage stage, int steps)
    {
        // Starting from the lowest float lets a stage that only sinks still report its true,
        // negative peak.
        float fastest = float.MinValue;
        for (int i = 0; i < steps; i++)
        {
            stage.Step();
            fastest = MathF.Max(fastest, stage.Body.Velocity.Y);
        }
        return fastest;
    }

    /// <summary>
    /// In the last row the selected altitude (3000) lies above the mission altitude (2000), and
    /// there the peak climb goes past twenty, to between 25 and 30.
    /// </summary>
    [Theory]
    [InlineData(20f, 3000, 3000, 9f, 10f)]
    [InlineData(500f, 3000, 3000, 19f, 20f)]
    [InlineData(500f, 3000, 2000, 25f, 30f)]
    public void The_nose_up_key_climbs_at_most_ten_metres_a_second_low_down_and_twenty_toward_the_mission_altitude(
        float height, int selected, int mission, float slowestTop, float fastestTop)
    {
        var stage = Flying(height);
        UcakOnPanel.AltitudeVal = selected;
        AnaMenu.UcusYuksekligi = mission;
        stage.Press(stage.Named<Button>("AsagiOk"));

        // A thousand steps of 0.02 s are 20 seconds. Even at 30 m/s that adds 600 metres, so a
        // start at 500 stays below both altitudes for the whole run.
        float climb = FastestClimb(stage, 1000);

        Assert.Equal(45000f, UcakB737.KaldirmaKuvveti);
        Assert.Equal(RigidbodyConstraints.FreezeRotation, stage.Body.Constraints);
        // Held each step, then one step of the lift's push on top.
        Assert.InRange(climb, slowestTop, fastestTop + 0.05f);
    }

    [Fact]
    public void At_or_above_the_selected_altitude_the_nose_up_key_adds_no_climb()
    {
        // UcakOnPanel.AltitudeVal is not set here, so the test relies on the stage opening with a
        // selected altitude no higher than 1500.
        var stage = Flying(1500f);
        stage.Press(stage.Named<Button>("AsagiOk"));
        stage.Step(50);

        Assert.Equal(0f, UcakB737.KaldirmaKuvveti);
        Assert.Equal(1500f, stage.Position.Y, 2);
    }

    [Fact]
    public void Holding_nose_up_winds_the_trim_to_its_stop_and_letting_go_winds_it_back_with_the_yaw_damper()
    {
        var stage = Flying(500f);
        // Far above the aircraft, so the selected altitude cannot cut the climb short while the
        // key is held.
        UcakOnPanel.AltitudeVal = 5000;
        UcakDegiskenleri.YawDamperDurumu = true;
        var key = stage.Named<Button>("AsagiOk");
        stage.Press(key);
        stage.Step(10);
        Assert.Equal(1f, stage.Model.Elfreni.Volume);

        stage.Step(200);
        // The trim sound plays only while the trim is moving, so reaching the stop and falling
        // silent are checked together.
        Assert.Equal(-150, stage.Model.TrimDegeri);
        Assert.Equal(0f, stage.Model.Elfreni.Volume);

        stage.Lift();
        stage.Step(100);
        // Unwinding takes one unit a step: 100 steps bring -150 to -50. The next 100 would
        // overshoot to 50, so reading 0 proves that it stops at neutral.
        Assert.Equal(-150 + 100, stage.Model.TrimDegeri);
        Assert.Equal(1f, stage.Model.Elfreni.Volume);
        stage.Step(100);
        Assert.Equal(0, stage.Model.TrimDegeri);
        Assert.Equal(0f, stage.Model.Elfreni.Volume);
    }

    [Fact]
    public void The_nose_down_key_sinks_the_aircraft_no_faster_than_ten_metres_a_second_and_lowers_the_nose()
    {
        var stage = Flying(1000f);
        stage.Press(stage.Named<Button>("YukariOk"));

        // Despite its name this keeps the most negative vertical speed, which is the fastest sink.
        float slowest = float.MaxValue;
        for (int i = 0; i < 500; i++)
        {
            stage.Step();
            slowest = MathF.Min(slowest, stage.Body.Velocity.Y);
        }

        Assert.Equal(30000f, UcakB737.KaldirmaKuvveti);
        Assert.InRange(slowest, -10.05f, -9f);
        // 500 steps are 10 seconds, so losing more than 50 metres means that the sink averaged
        // over 5 m/s and did not just peak briefly.
        Assert.True(stage.Position.Y < 950f);
        // X is a quaternion component, the sine of half the pitch angle, so 0.1 is about 11.5
        // degrees nose down.
        Assert.InRange(stage.Aircraft.Transform.LocalRotation.X, 0.099f, 0.101f);
        Assert.Equal(150, stage.Model.TrimDegeri);
    }

    /// <summary>
    /// -0.0436 is the sine of -2.5 degrees, half of the -5 degree pitch set below: without the
    /// damper the nose stays where it was.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, -0.0436f)]
    public void Letting_go_of_the_pitch_key_levels_the_nose_and_holds_the_height_only_with_the_yaw_damper(bool yawDamper, float noseAfter)
    {
        var stage = Flying(800f);
        UcakOnPanel.AltitudeVal = 5000;
        stage.Aircraft.Transform.LocalRotation = Angles.Euler(-5f, 0f, 0f);
        UcakDegiskenleri.YawDamperDurumu = yawDamper;
        // Together with the lift on the next line this recreates the state a held nose-up key
        // leaves behind, without pressing it.
        stage.Body.Constraints = RigidbodyConstraints.FreezeRotation;
        UcakB737.KaldirmaKuvveti = 45000f;

        // The first 100 steps let the aircraft settle; only the height change over the second 100
        // is judged.
        stage.Step(100);
        float y = stage.Position.Y;
        stage.Step(100);

        Assert.Equal(noseAfter, stage.Aircraft.Transform.LocalRotation.X, 2);
        Assert.Equal(yawDamper, MathF.Abs(stage.Position.Y - y) < 0.01f);
    }

    [Fact]
    public void Below_101_knots_in_the_air_the_nose_is_forced_down_the_stall_warns_and_the_aircraft_sinks()
    {
        var stage = Flying(700f, speed: 9f);
        UcakDegiskenleri.MasterCautionLamb = true;

        stage.Step();
        // No button was pressed in this test; the model itself raises the nose-down key's flag.
        Assert.True(PedalFrenler.YukariOkBasikmi);
        Assert.True(UcakDegiskenleri.StallWarning);
        Assert.True(stage.Named("StallYazi").ActiveSelf);
        Assert.Equal(1f, stage.Model.LovyeStallSesi.Volume);
        Assert.Contains("HiziArttirCal", stage.Copilot.Heard);

        stage.Step(200);
        Assert.True(stage.Position.Y < 690f);
        Assert.True(stage.Aircraft.Transform.LocalRotation.X > 0.05f);

        // Speed back: the warning goes, and with the hydraulics drained the forced key lets go.
        UcakDegiskenleri.HydPercent = 3f;
        stage.Speed(20f);
        stage.Step(2);
        Assert.False(UcakDegiskenleri.StallWarning);
        Assert.False(stage.Named("StallYazi").ActiveSelf);
        Assert.Equal(0f, stage.Model.LovyeStallSesi.Volume);
        Assert.False(PedalFrenler.YukariOkBasikmi);
    }

    [Fact]
    public void With_both_engines_gone_in_the_air_the_speed_value_freezes_and_the_nose_goes_down()
    {
        var stage = Flying(900f, speed: 20f).Engines("");
        // A target above the current value would normally pull it up by 0.02 a step in the air, to
        // 22 after 100 steps, so staying at 20 shows the freeze.
        UcakB737.OlmasiGerekenHiz = 30f;

        stage.Step(100);

        Assert.Equal(20f, UcakB737.GecerliDegiskenHiz);
        Assert.True(PedalFrenler.YukariOkBasikmi);
        Assert.Contains("DusuyoruzCal", stage.Copilot.Heard);
        Assert.False(UcakDegiskenleri.StallWarning);
        Assert.False(stage.Named("SolMotorDuman").ActiveSelf);
    }

    [Fact]
    public void In_the_air_the_ground_slides_back_a_quarter_of_the_knots_per_second_and_the_aircraft_stays_over_it()
    {
        var stage = Flying(600f, speed: 20f);
        var ground = stage.Named("YERYUZU").Transform;
        float groundZ = ground.Position.Z, aircraftZ = stage.Position.Z;

        stage.Step(50);

        // A speed value of 20 is 200 knots and 50 steps make one second, so the ground should move
        // back 50 metres.
        Assert.Equal(groundZ - 50 * 200f * 0.02f * 0.25f, ground.Position.Z, 2);
        Assert.Equal(aircraftZ, stage.Position.Z, 4);
    }

    [Fact]
    public void Once_airborne_the_rumble_and_the_configuration_horn_stop()
    {
        var stage = Flying(300f);
        // Both sounds are started by hand so that the step has something to silence.
        stage.Model.Ses.Volume = 1f;
        stage.Model.BadTakeoffConfigSesi.Play();

        stage.Step();

        Assert.Equal(0f, stage.Model.Ses.Volume);
        Assert.False(stage.Model.BadTakeoffConfigSesi.IsPlaying);
    }

    [Fact]
    public void In_the_landing_phase_the_nose_down_key_sets_no_lift_and_winds_no_trim()
    {
        var stage = Flying(400f);
        AcilisOlaylari.SeyirDurumu = "Landing";
        // An arbitrary marker: the nose-down key would normally replace it with 30000, so finding
        // it unchanged proves that the lift was not written.
        UcakB737.KaldirmaKuvveti = 12345f;
        PedalFrenler.YukariOkBasikmi = true;

        stage.Step(20);

        Assert.Equal(12345f, UcakB737.KaldirmaKuvveti);
        Assert.Equal(RigidbodyConstraints.None, stage.Body.Constraints);
        Assert.Equal(0, stage.Model.TrimDegeri);
        // Taking Y from the velocity itself leaves the vertical speed unchecked and demands zero
        // only for X and Z.
        Assert.Equal(Vector3.Zero with { Y = stage.Body.Velocity.Y }, stage.Body.Velocity);
    }
}
