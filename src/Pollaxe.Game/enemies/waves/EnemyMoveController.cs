using Pollaxe.Play;

namespace Pollaxe.Enemies.Waves;

/// <summary>
/// A group of enemies. It sends them one by one along its start path, after which they take their slots in a
/// formation, fly its end path, or leave. It goes when all of them are dead or gone.
/// </summary>
public sealed partial class EnemyMoveController : Component
{
    public enum EnemyMovePhase { StartPhase, HousePhase, EndPhase }

    /// <summary>As <see cref="maxBulletCanShoot"/>: it never runs out.</summary>
    public const int UnlimitedShots = -1;

    const int ClearedAlone = 1;

    public required PathData startMoveNodesData;

    /// <summary>Flown after the start path by a group without a formation. Its members stay at the end of it.</summary>
    public PathData? endMoveNodesData;

    /// <summary>How often the death of a member sends the leader round again, the other way.</summary>
    public int numOfTurnaway;

    /// <summary>The shots that all members have between them.</summary>
    public int maxBulletCanShoot;

    public float shootStartDelay = 0.5f, shootUpdateTime = 1;
    public int shootPercent = 50;

    /// <summary>The living members, in the order in which they came.</summary>
    public readonly List<BaseEnemy> enemies = [];

    /// <summary>Members that have reached their slots, and members that are dead or gone.</summary>
    public int enemyPass, enemyDead;

    public int numOfEnemy;

    int _bulletCanShootCount, _numOfTurnawyTemp, _count_dropMaxItem;
    Vector3 _vector3_lastEKill;

    public EnemyHouseController? myEnemyHouse { get; set; }

    public HouseInfor? houseInfor => myEnemyHouse?.houseInfor;

    /// <summary>What follows the start path. <see cref="EnemyMovePhase.StartPhase"/> means leaving.</summary>
    public EnemyMovePhase nextMoveState =>
        myEnemyHouse is not null ? EnemyMovePhase.HousePhase
        : endMoveNodesData is { pathArray.Count: > 0 } ? EnemyMovePhase.EndPhase
        : EnemyMovePhase.StartPhase;

    /// <summary>Whether the member that asks is to drop max power: the first, if the group carries it.</summary>
    public bool CheckDropMaxItem()
    {
        if (!dropMaxPowerItem)
            return false;
        FunctionHelper.ShowDebug($"drop max{++_count_dropMaxItem}");
        if (_count_dropMaxItem != index_dropMax + 1)
            return false;
        FunctionHelper.ShowDebug("true");
        dropMaxPowerItem = false;
        return true;
    }

    public void OnEnemyMoveStartPathDone(BaseEnemy enemy)
    {
        enemy.currentMovePhase = nextMoveState;
        enemy.canShoot = nextMoveState != EnemyMovePhase.StartPhase;
        switch (nextMoveState)
        {
            case EnemyMovePhase.EndPhase:
                enemy.MoveByPath(endMoveNodesData, OnEnemyMoveEndPathDone);
                break;
            case EnemyMovePhase.HousePhase:
                enemy.canTakeDamage = true;
                enemyPass++;
                break;
            default:
                enemyDead++;
                enemies.Remove(enemy);
                SimplePool.Despawn(enemy.SceneObject);
                break;
        }
        TakeStock();
    }

    /// <summary>Does nothing: at the end of its last path an enemy stays where it is.</summary>
    public void OnEnemyMoveEndPathDone(BaseEnemy enemy) { }

    public void OnEnemyDead(BaseEnemy enemy)
    {
        _vector3_lastEKill = enemy.SceneObject.Position;
        enemies.Remove(enemy);
        myEnemyHouse?.Vacate(enemy);
        enemyDead++;
        if (enemy.currentMovePhase == EnemyMovePhase.HousePhase)
            enemyPass--;
        if (_numOfTurnawyTemp < numOfTurnaway && enemies is [{ IsAlive: true } leader, ..] && myEnemyHouse is null)
        {
            leader.MoveByPath(startMoveNodesData, OnEnemyMoveStartPathDone, flipX: true);
            FunctionHelper.ShowDebug("Move other way");
            _numOfTurnawyTemp++;
        }
        TakeStock();
    }

    /// <summary>Withdraws whoever is left, reports the group as cleared and removes it.</summary>
    public void ClearThisMove()
    {
        foreach (var enemy in enemies)
            EnemiesContain.Instance?.Withdraw(enemy.SceneObject);
        enemies.Clear();
        if (myEnemyHouse is not null && SceneObject.Parent?.Get<WaveContainManager>() is { } container)
        {
            container.OnChildClear(this, _vector3_lastEKill);
        }
        else
        {
            var message = GameEvent.OnAWaveClear.Instance;
            (message.waveType, message.pos) = (ClearedAlone, _vector3_lastEKill);
            message.enemyKillPercent = (float)enemyDead / numOfEnemy;
            GameUtils.RaiseMessage(message);
        }
        SceneObject.Destroy();
    }

    /// <summary>Every so often, may have one member shoot, until the group's shots are spent.</summary>
    public IEnumerator ShootBullet(float delay, float repeatTime)
    {
        yield return Wait.Seconds(delay);
        var reload = Wait.Seconds(repeatTime);
        while (maxBulletCanShoot == UnlimitedShots || _bulletCanShootCount < maxBulletCanShoot)
        {
            yield return reload;
            if (Rand.Range(0, 100) > shootPercent || enemies.Count == 0)
                continue;
            if (Rand.Pick(enemies).OrNull() is { canShoot: true, SceneObject.ActiveInScene: true } shooter)
            {
                shooter.ShootWithEffect();
                _bulletCanShootCount++;
            }
        }
    }

    protected override void Created()
    {
        if (startMoveNodesData.pathArray.Count == 0 || enemieIdsOnWave.Count == 0)
            SceneObject.Destroy();
    }

    protected override void Started()
    {
        StartRoutine(Init(GameplayController.Instance!));
        FunctionHelper.ShowDebug($"EnemyMoveController {SceneObject.Name}");
    }

    void TakeStock()
    {
        if (enemyDead == numOfEnemy)
        {
            ClearThisMove();
        }
        else if (myEnemyHouse is not null && enemyPass + enemyDead == numOfEnemy)
        {
            enemyPass = 0;
            myEnemyHouse.OnEnemyMoveCtrlEnd();
        }
    }
}
