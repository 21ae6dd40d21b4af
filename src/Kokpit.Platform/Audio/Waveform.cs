namespace Kokpit.Platform;

/// <summary>The basic periodic shapes of the synthesiser; each starts at 0 and peaks a quarter cycle in.</summary>
public enum Waveform { Sine, Square, Saw, Triangle }

/// <summary>Noise colours: white hisses evenly at every pitch; brown rumbles (wind, distant engines).</summary>
public enum NoiseColor { White, Brown }

internal static class Oscillator
{
    /// <summary>The waveform's value at <paramref name="phase"/> cycles, in [-1, 1].</summary>
    public static float At(Waveform wave, double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Square => p < 0.5f ? 1f : -1f,
            Waveform.Saw => 2f * ((p + 0.5f) % 1f) - 1f,
            Waveform.Triangle => 4f * MathF.Abs((p + 0.75f) % 1f - 0.5f) - 1f,
            _ => MathF.Sin(2f * MathF.PI * p),
        };
    }
}

/// <summary>A small seeded noise source, so the same sound is synthesised the same every run.</summary>
internal struct NoiseSource(int seed)
{
    private uint _state = (uint)seed * 2654435761u | 1u;

    /// <summary>Uniform white noise in [-1, 1].</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state / (float)uint.MaxValue * 2f - 1f;
    }
}
