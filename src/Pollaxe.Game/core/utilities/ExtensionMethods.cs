namespace Pollaxe.Core.Utilities;

/// <summary>The plane geometry with which the boss guns aim.</summary>
public static class ExtensionMethods
{
    public static float Angle360Rad(this Vector2 vec1, Vector2 vec2) => MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X);

    /// <summary>From the unit up vector to another unit vector, the clockwise angle in [0, 360).</summary>
    public static float Angle360Deg(this Vector2 vec1, Vector2 vec2) => vec1.Angle360Rad(vec2) * Maths.RadToDeg * -2;

    public static Vector2 GetNormalVector(this Vector2 v, bool getRightNormal = true) =>
        (getRightNormal ? new Vector2(v.Y, -v.X) : new Vector2(-v.Y, v.X)).Normalized;

    /// <summary>Reads the vector as a range and draws from it.</summary>
    public static float GetRandomRangeXY(this Vector2 v) => Rand.Range(v.X, v.Y);
}

public static class ObjectStateExtensions
{
    public static bool GetActive(this SceneObject target) => target.ActiveInScene;
}

public static class DataAssetExtension
{
    /// <summary>Does nothing: a data asset is shared, and a second one is made by calling its recipe again.</summary>
    public static void Duplicate<T>(T asset) where T : class { }
}
