using Pollaxe.Data.Encodings;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using static Pollaxe.Data.Encodings.PrefsEncoding;

namespace Pollaxe.Data;

// The id of a ship or wingman is its position in its table. A level is the number of upgrades taken.
public static partial class PollaxeDataManager
{
    static readonly KeyFamily<int> ShipLevelKeys = new("LevelShip_");
    static readonly KeyFamily<int> ShipRankKeys = new("RankShip_");
    static readonly KeyFamily<int> MiniShipLevelKeys = new("LevelMiniShip_");
    static readonly KeyFamily<int> MiniShipRankKeys = new("RankMiniShip_");

    /// <summary>The hangar tab that the upgrade notice leads to: 0 ships, 1 wingmen. Not stored.</summary>
    public static int goToUpgarde { get; set; }

    /// <summary>
    /// The rented ship chosen for the next level, or -1. A ship that the table no longer holds is none: read as it
    /// stands, it would send the level's roster past the end of the ship table.
    /// </summary>
    public static int IdShipRent
    {
        get => Prefs.GetInt("idShipRentSelect", -1) is var id && id >= 0 && id < Tables.dataShips.itemDatas.Count
            ? id
            : -1;
        set => Prefs.SetInt("idShipRentSelect", value);
    }

    public static int CurrentShip
    {
        get => Prefs.GetInt("CURRENT_SHIP");
        set => Prefs.SetInt("CURRENT_SHIP", value);
    }

    static DataContants Tables => GameController.instance.dataContants;

    /// <summary>
    /// A rank names a frame and a row of every rank table, so one that is not a rank reads as none stored.
    /// </summary>
    static Rank StoredRank(string key, Rank fallback) =>
        (Rank)Prefs.GetInt(key, (int)fallback) is var rank && Enum.IsDefined(rank) ? rank : fallback;

    public static Rank GetMaxRank() => Rank.S;

    public static bool IsOwned(int ship_id) => GetBool($"OWNED_SHIP{ship_id}");

    public static void SetOwnedShip(int ship_id, int val) => Prefs.SetInt($"OWNED_SHIP{ship_id}", val);

    public static int GetLevelShip(int idShip) => Prefs.GetInt(ShipLevelKeys[idShip]);

    public static void SetLevelShip(int idShip, int level) => Prefs.SetInt(ShipLevelKeys[idShip], level);

    public static Rank GetRankShip(int IDShip) =>
        StoredRank(ShipRankKeys[IDShip], Ship(IDShip).defaultRank);

    public static void SetRankShip(int IDShip, int Rank) => Prefs.SetInt(ShipRankKeys[IDShip], Rank);

    /// <summary>Whether some ship has been unlocked and not yet seen.</summary>
    public static bool GetHasShipUnlocked() => GetBool("HasShipUnlocked");

    public static void SetHasShipUnlocked(int value) => Prefs.SetInt("HasShipUnlocked", value);

    public static bool GetShipIsNew(int IDShip) => GetBool($"HasShipUnlocked{IDShip}");

    public static void SetShipIsNew(int IDShip, int value) => Prefs.SetInt($"HasShipUnlocked{IDShip}", value);

    public static EvelutionInfo GetInfoRankShip(int IDShip, Rank rank) => Ship(IDShip).UpgradeData.InfoOf(rank);

    public static bool IsShipMaxRank(int IDShip) => GetLevelShip(IDShip) >= Ship(IDShip).UpgradeData.FullyEvolvedLevel;

    public static bool IsMaxLevelShipInRank(int IDShip, Rank rank) =>
        Ship(IDShip).UpgradeData.IsCapOf(rank, GetLevelShip(IDShip));

    public static bool IsShipMaxPower(int IDShip) => GetLevelShip(IDShip) >= Ship(IDShip).GetMaxLevel();

    public static bool IsShipCanUpRank(int IDShip)
    {
        var cards = MathUtils.SaturatingAdd(Profile.GetCardShip(IDShip), Profile.GetValueItem(ItemType.CardShip_All));
        return HasCardsToEvolve(Ship(IDShip), cards) && Profile.IsShipUnlock(IDShip) && !IsShipMaxRank(IDShip);
    }

    public static bool IsAllShipUnLocked() => Tables.dataShips.itemDatas.All(ship => Profile.IsShipUnlock(ship.ID));

    public static int GetLevelMiniShip(int idShip) => Prefs.GetInt(MiniShipLevelKeys[idShip]);

    public static void SetLeveMinilShip(int idShip, int level) => Prefs.SetInt(MiniShipLevelKeys[idShip], level);

    public static Rank GetRankMiniShip(int IDShip) =>
        StoredRank(MiniShipRankKeys[IDShip], MiniShip(IDShip).defaultRank);

    public static void SetRankMiniShip(int IDShip, int Rank) => Prefs.SetInt(MiniShipRankKeys[IDShip], Rank);

    public static bool GetHasMiniShipUnlocked() => GetBool("HasMiniShipUnlocked");

    public static void SetMiniHasShipUnlocked(bool value) => SetBool("HasMiniShipUnlocked", value);

    public static bool GetMiniShipIsNew(int IDShip) => GetBool($"HasMiniShipUnlocked{IDShip}");

    public static void SetMiniShipIsNew(int IDShip, int value) =>
        Prefs.SetInt($"HasMiniShipUnlocked{IDShip}", value);

    public static EvelutionInfo GetInfoRankMiniShip(int IDShip, Rank rank) => MiniShip(IDShip).UpgradeData.InfoOf(rank);

    public static bool IsMiniShipMaxRank(int IDShip) =>
        GetLevelMiniShip(IDShip) >= MiniShip(IDShip).UpgradeData.FullyEvolvedLevel;

    public static bool IsMaxLevelMiniShipInRank(int IDShip, Rank rank) =>
        MiniShip(IDShip).UpgradeData.IsCapOf(rank, GetLevelMiniShip(IDShip));

    public static bool IsMiniShipMaxPower(int IDShip) => GetLevelMiniShip(IDShip) >= MiniShip(IDShip).GetMaxLevel();

    public static bool IsMiniShipCanUpRank(int IDShip)
    {
        var cards = MathUtils.SaturatingAdd(
            Profile.GetCardMiniShip(IDShip), Profile.GetValueItem(ItemType.CardMiniShip_All));
        return HasCardsToEvolve(MiniShip(IDShip), cards) && Profile.IsMiniShipUnlock(IDShip);
    }

    /// <summary>Crafting takes the wingman's own cards only.</summary>
    public static bool IsCanCraftMiniShip(int IDShip) =>
        !Profile.IsMiniShipUnlock(IDShip) && Profile.GetCardMiniShip(IDShip) >= MiniShip(IDShip).numCardCraft;

    /// <summary>What a level spaces its wingman drops by: despite the name, the number of ships.</summary>
    public static int GetTotalMiniShipInGame() => Tables.dataShipsBase.lstBaseShipData.Count;

    static InfinityItemData Ship(int id) => Tables.dataShips.itemDatas[id];

    static MiniShipModelData MiniShip(int id) => Tables.dataMiniShips.miniShipData[id];

    static bool HasCardsToEvolve(HangarRecord record, int cards) =>
        record.Rank < GetMaxRank() && cards >= record.UpgradeData.InfoOf(record.Rank).numCardEvelution;
}
