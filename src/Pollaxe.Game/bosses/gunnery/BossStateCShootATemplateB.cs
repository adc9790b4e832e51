/*
 * Ties the guns to the start and stop of the attack, each time after the base class's own step; an
 * empty list simply fires nothing.
 */
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Winds up, and then fires all its guns.</summary>
public class BossStateCShootATemplateB : BaseBossAttackStateTemplateB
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
