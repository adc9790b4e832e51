using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Phases;

/// <summary>A phase with a transition, after which the boss also idles in a new way.</summary>
public class BossPhaseTypeB : BossPhaseTypeA
{
    public required BaseBossState newIdleBossState;

    public override void OnInit(MissionBossTypeB boss)
    {
        base.OnInit(boss);
        newIdleBossState.OnInit(boss);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        bossController.idleState = newIdleBossState;
    }
}
