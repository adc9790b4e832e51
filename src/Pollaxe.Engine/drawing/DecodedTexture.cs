using StbImageSharp;

namespace Pollaxe.Engine;

/// <summary>A picture that came from outside the game as a PNG or JPEG file: an avatar, an advert.</summary>
public sealed class DecodedTexture : Texture
{
    /// <summary>A small file can claim a huge picture, so a larger one is refused before it is unpacked.</summary>
    public const int MaxSide = 4096;

    readonly byte[] pixels;

    DecodedTexture(ImageResult image) : base(image.Width, image.Height) => pixels = image.Data;

    /// <summary>Red, green, blue and straight alpha, row by row from the top.</summary>
    public ReadOnlySpan<byte> Pixels => pixels;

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
            var texture = new DecodedTexture(ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha));
            return new Sprite(name, texture, new Rect(0, 0, texture.Width, texture.Height));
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
