using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Microsoft.Xna.Framework.Graphics;

namespace Pollaxe.Desktop;

/// <summary>Pixels of red, green, blue and premultiplied alpha, row by row from the top.</summary>
public sealed record Bitmap(int Width, int Height, uint[] Pixels)
{
    const uint EvenBytes = 0x00FF00FF;

    public static Bitmap FromStraightAlpha(int width, int height, ReadOnlySpan<byte> rgba) =>
        Premultiplied(width, height, MemoryMarshal.Cast<byte, uint>(rgba).ToArray());

    /// <summary>Premultiplies straight pixels where they lie.</summary>
    public static Bitmap Premultiplied(int width, int height, uint[] straight)
    {
        foreach (ref var pixel in straight.AsSpan())
        {
            var alpha = pixel >> 24;
            if (alpha != byte.MaxValue)
                pixel = Scaled(pixel & EvenBytes, alpha) | Scaled(pixel >> 8 & 0xFF, alpha) << 8 | alpha << 24;
        }
        return new Bitmap(width, height, straight);
    }

    /// <summary>A copy on the GPU, with all its mipmaps. The bitmap is spent, as by <see cref="Mipmaps"/>.</summary>
    public Texture2D MoveToGpu(GraphicsDevice device)
    {
        var texture = new Texture2D(device, Width, Height, mipmap: true, SurfaceFormat.Color);
        Mipmaps(texture.LevelCount, (level, width, height) => texture.SetData(level, null, Pixels, 0, width * height));
        return texture;
    }

    /// <summary>
    /// Hands over the picture and then each smaller mipmap, whose pixels are the means of four. Each is made in the
    /// first <c>width × height</c> of <see cref="Pixels"/>, so that a page of the atlas leaves no garbage but its
    /// one array, and the bitmap is spent afterwards.
    /// </summary>
    /// <param name="made">Takes the level, its width and its height.</param>
    public void Mipmaps(int levels, Action<int, int, int> made)
    {
        var (width, height) = (Width, Height);
        for (var level = 0; level < levels; level++)
        {
            if (level > 0)
                (width, height) = Halve(width, height);
            made(level, width, height);
        }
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

    /// <summary>
    /// Each pixel of the result is written no later in the array than the first of the four that it is read from, so
    /// the halves can share the array with the whole.
    /// </summary>
    (int Width, int Height) Halve(int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var (right, below) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            for (int x = 0, at = 2 * y * width; x < halfWidth; x++, at += 2)
            {
                var (a, b, c, d) = (Pixels[at], Pixels[at + right], Pixels[at + below], Pixels[at + below + right]);
                Pixels[y * halfWidth + x] = Mean(a, b, c, d) | Mean(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return (halfWidth, halfHeight);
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
