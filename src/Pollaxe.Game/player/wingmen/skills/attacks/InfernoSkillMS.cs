/*
 * Waits for the ship to be on screen, lights the laser once, and counts frame time until the laser
 * has burned for timeLifeLaser.
 */
using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A laser of flame, which hurts as a wingman's laser does.</summary>
public sealed class InfernoSkillMS : BeamSkill
{
    public required LaserWave passiveLaser;
    public float timeLifeLaser;

    float timer;

    protected override void ActiveSkillHandle()
    {
        if (!isShooting && IsShipOnScreen)
        {
            // The damage is worked out at lighting, so later changes to the wingman's damage do
            // not reach this beam.
            passiveLaser.InitCustom(SceneObject, FreshDamage(), tickRate, isLobby: false);
            passiveLaser.Shot();
            (isShooting, timer) = (true, 0);
        }
        else if (isShooting && (timer += Time.Delta) >= timeLifeLaser)
        {
            passiveLaser.StopShoot();
            isShooting = isActive = false;
        }
    }
}
