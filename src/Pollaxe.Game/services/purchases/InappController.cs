/*
 * Connects the game to the platform's store, starts purchases and reports what is owned. Init
 * turns the catalogue into product definitions and connects; the answer reaches OnInitialized,
 * which fills products, and that field decides whether prices and purchases go by the store or by
 * fallbacks. A click travels through BuyProductID to the store, and new and restored purchases
 * alike are handed to ProcessPurchaseSuccess. BuyCoin, BuyShip and GetPrice take short ids, while
 * the store, products and the ownership records use full ids.
 */
using Pollaxe.Data.Encodings;
using Pollaxe.Hangar;
using static Pollaxe.Core.Utilities.FunctionHelper;
using static Pollaxe.Services.Purchases.InappPurchaseDatabase;

namespace Pollaxe.Services.Purchases;

/// <summary>Everything that the player buys for money goes through here.</summary>
public sealed partial class InappController : Component
{
    public const string SALE_ID = "_sale";

    /// <summary>
    /// Short id of the bundle whose ownership also removes the adverts, checked whenever the store
    /// answers with products.
    /// </summary>
    const string AdFreeCombo = "combo1";
    const float RetrySeconds = 3;

    public required InappPurchaseDatabase inAppdatabase;

    /// <summary>Hidden once adverts are removed.</summary>
    public SceneObject? removeAdsButton;

    /// <summary>Whether the store was asked twice. Until then views set <see cref="onInitSuccess"/>.</summary>
    public bool isInited;

    /// <summary>The full id of the last purchase that the player asked for.</summary>
    public string IDIAP_ClickBuy = "";

    /// <summary>Runs when the store has answered with its prices.</summary>
    public Action? onInitSuccess;

    ShopData? shipDB;
    List<ProductDefinition> builder = [];

    /// <summary>What the store sells, by full id; null until it has answered.</summary>
    Dictionary<string, StoreProduct>? products;

    static GameController Root => GameController.instance;

    /// <summary>The id under which the store knows a product.</summary>
    public static string FullId(string shortId) => $"{Config.ProductPrefix}.{shortId}";

    /// <summary>
    /// Takes short and full ids alike, because the suffix goes last: FullId(GetSaleID("combo1"))
    /// and GetSaleID(FullId("combo1")) both end in ".combo1_sale".
    /// </summary>
    public static string GetSaleID(string id) => id + SALE_ID;

    /// <summary>Whether a purchase of the product is recorded on this device.</summary>
    public static bool HaveProductIDCache(string fullId) => PrefsEncoding.GetBool(OwnedKey(fullId));

    /// <summary>
    /// Until the store has answered, the local record alone decides, so the result is Owned or
    /// NotAvailable but not NotOwned. Afterwards a product missing from the store's list is
    /// NotAvailable even if a purchase is recorded; for a listed one, either a receipt or the
    /// record is enough for Owned.
    /// </summary>
    public static InAppStatus CheckProductAvailable(string fullId)
    {
        if (GameController.instance?.iapController?.products is not { } sold)
            return HaveProductIDCache(fullId) ? InAppStatus.Owned : InAppStatus.NotAvailable;
        if (!sold.ContainsKey(fullId))
            return InAppStatus.NotAvailable;
        return Device.Store.HasReceipt(fullId) || HaveProductIDCache(fullId) ? InAppStatus.Owned : InAppStatus.NotOwned;
    }

    /// <summary>
    /// Names the catalogue to the store and asks it for its prices. Each scene's late start-up does so again; a
    /// purchase that the store hands over more than once is granted the first time only.
    /// </summary>
    public void Init()
    {
        shipDB = Root.dataContants.dataShips;
        shipDB.LoadShopData();
        // Sale twins have to be named here too, since only a product that comes back in the
        // store's answer can be bought.
        builder =
        [
            .. inAppdatabase.shipInappList.SelectMany(WithTwin),
            Define(REMOVE_ADS_ID, ProductType.NonConsumable, "No more adverts"),
            .. inAppdatabase.comboShipInappList.SelectMany(WithTwin),
            .. inAppdatabase.coinInappList.SelectMany(WithTwin),
            .. inAppdatabase.comboItemPackInappList.SelectMany(WithTwin),
        ];
        Connect();
        IDIAP_ClickBuy = "";
        StartRoutine(ConnectOnceMore());
    }

    public bool IsInitialized() => products is not null;

    public bool IsAvaiable(string fullId) => products?.ContainsKey(fullId) == true;

    /// <summary>Buys a product of any kind.</summary>
    public void BuyCoin(string shortId) => BuyProductID(FullId(shortId));

    /// <inheritdoc cref="BuyCoin"/>
    public void BuyShip(string shortId) => BuyCoin(shortId);

    public void BuySaleProduct(string shortId) => BuyCoin(GetSaleID(shortId));

    /// <summary>
    /// Needs the full id, as products is keyed by it. The loading cover opens first, and each path
    /// that gives up here closes it again; once the store has taken the request, a refusal closes
    /// it in OnPurchaseFailed.
    /// </summary>
    public void BuyProductID(string fullId)
    {
        try
        {
            Root.loadingTimeOut.OpenLoading(true);
            if (!Device.IsOnline)
            {
                Context.Confirm.AddMessageYes("No Internet access!", "");
                Root.loadingTimeOut.OpenLoading(false);
                return;
            }

            // Set only after the network check, so a click made offline leaves the previous id in
            // place.
            IDIAP_ClickBuy = fullId;
            if (IsAvaiable(fullId))
            {
                Device.Store.Buy(fullId).Then(ProcessPurchaseSuccess, reason => OnPurchaseFailed(fullId, reason));
            }
            else if (IsInitialized())
            {
                ShowDebug(
                    "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase");
                WaitingBox.instance?.HideWaiting();
                Root.loadingTimeOut.OpenLoading(false);
            }
            else
            {
                ShowDebug("BuyProductID FAIL. Not initialized.");
                Context.Confirm.AddOkMessage("", "Transaction failed!");
                StopWaiting();
            }
        }
        catch (Exception failure)
        {
            ShowDebug($"BuyProductID: FAIL. Exception during purchase. {failure}");
            StopWaiting();
        }
    }

    /// <summary>
    /// OnInitialized can call this twice for one answer, when both the advert product and the combo
    /// are owned, so whatever is added here must bear repeating.
    /// </summary>
    public void RemoveAds()
    {
        DataManager.SetRemoveAds(true);
        removeAdsButton.OrNull()?.Active = false;
    }

    /// <summary>Asks for the purchases made on another device, where the store leaves that to the player.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            ShowDebug("RestorePurchases FAIL. Not initialized.");
        }
        else if (OperatingSystem.IsIOS() || OperatingSystem.IsMacOS())
        {
            ShowDebug("RestorePurchases started ...");
            Restore().Then(() => Report(true), _ => Report(false));
        }
        else
        {
            var platform = Environment.OSVersion.Platform;
            ShowDebug($"RestorePurchases FAIL. Not supported on this platform. Current = {platform}");
        }

        static void Report(bool restored)
        {
            ShowDebug($"RestorePurchases continuing: {restored}. "
                + "If no further messages, no purchases available to restore.");
            Context.Confirm.AddOkMessage("Restore", restored ? "Restoration success." : "Restoration failed.");
        }
    }

    public void InitFailed() => Context.Confirm.AddMessageYes("Please check your network connection !", "");

    public void OnDeferred(string fullId) => ShowDebug($"Purchase deferred: {fullId}");

    public void OnPurchaseCoinFailed(string fullId, string reason) => ShowDebug($"Purchase failed: {fullId} {reason}");

    public void OnPurchaseShipFailed(string fullId, string reason) => OnPurchaseCoinFailed(fullId, reason);

    public void OnTransactionsRestored() => ShowDebug("Transactions restored.");

    static string OwnedKey(string fullId) => $"ProductID:{fullId}";

    static void StopWaiting()
    {
        Root.loadingTimeOut.OpenLoading(false);
        WaitingBox.instance?.HideWaiting();
    }

    static void OnInitializeFailed(string reason)
    {
        ShowDebug("Billing failed to initialize!");
        ShowDebug(reason);
    }

    static void OnPurchaseFailed(string fullId, string reason)
    {
        ShowDebug($"Purchase failed: {fullId} {reason}");
        Root.loadingTimeOut.OpenLoading(false);
    }

    /// <summary>
    /// With haveSale set, "combo1" yields "combo1" and "combo1_sale", equal in type and title, but
    /// each with its own price label.
    /// </summary>
    IEnumerable<ProductDefinition> WithTwin(InappItemObject product)
    {
        yield return Define(product.InappItemID, product.productType, product.title);
        if (product.haveSale)
            yield return Define(GetSaleID(product.InappItemID), product.productType, product.title);
    }

    ProductDefinition Define(string shortId, ProductType type, string title) =>
        new(FullId(shortId), type, FallbackPrice(shortId), title);

    void Connect() => Device.Store.Connect(builder).Then(OnInitialized, _ => OnInitializeFailed("Billing disabled!"));

    /// <summary>
    /// Covers a first request that failed for want of a network. The flag is set before the second
    /// request, so a routine started by a later Init stops at the check instead of asking again.
    /// </summary>
    IEnumerator ConnectOnceMore()
    {
        while (!Device.IsOnline)
            yield return Wait.Seconds(RetrySeconds);
        if (IsInitialized() || isInited)
            yield break;
        isInited = true;
        Connect();
    }

    /// <summary>
    /// An empty answer counts as a failure and leaves products as it was, either null or an earlier
    /// list.
    /// </summary>
    void OnInitialized(IReadOnlyList<StoreProduct> sold)
    {
        if (sold.Count == 0)
        {
            OnInitializeFailed("No products available for purchase!");
            return;
        }

        // Must come before the callback and the combo check, which both read it. The ids must be
        // unique, as ToDictionary throws on a repeated key.
        products = sold.ToDictionary(product => product.Id);
        // Only the store's receipt counts here, whereas the combo check below also accepts the
        // local record.
        if (sold.Any(product => product.Id.Contains(REMOVE_ADS_ID) && Device.Store.HasReceipt(product.Id)))
            RemoveAds();
        onInitSuccess?.Invoke();
        if (CheckProductAvailable(FullId(AdFreeCombo)) == InAppStatus.Owned)
            RemoveAds();

        // The game may have ended between a payment and its goods.
        Restore();
    }

    /// <summary>
    /// Passes each returned purchase to ProcessPurchaseSuccess, then gives back the same request so
    /// that RestorePurchases can add callbacks that inform the player. OnInitialized adds none, so
    /// the player gets no report from that run.
    /// </summary>
    Request Restore()
    {
        var request = Device.Store.Restore();
        request.Then(purchases =>
        {
            foreach (var purchase in purchases)
                ProcessPurchaseSuccess(purchase);
        });
        return request;
    }
}

public enum InAppStatus { NotAvailable, Owned, NotOwned }
