using Pollaxe.Rewards.Packs;

namespace Pollaxe.Services.Purchases;

/// <param name="costBase">The price label for as long as the store gives none.</param>
/// <param name="VipPointOneTimeOffer">What a crystal pack earns instead while its one-time offer lasts.</param>
public sealed record IAPInfo(string costBase, int VipPoint, int VipPointOneTimeOffer);

/// <summary>The catalogue of all that is sold for money.</summary>
[SharedByCopies]
public sealed class InappPurchaseDatabase
{
    public const string REMOVE_ADS_ID = "remove_ads";

    public required List<CoinInappItem> coinInappList;
    public required List<ShipInappItem> shipInappList;
    public required List<ComboShipInappItem> comboShipInappList;
    public required List<ComboItemPackInappItem> comboItemPackInappList;

    /// <summary>By short id. A sale twin has a row of its own.</summary>
    public required Dictionary<string, IAPInfo> iapInfos;

    /// <summary>The short id of each pack's product.</summary>
    public required Dictionary<TypePack, string> IDIAP_Packs;

    public IEnumerable<InappItemObject> allInApp => allIAP;

    public List<InappItemObject> allIAP =>
        [.. coinInappList, .. shipInappList, .. comboShipInappList, .. comboItemPackInappList];

    public CoinInappItem? GetCoinInappByID(string fullId) => coinInappList.Find(coins => coins.IsSoldAs(fullId));

    public CoinInappItem? GetRandomCanSaleCoin() => AnyWithTwin(coinInappList);

    public ComboShipInappItem? GetRandomCanSaleComboShip() => AnyWithTwin(comboShipInappList);

    static T? AnyWithTwin<T>(List<T> products) where T : InappItemObject =>
        products.FindAll(product => product.haveSale) is [_, ..] twinned ? twinned[Rand.Range(0, twinned.Count)] : null;
}
