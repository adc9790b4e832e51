using Pollaxe.Hangar;
using Pollaxe.Play;
using Pollaxe.Player.Wingmen.Skills;

namespace Pollaxe.Player.Wingmen;

/// <summary>
/// The scene's wingmen: it plans when their items drop, each owned wingman's at most once in a level, and gives the
/// one whose item is eaten a side of the ship.
/// </summary>
public sealed class MiniShipContainer : Component
{
    /// <summary>The owned wingmen, in the order in which their items drop in this scene.</summary>
    public readonly List<MiniShipModelData> MS_User = [];

    /// <summary>Those that hold a side, oldest first.</summary>
    public readonly List<BaseMiniShip> miniShipsActive = [];

    /// <summary>The counts of spawned enemies at which an item drops, ascending.</summary>
    public readonly List<int> slotsDropItemMS = [];

    /// <summary>One of each owned wingman, in catalogue order. The pool hands these same ones out to fly.</summary>
    public readonly List<BaseMiniShip> lstMiniShipObj = [];

    /// <summary>The next slot, and so the place in <see cref="MS_User"/> of the next item's wingman.</summary>
    public int currentIndexSlotDropItemMS;

    public required SceneObject[] posSpawnItemMS;
    public required SkillMSInPlayerController skillMSController;
    public bool isLevelBoss;

    static GameplayController Level => GameplayController.Instance;

    bool HasSlotLeft => currentIndexSlotDropItemMS < slotsDropItemMS.Count;

    /// <summary>Registers the skills of every owned wingman, and draws the order of their items.</summary>
    public void Init()
    {
        var owned = GameController.instance.dataContants.dataMiniShips.GetMiniShipsUnlocked();
        foreach (var (index, record) in owned.Index())
        {
            record.IDIndexSpawn = index;
            var wingman = Take(record);
            skillMSController.Init(wingman, record);
            SimplePool.Despawn(wingman.SceneObject);
            lstMiniShipObj.Add(wingman);
            MS_User.Add(record);
        }
        foreach (var (index, record) in Helper.DisruptiveListSelf(MS_User).Index())
            record.IDIndexSpawn = index;
    }

    /// <summary>Cuts the level's enemies into equal stretches, and has an item drop at the end of a few.</summary>
    public void InitDropItemMS(float timeSpawnItemMS_LevelBoss)
    {
        (isLevelBoss, currentIndexSlotDropItemMS, Level.numEnemySpawned) = (Level.isLevelBoss, 0, 0);
        var stretches = PollaxeDataManager.GetTotalMiniShipInGame();
        var step = Math.Max(Level.totalEnemyInLevel / stretches, 1);
        var thresholds = Helper.DisruptiveArrayObject([.. Enumerable.Range(1, stretches).Select(n => n * step)]);
        FunctionHelper.ShowDebug($"numMiniShipDrop {Level.numMiniShipDrop}");
        slotsDropItemMS.Clear();
        slotsDropItemMS.AddRange(thresholds.Take(Math.Min(Level.numMiniShipDrop, MS_User.Count)).Order());
    }

    /// <summary>Counts a spawned enemy towards the next item. In a boss level only the boss asks for them.</summary>
    public void EnemySpawnCheckDropItemMS()
    {
        if (!isLevelBoss && HasSlotLeft && ++Level.numEnemySpawned >= slotsDropItemMS[currentIndexSlotDropItemMS])
            DropNextItem();
    }

    public void SpawnItemMSLevelBoss()
    {
        if (HasSlotLeft)
            DropNextItem();
    }

    /// <summary>Sends a wingman to a free side, the left first, or else to that of the oldest, which leaves.</summary>
    public void OnPlayerEatItemChangeShip(int indexSpawn) => SpawnMiniShip(indexSpawn, Level.playerContainer switch
    {
        { isLeftEmpty: true } => SidePosPlayer.Left,
        { isRightEmpty: true } => SidePosPlayer.Right,
        _ => DismissOldest(),
    });

    public void SpawnMiniShip(int IDIndexSpawn, SidePosPlayer side)
    {
        var record = MS_User[IDIndexSpawn];
        var wingman = Take(record);
        wingman.Init(record, side);
        miniShipsActive.Add(wingman);
    }

    public BaseMiniShip? PopQueueMS()
    {
        if (miniShipsActive is not [var oldest, ..])
            return null;
        miniShipsActive.RemoveAt(0);
        return oldest;
    }

    public int GetNumMiniShipUnlock() => MS_User.Count;

    /// <summary>Always the first: the order is a random one already.</summary>
    public int GetRandomNextShipIndex(List<int>? exception = null) => 0;

    static BaseMiniShip Take(MiniShipModelData record)
    {
        var wingman = SimplePool.Spawn(record.inGameplayPrefab!).Require<BaseMiniShip>();
        wingman.ID = record.ID;
        return wingman;
    }

    SidePosPlayer DismissOldest()
    {
        var oldest = PopQueueMS();
        oldest?.ActiveLeave(isPop: false);
        return oldest?.sidePosPlayer ?? SidePosPlayer.Left;
    }

    void DropNextItem()
    {
        var point = posSpawnItemMS[Rand.Range(0, posSpawnItemMS.Length)];
        Level.itemGameManager.DropChangeMiniShip(point.Position, currentIndexSlotDropItemMS++);
    }
}
