namespace Kokpit.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="FullScreen">True or false when the player fixed the window mode; null lets the game's setting decide.</param>
/// <param name="BenchFrames">Frames of each kind to time in the bench mode, or null to play.</param>
public sealed record DesktopOptions(
    int Scene,
    int? Frames,
    string? Screenshot,
    string? StoreFolder,
    bool? FullScreen,
    bool ShowFrameTime,
    int? BenchFrames);
