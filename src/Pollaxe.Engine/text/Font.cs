using System.Collections.Concurrent;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Pollaxe.Engine.Text;

/// <summary>A typeface, read from the engine's resources when it is first measured. All lengths are in ems.</summary>
[OutlivesGame]
public sealed unsafe class Font
{
    const int MissingGlyph = 0;

    // A style kept in a static field of a test or a playtest carries its font to the games of other threads.
    readonly ConcurrentDictionary<char, (int Index, float Advance)> glyphs = [];
    readonly ConcurrentDictionary<(char, char), float> kernings = [];

    Font(string name) => Name = name;

    /// <summary>Body text.</summary>
    public static Font Medium { get; } = new("Roboto-Medium");

    public static Font Bold { get; } = new("Roboto-Bold");
    public static Font Black { get; } = new("Roboto-Black");

    /// <summary>Headings.</summary>
    public static Font BlackItalic { get; } = new("Roboto-BlackItalic");

    public string Name { get; }

    /// <summary>The height of a line, from the top of its accents to the bottom of its descenders.</summary>
    public const float LineHeight = 1.17f;

    /// <summary>From the top of a line down to its baseline, such that capitals sit in the line's middle.</summary>
    public const float Ascent = 0.94f;

    stbtt_fontinfo Face => field ??= Load();

    public bool Has(char character) => Glyph(character).Index != MissingGlyph;

    /// <summary>How far the pen moves on after a character.</summary>
    public float Advance(char character) => Glyph(character).Advance;

    /// <summary>How much further apart than their advance two neighbours are set; mostly zero or negative.</summary>
    public float Kerning(char left, char right)
    {
        if (kernings.TryGetValue((left, right), out var kerning))
            return kerning;
        return kernings[(left, right)] =
            stbtt_GetGlyphKernAdvance(Face, Glyph(left).Index, Glyph(right).Index) * ScaleFor(1);
    }

    /// <summary>Paints a character at so many pixels to the em, with an empty margin all round.</summary>
    internal GlyphImage Paint(char character, float pixelsPerEm, int margin)
    {
        var (index, scale) = (Glyph(character).Index, ScaleFor(pixelsPerEm));
        int left, top, right, bottom;
        stbtt_GetGlyphBitmapBox(Face, index, scale, scale, &left, &top, &right, &bottom);

        var (width, height) = (right - left, bottom - top);
        var image = new GlyphImage(left - margin, top - margin, width + 2 * margin, height + 2 * margin);
        fixed (byte* corner = &image.Coverage[margin * image.Width + margin])
            stbtt_MakeGlyphBitmap(Face, corner, width, height, image.Width, scale, scale, index);
        return image;
    }

    public override string ToString() => Name;

    float ScaleFor(float pixelsPerEm) => stbtt_ScaleForMappingEmToPixels(Face, pixelsPerEm);

    (int Index, float Advance) Glyph(char character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;

        var index = stbtt_FindGlyphIndex(Face, character);
        int advance, bearing;
        stbtt_GetGlyphHMetrics(Face, index, &advance, &bearing);
        return glyphs[character] = (index, advance * ScaleFor(1));
    }

    stbtt_fontinfo Load()
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"{Name}.ttf")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return CreateFont(bytes, 0);
    }
}
