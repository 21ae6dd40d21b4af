using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The mission phase and where the aircraft stands at the departure airport.</summary>
[SharedBlock]
public partial class AcilisOlaylari
{
    /// <summary>"Baslangic", "Taxi", "Takeoff", "IlkBerzah", "SeyirBerzah", "BitisBerzah", "SonBerzah" or "Landing".</summary>
    public static string? SeyirDurumu;

    /// <summary>Stand type of the departure airport, "N" or "K"; it picks the ground crew.</summary>
    public static string? DurakTipi;

    // Gate position on the ground plane, and heading in degrees
    public static float UcakX;
    public static float UcakZ;
    public static float UcakR;

    // Position and heading after push-back
    public static float UcakXPush;
    public static float UcakZPush;
    public static float UcakRPush;
}
