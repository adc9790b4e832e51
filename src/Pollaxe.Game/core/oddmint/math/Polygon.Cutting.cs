namespace Pollaxe.Core.Oddmint.Math;

public sealed partial class Polygon
{
    const int Negative = 0, Positive = 1;

    /// <summary>
    /// The pieces on the line's −1 side, then those on its +1 side. A corner on the line does not cut.
    /// </summary>
    public Polygon[][] Split(Line2D line)
    {
        List<Polygon> negative = [], positive = [];
        List<Vector2> walked = [], beforeFirstCrossing = [];
        Polygon? reentered = null;
        var previous = path[^1];
        foreach (var corner in path)
        {
            var (from, to) = (line.Side(previous), line.Side(corner));
            if (from * to < 0)
            {
                var crossing = new Line2D(previous, corner).Intersect(line);
                walked.Add(crossing);
                if (beforeFirstCrossing.Count == 0)
                    beforeFirstCrossing = walked;
                else if (reentered is not null)
                    reentered.AppendToPath(walked);
                else
                    On(from).Add(new Polygon(walked.ToArray()));

                walked = [crossing];
                reentered = On(to).Find(piece => piece.Contains(corner));
            }
            walked.Add(corner);
            previous = corner;
        }

        // Where the closing edge is cut, the last stretch lies across the line from the first corner: filed by the
        // first corner's side, as the older code did, that piece would land among the pieces of the other side.
        var (first, last) = (line.Side(path[0]), line.Side(path[^1]));
        On(first * last < 0 ? last : first).Add(new Polygon(walked.Concat(beforeFirstCrossing).ToArray()));
        return [[.. negative], [.. positive]];

        List<Polygon> On(int side) => side < 0 ? negative : positive;
    }

    /// <summary>Cuts it through the middle of its rectangle, across and then down.</summary>
    public Polygon[] TestSplit() =>
    [
        .. from half in Split(Horizontal(rect.Center.Y)).SelectMany(side => side)
           from side in half.Split(Vertical(rect.Center.X))
           from quarter in side
           select quarter,
    ];

    /// <summary>
    /// Cuts it along a grid that starts at its lowest corner: columns from the left, each from below.
    /// </summary>
    public Polygon[] Subdivide(Vector2 size) =>
    [
        .. from column in Slices(Cuts(rect.Min.X, rect.Max.X, size.X).Select(Vertical), behind: Negative)
           from cell in column.Slices(Cuts(rect.Min.Y, rect.Max.Y, size.Y).Select(Horizontal), behind: Positive)
           select cell,
    ];

    static Line2D Vertical(float x) => new(new Vector2(x, 0), new Vector2(x, 1));

    static Line2D Horizontal(float y) => new(new Vector2(0, y), new Vector2(1, y));

    static IEnumerable<float> Cuts(float min, float max, float step)
    {
        for (var k = 1; step > 0 && min + k * step < max; k++)
            yield return min + k * step;
    }

    /// <param name="behind">The side of each line on which the earlier lines lie.</param>
    List<Polygon> Slices(IEnumerable<Line2D> lines, int behind)
    {
        List<Polygon> slices = [], rest = [this];
        foreach (var line in lines)
        {
            var halves = rest.ConvertAll(piece => piece.Split(line));
            slices.AddRange(halves.SelectMany(sides => sides[behind]));
            rest = [.. halves.SelectMany(sides => sides[1 - behind])];
        }
        return [.. slices, .. rest];
    }
}
