/*
 * Works the flaps window's buttons and messages on a flight model stage and checks the aircraft
 * state, the moved objects, the systems page texts, the button marks and the sound. A button acts
 * only if an engine runs, hydraulic pump 1 is on and there is fluid enough; the alternate flap
 * messages need no hydraulics and serve the flights where the normal buttons are blocked. Open
 * prepares a stage that meets the normal conditions, and a test then breaks the ones it is about.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// State lives in static fields of UcakDegiskenleri and AnaMenu, so tests change it after Open,
/// which sets some of the same fields itself.
/// </summary>
public class FlapsTests
{
    /// <summary>An engine running and hydraulic pump 1 on, with the flaps window open.</summary>
    private static FlightModelStage Open()
    {
        // One running engine is enough, so the right one is left stopped.
        var stage = FlightModelStage.Open().PowerUp().Engines("idle", "");
        UcakDegiskenleri.HydPump1Durumu = true;
        AnaMenu.DiyalogPencereAdi = "FlapKontrolDialog";
        stage.Named("FlapPenceresi").SetActive(true);
        stage.Step();
        return stage;
    }

    private static Button ButtonOf(FlightModelStage stage, string mark) => stage.Named<Button>(mark + "Dugmesi");

    /// <summary>
    /// A button counts as marked when its image carries the SiyahIm sprite; the result keeps the
    /// order in which the marks were passed.
    /// </summary>
    private static string[] Marked(FlightModelStage stage, params string[] marks) =>
        marks.Where(m => stage.Named<Image>(m).Sprite == stage.Flaps.SiyahIm).ToArray();

    /// <summary>Whether the object's local rotation is the pose of those Euler angles.</summary>
    private static bool Posed(FlightModelStage stage, string name, float x, float y = 0f, float z = 0f) =>
        MathF.Abs(Quaternion.Dot(Angles.Euler(x, y, z), stage.Named(name).Transform.LocalRotation)) > 0.9999f;

    [Fact]
    public void Take_off_flaps_move_the_lever_the_needle_the_wing_and_the_systems_page_and_mark_their_button()
    {
        var stage = Open();

        stage.Tap(ButtonOf(stage, "FTakeOff"));

        Assert.Equal(1, UcakDegiskenleri.Flaps);
        Assert.Equal("TKF", stage.Named<TextMesh>("CMonitor_Flaps_Tx").Text);
        Assert.True(Posed(stage, "FlapKolu", -50f));
        Assert.True(Posed(stage, "FlamDereceIbresi", -13.5f, 271.3f, 256f));
        Assert.Equal(new Vector3(-7.922f, 2.852f, -1.898f), stage.Named("SolFlap").Transform.LocalPosition);
        // The right flap mirrors the left: same height and depth, with the sign of x reversed.
        Assert.Equal(new Vector3(7.922f, 2.852f, -1.898f), stage.Named("SagFlap").Transform.LocalPosition);
        Assert.True(Posed(stage, "SagFlap", -9.434f, -2.831f, 3.593f));
        Assert.Equal(["FTakeOff"], Marked(stage, "FRetract", "FTakeOff", "FLanding"));
        Assert.Same(stage.Flaps.MekanikSesi, stage.Flaps.Ses.Clip);
        Assert.True(stage.Flaps.Ses.IsPlaying);
    }

    [Fact]
    public void Retracting_takes_the_flap_warning_away_and_landing_flaps_go_to_their_own_pose()
    {
        var stage = Open();
        stage.Flaps.FlapLanding();
        Assert.Equal("LND", stage.Named<TextMesh>("CMonitor_Flaps_Tx").Text);
        Assert.True(Posed(stage, "FlapKolu", -82f));
        Assert.Equal(new Vector3(-7.95f, 2.59f, -2.3f), stage.Named("SolFlap").Transform.LocalPosition);
        // The warning is raised by hand, flag and lamp both, so that retracting has something to
        // clear.
        UcakDegiskenleri.FlapWarning = true;
        stage.Named("WarningFlap").SetActive(true);

        stage.Flaps.FlapRetract();

        Assert.Equal(0, UcakDegiskenleri.Flaps);
        Assert.False(UcakDegiskenleri.FlapWarning);
        Assert.False(stage.Named("WarningFlap").ActiveSelf);
        Assert.Equal("OFF", stage.Named<TextMesh>("CMonitor_Flaps_Tx").Text);
        // Retracted flaps go back to their own rest position and to no rotation, not merely a
        // smaller angle.
        Assert.Equal(new Vector3(-7.916719f, 2.951508f, -1.491744f), stage.Named("SolFlap").Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, stage.Named("SagFlap").Transform.LocalRotation);
        Assert.Equal(["FRetract"], Marked(stage, "FRetract", "FTakeOff", "FLanding"));
    }

    [Fact]
    public void Pressing_the_selected_flap_button_again_does_nothing_and_plays_nothing()
    {
        var stage = Open();
        stage.Flaps.FlapTakeOff();
        // The count is taken after the first selection, which did play a sound; the second press
        // must not add to it.
        int plays = stage.Flaps.Ses.PlayCount;

        stage.Tap(ButtonOf(stage, "FTakeOff"));

        Assert.Equal(plays, stage.Flaps.Ses.PlayCount);
    }

    [Theory]
    [InlineData("", "", true, 100f)]
    [InlineData("idle", "", false, 100f)]
    [InlineData("idle", "taxi", true, 5f)]
    public void Without_a_running_engine_or_hydraulic_pump_one_no_button_does_anything(string left, string right, bool pump1, float fluid)
    {
        var stage = Open().Engines(left, right);
        UcakDegiskenleri.HydPump1Durumu = pump1;
        // Pump 2 is on in all three cases, which shows that it cannot stand in for pump 1. The
        // cases fail in turn for want of an engine, of pump 1, and of fluid at 5 percent.
        UcakDegiskenleri.HydPump2Durumu = true;
        UcakDegiskenleri.HydPercent = fluid;

        foreach (var mark in new[] { "FTakeOff", "FLanding", "SOn", "ROn" }) stage.Tap(ButtonOf(stage, mark));
        // The message route is held to the same conditions as the button.
        stage.Flaps.Owner.SendMessage("SpdBrakeOn");

        Assert.Equal(0, UcakDegiskenleri.Flaps);
        Assert.False(UcakDegiskenleri.SpeedBrake);
        Assert.False(UcakDegiskenleri.ReverseThrust);
        Assert.Equal(0, stage.Flaps.Ses.PlayCount);
        // The marks stay on the retracted and off positions, so a refused press does not move the
        // selection either.
        Assert.Equal(["FRetract", "SOff", "ROff"], Marked(stage, "FRetract", "FTakeOff", "FLanding", "SOn", "SOff", "ROn", "ROff"));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void In_the_flaps_and_leak_flights_only_the_alternate_flaps_move_them_and_need_no_hydraulics(int failure, bool occurred)
    {
        var stage = Open();
        AnaMenu.SorunTuru = failure;
        // Failure 1 blocks the normal flaps even before it has occurred; failure 2 is tested once
        // it has.
        AnaMenu.SorunMeydanaGeldimi = occurred;

        stage.Tap(ButtonOf(stage, "FLanding"));
        // Engine and hydraulics are in order here, so only the failure can have refused the
        // button.
        Assert.Equal(0, UcakDegiskenleri.Flaps);

        // With pump 1 off as well, the alternate way still has to reach landing flaps.
        UcakDegiskenleri.HydPump1Durumu = false;
        stage.Flaps.Owner.SendMessage("FlapAlternateLanding");
        Assert.Equal(2, UcakDegiskenleri.Flaps);
        Assert.Equal("LND", stage.Named<TextMesh>("CMonitor_Flaps_Tx").Text);
        // Alternate flaps leave the three normal buttons without a mark, and retracting them does
        // not bring one back.
        Assert.Empty(Marked(stage, "FRetract", "FTakeOff", "FLanding"));

        stage.Flaps.Owner.SendMessage("AlternateFlapRetract");
        Assert.Equal(0, UcakDegiskenleri.Flaps);
        Assert.Empty(Marked(stage, "FRetract", "FTakeOff", "FLanding"));
    }

    [Fact]
    public void The_speed_brake_shows_the_spoilers_and_moves_its_lever_with_the_lever_sound()
    {
        var stage = Open();

        stage.Tap(ButtonOf(stage, "SOn"));
        Assert.True(UcakDegiskenleri.SpeedBrake);
        Assert.True(stage.Named("Spoilerler").ActiveSelf);
        Assert.True(Posed(stage, "SpdBrkKolu", -60f));
        Assert.Equal("ON", stage.Named<TextMesh>("CMonitor_Speed_Tx").Text);
        Assert.Equal(["SOn"], Marked(stage, "SOn", "SOff"));
        // The speed brake plays the lever clip, whereas flaps play the mechanical one.
        Assert.Same(stage.Flaps.KolSesi, stage.Flaps.Ses.Clip);

        stage.Tap(ButtonOf(stage, "SOff"));
        Assert.False(UcakDegiskenleri.SpeedBrake);
        Assert.False(stage.Named("Spoilerler").ActiveSelf);
        Assert.True(Posed(stage, "SpdBrkKolu", 0f));
        Assert.Equal("OFF", stage.Named<TextMesh>("CMonitor_Speed_Tx").Text);
        Assert.Equal(["SOff"], Marked(stage, "SOn", "SOff"));
    }

    [Fact]
    public void The_reversers_slide_the_cowl_back_pull_the_levers_and_turn_the_exhaust_forward()
    {
        var stage = Open();

        stage.Tap(ButtonOf(stage, "ROn"));
        Assert.True(UcakDegiskenleri.ReverseThrust);
        // The cowl slides 0.3 along z, from 3.42 to 3.12, and ROff puts it back.
        Assert.Equal(new Vector3(0f, 1.518762f, 3.12f), stage.Named("MotorKapagi").Transform.LocalPosition);
        Assert.True(Posed(stage, "ReverseThrustLKolu", -110f));
        Assert.True(Posed(stage, "ReverseThrustRKolu", -110f));
        // The exhaust is pitched by 180 degrees with its yaw of 180 kept; closing the reversers
        // brings the pitch to 0.
        Assert.True(Posed(stage, "SolMotorDuman", 180f, 180f));
        Assert.Equal("ON", stage.Named<TextMesh>("CMonitor_Reverse_Tx").Text);
        Assert.Equal(["ROn"], Marked(stage, "ROn", "ROff"));

        stage.Tap(ButtonOf(stage, "ROff"));
        Assert.False(UcakDegiskenleri.ReverseThrust);
        Assert.Equal(new Vector3(0f, 1.518762f, 3.42f), stage.Named("MotorKapagi").Transform.LocalPosition);
        Assert.True(Posed(stage, "SagMotorDuman", 0f, 180f));
        Assert.Equal("OFF", stage.Named<TextMesh>("CMonitor_Reverse_Tx").Text);
    }

    [Fact]
    public void The_mission_gates_reach_the_closed_window_by_message()
    {
        var stage = Open();
        var window = stage.Named("FlapPenceresi");
        stage.Flaps.FlapTakeOff();
        window.SetActive(false);

        // The closed window is shown just long enough to take the messages, then hidden again;
        // their effects must outlast the hiding.
        window.SetActive(true);
        window.SendMessage("FlapImleciGizle");
        window.SendMessage("SpdBrakeOn");
        window.SetActive(false);

        Assert.Empty(Marked(stage, "FRetract", "FTakeOff", "FLanding"));
        Assert.True(UcakDegiskenleri.SpeedBrake);
    }

    [Fact]
    public void The_close_button_clears_the_open_dialog_and_hides_the_window()
    {
        var stage = Open();
        var close = stage.Named<Button>("KapatDugmesi");

        stage.Tap(close);

        Assert.Equal("", AnaMenu.DiyalogPencereAdi);
        Assert.False(stage.Named("FlapPenceresi").ActiveSelf);
    }
}
