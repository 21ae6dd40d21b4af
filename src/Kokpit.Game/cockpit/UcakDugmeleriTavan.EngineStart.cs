using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    public SceneObject HangiMotorGO = null!;
    public SceneObject SolMotorMerdaneGO = null!, SagMotorMerdaneGO = null!;

    /// <summary>The engine start selector (battery above 90): both, then the left alone, then the right alone.</summary>
    public void HangiMotorTouch()
    {
        if (Kilitli) return;
        if (!(UcakDegiskenleri.BataryaYuzdesi > 90f)) return;
        Tikla(DugmeCikit);
        string yeni = UcakDegiskenleri.HangiMotorCalissin switch
        {
            "both" => "sol",
            "sol" => "sag",
            _ => "both",
        };
        UcakDegiskenleri.HangiMotorCalissin = yeni;
        Pozla(HangiMotorGO, Poz("HangiMotor", HangiMotorKonumlari[yeni]));
    }

    public void SolMotorMerdaneTouch() => MotorMerdaneTouch(Monitor_Motor.Motor.Sol, SolMotorMerdaneGO, CMonitor_LEng_Tx);

    public void SagMotorMerdaneTouch() => MotorMerdaneTouch(Monitor_Motor.Motor.Sag, SagMotorMerdaneGO, CMonitor_REng_Tx);

    /// <summary>
    /// An engine start switch: with the engine's oil filter bypass out, its fuel pressure above 50
    /// and the selector allowing it, turning it on runs the engine at idle and turning it off stops it.
    /// </summary>
    private void MotorMerdaneTouch(Monitor_Motor.Motor motor, SceneObject model, TextMesh sistemSatiri)
    {
        if (Kilitli) return;
        string secici = UcakDegiskenleri.HangiMotorCalissin;
        bool seciliMi = secici == "both" || secici == (motor.SolMu ? "sol" : "sag");
        if (motor.OilFilterGorunuyormu || !(motor.GazVanaYuzdesi > 50f) || !seciliMi) return;
        Tikla(DugmeTekli);

        bool acik = Cevir(ref motor.MerdaneDurumu, model, motor.Yon + "MotorMerdanesi");
        if (acik)
        {
            motor.GucKonumu = "idle";
            AltPanelKoprusu.SendMessage(motor.Yon + "MotorIdle_MU");
        }
        else
        {
            motor.GucKonumu = "";
        }
        sistemSatiri.Text = acik ? "ON" : "OFF";
    }
}
