using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    /// <summary>The common dark face every plain lamp shows when it is out.</summary>
    internal const string KapaliDoku = "Tx_KapaliDugme";

    /// <summary>Lamps switched between a lit face and the common dark one, with their lit faces.</summary>
    internal static readonly IReadOnlyDictionary<string, string> YanikDokular = new Dictionary<string, string>
    {
        // Power and APU
        ["Mt_BatDischarge"] = "Tx_BatDischarge",
        ["Mt_BusSourceOff1"] = "Tx_SourceOff",
        ["Mt_BusSourceOff2"] = "Tx_SourceOff",
        ["Mt_StandByPowerOff"] = "Tx_StandByPowerOff",
        ["Mt_GroundPwrAvail"] = "Tx_GroundPowerAvail",
        ["Mt_ApuLowOilPressure"] = "Tx_LowOilPressure",
        ["Mt_Maint"] = "Tx_Maint",
        ["Mt_ApuFault"] = "Tx_Fault",
        // Other overhead systems
        ["Mt_ValveOpen"] = "Tx_ValveOpen",
        ["Mt_NotArmed"] = "Tx_NotArmed",
        ["Mt_Off"] = "Tx_Off",
        ["Mt_On"] = "Tx_On",
        ["Mt_LValveOpen"] = "Tx_LValveOpen",
        ["Mt_RValveOpen"] = "Tx_RValveOpen",
        ["Mt_CowLValveOpen"] = "Tx_CowLValveOpen",
        ["Mt_DuctOverheath"] = "Tx_DuctOverheath",
        ["Mt_YawDamper"] = "Tx_YawDamper",
        ["Mt_CabinPressure"] = "Tx_CabinPressure",
        ["Mt_CargoDoor"] = "Tx_CargoDoor",
        // Bleed air, hydraulics, probes and fuel pumps
        ["Mt_BleedTripOff1"] = "Tx_BleedTripOff",
        ["Mt_BleedTripOff2"] = "Tx_BleedTripOff",
        ["Mt_HydLowPress1"] = "Tx_LowPressure",
        ["Mt_HydLowPress2"] = "Tx_LowPressure",
        ["Mt_CaptPilot"] = "Tx_CaptPilot",
        ["Mt_LElevPilot"] = "Tx_LElevPilot",
        ["Mt_LAlphaPilot"] = "Tx_LAlphaPilot",
        ["Mt_TempPrope"] = "Tx_TempPrope",
        ["Mt_FOPilot"] = "Tx_FOPilot",
        ["Mt_RElevPilot"] = "Tx_RElevPilot",
        ["Mt_RAlphaPilot"] = "Tx_RAlphaPilot",
        ["Mt_AuxPilot"] = "Tx_AuxPilot",
        ["Mt_FuelLowPress1"] = "Tx_LowPressure",
        ["Mt_FuelLowPress2"] = "Tx_LowPressure",
        ["Mt_FuelLowPress3"] = "Tx_LowPressure",
        // Lamps of the other panels lit at power-on
        ["Mt_AutoBrakeDisarm"] = "Tx_AutoBrakeDisarm",
        ["Mt_LOilFilterbyPass"] = "Tx_OilFilterByPass",
        ["Mt_ROilFilterbyPass"] = "Tx_OilFilterByPass",
    };

    /// <summary>Lamps that also start on the common dark face but are lit with faces of their own elsewhere.</summary>
    private static readonly string[] DigerKaranlikLambalar =
    {
        "Mt_OxyCockpit", "Mt_OxyCabin", "Mt_OxyCargo", "Mt_FlightRecorder",
        "Mt_ApuOverSpeed", "Mt_AlternateFlaps", "Mt_CargoFire", "Mt_TireFire", "Mt_P_Cam", "Mt_P_Taxi", "Mt_P_Gear",
    };

    /// <summary>Lamps with a dark face of their own, as they show on a cold aircraft.</summary>
    private static readonly IReadOnlyDictionary<string, string> SogukDokular = new Dictionary<string, string>
    {
        ["Mt_FireWarn"] = "Tx_FireWarn0",
        ["Mt_MasterCaut"] = "Tx_MasterCaut0",
        ["Mt_LandGNose"] = "Tx_LandingGNose0",
        ["Mt_LandGRight"] = "Tx_LandingGRight0",
        ["Mt_LandGLeft"] = "Tx_LandingGLeft0",
        ["Mt_Ap_Ap"] = "Tx_Ap_Ap0",
        ["Mt_Ap_Tkf"] = "Tx_Ap_Tkf0",
        ["Mt_Ap_Lnd"] = "Tx_Ap_Lnd0",
        ["Mt_Ap_Spd"] = "Tx_Ap_Spd0",
        ["Mt_Ap_Trf"] = "Tx_Ap_Trf0",
        ["Mt_Ap_Nav"] = "Tx_Ap_Nav0",
        ["Mt_TelsizObjesi"] = "Tx_TelsizKapali",
    };

    /// <summary>Lamps lit at DC power-on with their plain lit faces.</summary>
    private static readonly string[] GucAcilisiYananlar =
    {
        "Mt_AuxPilot", "Mt_BusSourceOff1", "Mt_BusSourceOff2", "Mt_CaptPilot", "Mt_FOPilot", "Mt_HydLowPress1",
        "Mt_HydLowPress2", "Mt_LAlphaPilot", "Mt_LElevPilot", "Mt_RAlphaPilot", "Mt_RElevPilot", "Mt_StandByPowerOff",
        "Mt_TempPrope", "Mt_YawDamper", "Mt_NotArmed", "Mt_CabinPressure", "Mt_DuctOverheath", "Mt_ApuLowOilPressure",
        "Mt_Maint", "Mt_AutoBrakeDisarm", "Mt_LOilFilterbyPass", "Mt_ROilFilterbyPass",
    };

    /// <summary>Faces shown at DC power-on by lamps that do not simply light.</summary>
    private static readonly IReadOnlyDictionary<string, string> GucAcilisiDokulari = new Dictionary<string, string>
    {
        ["Mt_Off"] = "Tx_Off",
        ["Mt_OxyCockpit"] = "Tx_Off",
        ["Mt_OxyCabin"] = "Tx_Off",
        ["Mt_OxyCargo"] = "Tx_Off",
        ["Mt_FlightRecorder"] = "Tx_Off",
        ["Mt_FireWarn"] = "Tx_FireWarn0",
        ["Mt_MasterCaut"] = "Tx_MasterCaut1",
        ["Mt_LandGNose"] = "Tx_LandingGNose1",
        ["Mt_LandGRight"] = "Tx_LandingGRight1",
        ["Mt_LandGLeft"] = "Tx_LandingGLeft1",
        ["Mt_TelsizObjesi"] = "Tx_TelsizAcik",
        ["Mt_Ap_Ap"] = "Tx_Ap_Ap1",
        ["Mt_Ap_Tkf"] = "Tx_Ap_Tkf1",
        ["Mt_Ap_Lnd"] = "Tx_Ap_Lnd1",
        ["Mt_Ap_Spd"] = "Tx_Ap_Spd1",
        ["Mt_Ap_Trf"] = "Tx_Ap_Trf1",
        ["Mt_Ap_Nav"] = "Tx_Ap_Nav1",
        ["Mt_P_Cam"] = "Tx_PCam1",
        ["Mt_P_Taxi"] = "Tx_PTaxi0",
        ["Mt_P_Gear"] = "Tx_PGear0",
    };

    /// <summary>Faces the panel shows besides those above: the lit fire warning.</summary>
    private const string YanginUyariDokusu = "Tx_FireWarn1";

    /// <summary>Every lamp material this panel switches, for the content to check it has registered them.</summary>
    internal static IEnumerable<string> MalzemeAdlari =>
        YanikDokular.Keys.Concat(DigerKaranlikLambalar).Concat(SogukDokular.Keys).Append("Mt_ApEngMat").Distinct();

    /// <summary>Every lamp face this panel shows.</summary>
    internal static IEnumerable<string> DokuAdlari =>
        YanikDokular.Values.Concat(SogukDokular.Values).Concat(GucAcilisiDokulari.Values)
            .Append(KapaliDoku).Append(YanginUyariDokusu).Distinct();

    /// <summary>Looks every lamp up once; a missing one is a content fault and says which.</summary>
    private void LambalariBagla()
    {
        foreach (var ad in MalzemeAdlari) _malzemeler[ad] = Assets.Get<Material>(ad);
        foreach (var ad in DokuAdlari) _dokular[ad] = Assets.Get<Texture>(ad);
    }

    /// <summary>Every lamp of the cockpit's panels as it shows on a cold aircraft.</summary>
    private void LambalariKarart()
    {
        foreach (var ad in YanikDokular.Keys.Concat(DigerKaranlikLambalar)) Doku(ad, KapaliDoku);
        foreach (var (ad, doku) in SogukDokular) Doku(ad, doku);
    }

    private void Doku(string malzeme, string doku) => _malzemeler[malzeme].MainTexture = _dokular[doku];

    /// <summary>A plain lamp lit with its own face, or out on the common dark face.</summary>
    private void Lamba(string malzeme, bool yanik) => Doku(malzeme, yanik ? YanikDokular[malzeme] : KapaliDoku);

    private void Yak(string malzeme) => Lamba(malzeme, true);

    private void Sondur(string malzeme) => Lamba(malzeme, false);
}
