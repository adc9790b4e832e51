/*
 * Decodes a PNG file into a Bitmap with premultiplied alpha. Read checks the signature, then lays
 * two streams over the file: ImageData strips the chunk framing and joins the compressed data, and
 * ZLibStream inflates it. Each row is inflated into its final place in the pixel array and
 * unfiltered there, with the row above as reference, so rows must be handled from the top down.
 * The streams share one file position, which only moves forward, so the signature, the header and
 * the data have to be read in that order.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Pollaxe.Desktop;

/// <summary>
/// Reads the baker's pictures, which are 8-bit RGBA without interlacing, straight from the file into the one array
/// that is uploaded. A general decoder would hold the file, its own copy of the pixels and ours at once.
/// </summary>
public static class PngReader
{
    const int BytesPerPixel = 4;
    const byte RgbaColour = 6;

    static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// The values are the filter numbers stored before each row, 0 to 4, so the order of the names
    /// matters.
    /// </summary>
    enum Filter : byte { None, Sub, Up, Average, Paeth }

    /// <exception cref="IOException">The file is missing or cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is no PNG, or one of another kind.</exception>
    public static Bitmap Read(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1 << 16);
        Span<byte> signature = stackalloc byte[8];
        file.ReadExactly(signature);
        if (!signature.SequenceEqual(Signature))
            throw new InvalidDataException("It is not a PNG file.");

        // Its constructor reads the header from where the signature ended. Disposing it leaves the
        // file open, which Read itself closes.
        using var chunks = new ImageData(file);
        var (width, height) = chunks.Header;
        // Neither this product nor the byte offsets below can overflow, since the header check
        // keeps four bytes per pixel within Array.MaxLength.
        var pixels = new uint[width * height];
        var bytes = MemoryMarshal.AsBytes(pixels.AsSpan());
        var stride = width * BytesPerPixel;
        using var inflated = new ZLibStream(chunks, CompressionMode.Decompress);
        for (var y = 0; y < height; y++)
        {
            // Data that ends early throws by the time the row has been read, so the -1 that
            // ReadByte gives at an end never reaches Unfilter.
            var filter = (Filter)inflated.ReadByte();
            var row = bytes.Slice(y * stride, stride);
            inflated.ReadExactly(row);
            Unfilter(filter, row, y == 0 ? default : bytes.Slice((y - 1) * stride, stride));
        }
        // Only now, because the filters predict from straight bytes: premultiplying a row earlier
        // would spoil the one below it.
        return Bitmap.Premultiplied(width, height, pixels);
    }

    /// <param name="above">The row above, already unfiltered; empty for the first.</param>
    static void Unfilter(Filter filter, Span<byte> row, ReadOnlySpan<byte> above)
    {
        // Each case adds a prediction to the stored byte, and the sum wraps at 256: 250 plus 10
        // gives 4. The bytes go from left to right, because a prediction may use bytes of this row
        // that must be restored already.
        switch (filter)
        {
            case Filter.None:
                break;
            case Filter.Sub:
                // The first pixel has nothing to its left, so its four bytes stay as stored.
                for (var at = BytesPerPixel; at < row.Length; at++)
                    row[at] += row[at - BytesPerPixel];
                break;
            case Filter.Up when !above.IsEmpty:
                for (var at = 0; at < row.Length; at++)
                    row[at] += above[at];
                break;
            // With no row above, the prediction is zero. Without this case a first row of this
            // kind would fall through to the unknown filters.
            case Filter.Up:
                break;
            case Filter.Average:
                // The sum is an int and is halved before the cast: 200 and 100 give 150, where a
                // sum cut to a byte would give 22.
                for (var at = 0; at < row.Length; at++)
                    row[at] += (byte)((Left(row, at) + Above(above, at)) / 2);
                break;
            case Filter.Paeth:
                for (var at = 0; at < row.Length; at++)
                {
                    var corner = at >= BytesPerPixel ? Above(above, at - BytesPerPixel) : 0;
                    row[at] += Paeth(Left(row, at), Above(above, at), corner);
                }
                break;
            default:
                throw new InvalidDataException($"A row has the unknown filter {(int)filter}.");
        }
    }

    static int Left(Span<byte> row, int at) => at >= BytesPerPixel ? row[at - BytesPerPixel] : 0;

    static int Above(ReadOnlySpan<byte> above, int at) => above.IsEmpty ? 0 : above[at];

    /// <summary>
    /// Picks whichever neighbour is nearest to left + up - corner. For 10, 20 and 12 the guess is
    /// 18, the distances are 8, 2 and 6, and up wins. Ties go to left, then up, then corner;
    /// another order would decode wrong bytes.
    /// </summary>
    static byte Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return (byte)(toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner);
    }

    /// <summary>The compressed pixels of a PNG, which may be cut into many chunks, read as one stream.</summary>
    sealed class ImageData : Stream
    {
        const int HeaderLength = 13;

        static readonly int HeaderType = Type("IHDR"), DataType = Type("IDAT"), EndType = Type("IEND");

        readonly Stream file;
        /// <summary>
        /// Bytes of the current data chunk not yet handed out. At 0, the file stands just before a
        /// chunk's check sum, which is also where the constructor leaves it after the header.
        /// </summary>
        int left;
        bool ended;

        public ImageData(Stream file)
        {
            this.file = file;
            Span<byte> header = stackalloc byte[HeaderLength];
            if (NextChunk() != (HeaderLength, HeaderType))
                throw new InvalidDataException("The file has no header.");
            file.ReadExactly(header);
            var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
            // The product is taken as a long, since 65536 × 65536 would wrap to 0 as an int and
            // pass.
            if (width <= 0 || height <= 0 || (long)width * height > Array.MaxLength / BytesPerPixel)
                throw new InvalidDataException($"The picture cannot be {width} × {height} pixels.");
            if (header[8] != 8 || header[9] != RgbaColour || header[12] != 0)
                throw new InvalidDataException("Only 8-bit RGBA pictures without interlacing are read.");
            Header = (width, height);
        }

        public (int Width, int Height) Header { get; }

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            // A loop, since chunks of other types and empty data chunks may come before the next
            // compressed byte. Once the end chunk is met, every later call returns 0.
            while (left == 0 && !ended)
            {
                // The check sum of the chunk before. The compressed data has a sum of its own.
                Skip(sizeof(uint));
                var (length, type) = NextChunk();
                if (type == DataType)
                    left = length;
                else if (type == EndType)
                    ended = true;
                else
                    Skip(length);
            }
            if (ended)
                return 0;
            // Never reads past the current chunk, so a call may give fewer bytes than asked for,
            // and the reader has to call again for the rest.
            var read = file.Read(buffer[..Math.Min(buffer.Length, left)]);
            if (read == 0)
                throw new InvalidDataException("The file is cut short.");
            left -= read;
            return read;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        /// <summary>
        /// Packs four letters into an int in the byte order that NextChunk reads, so types compare
        /// as numbers: IHDR is 0x49484452.
        /// </summary>
        static int Type(string name) => BinaryPrimitives.ReadInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(name));

        (int Length, int Type) NextChunk()
        {
            Span<byte> start = stackalloc byte[8];
            // Asked not to throw by itself, so that a file cut off here is reported as
            // InvalidDataException, like the other cuts found in this class.
            if (file.ReadAtLeast(start, start.Length, throwOnEndOfStream: false) < start.Length)
                throw new InvalidDataException("The file is cut short.");
            var length = BinaryPrimitives.ReadInt32BigEndian(start);
            if (length < 0)
                throw new InvalidDataException("A chunk has a negative length.");
            return (length, BinaryPrimitives.ReadInt32BigEndian(start[4..]));
        }

        /// <summary>
        /// Reads and drops the bytes in pieces of up to 256, so 600 go as 256, 256 and 88. A count
        /// of 0 reads nothing.
        /// </summary>
        void Skip(int count)
        {
            Span<byte> scrap = stackalloc byte[256];
            while (count > 0)
            {
                var read = file.Read(scrap[..Math.Min(count, scrap.Length)]);
                if (read == 0)
                    throw new InvalidDataException("The file is cut short.");
                count -= read;
            }
        }
    }
}
