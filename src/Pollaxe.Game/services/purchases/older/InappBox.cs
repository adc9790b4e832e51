/*
 * Sells a fixed list of gold packs straight through the platform's store. Created sends the list,
 * and the answer fills the rows in OnInitialized, or OnInitializeFailed fills them from the list
 * itself. Purchase checks a requested id against that answer and starts the purchase, whose result
 * arrives in ProcessPurchase or OnPurchaseFailed. The shared waiting box covers these waits, and
 * those four callbacks hide it.
 */
using static Pollaxe.Core.Utilities.FunctionHelper;

namespace Pollaxe.Services.Purchases.Older;

/// <summary>
/// The older store screen, which sells the gold packs of <see cref="Config.listInapp"/> and talks to the store by
/// itself. It takes the store over from <see cref="InappController"/>, so no scene may use both.
/// </summary>
public sealed class InappBox : Component
{
    const float WaitSeconds = 20;

    /// <summary>At most one for each pack.</summary>
    public InappItem[] listItem = [];

    /// <summary>What the store sells; null until it has answered.</summary>
    IReadOnlyList<StoreProduct>? products;

    public bool m_PurchaseInProgress { get; private set; }

    public bool IsInitialized() => products is not null;

    /// <summary>
    /// Matches the id against the store's answer and not against Config.listInapp, so a row filled
    /// from the list after a failed connection cannot be bought.
    /// </summary>
    public void Purchase(string fullId)
    {
        ShowWaiting();
        if (products is null)
            ShowDebug("BuyProductID FAIL. Not initialized.");
        else if (products.Any(product => product.Id == fullId))
            StartPurchase(fullId);
        else
            ShowDebug("BuyProductID: FAIL. Not purchasing product, "
                + "either is not found or is not available for purchase");
    }

    /// <summary>Grants a pack's gold as coins. Any purchase made here also removes the adverts.</summary>
    public void ProcessPurchase(Purchase purchase)
    {
        ShowDebug($"Purchase OK: {purchase.ProductId}");
        m_PurchaseInProgress = false;
        // A product id that is not in the list grants no gold, yet the purchase still removes the
        // adverts and is confirmed.
        if (Config.listInapp.FirstOrDefault(pack => pack.id == purchase.ProductId) is { } bought)
            DataManager.AddGolds(bought.gold);
        DataManager.SetRemoveAds(true);
        HideWaiting();
        // Comes last, so that the store is told of completion only after the gold has been added.
        Device.Store.Confirm(purchase);
    }

    public void OnPurchaseFailed(string fullId, string reason)
    {
        ShowDebug($"Purchase failed: {fullId} {reason}");
        EndPurchase();
    }

    public void OnDeferred(string fullId) => ShowDebug($"Purchase deferred: {fullId}");

    public void OnTransactionsRestored() => ShowDebug("Transactions restored.");

    protected override void Created()
    {
        var packs = Config.listInapp.Select(
            pack => new ProductDefinition(pack.id, ProductType.Consumable, pack.price, pack.title));
        Device.Store.Connect([.. packs]).Then(OnInitialized, _ => OnInitializeFailed("Billing disabled!"));
    }

    protected override void Activated()
    {
        if (!IsInitialized())
            ShowWaiting();
    }

    static void ShowWaiting() => Context.Waiting.ShowWaiting(WaitSeconds, action: null);

    static void HideWaiting() => WaitingBox.instance?.HideWaiting();

    void OnInitialized(IReadOnlyList<StoreProduct> sold)
    {
        if (sold.Count == 0)
        {
            OnInitializeFailed("No products available for purchase!");
            return;
        }

        products = sold;
        // Rows pair with products by position and take their gold from the same position in
        // Config.listInapp, so the answer must keep the list's order. With three rows and two
        // products, the third row is hidden.
        foreach (var (index, item) in listItem.Index())
        {
            if (sold.ElementAtOrDefault(index) is { } product)
                item.SetInfo(product.Id, Config.listInapp[index].gold, product.PriceText, enabled: true);
            else
                item.SceneObject.Active = false;
        }
        HideWaiting();
    }

    void OnInitializeFailed(string reason)
    {
        // Zip stops at the shorter sequence, so a row without a pack is left as it is.
        foreach (var (item, pack) in listItem.Zip(Config.listInapp))
            item.SetInfo(pack.id, pack.gold, pack.price, enabled: true);
        ShowDebug("Billing failed to initialize!");
        ShowDebug(reason);
        HideWaiting();
    }

    void StartPurchase(string fullId)
    {
        // The catch is for errors thrown while the request is being started; a refusal by the
        // store goes to OnPurchaseFailed.
        try
        {
            ShowDebug($"Purchasing product asychronously: '{fullId}'");
            Device.Store.Buy(fullId).Then(ProcessPurchase, reason => OnPurchaseFailed(fullId, reason));
        }
        catch (Exception failure)
        {
            ShowDebug($"BuyProductID: FAIL. Exception during purchase. {failure}");
            HideWaiting();
        }
    }

    void EndPurchase()
    {
        m_PurchaseInProgress = false;
        HideWaiting();
    }
}
