/*
 * Checks how a bitmap premultiplies its colours, shrinks into mipmaps and shifts its hue, and what
 * a missing picture becomes. The mipmap tests collect the levels through MipmapsOf and compare
 * them with worked values or with those of Halved, a separate and slower way to the same result.
 */
namespace Pollaxe.Desktop.Tests;

// A pixel reads 0xAABBGGRR.
public class BitmapTests
{
    [Fact]
    public void TheColourOfClearPixelsDoesNotSeepIntoMipmaps()
    {
        // At alpha 128 the bytes 255, 100 and 50 become 0x80, 0x32 and 0x19, and the clear pixel
        // loses its colour. Half of 0x19 is 12.5, which rounds up to 0x0D in the mipmap.
        var bitmap = Bitmap.FromStraightAlpha(2, 1, [255, 100, 50, 128, 0, 255, 255, 0]);
        Assert.Equal([0x80193280, 0], bitmap.Pixels);
        Assert.Equal([0x400D1940u], MipmapsOf(bitmap)[1]);
    }

    [Theory]
    [InlineData(5, 3)]
    [InlineData(4, 1)]
    [InlineData(1, 6)]
    public void MipmapsMadeInThePicturesOwnPixelsAreThoseMadeApart(int width, int height)
    {
        var pixels = Enumerable.Range(0, width * height).Select(at => (uint)(at * 0x01030507) | 0xFF000000).ToArray();
        var expected = new List<uint[]> { pixels };
        for (var (w, h) = (width, height); w > 1 || h > 1; (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2)))
            expected.Add(Halved(expected[^1], w, h));

        // The bitmap gets a copy, since making mipmaps overwrites its pixels and the first
        // expected level must stay whole.
        Assert.Equal(expected, MipmapsOf(new Bitmap(width, height, [.. pixels])));
    }

    [Fact]
    public void AMissingPictureIsAFaultAndShowsAsNothing()
    {
        Assert.Equal([0u], new BakedPicture(new BakedTexture("nowhere.png", 8, 8)).Finish().Pixels);
        Assert.Contains("nowhere.png", Assert.Single(Faults.Take()).Message);
    }

    /// <summary>
    /// Red is 0x80 at alpha 0x80, so it is as bright as it can be: tripling saturation and
    /// brightness must leave it there. Without saturation it turns into grey 0x26, about three
    /// tenths of 0x80.
    /// </summary>
    [Theory]
    [InlineData(120, 1, 1, 0x80008000)]
    [InlineData(-120, 1, 0.5f, 0x80400000)]
    [InlineData(0, 0, 1, 0x80262626)]
    [InlineData(0, 3, 3, 0x80000080)]
    public void AShiftRecoloursRedWithinItsAlpha(float hue, float saturation, float brightness, uint expected) =>
        Assert.Equal([expected], new Bitmap(1, 1, [0x80000080]).Shifted(new(hue, saturation, brightness)).Pixels);

    static List<uint[]> MipmapsOf(Bitmap bitmap)
    {
        var levels = 1 + (int)Math.Log2(Math.Max(bitmap.Width, bitmap.Height));
        List<uint[]> made = [];
        // Each level has to be copied inside the callback, before the next one is written over it.
        bitmap.Mipmaps(levels, (_, width, height) => made.Add(bitmap.Pixels[..(width * height)]));
        return made;
    }

    /// <summary>The plain way, into a new array: a pixel at each step of two, an odd last row or column left out.</summary>
    static uint[] Halved(uint[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var half = new uint[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            for (var x = 0; x < halfWidth; x++)
            {
                // The second column or row is held at the edge, so a picture one pixel wide counts
                // its single column twice.
                uint[] four =
                [
                    pixels[2 * y * width + 2 * x], pixels[2 * y * width + Math.Min(2 * x + 1, width - 1)],
                    pixels[Math.Min(2 * y + 1, height - 1) * width + 2 * x],
                    pixels[Math.Min(2 * y + 1, height - 1) * width + Math.Min(2 * x + 1, width - 1)],
                ];
                // Adding 2 before dividing by 4 rounds halves up: 25, 25, 0 and 0 give 13. The sum
                // is a long because alpha, moved up by 24 bits, can exceed an int.
                half[y * halfWidth + x] = (uint)Enumerable.Range(0, 4).Sum(channel =>
                    (long)(four.Sum(pixel => (int)(pixel >> 8 * channel & 0xFF)) + 2) / 4 << 8 * channel);
            }
        }
        return half;
    }
}
