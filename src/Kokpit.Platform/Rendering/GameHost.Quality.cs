namespace Kokpit.Platform;

public sealed partial class GameHost
{
    /// <summary>The rendering quality level; it outlives scene changes like the rest of the host.</summary>
    public QualitySettings Quality { get; } = new();
}
