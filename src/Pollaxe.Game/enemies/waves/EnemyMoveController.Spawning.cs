using Pollaxe.Play;

namespace Pollaxe.Enemies.Waves;

/// <summary>The drop plan of one member of a group, by its place in the order of spawning.</summary>
public sealed record DropItemInfo(int enemyIndex, ItemDropConfig itemDropConfig);

public sealed partial class EnemyMoveController
{
    /// <summary>As an enemy id: the special enemy of the zone.</summary>
    public const int ZoneEnemy = -1;

    const float LeadTime = 1, LeastSpacing = 0.2f, LeastSpacingInHouse = 0.01f;

    /// <summary>The first groups of a formation are strung out by this many frames for each group there is.</summary>
    const float StaggerFrames = 5;

    const int Nobody = -1;

    /// <summary>One kind for each member, counted from 1.</summary>
    public required List<int> enemieIdsOnWave;

    /// <summary>All members are of the first one's kind.</summary>
    public bool enemiesSameForWave = true;

    /// <summary>The slot of each member in the formation.</summary>
    public List<int> houseAssetPosition = [];

    /// <summary>Its place among the groups of its formation, from 1, and their number.</summary>
    public int _spawnIndex = 1, _spawnIndexTotal = 10;

    public bool overrideHP = true;
    public float HPMultiValue = 1, BulletSpeedMultiValue = 1;
    public float speedMove = 10, rotationSpeed = 100;

    /// <summary>The seconds between two members.</summary>
    public float moveOffset = 1;

    /// <summary>In a formation, members come a frame apart.</summary>
    public bool moveSameTime;

    public bool dropChangeShipItem, dropMaxPowerItem, dropChangeMiniShipItem;
    public List<DropItemInfo> dropItemInfo = [];

    /// <summary>The member that drops max power, counted in the order in which they ask: the first.</summary>
    int index_dropMax, index_dropChange, index_MS_dropChange;

    public float BulletSpeed { get => BulletSpeedMultiValue; set => BulletSpeedMultiValue = value; }

    /// <summary>Where members appear, if not at the group's own position.</summary>
    public SceneObject? ManualStartPos { get => field.OrNull(); set; }

    float Spacing =>
        myEnemyHouse is null ? moveOffset
        : moveSameTime ? 0
        : 2 * moveOffset + StaggerFrames * Time.Delta * _spawnIndexTotal / _spawnIndex;

    IEnumerator Init(GameplayController level)
    {
        numOfEnemy = enemieIdsOnWave.Count;
        if (dropMaxPowerItem)
            index_dropMax = 0;
        index_dropChange = dropChangeShipItem ? Rand.Range(0, numOfEnemy) : Nobody;
        index_MS_dropChange = dropChangeMiniShipItem ? Rand.Range(0, numOfEnemy) : Nobody;
        moveOffset = MathF.Max(moveOffset, myEnemyHouse is null ? LeastSpacing : LeastSpacingInHouse);
        InitPos = SceneObject.Position;

        // The group waits once for all, so that no member waits again.
        yield return Wait.Seconds(startMoveNodesData.delay);
        startMoveNodesData.delay = 0;
        level.OnWaveSpawnEvent(InitPos);
        yield return Yielders.Get(LeadTime);

        if (maxBulletCanShoot != 0)
            StartRoutine(ShootBullet(shootStartDelay, shootUpdateTime));
        for (var index = 0; index < numOfEnemy; index++)
        {
            var enemy = Spawn(level, index);
            SendOff(enemy, index);
            HandOutDrops(enemy, index);
            enemies.Add(enemy);
            yield return Wait.Seconds(Spacing);
        }
    }

    BaseEnemy Spawn(GameplayController level, int index)
    {
        var id = enemieIdsOnWave[enemiesSameForWave ? 0 : index];
        var kind = id == ZoneEnemy
            ? GameplayController.currentEnemiesZoneDB
            : level.enemiesNormalDB[Maths.Clamp(id, 1, level.enemiesNormalDB.Length) - 1];
        var enemy = SimplePool.Spawn(level.enemyBase, (ManualStartPos ?? SceneObject).Position);
        enemy.LoadData(kind, BulletSpeedMultiValue);
        enemy.myMoveParent = this;
        enemy.Start();
        enemy.ResetEnemy();
        enemy.MultiHP(overrideHP, HPMultiValue);
        (enemy.canTakeDamage, enemy.haveHouse) = (true, false);
        level.enemiesContain.AddActive(enemy);
        enemy.currentMovePhase = EnemyMovePhase.StartPhase;
        level.miniShipContainer.EnemySpawnCheckDropItemMS();
        return enemy;
    }

    void SendOff(BaseEnemy enemy, int index)
    {
        var seated = false;
        if (myEnemyHouse is { } house)
        {
            (enemy.canShoot, enemy.canTakeDamage, enemy.haveHouse) = (false, house.canTakeDamOnFlyIn, true);
            seated = index < houseAssetPosition.Count && house.Seat(enemy, houseAssetPosition[index]);
        }
        else if (maxBulletCanShoot != 0)
            enemy.canShoot = true;
        (enemy.speedMove, enemy.rotationSpeed) = (speedMove, rotationSpeed);

        // A member for which the formation has no slot stays at the end of the path.
        if (seated)
            enemy.MoveByPath(startMoveNodesData, enemy.housePosition, OnEnemyMoveStartPathDone);
        else
            enemy.MoveByPath(startMoveNodesData, OnEnemyMoveStartPathDone);
    }

    void HandOutDrops(BaseEnemy enemy, int index)
    {
        foreach (var drops in dropItemInfo)
            if (drops.enemyIndex == index)
                enemy.itemDropConfig = drops.itemDropConfig with { isActive = true };
        // Written for every member, not only set for the chosen one: a pooled enemy keeps the mark of its last
        // life, and one that left the screen marked would drop a change-ship item in its next group as well.
        enemy.isDropChangeShipItem = dropChangeShipItem && index == index_dropChange;
        enemy.isDropChangeMiniShipItem = dropChangeMiniShipItem && index == index_MS_dropChange;
        dropChangeShipItem &= !enemy.isDropChangeShipItem;
        dropChangeMiniShipItem &= !enemy.isDropChangeMiniShipItem;
    }
}
