/*
 * Builds a shop page that shows one item at a time, with arrows to its sides and a buy button
 * below. Build makes the widgets blank, gives those of the item to a ShopItemUIManager and the
 * rest to a ShopUIManager, and then lays the same widgets out on a canvas. The ShopUIManager holds
 * the detail manager and the items, and is returned attached to that canvas.
 */
using Pollaxe.Hangar.Older;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar.Older;

/// <summary>The shop that sells for points or stars. No scene of the game holds it.</summary>
public static class StarShopPage
{
    /// <summary>
    /// Each item has two prices, and the page joins them with "or". valueMoney is the price in
    /// points, shown beside the trophy.
    /// </summary>
    static readonly ShopItemData[] Items =
    [
        new("Deflector", "COMMON", Art.Items.Shield, valueMoney: 4_500, valueStar: 2),
        new("Nova Bomb", "RARE", Art.Items.Bomb, valueMoney: 12_000, valueStar: 3),
        new("Overdrive", "EPIC", Art.Items.Pow, valueMoney: 20_000, valueStar: 5),
    ];

    public static ShopUIManager Build()
    {
        var (points, stars) = (Amount(Art.Glyphs.Trophy, ""), Amount(Art.Ui.Star, ""));
        var (pointPrice, starPrice) = (Amount(Art.Glyphs.Trophy, "", 60), Amount(Art.Ui.Star, "", 60));
        var detail = new ShopItemUIManager
        {
            UI_itemName = Title("").TextSize(52),
            UI_itemRank = Heading("").Tinted(Theme.Accent),
            UI_imageItem = Icon(null, 260),
            UI_itemMoney = pointPrice.Label,
            UI_itemStar = starPrice.Label,
        };
        // The shop gets a new collection filled from Items, so adding or removing entries there
        // leaves the static array as it is.
        var shop = new ShopUIManager
        {
            items = [.. Items],
            UI_ShopItemDetail = detail,
            UI_Text_playerMoney = points.Label,
            UI_Text_playerStar = stars.Label,
            UI_ButtonBuy = Button("BUY", Tone.Gold, width: 320, height: 104).AtBottom(120),
            UI_ButtonPre = IconButton(Art.Glyphs.Left).AtLeft(Theme.Margin),
            UI_ButtonNext = IconButton(Art.Glyphs.Right).AtRight(Theme.Margin),
        };
        return Canvas("StarShop", CanvasOrder.Popup, Backdrop(),
            TopBar(Row(4 * Theme.WideGap, points, stars)),
            Ribbon("ITEM SHOP").AtTop(Theme.TopBarHeight + Theme.WideGap),
            Panel(500, 660, detail, Column(Theme.WideGap,
                Box(340, 300, Glow(420, Theme.Accent.WithAlpha(0.5f)), detail.UI_imageItem.Bobbing()),
                detail.UI_itemName, detail.UI_itemRank, Row(Theme.Gap, pointPrice, Note("or"), starPrice))),
            shop.UI_ButtonPre, shop.UI_ButtonNext, shop.UI_ButtonBuy).Add(shop);
    }
}
