namespace Pollaxe.Hangar.Tabs;

/// <summary>A ship's card, which says when the last level is reached.</summary>
public sealed class ShipShopElement : ShopElement
{
    protected override void Finish(HangarRecord record, bool isOwned)
    {
        if (isOwned && record.NextStep is null) ui.levelShip_txt.Text = "MAX";
    }
}
