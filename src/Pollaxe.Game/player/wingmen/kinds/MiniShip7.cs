/*
 * One wave serves both the plain and the special attack, and its isShooting flag decides whether
 * the firing logic runs at all in a frame.
 */
using Pollaxe.Hangar;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Fires piercing rounds, or with its special a great wave, during which it holds its fire.</summary>
public sealed class MiniShip7 : ArmedMiniShip
{
    public required VantorixWave normalAttack;
    public float percentTakeDamage = 80;

    protected override float Interval => data.speedAttack;

    protected override void PrepareWeapon() => normalAttack.Init();

    protected override void ShootHandle()
    {
        // Skipping the base call keeps a new attack from starting over a wave that is still under
        // way.
        if (!normalAttack.isShooting)
            base.ShootHandle();
    }

    protected override void Attack()
    {
        // A locked skill means a zero percent and the record's plain damage.
        if (data.IsSkillUnlocked(TypeSkillMiniShip.Vantorix))
            normalAttack.Shoot(ShareOfDps(percentTakeDamage), data.CurrentLuck, isPlayerShoot: true);
        else
            normalAttack.Shoot(data.CurrentDamage, percent: 0, isPlayerShoot: true);
    }
}
