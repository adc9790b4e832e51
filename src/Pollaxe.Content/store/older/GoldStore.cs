/*
 * Builds two popups for buying gold: a list of the packs in Config.listInapp, and an entry for a
 * single coin pack from the catalogue. In both, a component receives the labels and handles the
 * click, while a BackObj is given the popup's close button. Build returns the component, CoinEntry
 * the scene object.
 */
using Pollaxe.Content.Rewards;
using Pollaxe.Services.Purchases.Older;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Store.Older;

/// <summary>The older store of gold packs, and the lone entry for a coin pack. No scene holds either.</summary>
public static class GoldStore
{
    /// <summary>
    /// Looked up by a pack's position, so a fifth pack would need a fifth picture.
    /// </summary>
    static readonly Sprite[] Heaps = [Art.Items.Coin, Art.Items.Coins, Art.Store.CoinCrate, Art.Store.CoinCrate];

    public static InappBox Build()
    {
        var box = new InappBox();
        // The box comes first because each row keeps a reference to it, and the box then holds the
        // rows in the order of the packs.
        box.listItem = [.. Config.listInapp.Select((pack, index) => PackRow(box, pack.title, index))];
        var popup = Popup("InappBox", "GOLD PACKS",
            Column(Theme.Gap, box.listItem.Select(item => item.SceneObject)),
            Text("Any purchase also removes adverts."));
        popup.SceneObject.With(box, new BackObj { closeBtn = popup.Close });
        return box;
    }

    /// <param name="shortId">Of one of the catalogue's coin packs.</param>
    public static SceneObject CoinEntry(string shortId)
    {
        // Throws unless exactly one pack has the id, so a mistyped id fails while the popup is
        // built and not at the click.
        var pack = Catalogue.Products.coinInappList.Single(each => each.coinId == shortId);
        var buy = OfferParts.BuyButton();
        var entry = new InappCoinItem { inappID = shortId, priceText = buy.Caption };
        var popup = Popup("CoinEntry", "COINS",
            OfferParts.Spotlight(pack.sprite_main, Theme.Gold),
            Amount(Art.Items.Coin, $"{pack.coinValue}", 72),
            buy.Does(entry.OnClickBuy));
        return popup.SceneObject.With(entry, new BackObj { closeBtn = popup.Close });
    }

    static InappItem PackRow(InappBox box, string title, int index)
    {
        var (gold, price) = (Heading("").TextSize(42).Tinted(Theme.Gold), Heading("").Within(130));
        // The whole row is the button, and the gold plate at its right is only a picture behind
        // the price. Icons grow with the position, 84, 100, 116 and 132, which tells the last two
        // packs apart although they share a picture.
        var button = Pressable(title, ListRow(Theme.PopupContentWidth, 140,
            Box(130, 130, Glow(170, Theme.Gold.WithAlpha(0.4f)), Icon(Heaps[index], 84 + 16 * index)).AtLeft(14),
            Note(title).AtLeft(160, 30),
            gold.AtLeft(160, -14),
            Picture(Art.Ui.Button.In(Tone.Gold)).Sized(160, 76).Holding(price.At(0, 4)).AtRight(18)));
        var item = button.SceneObject.Add(new InappItem { inappBox = box, goldText = gold, priceText = price });
        button.Does(item.OnItemClick);
        return item;
    }
}
