using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Cards;

/// <summary>A ship's card: picture, figures, stars and price. Any part of the price area may be absent.</summary>
public sealed class InfinityItemInterface : Component
{
    public Image[] image_stars = [];
    public Sprite? sprite_starActive, sprite_starDisactive;
    public required Image UI_ItemView;
    public required Label UI_itemName, UI_textRank, UI_textPower;
    public Label? UI_text_buyByCoinValue, UI_text_buyByMoneyValue, UI_text_salePercent;

    /// <summary>Its first child is the line that strikes a price through.</summary>
    public Label? UI_text_saleValue;

    public SceneObject? UI_SaleValue, UI_SalePercent, UI_Button_BuyByCoin, UI_Button_BuyByMoney;

    public InfinityItemData? currentData { get; private set; }

    /// <summary>Without a ship the card is hidden.</summary>
    /// <param name="reloadAgain">Whether to draw the ship anew if it is already the one shown.</param>
    public void FillData(InfinityItemData? data, bool reloadAgain)
    {
        var isShownAlready = data == currentData;
        currentData = data;
        SceneObject.Active = data is not null;
        if (data is null || (isShownAlready && !reloadAgain)) return;

        (sprite_starActive, UI_ItemView.Sprite) = (data.starSprite, data.itemSprite);
        (UI_itemName.Text, UI_textRank.Text, UI_textPower.Text) = (data.itemDesc, data.itemRank, data.PowerString());
        foreach (var (index, star) in image_stars.Index())
            star.Sprite = index < data.itemStar ? sprite_starActive : sprite_starDisactive;
        FillPrice(data);
    }

    public void SetAlpha(float a) => SceneObject.Get<Image>()?.SetAlpha(a);

    void FillPrice(InfinityItemData data)
    {
        var (type, sale, isForSale) = (data.buyType, data.valueMoney_salePercent, !data.checkBuy());
        if (type is not (BuyType.COIN or BuyType.LEVEL_AND_MONEY or BuyType.ONPACK or BuyType.LEVEL)) return;

        var isOnSale = type == BuyType.LEVEL_AND_MONEY && sale > 0;
        var terms = type switch
        {
            BuyType.LEVEL_AND_MONEY => data.valueMoney,
            BuyType.ONPACK => "INPACK ONLY",
            BuyType.LEVEL => $"UNLOCK ON\nLEVEL {PollaxeDataManager.GetLevelName(data.levelUnlock - 1)}",
            _ => null,
        };
        UI_Button_BuyByCoin?.Active = type == BuyType.COIN;
        UI_Button_BuyByMoney?.Active = type == BuyType.LEVEL_AND_MONEY;
        // The carousel hands its cards from ship to ship. Were each price line only written and never shown or hidden
        // by the offer at hand, a ship for coins would go on showing the "INPACK ONLY" or store price of the card's
        // last ship, and would show no coin price at all after a pack or stage offer had hidden it.
        UI_text_buyByCoinValue?.Show(type == BuyType.COIN ? $"{data.valueCoin}" : null);
        UI_text_buyByMoneyValue?.Show(terms);

        UI_SalePercent?.Active = isOnSale && isForSale;
        UI_text_salePercent?.Text = $"SALE {sale}%";
        UI_SaleValue?.Active = (isOnSale || type == BuyType.LEVEL) && isForSale;
        UI_text_saleValue?.Text = isOnSale ? data.valueMoneySale : terms ?? "";
        if (UI_text_saleValue?.SceneObject.Children is [var strike, ..]) strike.Active = isOnSale;
    }
}
