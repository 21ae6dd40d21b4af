using System.Numerics;

namespace Kokpit.Platform;

/// <summary>The part of a transform a track drives, in its parent's space.</summary>
public enum AnimatedProperty
{
    LocalPosition,
    /// <summary>Euler angles in degrees, interpolated per component: keys 0 and 360 make a full turn.</summary>
    LocalEulerAngles,
    LocalScale,
}

/// <summary>One curve of a clip: a property of the object at a path below the animated object ("" for the object itself).</summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, VectorCurve Curve);

/// <summary>
/// A named, keyed motion: tracks of local position, rotation and scale for the animated object
/// and its descendants, sampled by straight-line interpolation between keys.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private float? _length;

    public AnimationClip(string name, AnimationWrap wrap = AnimationWrap.Once)
    {
        Name = name;
        Wrap = wrap;
    }

    public string Name { get; }

    /// <summary>The wrap a state of this clip starts with.</summary>
    public AnimationWrap Wrap { get; set; }

    /// <summary>Seconds the clip runs: set explicitly, or the time of its last key.</summary>
    public float Length
    {
        get => _length ?? (_tracks.Count == 0 ? 0f : _tracks.Max(static t => t.Curve.Duration));
        set => _length = Math.Max(0f, value);
    }

    public IReadOnlyList<AnimationTrack> Tracks => _tracks;

    /// <summary>The curve of a property at a path, made on first use.</summary>
    public VectorCurve Track(string path, AnimatedProperty property)
    {
        foreach (var t in _tracks)
            if (t.Path == path && t.Property == property) return t.Curve;
        var track = new AnimationTrack(path, property, new VectorCurve());
        _tracks.Add(track);
        return track.Curve;
    }

    /// <summary>Adds one key; returns the clip so keys chain.</summary>
    public AnimationClip Key(string path, AnimatedProperty property, float time, Vector3 value)
    {
        Track(path, property).AddKey(time, value);
        return this;
    }

    public override string ToString() => Name;
}
