using System.Collections;
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The flight opening: once, when the flight scene starts, it turns the game state into the
/// situation at the departure airport: cabin or cargo hold with its load, livery and dirt, where
/// the aircraft stands and which radio procedures that counts as done, iced wings, and the
/// ground crew and power unit at the gate. It also starts the mission at "Baslangic".
/// </summary>
public partial class AcilisOlaylari : Behaviour
{
    /// <summary>The livery a passenger aircraft wears instead of the cargo livery.</summary>
    private const int IlkTema = 1;
    private const int KarliHava = 3;

    public SceneObject Ucak = null!;
    public SceneObject PistModelim = null!;

    public SceneObject YolcuKabini = null!;
    public SceneObject KargoKabini = null!;
    public SceneObject BuzluKanatlar = null!;

    public SceneObject KargoOlusturucu = null!;

    /// <summary>The cargo templates Kargo1 .. Kargo10, in cargo-kind order.</summary>
    public SceneObject[] Kargolar = [];

    /// <summary>The ground crew templates by name ("Ground_Ekibi_K1" .. "KargoGround_Ekibi_N3").</summary>
    public Dictionary<string, SceneObject> EkipSablonlari = new();

    public Material Vesk_Material = null!;
    public Texture KirTabakamTexture = null!;
    public Texture BosResimTexture = null!;
    public SceneObject LoadingPic = null!;

    public Image ArkaplanResmi = null!;
    public Texture YrdEn = null!;
    public Texture YrdTr = null!;

    /// <summary>The crew variant drawn for this flight, 0..2.</summary>
    public int RastgeleEkip;

    private readonly OzelKaplamaIndirmesi _ozelKaplama = new();

    /// <summary>The download of the player's own livery, while there is one.</summary>
    public DownloadRequest? www => _ozelKaplama.Istek;

    /// <summary>The downloaded livery, once it has been put on the aircraft.</summary>
    public Texture? DosyaTexture => _ozelKaplama.DosyaTexture;

    protected override void Start()
    {
        SeyirDurumu = "Baslangic";
        AnaMenu.KirDurumu = PersistedKeys.KirDurumu.ReadInt(Store);
        KabinVeKaplama();
        ArkaplanResmi.Sprite = GameLanguage.IsEnglish(AnaMenu.OyunDili) ? YrdEn : YrdTr;
        if (BaslangicKonumlari.TryGetValue(AnaMenu.UcakBaslangicDurumu, out var konum)) Yerles(konum);
        if (AnaMenu.UcakBaslangicDurumu == 0) YerEkibiniGetir();
        var kir = AnaMenu.KirDurumu == 1 ? KirTabakamTexture : BosResimTexture;
        Vesk_Material.SetTexture(Material.DetailMask, kir);
        Vesk_Material.SetTexture(Material.DetailAlbedoMap, kir);
    }

    /// <summary>A cargo aircraft gets the hold with the job's load, a passenger aircraft the cabin; each its livery.</summary>
    private void KabinVeKaplama()
    {
        if (AnaMenu.YolcuTipi == 1)
        {
            if (AnaMenu.HangiTema != UcakKaplamasi.OzelKaplama) UcakKaplamasi.Giydir(Vesk_Material, UcakKaplamasi.KargoKaplamasi, Assets);
            else StartSequence(Exampleli());
            Destroy(YolcuKabini);
            KargoKabini.SetActive(true);
            KargoYukle();
            return;
        }
        if (AnaMenu.HangiTema == UcakKaplamasi.KargoKaplamasi) AnaMenu.HangiTema = IlkTema;
        MaterialYukle();
        Destroy(KargoKabini);
        YolcuKabini.SetActive(true);
    }

    /// <summary>The job's cargo kind loads its template onto the hold's spawn point; no cargo kind (free flight) flies the hold empty.</summary>
    private void KargoYukle()
    {
        if (AnaMenu.YukTipi < 1 || AnaMenu.YukTipi > Kargolar.Length) return;
        var spawn = KargoOlusturucu.Transform;
        var yuk = Instantiate(Kargolar[AnaMenu.YukTipi - 1], spawn.Position, spawn.Rotation);
        yuk.Transform.SetParent(spawn);
        yuk.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Puts on the built-in livery of <see cref="AnaMenu.HangiTema"/>, or fetches the player's own for 0.</summary>
    public void MaterialYukle()
    {
        if (UcakKaplamasi.Giydir(Vesk_Material, AnaMenu.HangiTema, Assets)) StartSequence(Exampleli());
    }

    /// <summary>
    /// Downloads the player's own livery, showing the loading picture meanwhile; after 7 s the
    /// image goes on the aircraft if it has arrived, otherwise the plain livery does.
    /// </summary>
    public IEnumerator Exampleli() => _ozelKaplama.Exampleli(Services, Assets, Vesk_Material, LoadingPic, AnaMenu.TemaSifirAdresi);

    /// <summary>Where a start position puts the aircraft and which radio procedures it counts as done.</summary>
    private sealed record BaslangicKonumu(Func<(Vector3 Konum, float Yon)> Yer, bool TelsizHazir, bool TaksiIzni, bool DemoYapildi,
        bool TaksiAnonsuYapildi, bool ServislerTamam, bool BuzlanabilirMi);

    private static readonly Dictionary<int, BaslangicKonumu> BaslangicKonumlari = new()
    {
        [0] = new(() => (new Vector3(UcakX, 0f, UcakZ), UcakR), false, false, false, false, false, true),
        [1] = new(() => (new Vector3(UcakXPush, 0f, UcakZPush), UcakRPush), true, false, true, false, true, false),
        [2] = new(() => (Vector3.Zero, 0f), true, true, true, true, true, false),
    };

    private void Yerles(BaslangicKonumu k)
    {
        var (konum, yon) = k.Yer();
        Ucak.Transform.Position = konum;
        Ucak.Transform.LocalRotation = Angles.Euler(0f, yon, 0f);

        AnaMenu.TelsizBaglimi = Radio_DialogDLG.HavaDurumBilgisi = Radio_DialogDLG.YakitDolumIzni = Radio_DialogDLG.MotorCalismaIzni = k.TelsizHazir;
        Radio_DialogDLG.TaksiyeBaslamaIzni = k.TaksiIzni;
        Radio_DialogDLG.UcusDemosu = k.DemoYapildi;
        Radio_DialogDLG.TaksiAnonsu = k.TaksiAnonsuYapildi;
        Radio_DialogDLG.YakitServisi = Radio_DialogDLG.KargoKapisi = Radio_DialogDLG.PushBackServisi = k.ServislerTamam;
        Radio_DialogDLG.KalkisIzni = Radio_DialogDLG.InisIzni = Radio_DialogDLG.AcilDurumInisIzni = false;
        Radio_DialogDLG.KalkisAnonsu = Radio_DialogDLG.IkramServisi = Radio_DialogDLG.InisAnonsu = false;
        Radio_DialogDLG.TesekkurAnonsu = Radio_DialogDLG.AcilDurumPozisyonuAnonsu = false;

        if (!k.BuzlanabilirMi) AnaMenu.Buzlanma = false;
        else if (AnaMenu.HavaDurumu == KarliHava)
        {
            AnaMenu.Buzlanma = true;
            BuzluKanatlar.SetActive(true);
        }
    }

    /// <summary>At the gate the drawn crew comes to this object's place, and the power unit stays only with ground services.</summary>
    private void YerEkibiniGetir()
    {
        RastgeleEkip = Random.Range(0, 3);
        string tur = AnaMenu.YolcuTipi == 1 ? "KargoGround_Ekibi_" : "Ground_Ekibi_";
        string durak = DurakTipi == "N" ? "N" : "K";
        var ekip = Instantiate(EkipSablonlari[tur + durak + Numbers.Text(RastgeleEkip + 1)], Transform.Position, Transform.Rotation);
        ekip.Transform.SetParent(PistModelim.Transform);

        var birim = Find("ExternalApuDevice");
        if (AnaMenu.GroundServiceVarmi == 1) birim?.SetActive(true);
        else Destroy(birim);
    }
}
