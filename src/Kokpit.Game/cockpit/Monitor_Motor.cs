using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The engine and fuel page, and behind it the small engine model: every fixed step it runs
/// both engines by their power settings, burns fuel, builds up or bleeds off fuel pressure and
/// shows the tanks. Its six annunciations are the interlocks of the start-up chain. The page is
/// hidden at its start step and shown at DC power-on, so the model runs only on a powered aircraft.
/// </summary>
public partial class Monitor_Motor : Behaviour
{
    public TextMesh Tx_Tat = null!;
    public TextMesh Tx_LPwr = null!, Tx_RPwr = null!;
    public TextMesh Tx_LPrs = null!, Tx_RPrs = null!;
    public TextMesh Tx_QtyL = null!, Tx_QtyC = null!, Tx_QtyR = null!, Tx_QtyTotal = null!;
    public TextMesh CMonitor_LEng_Tx = null!, CMonitor_REng_Tx = null!;
    public SceneObject LE_SVO = null!, LE_OFB = null!, LE_LOP = null!;
    public SceneObject RE_SVO = null!, RE_OFB = null!, RE_LOP = null!;
    public SceneObject GazIbreSol = null!, GazIbreSag = null!;
    public SceneObject YakitIbreSol = null!, YakitIbreSag = null!;
    public SceneObject SolMotorPervane = null!, SagMotorPervane = null!;
    public SceneObject SolGazKolu = null!, SagGazKolu = null!;
    /// <summary>The copilot, who calls out low fuel; a flight without him hears nothing.</summary>
    public SceneObject? YardimciPilotBey;

    private MotorGostergesi _sol = null!;
    private MotorGostergesi _sag = null!;

    /// <summary>Current thrust lever angle of each engine, in degrees of lever travel.</summary>
    public float SolGazKoluDeger => _sol.KolDegeri;
    public float SagGazKoluDeger => _sag.KolDegeri;

    /// <summary>Fuel each engine burns per fixed step.</summary>
    public float SolYakitEksiltmeDegeri => _sol.EksiltmeDegeri;
    public float SagYakitEksiltmeDegeri => _sag.EksiltmeDegeri;

    protected override void Start()
    {
        Tx_Tat.Text = Numbers.Text(AnaMenu.HavaDerecesi) + "c";
        Owner.SetActive(false);

        UcakDegiskenleri.YakitSolKanatKapasite = Random.Range(300f, 500f);
        UcakDegiskenleri.YakitGovdeKapasite = Random.Range(300f, 500f);
        UcakDegiskenleri.YakitSagKanatKapasite = UcakDegiskenleri.YakitSolKanatKapasite;

        Eng1StartValveGorunuyormu = Eng2StartValveGorunuyormu = true;
        Eng1OilFilterGorunuyormu = Eng2OilFilterGorunuyormu = true;
        Eng1LowOilGorunuyormu = Eng2LowOilGorunuyormu = true;

        _sol = new MotorGostergesi(Motor.Sol, Tx_LPwr, Tx_LPrs, CMonitor_LEng_Tx, GazIbreSol, YakitIbreSol,
            SolMotorPervane, SolGazKolu, pervaneYonu: 1f);
        _sag = new MotorGostergesi(Motor.Sag, Tx_RPwr, Tx_RPrs, CMonitor_REng_Tx, GazIbreSag, YakitIbreSag,
            SagMotorPervane, SagGazKolu, pervaneYonu: -1f);
    }

    protected override void FixedUpdate()
    {
        YakitMiktarlari();
        MotorGucFonksiyonu(_sol);
        MotorGucFonksiyonu(_sag);
        YakitBasinci(_sol);
        YakitBasinci(_sag);
        YakitIbresi(_sol);
        YakitIbresi(_sag);
    }

    /// <summary>One engine's instruments and models, and the two values the engine model keeps for it.</summary>
    private sealed class MotorGostergesi(Motor motor, TextMesh guc, TextMesh basinc, TextMesh sistemSatiri,
        SceneObject gazIbresi, SceneObject yakitIbresi, SceneObject pervane, SceneObject gazKolu, float pervaneYonu)
    {
        public Motor Motor { get; } = motor;
        public TextMesh Guc { get; } = guc;
        public TextMesh Basinc { get; } = basinc;
        public TextMesh SistemSatiri { get; } = sistemSatiri;
        public SceneObject GazIbresi { get; } = gazIbresi;
        public SceneObject YakitIbresi { get; } = yakitIbresi;
        public SceneObject Pervane { get; } = pervane;
        public SceneObject GazKolu { get; } = gazKolu;

        /// <summary>The fans turn opposite ways, as seen from the cockpit.</summary>
        public float PervaneYonu { get; } = pervaneYonu;

        /// <summary>The engine sound, carried by the fan.</summary>
        public AudioSource Ses { get; } = pervane.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"the fan '{pervane.Name}' carries no engine sound");

        /// <summary>The poses the needles and the lever were built in: zero and the lever at rest.</summary>
        public Quaternion GazIbresiDinlenme { get; } = gazIbresi.Transform.LocalRotation;
        public Quaternion YakitIbresiDinlenme { get; } = yakitIbresi.Transform.LocalRotation;
        public Quaternion GazKoluDinlenme { get; } = gazKolu.Transform.LocalRotation;

        public float KolDegeri { get; set; }
        public float EksiltmeDegeri { get; set; }
    }
}
