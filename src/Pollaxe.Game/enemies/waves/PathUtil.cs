namespace Pollaxe.Enemies.Waves;

/// <summary>Mirrors and shifts lists of points, into new arrays.</summary>
public static class PathUtil
{
    public static Vector3[] ListPointFlipX(Vector3[] points, float xPivot) =>
        Array.ConvertAll(points, point => point.WithX(2 * xPivot - point.X));

    public static Vector3[] ListPointFlipY(Vector3[] points, float yPivot)
    {
        FunctionHelper.ShowDebug("flip y");
        return Array.ConvertAll(points, point => point.WithY(2 * yPivot - point.Y));
    }

    public static Vector3[] ListPointOffset(Vector3[] points, Vector3 offset) =>
        Array.ConvertAll(points, point => point + offset);

    /// <summary>Mirrors about the origin and then shifts. With nothing to do it returns the same array.</summary>
    public static Vector3[] GetListPoint(Vector3[] points, bool flipX, bool flipY, Vector3 offset)
    {
        if (flipX)
            points = ListPointFlipX(points, 0);
        if (flipY)
            points = ListPointFlipY(points, 0);
        return offset == default ? points : ListPointOffset(points, offset);
    }

    /// <summary>Each axis is either mirrored or shifted, never both.</summary>
    public static Vector3 GetPoint(Vector3 point, bool flipX, bool flipY, Vector3 offset) =>
        new(flipX ? -point.X : point.X + offset.X, flipY ? -point.Y : point.Y + offset.Y, point.Z + offset.Z);
}
