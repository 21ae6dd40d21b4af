namespace Kokpit.Platform;

/// <summary>
/// Plays a clip on its object. The clock is headless: <see cref="Time"/> advances after the
/// frame steps by the frame's real (unscaled) seconds times <see cref="Pitch"/>, because sound
/// does not slow down with the game's time scale; a clip ends at its end unless it loops, and
/// a looping one wraps. One-shots overlap on top in <see cref="OneShots"/>. A hidden, disabled
/// or removed source falls silent; one that plays on start plays again when shown.
/// The desktop mixes from these values: it restarts its voice when <see cref="PlayCount"/>
/// changes, follows <see cref="IsPlaying"/>, <see cref="EffectiveVolume"/> and <see cref="Pitch"/>
/// live, and may resynchronise to <see cref="Time"/>.
/// </summary>
public sealed class AudioSource : TrackedComponent<AudioSource>
{
    /// <summary>One-shots kept at once per source; the oldest gives way.</summary>
    public const int MaxOneShots = 16;

    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _time;
    private List<OneShotVoice> _oneShots = new();
    private long _nextVoiceId = 1;
    private bool _startPending = true;

    /// <summary>The clip; giving a different one stops what was playing.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            IsPlaying = false;
            IsPaused = false;
            _time = 0f;
        }
    }

    /// <summary>Loudness, 0..1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Playback rate, -3..3: 2 is twice as fast and an octave up, negative plays backwards.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, -3f, 3f);
    }

    public bool Loop { get; set; }
    public bool PlayOnStart { get; set; }

    /// <summary>Silences the source without stopping its clock.</summary>
    public bool Mute { get; set; }

    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip; setting it seeks, held within the clip.</summary>
    public float Time
    {
        get => _time;
        set => _time = _clip is null ? 0f : Math.Clamp(value, 0f, _clip.Length);
    }

    /// <summary>Counts every <see cref="Play"/>, so a restart of a clip already playing is seen.</summary>
    public int PlayCount { get; private set; }

    public IReadOnlyList<OneShotVoice> OneShots => _oneShots;

    /// <summary>The volume as heard: 0 while muted.</summary>
    public float EffectiveVolume => Mute ? 0f : _volume;

    /// <summary>Plays the clip from its start (its end when the pitch is negative), restarting it if it was playing.</summary>
    public void Play()
    {
        if (!IsLive || _clip is null) return;
        _startPending = false;
        _time = _pitch < 0f ? _clip.Length : 0f;
        IsPlaying = true;
        IsPaused = false;
        PlayCount++;
    }

    /// <summary>Stops the clip and every one-shot and rewinds.</summary>
    public void Stop()
    {
        _startPending = false;
        IsPlaying = false;
        IsPaused = false;
        _time = 0f;
        _oneShots.Clear();
    }

    public void Pause()
    {
        if (!IsPlaying) return;
        IsPlaying = false;
        IsPaused = true;
    }

    public void UnPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        IsPlaying = true;
    }

    /// <summary>Fires a clip once over whatever plays, at this source's volume times <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        if (!IsLive || clip.SampleCount == 0) return;
        if (_oneShots.Count == MaxOneShots) _oneShots.RemoveAt(0);
        _oneShots.Add(new OneShotVoice(_nextVoiceId++, clip, Math.Max(0f, volumeScale), 0f));
    }

    internal void Advance(float realDeltaTime)
    {
        if (_startPending)
        {
            _startPending = false;
            if (PlayOnStart) Play();
        }
        float step = realDeltaTime * _pitch;
        if (IsPlaying && _clip is not null)
        {
            float length = _clip.Length;
            _time += step;
            if (_time >= length || _time < 0f)
            {
                if (Loop && length > 0f)
                {
                    _time %= length;
                    if (_time < 0f) _time += length;
                }
                else
                {
                    IsPlaying = false;
                    _time = 0f;
                }
            }
        }
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            var voice = _oneShots[i];
            float t = voice.Time + MathF.Abs(step);
            if (t >= voice.Clip.Length) _oneShots.RemoveAt(i);
            else _oneShots[i] = voice with { Time = t };
        }
    }

    protected internal override void OnAttached()
    {
        Scene.GetSystem(static s => new AudioClock(s));
        base.OnAttached();
    }

    protected internal override void OnDetached()
    {
        Stop();
        base.OnDetached();
    }

    protected internal override void OnActivationChanged(bool active) => OnLiveChanged(active);

    protected override void OnEnabledChanged(bool enabled) => OnLiveChanged(enabled);

    /// <summary>Silent while hidden or disabled; armed to play on start again when back.</summary>
    private void OnLiveChanged(bool live)
    {
        if (!live) Stop();
        else _startPending = true;
    }

    protected internal override void OnCloned(Component original)
    {
        _oneShots = new List<OneShotVoice>();
        IsPlaying = false;
        IsPaused = false;
        _time = 0f;
        PlayCount = 0;
        _startPending = true;
    }
}
