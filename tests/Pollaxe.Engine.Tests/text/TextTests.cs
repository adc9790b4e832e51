/*
 * Checks how text is laid out, coloured and painted. The layout tests hand a string, a style and a
 * box to TextLayout and read back its letters, lines, size and bounds; the painting tests put a
 * WorldText in a scene and inspect the vertices and texture pages a Snapshot takes of it. Expected
 * widths are measured through WidthOf rather than written as numbers, so they follow the font's
 * own metrics.
 */
namespace Pollaxe.Engine.Tests;

public class TextTests
{
    static readonly TextStyle Wrapping = new() { Size = 20, Wrap = true, Align = TextAlign.TopLeft };

    /// <summary>
    /// The second string sets the box's width. With room for "mm", the word "mmmmm" fits on no line
    /// and splits into mm, mm and m, while "a" keeps a line to itself.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one   two", "one  ", "one|two")]
    [InlineData("one \ntwo", "one", "one|two")]
    [InlineData("a mmmmm", "mm", "a|mm|mm|m")]
    [InlineData("ab", "", "a|b")]
    [InlineData("<color=red>one</color> two", "one two", "one two")]
    public void LinesBreakBetweenWordsAndInsideOnlyThoseTooLong(string text, string asWideAs, string lines)
    {
        var layout = new TextLayout().Set(text, Wrapping, new Vector2(WidthOf(asWideAs), 500));

        // Spaces and newlines swallowed at a break have no pen position, so dropping default pens
        // leaves the visible letters; those sharing a pen Y form a row.
        var rows = layout.Letters.ToArray().Where(letter => letter.Pen != default).GroupBy(letter => letter.Pen.Y);
        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(each => each.Character)))));
        Assert.Equal(lines.Split('|').Length, layout.LineCount);
    }

    [Fact]
    public void PairsAreKerned() => Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.2f);

    [Fact]
    public void TheGamesSignsAreInEveryTypeface()
    {
        foreach (var font in new[] { Font.Medium, Font.Bold, Font.Black, Font.BlackItalic })
            Assert.All("∞×…·–—’€", sign => Assert.True(font.Has(sign), $"{font} lacks {sign}"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TextShrinksJustEnoughToKeepItsWordsWholeButNotBelowItsLeast(bool wrap)
    {
        var style = Wrapping with { MinSize = 8, Wrap = wrap };
        // Half the width the word needs at size 20 calls for about size 10; the height of 100 is
        // no limit.
        var layout = new TextLayout().Set("Congratulations", style, new Vector2(WidthOf("Congratulations") / 2, 100));
        Assert.InRange(layout.FontSize, 9.9f, 10.01f);
        Assert.False(layout.Overflows);

        // A width of 10 would need a size below MinSize, so shrinking stops at 8 and the word
        // sticks out.
        layout.Set("Congratulations", style, new Vector2(10, 10));
        Assert.Equal(8, layout.FontSize);
        Assert.True(layout.Overflows);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0, 1)]
    [InlineData(TextAlign.Center, 0.5f, 0.5f)]
    [InlineData(TextAlign.BottomRight, 1, 0)]
    public void TextSitsAtItsAlignment(TextAlign align, float x, float y)
    {
        var (box, anchor) = (new Vector2(300, 200), new Vector2(x, y));
        var layout = new TextLayout().Set("a\nlonger", Wrapping with { Align = align }, box);

        // The same fraction of box and text must coincide, for Center at (150, 100). Y grows
        // upwards, hence 1 for the top.
        Assert.True(Vector2.Distance(box * anchor, layout.Bounds.Min + layout.Size * anchor) < 0.01f);
        Assert.Equal((box.X - WidthOf("a")) * x, layout.Letters[0].Pen.X, 0.01f);
        Assert.Equal(layout.Bounds.Max.X, layout.End.X, 0.01f);
    }

    [Fact]
    public void ColourTagsNest()
    {
        var layout = new TextLayout().Set(
            "a<color=\"#FF000080\">b<color=#00ff00>c</color>d</color>e", Wrapping, Screen.Size);

        // Closing the inner tag brings this outer colour back; letters outside the tags carry
        // null.
        var red = Color.Red.WithAlpha(128 / 255f);
        Assert.Equal([null, red, Color.Green, red, null], layout.Letters.ToArray().Select(letter => letter.Color));
    }

    /// <summary>
    /// An unclosed tag still counts as a tag, but a closing tag with nothing open, or a malformed
    /// one, stays in the text.
    /// </summary>
    [Theory]
    [InlineData("<color=green>open", "open")]
    [InlineData("1 < 2 </color>", "1 < 2 </color>")]
    [InlineData("<color=#12>x<color=", "<color=#12>x<color=")]
    public void WhatIsNoTagIsShownAsItStands(string text, string shown) => Assert.Equal(shown, RichText.Strip(text));

    [Fact]
    public void LettersArePaintedAsFinelyAsTheyAreShown()
    {
        new SceneObject("Text", new WorldText("H") { Style = new() { Size = 50 } }).EnterScene();
        var snapshot = new Snapshot();
        foreach (var pixelHeight in new[] { 640, 1280, 3840 })
        {
            snapshot.Take(pixelHeight);
            var (quad, page) = (snapshot.Main.Vertices.ToArray(), snapshot.Main.Batches[0].Texture!);
            // World units become screen pixels here and texture coordinates become texels below;
            // one to two texels per pixel are accepted, with slight slack.
            var shown = (quad[2].Position.Y - quad[0].Position.Y) * pixelHeight / Screen.Height;
            var painted = (quad[0].TexturePoint.Y - quad[2].TexturePoint.Y) * page.Height;
            Assert.InRange(painted / shown, 0.99f, 2.01f);
        }
    }

    [Fact]
    public void AFloodOfLargeLettersReusesTheSamePages()
    {
        var text = new WorldText("ABCDEFGHIJKLMNOPQRSTUVWXYZ");
        new SceneObject("Text", text).EnterScene();
        var snapshot = new Snapshot();
        HashSet<Texture?> pages = [];
        // Nineteen outline widths, 0.25 to 4.75, each redraw 26 letters. The set counts a page
        // once however many snapshots use it, so the sum stays low only if pages are reused.
        for (var outline = 0.25f; outline < 5; outline += 0.25f)
        {
            text.Style = new() { Size = 256, Outline = outline };
            snapshot.Take();
            pages.UnionWith(snapshot.Main.Batches.ToArray().Select(batch => batch.Texture));
        }
        const int Megapixel = 1 << 20;
        Assert.InRange(pages.Sum(page => page!.Width * page.Height), 2 * Megapixel, 9 * Megapixel);
    }

    [Fact]
    public void SteadyTextAllocatesNothing()
    {
        var style = Wrapping with { Outline = 2, Shadow = 2, MinSize = 10 };
        var text = new WorldText("<color=red>Wave</color> 3") { Style = style, Box = new(60) };
        new SceneObject("Text", text).EnterScene();
        var snapshot = new Snapshot();
        // The first snapshot may allocate while it sets things up; only the identical second one
        // is measured.
        snapshot.Take();

        var before = GC.GetAllocatedBytesForCurrentThread();
        snapshot.Take();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    static float WidthOf(string text) => TextLayout.Measure(text, Wrapping).X;
}
