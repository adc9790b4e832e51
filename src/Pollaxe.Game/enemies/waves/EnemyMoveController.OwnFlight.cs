namespace Pollaxe.Enemies.Waves;

// Moving the group's own object, and with it the point where its members appear.
public sealed partial class EnemyMoveController
{
    /// <summary>Where the group stood when it started.</summary>
    public Vector3 InitPos;

    /// <summary>The heading towards the waypoint reached last.</summary>
    public Quaternion targetRotation = Quaternion.Identity;

    // The path counts its start as waypoint 0, so the last point reached is numbered one past the list: it is held
    // to the last point, which would otherwise throw as the flight ends.
    public void DoMoveByPath(Vector3[] points) => SceneObject
        .MoveAlong(points, speedMove, PathType.CatmullRom).BySpeed().Linear()
        .OnWaypoint(reached => LookAt(points[Math.Min(reached, points.Length - 1)]));

    public void LookAt(Vector3 point) =>
        targetRotation = Quaternion.AboutZ((point - SceneObject.Position).XY.Angle - 90);

    public Vector3[] getRealPos(Vector3[] points, bool relative) =>
        relative ? PathUtil.ListPointOffset(points, InitPos) : points;

    public Vector3 GetRelativeVector(Vector3 v, bool relative) => relative ? v + SceneObject.Position : v;
}
