using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The aircraft's motion. On the ground the speed value moves the aircraft directly along its
/// nose; in the air the aircraft keeps its place over the map while the ground scrolls beneath
/// it and the body climbs or sinks under the lift force. Also the trim wheel, the take-off
/// warnings, stall, engine loss and collisions.
/// </summary>
public partial class UcakB737 : Behaviour
{
    /// <summary>Mass of the aircraft body: with gravity it weighs 39240 N, so a lift of 30000 sinks it, 40000 lifts it off and 45000 climbs.</summary>
    internal const float GovdeKutlesi = 4000f;

    // Where the cockpit camera sits, and the bump it takes on a fast take-off roll.
    private static readonly Vector3 KameraAltKonum = new(-1.519423f, 0.5792167f, -1.139413f);
    private static readonly Vector3 KameraUstKonum = new(-1.519423f, 0.5892167f, -1.139413f);

    // Which crew props each drawn accessory choice takes away (glasses, headset).
    private static readonly (bool Gozluk, bool Kulaklik)[] s_aksesuarlar =
    [
        (true, true), (true, false), (false, true), (false, false), (false, false),
    ];

    // ---- the aircraft and its world ----
    public Rigidbody Ucak = null!;
    public SceneObject Yeryuzu = null!;

    /// <summary>The copilot, who hears the callouts; none until the copilot joins the scene.</summary>
    public SceneObject? YardimciPilotBey;

    public SceneObject KokpitKamerasi = null!;

    // ---- wheels shown rolling ----
    public SceneObject OnTekerlek = null!;
    public SceneObject SolTekerlek = null!;
    public SceneObject SagTekerlek = null!;

    // ---- trim ----
    public SceneObject TrimSayaci = null!;

    /// <summary>The sound source of the object "Elfreni": the trim wheel turning.</summary>
    public AudioSource Elfreni = null!;

    // ---- warnings ----
    public AudioSource LovyeStallSesi = null!;
    public AudioSource BadTakeoffConfigSesi = null!;
    public SceneObject StallYazi = null!;

    // ---- effects ----
    public SceneObject SolMotorDuman = null!;
    public SceneObject SagMotorDuman = null!;
    public SceneObject BurunAtesi = null!;
    public AudioClip PatlamaSesi = null!;

    /// <summary>The aircraft's own source: the runway rolling noise, then the explosion.</summary>
    public AudioSource Ses = null!;

    // ---- crew props ----
    public SceneObject PilotKulaklik = null!;
    public SceneObject PilotGozluk = null!;
    public SceneObject KilavuzIsik = null!;

    public int TrimDegeri;
    public bool KokpitKamerasiAltUst;
    public int PilotAksesuar;

    private AudioClip? _kosuSesi;

    protected override void Start()
    {
        OlmasiGerekenHiz = 0f;
        GecerliDegiskenHiz = 0f;
        KaldirmaKuvveti = 0f;
        YatayHiz = 0f;
        TrimDegeri = 0;
        _kosuSesi = Ses.Clip;

        PilotAksesuar = Random.Range(0, 5);
        var (gozluk, kulaklik) = s_aksesuarlar[PilotAksesuar];
        if (gozluk) Destroy(PilotGozluk);
        if (kulaklik) Destroy(PilotKulaklik);
        if (AnaMenu.Saat < 20) Destroy(KilavuzIsik);
    }

    protected override void FixedUpdate()
    {
        Ucak.AddForce(new Vector3(YatayHiz, KaldirmaKuvveti, 0f));
        IsikHatirlat();
        HavadaHizlan();
        PistteKos();
        GeriGit();
        BurunuYukariTut();
        BurunuYukariBirak();
        BurunuAsagiTut();
        BurunuAsagiBirak();
        MotorKaybi();
        YeryuzunuKaydir();
        MotorDumanlari();
        HavadaSesleriKis();
        StallKontrol();
    }

    // ---- what the steps share ----

    private static float Irtifa => Monitor_Altitude.UcakAnaIrtifa;
    private static float Hiz => Monitor_Altitude.UcakAnaHiz;
    private static bool Havada => Irtifa > 1f;
    private static bool InisFazi => AcilisOlaylari.SeyirDurumu == "Landing";
    private static bool MotorCalisiyor => UcakDegiskenleri.SolMotorGucKonumu != "" || UcakDegiskenleri.SagMotorGucKonumu != "";

    /// <summary>One step of the speed value toward the target: up by <paramref name="adim"/>, down always by 0.01.</summary>
    private static void HiziYaklastir(float adim)
    {
        if (OlmasiGerekenHiz > GecerliDegiskenHiz) GecerliDegiskenHiz += adim;
        else if (OlmasiGerekenHiz < GecerliDegiskenHiz) GecerliDegiskenHiz -= 0.01f;
    }

    /// <summary>Rolls the aircraft along its nose at twice the speed value, in metres per second.</summary>
    private void IleriKos() => PisteBoyunca(Time.DeltaTime * GecerliDegiskenHiz * 2f);

    /// <summary>
    /// Moves the aircraft along the runway the way its nose points. The nose's climb is left out:
    /// a rotating aircraft stays on its wheels until the lift carries it, instead of being
    /// thrown up the slope of its own nose.
    /// </summary>
    private void PisteBoyunca(float metre)
    {
        var ileri = Transform.Forward with { Y = 0f };
        if (ileri.LengthSquared() < 1e-8f) return;
        Transform.Position += Vector3.Normalize(ileri) * metre;
    }

    private float BurunEgimi => Transform.LocalRotation.X;

    /// <summary>Raises the nose by <paramref name="derece"/> unless it is already about 11.5 degrees up.</summary>
    private void BurunuKaldir(float derece)
    {
        if (BurunEgimi > -0.1f) Transform.Rotate(-derece, 0f, 0f);
    }

    private void TekerlekleriCevir(float derece)
    {
        OnTekerlek.Transform.Rotate(derece, 0f, 0f);
        SolTekerlek.Transform.Rotate(derece, 0f, 0f);
        SagTekerlek.Transform.Rotate(derece, 0f, 0f);
    }

    /// <summary>A callout the copilot has not given yet.</summary>
    private void YardimciPilotaSoylet(string cagri, bool dedimi)
    {
        if (!dedimi) YardimciPilotBey?.SendMessage(cagri);
    }

    private static void SesAc(AudioSource kaynak, bool acik) => kaynak.Volume = acik ? 1f : 0f;

    /// <summary>The rolling noise; once the explosion has taken the source over it is left alone.</summary>
    private void KosuSesi(bool acik)
    {
        if (Ses.Clip == _kosuSesi) SesAc(Ses, acik);
    }

    private void Trim(int fark, float derece)
    {
        TrimDegeri += fark;
        TrimSayaci.Transform.Rotate(derece, 0f, 0f);
        SesAc(Elfreni, true);
    }
}
