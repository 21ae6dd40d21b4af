using System.Numerics;

namespace Kokpit.Platform;

public readonly record struct Keyframe(float Time, Vector3 Value);

/// <summary>Keyed values of three components, joined by straight lines and held flat beyond the first and last key.</summary>
public sealed class VectorCurve
{
    private readonly List<Keyframe> _keys = new();

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Duration => _keys.Count == 0 ? 0f : _keys[^1].Time;

    /// <summary>Adds a key in time order; a key at a time already keyed replaces it.</summary>
    public void AddKey(float time, Vector3 value)
    {
        int i = FirstAtOrAfter(time);
        if (i < _keys.Count && _keys[i].Time == time) _keys[i] = new Keyframe(time, value);
        else _keys.Insert(i, new Keyframe(time, value));
    }

    public Vector3 Evaluate(float time)
    {
        if (_keys.Count == 0) return Vector3.Zero;
        if (time <= _keys[0].Time) return _keys[0].Value;
        if (time >= _keys[^1].Time) return _keys[^1].Value;
        int i = FirstAtOrAfter(time);
        var a = _keys[i - 1];
        var b = _keys[i];
        return Vector3.Lerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
    }

    private int FirstAtOrAfter(float time)
    {
        int lo = 0, hi = _keys.Count;
        while (lo < hi)
        {
            int mid = (lo + hi) >> 1;
            if (_keys[mid].Time < time) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
