using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakAltPanelKontrolleri
{
    public void SolYakitIdleTouch() => YakitKoluTouch(Monitor_Motor.Motor.Sol, SolYakitIdleGO, Mt_LOilFilterbyPass);

    public void SagYakitIdleTouch() => YakitKoluTouch(Monitor_Motor.Motor.Sag, SagYakitIdleGO, Mt_ROilFilterbyPass);

    /// <summary>
    /// A fuel control lever, which needs no DC power. Cut-off is always possible and stops the
    /// engine at once. Idle needs the engine's start valve and low oil out, its oil filter bypass
    /// showing, and its fire extinguisher unused; the fuel pressure then climbs and the engine
    /// start switch starts the engine.
    /// </summary>
    private void YakitKoluTouch(Monitor_Motor.Motor motor, SceneObject kol, Material oilFilterLambasi)
    {
        if (Kilitli) return;
        if (motor.GazVanaDurumu)
        {
            Cal(GazVanaSesi);
            Pozla(kol, YakitKesik);
            motor.GazVanaDurumu = false;
            MonitorMotor.SendMessage(motor.OilFilterMesaji, true);
            motor.GucKonumu = "";
            oilFilterLambasi.MainTexture = Tx_OilFilterByPass;
            return;
        }
        if (motor.StartValveGorunuyormu || !motor.OilFilterGorunuyormu || motor.LowOilGorunuyormu
            || MotorSondurucuCalistimi(motor)) return;
        Cal(GazVanaSesi);
        Pozla(kol, YakitIdle);
        motor.GazVanaDurumu = true;
        MonitorMotor.SendMessage(motor.OilFilterMesaji, false);
        oilFilterLambasi.MainTexture = Tx_KapaliDugme;
    }
}
