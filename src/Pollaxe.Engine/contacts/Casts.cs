namespace Pollaxe.Engine.Contacts;

/// <summary>Where a cast met a collider. The normal points back out of it.</summary>
public readonly record struct Hit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance);

/// <summary>
/// Asks what lies along a line or within a circle, of the enabled colliders where they are right now.
/// </summary>
public static class Casts
{
    /// <summary>The nearest hit, or null. A ray that starts inside a collider hits it at its origin.</summary>
    public static Hit? Ray(Vector2 origin, Vector2 direction, float length, LayerMask mask)
    {
        direction = direction.Normalized;
        if (length <= 0 || direction == Vector2.Zero)
            return null;

        Hit? nearest = null;
        foreach (var collider in Collider.Active)
        {
            if (IsCandidate(collider, mask) && collider.Shape.Cast(origin, direction) is var (distance, normal)
                && distance <= length && distance < (nearest?.Distance ?? float.PositiveInfinity))
            {
                nearest = new(collider, origin + direction * distance, normal, distance);
            }
        }
        return nearest;
    }

    public static Hit? Line(Vector2 from, Vector2 to, LayerMask mask) =>
        Ray(from, to - from, Vector2.Distance(from, to), mask);

    /// <summary>The first collider that touches a circle, or null.</summary>
    public static Collider? Overlap(Vector2 center, float radius, LayerMask mask)
    {
        foreach (var collider in Collider.Active)
        {
            if (Touches(collider, center, radius, mask))
                return collider;
        }
        return null;
    }

    /// <summary>
    /// All colliders that touch a circle, longest in the scene first. Who asks in every frame passes a list of their
    /// own as <paramref name="into"/>, to have it refilled.
    /// </summary>
    public static List<Collider> OverlapAll(Vector2 center, float radius, LayerMask mask, List<Collider>? into = null)
    {
        into ??= [];
        into.Clear();
        foreach (var collider in Collider.Active)
        {
            if (Touches(collider, center, radius, mask))
                into.Add(collider);
        }
        return into;
    }

    static bool Touches(Collider collider, Vector2 center, float radius, LayerMask mask) =>
        radius > 0 && IsCandidate(collider, mask) && collider.Shape.Touches(new(center, radius));

    static bool IsCandidate(Collider collider, LayerMask mask) =>
        mask.Contains(collider) && collider.Enabled && collider.Measure(out _);
}
