namespace Kokpit.Platform;

/// <summary>How far an image download may go before it counts as failed.</summary>
public sealed record DownloadLimits
{
    /// <summary>The whole fetch, redirects and body included; the livery wait is as long.</summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(7);

    /// <summary>Largest body accepted, checked against Content-Length and while reading.</summary>
    public long MaxBytes { get; init; } = 16L * 1024 * 1024;

    /// <summary>Redirects followed before giving up.</summary>
    public int MaxRedirects { get; init; } = 5;

    /// <summary>Largest image decoded (width times height), so a small file cannot claim a huge picture.</summary>
    public long MaxPixels { get; init; } = 4096L * 4096;
}
