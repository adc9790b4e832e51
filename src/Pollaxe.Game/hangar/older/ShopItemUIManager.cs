namespace Pollaxe.Hangar.Older;

/// <summary>An item with a price in points and another in stars.</summary>
/// <param name="itemName">Also the key of its bought mark.</param>
public sealed record ShopItemData(string itemName, string itemRank, Sprite itemSprite, int valueMoney, int valueStar)
{
    public bool IsBuy
    {
        get => Prefs.GetInt(itemName) == 1;
        set => Prefs.SetInt(itemName, value ? 1 : 0);
    }
}

/// <summary>Shows the one item that the points-and-stars shop is open at.</summary>
public sealed class ShopItemUIManager : Component
{
    public required Label UI_itemName, UI_itemMoney, UI_itemStar, UI_itemRank;
    public required Image UI_imageItem;

    public ShopItemData? ItemData { get; private set; }

    public void ReLoad(ShopItemData data)
    {
        ItemData = data;
        (UI_itemName.Text, UI_itemRank.Text, UI_imageItem.Sprite) = (data.itemName, data.itemRank, data.itemSprite);
        UI_itemMoney.Text = ShopUIManager.Figure(data.valueMoney);
        UI_itemStar.Text = ShopUIManager.Figure(data.valueStar);
    }
}
