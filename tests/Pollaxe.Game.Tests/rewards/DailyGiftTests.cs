/*
 * Checks the daily gift calendar: claiming, VIP multipliers, coins in place of owned ships, and
 * the change of day. Playthrough.OnGiftDay starts the game with the given day's gift on offer, and
 * the tests then claim it through the panel and compare balances. Prizes is the live calendar
 * list, so a changed amount is what the claim pays.
 */
using Pollaxe.Content;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Rewards.Daily;

namespace Pollaxe.Tests.Rewards;

public class DailyGiftTests
{
    static UserProfile Profile => GameController.instance.userProfile;

    static List<DailyLogin> Prizes => GiftTables.Calendar.prizeList;

    /// <summary>
    /// A null button stands for the back key, which has no widget to tap.
    /// </summary>
    [Theory]
    [InlineData("GET")]
    [InlineData("DailyGiftPanel/Close")]
    [InlineData("UIwaitReward")]
    [InlineData(null)]
    public void Every_way_out_claims_once_and_the_prize_outlasts_the_panel(string? button)
    {
        var game = Playthrough.OnGiftDay(1);
        var coins = Profile.GetCoin();
        if (button is null)
            game.Back();
        else
        {
            var point = UiProbe.ScreenPoint(game.Widget(button));
            // The point is kept from before the first tap, so the later taps hit the same place
            // while the panel closes and would expose a second claim.
            game.Tap(point).Step(2).Tap(point).Tap(point);
        }

        game.Run(1);
        Assert.False(game.Shows("DailyGiftPanel"));
        if (button is null)
            game.Sees("YOU GOT").Back().Run(0.1f).DoesNotSee("YOU GOT");
        game.Tap("DAILY").Run(1);
        Assert.False(game.CanUse("GET"));
        game.Back().Run(1);
        Assert.Equal((coins + Prizes[0].itemNum, 0), (Profile.GetCoin(), BaseScenes.Layers.Count));
    }

    /// <summary>
    /// The prize is 101, so 2.5 times it is 252.5, paid as 252. Level 2 does not reach the benefit
    /// added to the third level and gets 101. On day 2 the result is 202, twice the prize, so the
    /// added 2.5 does not win there.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 101)]
    [InlineData(3, 1, 252)]
    [InlineData(3, 2, 202)]
    public void The_highest_vip_level_that_names_a_day_multiplies_it(int level, int day, int expected)
    {
        var game = Playthrough.OnGiftDay(day);
        var vip = GameController.instance.vipController;
        vip.vipData.data[2].benefits.Add(new(Art.Vip.GiftDay, "") { DayMutiply = day, MultiplyReward = 2.5f });
        vip.AddVipPoint(vip.vipData.data[level - 1].VipPointRequire);
        Prizes[day - 1].itemNum = 101;
        // The days tested pay in different kinds, so coins and upgrade items are summed and one
        // check serves them all.
        var before = Profile.GetCoin() + ItemTable.Upgrade.Amount;

        game.Tap("GET").Sees($"{expected}");

        Assert.Equal(before + expected, Profile.GetCoin() + ItemTable.Upgrade.Amount);
    }

    [Theory]
    [InlineData(14, 3, 8_000, true)]
    [InlineData(28, 9, 150_000, false)]
    public void A_ship_already_owned_is_paid_in_coins(int day, int ship, int coins, bool isAnnounced)
    {
        var game = Playthrough.OnGiftDay(day);
        ShipTable.Catalogue.itemDatas[ship].SaveData(1);
        var before = Profile.GetCoin();

        // The ship was marked as owned after the panel was built, so a restart is needed for the
        // panel to show coins in its place.
        game.Restart().UntilHome().Run(1).Sees($"{coins}").Tap("GET").Run(1);

        Assert.Equal(before + coins, Profile.GetCoin());
        Assert.Equal(isAnnounced, game.Reads($"You have received {coins} coins"));
    }

    [Fact]
    public void Midnight_offers_the_next_gift_on_the_open_panel_and_changing_the_clock_does_not()
    {
        var game = Playthrough.OnGiftDay(1).Tap("GET").Run(1).Tap("Dismiss").Tap("DAILY");
        // The second change goes from 400 days ahead to 400 days behind, so both directions are
        // tried.
        foreach (var days in (int[])[400, -800])
        {
            game.Clock.Tamper(TimeSpan.FromDays(days));
            Assert.False(game.Run(2).CanUse("GET"));
        }

        game.Clock.Advance(TimeSpan.FromDays(30));
        game.Run(2).Tap("GET");

        // Thirty days have passed, but the calendar moves on by one gift and does not skip the
        // days missed.
        Assert.Equal(1, game.Stored("LAST_DAY_REWARD2_INDEX"));
    }
}
