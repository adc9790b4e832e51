using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>Inside a harmful ring the boss swings out to the nearer side, and from there dives at the ship.</summary>
public sealed class BossStateMoveAttackCirclePower : BaseBossAttackState
{
    const float EdgeMargin = 0.5f, Overshoot = 1;

    public DotMoveLinear moveAttack, moveToIdle;
    public required Renderer CirclePower;
    public required CircleCollider circleCol;

    public override void OnEnter()
    {
        var corner = Camera.Current.ViewportToWorld(Vector2.One);
        Boss.KillTweens();
        PlayAttack(loop: true);
        CirclePower.Enabled = circleCol.Enabled = true;
        var side = (corner.X - EdgeMargin) * (Boss.Position.X > 0 ? 1 : -1);
        Fly(new(side, -corner.Y / 3, 0), moveAttack.moveTime).Then(Dive);
    }

    public override void OnExit()
    {
        base.OnExit();
        CirclePower.Enabled = circleCol.Enabled = false;
    }

    void Dive()
    {
        // A ship that is waiting to be revived is not to be found: without it the dive would throw, and the boss would
        // never come back to rest; it dives where it stands instead.
        var ship = Scenes.FindTagged(ValueManager.TagManager.TAG_PLAYER);
        var target = ship?.Position - Vector3.Up * Overshoot ?? Boss.Position;
        Fly(target, moveAttack.moveTime / 2).Then(() => UntilDeath(moveToIdle.AlongY(Boss)).Then(ReturnToIdle));
    }

    ValueTween Fly(Vector3 to, float seconds) => UntilDeath(Boss.Move(to, seconds)).Ease(moveAttack.ease);
}
