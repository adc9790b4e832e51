using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Obstacles;
using Pollaxe.Enemies;

namespace Pollaxe.Bosses.Attacks;

/// <summary>Fires, and meanwhile brings back the boss's broken shield blocks one after another.</summary>
public sealed class BossObstacleProtectState : BossCustomShootStateA
{
    const float SpawnInterval = 0.2f;

    public required List<BossObstacle> listObstacle;

    /// <summary>True from the state's entry to its exit.</summary>
    public bool isStateRunning;

    public override void OnEnter()
    {
        base.OnEnter();
        isStateRunning = true;
        Run(RaiseShield());
    }

    public override void OnExit()
    {
        base.OnExit();
        isStateRunning = false;
    }

    IEnumerator RaiseShield()
    {
        foreach (var block in listObstacle)
        {
            yield return BaseEnemy.CountDown(SpawnInterval);
            if (!isStateRunning)
                yield break;
            block.Spawn();
        }
    }
}
