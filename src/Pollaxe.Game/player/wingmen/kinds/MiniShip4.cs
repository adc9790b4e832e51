/*
 * Each attack picks a damage and a leap chance by whether the ChainLighting skill is unlocked, and
 * hands both to the one wave that PrepareWeapon has set up.
 */
using Pollaxe.Hangar;
using Pollaxe.Player.Weapons.Chain;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Fires sparks, which with its special hit harder and may leap on to other enemies.</summary>
public sealed class MiniShip4 : ArmedMiniShip
{
    public required ChainLightingWave normalAttack;
    public float percentTakeDamage = 80, percentDameLaser = 50, rangerLaser = 5;

    protected override float HeadStart => data.speedAttack * SquadFactor;

    protected override void PrepareWeapon() => normalAttack.Init();

    protected override void Attack()
    {
        // There is no cooldown to wait for: once unlocked, the skill shapes every attack, with its
        // chance taken from the wingman's current luck.
        var (damage, chance) = data.IsSkillUnlocked(TypeSkillMiniShip.ChainLighting)
            ? (ShareOfDps(percentTakeDamage), data.CurrentLuck)
            : (currentDamage, 0);
        normalAttack.Shoot(damage, BulletSpeed, chance, isPlayerShoot: true, ShareOfDps(percentDameLaser), rangerLaser);
    }
}
