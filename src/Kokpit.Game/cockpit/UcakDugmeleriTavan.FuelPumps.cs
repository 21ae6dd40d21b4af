using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    public SceneObject FuelPumpCitCitGO = null!, FuelPumpCitCitLGO = null!, FuelPumpCitCitRGO = null!;

    private static ref bool YanPompa(Monitor_Motor.Motor motor) =>
        ref motor.SolMu ? ref UcakDegiskenleri.FuelPumpCitCitLDurumu : ref UcakDegiskenleri.FuelPumpCitCitRDurumu;

    /// <summary>
    /// The centre pump feeds both engines: off, both start valves show; on with a charged battery,
    /// each side whose own pump runs has its start valve go out. Without charge it shows low pressure.
    /// </summary>
    public void FuelPumpCitCitTouch()
    {
        if (Kilitli || !UcakDegiskenleri.DCDurumu) return;
        Tikla(DugmeCikit);
        bool acik = Cevir(ref UcakDegiskenleri.FuelPumpCitCitDurumu, FuelPumpCitCitGO, "FuelPumpCitCit");
        if (!acik || BataryaBos)
        {
            Lamba("Mt_FuelLowPress1", acik);
            StartValve(Monitor_Motor.Motor.Sol, true);
            StartValve(Monitor_Motor.Motor.Sag, true);
            if (!acik) MasterCaut_FUEL_Text.SetActive(true);
        }
        else
        {
            Sondur("Mt_FuelLowPress1");
            foreach (var motor in new[] { Monitor_Motor.Motor.Sol, Monitor_Motor.Motor.Sag })
                if (YanPompa(motor)) StartValve(motor, false);
        }
        if (acik) FuelPumplarinHepsiAcik();
    }

    public void FuelPumpLCitCitTouch() => YanYakitPompasiTouch(Monitor_Motor.Motor.Sol, FuelPumpCitCitLGO, "FuelPumpLCitCit", "Mt_FuelLowPress2");

    public void FuelPumpRCitCitTouch() => YanYakitPompasiTouch(Monitor_Motor.Motor.Sag, FuelPumpCitCitRGO, "FuelPumpRCitCit", "Mt_FuelLowPress3");

    /// <summary>A side pump: its engine's start valve goes out once the centre pump runs too, on a charged battery.</summary>
    private void YanYakitPompasiTouch(Monitor_Motor.Motor motor, SceneObject model, string kontrol, string dusukBasincLambasi)
    {
        if (Kilitli || !UcakDegiskenleri.DCDurumu) return;
        Tikla(DugmeCikit);
        bool acik = Cevir(ref YanPompa(motor), model, kontrol);
        if (!acik || BataryaBos)
        {
            Lamba(dusukBasincLambasi, acik);
            StartValve(motor, true);
            if (!acik) MasterCaut_FUEL_Text.SetActive(true);
        }
        else
        {
            Sondur(dusukBasincLambasi);
            if (UcakDegiskenleri.FuelPumpCitCitDurumu) StartValve(motor, false);
        }
        if (acik) FuelPumplarinHepsiAcik();
    }

    private void StartValve(Monitor_Motor.Motor motor, bool goster) => MonitorMotor.SendMessage(motor.StartValveMesaji, goster);

    private void FuelPumplarinHepsiAcik()
    {
        if (UcakDegiskenleri.FuelPumpCitCitDurumu && UcakDegiskenleri.FuelPumpCitCitLDurumu && UcakDegiskenleri.FuelPumpCitCitRDurumu)
            MasterCaut_FUEL_Text.SetActive(false);
    }
}
