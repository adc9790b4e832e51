using Pollaxe.Hangar;

namespace Pollaxe.Player.Wingmen.Kinds;

/// <summary>What the kinds share: an attack at a steady interval, the first on arrival, and a cool-down.</summary>
public abstract class ArmedMiniShip : BaseMiniShip
{
    /// <summary>The decoration that shows the <see cref="TypeSkillMiniShip.PowerUp"/> skill.</summary>
    public SceneObject? powerUp;

    protected bool IsCoolingDown { get; private set; }

    /// <summary>Seconds between attacks.</summary>
    protected virtual float Interval => BaseInterval * SquadFactor;

    /// <summary>Where the attack timer starts.</summary>
    protected virtual float HeadStart => Interval;

    protected float BaseInterval => (float)baseData.Base_AS;

    protected float BulletSpeed => (float)baseData.Base_BS;

    protected static float SquadFactor => 1 + Level.PercentIncreeASSquad / 100;

    public override void Init(MiniShipModelData data, SidePosPlayer sidePosPlayer)
    {
        base.Init(data, sidePosPlayer);
        PrepareWeapon();
        (IsCoolingDown, timerNormalAttack) = (false, HeadStart);
        if (data.IsSkillUnlocked(TypeSkillMiniShip.PowerUp))
            powerUp?.Active = true;
    }

    protected virtual void PrepareWeapon() { }

    protected abstract void Attack();

    protected override void ShootHandle()
    {
        timerNormalAttack += Time.Delta;
        if (timerNormalAttack < Interval)
            return;
        Attack();
        timerNormalAttack = 0;
    }

    protected override void LeaveMoreAction()
    {
        StopAllRoutines();
        IsCoolingDown = false;
    }

    /// <summary>So many per cent of the damage that it deals in a second.</summary>
    protected float ShareOfDps(float percent) => percent * currentDamage / BaseInterval / 100;

    protected bool IsReady(TypeSkillMiniShip special) => !IsCoolingDown && data.IsSkillUnlocked(special);

    protected void CoolDown(float seconds) => StartRoutine(Cool(seconds));

    IEnumerator Cool(float seconds)
    {
        IsCoolingDown = true;
        yield return Yielders.Get(seconds);
        IsCoolingDown = false;
    }
}
