namespace Pollaxe.Bosses.States;

/// <summary>What to do when a clip passes the event of that name.</summary>
public sealed record AnimEventAction(string animEvent, Action action);

/// <summary>An attack of three clips, to whose stages and events the boss's template can add steps.</summary>
public class BaseBossAttackStateTemplateD : BaseBossAttackStateTemplateC
{
    public Action? onStartAttack, onAttack, onEndAttack;
    public List<AnimEventAction> listAnimEventAction = [];

    public override void SetState(AttackState stage)
    {
        base.SetState(stage);
        var added = stage switch
        {
            AttackState.StartAttack => onStartAttack,
            AttackState.Attack => onAttack,
            AttackState.EndAttack => onEndAttack,
            _ => null,
        };
        added?.Invoke();
    }

    public override void HandleSkeletonEvent(TrackEntry entry, string name)
    {
        foreach (var (animEvent, action) in listAnimEventAction)
            if (animEvent == name)
                action();
    }
}
