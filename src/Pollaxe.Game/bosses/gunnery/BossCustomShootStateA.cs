using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Fires all its guns for the length of the attack.</summary>
public class BossCustomShootStateA : BaseBossShootStateA
{
    public List<CustomAttackConfigA> listCustomAttackConfigA = [];

    public override void StartAttack()
    {
        base.StartAttack();
        listCustomAttackConfigA.Fire();
    }

    public override void StopAttack()
    {
        base.StopAttack();
        listCustomAttackConfigA.Stop();
    }
}
