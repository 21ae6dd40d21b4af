using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The air traffic's collision permission and the traffic warning.</summary>
[SharedBlock]
public partial class UcakTrafik
{
    /// <summary>Traffic ahead of the player steers at the player's aircraft.</summary>
    public static bool CarpmaIzni;

    /// <summary>A traffic aircraft is close ahead and TCAS is on.</summary>
    public static bool TrafikVar;
}
