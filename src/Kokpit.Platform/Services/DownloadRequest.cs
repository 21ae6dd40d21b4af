namespace Kokpit.Platform;

public enum DownloadState { Pending, Done, Failed }

/// <summary>Decoded pixels: RGBA8 rows, top row first.</summary>
internal sealed record DecodedImage(int Width, int Height, byte[] Rgba);

/// <summary>What a fetch ended with: an image, or the reason there is none.</summary>
internal readonly record struct DownloadOutcome(DecodedImage? Image, string? Error)
{
    public static DownloadOutcome Failure(string reason) => new(null, reason);
}

/// <summary>One image download, as the game sees it. Read and changed on the game thread only.</summary>
public sealed class DownloadRequest
{
    internal DownloadRequest(string address, string textureName)
    {
        Address = address;
        TextureName = textureName;
    }

    public string Address { get; }
    public string TextureName { get; }
    public DownloadState State { get; private set; }

    /// <summary>The downloaded image once <see cref="State"/> is Done.</summary>
    public Texture? Texture { get; private set; }

    /// <summary>Why the download failed, once <see cref="State"/> is Failed.</summary>
    public string? Error { get; private set; }

    public bool IsFinished => State != DownloadState.Pending;

    /// <summary>Stops the fetch when the request is abandoned.</summary>
    internal CancellationTokenSource Cancellation { get; } = new();

    /// <summary>
    /// Puts the downloaded image into <paramref name="target"/>, which takes the image's size.
    /// Returns false and leaves the target alone while there is no image.
    /// </summary>
    public bool LoadInto(Texture target)
    {
        if (Texture?.Pixels is not { } pixels) return false;
        target.SetPixels(Texture.Width, Texture.Height, (byte[])pixels.Clone());
        return true;
    }

    internal void Finish(DownloadOutcome outcome)
    {
        if (IsFinished) return;
        if (outcome.Image is { } image)
        {
            Texture = Texture.FromPixels(TextureName, image.Width, image.Height, image.Rgba);
            State = DownloadState.Done;
        }
        else
        {
            Error = outcome.Error ?? "the download failed";
            State = DownloadState.Failed;
        }
    }

    internal void Abandon()
    {
        Cancellation.Cancel();
        Finish(DownloadOutcome.Failure("abandoned: the scene that started it has ended"));
    }

    public override string ToString() => $"download of {WebAddress.ForLog(Address)} ({State})";
}
