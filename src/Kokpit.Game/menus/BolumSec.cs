using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The free-flight set-up of scene 2: region, departure and destination, passenger or cargo
/// aircraft, weather, hour and failure. Every choice goes into the game state at once, so the
/// flight scene finds the last one applied; "Accept" starts the flight.
/// </summary>
public partial class BolumSec : Behaviour
{
    public const int IlkSaat = 12;
    public const int EnGecSaat = 23;
    public const int EnErkenSaat = 1;

    /// <summary>Hours from this one on carry the afternoon suffix.</summary>
    private const int OgledenSonra = 13;

    public string GunduzSonEki = "";
    public string GeceSonEki = "";

    /// <summary>Airport names of region 1, the only region with airports.</summary>
    public readonly List<string> TBolge1 = new();

    public readonly List<string> SorunlarListesi = new();

    protected override void Start()
    {
        KalkisHavaalaniListeTx.ClearOptions();
        InisHavaalaniListeTx.ClearOptions();

        AnaMenu.UcusBolgesi = 0;
        AnaMenu.KalkisHavaAlani = "---";
        AnaMenu.InisHavaAlani = "---";
        AnaMenu.HavaDurumu = HavaDurumlari.Gunes;
        AnaMenu.Saat = IlkSaat;
        AnaMenu.SorunTuru = SorunTurleri.Sorunsuz;

        SorunlarListesi.Clear();
        SorunListesiTx.ClearOptions();
        MesajYazisi.Text = "";

        HavaGunes();
        YazilariAyarla();

        SorunlarListesi.AddRange(SorunTurleri.Etiketler());
        SorunListesiTx.SetOptions(SorunlarListesi);

        Bolge1Ortadogu();
        SorunListesiTx.Value = 0;
        UcakTuruneGoreAyarla();
    }

    /// <summary>The livery decides which aircraft may fly: the cargo livery only the cargo aircraft, the player's own livery either.</summary>
    private void UcakTuruneGoreAyarla()
    {
        if (AnaMenu.HangiTema == UcakKaplamasi.OzelKaplama)
        {
            AnaMenu.YolcuTipi = 0;
        }
        else if (AnaMenu.HangiTema == UcakKaplamasi.KargoKaplamasi)
        {
            AnaMenu.YolcuTipi = 1;
            PassagerAirplanePict.SetActive(false);
            OptionCargo.Sprite = SiyahIm;
            MesajYazisi.Text = KargoBilgisi;
        }
        else
        {
            AnaMenu.YolcuTipi = 0;
            CarAirplanePict.SetActive(false);
        }
    }

    public void Bolge1Ortadogu()
    {
        UcusBolgesiTx.Text = GameLanguage.Pick("Africa & Middle East Region", "Afrika & Ortadogu Bolgesi");
        AnaMenu.UcusBolgesi = 1;

        TBolge1.Clear();
        TBolge1.AddRange(Havaalanlari.Bolge1.Select(h => h.Ad));

        InisHavaalaniListeTx.SetOptions(TBolge1);
        InisHavaalaniListeTx.Value = 0;
        Inis_IndexDegisti(0);
        (AnaMenu.InisHavaAlani, AnaMenu.InisHavaAlaniIcao) = (Havaalanlari.Bolge1[0].Ad, Havaalanlari.Bolge1[0].Icao);

        if (AnaMenu.PinDurumu != 0) return;
        KalkisHavaalaniListeTx.SetOptions(TBolge1);
        KalkisHavaalaniListeTx.Value = 0;
        Kalkis_IndexDegisti(0);
        (AnaMenu.KalkisHavaAlani, AnaMenu.KalkisHavaAlaniIcao) = (Havaalanlari.Bolge1[0].Ad, Havaalanlari.Bolge1[0].Icao);
    }

    public void Kalkis_IndexDegisti(int index)
    {
        if (HavaalaniSecildi(index, KalkisHavaalaniListeTx, KalkisBayrak, ref AnaMenu.KalkisHavaAlani) is not { } havaalani) return;
        AnaMenu.KalkisHavaAlaniIcao = havaalani.Icao;
        havaalani.KalkisOlarakYaz();
    }

    public void Inis_IndexDegisti(int index)
    {
        if (HavaalaniSecildi(index, InisHavaalaniListeTx, InisBayrak, ref AnaMenu.InisHavaAlani) is not { } havaalani) return;
        AnaMenu.InisHavaAlaniIcao = havaalani.Icao;
        havaalani.VarisOlarakYaz();
    }

    /// <summary>
    /// What choosing an airport in either list does first: the message goes, and in region 1 the
    /// name is taken and the flag of the table's row shown. Returns that row, or null when there is none.
    /// </summary>
    private Havaalani? HavaalaniSecildi(int index, Dropdown liste, Image bayrak, ref string? ad)
    {
        MesajYazisi.Text = "";
        if (AnaMenu.UcusBolgesi != 1) return null;
        ad = TBolge1[index];
        if (Satir(liste) is not { } havaalani) return null;
        bayrak.Sprite = Assets.Get<Texture>(havaalani.Bayrak);
        return havaalani;
    }

    /// <summary>The airport table's row at the list's current position, or null past the table.</summary>
    private static Havaalani? Satir(Dropdown liste) =>
        liste.Value < Havaalanlari.Bolge1.Count ? Havaalanlari.Bolge1[liste.Value] : null;

    /// <summary>The pin locks the departure, so choosing the region again keeps it.</summary>
    public void PinFonsiyonu()
    {
        bool ignelenecek = AnaMenu.PinDurumu == 0;
        PinButonu.Sprite = ignelenecek ? Pin1 : Pin0;
        KalkisHavaalaniListeTx.Interactable = !ignelenecek;
        AnaMenu.PinDurumu = ignelenecek ? 1 : 0;
    }

    public void YolcuUcagiSecildi()
    {
        AnaMenu.YolcuTipi = 0;
        OptionPassenger.Sprite = SiyahIm;
        if (AnaMenu.HangiTema == UcakKaplamasi.OzelKaplama) OptionCargo.Sprite = BosResim;
        MesajYazisi.Text = "";
    }

    public void KargoUcagiSecildi()
    {
        AnaMenu.YolcuTipi = 1;
        OptionCargo.Sprite = SiyahIm;
        if (AnaMenu.HangiTema == UcakKaplamasi.OzelKaplama) OptionPassenger.Sprite = BosResim;
        MesajYazisi.Text = KargoBilgisi;
    }

    public void HavaTablosuAc() => HavaTablosuObj.SetActive(true);

    public void HavaGunes() => HavaSec(HavaDurumlari.Gunes);

    public void HavaRuzgar() => HavaSec(HavaDurumlari.Ruzgar);

    public void HavaYagmur() => HavaSec(HavaDurumlari.Yagmur);

    public void HavaKarli() => HavaSec(HavaDurumlari.Karli);

    private void HavaSec(int havaDurumu)
    {
        var hava = HavaDurumlari.All[havaDurumu];
        HavaDurumuTx.Text = hava.Etiket;
        AnaMenu.HavaDurumu = hava.HavaDurumu;
        AnaMenu.HavaDerecesi = hava.DereceCek(Random);
        HavaTablosuObj.SetActive(false);
    }

    public void SaatArttir()
    {
        if (AnaMenu.Saat < EnGecSaat) AnaMenu.Saat++;
        SaatYaz();
    }

    public void SaatAzalt()
    {
        if (AnaMenu.Saat > EnErkenSaat) AnaMenu.Saat--;
        SaatYaz();
    }

    /// <summary>The 24-hour value with a morning or afternoon suffix after it; 13 shows as "13:00 PM".</summary>
    private void SaatYaz() =>
        SaatTx.Text = Numbers.Text(AnaMenu.Saat) + (AnaMenu.Saat < OgledenSonra || AnaMenu.Saat > EnGecSaat ? GeceSonEki : GunduzSonEki);

    public void SorunlarListesi_IndexDegisti(int index) => AnaMenu.SorunTuru = SorunListesiTx.Value;

    public void OyunuBaslat()
    {
        if (AnaMenu.KalkisHavaAlaniIcao == AnaMenu.InisHavaAlaniIcao)
        {
            MesajYazisi.Text = GameLanguage.Pick("Error: Takeoff and Destination airport can not same", "Hata: Kalkis ve Inis Havaalanlari ayni olamaz");
            return;
        }
        LutfenBekleDialog.SetActive(true);
        if (AnaMenu.SorunTuru == SorunTurleri.RastgeleSorun) AnaMenu.SorunTuru = Random.Range(1, SorunTurleri.RastgeleSorun);
        AnaMenu.GroundServiceVarmi = Random.Range(0, 2);
        (AnaMenu.CamIsitmasi, AnaMenu.KanatBuzOnleyici, AnaMenu.MotorBuzOnleyici) = HavaDurumlari.BuzOnlemleri(AnaMenu.HavaDerecesi);
        if (AnaMenu.UcakBaslangicDurumu != 0) AnaMenu.GroundServiceVarmi = 0;
        Scenes.Load(GameScenes.Flight);
    }

    public void AnaMenuyeDon()
    {
        AnaMenu.PinDurumu = 0;
        Scenes.Load(GameScenes.MainMenu);
    }
}
