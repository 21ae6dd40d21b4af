/*
 * Connects three panel behaviours to the scene objects and assets their public fields need. Bind
 * finds the aircraft and the canvas, then for each behaviour passes a name lookup and a table of
 * exceptions to NamedFields, which sets the fields by reflection. It ends by checking that the
 * overhead panel's lamp materials and textures are registered. StartupContent.Build has to run
 * first, because it attaches the behaviours and creates some of the objects named here.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Fills the references of the overhead panel, the lower panel and the engine display from the
/// named objects under the aircraft and the flight canvas. A field is bound to the object of its
/// own name unless the tables below name another: the moving part of a control, a dialog
/// window, or an object whose component the field wants.
/// </summary>
public static class StartupBinding
{
    /// <summary>
    /// Keys are field names and values are object names, so DCKapakGO is bound to
    /// "DCKapak_Hareketli". A key that matches no field is ignored without an error: after a field
    /// is renamed, the lookup falls back to the field's new name. Two keys may share an object, as
    /// ApuElectric and APUStartCitCitGO do.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, string> TavanAdlari = new Dictionary<string, string>
    {
        ["AltPanelKoprusu"] = StartupContent.AltPanel,
        ["IsiklarKoprusu"] = "IsiklandirmaPenceresi",
        ["FMCKoprusu"] = "FMC_Penceresi",
        ["ALTNDialogPenceresi"] = "ALTN_Penceresi",
        ["TelsizDialogKoprusu"] = "TelsizPenceresi",
        ["FireWarnGO"] = StartupContent.YanginUyariDugmesi,
        ["ApuElectric"] = StartupContent.ApuStartDugmesi,
        ["Apu_Atesi"] = FireEffects.ApuAtesi,
        ["DCKapakGO"] = "DCKapak_Hareketli",
        ["DCDugmeGO"] = "DCDugme_Hareketli",
        ["StdByPwrKapakGO"] = "StdByPwrKapak_Hareketli",
        ["StdByPwrGO"] = "StdByPwrDugme_Hareketli",
        ["DCMerdaneGO"] = "DCMerdane_Hareketli",
        ["APUMerdaneGO"] = "APUMerdane_Hareketli",
        ["APUStartCitCitGO"] = "ApuStartCitCit_Hareketli",
        ["APUStartCitCitGrdGO"] = "ApuStartCitCitGrd_Hareketli",
        ["ApuGenSourceC1GO"] = "ApuGenSourceC1_Hareketli",
        ["ApuGenSourceC2GO"] = "ApuGenSourceC2_Hareketli",
        ["ApuGenSourceC3GO"] = "ApuGenSourceC3_Hareketli",
        ["ApuGenSourceC4GO"] = "ApuGenSourceC4_Hareketli",
        ["HangiMotorGO"] = "HangiMotor_Hareketli",
        ["SolMotorMerdaneGO"] = "SolMotorMerdanesi_Hareketli",
        ["SagMotorMerdaneGO"] = "SagMotorMerdanesi_Hareketli",
        ["ApuBleedCitCitLGO"] = "BleedLCitCit_Hareketli",
        ["ApuBleedCitCitCGO"] = "BleedCCitCit_Hareketli",
        ["ApuBleedCitCitRGO"] = "BleedRCitCit_Hareketli",
        ["HydPump1GO"] = "HydPump1CitCit_Hareketli",
        ["HydPump2GO"] = "HydPump2CitCit_Hareketli",
        ["PilotSttHeatLGO"] = "PilotStaticHeatLCitCit_Hareketli",
        ["PilotSttHeatRGO"] = "PilotStaticHeatRCitCit_Hareketli",
        ["FuelPumpCitCitGO"] = "FuelPumpCitCit_Hareketli",
        ["FuelPumpCitCitLGO"] = "FuelPumpLCitCit_Hareketli",
        ["FuelPumpCitCitRGO"] = "FuelPumpRCitCit_Hareketli",
    };

    /// <summary>
    /// Kept apart from the overhead table because the keys belong to another behaviour; both tables
    /// can still lead to the same object, such as "FMC_Penceresi".
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, string> AltAdlari = new Dictionary<string, string>
    {
        ["KameraKontrolcuKoprusu"] = "KameraPivot",
        ["FmcPenceresi"] = "FMC_Penceresi",
        ["SolYakitIdleGO"] = "SolYakitIdle_Hareketli",
        ["SagYakitIdleGO"] = "SagYakitIdle_Hareketli",
        ["ElFreniGO"] = "ElFreniDugmesi_Hareketli",
        ["ApuSondurmeDugmesiGO"] = "ApuSondurucu_Hareketli",
        ["SolMotorSondurmeDugmesiGO"] = "Fire_ENG1_Hareketli",
        ["SagMotorSondurmeDugmesiGO"] = "Fire_ENG2_Hareketli",
        // The engine fires the mission gates light are the ones the fire handles put out.
        ["SolMotorAtesi"] = "AtesSolMotor",
        ["SagMotorAtesi"] = "AtesSagMotor",
    };

    /// <summary>
    /// Empty, so each field of the engine display is looked up under its own name.
    /// </summary>
    internal static readonly IReadOnlyDictionary<string, string> MonitorAdlari = new Dictionary<string, string>();

    public static void Bind(Scene scene)
    {
        var assets = scene.Host.Assets;
        // With no parent given, only root objects are searched, so the aircraft and the canvas
        // must both be at the top of the scene.
        var aircraft = StartupContent.Required(scene, StartupContent.Ucak, null);
        var canvas = StartupContent.Required(scene, StartupContent.FlightCanvas, null);
        // The aircraft is searched first, so a name present under both gives the aircraft's
        // object. Null means neither has it, which NamedFields accepts only for a nullable field.
        SceneObject? Find(string name) => aircraft.FindDescendant(name) ?? canvas.FindDescendant(name);

        Fill<UcakDugmeleriTavan>(aircraft, StartupContent.TavanPanel, Find, assets, TavanAdlari);
        Fill<UcakAltPanelKontrolleri>(aircraft, StartupContent.AltPanel, Find, assets, AltAdlari);
        Fill<Monitor_Motor>(aircraft, StartupContent.MonitorMotor, Find, assets, MonitorAdlari);

        // These lamps are listed by name rather than held in fields, so the filling above does not
        // cover them. All missing names are gathered first, so one error reports them together.
        var missing = UcakDugmeleriTavan.MalzemeAdlari.Where(n => !assets.Contains<Material>(n))
            .Concat(UcakDugmeleriTavan.DokuAdlari.Where(n => !assets.Contains<Texture>(n)))
            .ToList();
        if (missing.Count > 0) throw new InvalidOperationException($"the overhead panel's lamps are not registered: {string.Join(", ", missing)}");
    }

    private static void Fill<T>(SceneObject aircraft, string on, Func<string, SceneObject?> find, AssetLibrary assets,
        IReadOnlyDictionary<string, string> names) where T : Behaviour
    {
        // The panel object is looked up under the aircraft only, never the canvas, and must
        // already carry the behaviour; nothing is attached here.
        var behaviour = StartupContent.Required(aircraft.Scene, on, aircraft).GetComponent<T>()
            ?? throw new InvalidOperationException($"'{on}' carries no {typeof(T).Name}; the start-up content attaches it");
        NamedFields.Fill(behaviour, find, assets, names);
    }
}
