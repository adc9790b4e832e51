using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>Fires shot patterns. Their runners take a second and their own delay to begin.</summary>
public class BossTrelmShoot : BaseBossShootStateA
{
    public TrelmAttackConfigA[] listTrelmAttackConfig = [];

    public override void StartAttack()
    {
        base.StartAttack();
        foreach (var gun in listTrelmAttackConfig)
            gun.Fire();
    }

    public override void StopAttack()
    {
        base.StopAttack();
        foreach (var gun in listTrelmAttackConfig)
            gun.Stop();
    }
}
