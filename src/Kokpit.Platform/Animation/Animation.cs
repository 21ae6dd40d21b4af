namespace Kokpit.Platform;

/// <summary>
/// Plays named clips on its object and the object's descendants. States advance with the
/// scaled frame time after the frame steps (so a clip overrides what behaviours wrote to the
/// same property that frame) and the renderer only sees transforms. Several states can blend
/// during a cross-fade; a property is the weighted average of the states that animate it.
/// </summary>
public sealed partial class Animation : TrackedComponent<Animation>
{
    private List<AnimationState> _states = new();
    private Channel[] _channels = Array.Empty<Channel>();
    private int _channelCount;
    private bool _autoPlayPending = true;

    /// <summary>The clip <see cref="Play()"/> plays; the first clip added unless set.</summary>
    public AnimationClip? Clip { get; set; }

    /// <summary>Plays <see cref="Clip"/> when the object first runs and each time it is shown again.</summary>
    public bool PlayAutomatically { get; set; }

    public IReadOnlyList<AnimationState> States => _states;

    /// <summary>The state of a clip by the name it was added under, or null.</summary>
    public AnimationState? this[string name]
    {
        get
        {
            foreach (var s in _states)
                if (s.Name == name) return s;
            return null;
        }
    }

    public bool IsPlayingAny => _states.Any(static s => s.IsPlaying);

    public bool IsPlaying(string name) => this[name]?.IsPlaying ?? false;

    /// <summary>Adds a clip under its own name (or <paramref name="name"/>), replacing a clip of that name.</summary>
    public AnimationState AddClip(AnimationClip clip, string? name = null)
    {
        var state = new AnimationState(name ?? clip.Name, clip);
        int i = _states.FindIndex(s => s.Name == state.Name);
        if (i >= 0) _states[i] = state;
        else _states.Add(state);
        MapChannels(state);
        Clip ??= clip;
        return state;
    }

    public AnimationClip? GetClip(string name) => this[name]?.Clip;

    /// <summary>Plays <see cref="Clip"/>; false when there is none.</summary>
    public bool Play() => Clip is not null && Play(_states.Find(s => s.Clip == Clip));

    /// <summary>
    /// Plays one state alone at full weight, stopping the others. A state that was not playing
    /// starts from its start, or from its end when its speed is negative; a playing one carries
    /// on from where it is (so reversing a moving gear turns it round mid-way). False for an
    /// unknown name.
    /// </summary>
    public bool Play(string name) => Play(this[name]);

    /// <summary>
    /// Fades a state in over <paramref name="fadeLength"/> seconds while every other playing
    /// state fades out and stops; it starts as <see cref="Play(string)"/> does.
    /// </summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (fadeLength <= 0f) return Play(name);
        var state = this[name];
        if (state is null) return false;
        bool wasPlaying = state.IsPlaying;
        state.Start();
        if (!wasPlaying) state.Weight = 0f;
        foreach (var s in _states)
        {
            if (!s.IsPlaying) continue;
            s.FadeTarget = s == state ? 1f : 0f;
            s.FadeRate = 1f / fadeLength;
        }
        return true;
    }

    /// <summary>Stops every state and rewinds it; the pose stays where it is.</summary>
    public void Stop()
    {
        foreach (var s in _states) Rewind(s);
    }

    public void Stop(string name)
    {
        if (this[name] is { } s) Rewind(s);
    }

    /// <summary>Applies the pose of the playing states at their current times, without advancing them.</summary>
    public void Sample() => Apply();

    private bool Play(AnimationState? state)
    {
        if (state is null) return false;
        foreach (var s in _states)
            if (s != state) s.Halt();
        state.Start();
        state.Weight = 1f;
        return true;
    }

    private static void Rewind(AnimationState s)
    {
        s.Halt();
        s.Time = 0f;
    }

    internal void Advance(float deltaTime)
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (PlayAutomatically) Play();
        }
        foreach (var s in _states)
        {
            if (!s.IsPlaying) continue;
            if (s.FadeRate > 0f)
            {
                s.Weight = MoveTowards(s.Weight, s.FadeTarget, s.FadeRate * deltaTime);
                if (s.Weight == s.FadeTarget) s.FadeRate = 0f;
                if (s.Weight <= 0f)
                {
                    s.Halt();
                    continue;
                }
            }
            s.Time += s.Speed * deltaTime;
        }
        Apply();
        foreach (var s in _states)
        {
            if (!s.IsPlaying || s.Wrap != AnimationWrap.Once) continue;
            // A single play ends after its end pose has been applied.
            if (s.Speed > 0f && s.Time >= s.Length) { s.Time = s.Length; s.Halt(); }
            else if (s.Speed < 0f && s.Time <= 0f) { s.Time = 0f; s.Halt(); }
        }
    }

    private static float MoveTowards(float value, float target, float step) =>
        MathF.Abs(target - value) <= step ? target : value + MathF.Sign(target - value) * step;

    protected internal override void OnAttached()
    {
        Scene.GetSystem(static s => new AnimationPlayer(s));
        base.OnAttached();
    }

    protected internal override void OnActivationChanged(bool active)
    {
        if (active) _autoPlayPending = true;
    }

    protected internal override void OnCloned(Component original)
    {
        // The copy gets states of its own at the start, and channels that find the copy's children.
        var from = ((Animation)original)._states;
        _states = new List<AnimationState>(from.Count);
        _channels = Array.Empty<Channel>();
        _channelCount = 0;
        _autoPlayPending = true;
        foreach (var s in from)
        {
            var state = new AnimationState(s.Name, s.Clip).CopySettings(s);
            _states.Add(state);
            MapChannels(state);
        }
    }
}
