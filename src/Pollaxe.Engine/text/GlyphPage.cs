namespace Pollaxe.Engine.Text;

/// <summary>A texture of white letters, filled shelf by shelf.</summary>
public sealed class GlyphPage() : Texture(Side, Side)
{
    const int Side = 1024;

    /// <summary>Shelves come in multiples of this height, so that letters of about one size share them.</summary>
    const int ShelfStep = 8;

    readonly byte[] coverage = new byte[Side * Side];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int filled;
    int changedFrom = Side, changedTo;

    /// <summary>How much of each pixel is covered, row by row from the top.</summary>
    public ReadOnlySpan<byte> Coverage => coverage;

    /// <summary>The rows painted since this was last asked.</summary>
    public (int Top, int Count) TakeChangedRows()
    {
        var rows = (changedFrom, Math.Max(0, changedTo - changedFrom));
        (changedFrom, changedTo) = (Side, 0);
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
            Array.Copy(image.Coverage, row * image.Width, coverage, (top + row) * Side + left, image.Width);

        (changedFrom, changedTo) = (Math.Min(changedFrom, top), Math.Max(changedTo, top + image.Height));
        region = new Rect(left, top, image.Width, image.Height);
        return true;
    }

    internal void Clear()
    {
        Array.Clear(coverage);
        shelves.Clear();
        (filled, changedFrom, changedTo) = (0, 0, Side);
    }

    int ShelfFor(GlyphImage image)
    {
        var height = (image.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var shelf = shelves.FindIndex(each => each.Height == height && each.Used + image.Width <= Side);
        if (shelf >= 0 || filled + height > Side)
            return shelf;

        shelves.Add((filled, height, 0));
        filled += height;
        return shelves.Count - 1;
    }
}
