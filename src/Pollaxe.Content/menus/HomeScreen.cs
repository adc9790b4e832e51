/*
 * Assembles the home scene's objects and ties them together through `HomeScene`. `Build` makes the
 * currency counters first, then the panels as fields of `home`, then the root controller that
 * holds `home`. Last it returns the scene's objects, placing those same instances in the scene.
 * `HomeButtons` and `Logo` work on `home` and its panel, so they run after both exist.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Scenery;
using Pollaxe.Content.Social;
using Pollaxe.Content.Startup;
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Content.Vodededs;
using Pollaxe.Menus.Home;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Menus;

/// <summary>The scene "MainHome": the player's ship under the logo, with the ways out all around it.</summary>
public static class HomeScreen
{
    /// <summary>
    /// Each read makes a new `Scene`, but `Build` is passed as a delegate, so reading the property
    /// builds no objects by itself.
    /// </summary>
    public static Scene Scene => new(GameUtils.SceneName.HOME_SCENE, Build);

    static SceneObject[] Build()
    {
        // Each counter is used three times: as a field of `home`, as the source of a top panel
        // button, and as a child of the bar. They are kept in locals so that all three mean the
        // same instance.
        var (coins, crystals, energy) = (CurrencyBar.Coins(), CurrencyBar.Crystals(), CurrencyBar.Energy());
        var medals = CurrencyBar.Medals();
        var home = new HomeScene
        {
            HomePanel = new()
            {
                Shop_ship = ShipTable.Catalogue,
                missionDatabase = MissionTable.Missions,
                GIM_newVer = GiftScreens.NewVersion(),
            },
            MissionPanel = QuestScreens.Mission(),
            DailyPanel = CalendarScreen.Build(),
            QuestPanel = QuestScreens.Quests(),
            WheelPanel = WheelScreen.Build(out var wheelPrize),
            chestMainMenu = ChestScreens.Shelf(),
            SettingPanel = SettingsScreens.Page(),
            facebookPanel = FriendsScreen.Build(),
            InappPanel = StoreScreen.Build(),
            JumpIAPPanel = SalePopups.JumpPanels(),
            TopPanel = new()
            {
                inAppButton = coins.btnOpenInApp!,
                inAppLiveButton = crystals.btnOpenInApp!,
                medalButton = medals.btnOpenInApp!,
            },
            BGM = [Sounds.MenuTune],
            coinButtonGUI = coins,
            hearthButtonGUI = crystals,
            regenButtonGUI = energy,
            link = Config.HomeTextAddress,
            cheatTaps = (7, 3, 9),
        };
        var root = new MainHomeController
        {
            homeScene = home,
            prefabGameController = GameRoot.Template,
            fakeLoaing = StartScenes.Cover(),
        };
        // Setting a field of `home` does not put a panel in the scene. A new panel needs its field
        // above and its object in this list; `wheelPrize`, which comes out of the wheel's builder,
        // is listed for the same reason.
        return
        [
            Camera.Standard(),
            new("Home", root, home),
            QuestTable.Controller(),
            Scenery.Backdrop.Build(Scenery.ZoneSkies.Of(1)).With(Scenery.Backdrop.Flock(Palettes.Air.Harbour)),
            Canvas("HomePanel", CanvasOrder.Scene, home.HomePanel,
                Logo(home).UnderPrizes(), Showpiece.Build().At(0, 20).UnderPrizes(),
                HomeButtons.Build(home.HomePanel).UnderPrizes()).Hidden(),
            home.HomePanel.GIM_newVer.SceneObject,
            home.MissionPanel.SceneObject,
            home.DailyPanel.SceneObject,
            home.QuestPanel.SceneObject,
            home.WheelPanel.SceneObject,
            wheelPrize,
            home.chestMainMenu.SceneObject,
            home.chestMainMenu.viewShowOpenChest.SceneObject,
            home.SettingPanel.SceneObject,
            home.facebookPanel.SceneObject,
            home.JumpIAPPanel.SceneObject,
            home.InappPanel.SceneObject,
            CurrencyBar.Of(coins, crystals, energy, medals).With(home.TopPanel),
            root.fakeLoaing,
        ];
    }

    /// <summary>The three unseen targets of the developers' unlock lie across it, from left to right.</summary>
    static SceneObject Logo(HomeScene home)
    {
        // Three targets of 120 without gaps make a strip 360 wide, inside the 500 of the box. The
        // strip is listed after the logo's picture.
        return Box(500, 240, Icon(Art.Brand.Logo, 540), Row(0, Target("first"), Target("second"), Target("third")))
            .Named("Logo").AtTop(118);

        // The name is both the object's name and the argument of `OnClickCheat`, so renaming a
        // target changes what the handler receives.
        SceneObject Target(string name) =>
            Box(120, 120, new PointerEvents { OnClick = () => home.OnClickCheat(name) }).Named(name);
    }
}
