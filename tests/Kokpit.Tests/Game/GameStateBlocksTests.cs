/*
 * Checks that SharedBlocks.ResetToProgramStart returns static game state to its starting values.
 * For each named class, reflection gathers the writable static fields, Dirty fills them, the reset
 * runs, and each field is compared with its default.
 */
using System.Reflection;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

public class GameStateBlocksTests
{
    /// <summary>
    /// Static state outlives a test, so each case starts from a reset.
    /// </summary>
    public GameStateBlocksTests() => SharedBlocks.ResetToProgramStart();

    [Theory]
    [InlineData("AnaMenu", "UcusPuani")]
    [InlineData("UcakB737", "OlmasiGerekenHiz")]
    [InlineData("Monitor_Altitude", "UcakAnaIrtifa")]
    [InlineData("PedalFrenler", "OnInisTakimiDemirRotasyon")]
    [InlineData("KameraKontrolu", "FonksiyonKilidi")]
    [InlineData("Monitor_Motor", "Eng2LowOilGorunuyormu")]
    [InlineData("AcilisOlaylari", "SeyirDurumu")]
    [InlineData("UcakOnPanel", "AltitudeVal")]
    [InlineData("Fmc_DialogDLG", "FmcUcusDogrumu")]
    [InlineData("Irs_DialogDLG", "IrsPos")]
    [InlineData("ALTN_DialogDLG", "isALTNok")]
    [InlineData("Radio_DialogDLG", "PushBackServisi")]
    [InlineData("SpikerKod", "KazaNedeni")]
    [InlineData("YardimciPilotSc", "DedimiAyarlarYapilmamis")]
    [InlineData("Monitor_Navi", "Mesafem")]
    [InlineData("UcakTrafik", "CarpmaIzni")]
    [InlineData("FiguranMateryal", "GunduzGece")]
    [InlineData("FiguranMatVaris", "AraziTuru")]
    [InlineData("UcakDegiskenleri", "SolMotorGucKonumu")]
    public void ProgramStartZeroesEveryFieldOfTheBlock(string owner, string sampleField)
    {
        var type = typeof(SharedBlocks).Assembly.GetType("Kokpit.Game." + owner);
        Assert.NotNull(type);
        var block = type.GetCustomAttribute<SharedBlockAttribute>();
        Assert.NotNull(block);
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly).Where(f => !f.IsInitOnly).ToList();
        // Guards against an empty or wrong field list, on which the Assert.All below would pass
        // unchecked.
        Assert.Contains(fields, f => f.Name == sampleField);
        foreach (var f in fields) f.SetValue(null, Dirty(f.FieldType));

        SharedBlocks.ResetToProgramStart();

        // Strings start as "" or null, as the block's attribute says.
        object? EmptyText() => block.EmptyStrings ? "" : null;
        // CreateInstance yields 0, 0f or false, but string has no parameterless constructor, so it
        // is handled apart.
        Assert.All(fields, f => Assert.Equal(f.FieldType == typeof(string) ? EmptyText() : Activator.CreateInstance(f.FieldType), f.GetValue(null)));
    }

    /// <summary>
    /// Gives a value unlike the default, so a field the reset misses is caught; a new field type
    /// throws until it gets a value here.
    /// </summary>
    private static object Dirty(Type type) =>
        type == typeof(bool) ? true
        : type == typeof(int) ? 7
        : type == typeof(float) ? 7f
        : type == typeof(string) ? "dirty"
        : throw new InvalidOperationException($"No test value for {type}");
}
