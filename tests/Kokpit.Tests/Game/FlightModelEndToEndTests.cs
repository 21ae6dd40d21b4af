/*
 * Flies one whole take-off, from standing ready on the runway to level flight at the selected
 * altitude, with the nose-up key held throughout. A small behaviour placed in the scene releases
 * the key once that altitude is passed, and the step loop's condition doubles as the recorder of
 * lift-off speed and climb rates.
 */
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class FlightModelEndToEndTests
{
    /// <summary>Lets go of the nose-up key above the selected altitude, as the navigation display does in the scene.</summary>
    private sealed class LevelOffAtSelectedAltitude : Behaviour
    {
        protected override void FixedUpdate()
        {
            // Height and speed must both read as flying before the key is released, so this cannot
            // interfere with the take-off roll.
            if (Monitor_Altitude.UcakAnaIrtifa > 1f && Monitor_Altitude.UcakAnaHiz > 149f && Monitor_Altitude.UcakAnaIrtifa > UcakOnPanel.AltitudeVal)
                PedalFrenler.AsagiOkBasikmi = false;
        }
    }

    [Fact]
    public void From_the_runway_with_take_off_flaps_the_held_nose_up_key_climbs_to_the_selected_altitude_and_levels_off()
    {
        var stage = FlightModelStage.Open().ReadyForTakeoff(flaps: 1);
        stage.Scene.CreateObject("NavigasyonEkrani").AddComponent<LevelOffAtSelectedAltitude>();
        var noseUp = stage.Named<Button>("AsagiOk");
        stage.Press(noseUp);

        float? liftOffSpeed = null;
        float fastestLowClimb = 0f, fastestHighClimb = 0f;
        bool reached = stage.StepUntil(() =>
        {
            float height = Monitor_Altitude.UcakAnaIrtifa;
            if (liftOffSpeed is null && height > 1f) liftOffSpeed = Monitor_Altitude.UcakAnaHiz;
            // The climb limit changes with height, so the peaks are kept apart, split at 190
            // metres.
            if (height < 190f) fastestLowClimb = MathF.Max(fastestLowClimb, stage.Body.Velocity.Y);
            else fastestHighClimb = MathF.Max(fastestHighClimb, stage.Body.Velocity.Y);
            return height > UcakOnPanel.AltitudeVal;
        }, limit: 12_000);

        Assert.True(reached, $"stuck at {Monitor_Altitude.UcakAnaIrtifa} m, {Monitor_Altitude.UcakAnaHiz} kts");
        // Lift-off needs more than 140.5 knots, so 141 is the lowest whole reading possible.
        Assert.InRange(liftOffSpeed!.Value, 141f, 175f);
        Assert.InRange(fastestLowClimb, 5f, 10.3f);
        Assert.InRange(fastestHighClimb, 15f, 20.3f);

        // One second to settle after the key is released; the following ten seconds must then show
        // no drift.
        stage.Step(50);
        float levelled = stage.Position.Y;
        stage.Step(500);

        Assert.Equal(levelled, stage.Position.Y, 1);
        Assert.InRange(levelled, UcakOnPanel.AltitudeVal, UcakOnPanel.AltitudeVal + 5f);
        Assert.Equal(RigidbodyConstraints.FreezePositionY, stage.Body.Constraints);
        Assert.Equal(0f, stage.Aircraft.Transform.LocalRotation.X, 2);
        Assert.False(UcakDegiskenleri.StallWarning);
    }
}
