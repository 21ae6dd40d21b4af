namespace Kokpit.Platform;

/// <summary>Fetches an image from a web address and delivers it as a texture.</summary>
public interface IImageDownloader
{
    /// <summary>
    /// Starts fetching <paramref name="address"/>. The request is polled; its state changes only
    /// at the start of a frame, never in the middle of a step. A refused address fails at once.
    /// A request still running when its scene ends is abandoned.
    /// </summary>
    DownloadRequest Download(string address, string textureName);
}
