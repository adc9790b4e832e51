using Pollaxe.Bosses.Obstacles;
using Pollaxe.Bosses.States;
using Pollaxe.Enemies;

namespace Pollaxe.Bosses.Signature;

/// <summary>Calls the boss's rocks in and, the next time, throws half of them, if as many are left.</summary>
public sealed class Boss19RockAttackPhase1 : BaseBossAttackState
{
    const float AlertTime = 0.7f, RockInterval = 0.2f, SettleTime = 1;

    /// <summary>Where the rocks come from, in turn.</summary>
    public required List<RandomPosOnArea> listRandomPos;

    public required List<Boss19Obstacle> listObstacle;

    ViewEdges edges;

    /// <summary>The last visit called the rocks in.</summary>
    public bool isAttackPhase { get; private set; }

    public override void OnInit(BaseBossFSM boss)
    {
        base.OnInit(boss);
        edges = ViewEdges.Now;
    }

    /// <summary>True from the state's entry to its exit; the rocks' routines end when it is not.</summary>
    public bool isStateRunning;

    public override void OnExit()
    {
        base.OnExit();
        isStateRunning = false;
    }

    public override void OnEnter()
    {
        isStateRunning = true;
        Boss.KillTweens();
        isAttackPhase = !isAttackPhase || listObstacle.Count(rock => rock.SceneObject.Active) < listObstacle.Count / 2;
        Run(isAttackPhase ? CallIn() : Throw());
    }

    IEnumerator CallIn()
    {
        edges.Alert(top: false, bottom: true, left: true, right: true);
        yield return BaseEnemy.CountDown(AlertTime);
        if (!isStateRunning)
            yield break;
        foreach (var (index, rock) in listObstacle.Index())
        {
            var start = listRandomPos[index % listRandomPos.Count].GetRandomPos();
            yield return BaseEnemy.CountDown(RockInterval);
            if (!isStateRunning)
                yield break;
            rock.Spawn(start);
        }
        yield return BaseEnemy.CountDown(SettleTime);
        if (!isStateRunning)
            yield break;
        ReturnToIdle();
    }

    // The last rock is never thrown: it leaves only when it is chipped.
    IEnumerator Throw()
    {
        var throwable = listObstacle.Count - 1;
        var index = Rand.Range(0, throwable);
        for (var thrown = 0; thrown < listObstacle.Count / 2; thrown++)
        {
            listObstacle[++index % throwable].AttackPlayer();
            yield return BaseEnemy.CountDown(RockInterval);
            if (!isStateRunning)
                yield break;
        }
        ReturnToIdle();
    }
}
