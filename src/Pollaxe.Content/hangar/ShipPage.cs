/*
 * Fills the shared TabPage with what only ships have: VIP points, two more figures, a star rating
 * and tutorial hints. The view is made around the page's widgets, then one card for each catalogue
 * record, and Serve joins the two at the end because it needs both. The caller receives the same
 * view and card list for its controller.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar.Tabs;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The page of the ship tab.</summary>
static class ShipPage
{
    const int MostStars = 5;

    public static (ShipSceneView View, List<ShopElement> Cards) Build(Label coinText, SceneObject backHint)
    {
        var page = new TabPage("Ships", coinText, Art.Items.ShipCard, stageY: 150, pictureSize: 196, padWidth: 540);
        var ui = page.Widgets;

        var vipPoints = Text("").TextSize(Theme.SmallestText).Tinted(Theme.Ink).AtRight(22, 3);
        // Widens the button from TabPage's 380 to 460 so that the points fit beside the money
        // price, and reads the height back to keep it.
        ui.buyShip_Btn.Sized(460, ui.buyShip_Btn.SceneObject.Widget.Height)
            .Holding(Row(Theme.Gap, ui.priceBuyShipMoney_Txt, vipPoints).At(0, 3));

        // The initialisers run in the order written and each Figure call appends a well, so
        // swapping those two lines swaps the figures on screen.
        var view = new ShipSceneView
        {
            ui = ui,
            detailMaxPower_Txt = page.Figure(Art.Hangar.Power, "MAX POWER"),
            detailTypeAS_Txt = page.Figure(Art.Hangar.Rate, "FIRE RATE"),
            VipPointText = vipPoints,
            starShow = Rating().AtTop(268),
            effectTargetUpgradeCoin_Tut = Hint(ui.upgradeCoin_Btn),
            effectTargetUpgradeDiamod_Tut = Hint(ui.upgradeDiamod_Btn),
            effectBackShop_Tut = backHint,
        };
        ui.content.With(view.starShow);
        List<ShopElement> cards =
            [.. ShipTable.Catalogue.itemDatas.Select(ship => new ShipShopElement { ui = TabPage.Card(ship) })];
        page.Serve(view, cards);
        return (view, cards);
    }

    static SceneObject Hint(Button button)
    {
        // Below the button, over the strip of cards, so that the figures which the upgrade raises stay in sight; out of
        // sight while a popup stands over the page.
        var hint = Layer("Hint", Bubble("Tap to make your ship stronger!", 290, 84, pointsUp: true).AtBottom(-102, -30),
            Hand().At(100, -10), new HidesUnderCovers { UnderPopupsToo = true });
        button.Holding(hint.Hidden());
        return hint;
    }

    static StarShow Rating()
    {
        // Made into a list at once: a lazy query would run twice and give StarShow other halves
        // than those in the sockets. Five stars make ten halves, each of which can be switched
        // alone.
        List<StarShowElement> stars = [.. Enumerable.Range(0, MostStars).Select(_ => Star())];
        return Row(0, stars.Select(star => Icon(Art.Ui.StarSocket, 38).Holding(star.haftLeft, star.haftRight)))
            .Named("Stars").Add(new StarShow { stars = stars });

        static StarShowElement Star() => new(Half(FillMode.FromLeft), Half(FillMode.FromRight));

        static SceneObject Half(FillMode side) =>
            new SceneObject("Half", new Image(Art.Ui.Star) { FillMode = side, Fill = 0.5f }).Filling();
    }
}
