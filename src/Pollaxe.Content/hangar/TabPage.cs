/*
 * Lays out the page that both hangar tabs share and gathers the widgets a view drives into one
 * TabWidgets. The constructor builds everything but leaves the strip empty and the arrows and
 * upgrade buttons unbound. A page then adds its own figures and extras, and calls Serve with its
 * view and cards, which sizes the strip, places the cards and binds the input.
 */
using Pollaxe.Content.Effects;
using Pollaxe.Content.Kit;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Tabs;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>
/// What the two tabs' pages have in common. From the top: the name, the stage with its pad, the console with figures
/// and buttons, and the strip of cards.
/// </summary>
sealed class TabPage
{
    const float ConsoleTop = 752, ConsoleHeight = 346;
    const float InnerWidth = 640;
    const float ActionHeight = 84, ActionInset = 30;
    const float StripHeight = 190;
    const float OfferTop = 98, OfferGap = 18;

    /// <summary>
    /// The constructor builds the strip and the arrows, and Serve sizes and binds them. Previous
    /// and next flank the large picture; earlier and later flank the strip.
    /// </summary>
    readonly ScrollView strip;
    readonly Button previous, next, earlier, later;

    /// <param name="stageY">The middle of the large picture, from the middle of the screen.</param>
    /// <param name="pictureSize">Its side at scale 1.</param>
    public TabPage(string name, Label coinText, Sprite wildCard, float stageY, float pictureSize, float padWidth)
    {
        var (title, rank) = (Title("").TextSize(52).Within(420), Title("").TextSize(44));
        var picture = Icon(null, pictureSize).Named("Picture");
        // Does not go off when the page opens; it is handed out as Effect_Upgrade, and starting it
        // is left to the holder.
        var burst = new ParticleEmitter(Fx.Celebration(Theme.Accent)) { PlayOnActivation = false, Unscaled = true };
        var notice = Layer("Notice", Sparkle(54).At(-150, 80), Sparkle(36).At(160, 20), Sparkle(28).At(110, 110));
        (previous, next) = (Arrow(Art.Glyphs.Left, "Previous", 72), Arrow(Art.Glyphs.Right, "Next", 72));
        // The box has no height, so its parts are placed from the line at stageY. The pad sinks
        // with its width: 540 puts it 129.6 below the picture's middle.
        var stage = Box(Screen.Width, 0,
            Pad(padWidth).At(0, -padWidth * 0.24f), Glow(padWidth, Theme.Accent.WithAlpha(0.2f)),
            Stage(2.1f, burst), Box(0, 0, picture).Bobbing(), notice,
            previous.AtLeft(Theme.Margin), next.AtRight(Theme.Margin)).At(0, stageY);

        var level = Heading("").Named("Level").Within(250).AtLeft(8);
        var cardButton = IconButton(Art.Glyphs.Plus, Tone.Navy, 66).Named("Cards").AtRight(0);
        var meter = Meter(240, out var cards).AtRight(72);
        // Measured from the right edge, the button takes 0 to 66, the meter 72 to 312 and the wild
        // card's icon 296 to 356, so the icon overlaps the meter's end by 16. The level may reach
        // 258 from the left, which leaves 26 free before the icon at 284.
        var header = Box(InnerWidth, 64, level, meter, Icon(wildCard, 60).AtRight(296), cardButton).AtTop(28);

        var condition = Paragraph("", InnerWidth - 48).TextSize(24);
        var terms = Well(InnerWidth, 80, condition).Named("Terms");
        Terms = terms.SceneObject;
        // The watcher sits on the column, not on the well that it shows and hides. Setting the
        // condition to an empty text is enough to take the well away.
        Offer = Column(OfferGap, terms).With(new ShownWhile(Terms, () => condition.Text != ""));
        var locked = Layer("Locked",
            Row(8, Icon(Art.Glyphs.Lock, 44), Heading("LOCKED").Tinted(Theme.Dim)).AtTopLeft(42, 38),
            Box(InnerWidth, ConsoleHeight - OfferTop - ActionInset, Offer).AtTop(OfferTop));
        // Must exist before Widgets is filled, since that already calls Figure. Its centre is 346
        // / 2 - 160 = 13 above the console's middle, so wells 124 high span 98 to 222 from the top
        // and clear the bottom row, which begins at 346 - 30 - 84 = 232.
        Figures = Row(8).Named("Figures").At(0, ConsoleHeight / 2 - 160);

        var byCoin = Upgrade("UpgradeCoin", Art.Items.Coin, Tone.Green, -162, out var coinPrice);
        var byCrystal = Upgrade("UpgradeCrystal", Art.Items.Diamond, Tone.Blue, 162, out var crystalPrice);
        var (nextCap, evolve) = (Heading("").Tinted(Theme.Good), Button("EVOLVE", Tone.Violet, Art.Hangar.Evolve, 290));
        // Shares the bottom row with the upgrade buttons and the maxed ribbon. Nothing here hides
        // one for another; they are handed out in Widgets to be switched there.
        var capped = Action("Capped",
            Column(0, Note("Evolve to raise the cap to"), Row(8, Heading("LVL"), nextCap)).At(-160, 0),
            evolve.Sized(290, ActionHeight).At(168, 0).Pulsing(0.03f));
        var maxed = Action("Maxed",
            Ribbon("MAX POWER", Tone.Gold, 460), Sparkle().At(-150, 26), Sparkle(30).At(160, -14));

        // Both prices lie on the one buy button, nearly in the same place, so only one should show
        // at a time. The coin price sits 26 to the right, half the width of the socket that hangs
        // on its left.
        var (coinCost, moneyCost) = (Heading(""), Heading("").Within(300));
        coinCost.Holding(Icon(Art.Ui.Socket, 52).AtLeft(-58).Holding(Icon(Art.Items.Coin, 44)));
        var sale = Tag("").AtTopRight(-24, -12).Turned(-8);
        var buy = Button("", Tone.Gold, width: 380, height: ActionHeight).Named("Buy")
            .Holding(coinCost.At(26, 3), moneyCost.At(0, 3), sale);
        // Goes below the terms in the column: 80 + 18 + 84 = 182, which fits the 218 that the
        // locked box has (346 - 98 - 30).
        Offer.With(buy);
        Console = Panel(Screen.Width - 8, ConsoleHeight, header, Figures, locked, byCoin, byCrystal, capped, maxed)
            .Named("Console").AtTop(ConsoleTop).SceneObject;

        // Has no width until Serve knows the strip's ends. The pivot is on the left so that the
        // row's position means its left edge, which Serve relies on.
        var cardRow = Box(0, StripHeight).Named("Cards");
        cardRow.Widget.Pivot = Anchor.Left;
        strip = new() { Content = cardRow, Horizontal = true, Vertical = false };
        (earlier, later) = (Arrow(Art.Glyphs.Left, "Earlier", 50), Arrow(Art.Glyphs.Right, "Later", 50));
        // Filling this also changes the page: Figure adds the damage well, which therefore comes
        // before those a page adds later, and Badged hangs badges on the upgrade buttons.
        Widgets = new()
        {
            content = Layer(name,
                stage,
                Row(Theme.Gap, Well(72, 64, rank), title).AtTop(198),
                new SceneObject("Strip", strip, cardRow).AtBottom(0),
                earlier.AtBottomLeft(2, 68),
                later.AtBottomRight(2, 68),
                Console),
            iconShipChoice = picture,
            nameShip_Txt = title,
            levelShip_Txt = level,
            currentRankTxt = rank,
            notifi_Obj = notice,
            detailNextLevel_Obj = Figures,
            detailDamage_Txt = Figure(Art.Hangar.Damage, "DAMAGE"),
            upgradeCoin_Btn = byCoin,
            upgradeDiamod_Btn = byCrystal,
            priceUpgradeCoin_Txt = coinPrice,
            priceUpgradeDiamod_Txt = crystalPrice,
            notiUpgradeCoin_Obj = byCoin.Badged(),
            notiUpgradeDiamod_Obj = byCrystal.Badged(),
            Effect_Upgrade = burst,
            upgradeSound = Sounds.Upgrade,
            MaxPower_Obj = maxed,
            maxRankObj = capped,
            levelMaxInNextRank_Txt = nextCap,
            cards = cards,
            openEvelution_Btn = evolve,
            openCardEvelution_Btn = cardButton,
            openEvelution_Img = evolve.Icon,
            openCardEvelution_Img = cardButton.Icon,
            lockedObj = locked,
            lockInfo_Txt = condition,
            buyShip_Btn = buy,
            priceBuyShipCoin_Txt = coinCost,
            priceBuyShipMoney_Txt = moneyCost,
            saleShip_Obj = sale.SceneObject,
            sale_txt = sale.Label,
            contenScrollShip = cardRow,
            prevBtnBot = earlier.SceneObject,
            nextBtnBot = later.SceneObject,
            UI_Text_UserCoins = coinText,
        };
    }

    public TabWidgets Widgets { get; }

    public SceneObject Console { get; }

    /// <summary>The well of a locked one's condition, which is shown only when there is a condition to tell.</summary>
    public SceneObject Terms { get; }

    /// <summary>
    /// What a locked one offers, centred under the header: the condition, and below it the ways to get it, of which
    /// only those that apply are shown.
    /// </summary>
    public SceneObject Offer { get; }

    SceneObject Figures { get; }

    /// <summary>A place in the console's bottom row.</summary>
    public static SceneObject Action(string name, params IEnumerable<Entity?> parts) =>
        Box(InnerWidth, ActionHeight, parts).Named(name).AtBottom(ActionInset);

    /// <summary>A count over two bars: the ship's own cards, and behind them the wild ones.</summary>
    public static SceneObject Meter(float width, out CardMeter meter)
    {
        // The wild bar is held before the own one so that it lies behind. Both get the same inset
        // of 4 and so the same full length, which keeps them comparable.
        var (own, all) = (Picture(Art.Ui.Fill.In(Tone.Green)), Picture(Art.Ui.Fill.In(Tone.Violet)));
        meter = new(Number("").Named("Count").TextSize(24), own, all);
        return Picture(Art.Ui.Track).Sized(width, 38).Holding(all.Filling(4), own.Filling(4), meter.numCard_Txt)
            .Named("Meter").SceneObject;
    }

    /// <summary>The widgets of one card of the strip.</summary>
    public static ElementWidgets Card(HangarRecord record)
    {
        var card = Ui.Card(null, "1", record.defaultRank, width: 146, height: 160);
        // The number is read back below as Child(1), after the note at 0; a part put before it in
        // this row would break that lookup.
        var level = Row(5, Note("LVL").TextSize(Theme.SmallestText), Number("").TextSize(23)).AtBottom(10);
        card.Label.Hidden();
        // Both tags take the same corner, so one would cover the other if both were shown.
        var (sale, fresh) = (Tag("", width: 84).AtTopLeft(-8, -4), Tag("NEW", Tone.Green, 84).AtTopLeft(-8, -4));
        var ready = Icon(Art.Hangar.Evolve, 50).AtTopRight(-10, -8).Pulsing(0.15f);
        var button = Pressable(record.itemName, card).Sounding(Sounds.Select).Holding(level, sale, fresh, ready);
        return new()
        {
            choice_Btn = button,
            shipIcon = card.Picture,
            frame = card.Image,
            rankFrames = Art.Ui.Card.All,
            levelShip_txt = level.Child(1).Require<Label>(),
            sale_txt = sale.Label,
            choiceObj = card.Selection,
            saleObj = sale.SceneObject,
            noti_Obj = button.Badged(),
            newShipObj = fresh.SceneObject,
            isCanUpRankObj = ready.SceneObject,
        };
    }

    /// <summary>Adds a well to the row of figures, and hands back the label of its value.</summary>
    public Label Figure(Sprite icon, string caption)
    {
        // Three wells fill the row exactly: 3 × 208 + 2 × 8 = 640, the console's inner width. A
        // fourth would need narrower ones.
        var value = Number("").Named(caption).Within(190).AtBottom(18);
        var title = Row(6, Icon(icon, 42), Note(caption).TextSize(Theme.SmallestText)).AtTop(16);
        Figures.With(Well(208, 124, title, value));
        return value;
    }

    /// <summary>Puts the view on the page, binds the buttons to it, and lays the cards along its strip.</summary>
    public void Serve(HangarTabView view, IReadOnlyList<ShopElement> cards)
    {
        // The ends are the row's left edge, from the strip's middle, at either end of the scroll.
        // With ends of -300 and -500 the strip is 600 wide and the row 800: it starts flush left
        // at -300, and when scrolled to -500 its right edge stands at 300, flush right.
        var (first, last) = view.StripEnds;
        var (row, middle) = (Widgets.contenScrollShip, (cards.Count - 1) / 2f);
        strip.Sized(-2 * first, StripHeight);
        row.Sized(-first - last, StripHeight).Widget.AnchoredPosition = new(first, 0);
        // Centres the cards on the row in list order: four have their middle at 1.5 and stand at
        // -1.5, -0.5, 0.5 and 1.5 pitches. An empty list places nothing. Each card's logic is put
        // on its own button.
        foreach (var (index, card) in cards.Index())
            row.With(card.ui.choice_Btn.Holding(card).At((index - middle) * HangarTabView.CardPitch, 0));

        Widgets.content.With(view);
        Widgets.iconShipChoice.Scaled(view.PictureScale);
        Widgets.upgradeCoin_Btn.Does(() => view.OnClickUpgrade(isUpgradeByCoin: true));
        Widgets.upgradeDiamod_Btn.Does(() => view.OnClickUpgrade(isUpgradeByCoin: false));
        // The arrows beside the strip do the same as those beside the picture: they step the
        // chosen ship by one and do not scroll by themselves.
        foreach (var (arrow, step) in ((Button, int)[])[(previous, -1), (earlier, -1), (next, 1), (later, 1)])
            arrow.Does(() => view.OnClickNextShip(step));
        strip.OnScrolled.Bind(view.scrollbarCallBack);
    }

    static Button Arrow(Sprite glyph, string name, float size) =>
        IconButton(glyph, Tone.Navy, size).Named(name).Sounding(Sounds.Swipe);

    /// <summary>
    /// The button's own caption stays empty, as a row with the word and the price takes its place;
    /// the price label goes out for the view to fill. At 312 wide and centred on -162 and 162, the
    /// two buttons leave a gap of 12 and end at 318 on either side, inside the 640 of the console.
    /// </summary>
    static Button Upgrade(string name, Sprite currency, Tone tone, float x, out Label price)
    {
        var amount = Amount(currency, "", 40);
        price = amount.Label.TextSize(28);
        return Button("", tone, width: 312, height: ActionHeight).Named(name).AtBottom(ActionInset, x)
            .Holding(Row(10, Heading("UPGRADE").TextSize(24), amount).At(0, 3));
    }
}
