/*
 * Fills one pack's row with its prices and amounts and passes clicks on to the controller.
 * InappPanel calls Init again whenever it opens, which finds the pack by inappID and redraws the
 * row; UpdatePrice runs alone when the store's prices arrive later. An offer that ends hides its
 * badge through an event.
 */
using Pollaxe.Rewards.Packs;

namespace Pollaxe.Services.Purchases;

/// <summary>One pack on the store's shelf. It removes itself when the catalogue has no such product.</summary>
public sealed class InappDiamodItem : Component
{
    public required string inappID;
    /// <summary>
    /// The percentage taken off to reach the store's price, below 100: at 20, a price of 7.99 is
    /// shown crossed out as 9.99.
    /// </summary>
    public float salePercent;
    public TypePack typePack = TypePack.None;
    public required Label priceText;
    public Label? fakePriceText;
    public Label? receiveText;
    public required SceneObject oneTimeOffer_Obj;
    public required Label resultOneTime_Txt;
    public required Label affterOneTime_Txt;
    public required Label resultItem_Txt;

    ComboItemPackInappItem? itemData;

    static InappController Store => GameController.instance.iapController;

    public void Init(InappController controller)
    {
        itemData = controller.inAppdatabase.comboItemPackInappList.Find(pack => pack.InappItemID == inappID);
        if (itemData is null)
        {
            SceneObject.Destroy();
            return;
        }
        UpdatePrice();
        ActiveOneTimeOffer(itemData.IsOfferOpen);
        resultItem_Txt.Text = $"{itemData.items[0].amount}";
    }

    public void UpdatePrice()
    {
        priceText.Text = Store.GetPrice(inappID);
        fakePriceText?.Text = Store.GetFakePrice(inappID, salePercent);
        receiveText?.Text = Store.GetReceive(inappID);
    }

    /// <summary>Shows the offer's badge with its two amounts, or hides it.</summary>
    public void ActiveOneTimeOffer(bool active)
    {
        oneTimeOffer_Obj.Active = active;
        if (!active || itemData is null)
            return;
        // An open offer needs at least one entry in oneTimeOfferItems, whose default is an empty
        // array.
        resultOneTime_Txt.Text = $"{itemData.oneTimeOfferItems[0].amount}";
        affterOneTime_Txt.Text = $"{itemData.items[0].amount}";
    }

    public void OnClickBuy() => Store.BuyCoin(inappID);

    protected override void Created()
    {
        if (typePack == TypePack.None)
            this.RegisterListener(EventID.ONE_TIME_OFFER_END, OnOfferEnd);
    }

    void OnOfferEnd(object? shortId)
    {
        // The event carries a short id as a plain object; null or another pack's id compares
        // unequal.
        if (inappID.Equals(shortId))
            ActiveOneTimeOffer(false);
    }
}
