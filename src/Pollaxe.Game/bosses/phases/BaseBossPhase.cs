using Pollaxe.Bosses.States;

namespace Pollaxe.Bosses.Phases;

/// <summary>A stretch of a boss's health, with the attacks that it uses there.</summary>
[CopiedWithHolder]
public abstract class BaseBossPhase : BaseState
{
    /// <summary>The fraction of its health at which the next phase begins.</summary>
    public float hpPercentToNextPhase = 0.9f;

    /// <summary>Places in the boss's list of attacks.</summary>
    public int[] arrIndexActionState = [];

    protected MissionBossTypeB bossController
    {
        get => field ?? throw new InvalidOperationException("The phase has no boss yet.");
        private set;
    }

    public virtual void OnInit(MissionBossTypeB boss) => bossController = boss;

    public abstract int GetActionIndexFromState();
}
