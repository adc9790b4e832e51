namespace Pollaxe.Hangar.Tabs;

/// <summary>A wingman's card. One that is crafted takes colour with its first card, and counts them.</summary>
public sealed class MiniShipShopElement : ShopElement
{
    public required SceneObject cardObj;
    public required Label numCard_Txt;

    protected override void Finish(HangarRecord record, bool isOwned)
    {
        cardObj.Active = !isOwned && record is { buyType: InfinityItemData.BuyType.CRAP, OwnCards: > 0 };
        numCard_Txt.Text = $"{record.OwnCards}";
        if (cardObj.Active) ui.shipIcon.ShowNative(record.Portrait);
    }
}
