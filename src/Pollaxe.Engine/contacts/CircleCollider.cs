namespace Pollaxe.Engine.Contacts;

/// <summary>A round trigger. It stays round under an uneven scale, and takes the larger of the two.</summary>
public sealed class CircleCollider : Collider
{
    Vector2 worldCenter;
    float worldRadius;

    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape => new(worldCenter, worldRadius);

    private protected override bool Measure(in Matrix3x2 matrix, out Rect bounds)
    {
        worldCenter = Vector2.Transform(Offset, matrix);
        worldRadius = Radius * MathF.Sqrt(float.MaxNative(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));
        // Built from its four numbers: from two vectors it went through memory, which stalled every bullet's step.
        bounds = new(worldCenter.X - worldRadius, worldCenter.Y - worldRadius, 2 * worldRadius, 2 * worldRadius);
        return Radius > 0;
    }
}
