/*
 * Checks what pressing and releasing the pitch keys, pedals and brake does to their static flags,
 * their pictures and the speed target. The controls are reached by pressing a widget, by desktop
 * key, by message or by direct call, and all of these end in the same flags. Cockpit supplies
 * power and normally hydraulics, and a test then alters one condition before acting. Order matters
 * in the brake and hydraulic failure tests, because a release acts on what an earlier press left
 * behind.
 */
using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class PedalsTests
{
    /// <summary>
    /// Without hydraulics the pumps and fluid are left for the test to set.
    /// </summary>
    private static FlightModelStage Cockpit(bool hydraulics = true)
    {
        var stage = FlightModelStage.Open().PowerUp();
        if (hydraulics) stage.Hydraulics();
        return stage;
    }

    /// <summary>
    /// Gives the flag behind a control's scene name. The brake is reached through the default arm,
    /// so another control would need an arm of its own or its test would read the brake flag.
    /// </summary>
    private static bool Flag(string control) => control switch
    {
        "AsagiOk" => PedalFrenler.AsagiOkBasikmi,
        "YukariOk" => PedalFrenler.YukariOkBasikmi,
        "SolPedal" => PedalFrenler.SolPedalBasikmi,
        "SagPedal" => PedalFrenler.SagPedalBasikmi,
        _ => PedalFrenler.FrenPedalBasikmi,
    };

    [Theory]
    [InlineData("AsagiOk")]
    [InlineData("YukariOk")]
    [InlineData("SolPedal")]
    [InlineData("SagPedal")]
    [InlineData("FrenPedal")]
    public void Each_control_holds_its_flag_while_pressed_with_hydraulics(string control)
    {
        var stage = Cockpit();
        var widget = stage.Named<Button>(control);

        stage.Press(widget);
        Assert.True(Flag(control));
        stage.Lift();
        Assert.False(Flag(control));
    }

    /// <summary>
    /// Both pumps and more than 5 percent of fluid are needed: one pump at 100 percent is not
    /// enough, and neither are two pumps at exactly 5.
    /// </summary>
    [Theory]
    [InlineData("AsagiOk", 0, 5f)]
    [InlineData("YukariOk", 1, 100f)]
    [InlineData("SolPedal", 2, 5f)]
    [InlineData("SagPedal", 1, 100f)]
    [InlineData("FrenPedal", 2, 4f)]
    public void Without_hydraulics_a_control_only_changes_its_picture(string control, int pumpsOn, float fluid)
    {
        var stage = Cockpit(hydraulics: false);
        // A count of 1 means pump 1 alone, so those rows fail on pump 2.
        UcakDegiskenleri.HydPump1Durumu = pumpsOn >= 1;
        UcakDegiskenleri.HydPump2Durumu = pumpsOn >= 2;
        UcakDegiskenleri.HydPercent = fluid;
        // A known target for the brake row, where a refused press must leave the speed alone.
        UcakB737.OlmasiGerekenHiz = 20f;
        var widget = stage.Named<Button>(control);
        // Sprite and colour are kept as a pair because the pitch keys change colour while the
        // pedals and brake change sprite. Either change satisfies the check below.
        var picture = (widget.Sprite, widget.Color);

        stage.Press(widget);

        Assert.False(Flag(control));
        Assert.NotEqual(picture, (widget.Sprite, widget.Color));
        Assert.Equal(20f, UcakB737.OlmasiGerekenHiz);
    }

    /// <summary>
    /// Each control is lifted before the next is pressed, so the normal look is checked as well as
    /// the pressed one. The captain's pedal in the scene tilts to 70 degrees and must return to no
    /// rotation at all.
    /// </summary>
    [Fact]
    public void The_pitch_keys_turn_red_while_held_and_the_pedals_and_brake_show_their_pressed_pictures()
    {
        var stage = Cockpit();
        var p = stage.Pedals;

        stage.Press(p.AsagiOk);
        Assert.Equal(Color.Red, p.AsagiOk.Color);
        stage.Lift();
        Assert.Equal(Color.White, p.AsagiOk.Color);

        stage.Press(p.SolPedal);
        Assert.Same(p.PedalSolBasik, p.SolPedal.Sprite);
        Assert.Equal(70f, stage.Named("KaptanSolPedal").Transform.LocalEulerAngles.X, 3);
        stage.Lift();
        Assert.Same(p.PedalNormal, p.SolPedal.Sprite);
        Assert.Equal(Quaternion.Identity, stage.Named("KaptanSolPedal").Transform.LocalRotation);

        stage.Press(p.FrenPedal);
        Assert.Same(p.FrenBasik, p.FrenPedal.Sprite);
        stage.Lift();
        Assert.Same(p.FrenNormal, p.FrenPedal.Sprite);
    }

    [Fact]
    public void Pressing_one_pedal_lets_go_of_the_other()
    {
        var stage = Cockpit();
        // Sent as messages so that the second press arrives with no release of the first in
        // between.
        stage.Pedals.Owner.SendMessage("SolPedalBasildi");
        stage.Pedals.Owner.SendMessage("SagPedalBasildi");

        Assert.True(PedalFrenler.SagPedalBasikmi);
        Assert.False(PedalFrenler.SolPedalBasikmi);
    }

    [Fact]
    public void The_nose_up_key_is_refused_in_the_landing_phase()
    {
        var stage = Cockpit();
        // The phase is compared as text, and it refuses the press although the hydraulics are
        // available.
        AcilisOlaylari.SeyirDurumu = "Landing";

        stage.Press(stage.Pedals.AsagiOk);

        Assert.False(PedalFrenler.AsagiOkBasikmi);
    }

    [Fact]
    public void A_key_held_when_the_hydraulics_fail_stays_set_until_they_return()
    {
        var stage = Cockpit();
        stage.Press(stage.Pedals.YukariOk);
        // Losing one pump is enough for the release handler to ignore the lift, so the flag stays
        // true.
        UcakDegiskenleri.HydPump2Durumu = false;
        stage.Lift();
        Assert.True(PedalFrenler.YukariOkBasikmi);

        UcakDegiskenleri.HydPump2Durumu = true;
        // The button is already up, so the release is sent by name. With both pumps running again
        // it clears the flag.
        stage.Pedals.Owner.SendMessage("YukariOkBirakildi");
        Assert.False(PedalFrenler.YukariOkBasikmi);
    }

    [Fact]
    public void With_iced_controls_the_nose_down_key_answers_about_one_press_in_three()
    {
        var stage = Cockpit();
        AnaMenu.BuzlanmaKontrolSorunuBasladimi = true;
        int answered = 0;
        // About 20 of 60 presses should be answered. The handlers are called directly and the key
        // is released every round, or one answered press would be counted again in the next.
        for (int i = 0; i < 60; i++)
        {
            stage.Pedals.YukariOkBasildi();
            if (PedalFrenler.YukariOkBasikmi) answered++;
            stage.Pedals.YukariOkBirakildi();
        }

        // The answer is random, so the limits are wide: they rule out a key that always or never
        // answers without failing on an ordinary run.
        Assert.InRange(answered, 8, 35);
    }

    /// <summary>
    /// The press stores the target and the release writes it back, whatever happened to the target
    /// in between.
    /// </summary>
    [Fact]
    public void The_brake_keeps_the_target_speed_aside_and_gives_it_back_and_squeals_above_80_knots_on_the_ground()
    {
        var stage = Cockpit();
        UcakB737.OlmasiGerekenHiz = 16.5f;
        UcakB737.GecerliDegiskenHiz = 9f;

        stage.Press(stage.Pedals.FrenPedal);
        Assert.Equal(16.5f, PedalFrenler.OlmasiGerekenHizGecici);
        Assert.True(stage.Pedals.FrenSesiOnTeker.IsPlaying);
        // Stands for the braking having brought the target down. Without this change the last
        // check would pass even if nothing were restored.
        UcakB737.OlmasiGerekenHiz = 0f;

        stage.Lift();
        Assert.Equal(16.5f, UcakB737.OlmasiGerekenHiz);
    }

    [Fact]
    public void With_the_wheel_brakes_broken_the_press_is_refused_but_the_release_still_restores_the_last_saved_target()
    {
        var stage = Cockpit();
        UcakB737.OlmasiGerekenHiz = 3f;
        // This working press and release leaves 3 as the saved target before the failure starts.
        stage.Tap(stage.Pedals.FrenPedal);
        AnaMenu.SorunTuru = 11;
        AnaMenu.SorunMeydanaGeldimi = true;
        UcakB737.OlmasiGerekenHiz = 25f;
        // Faster than the 9 at which the brake squeals in the test above, so silence here comes
        // from the refused press.
        UcakB737.GecerliDegiskenHiz = 20f;

        stage.Press(stage.Pedals.FrenPedal);
        Assert.False(PedalFrenler.FrenPedalBasikmi);
        Assert.False(stage.Pedals.FrenSesiOnTeker.IsPlaying);
        stage.Lift();

        // The refused press saved nothing, so the release writes back the older 3 and not the 25
        // set just before.
        Assert.Equal(3f, UcakB737.OlmasiGerekenHiz);
    }

    [Theory]
    [InlineData(Key.Down, "AsagiOk")]
    [InlineData(Key.Up, "YukariOk")]
    [InlineData(Key.Left, "SolPedal")]
    [InlineData(Key.Right, "SagPedal")]
    [InlineData(Key.B, "FrenPedal")]
    public void The_desktop_keys_press_and_release_the_same_controls(Key key, string control)
    {
        var stage = Cockpit();

        // The key state takes effect in a step, so both the press and the release need one before
        // the flag is read.
        stage.Host.Input.SetKey(key, true);
        stage.Step();
        Assert.True(Flag(control));
        stage.Host.Input.SetKey(key, false);
        stage.Step();
        Assert.False(Flag(control));
    }

    [Fact]
    public void A_held_pedal_pushes_the_irs_heading_hold_aside_and_its_release_brings_it_back_while_the_irs_is_active()
    {
        var stage = Cockpit();
        var hold = stage.Scene.CreateObject("Irs_Fonksiyonu");
        // A plain scene object takes the place of the heading hold, since only its active state is
        // of interest.
        stage.Pedals.Irs_FnGO = hold;
        UcakDegiskenleri.IrsAktifmi = true;

        stage.Press(stage.Pedals.SagPedal);
        Assert.False(hold.ActiveSelf);
        stage.Lift();
        Assert.True(hold.ActiveSelf);

        // The object is visible again at this point, so the second press hides it, and with the
        // IRS inactive the release leaves it hidden.
        UcakDegiskenleri.IrsAktifmi = false;
        stage.Press(stage.Pedals.SolPedal);
        stage.Lift();
        Assert.False(hold.ActiveSelf);
    }
}
