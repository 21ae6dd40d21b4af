namespace Kokpit.Platform;

/// <summary>
/// A small synthesiser: tones, sweeps and noise, shaped and combined into clips (clicks,
/// horns, chimes, engine loops, wind). Every source is deterministic: the same call makes the
/// same samples.
/// </summary>
public static partial class Synth
{
    public const int DefaultSampleRate = 22050;

    public static Signal Tone(Waveform wave, float frequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate) =>
        Sweep(wave, frequency, frequency, seconds, amplitude, exponential: false, sampleRate);

    /// <summary>
    /// A tone gliding from one frequency to another (spool-up, sirens, falling horns), with
    /// continuous phase; an exponential glide sounds even in pitch.
    /// </summary>
    public static Signal Sweep(Waveform wave, float fromHz, float toHz, float seconds, float amplitude = 1f,
        bool exponential = false, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        fromHz = Math.Max(1f, fromHz);
        toHz = Math.Max(1f, toHz);
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = amplitude * Oscillator.At(wave, phase);
            float t = samples.Length <= 1 ? 0f : i / (float)(samples.Length - 1);
            float hz = exponential ? fromHz * MathF.Pow(toHz / fromHz, t) : fromHz + (toHz - fromHz) * t;
            phase += hz / sampleRate;
        }
        return new Signal(samples, sampleRate);
    }

    /// <summary>
    /// A steady tone nudged to a whole number of cycles over its length, so it loops without a
    /// seam (hums, fans, engine run loops).
    /// </summary>
    public static Signal LoopTone(Waveform wave, float frequency, float seconds, float amplitude = 1f, int sampleRate = DefaultSampleRate)
    {
        int count = SampleCount(seconds, sampleRate);
        double cycles = Math.Max(1, Math.Round(frequency * (double)count / sampleRate));
        var samples = new float[count];
        for (int i = 0; i < count; i++) samples[i] = amplitude * Oscillator.At(wave, cycles * i / count);
        return new Signal(samples, sampleRate);
    }

    /// <summary>Noise of a colour at peak <paramref name="amplitude"/>; <paramref name="seed"/> picks one of many such noises.</summary>
    public static Signal Noise(NoiseColor color, float seconds, float amplitude = 1f, int seed = 1, int sampleRate = DefaultSampleRate)
    {
        var samples = new float[SampleCount(seconds, sampleRate)];
        var source = new NoiseSource(seed);
        float brown = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            float white = source.Next();
            // A leaky running sum of white noise: the deep rumble of brown noise without drifting away.
            brown = (brown + 0.02f * white) / 1.02f;
            samples[i] = color == NoiseColor.Brown ? brown : white;
        }
        return new Signal(samples, sampleRate).Normalize(amplitude);
    }

    public static Signal Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new(new float[SampleCount(seconds, sampleRate)], sampleRate);

    /// <summary>The parts sounding together from their starts; as long as the longest. Loud sums are held to [-1, 1] by the clip.</summary>
    public static Signal Mix(params Signal[] parts)
    {
        int rate = CommonRate(parts);
        var samples = new float[parts.Max(static p => p.SampleCount)];
        foreach (var p in parts)
            for (int i = 0; i < p.SampleCount; i++) samples[i] += p.Samples[i];
        return new Signal(samples, rate);
    }

    /// <summary>The parts one after another.</summary>
    public static Signal Concat(params Signal[] parts)
    {
        int rate = CommonRate(parts);
        var samples = new float[parts.Sum(static p => p.SampleCount)];
        int at = 0;
        foreach (var p in parts)
        {
            p.Samples.CopyTo(samples.AsSpan(at));
            at += p.SampleCount;
        }
        return new Signal(samples, rate);
    }

    private static int SampleCount(float seconds, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "the sample rate must be positive");
        return (int)MathF.Round(Math.Max(0f, seconds) * sampleRate);
    }

    private static int CommonRate(Signal[] parts)
    {
        if (parts.Length == 0) throw new ArgumentException("nothing to combine", nameof(parts));
        int rate = parts[0].SampleRate;
        if (parts.Any(p => p.SampleRate != rate)) throw new ArgumentException("signals of different sample rates cannot be combined", nameof(parts));
        return rate;
    }
}
