using Kokpit.Platform;

namespace Kokpit.Game;

public partial class UcakAltPanelKontrolleri
{
    // The engine level panels: one image per engine and setting, showing the selected sprite or the empty one.
    public Image SolMotorSeviyesi_Idle = null!, SolMotorSeviyesi_Taxi = null!, SolMotorSeviyesi_Cruise = null!, SolMotorSeviyesi_Takeoff = null!;
    public Image SagMotorSeviyesi_Idle = null!, SagMotorSeviyesi_Taxi = null!, SagMotorSeviyesi_Cruise = null!, SagMotorSeviyesi_Takeoff = null!;
    public Texture SeciliYesil = null!, BosResim = null!;

    /// <summary>
    /// Each engine's share of the target speed, in speed units. The target is the sum of both
    /// engines' shares, except that it is 0 while the other engine idles.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, float> HizPayi = new Dictionary<string, float>
    {
        ["idle"] = 0f,
        ["taxi"] = 1.5f,
        ["cruise"] = 10f,
        ["takeoff"] = 15f,
    };

    public void SolMotorIdle_MU() => GucSec(Monitor_Motor.Motor.Sol, "idle");
    public void SolMotorTaxi_MU() => GucSec(Monitor_Motor.Motor.Sol, "taxi");
    public void SolMotorCruise_MU() => GucSec(Monitor_Motor.Motor.Sol, "cruise");
    public void SolMotorTakeoff_MU() => GucSec(Monitor_Motor.Motor.Sol, "takeoff");
    public void SagMotorIdle_MU() => GucSec(Monitor_Motor.Motor.Sag, "idle");
    public void SagMotorTaxi_MU() => GucSec(Monitor_Motor.Motor.Sag, "taxi");
    public void SagMotorCruise_MU() => GucSec(Monitor_Motor.Motor.Sag, "cruise");
    public void SagMotorTakeoff_MU() => GucSec(Monitor_Motor.Motor.Sag, "takeoff");

    /// <summary>
    /// Selects one engine's power setting and, when the other engine runs, sets the target speed.
    /// It tests neither power, nor the function lock, nor whether the engine runs: the engine
    /// start switches, the mission and the autopilot call it as well as the player.
    /// </summary>
    private void GucSec(Monitor_Motor.Motor motor, string ayar)
    {
        foreach (var (seviye, resim) in Seviyeler(motor)) resim.Sprite = seviye == ayar ? SeciliYesil : BosResim;
        motor.GucKonumu = ayar;

        string diger = motor.Diger.GucKonumu;
        if (!HizPayi.TryGetValue(diger, out float digerPayi)) return;
        UcakB737.OlmasiGerekenHiz = diger == "idle" ? 0f : HizPayi[ayar] + digerPayi;
    }

    private (string Seviye, Image Resim)[] Seviyeler(Monitor_Motor.Motor motor) => motor.SolMu
        ? [("idle", SolMotorSeviyesi_Idle), ("taxi", SolMotorSeviyesi_Taxi), ("cruise", SolMotorSeviyesi_Cruise), ("takeoff", SolMotorSeviyesi_Takeoff)]
        : [("idle", SagMotorSeviyesi_Idle), ("taxi", SagMotorSeviyesi_Taxi), ("cruise", SagMotorSeviyesi_Cruise), ("takeoff", SagMotorSeviyesi_Takeoff)];
}
