/*
 * Builds the scene in which the player picks a stage or a boss, or goes on to endless play, the
 * hangar or home. Build makes the bar's buttons first, because Map needs them, and ties their
 * clicks to the LevelPanel that Map returns. Map lays the two charts and the scenery on one canvas
 * and hands their parts to that panel. The panel, the store and the home button's hint are then
 * shared with ChooseLevelScene and ChooseLevelController, which must get the same instances that
 * the scene shows.
 */
using Pollaxe.Content.Menus;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Map;
using Pollaxe.Rewards.Gifts;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Map;

/// <summary>The scene "Choose".</summary>
public static class MapScreen
{
    /// <summary>
    /// Reaches the panel through Hsvs, paired with the sky alone, so the stars and the scenery are
    /// not in its list.
    /// </summary>
    static readonly ColorShift HardColors = new(Hue: 140);

    /// <summary>
    /// Each read makes a new Scene, which is given Build as a method, not its result.
    /// </summary>
    public static Scene Scene => new(GameUtils.SceneName.CHOOSE_SCENE, Build);

    static SceneObject[] Build()
    {
        var (home, hangar) = (MenuButton(Art.Glyphs.Home, "HOME"), MenuButton(Art.Glyphs.Ship, "HANGAR"));
        var mission = ModeButton(Art.Glyphs.Map, "STAGES");
        var boss = ModeButton(Art.Glyphs.Skull, "BOSSES");
        var endless = ModeButton(Art.Glyphs.Infinity, "ENDLESS");
        var hint = HomeHint();
        // As a child of the home button, the hint is placed from that button and follows it
        // wherever the bar puts it.
        home.Holding(hint);
        // The first purchase's gift waits in the bar, where it covers neither the path nor a zone's name.
        var gift = GiftScreens.FirstPurchase();
        // Only the gift's button goes into the bar. Its panel is a root object of its own in the
        // array returned below.
        var bar = BottomBar(Theme.Gap, home, mission, boss, endless, hangar, gift.Button_show);

        // The bar goes in to share the map's canvas, and the three mode buttons so that the panel
        // can change their plates. The clicks can be bound only after this call, as their handlers
        // belong to the panel.
        var map = Map(bar, mission, boss, endless);
        home.Does(map.OnClickHome);
        hangar.Does(map.OnClickJumpToShop);
        mission.Does(map.Button_Mission);
        boss.Does(map.Button_ModeBoss);
        endless.Does(map.Button_Endless);

        var store = StoreScreen.Build();
        // The three currency buttons made here are laid out again by CurrencyBar.Of below, so the
        // scene component holds the very buttons on show.
        var scene = new ChooseLevelScene
        {
            LevelPanel = map,
            InappPanel = store,
            coinButtonGUI = CurrencyBar.Coins(),
            hearthButtonGUI = CurrencyBar.Crystals(),
            regenButtonGUI = CurrencyBar.Energy(),
            botObj = bar,
            effectBackToHome = hint,
        };
        var root = new ChooseLevelController { levelPanel = map, inappPanel = store, chooseLevelScene = scene };
        return
        [
            Camera.Standard(),
            new("Choose", root, scene, new GiftSetUp(gift)),
            map.SceneObject,
            gift.SceneObject,
            .. SalePopups.DailySale(),
            store.SceneObject,
            CurrencyBar.Of(scene.coinButtonGUI, scene.hearthButtonGUI, scene.regenButtonGUI),
        ];
    }

    /// <summary>
    /// The tutorial's word on the home button. It leans right, low over the bar, so that the first zone's name stays
    /// in sight above it, and waits out of sight while a popup stands over the map.
    /// </summary>
    static SceneObject HomeHint()
    {
        // TailAt also sets the bubble's place: its middle is at 150 - 52 - 12 = 86, so its left
        // edge is at -64 and the tail at -12, near the middle of the button. A new Width keeps the
        // tail there.
        const float Width = 300, Height = 80, TailAt = 52;
        var bubble = Picture(Art.Ui.Bubble).Sized(Width, Height).Holding(
            Picture(Art.Ui.BubbleTail).AtBottomLeft(TailAt, -17.5f),
            Paragraph("Go home to upgrade your ship!").TextSize(24).Tinted(Theme.Ink).Filling(18, 6, 18, 6));
        return Box(0, 0, bubble.At(Width / 2 - TailAt - 12, 118).Bobbing(4), Hand().At(22, 8),
            new HidesUnderCovers { UnderPopupsToo = true }).Named("Hint").Hidden();
    }

    /// <summary>The map gives it its picture, which says whether it is the chosen one.</summary>
    static Button ModeButton(Sprite glyph, string caption)
    {
        var button = MenuButton(glyph, caption);
        // Without looks of its own, the button leaves its plate to LevelPanel, which gets the
        // plate and the two pictures of selectedButtonMode.
        button.Skin.Looks = null;
        return button;
    }

    static LevelPanel Map(SceneObject bar, Button mission, Button boss, Button endless)
    {
        var (campaign, bosses, scenery) = (MapChart.Campaign(), MapChart.BossRush(), MapChart.Scenery());
        var sky = Picture(Art.Backgrounds.Sky[Palettes.Sky.Abyss]).Filling();
        var stars = Picture(Art.Backgrounds.FarStars).Filling();
        var starDrift = stars.SceneObject.Add(new QuadMove { picture = stars });
        // The scenery takes no touch, so it is moved by copying the path's position. The two stay
        // level because both sheets are CampaignHeight tall.
        campaign.View.OnScrolled.Bind(position => scenery.VerticalPosition = position.Y);
        // Only the campaign's scrolling is bound, so the boss map moves neither the stars nor the
        // scenery.
        campaign.View.OnScrolled.Bind(starDrift.UpdateEvent);

        // Listed from back to front. The boss map starts hidden, so the campaign is what shows
        // first.
        var canvas = Canvas("Map", CanvasOrder.Scene, sky, stars,
            scenery.UnderPrizes(), campaign.View.UnderPrizes(), bosses.View.Hidden().UnderPrizes(), bar.UnderPrizes());
        // The campaign's parts and the boss map's go in as matching sets. In both lists of nodes
        // the index is the level or boss counted from 0, so their order matters. The bosses of
        // both charts can share one list because each carries its own mode and level.
        return canvas.Add(new LevelPanel
        {
            scrollViewMission = campaign.View.SceneObject,
            scrollContent = campaign.View.Content,
            selectObject = campaign.Marker,
            warpList = campaign.Nodes,
            lineAvailable = campaign.Reached,
            lineUnavailable = campaign.Ahead,
            scrollViewModeBoss = bosses.View.SceneObject,
            scrollContentModeBoss = bosses.View.Content,
            selectObjectModeBoss = bosses.Marker,
            warpListModeBoss = bosses.Nodes,
            lineAvailableModeBoss = bosses.Reached,
            lineUnavailableModeBoss = bosses.Ahead,
            decorMission = scenery.SceneObject,
            decorContent = scenery,
            quadBG = starDrift,
            levelDatabase = LevelTable.Campaign,
            LockSprite = [Art.Map.LockedNode, Art.Map.LockedNode],
            UnlockedSprite = [Art.Map.WonNode, Art.Map.BossNode],
            CurrentSprite = [Art.Map.WonNode, Art.Map.CurrentNode],
            UnlockedBossSprite = [Art.Map.WonBossNode, Art.Map.BossNode],
            CurrentSelectEffect = [Art.Map.Halo, Art.Map.Halo],
            selectedButtonMode = [Art.Ui.Key.In(Tone.Navy), Art.Ui.Key.In(Tone.Blue)],
            imgBtnMission = mission.Skin.Plate!,
            imgBtnModeBoss = boss.Skin.Plate!,
            imgBtnEndless = endless.Skin.Plate!,
            Hsvs = [new(sky, HardColors)],
            UI_bossChanges = [.. campaign.Bosses, .. bosses.Bosses],
        });
    }
}

/// <summary>Lays out the first purchase's gift as the scene starts, so that its button is gone once it is claimed.</summary>
sealed class GiftSetUp(GiftInMapPanel gift) : Component
{
    /// <summary>
    /// Build only wraps the panel in this component, so Init does not run while the scene's objects
    /// are still being put together.
    /// </summary>
    protected override void Started() => gift.Init();
}
