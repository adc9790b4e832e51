namespace Pollaxe.Bullets.Trelm;

/// <summary>The shot engine's waits and angles. Angles are degrees: 0 is up, 90 left and 180 down.</summary>
public static class TrelmUtil
{
    /// <summary>The plane of flight: bullets go top first in the one, and front first in the other.</summary>
    public enum AXIS { X_AND_Y, X_AND_Z }

    public static bool IsMobilePlatform() => true;

    /// <summary>Waits on the engine's clock. A wait of nought costs no frame, a longer one a frame at least.</summary>
    public static IEnumerator WaitForSeconds(float waitTime)
    {
        for (var elapsed = 0.0; elapsed < waitTime;)
        {
            elapsed += TrelmTimer.Instance.DeltaTime;
            yield return Wait.Frame;
        }
    }

    public static SceneObject? GetTransformFromTagName(string? tagName) =>
        string.IsNullOrEmpty(tagName) ? null : Scenes.FindTagged(tagName);

    /// <summary>The ways of a fan: the first on the base angle, then by turns on either side of it.</summary>
    public static float GetShiftedAngle(int wayIndex, float baseAngle, float betweenAngle) =>
        baseAngle + betweenAngle * (wayIndex % 2 == 0 ? -wayIndex / 2 : (wayIndex + 1) / 2);

    /// <summary>Folds an angle into 0…360, both ends included.</summary>
    public static float Get360Angle(float angle)
    {
        var folded = Maths.Repeat(angle, 360);
        return folded == 0 && angle > 0 ? 360 : folded;
    }

    /// <summary>The angle at which to fire from one object at another, in −360…0; 0 if either is missing.</summary>
    public static float GetAngleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans, AXIS axisMove) =>
        axisMove switch
        {
            AXIS.X_AND_Y => GetZangleFromTwoPosition(fromTrans, toTrans),
            AXIS.X_AND_Z => GetYangleFromTwoPosition(fromTrans, toTrans),
            _ => 0,
        };

    public static float GetZangleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans) =>
        Between(fromTrans, toTrans) is { } way ? AngleOf(way.XY) : 0;

    public static float GetYangleFromTwoPosition(SceneObject? fromTrans, SceneObject? toTrans) =>
        Between(fromTrans, toTrans) is { } way ? AngleOf(new(way.X, way.Z)) : 0;

    /// <summary>The angle of a direction, in −360…0.</summary>
    public static float AngleOf(Vector2 way) => -Get360Angle(MathF.Atan2(way.X, way.Y) * Maths.RadToDeg);

    static Vector3? Between(SceneObject? from, SceneObject? to) =>
        from.Exists() && to.Exists() ? to.Position - from.Position : null;
}
