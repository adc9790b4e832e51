/*
 * Builds the popups that sell the starter, beginner and premium packs, the controller object
 * behind them, and a plain panel for other offers. Register hands the three builders to
 * CommonBoxes under their paths. Each builder finds its product with Product, lays out the goods,
 * and gives the price caption, buy button and points label to a view component. Labels created
 * empty here are left for that component to fill. The catalogue must be ready before a builder
 * runs, and so must GameController.instance for the starter and beginner boxes.
 */
using Pollaxe.Content.Menus;
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Packs;
using Pollaxe.Services.Purchases;
using static Pollaxe.Content.Kit.Ui;
using static Pollaxe.Data.PollaxeDataManager;

namespace Pollaxe.Content.Rewards;

/// <summary>The three packs and their popups, whose amounts are read from the catalogue.</summary>
public static class PackPopups
{
    const float Width = Theme.PopupContentWidth;

    public static void Register()
    {
        // The methods themselves are passed, so nothing is built during registration and product
        // data is not read yet. The key must match the path a box is asked for by, letter for
        // letter.
        CommonBoxes.Add("Packs/StarterPackBox", Starter);
        CommonBoxes.Add("Packs/BeginnerPackBox", Beginner);
        CommonBoxes.Add("Packs/PreniumPackBox", Premium);
    }

    /// <summary>On an object of its own, with the packs.</summary>
    public static PackController Controller()
    {
        // The same three instances become components of the Packs object and the controller's
        // list. Building a second set for either would leave the controller working with packs
        // that are not on the object.
        List<PackBase> packs =
        [
            new StarterPackController { typePack = TypePack.StarterPack },
            new BeginnerPackController { typePack = TypePack.BeginnerPack },
            new PreniumPackController { typePack = TypePack.PreniumPack },
        ];
        return new SceneObject("Packs", [.. packs]).Add(new PackController { packs = packs });
    }

    /// <summary>The picture of a pack's product.</summary>
    public static Sprite PictureOf(TypePack pack) => Product<InappItemObject>(pack).sprite_main!;

    /// <summary>A panel for any offer. Hidden, on a canvas of its own.</summary>
    public static PackView Panel(string title, Sprite picture)
    {
        // The three pieces are made first because each is used twice: once in the popup's layout
        // and once as a field of the view.
        var (buy, goods, before) = (OfferParts.BuyButton(), Heading("").Within(Width), OfferParts.OldPrice());
        var popup = Popup("PackView", title, OfferParts.Spotlight(picture, Theme.Gold), goods, before, buy);
        var view = new PackView
        {
            priceText = buy.Caption,
            fakePriceText = before,
            receiveText = goods,
            buyBtn = buy,
            panelView = popup.Panel,
            BGImg = popup.Shade,
        };
        // The view joins the popup's own object before it is hidden, so hiding the view takes the
        // whole popup with it.
        popup.SceneObject.With(view, new BackObj { closeBtn = popup.Close });
        return view.Hidden();
    }

    static SceneObject Starter()
    {
        var pack = Product<ComboShipInappItem>(TypePack.StarterPack);
        // Exactly one ship in the catalogue must be flagged for the starter pack. Single throws on
        // none and on two.
        var ship = ShipTable.Catalogue.itemDatas.Single(each => each.IsInStarterPack);
        var (buy, points) = (OfferParts.BuyButton(), Text(""));
        var stage = OfferParts.OnPad(Icon(ship.itemSprite, 300)).Holding(
            Tag("EXCLUSIVE", width: 170).AtTopLeft(8, 20).Turned(8),
            Crest(ship.defaultRank, 84).AtTopRight(18, 14));
        // The goods row has one cell for each item in the pack and a last one for the coins, which
        // the product keeps apart in coinValue. A pack of two items makes three cells of 200.
        return Popup("StarterPackBox", "STARTER PACK",
                stage,
                Column(4,
                    OfferParts.ShipName(ship.itemName.ToUpperInvariant()),
                    Paragraph(ship.itemDesc).TextSize(24)),
                Row(Theme.Gap,
                    [.. pack.items.Select(entry => Goods(entry, 200)), Goods(Art.Items.Coin, pack.coinValue, 200)]),
                Column(Theme.Gap, VipLine(points), buy))
            .As(new StarterPackView { priceTxt = buy.Caption, buyBtn = buy, vipPointTxt = points });
    }

    static SceneObject Beginner()
    {
        // This pack shows its items alone, in cells of 126, and adds a count of packs left, which
        // the view receives as numTurnTxt.
        var pack = Product<ComboItemPackInappItem>(TypePack.BeginnerPack);
        var (buy, points, left) = (OfferParts.BuyButton(), Text(""), Heading("").Tinted(Theme.Good));
        return Popup("BeginnerPackBox", "BEGINNER PACK",
                OfferParts.Spotlight(pack.sprite_main, Theme.Good),
                Row(12, pack.items.Select(entry => Goods(entry, 126))),
                Row(12, Text("Packs left"), left),
                Column(Theme.Gap, VipLine(points), buy))
            .As(new BeginnerPackView { priceTxt = buy.Caption, buyBtn = buy, vipPointTxt = points, numTurnTxt = left });
    }

    static SceneObject Premium()
    {
        var pack = Product<ComboItemPackInappItem>(TypePack.PreniumPack);
        var (buy, points) = (OfferParts.BuyButton(), Text(""));
        // The label has a fixed size so that the clock has a steady edge to hang from. At -50 and
        // 48 wide, the clock ends 2 units short of the label's left edge, whatever the text.
        var left = Heading("").TextSize(40).Tinted(Theme.Good).Sized(300, 88);
        left.Holding(Icon(Art.Glyphs.Clock, 48).AtLeft(-50));
        var emblem = OfferParts.Spotlight(pack.sprite_main, Theme.Gold, height: 270)
            .Holding(Tag($"{PRENIUM_TOTAL_DAY} DAYS", width: 150).AtTopLeft(8, 20).Turned(8));
        // Amounts come from the product and the shared constants, so the wording follows a change
        // in either. Only the first item of the pack is read: an empty list would throw, and a
        // second item would not be shown.
        var perks = Column(8,
            Perk(Art.Store.Crystals2, $"{pack.items[0].amount} crystals", "at once"),
            Perk(Art.Items.Diamond, $"{NUM_DIAMOD_DAILY_REWARD_PREMIUM} crystals", "to claim every day"),
            Perk(Art.Items.Energy, "Endless energy", "for every flight"),
            Perk(Art.Items.Bomb, $"+{NUM_BOMB_USED_PREMIUM} bomb", "to use in each level"),
            Perk(Art.Vip.Revives, $"{PERCENT_SELL_RESPAWN_PREMIUM}% off", "revives"));
        return Popup("PreniumPackBox", "PREMIUM", emblem, perks, Column(Theme.Gap, VipLine(points), buy, left))
            .As(new PreniumPackBox
            {
                priceTxt = buy.Caption,
                buyBtn = buy,
                vipPointTxt = points,
                remmingTime_Txt = left,
            });
    }

    /// <summary>
    /// Filters by class before comparing ids, so a product with the right id but another class is
    /// not found. Single then throws unless exactly one product matches.
    /// </summary>
    static T Product<T>(TypePack pack) where T : InappItemObject =>
        Catalogue.Products.allIAP.OfType<T>().Single(each => each.InappItemID == Catalogue.Products.IDIAP_Packs[pack]);

    /// <summary>
    /// Takes the icon from the running game's data by item type, then leaves the cell to the
    /// overload below.
    /// </summary>
    static Image Goods(ComboItemPackItem entry, float width) =>
        Goods(GameController.instance.dataContants.GetSpriteItem(entry.items.itemType), entry.amount, width);

    /// <summary>
    /// The amount is held to the cell's width less 16, so a cell of 126 leaves it 110 and one of
    /// 200 leaves it 184.
    /// </summary>
    static Image Goods(Sprite icon, int amount, float width) =>
        ListRow(width, 140, Icon(icon, 80).At(0, 20), Heading($"x{amount}").Within(width - 16).At(0, -40));

    /// <summary>
    /// The texts start at 86 because the icon covers 16 to 70 and a gap of 16 follows.
    /// </summary>
    static Image Perk(Sprite icon, string what, string when) => ListRow(Width, 70,
        Icon(icon, 54).AtLeft(16),
        Row(10, Heading(what).TextSize(28).Tinted(Theme.Gold), Text(when).TextSize(24)).AtLeft(86));

    /// <summary>
    /// Takes the label from the caller, which must also hand it to the view that writes the points.
    /// </summary>
    static SceneObject VipLine(Label points) => Row(10, Icon(Art.Vip.Crown, 44), points);
}
