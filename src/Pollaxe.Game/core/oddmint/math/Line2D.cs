namespace Pollaxe.Core.Oddmint.Math;

/// <summary>An endless line in slope-intercept form.</summary>
public sealed class Line2D
{
    public readonly float slope;

    /// <summary>The y at x = 0, which a vertical line does not have.</summary>
    public readonly float intercept;

    public readonly bool vertical;

    /// <summary>The first of the two points that it was drawn through.</summary>
    public readonly Vector2 point;

    public Line2D(Vector2 p1, Vector2 p2)
    {
        point = p1;
        vertical = p1.X == p2.X;
        slope = vertical ? float.PositiveInfinity : (p2.Y - p1.Y) / (p2.X - p1.X);
        intercept = p1.Y - slope * p1.X;
    }

    public Vector2 PointWithX(float x) => new(x, vertical ? point.Y : intercept + slope * x);

    public Vector2 PointWithY(float y) => new(vertical ? point.X : (y - intercept) / slope, y);

    public float Distance(Vector2 point) => vertical
        ? MathF.Abs(point.X - this.point.X)
        : MathF.Abs(intercept + slope * point.X - point.Y) / MathF.Sqrt(1 + slope * slope);

    /// <summary>
    /// +1 to the right of the line (below a horizontal one), −1 to the left, 0 on it. Points on a horizontal line
    /// count as above it, and those on a vertical one as right of it, all but <see cref="point"/>.
    /// </summary>
    public int Side(Vector2 point)
    {
        var level = PointWithY(point.Y);
        if (PointWithX(point.X).IsNear(level))
            return 0;
        return point.X - level.X >= 0 ? 1 : -1;
    }

    /// <summary>Where the two cross; the origin for parallel lines.</summary>
    public Vector2 Intersect(Line2D line)
    {
        if (slope == line.slope)
            return Vector2.Zero;
        if (vertical)
            return line.PointWithX(point.X);
        return PointWithX(line.vertical ? line.point.X : (line.intercept - intercept) / (slope - line.slope));
    }
}
