using Pollaxe.Menus.Map;
using Pollaxe.Services;
using Pollaxe.Services.Social;

namespace Pollaxe.Tests.Menus;

public class MapTests
{
    const string Picture = "http://friends.test/ada.png";

    static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    [Fact]
    public void A_new_player_goes_from_the_first_level_round_the_menus_and_finds_all_as_left()
    {
        var game = Playthrough.Launch(new() { Stored = { ["CONSUME_ITEM_0"] = 60, ["CONSUME_ITEM_7"] = 0 } });
        WinAndReturn().OpenNode("Level 2").Tap("Shield/BUY").Run(1).Tap("Buy 3").Tap("Shield/EQUIP").Tap("PLAY");
        WinAndReturn().OpenNode("Level 3").Tap("Shield/Unequip").Tap("PLAY");
        Win().Sees("SHIP FOR SALE").Back().Run(1).Tap("MAP").UntilMap();
        game.Until(() => game.Shows("RateBox")).Run(1).Back().Run(1);
        game.Tap("HOME").UntilHome().Run(1).Tap("GET").Run(1).Tap("Dismiss").Tap("Settings").Run(1).Back();

        game.Restart().UntilHome();
        Assert.Equal((3, 1), (game.Stored("LEVEL_UNLOCKED"), game.Stored("CONSUME_ITEM_0")));
        Assert.Equal(2, game.Stored("CONSUME_ITEM_7"));

        Playthrough Win() => game.UntilScene("Level").Run(3).Win().Run(3);

        Playthrough WinAndReturn() => Win().Tap("MAP").UntilMap();
    }

    [Fact]
    public void Next_and_restart_open_the_box_by_themselves_once()
    {
        Playthrough.AtMap().OpenNode("Level 5").Tap("PLAY").UntilScene("Level").Run(3).Win().Run(3);
        game.Tap("NEXT").UntilMap().Sees("BOSS 1").Run(1).Back().Run(1).OpenNode("Level 2").Tap("PLAY");
        game.UntilScene("Level").Run(3).Tap("Pause").Run(1).Tap("RESTART").UntilMap().Sees("STAGE 2").Run(1);

        game.Back().Run(1).Tap("HOME").UntilHome().Tap("PLAY").UntilMap().Run(1).DoesNotSee("TAKE ALONG");
    }

    [Theory]
    [InlineData(10, "Level 11")]
    [InlineData(11, "Level 12")]
    [InlineData(500, "Level 120")]
    public void The_current_node_is_in_reach(int unlocked, string node)
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = unlocked } });

        Assert.True(game.CanTap(node));
    }

    [Fact]
    public void A_locked_node_opens_nothing_and_a_boss_node_has_its_name()
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = 5 } });

        game.Tap("Level 7").Run(1).DoesNotSee("TAKE ALONG").OpenNode("Level 6").Sees("BOSS 1");
    }

    [Fact]
    public void The_boss_map_shows_its_stars_whichever_mode_was_played_last()
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED_MODEBOSS"] = 1, ["BOSS_MODEmodePlay0"] = 3 } });

        Assert.Equal(2, game.Tap("BOSSES").Widget("Boss 1").Require<Warp>().stars.Count(star => star.ActiveInScene));
    }

    [Fact]
    public void Home_answers_the_first_press_after_the_back_key_closed_the_store()
    {
        Playthrough.AtMap().Tap("Crystals").Run(1).Back().Run(1);

        game.Tap("HOME").UntilScene("MainHome", within: 5);
    }

    [Fact]
    public void The_friend_to_beat_shows_on_the_node_and_their_picture_is_kept_for_the_next_visit()
    {
        var setup = new Setup();
        setup.Http.Serve(Picture, Png);
        setup.Stored["BEST_SCORE_LEVEL_Normal_1"] = new FriendData { facebookID = "7", Avatar = Picture }.ToString();
        setup.Stored["BEST_SCORE_LEVEL_Normal_2"] = new FriendData { facebookID = "8", Avatar = "file:///etc" }.ToString();
        var game = Playthrough.AtMap(setup);
        Assert.Equal((false, true, false), (HasAvatar("Level 1"), HasAvatar("Level 2"), HasAvatar("Level 3")));
        Assert.True(File.Exists(Device.DataFolder.PathOf(ImageCache.FileName("7"))));

        setup.Http.NeverAnswer(Picture);
        game.Restart().UntilHome().Tap("PLAY").UntilMap();
        Assert.True(HasAvatar("Level 2"));
        Assert.Equal([Picture], setup.Http.Asked.Where(address => address == Picture));

        bool HasAvatar(string node) => game.Widget(node).Require<Warp>().avatarImage is
        { SceneObject.ActiveInScene: true, Sprite: not null };
    }
}
