/*
 * Decides which ship, wingman or super chest reward comes next, using shuffle bags stored in
 * preferences. Each draw passes a bag the key of a cursor and the ids now on offer, so the place
 * reached is kept per cursor while the bag itself is shared. The remaining methods read or set a
 * cursor, or read or rebuild a bag directly.
 */
using Pollaxe.Hangar;
using Pollaxe.Rewards.Chests;

namespace Pollaxe.Data;

// All chests share the ship and wingman bags, but each reward of each chest walks them with a cursor of its own.
public static partial class PollaxeDataManager
{
    public const int NUM_KEY_UNIVERSAL_TO_OPEN_SC = 20;
    public const int CostDiamodBuyX1Chest = 30;
    /// <summary>
    /// Ten at 30 each, so buying ten together brings no discount.
    /// </summary>
    public const int CostDiamodBuyX10Chest = 300;

    /// <summary>
    /// The spelling is part of the stored key; correcting it would lose the saved place. The same
    /// holds for the keys of the bags below.
    /// </summary>
    const string SuperCursor = "indexRandomSupperChest";

    static readonly ShuffleBag ShipBag = new("lenghtShipData", "IndexShipChest");
    static readonly ShuffleBag MiniShipBag = new("lenghtMSData", "IndexMSChest");
    static readonly ShuffleBag SuperBag = new("lenghtSuperChest", "IndexSupperChest");

    /// <summary>The id of the next ship whose cards this reward gives.</summary>
    public static int DrawShipChest(int IDReward, TypeChest typeChest, List<InfinityItemData> ships) =>
        ShipBag.Draw(ShipCursor(IDReward, typeChest), Ids(ships));

    /// <summary>The id of the next wingman whose cards this reward gives.</summary>
    public static int DrawMSChest(int IDReward, TypeChest typeChest, List<MiniShipModelData> miniShips) =>
        MiniShipBag.Draw(MiniShipCursor(IDReward, typeChest), Ids(miniShips));

    /// <summary>The id, which is also the position, of the super chest's next reward.</summary>
    public static int DrawSupperChest(List<RewardChestInfo> rewards) => SuperBag.Draw(SuperCursor, Ids(rewards));

    public static int GetIndexRandomShipChest(int IDReward, TypeChest typeChest) =>
        Prefs.GetInt(ShipCursor(IDReward, typeChest));

    public static void SetIndexRandomShipChest(int IDReward, TypeChest typeChest, int value) =>
        Prefs.SetInt(ShipCursor(IDReward, typeChest), value);

    /// <summary>
    /// Rebuilds the bag that all chests draw ships from, so it affects more than one reward. No
    /// cursor is passed; to move one, call SetIndexRandomShipChest.
    /// </summary>
    public static void SetListSaveIndexShipChest(List<InfinityItemData> ships) => ShipBag.Rebuild(Ids(ships));

    public static List<int> GetListSaveIndexShipChest(List<InfinityItemData> ships) => ShipBag.Read(Ids(ships));

    public static int GetIndexRandomMSChest(int IDReward, TypeChest typeChest) =>
        Prefs.GetInt(MiniShipCursor(IDReward, typeChest));

    public static void SetIndexRandomMSChest(int IDReward, TypeChest typeChest, int value) =>
        Prefs.SetInt(MiniShipCursor(IDReward, typeChest), value);

    public static void SetListSaveIndexMSChest(List<MiniShipModelData> wingmen) => MiniShipBag.Rebuild(Ids(wingmen));

    public static List<int> GetListSaveIndexMSChest(List<MiniShipModelData> wingmen) => MiniShipBag.Read(Ids(wingmen));

    /// <summary>
    /// The super chest has a single cursor, so unlike the ship and wingman versions this takes no
    /// reward or chest.
    /// </summary>
    public static int GetIndexRandomSupperChest() => Prefs.GetInt(SuperCursor);

    public static void SetIndexRandomSupperChest(int value) => Prefs.SetInt(SuperCursor, value);

    public static void SetListSaveIndexChestSupper(List<RewardChestInfo> rewards) => SuperBag.Rebuild(Ids(rewards));

    public static List<int> GetListSaveIndexChestSupper(List<RewardChestInfo> rewards) => SuperBag.Read(Ids(rewards));

    /// <summary>
    /// Chest and reward follow each other without a separator, so reward 3 adds "3" right after the
    /// chest's text. That text is part of the key, and renaming a chest type would start its
    /// cursors afresh.
    /// </summary>
    static string ShipCursor(int reward, TypeChest chest) => $"indexRandomShipChest{chest}{reward}";

    static string MiniShipCursor(int reward, TypeChest chest) => $"indexRandomMSChest{chest}{reward}";

    /// <summary>
    /// Serves ships and wingmen alike, since both lists hold kinds of HangarRecord. The ids keep
    /// the order of the list.
    /// </summary>
    static int[] Ids(IEnumerable<HangarRecord> records) => [.. records.Select(record => record.ID)];

    static int[] Ids(IEnumerable<RewardChestInfo> rewards) => [.. rewards.Select(reward => reward.ID)];
}
