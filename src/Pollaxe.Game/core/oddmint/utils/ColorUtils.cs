/*
 * Converts colours to and from text and vectors of hue, saturation, value and alpha, and draws
 * random ones. Both vector conversions measure hue in sixths of a circle, while the vector itself
 * holds it as a fraction of the whole. The shorter overloads pass a default on to the fuller ones.
 * Bytes does the rounding to whole channel values for the hex text.
 */
using System.Globalization;

namespace Pollaxe.Core.Oddmint.Utils;

/// <summary>Colours at random, as text, and as vectors of hue, saturation, value and alpha.</summary>
public static class ColorUtils
{
    const int Sectors = 6;

    public static Color Random() => new(Rand.Value, Rand.Value, Rand.Value, Rand.Value);

    public static Color Random(float alpha) => new(Rand.Value, Rand.Value, Rand.Value, alpha);

    public static Color Random(Color target, float weight) => Color.Lerp(Random(), target, weight);

    public static Color HSVtoRGB(Vector4 hsv)
    {
        // A hue of 0.25 with full saturation and value gives sector 1.5, chroma 1, middle 0.5 and
        // least 0, hence (0.5, 1, 0).
        var (sector, chroma) = (Sectors * hsv.X, hsv.Z * hsv.Y);
        var (middle, least) = (chroma * (1 - MathF.Abs(sector % 2 - 1)), hsv.Z - chroma);
        // A hue of 1 gives sector 6, which shares the first arm so that it comes out red, as 0
        // does.
        var (r, g, b) = sector switch
        {
            < 1 or Sectors => (chroma, middle, 0f),
            < 2 => (middle, chroma, 0f),
            < 3 => (0f, chroma, middle),
            < 4 => (0f, middle, chroma),
            < 5 => (middle, 0f, chroma),
            _ => (chroma, 0f, middle),
        };
        return new Color(r + least, g + least, b + least, hsv.W);
    }

    /// <summary>
    /// With these defaults a grey gets hue 1, and black gets saturation 1 as well.
    /// </summary>
    public static Vector4 RGBtoHSV(Color c) => RGBtoHSV(c, Vector4.One);

    /// <summary>The hue is not wrapped: it runs from −1/6 to 5/6.</summary>
    /// <param name="defaultHSV">Gives a grey its hue, and black its saturation.</param>
    public static Vector4 RGBtoHSV(Color c, Vector4 defaultHSV)
    {
        var max = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var spread = max - MathF.Min(c.R, MathF.Min(c.G, c.B));
        // A grey has no spread to divide by, so it takes the default hue, scaled up here because
        // the return divides by Sectors. For (0, 1, 0.5) green is greatest: 0.5 / 1 + 2 = 2.5, a
        // hue of about 0.417.
        var sector = spread == 0 ? Sectors * defaultHSV.X
            : max == c.R ? (c.G - c.B) / spread
            : max == c.G ? (c.B - c.R) / spread + 2
            : (c.R - c.G) / spread + 4;
        return new Vector4(sector / Sectors, max == 0 ? defaultHSV.Y : spread / max, max, c.A);
    }

    public static Color HexToRGB(string hexValue) => HexToRGB(hexValue, Color.White);

    public static Color HexToRGB(string hexValue, Color defaultColor)
    {
        if (hexValue.Length is not (6 or 8))
        {
            FunctionHelper.ShowDebugError($"Expected a 6 (RRGGBB) or 8 (RRGGBBAA) char string, got {hexValue.Length}");
            return defaultColor;
        }
        // Six digits are padded to an opaque alpha: FF8000 becomes FF8000FF, whose low byte gives
        // 255 / 255 = 1. Text that is not hexadecimal yields the default without a debug message.
        var digits = hexValue.PadRight(8, 'F');
        return uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? Color.Hex(rgba >> 8, (byte)rgba / 255f)
            : defaultColor;
    }

    /// <summary>RRGGBBAA.</summary>
    public static string RGBtoHex(Color color) => Convert.ToHexString(Bytes(color));

    internal static byte[] Bytes(Color color)
    {
        return [Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A)];

        // Clamping comes first because a byte holds only 0 to 255. Half a channel, 127.5, rounds
        // to the even 128.
        static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * 255);
    }
}
