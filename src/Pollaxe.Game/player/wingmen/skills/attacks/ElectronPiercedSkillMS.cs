namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>Its beam also goes out with the ship, until the wingman's next arrival.</summary>
public sealed class ElectronPiercedSkillMS : BeamSkill
{
    public required ElectronPiercedWave passiveElectronPierced;
    public float timeLifeElectronPierced;

    int firings;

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
            isShooting = isActive = false;
        }
    }
}
