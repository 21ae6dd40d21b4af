namespace Kokpit.Platform;

public sealed partial class GameHost
{
    /// <summary>Named assets for the whole run.</summary>
    public AssetLibrary Assets { get; } = new();
}
