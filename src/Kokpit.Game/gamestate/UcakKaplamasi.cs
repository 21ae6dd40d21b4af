using System.Collections;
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

    /// <summary>
    /// Puts built-in livery <paramref name="hangiTema"/> on the body's main texture. Returns true
    /// for the player's own livery, which has to be downloaded; any other number changes nothing.
    /// </summary>
    public static bool Giydir(Material govde, int hangiTema, AssetLibrary assets)
    {
        if (YerlesikMi(hangiTema)) govde.SetTexture(Material.MainTex, assets.Get<Texture>(DokuAdi(hangiTema)));
        return hangiTema == OzelKaplama;
    }
}

/// <summary>
/// The player's own livery for one aircraft model: the image is asked for, a loading picture is
/// shown for a fixed wait, then whatever has arrived goes on the body and the picture is removed.
/// A download that is late or failed is not tried again; the aircraft then wears the plain livery.
/// </summary>
public sealed class OzelKaplamaIndirmesi
{
    public const float Bekleme = 7f;
    public const int DokuBoyu = 64;

    /// <summary>The running download (none for an empty address).</summary>
    public DownloadRequest? Istek { get; private set; }

    /// <summary>The downloaded livery, once it has gone on the body.</summary>
    public Texture? DosyaTexture { get; private set; }

    public IEnumerator Exampleli(HostServices services, AssetLibrary assets, Material govde, SceneObject? loadingPic, string? adres)
    {
        bool adresVar = !string.IsNullOrEmpty(adres);
        Istek = adresVar ? services.Images.Download(adres!, "DosyaTexture") : null;
        loadingPic?.SetActive(true);
        yield return Wait.Seconds(Bekleme);
        if (adresVar)
        {
            var doku = Texture.FromPixels("DosyaTexture", DokuBoyu, DokuBoyu, new byte[DokuBoyu * DokuBoyu * 4]);
            if (Istek!.LoadInto(doku))
            {
                DosyaTexture = doku;
                govde.SetTexture(Material.MainTex, doku);
            }
            else
            {
                govde.SetTexture(Material.MainTex, assets.Get<Texture>(UcakKaplamasi.ResimsizKaplama));
            }
        }
        if (loadingPic is not null) loadingPic.Scene.Destroy(loadingPic);
    }
}
