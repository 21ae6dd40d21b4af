using System.Numerics;

namespace Kokpit.Platform;

/// <summary>
/// The lighting around a scene: the sun, ambient light, fog and the sky. The sky is drawn from
/// <see cref="SkyColor"/> brightened or darkened by <see cref="SkyExposure"/>, so the time of
/// day is set with a handful of numbers.
/// </summary>
public sealed class SceneEnvironment
{
    private static readonly Vector3 s_defaultSunDirection = Vector3.Normalize(new Vector3(0.3f, -1f, 0.5f));

    /// <summary>The directional light that stands for the sun (its colour and intensity light the world); null for none.</summary>
    public Light? Sun { get; set; }

    public Color AmbientColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Multiplier of <see cref="AmbientColor"/>: near 0 at night, above 1 at noon.</summary>
    public float AmbientIntensity { get; set; } = 1f;

    public Fog Fog { get; } = new();

    /// <summary>Brightness of the sky: 1 shows <see cref="SkyColor"/> as it is; night skies run down to a few thousandths.</summary>
    public float SkyExposure { get; set; } = 1f;

    public Color SkyColor { get; set; } = new(0.45f, 0.62f, 0.85f);

    /// <summary>The ambient light as the renderer adds it.</summary>
    public Color Ambient => Clamp(AmbientColor * AmbientIntensity);

    /// <summary>The sky colour as the renderer clears to it.</summary>
    public Color DrawnSky => Clamp(SkyColor * SkyExposure);

    /// <summary>Where sunlight travels: the sun's forward axis, or a high afternoon sun when there is none.</summary>
    public Vector3 SunDirection => Sun is { IsAttached: true } sun ? sun.Direction : s_defaultSunDirection;

    private static Color Clamp(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), c.A);
}
