/*
 * Builds the store panel: the VIP block, the Premium row and a shelf of crystal packs with a tile
 * for free coins. Each part is laid out by a method that attaches the component in charge and
 * returns it, and Build hands these components to one InappPanel. Labels for prices, amounts and
 * points start out empty and are passed to the components. The packs come from Catalogue.Products,
 * so the shelf follows the order of the catalogue.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Rewards.Packs;
using Pollaxe.Rewards.Vip;
using Pollaxe.Services.Purchases;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Store;

/// <summary>The store panel, which the home, map, hangar and play scenes each hold one of.</summary>
public static class StoreScreen
{
    const float TileWidth = 216, TileHeight = 362, TileButtonWidth = 188, TileButtonHeight = 68;
    /// <summary>
    /// Shared by the usual amount and the first-purchase plate, so that the plate lies exactly over
    /// the amount.
    /// </summary>
    const float AmountY = -58;

    /// <summary>Hidden, on a canvas of its own: its object is a root of the scene.</summary>
    public static InappPanel Build()
    {
        var (vip, premium) = (VipBlock(), PremiumRow());
        // The index that PackTile receives is counted after the filter, so it is the place among
        // the crystal packs and not among all item packs.
        InappDiamodItem[] packs =
            [.. Catalogue.Products.comboItemPackInappList.Where(pack => pack.isPackCrystalOnly).Select(PackTile)];
        var video = VideoButton("FREE", TileButtonWidth, TileButtonHeight).Named("WatchVideo");
        var coins = AmountLine();
        var gift = Tile("Free Coins", Art.Items.Coins, Theme.Gold, video, coins.At(0, AmountY));

        // Five packs and the gift fill two rows of three. Another pack would begin a third row.
        var shelf = Grid(3, new(TileWidth, TileHeight), Theme.Gap, [.. packs.Select(pack => pack.SceneObject), gift]);
        var page = Page("InappPanel", "STORE", Column(Theme.Gap, vip, premium, shelf).AtTop(0));
        var panel = new InappPanel
        {
            inappTextPrice = packs,
            preniumPack = premium,
            vipDetailView = vip,
            videoRewardText = coins,
            watchVideoGroup = gift,
        };
        // The panel must exist first, as the handler is its method, and the panel in turn needs
        // the tiles. That is why the button is wired only now.
        video.Does(panel.OnClickWatchVideo);
        page.SceneObject.With(panel, new BackObj { closeBtn = page.Back });
        return panel.Hidden();
    }

    /// <summary>
    /// Adding the component to the well's scene object yields the component, so the caller gets a
    /// VipDetail and reaches the visible block through it.
    /// </summary>
    static VipDetail VipBlock()
    {
        var level = Heading("").Tinted(Theme.Gold).Within(130).AtLeft(108);
        var (bar, points) = (Bar(320, 36, Tone.Gold), Number("").TextSize(22));
        var info = IconButton(Art.Glyphs.Info, size: 68).Named("VipInfo").AtRight(16);
        return Well(Theme.ContentWidth, 104,
                Icon(Art.Vip.Crown, 80).AtLeft(18), level, bar.Holding(points).AtLeft(256), info)
            .Named("Vip").SceneObject.Add(new VipDetail
            {
                vipLevel_Txt = level,
                barValue_Img = bar.Bar!,
                textVipPointValue_Txt = points,
                infoVips_Btn = info,
            });
    }

    static PremiumItemShop PremiumRow()
    {
        var buy = Button("", Tone.Gold, width: TileButtonWidth, height: 76).Named("BuyPremium").AtRight(20);
        var left = Number("").TextSize(24).Within(170).At(0, -16);
        // Takes the same place at the right edge as the buy button, and so starts hidden.
        // PremiumItemShop is given both, and only one of them should show at a time.
        var running = Well(TileButtonWidth, 90, Heading("ACTIVE").TextSize(24).Tinted(Theme.Good).At(0, 18), left)
            .AtRight(20).Hidden();
        // Both figures come from PollaxeDataManager, so the promise changes along with them.
        var promise = $"{PollaxeDataManager.PRENIUM_TOTAL_DAY} days of endless energy and "
            + $"{PollaxeDataManager.NUM_DIAMOD_DAILY_REWARD_PREMIUM} crystals a day";
        return Picture(Art.Ui.RowLit).Named("Premium").Sized(Theme.ContentWidth, 160).Holding(
                Box(140, 140, Rays(190, Theme.Gold.WithAlpha(0.6f)), Icon(Art.Store.Premium, 136)).AtLeft(16),
                Heading("PREMIUM").TextSize(38).Tinted(Theme.Gold).AtLeft(166, 36),
                Paragraph(promise, 280).TextSize(22).Aligned(TextAlign.Left).AtLeft(168, -22),
                buy,
                running)
            .SceneObject.Add(new PremiumItemShop
            {
                CoolDown_Obj = running.SceneObject,
                CoolDown_Txt = left,
                buy_Btn = buy,
                priceText = buy.Caption,
            });
    }

    /// <summary>
    /// The savings are written by hand and must be kept in step with the catalogue. A handful is 80
    /// crystals for 1 dollar, so the 1,000 of the third pack would cost 12.50 that way and sell for
    /// 10, a saving of 20 percent. There are five figures, so a sixth crystal pack would fail here
    /// with an index out of range until it has one of its own.
    /// </summary>
    static InappDiamodItem PackTile(ComboItemPackInappItem pack, int index)
    {
        // What its crystals would cost by the handful.
        ReadOnlySpan<float> savings = [0, 10, 20, 25, 33];
        var buy = Button("", Tone.Gold, width: TileButtonWidth, height: TileButtonHeight).Named("Buy");
        var (amount, doubled) = (AmountLine().At(0, AmountY), AmountLine().Tinted(Theme.Good));
        var usual = Number("").TextSize(22).Tinted(Theme.Dim);
        // The offer's plate covers the usual amount, which stays written beneath it.
        var offer = Layer("OneTimeOffer",
            Tag($"FIRST BUY x{Catalogue.FirstPurchaseFactor}", width: 176).At(0, -14),
            ListRow(TileWidth - 24, 50, Row(10, StruckOut(usual), doubled)).At(0, AmountY));
        // The first pack is the measure for the others and saves nothing, so it has no former
        // price: the label is null, both in the tile and in the entry.
        var before = savings[index] > 0 ? Number("").TextSize(20).Tinted(Theme.Dim) : null;

        // Only the last word of the title fits the tile's heading, so "Crystal Handful" reads
        // "Handful". The offer has to follow the amount that it covers.
        var tile = Tile(pack.title.Split(' ')[^1], pack.sprite_main, Theme.Accent, buy,
            amount, offer, before is null ? null : StruckOut(before).At(0, -90));
        // The tile is renamed from its heading to the product's id, the same id by which the entry
        // knows what it sells.
        var entry = tile.Named(pack.InappItemID).Add(new InappDiamodItem
        {
            inappID = pack.InappItemID,
            salePercent = savings[index],
            priceText = buy.Caption,
            fakePriceText = before,
            oneTimeOffer_Obj = offer,
            resultOneTime_Txt = doubled,
            affterOneTime_Txt = usual,
            resultItem_Txt = amount,
        });
        buy.Does(entry.OnClickBuy);
        return entry;
    }

    /// <summary>
    /// An amount may be null, as the former price of the first pack is. The amounts are laid over
    /// the glow, picture and heading in the order given.
    /// </summary>
    static SceneObject Tile(string name, Sprite? picture, Color light, Button button, params Entity?[] amounts) =>
        ListRow(TileWidth, TileHeight,
            [
                Glow(250, light.WithAlpha(0.4f)).At(0, 58),
                Icon(picture, 168).At(0, 58),
                Heading(name).TextSize(25).Within(TileWidth - 24).AtTop(10),
                .. amounts,
                button.AtBottom(10),
            ]).Named(name).SceneObject;

    static Label AmountLine() => Heading("").TextSize(36).Within(130);

    /// <summary>A red stroke through a line of text, whatever its length.</summary>
    public static Label StruckOut(Label label) => label.Holding(Picture(Art.Store.Strike).Filling(-4, 2, -4, 2));
}
