namespace Pollaxe.Engine.Text;

/// <summary>How much of each pixel a character covers. Its top left corner is counted from the pen, y down.</summary>
sealed record GlyphImage(int Left, int Top, int Width, int Height)
{
    const byte Solid = byte.MaxValue;

    public byte[] Coverage { get; } = new byte[Width * Height];

    /// <summary>The shape traced with a round pen. The image needs an empty margin wider than the radius.</summary>
    public GlyphImage Thickened(float radius)
    {
        var thick = new GlyphImage(Left, Top, Width, Height);
        Coverage.CopyTo(thick.Coverage, 0);
        var reach = (int)MathF.Ceiling(radius);
        var pen = Pen(radius, reach);
        for (var at = 0; at < Coverage.Length; at++)
        {
            if (!IsEdge(at))
                continue;

            // A pixel that is partly covered lies that much short of the true edge, which keeps the trace smooth.
            foreach (var (offset, depth) in pen)
            {
                ref var pixel = ref thick.Coverage[at + offset];
                pixel = (byte)Math.Clamp(depth + Coverage[at], pixel, Solid);
            }
        }
        return thick;
    }

    bool IsEdge(int at) =>
        Coverage[at] > 0
        && (Coverage[at - 1] & Coverage[at + 1] & Coverage[at - Width] & Coverage[at + Width]) != Solid;

    /// <summary>The pixels under the pen, each with how far inside its rim it lies, in units of coverage.</summary>
    List<(int Offset, int Depth)> Pen(float radius, int reach)
    {
        List<(int, int)> pen = [];
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
                pen.Add((y * Width + x, (int)((radius - float.Hypot(x, y)) * Solid)));
        }
        return pen;
    }
}
