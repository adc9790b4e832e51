using Pollaxe.Hangar;
using Pollaxe.Player.Wingmen.Weapons;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

// The skills that answer their wingman's arrival with one attack, which goes on after the wingman has left.

public abstract class AttackSkill(float damage, float percent) : OnArrivalSkill
{
    public float baseDamage = damage;

    /// <summary>The share of its wingman's damage per second that it adds.</summary>
    public float percentDPS = percent;

    /// <summary>Zero without its wingman.</summary>
    protected float Damage => baseDamage + ShareOfDps(percentDPS) ?? 0;

    /// <summary>For the skills that have their base damage once more, with or without their wingman.</summary>
    protected float HeavyDamage => baseDamage + Damage;
}

public abstract class VolleySkill(float damage, float percent) : AttackSkill(damage, percent)
{
    /// <summary>The wave that each kind keeps in a field of its own.</summary>
    public abstract VolleyWave Wave { get; }

    public override void Init(MiniShipModelData dataMS)
    {
        base.Init(dataMS);
        Wave.Init();
    }

    protected override void Act() => Wave.Shoot(Damage, isPlayerShoot: true);
}

public sealed class GoldWingSkillMS() : VolleySkill(damage: 15, percent: 200)
{
    public required WingWave wingWave;

    public override VolleyWave Wave => wingWave;

    protected override void Act() => wingWave.Shoot(HeavyDamage, isPlayerShoot: true);
}

public sealed class MassiveMissileSkillMS() : VolleySkill(damage: 3, percent: 0.25f)
{
    public required MassiveMissileWave massiveMissileWave;

    public override VolleyWave Wave => massiveMissileWave;

    public override void StopSkillMoreAction()
    {
        base.StopSkillMoreAction();
        FunctionHelper.ShowDebug("End MassiveMissileWave");
    }
}

public sealed class LightingBallSkillMS() : VolleySkill(damage: 3, percent: 0.25f)
{
    public required LightingBallWave LightingBallWave_;

    public override VolleyWave Wave => LightingBallWave_;

    public override void StopSkillMoreAction()
    {
        base.StopSkillMoreAction();
        FunctionHelper.ShowDebug("End LightingBallSkillMS");
    }
}

public sealed class FallenKnightSkillMS() : AttackSkill(damage: 5, percent: 30)
{
    public required FallenWave fallenWave;
    public int numFallenSpawn = 25;
    public float totalTimeSpawn = 3, timeFollowFallen = 3.5f, speedBullet = 5;

    public override void Init(MiniShipModelData dataMS)
    {
        base.Init(dataMS);
        fallenWave.Init();
    }

    protected override void Act() =>
        fallenWave.Shoot(
            HeavyDamage, speedBullet, numFallenSpawn, totalTimeSpawn, timeFollowFallen, isPlayerShoot: true);
}

public sealed class PlasmaWaves() : AttackSkill(damage: 40, percent: 500)
{
    public required PlasmaWave plasmaWave;
    public float speedBullet = 5;

    public override void Init(MiniShipModelData dataMS)
    {
        base.Init(dataMS);
        plasmaWave.Init();
    }

    protected override void Act() =>
        plasmaWave.Shoot(HeavyDamage, speedBullet, isPlayerShoot: true, isCustomPosShoot: false, Vector3.Zero);
}
