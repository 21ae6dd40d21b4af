using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>What the flight management computer has verified; kept from the last flight until the dialog starts.</summary>
[SharedBlock]
public partial class Fmc_DialogDLG
{
    public static bool FmcRotaDogrumu;
    public static bool FmcLegDogrumu;
    public static bool FmcFuelDogrumu;
    public static bool FmcUcusDogrumu;
}
