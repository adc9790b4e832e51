/*
 * Builds the popup of daily gifts and the templates that fill it. Register files Build under the
 * panel's template name, so the popup is made when it is asked for. Build lays out an empty grid
 * in a scrolling view with a button below it, then hands these widgets to one DailyGiftPanel,
 * together with the cell template and the gift table. BuildCell works likewise for a single day:
 * it makes the widgets while it fills a DailyItem, then stacks them on a plate.
 */
using Pollaxe.Content.Menus;
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Daily;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Rewards;

/// <summary>The calendar of daily gifts. It starts hidden.</summary>
public static class CalendarScreen
{
    const int Columns = 4;

    /// <summary>
    /// Four cells and three gaps of 6 come to 4 * 134 + 18 = 554, which fits the 576 of the
    /// scrolling view. A wider cell or a fifth column needs a wider view.
    /// </summary>
    static readonly Vector2 CellSize = new(134, 140);
    static readonly Template<DailyItem> Cell = new(BuildCell);
    static readonly Template<RewardDaily> Notice = new(() => RewardViews.DailyNotice().SceneObject);

    public static void Register() => CommonBoxes.Add(DailyGiftPanel.TemplateName, () => Build().SceneObject);

    public static DailyGiftPanel Build()
    {
        // The same grid goes into the scrolling column and to the panel as its itemContainer, so
        // cells put in the container appear in the view.
        var days = Grid(Columns, CellSize, gap: 6);

        // The room below lets the panel's scrolling bring the whole of the last row into view on its first day.
        var view = Scroll(576, 800, Column(0, Box(0, 8), days, Box(0, 52))).AtTop(124);
        var get = Button("GET", Tone.Green, width: 320, height: 100).AtBottom(46);
        var popup = Popup("DailyGiftPanel", "DAILY GIFT", height: 1090,
            Text("A new gift on every day that you fly in.").TextSize(24).AtTop(80), view, get);
        var panel = new DailyGiftPanel
        {
            database = GiftTables.Calendar,
            shopDB_ships = ShipTable.Catalogue,
            boxGilf = GiftScreens.LuckyBox(),
            dailyItemPrefab = Cell,
            itemContainer = days,
            scrollRect = view,
            buttonGet = get,
            closeButton = popup.Close,
            textGet = get.Caption,
            color_ac = Color.White,
            color_dis = Theme.Dim,
            rewardSound = Sounds.Unlock,
            _spriteCoin = Art.Items.Coins,
            backObj = new(),
            sheet = popup.Panel,
            rewardNotifyPrefab = Notice,
        };
        // The lucky box and the back object were merely created in the initializer, and they
        // become part of the popup here. Add comes last because it returns the panel, which is
        // what callers want.
        return popup.SceneObject.With(panel.boxGilf, panel.backObj).Hidden().Add(panel);
    }

    static SceneObject BuildCell()
    {
        // Both are made ahead because each is needed in two places: the amount as the cell's text
        // and inside its small box, the tag as a whole on the plate and by its label in the cell.
        var (amount, vip) = (Number("").TextSize(26).Within(CellSize.X - 16), Tag("", Tone.Violet, 120));
        var plate = ListRow(CellSize.X, CellSize.Y);
        plate.Blocks = true;
        var cell = new DailyItem
        {
            dayCountText = Heading("").TextSize(21).AtTop(8),
            itemImage = Icon(null, 72).At(0, 3),
            itemNumText = amount,
            rectCountReward = Box(60, 40, amount.At(0, 6)).At(36, -41),
            quest_image = Icon(null, 92).At(0, -2),
            questText = Heading("").TextSize(21).Within(CellSize.X - 12).AtBottom(8),
            textVIP = vip.Label.TextSize(Theme.SmallestText),
            tickImage = Icon(Art.Glyphs.Tick, 76).Tinted(Theme.Good).At(0, -6),
            highlightImage = Picture(Art.Ui.Card.Of(Rank.S)).Filling(),
            hightLightBG = Glow(190, Theme.Gold).Pulsing(0.12f).SceneObject,
            highlightObject = Picture(Art.Ui.Selection).Filling(-8).SceneObject,
            Panel_normalThing = Layer("Amount"),
            Panel_QuestThing = Layer("Event"),
            btnGet = new(),
            color_dis = Color.Hex(0x6A7496),
        };
        // Children are drawn in this order, so the highlight lies behind the gift and the tick
        // covers it. The usual gift and the event each have a layer to themselves, which lets a
        // cell swap one for the other by switching a single object. The button shares the plate's
        // object, so the whole cell can be pressed.
        return plate.SceneObject.With(cell, cell.btnGet,
            cell.highlightImage,
            cell.hightLightBG,
            cell.Panel_normalThing.With(cell.itemImage, cell.rectCountReward),
            cell.Panel_QuestThing.With(cell.quest_image, cell.questText),
            cell.dayCountText,
            cell.highlightObject,
            vip.Sized(112, 26).At(0, -62),
            cell.tickImage);
    }
}
