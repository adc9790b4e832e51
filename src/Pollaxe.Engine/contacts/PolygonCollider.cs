namespace Pollaxe.Engine.Contacts;

/// <summary>A trigger with any outline, convex or not.</summary>
public sealed class PolygonCollider : Collider
{
    Vector2[] corners = [];

    /// <summary>The corners in the object's own space, in either order.</summary>
    public required Vector2[] Points { get; set; }

    internal override Shape Shape => new(corners);

    private protected override bool Measure(in Matrix3x2 matrix, out Rect bounds)
    {
        if (corners.Length != Points.Length)
            corners = new Vector2[Points.Length];

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Vector2.Transform(Points[i] + Offset, matrix);
            (min, max) = (Vector2.Min(min, corners[i]), Vector2.Max(max, corners[i]));
        }
        bounds = Rect.Between(min, max);
        return corners.Length >= 3;
    }
}
