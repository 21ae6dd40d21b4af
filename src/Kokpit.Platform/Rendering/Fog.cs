namespace Kokpit.Platform;

public enum FogMode
{
    /// <summary>No fog before <see cref="Fog.Start"/>, full fog from <see cref="Fog.End"/>.</summary>
    Linear,
    /// <summary>Fog thickens as 1 - e^(-density x distance).</summary>
    Exponential,
    /// <summary>Fog thickens as 1 - e^(-(density x distance)^2): clear near, closing in fast.</summary>
    ExponentialSquared,
}

/// <summary>Distance fog of a scene; <see cref="Amount"/> is the formula the renderer's shader uses.</summary>
public sealed class Fog
{
    public bool Enabled { get; set; }
    public Color Color { get; set; } = new(0.5f, 0.5f, 0.5f);
    public FogMode Mode { get; set; } = FogMode.ExponentialSquared;
    public float Density { get; set; } = 0.01f;
    public float Start { get; set; }
    public float End { get; set; } = 300f;

    /// <summary>How much fog covers a surface at that distance, 0 (none) to 1 (only fog); 0 while fog is off.</summary>
    public float Amount(float distance)
    {
        if (!Enabled || distance <= 0f) return 0f;
        float amount = Mode switch
        {
            FogMode.Linear => End <= Start ? (distance >= End ? 1f : 0f) : (distance - Start) / (End - Start),
            FogMode.Exponential => 1f - MathF.Exp(-Density * distance),
            _ => 1f - MathF.Exp(-(Density * distance) * (Density * distance)),
        };
        return Math.Clamp(amount, 0f, 1f);
    }
}
