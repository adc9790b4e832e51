using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Seasonal.MidAutumn;

/// <summary>Calls in the lanterns, which stay until they are shot down.</summary>
public sealed class LanternAppear : BaseBossShootStateA
{
    public required AutunmStarGroup autunmStarGroup;

    public override void StartAttack() => autunmStarGroup.Shoot();

    public override void StopAttack() { }
}
