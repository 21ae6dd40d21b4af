namespace Kokpit.Platform;

/// <summary>One clip on one <see cref="Animation"/>: where it is, how fast it runs and how much it counts.</summary>
public sealed class AnimationState
{
    internal AnimationState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public string Name { get; }
    public AnimationClip Clip { get; }

    /// <summary>Rate of play: 1 forwards, -1 backwards, 0 holds.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Seconds into the clip. Looping states keep counting; the pose samples the wrapped time.</summary>
    public float Time { get; set; }

    public AnimationWrap Wrap { get; set; }

    public float Length => Clip.Length;

    public float NormalizedTime
    {
        get => Length > 0f ? Time / Length : 0f;
        set => Time = value * Length;
    }

    public bool IsPlaying { get; internal set; }

    /// <summary>How much this state counts in the blended pose, 0..1; changes during a cross-fade.</summary>
    public float Weight { get; internal set; }

    internal float FadeTarget;
    internal float FadeRate;

    /// <summary>For each track of the clip, the channel of the animation it drives.</summary>
    internal int[] Channels = Array.Empty<int>();

    internal void Start()
    {
        if (!IsPlaying) Time = Speed < 0f ? Length : 0f;
        IsPlaying = true;
        FadeRate = 0f;
    }

    internal void Halt()
    {
        IsPlaying = false;
        Weight = 0f;
        FadeRate = 0f;
    }

    internal AnimationState CopySettings(AnimationState from)
    {
        Speed = from.Speed;
        Wrap = from.Wrap;
        return this;
    }

    public override string ToString() => $"{Name} at {Time:0.###}s";
}
