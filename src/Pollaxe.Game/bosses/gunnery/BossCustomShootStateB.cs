using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Fires each of its guns after that gun's own delay.</summary>
public class BossCustomShootStateB : BaseBossShootStateA
{
    /// <summary>The guns fall silent this many seconds before the attack's time is up.</summary>
    public float stopAtackBeforeEndStateTime;

    public List<CustomAttackConfigB> listCustomAttackConfigB = [];

    DelayedBattery Guns => field ??= new(listCustomAttackConfigB);

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (!Guns.StepUntil(stopAtackBeforeEndStateTime, _currentAttackTime))
            StopAttack();
    }

    public override void StartAttack()
    {
        base.StartAttack();
        Guns.Start();
    }

    public override void StopAttack()
    {
        base.StopAttack();
        Guns.Stop();
    }
}
