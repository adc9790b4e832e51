namespace Pollaxe.Core.Utilities;

// The look-at operations make one frame's step of a turn, for art whose rest pose faces down.
public static partial class Helper
{
    const float InstantTurn = 500;
    const float CloseEnoughDegrees = 8;

    public static void LookAtToDirection(Vector3 diretion, SceneObject objLookAt, float speedLockAt = InstantTurn) =>
        LookAtToDirectionAngleDetal(diretion, objLookAt, 0, speedLockAt);

    public static void LookAtToDirectionAngleDetal(
        Vector3 diretion, SceneObject objLookAt, float AngleDetal, float speedLockAt = InstantTurn)
    {
        var facing = Quaternion.AboutZ(diretion.XY.Angle + 90 + AngleDetal);
        objLookAt.Rotation = Maths.Slerp(objLookAt.Rotation, facing, Time.Delta * speedLockAt);
    }

    public static void LookAtToPosition(Vector3 position, SceneObject objLookAt, float speedRotate = InstantTurn) =>
        LookAtToPositionAngleDetal(position, objLookAt, 0, speedRotate);

    public static void LookAtToPositionAngleDetal(
        Vector3 position, SceneObject objLookAt, float AngleDetal, float speedRotate = InstantTurn) =>
        LookAtToDirectionAngleDetal(position - objLookAt.Position, objLookAt, AngleDetal, speedRotate);

    /// <summary>A routine that eases the object's local rotation to within eight degrees of the given one.</summary>
    public static IEnumerator DOLocalRotateQuaternion(
        Quaternion endValue, float speedRotate, SceneObject objLookAt, Action actionComplete)
    {
        yield return Wait.RealSeconds(Time.Delta);
        while (DegreesBetween(objLookAt.LocalRotation, endValue) > CloseEnoughDegrees)
        {
            objLookAt.LocalRotation = Maths.Slerp(objLookAt.LocalRotation, endValue, Time.Delta * speedRotate);
            yield return Wait.RealSeconds(Time.Delta);
        }
        actionComplete();
    }

    /// <summary>For a unit direction, the point that lies that far along it.</summary>
    public static Vector3 GetPointDistanceFromObject(float distance, Vector3 direction, Vector3 fromPoint) =>
        fromPoint + direction + direction.Normalized * (distance - 1);

    /// <summary>Turns a direction clockwise. A negative angle counts by its size, so 15° left is written 345.</summary>
    public static Vector3 GetDirectionFromAngle_2(Vector3 vectorP, float angle, Vector3 positionStart = default) =>
        TurnByTangent(vectorP, angle, positionStart, halfTurn: true);

    /// <summary>
    /// The earlier form of <see cref="GetDirectionFromAngle_2"/>, which points backwards from 90 to 270.
    /// </summary>
    public static Vector3 GetDirectionFromAngle(Vector3 vectorP, float angle, Vector3 positionStart = default) =>
        TurnByTangent(vectorP, angle, positionStart, halfTurn: false);

    static Vector3 TurnByTangent(Vector3 direction, float angle, Vector3 origin, bool halfTurn)
    {
        switch (angle)
        {
            case 0 or 360: return direction;
            case 90: return RightOf(direction).Normalized;
            case 180: return -direction;
        }
        angle = MathF.Abs(angle > 360 ? angle - 360 : angle);
        if (halfTurn && angle is > 90 and < 270)
            direction = -direction;
        var ahead = GetPointDistanceFromObject(1, direction, origin);
        var aside = GetPointDistanceFromObject(MathF.Tan(angle * MathF.PI / 180), RightOf(direction), ahead);
        return (aside - origin).Normalized;
    }

    static Vector3 RightOf(Vector3 direction) => new(direction.Y, -direction.X, 0);

    static float DegreesBetween(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(Maths.Clamp01(MathF.Abs(Quaternion.Dot(a, b)))) * Maths.RadToDeg;
}
