using Kokpit.Platform;

namespace Kokpit.Desktop;

/// <summary>
/// Plays the scene's audio sources, once a frame after the host steps: a voice for each playing
/// source (restarted when it is played again or sought), one for each of its one-shots, with the
/// source's volume and pitch followed live. A clip that ends by itself plays out to its last
/// sample; a stopped one falls silent at once. Voices are kept for reuse.
/// </summary>
internal sealed class AudioMixer : IDisposable
{
    /// <summary>Voices at once; more are left silent rather than overloading the mix.</summary>
    public const int MaxVoices = 48;

    /// <summary>A gap between the source's clock and ours larger than this is a seek, not drift.</summary>
    private const float SeekTolerance = 0.15f;

    private sealed class Playing
    {
        public required Voice Voice;
        public required AudioClip Clip;
        public int PlayCount;
        public float Time;
        public bool Seen;
    }

    private readonly ILog _log;
    private readonly Dictionary<AudioSource, Playing> _main = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(AudioSource Source, long Id), Playing> _oneShots = new();
    private readonly List<Voice> _ending = new();
    private readonly List<Voice> _idle = new();
    private int _voices;
    private bool _fullReported;

    public AudioMixer(ILog log) => _log = log;

    public void Update(Scene? scene, float realDeltaTime)
    {
        foreach (var p in _main.Values) p.Seen = false;
        foreach (var p in _oneShots.Values) p.Seen = false;

        if (scene is { IsUnloaded: false })
            foreach (var source in scene.Tracked<AudioSource>()) Follow(source, realDeltaTime);

        EndUnseen(_main);
        EndUnseen(_oneShots);
        foreach (var p in _main.Values) p.Voice.Feed();
        foreach (var p in _oneShots.Values) p.Voice.Feed();
        for (int i = _ending.Count - 1; i >= 0; i--)
        {
            var v = _ending[i];
            v.Feed();
            if (!v.Finished) continue;
            _ending.RemoveAt(i);
            Release(v);
        }
    }

    private void Follow(AudioSource source, float dt)
    {
        if (!source.IsLive) return;
        float pitch = source.Pitch;
        if (source.Clip is { SampleCount: > 0 } clip && (source.IsPlaying || source.IsPaused))
        {
            _main.TryGetValue(source, out var p);
            bool restart = p is null || p.Clip != clip || p.PlayCount != source.PlayCount || Sought(p, source, dt);
            if (restart)
            {
                if (p is not null) StopNow(_main, source, p);
                p = Begin(clip, source.Time, source.Loop, source.EffectiveVolume, pitch);
                if (p is not null)
                {
                    p.PlayCount = source.PlayCount;
                    _main[source] = p;
                }
            }
            if (p is not null)
            {
                p.Seen = true;
                p.Time = source.Time;
                p.Voice.Loop = source.Loop;
                p.Voice.Set(source.EffectiveVolume, pitch, source.IsPaused);
            }
        }

        foreach (var shot in source.OneShots)
        {
            var key = (source, shot.Id);
            if (!_oneShots.TryGetValue(key, out var p))
            {
                p = Begin(shot.Clip, shot.Time, loop: false, source.EffectiveVolume * shot.VolumeScale, pitch);
                if (p is null) continue;
                _oneShots[key] = p;
            }
            p.Seen = true;
            p.Voice.Set(source.EffectiveVolume * shot.VolumeScale, pitch, paused: false);
        }
    }

    /// <summary>Whether the source's clock jumped away from where ours says it should be (the game set its time).</summary>
    private static bool Sought(Playing p, AudioSource source, float dt)
    {
        float length = p.Clip.Length;
        float expected = p.Time + (source.IsPaused ? 0f : dt * source.Pitch);
        float gap = MathF.Abs(source.Time - expected);
        if (source.Loop && length > 0f) gap = MathF.Min(gap, length - gap % length);
        return gap > SeekTolerance;
    }

    private Playing? Begin(AudioClip clip, float time, bool loop, float volume, float pitch)
    {
        var voice = Take(clip.SampleRate);
        if (voice is null) return null;
        voice.Start(ClipSamples.Of(clip), (int)(time * clip.SampleRate), loop, volume, pitch);
        return new Playing { Voice = voice, Clip = clip, Time = time };
    }

    /// <summary>Sources that stopped, or left the scene: a clip played to its end rings out, any other stops now.</summary>
    private void EndUnseen<TKey>(Dictionary<TKey, Playing> playing) where TKey : notnull
    {
        foreach (var (key, p) in playing.ToArray())
        {
            if (p.Seen) continue;
            playing.Remove(key);
            if (p.Voice.FedToEnd) _ending.Add(p.Voice);
            else
            {
                p.Voice.Stop();
                Release(p.Voice);
            }
        }
    }

    private void StopNow(Dictionary<AudioSource, Playing> playing, AudioSource source, Playing p)
    {
        playing.Remove(source);
        p.Voice.Stop();
        Release(p.Voice);
    }

    private Voice? Take(int sampleRate)
    {
        int i = _idle.FindIndex(v => v.SampleRate == sampleRate);
        if (i >= 0)
        {
            var reused = _idle[i];
            _idle.RemoveAt(i);
            return reused;
        }
        if (_voices >= MaxVoices)
        {
            if (!_fullReported) _log.Warn($"More than {MaxVoices} sounds at once; the extra ones stay silent.");
            _fullReported = true;
            return null;
        }
        var voice = new Voice(sampleRate);
        if (!voice.IsValid)
        {
            voice.Dispose();
            return null;
        }
        _voices++;
        return voice;
    }

    private void Release(Voice voice) => _idle.Add(voice);

    public void Dispose()
    {
        foreach (var p in _main.Values) p.Voice.Dispose();
        foreach (var p in _oneShots.Values) p.Voice.Dispose();
        foreach (var v in _ending) v.Dispose();
        foreach (var v in _idle) v.Dispose();
        _main.Clear();
        _oneShots.Clear();
        _ending.Clear();
        _idle.Clear();
    }
}
