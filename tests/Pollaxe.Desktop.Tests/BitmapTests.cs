namespace Pollaxe.Desktop.Tests;

// A pixel reads 0xAABBGGRR.
public class BitmapTests
{
    [Fact]
    public void TheColourOfClearPixelsDoesNotSeepIntoMipmaps()
    {
        var bitmap = Bitmap.FromStraightAlpha(2, 1, [255, 100, 50, 128, 0, 255, 255, 0]);
        Assert.Equal([0x80193280, 0], bitmap.Pixels);
        Assert.Equal([0x400D1940u], bitmap.Halved().Pixels);
    }

    [Fact]
    public void AMissingPictureIsAFaultAndShowsAsNothing()
    {
        Assert.Equal([0u], new BakedPicture(new BakedTexture("nowhere.png", 8, 8)).Finish().Pixels);
        Assert.Contains("nowhere.png", Assert.Single(Faults.Take()).Message);
    }

    [Theory]
    [InlineData(120, 1, 1, 0x80008000)]
    [InlineData(-120, 1, 0.5f, 0x80400000)]
    [InlineData(0, 0, 1, 0x80262626)]
    [InlineData(0, 3, 3, 0x80000080)]
    public void AShiftRecoloursRedWithinItsAlpha(float hue, float saturation, float brightness, uint expected) =>
        Assert.Equal([expected], new Bitmap(1, 1, [0x80000080]).Shifted(new(hue, saturation, brightness)).Pixels);
}
