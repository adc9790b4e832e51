namespace Pollaxe.Engine.Contacts;

/// <summary>A circle or a polygon in world space, and the geometry between such shapes. Touching counts.</summary>
readonly ref struct Shape
{
    readonly ReadOnlySpan<Vector2> corners;
    readonly Vector2 center;
    readonly float radius;

    public Shape(Vector2 center, float radius) => (this.center, this.radius) = (center, radius);

    /// <summary>A polygon, convex or not, wound either way.</summary>
    public Shape(ReadOnlySpan<Vector2> corners) => this.corners = corners;

    bool IsCircle => corners.IsEmpty;

    public bool Touches(in Shape other) => (IsCircle, other.IsCircle) switch
    {
        (_, true) => IsWithin(other.radius, other.center),
        (true, _) => other.IsWithin(radius, center),
        _ => Contains(other.corners[0]) || other.Contains(corners[0]) || CrossesEdgeOf(other),
    };

    public bool Contains(Vector2 point)
    {
        if (IsCircle)
            return IsWithin(0, point);

        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Y > point.Y != to.Y > point.Y && Cross(to - from, point - from) > 0 == to.Y > from.Y)
                inside = !inside;
            from = to;
        }
        return inside;
    }

    /// <summary>Where a ray of unit direction first meets the shape; one that starts inside meets it at once.</summary>
    public (float Distance, Vector2 Normal)? Cast(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return (0, -direction);
        return IsCircle ? CastAtCircle(origin, direction) : CastAtEdges(origin, direction);
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    bool IsWithin(float reach, Vector2 point)
    {
        if (IsCircle)
            return Vector2.DistanceSquared(center, point) <= (radius + reach) * (radius + reach);

        var from = corners[^1];
        foreach (var to in corners)
        {
            var edge = to - from;
            var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - from, edge) / edge.LengthSquared();
            if (Vector2.DistanceSquared(from + edge * Math.Clamp(along, 0, 1), point) <= reach * reach)
                return true;
            from = to;
        }
        return Contains(point);
    }

    bool CrossesEdgeOf(in Shape other)
    {
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (other.CastAtEdges(from, to - from) is { Distance: <= 1 })
                return true;
            from = to;
        }
        return false;
    }

    (float, Vector2)? CastAtCircle(Vector2 origin, Vector2 direction)
    {
        var ahead = Vector2.Dot(center - origin, direction);
        var aside = Cross(direction, center - origin);
        if (ahead < 0 || MathF.Abs(aside) > radius)
            return null;
        var distance = ahead - MathF.Sqrt(radius * radius - aside * aside);
        return (distance, (origin + direction * distance - center) / radius);
    }

    /// <summary>The distance is counted in lengths of <paramref name="direction"/>.</summary>
    (float Distance, Vector2 Normal)? CastAtEdges(Vector2 origin, Vector2 direction)
    {
        (float Distance, Vector2 Normal)? nearest = null;
        var from = corners[^1];
        foreach (var to in corners)
        {
            // An edge is met if its ends lie on either side of the ray. Two edges judge their common corner by the
            // same number, so no ray slips through between them.
            var fromSide = Cross(direction, from - origin);
            var toSide = Cross(direction, to - origin);
            if (fromSide * toSide <= 0 && fromSide != toSide)
            {
                var edge = to - from;
                var distance = Cross(from - origin, edge) / (toSide - fromSide);
                if (distance >= 0 && distance < (nearest?.Distance ?? float.PositiveInfinity))
                    nearest = (distance, new Vector2(-edge.Y, edge.X).Normalized * (toSide > fromSide ? 1 : -1));
            }
            from = to;
        }
        return nearest;
    }
}
