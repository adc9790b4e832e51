using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Phases;

/// <summary>A phase that breaks off whatever the boss is doing for a transition.</summary>
public class BossPhaseTypeA : SimpleBossPhase
{
    public required BaseBossState transitionState;

    public override void OnInit(MissionBossTypeB boss)
    {
        base.OnInit(boss);
        transitionState.OnInit(boss);
    }

    public override void OnEnter() => bossController.fsm.ChangeState(transitionState);
}
