namespace Pollaxe.Engine.Text;

/// <summary>
/// Paints letters as they are first shown, at about the size they are shown, so that text is crisp at any scale.
/// Only something that makes pixels needs one: a game without a window measures its text and never paints it.
/// </summary>
sealed class GlyphAtlas
{
    /// <summary>
    /// Once the pages filled hold more pixels than this, the letters are thrown away and painted again as needed.
    /// </summary>
    const int PixelBudget = 6 * 1024 * 1024;

    const float MinPixelsPerEm = 8;
    const float MaxPixelsPerEm = 256;
    const float MaxOutlineEms = 0.5f;

    /// <summary>Outlines are painted in this many widths to a pixel.</summary>
    const float OutlineSteps = 4;

    readonly Dictionary<(Font, char, float PixelsPerEm, float Radius), Glyph> glyphs = [];
    readonly List<GlyphPage> pages = [new()];
    int current;

    /// <summary>Call between frames, never while quads that refer to the pages are waiting to be drawn.</summary>
    public void Trim()
    {
        if (FilledPixels() < PixelBudget)
            return;
        glyphs.Clear();
        pages.ForEach(page => page.Clear());
        current = 0;
    }

    /// <summary>
    /// The size to paint at for letters shown so large. Sizes come in half octaves, so a text that grows needs few.
    /// Small letters are painted up to twice too large, which keeps them sharp between pixels.
    /// </summary>
    public static float PaintedSize(float shownPixelsPerEm)
    {
        const float Small = 64;
        var size = shownPixelsPerEm < Small ? shownPixelsPerEm * MathF.Sqrt(2) : shownPixelsPerEm;
        return Math.Clamp(MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(size)) / 2), MinPixelsPerEm, MaxPixelsPerEm);
    }

    /// <summary>A letter's picture, thickened by an outline of so many ems.</summary>
    public Glyph Get(Font font, char character, float pixelsPerEm, float outline)
    {
        var radius = MathF.Round(Math.Min(outline, MaxOutlineEms) * pixelsPerEm * OutlineSteps) / OutlineSteps;
        if (glyphs.TryGetValue((font, character, pixelsPerEm, radius), out var glyph))
            return glyph;

        var image = font.Paint(character, pixelsPerEm, margin: (int)MathF.Ceiling(radius) + 1);
        var region = Store(radius > 0 ? image.Thickened(radius) : image);
        var corner = new Vector2(image.Left, -image.Top - image.Height);
        return glyphs[(font, character, pixelsPerEm, radius)] =
            new Glyph(pages[current], region, new Rect(corner / pixelsPerEm, region.Size / pixelsPerEm));
    }

    Rect Store(GlyphImage image)
    {
        Rect region;
        while (!pages[current].TryStore(image, out region))
        {
            if (++current == pages.Count)
                pages.Add(new GlyphPage(GlyphPage.SideFor(image)));
        }
        return region;
    }

    int FilledPixels()
    {
        var pixels = 0;
        for (var page = 0; page < current; page++)
            pixels += pages[page].Width * pages[page].Height;
        return pixels;
    }
}

/// <summary>A painted letter and the rectangle it covers around the pen, in ems.</summary>
readonly record struct Glyph(GlyphPage Page, Rect Region, Rect Bounds);
