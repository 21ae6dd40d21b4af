namespace Kokpit.Platform;

/// <summary>
/// A mono sound being built by the <see cref="Synth"/>. Every operation returns a new signal,
/// so parts can be reused; <see cref="ToClip"/> holds the samples to [-1, 1] and makes the clip.
/// </summary>
public sealed partial class Signal
{
    private readonly float[] _samples;

    internal Signal(float[] samples, int sampleRate)
    {
        _samples = samples;
        SampleRate = sampleRate;
    }

    public int SampleRate { get; }
    public int SampleCount => _samples.Length;
    public float Seconds => _samples.Length / (float)SampleRate;
    public ReadOnlySpan<float> Samples => _samples;

    /// <summary>The largest absolute sample.</summary>
    public float Peak
    {
        get
        {
            float peak = 0f;
            foreach (var s in _samples) peak = MathF.Max(peak, MathF.Abs(s));
            return peak;
        }
    }

    public Signal Gain(float factor) => Map((s, _) => s * factor);

    /// <summary>Scaled so the loudest sample reaches <paramref name="peak"/>; silence stays silent.</summary>
    public Signal Normalize(float peak = 1f)
    {
        float current = Peak;
        return current <= 0f ? this : Gain(peak / current);
    }

    /// <summary>This signal followed by <paramref name="next"/>.</summary>
    public Signal Then(Signal next) => Synth.Concat(this, next);

    /// <summary>This signal and <paramref name="other"/> (times <paramref name="otherGain"/>) sounding together.</summary>
    public Signal Mix(Signal other, float otherGain = 1f) => Synth.Mix(this, otherGain == 1f ? other : other.Gain(otherGain));

    public Signal Repeat(int times) => Synth.Concat(Enumerable.Repeat(this, Math.Max(1, times)).ToArray());

    public AudioClip ToClip(string name)
    {
        var held = new float[_samples.Length];
        for (int i = 0; i < held.Length; i++) held[i] = Math.Clamp(_samples[i], -1f, 1f);
        return AudioClip.Own(name, SampleRate, held);
    }

    /// <summary>A new signal of the same length whose sample i is <paramref name="f"/>(sample, i).</summary>
    private Signal Map(Func<float, int, float> f)
    {
        var result = new float[_samples.Length];
        for (int i = 0; i < result.Length; i++) result[i] = f(_samples[i], i);
        return new Signal(result, SampleRate);
    }
}
