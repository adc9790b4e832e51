using Pollaxe.Bosses;
using Pollaxe.Bosses.Phases;
using Pollaxe.Bosses.States;

namespace Pollaxe.Tests.Bosses;

/// <summary>An empty level for a bare boss of 100 health, whose clips all last a second.</summary>
static class BossRing
{
    public static readonly Vector3 Post = new(1, 2, 0);

    public static Playthrough Open() => Playthrough.AtLevel(Sortie.Quiet).Spectate();

    /// <summary>It stays at its post, rests until it is told to attack, and changes phase at half its health.</summary>
    public static MissionBossTypeB Bare(params BaseBossState[] attacks)
    {
        string[] clips = ["appear", "idle", "start", "end", "change"];
        var data = new RigData("Bare")
            .With([.. clips.Select(name => new Clip(name, 1)), new Clip("attack", 1).Event("go", at: 0.2f)]);
        return new()
        {
            HP = 100,
            skeletonAnimation = new(data),
            appearState = new BossAppearState { movePath = new() { moveTime = 1, path = [Post] } },
            idleState = new BossIdleState { idleTime = 1000, movePath = new() { moveTime = 0.1f, path = [Post] } },
            deathState = new BossDeathState(),
            listActionAttackState = [.. attacks],
            listBossPhase =
            [
                new SimpleBossPhase { hpPercentToNextPhase = 0.5f },
                new BossPhaseTypeA { transitionState = Transition(), hpPercentToNextPhase = 0.25f },
                new BossPhaseTypeA { transitionState = Transition() },
            ],
        };
    }

    public static MissionBossTypeB Enter(this MissionBossTypeB boss)
    {
        new SceneObject("Boss", boss, boss.skeletonAnimation).EnterScene();
        boss.Init(null, overrideInfor: false, 0);
        return boss;
    }

    /// <summary>A bare boss in the first frame of that attack.</summary>
    public static MissionBossTypeB Attacking(this Playthrough game, BaseBossState attack)
    {
        var boss = Bare(attack).Enter();
        game.Run(2.5f);
        boss.CallActionAttack(0);
        return boss;
    }

    public static bool IsResting(this BaseBossFSM boss) => boss.fsm.currentState == boss.idleState;

    static BossPhaseTransitionState Transition() => new() { transitionAnim = "change", standing = true };
}
