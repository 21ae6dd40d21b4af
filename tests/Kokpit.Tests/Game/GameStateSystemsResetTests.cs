/*
 * Checks that the start step of UcakDegiskenleri brings the aircraft's static state back to cold,
 * whatever was there before. The test sets each field to something other than its cold value,
 * boots a scene holding just that component, steps once and compares. Cold gives the expected
 * value and Different the spoiled one, so a new field is covered without being listed, unless its
 * cold value is not the type's default.
 */
using System.Reflection;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class GameStateSystemsResetTests
{
    // The cold, unpowered aircraft: every field not listed is false, 0 or "".
    private static readonly Dictionary<string, object> ColdValues = new()
    {
        ["ApuSarzKonumu"] = "Std",
        ["APUSTARTKONUMU"] = "off",
        ["HangiMotorCalissin"] = "both",
        ["EmerExitLights"] = "off",
        ["HydPercent"] = 100f,
        ["InisTakimiKolu"] = true,
        ["ElFreniDurumu"] = true,
        ["CanTakeoff"] = true,
        ["CanSpeed"] = true,
        ["CanTraffic"] = true,
        ["CanNavigation"] = true,
    };

    /// <summary>
    /// The start step leaves these three alone, so the test expects their spoiled values to
    /// survive.
    /// </summary>
    private static readonly string[] TankQuantities = ["YakitSolKanatKapasite", "YakitGovdeKapasite", "YakitSagKanatKapasite"];

    public GameStateSystemsResetTests() => SharedBlocks.ResetToProgramStart();

    [Fact]
    public void TheFlightsStartStepLeavesAColdAircraftWhateverTheLastFlightLeft()
    {
        var fields = typeof(UcakDegiskenleri).GetFields(BindingFlags.Public | BindingFlags.Static);
        foreach (var f in fields) f.SetValue(null, Different(Cold(f)));
        UcakTrafik.CarpmaIzni = true;
        Radio_DialogDLG.AcilDurumInisIzni = true;
        Radio_DialogDLG.KalkisIzni = true;

        var host = GameHost.Headless(new SceneCatalog());
        host.BootFixture(scene => scene.CreateObject("UcakDegiskenleri").AddComponent<UcakDegiskenleri>());
        host.StepFixed();

        Assert.All(fields.Where(f => !TankQuantities.Contains(f.Name)), f => Assert.Equal(Cold(f), f.GetValue(null)));
        // Cold fuel is 0, so the spoiled value 0 + 5 = 5 must still be there.
        Assert.All(fields.Where(f => TankQuantities.Contains(f.Name)), f => Assert.Equal(Different(0f), f.GetValue(null)));
        Assert.False(UcakTrafik.CarpmaIzni);
        Assert.False(Radio_DialogDLG.AcilDurumInisIzni);
        // The other radio procedures belong to the flight opening.
        Assert.True(Radio_DialogDLG.KalkisIzni);
    }

    /// <summary>
    /// The table wins; otherwise text is "" and value types give 0 or false.
    /// </summary>
    private static object Cold(FieldInfo f) =>
        ColdValues.TryGetValue(f.Name, out var v) ? v
        : f.FieldType == typeof(string) ? ""
        : Activator.CreateInstance(f.FieldType)!;

    /// <summary>
    /// The result never equals the input: HydPercent, for example, goes from 100 to 105.
    /// </summary>
    private static object Different(object value) => value switch
    {
        bool b => !b,
        int i => i + 5,
        float x => x + 5f,
        string s => s + "x",
        _ => throw new InvalidOperationException($"No test value for {value.GetType()}"),
    };
}
