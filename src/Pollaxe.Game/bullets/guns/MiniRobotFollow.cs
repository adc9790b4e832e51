using Pollaxe.Bosses;
using Pollaxe.Player;

namespace Pollaxe.Bullets.Guns;

/// <summary>
/// Sends four robots to the corners of the screen, draws a beam between them and closes it in around the ship. Once
/// begun, the attack runs to its end whatever the boss's state does, unless the gun is deactivated.
/// </summary>
public sealed class MiniRobotFollow : CustomShootBullet
{
    const float StepTime = 1, CloseInTime = 5, JitterTime = 2, RestTime = 2;
    const float CornerInset = 0.3f, FloorInset = 0.2f, WallInset = 0.1f, BeamWidth = 0.5f;
    const int JitterRounds = 6;

    /// <summary>The robot at each point of the line.</summary>
    public static readonly int[] Corners = [3, 1, 2, 0, 3];

    /// <summary>The side of the screen, and of the ship, that each robot takes.</summary>
    public static readonly Vector2[] Sides = [new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];

    static readonly int[] DrawingOrder = [0, 3, 2, 1];
    static readonly RandomValue FromWall = new(0.25f, 1.2f), FromShip = new(1, 2.5f);

    public required SceneObject[] robot;
    public required LineRenderer lineRenderer;
    public required FollowGreenLine followGreen;

    /// <summary>Where the gun hangs on the boss.</summary>
    public required SceneObject parent;

    /// <summary>Keeps to its first attack while the robots are out, and stands idle while they return.</summary>
    public required Boss17Attack bossAttack;

    /// <summary>The line follows the robots.</summary>
    public bool isFollow;

    /// <summary>The ends of a jitter step, along each axis.</summary>
    public float minValue = -1, maxValue = 1;

    Vector3[]? originPos;

    public static Vector3 ScreenEdge() => Camera.Current.ScreenToWorld(Screen.Size).XYZ;

    /// <summary>The playing field's corners, no wider than the widest screen.</summary>
    public static (Vector2 Min, Vector2 Max) ScreenPosition()
    {
        const float HalfWidth = 3.84f;
        var min = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_LEFT_BOTTOM);
        var max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_RIGHT_TOP);
        return (min.WithX(MathF.Max(min.X, -HalfWidth)), max.WithX(MathF.Min(max.X, HalfWidth)));
    }

    public override void Shoot()
    {
        // A second attack ends the first: left running, the first one's return would hang the gun back on the boss
        // and free the boss's choice of attack while the second one's robots are still out.
        StopAllRoutines();
        SetLineRendererSize(0, 0);
        StartRoutine(Attack());
    }

    public void SetLineRendererSize(float size, float time) => lineRenderer.Widen(size, time);

    /// <summary>Where the robots sit on the gun: where they sat when it first attacked.</summary>
    public Vector3[] GetOriginTransform() => originPos ??= Array.ConvertAll(robot, one => one.LocalPosition);

    /// <summary>Lays a line of five points through the robots.</summary>
    public void FollowTarget(LineRenderer line)
    {
        for (var point = 0; point < Corners.Length; point++)
            line.Points[point] = robot[Corners[point]].LocalPosition;
    }

    protected override void Frame()
    {
        if (Key.S.Pressed && GameController.instance.isTestLevel)
            StopShoot();
        if (isFollow)
            FollowTarget(lineRenderer);
    }

    // The boss's death hides the gun, and with it ends the attack. Caught in the return, the boss would be left with
    // its own behaviour switched off, and its death would never play out.
    protected override void Deactivated() => bossAttack.OrNull()?.Enabled = true;

    IEnumerator Attack()
    {
        yield return SceneObject.RotateLocal(Vector3.Zero, StepTime).Completion;
        bossAttack.canRandom = followGreen.isTakeDamage = followGreen.isShoot = false;
        SceneObject.KillTweens();
        SceneObject.SetParent(null);
        var homes = GetOriginTransform();

        yield return SetTargetPosition();
        followGreen.isTakeDamage = isFollow = true;
        SetLineRendererSize(BeamWidth, StepTime);
        if (PlayerContainer.Instance is not { } ship)
            yield break;
        MoveToTarget(ship.SceneObject.Position.Y);
        yield return Yielders.Get(CloseInTime);

        for (var round = 0; round < JitterRounds; round++)
        {
            if (round > 0)
                yield return Yielders.Get(StepTime);
            // Each robot's arrival sets all four jittering.
            foreach (var _ in robot)
                Moving();
        }
        followGreen.isTakeDamage = false;
        yield return StopShooting(homes);
    }

    IEnumerator SetTargetPosition()
    {
        var corner = ScreenEdge().XY - new Vector2(CornerInset);
        for (var i = 0; i < robot.Length; i++)
            yield return robot[i].Move((corner * Sides[i]).XYZ, StepTime).Ease(Ease.InOutBack).Completion;
    }

    void MoveToTarget(float shipY)
    {
        var edge = ScreenEdge();
        foreach (var i in DrawingOrder)
        {
            var x = Sides[i].X * (edge.X - FromWall.GetValue());
            var y = shipY + Sides[i].Y * FromShip.GetValue();
            if (y <= -edge.Y)
                y = -edge.Y + FloorInset;
            if (MathF.Abs(x) >= edge.X)
                x = MathF.CopySign(edge.X - WallInset, x);
            robot[i].Move(new(x, y, 0), CloseInTime).Ease(Ease.InOutBack);
        }
    }

    void Moving()
    {
        var edge = Vector3.Abs(ScreenEdge());
        foreach (var one in robot)
        {
            var to = one.LocalPosition.XY + new Vector2(Rand.Range(minValue, maxValue), Rand.Range(minValue, maxValue));
            if (to.X <= edge.X && to.Y <= edge.Y)
                one.MoveLocal(to.XYZ, JitterTime).Ease(Ease.InOutBack);
        }
    }

    IEnumerator StopShooting(Vector3[] homes)
    {
        bossAttack.Enabled = false;
        SetLineRendererSize(0, StepTime);
        yield return Yielders.Get(RestTime);
        for (var i = 0; i < robot.Length; i++)
            yield return robot[i].MoveLocal(homes[i], StepTime).Ease(Ease.InOutBack).Completion;

        SceneObject.SetParent(parent);
        bossAttack.canRandom = followGreen.isShoot = true;
        followGreen.StopRotation(false);
        isFollow = false;
        yield return SceneObject.MoveLocal(Vector3.Zero, StepTime).Completion;
        bossAttack.Enabled = followGreen.isTakeDamage = true;
    }
}
