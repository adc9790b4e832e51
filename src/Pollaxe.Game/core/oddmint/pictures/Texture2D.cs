using Pollaxe.Core.Oddmint.Utils;

namespace Pollaxe.Core.Oddmint.Pictures;

/// <summary>A picture that code reads and writes, by texels counted from its bottom left.</summary>
public sealed class Texture2D(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>Row by row from the bottom.</summary>
    public Color[] Pixels { get; } = new Color[width * height];

    /// <summary>The picture as it was when last applied, ready to be drawn.</summary>
    public Sprite? Sprite { get; private set; }

    public ref Color this[int x, int y] => ref Pixels[x + y * Width];

    /// <summary>An applied picture with a colour worked out for each texel.</summary>
    public static Texture2D Painted(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture2D(width, height);
        for (var at = 0; at < texture.Pixels.Length; at++)
            texture.Pixels[at] = colorAt(at % width, at / width);
        texture.Apply();
        return texture;
    }

    public void Apply() => Sprite = DecodedTexture.Of("Painted picture", Width, Height, BytesFromTop());

    /// <summary>Red, green, blue and alpha, in the order of a picture file.</summary>
    public byte[] BytesFromTop() =>
    [
        .. from y in Enumerable.Range(0, Height).Reverse()
           from x in Enumerable.Range(0, Width)
           from channel in ColorUtils.Bytes(this[x, y])
           select channel,
    ];
}
