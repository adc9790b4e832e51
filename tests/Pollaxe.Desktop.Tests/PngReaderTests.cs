/*
 * Checks the PNG reader against a general decoder on baked pictures, and against files built here
 * byte by byte. For the latter, Filtered turns pixels into filtered rows, Png wraps those in
 * chunks and Write stores the file for PngReader.Read. The reader returns premultiplied pixels, so
 * expected ones are premultiplied before they are compared.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Pollaxe.Content;
using StbImageSharp;

namespace Pollaxe.Desktop.Tests;

public sealed class PngReaderTests : IDisposable
{
    /// <summary>
    /// The order matters: the values 0 to 4 are the numbers that PNG gives its filters, and
    /// Filtered writes them as they are.
    /// </summary>
    enum Filter : byte { None, Sub, Up, Average, Paeth }

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pollaxe-png-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void BakedPagesReadAsAGeneralDecoderReadsThem()
    {
        foreach (var sprite in new[] { Art.Brand.Icon, Art.Brand.Logo, Art.Bullets.Seed[Palettes.Bullet.Red] })
        {
            var path = BakedPicture.PathOf((BakedTexture)sprite.Texture);
            // The general decoder leaves colours unmultiplied, hence FromStraightAlpha below.
            var general = ImageResult.FromMemory(File.ReadAllBytes(path), ColorComponents.RedGreenBlueAlpha);
            Assert.Equal(Bitmap.FromStraightAlpha(general.Width, general.Height, general.Data), PngReader.Read(path),
                new BitmapComparer());
        }
    }

    [Fact]
    public void EveryFilterIsUndoneAlsoInTheFirstRowAndColumn()
    {
        const int Width = 3;
        var random = new Random(5);
        Filter[] filters = [Filter.Paeth, Filter.Average, Filter.Up, Filter.Sub, Filter.None, Filter.Paeth];
        var pixels = Enumerable.Range(0, Width * filters.Length).Select(_ => (uint)random.Next() | 0xFF000000).ToArray();
        // The other pixels are opaque, and premultiplying leaves those as they are. This one, in
        // the middle of the second row, shows that alpha is applied, and after the filters are
        // undone.
        pixels[4] = 0x80FF2040;

        var read = PngReader.Read(Write(Png(Width, filters.Length, 6, Filtered(pixels, Width, filters))));
        Assert.Equal(Bitmap.Premultiplied(Width, filters.Length, [.. pixels]).Pixels, read.Pixels);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("RGB")]
    [InlineData("no PNG")]
    [InlineData("unknown filter")]
    public void ADamagedOrForeignFileIsRefused(string damage)
    {
        // Random pixels hardly compress, so the first 60 bytes end inside the first data chunk,
        // whose content starts at byte 41.
        var random = new Random(7);
        var pixels = Enumerable.Range(0, 4 * 4).Select(_ => (uint)random.Next()).ToArray();
        Filter[] filters = [Filter.Up, Filter.Up, Filter.Up, Filter.Up];
        // The RGB case differs from a good file only in its colour type, 2 instead of 6. The last
        // case is a single pixel whose row names filter 9, where PNG knows 0 to 4.
        var png = damage switch
        {
            "cut short" => Png(4, 4, 6, Filtered(pixels, 4, filters))[..60],
            "RGB" => Png(4, 4, 2, Filtered(pixels, 4, filters)),
            "no PNG" => "GIF89a and so on"u8.ToArray(),
            _ => Png(1, 1, 6, [9, 0, 0, 0, 0]),
        };
        var refusal = Record.Exception(() => PngReader.Read(Write(png)));
        // Other exceptions, such as an index out of range, fail the test and are shown in its
        // message.
        Assert.True(refusal is IOException or InvalidDataException, $"{refusal}");
    }

    string Write(byte[] png)
    {
        var path = Path.Join(folder.FullName, $"{Guid.NewGuid()}.png");
        File.WriteAllBytes(path, png);
        return path;
    }

    /// <summary>Each row after its filter byte, as an encoder writes it.</summary>
    static byte[] Filtered(uint[] pixels, int width, Filter[] filters)
    {
        var stride = 4 * width;
        // On a little-endian machine the bytes of a pixel come out as red, green, blue and alpha,
        // the order in a PNG.
        var raw = pixels.SelectMany(BitConverter.GetBytes).ToArray();
        var rows = new List<byte>();
        for (var y = 0; y < filters.Length; y++)
        {
            rows.Add((byte)filters[y]);
            for (var at = 0; at < stride; at++)
            {
                // What lies left of or above the picture counts as 0. Predictions use the
                // unfiltered bytes, because those are what a reader has restored by then.
                int Byte(int row, int column) => row < 0 || column < 0 ? 0 : raw[row * stride + column];
                var (left, up, corner) = (Byte(y, at - 4), Byte(y - 1, at), Byte(y - 1, at - 4));
                // Paeth takes the neighbour closest to this guess, and on a tie prefers left, then
                // up. With left 10, up 20 and corner 5 the guess is 25, so up is taken.
                var guess = left + up - corner;
                var predicted = filters[y] switch
                {
                    Filter.Sub => left,
                    Filter.Up => up,
                    Filter.Average => (left + up) / 2,
                    Filter.Paeth when Math.Abs(guess - left) <= Math.Abs(guess - up)
                        && Math.Abs(guess - left) <= Math.Abs(guess - corner) => left,
                    Filter.Paeth when Math.Abs(guess - up) <= Math.Abs(guess - corner) => up,
                    Filter.Paeth => corner,
                    _ => 0,
                };
                // The difference wraps round at 256: 3 less a predicted 5 is stored as 254, and
                // adding 5 again gives 3.
                rows.Add((byte)(Byte(y, at) - predicted));
            }
        }
        return [.. rows];
    }

    /// <summary>A file with a header, the rows in two chunks, a chunk to skip and an end. Check sums are left 0.</summary>
    static byte[] Png(int width, int height, byte colour, byte[] rows)
    {
        var compressed = new MemoryStream();
        // The stream must be closed before its bytes are taken, as closing writes the last block
        // and the check sum.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
            zlib.Write(rows);
        var data = compressed.ToArray();

        // Bytes 8 and 9 are set to 8 bits a channel and the colour type. The last three stay 0:
        // the standard compression and filters, and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, colour);

        var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        Chunk("IHDR", header);
        // The cut falls anywhere in the compressed stream, so neither half can be unpacked alone
        // and the reader has to join them.
        Chunk("IDAT", data[..(data.Length / 2)]);
        Chunk("tEXt", "Comment\0skipped"u8.ToArray());
        Chunk("IDAT", data[(data.Length / 2)..]);
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] content)
        {
            Span<byte> length = stackalloc byte[4];
            // The length counts the content alone, without the type or the check sum.
            BinaryPrimitives.WriteInt32BigEndian(length, content.Length);
            file.Write(length);
            file.Write(System.Text.Encoding.ASCII.GetBytes(type));
            file.Write(content);
            file.Write(new byte[4]);
        }
    }

    /// <summary>
    /// Compares by size and pixels. The width serves as hash code because equal bitmaps have equal
    /// widths.
    /// </summary>
    sealed class BitmapComparer : IEqualityComparer<Bitmap>
    {
        public bool Equals(Bitmap? a, Bitmap? b) =>
            a is not null && b is not null && (a.Width, a.Height) == (b.Width, b.Height) && a.Pixels.SequenceEqual(b.Pixels);

        public int GetHashCode(Bitmap bitmap) => bitmap.Width;
    }
}
