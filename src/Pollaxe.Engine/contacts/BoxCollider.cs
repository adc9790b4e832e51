/*
 * Measure turns offset and size into four world corners, which Shape then hands out, so Measure
 * must run first after any change.
 */
namespace Pollaxe.Engine.Contacts;

/// <summary>A rectangular trigger that turns with its object.</summary>
public sealed class BoxCollider : Collider
{
    System.Runtime.CompilerServices.InlineArray4<Vector2> corners;

    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Shape => new(corners);

    private protected override bool Measure(in Matrix3x2 matrix, out Rect bounds)
    {
        var center = Vector2.Transform(Offset, matrix);
        var right = matrix.X * (Size.X / 2);
        var up = matrix.Y * (Size.Y / 2);
        corners[0] = center - right - up;
        corners[1] = center + right - up;
        corners[2] = center + right + up;
        corners[3] = center - right + up;
        // A 2 by 2 box turned 45 degrees at unit scale gets bounds about 2.83 wide and high.
        bounds = Rect.Around(center, 2 * (Vector2.Abs(right) + Vector2.Abs(up)));
        // With a zero or negative side the corners are still overwritten, but false reports no
        // area.
        return Size is { X: > 0, Y: > 0 };
    }
}
