namespace Pollaxe.Core.Oddmint.Extensions;

/// <summary>Points, and paths given as arrays of points.</summary>
public static class Vector3Extensions
{
    public static Vector3 ClipToBounds(this Vector3 v, Bounds bounds) =>
        Vector3.Max(Vector3.Min(v, bounds.Max), bounds.Min);

    public static Vector3 Average(this Vector3[] points) => points.Aggregate(Vector3.Zero, Vector3.Add) / points.Length;

    public static float PathLength(this Vector3[] path, bool closed) =>
        path.Zip(path.Skip(1), Vector3.Distance).Sum() + (closed ? Vector3.Distance(path[^1], path[0]) : 0);

    /// <summary>
    /// About n evenly spaced points at depth 0. A closing segment counts in the spacing but is not walked.
    /// </summary>
    public static Vector3[] Resample(this Vector3[] path, int n, bool closed)
    {
        var step = path.PathLength(closed) / (n - 1);
        List<Vector3> work = [.. path], result = [path[0]];
        var walked = 0f;
        // Without a step of some length (a path of no length, or fewer than two points asked for) each point taken
        // would be walked again and take another, and the loop would never end.
        for (var i = 1; i < work.Count && step > 0; i++)
        {
            var segment = Vector3.Distance(work[i - 1], work[i]);
            if (walked + segment < step)
            {
                walked += segment;
                continue;
            }
            var point = Maths.Lerp(work[i - 1], work[i], (step - walked) / segment).WithZ(0);
            result.Add(point);
            work.Insert(i, point);
            walked = 0;
        }
        if (result.Count == n - 1)
            result.Add(work[^1]);
        return [.. result];
    }

    /// <summary>The path without the middle points at which it bends by less than so many degrees.</summary>
    public static Vector3[] RemoveColinear(this Vector3[] path, float maxAng, bool closed)
    {
        List<Vector3> kept = [.. path];
        for (var i = 1; i < path.Length - 1; i++)
            if (DegreesBetween(path[i] - path[i - 1], path[i + 1] - path[i]) < maxAng)
                kept.Remove(path[i]);
        return [.. kept];
    }

    /// <summary>How much the path turns at its middle points; clockwise is positive.</summary>
    public static float Winding(this Vector3[] path) =>
        Enumerable.Range(1, int.Max(0, path.Length - 2)).Sum(i => WindingAt(path, i));

    /// <summary>Like <see cref="Winding"/>, at every point of a loop.</summary>
    public static float ClosedWinding(this Vector3[] path) =>
        Enumerable.Range(0, path.Length).Sum(i => WindingAt(path, i));

    /// <summary>Moves the points in place.</summary>
    public static Vector3[] MoveBy(this Vector3[] points, Vector3 delta)
    {
        foreach (ref var point in points.AsSpan())
            point += delta;
        return points;
    }

    /// <summary>The flat box around at least one point, at the depth of the first.</summary>
    public static Bounds GetBounds(this Vector3[] points) =>
        Bounds.Of(Rect.Between(points.Aggregate(Vector3.Min).XY, points.Aggregate(Vector3.Max).XY), points[0].Z);

    static float WindingAt(Vector3[] path, int i) =>
        Vector3.Cross(path[(i + path.Length - 1) % path.Length] - path[i], path[(i + 1) % path.Length] - path[i]).Z;

    static float DegreesBetween(Vector3 a, Vector3 b) => a.Normalized == default || b.Normalized == default
        ? 0
        : MathF.Acos(Maths.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1f, 1f)) * Maths.RadToDeg;
}
