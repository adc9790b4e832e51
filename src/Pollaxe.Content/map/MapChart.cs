using Pollaxe.Content.Tables;
using Pollaxe.Core.Components;
using Pollaxe.Menus.Map;
using static Pollaxe.Content.Kit.Ui;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Content.Map;

/// <summary>One scrolling map: a path of nodes with its bosses, all measured from the middle of its bottom.</summary>
sealed class MapChart
{
    const int Stages = PollaxeDataManager.NUM_LEVEL_IN_ZONE;

    // Each zone is half an ellipse that ends at its boss, and swings to the other side than the one before.
    const float FirstZone = 196, ZoneHeight = 490, Swing = 282;
    const float CampaignHeight = FirstZone + Balance.Zones * ZoneHeight + 420;

    const float FirstBoss = 320, BossSpacing = 300, BossSwing = 170;
    const float BossMapHeight = FirstBoss + Balance.Zones * BossSpacing + 120;

    /// <summary>How far, in units of the canvas, and how fast, in the world's, a drifting piece strays.</summary>
    const float DriftReach = 24, DriftSpeed = 0.04f;

    /// <summary>How far off the screen, in world units, a sight is kept awake: as far as the largest reaches.</summary>
    const float SightReach = 1.5f;

    /// <summary>Where on its arc each node of a zone lies, in degrees.</summary>
    static readonly float[] StageAngles = [-59, -30, 0, 30, 59, 90];

    MapChart(string name, float height, List<Warp> nodes, ChangeBossUISprite[] bosses, IEnumerable<Entity> scenery)
    {
        (Nodes, Bosses) = (nodes, bosses);
        var (ship, wake) = (Icon(Art.Portraits.Ship.All[0], 76).At(-80, 0), Glow(240, Theme.Accent));
        wake.SceneObject.Add(new Follow { target = ship.SceneObject, light = wake });
        Marker = Box(0, 0, wake, ship).Named("Marker").Spinning(70);
        View = Sheet(name, height,
            [.. scenery, Ahead.AtBottom(0).Sized(0), Reached.AtBottom(0).Sized(0), .. bosses, .. nodes, Marker]);
    }

    public ScrollView View { get; }
    public List<Warp> Nodes { get; }
    public ChangeBossUISprite[] Bosses { get; }

    /// <summary>The player's ship, circling the current node with a pulsing light under it.</summary>
    public SceneObject Marker { get; }

    public PolyLine Reached { get; } = Path(Theme.Accent, thickness: 30);
    public PolyLine Ahead { get; } = Path(Theme.Dim.WithAlpha(0.75f), dotted: true, thickness: 18);

    static IEnumerable<int> Zones => Enumerable.Range(0, Balance.Zones);

    public static MapChart Campaign() => new("Campaign", CampaignHeight,
        [.. Enumerable.Range(0, Balance.Levels).Select(level =>
            Node("Level", level, PlaceOf(level), Balance.IsBossLevel(level) ? 164 : 128))],
        [.. Zones.Select(zone => zone * Stages + Stages - 1).Select(level =>
            Boss(GameMode.MISSION, level, level / Stages, PlaceOf(level) + new Vector2(0, 104), size: 132))],
        []);

    public static MapChart BossRush() => new("Bosses", BossMapHeight,
        [.. Zones.Select(boss => Node("Boss", boss, BossPlace(boss, 1), 176))],
        [.. Zones.Select(boss => Boss(GameMode.BOSS_MODE, boss, boss, BossPlace(boss, -1), size: 230))],
        [Picture(Art.Backgrounds.Sky[Palettes.Sky.Wine]).Filling(), .. Zones.SelectMany(Lair)]);

    /// <summary>What lies behind the campaign's path. It takes no touch, and is scrolled along with the path.</summary>
    public static ScrollView Scenery()
    {
        var sights = Zones.SelectMany(Sights).ToArray();
        var view = Sheet("Scenery", CampaignHeight, [.. Enumerable.Range(-1, Balance.Zones + 2).Select(Haze), .. sights]);
        view.Enabled = false;

        // Most of the sights move by themselves, so those out of sight are put to rest.
        view.SceneObject.Add(new DisableOutScreen
        {
            isCanvasOverlay = true,
            isOnly_Y = true,
            isDisableChild = true,
            childs = [.. sights.Select(sight => sight.Owner)],
            valueDetal = SightReach,
        });
        return view;
    }

    static int SideOf(int zone) => zone % 2 == 0 ? 1 : -1;

    static Vector2 InZone(int zone, float x, float y) => new(x * SideOf(zone), FirstZone + zone * ZoneHeight + y);

    static Vector2 PlaceOf(int level)
    {
        var way = Vector2.FromAngle(StageAngles[level % Stages]);
        return InZone(level / Stages, way.X * Swing, (1 + way.Y) * ZoneHeight / 2);
    }

    static Vector2 BossPlace(int boss, int side) =>
        new(side * SideOf(boss) * BossSwing, FirstBoss + boss * BossSpacing);

    static T Put<T>(T part, Vector2 place) where T : Entity
    {
        var widget = part.Owner.Widget;
        widget.AnchorAt(Anchor.Bottom);
        widget.AnchoredPosition = place;
        return part;
    }

    static ScrollView Sheet(string name, float height, IEnumerable<Entity> parts)
    {
        var view = Scroll(Screen.Width, Screen.Height, Box(Screen.Width, height, parts)).Named(name);
        Put(view.Content, new(0, height));
        return view;
    }

    /// <summary>A zone's clouds. Those of the first and the last run on beyond the ends of the path.</summary>
    static Entity Haze(int zone) =>
        Clouds(zone, MapZone.All[Math.Clamp(zone, 0, Balance.Zones - 1)].Haze, InZone(zone, 0, ZoneHeight / 2), 900);

    static Image Clouds(int number, Color color, Vector2 place, float height)
    {
        var clouds = Picture(number % 3 == 0 ? Art.Map.Wisps : Art.Map.Clouds).Sized(Screen.Width, height);
        return Put(clouds.Tinted(color).Turned(SideOf(number) * 90 - 90), place);
    }

    static Entity[] Sights(int zone)
    {
        var (name, landmark, haze) = MapZone.All[zone];
        return
        [
            Put(Picture(landmark).Bobbing(5), InZone(zone, -150, 280)),
            Put(Title(zone, name, haze), InZone(zone, -208, 88)),
            Put(Glow(260, haze + Color.Gray), InZone(zone, 0, ZoneHeight + 100)),
            .. Drifting(Picture(Art.Map.Rubble).Sized(110).Turned(zone * 70).Spinning(4), InZone(zone, 130, 250)),
            Put(Sparkle(30), InZone(zone, 325, 440)),
        ];
    }

    /// <summary>A piece that drifts round a slow loop about its place, and the corners of that loop.</summary>
    static Entity[] Drifting(Image piece, Vector2 place)
    {
        Vector2[] loop = [new(0, DriftReach), new(DriftReach, 0), new(0, -DriftReach), new(-DriftReach, 0)];
        SceneObject[] corners = [.. loop.Select(corner => Put(Box(0, 0), place + corner))];
        piece.SceneObject.Add(new MoveCheckPoint { points = corners, speed = DriftSpeed, isLoop = true });
        return [Put(piece, place), .. corners];
    }

    static Entity[] Lair(int boss)
    {
        var (name, _, haze) = MapZone.All[boss];
        var place = BossPlace(boss, -1);
        return
        [
            Clouds(boss, Color.Lerp(haze, Theme.Bad, 0.3f).WithAlpha(0.5f), place with { X = 0 }, 560),
            Put(Rays(400, (haze + Color.Gray).WithAlpha(0.6f)), place),
            Put(Band(300, 40, Heading(name).TextSize(24)), place - new Vector2(0, 126)),
        ];
    }

    static Image Title(int zone, string name, Color haze) => Band(320, 70,
        Number($"ZONE {zone + 1}").TextSize(Theme.SmallestText).Tinted(Color.Lerp(haze, Color.White, 0.6f)).At(0, 18),
        Heading(name).TextSize(29).Within(250).At(0, -11));

    static ChangeBossUISprite Boss(GameMode mode, int level, int zone, Vector2 place, float size)
    {
        var picture = Put(Icon(MapZone.BossOf(zone), size).Bobbing(4), place);
        return picture.SceneObject.Add(new ChangeBossUISprite { modeGame = mode, level = level, mainImage = picture });
    }

    static Warp Node(string kind, int level, Vector2 place, float size)
    {
        var halo = Picture(Art.Map.Halo).Sized(size * 1.6f).Spinning(-30).Pulsing(0.08f);
        var body = Picture(Art.Map.LockedNode).Filling(-size * 0.1f);
        var number = Ui.Title("").TextSize(size * 0.36f).Within(size * 0.68f).At(-1, 2);
        var padlock = Icon(Art.Glyphs.Lock, size * 0.38f).Tinted(Theme.Dim.WithAlpha(0.8f));
        var stars = Stars(size: 38);
        var plate = Picture(Art.Ui.Pill).Sized(132, 42).AtBottom(-16).Holding(stars);
        var avatar = Icon(null, 52);
        var frame = Picture(Art.Ui.Socket).Sized(64).AtTopRight(-20, -20).Holding(avatar).Hidden();
        var button = Pressable($"{kind} {level + 1}", Box(size, size, halo, body, number, padlock, plate, frame));
        var node = new Warp
        {
            levelText = number,
            mainImage = body,
            currentImage = halo,
            lockIcon = padlock,
            warpButton = button,
            avatarImage = avatar,
            starsContent = plate.SceneObject,
            stars = stars.Stars,
        };
        return Put(button, place).Scaled(Warp.RestScale).Does(node.OnClickWarp).SceneObject.Add(node);
    }
}
