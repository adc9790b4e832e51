using System.Runtime.Intrinsics;

namespace Pollaxe.Engine;

/// <summary>Rotations as angles in degrees, counter-clockwise.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion rotation)
    {
        /// <summary>A turn in the plane of the screen.</summary>
        public static Quaternion AboutZ(float degrees)
        {
            var (sin, cos) = float.SinCosPi(degrees / 360);
            return new(0, 0, sin, cos);
        }

        /// <summary>A turn about z, then x, then y.</summary>
        public static Quaternion FromEuler(Vector3 degrees) => degrees is { X: 0, Y: 0 }
            ? Quaternion.AboutZ(degrees.Z)
            : Quaternion.CreateFromYawPitchRoll(
                degrees.Y * Maths.DegToRad, degrees.X * Maths.DegToRad, degrees.Z * Maths.DegToRad);

        /// <summary>The turn about z, in [0, 360).</summary>
        public float Angle
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                return Degrees(Math.Atan2(2.0 * (x * y + w * z), 1.0 - 2.0 * (x * x + z * z)));
            }
        }

        /// <summary>The three turns that <c>FromEuler</c> takes, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                var (x, y, z, w) = (rotation.X, rotation.Y, rotation.Z, rotation.W);
                var pitch = Math.Asin(Maths.Clamp(2 * (w * x - y * z), -1f, 1f));
                var yaw = Math.Atan2(2.0 * (x * z + w * y), 1.0 - 2.0 * (x * x + y * y));
                return new(Degrees(pitch), Degrees(yaw), rotation.Angle);
            }
        }

        /// <summary>
        /// The same as <see cref="Quaternion.Normalize"/>, to the bit, and cheaper for a turn in the plane, whose length
        /// has only two parts.
        /// </summary>
        public Quaternion Unit => rotation is { X: 0, Y: 0, Z: var z, W: var w }
            ? (rotation.AsVector128() / Vector128.Create(MathF.Sqrt(z * z + w * w))).AsQuaternion()
            : Quaternion.Normalize(rotation);

        public Vector3 Rotate(Vector3 vector)
        {
            if (rotation is not { X: 0, Y: 0, Z: var z, W: var w })
                return Vector3.Transform(vector, rotation);
            var (sin, cos) = (2 * z * w, 1 - 2 * z * z);
            return new(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos, vector.Z);
        }
    }

    // Rounded, so that a whole angle reads back whole and a hair below zero does not read as 360.
    static float Degrees(double radians) =>
        Maths.Repeat((float)(Math.Round(double.RadiansToDegrees(radians) * 1e4) / 1e4), 360);
}
