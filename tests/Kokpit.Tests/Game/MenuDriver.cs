using System.Numerics;
using Kokpit.Game;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// The game's own scenes in a headless host, played through the real widgets: a press lands on
/// the centre of the named widget, as a finger would. Scenes the game does not have yet stand
/// in as empty ones, so a load of them shows in <see cref="SceneIndex"/>.
/// </summary>
internal sealed class MenuDriver
{
    private MenuDriver(GameHost host, FakeNetwork network)
    {
        Host = host;
        Network = network;
    }

    public GameHost Host { get; }
    public FakeNetwork Network { get; }
    public RecordingBrowser Browser => (RecordingBrowser)Host.Services.Browser;
    public FakeImageDownloader Images => (FakeImageDownloader)Host.Services.Images;
    public Scene Scene => Host.Scene!;
    public int SceneIndex => Host.Scenes.ActiveIndex;
    public MemoryLog Log => (MemoryLog)Host.Log;

    /// <summary>Boots scene <paramref name="scene"/> and lets its start steps run; without stand-ins only the game's own scenes exist.</summary>
    public static MenuDriver Open(int scene, IStore? store = null, int seed = 1, bool online = true, bool standIns = true)
    {
        var catalog = GameScenes.Catalog();
        for (int i = 0; i <= SceneCatalog.MaxBuildIndex && standIns; i++)
            if (!catalog.Contains(i)) catalog.Register(i, "stand-in " + i, _ => { });
        var network = new FakeNetwork { IsReachable = online };
        var host = GameHost.Headless(catalog, seed, store, services: new HostServices { Network = network });
        var driver = new MenuDriver(host, network);
        host.Boot(scene);
        host.StepFixed();
        return driver;
    }

    public SceneObject Object(string name) => Scene.FindAny(name) ?? throw new InvalidOperationException($"no object '{name}' in {Scene}");

    public T Widget<T>(string name) where T : Widget =>
        Object(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public T Behaviour<T>() where T : Behaviour => Scene.FindComponents<T>().Single();

    public bool IsShown(string name) => Object(name).ActiveInHierarchy;

    /// <summary>Taps the centre of the named widget.</summary>
    public void Tap(string name) => Tap(Widget<Widget>(name));

    public void Tap(Widget widget) => TapCanvas(widget, widget.CanvasRect.Centre);

    /// <summary>Taps a point of the screen's canvas, in canvas units.</summary>
    public void TapAt(float x, float y) => Host.Tap(Scene.FindComponents<Canvas>().First().CanvasToScreen(new Vector2(x, y)));

    /// <summary>Opens the named drop-down, scrolls its list until the option shows, and taps the option.</summary>
    public void Choose(string dropdown, int option)
    {
        var list = Widget<Dropdown>(dropdown);
        Tap(list);
        Assert.True(list.IsOpen, $"{dropdown} did not open");
        var over = list.Canvas!.CanvasToScreen(list.ListRect.Centre);
        Host.Input.MovePointer(over);
        while (option >= list.FirstVisibleItem + list.VisibleItemCount)
        {
            Host.Input.AddScroll(-1f);
            Host.StepFixed();
        }
        while (option < list.FirstVisibleItem)
        {
            Host.Input.AddScroll(1f);
            Host.StepFixed();
        }
        TapCanvas(list, list.ItemRect(option).Centre);
    }

    private void TapCanvas(Widget widget, Vector2 canvasPoint) =>
        Host.Tap(widget.Canvas!.CanvasToScreen(canvasPoint));
}
