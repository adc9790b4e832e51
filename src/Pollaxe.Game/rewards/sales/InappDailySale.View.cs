/*
 * Fills the sale popup for the product that the other half of the class has chosen. LoadSaleView
 * sets currentSale, from which currentIAPID and then the prices follow.
 */
using Pollaxe.Services.Purchases;

namespace Pollaxe.Rewards.Sales;

public sealed partial class InappDailySale
{
    public required Label ui_text_realPrice, ui_text_salePrice;

    // The layout for a bundle of ships.
    public required SceneObject object_pack;
    public required Image ui_image_packBack, ui_image_packMain;
    public required Label ui_text_packName;

    // The layout for coins and for a bundle of items.
    public required SceneObject object_item;
    public required Image ui_image_itemMain;
    public required Label ui_text_itemName;

    /// <summary>
    /// The index must point to a filled slot of allIAPCanSale, since slots can be null; Present
    /// checks this with CanOffer first.
    /// </summary>
    public void LoadSaleView(int index)
    {
        currentSale = allIAPCanSale[index];
        object_pack.Active = currentSale is ComboShipInappItem;
        object_item.Active = !object_pack.Active;
        switch (currentSale)
        {
            case CoinInappItem coins:
                (ui_image_itemMain.Sprite, ui_text_itemName.Text) = (coins.sprite_main, $"{coins.coinValue}");
                break;
            case ComboItemPackInappItem pack:
                (ui_image_itemMain.Sprite, ui_text_itemName.Text) = (pack.sprite_main, pack.decription);
                break;
            case ComboShipInappItem combo:
                (ui_image_packMain.Sprite, ui_image_packBack.Sprite) = (combo.sprite_main, combo.sprite_back);
                ui_text_packName.Text = combo.decription;
                break;
        }
        // The flag turns true only in the store-ready callback. If the store was ready beforehand
        // it stays false, and prices are filled here.
        if (!isLoadedPrice)
            ShowPrices();
    }

    void ShowPrices()
    {
        // The callback can come while no sale is loaded, and then the labels stay as they are.
        if (currentIAPID is { } id)
            (ui_text_salePrice.Text, ui_text_realPrice.Text) = (Store.GetSalePrice(id), Store.GetPrice(id));
    }
}
