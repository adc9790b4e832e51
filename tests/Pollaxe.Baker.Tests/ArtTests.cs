/*
 * Bakes small SVG drawings and checks the pages and the code that come out. Draw writes a source,
 * Bake turns the sources into assets and returns a count of its work, and Refusal gives the error
 * of a faulty source. Cut looks a sprite up in the generated code, so it needs a bake first, and
 * returns a Cutting whose At reads pixels relative to the pivot. A wrong region or pivot in the
 * code therefore shows up as a wrong pixel.
 */
using System.Text.RegularExpressions;
using Pollaxe.Baker.Art;
using SkiaSharp;

namespace Pollaxe.Baker.Tests;

public sealed class ArtTests : IDisposable
{
    const string Dot = "<circle r='8' fill='#fff'/>";

    readonly Kitchen kitchen = new(new ArtOven());

    public void Dispose() => kitchen.Dispose();

    /// <summary>
    /// Each case pairs a fault with a piece of the message it must give. Some turn on numbers: the
    /// dot reaches 8 from the origin, so a box starting at 100 100 holds none of it, and two
    /// borders of 9 exceed a size of 16.
    /// </summary>
    [Theory]
    [InlineData("<g sprite='A'><circle></g>", "does not match")]
    [InlineData("<g sprite='A'/>", "blank")]
    [InlineData($"<g sprite='A' box='100 100 8 8'>{Dot}</g>", "blank")]
    [InlineData("<rect sprite='A' width='2044' height='8'/>", "overflows")]
    [InlineData($"<g sprite='A' size='9000' alone='true'>{Dot}</g>", "no texture")]
    [InlineData($"<g sprite='my-ship'>{Dot}</g>", "no name for code")]
    [InlineData($"<g sprite='A'>{Dot}</g><g sprite='A'>{Dot}</g>", "twice")]
    [InlineData($"<g sprite='All'>{Dot}</g>", "is taken")]
    [InlineData($"<g sprite='A' fill='$nope'>{Dot}</g>", "$nope")]
    [InlineData($"<g sprite='A' fill='#12'>{Dot}</g>", "not a colour")]
    [InlineData($"<g sprite='A' fill='down(#fff, oops)'>{Dot}</g>", "Each stop")]
    [InlineData($"<g sprite='A' class='nope'>{Dot}</g>", "no class")]
    [InlineData($"<g sprite='A' filter='url(#nope)'>{Dot}</g>", "#nope")]
    [InlineData($"<g sprite='A' palettes='Nope'>{Dot}</g>", "no palettes")]
    [InlineData($"<g sprite='A' size='16 x'>{Dot}</g>", "number")]
    [InlineData($"<g sprite='A' size='16' border='9'>{Dot}</g>", "border")]
    [InlineData("<g sprite='A'><use href='#A'/></g>", "uses itself")]
    [InlineData($"<g figure='A'><g part='Wing' parent='Body'>{Dot}</g></g>", "not a part")]
    public void A_faulty_drawing_fails_under_its_file_and_line(string shapes, string reason)
    {
        Draw("things/good.svg", $"<g sprite='Good'>{Dot}</g>");
        Draw("things/bad.svg", "\n" + shapes);

        var message = kitchen.Refusal().BuildMessage;

        Assert.StartsWith($"{kitchen.Source("things/bad.svg")}(2): error", message);
        Assert.Contains(reason, message);
        // A second try has to fail too: a failed bake must not count as up to date.
        Assert.NotNull(kitchen.Refusal());
    }

    [Fact]
    public void Only_what_a_change_reaches_is_baked_again()
    {
        kitchen.Write("_common.svg", "<svg let='hull: #f00; unused: 1'/>");
        Draw("ships/a.svg", "<circle sprite='A' r='8' fill='$hull'/><circle sprite='B' r='9'/>");
        Draw("rocks/c.svg", "<circle sprite='C' r='10'/>");
        // Three sprites and two subjects, ships and rocks.
        Assert.Equal(3 + 2, kitchen.Bake());
        var rocksWritten = File.GetLastWriteTimeUtc(kitchen.Asset("rocks-0.png"));
        Assert.Equal(0, kitchen.Bake());

        // No drawing uses this value, so changing it must bake nothing.
        kitchen.Write("_common.svg", "<svg let='hull: #f00; unused: 2'/>");
        Assert.Equal(0, kitchen.Bake());

        kitchen.Write("_common.svg", "<svg let='hull: #0f0'/>");
        // Just A uses hull, so it and the ships output are made again, but not B or C.
        Assert.Equal(1 + 1, kitchen.Bake());
        Assert.Equal(SKColors.Lime, Cut("Ships.A").At(0, 0));
        Assert.Equal(rocksWritten, File.GetLastWriteTimeUtc(kitchen.Asset("rocks-0.png")));
    }

    [Fact]
    public void Outputs_follow_deleted_sources_and_come_back_when_deleted()
    {
        Draw("ships/a.svg", $"<g sprite='A'>{Dot}</g>");
        Draw("rocks/c.svg", $"<g sprite='C'>{Dot}</g>");
        kitchen.Bake();

        // The sources are unchanged, so the bake must notice the missing output itself.
        File.Delete(kitchen.Asset("ships-0.png"));
        kitchen.Bake();
        Assert.True(File.Exists(kitchen.Asset("ships-0.png")));

        File.Delete(kitchen.Source("rocks/c.svg"));
        kitchen.Bake();
        Assert.False(File.Exists(kitchen.Asset("rocks-0.png")));
        Assert.False(File.Exists(kitchen.Code("Art.Rocks.g.cs")));
    }

    [Fact]
    public void A_figure_comes_out_in_trimmed_parts_that_know_their_places_in_each_palette()
    {
        Draw("bugs/moth.svg", """
            <palettes name='Breed'><palette name='Red' skin='#f00'/><palette name='Blue' skin='#00f'/></palettes>
            <g figure='Moth' palettes='Breed' fill='$skin'>
              <mirror><rect part='Wing' parent='Body' pivot='64 -32' x='64' y='-32' width='40' height='10'/></mirror>
              <circle part='Body' r='20' fill='#fff'/>
            </g>
            """);
        kitchen.Bake();

        var wing = Cut("Bugs.Moth.Blue.Wing");
        // The 40 by 10 wing gains 4 pixels each way as an empty margin. Its pivot is the
        // rectangle's top left corner, so 39, 9 is the last wing pixel and -1, 0 lies in the
        // margin.
        Assert.Equal(new SKSizeI(44, 14), wing.Region.Size);
        Assert.Equal([SKColors.Blue, SKColors.Blue, SKColors.Empty], [wing.At(0, 0), wing.At(39, 9), wing.At(-1, 0)]);
        Assert.Equal(SKColors.Red, Cut("Bugs.Moth.Red").At(-70, -30));
        var code = File.ReadAllText(kitchen.Code("Art.Bugs.g.cs"));
        // Both wings share one sprite, and the last value marks the mirrored one. At 256 pixels to
        // a unit the pivot 64 -32 becomes 0.25 and 0.125, as y points up in the code.
        Assert.Contains("""("WingRight", "Body", All[1], new(0.25f, 0.125f), false)""", code);
        Assert.Contains("""("WingLeft", "Body", All[1], new(-0.25f, 0.125f), true)""", code);
    }

    [Fact]
    public void Many_sprites_spill_onto_more_pages_each_ringed_by_its_own_edge()
    {
        var colours = Enumerable.Range(1, 12).Select(index => new SKColor((byte)(index * 20), 0, 0)).ToList();
        Draw("tiles/t.svg", string.Concat(colours.Select((colour, index) =>
            $"<path sprite='T{index}' box='0 0 600 {600 + index}' d='M0 0H700V700H0' fill='#{colour.Red:x2}0000'/>")));
        kitchen.Bake();

        Assert.True(File.Exists(kitchen.Asset("tiles-1.png")));
        foreach (var (index, colour) in colours.Index())
        {
            var tile = Cut($"Tiles.T{index}");
            // The path starts at 0 0, so colour at -4 -4 must have been spread from the edge. Each
            // tile has its own red, from 20 to 240, so a neighbour's pixels would show.
            Assert.Equal([colour, colour], [tile.At(-4, -4), tile.At(603, 603 + index)]);
        }
    }

    [Fact]
    public void Filters_and_opacity_work_inside_a_filtered_group_and_a_blur_is_not_cut_off()
    {
        Draw("fx/f.svg", """
            <filter id='shift'><feOffset dx='100'/></filter>
            <filter id='soft'><feGaussianBlur stdDeviation='10'/></filter>
            <g sprite='Nested' filter='url(#shift)'><g filter='url(#shift)'><circle r='8' opacity='.5'/></g></g>
            <path sprite='Line' d='M0 0V90' stroke='#fff' stroke-width='8' filter='url(#soft)'/>
            """);
        kitchen.Bake();

        // The two shifts add up to 200, and half of 255 is 127.5, with some room for rounding.
        Assert.InRange(Cut("Fx.Nested").At(200, 0).Alpha, 126, 129);
        // An upright line has no width of its own, so a filter area taken as a share of it would
        // be empty. A stroke of 8 with three deviations of 10 on each side comes to 68.
        Assert.InRange(Cut("Fx.Line").Region.Width, 50, 80);
    }

    [Fact]
    public void A_tile_has_a_texture_to_itself_and_wraps_round()
    {
        Draw("sky/s.svg", "<circle sprite='Stars' size='64' tile='y' resolution='.5' cy='32' r='12' fill='#fff'/>");
        kitchen.Bake();

        using var tile = SKBitmap.Decode(kitchen.Asset("sky-0.png"));
        Assert.Equal(new SKSizeI(32, 32), tile.Info.Size);
        // The circle is centred on the lower edge, so its lower half must reappear at the top.
        Assert.Equal([SKColors.White, SKColors.White], [tile.GetPixel(16, 0), tile.GetPixel(16, 31)]);
        Assert.Contains("PixelsPerUnit = 128f", File.ReadAllText(kitchen.Code("Art.Sky.g.cs")));
    }

    void Draw(string file, string shapes) => kitchen.Write(file, $"<svg>{shapes}</svg>");

    /// <summary>Finds a sprite on its page by what the generated code says, as the game would.</summary>
    Cutting Cut(string name)
    {
        var subject = name.Split('.')[0];
        var line = File.ReadLines(kitchen.Code($"Art.{subject}.g.cs")).Single(each => each.Contains($"\"{name}\""));
        // In order: the page, the region's left, top, width and height, then the pivot's two
        // fractions.
        var numbers = Regex.Matches(line.Split("page")[1], @"-?[\d.]+").Select(at => float.Parse(at.Value)).ToList();
        var region = SKRectI.Create((int)numbers[1], (int)numbers[2], (int)numbers[3], (int)numbers[4]);
        // The pivot's height is a share measured from the bottom: 12/14 of a 14 pixel region is 12
        // up, or 2 below the top.
        var pivot = new SKPoint(region.Left + numbers[5] * region.Width, region.Bottom - numbers[6] * region.Height);
        return new(kitchen.Asset($"{subject.ToLowerInvariant()}-{numbers[0]}.png"), region, SKPointI.Round(pivot));
    }

    sealed record Cutting(string Page, SKRectI Region, SKPointI Pivot)
    {
        /// <summary>The pixel so far right of and below the pivot.</summary>
        public SKColor At(int x, int y)
        {
            using var page = SKBitmap.Decode(Page);
            return page.GetPixel(Pivot.X + x, Pivot.Y + y);
        }
    }
}
