using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The pilot's pedals, brake and pitch keys: five on-screen controls that set the shared flags
/// while held (the autopilot presses the same ones by message), and every fixed step the nose
/// wheel, control column, wheels, rudder and elevators follow them. Everything but the brake
/// pedal's picture needs hydraulic power.
/// </summary>
public partial class PedalFrenler : Behaviour
{
    private static readonly Vector3 PedalBasik = new(70f, 0f, 0f);

    // ---- cockpit and aircraft parts that move ----
    public SceneObject OnInisTakimiDemiri = null!;
    public SceneObject KaptanSolPedal = null!;
    public SceneObject KaptanSagPedal = null!;
    public SceneObject DireksiyonBorusu = null!;
    public SceneObject SolDireksiyon = null!;
    public SceneObject SagDireksiyon = null!;
    public SceneObject Rudder = null!;
    public SceneObject SolElevator = null!;
    public SceneObject SagElevator = null!;

    // ---- flight-control display marks ----
    public SceneObject TekerImlec = null!;
    public SceneObject RudderImlec = null!;
    public SceneObject ElevatorImlec = null!;

    // ---- the on-screen controls and their pictures ----
    public Image SolPedal = null!;
    public Image SagPedal = null!;
    public Image FrenPedal = null!;
    public Image AsagiOk = null!;
    public Image YukariOk = null!;
    public Texture PedalNormal = null!;
    public Texture PedalSolBasik = null!;
    public Texture PedalSagBasik = null!;
    public Texture FrenNormal = null!;
    public Texture FrenBasik = null!;

    /// <summary>The sound source of the object "FrenSesiOnTeker": the brake squeal.</summary>
    public AudioSource FrenSesiOnTeker = null!;

    /// <summary>The IRS heading hold, which must let go while the pilot steers.</summary>
    public SceneObject? Irs_FnGO;

    public float DireksiyonRotasyon;
    public float BoruRotasyonu;
    public float ImlecYatay;
    public float ImlecYatayB;
    public float ImlecDikey;

    protected override void Start()
    {
        SolPedalBasikmi = false;
        SagPedalBasikmi = false;
        FrenPedalBasikmi = false;
        YukariOkBasikmi = false;
        AsagiOkBasikmi = false;
        OlmasiGerekenHizGecici = 0f;
        ImlecYatay = -0.1f;
        ImlecYatayB = -0.1f;
        ImlecDikey = -0.353f;
        Irs_FnGO = Find("Irs_Fonksiyonu");
    }

    /// <summary>Both pumps on and fluid left.</summary>
    private static bool HidrolikVar =>
        UcakDegiskenleri.HydPump1Durumu && UcakDegiskenleri.HydPump2Durumu && UcakDegiskenleri.HydPercent > 5f;

    private static bool Olustu(int sorun) => AnaMenu.SorunTuru == sorun && AnaMenu.SorunMeydanaGeldimi;

    // ---- nose-up key ----

    public void AsagiOkBasildi()
    {
        AsagiOk.Color = Color.Red;
        if (HidrolikVar && AcilisOlaylari.SeyirDurumu != "Landing") AsagiOkBasikmi = true;
    }

    public void AsagiOkBirakildi()
    {
        AsagiOk.Color = Color.White;
        if (HidrolikVar) AsagiOkBasikmi = false;
    }

    // ---- nose-down key ----

    public void YukariOkBasildi()
    {
        YukariOk.Color = Color.Red;
        if (!HidrolikVar) return;
        // Iced-up controls answer one press in three.
        if (!AnaMenu.BuzlanmaKontrolSorunuBasladimi || Random.Range(0, 3) == 0) YukariOkBasikmi = true;
    }

    public void YukariOkBirakildi()
    {
        YukariOk.Color = Color.White;
        if (HidrolikVar) YukariOkBasikmi = false;
    }

    // ---- rudder pedals ----

    public void SolPedalBasildi()
    {
        SolPedal.Sprite = PedalSolBasik;
        KaptanSolPedal.Transform.LocalEulerAngles = PedalBasik;
        if (!HidrolikVar) return;
        Irs_FnGO?.SetActive(false);
        SolPedalBasikmi = true;
        SagPedalBasikmi = false;
    }

    public void SolPedalBirakildi()
    {
        SolPedal.Sprite = PedalNormal;
        KaptanSolPedal.Transform.LocalEulerAngles = Vector3.Zero;
        SolPedalBasikmi = false;
        if (UcakDegiskenleri.IrsAktifmi) Irs_FnGO?.SetActive(true);
    }

    public void SagPedalBasildi()
    {
        SagPedal.Sprite = PedalSagBasik;
        KaptanSagPedal.Transform.LocalEulerAngles = PedalBasik;
        if (!HidrolikVar) return;
        Irs_FnGO?.SetActive(false);
        SagPedalBasikmi = true;
        SolPedalBasikmi = false;
    }

    public void SagPedalBirakildi()
    {
        SagPedal.Sprite = PedalNormal;
        KaptanSagPedal.Transform.LocalEulerAngles = Vector3.Zero;
        SagPedalBasikmi = false;
        if (UcakDegiskenleri.IrsAktifmi) Irs_FnGO?.SetActive(true);
    }

    // ---- brake pedal ----

    /// <summary>Brakes on: the thrust setting's target speed is kept aside until the pedal comes up.</summary>
    public void FrenPedalBasildi()
    {
        FrenPedal.Sprite = FrenBasik;
        if (!HidrolikVar || Olustu(11)) return;
        OlmasiGerekenHizGecici = UcakB737.OlmasiGerekenHiz;
        FrenPedalBasikmi = true;
        if (UcakB737.GecerliDegiskenHiz > 8f && Monitor_Altitude.UcakAnaIrtifa < 0.1f) FrenSesiOnTeker.Play();
    }

    public void FrenPedalBirakildi()
    {
        FrenPedal.Sprite = FrenNormal;
        UcakB737.OlmasiGerekenHiz = OlmasiGerekenHizGecici;
        FrenPedalBasikmi = false;
    }
}
