namespace Kokpit.Platform;

/// <summary>
/// What one quality level asks of the renderer. <see cref="Msaa"/> and
/// <see cref="ShadowMapSize"/> are the expensive settings: they rebuild render targets.
/// </summary>
public sealed record QualityLevel(
    string Name,
    bool Shadows,
    int ShadowMapSize,
    int Msaa,
    float ParticleDensity,
    float TextureScale,
    float LodBias);
