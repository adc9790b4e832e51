/*
 * Builds the object tree of the shop scene. Build makes the widgets and the two pages first,
 * because the controllers are filled with them, then pairs each page with a tab button and gives
 * the root controller both tabs and the side panels. The canvases come last and hold the same
 * instances that the controllers hold, so a widget swapped in one place alone would leave a
 * controller driving something that is not on screen.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus;
using Pollaxe.Content.Store;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Tabs;
using Pollaxe.Menus.Currency;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The scene "Shop": two tabs in the hangar bay, and the panels that open over them.</summary>
public static class HangarScreen
{
    /// <summary>
    /// The back button, the tab row and the divider are all placed from this, so they move
    /// together.
    /// </summary>
    const float TabsTop = Theme.TopBarHeight + 14;
    const float TabWidth = 236;

    public static Scene Scene => new(GameUtils.SceneName.SHOP_SCENE, Build);

    static SceneObject[] Build()
    {
        var (coins, crystals, energy) = (CurrencyBar.Coins(), CurrencyBar.Crystals(), CurrencyBar.Energy());
        coins.coinText.Holding(new TextTween());
        // Made before the ship page because it has two holders: the back button shows it, and the
        // ship view gets it as effectBackShop_Tut. It starts hidden.
        var backHint = Hand().At(10, -14).Holding(new HidesUnderCovers { UnderPopupsToo = true }).Hidden();
        var back = IconButton(Art.Glyphs.Back, size: 72).AtTopLeft(Theme.Margin, TabsTop - 4).Sounding(Sounds.Back)
            .Holding(backHint);

        var (shipView, shipCards) = ShipPage.Build(coins.coinText, backHint);
        var ships = new ShipSceneController
        {
            view = shipView,
            shipList = shipCards,
            coinButtonGUI = coins,
            hearthButtonGUI = crystals,
            regenButtonGUI = energy,
        };
        var wingmen = WingmanPage.Build(coins.coinText);
        // Bound only here, since the button's hint is needed to build the page that this
        // controller runs.
        back.Does(ships.OnBackButtonClick);

        var (shipTab, wingmanTab) = (Tab("SHIPS", ships), Tab("WINGMEN", wingmen));
        var root = new ShopController
        {
            iapPanel = StoreScreen.Build(),
            shipScene = ships,
            miniShipScene = wingmen,
            evolutionScene = WorkshopPanels.Evolution(),
            craftScene = WorkshopPanels.Craft(),
            toggleController = new() { lstToggles = [shipTab, wingmanTab] },
            infoRankSprite = Art.Glyphs.Info,
            canUpRankSprite = Art.Hangar.Evolve,
            addCardSprite = Art.Glyphs.Plus,
            crapSprite = Art.Hangar.Craft,
            notiShipTab = shipTab.buttonChoice.Badged(),
            notiMiniShipTab = wingmanTab.buttonChoice.Badged(),
        };
        return
        [
            Camera.Standard(),
            new("Hangar", root, ships, wingmen, wingmen.skilMSController, root.toggleController),
            Scenery.Backdrop.Build(Scenery.ZoneSkies.Of(1)),
            Canvas("Bay", CanvasOrder.Scene,
                Picture(Art.Hangar.Bay).Filling(),
                Layer("Pages", shipTab.content, wingmanTab.content),
                Divider(Screen.Width).AtTop(TabsTop + 57),
                Row(8, shipTab.buttonChoice, wingmanTab.buttonChoice).AtTop(TabsTop),
                back),
            CurrencyBar.Of(coins, crystals, energy),
            root.iapPanel.SceneObject,
            root.evolutionScene.SceneObject,
            root.craftScene.SceneObject,
        ];
    }

    /// <summary>Gives a widget a badge, and hands back that.</summary>
    internal static SceneObject Badged(this Entity widget)
    {
        // Hidden from the start; the caller must keep the returned object, as it is the handle for
        // showing the badge.
        var badge = Badge().Hidden().SceneObject;
        widget.Holding(badge);
        return badge;
    }

    static ToggleController.ToggleElement Tab(string caption, HangarTab tab)
    {
        // Both faces lie in one box, and the tab starts with the unselected one showing.
        var (on, off) = (TabFace(caption, true, TabWidth).Hidden(), TabFace(caption, false, TabWidth));
        return new()
        {
            content = tab.view.ui.content,
            buttonChoice = Pressable(caption, Box(TabWidth, off.Widget.Height, off, on)).Sounding(Sounds.Select),
            active = on.SceneObject,
            deActive = off.SceneObject,
        };
    }
}
