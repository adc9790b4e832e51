using Pollaxe.Data.Encodings;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using static Pollaxe.Play.GameplayController;
using TypeItem = Pollaxe.Core.Messages.HomeMessages.UpdateValueUI.TypeItem;

namespace Pollaxe.Data;

/// <summary>
/// The front through which the game reads and changes what the player owns. It announces each change of a currency
/// or counter. Counters stop at 0; coins and energy do not, so whoever spends them checks first. No balance wraps
/// round the ends of its range.
/// </summary>
public sealed class UserProfile : Component
{
    const string VideoChestTimeKey = "timeWatchVideoOpenChest";
    const string VideoChestKey = "isWatchVideoOpenChest";

    public required ShopData dataShip;
    public required RentShipData dataRentShip;
    public required DataResource dataResource;

    public required SelectItemType diamod;
    public required SelectItemType itemUpgrade;
    public required SelectItemType itemMax;
    public required SelectItemType itemBomb;
    public required SelectItemType itemUpTo5;
    public required SelectItemType itemShipSelect;
    public required SelectItemType itemPow;
    public required SelectItemType itemShield;
    public required SelectItemType itemCardShip_All;
    public required SelectItemType itemCardMiniShip_All;
    public required SelectItemType itemUniverseKey;
    public required ItemUnlimitedDictionary itemUnlimitedTime;

    /// <summary>The ship that is rented for the level being played; 0 for none.</summary>
    public int idShipRent;

    /// <summary>The index of the level to play next.</summary>
    public int LevelChoose { get; set; }

    /// <summary>The difficulty of the next level; never beyond Hard.</summary>
    public ModePlay ModeChoose { get; set => field = value > ModePlay.Hard ? ModePlay.Hard : value; } = ModePlay.Easy;

    /// <summary>0 on a fresh install, -1 once the first level is won, 1 once the menus have been reached.</summary>
    public int IsLogFirst
    {
        get => Prefs.GetInt("IsLogFirst");
        set => Prefs.SetInt("IsLogFirst", value);
    }

    public int NumTurnBougthBeginnerPack
    {
        get => Prefs.GetInt("numTurnBoughtBeginnerPack");
        set => Prefs.SetInt("numTurnBoughtBeginnerPack", value);
    }

    /// <summary>When a chest was last opened for a video, as a locale time text; the earliest time there is, if never.</summary>
    public string TimeWatchedVideoOpenChest
    {
        get => Prefs.GetString(VideoChestTimeKey, StoredTime.ToLocaleText(DateTime.MinValue));
        set => Prefs.SetString(VideoChestTimeKey, value);
    }

    public bool IsWatchedVideoOpenChest => Prefs.GetInt(VideoChestKey) != 0;

    static MiniShipData MiniShips => GameController.instance.dataContants.dataMiniShips;

    public void Init() => LevelChoose = 0;

    public void WatchedVideoOpenChest(bool watched) => PrefsEncoding.SetBool(VideoChestKey, watched);

    public int GetCoin() => PollaxeDataManager.Coin;

    public void AddCoin(int value)
    {
        PollaxeDataManager.Coin = MathUtils.SaturatingAdd(PollaxeDataManager.Coin, value);
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        Announce(TypeItem.Coin);
    }

    public int GetEnergy() => PollaxeDataManager.RegenCurrent;

    public int GetEnergyMax() => PollaxeDataManager.RegenMax;

    /// <summary>The cap binds regeneration only, and is not applied here.</summary>
    public void AddEnergy(int value)
    {
        PollaxeDataManager.RegenCurrent = MathUtils.SaturatingAdd(PollaxeDataManager.RegenCurrent, value);
        this.PostEvent(EventID.ENERGY_CHANGE);
    }

    /// <summary>Unlike <see cref="AddValueItem"/>, this does not post <see cref="EventID.DIAMOD_CHANGE"/>.</summary>
    public void AddDiamod(int value) => AddToCounter(ItemType.Diamod, value);

    public void AddItemUpgrade(int value) => AddToCounter(ItemType.Upgrade, value);

    public void AddItemMax(int value) => AddToCounter(ItemType.Max, value);

    public void AddItemBomb(int value) => AddToCounter(ItemType.Bomb, value);

    public void AddItemUpTo5(int value) => AddToCounter(ItemType.UpTo5, value);

    public void AddItemShipSelect(int value) => AddToCounter(ItemType.ShipSelect, value);

    public void AddItemPow(int value) => AddToCounter(ItemType.Pow, value);

    public void AddItemShield(int value) => AddToCounter(ItemType.Shield, value);

    public void AddItemCardShipAll(int value) => AddToCounter(ItemType.CardShip_All, value);

    public void AddItemCardMiniShipAll(int value) => AddToCounter(ItemType.CardMiniShip_All, value);

    public void AddItemitemUniverseKey(int value) => AddToCounter(ItemType.UniverseKey, value);

    /// <summary>Grants or takes coins, energy or a counted item. Any other kind is its caller's to grant.</summary>
    public void AddValueItem(ItemType typeItem, int value)
    {
        switch (typeItem)
        {
            case ItemType.Coin:
                AddCoin(value);
                break;
            case ItemType.Energy:
                AddEnergy(value);
                break;
            case ItemType.Diamod:
                AddDiamod(value);
                this.PostEvent(EventID.DIAMOD_CHANGE);
                break;
            default:
                AddToCounter(typeItem, value);
                break;
        }
    }

    /// <summary>As <see cref="AddValueItem"/>, but also for the cards of one ship or wingman.</summary>
    public void Grant(ItemType typeItem, int value, int IDPlane)
    {
        if (typeItem == ItemType.CardShip)
            AddCardShip(IDPlane, value);
        else if (typeItem == ItemType.CardMiniShip)
            AddCardMiniShip(IDPlane, value);
        else
            AddValueItem(typeItem, value);
    }

    /// <summary>How many of a counted item are held. Coins and energy are not counted items, and give 0.</summary>
    public int GetValueItem(ItemType typeItem) => CounterOf(typeItem).Item?.Amount ?? 0;

    public int GetTimeUnlimited(ItemType typeItem) =>
        itemUnlimitedTime.TryGetValue(typeItem, out var item) ? item.timeHourUnlimited : 0;

    public int GetCardShip(int IDShip) => Prefs.GetInt($"CardShip_{IDShip}");

    public void AddCardShip(int IDShip, int value) =>
        Prefs.SetInt($"CardShip_{IDShip}", MathUtils.SaturatingAdd(GetCardShip(IDShip), value));

    public int GetCardMiniShip(int IDShip) => Prefs.GetInt($"CardMiniShip_{IDShip}");

    public void AddCardMiniShip(int IDShip, int value) =>
        Prefs.SetInt($"CardMiniShip_{IDShip}", MathUtils.SaturatingAdd(GetCardMiniShip(IDShip), value));

    /// <summary>The rent tickets held for a ship.</summary>
    public int GetMumShipRent(int IDShip) => Prefs.GetInt($"numShipRent{IDShip}");

    public void SetMumShipRent(int IDShip, int num) => Prefs.SetInt($"numShipRent{IDShip}", num);

    public void AddShipRent(int IDShip, int value) =>
        SetMumShipRent(IDShip, MathUtils.SaturatingAdd(GetMumShipRent(IDShip), value));

    public bool IsShipUnlock(int idShip) => IsUnlocked(dataShip.itemDatas, idShip);

    public int[] GetShipUnLocked() => UnlockedIds(dataShip.itemDatas);

    public bool IsMiniShipUnlock(int idShip) => IsUnlocked(MiniShips.miniShipData, idShip);

    public int[] GetMiniShipUnLocked() => UnlockedIds(MiniShips.miniShipData);

    public int GetLevelUnlocked(int hardValue) => PollaxeDataManager.GetLevelUnlocked(hardValue);

    public int GetLevelUnlockedModeBoss() => PollaxeDataManager.GetLevelUnlockedModeBoss();

    public void SetLevelUnlocked(int value, int hardValue) => PollaxeDataManager.SetLevelUnlocked(value, hardValue);

    /// <summary>The highest difficulty that is open on a campaign level.</summary>
    public ModePlay GetModeUnlock(int level) =>
        (ModePlay)Prefs.GetInt($"modePlay{level}") is var mode && Enum.IsDefined(mode) ? mode : ModePlay.Easy;

    public void SetModeUnlock(int level, ModePlay mode) => Prefs.SetInt($"modePlay{level}", (int)mode);

    /// <summary>The highest difficulty that is open on a level of the game mode being played.</summary>
    public ModePlay GetModeUnlock_ModeGame(int level) => GetModeUnlock(level, GameUtils.gameMode);

    public ModePlay GetModeUnlock(int level, GameMode game) =>
        (ModePlay)Prefs.GetInt(ModeGameKey(level, game), (int)ModePlay.Easy);

    public void SetModeUnlock_ModeGame(int level, ModePlay mode) =>
        Prefs.SetInt(ModeGameKey(level, GameUtils.gameMode), (int)mode);

    static string ModeGameKey(int level, GameMode game) => $"{game}modePlay{level}";

    static bool IsUnlocked(IEnumerable<HangarRecord> records, int id) =>
        records.FirstOrDefault(record => record.ID == id)?.IsUnLocked() ?? false;

    static int[] UnlockedIds(IEnumerable<HangarRecord> records) =>
        [.. records.Where(record => record.IsUnLocked()).Select(record => record.ID)];

    static void Announce(TypeItem type) => GameUtils.RaiseMessage(new HomeMessages.UpdateValueUI { type = type });

    void AddToCounter(ItemType typeItem, int value)
    {
        if (CounterOf(typeItem) is not ({ } item, var announced)) return;

        item.Amount = MathUtils.SaturatingAdd(item.Amount, value);
        Announce(announced);
    }

    (SelectItemType? Item, TypeItem Announced) CounterOf(ItemType typeItem) => typeItem switch
    {
        ItemType.Upgrade => (itemUpgrade, TypeItem.Upgrade),
        ItemType.Max => (itemMax, TypeItem.Max),
        ItemType.Diamod => (diamod, TypeItem.Diamod),
        ItemType.Bomb => (itemBomb, TypeItem.Bomb),
        ItemType.UpTo5 => (itemUpTo5, TypeItem.UpTo5),
        ItemType.ShipSelect => (itemShipSelect, TypeItem.ShipSelect),
        ItemType.Pow => (itemPow, TypeItem.Pow),
        ItemType.Shield => (itemShield, TypeItem.Shield),
        ItemType.CardShip_All => (itemCardShip_All, TypeItem.CardShip_All),
        ItemType.CardMiniShip_All => (itemCardMiniShip_All, TypeItem.CardMiniShip_All),
        ItemType.UniverseKey => (itemUniverseKey, TypeItem.UniverseKey),
        _ => (null, TypeItem.None),
    };
}
