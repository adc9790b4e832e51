/*
 * Builds the evolution and crafting popups, both hidden at first. Each method lays out widgets
 * that are mostly blank and then hands those same widgets to the component that fills them in, so
 * writing to its fields changes what is on screen. Evolution splits this between a view and a
 * controller, while Craft puts it all in one CraftScene. Both rely on Layered for hiding and
 * closing, on Deciding for the main button and on Portrait for the picture.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Hangar.Panels;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The panels for evolving and crafting, and the show that follows either.</summary>
static class WorkshopPanels
{
    const float Width = Theme.PopupContentWidth;
    /// <summary>
    /// Portrait fits a picture to this size and then scales it by the wanted size over this one:
    /// 280 gives a scale of 1.4, and 320 gives 1.6.
    /// </summary>
    const float WingmanPicture = 200;
    /// <summary>
    /// These rows come below the fixed row for the max level. StatLine leaves their icons and
    /// numbers blank.
    /// </summary>
    const int StatLines = 3;

    /// <summary>
    /// Ready and NotReady are the two plates that both popups hand to their components, to be put
    /// on the button that Deciding makes.
    /// </summary>
    static Sprite Ready => Art.Ui.Button.In(Tone.Green);

    static Sprite NotReady => Art.Ui.Button.In(Tone.Grey);

    public static EvolutionSceneController Evolution()
    {
        var (picture, name) = (Portrait(280), Title("").TextSize(44).Within(260));
        var (rank, cap) = (Title("").TextSize(84), Number("").Tinted(Theme.Good));
        // The list is filled once and used twice, in the column and in infoEvolList, so the order
        // of the list is the order of the rows from top to bottom.
        List<EvolutionInfoElement> lines = [.. Enumerable.Range(0, StatLines).Select(_ => StatLine())];
        var (own, wild) = (Card(null, "0", Rank.B, 104, 128), Card(null, "0", Rank.A, 104, 128));
        var (evolve, price) = (Deciding("Evolve"), Amount(Art.Items.Diamond, "", 52));
        // Meter gives its meter back through cards while the popup is being laid out, so the view
        // that needs it has to be made after this statement.
        var popup = Popup("Evolution", "EVOLUTION",
            Box(Width, 280,
                Box(0, 0, Rays(380, Theme.Accent.WithAlpha(0.45f)), picture.Bobbing(6)).At(-130, 0),
                Column(0, name, Note("NEXT RANK"), rank).At(145, 0)),
            Column(6, [StatRow(Icon(Art.Hangar.Evolve, 46), Row(10, Text("Max level"), cap)), .. lines]),
            Row(Theme.Gap, own, Icon(Art.Glyphs.Plus, 30), wild,
                Column(6, Note("CARDS"), TabPage.Meter(240, out var cards))),
            evolve.Holding(Row(Theme.Gap, Heading("EVOLVE"), price).At(0, 3)));

        var view = new EvolutionSceneView
        {
            content = popup.SceneObject,
            backObj = popup.Layered(),
            iconPlane = picture,
            iconPlaneCard = own.Picture,
            iconPlaneCardAll = wild.Picture,
            namePlane_Txt = name,
            nextRank_Txt = rank,
            maxLevelNextRank_Txt = cap,
            numCardPlane_Txt = own.Label,
            numCardPlaneAll_Txt = wild.Label,
            priceEvol_Txt = price.Label,
            cards = cards,
            Evolution_Btn = evolve,
            Evolution_Img = evolve.Skin.Plate!,
            notCanRankSprite = NotReady,
            canUpRankSprite = Ready,
            infoEvolList = lines,
            lstSpriteInfo = [Art.Hangar.Damage, Art.Hangar.Power, Art.Hangar.Lifetime, Art.Hangar.Luck],
        };
        // The view and the controller sit on the same scene object, and the controller also holds
        // the view directly.
        return popup.SceneObject.With(view).Add(new EvolutionSceneController { view = view });
    }

    public static CraftScene Craft()
    {
        var (picture, name, rank) = (Portrait(320), Title("").TextSize(48).Within(400), Title("").TextSize(40));
        var (card, craft) = (Card(null, "", Rank.A, 104, 128), Deciding("Make"));
        // The shortage line is active from the start inside the hidden popup. CraftScene gets its
        // scene object as notEnuoghCard_Obj, to switch it apart from the meter above it.
        var shortage = Text("Not enough cards yet").Tinted(Theme.Bad);
        // The title is left blank here and handed over as title_Txt, so the heading is
        // CraftScene's to write.
        var popup = Popup("Craft", "",
            Box(Width, 290, Rays(440, Theme.Gold.WithAlpha(0.5f)), picture.Bobbing(6)),
            Row(Theme.Gap, Well(68, 60, rank), name),
            Well(Width, 160, card.AtLeft(24),
                Column(8, Note("CARDS"), TabPage.Meter(350, out var cards), shortage).At(64, 0)),
            craft.Holding(Row(10, Icon(Art.Hangar.Craft, 52), Heading("CRAFT")).At(0, 3)));
        return popup.SceneObject.Add(new CraftScene
        {
            content = popup.SceneObject,
            backObj = popup.Layered(),
            title_Txt = popup.Title,
            namePlane_Txt = name,
            rank_Txt = rank,
            iconShip_Img = picture,
            iconShipCard_Img = card.Picture,
            cards = cards,
            notEnuoghCard_Obj = shortage.SceneObject,
            craft_Btn = craft,
            craft_Img = craft.Skin.Plate!,
            notCanCraftSprite = NotReady,
            canCraftSprite = Ready,
        });
    }

    /// <summary>Hides the popup until it is shown, and has it close at once.</summary>
    static BackObj Layered(this Popup popup) => popup.Hidden().SceneObject.Add(new BackObj { closeBtn = popup.Close });

    /// <summary>A button that answers even while it looks grey, and so leaves its picture to the panel.</summary>
    static Button Deciding(string name)
    {
        var button = Button("", Tone.Green, width: 380).Named(name);
        // With looks of its own the button could put its own plate back over the Ready or NotReady
        // sprite. Skin.Plate goes to the panels as Evolution_Img and craft_Img.
        button.Skin.Looks = null;
        return button;
    }

    /// <summary>A wingman's picture is the smaller, so both kinds are fitted to that and then enlarged.</summary>
    static Image Portrait(float size) => Icon(null, WingmanPicture).Scaled(size / WingmanPicture);

    /// <summary>
    /// The text starts at 88, which leaves a gap of 20 after an icon 46 wide that starts at 22. A
    /// wider icon needs the second offset moved as well.
    /// </summary>
    static Image StatRow(Image icon, Entity text) => Well(Width, 62, icon.AtLeft(22), text.AtLeft(88));

    static EvolutionInfoElement StatLine()
    {
        var line = new EvolutionInfoElement { icon = Icon(null, 46), infoTxt = Number("") };
        return StatRow(line.icon, line.infoTxt).SceneObject.Add(line);
    }
}
