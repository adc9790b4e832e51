/*
 * Builds two squad-picking canvases, and a bare row of three targets, entirely in code. Rows and
 * Slots each fill a panel with catalogues, a tile template, shelves and buttons, then hand it to
 * Layout, which places those same shelves and buttons on the canvas. The panel and the visible
 * tree therefore share instances, and the panel has to be filled before Layout reads it. The tile
 * and slot helpers follow the same pattern: they make the pictures, texts and buttons first, then
 * attach a behaviour that points at them.
 */
using Pollaxe.Content.Player;
using Pollaxe.Content.Social;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Older.Loadout;
using static Pollaxe.Content.Kit.Ui;
using static Pollaxe.Menus.Older.Loadout.SelectSceneManagerV2;

namespace Pollaxe.Content.Menus.Older;

/// <summary>The older panels for picking a squad. No scene of the game holds them.</summary>
public static class LoadoutScreens
{
    const float Tile = 120, Slot = 150;

    public static SceneObject Rows()
    {
        var panel = new SelectSceneManager
        {
            shopShip = ShipTable.Catalogue,
            shopMiniShip = Supporters.Catalogue,
            buttonPrefab = new(MovingTile),
            UI_Content_ShipToSelect = Shelf("Ships"),
            UI_Content_MiniShipToSelect = Shelf("Supporters"),
            UI_Content_ShipSelectTarget = Row(Theme.Gap).Named("Squad"),
            UI_Content_MiniShipTarget = Row(Theme.Gap).Named("Escort"),
            UI_Button_Back = LandScreens.BackButton(),
            UI_Button_Next = Next(),
            UI_Button_BuyShip = More(),
            UI_Button_BuyMiniShip = More(),
        };
        // The handlers capture the panel, so they are attached after its initializer. The argument
        // tells the two shelves apart: 0 from the ships' button, 1 from the supporters'.
        panel.UI_Button_BuyShip.Does(() => panel.OnGoShopClickEvent(0));
        panel.UI_Button_BuyMiniShip.Does(() => panel.OnGoShopClickEvent(1));
        // The same row goes to WhileEmpty, which watches it, and into the well that displays it.
        // Passing another row to either would leave the hint out of step with the picks.
        var (squad, escort) = (panel.UI_Content_ShipSelectTarget, panel.UI_Content_MiniShipTarget);
        return Layout(panel, Row(Theme.Gap,
            Well(3 * Slot, Slot + 20, WhileEmpty(squad, Note("Tap a ship below to add it")), squad),
            Well(Slot + 20, Slot + 20, WhileEmpty(escort, Icon(Art.Glyphs.Target, 72).Tinted(Theme.Dim)), escort)));
    }

    public static SceneObject Slots()
    {
        // The order here fixes the slots: 0 and 1 take ships and 2 takes a supporter. Select also
        // passes the index, which names them Slot0 to Slot2.
        SelectType[] kinds = [SelectType.SHIP, SelectType.SHIP, SelectType.SUPPORT];
        var panel = new SelectSceneManagerV2
        {
            shopShip = ShipTable.Catalogue,
            shopMiniShip = Supporters.Catalogue,
            buttonPrefab = new(TickedTile),
            targetButtons = [.. kinds.Select(SlotFor)],
            UI_Content_ShipToSelect = Shelf("Ships"),
            UI_Content_MiniShipToSelect = Shelf("Supporters"),
            UI_Button_Back = LandScreens.BackButton(),
            UI_Button_Next = Next(),
            UI_Button_BuyShip = More(),
            UI_Button_BuyMiniShip = More(),
        };
        panel.UI_Button_Back.Does(panel.OnButtonBackClick);
        return Layout(panel, Row(Theme.WideGap, panel.targetButtons));
    }

    /// <summary>A row of three slots, to be placed on a canvas.</summary>
    public static SelectTargetPanel TargetRow()
    {
        // The targets are made before the object that holds them, because Row needs them as its
        // contents; the panel is then added to that row's own object.
        var row = new SelectTargetPanel { ButtonTargets = [.. Enumerable.Range(0, 3).Select(Target)] };
        return Row(Theme.WideGap, row.ButtonTargets).Add(row);

        static SelectTargetButton Target(int index)
        {
            // The picture starts without a sprite. Add hands back the behaviour, so the array
            // holds the behaviours while each well becomes the object they sit on.
            var slot = new SelectTargetButton { UI_image_view = Icon(null, Tile) };
            return Well(Slot, Slot, Remove(), slot.UI_image_view).Named($"Target{index}").SceneObject.Add(slot);
        }
    }

    /// <summary>Says what a row of picks is for until something is picked into it.</summary>
    static SceneObject WhileEmpty(SceneObject picks, Entity hint)
    {
        // The hint gets an inner box, so that the object being shown and hidden is not the one
        // that carries the check.
        var shown = Box(0, 0, hint).Named("Empty");
        // Only active children count as picks: a row whose children are all switched off is as
        // empty as one with none.
        return Box(0, 0, shown).With(new ShownWhile(shown, () => !picks.Children.Any(pick => pick.Active)));
    }

    /// <summary>
    /// Reads its buttons and shelves from the panel, so those fields must be set by now. The canvas
    /// is ordered one above LandScreens.Order.
    /// </summary>
    static SceneObject Layout(LoadoutPanel panel, SceneObject picks) => Canvas("Loadout", LandScreens.Order + 1, panel,
        Backdrop(), Ribbon("YOUR SQUAD", width: 440).AtTop(Theme.TopBarHeight + 8), panel.UI_Button_Back,
        Column(Theme.WideGap, picks,
            Section("SHIPS", rows: 2, panel.UI_Content_ShipToSelect, panel.UI_Button_BuyShip),
            Section("SUPPORTERS", rows: 1, panel.UI_Content_MiniShipToSelect, panel.UI_Button_BuyMiniShip)),
        panel.UI_Button_Next);

    /// <summary>
    /// The height is a fixed 84 plus 130 for each row of tiles: 344 for two rows, 214 for one. The
    /// shelf starts 78 down, which leaves 6 below the last row.
    /// </summary>
    static Image Section(string title, int rows, SceneObject shelf, Button more) =>
        Well(Theme.ContentWidth, 84 + rows * (Tile + 10),
            Heading(title).AtTopLeft(24, 18), more, shelf.AtTopLeft(20, 78));

    /// <summary>
    /// The gap of 10 is the one Section counts in its rows * (Tile + 10), so the two must change
    /// together.
    /// </summary>
    static SceneObject Shelf(string name) => Grid(5, new(Tile), 10).Named(name);

    static Button Next() => Button("NEXT", Tone.Green, Art.Glyphs.Play, 320, 104).AtBottom(70);

    static Button More() => IconButton(Art.Glyphs.Plus, Tone.Green, 56).AtTopRight(16, 12);

    static Button Remove() => IconButton(Art.Glyphs.Close, Tone.Red, 48).Named("Remove").AtTopRight(-10, -10);

    /// <summary>
    /// Starts hidden, and is given as an object rather than an image because the behaviours keep it
    /// in object fields.
    /// </summary>
    static SceneObject Lit() => Picture(Art.Ui.RowLit).Filling().Hidden().SceneObject;

    static SceneObject MovingTile()
    {
        // The picture is 24 smaller than the tile, 96 in 120, which leaves 12 on each side if it
        // is centred.
        var (picture, remove) = (Icon(null, Tile - 24), Remove());
        var button = Pressable("Tile", ListRow(Tile, Tile, picture, remove));
        return button.SceneObject.With(
            new SelectButtonUI { UI_image_view = picture, UI_Button_Main = button, UI_Button_Remove = remove });
    }

    static SceneObject TickedTile()
    {
        var (picture, power, lit) = (Icon(null, Tile - 24), Number("").TextSize(22).AtBottomRight(8, 4), Lit());
        var tick = Icon(Art.Glyphs.Tick, 48).Tinted(Theme.Good).AtTopRight(2, 2).SceneObject;
        var button = Pressable("Tile", ListRow(Tile, Tile, lit, picture, power, tick));
        return button.SceneObject.With(new SelectButtonUIV2
        {
            UI_image_view = picture,
            UI_Button_Main = button,
            UI_Text_Power = power,
            Object_Tick = tick,
            Object_2L = lit,
        });
    }

    /// <summary>
    /// Only SHIP gets the ship glyph as its default picture; another kind falls through to the
    /// target glyph, so a kind added later needs its own case here.
    /// </summary>
    static TargetButtonUIV2 SlotFor(SelectType kind, int index)
    {
        var (picture, power, lit) = (Icon(null, Slot - 40), Number("").AtBottomRight(10, 6), Lit());
        var remove = Remove();
        var button = Pressable($"Slot{index}", Well(Slot, Slot, lit, picture, power, remove));
        return button.SceneObject.Add(new TargetButtonUIV2
        {
            ButtonType = kind,
            defaultPicture = kind == SelectType.SHIP ? Art.Glyphs.Ship : Art.Glyphs.Target,
            UI_image_view = picture,
            UI_Button_Main = button,
            UI_Button_Remove = remove,
            highLightObject = lit,
            powerObject = power.SceneObject,
            UI_Text_Power = power,
        });
    }
}
