/*
 * Checks the values that the game keeps in its preference store, under which keys, and how they
 * are read back. Typical tests set values through PollaxeDataManager or DataManager, restart or
 * move the clock, then compare the getters or the raw entries from game.Stored. Others call
 * Playthrough.Empty first, to begin from chosen entries, a chosen culture or a chosen time. Dates
 * are measured against Device.Now, but unlimited periods against Device.SteadyNow.
 */
using System.Globalization;
using Pollaxe.Rewards.Chests;
using Pollaxe.Rewards.Missions;
using static Pollaxe.Data.PollaxeDataManager;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Data;

public class StoreTests
{
    /// <summary>
    /// Compares the raw entries after a restart, so a renamed key would fail here even if its
    /// getter and setter still agreed. Trailing spaces and misspellings are part of the keys. Some
    /// flags are stored inverted: IsDailyMissionRewarded set to true is stored as 0, and FirstTime
    /// set to false as 1.
    /// </summary>
    [Fact]
    public void The_odd_keys_and_inverted_flags_are_stored_exactly()
    {
        (CanShowRate, isHardModeWarning, FirstTime) = (false, true, false);
        (IsDailyMissionRewarded, First_Facebook_Login) = (true, false);
        SetBestScore(12, ModePlay.Easy, 500);
        SetLevelPlayTime(4, 0, 2);
        SetEquipItem(ItemType.Bomb, 1);
        SetShipIsNew(0, 1);
        DataManager.SetRemoveAds(true);
        DataManager.SetLevelStar(2, 3, 1);
        game.Restart();

        Assert.All(
            new Dictionary<string, int>
            {
                ["CAN_SHOW_RATE "] = 0,
                ["LEVEL_HARDMODE_SHOWWARNING "] = 1,
                ["FIRST_TIME2019062801"] = 1,
                ["IS_DAILY_MISSION_REWARDED"] = 0,
                ["FIRST_FACEBOOK_LOGIN"] = 1,
                ["BEST_SCORE_12_Easy"] = 500,
                ["LEVEL_PLAYTIMElevel=4_hard=0"] = 2,
                ["equip_itemBomb"] = 1,
                ["HasShipUnlocked0"] = 1,
                ["CURRENT_VERSION"] = 1,
                ["KEY_LEVELSTARzone=2level=3"] = 1,
            },
            pair => Assert.Equal(pair.Value, game.Stored(pair.Key)));
        // The getters must undo the inversion, giving back the values that were set and not the
        // stored numbers.
        Assert.True(IsDailyMissionRewarded);
        Assert.False(First_Facebook_Login || FirstTime || GetHasShipUnlocked());
    }

    [Fact]
    public void Three_defaults_are_stored_by_their_first_read_and_the_others_move_with_the_clock()
    {
        var start = Device.Now;
        // Reading is the point here: the getters store their defaults as a side effect, and the
        // values themselves are discarded.
        _ = (LastLogin, MissionExpire, MissionProgress, GetLastRewardGift);
        game.Restart(away: TimeSpan.FromHours(1));

        Assert.Equal((start.AddDays(-2), start.AddHours(8)), (LastLogin, MissionExpire));
        Assert.Equal(20, game.Stored("MISSION_PROGRESS"));
        // This default is worked out anew from the current time. An hour after the start, 23.5
        // hours back is start minus 22.5 hours.
        Assert.Equal(start.AddHours(1 - 23.5), GetLastRewardGift);
        Assert.True(IsFirstReward);
    }

    /// <summary>
    /// Levels count from 0 in sixes. Level 4 is the fifth of the first six, hence 1-5, and level
    /// 119 is 19 * 6 + 5, the last of the twentieth six, hence BOSS 20.
    /// </summary>
    [Theory]
    [InlineData(0, "1-1")]
    [InlineData(4, "1-5")]
    [InlineData(5, "BOSS 1")]
    [InlineData(6, "2-1")]
    [InlineData(119, "BOSS 20")]
    public void Every_sixth_level_is_named_as_a_boss(int level, string name) => Assert.Equal(name, GetLevelName(level));

    [Theory]
    [InlineData(GameMode.MISSION, 9, 9, 2)]
    [InlineData(GameMode.MISSION, 5, 7, 2)]
    [InlineData(GameMode.BOSS_MODE, 5, 7, 5)]
    [InlineData(GameMode.BOSS_MODE, 1, 7, 2)]
    [InlineData(GameMode.ENDLESS, 9, 7, 2)]
    public void Unlocks_only_rise_and_only_in_their_own_mode(GameMode mode, int won, int campaign, int bosses)
    {
        // Both unlocks start above zero, at 7 and 2, so a lower win (5 or 1) shows that nothing
        // falls, and an endless win of 9 that neither moves.
        Playthrough.Empty(new() { Stored = { ["LEVEL_UNLOCKED"] = 7, ["LEVEL_UNLOCKED_MODEBOSS"] = 2 } });
        GameUtils.gameMode = mode;
        SetLevelUnlocked(won, 0);

        Assert.Equal((campaign, bosses), (GetLevelUnlocked(0), GetLevelUnlockedModeBoss()));
    }

    /// <summary>
    /// Three of the rows land five levels on, such as 3 to 8, but 10 gives 3, so the schedule is
    /// not a plain addition.
    /// </summary>
    [Theory]
    [InlineData(3, 8)]
    [InlineData(10, 3)]
    [InlineData(15, 20)]
    [InlineData(27, 32)]
    public void The_rating_prompt_is_put_off_by_a_schedule(int unlocked, int next)
    {
        Prefs.SetInt("LEVEL_UNLOCKED", unlocked);
        SetLevelShowRate();

        Assert.Equal(next, GetLevelShowRate());
    }

    [Fact]
    public void A_mission_that_left_the_table_is_replaced_and_counts_only_its_target()
    {
        var missions = new MissionDatabase { listMission = [new("9", "Miser", total: 2, targetID: "30", 100, 6)] };
        // The current mission is not in this table, which counts as not complete instead of
        // failing.
        Assert.False(IsMissionComplete(missions));

        // Replaces the unknown mission with the only one listed and starts its six hours.
        ValidateNewMission(missions);
        AddMissionProgress("30");
        // A target that is only the beginning of "30" must not count, so the progress stays at 1.
        AddMissionProgress("3");
        // The mission is now in the table, so validating again must keep its progress and its
        // expiry.
        ValidateNewMission(missions);
        Assert.Equal((1, Device.Now.AddHours(6)), (MissionProgress, MissionExpire));

        AddMissionProgress("30");
        Assert.True(IsMissionComplete(missions));
    }

    [Fact]
    public void An_unlimited_period_lasts_half_an_hour_whatever_the_device_clock_says()
    {
        SetLastRewardGiftUnlimited(ItemType.Bomb, Device.SteadyNow);
        game.Clock.Advance(TimeSpan.FromMinutes(30) - TimeSpan.FromSeconds(1));
        Assert.True(CheckItemUnlimited(ItemType.Bomb));
        Assert.False(CheckItemUnlimited(ItemType.Pow));

        // Setting the device clock back an hour must not lengthen the period: one more second of
        // steady time completes the 30 minutes and ends it.
        game.Clock.Tamper(TimeSpan.FromHours(-1));
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(CheckItemUnlimited(ItemType.Bomb));
    }

    [Fact]
    public void Premium_pays_again_at_midnight_and_ends_thirty_days_from_the_start_of_its_first()
    {
        // One minute before midnight, so that the next day's claim opens a minute after the first.
        Playthrough.Empty(new() { Now = new(2025, 3, 12, 23, 59, 0) });
        HasPrenium = true;
        Assert.True(IsHasClaimDiamodDailyPremium());

        SetTimeClaimedDiamodPrenium(Device.Now);
        Assert.False(IsHasClaimDiamodDailyPremium());
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(IsHasClaimDiamodDailyPremium());

        // It is now midnight on 13 March, and this stops a second short of 11 April, which is
        // thirty days from the start of 12 March and not from 23:59, when premium was bought.
        game.Clock.Advance(TimeSpan.FromDays(29) - TimeSpan.FromSeconds(1));
        Assert.True(HasPrenium);
        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(HasPrenium || IsHasClaimDiamodDailyPremium());
    }

    /// <summary>
    /// The day 25 cannot be a month, so the first text is readable only month first, whatever the
    /// German culture expects. The second cannot be read, and premium then counts as not held.
    /// </summary>
    [Theory]
    [InlineData("02/25/2025 00:00:00", true)]
    [InlineData("25 de febrero", false)]
    public void A_time_written_under_another_culture_never_fails(string text, bool isReadable)
    {
        Playthrough.Empty(new()
        {
            Culture = CultureInfo.GetCultureInfo("de-DE"),
            Stored = { ["is_prenium"] = 1, ["time_prenium"] = text, ["TimeBuyEnegry"] = text },
        });

        Assert.Equal(isReadable, HasPrenium);
        // Holds for both texts: an unreadable purchase time must also count as a past day.
        Assert.True(TimeManager.IsPassTheDay(TimeBuyEnegry, Device.Now));
    }

    [Theory]
    [InlineData("de-AT", true)]
    [InlineData("vi-VN", false)]
    public void The_beginner_pack_goes_by_language(string culture, bool hidden)
    {
        Playthrough.Empty(new() { Culture = CultureInfo.GetCultureInfo(culture) });

        Assert.Equal(hidden, IsContryRick());
    }

    [Fact]
    public void A_bag_gives_everything_once_a_round_across_restarts_with_newcomers_last()
    {
        var rewards = Enumerable.Range(0, 8).Select(id => new RewardChestInfo(id, ItemType.Coin, 1)).ToList();
        var round = Draw(3);
        game.Restart();
        // Added in the middle of a round, with three of the old eight drawn. Six more draws finish
        // the round of nine, and the newcomer has to be the last of them.
        rewards.Add(new(8, ItemType.Bomb, 1));
        round.AddRange(Draw(6));
        var next = Draw(9);

        Assert.Equal(8, round[^1]);
        Assert.Equal(Enumerable.Range(0, 9), round.Order());
        Assert.Equal(Enumerable.Range(0, 9), next.Order());
        // Compares the order, since the two lines above already prove that both rounds hold the
        // same ids.
        Assert.NotEqual(round, next);

        List<int> Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => DrawSupperChest(rewards))];
    }

    [Fact]
    public void An_order_stored_for_a_longer_table_is_shuffled_anew_and_an_empty_table_draws_nothing()
    {
        Setup setup = new() { Stored = { ["lenghtSuperChest"] = 12, ["indexRandomSupperChest"] = 3 } };
        // Stores the ids 11 down to 0, so that entry 3, where the cursor stands, holds 8, an id
        // that a table of five lacks.
        foreach (var i in Enumerable.Range(0, 12))
            setup.Stored[$"IndexSupperChest{i}"] = 11 - i;
        Playthrough.Empty(setup);
        var rewards = Enumerable.Range(0, 5).Select(id => new RewardChestInfo(id, ItemType.Coin, 1)).ToList();

        // Seven draws from five rewards run past the end of a round, so the reshuffle there is
        // covered as well.
        var drawn = Enumerable.Range(0, 7).Select(_ => DrawSupperChest(rewards)).ToList();

        Assert.All(drawn, id => Assert.InRange(id, 0, 4));
        Assert.Equal(-1, DrawSupperChest([]));
    }

    /// <summary>
    /// A negative cursor, a negative length and a huge length, with no order entries stored. The
    /// list must come out at the table's own five.
    /// </summary>
    [Theory]
    [InlineData(-3, 5)]
    [InlineData(2, -4)]
    [InlineData(1, 2_000_000)]
    public void A_damaged_cursor_or_length_still_draws_from_the_table(int cursor, int length)
    {
        Playthrough.Empty(new() { Stored = { ["lenghtSuperChest"] = length, ["indexRandomSupperChest"] = cursor } });
        var rewards = Enumerable.Range(0, 5).Select(id => new RewardChestInfo(id, ItemType.Coin, 1)).ToList();

        Assert.Equal(5, GetListSaveIndexChestSupper(rewards).Count);
        Assert.InRange(DrawSupperChest(rewards), 0, 4);
    }

    /// <summary>
    /// Gold given as text is parsed, and text that is no number becomes 0. The second app has no
    /// name, so its part is " 0 0", which explains the space after the comma.
    /// </summary>
    [Theory]
    [InlineData("""{"_embedded":{"apps":[{"name":"A","zorder":3,"gold":"50"},{"gold":"lots"}]}}""", "A 3 50, 0 0")]
    [InlineData("""{"_embedded":{"apps":7}}""", "")]
    [InlineData("[]", "")]
    [InlineData("<html>Sign in</html>", "")]
    public void Promoted_apps_are_read_leniently(string reply, string expected)
    {
        DataManager.SetCachedAds(reply);

        var apps = DataManager.GetCachedAds().Select(app => $"{app.Name} {app.zOrder} {app.Gold}");
        Assert.Equal(expected, string.Join(',', apps));
    }

    [Fact]
    public void There_is_no_offer_until_a_readable_one_is_cached()
    {
        Assert.Null(DataManager.GetCachedOffer());

        DataManager.SetCachedOffer("""{"offer":true,"end_time":"4/1/2025","show":3}""");
        Assert.True(DataManager.GetCachedOffer() is { offer: true, end_time: "4/1/2025", show: 3 });
    }
}
