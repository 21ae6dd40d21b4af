using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The departure terrain type and whether it is dark.</summary>
[SharedBlock]
public partial class FiguranMateryal
{
    /// <summary>Departure terrain type, 1..4: picks the ground material.</summary>
    public static int AraziTuru;

    public static bool GunduzGece;
}
