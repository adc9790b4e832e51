/*
 * Turns a purchase reported by the store into goods. TakeDelivery confirms it and turns away a
 * transaction already marked; ProcessEventSuccess then counts it, adds VIP points, grants each
 * product sold under the id and posts the closing event. Grant picks the steps by the product's
 * type, and each branch does its own logging and receipt. VIP points depend on IDIAP_ClickBuy,
 * which tells a purchase just asked for from one that arrived by itself.
 */
using Pollaxe.Data.Encodings;
using static Pollaxe.Core.Utilities.FunctionHelper;

namespace Pollaxe.Services.Purchases;

public sealed partial class InappController
{
    /// <summary>Takes a purchase from the store. One that was delivered before grants nothing.</summary>
    public void ProcessPurchaseSuccess(Purchase purchase)
    {
        if (TakeDelivery(purchase))
            ProcessEventSuccess(purchase.ProductId);
    }

    /// <summary>Confirms a purchase to the store, and tells whether its goods are still to be granted.</summary>
    internal static bool TakeDelivery(Purchase purchase)
    {
        // The mark, the receipt and the goods are stored in this one frame, and so together.
        Device.Store.Confirm(purchase);
        // Keyed by transaction and not by product, so a pack can be bought again while a repeated
        // delivery of one purchase is refused.
        var granted = $"Transaction:{purchase.TransactionId}";
        if (PrefsEncoding.GetBool(granted))
            return false;
        PrefsEncoding.SetBool(granted, true);
        return true;
    }

    /// <summary>
    /// The part after the last dot: "a.b.crystal1" gives "crystal1". Without a dot LastIndexOf is
    /// -1, the slice starts at 0 and the whole id comes back.
    /// </summary>
    static string ShortIdOf(string fullId) => fullId[(fullId.LastIndexOf('.') + 1)..];

    static bool IsCrystalPack(string shortId) =>
        shortId is "crystal1" or "crystal2" or "crystal3" or "crystal4" or "crystal5";

    static void Announce(string id, InappItemObject product)
    {
        var message = GameEvent.OnIAPSucsses.Instance;
        (message.googleItemID, message.IAPObject) = (id, product);
        GameUtils.RaiseMessage(message);
    }

    void ProcessEventSuccess(string id)
    {
        ShowDebug($"=======> purchase item <====== {id}");
        PollaxeDataManager.IAP_Time++;
        Root.loadingTimeOut.OpenLoading(false);

        // No listener's failure may cost the player the goods.
        Faults.Guard(() => this.PostEvent(EventID.BUY_IAP_SUCCESS, id));
        // Comes before the grants, so that the one-time offer is judged as it stood before this
        // purchase, and so that the points are in place when a grant shows the VIP bar.
        Faults.Guard(() => EarnVipPoints(id));

        // Grants every product that matches, not just the first. An id that matches none still
        // reaches the check and the event below.
        foreach (var product in inAppdatabase.allInApp.Where(product => product.IsSoldAs(id)))
            Grant(id, product);
        if (id.Contains(InappPurchaseDatabase.REMOVE_ADS_ID))
            RemoveAds();
        this.PostEvent(EventID.BUY_IAP_ON_SUCCESS_FUNC_CALLED, id);
    }

    /// <summary>Null for a purchase that the player did not just ask for, which earns no VIP points.</summary>
    IAPInfo? RequestedInfo(string id) =>
        id == IDIAP_ClickBuy ? inAppdatabase.iapInfos.GetValueOrDefault(ShortIdOf(id)) : null;

    void EarnVipPoints(string id)
    {
        if (RequestedInfo(id) is not { } info)
            return;
        // Only the five crystal packs can earn the one-time amount, and only while their offer is
        // open; any other id gets the ordinary VipPoint.
        var isFirst = IsCrystalPack(ShortIdOf(id)) && PollaxeDataManager.IsStillOneTimeOffer(ShortIdOf(id));
        Root.vipController.AddVipPoint(isFirst ? info.VipPointOneTimeOffer : info.VipPoint);
    }

    /// <summary>Shows the points that <see cref="EarnVipPoints"/> added filling the VIP bar.</summary>
    void AddVipPoint(string id)
    {
        // Tested again at the time of the call, often when a receipt box closes, so the bar shows
        // only if IDIAP_ClickBuy still holds this id.
        if (RequestedInfo(id) is not null)
            Root.vipController.ShowUpVipPoint();
    }

    void LogPurchase(string id)
    {
        // A purchase restored before the store has priced its product is logged at no price.
        var sold = products?.GetValueOrDefault(id);
        Analytics.LogPurchase((float)(sold?.Price ?? 0), sold?.CurrencyCode ?? "", id);
    }

    void Grant(string id, InappItemObject product)
    {
        switch (product)
        {
            case CoinInappItem coins:
                GrantCoins(id, coins);
                break;
            // Logging and the VIP bar stay out here because GrantShip also runs for each ship of a
            // combo, which must be logged once.
            case ShipInappItem ship:
                GrantShip(ship.shipId);
                LogPurchase(id);
                AddVipPoint(id);
                break;
            case ComboShipInappItem combo:
                GrantShipCombo(id, combo);
                break;
            case ComboItemPackInappItem pack:
                GrantItemPack(id, pack);
                break;
        }
    }

    void GrantCoins(string id, CoinInappItem pack)
    {
        // The pack can be sold under an id other than its own. Such a sale is not counted in
        // IAP_TimeCoin and does not bring up the VIP bar.
        var (coins, isTwin) = (pack.coinValue, id != pack.ID);
        ShowDebug($"Purchase Coin success,Sale = {isTwin}");
        if (!isTwin)
            PollaxeDataManager.IAP_TimeCoin++;
        // Doubling follows OnSale, not the id bought: a pack of 500 adds 1000 during a sale, and
        // the box reads "500x2".
        Root.userProfile.AddCoin(DataManager.OnSale ? 2 * coins : coins);
        var receipt = DataManager.OnSale
            ? Context.Confirm.AddMessageYes("Info", $"You got {coins}x2 coins", yes: "OK")
            : Context.Confirm.AddMessageYes("", $"You have received {coins} coin");
        // The bar waits until the player closes the box.
        if (!isTwin)
            receipt.actionHide = () => AddVipPoint(id);
        Announce(id, pack);
        LogPurchase(id);
    }

    void GrantShip(string shipId)
    {
        shipDB?.SetOwedShipbyIAPID(shipId);

        // A wingman would otherwise rest on the store's receipt alone, and be locked whenever the store is away.
        Root.dataContants.dataMiniShips.miniShipData.Find(wingman => wingman.IDIAP == shipId)?.UnLockShip();
        // The one message object is reused, so in a combo each ship overwrites the ID of the ship
        // before it.
        GameEvent.OnIAPShipSucsses.Instance.ID = shipId;
        GameUtils.RaiseMessage(GameEvent.OnIAPShipSucsses.Instance);
    }

    void GrantShipCombo(string id, ComboShipInappItem combo)
    {
        ShowDebug("==========> OnPurchaseComboShipSuccess <===========");
        foreach (var shipId in combo.shipIds)
        {
            ShowDebug($"get ship {shipId}");
            GrantShip(shipId);
        }
        foreach (var wingman in combo.miniShipIds)
            Root.dataContants.dataMiniShips.SetOwedMSbyID(wingman);
        foreach (var entry in combo.items)
            entry.BuyComboSuccess();
        if (combo.isRemoveAds)
            RemoveAds();
        if (combo.isPremium)
            DataManager.User_isPremium = true;
        Root.userProfile.AddCoin(combo.coinValue);

        ShowDebug($"sving {combo.ID}");
        // Stored under the combo's own ID, not the id bought, so ownership is the same whichever
        // id it was sold as.
        PrefsEncoding.SetBool(OwnedKey(combo.ID), true);
        Announce(id, combo);
        LogPurchase(id);
        Context.Confirm.AddMessageYes($"You have received {combo.decription}", "")
            .actionHide = () => AddVipPoint(id);
    }

    void GrantItemPack(string id, ComboItemPackInappItem pack)
    {
        foreach (var entry in pack.items)
        {
            // Read for each entry before it is granted: should one entry close the offer, the
            // later ones are granted without it, while the event below still goes by the state
            // this entry had.
            var isOffer = pack.IsOfferOpen;
            entry.BuyComboSuccess(isOffer, pack.oneTimeOfferItems, pack.InappItemID);
            if (isOffer)
                this.PostEvent(EventID.ONE_TIME_OFFER_END, pack.InappItemID);
        }
        LogPurchase(id);
        Context.Confirm.AddMessageYes($"You have received \n{pack.decription}", "")
            .actionHide = () => AddVipPoint(id);
        Announce(id, pack);
    }
}
