namespace Kokpit.Platform;

/// <summary>What a clip does when its time runs past either end.</summary>
public enum AnimationWrap
{
    /// <summary>Plays to the end (or, backwards, to the start), holds that pose and stops.</summary>
    Once,
    /// <summary>Starts again from the other end.</summary>
    Loop,
    /// <summary>Turns round at each end.</summary>
    PingPong,
    /// <summary>Holds the end pose and keeps playing until stopped.</summary>
    Clamp,
}

public static class AnimationWrapExtensions
{
    /// <summary>The clip time a state's running time samples, in [0, length].</summary>
    public static float Apply(this AnimationWrap wrap, float time, float length)
    {
        if (length <= 0f) return 0f;
        switch (wrap)
        {
            case AnimationWrap.Loop:
            {
                float t = time % length;
                return t < 0f ? t + length : t;
            }
            case AnimationWrap.PingPong:
            {
                float t = time % (2f * length);
                if (t < 0f) t += 2f * length;
                return t > length ? 2f * length - t : t;
            }
            default:
                return Math.Clamp(time, 0f, length);
        }
    }
}
