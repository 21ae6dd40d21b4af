using System.Collections;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The livery of the aircraft on show behind the menu.</summary>
public partial class AnaMenu
{
    /// <summary>The body material of the menu's aircraft model.</summary>
    public Material Vesk_Material = null!;

    private readonly OzelKaplamaIndirmesi _ozelKaplama = new();

    /// <summary>The download of the player's own livery, while there is one.</summary>
    public DownloadRequest? www => _ozelKaplama.Istek;

    public Texture? DosyaTexture => _ozelKaplama.DosyaTexture;

    public void MaterialYukle()
    {
        if (UcakKaplamasi.Giydir(Vesk_Material, HangiTema, Assets)) StartSequence(Exampleli());
    }

    private IEnumerator Exampleli() => _ozelKaplama.Exampleli(Services, Assets, Vesk_Material, LoadingPic, TemaSifirAdresi);

    /// <summary>Low-quality textures chosen: the lowest quality level, its expensive changes applied at once.</summary>
    private void EnDusukKaliteyeGec() => Host.Quality.SetLevel(0, applyExpensiveChanges: true);
}
