namespace Kokpit.Platform;

public sealed class HostOptions
{
    public SceneCatalog Catalog { get; init; } = new();
    public IStore? Store { get; init; }
    public ILog? Log { get; init; }
    public HostServices? Services { get; init; }

    /// <summary>Seed of the random source; tests set it, the game never does.</summary>
    public int? Seed { get; init; }

    public int ScreenWidth { get; init; } = 1280;
    public int ScreenHeight { get; init; } = 720;

    /// <summary>
    /// Tests want a failing behaviour to fail the test; the desktop logs it once and plays on.
    /// </summary>
    public bool RethrowErrors { get; init; }

    /// <summary>Upper bound of fixed steps in one frame, so a long stall does not snowball.</summary>
    public int MaxFixedStepsPerFrame { get; init; } = int.MaxValue;
}
