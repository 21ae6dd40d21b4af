using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakB737
{
    /// <summary>Nose-up key in the climb: more lift, the climb rate held, trim wound nose-up.</summary>
    private void BurunuYukariTut()
    {
        if (!PedalFrenler.AsagiOkBasikmi || !Havada || Hiz <= 150f || Irtifa >= UcakOnPanel.AltitudeVal) return;
        if (MotorCalisiyor)
        {
            BurunuKaldir(0.1f);
            Ucak.Constraints = RigidbodyConstraints.None;
            if (!InisFazi)
            {
                KaldirmaKuvveti = 45000f;
                Ucak.Constraints = RigidbodyConstraints.FreezeRotation;
                TirmanisiSinirla();
            }
        }
        if (TrimDegeri < -149) SesAc(Elfreni, false);
        else if (!InisFazi) Trim(-1, -5f);
    }

    /// <summary>10 m/s low down; 20 m/s higher up while climbing to the mission's own altitude.</summary>
    private void TirmanisiSinirla()
    {
        float dikey = Ucak.Velocity.Y;
        if (Irtifa < 200f)
        {
            if (dikey > 10f) Ucak.Velocity = new Vector3(0f, 10f, 0f);
        }
        else if (UcakOnPanel.AltitudeVal == AnaMenu.UcusYuksekligi && dikey > 20f)
        {
            Ucak.Velocity = new Vector3(0f, 20f, 0f);
        }
    }

    /// <summary>Nose-up key let go: with the yaw damper the nose comes back to level and the height holds.</summary>
    private void BurunuYukariBirak()
    {
        if (PedalFrenler.AsagiOkBasikmi) return;
        if (!Havada || InisFazi || PedalFrenler.YukariOkBasikmi || !UcakDegiskenleri.YawDamperDurumu) return;
        if (BurunEgimi < 0f) Transform.Rotate(0.1f, 0f, 0f);
        if (Hiz > 101f) Ucak.Constraints = RigidbodyConstraints.FreezePositionY;
        if (TrimDegeri < 0) Trim(+1, 5f);
    }

    /// <summary>Nose-down key: less lift than the weight, the sink rate held, trim wound nose-down.</summary>
    private void BurunuAsagiTut()
    {
        if (!PedalFrenler.YukariOkBasikmi || !Havada) return;
        if (BurunEgimi < 0.1f) Transform.Rotate(0.1f, 0f, 0f);
        Ucak.Constraints = RigidbodyConstraints.None;
        if (!InisFazi)
        {
            KaldirmaKuvveti = 30000f;
            Ucak.Constraints = RigidbodyConstraints.FreezeRotation;
            if (Ucak.Velocity.Y < -10f) Ucak.Velocity = new Vector3(0f, -10f, 0f);
        }
        if (TrimDegeri > 149) SesAc(Elfreni, false);
        else if (!InisFazi) Trim(+1, 10f);
    }

    /// <summary>Nose-down key let go: with the yaw damper the nose comes back up to level and the height holds.</summary>
    private void BurunuAsagiBirak()
    {
        if (PedalFrenler.YukariOkBasikmi) return;
        if (!Havada || PedalFrenler.AsagiOkBasikmi || !UcakDegiskenleri.YawDamperDurumu) return;
        if (BurunEgimi > 0f) Transform.Rotate(-0.1f, 0f, 0f);
        if (Hiz > 101f) Ucak.Constraints = RigidbodyConstraints.FreezePositionY;
        if (TrimDegeri > 0 && !InisFazi) Trim(-1, -10f);
    }

    /// <summary>Both engines gone in the air: the nose goes down and the copilot says so.</summary>
    private void MotorKaybi()
    {
        if (MotorCalisiyor || !Havada || InisFazi) return;
        PedalFrenler.YukariOkBasikmi = true;
        YardimciPilotaSoylet("DusuyoruzCal", YardimciPilotSc.DedimiDusuyoruz);
    }

    /// <summary>In the air the aircraft stays put and the ground slides back under it.</summary>
    private void YeryuzunuKaydir()
    {
        if (Irtifa > 0.1f && Hiz > 1f)
            Yeryuzu.Transform.Translate(0f, 0f, -(Hiz * Time.DeltaTime * 0.25f), Space.World);
    }

    private void MotorDumanlari()
    {
        SolMotorDuman.SetActive(UcakDegiskenleri.SolMotorGucKonumu != "");
        SagMotorDuman.SetActive(UcakDegiskenleri.SagMotorGucKonumu != "");
    }

    private void HavadaSesleriKis()
    {
        if (!Havada) return;
        KosuSesi(false);
        if (TrimDegeri == 0) SesAc(Elfreni, false);
    }

    /// <summary>Below 101 knots in the air the nose is pushed down until the speed comes back.</summary>
    private void StallKontrol()
    {
        bool stall = Hiz < 101f && Havada;
        UcakDegiskenleri.StallWarning = stall;
        StallYazi.SetActive(stall);
        if (stall)
        {
            PedalFrenler.YukariOkBasikmi = true;
            if (UcakDegiskenleri.MasterCautionLamb) SesAc(LovyeStallSesi, true);
            YardimciPilotaSoylet("HiziArttirCal", YardimciPilotSc.DedimiHiziArttir);
            return;
        }
        SesAc(LovyeStallSesi, false);
        if (UcakDegiskenleri.HydPercent < 5f) PedalFrenler.YukariOkBasikmi = false;
    }
}
