/*
 * Save writes the signature and three chunks: header, compressed pixels and an empty end.
 * Compressed has Filter turn each row into differences from the pixel to the left, then packs it
 * with zlib, and WriteChunk frames each chunk with its length and checksum.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Pollaxe.Engine;

/// <summary>Writes PNG files, for speed rather than size, and on any thread.</summary>
[OutlivesGame]
public static class Png
{
    const int Channels = 4;
    const byte DifferenceFromLeft = 1;

    static readonly uint[] CrcOfByte = [.. Enumerable.Range(0, 256).Select(value => CrcStep((uint)value))];

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    static ReadOnlySpan<byte> EightBitRgba => [8, 6, 0, 0, 0];

    /// <param name="pixels">Red in the lowest byte and straight alpha in the highest, row by row from the top.</param>
    public static void Save(string path, int width, int height, ReadOnlySpan<uint> pixels)
    {
        using var file = File.Create(path);
        file.Write(Signature);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian(width), .. BigEndian(height), .. EightBitRgba]);
        WriteChunk(file, [.. "IDAT"u8, .. Compressed(width, height, pixels)]);
        WriteChunk(file, "IEND"u8);
    }

    static byte[] Compressed(int width, int height, ReadOnlySpan<uint> pixels)
    {
        var packed = new MemoryStream();
        // The packer must be disposed before ToArray, because closing it writes the last
        // compressed bytes.
        using (var packer = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
        {
            var row = new byte[1 + width * Channels];
            // Filter overwrites everything after this byte, so the row's filter type is set just
            // once.
            row[0] = DifferenceFromLeft;
            for (var y = 0; y < height; y++)
            {
                Filter(pixels.Slice(y * width, width), row.AsSpan(1));
                packer.Write(row);
            }
        }
        return packed.ToArray();
    }

    /// <summary>
    /// Differences wrap modulo 256: a red of 10 after 250 is stored as 16. The first pixel is
    /// compared with 0 and so stored unchanged.
    /// </summary>
    static void Filter(ReadOnlySpan<uint> pixels, Span<byte> row)
    {
        var (at, left) = (0, 0u);
        foreach (var pixel in pixels)
        {
            for (var shift = 0; shift < Channels * 8; shift += 8)
                row[at++] = (byte)((pixel >> shift) - (left >> shift));
            left = pixel;
        }
    }

    /// <summary>
    /// The length counts the data alone, so the bare four-byte end chunk writes 0, while the
    /// checksum covers name and data. It starts as all ones and is inverted at the end, as PNG
    /// requires.
    /// </summary>
    static void WriteChunk(Stream file, ReadOnlySpan<byte> nameAndData)
    {
        const int NameLength = 4;
        var crc = uint.MaxValue;
        foreach (var value in nameAndData)
            crc = CrcOfByte[(byte)(crc ^ value)] ^ crc >> 8;
        file.Write(BigEndian(nameAndData.Length - NameLength));
        file.Write(nameAndData);
        file.Write(BigEndian((int)~crc));
    }

    /// <summary>
    /// Multiplying by the lowest bit applies the polynomial only when that bit is set, without a
    /// branch.
    /// </summary>
    static uint CrcStep(uint crc)
    {
        const uint Polynomial = 0xEDB88320;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) * Polynomial ^ crc >> 1;
        return crc;
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
