/*
 * Tests the controls of the lower panel: fuel levers, parking brake, fire handles, radios, FMC,
 * flaps, flight plan, checklist and engine power settings. Most are rows of the Cases table, each
 * pairing a touch message with a prepared state and either the expected outcome or a refusal; one
 * theory runs them by name. The other tests cover what a single touch can't show, such as effects
 * over time, a second pull or the target speed worked out from both engines. Preparation writes
 * static game state as well as scene objects, so each test begins with StartupFixture.Cold before
 * setting anything.
 */
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;
using M = Kokpit.Game.Monitor_Motor;
using U = Kokpit.Game.UcakDegiskenleri;

namespace Kokpit.Tests.Game;

public class LowerPanelTests
{
    /// <summary>
    /// Treats null and "" alike, since both mean that no dialog is open.
    /// </summary>
    private static string Dialog => AnaMenu.DiyalogPencereAdi ?? "";

    /// <summary>
    /// A window counts as opened only when it is active, its dialog name is set, the function lock
    /// is on and the camera pivot was told to leave browsing. A null name is for windows that open
    /// without claiming a dialog name, such as the flight plan.
    /// </summary>
    private static bool Opened(StartupFixture f, string window, string? name) =>
        f.Obj(window).ActiveSelf && Dialog == (name ?? "") && KameraKontrolu.FonksiyonKilidi
        && f.Mesajlar("KameraPivot").Contains("FonksiyonKilidiGezinmeModunaAl");

    /// <summary>
    /// Preparation and checks are delegates, so nothing touches game state until a case runs. The
    /// refused fuel lever cases start from LeverReady and change one flag, which ties the refusal
    /// to that flag. The levers and the parking brake toggle, so their second position is reached
    /// by pressing once during preparation. Moving a lever to cut-off is accepted even with the
    /// start valve shown, which would refuse the move to idle.
    /// </summary>
    internal static readonly Dictionary<string, HandlerCase> Cases = new()
    {
        ["left fuel lever to idle"] = HandlerCase.Accepted("SolYakitIdleTouch", f => LeverReady(f, M.Motor.Sol), "GazVanaSesi",
            f => U.SolGazVanaDurumu && !M.Eng1OilFilterGorunuyormu && !f.Obj("LE_OFB").ActiveSelf && !f.Yanik("Mt_LOilFilterbyPass")
                 && Posed(f, "SolYakitIdle_Hareketli", UcakAltPanelKontrolleri.YakitIdle)),
        ["left fuel lever with its start valve shown"] = HandlerCase.Refused("SolYakitIdleTouch",
            f => { LeverReady(f, M.Motor.Sol); M.Eng1StartValveGorunuyormu = true; }),
        ["left fuel lever with its low oil shown"] = HandlerCase.Refused("SolYakitIdleTouch", f => { LeverReady(f, M.Motor.Sol); M.Eng1LowOilGorunuyormu = true; }),
        ["left fuel lever with its oil filter bypass out"] = HandlerCase.Refused("SolYakitIdleTouch",
            f => { LeverReady(f, M.Motor.Sol); M.Eng1OilFilterGorunuyormu = false; }),
        ["left fuel lever to cut-off stops the engine"] = HandlerCase.Accepted("SolYakitIdleTouch",
            f => { LeverReady(f, M.Motor.Sol); f.Press("SolYakitIdle"); U.SolMotorGucKonumu = "cruise"; M.Eng1StartValveGorunuyormu = true; }, "GazVanaSesi",
            f => !U.SolGazVanaDurumu && U.SolMotorGucKonumu == "" && M.Eng1OilFilterGorunuyormu && f.Yanik("Mt_LOilFilterbyPass")
                 && Posed(f, "SolYakitIdle_Hareketli", UcakAltPanelKontrolleri.YakitKesik)),
        ["right fuel lever to idle"] = HandlerCase.Accepted("SagYakitIdleTouch", f => LeverReady(f, M.Motor.Sag), "GazVanaSesi",
            f => U.SagGazVanaDurumu && !M.Eng2OilFilterGorunuyormu && !f.Yanik("Mt_ROilFilterbyPass")),
        ["right fuel lever with its start valve shown"] = HandlerCase.Refused("SagYakitIdleTouch",
            f => { LeverReady(f, M.Motor.Sag); M.Eng2StartValveGorunuyormu = true; }),
        ["parking brake released"] = HandlerCase.Accepted("ElFreniDugmesiTouch", Hazirla.Guc, "GazVanaSesi",
            f => !U.ElFreniDurumu && !f.Obj("ElFreniIsigi").ActiveSelf && Posed(f, "ElFreniDugmesi_Hareketli", UcakAltPanelKontrolleri.ElFreniBirakik)),
        ["parking brake set again"] = HandlerCase.Accepted("ElFreniDugmesiTouch", f => { Hazirla.Guc(f); f.Press("ElFreniDugmesi"); }, "GazVanaSesi",
            f => U.ElFreniDurumu && f.Obj("ElFreniIsigi").ActiveSelf && Posed(f, "ElFreniDugmesi_Hareketli", UcakAltPanelKontrolleri.ElFreniCekili)),
        ["parking brake without DC"] = HandlerCase.Refused("ElFreniDugmesiTouch", _ => { }),
        ["parking brake in the air"] = HandlerCase.Refused("ElFreniDugmesiTouch", f => { Hazirla.Guc(f); Monitor_Altitude.UcakAnaIrtifa = 0.5f; }),
        ["left fire handle in an engine fire"] = HandlerCase.Accepted("Fire_ENG1Touch", EngineFire(M.Motor.Sol), "GazVanaSesi",
            f => !U.SolMotorYangin && U.SolMotorGucKonumu == "taxi" && U.SolGazVanaYuzdesi == 10f && !U.SolGazVanaDurumu
                 && !f.Obj("AtesSolMotor").ActiveSelf && !f.Obj("SolMotorAlarmIsigi").ActiveSelf && !f.Obj("SolMotorYanginYazisi").ActiveSelf),
        ["left fire handle with no fire"] = HandlerCase.Refused("Fire_ENG1Touch", _ => { }),
        ["right fire handle in an engine fire"] = HandlerCase.Accepted("Fire_ENG2Touch", EngineFire(M.Motor.Sag), "GazVanaSesi",
            _ => !U.SagMotorYangin && U.SagMotorGucKonumu == "taxi" && !U.SagGazVanaDurumu),
        ["right fire handle a second time"] = HandlerCase.Refused("Fire_ENG2Touch", f => { EngineFire(M.Motor.Sag)(f); f.Press("Fire_ENG2"); U.SagMotorYangin = true; }),
        ["APU fire handle in the APU fire"] = HandlerCase.Accepted("ApuSondurucuTouch", ApuFire, "GazVanaSesi",
            f => !f.Obj("ApuAlarmIsigi").ActiveSelf && !f.Obj("ApuYanginYazisi").ActiveSelf && f.Scene.SequenceCount > 0
                 && Posed(f, "ApuSondurucu_Hareketli", UcakAltPanelKontrolleri.KolDonmusPozu)
                 && f.Obj("ApuSondurucu_Hareketli").Transform.LocalPosition == UcakAltPanelKontrolleri.KolCekmeMesafesi),
        ["APU fire handle before the fire"] = HandlerCase.Refused("ApuSondurucuTouch", f => { ApuFire(f); AnaMenu.SorunMeydanaGeldimi = false; }),
        ["APU fire handle in another failure"] = HandlerCase.Refused("ApuSondurucuTouch", f => { ApuFire(f); AnaMenu.SorunTuru = 13; }),
        ["radio tuning opens"] = HandlerCase.Accepted("TelsizDugmesiTouch", Hazirla.Guc, null,
            f => Opened(f, "TelsizPenceresi", "TelsizDialog") && f.Mesajlar("TelsizPenceresi").Contains("Baglan")),
        ["radio tuning with a dialog open"] = HandlerCase.Refused("TelsizDugmesiTouch", f => { Hazirla.Guc(f); AnaMenu.DiyalogPencereAdi = "FmcDialog"; }),
        ["radio tuning without DC"] = HandlerCase.Refused("TelsizDugmesiTouch", _ => { }),
        ["broken radio shows ERROR"] = HandlerCase.Accepted("TelsizDugmesiTouch", f => { Hazirla.Guc(f); AnaMenu.SorunTuru = 10; AnaMenu.SorunMeydanaGeldimi = true; }, null,
            f => f.Comp<TextMesh>("TelsizActive_Tx").Text == "ERROR" && f.Comp<TextMesh>("TelsizStandby_Tx").Text == "ERROR"
                 && !f.Obj("TelsizPenceresi").ActiveSelf && Dialog == ""),
        ["ATC radio opens"] = HandlerCase.Accepted("RadyoTelsizTouch", Hazirla.Guc, null,
            f => Opened(f, "RadyoTelsizPenceresi", "RadyoTelsizDialog") && !f.Obj("KameraSimgesi").ActiveSelf && !f.Obj("ZoomSimgesi").ActiveSelf),
        ["ATC radio without DC"] = HandlerCase.Refused("RadyoTelsizTouch", _ => { }),
        ["FMC opens"] = HandlerCase.Accepted("FmcEkranTouch", Hazirla.Guc, null, f => Opened(f, "FMC_Penceresi", "FmcDialog")),
        ["FMC with a dialog open"] = HandlerCase.Refused("FmcEkranTouch", f => { Hazirla.Guc(f); AnaMenu.DiyalogPencereAdi = "TelsizDialog"; }),
        ["flaps open with an engine running"] = HandlerCase.Accepted("FlapKontrolleriTouch", _ => U.SagMotorGucKonumu = "idle", null,
            f => Opened(f, "FlapPenceresi", "FlapKontrolDialog")),
        ["flaps before an engine runs"] = HandlerCase.Refused("FlapKontrolleriTouch", Hazirla.Guc),
        ["flight plan opens without power"] = HandlerCase.Accepted("UcusPlaniTouch", _ => { }, null, f => Opened(f, "UcusPlaniPenceresi", null)),
        ["checklist opens in English"] = HandlerCase.Accepted("CheckListTouch", _ => AnaMenu.OyunDili = "English", null,
            f => Opened(f, "CheckListPenceresi", null) && f.Comp<Image>("CheckListImage").Sprite!.Name == "CheckListEn"),
        ["checklist opens in Turkish"] = HandlerCase.Accepted("CheckListTouch", _ => AnaMenu.OyunDili = "Turkish", null,
            f => f.Comp<Image>("CheckListImage").Sprite!.Name == "CheckListTr"),
    };

    /// <summary>
    /// Only names are handed to xUnit, because delegates can't be serialized as test data. A new
    /// entry in Cases becomes a test without further changes.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    /// <summary>
    /// Looks the case up by name and gives it a fresh cold aircraft.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void EachTouchIsRefusedOrAcceptedByItsPreconditions(string name) => Cases[name].Check(StartupFixture.Cold());

    /// <summary>The target speed by the setting just selected and the other engine's setting.</summary>
    [Theory]
    [InlineData("Sol", "idle", "taxi", 1.5f)]
    [InlineData("Sol", "taxi", "taxi", 3f)]
    [InlineData("Sol", "cruise", "taxi", 11.5f)]
    [InlineData("Sol", "takeoff", "cruise", 25f)]
    [InlineData("Sol", "takeoff", "idle", 0f)]
    [InlineData("Sag", "taxi", "idle", 0f)]
    [InlineData("Sag", "takeoff", "takeoff", 30f)]
    [InlineData("Sag", "cruise", "cruise", 20f)]
    [InlineData("Sag", "idle", "takeoff", 15f)]
    public void PowerSettingsSetTheTargetSpeedFromBothEngines(string side, string setting, string other, float target)
    {
        var f = StartupFixture.Cold();
        var motor = side == "Sol" ? M.Motor.Sol : M.Motor.Sag;
        // Diger is the opposite engine, so the same steps serve both sides.
        motor.Diger.GucKonumu = other;
        // No row expects 99, so a target that was never written is caught, including in the rows
        // that expect 0.
        UcakB737.OlmasiGerekenHiz = 99f;
        // The lock is on, and the power message must still be obeyed.
        KameraKontrolu.FonksiyonKilidi = true;
        // Builds the handler's name from the row: "Sol" and "taxi" give "SolMotorTaxi_MU".
        f.Obj(StartupContent.AltPanel).SendMessage($"{side}Motor{char.ToUpperInvariant(setting[0])}{setting[1..]}_MU");

        Assert.Equal(setting, motor.GucKonumu);
        // The rows fit the mean of both engines, with idle 0, taxi 3, cruise 20 and takeoff 30:
        // cruise beside taxi gives (20 + 3) / 2 = 11.5. The exception is another engine at idle,
        // which makes the target 0. Order therefore matters: choosing idle beside takeoff gives
        // 15, but choosing takeoff beside idle gives 0.
        Assert.Equal(target, UcakB737.OlmasiGerekenHiz);
        // Exactly one of the four level images may be green; the other three must go back to the
        // empty picture.
        foreach (var level in new[] { "Idle", "Taxi", "Cruise", "Takeoff" })
            Assert.Equal(level.Equals(setting, StringComparison.OrdinalIgnoreCase) ? EngineLevelPanels.SeciliYesil : EngineLevelPanels.BosResim,
                f.Comp<Image>($"{side}MotorSeviyesi_{level}").Sprite!.Name);
    }

    [Fact]
    public void PowerSettingWithTheOtherEngineStoppedKeepsTheTargetSpeed()
    {
        var f = StartupFixture.Cold();
        // The right engine is given no power setting, so the left one's choice is stored but the
        // target must stay at 7.
        UcakB737.OlmasiGerekenHiz = 7f;
        f.Obj(StartupContent.AltPanel).SendMessage("SolMotorTakeoff_MU");
        Assert.Equal("takeoff", U.SolMotorGucKonumu);
        Assert.Equal(7f, UcakB737.OlmasiGerekenHiz);
    }

    [Fact]
    public void EngineFireHandleBlocksTheFuelLeverForTheRestOfTheFlight()
    {
        var f = StartupFixture.Cold();
        EngineFire(M.Motor.Sol)(f);
        f.Press("Fire_ENG1");
        var handle = f.Obj("Fire_ENG1_Hareketli").Transform;
        // The pulled handle has moved 0.03 along negative Z, compared to four decimals.
        Assert.Equal(-0.03f, handle.LocalPosition.Z, 4);
        // Meets the lever's usual conditions again, so the refusal that follows can come only from
        // the pulled fire handle.
        LeverReady(f, M.Motor.Sol);
        f.Press("SolYakitIdle");
        // Pulling the handle closed the valve that EngineFire had opened, and the lever press must
        // not open it again.
        Assert.False(U.SolGazVanaDurumu);
    }

    [Fact]
    public void ApuFireHandleShowsTheApuWhileTheFireDiesAndIgnoresASecondPull()
    {
        var f = StartupFixture.Cold();
        ApuFire(f);
        f.Obj(FireEffects.ApuAtesi).SetActive(true);
        // The step lets the newly activated fire start its particles and sound, which the next
        // assert relies on.
        f.Host.StepFixed();
        var fire = f.Comp<ParticleEmitter>(FireEffects.ApuAtesi);
        var crackle = f.Comp<AudioSource>(FireEffects.ApuAtesi);
        Assert.True(fire.IsEmitting && crackle.IsPlaying);

        f.Press("ApuSondurucu");
        // Taken after the first pull, as the mark that a second pull must not raise.
        int plays = f.AltSesi.PlayCount;
        Assert.True(fire.IsEmitting, "the bottle takes half a second to reach the fire");
        Assert.False(f.Obj(FireEffects.ApuKamerasi).ActiveSelf);
        // After half a second two things happen together: the flames stop being fed and the APU
        // camera comes on.
        f.Host.AdvanceSeconds(0.5f);
        Assert.False(fire.IsEmitting);
        Assert.True(f.Obj(FireEffects.ApuKamerasi).ActiveSelf);
        f.Press("ApuSondurucu");
        Assert.Equal(plays, f.AltSesi.PlayCount);

        Assert.True(crackle.IsPlaying, "the fire crackles on while it dies");
        // Five more seconds end the crackle and remove both the fire and its camera from the
        // scene, so later code can't count on finding them.
        f.Host.AdvanceSeconds(5f);
        Assert.False(crackle.IsPlaying);
        Assert.Null(f.Scene.FindAny(FireEffects.ApuAtesi));
        Assert.Null(f.Scene.FindAny(FireEffects.ApuKamerasi));
        // The mark that the extinguisher was used outlives the effects.
        Assert.True(f.Alt_.ApuYanginSondurucuCalistimi);
    }

    [Fact]
    public void ChecklistButtonOnScreenWorksInCameraMode()
    {
        var f = StartupFixture.Cold();
        KameraKontrolu.FonksiyonKilidi = true;
        // The on-screen button has its own message, separate from the cockpit's CheckListTouch,
        // and must open the window although the function lock is already on.
        f.Obj(StartupContent.AltPanel).SendMessage("CheckListGUITouch");
        Assert.True(f.Obj("CheckListPenceresi").ActiveSelf);
    }

    /// <summary>A lever or handle stands in the given pose.</summary>
    private static bool Posed(StartupFixture f, string movingPart, System.Numerics.Vector3 pose) =>
        MathF.Abs(System.Numerics.Quaternion.Dot(Angles.Euler(pose), f.Obj(movingPart).Transform.LocalRotation)) > 0.9999f;

    /// <summary>A fuel lever at cut-off that may go to idle: start valve and low oil out, oil filter bypass shown.</summary>
    private static void LeverReady(StartupFixture f, M.Motor motor)
    {
        // Power comes first; the three flags then stand for an engine ready for fuel. Cases that
        // need a refusal spoil one of them after this call.
        Hazirla.Guc(f);
        motor.StartValveGorunuyormu = false;
        motor.LowOilGorunuyormu = false;
        motor.OilFilterGorunuyormu = true;
    }

    /// <summary>
    /// Returns a delegate so that it can stand in the Cases table as a preparation step; called
    /// directly it needs a second pair of brackets, as in EngineFire(motor)(f).
    /// </summary>
    private static Action<StartupFixture> EngineFire(M.Motor motor) => f =>
    {
        motor.Yangin = true;
        // Cruise with the valve fully open differs from what the handle leaves behind, so the
        // change to taxi, a closed valve and, on the left, 10 percent is visible.
        motor.GucKonumu = "cruise";
        motor.GazVanaDurumu = true;
        motor.GazVanaYuzdesi = 100f;
        f.Obj(motor.SolMu ? "AtesSolMotor" : "AtesSagMotor").SetActive(true);
        f.Obj(motor.SolMu ? "SolMotorAlarmIsigi" : "SagMotorAlarmIsigi").SetActive(true);
    };

    private static void ApuFire(StartupFixture f)
    {
        // Both values are needed: the handle is refused when the type is 13 or when the failure
        // has not happened yet.
        AnaMenu.SorunTuru = 14;
        AnaMenu.SorunMeydanaGeldimi = true;
        // The light and the text are switched on so that the handle's turning them off can be
        // seen.
        f.Obj("ApuAlarmIsigi").SetActive(true);
        f.Obj("ApuYanginYazisi").SetActive(true);
    }
}
