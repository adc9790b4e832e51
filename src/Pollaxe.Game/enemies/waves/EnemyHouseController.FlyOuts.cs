namespace Pollaxe.Enemies.Waves;

/// <summary>A path for the members of some slots.</summary>
/// <param name="delayPerEnemy">The seconds between two of them, if they fly out one by one.</param>
public sealed record FlyoutInfor(int[] startPosID, PathData pathData, float speedMove = 2, float delayPerEnemy = 0);

/// <summary>The jumps or dashes of one slot's member.</summary>
public sealed record ChaseInfor(
    int EnemyIndex, float StartTime = 0, float DelayTime = 0, float TimeMove = 1, bool jumpOnStartMov = true);

/// <summary>The pursuits of one slot's member.</summary>
public sealed record FollowInfor(int enemyIndex, float delayPerLoopTime = 0, float followTime = 1, float speedMove = 1);

// How members leave their slots.
public sealed partial class EnemyHouseController
{
    public enum FallOutMode { ByPath, ChasePlayer, FollowPlayer, ByPathLoop }

    const float FollowerReturnTime = 2;

    public FallOutMode _FallOutMode;
    public List<FlyoutInfor> flyOuts = [];
    public Ease chaseEase = Ease.Linear;
    public List<ChaseInfor> flyOutsChase = [];
    public List<FollowInfor> flyOutsFollow = [];

    IEnumerator FallOut()
    {
        switch (_FallOutMode)
        {
            case FallOutMode.ByPath:
                foreach (var (enemy, flyOut) in Flyers())
                {
                    enemy.MoveByPath(flyOut.pathData, enemy.housePosition, onCompletePath: null);
                    FunctionHelper.ShowDebug($"e name= {enemy.SceneObject.Name}");
                }
                break;
            case FallOutMode.ChasePlayer:
                foreach (var (slot, start, delay, time, jumps) in flyOutsChase)
                    MemberAt(slot)?.ChasePlayer(start, delay, time, jumps, chaseEase);
                break;
            case FallOutMode.FollowPlayer:
                foreach (var (slot, delay, time, speed) in flyOutsFollow)
                    MemberAt(slot)?.FollowPlayer(delay, speed, time, FollowerReturnTime);
                break;
            case FallOutMode.ByPathLoop:
                foreach (var (enemy, flyOut) in Flyers())
                {
                    enemy.MovePathLoopExcludeStartPos(flyOut.pathData, onCompletePath: null);
                    yield return BaseEnemy.CountDown(flyOut.delayPerEnemy);
                }
                break;
        }
    }

    /// <summary>Those who have a path and still live when their turn comes, each set to the speed of it.</summary>
    IEnumerable<(BaseEnemy, FlyoutInfor)> Flyers()
    {
        foreach (var flyOut in flyOuts.Where(flyOut => flyOut.pathData.pathArray.Count > 0))
        {
            foreach (var slot in flyOut.startPosID.Where(slot => slot >= 0 && slot < enemies.Length))
            {
                if (enemies[slot] is not { } enemy)
                {
                    FunctionHelper.ShowDebug("Null");
                    continue;
                }
                enemy.speedMove = flyOut.speedMove;
                yield return (enemy, flyOut);
            }
        }
    }
}
