/*
 * Drives the engine display one fixed step at a time and reads back its texts, needles, sounds and
 * the fuel state. Inputs and results pass mainly through the static fields of UcakDegiskenleri,
 * Monitor_Motor and AnaMenu, so a test sets them after Powered has built the aircraft and then
 * steps the host. Expected values depend on the exact number of steps, because pitch, lever,
 * pressure and fuel change by a fixed amount per step.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

/// <summary>
/// Needle sweeps are negative and are read through Z, which wraps into half a turn either way: a
/// sweep of -190.8 comes back as 169.2, hence the expectations written as 360 minus the sweep.
/// </summary>
public class EngineDisplayTests
{
    /// <summary>A powered aircraft (so the engine display runs) with both tanks set and nothing else on.</summary>
    private static StartupFixture Powered(float centre = 400f, float wings = 400f, int sorunTuru = 0)
    {
        // Tank contents are written after the cold start, which fills the tanks with values of its
        // own.
        var f = StartupFixture.Cold(sorunTuru: sorunTuru);
        Hazirla.Guc(f);
        U.YakitGovdeKapasite = centre;
        U.YakitSolKanatKapasite = U.YakitSagKanatKapasite = wings;
        return f;
    }

    /// <summary>A needle's sweep about its own z from its tilted rest at zero (or a fan's turn), signed.</summary>
    private static float Z(StartupFixture f, string name)
    {
        // Needles rest tilted, so the inverse of that rest pose is applied first and only the
        // sweep remains; names without "Ibre" are fans, which start untilted.
        var rest = name.Contains("Ibre") ? Angles.Euler(StartupFixture.NeedleTilt) : System.Numerics.Quaternion.Identity;
        return Angles.DeltaAngle(0f, Angles.ToEuler(System.Numerics.Quaternion.Inverse(rest) * f.Obj(name).Transform.LocalRotation).Z);
    }

    [Fact]
    public void StartStepHidesThePageFillsTheTanksAndShowsAllSixAnnunciations()
    {
        var f = StartupFixture.Cold();
        Assert.False(f.Obj("MonitorMotor").ActiveSelf);
        Assert.Equal("15c", f.Comp<TextMesh>("Tx_Tat").Text);
        // The starting fill varies within a range, so only its limits and the equality of the two
        // wings can be checked.
        Assert.InRange(U.YakitSolKanatKapasite, 300f, 500f);
        Assert.InRange(U.YakitGovdeKapasite, 300f, 500f);
        Assert.Equal(U.YakitSolKanatKapasite, U.YakitSagKanatKapasite);
        Assert.True(M.Eng1StartValveGorunuyormu && M.Eng2StartValveGorunuyormu && M.Eng1OilFilterGorunuyormu
                    && M.Eng2OilFilterGorunuyormu && M.Eng1LowOilGorunuyormu && M.Eng2LowOilGorunuyormu);
    }

    [Theory]
    [InlineData("Eng1StartValve", "LE_SVO")]
    [InlineData("Eng2StartValve", "RE_SVO")]
    [InlineData("Eng1OilFilter", "LE_OFB")]
    [InlineData("Eng2OilFilter", "RE_OFB")]
    [InlineData("Eng1LowOil", "LE_LOP")]
    [InlineData("Eng2LowOil", "RE_LOP")]
    public void AnnunciationMessagesShowAndHideTheirObjectAndFlag(string handler, string annunciation)
    {
        var f = Powered();
        // The flag's name is the handler's name plus a suffix; it is a static field, so it is read
        // with a null instance.
        var flag = typeof(M).GetField(handler + "Gorunuyormu")!;
        f.Obj("MonitorMotor").SendMessage(handler, false);
        Assert.False((bool)flag.GetValue(null)!);
        Assert.False(f.Obj(annunciation).ActiveSelf);
        f.Obj("MonitorMotor").SendMessage(handler, true);
        Assert.True((bool)flag.GetValue(null)!);
        Assert.True(f.Obj(annunciation).ActiveSelf);
    }

    [Theory]
    [InlineData("idle", 0.5f, 0.001f, 3f, 10f, "20%", -42.4f, 0.01f)]
    [InlineData("taxi", 1.0f, 0.0015f, 15f, 25f, "30%", -106f, 0.02f)]
    [InlineData("cruise", 1.5f, 0.002f, 30f, 45f, "75%", -148.4f, 0.02f)]
    [InlineData("takeoff", 2.0f, 0.003f, 50f, 75f, "100%", 360f - 190.8f, 0.05f)]
    public void EngineRunsItsSettingUpToTargetPitchAndLeverAngle(string setting, float pitch, float pitchStep, float fanStep,
        float lever, string power, float needle, float burn)
    {
        var f = Powered();
        U.SolMotorGucKonumu = U.SagMotorGucKonumu = setting;
        // Long enough for the slowest ramp to finish: take-off needs about 2.0 / 0.003 = 667 steps
        // to reach its pitch.
        f.Host.StepFixed(3000);
        var sound = f.Comp<AudioSource>("SolMotorPervane");
        // The pitch may settle up to a step and a half off target, for take-off 0.0045 either side
        // of 2.0.
        Assert.InRange(sound.Pitch, pitch - pitchStep * 1.5f, pitch + pitchStep * 1.5f);
        Assert.InRange(f.Monitor.SolGazKoluDeger, lever - 0.2f, lever + 0.2f);
        Assert.Equal(power, f.Comp<TextMesh>("Tx_LPwr").Text);
        Assert.Equal(power, f.Comp<TextMesh>("Tx_RPwr").Text);
        Assert.Equal(needle, Z(f, "GazIbreSol"), 2);
        // A quaternion and its negative are the same rotation, hence the absolute value; near 1
        // means the needle kept its 18 degree tilt while sweeping.
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(Angles.Euler(18f, 0f, needle), f.Obj("GazIbreSol").Transform.LocalRotation)) > 0.9999f);
        Assert.Equal(burn, f.Monitor.SagYakitEksiltmeDegeri);

        float left = Z(f, "SolMotorPervane"), right = Z(f, "SagMotorPervane");
        f.Host.StepFixed();
        // The fans turn in opposite directions by the same amount, and DeltaAngle keeps the
        // difference right when an angle wraps during the step.
        Assert.Equal(fanStep, Angles.DeltaAngle(left, Z(f, "SolMotorPervane")), 2);
        Assert.Equal(-fanStep, Angles.DeltaAngle(right, Z(f, "SagMotorPervane")), 2);
    }

    [Fact]
    public void StoppedEngineWindsDownToSilenceAndItsLeverDriftsBack()
    {
        var f = Powered();
        U.SolMotorGucKonumu = "cruise";
        f.Host.StepFixed(1000);
        U.SolMotorGucKonumu = "";
        f.Host.StepFixed();
        // Texts and needle drop in the first step after the stop, while the sound and the lever
        // need many more.
        Assert.Equal("0%", f.Comp<TextMesh>("Tx_LPwr").Text);
        Assert.Equal("OFF", f.Comp<TextMesh>("CMonitor_LEng_Tx").Text);
        Assert.Equal(0f, Z(f, "GazIbreSol"), 2);
        f.Host.StepFixed(1000);
        Assert.Equal(0f, f.Comp<AudioSource>("SolMotorPervane").Pitch);
        Assert.True(f.Monitor.SolGazKoluDeger <= 0f);
        // The lever moves back in steps and may end slightly below zero, by less than 0.1.
        Assert.True(f.Monitor.SolGazKoluDeger > -0.1f);
    }

    [Fact]
    public void TakeoffBurnsTheCentreTankFirstThenTheLeftWing()
    {
        var f = Powered(centre: 1.12f, wings: 400f);
        U.SolMotorGucKonumu = "takeoff";
        f.Host.StepFixed(3);
        // Three steps at 0.05 take 1.12 down to 0.97.
        Assert.Equal(0.97f, U.YakitGovdeKapasite, 4);
        Assert.Equal(400f, U.YakitSolKanatKapasite);
        f.Host.StepFixed(10);
        // At 0.97 the centre tank is no longer drawn on, so the next ten steps all come from the
        // left wing: 400 - 0.5 = 399.5. The right wing stays full because its engine is not
        // running.
        Assert.Equal(400f - 0.05f * 10, U.YakitSolKanatKapasite, 3);
        Assert.Equal(400f, U.YakitSagKanatKapasite);
    }

    [Fact]
    public void DryTanksStopTheEngine()
    {
        // A content of exactly 1 already counts as dry.
        var f = Powered(centre: 1f, wings: 1f);
        U.SagMotorGucKonumu = "taxi";
        U.SagGazVanaDurumu = true;
        U.SagGazVanaYuzdesi = 100f;
        f.Host.StepFixed();
        Assert.Equal(("", false), (U.SagMotorGucKonumu, U.SagGazVanaDurumu));
        // The flame-out leaves 10 percent, and the cut-off lever bleeds the first tenth off in the same step.
        Assert.Equal(9.9f, U.SagGazVanaYuzdesi, 4);
    }

    /// <summary>The leak and the fires burn at the leak rate while the lever is at idle, nothing once it is cut off.</summary>
    [Theory]
    [InlineData(6, true, 0.08f, 0.08f)]
    [InlineData(6, false, 0f, 0f)]
    [InlineData(9, true, 0.08f, 0.08f)]
    [InlineData(7, true, 0.08f, 0.02f)]
    [InlineData(8, true, 0.02f, 0.08f)]
    [InlineData(3, true, 0.02f, 0.02f)]
    public void FuelLeakAndFiresRaiseTheBurnOfTheEnginesTheyTouch(int failure, bool leversAtIdle, float left, float right)
    {
        var f = Powered(sorunTuru: failure);
        U.SolMotorGucKonumu = U.SagMotorGucKonumu = "taxi";
        // One step with the failure chosen but not yet occurred lets the engines run normally at
        // the taxi burn of 0.02.
        f.Host.StepFixed();
        AnaMenu.SorunMeydanaGeldimi = true;
        U.SolGazVanaDurumu = U.SagGazVanaDurumu = leversAtIdle;
        f.Host.StepFixed();
        // Failures 6 and 9 raise both sides to 0.08, 7 only the left and 8 only the right; 3 is
        // the control that leaves the taxi burn alone.
        Assert.Equal((left, right), (f.Monitor.SolYakitEksiltmeDegeri, f.Monitor.SagYakitEksiltmeDegeri));
    }

    [Fact]
    public void LowFuelIsCalledEveryStepUntilTheCopilotHasSaidIt()
    {
        // These tanks hold 200 + 150 + 150 = 500 together, which is still enough; one kilogram
        // less in the centre starts the call.
        var f = Powered(centre: 200f, wings: 150f);
        f.Host.StepFixed(3);
        Assert.Empty(f.Mesajlar("YardimciPilotBey"));
        U.YakitGovdeKapasite = 199f;
        f.Host.StepFixed(3);
        Assert.Equal(3, f.Mesajlar("YardimciPilotBey").Count(m => m == "YakitBitiyorCal"));
        YardimciPilotSc.DedimiYakitBitiyor = true;
        f.Host.StepFixed(3);
        // The message list accumulates, so a count still at 3 means that nothing was sent in the
        // last three steps.
        Assert.Equal(3, f.Mesajlar("YardimciPilotBey").Count);
    }

    [Theory]
    [InlineData(450f, 300f, ".3", ".45", "1.05")]
    [InlineData(1234.5f, 12f, ".012", "1.235", "1.258")]
    [InlineData(450f, 100f, ".1", ".45", ".65")]
    public void TankTextsShowThousandsOfKilograms(float centre, float wings, string left, string centreText, string total)
    {
        var f = Powered(centre, wings);
        f.Host.StepFixed();
        // Kilograms are divided by 1000, with the leading zero and trailing zeros dropped: 450 +
        // 300 + 300 = 1050 reads "1.05", and 300 reads ".3".
        Assert.Equal((left, centreText, left, total),
            (f.Comp<TextMesh>("Tx_QtyL").Text, f.Comp<TextMesh>("Tx_QtyC").Text, f.Comp<TextMesh>("Tx_QtyR").Text, f.Comp<TextMesh>("Tx_QtyTotal").Text));
    }

    [Fact]
    public void FaultyIndicatorsGarbleTheTankTextsOnceTheFailureOccurs()
    {
        var f = Powered(sorunTuru: 13);
        f.Host.StepFixed();
        // Choosing failure 13 changes nothing until it has occurred.
        Assert.Equal(".4", f.Comp<TextMesh>("Tx_QtyL").Text);
        AnaMenu.SorunMeydanaGeldimi = true;
        f.Host.StepFixed();
        Assert.Equal(("???", "ERROR", "???", "ERROR"),
            (f.Comp<TextMesh>("Tx_QtyL").Text, f.Comp<TextMesh>("Tx_QtyC").Text, f.Comp<TextMesh>("Tx_QtyR").Text, f.Comp<TextMesh>("Tx_QtyTotal").Text));
    }

    [Fact]
    public void FuelPressureClimbsPastFiftyAfter501StepsAndStopsAfter1001()
    {
        var f = Powered();
        // The start shows both annunciations, and either one would hold the pressure at zero.
        M.Eng1StartValveGorunuyormu = M.Eng1LowOilGorunuyormu = false;
        U.SolGazVanaDurumu = true;
        f.Host.StepFixed(500);
        // The pressure gains about a tenth per step, and the rounding of the summed floats keeps
        // it from passing 50 until step 501.
        Assert.True(U.SolGazVanaYuzdesi <= 50f);
        f.Host.StepFixed();
        Assert.True(U.SolGazVanaYuzdesi > 50f);
        Assert.Equal("50", f.Comp<TextMesh>("Tx_LPrs").Text);
        f.Host.StepFixed(499);
        // This is step 1000, still short of 100 for the same reason; step 1001 reaches it and the
        // climb ends.
        Assert.True(U.SolGazVanaYuzdesi < 100f);
        f.Host.StepFixed();
        float top = U.SolGazVanaYuzdesi;
        Assert.True(top >= 100f);
        f.Host.StepFixed(10);
        Assert.Equal(top, U.SolGazVanaYuzdesi);
        Assert.Equal(360f - 212f, Z(f, "YakitIbreSol"), 2);
        // The right lever was never put to idle, so its side gains nothing.
        Assert.Equal(0f, U.SagGazVanaYuzdesi);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void FuelPressureDoesNotClimbWhileTheStartValveOrLowOilShows(bool startValve, bool lowOil)
    {
        var f = Powered();
        (M.Eng2StartValveGorunuyormu, M.Eng2LowOilGorunuyormu) = (startValve, lowOil);
        // With the lever at idle, the one annunciation left showing is what keeps the pressure
        // from rising.
        U.SagGazVanaDurumu = true;
        f.Host.StepFixed(20);
        Assert.Equal(0f, U.SagGazVanaYuzdesi);
    }

    [Fact]
    public void FuelPressureBleedsOffAtCutOffDownToNothing()
    {
        var f = Powered();
        // The lever is at cut-off, so a tenth goes per step: 1.25 after one step shows "1", and
        // about 0.35 after ten shows an empty text, not "0".
        U.SolGazVanaYuzdesi = 1.35f;
        f.Host.StepFixed();
        Assert.Equal("1", f.Comp<TextMesh>("Tx_LPrs").Text);
        f.Host.StepFixed(9);
        Assert.Equal("", f.Comp<TextMesh>("Tx_LPrs").Text);
        f.Host.StepFixed(10);
        Assert.True(U.SolGazVanaYuzdesi <= 0f);
    }

    /// <summary>The bands are open: a pressure on a band's end belongs to the next band, or to none.</summary>
    [Theory]
    [InlineData(5f, -21.2f)]
    [InlineData(10.5f, -21.2f)]
    [InlineData(11f, -42.4f)]
    [InlineData(51f, -127.2f)]
    [InlineData(55f, -127.2f)]
    [InlineData(95f, 360f - 212f)]
    [InlineData(100f, 360f - 212f)]
    public void FuelPressureNeedleTakesTheFirstBandHoldingThePressure(float pressure, float sweep)
    {
        var f = Powered();
        // Lever at idle with the start valve still shown: the pressure holds where it is set.
        U.SagGazVanaDurumu = true;
        U.SagGazVanaYuzdesi = pressure;
        f.Host.StepFixed();
        Assert.Equal(pressure, U.SagGazVanaYuzdesi);
        // The sweep grows by 21.2 degrees a band: 10.5 is still in the first, 11 in the second
        // (42.4), 51 in the sixth (127.2) and 95 in the tenth (212, read as 148).
        Assert.Equal(sweep, Z(f, "YakitIbreSag"), 2);
    }

    [Fact]
    public void PressureInNoBandLeavesTheNeedleWhereItWas()
    {
        var f = Powered();
        // At cut-off this bleeds to 30.5, in the third band: 3 x 21.2 = 63.6.
        U.SagGazVanaYuzdesi = 30.6f;
        f.Host.StepFixed();
        Assert.Equal(-63.6f, Z(f, "YakitIbreSag"), 2);
        U.SagGazVanaYuzdesi = 0.6f;
        f.Host.StepFixed();
        Assert.Equal(0.5f, U.SagGazVanaYuzdesi, 4);
        // The pressure left after the step, 0.5, lies below the first band, so the needle keeps
        // its earlier sweep.
        Assert.Equal(-63.6f, Z(f, "YakitIbreSag"), 2);
    }
}
