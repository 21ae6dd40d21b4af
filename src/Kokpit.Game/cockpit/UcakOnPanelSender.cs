/*
 * Supplies the base PanelSender with the table that turns a control's name into the name of the
 * handler on the front panel. Both sides are plain strings, so renaming a scene object or a
 * handler means changing its entry here too.
 */
namespace Kokpit.Game;

/// <summary>Sender of the front panel's and glareshield's controls to "UcakOnPanel".</summary>
public sealed class UcakOnPanelSender : PanelSender
{
    /// <summary>
    /// Keys match by exact case. The indexer form lets a repeated key overwrite the earlier entry
    /// without an exception.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Handlers = new Dictionary<string, string>
    {
        ["AltitudeArtiDugmesi"] = "AltitudeArttir",
        ["AltitudeEksiDugmesi"] = "AltitudeEksilt",
        ["AltitudeEsasDugmesi"] = "AltitudeDugmesiBasildi",
        ["AP_AP"] = "AutoPilotBasildi",
        ["AP_LND"] = "LandingBasildi",
        ["AP_NAV"] = "NavigasyonBasildi",
        ["AP_SPD"] = "SpeedBasildi",
        ["AP_TKF"] = "TakeoffBasildi",
        ["AP_TRF"] = "TrafficBasildi",
        ["ApEngDugmesi"] = "ApEngTouch",
        ["AutoBrakeDugmesi"] = "AutoBrakeTouch",
        ["AydinlatmaDugmesi"] = "AydinlatmalarTouch",
        ["Cam_P_Land"] = "Park_Cam_Land",
        ["Cam_P_Off"] = "Park_Cam_Off",
        ["Cam_P_Taxi"] = "Park_Cam_Taxi",
        ["CourseArtiDugmesi"] = "CourseArttir",
        ["CourseEksiDugmesi"] = "CourseEksilt",
        ["CourseEsasDugmesi"] = "CourseDugmesiBasildi",
        ["InisKolu"] = "InisKoluTouch",
        ["RadarDugmesi"] = "RadarTouch",
        ["RadarModeDugmesi"] = "RadarModeTouch",
        ["TCasDugmesi"] = "TCasTouch",
        ["TimerDugmesi"] = "TimerTouch",
    };

    /// <summary>
    /// All instances share the one static table.
    /// </summary>
    protected override IReadOnlyDictionary<string, string> Table => Handlers;
}
