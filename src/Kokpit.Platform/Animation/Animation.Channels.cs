/*
 * Blends the playing states into one pose. MapChannels turns a state's tracks into indices in a
 * channel table shared by the states, with one slot per path and property, so states animating the
 * same property meet there. Apply clears the sums, adds each playing state's curve values by
 * weight, then writes the channels that gained weight.
 */
using System.Numerics;

namespace Kokpit.Platform;

public sealed partial class Animation
{
    /// <summary>One animated property of one transform, with this frame's weighted sums.</summary>
    private struct Channel
    {
        public string Path;
        public AnimatedProperty Property;
        public Transform? Target;
        public Vector3 Sum;
        public Quaternion Rotation;
        public float Weight;
    }

    private void MapChannels(AnimationState state)
    {
        var tracks = state.Clip.Tracks;
        state.Channels = new int[tracks.Count];
        for (int k = 0; k < tracks.Count; k++) state.Channels[k] = ChannelOf(tracks[k].Path, tracks[k].Property);
    }

    private int ChannelOf(string path, AnimatedProperty property)
    {
        for (int i = 0; i < _channelCount; i++)
            if (_channels[i].Path == path && _channels[i].Property == property) return i;
        // Resizing replaces the array, so no ref to a channel may be held across this call; Apply
        // remaps a state before taking one.
        if (_channelCount == _channels.Length) Array.Resize(ref _channels, Math.Max(4, _channelCount * 2));
        _channels[_channelCount] = new Channel { Path = path, Property = property };
        return _channelCount++;
    }

    private void Apply()
    {
        for (int i = 0; i < _channelCount; i++)
        {
            ref var c = ref _channels[i];
            c.Sum = Vector3.Zero;
            // All zeros, not the identity, which would add a turn of its own to the blend.
            c.Rotation = default;
            c.Weight = 0f;
        }
        foreach (var s in _states)
        {
            if (!s.IsPlaying || s.Weight <= 0f) continue;
            var tracks = s.Clip.Tracks;
            // Keys added to a clip after it was added here bring new tracks.
            if (s.Channels.Length != tracks.Count) MapChannels(s);
            float t = s.Wrap.Apply(s.Time, s.Length);
            for (int k = 0; k < tracks.Count; k++)
                Accumulate(ref _channels[s.Channels[k]], tracks[k].Curve.Evaluate(t), s.Weight);
        }
        for (int i = 0; i < _channelCount; i++)
        {
            ref var c = ref _channels[i];
            // A channel without weight is left alone, so its transform keeps its pose.
            if (c.Weight > 0f && Resolve(ref c) is { } target) Write(target, c);
        }
    }

    private static void Accumulate(ref Channel c, Vector3 value, float weight)
    {
        if (c.Property == AnimatedProperty.LocalEulerAngles)
        {
            var q = Angles.Euler(value);
            // q and -q are the same turn; keep the sum on one side so opposite signs do not cancel.
            if (Quaternion.Dot(c.Rotation, q) < 0f) q = Quaternion.Negate(q);
            c.Rotation += q * weight;
        }
        else
        {
            c.Sum += value * weight;
        }
        c.Weight += weight;
    }

    private static void Write(Transform target, in Channel c)
    {
        switch (c.Property)
        {
            // Dividing by the weight makes partial weights an average: 2 at 0.25 and 6 at 0.75
            // give 5, and a lone state at 0.3 gives its full value. Normalize does this for the
            // rotation.
            case AnimatedProperty.LocalPosition: target.LocalPosition = c.Sum / c.Weight; break;
            case AnimatedProperty.LocalEulerAngles: target.LocalRotation = Quaternion.Normalize(c.Rotation); break;
            case AnimatedProperty.LocalScale: target.LocalScale = c.Sum / c.Weight; break;
        }
    }

    private Transform? Resolve(ref Channel c)
    {
        // A path that finds nothing stays null and is looked up again next time.
        if (c.Target is { Owner.IsDestroyed: false }) return c.Target;
        c.Target = c.Path.Length == 0 ? Transform : Transform.Find(c.Path);
        return c.Target;
    }
}
