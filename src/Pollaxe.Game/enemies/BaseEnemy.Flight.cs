using Pollaxe.Enemies.Waves;

namespace Pollaxe.Enemies;

// Flights along path records, and the turning of the view.
public partial class BaseEnemy
{
    /// <summary>World units a second.</summary>
    public float speedMove = 10;

    public bool lookOnMove;

    /// <summary>The share of the remaining turn that the view makes in each frame; from 1 on it snaps.</summary>
    public float rotationSpeed = 100;

    public Quaternion targetRotation = Quaternion.Identity;

    /// <summary>Which way it is going along a path that it flies to and fro.</summary>
    public bool isMoveFoward = true;

    public Tween? pathMoveTweener;

    public void SetTargetRotation(Quaternion target) => targetRotation = target;

    /// <summary>Has the view turn to face a point.</summary>
    /// <param name="time">Not used: the view turns at <see cref="rotationSpeed"/>.</param>
    public void LookAt(Vector3 targetPos, float time = 0) =>
        targetRotation = Quaternion.AboutZ((targetPos - SceneObject.Position).XY.Angle + 90);

    /// <summary>Flies through the path, in place of the last such flight. Other tweens go on.</summary>
    public virtual void MoveByPath(PathData? pathSimple, Action<BaseEnemy>? onCompletePath, bool flipX = false)
    {
        if (!isCanMove || pathSimple is null)
            return;
        isMoveFoward = true;
        pathMoveTweener?.Kill();
        var points = PathUtil.GetListPoint([.. pathSimple.pathArray], flipX, flipY: false, offset: default);
        if (points.Length == 0)
            return;
        var startPos = SceneObject.Position;
        PathTween flight = null!;
        pathMoveTweener = flight = Fly(points, pathSimple).Delay(pathSimple.delay)
            .Loops(pathSimple.loopValue, pathSimple.loopType)
            .OnWaypoint(reached =>
            {
                var ahead = isMoveFoward ? reached : reached - 2;
                Face(ahead >= 0 && ahead < points.Length ? points[ahead] : startPos);
            })
            .OnStart(() => Face(points[0]))
            .OnLoop(() =>
            {
                isMoveFoward ^= pathSimple.loopType == Loop.Yoyo;
                Face(isMoveFoward ? points[0] : points[^1]);
            })
            .Then(() =>
            {
                onCompletePath?.Invoke(this);

                // Only if it is still this flight: a flight that the callback began would otherwise be forgotten
                // here, and fly on under the next one, which could no longer end it.
                if (pathMoveTweener == flight)
                    pathMoveTweener = null;
                FaceAsInHouse();
            });
        SceneObject.ResumeTweens();
    }

    /// <summary>Flies the path and on to one point more.</summary>
    public void MoveByPath(
        PathData pathSimple, Vector3 endPathPos, Action<BaseEnemy>? onCompletePath, bool flipX = false) =>
        MoveByPath(pathSimple.EndingAt(endPathPos), onCompletePath, flipX);

    /// <summary>Flies the path once and then plays its loops, which so never lead back to where it set out.</summary>
    public void MovePathLoopExcludeStartPos(
        PathData pathSimple, Action<BaseEnemy>? onCompletePath, bool flipX = false) =>
        MoveByPath(
            pathSimple with { loopValue = 1, isClosePath = false },
            _ => MoveByPath(pathSimple with { delay = 0 }, onCompletePath, flipX),
            flipX);

    public void MoveToPos(Vector3 pos, float moveTime, Ease easeType)
    {
        if (!isCanMove)
            return;
        SceneObject.KillTweens();
        SceneObject.Move(pos, moveTime).Ease(easeType);
    }

    PathTween Fly(IEnumerable<Vector3> points, PathData style) => SceneObject
        .MoveAlong(points, speedMove, style.GetPathType).BySpeed().Closed(style.isClosePath)
        .Ease(style.easeType, style.easeCurve);

    void Face(Vector3 point)
    {
        if (lookOnMove)
            LookAt(point);
    }

    void FaceAsInHouse() => targetRotation = Quaternion.FromEuler(data_myData!.rotationOnHouse);

    void TurnView()
    {
        if (lookOnMove && ViewObject is not null && ViewObject.Rotation != targetRotation)
            ViewObject.Rotation = Maths.Lerp(ViewObject.Rotation, targetRotation, rotationSpeed);
    }
}
