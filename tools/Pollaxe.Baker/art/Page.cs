using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>A picture with its pixels. Pictures with the same key share one place on a page.</summary>
sealed record Baked(Picture Picture, string Key, Raster Raster);

/// <summary>One texture of a subject: an atlas filled shelf by shelf, or a single picture from edge to edge.</summary>
sealed class Page
{
    /// <summary>
    /// Small, since a page is loaded whole for any one picture, and a fight shows a few pictures of many subjects: of
    /// the 24 pages that the last boss's fight drew on when they were twice as wide, it used less than a tenth of ten.
    /// Only a larger picture gets a larger page.
    /// </summary>
    const int UsualSide = 512, MaxSide = 2048;

    /// <summary>The share of a page that shelves can be expected to fill.</summary>
    const double Fullness = 0.75;

    /// <summary>Around each picture. Cells lie on multiples of twice this, so three mipmaps keep them apart.</summary>
    const int Gutter = 4;

    readonly List<(Baked Baked, SKRectI Region)> placed = [];
    readonly List<SKRectI> shelves = [];
    bool alone;
    int side;

    public SKSizeI Size { get; private set; }

    public IReadOnlyList<(Baked Baked, SKRectI Region)> Placed => placed;

    /// <summary>Pictures that are declared together are mostly shown together, so they are kept on one page.</summary>
    public static List<Page> Pack(IEnumerable<Baked> pictures)
    {
        var area = 0L;
        var neighbours = pictures.DistinctBy(each => each.Key).GroupBy(each =>
        {
            area += Cell(each.Raster.Bounds.Width) * Cell(each.Raster.Bounds.Height);
            return (int)(area / (Fullness * UsualSide * UsualSide));
        });
        return [.. neighbours.SelectMany(PackTogether)];
    }

    public byte[] Png(Cache cache) => alone
        ? placed[0].Baked.Raster.Png
        : cache.Get(Cache.Key([Size, Gutter, .. placed.Select(each => each.Baked.Key + each.Region)]), Compose);

    static List<Page> PackTogether(IEnumerable<Baked> pictures)
    {
        List<Page> pages = [];
        foreach (var baked in pictures.OrderBy(each => -each.Raster.Bounds.Height))
        {
            if (pages.Exists(page => page.TryPlace(baked)))
                continue;
            var longest = Cell(Math.Max(baked.Raster.Bounds.Width, baked.Raster.Bounds.Height));
            pages.Add(new Page { side = Math.Clamp(longest, UsualSide, MaxSide) });
            if (!pages[^1].TryPlace(baked))
            {
                throw baked.Picture.Element.Fault($"{baked.Picture.Name} overflows an atlas page of {MaxSide} pixels: "
                    + "lower its 'resolution', or set alone=\"true\".");
            }
        }
        return pages;
    }

    static int Cell(int length) => (length + 4 * Gutter - 1) / (2 * Gutter) * (2 * Gutter);

    bool TryPlace(Baked baked)
    {
        var size = baked.Raster.Bounds.Size;
        if (alone || (baked.Picture.Alone && placed.Count > 0))
            return false;
        if (baked.Picture.Alone)
        {
            (alone, Size) = (true, size);
            placed.Add((baked, SKRectI.Create(size)));
            return true;
        }

        if (Reserve(Cell(size.Width), Cell(size.Height)) is not { } cell)
            return false;
        placed.Add((baked, SKRectI.Create(cell.Left + Gutter, cell.Top + Gutter, size.Width, size.Height)));
        Size = new SKSizeI(Math.Max(Size.Width, cell.Right), Math.Max(Size.Height, cell.Bottom));
        return true;
    }

    /// <summary>Each entry of <see cref="shelves"/> is the room left on a shelf.</summary>
    SKRectI? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(room => room.Width >= width && room.Height >= height);
        if (index < 0)
        {
            if (width > side || Size.Height + height > side)
                return null;
            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, Size.Height, side, height));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + width };
        return SKRectI.Create(shelf.Left, shelf.Top, width, height);
    }

    byte[] Compose()
    {
        using var bitmap = Raster.Blank(Size.Width, Size.Height);
        using var canvas = new SKCanvas(bitmap);
        foreach (var (baked, region) in placed)
        {
            // Clamping smears the edge pixels into the gutter, so a picture that fills its frame keeps its edge.
            using var image = SKImage.FromEncodedData(baked.Raster.Png);
            using var shader = image.ToShader(
                SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(region.Left, region.Top));
            using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
            canvas.DrawRect(SKRectI.Inflate(region, Gutter, Gutter), paint);
        }
        return Raster.Encode(bitmap);
    }
}
