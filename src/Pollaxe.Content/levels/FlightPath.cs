using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>World points to curve through. The view reaches 2.81 to each side, and 5 up and down.</summary>
public sealed class FlightPath(params IEnumerable<(float X, float Y)> points)
{
    const float DegreesPerPoint = 30;

    readonly (float X, float Y)[] points = [.. points];

    public Vector3 Start => Points.First();

    public FlightPath Mirrored => new(points.Select(point => (-point.X, point.Y)));

    public FlightPath Reversed => new(points.Reverse());

    IEnumerable<Vector3> Points => points.Select(point => new Vector3(point.X, point.Y, 0));

    public FlightPath Shifted(float x, float y = 0) => new(points.Select(point => (point.X + x, point.Y + y)));

    public FlightPath To(params IEnumerable<(float X, float Y)> more) => new([.. points, .. more]);

    /// <summary>Goes on round a centre, from one angle to another; rising angles turn counter-clockwise.</summary>
    public FlightPath Around((float X, float Y) centre, float radius, float from, float to)
    {
        var steps = (int)MathF.Ceiling(MathF.Abs(to - from) / DegreesPerPoint);
        return To(Enumerable.Range(0, steps + 1)
            .Select(step => Vector2.FromAngle(Maths.Lerp(from, to, (float)step / steps)) * radius)
            .Select(spoke => (centre.X + spoke.X, centre.Y + spoke.Y)));
    }

    /// <summary>A fresh record of all its points, for one who comes from elsewhere.</summary>
    public PathData Whole() => new() { pathArray = [.. Points] };

    /// <summary>A fresh record for one who is at its start already.</summary>
    public PathData Onward() => new() { pathArray = [.. Points.Skip(1)] };
}
