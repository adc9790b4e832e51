using Pollaxe.Bosses.Attacks;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Fires all its guns in an attack of three clips to which the template adds steps.</summary>
public class BossStateCShootATemplateD : BaseBossAttackStateTemplateD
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
