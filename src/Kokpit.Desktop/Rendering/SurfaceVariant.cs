namespace Kokpit.Desktop;

/// <summary>
/// Which parts of the world shader a surface needs: its own texture, the detail layer, lighting,
/// and the scene's fog formula (0 none, 1 linear, 2 exponential, 3 exponential squared).
/// </summary>
internal readonly record struct SurfaceVariant(bool Textured, bool Detail, bool Unlit, int Fog)
{
    public const int FogModes = 4;

    /// <summary>How many variants there are; <see cref="Index"/> runs below it.</summary>
    public const int Count = 8 * FogModes;

    public int Index => (Textured ? 1 : 0) | (Detail ? 2 : 0) | (Unlit ? 4 : 0) | (Fog << 3);
}
