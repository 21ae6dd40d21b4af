using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// The screen canvases over the 3D view: every live widget in the widget system's drawing order,
/// each canvas scaled to fit the window (letterboxed, centred), then an open drop-down list and
/// the immediate-mode panels over all of them.
/// </summary>
internal sealed class CanvasPass : IScreenPass
{
    private readonly WidgetPainter _painter;
    private readonly GuiRenderer _gui;
    private readonly IWidgetRenderer _fallback;
    private readonly Dictionary<Type, IWidgetRenderer> _byType;
    private readonly Dictionary<Type, IWidgetRenderer?> _resolved = new();

    public CanvasPass(WidgetPainter painter, ITextMeasurer measurer)
    {
        _painter = painter;
        _gui = new GuiRenderer(measurer);
        var image = new ImageRenderer();
        _fallback = image;
        _byType = new Dictionary<Type, IWidgetRenderer>
        {
            [typeof(Image)] = image,
            [typeof(Label)] = new LabelRenderer(),
            [typeof(InputField)] = new InputFieldRenderer(image),
            [typeof(Dropdown)] = new DropdownRenderer(image),
            [typeof(Joystick)] = new JoystickRenderer(image),
        };
    }

    public void Draw(Scene scene, int width, int height)
    {
        if (scene.TryGetSystem<WidgetSystem>() is not { } widgets) return;
        foreach (var entry in widgets.DrawList())
        {
            if (RendererFor(entry.Widget.GetType()) is not { } renderer) continue;
            var scaling = entry.Canvas.Scaling;
            renderer.Draw(entry, scaling, _painter);
        }
        if (widgets.OpenDropdown is { Canvas: { } canvas } open)
            DropdownRenderer.DrawList(open, canvas.Scaling, _painter);
        if (widgets.GuiCommands.Count > 0)
            _gui.Draw(widgets.GuiCommands, widgets.GuiScaling, _painter);
    }

    /// <summary>The renderer of a widget type or of its nearest drawn base type (a button draws as an image).</summary>
    private IWidgetRenderer? RendererFor(Type type)
    {
        if (_resolved.TryGetValue(type, out var known)) return known;
        IWidgetRenderer? found = null;
        for (var t = type; t is not null && found is null; t = t.BaseType)
            _byType.TryGetValue(t, out found);
        _resolved[type] = found;
        return found;
    }
}
