/*
 * Gives the expected control-to-handler pairs for the three panels, parsed from text when the
 * class is first used. CockpitFixture makes a recorder method for each handler in a table, and the
 * tests aim at the keys and compare what arrives with the values. The order of Panels counts: the
 * content tests skip the first entry to leave out the overhead panel, and received calls are
 * listed in panel order.
 */
namespace Kokpit.Tests.Game;

/// <summary>
/// The three dispatch tables as the cockpit's design gives them, written out apart from the
/// senders so a mistyped control or handler name in a sender shows up as a failing press.
/// </summary>
internal static class CockpitDispatchTable
{
    /// <summary>
    /// Holds 56 pairs, written as control, one space, handler. Semicolons part the pairs within a
    /// line and the line break does so at its end, so a pair must not run over two lines.
    /// </summary>
    private const string Overhead = """
        AirTempMerdane AirTempMerdaneTouch; AlternateFlapsDugmesi AlternateFlapsDugmesiTouch; AltnDugmesi ALTNTouch
        ApuGenSourceC1 ApuGenSourceC1Touch; ApuGenSourceC2 ApuGenSourceC2Touch; ApuGenSourceC3 ApuGenSourceC3Touch
        ApuGenSourceC4 ApuGenSourceC4Touch; APUMerdane APUMerdaneTouch; ApuStartCitCit APUStartTouch
        ApuStartCitCitGrd APUStartGrdTouch; AudioDugme AudioTouch; AydinlatmaDugmesi AydinlatmalarTouch
        BleedCCitCit BleedCCitCitTouch; BleedLCitCit BleedLCitCitTouch; BleedRCitCit BleedRCitCitTouch
        CrossFeedValve CrossFeedValveTouch; DCDugme DCDurumuTouch; DCKapak DCKapakTouch; DCMerdane DCMerdaneTouch
        EmerExitDugmesi EmerExitTouch; EngAntiIceDugmesi EngAntiIceTouch; EquipSupplyDugmesi EquipSupplyTouch
        FastenBeltsDugmesi FastenBeltsTouch; FireWarnDugme FireWarnTouch; FlightRecorderKapak FlightRecorderKapakTouch
        FRecordDugme FRecordDugmeTouch; FuelPumpCitCit FuelPumpCitCitTouch; FuelPumpLCitCit FuelPumpLCitCitTouch
        FuelPumpRCitCit FuelPumpRCitCitTouch; HangiMotor HangiMotorTouch; HydPump1CitCit HydPump1Touch
        HydPump2CitCit HydPump2Touch; IrsMerdaneCitCit IrsMerdaneTouch; IsikAntiCollisionDugme IsikAntiCollisionTouch
        IsikLandingDugme IsikLandingTouch; IsikLogoDugme IsikLogoTouch; IsikPistDugme IsikPistTouch
        IsikPozisyonDugme IsikPozisyonTouch; IsikStrobeDugme IsikStrobeTouch; IsikTaxiDugme IsikTaxiTouch
        IsikWheelDugme IsikWheelTouch; IsikWingDugme IsikWingTouch; MasterCautDugme MasterCautTouch
        OxyCabinMerdane OxyCabinMerdaneTouch; OxyCargoMerdane OxyCargoMerdaneTouch; OxyCockpitMerdane OxyCockpitMerdaneTouch
        PilotStaticHeatLCitCit PilotStaticHeatLTouch; PilotStaticHeatRCitCit PilotStaticHeatRTouch
        SagMotorMerdanesi SagMotorMerdaneTouch; SolMotorMerdanesi SolMotorMerdaneTouch; StdByPwrDugme StdByPwrTouch
        StdByPwrKapak StdByPwrKapakTouch; WindowHeatDugmesi WindowHeatTouch; WingAntiIceDugmesi WingAntiIceTouch
        WiperMerdane WiperMerdaneTouch; YawDamperDugme YawDamperTouch
        """;

    /// <summary>
    /// Holds 23 pairs. AydinlatmaDugmesi appears here and in the overhead table with the same
    /// handler name, so one press on either control is expected on both panels.
    /// </summary>
    private const string Front = """
        AltitudeArtiDugmesi AltitudeArttir; AltitudeEksiDugmesi AltitudeEksilt; AltitudeEsasDugmesi AltitudeDugmesiBasildi
        AP_AP AutoPilotBasildi; AP_LND LandingBasildi; AP_NAV NavigasyonBasildi; AP_SPD SpeedBasildi
        AP_TKF TakeoffBasildi; AP_TRF TrafficBasildi; ApEngDugmesi ApEngTouch; AutoBrakeDugmesi AutoBrakeTouch
        AydinlatmaDugmesi AydinlatmalarTouch; Cam_P_Land Park_Cam_Land; Cam_P_Off Park_Cam_Off; Cam_P_Taxi Park_Cam_Taxi
        CourseArtiDugmesi CourseArttir; CourseEksiDugmesi CourseEksilt; CourseEsasDugmesi CourseDugmesiBasildi
        InisKolu InisKoluTouch; RadarDugmesi RadarTouch; RadarModeDugmesi RadarModeTouch; TCasDugmesi TCasTouch
        TimerDugmesi TimerTouch
        """;

    /// <summary>
    /// Holds 12 pairs. A handler name can't be worked out from its control: FmcKumanda goes to
    /// FmcEkranTouch.
    /// </summary>
    private const string Lower = """
        ApuSondurucu ApuSondurucuTouch; CheckListDosya CheckListTouch; ElFreniDugmesi ElFreniDugmesiTouch
        Fire_ENG1 Fire_ENG1Touch; Fire_ENG2 Fire_ENG2Touch; FlapKontrolleri FlapKontrolleriTouch; FmcKumanda FmcEkranTouch
        RadyoTelsizObjesi RadyoTelsizTouch; SagYakitIdle SagYakitIdleTouch; SolYakitIdle SolYakitIdleTouch
        TelsizDugmesi TelsizDugmesiTouch; UcusPlaniDosya UcusPlaniTouch
        """;

    /// <summary>Panel object, then its control name to handler name.</summary>
    public static readonly IReadOnlyList<(string Panel, IReadOnlyDictionary<string, string> Table)> Panels = new[]
    {
        ("UcakDugmeleriTavan", Parse(Overhead)),
        ("UcakOnPanel", Parse(Front)),
        ("UcakAltPanelKontrolleri", Parse(Lower)),
    };

    /// <summary>
    /// "AP_AP AutoPilotBasildi; AP_LND LandingBasildi" becomes two trimmed entries, each split at
    /// the space into key and value. Trimming also removes indentation and a carriage return before
    /// the line break. A control listed twice in one table makes ToDictionary throw, and an entry
    /// without a handler fails on pair[1]; either one stops the class from initialising, so tests
    /// that use the tables fail. Words after the second are ignored.
    /// </summary>
    private static IReadOnlyDictionary<string, string> Parse(string text) =>
        text.Split(new[] { ';', '\n' }, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(entry => entry.Split(' '))
            .ToDictionary(pair => pair[0], pair => pair[1]);
}
