/*
 * Builds PNG and zip files in memory, so that tests need no files on disk. Png lets SkiaSharp
 * encode a small bitmap, while PlainPng writes the format itself: a signature, then header, pixels
 * and end mark, each framed by Chunk with a checksum from Crc32.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Vellisco.Testing;

/// <summary>Small files made on the spot.</summary>
public static class Samples
{
    public static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    public static byte[] Png(int width = 4, int height = 4)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Coral);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A valid grey PNG of any size, written row by row, so that even one of thousands of pixels a side takes a few hundred KB
    /// and never a bitmap of its size.
    /// </summary>
    public static byte[] PlainPng(int width, int height)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        // Width and height take bytes 0 to 7 and the depth byte 8. The four bytes left at zero
        // mean greyscale, deflate, the standard filters and no interlacing.
        var header = new byte[13];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8; // eight bits of grey a pixel
        Chunk(file, "IHDR", header);

        using var pixels = new MemoryStream();
        // This must be closed before the pixels are read, since closing writes the last compressed
        // bytes and the checksum.
        using (var zlib = new ZLibStream(pixels, CompressionLevel.Optimal, leaveOpen: true))
        {
            // A row starts with its filter byte, left at 0 for none, so 4 pixels take 5 bytes. One
            // array serves for all rows, as they are equal.
            var row = new byte[1 + width];
            Array.Fill(row, (byte)0x80, 1, width);
            for (var y = 0; y < height; y++)
                zlib.Write(row);
        }

        Chunk(file, "IDAT", pixels.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    /// <summary>
    /// The length counts the data alone, but the checksum covers the type as well. IEND therefore
    /// has length 0 and a checksum of its four letters.
    /// </summary>
    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        var crc = new byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(crc, Crc32(typed));
        file.Write(crc);
    }

    /// <summary>
    /// The CRC-32 that PNG asks for, lowest bit first: it starts from all ones and is inverted at
    /// the end.
    /// </summary>
    private static uint Crc32(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc ^= b;
            for (var bit = 0; bit < 8; bit++)
                crc = (crc & 1) != 0 ? (crc >> 1) ^ 0xEDB88320u : crc >> 1;
        }

        return ~crc;
    }

    public static byte[] Zip(params (string Path, byte[] Bytes)[] entries)
    {
        using var buffer = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the buffer is complete
        // only after this block. Each entry's stream must close before the next is created.
        using (var zip = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries)
            {
                using var stream = zip.CreateEntry(path, CompressionLevel.Fastest).Open();
                stream.Write(bytes);
            }
        }

        return buffer.ToArray();
    }
}
