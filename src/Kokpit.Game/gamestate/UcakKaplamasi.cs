using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The liveries an aircraft can wear (<see cref="AnaMenu.HangiTema"/>): 0 is the player's own
/// image downloaded from an address, 1 to 15 are the built-in liveries, 13 the cargo livery.
/// </summary>
public static class UcakKaplamasi
{
    public const int OzelKaplama = 0;
    public const int KargoKaplamasi = 13;
    public const int YerlesikSayisi = 15;

    /// <summary>The plain livery an aircraft wears while the player's own image is missing (late or failed download).</summary>
    public const string ResimsizKaplama = "737_Duz";

    /// <summary>The built-in livery's texture name, "737_1" .. "737_15".</summary>
    public static string DokuAdi(int hangiTema) => "737_" + Numbers.Text(hangiTema);

    public static bool YerlesikMi(int hangiTema) => hangiTema is >= 1 and <= YerlesikSayisi;
}
