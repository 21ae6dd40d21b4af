namespace Kokpit.Platform;

public sealed partial class Signal
{
    /// <summary>The signal under an attack-decay-sustain-release contour.</summary>
    public Signal Shape(Envelope envelope)
    {
        float end = (SampleCount - 1) / (float)SampleRate;
        return Map((s, i) => s * envelope.GainAt(i / (float)SampleRate, end));
    }

    /// <summary>Loudness wobbling <paramref name="rateHz"/> times a second by <paramref name="depth"/> (0..1): alarms, beating engines.</summary>
    public Signal Tremolo(float rateHz, float depth)
    {
        depth = Math.Clamp(depth, 0f, 1f);
        return Map((s, i) => s * (1f - depth * 0.5f * (1f - MathF.Cos(2f * MathF.PI * rateHz * i / SampleRate))));
    }

    /// <summary>Keeps what is below <paramref name="cutoffHz"/> (one-pole filter): dull rumble from noise.</summary>
    public Signal LowPass(float cutoffHz)
    {
        float a = 1f - MathF.Exp(-2f * MathF.PI * Math.Max(1f, cutoffHz) / SampleRate);
        var result = new float[SampleCount];
        float y = 0f;
        for (int i = 0; i < result.Length; i++) result[i] = y += a * (_samples[i] - y);
        return new Signal(result, SampleRate);
    }

    /// <summary>Keeps what is above <paramref name="cutoffHz"/>: hiss and patter from noise.</summary>
    public Signal HighPass(float cutoffHz)
    {
        var low = LowPass(cutoffHz)._samples;
        return Map((s, i) => s - low[i]);
    }

    /// <summary>
    /// Makes the signal loop without a click: its last <paramref name="seconds"/> are faded into
    /// its start, so it comes out that much shorter and its end flows into its beginning.
    /// </summary>
    public Signal LoopSeam(float seconds)
    {
        int fade = Math.Clamp((int)(seconds * SampleRate), 1, SampleCount / 2);
        int length = SampleCount - fade;
        var result = new float[length];
        Array.Copy(_samples, result, length);
        for (int i = 0; i < fade; i++)
        {
            float t = i / (float)fade;
            result[i] = _samples[i] * t + _samples[length + i] * (1f - t);
        }
        return new Signal(result, SampleRate);
    }
}
