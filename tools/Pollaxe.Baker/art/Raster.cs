/*
 * Holds a baked picture in the form the cache stores: four edges as little-endian integers, then
 * the PNG. FromBytes and ToBytes must agree on that layout, and Encode and Blank are the shared
 * way to finish and start a bitmap.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>A picture's pixels as a PNG, and the rectangle they cover around the drawing's origin.</summary>
sealed record Raster(SKRectI Bounds, byte[] Png)
{
    const int HeaderSize = 4 * sizeof(int);

    public static Raster FromBytes(byte[] bytes)
    {
        return new Raster(new SKRectI(Edge(0), Edge(1), Edge(2), Edge(3)), bytes[HeaderSize..]);

        int Edge(int index) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(index * sizeof(int)));
    }

    /// <summary>
    /// Entries outlive a build, so a change of layout also needs a higher Rasteriser.Version, or
    /// FromBytes would misread the old ones.
    /// </summary>
    public byte[] ToBytes()
    {
        byte[] bytes = [.. new byte[HeaderSize], .. Png];
        foreach (var (index, edge) in new[] { Bounds.Left, Bounds.Top, Bounds.Right, Bounds.Bottom }.Index())
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(index * sizeof(int)), edge);
        return bytes;
    }

    /// <summary>Encodes with straight alpha, favouring speed over size.</summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    public static SKBitmap Blank(int width, int height)
    {
        // Rasteriser reads alpha as the fourth byte of each pixel, so the colour type must stay in
        // step with it.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }
}
