using Pollaxe.Core.Oddmint.Pictures;

namespace Pollaxe.Core.Oddmint.Utils;

/// <summary>
/// The ways to lay a cube map out flat: a mirror ball, latitude and longitude, two crosses, two strips.
/// </summary>
public enum CubeMappingType { Spherical, Cylindrical, Faces4x3, Faces3x4, Faces6x1, Faces1x6 }

public static class CubemapUtils
{
    public static CubeMappingType GetCubeMappingType(Texture2D texture) =>
        GetCubeMappingType(texture.Width, texture.Height);

    /// <summary>The layout that a picture of this shape has; cylindrical when the shape is that of none.</summary>
    public static CubeMappingType GetCubeMappingType(int width, int height)
    {
        return ((float)width / height) switch
        {
            1 => CubeMappingType.Spherical,
            2 => CubeMappingType.Cylindrical,
            4f / 3 => CubeMappingType.Faces4x3,
            3f / 4 => CubeMappingType.Faces3x4,
            6 => CubeMappingType.Faces6x1,
            1f / 6 => CubeMappingType.Faces1x6,
            var ratio => Unknown(ratio),
        };

        static CubeMappingType Unknown(float ratio)
        {
            FunctionHelper.ShowDebugError($"Ratio {ratio} does not match any standard cubemap import type");
            return CubeMappingType.Cylindrical;
        }
    }

    /// <summary>The face that a direction points at. An edge belongs to the later axis.</summary>
    public static CubemapFace GetFace(Vector3 dir)
    {
        var size = Vector3.Abs(dir);
        if (size.X > size.Y && size.X > size.Z)
            return dir.X > 0 ? CubemapFace.PositiveX : CubemapFace.NegativeX;
        if (size.Y > size.Z)
            return dir.Y > 0 ? CubemapFace.PositiveY : CubemapFace.NegativeY;
        return dir.Z > 0 ? CubemapFace.PositiveZ : CubemapFace.NegativeZ;
    }

    /// <summary>The face's plane, one unit from the centre and facing it.</summary>
    public static Plane GetPlane(CubemapFace face)
    {
        var normal = Vector3.Zero;
        normal[(int)face / 2] = (int)face % 2 == 0 ? -1 : 1;
        return new Plane(normal, 1);
    }

    public static Vector3 GetIntersectionPoint(Vector3 dir) => GetIntersectionPoint(GetFace(dir), dir);

    /// <summary>Where the line along a direction crosses a face's plane; the origin if it never does.</summary>
    public static Vector3 GetIntersectionPoint(CubemapFace face, Vector3 dir)
    {
        var approach = -Vector3.Dot(GetPlane(face).Normal, dir);
        return approach == 0 ? Vector3.Zero : dir / approach;
    }
}
