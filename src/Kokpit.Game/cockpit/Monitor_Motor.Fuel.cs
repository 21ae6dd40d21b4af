using Kokpit.Platform;

namespace Kokpit.Game;

public partial class Monitor_Motor
{
    /// <summary>Below this total, in tonnes, the copilot is asked to call out low fuel.</summary>
    private const float AzYakitTonu = 0.5f;

    /// <summary>The failure that garbles the fuel quantities.</summary>
    private const int HataliGostergeler = 13;

    /// <summary>Fuel pressure gained or lost per fixed step, in percent.</summary>
    private const float BasincAdimi = 0.1f;

    /// <summary>
    /// Fuel pressure needle: the first open band holding the pressure gives the needle's sweep;
    /// a pressure in no band (0, 0.5 or 1 exactly) leaves the needle where it is.
    /// </summary>
    private static readonly (float Alt, float Ust, float Aci)[] BasincBantlari =
    {
        (-1f, 0f, 0f), (1f, 11f, -21.2f), (10f, 21f, -42.4f), (20f, 31f, -63.6f), (30f, 41f, -84.8f), (40f, 51f, -106f),
        (50f, 61f, -127.2f), (60f, 71f, -148.4f), (70f, 81f, -169.6f), (80f, 91f, -190.8f), (90f, 101f, -212f),
    };

    /// <summary>The tank texts in tonnes, and the low-fuel callout.</summary>
    private void YakitMiktarlari()
    {
        float sol = UcakDegiskenleri.YakitSolKanatKapasite / 1000f;
        float govde = UcakDegiskenleri.YakitGovdeKapasite / 1000f;
        float sag = UcakDegiskenleri.YakitSagKanatKapasite / 1000f;
        float toplam = sol + govde + sag;
        if (toplam < AzYakitTonu && !YardimciPilotSc.DedimiYakitBitiyor) YardimciPilotBey?.SendMessage("YakitBitiyorCal");

        if (AnaMenu.SorunTuru == HataliGostergeler && AnaMenu.SorunMeydanaGeldimi)
        {
            Tx_QtyL.Text = "???";
            Tx_QtyC.Text = "ERROR";
            Tx_QtyR.Text = "???";
            Tx_QtyTotal.Text = "ERROR";
            return;
        }
        Tx_QtyL.Text = Numbers.Format(sol, "##.###");
        Tx_QtyC.Text = Numbers.Format(govde, "##.###");
        Tx_QtyR.Text = Numbers.Format(sag, "##.###");
        Tx_QtyTotal.Text = Numbers.Format(toplam, "##.###");
    }

    /// <summary>
    /// Pressure climbs while the lever is at idle with fuel in a tank and neither the start valve
    /// nor the low oil annunciation shown, and bleeds off while the lever is at cut-off.
    /// </summary>
    private static void YakitBasinci(MotorGostergesi m)
    {
        var motor = m.Motor;
        bool yakitVar = UcakDegiskenleri.YakitGovdeKapasite > 1f || UcakDegiskenleri.YakitSolKanatKapasite > 1f
            || UcakDegiskenleri.YakitSagKanatKapasite > 1f;
        if (yakitVar && motor.GazVanaDurumu && motor.GazVanaYuzdesi < 100f && !motor.StartValveGorunuyormu && !motor.LowOilGorunuyormu)
        {
            motor.GazVanaYuzdesi += BasincAdimi;
            m.Basinc.Text = Numbers.Format(motor.GazVanaYuzdesi, "##");
        }
        if (!motor.GazVanaDurumu && motor.GazVanaYuzdesi > 0f)
        {
            motor.GazVanaYuzdesi -= BasincAdimi;
            m.Basinc.Text = Numbers.Format(motor.GazVanaYuzdesi, "##");
        }
    }

    private static void YakitIbresi(MotorGostergesi m)
    {
        float basinc = m.Motor.GazVanaYuzdesi;
        foreach (var (alt, ust, aci) in BasincBantlari)
        {
            if (basinc <= alt || basinc >= ust) continue;
            IbreyiPozla(m.YakitIbresi, m.YakitIbresiDinlenme, aci);
            return;
        }
    }
}
