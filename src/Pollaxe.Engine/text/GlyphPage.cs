namespace Pollaxe.Engine.Text;

/// <summary>A square texture of white letters, filled shelf by shelf.</summary>
public sealed class GlyphPage(int side) : Texture(side, side)
{
    /// <summary>Enough for the letters of most screens. One with more text takes more pages.</summary>
    public const int UsualSide = 512;

    /// <summary>Shelves come in multiples of this height, so that letters of about one size share them.</summary>
    const int ShelfStep = 8;

    readonly byte[] coverage = new byte[side * side];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int filled;
    int changedFrom = side, changedTo;

    public GlyphPage() : this(UsualSide) { }

    /// <summary>The usual side, or more for a letter too large for it.</summary>
    internal static int SideFor(GlyphImage image) =>
        Math.Max(UsualSide, Math.Max(image.Width, ShelfHeight(image.Height)));

    /// <summary>How much of each pixel is covered, row by row from the top.</summary>
    public ReadOnlySpan<byte> Coverage => coverage;

    /// <summary>The rows painted since this was last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var rows = (changedFrom, Math.Max(0, changedTo - changedFrom));
        (changedFrom, changedTo) = (Height, 0);
        return rows;
    }

    internal bool TryStore(GlyphImage image, out Rect region)
    {
        region = default;
        var shelf = ShelfFor(image);
        if (shelf < 0)
            return false;

        var (top, height, left) = shelves[shelf];
        shelves[shelf] = (top, height, left + image.Width);
        for (var row = 0; row < image.Height; row++)
            Array.Copy(image.Coverage, row * image.Width, coverage, (top + row) * Width + left, image.Width);

        (changedFrom, changedTo) = (Math.Min(changedFrom, top), Math.Max(changedTo, top + image.Height));
        region = new Rect(left, top, image.Width, image.Height);
        return true;
    }

    internal void Clear()
    {
        Array.Clear(coverage);
        shelves.Clear();
        (filled, changedFrom, changedTo) = (0, 0, Height);
    }

    int ShelfFor(GlyphImage image)
    {
        var height = ShelfHeight(image.Height);
        var shelf = shelves.FindIndex(each => each.Height == height && each.Used + image.Width <= Width);
        if (shelf >= 0 || filled + height > Height || image.Width > Width)
            return shelf;

        shelves.Add((filled, height, 0));
        filled += height;
        return shelves.Count - 1;
    }

    static int ShelfHeight(int letterHeight) => (letterHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
}
