/*
 * Takes the map through a new player's state, a rich one and a tour of its zones. Progress is
 * written into the setup before the launch, and the rest is done by scrolling, opening nodes and
 * tapping captions, so each step needs the screen left by the one before.
 */
using Pollaxe.Playtest.Tour;

namespace Pollaxe.Playtest.Stops;

sealed class MapStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("map-new", snap =>
        {
            var game = Playthrough.Launch(new() { Stored = { ["IsLogFirst"] = 1, ["LEVEL_UNLOCKED"] = 1 } }).UntilMap();
            snap("path");
            game.OpenNode("Level 2");
            snap("box");
            game.Tap("HARD").Run(0.5f);
            snap("locked-mode");
        }),
        new("map-tutorial", () => Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } })),
        new("map-rich", snap =>
        {
            var setup = Setup.Rich();
            setup.Stored["LEVEL_UNLOCKED_MODEBOSS"] = 7;
            // Even levels get 2 and odd ones 3, and whole-number division adds one more from level
            // 97 on: level 96 gets 2, level 97 gets 4 and level 98 gets 3.
            for (var level = 0; level < 99; level++)
                setup.Stored[$"modePlay{level}"] = 2 + level % 2 + level / 97;
            setup.Stored["CONSUME_ITEM_7"] = 0;
            var game = Playthrough.AtMap(setup);
            snap("path");
            game.Tap("BOSSES").Run(0.5f);
            snap("bosses");
            game.Tap("STAGES").ScrollTo("Level 96").OpenNode("Level 96").Tap("Bomb/EQUIP").Run(0.5f);
            snap("box");
            game.Tap("Shield/BUY").Run(1);
            snap("buy");
            game.Tap("Buy 9").Tap("RandomItem").Sees("YOU GOT", within: 10).Run(1);
            snap("prize");
        }),
        new("map-zones", snap =>
        {
            var game = Playthrough.AtMap(Setup.Rich());
            // Every second zone, six levels to a zone: zone 1 scrolls to Level 6, zone 19 to Level
            // 114.
            for (var zone = 1; zone < 20; zone += 2)
            {
                game.ScrollTo($"Level {zone * 6}").Run(0.2f);
                snap($"{zone:00}");
            }
        }),
    ];
}
