using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The main menu of scene 0. Every entry draws a new flight and re-reads every setting, the
/// points and the counts from the store, so whatever was not saved before coming back is gone.
/// </summary>
public partial class AnaMenu : Behaviour
{
    protected override void Start()
    {
        Screen.MaySleep = false;
        UcusuOlustur();
        TemelAyarlariOku();
        YukseklikAyarla();
        CheckListDugmesiGoster = 1;
        SecenekleriOku();
        UcusIlerlemesiniSifirla();
        BaslangicYazilariniAyarla();
        IsimleriOku();
        EkranCozunurlugunuAyarla();
        GroundServiceVarmi = Random.Range(0, 2);
        IsikSeviyeleriniOku();
        MenuYazilariDilAyarla();
        if (YuksekKaliteliKaplamalarEtkin == 0) EnDusukKaliteyeGec();
        // The aircraft on show wears the player's livery from the moment the menu opens.
        MaterialYukle();
    }

    /// <summary>Progress of the last flight that does not carry over into the next one.</summary>
    private static void UcusIlerlemesiniSifirla()
    {
        UcusPuaniGecerli = 0;
        PinDurumu = 0;
        Buzlanma = false;
        BuzlanmaKontrolSorunuBasladimi = false;
        FiguranMateryal.AraziTuru = 1;
    }
}
