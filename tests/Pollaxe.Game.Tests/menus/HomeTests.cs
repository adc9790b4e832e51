/*
 * Checks the home screen: its back key, popups, tutorial hints, remote values, rewards and hidden
 * unlock. Most tests put stored values or served replies into a Setup before Playthrough.AtHome,
 * because the screen reads them as it starts, and then tap, run time and compare. Home reaches the
 * scene through the running controller, so it needs a started playthrough. Results are read from
 * widgets, from stored values or from shared state such as Context and DataManager.
 */
using Pollaxe.Content;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Rewards;
using Pollaxe.Menus.Home;

namespace Pollaxe.Tests.Menus;

public class HomeTests
{
    const string Address = "https://example.test/home.json";

    static HomeScene Home => MainHomeController.instance!.homeScene;

    [Fact]
    public void The_back_key_closes_what_is_open_and_then_asks_before_quitting()
    {
        Playthrough.AtHome().Tap("Settings").Sees("CONTROLS").Back().Step(2);
        Assert.True(game.CanTap("PLAY"));

        // Go by the outcome and not by the object names: a tap on ConfirmBox/Yes leaves the game
        // running, and one on ConfirmBox/No requests the quit.
        game.Back().Run(1).Sees("Do you want to exit?").Tap("ConfirmBox/Yes").Run(1);
        Assert.False(Runtime.QuitRequested);
        game.Back().Run(1).Tap("ConfirmBox/No");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void A_prize_hides_the_home_screen_under_it_until_it_is_dismissed()
    {
        Playthrough.AtHome();
        var prize = RewardViews.Notice();
        Ui.Canvas("Prize", CanvasOrder.Confirm, prize).EnterScene();
        game.Run(1);

        // InitState is what brings the prize up and hides the home buttons; the canvas has by then
        // been in the scene for a second.
        prize.InitState(Art.Items.Coins, "Coins", 50, isBG: false);
        game.Sees("YOU GOT").Run(0.5f).DoesNotSee("PLAY").DoesNotSee("HANGAR");
        game.Tap("Dismiss").Run(0.5f).Sees("PLAY").Sees("HANGAR");
    }

    [Fact]
    public void The_tutorials_hint_waits_out_of_sight_while_any_popup_is_open()
    {
        Playthrough.AtHome().Run(1).Sees("Upgrade your ship!");

        Context.Confirm.AddMessageYes("No video available at the moment!", "");
        game.Run(0.5f).DoesNotSee("Upgrade your ship!").Sees("PLAY");
        game.Tap("ConfirmBox/Yes").Run(1).Sees("Upgrade your ship!");
    }

    [Fact]
    public void The_tutorials_hint_waits_out_of_sight_under_a_wait_that_shows_and_not_under_one_that_blocks_unseen()
    {
        Playthrough.AtHome().Run(1);

        // Both kinds of wait are on when the hint hides, so the visible one decides, and a single
        // HideWaiting is enough to bring the hint back.
        Context.Waiting.ShowWaitingWithoutIcon();
        game.Run(0.5f).Sees("Upgrade your ship!");
        Context.Waiting.ShowWaiting();
        game.Run(0.5f).DoesNotSee("Upgrade your ship!");
        Context.Waiting.HideWaiting();
        game.Run(0.5f).Sees("Upgrade your ship!");
    }

    /// <summary>
    /// A JSON object sets both values, and a field it lacks becomes false or 0, so even {} turns
    /// the counter to 0. A reply that is no object, be it a web page or an array, leaves the
    /// starting values true and 1.
    /// </summary>
    [Theory]
    [InlineData("""{"change_scene": false, "number_ads": 5}""", false, 5)]
    [InlineData("""{"change_scene": true}""", true, 0)]
    [InlineData("{}", false, 0)]
    [InlineData("<html>Not found</html>", true, 1)]
    [InlineData("[false, 5]", true, 1)]
    public void Only_a_json_object_changes_the_advert_values(string reply, bool changeScene, int counter)
    {
        var setup = new Setup { Settings = { ["homeTextAddress"] = Address } };
        setup.Http.Serve(Address, reply);
        Playthrough.AtHome(setup).Run(1);

        Assert.Equal((changeScene, counter), (Context.change_scene, Context.showAdsCounter));
    }

    /// <summary>
    /// The first two rows lie one day apart with the test's clock between them: on the end date
    /// itself the offer is already over. The day comes first, as 13 can be no month. An unreadable
    /// end date also means no sale, yet the banner value 2 from the same reply is still taken.
    /// </summary>
    [Theory]
    [InlineData("13/03/2025", true)]
    [InlineData("12/03/2025", false)]
    [InlineData("soon", false)]
    public void An_offer_runs_until_its_end_date_begins(string end, bool onSale)
    {
        var setup = new Setup { Settings = { ["offerAddress"] = Address } };
        setup.Http.Serve(Address, $$"""{"offer": true, "end_time": "{{end}}", "show": 2}""");
        Playthrough.AtHome(setup);
        Home.StartRoutine(Home.LoadOfferData());
        game.Run(1);

        Assert.Equal((onSale, 2), (DataManager.OnSale, Home.TIME2SHOWBANNER));
    }

    [Fact]
    public void A_second_run_on_one_day_is_reported_once()
    {
        Playthrough.AtHome();
        // Three restarts an hour apart give a second, third and fourth run, of which just one may
        // be reported.
        for (var run = 0; run < 3; run++)
            game.Restart(TimeSpan.FromHours(1)).UntilHome();

        Assert.Single(game.Setup.Analytics.Events, line => line.Contains("PlayTwicePerDay"));
    }

    /// <summary>
    /// The taps must be exactly 7, 3 and 9 on the three targets in this order. With an eighth tap
    /// on the first, the rest no longer counts and the progress stays at the 4 that the playthrough
    /// starts with.
    /// </summary>
    [Theory]
    [InlineData(7, 100)]
    [InlineData(8, 4)]
    public void The_hidden_unlock_takes_its_exact_taps(int firstTaps, int unlocked)
    {
        Playthrough.AtHome();
        foreach (var (target, taps) in new[] { ("first", firstTaps), ("second", 3), ("third", 9) })
            for (var tap = 0; tap < taps; tap++)
                game.Tap(target);

        Assert.Equal(unlocked, game.Stored("LEVEL_UNLOCKED"));
    }

    /// <summary>
    /// The hangar hint needs a visited value of 0. After that the play hint shows if upgraded is
    /// not 0 and played is 0; the last row, with 2 and -1, shows that values other than 1 count as
    /// done too.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true, false)]
    [InlineData(1, 0, 0, false, false)]
    [InlineData(1, 1, 0, false, true)]
    [InlineData(1, 1, 1, false, false)]
    [InlineData(2, -1, 0, false, true)]
    public void The_tutorial_points_at_the_hangar_and_after_an_upgrade_at_play(
        int visited, int upgraded, int played, bool hangarHint, bool playHint)
    {
        Playthrough.AtHome(new()
        {
            Stored =
            {
                ["is_came_to_upgrade"] = visited, ["is_upgrade_ship_tut"] = upgraded, ["is_click_play_tut"] = played,
            },
        });

        Assert.Equal((hangarHint, playHint), (game.Reads("Upgrade your ship!"), game.Reads("Take it into battle!")));
    }

    [Fact]
    public void A_ship_whose_level_is_reached_is_handed_over_without_a_word()
    {
        Playthrough.AtHome(new() { Stored = { ["LEVEL_UNLOCKED"] = 6 } });

        Assert.True(Home.HomePanel.Shop_ship.itemDatas[1].checkBuy());
        Assert.Empty(BaseScenes.Layers);
    }

    [Fact]
    public void The_wheel_counts_down_half_an_hour_from_its_second_spin_on()
    {
        Playthrough.AtHome();
        var panel = Home.HomePanel;
        // The panel may come without a text and a frame for the time, so the test fills in what is
        // missing before the countdown needs them.
        var time = panel.descriptionText ??= Ui.Number("");
        var frame = panel.textTime ??= time.SceneObject;
        PollaxeDataManager.GetLastRewardGift = Device.SteadyNow.AddSeconds(-54);
        panel.UpdateState();

        PollaxeDataManager.SpinCount = 1;
        game.Step();
        Assert.False(frame.Active);

        PollaxeDataManager.SpinCount = 2;
        game.Step();
        // Thirty minutes less 54 seconds leaves 29:06, and the frames run since take it just
        // below, so 29 minutes and 5 whole seconds remain. The parts are not padded with zeros,
        // hence "0:29:5".
        Assert.Equal((true, "0:29:5"), (frame.Active, time.Text));

        game.LookAway(TimeSpan.FromMinutes(30));
        Assert.False(frame.Active);
    }
}
