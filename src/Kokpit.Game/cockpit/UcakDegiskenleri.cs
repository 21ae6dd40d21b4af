using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>Puts the aircraft systems back to a cold, unpowered aircraft at the start of every flight.</summary>
public partial class UcakDegiskenleri : Behaviour
{
    protected override void Start() => Sifirla();

    /// <summary>
    /// Guards closed, every switch off, parking brake set, gear lever down, engines not running,
    /// hydraulics full, autopilot buttons dark. The fuel in the tanks stays as it was. Reads
    /// nothing, so the order of the assignments does not matter.
    /// </summary>
    public static void Sifirla()
    {
        DCKapakDurumu = DCDurumu = StdByPwrKapakDurumu = StdByPwrDurumu = DCMerdaneDurumu = false;
        BataryaYuzdesi = 0f;
        ApuSarzKonumu = "Std";
        APUSTARTKONUMU = "off";
        ApuGenSourceC1Durumu = ApuGenSourceC2Durumu = ApuGenSourceC3Durumu = ApuGenSourceC4Durumu = false;

        ApuBleedLDurumu = ApuBleedCDurumu = ApuBleedRDurumu = false;
        HydPump1Durumu = HydPump2Durumu = false;
        HydPercent = 100f;
        PilotStaticHeatLDurumu = PilotStaticHeatRDurumu = false;

        FuelPumpCitCitDurumu = FuelPumpCitCitLDurumu = FuelPumpCitCitRDurumu = false;
        CrossFeedValve = false;
        HangiMotorCalissin = "both";
        SolMotorMerdaneDurumu = SagMotorMerdaneDurumu = false;
        SolGazVanaDurumu = SagGazVanaDurumu = false;
        SolGazVanaYuzdesi = SagGazVanaYuzdesi = 0f;
        SolMotorGucKonumu = SagMotorGucKonumu = "";
        SolMotorYangin = SagMotorYangin = false;
        ReverseThrust = false;

        Flaps = 0;
        SpeedBrake = AlternateFlapsDurumu = YawDamperDurumu = false;
        InisTakimiKolu = true;
        ElFreniDurumu = true;
        AutoBrake = false;

        LandingIsigiDurumu = RunwayIsigiDurumu = TaxiIsigiDurumu = LogoIsigiDurumu = StrobeIsigiDurumu = false;
        PozisyonIsigiDurumu = AntiCollisionIsigiDurumu = WingIsigiDurumu = WheelIsigiDurumu = false;
        EmerExitLights = "off";
        FastenBelts = EquipSupply = false;

        WindowHeat = WingAntiIce = EngAntiIce = false;
        Silecekler = AirTemp = false;
        OxyCockpit = OxyCabin = OxyCargo = false;

        FlightRecorderKapakDurumu = FRecordDurumu = AudioDurumu = false;

        MasterCautionLamb = FireWarningLamb = FlapWarning = GearWarning = StallWarning = OvrspdWarning = false;
        PullUpDemeIzni = ToLowFlapsDemeIzni = ToLowGearDemeIzni = SinkRateDemeIzni = false;

        IrsAktifmi = Radar = TCas = ApEng = false;
        RadarMode = 0;
        Ap_Ap = Ap_Tkf = Ap_Lnd = Ap_Spd = Ap_Trf = Ap_Nav = 0;
        CanTakeoff = true;
        CanLanding = false;
        CanSpeed = true;
        CanTraffic = true;
        CanNavigation = true;
        Park_Kamera_Modu = 0;

        // A new flight starts with no collision course and no emergency landing granted.
        UcakTrafik.CarpmaIzni = false;
        Radio_DialogDLG.AcilDurumInisIzni = false;
    }
}
