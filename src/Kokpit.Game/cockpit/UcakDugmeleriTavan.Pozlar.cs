using System.Numerics;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    /// <summary>Degrees a toggle lever travels from its first position to its last.</summary>
    private const float KolAcisi = 50f;

    /// <summary>
    /// Where the moving part (<c>&lt;control&gt;_Hareketli</c>) of each overhead control of the
    /// start-up chain stands in each position, named as on its legend, as local Euler angles.
    /// The model is built in the first position, which is the cold aircraft's: a toggle leans aft
    /// and tips forward (negative x) through its other positions; a knob turns clockwise about z
    /// from its first stop; a guard opens about its hinge.
    /// </summary>
    private static readonly Dictionary<string, (string Konum, Vector3 Poz)[]> Pozlar = new()
    {
        ["DCKapak"] = Kapak(),
        ["StdByPwrKapak"] = Kapak(),
        ["DCDugme"] = Kol("OFF", "ON"),
        ["StdByPwrDugme"] = Kol("OFF", "ON"),
        ["DCMerdane"] = Merdane(("OFF", 0f), ("ON", 80f)),
        ["APUMerdane"] = Merdane(("STD", 0f), ("GRD", 50f), ("APU", 100f)),
        ["ApuStartCitCit"] = Kol("OFF", "ON", "START"),
        ["ApuStartCitCitGrd"] = Kol("OFF", "START"),
        ["ApuGenSourceC1"] = Kol("OFF", "ON"),
        ["ApuGenSourceC2"] = Kol("OFF", "ON"),
        ["ApuGenSourceC3"] = Kol("OFF", "ON"),
        ["ApuGenSourceC4"] = Kol("OFF", "ON"),
        ["HangiMotor"] = Merdane(("BOTH", 0f), ("L", -45f), ("R", 45f)),
        ["SolMotorMerdanesi"] = Merdane(("OFF", 0f), ("START", 80f)),
        ["SagMotorMerdanesi"] = Merdane(("OFF", 0f), ("START", 80f)),
        ["BleedLCitCit"] = Kol("OFF", "ON"),
        ["BleedCCitCit"] = Kol("OFF", "ON"),
        ["BleedRCitCit"] = Kol("OFF", "ON"),
        ["HydPump1CitCit"] = Kol("OFF", "ON"),
        ["HydPump2CitCit"] = Kol("OFF", "ON"),
        ["PilotStaticHeatLCitCit"] = Kol("OFF", "ON"),
        ["PilotStaticHeatRCitCit"] = Kol("OFF", "ON"),
        ["FuelPumpCitCit"] = Kol("OFF", "ON"),
        ["FuelPumpLCitCit"] = Kol("OFF", "ON"),
        ["FuelPumpRCitCit"] = Kol("OFF", "ON"),
    };

    /// <summary>The engine start selector's states as its legend names them.</summary>
    private static readonly Dictionary<string, string> HangiMotorKonumlari = new() { ["both"] = "BOTH", ["sol"] = "L", ["sag"] = "R" };

    /// <summary>The pose of a control's moving part in a position (legend names, any case).</summary>
    internal static Vector3 Poz(string kontrol, string konum) =>
        Pozlar[kontrol].First(p => string.Equals(p.Konum, konum, StringComparison.OrdinalIgnoreCase)).Poz;

    /// <summary>The pose of a two-way control: its last position when on, its first when off.</summary>
    private static Vector3 Poz(string kontrol, bool acik) => acik ? Pozlar[kontrol][^1].Poz : Pozlar[kontrol][0].Poz;

    private static (string, Vector3)[] Kapak() => [("CLOSED", Vector3.Zero), ("OPEN", new(-110f, 0f, 0f))];

    private static (string, Vector3)[] Kol(params string[] konumlar) =>
        konumlar.Select((k, i) => (k, new Vector3(-KolAcisi * i / (konumlar.Length - 1), 0f, 0f))).ToArray();

    private static (string, Vector3)[] Merdane(params (string Konum, float Aci)[] konumlar) =>
        konumlar.Select(p => (p.Konum, new Vector3(0f, 0f, p.Aci))).ToArray();
}
