/*
 * Checks the altitude and speed display: the flight data it publishes in the static fields of
 * Monitor_Altitude, the texts on its tapes, the attitude disc, the cloud layers and the standby
 * compass. Most tests use Measuring, which powers the cockpit, sets height and speed and takes one
 * step, so that the readings are filled before anything is asserted. Power matters because the
 * display object starts hidden and publishes nothing until it is shown.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelDisplayTests
{
    private static FlightModelStage Measuring(float height, float speed)
    {
        var stage = FlightModelStage.Open().PowerUp().Engines("cruise").Speed(speed);
        // At height zero the aircraft is left standing on its wheels on the runway instead of
        // being held in place.
        if (height > 0f) stage.HoldAt(height);
        stage.Step();
        return stage;
    }

    private static string Text(FlightModelStage stage, string name) => stage.Named<TextMesh>(name).Text;

    [Fact]
    public void The_display_clears_the_flight_data_and_hides_itself_until_dc_power_shows_it()
    {
        // What the last flight left behind.
        var stage = FlightModelStage.Open(() => (Monitor_Altitude.UcakAnaIrtifa, Monitor_Altitude.UcakAnaHiz) = (3000f, 250f));

        Assert.Equal(0f, Monitor_Altitude.UcakAnaIrtifa);
        Assert.Equal(0f, Monitor_Altitude.UcakAnaHiz);
        Assert.False(stage.Named("MonitorAltitude").ActiveSelf);

        stage.Speed(12f).HoldAt(800f);
        stage.Step(3);
        // Three steps with the display hidden leave the data at zero, although the aircraft is
        // already at 800 metres.
        Assert.Equal(0f, Monitor_Altitude.UcakAnaIrtifa);

        stage.PowerUp();
        stage.Step();
        Assert.Equal(800f, Monitor_Altitude.UcakAnaIrtifa, 2);
        Assert.Equal(120f, Monitor_Altitude.UcakAnaHiz);
    }

    /// <summary>
    /// Times ten these give 100.5, 101.5, 102.5 and 102.6. The halves go to the even neighbour,
    /// 100, 102 and 102, and only the last is plainly rounded up to 103.
    /// </summary>
    [Theory]
    [InlineData(10.05f, 100f)]
    [InlineData(10.15f, 102f)]
    [InlineData(10.25f, 102f)]
    [InlineData(10.26f, 103f)]
    public void The_speed_in_knots_is_ten_times_the_speed_value_with_halves_to_even(float value, float knots)
    {
        Measuring(500f, value);

        Assert.Equal(knots, Monitor_Altitude.UcakAnaHiz);
    }

    [Fact]
    public void On_the_runway_the_altitude_reads_empty_not_zero()
    {
        var stage = Measuring(0f, 0f);
        stage.Step(20);

        Assert.Equal("", Text(stage, "IrtifaMerkez"));
        Assert.Equal(" mt", Text(stage, "IrtifaMorMt"));
        Assert.Equal(" ft", Text(stage, "IrtifaMorFt"));
        // The neighbours are still counted from zero; only the centre and the unit lines in mt and
        // ft drop the number.
        Assert.Equal("1", Text(stage, "IrtifaArti1"));
        Assert.Equal("-3", Text(stage, "IrtifaEksi3"));
        Assert.Equal("", Text(stage, "HizMerkez"));
        Assert.Equal("0 kts", Text(stage, "HizMorKts"));
    }

    [Fact]
    public void The_tapes_show_the_value_and_its_neighbours_and_the_unit_lines_convert()
    {
        var stage = Measuring(1234.4f, 25f);

        // 1234.4 is shown as 1234 and the neighbours count whole metres from there, three below
        // being 1231 and two above 1236.
        Assert.Equal("1234", Text(stage, "IrtifaMerkez"));
        Assert.Equal("1231", Text(stage, "IrtifaEksi3"));
        Assert.Equal("1236", Text(stage, "IrtifaArti2"));
        Assert.Equal("1234 mt", Text(stage, "IrtifaMorMt"));
        Assert.Equal("4049 ft", Text(stage, "IrtifaMorFt"));
        Assert.Equal("250", Text(stage, "HizMerkez"));
        Assert.Equal("249", Text(stage, "HizEksi1"));
        Assert.Equal("253", Text(stage, "HizArti3"));
        Assert.Equal("250 kts", Text(stage, "HizMorKts"));
        Assert.Equal("462 km/h", Text(stage, "HizMorKmh"));
    }

    [Fact]
    public void With_faulty_indicators_every_tape_reads_an_error_but_the_flight_data_stay_right()
    {
        var stage = Measuring(900f, 20f);
        // The fault starts after a healthy step, so the tapes must overwrite readings they already
        // show.
        AnaMenu.SorunTuru = 13;
        AnaMenu.SorunMeydanaGeldimi = true;

        stage.Step();

        foreach (var name in new[] { "IrtifaMerkez", "IrtifaEksi2", "IrtifaArti3", "HizMerkez", "HizEksi1", "HizArti2" })
            Assert.Equal("ERR", Text(stage, name));
        foreach (var name in new[] { "IrtifaMorMt", "IrtifaMorFt", "HizMorKts", "HizMorKmh" })
            Assert.Equal("SYS ERROR", Text(stage, name));
        // Other code reads these static values, so the fault may spoil only the texts.
        Assert.Equal(900f, Monitor_Altitude.UcakAnaIrtifa, 2);
        Assert.Equal(200f, Monitor_Altitude.UcakAnaHiz);
    }

    [Fact]
    public void The_attitude_disc_turns_against_the_bank_either_way()
    {
        var stage = Measuring(600f, 20f);
        stage.Aircraft.Transform.Rotation = Angles.Euler(0f, 0f, 20f);
        stage.Step();

        // A bank of 20 degrees turns the disc by -20, which reads as 340 once the angle is
        // wrapped; the field checked next keeps the signed value.
        Assert.Equal(new Vector3(0f, 0f, 340f), stage.Named("EkranYerGok").Transform.LocalEulerAngles, new Vector3Comparer(0.05f));
        Assert.Equal(-20f, stage.Named("MonitorAltitude").GetComponent<Monitor_Altitude>()!.UcakSolSagRotasyon, 2);
    }

    [Theory]
    [InlineData(2000f, 1, false, true, false)]
    [InlineData(2000f, 1, true, false, true)]
    [InlineData(2000f, 0, false, false, false)]
    [InlineData(1900f, 1, false, false, false)]
    public void Above_1950_metres_the_cloud_layer_for_the_hour_comes_up_when_clouds_are_on(float height, int clouds, bool night, bool day, bool dark)
    {
        // The callback runs before the display's start-up, so the cloud setting and the time of
        // day are already in place when the scene begins.
        var stage = FlightModelStage.Open(() => (AnaMenu.BulutlarEtkin, FiguranMateryal.GunduzGece) = (clouds, night));
        // Both layers are hidden first, so one that is active at the end was brought up by the
        // steps.
        stage.Named("BulutlarGO").SetActive(false);
        stage.Named("BulutlarKaraGO").SetActive(false);
        stage.PowerUp().Engines("cruise").Speed(20f).HoldAt(height);

        stage.Step(2);

        Assert.Equal(day, stage.Named("BulutlarGO").ActiveSelf);
        Assert.Equal(dark, stage.Named("BulutlarKaraGO").ActiveSelf);
    }

    [Fact]
    public void Coming_down_through_cloud_height_both_layers_go()
    {
        var stage = Measuring(1800f, 20f);
        // Both are shown by hand, whatever the hour, because the descent has to clear them
        // regardless of which one was in use.
        stage.Named("BulutlarGO").SetActive(true);
        stage.Named("BulutlarKaraGO").SetActive(true);

        stage.Step();

        Assert.False(stage.Named("BulutlarGO").ActiveSelf);
        Assert.False(stage.Named("BulutlarKaraGO").ActiveSelf);
    }

    [Fact]
    public void The_standby_compass_reads_the_yaw_plus_this_flights_offset()
    {
        var stage = Measuring(0f, 0f);
        var compass = stage.Named("Pusula_Ibre");
        // The offset can differ from flight to flight, so it is read from the component and only
        // its range and whole-number form are checked.
        float offset = compass.GetComponent<Pusula>()!.PusulaYon;
        Assert.InRange(offset, -180f, 179f);
        Assert.Equal(MathF.Round(offset), offset);

        stage.Aircraft.Transform.Rotation = Angles.Euler(0f, 30f, 0f);
        stage.Step();

        var expected = Angles.Euler(18.8f, 0f, 30f + offset);
        // A quaternion and its negative describe the same rotation, hence the absolute value. A
        // dot product above 0.9999 allows about 1.6 degrees of difference.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, compass.Transform.LocalRotation)) > 0.9999f);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal within the tolerance must share a hash code, and a constant
        /// is the simple way to guarantee it.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
