/*
 * Builds the popup shown before a level and the one that sells items, and registers both builders
 * by name. Each builder makes its widgets first, then lays them out in a popup and hands the same
 * widgets to a SelectItemBox or BuyItemBox, which runs them. Texts and icons left empty here are
 * for those objects to fill. The grid of items starts empty too, and its rows come from the
 * ItemRow template.
 */
using Pollaxe.Content.Hangar;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Hangar.Rent;
using Pollaxe.Rewards.Wheel;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Map;

/// <summary>The box before a level, and the one that sells its items.</summary>
public static class PreLevelPopups
{
    const float Width = Theme.PopupContentWidth;

    // The items stand two by two. In each tile the icon is on top, and under it the video badge and, right of it,
    // the control of the item's state.
    const float TileGap = 6, TileWidth = (Width - TileGap) / 2, TileHeight = 194;
    /// <summary>
    /// Video badge, gap and control make 60 + 10 + 150 = 220, which has to fit within TileWidth.
    /// </summary>
    const float ControlWidth = 150, ControlHeight = 62, VideoSize = 60, ControlGap = 10, ControlBottom = 16;
    /// <summary>
    /// Centres the pair in the tile: ControlX is 70 / 2 = 35 and VideoX is 35 - 105 - 10 = -80. The
    /// badge then spans -110 to -50 and the control -40 to 110, equally far from the middle on both
    /// sides.
    /// </summary>
    const float ControlX = (VideoSize + ControlGap) / 2, VideoX = ControlX - (ControlWidth + VideoSize) / 2 - ControlGap;

    /// <summary>
    /// The template is typed by SelectItemButton, so BuildItemRow has to leave that component on
    /// the object it returns.
    /// </summary>
    static readonly Template<SelectItemButton> ItemRow = new(BuildItemRow);

    /// <summary>It stands above the rows, at the right end of the rewards.</summary>
    static readonly Template<ButtonRentShip> Rent =
        new(() => RentPopups.RentButton().Floating().AtTopRight(0, -192).Scaled(0.84f));

    /// <summary>
    /// One list, shared by each box that SelectItems builds.
    /// </summary>
    static readonly BuyItemDatabase Items =
        new() { itemList = [ItemTable.Upgrade, ItemTable.Bomb, ItemTable.Pow, ItemTable.Shield] };

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage: 30 for Upgrade, 15 for Energy.
    /// Keep the total when changing one. The Energy entry is written out because Prize takes an
    /// item from the table, and its valueResult of 15 is an amount, apart from its weight.
    /// </summary>
    static readonly WheelPrizeMainMenuDatabase VideoPrizes = new()
    {
        itemSlotList =
        [
            Prize(ItemTable.Upgrade, weight: 30),
            Prize(ItemTable.Bomb, weight: 25),
            Prize(ItemTable.Pow, weight: 15),
            Prize(ItemTable.Shield, weight: 15),
            new()
            {
                additionItem = ItemType.Energy, icon = Art.Items.Energy, description = "Energy",
                valueResult = 15, maxWeight = 15,
            },
        ],
    };

    public static void Register()
    {
        // The builders are passed uncalled. Register has to run before either box is asked for by
        // name.
        CommonBoxes.Add("SelectItemBox", SelectItems);
        CommonBoxes.Add("BuyItemBox", BuyItem);
    }

    /// <summary>
    /// Icon and text come from the item itself, so a prize looks as it does in the item's row. No
    /// valueResult is set, which leaves the default of WheelItemPrize.
    /// </summary>
    static WheelItemPrize Prize(SelectItemType item, float weight) =>
        new() { additionItem = item.itemType, icon = item.sprite, description = item.decription, maxWeight = weight };

    /// <summary>
    /// The order matters: the layout and the box both need the widgets, and the clicks can be bound
    /// only once the box exists.
    /// </summary>
    static SceneObject SelectItems()
    {
        ChooseModeButton[] modes =
            [Mode(ModePlay.Easy, Tone.Green), Mode(ModePlay.Normal, Tone.Blue), Mode(ModePlay.Hard, Tone.Red)];
        var rewards = RewardViews.LevelRewards();
        // Four items make two rows, 2 × 194 + 6 = 394 high, so the grid that starts at 398 ends at
        // 792. A third row would end at 992, beyond the popup's height of 970.
        var rows = Grid(2, new(TileWidth, TileHeight), TileGap).Named("Items");

        var prize = Icon(null, 54);
        var video = VideoButton("FREE", 236, 96).Named("RandomItem");
        // The icon joins the object that holds the caption, so that it stands with the word and
        // not loose on the button. The cost on the play button is added the same way.
        video.Caption.SceneObject.Parent!.With(prize);
        var cost = Amount(Art.Items.Energy, "", 46);
        var play = Button("PLAY", Tone.Green, width: 290, height: 96);
        play.Caption.SceneObject.Parent!.With(cost);
        var hand = Hand().At(100, -26).Hidden();
        play.Holding(hand);

        // It lies under the two buttons, and shows when a locked difficulty hides them.
        var locked = Paragraph("Win the easier mode to unlock.", 500).Tinted(Theme.Dim);
        // The title is blank because the box gets it as levelText.
        var popup = Popup("SelectItemBox", "", height: 970,
            Row(12, modes).AtTop(80),
            Subtitle("FIRST WIN REWARDS", 60).AtTop(188, -60),
            rewards.AtTop(222, -60),
            Subtitle("TAKE ALONG", 180).AtTop(358),
            rows.AtTop(398),
            locked.AtBottom(92).Holding(new ShownWithout { Other = play.SceneObject, Label = locked }),
            Row(14, video, play).AtBottom(60));

        // The canvas group made here must also be put on the popup, as the return below does, or
        // the box would hold one that affects nothing.
        var box = new SelectItemBox
        {
            targetPlay = hand,
            levelText = popup.Title,
            enegryNeedText = cost.Label,
            enegryIconObj = cost.SceneObject,
            buyItemDatabase = Items,
            buttonContainer = rows,
            buttonPrefab = ItemRow,
            rentShipPrefab = Rent,
            buttonPlay = play,
            canvasGroup = new(),
            modeButtons = modes,
            rewardLevel = rewards,
            watchVideoRandomItem = video,
            iconRewardVideoRandom = prize,
            database = VideoPrizes,
            rewardNotify = RewardViews.Notice(),
        };
        popup.Panel.With(StoreButton().Does(box.OnClickInappButton));
        // Click and release are bound apart. Each button has its own click handler, but both send
        // the release to PointerUpStartButtons.
        play.Does(box.OnClickStartButton).Holding(new PointerEvents { OnRelease = box.PointerUpStartButtons });
        video.Does(box.OnClickWatchVideoRandomItem)
            .Holding(new PointerEvents { OnRelease = box.PointerUpStartButtons });
        return popup.As(box).With(box.canvasGroup, box.rewardNotify);
    }

    /// <summary>
    /// The wing is the length of the line on either side, shorter for longer words: 60 beside FIRST
    /// WIN REWARDS, 180 beside TAKE ALONG.
    /// </summary>
    static SceneObject Subtitle(string text, float wing) =>
        Row(12, Divider(wing), Heading(text).TextSize(23).Tinted(Theme.Accent), Divider(wing));

    /// <summary>
    /// The open and the locked face fill the same box and neither is hidden here, so it falls to
    /// ChooseModeButton to show the right one.
    /// </summary>
    static ChooseModeButton Mode(ModePlay mode, Tone tone)
    {
        // The caption is the enum member's name, so renaming a member changes what the player
        // reads.
        var name = $"{mode}".ToUpperInvariant();
        var star = Stars(earned: 1, count: 1, size: 38).At(0, 20);
        var face = Picture(Art.Ui.Button.In(tone)).Filling().Holding(star, Heading(name).TextSize(26).At(0, -14));
        var locked = Picture(Art.Ui.Button.In(Tone.Grey)).Filling()
            .Holding(Icon(Art.Glyphs.Lock, 34).At(0, 20), Heading(name).TextSize(26).Tinted(Theme.Dim).At(0, -14));
        var chosen = Picture(Art.Ui.Selection).Filling(-12).Hidden();
        var choice = new ChooseModeButton
        {
            modePlay = mode,
            activeStar = star.Stars[0],
            chosseObj = chosen.SceneObject,
            lockPanel = locked.SceneObject,
            activePanel = face.SceneObject,
        };
        return Pressable(name, Box(172, 92, face, locked, chosen)).Sounding(Sounds.Select).Does(choice.ChosseHandle)
            .SceneObject.Add(choice);
    }

    static SceneObject BuildItemRow()
    {
        var icon = Icon(null, 96).AtTop(16);
        var count = Number("").TextSize(28).Within(60).AtTop(80, 54);
        // BUY, EQUIP, ON and the endless mark share one spot in the tile, and SelectItemButton
        // gets each as an object to show or hide.
        var (buy, equip) = (Control("BUY", Tone.Gold), Control("EQUIP", Tone.Blue));
        var unequip = Control("ON", Tone.Green, Art.Glyphs.Tick).Named("Unequip");
        // The lit background and the ON button sit in one layer, so a single switch turns both on
        // or off.
        var equipped = Layer("Equipped", Picture(Art.Ui.RowLit).Filling(), unequip).Hidden();
        var endless = Amount(Art.Items.Unlimited, "FREE", 44).Named("Endless").AtBottom(ControlBottom + 4, ControlX);
        var video = IconButton(Art.Glyphs.Video, Tone.Violet, VideoSize).AtBottom(ControlBottom, VideoX)
            .Holding(Badge("+1"));
        var row = new SelectItemButton
        {
            numText = count,
            numTextObject = count.SceneObject,
            itemImage = icon,
            buyButton = buy.SceneObject,
            equipButton = equip.SceneObject,
            unEquipButton = equipped,
            infinityItemObj = endless.SceneObject,
            watchVideoButton = video.SceneObject,
            whoperMat = new(Hue: 0, Saturation: 1.1f, Brightness: 1.25f),
            BgButton = icon.SceneObject,
        };
        buy.Does(row.OnClickBuyAction);
        equip.Sounding(Sounds.Confirm).Does(row.OnClickEquipButton);
        unequip.Does(row.OnClickUnEquipButton);
        video.Does(row.CallWatchVideo);
        // The lit layer comes first, to lie behind the icon and the count.
        return ListRow(TileWidth, TileHeight, equipped, icon, count, video, buy, equip, endless, row).SceneObject;

        static Button Control(string caption, Tone tone, Sprite? glyph = null) =>
            Button(caption, tone, glyph, width: ControlWidth, height: ControlHeight).AtBottom(ControlBottom, ControlX);
    }

    static SceneObject BuyItem()
    {
        var (icon, name) = (Icon(null, 150).Bobbing(6), Title("").TextSize(46).Tinted(Theme.Gold));
        // Kept as an array, because the same buttons are laid out below and give their captions to
        // the box for the prices.
        Button[] buttons = [.. BuyItemBox.Packs.Select(pack =>
            PriceButton(Art.Items.Diamond, "", 160, 70).Named($"Buy {pack.Count}"))];
        // One heap for each pack. Packs must hold exactly three: a fourth would run past the
        // heaps, and fewer would leave buttons[2] missing.
        Image[][] heaps = [Heap(1), Heap(3), Heap(6)];
        // The glow grows stronger with the pack: alpha 0.2, 0.4, then 0.6. Only the last pack gets
        // the tag.
        var packs = BuyItemBox.Packs.Select((pack, i) => ListRow(172, 290,
            Glow(210, Theme.Accent.WithAlpha(0.2f + 0.2f * i)).At(0, 60),
            Box(0, 0, heaps[i]).At(0, 66),
            Title($"×{pack.Count}").TextSize(44).At(0, -26),
            buttons[i].AtBottom(12),
            i == heaps.Length - 1 ? Tag("BEST").AtTop(-18) : null));
        var popup = Popup("BuyItemBox", "BUY ITEMS",
            Box(Width, 170, Rays(300, Theme.Gold.WithAlpha(0.5f)), icon), name, Row(12, packs));
        // The ten icons of the three heaps go in as one flat list, smallest heap first.
        return popup.As(new BuyItemBox
        {
            iconItemShow = icon,
            nameItemTxt = name,
            closeButton = popup.Close,
            buys_Btn = buttons,
            priceX3_Txt = buttons[0].Caption,
            priceX9_Txt = buttons[1].Caption,
            priceX18_Txt = buttons[2].Caption,
            IconItems = [.. heaps.SelectMany(heap => heap)],
            sprteIconItem = [Art.Items.Upgrade, Art.Items.Shield, Art.Items.Pow, Art.Items.Bomb],
        });
    }

    /// <summary>Icons stacked as a pyramid, which are the smaller the more there are.</summary>
    static Image[] Heap(int count)
    {
        // Rows of one, two and three, from the top down, so only counts of 1, 3 and 6 make a full
        // pyramid. Zero or more than 6 throws. The bottom row's middle icon comes last, to lie
        // over its neighbours.
        Vector2[] places =
            [new(0, 0), new(-0.5f, -0.75f), new(0.5f, -0.75f), new(-1, -1.5f), new(1, -1.5f), new(0, -1.5f)];
        // One icon is 100 wide, three are about 76 each and six about 64.
        var size = 100 / MathF.Pow(count, 0.25f);
        // Half the depth of the lowest row, taken off each place to centre the heap on its box.
        // With three icons it is -0.375, which puts the top one about 17 up and the others 17
        // down.
        var middle = places[count - 1].Y / 2;
        return [.. places[..count].Select(place =>
            Icon(null, size).At(place.X * size * 0.7f, (place.Y - middle) * size * 0.6f))];
    }

    /// <summary>Draws a label only while another object is hidden.</summary>
    sealed class ShownWithout : Component
    {
        public required SceneObject Other { get; init; }
        public required Label Label { get; init; }

        /// <summary>
        /// Checked anew in each frame. It switches the label and not the object that carries both,
        /// so this component keeps running and can bring the label back.
        /// </summary>
        protected override void LateFrame() => Label.Enabled = !Other.Active;
    }
}
