using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakAltPanelKontrolleri
{
    public SceneObject ApuSondurmeDugmesiGO = null!, SolMotorSondurmeDugmesiGO = null!, SagMotorSondurmeDugmesiGO = null!;
    public SceneObject ApuAlarmIsigi = null!, SolMotorAlarmIsigi = null!, SagMotorAlarmIsigi = null!;
    public SceneObject ApuYanginYazisi = null!, SolMotorYanginYazisi = null!, SagMotorYanginYazisi = null!;
    public SceneObject SolMotorAtesi = null!, SagMotorAtesi = null!;

    /// <summary>The APU fire; the same object carries its fire sound.</summary>
    public ParticleEmitter ApuAtesi = null!;

    /// <summary>The view of the APU that shows the fire going out.</summary>
    public SceneObject ApuKamerasi = null!;

    /// <summary>The APU fire extinguisher has been discharged and the fire is out.</summary>
    public bool ApuYanginSondurucuCalistimi { get; private set; }

    private bool Eng1YanginSondurucuCalistimi;
    private bool Eng2YanginSondurucuCalistimi;

    /// <summary>The APU handle has been pulled: its sequence runs, and it is never pulled again.</summary>
    private bool _apuKoluCekildi;

    /// <summary>The fire sound the APU fire carries.</summary>
    private AudioSource _apuAtesiSesi = null!;

    /// <summary>A fire handle is pulled towards the pilot and turned to discharge its bottle.</summary>
    internal static readonly Vector3 KolCekmeMesafesi = new(0f, 0f, -0.03f);
    internal static readonly Vector3 KolDonmusPozu = new(0f, 0f, 45f);

    /// <summary>The failure that sets the APU on fire.</summary>
    private const int ApuYangini = 14;

    private ref bool MotorSondurucuCalistimi(Monitor_Motor.Motor motor) =>
        ref motor.SolMu ? ref Eng1YanginSondurucuCalistimi : ref Eng2YanginSondurucuCalistimi;

    public void Fire_ENG1Touch() =>
        MotorYanginKoluTouch(Monitor_Motor.Motor.Sol, SolMotorSondurmeDugmesiGO, SolMotorAlarmIsigi, SolMotorYanginYazisi, SolMotorAtesi);

    public void Fire_ENG2Touch() =>
        MotorYanginKoluTouch(Monitor_Motor.Motor.Sag, SagMotorSondurmeDugmesiGO, SagMotorAlarmIsigi, SagMotorYanginYazisi, SagMotorAtesi);

    /// <summary>
    /// An engine fire handle, usable once and only during that engine's fire: puts the fire out
    /// and leaves the engine turning at taxi with its fuel lever cut off for the rest of the flight.
    /// </summary>
    private void MotorYanginKoluTouch(Monitor_Motor.Motor motor, SceneObject kol, SceneObject alarmIsigi,
        SceneObject yanginYazisi, SceneObject ates)
    {
        if (Kilitli) return;
        if (!motor.Yangin || MotorSondurucuCalistimi(motor)) return;
        Cal(GazVanaSesi);
        alarmIsigi.SetActive(false);
        yanginYazisi.SetActive(false);
        Bosalt(kol);
        MotorSondurucuCalistimi(motor) = true;
        ates.SetActive(false);
        motor.Yangin = false;
        motor.GucKonumu = "taxi";
        motor.GazVanaYuzdesi = 10f;
        motor.GazVanaDurumu = false;
    }

    /// <summary>The APU fire handle: only during the APU fire, once.</summary>
    public void ApuSondurucuTouch()
    {
        if (Kilitli) return;
        if (AnaMenu.SorunTuru != ApuYangini || !AnaMenu.SorunMeydanaGeldimi) return;
        if (_apuKoluCekildi) return;
        _apuKoluCekildi = true;
        Cal(GazVanaSesi);
        ApuAlarmIsigi.SetActive(false);
        ApuYanginYazisi.SetActive(false);
        Bosalt(ApuSondurmeDugmesiGO);
        StartSequence(ApuYanginiSondurBekle());
    }

    /// <summary>The bottle empties, the view turns to the APU while the fire dies, and both are gone.</summary>
    private IEnumerator<Wait> ApuYanginiSondurBekle()
    {
        yield return Wait.Seconds(0.5f);
        ApuAtesi.Stop();
        ApuKamerasi.SetActive(true);
        yield return Wait.Seconds(5f);
        _apuAtesiSesi.Stop();
        ApuYanginSondurucuCalistimi = true;
        Destroy(ApuAtesi.Owner);
        Destroy(ApuKamerasi);
    }

    private void YanginSesleriniBagla() =>
        _apuAtesiSesi = ApuAtesi.GetComponent<AudioSource>()
            ?? throw new InvalidOperationException($"the APU fire '{ApuAtesi.Owner.Name}' carries no fire sound");

    /// <summary>Pulls a fire handle and turns it.</summary>
    private static void Bosalt(SceneObject kol)
    {
        kol.Transform.LocalPosition += KolCekmeMesafesi;
        kol.Transform.LocalEulerAngles = KolDonmusPozu;
    }
}
