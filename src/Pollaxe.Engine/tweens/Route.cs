namespace Pollaxe.Engine.Tweens;

public enum PathType
{
    Linear,
    CatmullRom,
}

/// <summary>
/// A line through waypoints, straight or curved, measured so that it can be travelled at an even speed.
/// </summary>
public sealed class Route
{
    /// <summary>The straight pieces by which one curved leg is measured.</summary>
    const int CurveResolution = 32;

    readonly Vector3[] waypoints;
    readonly bool closed;
    readonly int piecesPerLeg;

    /// <summary>The distance from the start to the beginning of each piece, and last to the end.</summary>
    readonly float[] distances;

    /// <summary>The direction and pace with which a curve passes each waypoint; null on a straight route.</summary>
    readonly Vector3[]? tangents;

    public Route(ReadOnlySpan<Vector3> waypoints, PathType type, bool closed = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(waypoints.Length);
        this.waypoints = [.. waypoints];
        this.closed = closed;
        piecesPerLeg = type == PathType.CatmullRom ? CurveResolution : 1;
        if (type == PathType.CatmullRom)
            tangents = [.. Enumerable.Range(0, waypoints.Length).Select(TangentAt)];

        var legs = closed ? waypoints.Length : waypoints.Length - 1;
        distances = new float[legs * piecesPerLeg + 1];
        for (var i = 0; i < distances.Length - 1; i++)
            distances[i + 1] = distances[i] + Vector3.Distance(OnPiece(i, 0), OnPiece(i, 1));
    }

    public int WaypointCount => waypoints.Length;
    public float Length => distances[^1];
    public Vector3 Start => waypoints[0];
    public Vector3 End => closed ? Start : waypoints[^1];

    public float DistanceTo(int waypoint) => distances[waypoint * piecesPerLeg];

    /// <summary>The point at a distance along the route, held to its ends.</summary>
    public Vector3 PointAt(float distance)
    {
        if (distance <= 0)
            return Start;
        if (distance >= Length)
            return End;

        var found = distances.AsSpan().BinarySearch(distance);
        if (found >= 0)
            return OnPiece(found, 0);
        var piece = ~found - 1;
        return OnPiece(piece, (distance - distances[piece]) / (distances[piece + 1] - distances[piece]));
    }

    Vector3 OnPiece(int piece, float fraction)
    {
        var (from, inLeg) = Math.DivRem(piece, piecesPerLeg);
        var to = (from + 1) % waypoints.Length;
        var t = (inLeg + fraction) / piecesPerLeg;
        if (tangents is null || Coincide(from, to))
            return Vector3.Lerp(waypoints[from], waypoints[to], t);

        var rest = 1 - t;
        return Vector3.Lerp(waypoints[from], waypoints[to], t * t * (3 - 2 * t))
            + t * rest * (rest * tangents[from] - t * tangents[to]);
    }

    Vector3 TangentAt(int waypoint)
    {
        var (behind, ahead) = (Neighbour(waypoint, -1), Neighbour(waypoint, 1));
        var across = waypoints[ahead] - waypoints[behind];
        return behind == waypoint || ahead == waypoint ? across : across / 2;
    }

    /// <summary>
    /// The next waypoint that way which lies elsewhere (a doubled point would tie a knot), or this one.
    /// </summary>
    int Neighbour(int waypoint, int direction)
    {
        for (var steps = 1; steps < waypoints.Length; steps++)
        {
            var other = waypoint + steps * direction;
            if (closed)
                other = (other + waypoints.Length) % waypoints.Length;
            if (other < 0 || other >= waypoints.Length)
                break;
            if (!Coincide(waypoint, other))
                return other;
        }
        return waypoint;
    }

    bool Coincide(int a, int b) => waypoints[a].IsNear(waypoints[b]);
}
