using Pollaxe.Enemies;
using Pollaxe.Play;
using Pollaxe.Player.Wingmen;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Player.Items;

/// <summary>Drops a level's items: upgrades by a schedule of kills, and every kind on request.</summary>
public sealed class ItemGameManager : Component
{
    const float Scatter = 0.5f;

    /// <summary>After a ship has been drawn for an item, no other is offered for so many seconds.</summary>
    const float OfferPause = 2;

    /// <summary>The roster's ships that change-ship items now carry.</summary>
    public static readonly List<int> currentChangeShipItems = [];

    public static Vector2 sceneSize;

    public required PlayerContainer playerContainer;
    public required Template<ItemGameInterface> ig_changeWeapon, ig_upgrade, ig_maxPow, ig_changeMiniShip;

    /// <summary>Upgrades come twice as soon.</summary>
    public bool luckyLevel;

    public bool canSpawnUpgrade = true, canSpawnChangeWeapon = true, canSpawnChangeMS = true;

    /// <summary>The kills before each upgrade, counted from the one before.</summary>
    public int[] Item_Upgrade_Rule = [];

    /// <summary>Roughly the number of enemies in the level.</summary>
    public int EnemyNumber;

    int _temp_itemUpgrade_Count, _temp_itemUpgrade_Index, _temp_itemUpgrade_currentTarget;

    public static ItemGameManager? Instance { get => field.OrNull(); private set; }

    static GameMode Mode => GameUtils.gameMode;

    static MiniShipContainer Squad => GameplayController.Instance.miniShipContainer;

    public void Init()
    {
        Instance ??= this;
        if (Instance != this)
        {
            SceneObject.Destroy();
            return;
        }
        sceneSize = Camera.Current.OrthographicBounds().Size;
        GameUtils.AddHandler<GameEvent.SpawnItem>(OnSpawnItem);
        StartSpawnItem();
    }

    /// <summary>Does nothing: the waves bring the schedule.</summary>
    public void Reload() { }

    /// <summary>Spreads a mission's upgrades over its enemies. A boss level keeps the schedule it has.</summary>
    public void LoadData(int enemyNumber, int upgradeNumber, int randomRange)
    {
        if (Mode == GameMode.ENDLESS)
            return;
        EnemyNumber = (int)Rand.Range(0.99f * enemyNumber, enemyNumber);
        if (Mode == GameMode.MISSION)
        {
            var gaps = Tobrin.MakeRandomListWithSum2(upgradeNumber, enemyNumber, randomRange);
            Item_Upgrade_Rule = luckyLevel ? Array.ConvertAll(gaps, gap => gap / 2) : gaps;
        }
        StartSpawnItem();
    }

    public void ManualLoadData(int[] rule)
    {
        Item_Upgrade_Rule = rule;
        StartSpawnItem();
    }

    public void StartSpawnItem()
    {
        currentChangeShipItems.Clear();
        if (Mode == GameMode.ONLINE)
            return;
        canSpawnUpgrade = Item_Upgrade_Rule.Length > 0;
        if (!canSpawnUpgrade)
            return;
        _temp_itemUpgrade_Count = _temp_itemUpgrade_Index = 0;
        _temp_itemUpgrade_currentTarget = Item_Upgrade_Rule[0];
        canSpawnChangeWeapon = canSpawnChangeMS = true;
    }

    /// <summary>Counts a kill towards the next upgrade. An endless run repeats the schedule's last gap.</summary>
    public void SpawnItemUpgrde(Vector3 position)
    {
        if (!canSpawnUpgrade || ++_temp_itemUpgrade_Count < _temp_itemUpgrade_currentTarget)
            return;
        _temp_itemUpgrade_Count = 0;
        DropUpgradeItem(position);
        if (++_temp_itemUpgrade_Index < Item_Upgrade_Rule.Length)
        {
            _temp_itemUpgrade_currentTarget = Item_Upgrade_Rule[_temp_itemUpgrade_Index];
        }
        else if (Mode != GameMode.ENDLESS)
        {
            FunctionHelper.ShowDebug("end spawn ");
            canSpawnUpgrade = false;
        }
    }

    public void DropUpgradeItem(Vector3 position) => Drop(ig_upgrade, Near(position));

    public void DropUpItemOnZero() => DropUpgradeItem(Vector3.Zero);

    /// <summary>Always drops one, whatever the odds given.</summary>
    public void DropMaxPowerItem(Vector3 position, bool alwayShow = true, float percentDrop = 100) =>
        Drop(ig_maxPow, Near(position));

    /// <param name="shipID2Change">A place in the roster; negative to let the roster draw one.</param>
    public void DropChangeShipItem(Vector3 position, int shipID2Change = -1)
    {
        if (canSpawnChangeWeapon && playerContainer.GetNumOfPlayer() > 0)
            StartRoutine(DoDropChangeShipItem(position, shipID2Change));
    }

    /// <param name="shipID2Change">A place among the scene's wingmen; negative to let their manager name one.</param>
    public void DropChangeMiniShip(Vector3 position, int shipID2Change = -1)
    {
        if (canSpawnChangeMS && Squad.GetNumMiniShipUnlock() > 0)
            StartRoutine(DoDropChangeMiniShip(position, shipID2Change));
    }

    IEnumerator DoDropChangeMiniShip(Vector3 position, int shipID2Change)
    {
        var drawn = shipID2Change < 0;
        var index = drawn ? Squad.GetRandomNextShipIndex() : shipID2Change;
        if (index < 0)
            yield break;

        var item = Drop(ig_changeMiniShip, drawn ? Near(position) : position);
        item.Index2ChangeMS = index;
        item.Show(Squad.MS_User[index]);
        FunctionHelper.ShowDebug($"ADAA {shipID2Change}");
        if (!drawn)
            yield break;

        canSpawnChangeMS = false;
        yield return Yielders.Get(OfferPause);
        canSpawnChangeMS = true;
    }

    IEnumerator DoDropChangeShipItem(Vector3 position, int shipID2Change)
    {
        var drawn = shipID2Change < 0;
        var index = drawn ? playerContainer.GetRandomNextShipIndex(currentChangeShipItems) : shipID2Change;
        if (index < 0)
            yield break;

        var item = Drop(ig_changeWeapon, drawn ? Near(position) : position);
        item.Index2ChangeWeapon = index;
        item.Show(playerContainer.GetShipInUsed()[index].Data);
        currentChangeShipItems.Add(index);
        if (!drawn)
            yield break;

        canSpawnChangeWeapon = false;
        yield return Yielders.Get(OfferPause);
        canSpawnChangeWeapon = true;
    }

    void OnSpawnItem(GameEvent.SpawnItem request)
    {
        switch ((ItemDropInGame)request.type)
        {
            case ItemDropInGame.Gem or ItemDropInGame.Upgrade1:
                DropUpgradeItem(request.pos);
                break;
            case ItemDropInGame.Bomb or ItemDropInGame.ChangeShip:
                DropChangeShipItem(request.pos);
                break;
            case ItemDropInGame.Coin or ItemDropInGame.PowerMax:
                DropMaxPowerItem(request.pos);
                break;
            case ItemDropInGame.WinShip:
                Squad.SpawnItemMSLevelBoss();
                break;
        }
    }

    static ItemGameInterface Drop(Template<ItemGameInterface> kind, Vector3 position)
    {
        var item = SimplePool.Spawn(kind, position);
        item.SceneObject.SetParent(ItemContain.Instance?.SceneObject);
        item.Init(position);
        return item;
    }

    static Vector3 Near(Vector3 position) =>
        position + new Vector3(Rand.Range(-Scatter, Scatter), Rand.Range(-Scatter, Scatter), 0);
}
