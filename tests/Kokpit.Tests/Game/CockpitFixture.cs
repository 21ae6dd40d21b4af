using System.Numerics;
using System.Reflection;
using System.Reflection.Emit;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// A flight scene cut down to the cockpit: a bare aircraft with its cockpit attachment, the
/// cockpit with the overhead panel on its mount, the flight canvas and, on each panel object, a
/// recorder that notes every handler that reaches it with the function lock at that moment.
/// </summary>
internal sealed class CockpitFixture
{
    public const int Width = 1280;
    public const int Height = 720;

    public static IReadOnlyList<(string Panel, IReadOnlyDictionary<string, string> Table)> Tables => CockpitDispatchTable.Panels;

    private CockpitFixture(GameHost host, Scene scene)
    {
        Host = host;
        Scene = scene;
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public SceneObject Kokpit => Scene.FindAny("Kokpit")!;
    public SceneObject Pivot => Scene.FindAny("KameraPivot")!;
    public KameraKontrolu Kontrol => Pivot.GetComponent<KameraKontrolu>()!;
    public Camera Camera => Scene.FindAny("KameraKokpit")!.GetComponent<Camera>()!;
    public SceneObject Mount => Kokpit.FindChild("TavanPaneli")!;

    /// <summary>Handlers the camera control sends beside the panels' touch handlers, by target.</summary>
    private static readonly Dictionary<string, string[]> s_otherHandlers = new()
    {
        ["UcakOnPanel"] = new[] { "CourseGizle", "AltitudeGizle" },
        ["KameraPaleti"] = new[] { "KokpitKameraCalistir" },
    };

    /// <summary>
    /// The fixture scene as scene 3 of a catalog whose scene 0 is an empty stand-in for the main
    /// menu; <paramref name="more"/> adds objects before the binding (the engine level panels).
    /// </summary>
    public static CockpitFixture Start(Action<Scene>? more = null, IStore? store = null)
    {
        SharedBlocks.ResetToProgramStart();
        var catalog = new SceneCatalog().Register(GameScenes.MainMenu, "menu", _ => { });
        var host = GameHost.Headless(catalog, store: store, width: Width, height: Height);
        var scene = host.BootFixture(scene =>
        {
            var aircraft = scene.CreateObject("B737_Ucak");
            scene.CreateObject("KokpitBaglanti", aircraft).Transform.LocalPosition = new Vector3(0f, 2.9f, 15.2f);
            CockpitBuilder.Build(scene, aircraft);
            OverheadPanel.Build(scene, scene.FindAny("TavanPaneli")!);
            FlightUiBuilder.Build(scene);
            scene.CreateObject("KameraPaleti");
            more?.Invoke(scene);
            CockpitBinding.Bind(scene);
            foreach (var (panel, table) in Tables)
                scene.FindAny(panel)!.AddComponent(RecorderType(panel, table.Values.Concat(s_otherHandlers.GetValueOrDefault(panel, Array.Empty<string>()))));
            scene.FindAny("KameraPaleti")!.AddComponent(RecorderType("KameraPaleti", s_otherHandlers["KameraPaleti"]));
        }, GameScenes.Flight);
        host.StepFixed();
        return new CockpitFixture(host, scene);
    }

    /// <summary>The handlers that reached a panel, with the function lock as each handler saw it.</summary>
    public IReadOnlyList<(string Handler, bool Lock)> Received(string panel) =>
        Scene.FindAny(panel)!.GetComponent<PanelRecorder>()!.Calls;

    /// <summary>The touch handlers that reached the three panels, in order.</summary>
    public IEnumerable<(string Panel, string Handler, bool Lock)> AllReceived() =>
        Tables.SelectMany(t => Received(t.Panel).Where(c => t.Table.Values.Contains(c.Handler)).Select(c => (t.Panel, c.Handler, c.Lock)));

    public void ClearReceived()
    {
        foreach (var recorder in Scene.FindComponents<PanelRecorder>(includeInactive: true)) recorder.Calls.Clear();
    }

    /// <summary>The control of that name on a panel: under the overhead mount for the overhead table, outside it for the others.</summary>
    public SceneObject Control(string panel, string name)
    {
        bool overhead = panel == "UcakDugmeleriTavan";
        return Scene.FindAll(name).Single(o => IsUnder(o, Mount) == overhead);
    }

    /// <summary>Switches to touch mode with the mode button and lets the zoom finish.</summary>
    public void TouchMode()
    {
        if (KameraKontrolu.FonksiyonKilidi) Kontrol.FonksiyonKilidiDokunma();
        Host.AdvanceSeconds(0.5f);
    }

    /// <summary>Turns the pivot so the control's collider centre is in the middle of the view, and returns that screen point.</summary>
    public Vector2 Aim(SceneObject control)
    {
        var box = control.GetComponent<BoxCollider>()!;
        var centre = control.Transform.TransformPoint(box.Center);
        Pivot.Transform.LookAt(centre, Kokpit.Transform.Up);
        var p = Camera.WorldToScreenPoint(centre);
        return new Vector2(p.X, p.Y);
    }

    public static bool IsUnder(SceneObject o, SceneObject root)
    {
        for (var p = o.Parent; p is not null; p = p.Parent)
            if (p == root) return true;
        return false;
    }

    private static readonly Dictionary<string, Type> s_recorders = new();

    /// <summary>A recorder class with one parameterless method per handler name, each noting its own name.</summary>
    private static Type RecorderType(string panel, IEnumerable<string> handlers)
    {
        if (s_recorders.TryGetValue(panel, out var made)) return made;
        var module = AssemblyBuilder.DefineDynamicAssembly(new AssemblyName("Recorder" + panel), AssemblyBuilderAccess.Run).DefineDynamicModule("Recorder");
        var type = module.DefineType("Recorder" + panel, TypeAttributes.Public | TypeAttributes.Sealed, typeof(PanelRecorder));
        var record = typeof(PanelRecorder).GetMethod(nameof(PanelRecorder.Record))!;
        foreach (var handler in handlers.Distinct())
        {
            var il = type.DefineMethod(handler, MethodAttributes.Public, typeof(void), Type.EmptyTypes).GetILGenerator();
            il.Emit(OpCodes.Ldarg_0);
            il.Emit(OpCodes.Ldstr, handler);
            il.Emit(OpCodes.Call, record);
            il.Emit(OpCodes.Ret);
        }
        return s_recorders[panel] = type.CreateType();
    }
}

/// <summary>Base of the generated panel recorders.</summary>
public class PanelRecorder : Behaviour
{
    public List<(string Handler, bool Lock)> Calls { get; } = new();

    public void Record(string handler) => Calls.Add((handler, KameraKontrolu.FonksiyonKilidi));
}
