/*
 * Keeps a flag for each callout, which UcakB737 hands to YardimciPilotaSoylet; the message goes
 * out only while the flag is false, so until it is set the callout is sent again on every fixed
 * step that meets its condition.
 */
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The copilot's callouts already spoken in this flight.</summary>
[SharedBlock]
public partial class YardimciPilotSc
{
    public static bool DedimiV1;
    public static bool DedimiFlapUnut;
    public static bool DedimiInisTakimiKapat;
    public static bool DedimiYakitBitiyor;
    public static bool DedimiHiziAzalt;
    public static bool DedimiHiziArttir;
    public static bool DedimiIrtifadaOl;
    public static bool DedimiPistiHizala;
    public static bool DedimiTelsiziAyarla;
    public static bool DedimiInisTakimiAc;
    public static bool DedimiKabinBasinci;
    public static bool DedimiSilecekleriAc;
    public static bool DedimiIsiklandirmaAc;
    public static bool DedimiDusuyoruz;
    public static bool DedimiAyarlarYapilmamis;
}
