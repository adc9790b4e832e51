using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>At an event of its clip the boss dives out of view, and then comes back in from above, also when left early.</summary>
public sealed class BossMoveAttackA : BaseBossAttackState
{
    public required string eventStartAttack;
    public DotMoveLinear moveAttack, moveToIdle;
    public float delayComeback, comebackPosY;

    public override void OnEnter()
    {
        Boss.KillTweens();
        PlayAttack(loop: false);
    }

    public override void HandleSkeletonEvent(TrackEntry entry, string name)
    {
        if (name == eventStartAttack)
            UntilDeath(moveAttack.AlongY(Boss)).Then(() => UntilDeath(Tween.After(delayComeback, ComeBack)));
    }

    void ComeBack()
    {
        Boss.Position = Vector3.Up * comebackPosY;
        UntilDeath(moveToIdle.AlongY(Boss)).Then(ReturnToIdle);
    }
}
