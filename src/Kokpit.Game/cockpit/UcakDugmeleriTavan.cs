using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The overhead panel: every overhead switch, guard, knob and lamp. This part holds the scene
/// references, the start step, the order of the fixed step and the helpers every handler uses:
/// the function lock, the click, the lamps and the switch poses.
/// </summary>
public partial class UcakDugmeleriTavan : Behaviour
{
    // Other behaviours, reached by named messages or by activation.
    public SceneObject MonitorMotor = null!;
    public SceneObject AltPanelKoprusu = null!;
    public SceneObject IsiklarKoprusu = null!;
    public SceneObject FMCKoprusu = null!;
    public SceneObject ALTNDialogPenceresi = null!;
    public SceneObject TelsizDialogKoprusu = null!;

    // Text displays.
    public TextMesh ApuStatup_Tx = null!;
    public TextMesh CMonitor_Apu_Tx = null!;
    public TextMesh CMonitor_LEng_Tx = null!, CMonitor_REng_Tx = null!;
    public TextMesh IRS_Tx = null!;
    public TextMesh TimerTx = null!;

    // Clips of the panel's own audio source.
    public AudioClip DugmeTekli = null!, DugmeCikit = null!, Dugme = null!;

    /// <summary>The panel's own audio source: clicks, the long beep, the explosion.</summary>
    private AudioSource _ses = null!;

    private readonly Dictionary<string, Material> _malzemeler = new();
    private readonly Dictionary<string, Texture> _dokular = new();

    /// <summary>Touches are ignored in camera mode.</summary>
    private static bool Kilitli => KameraKontrolu.FonksiyonKilidi;

    protected override void Start()
    {
        _ses = Owner.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"the overhead panel '{Owner.Name}' has no audio source");
        LambalariBagla();

        LambalariKarart();
        Assets.Get<Material>("Mt_ApEngMat").Color = new Color(1f, 0f, 0f);
        ApuStatup_Tx.Text = "";
        IRS_Tx.Text = "";

        UcakDegiskenleri.APUSTARTKONUMU = "off";
        UcakDegiskenleri.HangiMotorCalissin = "both";
        UcakDegiskenleri.SolMotorGucKonumu = "";
        UcakDegiskenleri.SagMotorGucKonumu = "";
        UcakDegiskenleri.EmerExitLights = "off";
        UcakDegiskenleri.HydPercent = 100f;

        YanginAlarmSesi = FireWarnGO.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"the fire warning switch '{FireWarnGO.Name}' has no alarm sound");
    }

    protected override void FixedUpdate()
    {
        Sarj();
        HidrolikSizintisi();
        HidrolikSayfasi();
    }

    /// <summary>The click of an accepted touch: the clip on the panel's own source at full volume.</summary>
    private void Tikla(AudioClip klip)
    {
        _ses.Volume = 1f;
        _ses.Clip = klip;
        _ses.Play();
    }

    /// <summary>Flips a two-way control's state field and poses its model for the new state.</summary>
    private static bool Cevir(ref bool alan, SceneObject model, string kontrol)
    {
        alan = !alan;
        Pozla(model, Poz(kontrol, alan));
        return alan;
    }

    private static void Pozla(SceneObject model, Vector3 aci) => model.Transform.LocalEulerAngles = aci;

    /// <summary>The battery and hydraulic quantity as the displays show them: ".00 %" to "100.00 %".</summary>
    internal static string YuzdeYazisi(float deger) => Numbers.Format(deger, "##.00") + " %";
}
