/*
 * Extends Vector3 with directions, single-part replacement and tolerance tests, and drops z to
 * reach the plane.
 */
namespace Pollaxe.Engine;

/// <summary>What a flat game wants of points in space.</summary>
public static class Vector3Extensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Right => Vector3.UnitX;

        public Vector2 XY => vector.AsVector2();

        // A length of at most Maths.Tolerance gives the zero vector, so a zero input never divides
        // by zero into NaN.
        public Vector3 Normalized => vector.Length() is > Maths.Tolerance and var length ? vector / length : default;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        // Squares on both sides spare a square root; a distance equal to the tolerance is not
        // near.
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;
    }
}
