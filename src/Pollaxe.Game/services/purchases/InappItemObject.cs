namespace Pollaxe.Services.Purchases;

/// <summary>A product of the catalogue.</summary>
/// <param name="shortId">Holds no dot.</param>
[SharedByCopies]
public abstract class InappItemObject(string shortId, ProductType productType)
{
    public readonly string InappItemID = shortId;
    public readonly ProductType productType = productType;

    /// <summary>What the store's dialog calls it.</summary>
    public required string title;

    /// <summary>Whether it has a twin that is sold at a reduced price.</summary>
    public bool haveSale;

    public Sprite? sprite_main;
    public Sprite? sprite_back;

    public string ID => InappController.FullId(InappItemID);

    /// <summary>Whether a full id is its own or its twin's.</summary>
    public bool IsSoldAs(string fullId) => fullId == ID || fullId == InappController.GetSaleID(ID);
}

public sealed class CoinInappItem(string coinId) : InappItemObject(coinId, ProductType.Consumable)
{
    public required int coinValue;

    public string coinId => InappItemID;
}

/// <summary>A ship or wingman, under the short id that its record names.</summary>
public sealed class ShipInappItem(string shipId) : InappItemObject(shipId, ProductType.NonConsumable)
{
    public string shipId => InappItemID;
}

/// <summary>A bundle around ships, which is bought once.</summary>
public sealed class ComboShipInappItem(string comboId) : InappItemObject(comboId, ProductType.NonConsumable)
{
    public string[] shipIds = [];
    public int[] miniShipIds = [];
    public ComboItemPackItem[] items = [];
    public int coinValue;
    public required string decription;
    public bool isRemoveAds;
    public bool isPremium;

    public string comboId => InappItemID;
}

/// <summary>A bundle of items, which can be bought again.</summary>
public sealed class ComboItemPackInappItem(string comboId) : InappItemObject(comboId, ProductType.Consumable)
{
    public required ComboItemPackItem[] items;
    public required string decription;
    public bool isPackCrystalOnly;
    public bool isHasOneTimeOffer;

    /// <summary>Granted in place of the first of <see cref="items"/>, the first time that the pack is bought.</summary>
    public ComboItemPackItem[] oneTimeOfferItems = [];

    public string comboId => InappItemID;

    public bool IsOfferOpen => isHasOneTimeOffer && PollaxeDataManager.IsStillOneTimeOffer(InappItemID);
}

public sealed record ComboItemPackItem(SelectItemType items, int amount)
{
    /// <summary>Grants this entry or, for a one-time offer, the offer's list, which ends the offer.</summary>
    public void BuyComboSuccess(
        bool isOneTimeOffer = false, ComboItemPackItem[]? oneTimeOfferItems = null, string shortId = "")
    {
        if (!isOneTimeOffer)
        {
            GameController.instance.userProfile.AddValueItem(items.itemType, amount);
        }
        else if (oneTimeOfferItems is not null)
        {
            PollaxeDataManager.SetOneTimeOffer(shortId, 0);
            foreach (var entry in oneTimeOfferItems)
                entry.BuyComboSuccess();
        }
    }
}
