using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The speed and altitude display: measures the aircraft every fixed step, publishes the flight
/// data, draws both tapes and the attitude disc, and brings up the cloud layers at cruise
/// height. Hidden at scene start; the DC power switch shows it.
/// </summary>
public partial class Monitor_Altitude : Behaviour
{
    private const string Hata = "ERR";
    private const string SistemHatasi = "SYS ERROR";
    private const float BulutIrtifasi = 1950f;

    // Each tape's neighbour texts show the centre value plus these, in the order Eksi1..3, Arti1..3.
    private static readonly int[] s_komsuFarklari = [-1, -2, -3, 1, 2, 3];

    public Transform Ucak = null!;
    public SceneObject EkranYerGok = null!;

    public TextMesh HizMerkez = null!;
    public TextMesh HizEksi1 = null!, HizEksi2 = null!, HizEksi3 = null!;
    public TextMesh HizArti1 = null!, HizArti2 = null!, HizArti3 = null!;
    public TextMesh HizMorKts = null!, HizMorKmh = null!;

    public TextMesh IrtifaMerkez = null!;
    public TextMesh IrtifaEksi1 = null!, IrtifaEksi2 = null!, IrtifaEksi3 = null!;
    public TextMesh IrtifaArti1 = null!, IrtifaArti2 = null!, IrtifaArti3 = null!;
    public TextMesh IrtifaMorMt = null!, IrtifaMorFt = null!;

    public SceneObject BulutlarGO = null!;
    public SceneObject BulutlarKaraGO = null!;

    public float UcakSolSagRotasyon;
    public float MetreToFeet;

    private TextMesh[] _hizKomsulari = [];
    private TextMesh[] _irtifaKomsulari = [];

    protected override void Start()
    {
        UcakAnaIrtifa = 0f;
        UcakAnaHiz = 0f;
        _hizKomsulari = [HizEksi1, HizEksi2, HizEksi3, HizArti1, HizArti2, HizArti3];
        _irtifaKomsulari = [IrtifaEksi1, IrtifaEksi2, IrtifaEksi3, IrtifaArti1, IrtifaArti2, IrtifaArti3];
        Owner.SetActive(false);
    }

    protected override void FixedUpdate()
    {
        UcakSolSagRotasyon = -MathF.Abs(Ucak.EulerAngles.Z);
        EkranYerGok.Transform.LocalEulerAngles = new System.Numerics.Vector3(0f, 0f, UcakSolSagRotasyon);

        UcakAnaIrtifa = Ucak.Position.Y;
        MetreToFeet = UcakAnaIrtifa * 3.28f;
        UcakAnaHiz = Numbers.RoundToInt(UcakB737.GecerliDegiskenHiz * 10f);

        if (GostergelerBozuk) HataGoster();
        else DegerleriGoster();

        Bulutlar();
    }

    /// <summary>Failure 13: the indicators read errors, though the flight data stay right.</summary>
    private static bool GostergelerBozuk => AnaMenu.SorunTuru == 13 && AnaMenu.SorunMeydanaGeldimi;

    private void HataGoster()
    {
        IrtifaMerkez.Text = Hata;
        HizMerkez.Text = Hata;
        foreach (var t in _irtifaKomsulari) t.Text = Hata;
        foreach (var t in _hizKomsulari) t.Text = Hata;
        IrtifaMorMt.Text = SistemHatasi;
        IrtifaMorFt.Text = SistemHatasi;
        HizMorKts.Text = SistemHatasi;
        HizMorKmh.Text = SistemHatasi;
    }

    private void DegerleriGoster()
    {
        Bant(IrtifaMerkez, _irtifaKomsulari, UcakAnaIrtifa, "####");
        IrtifaMorMt.Text = Numbers.Format(UcakAnaIrtifa, "####") + " mt";
        IrtifaMorFt.Text = Numbers.Format(MetreToFeet, "####") + " ft";

        Bant(HizMerkez, _hizKomsulari, UcakAnaHiz, "###");
        HizMorKts.Text = Numbers.Text(Numbers.RoundToInt(UcakAnaHiz)) + " kts";
        HizMorKmh.Text = Numbers.Text(Numbers.RoundToInt(UcakAnaHiz * 1.85)) + " km/h";
    }

    private static void Bant(TextMesh merkez, TextMesh[] komsular, float deger, string desen)
    {
        merkez.Text = Numbers.Format(deger, desen);
        for (int i = 0; i < komsular.Length; i++) komsular[i].Text = Numbers.Format(deger + s_komsuFarklari[i], desen);
    }

    /// <summary>Above cruise cloud height the layer for the hour appears; below it both go.</summary>
    private void Bulutlar()
    {
        if (UcakAnaIrtifa > BulutIrtifasi)
        {
            if (AnaMenu.BulutlarEtkin == 1) (FiguranMateryal.GunduzGece ? BulutlarKaraGO : BulutlarGO).SetActive(true);
            return;
        }
        BulutlarGO.SetActive(false);
        BulutlarKaraGO.SetActive(false);
    }
}
