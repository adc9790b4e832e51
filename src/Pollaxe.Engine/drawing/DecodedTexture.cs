using StbImageSharp;

namespace Pollaxe.Engine;

/// <summary>A picture that was not baked: an avatar or advert from a PNG or JPEG file, or one made by code.</summary>
public sealed class DecodedTexture : Texture
{
    /// <summary>A small file can claim a huge picture, so a larger one is refused before it is unpacked.</summary>
    public const int MaxSide = 4096;

    readonly byte[] pixels;

    DecodedTexture(int width, int height, byte[] pixels) : base(width, height) => this.pixels = pixels;

    /// <summary>Red, green, blue and straight alpha, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

    /// <summary>A sprite of pixels laid out as <see cref="Pixels"/> are.</summary>
    public static Sprite Of(string name, int width, int height, byte[] pixels) =>
        new(name, new DecodedTexture(width, height, pixels), new Rect(0, 0, width, height));

    /// <summary>The whole picture as a sprite, or null when the bytes are not a usable PNG or JPEG file.</summary>
    public static Sprite? Decode(string name, byte[] file)
    {
        if (file is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xFF, 0xD8, ..]))
            return null;
        try
        {
            using var stream = new BoundedStream(file);
            if (ImageInfo.FromStream(stream) is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide })
                return null;
            stream.Position = 0;
            var image = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return Of(name, image.Width, image.Height, image.Data);
        }
        catch (Exception error) when (error is InvalidOperationException or IOException)
        {
            return null;
        }
    }

    /// <summary>Once a damaged length has sent the decoder past the end, it would look for the end for ever.</summary>
    sealed class BoundedStream(byte[] bytes) : MemoryStream(bytes, writable: false)
    {
        public override long Seek(long offset, SeekOrigin origin) =>
            base.Seek(offset, origin) <= Length ? Position : throw new EndOfStreamException();
    }
}
