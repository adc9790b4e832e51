/*
 * Assembles the wingman tab and returns the controller that runs it. A TabPage supplies the stage,
 * figures and offer area. Build adds the craft and collect actions, a view over the page's
 * widgets, a card per wingman and a strip of skill buttons. The view and the cards go both to the
 * page, through Serve, and to the controller, so the two work on the same objects.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Skills;
using Pollaxe.Hangar.Tabs;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The page of the wingman tab, whose smaller stage leaves room for the skills.</summary>
static class WingmanPage
{
    const float SkillSize = 76;

    public static MiniShipSceneController Build(Label coinText)
    {
        var page = new TabPage(
            "Wingmen", coinText, Art.Items.WingmanCard, stageY: 250, pictureSize: 180, padWidth: 380);
        var (ui, wingmen) = (page.Widgets, WingmanTable.Catalogue.miniShipData);
        // Its condition runs to three lines, set flush left as a list.
        page.Terms.Sized(page.Terms.Widget.Width, 112);
        ui.lockInfo_Txt.Aligned(TextAlign.Left).Within(400).Hug = Hug.Both;

        var craft = Button("CRAFT", Tone.Green, Art.Hangar.Craft, 380, 84).Pulsing(0.03f);
        var craftable = TabPage.Action("Craftable", craft).Hidden();
        var collect = TabPage.Action("Collect", Note("Its cards are found in chests."));
        page.Offer.With(craftable, collect);
        // The collect note shows while neither the buy button nor the craft action is active.
        // Switching on either one takes the note away, so nothing has to hide it by hand.
        page.Offer.With(new ShownWhile(collect, () => !ui.buyShip_Btn.SceneObject.Active && !craftable.Active));

        var view = new MiniShipSceneView
        {
            ui = ui,
            detailTimeLife_Txt = page.Figure(Art.Hangar.Lifetime, "DURATION"),
            LuckSkill_Txt = page.Figure(Art.Hangar.Luck, "LUCK"),
            craftNotif_Btn = craft,
        };
        // The strip gets as many buttons as the wingman with the most skills needs: counts of 2, 4
        // and 3 give four. Max throws on an empty sequence, so the catalogue must hold at least
        // one wingman.
        var skills = Skills(wingmen.Max(wingman => wingman.baseDataSkill.Count));
        ui.content.With(skills);
        List<ShopElement> cards = [.. wingmen.Select(Card)];
        page.Serve(view, cards);
        return new() { view = view, shipList = cards, skilMSController = new() { view = skills } };
    }

    /// <summary>
    /// The card count hangs on the choice button and starts hidden. The element keeps its scene
    /// object to switch it and its label to write it.
    /// </summary>
    static MiniShipShopElement Card(MiniShipModelData wingman)
    {
        var (ui, count) = (TabPage.Card(wingman), Amount(Art.Items.WingmanCard, "", 34).AtBottom(7));
        ui.choice_Btn.Holding(count.Hidden());
        return new() { ui = ui, cardObj = count.SceneObject, numCard_Txt = count.Label };
    }

    static MiniShipSkillSceneView Skills(int count)
    {
        var view = new MiniShipSkillSceneView
        {
            lstChoiceElement = [.. Enumerable.Range(1, count).Select(Skill)],
            nameSkil_Txt = Heading("").TextSize(28).Within(360).Tinted(Theme.Gold).AtTopLeft(24, 14),
            textDetailSkill_Txt = Text("").TextSize(22).Within(632).AtBottomLeft(24, 18),
            avalible_Text = Note("Available at rank"),
            conditionUnlockSkill_Txt = Heading("").TextSize(30),
            commingSoon_Txt = Heading("COMING SOON"),
            boardInfo_Img = ListRow(Theme.ContentWidth, 102),
        };
        // The name, the detail, the rank line and the coming soon heading share one board, so the
        // view's fields decide which of them can be read at a time.
        view.boardInfo_Img.Holding(view.nameSkil_Txt, view.textDetailSkill_Txt, view.commingSoon_Txt,
            Row(8, view.avalible_Text, view.conditionUnlockSkill_Txt).AtTopRight(24, 12));
        return Column(10, Row(Theme.WideGap, view.lstChoiceElement), view.boardInfo_Img).Named("Skills").AtTop(566)
            .Add(view);
    }

    static SkillChoiceElement Skill(int number)
    {
        var (icon, chosen) = (Icon(null, SkillSize), Picture(Art.Ui.Selection).Filling(-12));
        var works = Icon(Art.Ui.Check, 36).AtBottomRight(-10, -6);
        var button = Pressable($"Skill {number}", Box(SkillSize, SkillSize, icon, chosen, works))
            .Sounding(Sounds.Select);
        // The frame and the check mark are kept as scene objects, so being chosen and being
        // unlocked can be shown independently of each other and of the icon.
        return button.SceneObject.Add(new SkillChoiceElement
        {
            iconSkill = icon,
            unlockObj = works.SceneObject,
            choiseObj = chosen.SceneObject,
            buttonChoise = button,
        });
    }
}
