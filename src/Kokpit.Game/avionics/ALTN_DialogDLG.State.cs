using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The cabin altitude panel is set to the flight plan values.</summary>
[SharedBlock]
public partial class ALTN_DialogDLG
{
    public static bool isALTNok;
}
