using Pollaxe.Bosses.Gunnery;

namespace Pollaxe.Bosses.Signature;

/// <summary>Fires its guns, with a sign at each edge of the view from which their bullets come.</summary>
public sealed class Boss19RockAttack2 : BossCustomShootStateA
{
    public bool alertTop, alertBottom, alertLeft, alertRight;

    ViewEdges edges;

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        edges = ViewEdges.Now;
    }

    public override void StartAttack()
    {
        edges.Alert(alertTop, alertBottom, alertLeft, alertRight);
        base.StartAttack();
    }
}
