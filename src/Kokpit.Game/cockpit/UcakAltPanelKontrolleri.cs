using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The pedestal and the document holders: fuel control levers, fire handles, parking brake,
/// each engine's power setting (from the on-screen engine level panels and by named messages)
/// and the controls that open dialog windows. This part holds the references and the helpers.
/// </summary>
public partial class UcakAltPanelKontrolleri : Behaviour
{
    /// <summary>A leftover of the panel's first design; nothing reads it.</summary>
    public string NesneKimligi = "YOK";

    public SceneObject KameraKontrolcuKoprusu = null!;
    public SceneObject MonitorMotor = null!;

    public SceneObject SolYakitIdleGO = null!, SagYakitIdleGO = null!;
    public SceneObject ElFreniGO = null!;
    public SceneObject ElFreniIsigi = null!;

    public Material Mt_LOilFilterbyPass = null!, Mt_ROilFilterbyPass = null!;
    public Texture Tx_OilFilterByPass = null!, Tx_KapaliDugme = null!;

    /// <summary>Lever and handle sound.</summary>
    public AudioClip GazVanaSesi = null!;

    private AudioSource _ses = null!;

    // Lever poses about local x (negative forward); the levers are built at cut-off and released.

    /// <summary>Fuel control lever at idle (fuel on), over its gate from cut-off, its built pose.</summary>
    internal static readonly Vector3 YakitIdle = new(50f, 0f, 0f);
    internal static readonly Vector3 YakitKesik = Vector3.Zero;

    /// <summary>Parking brake lever pulled back (set) and down (released).</summary>
    internal static readonly Vector3 ElFreniCekili = new(50f, 0f, 0f);
    internal static readonly Vector3 ElFreniBirakik = Vector3.Zero;

    /// <summary>The parking brake is changed only on the ground.</summary>
    private const float YerIrtifasi = 0.5f;

    private static bool Kilitli => KameraKontrolu.FonksiyonKilidi;

    protected override void Start()
    {
        _ses = Owner.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"the lower panel '{Owner.Name}' has no audio source");
        YanginSesleriniBagla();
        UcakDegiskenleri.ElFreniDurumu = true;
        Pozla(ElFreniGO, ElFreniCekili);
        Pozla(SolYakitIdleGO, YakitKesik);
        Pozla(SagYakitIdleGO, YakitKesik);
    }

    private void Cal(AudioClip klip)
    {
        _ses.Volume = 1f;
        _ses.Clip = klip;
        _ses.Play();
    }

    private static void Pozla(SceneObject model, Vector3 aci) => model.Transform.LocalEulerAngles = aci;

    /// <summary>Sets the parking brake, or releases it, with DC power and on the ground.</summary>
    public void ElFreniDugmesiTouch()
    {
        if (Kilitli) return;
        if (!UcakDegiskenleri.DCDurumu || !(Monitor_Altitude.UcakAnaIrtifa < YerIrtifasi)) return;
        Cal(GazVanaSesi);
        bool cekili = !UcakDegiskenleri.ElFreniDurumu;
        UcakDegiskenleri.ElFreniDurumu = cekili;
        Pozla(ElFreniGO, cekili ? ElFreniCekili : ElFreniBirakik);
        ElFreniIsigi.SetActive(cekili);
    }
}
