/*
 * Adds a list of guns to the template's attack: each override runs the template's own step first,
 * then fires or stops the whole list in one call.
 */
using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Winds up, fires all its guns, and winds down.</summary>
public class BossStateCShootATemplateC : BaseBossAttackStateTemplateC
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
