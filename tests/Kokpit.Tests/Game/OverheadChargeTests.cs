/*
 * Follows the battery charge driven from the overhead panel: its rate, display, sound, completion,
 * and the fire that can replace completion. Apart from the text formatting cases, each test starts
 * from a cold StartupFixture, uses Hazirla to reach the needed state, then advances fixed steps
 * and reads the static aircraft variables beside the scene's texts, lamps and sounds. The step
 * counts rest on a charge of 0.07 per step.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

public class OverheadChargeTests
{
    [Theory]
    [InlineData(0f, ".00 %")]
    [InlineData(0.07f, ".07 %")]
    [InlineData(0.994f, ".99 %")]
    [InlineData(1f, "1.00 %")]
    [InlineData(49.996f, "50.00 %")]
    [InlineData(100f, "100.00 %")]
    public void PercentageTextHasTwoDecimalsAndNoLeadingZero(float value, string text) =>
        Assert.Equal(text, UcakDugmeleriTavan.YuzdeYazisi(value));

    [Fact]
    public void ChargeAddsPointZeroSevenPerFixedStepAndEndsOnThe1430thStep()
    {
        var f = StartupFixture.Cold();
        Hazirla.Jeneratorler(f, "Apu");
        f.Obj(StartupContent.TavanPanel).SendMessage("APUStartTouch");
        f.Obj(StartupContent.TavanPanel).SendMessage("APUStartTouch");
        var apuTx = f.Comp<TextMesh>("CMonitor_Apu_Tx");
        // Taken before the first charging step, so the sweep can be measured from the empty
        // position.
        var needleAtEmpty = f.Obj("ApuIbre").Transform.LocalRotation;

        f.Host.StepFixed();
        Assert.Equal(0.07f, U.BataryaYuzdesi, 5);
        Assert.Equal(".07 %", f.Comp<TextMesh>("ApuStatup_Tx").Text);
        // Step 1428 reaches about 99.96 and step 1429 about 100.03. Only step 1430 notices the
        // overshoot, sets exactly 100 and writes FULL.
        f.Host.StepFixed(1427);
        Assert.True(U.BataryaYuzdesi < 100f);
        f.Host.StepFixed();
        Assert.True(U.BataryaYuzdesi >= 100f);
        Assert.NotEqual("FULL", apuTx.Text);
        f.Host.StepFixed();
        Assert.Equal("FULL", apuTx.Text);
        Assert.Equal(100f, U.BataryaYuzdesi);
        Assert.Equal("100.00 %", f.Comp<TextMesh>("ApuStatup_Tx").Text);
        // The needle swept a tenth of a degree clockwise per step of charge, about its own y.
        var swept = System.Numerics.Quaternion.Inverse(needleAtEmpty) * f.Obj("ApuIbre").Transform.LocalRotation;
        // 1429 charging steps at 0.1 degree make 142.9, and the closing step adds none. Clockwise
        // is negative here, so the angle reads as 217.1.
        Assert.Equal(360f - 142.9f, Angles.ToEuler(swept).Y, 1);
    }

    [Fact]
    public void ChargeWhinesOnTheApuSwitchHalfASecondAfterStart()
    {
        var f = StartupFixture.Cold();
        Hazirla.Sarjda(f);
        var apu = f.Comp<AudioSource>(StartupContent.ApuStartDugmesi);
        Assert.False(apu.IsPlaying);
        f.Host.AdvanceSeconds(0.5f);
        Assert.Equal(("ApuSarzSesi", 0.8f, 1.1f), (apu.Clip!.Name, apu.Volume, apu.Pitch));
        Assert.True(apu.IsPlaying);
    }

    [Fact]
    public void CompletedChargeDarkensTheLowPressureLampsAndClearsTheStartValvesOfPumpedSides()
    {
        var f = StartupFixture.Cold();
        Hazirla.Sarjda(f);
        f.Press("FuelPumpCitCit", "FuelPumpLCitCit");
        Assert.True(f.Yanik("Mt_FuelLowPress1") && f.Yanik("Mt_FuelLowPress2"));
        Assert.True(M.Eng1StartValveGorunuyormu);

        // Exact equality works because the closing step assigns 100; the limit of 1500 leaves room
        // beyond the 1430 steps needed.
        f.StepUntil(() => U.BataryaYuzdesi == 100f, 1500);
        foreach (var lamp in new[] { "Mt_FuelLowPress1", "Mt_FuelLowPress2", "Mt_FuelLowPress3", "Mt_BatDischarge", "Mt_StandByPowerOff", "Mt_Maint", "Mt_ApuLowOilPressure", "Mt_GroundPwrAvail" })
            Assert.False(f.Yanik(lamp), lamp);
        Assert.False(M.Eng1StartValveGorunuyormu);
        // No pump was pressed for the second engine's side, so its start valve message must
        // remain.
        Assert.True(M.Eng2StartValveGorunuyormu);
        Assert.False(f.Obj("MasterCaut_ELEC_Text").ActiveSelf);

        // A charged battery locks the charging controls out.
        string source = U.ApuSarzKonumu;
        f.Press("APUMerdane", "StdByPwrDugme");
        Assert.Equal(source, U.ApuSarzKonumu);
        Assert.True(U.StdByPwrDurumu);
    }

    [Fact]
    public void ApuFireFailureTurnsTheEndOfTheChargeIntoAFire()
    {
        var f = StartupFixture.Cold(sorunTuru: 14);
        Hazirla.Sarjda(f);
        // Silenced first, so the later volume of 1 can only come from the explosion.
        f.TavanSesi.Volume = 0f;
        f.StepUntil(() => AnaMenu.SorunMeydanaGeldimi, 1500);

        Assert.Equal(0f, U.BataryaYuzdesi);
        Assert.Equal(".00 %", f.Comp<TextMesh>("ApuStatup_Tx").Text);
        Assert.Equal("ERROR", f.Comp<TextMesh>("CMonitor_Apu_Tx").Text);
        Assert.True(U.FireWarningLamb);
        Assert.Equal("Tx_FireWarn1", f.Lamba("Mt_FireWarn").Name);
        Assert.True(f.Yanik("Mt_ApuFault"));
        Assert.True(f.Obj("FireWarn_APU_Text").ActiveSelf && f.Obj("FireWarnAPUIsigi").ActiveSelf && f.Obj(FireEffects.ApuAtesi).ActiveSelf);
        Assert.True(f.Comp<AudioSource>(StartupContent.YanginUyariDugmesi).IsPlaying);
        Assert.Equal(("PatlamaSesi", 1f, true), (f.TavanSesi.Clip!.Name, f.TavanSesi.Volume, f.TavanSesi.IsPlaying));

        // No new charge after the fire: the switch goes round without charging.
        f.Press("ApuStartCitCit", "ApuStartCitCit", "ApuStartCitCit");
        f.Host.StepFixed(10);
        // Ten charging steps would have shown about 0.7, so zero proves that no charge began.
        Assert.Equal(0f, U.BataryaYuzdesi);
    }
}
