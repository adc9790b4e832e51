using Pollaxe.Bosses.Phases;
using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses;

/// <summary>A boss that goes through phases as it weakens, one to a hit at most, each with its own attacks.</summary>
public class MissionBossTypeB : BaseBossFSM
{
    public List<BaseBossPhase> listBossPhase = [];

    readonly FSMManager fsmPhase = new();
    int _currentBossPhaseIndex;

    public BaseBossPhase? CurrentPhase => fsmPhase.currentState as BaseBossPhase;

    public override void TakeDamage(float damage, bool directDam = false)
    {
        base.TakeDamage(damage, directDam);
        var isLast = _currentBossPhaseIndex >= listBossPhase.Count - 1;

        // Not once it is dead: a new phase would take it out of its death, to attack again while it blows up.
        if (!isDead && !isLast && CurrentPhase?.hpPercentToNextPhase >= currentHP / HP)
            fsmPhase.ChangeState(listBossPhase[++_currentBossPhaseIndex]);
    }

    public override void CallActionAttack()
    {
        if (CurrentPhase is { } phase)
            CallActionAttack(phase.GetActionIndexFromState());
        else
            base.CallActionAttack();
    }

    protected override void Started()
    {
        base.Started();
        foreach (var phase in listBossPhase)
            phase.OnInit(this);
        if (listBossPhase is [var first, ..])
            fsmPhase.ChangeState(first);
    }
}
