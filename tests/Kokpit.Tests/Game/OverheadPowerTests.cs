/*
 * Drives the overhead's electrical, APU and engine start controls through touches on a cold
 * aircraft and checks the state, lamps, texts, sounds and poses they leave. Most of the rules sit
 * in the Cases table, which one theory runs row by row; separate tests cover the selector cycles,
 * power-on, the start step and the poses. The aircraft state is held in static members reached
 * through U, AnaMenu and Monitor_Motor, so a test builds its StartupFixture first and sets those
 * values afterwards. The Hazirla helpers bring the fixture to a known stage before the touch under
 * test.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

public class OverheadPowerTests
{
    /// <summary>
    /// An entry names a touch handler and a setup step; an accepted touch adds its click sound and
    /// a check of the result. Limits are tried from both sides: the engine selector is refused at a
    /// battery of 90 and accepted at 90.5, and a left engine start is refused at fuel pressure 50
    /// but accepted at the 50.1 set by StartReady. A setup has to establish every precondition but
    /// the one it tests, or a refusal may come from the wrong cause. Keys must be unique, since a
    /// repeated key silently replaces the earlier entry.
    /// </summary>
    internal static readonly Dictionary<string, HandlerCase> Cases = new()
    {
        ["DC guard opens without power"] = HandlerCase.Accepted("DCKapakTouch", _ => { }, "DugmeTekli", _ => U.DCKapakDurumu),
        ["DC guard closes again"] = HandlerCase.Accepted("DCKapakTouch", _ => U.DCKapakDurumu = true, "DugmeTekli", _ => !U.DCKapakDurumu),
        ["DC switch under its closed guard"] = HandlerCase.Refused("DCDurumuTouch", _ => { }),
        ["DC switch with the guard open"] = HandlerCase.Accepted("DCDurumuTouch", _ => U.DCKapakDurumu = true, "DugmeCikit",
            f => U.DCDurumu && U.MasterCautionLamb && f.Obj("MonitorMotor").ActiveSelf && U.Ap_Ap == 1 && U.Ap_Nav == 1 && Posed(f, "DCDugme", "ON")),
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
        ["battery knob on a charged battery"] = HandlerCase.Accepted("DCMerdaneTouch", f => { Hazirla.Standby(f); U.BataryaYuzdesi = 100f; }, "Dugme",
            f => U.DCMerdaneDurumu && !f.Yanik("Mt_BatDischarge") && f.Comp<TextMesh>("ApuStatup_Tx").Text == "100.00 %"),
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
            f => U.APUSTARTKONUMU == "start" && Posed(f, "ApuStartCitCitGrd", "START") && Charges(f)
                 && !f.Comp<AudioSource>(StartupContent.ApuStartDugmesi).IsPlaying),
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
                 && f.Comp<Image>("SolMotorSeviyesi_Idle").Sprite!.Name == EngineLevelPanels.SeciliYesil && Posed(f, "SolMotorMerdanesi", "START")),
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
            f => { StartReady(f, Monitor_Motor.Motor.Sag, "both"); f.Press("SagMotorMerdanesi"); U.SagMotorGucKonumu = "takeoff"; U.SagGazVanaYuzdesi = 50.1f; }, "DugmeTekli",
            f => !U.SagMotorMerdaneDurumu && U.SagMotorGucKonumu == "" && f.Comp<TextMesh>("CMonitor_REng_Tx").Text == "OFF"
                 && Posed(f, "SagMotorMerdanesi", "OFF")),
    };

    /// <summary>
    /// A row holds only the key, because a case contains delegates that a test runner cannot
    /// serialise or show readably. The test looks the case up again by name, so adding an entry to
    /// Cases is enough to have it run.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// Each row gets its own cold fixture, so the presses and values of one case are not built on
    /// the scene of another.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachTouchIsRefusedOrAcceptedByItsPreconditions(string name) => Cases[name].Check(StartupFixture.Cold());

    [Fact]
    public void WithoutAGroundPowerUnitTheSourceKnobGoesStraightToTheApuAndRoundAgain()
    {
        var f = StartupFixture.Cold(groundService: 0);
        // The source knob is refused while the battery knob is off, so the battery stage has to be
        // reached before the first press.
        Hazirla.Batarya(f);
        // The lambda presses and then reads the static state, and ToList makes the lazy sequence
        // run here, once and in order. The knob has two positions in this setup, so the third
        // press is the one that shows the cycle repeating.
        var seen = Enumerable.Range(0, 3).Select(_ => { f.Press("APUMerdane"); return U.ApuSarzKonumu; }).ToList();
        Assert.Equal(["Apu", "Std", "Apu"], seen);
    }

    [Fact]
    public void WithAGroundPowerUnitTheSourceKnobStepsThroughGround()
    {
        var f = StartupFixture.Cold(groundService: 1);
        Hazirla.Batarya(f);
        // Four presses are needed because the cycle has three positions here. Starting from Std
        // they give Grd, Apu and Std, and the fourth shows the step back to Grd.
        var seen = Enumerable.Range(0, 4).Select(_ => { f.Press("APUMerdane"); return U.ApuSarzKonumu; }).ToList();
        Assert.Equal(["Grd", "Apu", "Std", "Grd"], seen);
        // The last press left the knob at Grd, which must be visibly turned away from the
        // unrotated rest pose.
        Assert.NotEqual(f.Obj("APUMerdane_Hareketli").Transform.LocalRotation, System.Numerics.Quaternion.Identity);
    }

    [Fact]
    public void EngineSelectorCyclesBothLeftRight()
    {
        var f = StartupFixture.Cold();
        // The selector is refused at 90 percent or less, so without this charge the three presses
        // would leave it unchanged.
        U.BataryaYuzdesi = 100f;
        // The start step leaves the selector at both, so the first press gives sol and the third
        // returns to the start.
        var seen = Enumerable.Range(0, 3).Select(_ => { f.Press("HangiMotor"); return U.HangiMotorCalissin; }).ToList();
        Assert.Equal(["sol", "sag", "both"], seen);
    }

    /// <summary>
    /// Fault number 17 expects the error text, while 16 and 0 expect the warning. The guide light
    /// is expected to remain only in the row with hour 19, and to be gone at hours 20 and 21.
    /// </summary>
    [Theory]
    [InlineData(17, 21, "ERROR:\nRunway alignment\nnot working", false)]
    [InlineData(16, 20, "Warning:\nRunway alignment\nvectors is disable", false)]
    [InlineData(0, 19, "Warning:\nRunway alignment\nvectors is disable", true)]
    public void PowerOnLightsTheAnnunciatorsAndWakesTheDisplays(int sorunTuru, int hour, string irs, bool guideLightKept)
    {
        var f = StartupFixture.Cold(sorunTuru: sorunTuru);
        // The hour is set after the cold start and before power-on, so that it is in place when
        // the DC switch is touched.
        AnaMenu.Saat = hour;
        Hazirla.Guc(f);

        foreach (var shown in new[]
                 {
                     "MonitorMotor", "MonitorAltitude", "MonitorHidrolik", "MonitorNavigasyon", "MasterCaut_HYD_Text", "MasterCaut_ELEC_Text",
                     "MasterCaut_FUEL_Text", "MasterCaut_OVRSPD_Text", "TelsizEkranIsigi", "ElFreniIsigi", "OnPanelGostergeRakamlar",
                     "KabinIsiklari", "TelsizYazilari", "FmcMonitorleri", "ALTN_Tx",
                 })
            Assert.True(f.Obj(shown).ActiveSelf, shown);
        Assert.False(f.Obj("IsiklandirmaPenceresi").ActiveSelf);
        // The window stays hidden but must have received exactly one message, Start. A second
        // message, or none, makes the lists differ.
        Assert.Equal(["Start"], f.Mesajlar("IsiklandirmaPenceresi"));
        Assert.Equal("0:00", f.Comp<TextMesh>("TimerTx").Text);
        Assert.Equal("Standby", f.Comp<TextMesh>("ApuStatup_Tx").Text);
        Assert.Equal(irs, f.Comp<TextMesh>("IRS_Tx").Text);
        // The light may be gone altogether, so the lookup here is one that can return null instead
        // of one that expects the object to exist.
        Assert.Equal(guideLightKept, f.Scene.FindAny("KilavuzIsik") is not null);
        // The values are compared as one tuple, so a failure shows all three together. Fire
        // warning stays off while master caution comes on with power.
        Assert.Equal((false, true, "Std"), (U.FireWarningLamb, U.MasterCautionLamb, U.ApuSarzKonumu));
        Assert.Equal([1, 1, 1, 1, 1, 1], new[] { U.Ap_Ap, U.Ap_Tkf, U.Ap_Lnd, U.Ap_Spd, U.Ap_Trf, U.Ap_Nav });

        // The long beep follows half a second after the click.
        Assert.Equal("DugmeCikit", f.TavanSesi.Clip!.Name);
        // The clip is read before and after this advance on the same audio source, which proves
        // that the beep replaces the click after the delay and not at once.
        f.Host.AdvanceSeconds(0.5f);
        Assert.Equal("UzunBipSesi", f.TavanSesi.Clip!.Name);
        // The clip name alone would also match if the beep were assigned but not started.
        Assert.True(f.TavanSesi.IsPlaying);
    }

    [Fact]
    public void StartStepEmptiesTheDisplaysAndWritesTheColdSettings()
    {
        var f = StartupFixture.Cold();
        // Run the start step again over what a flight leaves behind: it writes all of it itself.
        f.Comp<TextMesh>("ApuStatup_Tx").Text = f.Comp<TextMesh>("IRS_Tx").Text = "100.00 %";
        // The start step is expected to paint this material red, so it is first given another
        // colour. Each value spoiled here differs from the one expected below, for example
        // HydPercent 3 against 100, so a value the start step leaves alone makes the test fail.
        f.Host.Assets.Get<Material>("Mt_ApEngMat").Color = Color.White;
        (U.APUSTARTKONUMU, U.HangiMotorCalissin, U.SolMotorGucKonumu, U.SagMotorGucKonumu, U.EmerExitLights, U.HydPercent) =
            ("start", "sag", "idle", "taxi", "armed", 3f);
        // The message calls the Start method by name on the panel's object, repeating the step on
        // a scene that has already been started.
        f.Tavan_.Owner.SendMessage("Start");

        Assert.Equal(new Color(1f, 0f, 0f), f.Host.Assets.Get<Material>("Mt_ApEngMat").Color);
        Assert.Equal(("", ""), (f.Comp<TextMesh>("ApuStatup_Tx").Text, f.Comp<TextMesh>("IRS_Tx").Text));
        // The two tuples are matched by position, so a setting added here needs its expected value
        // at the same place on the left.
        Assert.Equal(("off", "both", "", "", "off", 100f),
            (U.APUSTARTKONUMU, U.HangiMotorCalissin, U.SolMotorGucKonumu, U.SagMotorGucKonumu, U.EmerExitLights, U.HydPercent));
    }

    /// <summary>
    /// Taken from the panel class, so the table follows if the name of the dark face changes there.
    /// </summary>
    private const string Dark = UcakDugmeleriTavan.KapaliDoku;

    /// <summary>Every lamp the panel sets, the face it shows on a cold aircraft and after power-on at the gate without a ground power unit.</summary>
    private static readonly (string Lamp, string Cold, string Powered)[] LampFaces =
    {
        ("Mt_AuxPilot", Dark, "Tx_AuxPilot"), ("Mt_BusSourceOff1", Dark, "Tx_SourceOff"), ("Mt_BusSourceOff2", Dark, "Tx_SourceOff"),
        ("Mt_CaptPilot", Dark, "Tx_CaptPilot"), ("Mt_FOPilot", Dark, "Tx_FOPilot"), ("Mt_HydLowPress1", Dark, "Tx_LowPressure"),
        ("Mt_HydLowPress2", Dark, "Tx_LowPressure"), ("Mt_LAlphaPilot", Dark, "Tx_LAlphaPilot"), ("Mt_LElevPilot", Dark, "Tx_LElevPilot"),
        ("Mt_RAlphaPilot", Dark, "Tx_RAlphaPilot"), ("Mt_RElevPilot", Dark, "Tx_RElevPilot"), ("Mt_StandByPowerOff", Dark, "Tx_StandByPowerOff"),
        ("Mt_TempPrope", Dark, "Tx_TempPrope"), ("Mt_YawDamper", Dark, "Tx_YawDamper"), ("Mt_NotArmed", Dark, "Tx_NotArmed"),
        ("Mt_CabinPressure", Dark, "Tx_CabinPressure"), ("Mt_DuctOverheath", Dark, "Tx_DuctOverheath"),
        ("Mt_ApuLowOilPressure", Dark, "Tx_LowOilPressure"), ("Mt_Maint", Dark, "Tx_Maint"), ("Mt_AutoBrakeDisarm", Dark, "Tx_AutoBrakeDisarm"),
        ("Mt_LOilFilterbyPass", Dark, "Tx_OilFilterByPass"), ("Mt_ROilFilterbyPass", Dark, "Tx_OilFilterByPass"),
        ("Mt_CargoDoor", Dark, "Tx_CargoDoor"),
        ("Mt_Off", Dark, "Tx_Off"), ("Mt_OxyCockpit", Dark, "Tx_Off"), ("Mt_OxyCabin", Dark, "Tx_Off"), ("Mt_OxyCargo", Dark, "Tx_Off"),
        ("Mt_FlightRecorder", Dark, "Tx_Off"),
        ("Mt_FireWarn", "Tx_FireWarn0", "Tx_FireWarn0"), ("Mt_MasterCaut", "Tx_MasterCaut0", "Tx_MasterCaut1"),
        ("Mt_LandGNose", "Tx_LandingGNose0", "Tx_LandingGNose1"), ("Mt_LandGRight", "Tx_LandingGRight0", "Tx_LandingGRight1"),
        ("Mt_LandGLeft", "Tx_LandingGLeft0", "Tx_LandingGLeft1"), ("Mt_TelsizObjesi", "Tx_TelsizKapali", "Tx_TelsizAcik"),
        ("Mt_Ap_Ap", "Tx_Ap_Ap0", "Tx_Ap_Ap1"), ("Mt_Ap_Tkf", "Tx_Ap_Tkf0", "Tx_Ap_Tkf1"), ("Mt_Ap_Lnd", "Tx_Ap_Lnd0", "Tx_Ap_Lnd1"),
        ("Mt_Ap_Spd", "Tx_Ap_Spd0", "Tx_Ap_Spd1"), ("Mt_Ap_Trf", "Tx_Ap_Trf0", "Tx_Ap_Trf1"), ("Mt_Ap_Nav", "Tx_Ap_Nav0", "Tx_Ap_Nav1"),
        ("Mt_P_Cam", Dark, "Tx_PCam1"), ("Mt_P_Taxi", Dark, "Tx_PTaxi0"), ("Mt_P_Gear", Dark, "Tx_PGear0"),
        ("Mt_BatDischarge", Dark, Dark), ("Mt_GroundPwrAvail", Dark, Dark), ("Mt_ApuFault", Dark, Dark), ("Mt_ApuOverSpeed", Dark, Dark),
        ("Mt_AlternateFlaps", Dark, Dark), ("Mt_CargoFire", Dark, Dark), ("Mt_TireFire", Dark, Dark), ("Mt_ValveOpen", Dark, Dark),
        ("Mt_On", Dark, Dark), ("Mt_LValveOpen", Dark, Dark), ("Mt_RValveOpen", Dark, Dark), ("Mt_CowLValveOpen", Dark, Dark),
        ("Mt_BleedTripOff1", Dark, Dark), ("Mt_BleedTripOff2", Dark, Dark), ("Mt_FuelLowPress1", Dark, Dark),
        ("Mt_FuelLowPress2", Dark, Dark), ("Mt_FuelLowPress3", Dark, Dark),
    };

    [Fact]
    public void EveryLampShowsItsFaceOnAColdAircraftAndAfterPowerOn()
    {
        // The Powered column holds for this setup only: no ground power unit, and start position
        // 0. Other arguments may light other lamps.
        var f = StartupFixture.Cold(groundService: 0, startPosition: 0);
        // The start step sets every face, whatever the lamps were made with: run it again over stray faces.
        foreach (var (lamp, _, _) in LampFaces) f.Host.Assets.Get<Material>(lamp).MainTexture = f.Host.Assets.Get<Texture>("Tx_On");
        f.Tavan_.Owner.SendMessage("Start");
        // Lamp and face are joined into one string so that a failure names both, for example
        // Mt_CargoDoor Tx_On where Mt_CargoDoor with the dark face was expected.
        Assert.Equal(LampFaces.Select(l => $"{l.Lamp} {l.Cold}"), LampFaces.Select(l => $"{l.Lamp} {f.Lamba(l.Lamp).Name}"));

        // Power-on continues on the same fixture, so the second comparison also covers lamps that
        // must stay as they were, such as Mt_BatDischarge.
        Hazirla.Guc(f);
        Assert.Equal(LampFaces.Select(l => $"{l.Lamp} {l.Powered}"), LampFaces.Select(l => $"{l.Lamp} {f.Lamba(l.Lamp).Name}"));
    }

    /// <summary>
    /// The number of presses counts from the state the battery stage leaves. The DC guard is
    /// already open there, so one press closes it and two open it again, whereas the bleed switch
    /// starts off and needs two presses to be back at OFF.
    /// </summary>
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
        // Only the generator row needs the source at Apu. The other rows keep their value, since
        // the source knob row has to start from Std to arrive at APU with one press.
        U.ApuSarzKonumu = control == "ApuGenSourceC2" ? "Apu" : U.ApuSarzKonumu;
        // The engine selector needs more than 90 percent, but giving that charge to all rows would
        // break others: the source knob and the generators are refused on a charged battery.
        U.BataryaYuzdesi = control == "HangiMotor" ? 100f : U.BataryaYuzdesi;
        for (int i = 0; i < presses; i++) f.Press(control);
        // Posed compares the two rotations by the absolute value of their dot product, because a
        // quaternion and its negative describe the same rotation. A value above 0.9999 allows a
        // difference of about 1.6 degrees, enough for rounding but far less than a step between
        // positions.
        Assert.True(Posed(f, control, position));
    }

    /// <summary>The control's moving part stands in the pose of the named position.</summary>
    private static bool Posed(StartupFixture f, string control, string position) =>
        MathF.Abs(System.Numerics.Quaternion.Dot(Angles.Euler(UcakDugmeleriTavan.Poz(control, position)),
            f.Obj(control + "_Hareketli").Transform.LocalRotation)) > 0.9999f;

    /// <summary>
    /// Poz is called without a fixture, so this checks the pose values alone, while Posed checks
    /// that a touch applies them.
    /// </summary>
    [Fact]
    public void PosesFollowTheModelsConventions()
    {
        Assert.Equal(new System.Numerics.Vector3(-110f, 0f, 0f), UcakDugmeleriTavan.Poz("StdByPwrKapak", "OPEN"));
        // Only the sign is checked here and for the knob below, so the size of a tilt or turn can
        // be changed without touching this test, but its direction cannot.
        Assert.True(UcakDugmeleriTavan.Poz("BleedRCitCit", "ON").X < 0f, "a toggle is on forward");
        Assert.Equal(System.Numerics.Vector3.Zero, UcakDugmeleriTavan.Poz("HydPump1CitCit", "OFF"));
        Assert.True(UcakDugmeleriTavan.Poz("DCMerdane", "ON").Z > 0f, "a knob turns clockwise");
    }

    /// <summary>The charge runs: the next fixed step adds to the battery.</summary>
    private static bool Charges(StartupFixture f)
    {
        // The value is read before the step because the step itself changes it. Calling Charges
        // therefore moves the simulation on by one fixed step, and whatever a condition checks
        // after it sees the later state, as the silent ground start case does with its sound.
        float before = U.BataryaYuzdesi;
        f.Host.StepFixed();
        // The comparison is strict, so a battery that stays level counts as not charging. Cases
        // that expect no charge rely on this.
        return U.BataryaYuzdesi > before;
    }

    /// <summary>An engine ready for its start switch: oil filter bypass out and fuel pressure just above 50.</summary>
    private static void StartReady(StartupFixture f, Monitor_Motor.Motor motor, string selector)
    {
        // Power-on comes first because it lights both oil filter bypass lamps, as LampFaces shows.
        // Clearing the flag before it could be undone by it.
        Hazirla.Guc(f);
        motor.OilFilterGorunuyormu = false;
        // The start switch is refused at exactly 50, so 50.1 is only just enough. A case that
        // tests a refusal calls StartReady first and then spoils one value, such as the pressure
        // or the bypass flag.
        motor.GazVanaYuzdesi = 50.1f;
        // The engine starts with both or with its own side selected, and is refused when the
        // selector names the other side, so the caller chooses which rule is tested.
        U.HangiMotorCalissin = selector;
    }
}
