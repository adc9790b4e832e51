/*
 * Every attack fires the same golden wave with the same damage, and only the chance differs: the
 * wingman's luck when GoldenHands is ready, zero otherwise.
 */
using Pollaxe.Hangar;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Fires a golden fan, which with its special may turn an enemy into a coin.</summary>
public sealed class MiniShip5 : ArmedMiniShip
{
    public required GoldenWave normalAttack;
    public float timeCoolDownGolden;
    public int CoinValue = 100;

    public bool isCoolDownGolden => IsCoolingDown;

    protected override void PrepareWeapon() => normalAttack.Init();

    protected override void Attack()
    {
        if (IsReady(TypeSkillMiniShip.GoldenHands))
            ActiveGoldenHands();
        else
            Fire(chance: 0);
    }

    void ActiveGoldenHands()
    {
        Fire(data.CurrentLuck);
        // The cooldown starts with the shot itself, whether or not an enemy turns into a coin.
        CoolDown(timeCoolDownGolden);
    }

    void Fire(float chance) => normalAttack.Shoot(currentDamage, BulletSpeed, chance, CoinValue, isPlayerShoot: true);
}
