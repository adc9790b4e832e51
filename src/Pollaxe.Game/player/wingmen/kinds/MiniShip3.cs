using Pollaxe.Hangar;
using Pollaxe.Play.Combat;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>Aims at one enemy for as long as that lives. Its special may stun.</summary>
public sealed class MiniShip3 : ArmedMiniShip
{
    const float TurnSpeed = 300;

    public required MindBlowWave normalAttack;
    public float percentTakeDamage = 80;
    public float timeCoolDownMindBlow;

    /// <summary>It points along its own down axis.</summary>
    public required SceneObject gunBarrel;

    public SceneObject? target;

    public bool isCoolDownMindBlow => IsCoolingDown;

    protected override float Interval => data.speedAttack;

    protected override void PrepareWeapon() => normalAttack.Init();

    protected override void ShootHandle()
    {
        if (target.OrNull() is not { ActiveInScene: true })
        {
            // Finding a new target takes the frame.
            target = CheckNearest(Level.enemiesContain.lstEnemyActive)?.SceneObject;
            if (target is not null)
                return;
        }
        Helper.LookAtToPosition(target?.Position ?? gunBarrel.Position + Vector3.Up, gunBarrel, TurnSpeed);
        base.ShootHandle();
    }

    protected override void Attack()
    {
        if (IsReady(TypeSkillMiniShip.MindBlow))
            ActiveMindBlow();
        else
            normalAttack.Shoot(data.CurrentDamage, percentMindBlow: 0, isPlayerShoot: true, -gunBarrel.Up);
    }

    /// <summary>The active enemy nearest the ship.</summary>
    /// <remarks>
    /// The list is the registry's own, and is left alone: it also holds a boss that waits to appear, which taking the
    /// inactive ones out of it would drop for good, so that nothing would aim at it, nor count it, once it is there.
    /// </remarks>
    static BaseCharacter? CheckNearest(List<BaseCharacter> enemies)
    {
        var (nearest, least) = (default(BaseCharacter), float.PositiveInfinity);
        foreach (var enemy in enemies)
            if (Quarry.IsInPlay(enemy) && Quarry.DistanceFromShip(enemy) is var distance && distance < least)
                (nearest, least) = (enemy, distance);
        return nearest;
    }

    void ActiveMindBlow()
    {
        normalAttack.Shoot(ShareOfDps(percentTakeDamage), data.CurrentLuck, isPlayerShoot: true, -gunBarrel.Up);
        CoolDown(timeCoolDownMindBlow);
    }
}
