/*
 * Plays one unbroken game from first launch to the next day, taking numbered pictures on the way.
 * Nothing is stored beforehand: levels, coins and gifts are earned by play, so each step relies on
 * those before it and a step moved or dropped can leave a later tap without its button. Levels are
 * won by FlyToVictory, which lends the ship to an autopilot, and the taps between them lead
 * through the menus.
 */
using Pollaxe.Play;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

/// <summary>A new player's first half hour, from the first level to the hangar and back to play, in order.</summary>
sealed class JourneyStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("journey", snap =>
        {
            // The launch has no stored progress and leads straight into a level, with no map or
            // home before it.
            var game = Playthrough.Launch();
            game.UntilScene("Level").Run(2);
            snap("01-first-level");
            FlyToVictory(game).Run(1);
            snap("02-first-victory");
            game.Tap("MAP").UntilMap().Run(2);
            snap("03-map");
            game.OpenNode("Level 2");
            snap("04-box");
            game.Tap("PLAY");
            FlyToVictory(game).Run(1);
            snap("05-second-victory");
            game.Tap("MAP").UntilMap().Run(2).OpenNode("Level 3").Tap("PLAY");
            FlyToVictory(game).Run(1);
            snap("06-third-victory");
            // The third victory brings an offer with it, which has to be closed before MAP can be
            // tapped.
            game.Back().Run(1);
            snap("07-offer-closed");
            game.Tap("MAP").UntilMap().Run(2);
            snap("08-map-after-three");
            // The rating box opens some time after the map does, so the journey waits for it and
            // closes it. Left open, it would stand in the way of HOME.
            game.Until(() => game.Shows("RateBox")).Run(1).Back().Run(1);
            snap("09-map-rated");
            game.Tap("HOME").UntilHome().Run(2);
            snap("10-home");
            game.Tap("GET").Run(0.5f);
            snap("11-gift-taken");
            game.Run(1.5f).Tap("Dismiss").Run(1);
            snap("12-home");
            game.Tap("HANGAR").UntilScene("Shop").Run(2);
            snap("13-hangar");
            game.Tap("UpgradeCoin").Run(0.5f);
            snap("14-upgrading");
            game.Run(2);
            snap("15-upgraded");
            game.Back().UntilHome().Run(2);
            snap("16-home-again");
            game.Tap("PLAY").UntilMap().Run(2);
            snap("17-map");
            game.OpenNode("Level 4");
            snap("18-box");
            game.Back().Run(1).Tap("HOME").UntilHome().Run(2);
            snap("19-home");
            game.Tap("WHEEL").Run(1);
            snap("20-wheel");
            game.Spin().Run(2);
            snap("21-wheel-prize");
            // Dismiss puts away the prize and Back leaves the wheel, so home is clear again for
            // CHESTS.
            game.Tap("Dismiss").Run(0.5f).Back().Run(1).Tap("CHESTS").Run(1);
            snap("22-chests");
            game.Back().Run(1).Tap("STORE").Run(1);
            snap("23-store");
            game.Back().Run(1).Tap("Settings").Run(1);
            snap("24-settings");
            game.Back().Run(1).Tap("HANGAR").UntilScene("Shop").Run(1).Tap("WINGMEN").Run(1);
            snap("25-wingmen");
            // The restart pretends that a day has gone by, which makes a new daily gift ready to
            // GET.
            game.Restart(away: TimeSpan.FromDays(1)).UntilHome().Run(3);
            snap("26-next-day");
            game.Tap("GET").Run(2).Tap("Dismiss").Run(2);
            snap("27-next-day-gift-taken");
            game.Tap("PLAY").UntilMap().Run(3);
            snap("28-next-day-map");
        }),
    ];

    /// <summary>
    /// Waits for the level, flies it until the victory view shows, within 240, and returns the game
    /// 2 later for the caller to go on with.
    /// </summary>
    static Playthrough FlyToVictory(Playthrough game)
    {
        // The pilot is kept in a variable because the handler can be taken off again only through
        // the same instance. Left on, it would go on steering in the menus and beside the next
        // level's pilot.
        var pilot = new Autopilot();
        game.UntilScene("Level").Stepping += pilot.Steer;
        game.Until(() => GameplayController.Instance.gameScene.victoryView.IsShow(), within: 240);
        game.Stepping -= pilot.Steer;
        return game.Lift().Run(2);
    }
}
