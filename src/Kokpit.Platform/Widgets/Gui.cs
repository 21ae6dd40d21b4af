using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The immediate-mode panel API. Rectangles are in canvas units of the default reference size
/// (1920 x 1080, top-left origin), drawn over every canvas. A control is known by its panel and
/// its place in that panel's calls, so a panel should draw the same controls in the same order
/// from frame to frame. A press is taken by the topmost control drawn in the previous frame.
/// </summary>
public sealed class Gui
{
    public const float DefaultFontSize = 16f;

    private readonly List<GuiCommand> _commands = new();
    private GuiControlId? _hot;
    private GuiBehaviour? _panel;
    private int _nextIndex;
    private Vector2 _pointer;
    private bool _held;
    private bool _released;

    internal Gui() { }

    /// <summary>What the panels drew in the last frame, in drawing order.</summary>
    public IReadOnlyList<GuiCommand> Commands => _commands;

    public void Box(Rect rect, string text = "") =>
        Add(new GuiCommand(GuiCommandKind.Box, rect, text, DefaultFontSize, Color.White, 0f, GuiControlState.Normal));

    public void Label(Rect rect, string text, float fontSize = DefaultFontSize, Color? color = null) =>
        Add(new GuiCommand(GuiCommandKind.Label, rect, text, fontSize, color ?? Color.White, 0f, GuiControlState.Normal));

    /// <summary>True in the frame the pointer is lifted over the button it went down on.</summary>
    public bool Button(Rect rect, string text)
    {
        var id = NextId();
        bool over = rect.Contains(_pointer);
        Add(new GuiCommand(GuiCommandKind.Button, rect, text, DefaultFontSize, Color.White, 0f, StateOf(id, over)) { Id = id });
        return _hot == id && _released && over;
    }

    /// <summary>The value, moved to the pointer while the slider is held, and kept within min and max.</summary>
    public float HorizontalSlider(Rect rect, float value, float min, float max)
    {
        var id = NextId();
        float low = MathF.Min(min, max), high = MathF.Max(min, max);
        value = Math.Clamp(value, low, high);
        if (_hot == id && (_held || _released) && rect.Width > 0f)
            value = min + (max - min) * Math.Clamp((_pointer.X - rect.X) / rect.Width, 0f, 1f);
        float fraction = high > low ? (value - min) / (max - min) : 0f;
        Add(new GuiCommand(GuiCommandKind.Slider, rect, "", DefaultFontSize, Color.White, fraction, StateOf(id, rect.Contains(_pointer))) { Id = id });
        return value;
    }

    // ---- the widget system's side ----

    /// <summary>Whether a point is on anything drawn last frame but a bare label.</summary>
    internal bool Covers(Vector2 point)
    {
        foreach (var c in _commands)
            if (c.Kind != GuiCommandKind.Label && c.Rect.Contains(point)) return true;
        return false;
    }

    /// <summary>A press at <paramref name="point"/>: the topmost control there becomes the held one.</summary>
    internal void Press(Vector2 point)
    {
        _hot = null;
        for (int i = _commands.Count - 1; i >= 0 && _hot is null; i--)
            if (_commands[i].IsControl && _commands[i].Rect.Contains(point)) _hot = _commands[i].Id;
    }

    internal void BeginFrame(Vector2 pointer, bool held, bool released)
    {
        _commands.Clear();
        (_pointer, _held, _released) = (pointer, held, released);
    }

    internal void BeginPanel(GuiBehaviour panel)
    {
        _panel = panel;
        _nextIndex = 0;
    }

    internal void EndFrame()
    {
        _panel = null;
        if (!_held) _hot = null;
    }

    internal void Clear()
    {
        _commands.Clear();
        _hot = null;
    }

    private GuiControlId NextId() =>
        new(_panel ?? throw new InvalidOperationException("Gui controls are drawn only from OnGui."), _nextIndex++);

    private GuiControlState StateOf(GuiControlId id, bool over) =>
        _hot == id ? GuiControlState.Active : over && _hot is null ? GuiControlState.Hovered : GuiControlState.Normal;

    private void Add(GuiCommand command) => _commands.Add(command);
}
