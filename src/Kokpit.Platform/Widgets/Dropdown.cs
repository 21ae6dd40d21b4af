using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// A drop-down list of strings. A click opens the list over every other widget; a click on an
/// option chooses it (raising <see cref="ValueChanged"/> when it differs) and closes the list;
/// a press anywhere else only closes it. Setting <see cref="Value"/> or the options from code
/// raises nothing.
/// </summary>
public sealed class Dropdown : Selectable
{
    private readonly List<string> _options = new();
    private int _value;
    private int _maxVisibleItems = 8;

    public event Action<int>? ValueChanged;

    public IReadOnlyList<string> Options => _options;

    /// <summary>Index of the chosen option, kept within the options (0 when there are none).</summary>
    public int Value
    {
        get => _value;
        set => _value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
    }

    /// <summary>The chosen option's text, shown on the closed drop-down.</summary>
    public string CaptionText => _options.Count == 0 ? "" : _options[_value];

    public float FontSize { get; set; } = 28f;
    public Color TextColor { get; set; } = Color.Black;
    public float ItemHeight { get; set; } = 40f;
    public Color ListColor { get; set; } = Color.White;
    public Color HighlightColor { get; set; } = new(0.8f, 0.87f, 1f);

    /// <summary>Options shown at once; more scroll with the wheel.</summary>
    public int MaxVisibleItems
    {
        get => _maxVisibleItems;
        set => _maxVisibleItems = Math.Max(1, value);
    }

    public bool IsOpen { get; private set; }

    /// <summary>The option under the pointer in the open list, or -1.</summary>
    public int HoveredItem { get; internal set; } = -1;

    public int FirstVisibleItem { get; private set; }

    public int VisibleItemCount => Math.Min(_options.Count, _maxVisibleItems);

    public void ClearOptions() => SetOptions(Array.Empty<string>());

    public void AddOptions(IEnumerable<string> options)
    {
        _options.AddRange(options);
        Value = _value;
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options.Clear();
        AddOptions(options);
    }

    /// <summary>The open list: below the drop-down, or above it when it would run off the canvas.</summary>
    public Rect ListRect
    {
        get
        {
            var own = CanvasRect;
            float height = VisibleItemCount * ItemHeight;
            float canvasHeight = (Canvas?.ReferenceSize ?? Canvas.DefaultReferenceSize).Y;
            bool above = own.Bottom + height > canvasHeight && own.Top - height >= 0f;
            return new Rect(own.X, above ? own.Top - height : own.Bottom, own.Width, height);
        }
    }

    /// <summary>Where option <paramref name="index"/> is drawn while it is among the visible ones.</summary>
    public Rect ItemRect(int index)
    {
        var list = ListRect;
        return new Rect(list.X, list.Y + (index - FirstVisibleItem) * ItemHeight, list.Width, ItemHeight);
    }

    /// <summary>The visible option at a canvas point, or -1.</summary>
    public int ItemAt(Vector2 point)
    {
        var list = ListRect;
        if (!IsOpen || !list.Contains(point) || ItemHeight <= 0f) return -1;
        int index = FirstVisibleItem + (int)((point.Y - list.Y) / ItemHeight);
        return index < _options.Count ? index : -1;
    }

    internal int ItemAtScreen(Vector2 screen) => Canvas is { } canvas ? ItemAt(canvas.ScreenToCanvas(screen)) : -1;

    public void Close()
    {
        IsOpen = false;
        HoveredItem = -1;
    }

    internal void Open()
    {
        IsOpen = true;
        FirstVisibleItem = 0;
        Scroll(_value - VisibleItemCount / 2);
    }

    /// <summary>Moves the visible window of a long list by <paramref name="items"/>.</summary>
    internal void Scroll(int items) =>
        FirstVisibleItem = Math.Clamp(FirstVisibleItem + items, 0, Math.Max(0, _options.Count - VisibleItemCount));

    internal void Choose(int index)
    {
        Close();
        if (index == _value || index < 0 || index >= _options.Count) return;
        _value = index;
        Raise(ValueChanged, index, nameof(ValueChanged));
    }

    protected internal override void OnPointerUp(Vector2 point, bool click)
    {
        if (click && Interactable && _options.Count > 0) Scene.Widgets.OpenList(this);
    }

    protected internal override void OnCloned(Component original)
    {
        base.OnCloned(original);
        Close();
    }
}
