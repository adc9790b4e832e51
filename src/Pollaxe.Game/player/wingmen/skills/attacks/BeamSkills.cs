using Pollaxe.Player.Weapons.Lasers;

namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>A beam from the ship, once the ship is on screen. It burns its full time even if its wingman leaves.</summary>
public abstract class BeamSkill : SkillMSActiveInPlayer
{
    /// <summary>Of one tick, as last worked out.</summary>
    public float Damage;

    public float tickRate, baseDamage = 15, percentDPS = 110;

    protected static bool IsShipOnScreen =>
        Level.playerContainer.SceneObject.Position.Y > GameController.instance.botLeftScreen.Y;

    protected float FreshDamage() => Damage = baseDamage + ShareOfDps(percentDPS) ?? Damage;
}

public sealed class InfernoSkillMS : BeamSkill
{
    public required LaserWave passiveLaser;
    public float timeLifeLaser;

    float timer;

    public override void InitLate() => (timer, isShooting) = (0, false);

    public override void StopSkillMoreAction() => isActive = isShooting;

    protected override void ActiveSkillHandle()
    {
        if (!isShooting && IsShipOnScreen)
        {
            passiveLaser.InitCustom(SceneObject, FreshDamage(), tickRate, isLobby: false);
            passiveLaser.Shot();
            isShooting = true;
        }
        else if (isShooting && (timer += Time.Delta) >= timeLifeLaser)
        {
            passiveLaser.StopShoot();
            isShooting = isActive = false;
        }
    }
}

/// <summary>Its beam also goes out with the ship, until the wingman's next arrival.</summary>
public sealed class ElectronPiercedSkillMS : BeamSkill
{
    public required ElectronPiercedWave passiveElectronPierced;
    public float timeLifeElectronPierced;

    int firings;

    public override void StopSkillMoreAction()
    {
        base.StopSkillMoreAction();
        isActive = false;
    }

    protected override void ActiveSkillHandle()
    {
        if (Level.isPlayerDead || !IsShipOnScreen)
            passiveElectronPierced.StopShoot();
        else if (!isShooting)
            Fire();
    }

    void Fire()
    {
        passiveElectronPierced.InitCustom(SceneObject, FreshDamage(), tickRate, isLobby: false);
        passiveElectronPierced.Shot();
        isShooting = true;
        var firing = ++firings;
        Helper.StartActionNotUseCorutines(Expire, timeLifeElectronPierced);

        // The timer outlives the scene, and a later beam has a timer of its own.
        void Expire()
        {
            if (!this.Exists() || firing != firings) return;

            passiveElectronPierced.StopShoot();
            StopSkillMoreAction();
        }
    }
}
