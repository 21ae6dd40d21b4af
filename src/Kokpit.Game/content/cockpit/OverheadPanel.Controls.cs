namespace Kokpit.Game.Content;

/// <summary>The kinds of overhead control, each with its own moving part.</summary>
internal enum OverheadControlKind
{
    /// <summary>A lever that tips forward from its first position toward its last.</summary>
    Toggle,
    /// <summary>A bar knob turned clockwise from its first stop.</summary>
    Knob,
    /// <summary>A toggle under a red guard cover: two controls, the guard and the switch.</summary>
    Guarded,
    /// <summary>A push button with a lamp on its face.</summary>
    Button,
}

/// <summary>
/// One control as the pilots read the panel (u right, v aft). <see cref="Positions"/> are the
/// legends from the rest pose on, and <see cref="Stops"/> where each one is: a knob's dial
/// angle (clockwise from aft), a lever's angle about x (0 at rest, negative forward).
/// </summary>
internal sealed record OverheadControl(
    string Name,
    OverheadControlKind Kind,
    float U,
    float V,
    string Caption,
    string[] Positions,
    float[] Stops,
    string? Guard = null,
    string? Lamp = null);

public static partial class OverheadPanel
{
    /// <summary>
    /// The 56 controls. The rows run as on the real panel read from the seat: the aft strip
    /// (IRS, oxygen, recorder, cockpit, cabin pressure), the systems (flight controls, fuel,
    /// electrical, APU, cabin, anti-ice, probe heat), the lights and engine start row, and by
    /// the windscreen the warnings, hydraulics and bleed air. Toggles are on when forward.
    /// </summary>
    internal static readonly OverheadControl[] Controls =
    {
        // Aft strip.
        Knob("IrsMerdaneCitCit", -0.485f, 0.35f, "IRS MODE", ("OFF", -70f), ("ALIGN", -25f), ("NAV", 25f), ("ATT", 70f)),
        Knob("OxyCockpitMerdane", -0.23f, 0.36f, "CREW", ("OFF", -40f), ("ON", 40f)),
        Knob("OxyCabinMerdane", -0.155f, 0.36f, "PASS", ("OFF", -40f), ("ON", 40f)),
        Knob("OxyCargoMerdane", -0.08f, 0.36f, "CARGO", ("OFF", -40f), ("ON", 40f)),
        Guarded("FlightRecorderKapak", "FRecordDugme", 0f, 0.35f, "FLT RECORDER", "OFF", "ON"),
        Knob("WiperMerdane", 0.12f, 0.36f, "WIPER", ("OFF", -40f), ("ON", 40f)),
        Knob("AudioDugme", 0.185f, 0.36f, "SPEAKER", ("OFF", -50f), ("ON", 50f)),
        Knob("AydinlatmaDugmesi", 0.25f, 0.36f, "PANEL LT", ("OFF", -60f), ("BRT", 60f)),
        Knob("AltnDugmesi", 0.335f, 0.345f, "MODE", ("AUTO", -45f), ("ALTN", 0f), ("MAN", 45f)),

        // Flight controls and fuel.
        Toggle("AlternateFlapsDugmesi", -0.495f, 0.12f, "ALTN FLAPS", "OFF", "ARM"),
        Toggle("YawDamperDugme", -0.395f, 0.12f, "YAW DAMPER"),
        Knob("CrossFeedValve", -0.495f, 0f, "CROSSFEED", ("CLOSED", -45f), ("OPEN", 45f)),
        Toggle("FuelPumpLCitCit", -0.505f, -0.13f, "L PUMP"),
        Toggle("FuelPumpCitCit", -0.445f, -0.13f, "CTR PUMP"),
        Toggle("FuelPumpRCitCit", -0.385f, -0.13f, "R PUMP"),

        // Electrical.
        Guarded("DCKapak", "DCDugme", -0.285f, 0.145f, "DC POWER", "OFF", "ON"),
        Knob("DCMerdane", -0.21f, 0.145f, "BATTERY", ("OFF", -40f), ("ON", 40f)),
        Guarded("StdByPwrKapak", "StdByPwrDugme", -0.125f, 0.145f, "STANDBY PWR", "OFF", "ON"),
        Knob("APUMerdane", -0.035f, 0.145f, "SOURCE", ("STD", -50f), ("GRD", 0f), ("APU", 50f)),
        Toggle("ApuGenSourceC1", -0.29f, -0.115f, "GEN 1"),
        Toggle("ApuGenSourceC2", -0.2f, -0.115f, "APU GEN 1"),
        Toggle("ApuGenSourceC3", -0.11f, -0.115f, "APU GEN 2"),
        Toggle("ApuGenSourceC4", -0.02f, -0.115f, "GEN 2"),

        // Cabin.
        Toggle("EquipSupplyDugmesi", 0.065f, -0.115f, "EQUIP COOL"),
        Toggle("EmerExitDugmesi", 0.145f, -0.115f, "EMER EXIT", "OFF", "ARMED", "ON"),
        Toggle("FastenBeltsDugmesi", 0.222f, -0.115f, "SEAT BELTS"),

        // Anti-ice and probe heat.
        Toggle("WindowHeatDugmesi", 0.3f, 0.12f, "WINDOW HEAT"),
        Toggle("WingAntiIceDugmesi", 0.4f, 0.12f, "WING ANTI-ICE"),
        Toggle("EngAntiIceDugmesi", 0.5f, 0.12f, "ENG ANTI-ICE"),
        Toggle("PilotStaticHeatLCitCit", 0.35f, -0.135f, "CAPT PROBE"),
        Toggle("PilotStaticHeatRCitCit", 0.46f, -0.135f, "F/O PROBE"),

        // Lights, APU start and engine start.
        Toggle("IsikLandingDugme", -0.505f, -0.27f, "LANDING"),
        Toggle("IsikPistDugme", -0.44f, -0.27f, "TURNOFF"),
        Toggle("IsikTaxiDugme", -0.375f, -0.27f, "TAXI"),
        Toggle("ApuStartCitCit", -0.29f, -0.27f, "APU", "OFF", "ON", "START"),
        Toggle("ApuStartCitCitGrd", -0.21f, -0.27f, "GRD START", "OFF", "START"),
        Knob("SolMotorMerdanesi", -0.12f, -0.265f, "ENGINE 1", ("OFF", -40f), ("START", 40f)),
        Knob("HangiMotor", -0.015f, -0.265f, "IGNITION", ("BOTH", 0f), ("L", -45f), ("R", 45f)),
        Knob("SagMotorMerdanesi", 0.09f, -0.265f, "ENGINE 2", ("OFF", -40f), ("START", 40f)),
        Toggle("IsikLogoDugme", 0.18f, -0.27f, "LOGO"),
        Toggle("IsikPozisyonDugme", 0.245f, -0.27f, "POSITION"),
        Toggle("IsikStrobeDugme", 0.31f, -0.27f, "STROBE"),
        Toggle("IsikAntiCollisionDugme", 0.375f, -0.27f, "ANTI COLL"),
        Toggle("IsikWingDugme", 0.44f, -0.27f, "WING"),
        Toggle("IsikWheelDugme", 0.505f, -0.27f, "WHEEL WELL"),

        // By the windscreen: warnings, hydraulics, bleed air.
        Button("FireWarnDugme", -0.495f, -0.39f, "FIRE WARN", "Mt_FireWarn"),
        Button("MasterCautDugme", -0.415f, -0.39f, "MASTER CAUT", "Mt_MasterCaut"),
        Toggle("HydPump1CitCit", -0.09f, -0.41f, "PUMP 1"),
        Toggle("HydPump2CitCit", 0.025f, -0.41f, "PUMP 2"),
        Knob("AirTempMerdane", 0.15f, -0.4f, "AIR TEMP", ("OFF", -40f), ("AUTO", 40f)),
        Toggle("BleedLCitCit", 0.27f, -0.41f, "BLEED 1"),
        Toggle("BleedCCitCit", 0.39f, -0.41f, "APU BLEED"),
        Toggle("BleedRCitCit", 0.45f, -0.41f, "BLEED 2"),
    };

    private static OverheadControl Toggle(string name, float u, float v, string caption, params string[] positions) =>
        new(name, OverheadControlKind.Toggle, u, v, caption, positions.Length == 0 ? new[] { "OFF", "ON" } : positions, ToggleStops(Math.Max(2, positions.Length)));

    private static OverheadControl Guarded(string guard, string name, float u, float v, string caption, params string[] positions) =>
        new(name, OverheadControlKind.Guarded, u, v, caption, positions, ToggleStops(positions.Length), Guard: guard);

    private static OverheadControl Knob(string name, float u, float v, string caption, params (string Label, float Angle)[] stops) =>
        new(name, OverheadControlKind.Knob, u, v, caption, stops.Select(s => s.Label).ToArray(), stops.Select(s => s.Angle).ToArray());

    private static OverheadControl Button(string name, float u, float v, string caption, string lamp) =>
        new(name, OverheadControlKind.Button, u, v, caption, Array.Empty<string>(), Array.Empty<float>(), Lamp: lamp);

    /// <summary>A toggle's lever angles about x for each position: rest, then evenly forward to the full throw.</summary>
    private static float[] ToggleStops(int positions) =>
        Enumerable.Range(0, positions).Select(i => -OverheadPoses.ToggleThrow * i / (positions - 1)).ToArray();
}
