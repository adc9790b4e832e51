using Pollaxe.Bosses.Gunnery;
using Pollaxe.Bosses.Obstacles;
using Pollaxe.Enemies;

namespace Pollaxe.Bosses.Attacks;

/// <summary>Fires, and meanwhile brings back the boss's broken shield blocks one after another.</summary>
public sealed class BossObstacleProtectState : BossCustomShootStateA
{
    const float SpawnInterval = 0.2f;

    public required List<BossObstacle> listObstacle;

    public override void OnEnter()
    {
        base.OnEnter();
        Run(RaiseShield());
    }

    IEnumerator RaiseShield()
    {
        foreach (var block in listObstacle)
        {
            yield return BaseEnemy.CountDown(SpawnInterval);
            block.Spawn();
        }
    }
}
