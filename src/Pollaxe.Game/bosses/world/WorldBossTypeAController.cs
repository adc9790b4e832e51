using Pollaxe.Bosses.Actions;

namespace Pollaxe.Bosses.World;

/// <summary>
/// A world boss with a list of actions. It plays their clips at their own speed, and takes no notice of their least
/// count or of a random firing time.
/// </summary>
public sealed class WorldBossTypeAController : BaseWorldBossController
{
    public required BossActionList actions;

    public override int ActionCount => actions.listBossAction.Count;

    public override void GameEndWork()
    {
        base.GameEndWork();
        actions.StopCurrentActionAttack();
    }

    protected override void OnReadyFight()
    {
        base.OnReadyFight();
        if (ActionCount == 0)
            return;
        KeepStartInRange();
        OpenFight();
    }

    protected override IEnumerator HandleAction()
    {
        var action = actions.listBossAction[currentActionIndex];
        float times = action.attackNumber == 0 ? 1 : action.attackNumber;
        Trace($"currentAttackNumber {times}  randomAttackNumber  {action.randomAttackNumber}");
        if (action.randomAttackNumber && times > 1)
            times = Rand.Range(1, times);
        return actions.Play(this, action, times, animSpeed: 1, () => action.attackTime);
    }

    protected override void OnAnimationComplete(TrackEntry entry)
    {
        base.OnAnimationComplete(entry);
        actions.OnAnimationComplete(this, entry);
    }

    protected override void HandleEvent(TrackEntry entry, string name) => actions.HandleEvent(this, name);
}
