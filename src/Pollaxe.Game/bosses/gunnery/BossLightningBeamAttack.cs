/*
 * Shoots each beam once on entry, at a point drawn for it alone, then only counts down the attack
 * time; when that runs out it asks for idle, and the exit stops the beams.
 */
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Strikes random points of an area, one with each of its beams.</summary>
public sealed class BossLightningBeamAttack : BaseBossAttackState
{
    public bool standOnAttack;
    public required float attackTime;
    public required RandomPosOnArea randomPos;
    public required List<TargetBeamCustomShoot> listTargetBeam;

    float _currentAttackTime;

    public override void OnEnter()
    {
        _currentAttackTime = attackTime;
        // Without the flag, tweens already moving the boss are left running, so it can drift while
        // the beams strike.
        if (standOnAttack)
            Boss.KillTweens();
        PlayAttack(loop: false);
        foreach (var beam in listTargetBeam)
            beam.Shoot(randomPos.GetRandomPos(), parent: null);
    }

    public override void OnUpdate()
    {
        if (RunsOut(ref _currentAttackTime))
            ReturnToIdle();
    }

    public override void OnExit()
    {
        base.OnExit();
        foreach (var beam in listTargetBeam)
            beam.StopShoot();
    }
}
