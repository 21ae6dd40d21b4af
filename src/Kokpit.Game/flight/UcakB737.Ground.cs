/*
 * Drives the aircraft along the runway, forwards or in reverse, with the take-off callouts and
 * warnings, and eases its speed in the air. FixedUpdate calls IsikHatirlat, HavadaHizlan,
 * PistteKos and GeriGit in that order; the ReverseThrust test lets only one of the last two act.
 * They share the static target OlmasiGerekenHiz and current speed GecerliDegiskenHiz. PistteKos
 * passes rotation to KalkisIcinDon, whose lift is applied by AddForce in the next fixed step.
 */
using System.Collections;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakB737
{
    /// <summary>A night take-off roll with the wing lights off.</summary>
    private void IsikHatirlat()
    {
        if (Irtifa < 1f && Hiz > 25f && AnaMenu.Saat > 19 && !UcakDegiskenleri.WingIsigiDurumu)
            YardimciPilotaSoylet("IsiklariAcmalisinCal", YardimciPilotSc.DedimiIsiklandirmaAc);
    }

    private void HavadaHizlan()
    {
        if (!Havada) return;
        // With both engines out the speed value is left as it is.
        if (MotorCalisiyor) HiziYaklastir(0.02f);
        BadTakeoffConfigSesi.Stop();
    }

    /// <summary>Taxi and take-off roll: brakes, steering, rotation, and the take-off warnings.</summary>
    private void PistteKos()
    {
        if (Irtifa >= 1f || UcakDegiskenleri.ElFreniDurumu || UcakDegiskenleri.ReverseThrust) return;
        TekerlekleriCevir(GecerliDegiskenHiz * 2f);
        HiziYaklastir(0.01f);
        // A steering angle of 30 turns the aircraft 0.3 degrees per step.
        float donus = PedalFrenler.OnInisTakimiDemirRotasyon / 100f;

        if (PedalFrenler.FrenPedalBasikmi)
        {
            // Zeroed on each braked step; FrenPedalBirakildi restores the saved target. Once the
            // target is 0, HiziYaklastir takes 0.01 and the brake 0.05, so speed falls 0.06 per
            // step.
            OlmasiGerekenHiz = 0f;
            if (GecerliDegiskenHiz > 0.05f) GecerliDegiskenHiz -= 0.05f;
            IleriKos();
            Transform.Rotate(Input.GetAxis("Vertical"), donus, 0f);
            return;
        }
        if (GecerliDegiskenHiz <= 0.5f) return;

        // Only the branch without spoilers calls KalkisIcinDon, so no rotation starts here.
        if (UcakDegiskenleri.SpeedBrake)
        {
            // Spoilers out: never fast enough to rotate.
            if (GecerliDegiskenHiz > 14.5f) GecerliDegiskenHiz = 14.5f;
            IleriKos();
            Transform.Rotate(0f, donus, 0f);
        }
        else
        {
            IleriKos();
            Transform.Rotate(0f, donus, 0f);
            KalkisIcinDon();
        }
        KalkisCagrilari();
        KalkisKosusunuDenetle();
    }

    /// <summary>Nose-up key above 140.5 knots: only take-off flaps let the aircraft leave the runway.</summary>
    private void KalkisIcinDon()
    {
        if (!PedalFrenler.AsagiOkBasikmi || Hiz <= 140.5f) return;
        if (UcakDegiskenleri.Flaps is not (1 or 2))
        {
            // The nose rises but KaldirmaKuvveti is untouched, so the wheels stay down.
            BurunuKaldir(0.2f);
            return;
        }
        Ucak.Constraints = RigidbodyConstraints.FreezeRotation;
        BurunuKaldir(0.2f);
        // 40000 N against a weight of 39240 N leaves 760 N, about 0.19 m/s² upwards.
        KaldirmaKuvveti = 40000f;
        if (!InisFazi) StartSequence(KoordinatBekle());
    }

    private void KalkisCagrilari()
    {
        if (Hiz > 149f) YardimciPilotaSoylet("V1Cal", YardimciPilotSc.DedimiV1);
        if (Hiz > 50f && UcakDegiskenleri.Flaps == 0) YardimciPilotaSoylet("FlapUnuttukCal", YardimciPilotSc.DedimiFlapUnut);
    }

    /// <summary>Above 100 knots: the configuration warning, the rolling noise and the shaking camera.</summary>
    private void KalkisKosusunuDenetle()
    {
        // Slowing down again mutes both sounds by volume without stopping them.
        if (Hiz <= 100f)
        {
            KosuSesi(false);
            SesAc(BadTakeoffConfigSesi, false);
            return;
        }
        if (!KalkisAyarlariTamam)
        {
            YardimciPilotaSoylet("AyarlarYapilmamisCal", YardimciPilotSc.DedimiAyarlarYapilmamis);
            SesAc(BadTakeoffConfigSesi, true);
        }
        // The flag flips each step, so the camera jumps 0.01 up and down.
        KokpitKamerasi.Transform.LocalPosition = KokpitKamerasiAltUst ? KameraAltKonum : KameraUstKonum;
        KokpitKamerasiAltUst = !KokpitKamerasiAltUst;
        KosuSesi(true);
    }

    /// <summary>
    /// Any non-zero flap setting passes here, while KalkisIcinDon accepts only 1 or 2.
    /// </summary>
    private static bool KalkisAyarlariTamam =>
        Fmc_DialogDLG.FmcRotaDogrumu && Fmc_DialogDLG.FmcFuelDogrumu && Fmc_DialogDLG.FmcLegDogrumu
        && Fmc_DialogDLG.FmcUcusDogrumu && UcakDegiskenleri.Flaps != 0;

    /// <summary>Reversers out on the ground: the engines go to taxi power and the aircraft backs up.</summary>
    private void GeriGit()
    {
        if (Irtifa >= 0.1f || UcakDegiskenleri.ElFreniDurumu || !UcakDegiskenleri.ReverseThrust) return;
        TekerlekleriCevir(-GecerliDegiskenHiz);

        bool solIdle = UcakDegiskenleri.SolMotorGucKonumu == "idle";
        bool sagIdle = UcakDegiskenleri.SagMotorGucKonumu == "idle";
        // With just one engine at idle neither branch runs and the target stays as it was.
        if (!solIdle && !sagIdle)
        {
            UcakDegiskenleri.SolMotorGucKonumu = "taxi";
            UcakDegiskenleri.SagMotorGucKonumu = "taxi";
            if (!PedalFrenler.FrenPedalBasikmi) OlmasiGerekenHiz = 3f;
        }
        else if (solIdle && sagIdle)
        {
            OlmasiGerekenHiz = 0f;
            GecerliDegiskenHiz = 0f;
        }

        HiziYaklastir(0.01f);
        // The brake acts only through the target here, so reversing slows by 0.01 per step.
        if (PedalFrenler.FrenPedalBasikmi) OlmasiGerekenHiz = 0f;
        else if (GecerliDegiskenHiz <= 0.5f) return;

        // No doubling as in IleriKos: the same speed value covers half the distance.
        PisteBoyunca(-Time.DeltaTime * GecerliDegiskenHiz);
        Transform.Rotate(Input.GetAxis("Vertical"), PedalFrenler.OnInisTakimiDemirRotasyon / -100f, 0f);
    }

    /// <summary>Shortly after rotation: nose 10 degrees up and the heading back along the runway.</summary>
    private IEnumerator KoordinatBekle()
    {
        yield return Wait.Seconds(1.3f);
        Transform.LocalRotation = Angles.Euler(-10f, 0f, 0f);
    }
}
