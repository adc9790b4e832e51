using System.Runtime.InteropServices;

namespace Pollaxe.Engine.Lines;

/// <summary>A line through points that code sets: a beam, a bolt. Under two points it draws nothing.</summary>
public sealed class LineRenderer(LineLook look, float width, params IEnumerable<Vector3> points)
    : RibbonRenderer(look, width)
{
    readonly List<Vector3> points = [.. points];

    /// <summary>Whether the points are in the world, rather than in the object's own space.</summary>
    public bool InWorld { get; set; }

    /// <summary>Points that are added by raising it are at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            while (points.Count < value)
                points.Add(Vector3.Zero);
            points.RemoveRange(value, points.Count - value);
        }
    }

    /// <summary>The points, to be read or set in place.</summary>
    public Span<Vector3> Points => CollectionsMarshal.AsSpan(points);

    private protected override int Count => points.Count;

    private protected override Vector2 WorldPoint(int index) =>
        (InWorld ? points[index] : SceneObject.ToWorld(points[index])).XY;
}
