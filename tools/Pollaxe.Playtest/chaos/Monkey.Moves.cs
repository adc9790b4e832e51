using Pollaxe.Content.Menus.Older;
using Pollaxe.Content.Tables;
using Pollaxe.Driver.Fakes;
using Pollaxe.Menus.Home;
using Pollaxe.Menus.Map;
using Pollaxe.Menus.Older;
using Pollaxe.Play;

namespace Pollaxe.Playtest.Chaos;

sealed partial class Monkey
{
    /// <summary>After so many seconds in one scene it looks for the way out in earnest.</summary>
    const float Restless = 60;

    const float ShortestFlight = 8;

    /// <summary>The ways on: a scene's PLAY or HOME, and the map's current node, which is one of 120.</summary>
    static string[] Exits => ["Play", "Home", CurrentNode];

    static string CurrentNode => GameController.instance is { isInited: true, userProfile: var profile }
        ? $"Level {Math.Min(profile.GetLevelUnlocked(0), Balance.Levels - 1) + 1}"
        : "Level 1";

    /// <summary>How often each widget was pressed. It prefers the neglected ones, and so gets everywhere.</summary>
    readonly Dictionary<string, int> presses = [];

    bool isLeaving;

    Vector2 AnyPoint => new(dice.Next(Screen.Width), dice.Next(Screen.Height));

    TimeSpan AnyAbsence => TimeSpan.FromMinutes(Math.Pow(3000, dice.NextDouble()));

    /// <summary>At home, with nothing open over it.</summary>
    static bool IsHomeQuiet => MainHomeController.instance is { isInited: true } && BaseScenes.Layers.Count == 0
        && Scenes.FindAll<MainMenuScene>().Count == 0;

    void MakeMove()
    {
        if (!isLeaving && SecondsInScene > Restless)
            presses.Clear();
        isLeaving = SecondsInScene > Restless;

        // Back keys and stray taps would keep a level paused, or end it before anything has happened.
        var isFlying = BaseScenes.Layers.Count == 0
            && GameplayController.Instance is { GameplayPhase: GameplayController.GamePhase.PLAY };
        var move = OneOf(
            (50, PressWidget),
            (7, PressBack),
            (isFlying && !isLeaving ? 900 : 10, DragAnywhere),
            (isFlying && SecondsInScene > ShortestFlight ? 40 : 0, EndFlight),
            (isFlying ? 80 : 0, CallWingman),
            (isFlying ? 60 : 0, ChangeGuns),
            (GameplayController.Instance is null && GameController.instance is { isInited: true } ? 3 : 0, GainShip),
            (IsHomeQuiet ? 1 : 0, LayOlderTitle),
            (8, TapAnywhere),
            (3, TurnWheel),
            (SecondsInScene > 2 * Restless ? 200 : 0, MakeForExit),
            (2, PressKey),
            (2, LookAway),
            (1, TamperWithClock),
            (2, ChangeOutside),
            (isLeaving || !CanRestart ? 0 : 0.1f, Restart));
        move();

        // Often the next move falls into the animations of this one.
        Game.Step(dice.Next(3) == 0 ? dice.Next(1, 12) : dice.Next(12, 60));
    }

    Action OneOf(params (float Odds, Action Move)[] choices)
    {
        var left = dice.NextSingle() * choices.Sum(choice => choice.Odds);
        return choices.FirstOrDefault(choice => (left -= choice.Odds) < 0, choices[0]).Move;
    }

    void PressWidget()
    {
        var kinds = Game.Pressables.GroupBy(KindOf).ToList();
        var kind = kinds.MinBy(each => presses.GetValueOrDefault(each.Key) + 2 * dice.NextDouble());
        if (kind is null)
            return;
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        var widget = dice.GetItems(kind.ToArray(), 1)[0];

        var (point, twice) = (UiProbe.ScreenPoint(widget), dice.Next(6) == 0);
        Note($"{(twice ? "double tap" : "tap")} {widget}");
        Game.Tap(point);
        if (twice)
            Game.Step(dice.Next(8)).Tap(point);
    }

    /// <summary>
    /// Widgets that answer alike count as one, so that a hundred locked nodes do not keep it from the rest of the map.
    /// </summary>
    static string KindOf(SceneObject widget) =>
        widget.Get<Warp>() is { warpState: Warp.WarpState.Lock } ? "a locked node" : $"{widget}";

    void PressBack()
    {
        Note("back");
        Game.Back();
    }

    void TapAnywhere()
    {
        var point = AnyPoint;
        Note($"tap {point}");
        Game.Tap(point);
    }

    void DragAnywhere()
    {
        var (from, to) = (AnyPoint, AnyPoint);
        Note($"drag {from} to {to}");
        Game.Drag(from, to, seconds: 0.1f + dice.NextSingle());
    }

    /// <summary>
    /// A present, since it would seldom earn the later ships. Never the ship that the map's current node earns, which is
    /// its one chance to see a ship announced.
    /// </summary>
    void GainShip()
    {
        var next = GameController.instance.userProfile.GetLevelUnlocked(0) + 1;
        var ships = GameController.instance.dataContants.dataShips.itemDatas.FindAll(ship => ship.levelUnlock != next);
        var ship = ships[dice.Next(ships.Count)];
        Note($"gain the {ship.itemName}");
        ship.UnLockShip();
    }

    /// <summary>The game has no way into its older title screen, which alone opens the options box.</summary>
    void LayOlderTitle()
    {
        Note("lay the older title screen over home");
        LandScreens.MainMenu().EnterScene();
    }

    /// <summary>What the pickups do that it would seldom catch.</summary>
    void ChangeGuns()
    {
        var level = GameplayController.Instance;
        if (!Game.Roster.isPlayerLive())
            return;
        OneOf(
            (3, () => level.PlayerChangeWeapon(dice.Next(Game.Roster.GetNumOfPlayer()))),
            (2, level.PlayerUpgrade),
            (1, level.PlayerActiveMaxPowerBuff))();
        Note($"change guns in the {Game.Ship.Data.itemName}");
    }

    /// <summary>A cheat. It flies too badly to win, and would seldom see what comes after a level.</summary>
    void EndFlight()
    {
        var wins = dice.Next(2) == 0;
        Note(wins ? "win" : "die");
        if (wins)
            GameplayController.Instance.CallEndLevel();
        else
            GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
    }

    /// <summary>Another, for it would seldom catch an item. Now and then it makes all seven its own.</summary>
    void CallWingman()
    {
        var id = Game.Squad.MS_User[dice.Next(Game.Squad.MS_User.Count)].ID;
        Note($"call wingman {id}");
        Game.Call(id);
        if (dice.Next(10) == 0)
            Game.OwnWingmen(Rank.S);
    }

    void TurnWheel()
    {
        Note("wheel");
        Game.Slide(AnyPoint).Scroll(dice.Next(-8, 9));
    }

    /// <summary>Chance may never find the tutorial's only way on: one node of a long map.</summary>
    void MakeForExit()
    {
        Note("make for an exit");
        var exit = Game.Pressables.Find(widget => Exits.Contains(widget.Name, StringComparer.OrdinalIgnoreCase));
        if (exit is not null)
            Game.Tap(UiProbe.ScreenPoint(exit)).Run(1);
        else if (BaseScenes.Layers.Count > 0)
            Game.Back();
        else
            Game.Slide(Screen.Size / 2).Scroll(-1000);
    }

    void PressKey()
    {
        var key = dice.GetItems(Enum.GetValues<Key>(), 1)[0];
        Note($"key {key}");
        Game.Press(key, dice.NextSingle());
    }

    void LookAway()
    {
        var away = AnyAbsence;
        Note($"look away for {away}");
        Game.LookAway(away);
    }

    void TamperWithClock()
    {
        var change = dice.Next(2) == 0 ? AnyAbsence : -AnyAbsence;
        Note($"set the clock by {change}");
        Game.Clock.Tamper(change);
    }

    /// <summary>Mostly the network, the store and the adverts work.</summary>
    void ChangeOutside()
    {
        var (setup, trouble) = (Game.Setup, dice.Next(8));
        Note($"outside trouble {trouble}");
        setup.Sensors.IsOnline = trouble != 0;
        setup.Store.Buying = trouble == 1 ? Reply.Fail : Reply.Answer;
        setup.Adverts.Loading = trouble == 2 ? Reply.Fail : Reply.Answer;
        setup.Adverts.Ending = trouble == 3 ? AdvertEnd.Skipped : AdvertEnd.Watched;
    }

    void Restart()
    {
        Note("restart");
        Game.Restart(AnyAbsence);
    }
}
