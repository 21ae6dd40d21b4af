using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The navigation display's course deviation and distance to the destination runway.</summary>
[SharedBlock]
public partial class Monitor_Navi
{
    /// <summary>Course deviation in degrees: the needle's angle.</summary>
    public static float IbreKonumu;

    /// <summary>Distance to the destination runway in metres.</summary>
    public static float Mesafem;

    public static bool HiziDusurDemeIzni;
}
