using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The flight data: height above the runway plane in metres and indicated speed in knots.</summary>
[SharedBlock]
public partial class Monitor_Altitude
{
    public static float UcakAnaIrtifa;
    public static float UcakAnaHiz;
}
