using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakDugmeleriTavan
{
    public SceneObject HydPump1GO = null!, HydPump2GO = null!;
    public SceneObject PilotSttHeatLGO = null!, PilotSttHeatRGO = null!;
    public TextMesh CMonitor_Hidrolik_Tx = null!, CMonitor_HidrolikPercent_Tx = null!;

    /// <summary>The quantity the page shows now, so the text is written again only when it changes.</summary>
    private float _yazilanMiktar = float.NaN;

    /// <summary>The failure that leaks hydraulic fluid while the pumps run.</summary>
    private const int HidrolikSizintisiArizasi = 2;

    /// <summary>Hydraulic percent each running pump loses per fixed step during the leak.</summary>
    private const float SizintiAdimi = 0.005f;

    /// <summary>The probe heat failure lamps of each side.</summary>
    private static readonly string[] SolProbLambalari = { "Mt_CaptPilot", "Mt_LElevPilot", "Mt_LAlphaPilot", "Mt_TempPrope" };
    private static readonly string[] SagProbLambalari = { "Mt_FOPilot", "Mt_RElevPilot", "Mt_RAlphaPilot", "Mt_AuxPilot" };

    /// <summary>Pumps and probe heat need a charged battery and all three bleeds.</summary>
    private static bool HidrolikKullanilabilir =>
        UcakDegiskenleri.DCDurumu && UcakDegiskenleri.BataryaYuzdesi > 50f && UcBleedAcik;

    private static ref bool Pompa(Monitor_Motor.Motor motor) =>
        ref motor.SolMu ? ref UcakDegiskenleri.HydPump1Durumu : ref UcakDegiskenleri.HydPump2Durumu;

    private static ref bool ProbIsitma(Monitor_Motor.Motor motor) =>
        ref motor.SolMu ? ref UcakDegiskenleri.PilotStaticHeatLDurumu : ref UcakDegiskenleri.PilotStaticHeatRDurumu;

    public void HydPump1Touch() => HidrolikPompaTouch(Monitor_Motor.Motor.Sol, HydPump1GO);

    public void HydPump2Touch() => HidrolikPompaTouch(Monitor_Motor.Motor.Sag, HydPump2GO);

    /// <summary>
    /// A hydraulic pump: it clicks even when refused. Off, its engine's low oil comes back; on, it
    /// goes out when both probe heats are on.
    /// </summary>
    private void HidrolikPompaTouch(Monitor_Motor.Motor motor, SceneObject model)
    {
        if (Kilitli) return;
        Tikla(DugmeCikit);
        if (!HidrolikKullanilabilir) return;

        bool acik = Cevir(ref Pompa(motor), model, $"HydPump{motor.No}CitCit");
        Lamba(motor.SolMu ? "Mt_HydLowPress1" : "Mt_HydLowPress2", !acik);
        if (!acik)
        {
            MonitorMotor.SendMessage(motor.LowOilMesaji, true);
            MasterCaut_HYD_Text.SetActive(true);
        }
        else if (UcakDegiskenleri.PilotStaticHeatLDurumu && UcakDegiskenleri.PilotStaticHeatRDurumu)
        {
            MonitorMotor.SendMessage(motor.LowOilMesaji, false);
        }
        HidrolikPompalarinHepsiAcik();
    }

    public void PilotStaticHeatLTouch() => ProbIsitmaTouch(Monitor_Motor.Motor.Sol, PilotSttHeatLGO, SolProbLambalari);

    public void PilotStaticHeatRTouch() => ProbIsitmaTouch(Monitor_Motor.Motor.Sag, PilotSttHeatRGO, SagProbLambalari);

    /// <summary>A probe heat switch: off, its side's failure lamps light and its engine's low oil comes back.</summary>
    private void ProbIsitmaTouch(Monitor_Motor.Motor motor, SceneObject model, string[] lambalar)
    {
        if (Kilitli) return;
        if (!HidrolikKullanilabilir) return;
        Tikla(DugmeCikit);

        bool acik = Cevir(ref ProbIsitma(motor), model, motor.SolMu ? "PilotStaticHeatLCitCit" : "PilotStaticHeatRCitCit");
        foreach (var lamba in lambalar) Lamba(lamba, !acik);
        if (!acik) MonitorMotor.SendMessage(motor.LowOilMesaji, true);
        else if (Pompa(motor)) MonitorMotor.SendMessage(motor.LowOilMesaji, false);
    }

    private void HidrolikPompalarinHepsiAcik()
    {
        if (UcakDegiskenleri.HydPump1Durumu && UcakDegiskenleri.HydPump2Durumu) MasterCaut_HYD_Text.SetActive(false);
    }

    /// <summary>The leak failure drains the fluid while the pumps run, never below about 1 percent.</summary>
    private static void HidrolikSizintisi()
    {
        if (AnaMenu.SorunTuru != HidrolikSizintisiArizasi || !AnaMenu.SorunMeydanaGeldimi) return;
        if (UcakDegiskenleri.HydPump1Durumu && UcakDegiskenleri.HydPercent > 1f) UcakDegiskenleri.HydPercent -= SizintiAdimi;
        if (UcakDegiskenleri.HydPump2Durumu && UcakDegiskenleri.HydPercent > 1f) UcakDegiskenleri.HydPercent -= SizintiAdimi;
    }

    /// <summary>The hydraulic page: a level word while both pumps run, and the quantity.</summary>
    private void HidrolikSayfasi()
    {
        float miktar = UcakDegiskenleri.HydPercent;
        if (!(UcakDegiskenleri.HydPump1Durumu && UcakDegiskenleri.HydPump2Durumu)) CMonitor_Hidrolik_Tx.Text = "OFF";
        else if (miktar < 5f) CMonitor_Hidrolik_Tx.Text = "OFF";
        else if (miktar is > 5f and < 50f) CMonitor_Hidrolik_Tx.Text = "LOW";
        else if (miktar is > 50f and < 75f) CMonitor_Hidrolik_Tx.Text = "MID";
        else if (miktar > 75f) CMonitor_Hidrolik_Tx.Text = "ON";
        if (miktar == _yazilanMiktar) return;
        _yazilanMiktar = miktar;
        CMonitor_HidrolikPercent_Tx.Text = YuzdeYazisi(miktar);
    }
}
