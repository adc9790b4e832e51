namespace Pollaxe.Engine.Tweens;

/// <summary>
/// Travels from where the target is, which is waypoint 0, through a list of points. The ease spans the whole way.
/// </summary>
public sealed class PathTween : Tween
{
    readonly Func<Vector3> read;
    readonly Action<Vector3> write;
    readonly Vector3[] waypoints;
    readonly PathType type;
    Route route = null!; // Laid when the delay ends.
    Action<int>? onWaypoint;
    float? speed;
    bool closed, relative;
    float travelled;

    /// <summary>The waypoint reported last; -1 before the start of a loop.</summary>
    int reached = -1;

    internal PathTween(
        object target, Func<Vector3> read, Action<Vector3> write, IEnumerable<Vector3> points, float seconds,
        PathType type) : base(target, seconds) =>
        (this.read, this.write, waypoints, this.type) = (read, write, [default, .. points], type);

    /// <summary>Returns from the last point to the start.</summary>
    public PathTween Closed(bool closed = true)
    {
        this.closed = closed;
        return this;
    }

    /// <summary>Reads the points as offsets from the start.</summary>
    public PathTween Relative(bool relative = true)
    {
        this.relative = relative;
        return this;
    }

    /// <summary>Reads the seconds as a speed, in units a second. At a speed of 0 the tween never arrives.</summary>
    public PathTween BySpeed()
    {
        speed = Duration;
        return this;
    }

    /// <summary>
    /// Calls back with each waypoint reached, either way round: 0 for the start, 1 for the first point.
    /// </summary>
    public PathTween OnWaypoint(Action<int> callback)
    {
        onWaypoint += callback;
        return this;
    }

    internal override bool GoesBySpeed => speed is not null;

    private protected override void Prepare()
    {
        var start = read();
        for (var i = 1; relative && i < waypoints.Length; i++)
            waypoints[i] += start;
        waypoints[0] = start;
        route = new Route(waypoints, type, closed);
        if (speed is { } unitsPerSecond)
            Duration = SecondsFor(route.Length, unitsPerSecond);
    }

    private protected override void Apply(float time)
    {
        var previous = travelled;
        travelled = Eased(time) * route.Length;
        write(route.PointAt(travelled) + (route.End - route.Start) * Increments);
        if (onWaypoint is not null && (travelled != previous || reached < 0))
            ReportWaypoints(onWaypoint, travelled < previous ? -1 : 1);
    }

    private protected override void Reset(bool write)
    {
        (travelled, reached) = (0, -1);
        if (write)
            this.write(route.Start);
    }

    void ReportWaypoints(Action<int> callback, int direction)
    {
        var before = Interruptions;
        while (Interruptions == before && HasPassed(reached + direction, direction))
        {
            reached += direction;
            if (reached < route.WaypointCount)
                Faults.Guard(callback, reached);
        }
    }

    /// <summary>
    /// The end of a closed route counts as one more waypoint here, so that a yoyo can turn round at it.
    /// </summary>
    bool HasPassed(int waypoint, int direction) =>
        waypoint >= 0 && waypoint < route.WaypointCount + (closed ? 1 : 0)
        && (travelled - route.DistanceTo(waypoint)) * direction >= 0;
}
