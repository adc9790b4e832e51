/*
 * Plays the level map as a user would: opening nodes, the pre-level box, flights into levels and
 * the ways back home. A test prepares progress through stored values, enters by Launch, AtHome or
 * AtMap, and drives the game with taps and waits until a scene or state is reached. Levels are
 * labelled from 1 but progress is stored from 0, so a stored 5 makes Level 6 the current node.
 * Several tests act in the middle of an animation or load, where the exact number of frames
 * between two inputs is the point of the test.
 */
using Pollaxe.Core.Components;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Menus.Map;
using Pollaxe.Play;
using Pollaxe.Play.Audio;
using Pollaxe.Services;
using Pollaxe.Services.Social;

namespace Pollaxe.Tests.Menus;

public class MapTests
{
    static GameplayController Level => GameplayController.Instance;

    static MusicManager Music => GameController.instance.musicController;

    const string Picture = "http://friends.test/ada.png";

    static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR42mP8z8BQDwAEhQGAhKmMIQAAAABJRU5ErkJggg==");

    [Fact]
    public void A_new_player_flies_the_first_levels_goes_round_the_menus_and_finds_all_as_left()
    {
        // The player has crystals to spend but no shields, so the shield must be bought before it
        // can be equipped for Level 2.
        var game = Playthrough.Launch(new() { Stored = { ["CONSUME_ITEM_0"] = 60, ["CONSUME_ITEM_7"] = 0 } });
        FlyToVictory().Tap("MAP").UntilMap().OpenNode("Level 2").Tap("Shield/BUY").Run(1).Tap("Buy 3");
        game.Tap("Shield/EQUIP").Tap("PLAY").UntilScene("Level").Until(() => Level.isHasShield, within: 5);
        // Unequip keeps the shield for Level 3 from being used up: three bought less one flown
        // with leaves the 2 checked at the end.
        FlyToVictory().Tap("MAP").UntilMap().OpenNode("Level 3").Tap("Shield/Unequip").Tap("PLAY");
        FlyToVictory().Sees("SHIP FOR SALE").Back().Run(1).Tap("MAP").UntilMap();
        game.Until(() => game.Shows("RateBox")).Run(1).Back().Run(1);
        game.Tap("HOME").UntilHome().Run(1).Tap("GET").Run(1).Tap("Dismiss");
        game.Tap("Settings").Tap("Music").Tap("Swipe").Back().Run(1);
        // The coins are noted after the gift is taken and before the restart, so that the
        // comparison shows just what the restart keeps.
        var coins = game.Stored("COIN");

        game.Restart().UntilHome().Run(1).DoesNotSee("DAILY GIFT");
        var (crystals, shields) = (game.Stored("CONSUME_ITEM_0"), game.Stored("CONSUME_ITEM_7"));
        Assert.Equal((3, 1, 2), (game.Stored("LEVEL_UNLOCKED"), crystals, shields));
        Assert.Equal((coins, -80, InputType.Point), (game.Stored("COIN"), Music.MusicVolume, Context.inputType));
        game.Tap("PLAY").UntilMap();
        // Three victories give one star on each of the first three nodes; the fourth is open but
        // not yet won.
        Assert.Equal([1, 1, 1, 0], Enumerable.Range(1, 4).Select(level => Stars($"Level {level}")));
        game.OpenNode("Level 4").Sees("STAGE 4");

        // The autopilot keeps a shield up, so that no hit ends the flight.
        Playthrough FlyToVictory()
        {
            var pilot = new Autopilot();
            // The pilot steers on each step until it is taken off again below; left on, it would
            // go on steering in the menus and beside the next flight's pilot.
            game.UntilScene("Level").Stepping += pilot.Steer;
            game.Until(() => Level.gameScene.victoryView.IsShow(), within: 240);
            game.Stepping -= pilot.Steer;
            // Lifts the finger the pilot may have left down, so that the taps that follow start
            // afresh, and gives the victory view time to settle.
            return game.Lift().Run(3);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorials_hint_on_home_waits_out_of_sight_under_a_popup_or_a_wait(bool isWait)
    {
        const string Hint = "Go home to upgrade your ship!";
        var game = Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = 3 } }).Run(1).Sees(Hint);

        if (isWait)
            Context.Waiting.ShowWaiting();
        else
            Context.Confirm.AddMessageYes("No video available at the moment!", "");
        game.Run(0.5f).DoesNotSee(Hint);

        if (isWait)
            Context.Waiting.HideWaiting();
        else
            game.Tap("ConfirmBox/Yes");
        game.Run(1).Sees(Hint);
    }

    [Fact]
    public void Next_and_restart_open_the_box_by_themselves_once()
    {
        // Winning Level 5 makes Level 6 the next one, and its box opens under the title BOSS 1
        // without a tap on the node.
        Playthrough.AtMap().OpenNode("Level 5").Tap("PLAY").UntilScene("Level").Run(3).Win().Run(3);
        game.Tap("NEXT").UntilMap().Sees("BOSS 1").Run(1).Back().Run(1).OpenNode("Level 2").Tap("PLAY");
        game.UntilScene("Level").Run(3).Tap("Pause").Run(1).Tap("RESTART").UntilMap().Sees("STAGE 2").Run(1);

        // The wish to open a box is used up by the first visit to the map, so coming back through
        // home must show none.
        game.Back().Run(1).Tap("HOME").UntilHome().Tap("PLAY").UntilMap().Run(1).DoesNotSee("TAKE ALONG");
    }

    /// <summary>
    /// The current node is the one after the stored progress, and progress beyond the campaign
    /// stops at the last node, Level 120. CanTap also demands that the map has scrolled there by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(10, "Level 11")]
    [InlineData(11, "Level 12")]
    [InlineData(500, "Level 120")]
    public void The_current_node_is_in_reach(int unlocked, string node)
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = unlocked } });

        Assert.True(game.CanTap(node));
    }

    [Theory]
    [InlineData("LEVEL_UNLOCKED", "Level 1")]
    [InlineData("LEVEL_UNLOCKED_MODEBOSS", "Boss 1")]
    public void A_stored_progress_below_zero_leaves_the_first_node_current(string key, string node)
    {
        var setup = new Setup { Stored = { [key] = -3 } };
        if (node is "Boss 1")
            Playthrough.AtMap(setup).Tap("BOSSES");
        else // the tutorial, which such a campaign is still in, sends the player on to the map by itself
            Playthrough.Launch(Playthrough.Returning(setup)).UntilMap();

        Assert.True(game.CanTap(node));
    }

    [Fact]
    public void A_locked_node_opens_nothing_and_a_boss_node_has_its_name()
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED"] = 5 } });

        game.Tap("Level 7").Run(1).DoesNotSee("TAKE ALONG").OpenNode("Level 6").Sees("BOSS 1");
    }

    [Fact]
    public void Two_taps_on_play_take_the_player_to_the_map_once()
    {
        var game = Playthrough.AtHome();
        // The point is taken while the button is still there, as the second tap goes to a place on
        // the screen and does not look for the widget.
        var (play, scene, maps) = (UiProbe.ScreenPoint(game.Widget("PLAY")), "", 0);
        game.Stepping += () =>
        {
            // The name is noted in the same condition, so the map counts once when it is entered
            // and not on each step spent in it.
            if (Scenes.CurrentName != scene && (scene = Scenes.CurrentName) is "Choose")
                maps++;
        };
        game.Tap(play).Step(2).Tap(play).UntilMap().Run(3);

        Assert.Equal(1, maps);
        game.OpenNode("Level 1");
    }

    [Fact]
    public void The_back_key_in_the_midst_of_an_animation_does_no_harm()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["LEVEL_UNLOCKED"] = 5, ["CONSUME_ITEM_7"] = 0 } });

        // While the map loads, while a node swells, and while the pre-level box rises.
        game.Tap("PLAY").Step(3).Back().UntilMap().Run(1).Tap("Level 2").Step(3).Back().UntilHome().Run(1);
        Assert.Null(SelectItemBox.instance);
        game.Tap("PLAY").UntilMap().Tap("Level 2").Until(() => SelectItemBox.instance is not null).Step(5).Back();
        game.Run(1);
        // Here the box had already been made, so the instance remains and is merely inactive.
        Assert.False(SelectItemBox.instance!.SceneObject.Active);

        // While the box that sells an item rises over it, which leaves the pre-level box as it was.
        game.OpenNode("Level 2").Tap("Shield/BUY").Step(5).Back().Run(1).DoesNotSee("BUY ITEMS").Sees("STAGE 2");
        game.Tap("PLAY").UntilScene("Level");
    }

    [Fact]
    public void The_boss_map_shows_its_stars_whichever_mode_was_played_last()
    {
        Playthrough.AtMap(new() { Stored = { ["LEVEL_UNLOCKED_MODEBOSS"] = 1, ["BOSS_MODEmodePlay0"] = 3 } });

        game.Tap("BOSSES");

        // The stored 3 lights two stars, so the stored number is not the number of stars.
        Assert.Equal(2, Stars("Boss 1"));
    }

    [Fact]
    public void Home_answers_the_first_press_after_the_back_key_closed_the_store()
    {
        // The store is opened from the map and closed with the back key; the very next tap on HOME
        // has to count, without a second try.
        Playthrough.AtMap().Tap("Crystals").Run(1).Back().Run(1);

        game.Tap("HOME").UntilScene("MainHome", within: 5);
    }

    [Fact]
    public void The_friend_to_beat_shows_on_the_node_and_their_picture_is_kept_for_the_next_visit()
    {
        var setup = new Setup();
        setup.Http.Serve(Picture, Png);
        // The keys count levels from 0, so friend 7 belongs to Level 2 and friend 8 to Level 3.
        // The second address yields no picture, and that node must stay without one.
        setup.Stored["BEST_SCORE_LEVEL_Normal_1"] = new FriendData { facebookID = "7", Avatar = Picture }.ToString();
        setup.Stored["BEST_SCORE_LEVEL_Normal_2"] = new FriendData { facebookID = "8", Avatar = "file:///" }.ToString();
        var game = Playthrough.AtMap(setup);
        Assert.Equal((false, true, false), (HasAvatar("Level 1"), HasAvatar("Level 2"), HasAvatar("Level 3")));
        Assert.True(File.Exists(Device.DataFolder.PathOf(ImageCache.FileName("7"))));

        // From here on the server gives no answer, so a picture on the node can come from nowhere
        // but the file kept under the friend's id. The address must also have been asked for just
        // once over both visits.
        setup.Http.NeverAnswer(Picture);
        game.Restart().UntilHome().Tap("PLAY").UntilMap();
        Assert.True(HasAvatar("Level 2"));
        Assert.Equal([Picture], setup.Http.Asked.Where(address => address == Picture));

        bool HasAvatar(string node) => game.Widget(node).Require<Warp>().avatarImage is
        { SceneObject.ActiveInScene: true, Sprite: not null };
    }

    [Fact]
    public void The_marker_carries_its_light_and_the_sights_out_of_view_rest()
    {
        var game = Playthrough.AtMap().Run(1);
        var light = game.Widget("Marker").GetInTree<Follow>()!;
        // The light sits on its own target, which is not the marker's centre; the next check
        // proves the two places differ, so that the match is no accident.
        Assert.Equal(0, Vector2.Distance(light.target.Position.XY, light.SceneObject.Position.XY), 0.001f);
        Assert.NotEqual(game.Widget("Marker").Position.XY, light.SceneObject.Position.XY);

        var sights = game.Widget("Scenery").Require<DisableOutScreen>().childs;
        Assert.Equal((true, false), (sights[0].Active, sights[^1].Active));
        // Scrolling from the start of the campaign to its last level swaps which end of the
        // scenery is awake.
        game.ScrollTo($"Level {Content.Tables.Balance.Levels}").Run(0.5f);
        Assert.Equal((false, true), (sights[0].Active, sights[^1].Active));
    }

    [Fact]
    public void Sights_stay_awake_off_screen_unless_they_are_kept_by_height()
    {
        var game = Playthrough.AtMap().Run(1);
        var rest = game.Widget("Scenery").Require<DisableOutScreen>();
        // With this switched off, the first sight stays active at the far end of the map, where
        // the test above finds it at rest.
        rest.isOnly_Y = false;

        game.ScrollTo($"Level {Content.Tables.Balance.Levels}").Run(0.5f);
        Assert.True(rest.childs[0].Active);
    }

    /// <summary>
    /// Counts the stars that are lit on a node. It goes through Playthrough.Current and can
    /// therefore serve tests that hold the playthrough in a local variable.
    /// </summary>
    static int Stars(string node) =>
        Playthrough.Current.Widget(node).Require<Warp>().stars.Count(star => star.ActiveInScene);
}
