using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The flaps window: flaps, speed brake and thrust reversers. Every button needs a running
/// engine and hydraulic pump 1; it sets the systems state, moves the levers, the wing and
/// engine models and the systems page lines, and marks itself. The alternate flaps switch and
/// the mission gates reach the same handlers by message while the window is closed.
/// </summary>
public partial class FlapKontrol_DialogDlg : Behaviour
{
    // ---- button images and their marks ----
    public Image SOff = null!, SOn = null!;
    public Image ROff = null!, ROn = null!;
    public Image FRetract = null!, FTakeOff = null!, FLanding = null!;
    public Texture SiyahIm = null!;
    public Texture BosResim = null!;

    public AudioClip KolSesi = null!;
    public AudioClip MekanikSesi = null!;

    /// <summary>The window's own source, for the lever and mechanism sounds.</summary>
    public AudioSource Ses = null!;

    // ---- cockpit levers and the flap needle ----
    public SceneObject FlapKolu = null!;
    public SceneObject SpdBrkKolu = null!;
    public SceneObject ReverseThrustLKolu = null!;
    public SceneObject ReverseThrustRKolu = null!;
    public SceneObject FlamDereceIbresi = null!;

    // ---- the wing and engines ----
    public SceneObject SolFlap = null!, SagFlap = null!;
    public SceneObject MotorKapagi = null!;
    public SceneObject Spoilerler = null!;
    public SceneObject SolDuman = null!, SagDuman = null!;

    public SceneObject WarningFlap = null!;
    public TextMesh CMonitor_Reverse_Tx = null!;
    public TextMesh CMonitor_Speed_Tx = null!;
    public TextMesh CMonitor_Flaps_Tx = null!;

    private static bool MotorCalisiyor => UcakDegiskenleri.SolMotorGucKonumu != "" || UcakDegiskenleri.SagMotorGucKonumu != "";

    private static bool HidrolikVar => UcakDegiskenleri.HydPump1Durumu && UcakDegiskenleri.HydPercent > 5f;

    /// <summary>In the flaps and hydraulic leak flights the normal flap buttons never work, before or after the failure.</summary>
    private static bool FlapArizasi => AnaMenu.SorunTuru is 1 or 2;

    private static bool FlaplarCalisir(int konum) =>
        MotorCalisiyor && HidrolikVar && !FlapArizasi && UcakDegiskenleri.Flaps != konum;

    // ---- on-screen buttons ----

    public void FlapRetract()
    {
        if (FlaplarCalisir(0)) FlaplariAyarla(0, isaretle: true);
    }

    public void FlapTakeOff()
    {
        if (FlaplarCalisir(1)) FlaplariAyarla(1, isaretle: true);
    }

    public void FlapLanding()
    {
        if (FlaplarCalisir(2)) FlaplariAyarla(2, isaretle: true);
    }

    public void SpdBrakeOn() => HizFreni(true);

    public void SpdBrakeOff() => HizFreni(false);

    public void ReverseOn() => TersItki(true);

    public void ReverseOff() => TersItki(false);

    public void Kapat()
    {
        AnaMenu.DiyalogPencereAdi = "";
        Owner.SetActive(false);
    }

    // ---- messages: the alternate flaps switch needs no hydraulics ----

    public void AlternateFlapRetract()
    {
        if (MotorCalisiyor && UcakDegiskenleri.Flaps != 0) FlaplariAyarla(0, isaretle: false);
    }

    public void FlapAlternateLanding()
    {
        if (MotorCalisiyor && UcakDegiskenleri.Flaps != 2) FlaplariAyarla(2, isaretle: false);
    }

    public void FlapImleciGizle() => Isaretle([FRetract, FTakeOff, FLanding], -1);

    // ---- what the buttons do ----

    private void HizFreni(bool acik)
    {
        if (!MotorCalisiyor || !HidrolikVar || UcakDegiskenleri.SpeedBrake == acik) return;
        Cal(KolSesi);
        UcakDegiskenleri.SpeedBrake = acik;
        Spoilerler.SetActive(acik);
        SpdBrkKolu.Transform.LocalEulerAngles = new Vector3(acik ? -60f : 0f, 0f, 0f);
        Isaretle([SOff, SOn], acik ? 1 : 0);
        CMonitor_Speed_Tx.Text = acik ? "ON" : "OFF";
    }

    private void TersItki(bool acik)
    {
        if (!MotorCalisiyor || !HidrolikVar || UcakDegiskenleri.ReverseThrust == acik) return;
        Cal(MekanikSesi);
        UcakDegiskenleri.ReverseThrust = acik;
        MotorKapagi.Transform.LocalPosition = new Vector3(0f, 1.518762f, acik ? 3.12f : 3.42f);
        var kol = new Vector3(acik ? -110f : 0f, 0f, 0f);
        ReverseThrustLKolu.Transform.LocalEulerAngles = kol;
        ReverseThrustRKolu.Transform.LocalEulerAngles = kol;
        Isaretle([ROff, ROn], acik ? 1 : 0);
        CMonitor_Reverse_Tx.Text = acik ? "ON" : "OFF";
        // Reversing turns the exhaust forward.
        var duman = new Vector3(acik ? 180f : 0f, 180f, 0f);
        SolDuman.Transform.LocalEulerAngles = duman;
        SagDuman.Transform.LocalEulerAngles = duman;
    }

    private void FlaplariAyarla(int konum, bool isaretle)
    {
        var ayar = s_flapKonumlari[konum];
        Cal(MekanikSesi);
        UcakDegiskenleri.Flaps = konum;
        if (konum == 0)
        {
            WarningFlap.SetActive(false);
            UcakDegiskenleri.FlapWarning = false;
        }
        SolSagFlapModu(konum);
        FlapKolu.Transform.LocalEulerAngles = new Vector3(ayar.KolAcisi, 0f, 0f);
        Isaretle([FRetract, FTakeOff, FLanding], isaretle ? konum : -1);
        CMonitor_Flaps_Tx.Text = ayar.Yazi;
        FlamDereceIbresi.Transform.LocalEulerAngles = ayar.Ibre;
    }

    /// <summary>Puts the wing flap models in the pose of a flap setting; the right wing mirrors the left.</summary>
    private void SolSagFlapModu(int mod)
    {
        var (konum, donus) = s_solFlapModlari[mod];
        SolFlap.Transform.LocalPosition = konum;
        SolFlap.Transform.LocalEulerAngles = donus;
        SagFlap.Transform.LocalPosition = konum with { X = -konum.X };
        SagFlap.Transform.LocalEulerAngles = donus with { Y = -donus.Y, Z = -donus.Z };
    }

    /// <summary>The selected button gets the black mark, the others the empty one; -1 leaves them all empty.</summary>
    private void Isaretle(Image[] dugmeler, int secili)
    {
        for (int i = 0; i < dugmeler.Length; i++) dugmeler[i].Sprite = i == secili ? SiyahIm : BosResim;
    }

    private void Cal(AudioClip klip)
    {
        Ses.Volume = 1f;
        Ses.Clip = klip;
        Ses.Play();
    }
}
