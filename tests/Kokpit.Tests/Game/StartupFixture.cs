using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>Records the named messages the start-up chain sends to the parts not built here.</summary>
internal sealed class MesajKaydedici : Behaviour
{
    public List<string> Alinan { get; } = new();

    public void FonksiyonKilidiGezinmeModunaAl()
    {
        KameraKontrolu.FonksiyonKilidi = true;
        Alinan.Add(nameof(FonksiyonKilidiGezinmeModunaAl));
    }

    public void BaslangicKonumOtomatikVeriGirisi() => Alinan.Add(nameof(BaslangicKonumOtomatikVeriGirisi));
    public void BaslangicKonumOtomatikAyar() => Alinan.Add(nameof(BaslangicKonumOtomatikAyar));
    public void Baglan() => Alinan.Add(nameof(Baglan));
    public void YakitBitiyorCal() => Alinan.Add(nameof(YakitBitiyorCal));

    /// <summary>The lighting dialog is sent "Start" to apply the stored light levels.</summary>
    public new void Start() => Alinan.Add(nameof(Start));
}

/// <summary>
/// A flight scene cut down to what the start-up chain touches: the aircraft with its cockpit,
/// the real overhead panel, and until the cockpit is built the rest as stand-ins: every object
/// the three behaviours bind (made from their own field lists), the pedestal's controls with
/// ray-cast-only colliders, the cockpit camera, the flight canvas with its windows and the
/// lamps. The start-up content of this branch dresses it and binds it.
/// </summary>
internal sealed class StartupFixture
{
    /// <summary>Objects of the flight canvas rather than of the cockpit.</summary>
    private static readonly HashSet<string> CanvasObjects = new()
    {
        "TelsizPenceresi", "RadyoTelsizPenceresi", "FMC_Penceresi", "FlapPenceresi", "UcusPlaniPenceresi",
        "CheckListPenceresi", "IsiklandirmaPenceresi", "ALTN_Penceresi", "KameraSimgesi", "ZoomSimgesi",
    };

    /// <summary>Objects the logic shows later, built hidden as in the flight scene.</summary>
    private static readonly HashSet<string> HiddenAtStart = new()
    {
        "TelsizPenceresi", "RadyoTelsizPenceresi", "FMC_Penceresi", "FlapPenceresi", "UcusPlaniPenceresi",
        "CheckListPenceresi", "IsiklandirmaPenceresi", "ALTN_Penceresi",
        "MonitorAltitude", "MonitorHidrolik", "MonitorNavigasyon", "TelsizEkranIsigi", "ElFreniIsigi",
        "OnPanelGostergeRakamlar", "KabinIsiklari", "TelsizYazilari", "FmcMonitorleri", "ALTN_Tx",
        "MasterCaut_HYD_Text", "MasterCaut_ELEC_Text", "MasterCaut_FUEL_Text", "MasterCaut_OVRSPD_Text",
        "FireWarn_APU_Text", "FireWarnAPUIsigi", "ApuAlarmIsigi", "ApuYanginYazisi",
    };

    /// <summary>The engine display's needles lie in dials tilted back, as the cockpit builds them.</summary>
    private static readonly HashSet<string> Needles = new() { "GazIbreSol", "GazIbreSag", "YakitIbreSol", "YakitIbreSag" };
    internal static readonly Vector3 NeedleTilt = new(18f, 0f, 0f);

    /// <summary>The controls of this chain and the panel and handler each one reaches.</summary>
    internal static readonly IReadOnlyDictionary<string, (string Panel, string Handler)> Controls =
        new Dictionary<string, (string, string)>
        {
            ["DCKapak"] = (Tavan, "DCKapakTouch"),
            ["DCDugme"] = (Tavan, "DCDurumuTouch"),
            ["StdByPwrKapak"] = (Tavan, "StdByPwrKapakTouch"),
            ["StdByPwrDugme"] = (Tavan, "StdByPwrTouch"),
            ["DCMerdane"] = (Tavan, "DCMerdaneTouch"),
            ["APUMerdane"] = (Tavan, "APUMerdaneTouch"),
            ["ApuGenSourceC1"] = (Tavan, "ApuGenSourceC1Touch"),
            ["ApuGenSourceC2"] = (Tavan, "ApuGenSourceC2Touch"),
            ["ApuGenSourceC3"] = (Tavan, "ApuGenSourceC3Touch"),
            ["ApuGenSourceC4"] = (Tavan, "ApuGenSourceC4Touch"),
            ["ApuStartCitCit"] = (Tavan, "APUStartTouch"),
            ["ApuStartCitCitGrd"] = (Tavan, "APUStartGrdTouch"),
            ["HangiMotor"] = (Tavan, "HangiMotorTouch"),
            ["SolMotorMerdanesi"] = (Tavan, "SolMotorMerdaneTouch"),
            ["SagMotorMerdanesi"] = (Tavan, "SagMotorMerdaneTouch"),
            ["BleedLCitCit"] = (Tavan, "BleedLCitCitTouch"),
            ["BleedCCitCit"] = (Tavan, "BleedCCitCitTouch"),
            ["BleedRCitCit"] = (Tavan, "BleedRCitCitTouch"),
            ["HydPump1CitCit"] = (Tavan, "HydPump1Touch"),
            ["HydPump2CitCit"] = (Tavan, "HydPump2Touch"),
            ["PilotStaticHeatLCitCit"] = (Tavan, "PilotStaticHeatLTouch"),
            ["PilotStaticHeatRCitCit"] = (Tavan, "PilotStaticHeatRTouch"),
            ["FuelPumpCitCit"] = (Tavan, "FuelPumpCitCitTouch"),
            ["FuelPumpLCitCit"] = (Tavan, "FuelPumpLCitCitTouch"),
            ["FuelPumpRCitCit"] = (Tavan, "FuelPumpRCitCitTouch"),
            ["ApuSondurucu"] = (Alt, "ApuSondurucuTouch"),
            ["CheckListDosya"] = (Alt, "CheckListTouch"),
            ["ElFreniDugmesi"] = (Alt, "ElFreniDugmesiTouch"),
            ["Fire_ENG1"] = (Alt, "Fire_ENG1Touch"),
            ["Fire_ENG2"] = (Alt, "Fire_ENG2Touch"),
            ["FlapKontrolleri"] = (Alt, "FlapKontrolleriTouch"),
            ["FmcKumanda"] = (Alt, "FmcEkranTouch"),
            ["RadyoTelsizObjesi"] = (Alt, "RadyoTelsizTouch"),
            ["SagYakitIdle"] = (Alt, "SagYakitIdleTouch"),
            ["SolYakitIdle"] = (Alt, "SolYakitIdleTouch"),
            ["TelsizDugmesi"] = (Alt, "TelsizDugmesiTouch"),
            ["UcusPlaniDosya"] = (Alt, "UcusPlaniTouch"),
        };

    private const string Tavan = StartupContent.TavanPanel;
    private const string Alt = StartupContent.AltPanel;

    private StartupFixture(GameHost host, Scene scene)
    {
        Host = host;
        Scene = scene;
        Tavan_ = Get<UcakDugmeleriTavan>(Tavan);
        Alt_ = Get<UcakAltPanelKontrolleri>(Alt);
        Monitor = Get<Monitor_Motor>(StartupContent.MonitorMotor);
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public UcakDugmeleriTavan Tavan_ { get; }
    public UcakAltPanelKontrolleri Alt_ { get; }
    public Monitor_Motor Monitor { get; }

    /// <summary>
    /// A cold aircraft at the gate whose start steps have run, in touch mode. Game state as the
    /// main menu leaves it: no dialog open, no failure, daytime, the given ground power and start position.
    /// </summary>
    public static StartupFixture Cold(int groundService = 0, int startPosition = 0, int sorunTuru = 0, string language = "English")
    {
        SharedBlocks.ResetToProgramStart();
        AnaMenu.DiyalogPencereAdi = "";
        AnaMenu.OyunDili = language;
        AnaMenu.GroundServiceVarmi = groundService;
        AnaMenu.UcakBaslangicDurumu = startPosition;
        AnaMenu.SorunTuru = sorunTuru;
        AnaMenu.Saat = 12;
        AnaMenu.HavaDerecesi = 15;

        var host = GameHost.Headless(new SceneCatalog());
        var scene = host.BootFixture(Build, GameScenes.Flight, "startup fixture");
        host.StepFixed();
        KameraKontrolu.FonksiyonKilidi = false;
        return new StartupFixture(host, scene);
    }

    /// <summary>Where the cockpit holds the overhead panel, and where the pilot's eye is, in the cockpit's axes.</summary>
    private static readonly Vector3 TavanMerkezi = new(0f, 1.95f, 0.5f);
    private static readonly Vector3 Goz = new(-0.55f, 1.05f, 0f);

    private static void Build(Scene scene)
    {
        var aircraft = scene.CreateObject(StartupContent.Ucak);
        var cockpit = scene.CreateObject("Kokpit", aircraft);
        cockpit.Transform.LocalPosition = new Vector3(0f, 2.9f, 15.2f);
        var canvasObject = scene.CreateObject(StartupContent.FlightCanvas);
        canvasObject.AddComponent<Canvas>();
        scene.CreateObject("UcakDegiskenleri").AddComponent<UcakDegiskenleri>();

        var mount = scene.CreateObject("TavanMontaj", cockpit);
        mount.Transform.LocalPosition = TavanMerkezi;
        mount.Transform.LocalRotation = Angles.Euler(110f, 0f, 0f);
        OverheadPanel.Build(scene, mount);

        var pivot = scene.CreateObject("KameraPivot", cockpit);
        pivot.Transform.LocalPosition = Goz;
        pivot.AddComponent<MesajKaydedici>();
        var camera = scene.CreateObject("KameraKokpit", pivot).AddComponent<Camera>();
        camera.NearClip = 0.02f;

        foreach (var name in new[] { Tavan, Alt, StartupContent.MonitorMotor }) scene.CreateObject(name, cockpit);
        scene.CreateObject(StartupContent.SolFan, aircraft).Transform.LocalPosition = new Vector3(-5f, 1.4f, 3f);
        scene.CreateObject(StartupContent.SagFan, aircraft).Transform.LocalPosition = new Vector3(5f, 1.4f, 3f);

        // The pedestal's controls, until the cockpit builds them: a row of small boxes ahead of the seats.
        int row = 0;
        foreach (var control in Controls.Keys.Where(c => scene.FindAny(c) is null))
        {
            var obj = scene.CreateObject(control, cockpit);
            obj.Transform.LocalPosition = new Vector3(-0.3f + 0.06f * row++, 0.7f, 0.5f);
            var box = obj.AddComponent<BoxCollider>();
            box.Size = new Vector3(0.03f, 0.03f, 0.03f);
            box.RaycastOnly = true;
            scene.CreateObject(control + "_Hareketli", obj);
        }

        foreach (var (type, names) in new[]
                 {
                     (typeof(UcakDugmeleriTavan), StartupBinding.TavanAdlari),
                     (typeof(UcakAltPanelKontrolleri), StartupBinding.AltAdlari),
                     (typeof(Monitor_Motor), StartupBinding.MonitorAdlari),
                 })
            foreach (var wanted in NamedFields.Of(type, names))
                Provide(scene, wanted, cockpit, canvasObject);

        foreach (var name in UcakDugmeleriTavan.MalzemeAdlari) scene.Host.Assets.GetOrAdd(name, () => new Material(name));
        foreach (var name in UcakDugmeleriTavan.DokuAdlari) scene.Host.Assets.GetOrAdd(name, () => Texture.Solid(name, Color.White));

        StartupContent.Build(scene);
        StartupBinding.Bind(scene);
    }

    /// <summary>Makes the object or asset a field binds, unless the fixture or the content makes it.</summary>
    private static void Provide(Scene scene, NamedFields.Wanted wanted, SceneObject cockpit, SceneObject canvas)
    {
        var assets = scene.Host.Assets;
        if (wanted.Kind == typeof(Material)) { assets.GetOrAdd(wanted.Name, () => new Material(wanted.Name)); return; }
        if (wanted.Kind == typeof(Texture) && !IsContent(wanted.Name)) { assets.GetOrAdd(wanted.Name, () => Texture.Solid(wanted.Name, Color.White)); return; }
        if (wanted.IsAsset || IsContent(wanted.Name)) return;

        var obj = scene.FindAny(wanted.Name) ?? scene.CreateObject(wanted.Name, CanvasObjects.Contains(wanted.Name) ? canvas : cockpit);
        bool listens = CanvasObjects.Contains(wanted.Name) || wanted.Optional;
        if (listens && obj.GetComponent<MesajKaydedici>() is null) obj.AddComponent<MesajKaydedici>();
        if (wanted.Kind != typeof(SceneObject) && !obj.Components.Any(c => wanted.Kind.IsInstanceOfType(c)))
            obj.AddComponent(wanted.Kind);
        if (HiddenAtStart.Contains(wanted.Name)) obj.SetActive(false);
        if (Needles.Contains(wanted.Name)) obj.Transform.LocalRotation = Angles.Euler(NeedleTilt);
    }

    /// <summary>What the start-up content builds itself.</summary>
    private static bool IsContent(string name) =>
        name is FireEffects.ApuAtesi or ChecklistPicture.Picture or FireEffects.ApuKamerasi
        or "RadyoTelsizPenceresi" or "UcusPlaniPenceresi" or ChecklistPicture.Window
        || name is ChecklistPicture.English or ChecklistPicture.Turkish or EngineLevelPanels.SeciliYesil or EngineLevelPanels.BosResim
        || name.Contains("MotorSeviyesi_", StringComparison.Ordinal);

    private T Get<T>(string name) where T : Behaviour => Scene.FindAny(name)!.GetComponent<T>()!;

    public SceneObject Obj(string name) => Scene.FindAny(name) ?? throw new InvalidOperationException($"no object '{name}'");

    public T Comp<T>(string name) where T : class => Obj(name).GetComponent<T>()!;

    public AudioSource TavanSesi => Comp<AudioSource>(Tavan);
    public AudioSource AltSesi => Comp<AudioSource>(Alt);

    public List<string> Mesajlar(string name) => Comp<MesajKaydedici>(name).Alinan;

    public Texture Lamba(string material) => Host.Assets.Get<Material>(material).MainTexture!;

    public bool Yanik(string material) => Lamba(material).Name != UcakDugmeleriTavan.KapaliDoku;

    /// <summary>
    /// Presses a control as the touch dispatch will: the pilot looks at it, a ray from the cockpit
    /// camera through the middle of the screen must hit that very control, and its handler goes
    /// by name to its panel (the touch senders are not in this scene).
    /// </summary>
    public void Press(string control)
    {
        var camera = Comp<Camera>("KameraKokpit");
        var box = Comp<BoxCollider>(control);
        camera.Transform.LookAt(box.Transform.TransformPoint(box.Center));
        var middle = new Vector2(Host.Screen.Width / 2f, Host.Screen.Height / 2f);
        Assert.True(Scene.Physics.Raycast(camera.ScreenPointToRay(middle), out var hit), $"nothing is hit looking at {control}");
        Assert.Equal(control, hit.Object.Name);

        var (panel, handler) = Controls[control];
        Obj(panel).SendMessage(handler);
        Host.StepFixed();
    }

    public void Press(params string[] controls)
    {
        foreach (var c in controls) Press(c);
    }

    /// <summary>Steps until <paramref name="done"/> holds, failing after <paramref name="limit"/> fixed steps.</summary>
    public int StepUntil(Func<bool> done, int limit)
    {
        for (int i = 0; i < limit; i++)
        {
            if (done()) return i;
            Host.StepFixed();
        }
        Assert.Fail($"not reached within {limit} fixed steps");
        return limit;
    }
}
