using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// The flight model's fixture scene, started, with the systems state set by hand the way the
/// start-up panels would set it, and a finger for the on-screen controls.
/// </summary>
internal sealed class FlightModelStage
{
    private FlightModelStage(GameHost host, Scene scene)
    {
        Host = host;
        Scene = scene;
        Aircraft = scene.FindAny("B737_Ucak")!;
        Body = Aircraft.GetComponent<Rigidbody>()!;
        Model = Aircraft.GetComponent<UcakB737>()!;
        Pedals = scene.FindComponents<PedalFrenler>().Single();
        Flaps = scene.FindAny("FlapPenceresi")!.GetComponent<FlapKontrol_DialogDlg>()!;
        Copilot = scene.FindAny("YardimciPilotBey")!.GetComponent<CopilotEars>()!;
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public SceneObject Aircraft { get; }
    public Rigidbody Body { get; }
    public UcakB737 Model { get; }
    public PedalFrenler Pedals { get; }
    public FlapKontrol_DialogDlg Flaps { get; }
    public CopilotEars Copilot { get; }

    public Vector3 Position => Aircraft.Transform.Position;

    /// <summary>
    /// A cold aircraft on the runway at the scene origin, in daylight, with every start step run;
    /// <paramref name="beforeStart"/> sets up what the flight inherits before the scene loads.
    /// </summary>
    public static FlightModelStage Open(Action? beforeStart = null, int seed = 1)
    {
        SharedBlocks.ResetToProgramStart();
        UcakDegiskenleri.Sifirla();
        AnaMenu.OyunDili = "English";
        AnaMenu.Saat = 12;
        AnaMenu.UcusYuksekligi = 1500;
        UcakOnPanel.AltitudeVal = 1500;
        AcilisOlaylari.SeyirDurumu = "Baslangic";
        beforeStart?.Invoke();
        var catalog = new SceneCatalog().Register(GameScenes.News, "news", _ => { });
        var host = GameHost.Headless(catalog, seed, width: 1920, height: 1080);
        var scene = host.BootFixture(s => FlightModelFixture.Build(s), GameScenes.Flight);
        host.StepFixed();
        return new FlightModelStage(host, scene);
    }

    public SceneObject Named(string name) => Scene.FindAny(name)!;

    public T Named<T>(string name) where T : class => Named(name).GetComponent<T>()!;

    public void Step(int count = 1) => Host.StepFixed(count);

    /// <summary>Steps until <paramref name="done"/> holds, at most <paramref name="limit"/> steps; false if it never did.</summary>
    public bool StepUntil(Func<bool> done, int limit)
    {
        for (int i = 0; i < limit; i++)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }

    // ---- the systems state, as the start-up chain would leave it ----

    /// <summary>DC power on: the speed and altitude display comes up and measures.</summary>
    public FlightModelStage PowerUp()
    {
        UcakDegiskenleri.DCDurumu = true;
        Named("MonitorAltitude").SetActive(true);
        return this;
    }

    public FlightModelStage Hydraulics()
    {
        UcakDegiskenleri.HydPump1Durumu = true;
        UcakDegiskenleri.HydPump2Durumu = true;
        return this;
    }

    public FlightModelStage Engines(string left, string? right = null)
    {
        UcakDegiskenleri.SolMotorGucKonumu = left;
        UcakDegiskenleri.SagMotorGucKonumu = right ?? left;
        return this;
    }

    /// <summary>Lined up for take-off: powered, hydraulics, engines at take-off power, brake off, the computer filled in.</summary>
    public FlightModelStage ReadyForTakeoff(int flaps)
    {
        PowerUp().Hydraulics().Engines("takeoff");
        UcakDegiskenleri.ElFreniDurumu = false;
        UcakDegiskenleri.YawDamperDurumu = true;
        UcakDegiskenleri.Flaps = flaps;
        Fmc_DialogDLG.FmcRotaDogrumu = Fmc_DialogDLG.FmcLegDogrumu = Fmc_DialogDLG.FmcFuelDogrumu = Fmc_DialogDLG.FmcUcusDogrumu = true;
        UcakB737.OlmasiGerekenHiz = 30f;
        return this;
    }

    /// <summary>Holds the speed value where it is: target and current alike.</summary>
    public FlightModelStage Speed(float value)
    {
        UcakB737.OlmasiGerekenHiz = value;
        UcakB737.GecerliDegiskenHiz = value;
        return this;
    }

    /// <summary>Puts the aircraft at <paramref name="height"/> over the runway, level, held there by the body.</summary>
    public FlightModelStage HoldAt(float height)
    {
        Aircraft.Transform.Position = new Vector3(0f, height, 0f);
        Aircraft.Transform.Rotation = Quaternion.Identity;
        Body.Velocity = Vector3.Zero;
        Body.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        return this;
    }

    // ---- the finger on the on-screen controls ----

    public Vector2 ScreenPoint(Widget widget) => widget.Canvas!.CanvasToScreen(widget.CanvasRect.Centre);

    public void Press(Widget widget)
    {
        Host.Input.SetPointer(true, ScreenPoint(widget));
        Step();
    }

    public void Lift()
    {
        Host.Input.SetPointer(false, Host.Input.PointerPosition);
        Step();
    }

    public void Tap(Widget widget)
    {
        Press(widget);
        Lift();
    }
}
