using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

public class OverheadPowerTests
{
    internal static readonly Dictionary<string, HandlerCase> Cases = new()
    {
        ["DC guard opens without power"] = HandlerCase.Accepted("DCKapakTouch", _ => { }, "DugmeTekli", _ => U.DCKapakDurumu),
        ["DC guard closes again"] = HandlerCase.Accepted("DCKapakTouch", _ => U.DCKapakDurumu = true, "DugmeTekli", _ => !U.DCKapakDurumu),
        ["DC switch under its closed guard"] = HandlerCase.Refused("DCDurumuTouch", _ => { }),
        ["DC switch with the guard open"] = HandlerCase.Accepted("DCDurumuTouch", _ => U.DCKapakDurumu = true, "DugmeCikit",
            f => U.DCDurumu && U.MasterCautionLamb && f.Obj("MonitorMotor").ActiveSelf && U.Ap_Ap == 1 && U.Ap_Nav == 1),
        ["DC switch a second time"] = HandlerCase.Refused("DCDurumuTouch", Hazirla.Guc),
        ["standby guard opens without power"] = HandlerCase.Accepted("StdByPwrKapakTouch", _ => { }, "DugmeTekli", _ => U.StdByPwrKapakDurumu),
        ["standby power on"] = HandlerCase.Accepted("StdByPwrTouch", f => { Hazirla.Guc(f); f.Press("StdByPwrKapak"); }, "DugmeCikit",
            f => U.StdByPwrDurumu && !f.Yanik("Mt_StandByPowerOff")),
        ["standby power off again"] = HandlerCase.Accepted("StdByPwrTouch", Hazirla.Standby, "DugmeCikit",
            f => !U.StdByPwrDurumu && f.Yanik("Mt_StandByPowerOff")),
        ["standby power under its guard"] = HandlerCase.Refused("StdByPwrTouch", Hazirla.Guc),
        ["standby power without DC"] = HandlerCase.Refused("StdByPwrTouch", _ => U.StdByPwrKapakDurumu = true),
        ["standby power on a charged battery"] = HandlerCase.Refused("StdByPwrTouch", f => { Hazirla.Guc(f); f.Press("StdByPwrKapak"); U.BataryaYuzdesi = 50f; }),
        ["standby power while charging"] = HandlerCase.Refused("StdByPwrTouch", Hazirla.Sarjda),
        ["battery knob on"] = HandlerCase.Accepted("DCMerdaneTouch", Hazirla.Standby, "Dugme",
            f => U.DCMerdaneDurumu && f.Yanik("Mt_BatDischarge") && f.Comp<TextMesh>("ApuStatup_Tx").Text == ".00 %"),
        ["battery knob off"] = HandlerCase.Accepted("DCMerdaneTouch", Hazirla.Batarya, "Dugme",
            f => !U.DCMerdaneDurumu && !f.Yanik("Mt_BatDischarge") && f.Comp<TextMesh>("ApuStatup_Tx").Text == "Standby"),
        ["battery knob without standby power"] = HandlerCase.Refused("DCMerdaneTouch", Hazirla.Guc),
        ["source knob to the APU"] = HandlerCase.Accepted("APUMerdaneTouch", Hazirla.Batarya, "Dugme", _ => U.ApuSarzKonumu == "Apu"),
        ["source knob with the battery knob off"] = HandlerCase.Refused("APUMerdaneTouch", Hazirla.Standby),
        ["source knob on a charged battery"] = HandlerCase.Refused("APUMerdaneTouch", f => { Hazirla.Batarya(f); U.BataryaYuzdesi = 50f; }),
        ["generator 1 on"] = HandlerCase.Accepted("ApuGenSourceC1Touch", _ => U.ApuSarzKonumu = "Apu", "DugmeCikit", _ => U.ApuGenSourceC1Durumu),
        ["generator 2 on puts out SOURCE OFF 1"] = HandlerCase.Accepted("ApuGenSourceC2Touch", f => { Hazirla.Guc(f); U.ApuSarzKonumu = "Apu"; }, "DugmeCikit",
            f => U.ApuGenSourceC2Durumu && !f.Yanik("Mt_BusSourceOff1") && f.Yanik("Mt_BusSourceOff2")),
        ["generator 3 on puts out SOURCE OFF 2"] = HandlerCase.Accepted("ApuGenSourceC3Touch", f => { Hazirla.Guc(f); U.ApuSarzKonumu = "Grd"; }, "DugmeCikit",
            f => U.ApuGenSourceC3Durumu && !f.Yanik("Mt_BusSourceOff2") && f.Yanik("Mt_BusSourceOff1")),
        ["generator 4 on"] = HandlerCase.Accepted("ApuGenSourceC4Touch", _ => U.ApuSarzKonumu = "Apu", "DugmeCikit", _ => U.ApuGenSourceC4Durumu),
        ["generator with the source at standby"] = HandlerCase.Refused("ApuGenSourceC1Touch", _ => { }),
        ["generator on a charged battery"] = HandlerCase.Refused("ApuGenSourceC4Touch", _ => { U.ApuSarzKonumu = "Apu"; U.BataryaYuzdesi = 50f; }),
        ["APU start from off to on"] = HandlerCase.Accepted("APUStartTouch", f => Hazirla.Jeneratorler(f, "Apu"), "DugmeCikit", _ => U.APUSTARTKONUMU == "on"),
        ["APU start to start charges"] = HandlerCase.Accepted("APUStartTouch", f => { Hazirla.Jeneratorler(f, "Apu"); f.Press("ApuStartCitCit"); }, "DugmeCikit",
            f => U.APUSTARTKONUMU == "start" && Charges(f)),
        ["APU start to start with a generator off"] = HandlerCase.Accepted("APUStartTouch",
            f => { Hazirla.Jeneratorler(f, "Apu"); U.ApuGenSourceC3Durumu = false; f.Press("ApuStartCitCit"); }, "DugmeCikit",
            f => U.APUSTARTKONUMU == "start" && !Charges(f)),
        ["APU start back to off"] = HandlerCase.Accepted("APUStartTouch",
            f => { Hazirla.Jeneratorler(f, "Apu"); U.ApuGenSourceC3Durumu = false; f.Press("ApuStartCitCit", "ApuStartCitCit"); }, "DugmeCikit",
            _ => U.APUSTARTKONUMU == "off"),
        ["APU start after the failure"] = HandlerCase.Accepted("APUStartTouch",
            f => { Hazirla.Jeneratorler(f, "Apu"); AnaMenu.SorunMeydanaGeldimi = true; f.Press("ApuStartCitCit"); }, "DugmeCikit",
            f => U.APUSTARTKONUMU == "start" && !Charges(f)),
        ["APU start with the source at standby clicks"] = HandlerCase.ClickOnly("APUStartTouch", f => Hazirla.Jeneratorler(f, "Std"), "DugmeCikit"),
        ["APU start with the source at ground clicks"] = HandlerCase.ClickOnly("APUStartTouch", f => Hazirla.Jeneratorler(f, "Grd"), "DugmeCikit"),
        ["APU start while charging clicks"] = HandlerCase.ClickOnly("APUStartTouch", Hazirla.Sarjda, "DugmeCikit"),
        ["APU start with the battery knob off"] = HandlerCase.Refused("APUStartTouch", f => { Hazirla.Standby(f); U.ApuSarzKonumu = "Apu"; }),
        ["ground start charges silently"] = HandlerCase.Accepted("APUStartGrdTouch", f => Hazirla.Jeneratorler(f, "Grd"), "DugmeCikit",
            f => U.APUSTARTKONUMU == "start" && Charges(f) && !f.Comp<AudioSource>(StartupContent.ApuStartDugmesi).IsPlaying),
        ["ground start with a generator off clicks"] = HandlerCase.ClickOnly("APUStartGrdTouch",
            f => { Hazirla.Jeneratorler(f, "Grd"); U.ApuGenSourceC1Durumu = false; }, "DugmeCikit"),
        ["ground start with the source at the APU clicks"] = HandlerCase.ClickOnly("APUStartGrdTouch", f => Hazirla.Jeneratorler(f, "Apu"), "DugmeCikit"),
        ["ground start after the failure clicks"] = HandlerCase.ClickOnly("APUStartGrdTouch",
            f => { Hazirla.Jeneratorler(f, "Grd"); AnaMenu.SorunMeydanaGeldimi = true; }, "DugmeCikit"),
        ["ground start on a charged battery"] = HandlerCase.Refused("APUStartGrdTouch", f => { Hazirla.Jeneratorler(f, "Grd"); U.BataryaYuzdesi = 50f; }),
        ["engine selector to the left engine"] = HandlerCase.Accepted("HangiMotorTouch", _ => U.BataryaYuzdesi = 90.5f, "DugmeCikit", _ => U.HangiMotorCalissin == "sol"),
        ["engine selector on 90 percent"] = HandlerCase.Refused("HangiMotorTouch", _ => U.BataryaYuzdesi = 90f),
        ["left engine start"] = HandlerCase.Accepted("SolMotorMerdaneTouch", f => StartReady(f, Monitor_Motor.Motor.Sol, "both"), "DugmeTekli",
            f => U.SolMotorMerdaneDurumu && U.SolMotorGucKonumu == "idle" && f.Comp<TextMesh>("CMonitor_LEng_Tx").Text == "ON"
                 && f.Comp<Image>("SolMotorSeviyesi_Idle").Sprite!.Name == EngineLevelPanels.SeciliYesil),
        ["left engine start with the left selected"] = HandlerCase.Accepted("SolMotorMerdaneTouch", f => StartReady(f, Monitor_Motor.Motor.Sol, "sol"), "DugmeTekli",
            _ => U.SolMotorGucKonumu == "idle"),
        ["left engine start with the right selected"] = HandlerCase.Refused("SolMotorMerdaneTouch", f => StartReady(f, Monitor_Motor.Motor.Sol, "sag")),
        ["left engine start on 50 percent fuel pressure"] = HandlerCase.Refused("SolMotorMerdaneTouch",
            f => { StartReady(f, Monitor_Motor.Motor.Sol, "both"); U.SolGazVanaYuzdesi = 50f; }),
        ["left engine start with its oil filter bypass shown"] = HandlerCase.Refused("SolMotorMerdaneTouch",
            f => { StartReady(f, Monitor_Motor.Motor.Sol, "both"); Monitor_Motor.Eng1OilFilterGorunuyormu = true; }),
        ["right engine start with the right selected"] = HandlerCase.Accepted("SagMotorMerdaneTouch", f => StartReady(f, Monitor_Motor.Motor.Sag, "sag"), "DugmeTekli",
            f => U.SagMotorMerdaneDurumu && U.SagMotorGucKonumu == "idle" && f.Comp<TextMesh>("CMonitor_REng_Tx").Text == "ON"),
        ["right engine start with the left selected"] = HandlerCase.Refused("SagMotorMerdaneTouch", f => StartReady(f, Monitor_Motor.Motor.Sag, "sol")),
        ["right engine stops at takeoff power"] = HandlerCase.Accepted("SagMotorMerdaneTouch",
            f => { StartReady(f, Monitor_Motor.Motor.Sag, "both"); U.SagMotorMerdaneDurumu = true; U.SagMotorGucKonumu = "takeoff"; }, "DugmeTekli",
            f => !U.SagMotorMerdaneDurumu && U.SagMotorGucKonumu == "" && f.Comp<TextMesh>("CMonitor_REng_Tx").Text == "OFF"),
    };

    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void EachTouchIsRefusedOrAcceptedByItsPreconditions(string name) => Cases[name].Check(StartupFixture.Cold());

    [Fact]
    public void WithoutAGroundPowerUnitTheSourceKnobGoesStraightToTheApuAndRoundAgain()
    {
        var f = StartupFixture.Cold(groundService: 0);
        Hazirla.Batarya(f);
        var seen = Enumerable.Range(0, 3).Select(_ => { f.Press("APUMerdane"); return U.ApuSarzKonumu; }).ToList();
        Assert.Equal(["Apu", "Std", "Apu"], seen);
    }

    [Fact]
    public void WithAGroundPowerUnitTheSourceKnobStepsThroughGround()
    {
        var f = StartupFixture.Cold(groundService: 1);
        Hazirla.Batarya(f);
        var seen = Enumerable.Range(0, 4).Select(_ => { f.Press("APUMerdane"); return U.ApuSarzKonumu; }).ToList();
        Assert.Equal(["Grd", "Apu", "Std", "Grd"], seen);
        Assert.NotEqual(f.Obj("APUMerdane_Hareketli").Transform.LocalRotation, System.Numerics.Quaternion.Identity);
    }

    [Fact]
    public void EngineSelectorCyclesBothLeftRight()
    {
        var f = StartupFixture.Cold();
        U.BataryaYuzdesi = 100f;
        var seen = Enumerable.Range(0, 3).Select(_ => { f.Press("HangiMotor"); return U.HangiMotorCalissin; }).ToList();
        Assert.Equal(["sol", "sag", "both"], seen);
    }

    [Fact]
    public void PowerOnLightsTheAnnunciatorsAndWakesTheDisplays()
    {
        var f = StartupFixture.Cold(sorunTuru: 17);
        AnaMenu.Saat = 21;
        Hazirla.Guc(f);

        foreach (var lit in new[] { "Mt_HydLowPress1", "Mt_CaptPilot", "Mt_AuxPilot", "Mt_StandByPowerOff", "Mt_Maint", "Mt_LOilFilterbyPass", "Mt_AutoBrakeDisarm" })
            Assert.True(f.Yanik(lit), lit);
        Assert.False(f.Yanik("Mt_BatDischarge"));
        Assert.Equal("Tx_MasterCaut1", f.Lamba("Mt_MasterCaut").Name);
        Assert.Equal("Tx_FireWarn0", f.Lamba("Mt_FireWarn").Name);
        Assert.Equal("Tx_Ap_Tkf1", f.Lamba("Mt_Ap_Tkf").Name);
        Assert.Equal("Tx_Off", f.Lamba("Mt_OxyCargo").Name);
        Assert.Equal("Tx_TelsizAcik", f.Lamba("Mt_TelsizObjesi").Name);
        foreach (var shown in new[] { "MonitorAltitude", "MonitorHidrolik", "MonitorNavigasyon", "MasterCaut_ELEC_Text", "TelsizEkranIsigi", "ElFreniIsigi", "ALTN_Tx", "FmcMonitorleri" })
            Assert.True(f.Obj(shown).ActiveSelf, shown);
        Assert.False(f.Obj("IsiklandirmaPenceresi").ActiveSelf);
        Assert.Equal(["Start"], f.Mesajlar("IsiklandirmaPenceresi"));
        Assert.Equal("0:00", f.Comp<TextMesh>("TimerTx").Text);
        Assert.Equal("ERROR:\nRunway alignment\nnot working", f.Comp<TextMesh>("IRS_Tx").Text);
        Assert.Null(f.Scene.FindAny("KilavuzIsik"));

        // The long beep follows half a second after the click.
        Assert.Equal("DugmeCikit", f.TavanSesi.Clip!.Name);
        f.Host.AdvanceSeconds(0.5f);
        Assert.Equal("UzunBipSesi", f.TavanSesi.Clip!.Name);
        Assert.True(f.TavanSesi.IsPlaying);
    }

    [Fact]
    public void ColdPanelStartsDarkWithItsDisplaysEmpty()
    {
        var f = StartupFixture.Cold();
        Assert.All(UcakDugmeleriTavan.YanikDokular.Keys, m => Assert.False(f.Yanik(m), m));
        Assert.Equal("Tx_FireWarn0", f.Lamba("Mt_FireWarn").Name);
        Assert.Equal("Tx_TelsizKapali", f.Lamba("Mt_TelsizObjesi").Name);
        Assert.Equal(new Color(1f, 0f, 0f), f.Host.Assets.Get<Material>("Mt_ApEngMat").Color);
        Assert.Equal("", f.Comp<TextMesh>("ApuStatup_Tx").Text);
        Assert.Equal(("off", "both", 100f), (U.APUSTARTKONUMU, U.HangiMotorCalissin, U.HydPercent));
    }

    [Theory]
    [InlineData("DCKapak", 1, "CLOSED")]
    [InlineData("DCKapak", 2, "OPEN")]
    [InlineData("APUMerdane", 1, "APU")]
    [InlineData("HangiMotor", 1, "L")]
    [InlineData("HangiMotor", 2, "R")]
    [InlineData("FuelPumpCitCit", 1, "ON")]
    [InlineData("BleedLCitCit", 2, "OFF")]
    [InlineData("ApuGenSourceC2", 1, "ON")]
    public void EachAcceptedTouchPosesTheControlsMovingPart(string control, int presses, string position)
    {
        var f = StartupFixture.Cold();
        Hazirla.Batarya(f);
        U.ApuSarzKonumu = control == "ApuGenSourceC2" ? "Apu" : U.ApuSarzKonumu;
        U.BataryaYuzdesi = control == "HangiMotor" ? 100f : U.BataryaYuzdesi;
        for (int i = 0; i < presses; i++) f.Press(control);
        var pose = Angles.Euler(UcakDugmeleriTavan.Poz(control, position));
        Assert.True(MathF.Abs(System.Numerics.Quaternion.Dot(pose, f.Obj(control + "_Hareketli").Transform.LocalRotation)) > 0.9999f);
    }

    [Fact]
    public void PosesFollowTheModelsConventions()
    {
        Assert.Equal(new System.Numerics.Vector3(-110f, 0f, 0f), UcakDugmeleriTavan.Poz("StdByPwrKapak", "OPEN"));
        Assert.True(UcakDugmeleriTavan.Poz("BleedRCitCit", "ON").X < 0f, "a toggle is on forward");
        Assert.Equal(System.Numerics.Vector3.Zero, UcakDugmeleriTavan.Poz("HydPump1CitCit", "OFF"));
        Assert.True(UcakDugmeleriTavan.Poz("DCMerdane", "ON").Z > 0f, "a knob turns clockwise");
    }

    /// <summary>The charge runs: the next fixed step adds to the battery.</summary>
    private static bool Charges(StartupFixture f)
    {
        float before = U.BataryaYuzdesi;
        f.Host.StepFixed();
        return U.BataryaYuzdesi > before;
    }

    /// <summary>An engine ready for its start switch: oil filter bypass out and fuel pressure just above 50.</summary>
    private static void StartReady(StartupFixture f, Monitor_Motor.Motor motor, string selector)
    {
        Hazirla.Guc(f);
        motor.OilFilterGorunuyormu = false;
        motor.GazVanaYuzdesi = 50.1f;
        U.HangiMotorCalissin = selector;
    }
}
