using Pollaxe.Content.Kit;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Cards;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The card on which offers present a ship, and the carousel of such cards.</summary>
public static class ShipCard
{
    const float Width = 400, Height = 560, PriceHeight = 88;
    const float CarouselPitch = 370;

    /// <param name="priced">Whether it has a price area at its foot.</param>
    public static InfinityItemInterface Build(bool priced = true)
    {
        var card = new InfinityItemInterface
        {
            image_stars = [.. Enumerable.Range(0, 5).Select(_ => Icon(null, 40))],
            sprite_starDisactive = Art.Ui.StarSocket,
            UI_ItemView = Icon(null, 280).AtTop(28),
            UI_itemName = Paragraph("").TextSize(22).Sized(Width - 48, 86).AtTop(356),
            UI_textRank = Title("").TextSize(38),
            UI_textPower = Number("").TextSize(24),
        };
        var frame = Picture(Art.Ui.Card.Of(Rank.B)).Named("ShipCard")
            .Sized(Width, priced ? Height : Height - PriceHeight);
        frame.Holding(
            Glow(360, Theme.Accent.WithAlpha(0.35f)).AtTop(-10), card.UI_ItemView,
            Well(64, 58, card.UI_textRank).AtTopLeft(18, 18),
            Row(4, Icon(Art.Hangar.Power, 38), card.UI_textPower).AtTopRight(22, 26),
            Row(0, card.image_stars).AtTop(312), card.UI_itemName,
            priced ? PriceArea(card) : null);
        return frame.SceneObject.Add(card);
    }

    /// <param name="previews">The object in the world under which the current ship flies.</param>
    /// <param name="info">Takes the current ship's description.</param>
    public static InfinityScroll Carousel(ShopData catalogue, SceneObject previews, Label info)
    {
        var carousel = new InfinityScroll
        {
            shopInputData = catalogue,
            itemUIPrefab = new(() => Build().SceneObject),
            pos_left = Box(0, 0).At(-2 * CarouselPitch, 0),
            pos_right = Box(0, 0).At(2 * CarouselPitch, 0),
            UI_Text_infor = info,
            previewContain = previews,

            // The buttons are named for the way the cards go.
            UI_ButtonNext = IconButton(Art.Glyphs.Left).AtLeft(Theme.Margin).Sounding(Sounds.Swipe),
            UI_ButtonBack = IconButton(Art.Glyphs.Right).AtRight(Theme.Margin).Sounding(Sounds.Swipe),
            itemDistance = CarouselPitch,
            onDisselectScale = 0.75f,
        };
        return Box(Screen.Width, Height, carousel.pos_left, carousel.pos_right)
            .With(carousel.UI_ButtonNext, carousel.UI_ButtonBack)
            .Named("Carousel").Add(carousel);
    }

    static SceneObject PriceArea(InfinityItemInterface card)
    {
        var (coins, sticker) = (Amount(Art.Items.Coin, "", 54), Tag("", width: 150).AtTopRight(-14, -14).Turned(-6));
        var strike = new SceneObject("Strike", new Image { IsPlain = true, Color = Theme.Bad }).Sized(90, 3).Turned(8);
        (card.UI_text_buyByCoinValue, card.UI_Button_BuyByCoin) = (coins.Label, coins.SceneObject);
        (card.UI_text_salePercent, card.UI_SalePercent) = (sticker.Label, sticker.SceneObject);
        card.UI_text_buyByMoneyValue = Heading("").TextSize(28).Within(300).Tinted(Theme.Gold);
        card.UI_Button_BuyByMoney = Icon(Art.Glyphs.Cart, 40).SceneObject;

        // For a ship that is won it would only repeat the terms, so the old price shows with the store's sign alone.
        card.UI_text_saleValue = Note("").Holding(strike).AtLeft(-84);
        card.UI_SaleValue = card.UI_text_saleValue.SceneObject;
        card.UI_Button_BuyByMoney.With(card.UI_SaleValue);
        return Well(Width - 48, PriceHeight,
            coins, Row(10, card.UI_Button_BuyByMoney, card.UI_text_buyByMoneyValue), sticker).AtBottom(24).SceneObject;
    }
}
