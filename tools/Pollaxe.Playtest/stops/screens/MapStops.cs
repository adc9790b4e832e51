/*
 * Pictures the map, its level boxes and the shop within them, for a new player, for one a few
 * levels in and for a rich one. Progress, item counts and friends' scores are stored before the
 * launch, since the map is built from them. The stops then tap through in order, closing a box
 * with Back before using what lies beneath it. WithFriendsToBeat adds the friends, with a picture
 * served by the setup's own Http.
 */
using Pollaxe.Desktop;
using Pollaxe.Playtest.Tour;
using Pollaxe.Services.Social;

namespace Pollaxe.Playtest.Stops.Screens;

sealed class MapStops : IStops
{
    public IEnumerable<Stop> Stops =>
    [
        new("map-new", snap =>
        {
            // This player is logged as having played, so the launch can be followed to the map,
            // and holds none of item 7, so the shield has to be bought.
            var game = Playthrough.Launch(new()
            {
                Stored = { ["IsLogFirst"] = 1, ["LEVEL_UNLOCKED"] = 1, ["CONSUME_ITEM_7"] = 0 },
            }).UntilMap();
            snap("path");
            game.OpenNode("Level 2");
            snap("box");
            game.Tap("HARD").Run(0.5f);
            snap("locked-mode");
            game.Tap("EASY").Tap("Shield/BUY").Run(1);
            snap("buy");
            game.Tap("Buy 3").Run(1);
            snap("no-crystals");
            // The first Back closes the notice about crystals and the second the shop, which
            // leaves the level box and its RandomItem. The draw takes a varying time, so the prize
            // text is awaited for up to 10.
            game.Back().Run(0.5f).Back().Run(0.5f).Tap("RandomItem").Sees("YOU GOT", within: 10).Run(1);
            snap("prize");
        }),
        new("map-new-bought", () =>
        {
            // The same player as in map-new but with 80 of item 0, which lets Buy 3 go through
            // where it was refused there.
            var game = Playthrough.Launch(new()
            {
                Stored =
                {
                    ["IsLogFirst"] = 1, ["LEVEL_UNLOCKED"] = 1, ["CONSUME_ITEM_0"] = 80, ["CONSUME_ITEM_7"] = 0,
                },
            }).UntilMap();
            game.OpenNode("Level 2").Tap("Shield/BUY").Run(1).Tap("Buy 3").Run(0.3f);
        }),
        new("map-tutorial", snap =>
        {
            var game = Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } });
            snap("path");
            game.Tap("BOSSES").Run(0.5f);
            snap("bosses");
        }),
        new("map-rich", snap =>
        {
            var setup = Setup.Rich();
            setup.Stored["LEVEL_UNLOCKED_MODEBOSS"] = 7;
            // Varies the stored mode from level to level: even levels get 2 and odd ones 3, and
            // from level 97 on one more is added, so 97 gets 4 and 98 gets 3. Level 99 is left
            // without a value.
            for (var level = 0; level < 99; level++)
                setup.Stored[$"modePlay{level}"] = 2 + level % 2 + level / 97;
            setup.Stored["CONSUME_ITEM_7"] = 0;
            WithFriendsToBeat(setup, 96, 98, 99);
            var game = Playthrough.AtMap(setup);
            snap("path");
            game.Tap("BOSSES").Run(0.5f);
            snap("bosses");
            game.Tap("STAGES").ScrollTo("Level 96").OpenNode("Level 96").Tap("Bomb/EQUIP").Run(0.5f);
            snap("box");
            game.Tap("Shield/BUY").Run(1);
            snap("buy");
            game.Tap("Buy 9").Run(0.3f);
            snap("bought");
            game.Tap("RandomItem").Sees("YOU GOT", within: 10).Run(1);
            snap("prize");
        }),
        new("map-zones", snap =>
        {
            var game = Playthrough.AtMap(Setup.Rich());
            // Takes every other zone at its last level, six levels to a zone: zone 1 scrolls to
            // Level 6, zone 3 to Level 18 and zone 19 to Level 114. The pictures are named 01, 03
            // and so on to 19.
            for (var zone = 1; zone < 20; zone += 2)
            {
                game.ScrollTo($"Level {zone * 6}").Run(0.2f);
                snap($"{zone:00}");
            }
        }),
    ];

    /// <summary>Stores a friend to beat on each of these levels, counted from 0, with a picture to load.</summary>
    static void WithFriendsToBeat(Setup setup, params int[] levels)
    {
        const string Picture = "http://pictures.test/friend";
        // The game's own icon stands for the friends' faces, read from its baked file and served
        // at the address each friend's Avatar holds.
        setup.Http.Serve(Picture, File.ReadAllBytes(BakedPicture.PathOf((BakedTexture)Art.Brand.Icon.Texture)));
        foreach (var level in levels)
        {
            var friend = new FriendData { facebookID = $"{level}", Avatar = Picture };
            // The friend is stored as text under the level's key, so it must be in place before
            // the map is opened.
            setup.Stored[$"BEST_SCORE_LEVEL_Normal_{level}"] = friend.ToString();
        }
    }
}
