/*
 * Builds the three kinds of sale popup: the ship offered in a box, the daily sale with its map
 * button, and the banner and ship panels of the game-wide sale. Register hands over the ship box's
 * builder, while the other two are built directly as roots for a scene. Widgets are made first,
 * then placed in a popup, and also handed to the component that fills them. Canvas orders matter
 * here, since some popups must lie under the store and another above a box already open.
 */
using Pollaxe.Content.Hangar;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Sales;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The ship on offer after a level, the map's daily sale, and the panels of the game-wide sale.</summary>
public static class SalePopups
{
    /// <summary>The daily sale's products, in turn.</summary>
    static readonly string[] DailyProducts = ["coin1", "arsenal", "combo1", "coin2"];

    /// <summary>What the catalogue takes off a product in a sale.</summary>
    const string Discount = "-50%";

    /// <summary>
    /// Passes the builder uncalled, so a box is built only when CommonBoxes runs it.
    /// </summary>
    public static void Register() => CommonBoxes.Add("SaleShipBox", ShipSale);

    /// <summary>Two roots of a scene: the sale's button with its count-down, and its popup.</summary>
    public static SceneObject[] DailySale()
    {
        // Two layouts are built for one popup, since the products in turn may be a single item or
        // a pack. Both go to the sale component as object_item and object_pack, and they share the
        // old price and the buy button.
        var (buy, before) = (OfferParts.BuyButton(), OfferParts.OldPrice());
        var (item, ship, wingman) = (Icon(null, 300), Icon(null, 310), Icon(null, 170));
        var (itemName, packName) = (Heading("").TextSize(48).Within(530), Paragraph("").TextSize(30));
        var itemLayout = Column(Theme.Gap,
            OfferParts.Spotlight(Theme.Gold, 350, item.Bobbing()), itemName.Tinted(Theme.Gold));
        var packLayout = Column(Theme.Gap,
            OfferParts.Spotlight(Theme.Accent, 350, wingman.At(160, -60).Bobbing(5), ship.At(-50, 0).Bobbing()),
            packName.Tinted(Theme.Gold));
        // The tag prints the Discount constant and is not worked out from the two prices beside
        // it, so it has to be changed together with the catalogue's cut.
        var popup = Popup("DailySale", "DAILY SALE",
            itemLayout, packLayout,
            Column(Theme.Gap, Row(Theme.Gap, Text("Today only, instead of"), before), buy),
            Tag(Discount, width: 120).Scaled(1.4f).Turned(10).AtTopLeft(30, 110).Floating());
        // Kept in a variable because the sale component, which sits on another root, needs a
        // reference to it.
        var view = new DailySaleView();
        popup.As(view).Hidden();

        var left = Number("").TextSize(Theme.SmallestText);
        var button = MenuButton(Art.Glyphs.Cart, "SALE", Tone.Gold, 96).AtTopRight(Theme.Margin, 140)
            .Holding(Band(124, 30, left).AtBottom(-46), Badge(Discount).AtTop(-20).Pulsing());
        // The component lives on the button's object, not in the popup, which starts hidden. The
        // count-down it writes is the one under the button.
        var sale = button.SceneObject.Add(new InappDailySale
        {
            SaleIDs = DailyProducts,
            Object_DailySaleView = view,
            UI_text_countdownTime = left,
            ui_text_realPrice = before,
            ui_text_salePrice = buy.Caption,
            object_pack = packLayout,
            ui_image_packBack = wingman,
            ui_image_packMain = ship,
            ui_text_packName = packName,
            object_item = itemLayout,
            ui_image_itemMain = item,
            ui_text_itemName = itemName,
        });
        button.Does(sale.ShowDailySale);
        buy.Does(sale.BuyCurrentSale);
        // The caller must add both roots. The button's component refers to widgets in the popup,
        // and neither root holds the other.
        return [Canvas("DailySaleButton", CanvasOrder.Scene, button), popup.SceneObject];
    }

    /// <summary>A root of the home scene, with both its panels hidden.</summary>
    public static IAPJumpMainPanel JumpPanels()
    {
        var (card, buy) = (ShipCard.Build(), Button("BUY NOW", Tone.Gold, width: 320).Pulsing(0.03f));
        var popup = Popup("JumpPopup", "SPECIAL OFFER", card, OfferParts.Purse(out var coins), buy);
        // Made before the popup's own panel, which needs it as iapMainPanel. It holds the two
        // popups as plain objects and hides both from the start.
        var main = new IAPJumpMainPanel
        {
            UI_panel_banner = JumpBanner().Hidden(),
            UI_panel_ship = popup.SceneObject.Hidden(),
            shop_player = ShipTable.Catalogue,
        };
        var panel = new IAPJumpPopupPanel
        {
            UI_Button_Buy = buy,
            UI_Text_ButtonBuy = buy.Caption,
            UI_shipViewer = card,
            UI_Text_UserCoins_TextTween = coins,
            shipDB = ShipTable.Catalogue,
            iapMainPanel = main,
        };
        // The ship panel joins its popup only here, and the Close button is wired to it in the
        // same step through the popup that BelowStore returns.
        BelowStore(popup, panel).Close.Does(panel.OnClickHome);
        return new SceneObject("JumpOffers", main.UI_panel_banner, main.UI_panel_ship).Add(main);
    }

    static SceneObject JumpBanner()
    {
        var banner = new IAPJumpBannerPanel { UI_Text_TimeCount = Title("").TextSize(52) };
        var (shop, packs) = (Button("SHOP", Tone.Gold), Button("PACKS", icon: Art.Glyphs.Gift));
        // The shortcut is added to the PACKS button's own object, and the click is wired further
        // down, in the row that places the button.
        var shortcut = packs.SceneObject.Add(new JumpToInappPack { packIDs = ["starterpack1", "combo1"] });
        var popup = Popup("JumpBanner", "SALE OFF",
            OfferParts.Spotlight(Art.Store.CoinCrate, Theme.Gold).Holding(Badge().AtTopLeft(8, 20).Turned(8)),
            Text("Twice the coins while the sale lasts!"),
            banner.UI_Text_TimeCount,
            Row(Theme.WideGap, packs.Does(shortcut.OnButtonClick), shop.Does(banner.OnClickShop)));
        BelowStore(popup, banner).Close.Does(banner.OnClickHome);
        return popup.SceneObject;
    }

    /// <summary>Makes a popup a panel that the store, to which it leads, opens over.</summary>
    static Popup BelowStore(Popup popup, BaseSubPanel panel)
    {
        // One step under the page order keeps the popup below anything opened at that order. The
        // popup's object must already carry a Canvas, whose order is replaced.
        popup.SceneObject.With(panel, new BackObj { closeBtn = popup.Close }).Require<Canvas>().Order =
            CanvasOrder.Page - 1;
        return popup;
    }

    /// <summary>
    /// With no text the tag is 130 wide and haveText is false, leaving the wording to SaleObject.
    /// With a text, such as the daily sale's "-50%", it is 90 wide and shows just that. An empty
    /// string counts as a text, since only null is tested.
    /// </summary>
    static Captioned Badge(string? text = null)
    {
        var tag = Tag("", width: text is null ? 130 : 90);
        return tag.Holding(
            new SaleObject { UI_text = tag.Label, haveText = text is not null, customText = text ?? "" });
    }

    static SceneObject ShipSale()
    {
        // Picture, name and description start empty because one box serves whichever ship is on
        // sale. The SaleShipBox component receives them to fill.
        var (ship, name, about) = (Icon(null, 300), OfferParts.ShipName(""), Paragraph(""));
        var (buy, discount) = (OfferParts.BuyButton(), Heading("").TextSize(26).Sized(100, 70));
        // The discount label is held by the seal, and the seal's object is what the component gets
        // as saleObj, so showing or hiding it takes the label along.
        var mark = Picture(Art.Store.Seal).Sized(140).Holding(discount).AtTopLeft(4, 4).Turned(10);
        var popup = Popup("SaleShipBox", "SHIP FOR SALE",
            OfferParts.OnPad(ship).Holding(mark), Column(4, name, about), buy);

        // It may open just after the box of a newly won ship, and the back key takes it for the upper one.
        popup.SceneObject.Require<Canvas>().Order = CanvasOrder.Confirm;
        return popup.As(new SaleShipBox
        {
            iconShip = ship,
            txtName = name,
            txtMessageSale = about,
            btnBuyShip = buy,
            saleObj = mark.SceneObject,
            txtSale = discount,
            priceText = buy.Caption,
        });
    }
}
