using StbImageSharp;

namespace Kokpit.Platform;

/// <summary>Decodes a downloaded body as a PNG or JPEG image into RGBA8 rows, top row first.</summary>
internal static class ImageDecoder
{
    private static readonly byte[][] Signatures =
    {
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A }, // PNG
        new byte[] { 0xFF, 0xD8, 0xFF },                               // JPEG
    };

    public static DownloadOutcome Decode(byte[] body, long maxPixels)
    {
        if (!Signatures.Any(s => body.AsSpan().StartsWith(s)))
            return DownloadOutcome.Failure("the body is not a PNG or JPEG image");
        try
        {
            using var header = new MemoryStream(body, writable: false);
            if (ImageInfo.FromStream(header) is not { } info || info.Width <= 0 || info.Height <= 0)
                return DownloadOutcome.Failure("the image could not be decoded (its header is unreadable)");
            if ((long)info.Width * info.Height > maxPixels)
                return DownloadOutcome.Failure($"the image is too large ({info.Width} x {info.Height} pixels)");

            var image = ImageResult.FromMemory(body, ColorComponents.RedGreenBlueAlpha);
            if (image.Data is null || image.Data.Length != image.Width * image.Height * 4)
                return DownloadOutcome.Failure("the image could not be decoded");
            return new DownloadOutcome(new DecodedImage(image.Width, image.Height, image.Data), null);
        }
        // A broken file can fail deep inside the decoder in many ways; each is just a bad image.
        catch (Exception e)
        {
            return DownloadOutcome.Failure($"the image could not be decoded ({e.Message})");
        }
    }
}
