/*
 * Turns the pedal and pitch-key flags into movement of the nose wheel, control wheels, rudder,
 * column and elevators, one small step per fixed update. Failures run first and overwrite the
 * flags, so the steering and centring methods after them need no knowledge of failures. Angles and
 * mark offsets are kept in fields; most parts are placed from those, while the rudder and
 * elevators are turned by relative steps and stay in line only if each step back mirrors a step
 * out.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

public partial class PedalFrenler
{
    /// <summary>
    /// Degrees per fixed step: from centre to the 45 degree stop takes 90 steps, and the column's
    /// 20 degrees at 0.2 take 100.
    /// </summary>
    private const float DireksiyonAdimi = 0.5f;
    private const float DireksiyonSiniri = 45f;
    private const float BoruAdimi = 0.2f;
    private const float BoruSiniri = 20f;
    private const float YatayImlecAdimi = 0.0013f;
    private const float DikeyImlecAdimi = 0.0012f;

    protected override void FixedUpdate()
    {
        HidrolikKacagi();
        TekerKilidi();
        ElevatorKirik();
        Boru();
        Dumen();
        DumeniOrtala();
        BoruyuOrtala();
    }

    /// <summary>Failure 2 with the fluid gone in the air: the engines' uneven thrust pushes a pedal.</summary>
    private static void HidrolikKacagi()
    {
        if (!Olustu(2) || UcakDegiskenleri.HydPercent >= 5f || Monitor_Altitude.UcakAnaIrtifa <= 1f) return;
        string sol = UcakDegiskenleri.SolMotorGucKonumu, sag = UcakDegiskenleri.SagMotorGucKonumu;
        // The stronger left engine swings the nose to the right, hence the right pedal.
        if (sag == "taxi" && sol == "takeoff")
        {
            SagPedalBasikmi = true;
            SolPedalBasikmi = false;
            return;
        }
        // Any other pairing, equal thrust included, releases both pedals, so during this failure
        // the engines overrule the player's input.
        SolPedalBasikmi = sol == "taxi" && sag == "takeoff";
        SagPedalBasikmi = false;
    }

    /// <summary>Failures 3 and 12: no steering on the ground.</summary>
    private static void TekerKilidi()
    {
        // Clearing the flags also lets DumeniOrtala centre the wheels in this same step if the yaw
        // damper is on.
        if ((Olustu(3) || Olustu(12)) && Monitor_Altitude.UcakAnaIrtifa < 1f)
        {
            SolPedalBasikmi = false;
            SagPedalBasikmi = false;
        }
    }

    /// <summary>Failure 16: no pitch control at speed in the air.</summary>
    private static void ElevatorKirik()
    {
        if (Olustu(16) && Monitor_Altitude.UcakAnaIrtifa > 10f && Monitor_Altitude.UcakAnaHiz > 110f)
        {
            AsagiOkBasikmi = false;
            YukariOkBasikmi = false;
        }
    }

    private void Boru()
    {
        // With both keys held neither branch runs, and BoruyuOrtala returns as well, so the column
        // stays where it is.
        if (AsagiOkBasikmi && !YukariOkBasikmi && BoruRotasyonu > -BoruSiniri) BoruyuOynat(-BoruAdimi);
        else if (YukariOkBasikmi && !AsagiOkBasikmi && BoruRotasyonu < BoruSiniri) BoruyuOynat(BoruAdimi);
    }

    /// <summary>The column moves one step; the elevators and their mark go the other way.</summary>
    private void BoruyuOynat(float adim)
    {
        BoruRotasyonu += adim;
        BoruyuYerlestir();
        ElevatorleriCevir(-adim);
        ElevatorImleciniYerlestir();
    }

    private void ElevatorleriCevir(float adim)
    {
        SolElevator.Transform.Rotate(adim, 0f, 0f);
        SagElevator.Transform.Rotate(adim, 0f, 0f);
        // Dividing by the step size leaves only the direction: a turn of +0.2 lowers the mark by
        // 0.0012, a turn of -0.2 raises it by as much.
        ImlecDikey += adim / BoruAdimi * -DikeyImlecAdimi;
    }

    private void BoruyuYerlestir() => DireksiyonBorusu.Transform.LocalEulerAngles = new Vector3(BoruRotasyonu, 0f, 0f);

    private void ElevatorImleciniYerlestir() => ElevatorImlec.Transform.LocalPosition = new Vector3(-0.287f, ImlecDikey, -0.0012f);

    private void Dumen()
    {
        if (SolPedalBasikmi && !SagPedalBasikmi) Yonlen(-1f);
        else if (SagPedalBasikmi && !SolPedalBasikmi) Yonlen(1f);
    }

    /// <summary>One step of steering to the right (+1) or the left (-1), each part up to its stop.</summary>
    private void Yonlen(float yon)
    {
        float tekerAcisi = OnInisTakimiDemirRotasyon;
        // Nose wheel and control wheels are tested separately because they turn with opposite
        // signs and can reach their stops at different times.
        if (yon < 0f ? tekerAcisi > -DireksiyonSiniri : tekerAcisi < DireksiyonSiniri)
        {
            OnInisTakimiDemirRotasyon += yon * DireksiyonAdimi;
            OnTekeriYerlestir();
        }
        if (yon < 0f ? DireksiyonRotasyon < DireksiyonSiniri : DireksiyonRotasyon > -DireksiyonSiniri)
        {
            DireksiyonuOynat(-yon * DireksiyonAdimi);
            DireksiyonlariYerlestir();
        }
    }

    /// <summary>The control wheels turn one step; the rudder and both marks follow.</summary>
    private void DireksiyonuOynat(float adim)
    {
        DireksiyonRotasyon += adim;
        Rudder.Transform.Rotate(0f, adim, 0f);
        float imlec = adim / DireksiyonAdimi * YatayImlecAdimi;
        // The two marks move in opposite directions: a step to the right (-0.5) adds 0.0013 to
        // ImlecYatay and takes it from ImlecYatayB. They show on screen only after
        // DireksiyonlariYerlestir.
        ImlecYatay -= imlec;
        ImlecYatayB += imlec;
    }

    private void OnTekeriYerlestir() => OnInisTakimiDemiri.Transform.LocalEulerAngles = new Vector3(0f, OnInisTakimiDemirRotasyon, 0f);

    private void DireksiyonlariYerlestir()
    {
        var donus = new Vector3(0f, 0f, DireksiyonRotasyon);
        SolDireksiyon.Transform.LocalEulerAngles = donus;
        SagDireksiyon.Transform.LocalEulerAngles = donus;
        TekerImlec.Transform.LocalPosition = new Vector3(ImlecYatay, 0.438f, -0.00179f);
        RudderImlec.Transform.LocalPosition = new Vector3(ImlecYatayB, -0.469f, -0.00179f);
    }

    /// <summary>Pedals free and the yaw damper on: nose wheel and control wheels come back to centre.</summary>
    private void DumeniOrtala()
    {
        // With the yaw damper off the parts keep their last position when the pedals are released.
        if (SolPedalBasikmi || SagPedalBasikmi || !UcakDegiskenleri.YawDamperDurumu) return;
        if (OnInisTakimiDemirRotasyon < 0f) OnInisTakimiDemirRotasyon += DireksiyonAdimi;
        if (OnInisTakimiDemirRotasyon > 0f) OnInisTakimiDemirRotasyon -= DireksiyonAdimi;
        OnTekeriYerlestir();
        if (DireksiyonRotasyon > 0f) DireksiyonuOynat(-DireksiyonAdimi);
        if (DireksiyonRotasyon < 0f) DireksiyonuOynat(DireksiyonAdimi);
        DireksiyonlariYerlestir();
    }

    /// <summary>Pitch keys free and the yaw damper on: the column comes back to centre.</summary>
    private void BoruyuOrtala()
    {
        if (AsagiOkBasikmi || YukariOkBasikmi || !UcakDegiskenleri.YawDamperDurumu) return;
        if (BoruRotasyonu < 0f)
        {
            BoruRotasyonu += BoruAdimi;
            ElevatorleriCevir(-BoruAdimi);
        }
        // Deliberately no else: a remainder smaller than a step crosses zero above and is taken
        // back here, as -0.05 to 0.15 to -0.05. The column then rests within one step of centre
        // instead of swinging around it, and the elevators' two turns cancel out too.
        if (BoruRotasyonu > 0f)
        {
            BoruRotasyonu -= BoruAdimi;
            ElevatorleriCevir(BoruAdimi);
        }
        ElevatorImleciniYerlestir();
        BoruyuYerlestir();
    }
}
