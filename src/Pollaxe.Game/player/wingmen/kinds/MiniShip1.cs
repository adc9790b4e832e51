/*
 * Each attack fires the same LavaWave, with a lava chance and rescaled damage if the special is
 * unlocked and cooled down, else plainly.
 */
using Pollaxe.Hangar;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Fires a fan of lava, which with its special may set an enemy alight.</summary>
public sealed class MiniShip1 : ArmedMiniShip
{
    public required LavaWave normalAttack;
    public float percentTakeDamage = 80;
    public float timeCoolDownLava;

    public bool isCoolDownLava => IsCoolingDown;

    /// <summary>
    /// A speedAttack below Base_AS delays the first attack by the difference, times SquadFactor.
    /// </summary>
    protected override float HeadStart => data.speedAttack * SquadFactor;

    protected override void PrepareWeapon() => normalAttack.Init();

    protected override void Attack()
    {
        if (IsReady(TypeSkillMiniShip.Lava))
            ActiveLava();
        else
            normalAttack.Shoot(currentDamage, BulletSpeed, percentLava: 0, isPlayerShoot: true);
    }

    void ActiveLava()
    {
        // With currentDamage 10 and Base_AS 0.5, 80 per cent gives 80 * 10 / 0.5 / 100 = 16.
        normalAttack.Shoot(ShareOfDps(percentTakeDamage), BulletSpeed, data.CurrentLuck, isPlayerShoot: true);
        CoolDown(timeCoolDownLava);
    }
}
