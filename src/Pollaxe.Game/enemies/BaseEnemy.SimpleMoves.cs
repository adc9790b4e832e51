using Pollaxe.Enemies.Waves;

namespace Pollaxe.Enemies;

// The movers that take over from every other tween. A negative speed stands for the enemy's own.
public partial class BaseEnemy
{
    /// <summary>The named path that <see cref="DoMoveByPath"/> flies.</summary>
    public PathInfor? currentPath;

    /// <summary>Called when <see cref="DoMoveByPathSimple"/> arrives.</summary>
    public Action? currentCompleteAction;

    Vector3[] currentPathVector = [];
    PathData? path;
    Vector3 targetDebug;

    bool IsFlyingIn => haveHouse && currentMovePhase == EnemyMoveController.EnemyMovePhase.StartPhase;

    /// <summary>A curve through the points, flown to and fro <paramref name="loop"/> times.</summary>
    public virtual void DoMoveByArrayPath(
        Vector3[] movePath, float speed, float delay, int loop, Action? onCompleteAction)
    {
        SceneObject.KillTweens();
        Watched(SceneObject.MoveAlong(movePath, SpeedOr(speed), PathType.CatmullRom).BySpeed())
            .Linear().Loops(loop, Loop.Yoyo).Delay(delay).Then(onCompleteAction);
    }

    public virtual void DoMoveToPoint(Vector3 point, float speed, float delay, int loop, Action? onCompleteAction)
    {
        SceneObject.KillTweens();
        SceneObject.Move(point, SpeedOr(speed)).BySpeed()
            .Linear().Loops(loop, Loop.Yoyo).Delay(delay).Then(onCompleteAction);
    }

    public IEnumerator DoMovePyPathSimpleInvok(PathData? data, float delay)
    {
        yield return Yielders.Get(delay);
        DoMoveByPathSimple(data, 0);
    }

    /// <summary>Flies the path, and on into its slot if it is on its way to one.</summary>
    /// <param name="delay">Not used: the path's own delay holds.</param>
    public void DoMoveByPathSimple(PathData? data, float delay)
    {
        if (data is null)
            return;
        path = data;
        var route = IsFlyingIn ? data.EndingAt(housePosition) : data;
        currentPathVector = [.. route.pathArray];
        FlySimply(route).Delay(data.delay).Loops(data.loopValue, data.loopType);
    }

    /// <summary>Mirrors the path that it was last given, and flies that once.</summary>
    public void DoTurnOtherWay()
    {
        if (path is not { pathArray.Count: >= 2 })
            return;
        path.pathArray = [.. PathUtil.ListPointFlipX(currentPathVector, 0)];
        FlySimply(path);
    }

    public void DoMoveByPath()
    {
        // Nothing in the game sets the path, and without one the flight would throw.
        if (currentPath is null)
            return;
        SceneObject.PauseTweens();
        var points = currentPath.getPath();
        SceneObject.MoveAlong(points, speedMove, currentPath.pathType).BySpeed()
            .Closed(currentPath.isClosePath).Relative(currentPath.relative).Ease(currentPath.easeType)
            .OnWaypoint(reached =>
            {
                if (reached < points.Length)
                    Face(points[reached]);
            });
    }

    public void OnCompletePath() => ResetEnemy();

    float SpeedOr(float speed) => speed < 0 ? speedMove : speed;

    PathTween FlySimply(PathData route)
    {
        SceneObject.KillTweens();
        return Watched(Fly(route.pathArray, route)).Then(currentCompleteAction);
    }

    PathTween Watched(PathTween flight) => flight.OnWaypoint(CallbackOnWaypointChangeSimple).OnLoop(CallbackOnStepDone);

    void CallbackOnWaypointChangeSimple(int waypointIndex)
    {
        if (IsFlyingIn && waypointIndex == currentPathVector.Length)
        {
            FaceAsInHouse();
            return;
        }
        if (waypointIndex >= 1 && waypointIndex < currentPathVector.Length)
            targetDebug = currentPathVector[isMoveFoward ? waypointIndex : Math.Max(waypointIndex - 2, 0)];
        LookAt(targetDebug);
    }

    void CallbackOnStepDone()
    {
        if (IsFlyingIn)
            return;
        var ahead = isMoveFoward ? currentPathVector.Length - 2 : 0;
        if (lookOnMove && ahead >= 0 && ahead < currentPathVector.Length)
            LookAt(targetDebug = currentPathVector[ahead]);
        if (path is { loopType: Loop.Yoyo })
            isMoveFoward = !isMoveFoward;

        // A path of no points ends at once, and there would be no first point to look at.
        else if (path is not null && currentPathVector is [var first, ..])
            LookAt(first);
    }
}
