using System.Globalization;

namespace Pollaxe.Engine.Text;

/// <summary>
/// Reads colour tags: <c>&lt;color=green&gt;</c>, <c>&lt;color="#RRGGBBAA"&gt;</c> and <c>&lt;/color&gt;</c>, which
/// nest. Anything else in angle brackets is ordinary text.
/// </summary>
public static class RichText
{
    const string Opening = "<color=";
    const string Closing = "</color>";

    // Lighter than the pure colours, which are hard to read on the game's dark panels.
    static readonly (string Name, uint Rgba)[] Named =
    [
        ("green", 0x6CF06AFF), ("lime", 0xB6FF4DFF), ("red", 0xFF5A5AFF), ("yellow", 0xFFDD4AFF),
        ("orange", 0xFFA033FF), ("cyan", 0x5CE8FFFF), ("blue", 0x5AA2FFFF), ("purple", 0xB98AFFFF),
        ("magenta", 0xFF66D9FF), ("grey", 0x9AA5B8FF), ("white", 0xFFFFFFFF), ("black", 0x000000FF),
    ];

    /// <summary>The text as a player reads it, without its tags.</summary>
    public static string Strip(string text)
    {
        List<Letter> letters = [];
        Read(text, letters);
        return string.Concat(letters.Select(letter => letter.Character));
    }

    /// <summary>Adds the characters that show to a list, each with the colour of the tag around it.</summary>
    internal static void Read(ReadOnlySpan<char> text, List<Letter> letters) => Read(ref text, letters, color: null);

    static void Read(ref ReadOnlySpan<char> text, List<Letter> letters, Color? color, int depth = 0)
    {
        const int MaxDepth = 16;
        while (!text.IsEmpty)
        {
            if (depth > 0 && text.StartsWith(Closing, StringComparison.OrdinalIgnoreCase))
            {
                text = text[Closing.Length..];
                return;
            }
            if (depth < MaxDepth && TakeOpening(ref text) is { } inner)
            {
                Read(ref text, letters, inner, depth + 1);
                continue;
            }
            if (text[0] != '\r')
                letters.Add(new Letter(text[0] == '\t' ? ' ' : text[0], color));
            text = text[1..];
        }
    }

    static Color? TakeOpening(ref ReadOnlySpan<char> text)
    {
        if (!text.StartsWith(Opening, StringComparison.OrdinalIgnoreCase))
            return null;

        var end = text.IndexOf('>');
        if (end < 0 || Parse(text[Opening.Length..end].Trim("\"' ")) is not { } rgba)
            return null;

        text = text[(end + 1)..];
        return Color.Hex(rgba >> 8, (byte)rgba / 255f);
    }

    static uint? Parse(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits]
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
            return digits.Length == 8 ? number : number << 8 | 0xFF;

        foreach (var (name, rgba) in Named)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return rgba;
        }
        return null;
    }
}

/// <summary>A character with its tag's colour, if any, and its pen position from the box's lowest corner.</summary>
public readonly record struct Letter(char Character, Color? Color, Vector2 Pen = default);
