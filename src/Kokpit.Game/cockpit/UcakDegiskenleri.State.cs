using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The aircraft systems state: every switch, guard, selector and lever of the cockpit, what the
/// systems make of them, the lamps and warnings, and the autopilot modes. Panels compare the
/// text fields with their listed values exactly.
/// </summary>
[SharedBlock(EmptyStrings = true)]
public partial class UcakDegiskenleri
{
    // Electrical power and APU
    public static bool DCKapakDurumu;
    public static bool DCDurumu;
    public static bool StdByPwrKapakDurumu;
    public static bool StdByPwrDurumu;
    public static bool DCMerdaneDurumu;

    /// <summary>Battery charge in percent, 0 to 100.</summary>
    public static float BataryaYuzdesi;

    /// <summary>Charging source: "Std", "Grd" or "Apu".</summary>
    public static string ApuSarzKonumu = "";

    /// <summary>APU start switch: "off", "on" or "start".</summary>
    public static string APUSTARTKONUMU = "";

    public static bool ApuGenSourceC1Durumu;
    public static bool ApuGenSourceC2Durumu;
    public static bool ApuGenSourceC3Durumu;
    public static bool ApuGenSourceC4Durumu;

    // Bleed air, hydraulics and probes
    public static bool ApuBleedLDurumu;
    public static bool ApuBleedCDurumu;
    public static bool ApuBleedRDurumu;
    public static bool HydPump1Durumu;
    public static bool HydPump2Durumu;

    /// <summary>Hydraulic fluid quantity in percent.</summary>
    public static float HydPercent;

    public static bool PilotStaticHeatLDurumu;
    public static bool PilotStaticHeatRDurumu;

    // Fuel and engines
    public static bool FuelPumpCitCitDurumu;
    public static bool FuelPumpCitCitLDurumu;
    public static bool FuelPumpCitCitRDurumu;
    public static bool CrossFeedValve;

    /// <summary>Engine start selector: "both", "sol" (left only) or "sag" (right only).</summary>
    public static string HangiMotorCalissin = "";

    public static bool SolMotorMerdaneDurumu;
    public static bool SagMotorMerdaneDurumu;

    /// <summary>Fuel control lever at idle (fuel on); false is cut-off.</summary>
    public static bool SolGazVanaDurumu;
    public static bool SagGazVanaDurumu;

    /// <summary>Engine fuel pressure in percent.</summary>
    public static float SolGazVanaYuzdesi;
    public static float SagGazVanaYuzdesi;

    /// <summary>Engine power setting: "" (not running), "idle", "taxi", "cruise" or "takeoff".</summary>
    public static string SolMotorGucKonumu = "";
    public static string SagMotorGucKonumu = "";

    public static bool SolMotorYangin;
    public static bool SagMotorYangin;

    /// <summary>Fuel in the tanks in kilograms; the reset leaves them alone.</summary>
    public static float YakitSolKanatKapasite;
    public static float YakitGovdeKapasite;
    public static float YakitSagKanatKapasite;

    public static bool ReverseThrust;

    // Flight controls, gear and brakes

    /// <summary>0 retracted, 1 take-off, 2 landing.</summary>
    public static int Flaps;

    public static bool SpeedBrake;
    public static bool AlternateFlapsDurumu;
    public static bool YawDamperDurumu;

    /// <summary>Landing gear lever down.</summary>
    public static bool InisTakimiKolu;

    /// <summary>Parking brake set.</summary>
    public static bool ElFreniDurumu;

    public static bool AutoBrake;

    // Exterior lights and cabin signs
    public static bool LandingIsigiDurumu;
    public static bool RunwayIsigiDurumu;
    public static bool TaxiIsigiDurumu;
    public static bool LogoIsigiDurumu;
    public static bool StrobeIsigiDurumu;
    public static bool PozisyonIsigiDurumu;
    public static bool AntiCollisionIsigiDurumu;
    public static bool WingIsigiDurumu;
    public static bool WheelIsigiDurumu;

    /// <summary>Emergency exit lights switch: "off", "on" or "armed".</summary>
    public static string EmerExitLights = "";

    public static bool FastenBelts;
    public static bool EquipSupply;

    // Ice protection, wipers, air and oxygen
    public static bool WindowHeat;
    public static bool WingAntiIce;
    public static bool EngAntiIce;
    public static bool Silecekler;
    public static bool AirTemp;
    public static bool OxyCockpit;
    public static bool OxyCabin;
    public static bool OxyCargo;

    // Recorders and audio
    public static bool FlightRecorderKapakDurumu;
    public static bool FRecordDurumu;

    /// <summary>Cockpit audio on; the cockpit speaker plays announcements only then.</summary>
    public static bool AudioDurumu;

    // Annunciators and warnings
    public static bool MasterCautionLamb;
    public static bool FireWarningLamb;
    public static bool FlapWarning;
    public static bool GearWarning;
    public static bool StallWarning;
    public static bool OvrspdWarning;
    public static bool PullUpDemeIzni;
    public static bool ToLowFlapsDemeIzni;
    public static bool ToLowGearDemeIzni;
    public static bool SinkRateDemeIzni;

    // Avionics and autopilot
    public static bool IrsAktifmi;
    public static bool Radar;

    /// <summary>Radar page: 0 traffic, 1 weather, 2 terrain.</summary>
    public static int RadarMode;

    public static bool TCas;

    /// <summary>Autothrottle engaged.</summary>
    public static bool ApEng;

    // Autopilot mode buttons: 0 unpowered (dark), 1 powered and off, 2 engaged
    public static int Ap_Ap;
    public static int Ap_Tkf;
    public static int Ap_Lnd;
    public static int Ap_Spd;
    public static int Ap_Trf;
    public static int Ap_Nav;

    public static bool CanTakeoff;
    public static bool CanLanding;
    public static bool CanSpeed;
    public static bool CanTraffic;
    public static bool CanNavigation;

    /// <summary>External camera mode chosen on the front panel: 0 off, 1 taxi, 2 landing.</summary>
    public static int Park_Kamera_Modu;
}
