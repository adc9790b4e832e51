/*
 * Renders the pictures of the given files that match a pattern and draws them in rows, each above
 * its label. Reading and rendering use the same classes as a bake, but the cache and the atlas
 * pages are left out. All tiles are rendered and arranged before the sheet is created, because its
 * size follows from their cells.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Pollaxe.Baker.Art;

/// <summary>Lays the sprites of some drawings out on one labelled sheet, without baking the game.</summary>
public static class Preview
{
    const int SheetWidth = 1800, Gap = 14, LabelHeight = 20;

    static readonly SKColor Night = new(26, 32, 56), LabelColour = new(150, 165, 200);

    /// <param name="only">A regular expression that a sprite's name must match to be shown.</param>
    public static void Write(string sheet, string[] files, string only, float zoom)
    {
        // The first file alone decides which art folder the library uses for all of them.
        var reader = new ArtworkReader(new Library(ArtFolderOf(files[0])));
        // Render multiplies by the picture's resolution, so dividing by it here shows all sprites
        // at one scale: at resolution 2 and zoom 1, 0.5 × 2 gives one pixel to a unit.
        var tiles = files.SelectMany(reader.Read).SelectMany(artwork => artwork.Pictures)
            .Where(picture => Regex.IsMatch(picture.Name, only))
            .InParallel(picture => new Tile(picture, Rasteriser.Render(picture, zoom / picture.Resolution), zoom));
        if (tiles.Length == 0)
            throw new BakeException(files[0], "There is no sprite to show.");

        using var font = new SKFont(Lettering.Face, 13);
        using var ink = new SKPaint { Color = LabelColour, IsAntialias = true };
        var cells = Arrange(tiles, font);
        using var bitmap = Raster.Blank(cells.Max(cell => cell.Right) + Gap, cells.Max(cell => cell.Bottom) + Gap);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Night);
        foreach (var (tile, cell) in tiles.Zip(cells))
        {
            using var image = SKImage.FromEncodedData(tile.Raster.Png);
            canvas.DrawImage(image, cell.MidX - image.Width / 2, cell.Top, SKSamplingOptions.Default);
            canvas.DrawText(tile.Label, cell.MidX, cell.Bottom - 4, SKTextAlign.Center, font, ink);
        }
        File.WriteAllBytes(sheet, Raster.Encode(bitmap));
    }

    /// <summary>
    /// Returns one cell for each tile in the same order, which the pairing by Zip relies on.
    /// </summary>
    static List<SKRectI> Arrange(Tile[] tiles, SKFont font)
    {
        List<SKRectI> cells = [];
        int x = Gap, y = Gap;
        foreach (var tile in tiles)
        {
            var width = Math.Max(tile.Raster.Bounds.Width, (int)font.MeasureText(tile.Label));
            // The first tile of a row is never wrapped, so one wider than the sheet gets placed
            // and widens the bitmap instead. A new row starts below the lowest cell so far.
            if (x > Gap && x + width > SheetWidth)
                (x, y) = (Gap, cells.Max(cell => cell.Bottom) + Gap);
            cells.Add(SKRectI.Create(x, y, width, tile.Raster.Bounds.Height + LabelHeight));
            x += width + Gap;
        }
        return cells;
    }

    static string ArtFolderOf(string file)
    {
        // Climbs from the file's own folder to the nearest one named exactly 'art'; past the root,
        // folder is null and the fault is thrown.
        var folder = new FileInfo(file).Directory;
        while (folder is { Name: not "art" })
            folder = folder.Parent;
        return folder?.FullName ?? throw new BakeException(file, "A drawing lies below a folder named 'art'.");
    }

    sealed record Tile(Picture Picture, Raster Raster, float Zoom)
    {
        /// <summary>
        /// Drops the name up to its first dot, and gives the size in the drawing's units: 120
        /// pixels at zoom 0.5 read as 240.
        /// </summary>
        public string Label =>
            $"{Picture.Name.Split('.', 2)[^1]} {Raster.Bounds.Width / Zoom:0}×{Raster.Bounds.Height / Zoom:0}";
    }
}
