using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class Monitor_Motor
{
    /// <summary>
    /// How an engine runs at one power setting: the sound's target pitch and its step per fixed
    /// step, the fan's turn per step, the thrust lever's angle and step, the fuel burned per step
    /// with a leak or fire and without, and the power shown as text and on the needle.
    /// </summary>
    private sealed record GucAyari(float HedefPitch, float PitchAdimi, float PervaneAdimi, float KolAcisi,
        float KolAdimi, float SizintiOrani, float NormalOran, string GucYazisi, float IbreAcisi);

    private static readonly Dictionary<string, GucAyari> GucAyarlari = new()
    {
        ["idle"] = new(0.5f, 0.001f, 3f, 10f, 0.03f, 0.05f, 0.01f, "20%", -42.4f),
        ["taxi"] = new(1.0f, 0.0015f, 15f, 25f, 0.05f, 0.08f, 0.02f, "30%", -106f),
        ["cruise"] = new(1.5f, 0.002f, 30f, 45f, 0.08f, 0.12f, 0.02f, "75%", -148.4f),
        ["takeoff"] = new(2.0f, 0.003f, 50f, 75f, 0.1f, 0.15f, 0.05f, "100%", -190.8f),
    };

    /// <summary>Degrees the lever model swings forward per degree of lever travel: the quadrant is shorter than the travel.</summary>
    private const float KolModelOrani = 0.8f;

    /// <summary>Pitch lost per fixed step while the engine winds down.</summary>
    private const float DurmaPitchAdimi = 0.002f;

    /// <summary>Lever travel lost per fixed step while a stopped engine's lever drifts back.</summary>
    private const float DurmaKolAdimi = 0.1f;

    /// <summary>Runs one engine for one fixed step by its power setting.</summary>
    private void MotorGucFonksiyonu(MotorGostergesi m)
    {
        var motor = m.Motor;
        if (!motor.Calisiyor)
        {
            // The sound winds down to a standstill; it never runs backwards.
            if (m.Ses.Pitch > 0f) m.Ses.Pitch = MathF.Max(0f, m.Ses.Pitch - DurmaPitchAdimi);
            if (m.KolDegeri > 0f)
            {
                m.KolDegeri -= DurmaKolAdimi;
                KoluPozla(m);
            }
            IbreyiPozla(m.GazIbresi, m.GazIbresiDinlenme, 0f);
            m.Guc.Text = "0%";
            m.SistemSatiri.Text = "OFF";
            return;
        }
        if (!GucAyarlari.TryGetValue(motor.GucKonumu, out var ayar)) return;

        m.Ses.Pitch += m.Ses.Pitch < ayar.HedefPitch ? ayar.PitchAdimi : -ayar.PitchAdimi;
        m.Pervane.Transform.Rotate(0f, 0f, ayar.PervaneAdimi * m.PervaneYonu);
        m.KolDegeri += m.KolDegeri < ayar.KolAcisi ? ayar.KolAdimi : -ayar.KolAdimi;
        KoluPozla(m);

        if (motor.Yangin || AnaMenu.SorunMeydanaGeldimi)
        {
            if (motor.SizdiranSorun(AnaMenu.SorunTuru)) m.EksiltmeDegeri = motor.GazVanaDurumu ? ayar.SizintiOrani : 0f;
        }
        else
        {
            m.EksiltmeDegeri = ayar.NormalOran;
        }
        YakitEksiltici(m);

        IbreyiPozla(m.GazIbresi, m.GazIbresiDinlenme, ayar.IbreAcisi);
        m.Guc.Text = ayar.GucYazisi;
    }

    /// <summary>
    /// Burns one step of fuel: both engines draw from the centre tank first, then the left wing,
    /// then the right wing. With nothing left above 1 kg the engine flames out.
    /// </summary>
    private static void YakitEksiltici(MotorGostergesi m)
    {
        if (UcakDegiskenleri.YakitGovdeKapasite > 1f) UcakDegiskenleri.YakitGovdeKapasite -= m.EksiltmeDegeri;
        else if (UcakDegiskenleri.YakitSolKanatKapasite > 1f) UcakDegiskenleri.YakitSolKanatKapasite -= m.EksiltmeDegeri;
        else if (UcakDegiskenleri.YakitSagKanatKapasite > 1f) UcakDegiskenleri.YakitSagKanatKapasite -= m.EksiltmeDegeri;
        else
        {
            m.Motor.GucKonumu = "";
            m.Motor.GazVanaYuzdesi = 10f;
            m.Motor.GazVanaDurumu = false;
        }
    }

    /// <summary>The thrust lever swings forward (negative about its x) from where it was built, at rest.</summary>
    private static void KoluPozla(MotorGostergesi m) =>
        m.GazKolu.Transform.LocalRotation = m.GazKoluDinlenme * Angles.Euler(-m.KolDegeri * KolModelOrani, 0f, 0f);

    /// <summary>A needle turns about its own z from its built pose at zero: clockwise as the angle grows negative.</summary>
    private static void IbreyiPozla(SceneObject ibre, Quaternion dinlenme, float aci) =>
        ibre.Transform.LocalRotation = dinlenme * Angles.Euler(0f, 0f, aci);
}
