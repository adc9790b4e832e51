/*
 * Hands the whole attack to one FollowGreenLine, which is reset, marked as shooting and fired
 * after the base has started, and is shut down before the base stops.
 */
using Pollaxe.Bosses.States;
using Pollaxe.Bullets.Guns;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Stops the boss's cage from spinning, and has its emitters dash at the ship.</summary>
public sealed class BossStateGreenLine : BaseBossShootStateA
{
    public required FollowGreenLine followGreenLine;

    public override void StartAttack()
    {
        base.StartAttack();
        (followGreenLine.timesValue, followGreenLine.isShoot) = (0, true);
        followGreenLine.Shoot();
        followGreenLine.StopRotation(true);
    }

    public override void StopAttack()
    {
        // The tweens go first, so that none is still moving the line while its shooting and its
        // hold on the rotation are undone.
        followGreenLine.KillTweens();
        followGreenLine.StopShoot();
        followGreenLine.isShoot = false;
        followGreenLine.StopRotation(false);
        base.StopAttack();
    }
}
