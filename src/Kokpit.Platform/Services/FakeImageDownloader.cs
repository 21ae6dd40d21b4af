namespace Kokpit.Platform;

/// <summary>
/// A downloader for tests: nothing leaves the machine, the test decides how each request ends,
/// and the outcome reaches the game at the start of the next frame, as a real one would.
/// Addresses are refused by the same rule as the real downloader.
/// </summary>
public sealed class FakeImageDownloader : IImageDownloader, IFrameService
{
    private readonly PendingDownloads _downloads = new(log: null);

    /// <summary>Requests still waiting for the test to finish them.</summary>
    public IReadOnlyList<DownloadRequest> Pending => _downloads.Pending;

    public DownloadRequest Download(string address, string textureName) => _downloads.Start(address, textureName, out _);

    /// <summary>The request delivers an image of RGBA8 pixels, top row first.</summary>
    public void Succeed(DownloadRequest request, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
            throw new ArgumentException($"{rgba.Length} bytes are not {width} x {height} RGBA pixels");
        _downloads.Post(request, new DownloadOutcome(new DecodedImage(width, height, rgba), null));
    }

    public void Fail(DownloadRequest request, string reason) => _downloads.Post(request, DownloadOutcome.Failure(reason));

    public void Frame(float realDelta) => _downloads.Deliver();

    public void SceneEnded() => _downloads.Abandon();
}
