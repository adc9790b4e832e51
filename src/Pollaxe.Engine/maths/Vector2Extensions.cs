namespace Pollaxe.Engine;

/// <summary>Directions and turns in the plane. Angles are degrees, counter-clockwise.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;
        public static Vector2 Down => -Vector2.UnitY;
        public static Vector2 Left => -Vector2.UnitX;
        public static Vector2 Right => Vector2.UnitX;

        /// <summary>The unit vector at an angle from the x axis.</summary>
        public static Vector2 FromAngle(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new(cos, sin);
        }

        public Vector3 XYZ => new(vector, 0);

        public Vector2 Normalized => vector.Length() is > Maths.Tolerance and var length ? vector / length : default;

        /// <summary>The angle from the x axis, in −180..180.</summary>
        public float Angle => MathF.Atan2(vector.Y, vector.X) * Maths.RadToDeg;

        public Vector2 WithX(float x) => new(x, vector.Y);

        public Vector2 WithY(float y) => new(vector.X, y);

        public Vector3 WithZ(float z) => new(vector, z);

        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 180);
            return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
        }

        public bool IsNear(Vector2 other) => Vector2.DistanceSquared(vector, other) < Maths.Tolerance * Maths.Tolerance;
    }
}
