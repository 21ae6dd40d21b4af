using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Kokpit.Tests.Platform;

/// <summary>Small image files written by hand for the download tests.</summary>
internal static class ServicesTestImages
{
    /// <summary>2 x 2 RGBA, top row red and green, bottom row blue and half-transparent white.</summary>
    public static readonly byte[] QuadPixels =
    {
        255, 0, 0, 255,    0, 255, 0, 255,
        0, 0, 255, 255,    255, 255, 255, 128,
    };

    public static readonly byte[] QuadPng = Png(2, 2, QuadPixels);

    /// <summary>A 1 x 1 baseline JPEG.</summary>
    public static readonly byte[] TinyJpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQEASABIAAD/2wBDAP//////////////////////////////////////////////////////////////////////////////////////wgALCAABAAEBAREA/8QAFBABAAAAAAAAAAAAAAAAAAAAAP/aAAgBAQABPxA=");

    /// <summary>A PNG whose header claims a picture far larger than its few bytes could hold.</summary>
    public static readonly byte[] HugeClaimPng = Png(5000, 5000, rgba: null);

    /// <summary>The PNG signature followed by rubbish.</summary>
    public static readonly byte[] BrokenPng = QuadPng.Take(8).Concat(Encoding.ASCII.GetBytes("this is not the rest of a PNG file")).ToArray();

    /// <summary>An RGBA PNG; without pixels only the header chunk is real and the image data is empty.</summary>
    public static byte[] Png(int width, int height, byte[]? rgba)
    {
        using var file = new MemoryStream();
        file.Write(new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A });

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(0), width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // bits per channel
        header[9] = 6; // colour type: RGBA
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        if (rgba is not null)
        {
            using var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true);
            for (int row = 0; row < height; row++)
            {
                zlib.WriteByte(0); // no filter
                zlib.Write(rgba, row * width * 4, width * 4);
            }
        }
        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", Array.Empty<byte>());
        return file.ToArray();
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        file.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        file.Write(crc);
    }

    private static uint Crc32(byte[] bytes)
    {
        uint crc = 0xFFFFFFFF;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
        }
        return ~crc;
    }
}
