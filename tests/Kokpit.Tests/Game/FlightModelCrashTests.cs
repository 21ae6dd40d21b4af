/*
 * Checks what a collision does: which crash cause is recorded in SpikerKod.KazaNedeni, whether
 * fire and explosion sound start, and whether the flight scene gives way to the news scene. HitAt
 * sets the phase and height, takes a step, then drops a tagged trigger volume on the aircraft and
 * steps again, so contact happens with the height already read.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelCrashTests
{
    /// <summary>The aircraft held at <paramref name="height"/> in <paramref name="phase"/>, then a volume with <paramref name="tag"/> dropped on it.</summary>
    private static FlightModelStage HitAt(float height, string phase, string tag)
    {
        var stage = FlightModelStage.Open().PowerUp().Hydraulics().Engines("cruise").Speed(20f).HoldAt(height);
        AcilisOlaylari.SeyirDurumu = phase;
        stage.Step();
        var engel = stage.Scene.CreateObject("Engel");
        engel.Tag = tag;
        engel.Transform.Position = stage.Position;
        var box = engel.AddComponent<BoxCollider>();
        // Forty metres a side and centred on the aircraft, so the overlap is certain on the next
        // step.
        box.Size = new Vector3(40f, 40f, 40f);
        box.IsTrigger = true;
        stage.Step();
        return stage;
    }

    /// <summary>
    /// Phase alone does not decide: Takeoff at 3000 metres counts as a crash in the air.
    /// </summary>
    [Theory]
    [InlineData("Taxi", 0f, "KalkisdaPatlama")]
    [InlineData("Baslangic", 100f, "KalkisdaPatlama")]
    [InlineData("SeyirBerzah", 120f, "HavadaPatlama")]
    [InlineData("Takeoff", 3000f, "HavadaPatlama")]
    [InlineData("SonBerzah", 40f, "InistePatlama")]
    [InlineData("Landing", 0f, "InistePatlama")]
    public void A_collision_names_the_crash_by_phase_and_height_and_ends_the_flight_five_seconds_later(string phase, float height, string kind)
    {
        var stage = HitAt(height, phase, "Engel");

        Assert.Equal(kind, SpikerKod.KazaNedeni);
        Assert.True(stage.Named("AtesBurun").ActiveSelf);
        Assert.Equal("PatlamaSesi", stage.Model.Ses.Clip!.Name);
        Assert.True(stage.Model.Ses.IsPlaying);
        Assert.Equal(1f, stage.Model.Ses.Volume);

        // 4.9 seconds must still be in flight and 5.1 must not, which pins the delay to five
        // seconds.
        stage.Host.AdvanceSeconds(4.9f);
        Assert.Equal(GameScenes.Flight, stage.Host.Scenes.ActiveIndex);
        stage.Host.AdvanceSeconds(0.2f);
        Assert.Equal(GameScenes.News, stage.Host.Scenes.ActiveIndex);
    }

    /// <summary>
    /// The Landing row sits at 150 metres itself, which already belongs to the heights where
    /// nothing ends.
    /// </summary>
    [Theory]
    [InlineData("Taxi", 200f)]
    [InlineData("Landing", 150f)]
    public void Above_150_metres_a_ground_phase_collision_burns_but_ends_nothing(string phase, float height)
    {
        var stage = HitAt(height, phase, "HavadakiUcak");

        Assert.Null(SpikerKod.KazaNedeni);
        Assert.True(stage.Named("AtesBurun").ActiveSelf);
        stage.Host.AdvanceSeconds(6f);
        Assert.Equal(GameScenes.Flight, stage.Host.Scenes.ActiveIndex);
    }

    [Fact]
    public void Only_obstacles_and_aircraft_in_the_air_count()
    {
        // Same phase and height as the first crash case above, so only the tag can make the
        // difference.
        var stage = HitAt(0f, "Taxi", "BerzahTakeoff");

        Assert.Null(SpikerKod.KazaNedeni);
        Assert.False(stage.Model.Ses.Clip == stage.Model.PatlamaSesi);
    }

    [Fact]
    public void The_explosion_keeps_its_volume_while_the_aircraft_flies_on()
    {
        var stage = HitAt(500f, "IlkBerzah", "HavadakiUcak");

        // Steps in the air normally turn this audio source down to zero, so the explosion has to
        // be exempt from that.
        stage.Step(20);

        Assert.Equal(1f, stage.Model.Ses.Volume);
        Assert.True(stage.Model.Ses.IsPlaying);
    }
}
