/*
 * Pictures home, its options and the offer made when coins run short. Visits turns each entry of
 * Players into the same three stops, named after the player, and SelectMany joins them to the two
 * single stops. The setups are written to before the game starts, and the player's name decides
 * the few steps that differ.
 */
using Pollaxe.Menus.Settings;
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops.Screens;

/// <summary>Home and what it opens, for a player new to it and for one at level 100 with millions of coins.</summary>
sealed class HomeStops : IStops
{
    /// <summary>
    /// Setups are made by a function because the stops below write into Stored. A shared one would
    /// carry one stop's values into the next.
    /// </summary>
    static readonly (string Name, Func<Setup> Setup)[] Players =
    [
        ("new", () => new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } }),
        ("rich", () => Setup.Rich()),
    ];

    public IEnumerable<Stop> Stops =>
    [
        new("home-upgraded", () => Playthrough.AtHome(new()
        {
            Stored = { ["LEVEL_UNLOCKED"] = 3, ["is_came_to_upgrade"] = 1, ["is_upgrade_ship_tut"] = 1 },
        }).Run(1)),
        .. Players.SelectMany(Visits),
        new("home-rising-item", () =>
        {
            var game = Playthrough.AtHome(Setup.Rich());
            game.Tap("Energy").Run(1).Tap("Buy").Run(0.4f);
        }),
    ];

    static IEnumerable<Stop> Visits((string Name, Func<Setup> Setup) player) =>
    [
        new($"home-{player.Name}", snap =>
        {
            var game = Playthrough.AtHome(player.Setup());
            // The rich player's ship is chosen in the running game, so home has to be loaded again
            // to start with it.
            if (player.Name is "rich")
            {
                PollaxeDataManager.CurrentShip = 3;
                game.Restart().UntilHome();
            }
            game.Run(3);
            snap("front");
            // Back on the front page brings up the quit box. The next Back closes it so that
            // Settings can be tapped.
            game.Back().Run(1);
            snap("quit");
            game.Back().Tap("Settings").Tap("Music").Run(1);
            snap("settings");
        }),
        new($"options-{player.Name}", () =>
        {
            // The volumes are stored before launch so that the options open with unequal music and
            // sound levels, -80 and -7.
            var setup = player.Setup();
            (setup.Stored["MUSIC_KEY"], setup.Stored["SOUND_KEY"]) = (-80f, -7f);
            var game = Playthrough.AtHome(setup);
            OptionBox.Setup();
            game.Run(1);
        }),
        new($"coins-short-{player.Name}", snap =>
        {
            // A ship far up the ranks, whose next upgrade costs more than either player has in coins.
            var setup = player.Setup();
            (setup.Stored["LevelShip_0"], setup.Stored["RankShip_0"]) = (99, (int)Rank.A);
            // This replaces the coins of the player's own setup. Both fall short of the upgrade,
            // so both see the offer, but only the rich player can take it up.
            setup.Stored["COIN"] = player.Name is "rich" ? 2_500 : 0;
            var game = Playthrough.AtHome(setup).Tap("HANGAR").UntilScene("Shop").Run(1).Tap("UpgradeCoin").Run(1);
            snap("offer");
            // The same tap ends differently: the rich player pays, and the new one is told of too
            // few crystals, hence the two picture names.
            game.Tap("OverCoinToBuyDiamodBox/Buy").Run(1);
            snap(player.Name is "rich" ? "bought" : "no-crystals");
        }),
    ];
}
