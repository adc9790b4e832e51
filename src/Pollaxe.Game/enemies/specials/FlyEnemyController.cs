using Pollaxe.Enemies.Waves;
using Pollaxe.Play;
using Pollaxe.Play.Combat;

namespace Pollaxe.Enemies.Specials;

public delegate void DelegateActionEnemyInput(FlyEnemyController enemy);

/// <summary>
/// An enemy of no group, which flies named paths by itself with its top forward. After its start path it settles at
/// its house if it has one, or else flies its end path, or else leaves.
/// </summary>
public class FlyEnemyController : BaseCharacter
{
    const float RamDamage = 100;

    public float speedMove = 10;

    public bool haveHouse;
    public Vector3 position_house;
    public required PathInfor startPath;
    public PathInfor? endPath;
    public DelegateActionEnemyInput? delegateOnHouse;

    /// <summary>-1 until it first sets off along a path, and 0 from then on.</summary>
    public int MoveIndex = -1;

    /// <summary>The way that it last turned to look, and that way's angle from the top in degrees.</summary>
    public Vector3 dir;

    public float angle;

    /// <summary>The points that lie ahead at the start of the path being flown.</summary>
    Vector3[] paths = [];

    PathInfor? currentPath;
    Action? currentCompleteAction;
    float count_moveByPath = Tobrin.StopValue;
    Vector3 posTemp, pathOrigin;
    Quaternion targetRotation = Quaternion.Identity;

    /// <summary>Jumps to the start of its start path, and flies it after the delay.</summary>
    public virtual void MoveStartPath(float delay)
    {
        if (startPath.getPath() is [var first, ..])
            SceneObject.Position = first;
        currentCompleteAction = OnMoveStartPathEnd;
        MoveByPath(startPath, delay);
    }

    public virtual void MoveEndPath(float delay)
    {
        FunctionHelper.ShowDebug("move end path");
        currentCompleteAction = OnMoveEndPathEnd;
        MoveByPath(endPath, delay);
    }

    /// <summary>Does nothing: at the end of its end path it merely stops.</summary>
    public void OnMoveEndPathEnd() { }

    public virtual void MoveStartOnHouse()
    {
        SceneObject.Position = position_house;
        SceneObject.KillTweens();
        delegateOnHouse?.Invoke(this);
    }

    /// <summary>Flies any path after the delay, and then does what the last one would have ended with.</summary>
    public void MoveByPath(PathInfor? path, float delay) => (currentPath, count_moveByPath) = (path, delay);

    /// <param name="endRotation">The point that it turns to.</param>
    /// <param name="lookDuration">Has no effect: it turns at once.</param>
    public void SimpleMove(
        Vector3 endPos, Vector3 endRotation, float speed, float lookDuration, float delay, Action? endAction)
    {
        SceneObject.KillTweens();
        SceneObject.Move(endPos, speed).BySpeed().Linear().Delay(delay).Then(endAction);
        LookAt(endRotation);
    }

    public void LookAt(Vector3 target) => Face(target - SceneObject.Position);

    /// <summary>Turns the way that it has moved since the last call.</summary>
    public void UpdateLook()
    {
        if (!SceneObject.Position.IsNear(posTemp))
            Face(SceneObject.Position - posTemp);
        posTemp = SceneObject.Position;
    }

    public override void OnTriggerEnterAction(Collider other)
    {
        base.OnTriggerEnterAction(other);
        // The ship in play, and not the ship made last: that may wait in the roster's pool or be a captive, and the
        // ram would then hurt a ship that does not fly and spare the one that does.
        var level = GameplayController.Instance;
        if (level.LayerMaskPlayer.Contains(other.SceneObject.Layer))
            level.playerContainer.GetCurrentMainCharacter()?.TakeDamage(RamDamage);
    }

    protected override void Started()
    {
        base.Started();
        (posTemp, targetRotation) = (SceneObject.Position, SceneObject.Rotation);
    }

    protected override void Frame()
    {
        base.Frame();
        if (Tobrin.RunsOut(ref count_moveByPath))
            DoMoveByPath();
        SceneObject.Rotation = targetRotation;
    }

    void DoMoveByPath()
    {
        MoveIndex = 0;

        // Sent along no path at all, as by an end path asked for where there is none, the flight would throw.
        if (currentPath is null)
            return;
        var points = currentPath.getPath();

        // The points of a relative path are offsets from where it sets out, and would be looked at as though they
        // were places on the screen.
        pathOrigin = currentPath.relative ? SceneObject.Position : Vector3.Zero;

        // Where it stands is waypoint 0, so a first point there would be passed again at once, and a look at the point
        // after each waypoint's own would aim one point beyond the one that it flies to, all the way along. That point
        // is left out, and each waypoint looks at the point that it flies to next.
        paths = points is [var first, ..] && (pathOrigin + first).IsNear(SceneObject.Position) ? points[1..] : points;
        SceneObject.PauseTweens();
        SceneObject.MoveAlong(paths, speedMove, currentPath.pathType).BySpeed().Closed(currentPath.isClosePath)
            .Relative(currentPath.relative).Ease(currentPath.easeType)
            .OnWaypoint(CallbackOnWaypointChange).Then(currentCompleteAction);
    }

    void CallbackOnWaypointChange(int reached)
    {
        if (reached < paths.Length)
            LookAt(pathOrigin + paths[reached]);
    }

    void OnMoveStartPathEnd()
    {
        FunctionHelper.ShowDebug($"{SceneObject.Name} Move start end");
        if (haveHouse)
        {
            SimpleMove(position_house, Vector3.Zero, speedMove, lookDuration: 1, delay: 0, MoveStartOnHouse);
        }
        else if (endPath is not null)
        {
            MoveEndPath(0);
        }
        else
        {
            FunctionHelper.ShowDebug("boom");
            SceneObject.SetParent(null);
            SimplePool.Despawn(SceneObject);
        }
    }

    void Face(Vector3 direction)
    {
        (dir, angle) = (direction, direction.XY.Angle - 90);
        targetRotation = Quaternion.FromEuler(new(0, 0, angle));
    }
}
