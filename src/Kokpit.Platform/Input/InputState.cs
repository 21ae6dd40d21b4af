using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// Touches, pointer, keys, axes and tilt for the current frame. A driver (the desktop window or a
/// test) feeds the raw state at any time; at the start of each frame the host turns it into
/// touch phases (began, moved, stationary, ended) and this-frame edges.
/// </summary>
public sealed class InputState
{
    private readonly Dictionary<int, Vector2> _rawFingers = new();
    private readonly Dictionary<int, Vector2> _previousFingers = new();
    private readonly List<Touch> _touches = new();
    private readonly HashSet<Key> _rawKeys = new();
    private readonly HashSet<Key> _keysHeld = new();
    private readonly HashSet<Key> _keysDown = new();
    private readonly HashSet<Key> _keysUp = new();
    private readonly Dictionary<string, float> _axes = new(StringComparer.Ordinal);
    private readonly System.Text.StringBuilder _rawText = new();
    private Vector2 _rawPointer;
    private float _rawScroll;
    private bool _cancelAll;

    // ---- what the game reads ----

    public IReadOnlyList<Touch> Touches => _touches;
    public int TouchCount => _touches.Count;
    public Touch GetTouch(int index) => _touches[index];

    /// <summary>The primary pointer went down in this frame (first finger, or the left mouse button).</summary>
    public bool PointerDown { get; private set; }

    /// <summary>The primary pointer was released in this frame.</summary>
    public bool PointerUp { get; private set; }

    /// <summary>The primary pointer is down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Position of the primary pointer, pixels from the bottom-left corner (hover included).</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Device tilt (the accelerometer); the desktop steers it with keys.</summary>
    public Vector3 Tilt { get; private set; }

    /// <summary>Characters typed in this frame, for text fields.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Wheel movement in this frame; positive away from the player.</summary>
    public float ScrollDelta { get; private set; }

    /// <summary>A named axis in [-1, 1], such as "Vertical"; 0 when nothing feeds it.</summary>
    public float GetAxis(string name) => _axes.TryGetValue(name, out var v) ? v : 0f;

    public bool KeyHeld(Key key) => _keysHeld.Contains(key);
    public bool KeyDown(Key key) => _keysDown.Contains(key);
    public bool KeyUp(Key key) => _keysUp.Contains(key);

    // ---- what drivers feed ----

    /// <summary>The mouse or the one finger: down or up, at a position (pixels from the bottom-left).</summary>
    public void SetPointer(bool down, Vector2 position)
    {
        _rawPointer = position;
        if (down) _rawFingers[0] = position;
        else _rawFingers.Remove(0);
    }

    /// <summary>Moves the pointer without pressing (hover).</summary>
    public void MovePointer(Vector2 position)
    {
        _rawPointer = position;
        if (_rawFingers.ContainsKey(0)) _rawFingers[0] = position;
    }

    /// <summary>Several fingers at once (finger id, position); an empty list lifts them all.</summary>
    public void SetFingers(params (int Id, Vector2 Position)[] fingers)
    {
        _rawFingers.Clear();
        foreach (var (id, pos) in fingers) _rawFingers[id] = pos;
        if (fingers.Length > 0) _rawPointer = fingers[0].Position;
    }

    /// <summary>Ends every touch as cancelled in the next frame (the window lost focus).</summary>
    public void CancelTouches()
    {
        _rawFingers.Clear();
        _cancelAll = true;
    }

    public void SetKey(Key key, bool held)
    {
        if (held) _rawKeys.Add(key);
        else _rawKeys.Remove(key);
    }

    public void SetAxis(string name, float value) => _axes[name] = Math.Clamp(value, -1f, 1f);

    public void SetTilt(Vector3 tilt) => Tilt = tilt;

    public void AddText(string text) => _rawText.Append(text);

    public void AddScroll(float delta) => _rawScroll += delta;

    /// <summary>Turns the raw state into this frame's touches and edges.</summary>
    internal void BeginFrame()
    {
        bool anyBefore = _previousFingers.Count > 0;
        _touches.Clear();
        foreach (var (id, pos) in _rawFingers)
        {
            if (_previousFingers.TryGetValue(id, out var before))
            {
                var delta = pos - before;
                _touches.Add(new Touch(id, pos, delta, delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved));
            }
            else
            {
                _touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
            }
        }
        foreach (var (id, pos) in _previousFingers)
        {
            if (_rawFingers.ContainsKey(id)) continue;
            _touches.Add(new Touch(id, pos, Vector2.Zero, _cancelAll ? TouchPhase.Cancelled : TouchPhase.Ended));
        }
        if (_touches.Count > 1) _touches.Sort(static (a, b) => a.FingerId.CompareTo(b.FingerId));
        _cancelAll = false;

        bool anyNow = _rawFingers.Count > 0;
        PointerDown = anyNow && !anyBefore;
        PointerUp = !anyNow && anyBefore;
        PointerHeld = anyNow;
        PointerPosition = anyNow ? _touches.Find(static t => t.Phase is not (TouchPhase.Ended or TouchPhase.Cancelled)).Position : _rawPointer;

        _previousFingers.Clear();
        foreach (var (id, pos) in _rawFingers) _previousFingers[id] = pos;

        _keysDown.Clear();
        _keysUp.Clear();
        foreach (var k in _rawKeys)
            if (!_keysHeld.Contains(k)) _keysDown.Add(k);
        foreach (var k in _keysHeld)
            if (!_rawKeys.Contains(k)) _keysUp.Add(k);
        _keysHeld.Clear();
        _keysHeld.UnionWith(_rawKeys);

        if (_rawText.Length > 0 || TypedText.Length > 0)
        {
            TypedText = _rawText.ToString();
            _rawText.Clear();
        }
        ScrollDelta = _rawScroll;
        _rawScroll = 0f;
    }
}
