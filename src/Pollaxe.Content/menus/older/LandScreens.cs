/*
 * Builds the screens of a path through numbered lands, and registers the data and templates they
 * load by name. `Register` must run before those paths are loaded: it stores the node and decor
 * templates and one `LandData` per land, which names both. `Zones` passes the land paths to its
 * scene, and the other builders each return a screen on a canvas of the same order. `Node` makes
 * the level button for both the map's template and the starred row, and `BackButton` is shared
 * with other menus in the assembly.
 */
using Pollaxe.Content.Map;
using Pollaxe.Menus.Lands;
using Pollaxe.Menus.Older;
using Pollaxe.Play.Older;
using static Pollaxe.Content.Kit.Ui;
using StarNode = Pollaxe.Menus.Older.PollaxeShooter.LevelButton;

namespace Pollaxe.Content.Menus.Older;

/// <summary>
/// The older path through the game: title, zones, a land's map, its end. No scene holds these screens.
/// </summary>
public static class LandScreens
{
    /// <summary>
    /// A land's number is appended to this, counted from 1, so the second land is found at
    /// "Lands/Land2".
    /// </summary>
    public const string LandPath = "Lands/Land";

    /// <summary>They cover the scene that they are laid over, top bar and all.</summary>
    internal const int Order = CanvasOrder.Popup - 1;

    const string NodePath = "Lands/Node", DecorPath = "Lands/Decor";
    /// <summary>
    /// This sets how many lands are registered, as well as how many paths and pictures the zones
    /// screen gets. `Take` does not complain about a short list, so raising it without enough
    /// landmarks or ships would leave fewer pictures than paths.
    /// </summary>
    const int Lands = 3;

    /// <summary>
    /// Each point is one level, in order of play, and the lands share the same trail. Adding a
    /// point adds a level to each land.
    /// </summary>
    static readonly Vector2[] Trail = [new(-170, -330), new(140, -210), new(-110, -30), new(170, 130), new(-60, 300)];

    public static void Register()
    {
        // The lambdas inside `Template` put off building, so registering makes no objects.
        Resources.Add(NodePath, () => new Template(() => Node((body, number, button) =>
            new LevelButton { body = body, levelText = number, button = button }).SceneObject));
        Resources.Add(DecorPath, () => new Template(() => Scenery.Backdrop.FarMoons(Palettes.Air.Harbour)));
        foreach (var land in Enumerable.Range(1, Lands))
        {
            // The index from `Select` starts at 0 and is raised by one for the level's name: in
            // land 2 the first point becomes "2-1" and the fifth "2-5".
            Resources.Add(LandPath + land, () => new LandData(
                [.. Trail.Select((at, level) => new MapPosition(at, $"{land}-{level + 1}"))], NodePath, DecorPath));
        }
    }

    public static SceneObject MainMenu()
    {
        var menu = new MainMenuScene { mainMenuSoundTrack = Sounds.MenuTune };
        return Canvas("MainMenu", Order, menu, Backdrop(),
            Icon(Art.Brand.Logo, 620).At(0, 380), Pad().At(0, -130), Icon(Art.Portraits.Ship.All[0], 340).Bobbing(),
            Button("PLAY", Tone.Green, Art.Glyphs.Play, 400, 124).At(0, -330).Does(menu.OnClickPlayButton),
            Row(Theme.WideGap,
                IconButton(Art.Glyphs.Settings).Does(menu.OnClickSettingButton),
                IconButton(Art.Glyphs.Trophy).Does(menu.OnClickLeaderBoardButton),
                IconButton(Art.Glyphs.Exit, Tone.Red).Does(menu.OnPressEscape)).AtBottom(90));
    }

    public static SceneObject Zones()
    {
        // Both amounts start empty; their labels go to the scene and the whole counters to the top
        // bar.
        var (stars, score) = (Amount(Art.Ui.Star, ""), Amount(Art.Glyphs.Trophy, ""));
        var zones = new ChooseZoneScene
        {
            zoneListParent = Column(Theme.WideGap),
            starText = stars.Label,
            scoreText = score.Label,
            zoneButtonPrefab = new(Zone),
            landDatas = [.. Enumerable.Range(1, Lands).Select(land => LandPath + land)],
            sprites_mainZone = [.. MapZone.All.Take(Lands).Select(zone => zone.Landmark)],
            sprites_shipZone = [.. Art.Portraits.Ship.All.Take(Lands)],
            mainMenuSoundTrack = Sounds.MenuTune,
        };
        return Canvas("Zones", Order, zones, Backdrop(), zones.zoneListParent,
            TopBar(Row(4 * Theme.WideGap, stars, score)), Ribbon("ZONES", width: 420).AtTop(Theme.TopBarHeight + 8),
            BackButton(zones.OnClickBackButton),
            Button("SHOP", icon: Art.Glyphs.Cart).AtBottom(60).Does(zones.OnClickShopEvent));
    }

    public static SceneObject LandMap()
    {
        // One arrow picture serves both ways, turned by 180 degrees for down. The images are kept
        // in locals because the map needs them apart from the buttons that hold them.
        var (down, up) = (Icon(null, 80).Turned(180), Icon(null, 80));
        var stars = Amount(Art.Ui.Star, "");
        var map = new ChooseLevelScene
        {
            arrowSprites = [.. Art.Lands.Arrow.All],
            textSprites = [.. Art.Lands.Title.All],
            colors = [.. Palettes.Challenge.All.Select(challenge => challenge.SignColor.WithAlpha(0.5f))],
            hues = [0, 60, 140],
            line = Path(Theme.Accent, dotted: true),
            mapPanel = Box(0, 0),
            SelectShipPanel = LoadoutScreens.Slots().Hidden(),
            downButton = Pressable("Easier", Box(96, 96, down)).At(-260, 0),
            upButton = Pressable("Harder", Box(96, 96, up)).At(260, 0),
            downArrow = down,
            upArrow = up,
            diffImage = Picture(Art.Lands.Title.All[0]),
            lightImage = Glow(420, Color.White),
            levelMat = Backdrop(),
            current = Box(0, 0, Icon(Art.Ships.Mini.All[0], 84).At(0, 92)),
            starText = stars.Label,
            mainMenuSoundTrack = Sounds.MenuTune,
        };
        // The handlers belong to `map`, which cannot be named inside its own initializer, so they
        // are bound afterwards.
        map.downButton.Does(map.OnClickDownButton);
        map.upButton.Does(map.OnClickUpButton);
        // The line, nodes' panel and current marker are placed here as the same instances that
        // `map` holds; one left out would be changed by the map but not be on this canvas.
        return Canvas("LandMap", Order, map, map.levelMat, Icon(MapZone.All[0].Landmark, 300).At(190, 400),
            map.line, map.mapPanel, map.current, TopBar(stars), BackButton(map.OnClickBackButton),
            Band(Screen.Width, 130, map.lightImage, map.diffImage, map.downButton, map.upButton).AtBottom(50),
            map.SelectShipPanel);
    }

    /// <summary>The plain list of levels, over a row of the nodes that show their stars.</summary>
    public static SceneObject LevelList()
    {
        // In two columns this makes five rows of buttons.
        const int Levels = 10;
        var list = new ChooseSceneManager
        {
            buttonsParent = Grid(2, new(300, 96), Theme.Gap,
                Enumerable.Range(0, Levels)
                    .Select(_ => Button("Level", width: 300).SceneObject.Add(new ChooseButton()))),
        };
        // The indices 0 to 3 match what `Starred` can take, giving nodes with 3, 2, 1 and 0 stars.
        return Canvas("LevelList", Order, list, Backdrop(), Ribbon("LEVELS").AtTop(Theme.TopBarHeight),
            list.buttonsParent.At(0, 100), Row(40, Enumerable.Range(0, 4).Select(Starred)).AtBottom(170));
    }

    public static WinMenu Win(int earned, int score)
    {
        var stars = Stars(size: 130);
        var (back, restart) = (IconButton(Art.Glyphs.Map, size: 104), IconButton(Art.Glyphs.Restart, size: 104));
        var next = Button("NEXT", Tone.Green, Art.Glyphs.Play, height: 104);
        // The label begins at 0 whatever the score is; the real number goes to the menu as
        // `Score`.
        var (light, rays, count) = (Glow(760, Theme.Gold.WithAlpha(0.3f)), Rays(900, Theme.Gold), Title("0"));
        var menu = new WinMenu
        {
            Star = earned,
            Score = score,
            stars = [.. stars.Stars.Select(star => star.Require<Image>())],
            lightImage = light,
            decorLight = rays,
            scoreText = count,
            mainPanel = Panel(600, 480, Ribbon("VICTORY", Tone.Gold).AtTop(-24), stars.At(0, 70),
                Note("SCORE").At(0, -60), count.At(0, -125)).At(0, 130).SceneObject,
            backButton = back.At(-230, -240).SceneObject,
            restartButton = restart.At(230, -240).SceneObject,
            nextLevelButton = next.At(0, -240).SceneObject,
            sfx_swipeIn = Sounds.Swipe,
            sfx_button = Sounds.Click,
        };
        // The kit's sound is removed from the three buttons, since the menu has its own
        // `sfx_button`.
        back.Sounding(null).Does(menu.OnClickBackToMapButton);
        restart.Sounding(null).Does(menu.OnClickRestartButton);
        next.Sounding(null).Does(menu.OnClickNextLevelButton);
        // The menu is added once the canvas has its children, and `Add` returns it, so the caller
        // gets the `WinMenu` and not the canvas.
        return Canvas("WinMenu", Order, Backdrop(), rays.At(0, 200), light.At(0, 200),
            menu.mainPanel, back, restart, next)
            .Add(menu);
    }

    /// <summary>
    /// Without `leave` the button is returned unbound, and the caller must give it something to do.
    /// </summary>
    internal static Button BackButton(Action? leave = null)
    {
        var back = IconButton(Art.Glyphs.Back, size: 72).Sounding(Sounds.Back);
        return (leave is null ? back : back.Does(leave)).AtTopLeft(Theme.Margin, Theme.TopBarHeight + 10);
    }

    static SceneObject Zone()
    {
        // The sway sits on the ship alone and is also handed over as `fx`, so the button can reach
        // it without moving the landmark.
        var (main, ship, sway) = (Icon(null, 230).At(-130, 0), Icon(null, 160).At(150, 0), new Flourish { Bob = 8 });
        var face = Panel(600, 260, main, ship.Holding(sway)).Named("Face");
        // The clips find their target by the name "Face", so it must match the panel's name above.
        // "held" shrinks the face from full size to 0.94 in a tenth of a second, and "rest" keeps
        // it at 1.
        var clips = new ClipPlayer(
            new Clip("rest", 0.1f).Scale("Face", (0, 1)), new Clip("held", 0.1f).Scale("Face", (0, 1), (0.1f, 0.94f)));
        // It starts at rest and goes to "held" when `ZoneButton.State` is 1; without looping, the
        // face stays shrunk at the clip's end.
        var ani = new Animator(clips.Tracks, "rest").When(ZoneButton.State, 1, "held", loop: false);
        return Box(600, 260, face, clips, ani,
            new ZoneButton
            {
                fx = sway,
                ani = ani,
                UI_i_main = main,
                UI_i_ship = ship,
                UI_inButtonSprite = [face, main, ship],
            });
    }

    /// <summary>
    /// The caller's `make` gets the finished body, number and button, so that both kinds of level
    /// button share one face and differ only in their own fields.
    /// </summary>
    static T Node<T>(Func<Image, Label, Button, T> make) where T : LevelButton
    {
        var (body, number) = (Picture(ButtonLooks.Key(Tone.Blue).Normal).Sized(110), Title("").TextSize(44).At(0, 5));
        // A node starts locked: the line below dims its body to 0.7 brightness and makes it deaf
        // to presses.
        var button = Pressable("Node", body.Holding(number));
        (body.Shift, button.Interactable) = (new(Hue: 0, Saturation: 0, Brightness: 0.7f), false);
        var node = button.SceneObject.Add(make(body, number, button));
        // Binding waits until `make` has run, because the handler is a method of the component it
        // returns.
        button.Does(node.OnClickLevelButton);
        return node;
    }

    static StarNode Starred(int level)
    {
        var stars = Picture(Art.Lands.Stars.All[0]).At(0, -76);
        // The stars become a child of the body and are also handed over as `starImage`, with the
        // full set of sprites beside them.
        var node = Node((body, number, button) => new StarNode
        {
            body = body.Holding(stars),
            levelText = number,
            button = button,
            starImage = stars,
            stars = [.. Art.Lands.Stars.All],
        });
        node.SceneObject.Name = $"Star node {level + 1}";
        node.SetLevel($"1-{level + 1}", level);
        // Level 0 gets 3 stars and level 3 gets none; a higher index would ask for a negative
        // number.
        node.SetStar(3 - level);
        // `Node` hands the body over dimmed, so it is turned on here, after its level and stars
        // are set.
        node.TurnOnBody();
        return node;
    }
}
