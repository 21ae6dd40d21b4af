namespace Kokpit.Desktop;

public sealed record DesktopOptions(int Scene, int? Frames, string? Screenshot, string? StoreFolder);
