namespace Kokpit.Platform;

/// <summary>The host's clock. Inside a fixed step <see cref="DeltaTime"/> is the fixed step.</summary>
public sealed class GameTime
{
    public const float DefaultFixedDeltaTime = 0.02f;

    private float _timeScale = 1f;

    /// <summary>Length of one fixed step in game seconds.</summary>
    public float FixedDeltaTime { get; set; } = DefaultFixedDeltaTime;

    /// <summary>Scale of game time against real time; 0 pauses every step but the frame.</summary>
    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Seconds of the current step: the frame's scaled delta, or the fixed step inside a fixed step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the host started.</summary>
    public float SinceStart => (float)SinceStartPrecise;

    /// <summary>Scaled seconds since the current scene was loaded.</summary>
    public float SinceSceneLoad => (float)(SinceStartPrecise - SceneLoadedAt);

    /// <summary>Real seconds since the host started.</summary>
    public double RealSinceStart { get; private set; }

    public long FrameCount { get; private set; }
    public long FixedStepCount { get; private set; }
    public bool InFixedStep { get; internal set; }

    internal double SinceStartPrecise { get; private set; }
    internal double SceneLoadedAt { get; set; }

    internal void BeginFrame(float realDelta)
    {
        FrameCount++;
        UnscaledDeltaTime = realDelta;
        FrameDeltaTime = realDelta * _timeScale;
        RealSinceStart += realDelta;
        SinceStartPrecise += FrameDeltaTime;
    }

    internal void CountFixedStep() => FixedStepCount++;
}
