/*
 * Each attack flashes the lasers and then, if EndlessKnights is ready, draws against the wingman's
 * luck to send the knights too. PrepareWeapon must have set up both weapons first.
 */
using Pollaxe.Hangar;
using Pollaxe.Player.Wingmen.Emitters;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Flashes its lasers, and with its special may summon the knights as well.</summary>
public sealed class MiniShip6 : ArmedMiniShip
{
    const float LaserTick = 0.5f;

    public required FallenWave fallenWave;
    public required FallenController fallenController;
    public int numFallenSpawn = 25;
    public float totalTimeSpawn = 3, timeFollowFallen = 3.5f, speedBullet = 5;
    public float timeCoolDownGolden;

    public bool isCoolDownGolden => IsCoolingDown;

    protected override void PrepareWeapon()
    {
        fallenController.InitBulletInitCustom(SceneObject, data.CurrentDamage, LaserTick, isLobby: false);
        fallenController.InitLate(data.CurrentDamage, BulletSpeed, data.speedAttack);
        fallenWave.Init();
    }

    protected override void Attack()
    {
        fallenController.Shoot();
        // Luck is drawn only when the skill is ready, and a failed draw starts no cooldown, so the
        // next attack may try again.
        if (IsReady(TypeSkillMiniShip.EndlessKnights) && Chance.Of(data.CurrentLuck))
            SkillEndlessKnights();
    }

    void SkillEndlessKnights()
    {
        // The damage is read at the moment of summoning, so a boost lent to the wingman counts for
        // knights sent while it lasts.
        fallenWave.Shoot(
            currentDamage, speedBullet, numFallenSpawn, totalTimeSpawn, timeFollowFallen, isPlayerShoot: true);
        CoolDown(timeCoolDownGolden);
    }
}
