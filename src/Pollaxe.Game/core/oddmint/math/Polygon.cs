namespace Pollaxe.Core.Oddmint.Math;

/// <summary>A closed path of at least one corner, with the rectangle around it.</summary>
public sealed partial class Polygon
{
    public Polygon(Vector3[] path) => SetPath(path);

    /// <inheritdoc cref="SetPath(Vector2[])"/>
    public Polygon(Vector2[] path) => SetPath(path);

    /// <summary>The depth of the first point of the last path that had depths.</summary>
    public float z { get; private set; }

    public Rect rect { get; private set; }

    public Vector2[] path { get; private set; } = [];

    public void SetPath(Vector3[] path)
    {
        z = path[0].Z;
        SetPath(Array.ConvertAll(path, point => point.XY));
    }

    /// <summary>Shares the array with the caller, who calls <see cref="UpdateRect"/> after changing it.</summary>
    public void SetPath(Vector2[] path)
    {
        this.path = path;
        UpdateRect();
    }

    public void UpdateRect() => rect = Rect.Between(path.Aggregate(Vector2.Min), path.Aggregate(Vector2.Max));

    public void AppendToPath(Vector2 point)
    {
        path = [.. path, point];
        if (!rect.Contains(point))
            UpdateRect();
    }

    public void AppendToPath(IEnumerable<Vector2> points) => SetPath([.. path, .. points]);

    public bool Contains(Vector2 point) => GetWindingNumber(point) != 0;

    /// <summary>How often the path goes around a point, counter-clockwise.</summary>
    public int GetWindingNumber(Vector2 point) => WholeTurns(i => Angle(Corner(i - 1) - point, path[i] - point));

    /// <summary>1 for a simple path that runs clockwise; one less than its corners for one that does not.</summary>
    public int GetWindingNumber() =>
        WholeTurns(i => MathF.PI - Angle(Corner(i - 1) - path[i], Corner(i + 1) - path[i]));

    public Polygon GetOffset(float offset) => new(GetOffsetPath(offset));

    /// <summary>The corners once every edge has moved to its left, beginning with the second corner.</summary>
    public Vector2[] GetOffsetPath(float offset) =>
    [
        .. from i in Enumerable.Range(1, path.Length)
           let corner = Corner(i)
           select corner + LeftOf(corner - Corner(i - 1)).Intersect(LeftOf(Corner(i + 1) - corner)) * offset,
    ];

    /// <summary>The line one unit to the left of an edge that passes through the origin.</summary>
    static Line2D LeftOf(Vector2 edge)
    {
        var along = edge.Normalized;
        var left = new Vector2(-along.Y, along.X);
        return new Line2D(left, left + along);
    }

    static float Angle(Vector2 from, Vector2 to)
    {
        var (a, b) = (from.Normalized, to.Normalized);
        return MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
    }

    Vector2 Corner(int index) => path[(index + path.Length) % path.Length];

    // Summed in floats, as every other step is: a sum in doubles could round a half turn the other way.
    int WholeTurns(Func<int, float> radiansAt)
    {
        var radians = 0f;
        for (var i = 0; i < path.Length; i++)
            radians += radiansAt(i);
        return (int)MathF.Round(radians / MathF.Tau);
    }
}
