/*
 * Brings the home screen into several states by seeding stored values, then drives it by tapping
 * captions as a player would. Stops that take a snap argument name several pictures along one run,
 * so each step starts from the screen the last one left.
 */
using Pollaxe.Menus.Settings;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

sealed class HomeStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("home-new", () => Playthrough.AtHome(new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } }).Run(1)),
        new("home-upgraded", () => Playthrough.AtHome(new()
        {
            Stored = { ["LEVEL_UNLOCKED"] = 3, ["is_came_to_upgrade"] = 1, ["is_upgrade_ship_tut"] = 1 },
        }).Run(1)),
        new("home-rich", snap =>
        {
            // The ship is changed after the launch, so the game is restarted and brought back to
            // the home screen with the new choice in place.
            var game = Playthrough.AtHome(Setup.Rich());
            PollaxeDataManager.CurrentShip = 3;
            game.Restart().UntilHome().Run(3);
            snap("front");
            game.Back().Run(1);
            snap("quit");
            game.Back().Tap("Settings").Tap("Music").Run(1);
            snap("settings");
        }),
        new("home-options", () =>
        {
            var game = Playthrough.AtHome(new() { Stored = { ["MUSIC_KEY"] = -80f, ["SOUND_KEY"] = -7f } });
            OptionBox.Setup();
            game.Run(1);
        }),
        new("home-coins-short", snap =>
        {
            var game = Playthrough.AtHome();
            Context.OverCoinBuyDiamod.Show(45, null, null);
            game.Run(1);
            snap("offer");
            game.Tap("Buy").Run(1);
            snap("no-crystals");
        }),
        new("home-rising-item", () =>
        {
            // The last run is only 0.4 seconds, to end while the bought item is still on its way.
            var game = Playthrough.AtHome(Setup.Rich());
            game.Tap("Energy").Run(1).Tap("Buy").Run(0.4f);
        }),
    ];
}
