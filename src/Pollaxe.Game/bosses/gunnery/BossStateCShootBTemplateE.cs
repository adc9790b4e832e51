using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Gives an alert, winds up, and fires each of its guns after that gun's own delay.</summary>
public class BossStateCShootBTemplateE : BaseBossAttackStateTemplateE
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
