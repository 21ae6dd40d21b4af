using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The destination terrain type; never reset by its owner.</summary>
[SharedBlock]
public partial class FiguranMatVaris
{
    /// <summary>Destination terrain type, 1..4.</summary>
    public static int AraziTuru;
}
