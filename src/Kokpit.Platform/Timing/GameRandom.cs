namespace Kokpit.Platform;

/// <summary>
/// The game's one random source. Integers are drawn in [a, b) and never yield b; reals are
/// drawn in [a, b] and may yield either bound. Only tests seed it.
/// </summary>
public sealed class GameRandom
{
    private System.Random _rng;

    public GameRandom(int? seed = null) => _rng = seed is { } s ? new System.Random(s) : new System.Random();

    /// <summary>Re-seeds the source (tests only: the game never seeds it).</summary>
    public void Seed(int seed) => _rng = new System.Random(seed);

    /// <summary>A random integer in [minInclusive, maxExclusive); when max is not above min, min.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _rng.Next(minInclusive, maxExclusive);

    /// <summary>A random real in [min, max], both bounds included.</summary>
    public float Range(float min, float max)
    {
        if (max < min) (min, max) = (max, min);
        return min + (max - min) * Value;
    }

    /// <summary>A random real in [0, 1], both bounds included.</summary>
    public float Value => (float)(_rng.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    /// <summary>Smooth 2D noise in [0, 1] (classic gradient noise), the same for the same inputs.</summary>
    public float PerlinNoise(float x, float y) => Perlin.Noise(x, y);
}
