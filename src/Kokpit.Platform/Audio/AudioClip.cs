namespace Kokpit.Platform;

/// <summary>
/// A named mono sound: samples in [-1, 1] at <see cref="SampleRate"/>, either stored or made
/// on demand by a generator. Clips never change, so the desktop converts each one once.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? _samples;
    private readonly Func<int, float>? _generator;

    private AudioClip(string name, int sampleRate, int sampleCount, float[]? samples, Func<int, float>? generator)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"clip '{name}' needs a positive sample rate");
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        _samples = samples;
        _generator = generator;
    }

    /// <summary>A clip of copies of the samples, each held to [-1, 1].</summary>
    public static AudioClip FromSamples(string name, int sampleRate, ReadOnlySpan<float> samples)
    {
        var copy = samples.ToArray();
        for (int i = 0; i < copy.Length; i++) copy[i] = Math.Clamp(copy[i], -1f, 1f);
        return new AudioClip(name, sampleRate, copy.Length, copy, null);
    }

    /// <summary>A clip of <paramref name="seconds"/> whose sample i is <paramref name="sample"/>(i), held to [-1, 1].</summary>
    public static AudioClip FromGenerator(string name, int sampleRate, float seconds, Func<int, float> sample) =>
        new(name, sampleRate, (int)MathF.Round(Math.Max(0f, seconds) * sampleRate), null, sample);

    /// <summary>Takes over an array already held to [-1, 1] (the synthesiser's own output).</summary>
    internal static AudioClip Own(string name, int sampleRate, float[] samples) =>
        new(name, sampleRate, samples.Length, samples, null);

    public string Name { get; }
    public int SampleRate { get; }
    public int SampleCount { get; }
    public bool IsGenerated => _generator is not null;

    /// <summary>Seconds the clip lasts at pitch 1.</summary>
    public float Length => SampleCount / (float)SampleRate;

    /// <summary>Sample <paramref name="index"/>; silence outside the clip.</summary>
    public float Sample(int index)
    {
        if ((uint)index >= (uint)SampleCount) return 0f;
        return _samples?[index] ?? Math.Clamp(_generator!(index), -1f, 1f);
    }

    /// <summary>Fills <paramref name="into"/> with the samples from <paramref name="start"/> on, silence past the end.</summary>
    public void Read(int start, Span<float> into)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Sample(start + i);
    }

    public override string ToString() => Name;
}
