using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    // Poses of the moving parts of the overhead controls, as local Euler angles in degrees. A
    // toggle lever hinges about x (negative is up, ON); a guard opens about its top edge; a knob
    // turns about z, positive clockwise as the pilot sees it. Every part is built in its centred,
    // closed or first position.

    /// <summary>Toggle lever up (ON) and down (OFF).</summary>
    internal static readonly Vector3 KolAcik = new(-35f, 0f, 0f);
    internal static readonly Vector3 KolKapali = new(35f, 0f, 0f);

    /// <summary>Guard cover lifted and closed over its switch.</summary>
    internal static readonly Vector3 KapakAcik = new(-110f, 0f, 0f);
    internal static readonly Vector3 KapakKapali = Vector3.Zero;

    /// <summary>The battery knob, off and on.</summary>
    internal static readonly Vector3 BataryaKapali = Vector3.Zero;
    internal static readonly Vector3 BataryaAcik = new(0f, 0f, 90f);

    /// <summary>The charging-source knob at each of its three positions.</summary>
    internal static readonly IReadOnlyDictionary<string, Vector3> SarzKaynagiPozlari = new Dictionary<string, Vector3>
    {
        ["Std"] = Vector3.Zero,
        ["Grd"] = new(0f, 0f, 45f),
        ["Apu"] = new(0f, 0f, 90f),
    };

    /// <summary>The APU start switch: down at off, up at on, and further up, spring-loaded, at start.</summary>
    internal static readonly IReadOnlyDictionary<string, Vector3> ApuStartPozlari = new Dictionary<string, Vector3>
    {
        ["off"] = KolKapali,
        ["on"] = KolAcik,
        ["start"] = new(-55f, 0f, 0f),
    };

    /// <summary>The engine start selector: both engines straight up, one engine to its side.</summary>
    internal static readonly IReadOnlyDictionary<string, Vector3> HangiMotorPozlari = new Dictionary<string, Vector3>
    {
        ["both"] = Vector3.Zero,
        ["sol"] = new(0f, 0f, -40f),
        ["sag"] = new(0f, 0f, 40f),
    };

    /// <summary>An engine start knob, off and turned to start.</summary>
    internal static readonly Vector3 MotorMerdaneKapali = Vector3.Zero;
    internal static readonly Vector3 MotorMerdaneAcik = new(0f, 0f, -60f);

    /// <summary>Shows every overhead control of the start-up chain as it stands on a cold aircraft.</summary>
    private void SogukPozlar()
    {
        foreach (var kapak in new[] { DCKapakGO, StdByPwrKapakGO }) Pozla(kapak, KapakKapali);
        foreach (var kol in KollarinHepsi) Pozla(kol, KolKapali);
        Pozla(DCMerdaneGO, BataryaKapali);
        Pozla(APUMerdaneGO, SarzKaynagiPozlari["Std"]);
        Pozla(APUStartCitCitGO, ApuStartPozlari["off"]);
        Pozla(HangiMotorGO, HangiMotorPozlari["both"]);
        Pozla(SolMotorMerdaneGO, MotorMerdaneKapali);
        Pozla(SagMotorMerdaneGO, MotorMerdaneKapali);
    }

    /// <summary>Every plain two-way toggle lever of the start-up chain.</summary>
    private IEnumerable<SceneObject> KollarinHepsi =>
    [
        DCDugmeGO, StdByPwrGO, APUStartCitCitGrdGO, ApuGenSourceC1GO, ApuGenSourceC2GO, ApuGenSourceC3GO, ApuGenSourceC4GO,
        ApuBleedCitCitLGO, ApuBleedCitCitCGO, ApuBleedCitCitRGO, HydPump1GO, HydPump2GO, PilotSttHeatLGO, PilotSttHeatRGO,
        FuelPumpCitCitGO, FuelPumpCitCitLGO, FuelPumpCitCitRGO,
    ];
}
