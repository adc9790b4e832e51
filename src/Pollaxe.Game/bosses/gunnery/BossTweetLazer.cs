using Pollaxe.Bosses.Seasonal.MidAutumn;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Gunnery;

/// <summary>Sets off the aiming line's four shots, which come whether or not the attack lasts.</summary>
public sealed class BossTweetLazer : BaseBossShootStateA
{
    public required OrangeLineAutunm orangeLineAutunm;

    public override void StartAttack()
    {
        base.StartAttack();
        orangeLineAutunm.Shoot();
    }

    public override void StopAttack() => orangeLineAutunm.effect.Active = false;
}
