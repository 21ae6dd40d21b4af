using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The widgets of one scene. Before the frame steps it lays out every live widget, hands each
/// finger's press, drag and release to the topmost widget under it (last drawn first), moves
/// hover and keyboard focus, and feeds typing to the focused field; after the frame steps it runs
/// the immediate-mode panels. Handlers run on the game thread, inside this step.
/// </summary>
public sealed partial class WidgetSystem : ISceneSystem
{
    private readonly Scene _scene;
    private readonly List<Canvas> _canvases = new();
    private readonly List<WidgetEntry> _live = new();
    private readonly Gui _gui = new();
    private Dropdown? _openList;
    private InputField? _focused;

    internal WidgetSystem(Scene scene) => _scene = scene;

    /// <summary>
    /// The pointer is on something of the widgets: a widget that stops it, a panel control, or the
    /// open drop-down (which covers the whole screen until closed); or it is held on a press that
    /// began on one. The game skips its 3D picking then.
    /// </summary>
    public bool PointerOverWidget { get; private set; }

    /// <summary>The widget that would take a press at the pointer, or null.</summary>
    public Widget? HoveredWidget { get; private set; }

    /// <summary>The field that has the keyboard, or null; the game's key shortcuts wait while there is one.</summary>
    public InputField? FocusedField => _focused is { IsFocused: true, IsLive: true } f ? f : null;

    /// <summary>The drop-down whose list is open (drawn over every canvas), or null.</summary>
    public Dropdown? OpenDropdown => _openList is { IsOpen: true, IsLive: true } d ? d : null;

    /// <summary>What the immediate-mode panels drew in the last frame, drawn over every canvas.</summary>
    public IReadOnlyList<GuiCommand> GuiCommands => _gui.Commands;

    /// <summary>How the immediate-mode panels' reference size sits in the window.</summary>
    public CanvasScaling GuiScaling => CanvasScaling.Fit(Canvas.DefaultReferenceSize, _scene.Host.Screen.Width, _scene.Host.Screen.Height);

    internal Gui Gui => _gui;

    /// <summary>Every live widget in drawing order (canvases by sort order, each depth first), laid out now.</summary>
    public IReadOnlyList<WidgetEntry> DrawList()
    {
        LayOut();
        return _live;
    }

    internal void OpenList(Dropdown dropdown)
    {
        if (_openList != dropdown) _openList?.Close();
        _openList = dropdown;
        dropdown.Open();
    }

    void ISceneSystem.BeforeUpdate()
    {
        LayOut();
        DropWhatWentAway();
        DispatchPointer(_scene.Host.Input);
    }

    void ISceneSystem.AfterUpdate(float deltaTime)
    {
        var input = _scene.Host.Input;
        _gui.BeginFrame(GuiScaling.ScreenToCanvas(input.PointerPosition), input.PointerHeld, input.PointerUp);
        var panels = _scene.Tracked<GuiBehaviour>();
        // Index loop: a panel may create another, which draws from the next frame.
        for (int i = 0; i < panels.Count && !_scene.IsUnloaded; i++)
        {
            var panel = panels[i];
            if (!panel.LifecycleStarted || !panel.IsActiveAndEnabled) continue;
            _gui.BeginPanel(panel);
            _scene.Host.Guard(panel, "OnGui", static b => ((GuiBehaviour)b).OnGui(b.Scene.Widgets.Gui));
        }
        _gui.EndFrame();
    }

    void ISceneSystem.Unload()
    {
        _live.Clear();
        _canvases.Clear();
        _presses.Clear();
        _gui.Clear();
        _openList = null;
        _focused = null;
        HoveredWidget = null;
        PointerOverWidget = false;
    }

    private void LayOut()
    {
        _live.Clear();
        _canvases.Clear();
        _canvases.AddRange(_scene.Tracked<Canvas>());
        // Stable insertion sort: equal sort orders keep their creation order.
        for (int i = 1; i < _canvases.Count; i++)
            for (int j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
                (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
        foreach (var canvas in _canvases)
            if (canvas.IsLive) Visit(canvas.Owner, canvas, canvas.Rect, isRoot: true);
    }

    private void Visit(SceneObject obj, Canvas canvas, Rect parentRect, bool isRoot)
    {
        if (!obj.ActiveInHierarchy) return;
        if (!isRoot && obj.GetComponent<Canvas>() is not null) return; // a nested canvas lays out on its own
        var childRect = parentRect;
        bool first = true;
        // Index loops: this runs for every widget object twice a frame, and a foreach over the
        // read-only list views would box an enumerator each time.
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget w || w.IsDestroyed) continue;
            var rect = w.Place(parentRect);
            _live.Add(new WidgetEntry(w, canvas, rect));
            if (first) childRect = rect;
            first = false;
        }
        var children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++) Visit(children[i].Owner, canvas, childRect, isRoot: false);
    }

    /// <summary>Index in the live list of the topmost widget that stops the pointer at a screen point, or -1.</summary>
    private int HitAt(Vector2 screen)
    {
        for (int i = _live.Count - 1; i >= 0; i--)
        {
            var e = _live[i];
            if (e.Widget.RaycastTarget && e.Rect.Contains(e.Canvas.ScreenToCanvas(screen))) return i;
        }
        return -1;
    }

    /// <summary>The widget that takes a press landing on <paramref name="hit"/>: itself or its nearest taker above, within its canvas.</summary>
    private static Widget? TakerOf(Widget hit)
    {
        for (var o = hit.Owner; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
                if (c is Widget { TakesPointer: true } w && !w.IsDestroyed) return w;
            if (o.GetComponent<Canvas>() is not null) break;
        }
        return null;
    }

    private Widget? TakerAt(Vector2 screen, out Canvas? canvas)
    {
        int hit = HitAt(screen);
        canvas = hit < 0 ? null : _live[hit].Canvas;
        return hit < 0 ? null : TakerOf(_live[hit].Widget);
    }
}
