using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Attacks;

/// <summary>Fires its first two guns, and ends every clip of the rig when it stops. It must go by time.</summary>
public class BaseBossAttackWithMutilAnimation : BaseBossShootStateA
{
    public required List<CustomAttackConfigA> listCustomAttackConfigA;

    public override void StartAttack()
    {
        base.StartAttack();
        Shoot(0);
        Shoot(1);
    }

    public void Shoot(int index) => listCustomAttackConfigA[index].Fire();

    public override void StopAttack()
    {
        base.StopAttack();
        if ((Tracks.Current(0) ?? Tracks.Current(1)) is not null)
            Tracks.ClearAll();
        foreach (var gun in listCustomAttackConfigA)
            gun.Stop();
    }
}
