/*
 * Lays out the page where chests are opened and the box that tells what the super chest holds, and
 * makes the reward card that both this box and ChestShow use. Shelf first fills a ChestMainMenu
 * with its widgets, then places those widgets on the page, so a widget is made once and known to
 * both. Contents is registered by name and runs when the box is asked for. The texts left empty
 * here are handed over as fields for the menu or the box to fill.
 */
using Pollaxe.Content.Menus;
using Pollaxe.Rewards.Chests;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The home scene's shelf of chests, and the list of what the super chest holds.</summary>
public static class ChestScreens
{
    const float TileWidth = 332, TileHeight = 490, ButtonWidth = 280;

    public static void Register() => CommonBoxes.Add("InfoRewardChest", Contents);

    /// <summary>Hidden. Its object and its show's are both roots of the scene.</summary>
    public static ChestMainMenu Shelf()
    {
        // The menu wants the inner label and bar of these two, while the layout wants the whole
        // widgets, so both are kept in locals.
        var (price, keys) = (Amount(Art.Items.Diamond, "", 54), Bar(400, 60, Tone.Gold));
        var bundle = PriceButton(Art.Items.Diamond, "", ButtonWidth).Named("OpenTen");
        var (count, superChest) = (Heading(""), Icon(Art.Prizes.Shut[Palettes.Chest.Super], 350).At(0, 18));
        var page = Page("ChestPanel", "CHESTS");
        var panel = new ChestMainMenu
        {
            content = page.Body,
            watchVideoOpenChest_Btn = Button("", Tone.Green, width: ButtonWidth).Named("OpenOne"),
            iconWatchVideo_Img = Row(10, Icon(Art.Glyphs.Video, 48), Heading("WATCH")).Named("Watch"),
            iconOpenFree_Txt = Heading("FREE").SceneObject,
            buyDiamodOverVideo = price.SceneObject,
            textOpenChestVideo = Heading("OPEN").SceneObject,
            priceVideo_Txt = price.Label,
            buyDiamodOpenChest_Btn = bundle,
            priceDiamod_Txt = bundle.Caption,
            iconSupperChest = superChest.SceneObject,
            infoSuperChest_Btn = IconButton(Art.Glyphs.Info, size: 68).AtTopRight(18, 18),
            valueBarSuperChest_Img = keys.Bar!,
            valueSuperChest_Txt = count,
            openSupperChest_Btn = Pressable("OpenSuper", Box(Theme.ContentWidth, 520,
                Picture(Art.Ui.RowLit).Filling(),
                Layer("Light", new Clipper(), Rays(760, Theme.Gold.WithAlpha(0.55f)).At(0, 18)).Filling(8),
                superChest, Sparkle(52).At(-190, 110), Sparkle(36).At(200, -40),
                Title("SUPER CHEST").TextSize(46).Tinted(Theme.Gold).AtTop(20),
                keys.Holding(count, Icon(Art.Items.UniverseKey, 100).AtLeft(-52)).AtBottom(34))),
            viewShowOpenChest = ChestShow.Build(),
        };
        // The button has an empty caption and four faces laid over one another instead: watch,
        // free, a diamond price and plain open. Which of them shows is not settled here, so a new
        // face needs the menu to switch it as well.
        panel.watchVideoOpenChest_Btn.Skin.Face.With(Box(0, 0,
            panel.iconWatchVideo_Img, panel.iconOpenFree_Txt, price, panel.textOpenChestVideo).At(0, 3));
        // This has to follow the initializer, as it reads the button and the price object from the
        // panel. It is given the price object itself, whose state tells it whether a price is
        // showing.
        panel.watchVideoOpenChest_Btn.SceneObject.Add(
            new GoldWhilePriced(panel.watchVideoOpenChest_Btn.Skin, panel.buyDiamodOverVideo));
        // The info button is held by the large super chest button and so moves with it. Below them
        // the two tiles share a row, and the bundle's title takes its number from
        // ChestMainMenu.BundleSize, so the two cannot drift apart.
        page.Holding(Column(Theme.Gap,
            panel.openSupperChest_Btn.Holding(panel.infoSuperChest_Btn),
            Row(Theme.Gap,
                Tile("CHEST", "One a day is free", panel.watchVideoOpenChest_Btn, Chest(240).At(0, 30)),
                Tile($"{ChestMainMenu.BundleSize} CHESTS", "Cards, keys and more", bundle,
                    Chest(150).At(-76, 84), Chest(150).At(76, 84), Chest(200).At(0, 8)))).AtTop(0));
        // The show built above is referred to by the panel but is not put under this page, so
        // whoever adds the shelf to a scene must add the show too.
        return page.SceneObject.With(new BackObj { closeBtn = page.Back }).Hidden().Add(panel);

        static Image Chest(float size) => Icon(Art.Prizes.Shut[Palettes.Chest.Normal], size);
    }

    /// <summary>A reward on a plate, in a card's frame if it is one. It is a fifth higher than wide.</summary>
    public static RewardChestElement Reward(float width)
    {
        // Nearly every measure follows from the width, so one layout serves several sizes. At 270
        // the plate is 324 high with an icon of about 211; at 122 it is about 146 high with an
        // icon of 95. The 16 kept free beside the number is fixed and so weighs more on a small
        // card.
        var element = new RewardChestElement
        {
            cardShipObj = Picture(Art.Ui.Card.Of(Rank.B)).Filling().SceneObject,
            iconReward_Img = RewardViews.Slot(0.78f * width).At(0, width * 0.12f),
            valueReward_Txt = Number("").TextSize(width * 0.21f).Within(width - 16).AtBottom(width * 0.08f),
        };
        // The frame comes first and lies behind the icon and the number.
        return ListRow(width, width * 1.2f, element.cardShipObj, element.iconReward_Img, element.valueReward_Txt)
            .Named("Reward").SceneObject.Add(element);
    }

    /// <summary>
    /// The glow and the chests come before the texts and the button, so that a large chest cannot
    /// cover them.
    /// </summary>
    static Image Tile(string name, string note, Button button, params Entity?[] chests) =>
        ListRow(TileWidth, TileHeight,
            [
                Glow(360, Theme.Accent.WithAlpha(0.45f)).At(0, 36), .. chests,
                Heading(name).AtTop(20), Note(note).AtBottom(124), button.AtBottom(22),
            ]);

    static SceneObject Contents()
    {
        // One width serves both the grid's cells and the cards put into them. The factor 1.2
        // repeats the shape of Reward, giving cells of 160 by 192, and must change along with it.
        const float Width = 160;
        var (detail, grid) = (Paragraph(""), Grid(3, new(Width, Width * 1.2f), Theme.Gap));
        var chest = Box(0, 190,
            Glow(380, Theme.Gold.WithAlpha(0.5f)), Icon(Art.Prizes.Shut[Palettes.Chest.Super], 250));
        var popup = Popup("InfoRewardChestBox", "", chest, detail, grid);
        return popup.As(new InfoRewardChestBox
        {
            nameChest_Txt = popup.Title,
            detail_Txt = detail,
            contentPool = grid,
            rewardPrefab = new(() => Reward(Width).SceneObject),
        });
    }
}
