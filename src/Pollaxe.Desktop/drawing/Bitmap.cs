using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework.Graphics;

namespace Pollaxe.Desktop;

/// <summary>Pixels of red, green, blue and premultiplied alpha, row by row from the top.</summary>
public sealed record Bitmap(int Width, int Height, uint[] Pixels)
{
    const uint EvenBytes = 0x00FF00FF;

    public static Bitmap FromStraightAlpha(int width, int height, ReadOnlySpan<byte> rgba)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(rgba).ToArray();
        foreach (ref var pixel in pixels.AsSpan())
        {
            var alpha = pixel >> 24;
            if (alpha != byte.MaxValue)
                pixel = Scaled(pixel & EvenBytes, alpha) | Scaled(pixel >> 8 & 0xFF, alpha) << 8 | alpha << 24;
        }
        return new Bitmap(width, height, pixels);
    }

    /// <summary>The next smaller mipmap: each pixel is the mean of four.</summary>
    public Bitmap Halved()
    {
        var (width, height) = (Math.Max(1, Width / 2), Math.Max(1, Height / 2));
        var (right, below) = (Width > 1 ? 1 : 0, Height > 1 ? Width : 0);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (int x = 0, at = 2 * y * Width; x < width; x++, at += 2)
            {
                var (a, b, c, d) = (Pixels[at], Pixels[at + right], Pixels[at + below], Pixels[at + below + right]);
                pixels[y * width + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return new Bitmap(width, height, pixels);
    }

    /// <summary>A copy on the GPU, with all its mipmaps.</summary>
    public Texture2D Upload(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Width, Height, mipmap: true, SurfaceFormat.Color);
        var bitmap = this;
        for (var level = 0; level < texture.LevelCount; level++, bitmap = bitmap.Halved())
            texture.SetData(level, null, bitmap.Pixels, 0, bitmap.Pixels.Length);
        return texture;
    }

    /// <summary>The same picture in other colours.</summary>
    public Bitmap Shifted(ColorShift shift)
    {
        var matrix = MatrixOf(shift);
        var pixels = new uint[Pixels.Length];
        Parallel.For(0, Height, y =>
        {
            for (var at = y * Width; at < (y + 1) * Width; at++)
                pixels[at] = Transformed(Pixels[at], matrix);
        });
        return this with { Pixels = pixels };
    }

    /// <summary>The hue turns about the axis of greys. Being linear, it holds for premultiplied colours.</summary>
    static Matrix4x4 MatrixOf(ColorShift shift)
    {
        var turn = Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(Vector3.One), float.DegreesToRadians(shift.Hue));
        var luminance = Matrix4x4.Create(new Vector4(0.299f), new Vector4(0.587f), new Vector4(0.114f), Vector4.Zero);
        return turn * Matrix4x4.Lerp(luminance, Matrix4x4.Identity, shift.Saturation) * shift.Brightness;
    }

    static uint Transformed(uint pixel, in Matrix4x4 matrix)
    {
        var alpha = pixel >> 24;
        var color = Vector4.Transform(new Vector4((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16), 0), matrix);
        var rounded = Vector4.ClampNative(color, Vector4.Zero, new Vector4(alpha)) + new Vector4(0.5f);
        var bytes = Vector128.ConvertToInt32Native(rounded.AsVector128());
        return (uint)(bytes[0] | bytes[1] << 8 | bytes[2] << 16) | alpha << 24;
    }

    // These two work on the first and third bytes at once, each with the empty byte above it to carry into.
    static uint Scaled(uint pair, uint alpha)
    {
        var product = pair * alpha + 0x00800080;
        return (product + (product >> 8 & EvenBytes)) >> 8 & EvenBytes;
    }

    static uint Mean(uint a, uint b, uint c, uint d) =>
        ((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + 0x00020002) >> 2 & EvenBytes;
}
