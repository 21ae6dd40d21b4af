using System.Numerics;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// Plays the real flight scene as a player does: on-screen buttons tapped where they show,
/// cockpit controls pressed by looking at them and tapping them (through the cockpit's own
/// touch senders).
/// </summary>
internal sealed class FlightPlayer
{
    private FlightPlayer(GameHost host) => Host = host;

    public GameHost Host { get; }
    public Scene Scene => Host.Scene!;
    public SceneObject Aircraft => Scene.FindAny("B737_Ucak")!;

    /// <summary>A flight from the first airport of the table at noon, in English, from the given start position.</summary>
    public static FlightPlayer Open(int startPosition, int groundService = 0)
    {
        SharedBlocks.ResetToProgramStart();
        AnaMenu.OyunDili = GameLanguage.English;
        AnaMenu.HangiTema = 1;
        AnaMenu.Saat = 12;
        AnaMenu.DiyalogPencereAdi = "";
        AnaMenu.UcakBaslangicDurumu = startPosition;
        AnaMenu.GroundServiceVarmi = groundService;
        Havaalanlari.Bolge1[0].KalkisOlarakYaz();
        var host = GameHost.Headless(GameScenes.Catalog(), width: 1280, height: 720);
        host.Boot(GameScenes.Flight);
        host.StepFixed();
        return new FlightPlayer(host);
    }

    public Button Widget(string name) => Scene.FindAny(name)!.GetComponent<Button>()!;

    public Vector2 PointOf(Button button)
    {
        Assert.True(button.IsLive, $"{button.Name} is not on the screen");
        return button.Canvas!.CanvasToScreen(button.CanvasRect.Centre);
    }

    public void Tap(string widget) => Host.Tap(PointOf(Widget(widget)));

    /// <summary>The mode button, and the zoom that follows it.</summary>
    public void ModeButton()
    {
        Tap(FlightUiBuilder.ModeButton);
        Host.AdvanceSeconds(0.5f);
    }

    /// <summary>Looks at each control in turn and taps it where it shows on the screen.</summary>
    public void Press(params string[] controls)
    {
        var pivot = Scene.FindAny("KameraPivot")!;
        var camera = Scene.FindAny("KameraKokpit")!.GetComponent<Camera>()!;
        foreach (var control in controls)
        {
            var box = Scene.FindAll(control).Select(o => o.GetComponent<BoxCollider>()).Single(b => b is not null)!;
            var centre = box.Transform.TransformPoint(box.Center);
            pivot.Transform.LookAt(centre);
            var onScreen = camera.WorldToScreenPoint(centre);
            Host.Tap(new Vector2(onScreen.X, onScreen.Y));
        }
    }
}
