/*
 * Checks colour conversion, lookup in a cubemap, its flat layouts and its export to PNG. Cube
 * builds a small cube in which Texel gives each texel a colour made from its face and place, and
 * the tests call Texel again for the colour they expect. A wrong face, swapped axes or a flipped
 * row therefore shows up as a wrong colour.
 */
using Pollaxe.Core.Oddmint.Extensions;
using Pollaxe.Core.Oddmint.Pictures;
using Pollaxe.Core.Oddmint.Utils;

namespace Pollaxe.Tests.Core;

public class PictureTests
{
    /// <summary>Each texel tells its face in red, and its place on the face in green and blue.</summary>
    static Cubemap Cube()
    {
        var cube = new Cubemap(4);
        foreach (var face in Enum.GetValues<CubemapFace>())
        {
            // Pixels run row by row: index 6 is column 2 of row 1.
            for (var at = 0; at < 16; at++)
                cube[face].Pixels[at] = Texel(face, at % 4, at / 4);
        }
        return cube;
    }

    /// <summary>
    /// Steps of a fifth are whole numbers in 8 bits, 51 apart, so the colours survive being saved.
    /// </summary>
    static Color Texel(CubemapFace face, int x, int y) => new((int)face / 5f, x / 5f, y / 5f);

    [Theory]
    [InlineData("FF0000FF", 0, 1, 1)]
    [InlineData("00FFFFFF", 0.5f, 1, 1)]
    [InlineData("336699FF", 7f / 12, 2f / 3, 0.6f)]
    [InlineData("CCCCCCFF", 1, 0, 0.8f)]
    public void AColourConvertsBothWays(string hex, float h, float s, float v)
    {
        // For 336699 the largest channel is 0.6 and the smallest 0.2, so the saturation is 0.4 /
        // 0.6 and the hue (4 - 0.5) / 6 = 7/12. Grey has no hue of its own and is expected to give
        // 1.
        var hsv = new Vector4(h, s, v, 1);

        Assert.True(Vector4.Distance(hsv, ColorUtils.RGBtoHSV(ColorUtils.HexToRGB(hex[..6]))) < 1e-4f);
        Assert.Equal(hex, ColorUtils.RGBtoHex(ColorUtils.HSVtoRGB(hsv)));
    }

    /// <summary>
    /// The first has seven digits, the second letters that are not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("FF80001")]
    [InlineData("GG8000")]
    public void BadHexGivesTheDefault(string hex) => Assert.Equal(Color.Blue, ColorUtils.HexToRGB(hex, Color.Blue));

    /// <summary>
    /// The largest component picks the face, and the others are divided by it: (-4, 3, 3) has 0.75
    /// each way and lands in a corner texel. A tie between X and Y goes to Y, and the zero vector
    /// reads the middle of NegativeZ.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, CubemapFace.PositiveX, 2, 2)]
    [InlineData(-4, 3, 3, CubemapFace.NegativeX, 3, 0)]
    [InlineData(1, 1, 0, CubemapFace.PositiveY, 3, 2)]
    [InlineData(0, 0, 0, CubemapFace.NegativeZ, 2, 2)]
    [InlineData(1, -1, 0, CubemapFace.NegativeY, 3, 2)]
    public void ADirectionReadsItsTexel(float x, float y, float z, CubemapFace face, int u, int v) =>
        Assert.Equal(Texel(face, u, v), Cube().GetColorInDirection(new(x, y, z)));

    [Fact]
    public void FlatLayoutsPutEachFaceInItsPlace()
    {
        var cube = Cube();

        Assert.Equal(Texel(CubemapFace.PositiveX, 3, 3), cube.Get4x3Texture2D()[0, 4]);
        Assert.Equal(Texel(CubemapFace.NegativeZ, 0, 0), cube.Get3x4Texture2D()[4, 0]);
        Assert.Equal(Texel(CubemapFace.PositiveZ, 2, 2), cube.GetSphericalTexture2D()[4, 4]);
        Assert.Equal(Texel(CubemapFace.NegativeZ, 2, 2), cube.GetSphericalTexture2D()[0, 0]);
        Assert.Equal(Texel(CubemapFace.NegativeX, 2, 2), cube.GetCylindricalTexture2D()[4, 4]);
        // The flat picture counts rows from the bottom, Texel from the top: turned clockwise, (0,
        // 2) moves to column 1 of the top row, which is [1, 3].
        Assert.Equal(Texel(CubemapFace.PositiveY, 0, 2), cube[CubemapFace.PositiveY].RotateClockwise90()[1, 3]);
    }

    [Fact]
    public void EveryExportReadsBackInItsOwnShape()
    {
        var path = Device.DataFolder.PathOf("sky.png");
        // Reads the file afresh at each call, because every export overwrites the same path.
        DecodedTexture Saved() => (DecodedTexture)DecodedTexture.Decode("Sky", File.ReadAllBytes(path))!.Texture;

        foreach (var mapping in Enum.GetValues<CubeMappingType>())
        {
            Cube().SaveToPNG(path, mapping);
            Assert.Equal(mapping, CubemapUtils.GetCubeMappingType(Saved().Width, Saved().Height));
        }
        Cube().FastSaveToSphericalPNG(path);

        // Rounding in the direction map may tip a texel that lies exactly on an edge of the cube.
        var exact = Cube().GetSphericalTexture2D().BytesFromTop();
        // The count is of bytes, four to a texel, so 8 allows for two texels.
        Assert.InRange(exact.Zip(Saved().Pixels.ToArray()).Count(pair => pair.First != pair.Second), 0, 8);
    }
}
