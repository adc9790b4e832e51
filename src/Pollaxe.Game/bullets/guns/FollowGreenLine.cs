using Pollaxe.Player;

namespace Pollaxe.Bullets.Guns;

/// <summary>
/// A cage of four emitters, joined by a line, that spins around a boss. In an attack it makes four quarter turns, and
/// after each the lowest emitter dashes at the ship. It also deals the damage of <see cref="MiniRobotFollow"/>.
/// </summary>
public sealed class FollowGreenLine : BaseBulletCustom
{
    const float StartDelay = 5, SpinTime = 2.5f, LineWidth = 0.37f, WidenTime = 1;
    const float FlinchTime = 0.1f, DashTime = 1.15f, StrikeTime = 0.25f, RattleTime = 0.3f, ReturnTime = 0.3f;
    const float ShakeStrength = 0.1f;
    const int ShakeVibrato = 20, Turns = 4;

    /// <summary>The emitter at each point of the line.</summary>
    public static readonly int[] Corners = [3, 0, 2, 1, 3];

    static readonly (int From, int To)[] DamageLines = [(0, 1), (1, 3), (3, 2), (2, 0)];

    public LayerMask layerMask;
    public Sprite[] BeamFrames = [];
    public bool AnimateUV;
    public float UVTime;

    /// <summary>The parent that spins and turns.</summary>
    public required SceneObject fatherTrans;

    /// <summary>The dashing emitter pulls its corner of the line along.</summary>
    public bool isShoot;

    /// <summary>The seconds of a quarter turn.</summary>
    public float rotSpeed;

    /// <summary>The emitters. The first child of each is its strike.</summary>
    public required SceneObject[] direct;

    /// <summary>The emitter that dashes.</summary>
    public int index;

    /// <summary>Without it, the cage neither spins nor attacks.</summary>
    public bool canInit;

    /// <summary>The quarter turns made in this attack.</summary>
    public int timesValue;

    /// <summary>The lines between the robots hurt.</summary>
    public bool isTakeDamage;

    public required SceneObject[] robot;

    readonly TextureScroll scroll = new();
    readonly Hit?[] hits = new Hit?[DamageLines.Length];
    SceneObject? player;
    Tween? spin;
    Routine? turn;
    SceneObject? dasher;
    Vector3 dasherHome;
    float rotation;

    LineRenderer lineRenderer => field ??= SceneObject.Require<LineRenderer>();

    public void Init()
    {
        if (!canInit)
            return;
        StopRotation(false);
        player = PlayerContainer.Instance?.SceneObject;
    }

    public void StopRotation(bool stop)
    {
        if (!canInit)
            return;

        // Also before a new spin: the sentries set a spinning cage spinning again, and the spin that was lost would
        // turn the cage on through its next attack, which stops only the last one.
        spin?.Kill();
        if (stop)
            return;
        // A whole turn on from where it stands: a spin to 360 degrees, set going again by the sentries, would crawl the
        // nearer the cage stood to a whole turn, and stand still at one.
        spin = fatherTrans.RotateLocal(360, SpinTime).Beyond360().Relative().Linear().Endless(Loop.Incremental);
        lineRenderer.Widen(LineWidth, WidenTime);
    }

    /// <summary>Makes the next turn of the attack, and so on to its end, in place of any turn under way.</summary>
    public void Shoot()
    {
        this.KillTweens();
        spin?.Kill();

        // An attack begun again while a turn is under way would otherwise run the two turns side by side, each
        // counting its own, and leave an emitter out of its place.
        EndTurn();
        rotation += 360 / Turns;
        if (++timesValue > Turns)
            (rotation, timesValue) = (0, 0);
        else if (player.Exists())
            turn = StartRoutine(TurnAndDash());
    }

    public void StopShoot() => SceneObject.KillTweens();

    public void CheckLowestPositon()
    {
        index = 0;
        for (var other = 1; other < direct.Length; other++)
            if (direct[other].Position.Y < direct[index].Position.Y)
                index = other;
    }

    public void FollowTarget()
    {
        for (var point = 0; point < Corners.Length; point++)
            if (Corners[point] == index)
                lineRenderer.Points[point] = direct[index].LocalPosition;
    }

    public void TakeDamage(Hit? hit)
    {
        if (hit is { } victim && BulletHit.Hurts(victim.Collider, dmg))
            Despawn();
    }

    protected override void Created()
    {
        if (!AnimateUV && BeamFrames is [var first, ..])
            lineRenderer.Look = lineRenderer.Look with { Picture = first };
    }

    protected override void Started()
    {
        foreach (var emitter in direct)
            emitter.Child(0).Active = false;
        StartRoutine(Helper.StartAction(Init, StartDelay));
    }

    protected override void Frame()
    {
        if (isShoot)
            FollowTarget();
        if (AnimateUV)
            scroll.Advance(lineRenderer, UVTime);
        if (isTakeDamage)
            TraceDamageLines();
    }

    void TraceDamageLines()
    {
        for (var line = 0; line < hits.Length; line++)
        {
            var (from, to) = DamageLines[line];
            hits[line] = Casts.Line(robot[from].Position.XY, robot[to].Position.XY, layerMask);
        }
        foreach (var hit in hits)
            TakeDamage(hit);
    }

    /// <summary>Stops a turn under way, if any, and puts back the emitter that it was dashing with.</summary>
    void EndTurn()
    {
        turn?.Stop();
        turn = null;
        if (dasher is not { } emitter)
            return;
        emitter.KillTweens();
        emitter.Child(0).Active = false;
        emitter.LocalPosition = dasherHome;
        dasher = null;
    }

    IEnumerator TurnAndDash()
    {
        yield return fatherTrans.Rotate(rotation, rotSpeed).Completion;
        CheckLowestPositon();
        var (emitter, originPos) = (direct[index], direct[index].LocalPosition);
        (dasher, dasherHome) = (emitter, originPos);
        yield return emitter.Shake(ShakeStrength, FlinchTime, ShakeVibrato).Completion;
        if (!player.Exists())
            yield break;
        yield return emitter.Move(player.Position, DashTime).Ease(Ease.InOutBack).Completion;
        emitter.Child(0).Active = true;
        yield return Yielders.Get(StrikeTime);
        yield return emitter.Shake(ShakeStrength, RattleTime, ShakeVibrato).Completion;
        emitter.Child(0).Active = false;
        yield return emitter.MoveLocal(originPos, ReturnTime).Completion;
        dasher = null;
        Shoot();
    }
}
