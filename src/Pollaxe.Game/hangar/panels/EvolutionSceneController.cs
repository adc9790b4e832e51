namespace Pollaxe.Hangar.Panels;

/// <summary>Raises a ship or wingman by one rank for cards and crystals, and knows what each rank is worth.</summary>
public sealed class EvolutionSceneController : Component
{
    public required EvolutionSceneView view;

    public static EvelutionInfo GetInfoNextRank(HangarKind kind, int id) => HangarRecord.Of(kind, id).NextRankInfo;

    // Each total is the figure at the last level of that rank.

    public static int GetTotalDamageInRank(HangarKind kind, int id, Rank rank) =>
        HangarRecord.Of(kind, id).ShownDamageAt(CapOf(kind, id, rank));

    public static int GetTotalMaxPowerInRank(HangarKind kind, int id, Rank rank) =>
        HangarRecord.Of(kind, id) is InfinityItemData ship ? ship.MaxPowerAt(CapOf(kind, id, rank)) : 0;

    public static double GetTotalTimeLifeMSInRank(int id, Rank rank) =>
        Wingman(id).TimeLifeAt(CapOf(HangarKind.MiniShip, id, rank));

    public static double GetTotalLuckMSInRank(int id, Rank rank) =>
        Wingman(id).LuckAt(CapOf(HangarKind.MiniShip, id, rank));

    public void Init() => view.Init(this);

    public void Show(HangarKind kind, int id) => view.Show(kind, id);

    /// <summary>The caller has checked that it can be paid. Its own cards go before the wild ones.</summary>
    public void Evolution(HangarKind kind, int id)
    {
        var (record, profile) = (HangarRecord.Of(kind, id), GameController.instance.userProfile);
        var price = record.RankInfo;
        var own = Math.Min(record.OwnCards, price.numCardEvelution);
        profile.AddValueItem(ItemType.Diamod, -price.costDiamodEvelution);
        if (own < price.numCardEvelution) profile.AddValueItem(record.WildCard, own - price.numCardEvelution);
        record.AddCards(-own);
        if (record.Rank < PollaxeDataManager.GetMaxRank()) record.Rank++;

        view.OnUpRankSuccess(kind);
        ShopController.instance.TabOf(kind).InitState(id);
    }

    static int CapOf(HangarKind kind, int id, Rank rank) =>
        HangarRecord.Of(kind, id).UpgradeData.InfoOf(rank).levelMaxInRank;

    static MiniShipModelData Wingman(int id) => (MiniShipModelData)HangarRecord.Of(HangarKind.MiniShip, id);
}
