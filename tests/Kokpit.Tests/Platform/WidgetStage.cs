/*
 * Boots a fixture scene with one canvas on a host and turns test gestures into host input. Pointer
 * positions are given in canvas units and pass through Screen before they reach the host. Down,
 * MoveTo, Up, Type and Press change the input and then step the host, so a test can check results
 * as soon as they return.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

/// <summary>A fixture scene with one canvas, and a finger that works in canvas units.</summary>
internal sealed class WidgetStage
{
    private WidgetStage(GameHost host)
    {
        Host = host;
        Scene = host.BootFixture(_ => { });
        Canvas = Scene.CreateObject("Canvas").AddComponent<Canvas>();
    }

    public GameHost Host { get; }
    public Scene Scene { get; }
    public Canvas Canvas { get; }
    public WidgetSystem Widgets => Scene.Widgets;

    public static WidgetStage Open(int width = 1280, int height = 720) =>
        new(GameHost.Headless(new SceneCatalog(), width: width, height: height));

    public static WidgetStage Open(GameHost host) => new(host);

    public T Add<T>(string name, float x, float y, float width, float height, SceneObject? parent = null) where T : Widget, new()
    {
        // Without a parent the widget goes straight onto the stage's canvas; otherwise x and y
        // count from the parent.
        var widget = Scene.CreateObject(name, parent ?? Canvas.Owner).AddComponent<T>();
        widget.SetRect(x, y, width, height);
        return widget;
    }

    public Vector2 Screen(Vector2 canvasPoint) => Canvas.CanvasToScreen(canvasPoint);

    public void Tap(Vector2 canvasPoint) => Host.Tap(Screen(canvasPoint));

    public void Tap(Widget widget) => Tap(widget.CanvasRect.Centre);

    public void Down(Vector2 canvasPoint)
    {
        Host.Input.SetPointer(true, Screen(canvasPoint));
        Host.StepFixed();
    }

    public void MoveTo(Vector2 canvasPoint)
    {
        Host.Input.MovePointer(Screen(canvasPoint));
        Host.StepFixed();
    }

    public void Up()
    {
        // Lifts at the last pointer position, so a MoveTo before it decides where the release
        // lands.
        Host.Input.SetPointer(false, Host.Input.PointerPosition);
        Host.StepFixed();
    }

    public void Type(string text)
    {
        Host.Input.AddText(text);
        Host.StepFixed();
    }

    public void Press(Key key)
    {
        // Down and up get a step each, so a frame runs with the key held before it is let go.
        Host.Input.SetKey(key, true);
        Host.StepFixed();
        Host.Input.SetKey(key, false);
        Host.StepFixed();
    }
}
