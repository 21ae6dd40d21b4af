namespace Kokpit.Platform;

/// <summary>
/// The host's rendering quality level, 0 (lowest) to <see cref="MaxLevel"/>. The renderer
/// applies the cheap settings whenever <see cref="Version"/> changes; the expensive ones
/// (anti-aliasing, shadow map size) when <see cref="TakeExpensiveChanges"/> says so, otherwise
/// at its next scene load. Particle emitters thin their emission by the level's density.
/// </summary>
public sealed class QualitySettings
{
    /// <summary>The levels, lowest first.</summary>
    public static readonly IReadOnlyList<QualityLevel> Levels = new QualityLevel[]
    {
        new("Fastest", Shadows: false, ShadowMapSize: 0, Msaa: 0, ParticleDensity: 0.25f, TextureScale: 0.5f, LodBias: 0.5f),
        new("Simple", Shadows: false, ShadowMapSize: 0, Msaa: 2, ParticleDensity: 0.5f, TextureScale: 1f, LodBias: 0.75f),
        new("Good", Shadows: true, ShadowMapSize: 1024, Msaa: 4, ParticleDensity: 0.75f, TextureScale: 1f, LodBias: 1f),
        new("Beautiful", Shadows: true, ShadowMapSize: 2048, Msaa: 4, ParticleDensity: 1f, TextureScale: 1f, LodBias: 1.5f),
    };

    private bool _expensivePending;

    public static int MaxLevel => Levels.Count - 1;

    public int Level { get; private set; } = MaxLevel;

    public QualityLevel Current => Levels[Level];

    public int Version { get; private set; } = 1;

    /// <summary>
    /// Moves to a level (clamped to the table). With <paramref name="applyExpensiveChanges"/> the
    /// renderer rebuilds its anti-aliasing and shadow targets on its next frame; without, it
    /// keeps them until its next scene load.
    /// </summary>
    public void SetLevel(int level, bool applyExpensiveChanges = true)
    {
        level = Math.Clamp(level, 0, MaxLevel);
        if (level == Level) return;
        Level = level;
        Version++;
        _expensivePending |= applyExpensiveChanges;
    }

    /// <summary>True once after a level change that asked for the expensive settings at once (the renderer asks each frame).</summary>
    public bool TakeExpensiveChanges()
    {
        bool pending = _expensivePending;
        _expensivePending = false;
        return pending;
    }
}
