using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>Sets off the rocket barrage, which outlasts the state.</summary>
public sealed class LanternMoveUpShoot : BaseBossShootStateA
{
    public required LanternShoot shoot;

    public override void StartAttack() => shoot.Shoot();

    public override void StopAttack() { }
}
