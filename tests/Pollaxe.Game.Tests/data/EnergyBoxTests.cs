/*
 * Plays the box that sells energy for crystals, from the home screen of a full game. Open stores
 * the crystals, the packs already bought and the time of the last purchase, then shows the box.
 * The tests tap its buttons, move the clock across midnight and check both the texts and the
 * stored balances.
 */
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Data;

public class EnergyBoxTests
{
    static void Open(int crystals, int bought = 0, string lastBought = "3/12/2025 9:00:00 AM", bool closes = false)
    {
        Playthrough.AtHome(new()
        {
            Stored = { ["CONSUME_ITEM_0"] = crystals, ["TurnBuyEnegry"] = bought, ["TimeBuyEnegry"] = lastBought },
        });
        // The last argument makes the box close after a purchase, which the double click test
        // relies on.
        Context.EnegryBox.Show(null, null, closes);
        game.Run(1);
    }

    [Fact]
    public void Three_packs_sell_at_rising_prices_and_then_none_until_midnight()
    {
        Open(crystals: 500);
        // One point every 420 s makes 3600 / 420 = 8.57 an hour. The packs cost 30 + 60 + 90 = 180
        // of the 500 crystals and lift the energy from 200 to 350.
        game.Sees("+8.57 per hour").Sees("Available: 3/3").Tap("30").Tap("60").Tap("90").Run(1);
        Assert.False(game.Shows("EnegryPopup"));
        Assert.Equal((320, 350), (game.Stored("CONSUME_ITEM_0"), game.Stored("REGEN_CURRENT")));

        Context.EnegryBox.Show(null, null, false);
        // Sold out, the box ignores the tap and the crystals stay at 320.
        game.Run(1).Sees("Reset in: 13:59:").Tap("Buy");
        Assert.Equal(320, game.Stored("CONSUME_ITEM_0"));

        game.Clock.Advance(TimeSpan.FromHours(14));
        Context.EnegryBox.Show(null, null, false);
        game.Sees("Available: 3/3").Tap("30").Sees("Available: 2/3");
    }

    [Fact]
    public void The_cool_down_runs_out_at_midnight_and_the_box_sells_again()
    {
        Playthrough.AtHome(new() { Stored = { ["TurnBuyEnegry"] = 3, ["TimeBuyEnegry"] = "3/12/2025 9:00:00 AM" } });
        game.Clock.Advance(new DateTime(2025, 3, 12, 23, 59, 57) - Device.Now);
        Context.EnegryBox.Show(null, null, false);

        game.Step().Sees("Reset in: 00:00:02");
        Assert.False(game.CanUse("Buy"));
        // The box stays open over midnight and has to refresh itself.
        game.Run(3.5f).Sees("Available: 3/3");
        Assert.True(game.CanUse("Buy"));
    }

    /// <summary>
    /// Two packs bought yesterday still count today; only a full three are cleared. An unreadable
    /// date counts as a past day.
    /// </summary>
    [Theory]
    [InlineData(2, "3/11/2025 11:59:59 PM", "Available: 1/3")]
    [InlineData(3, "3/11/2025 11:59:59 PM", "Available: 3/3")]
    [InlineData(3, "unreadable", "Available: 3/3")]
    public void A_new_day_forgets_only_a_sold_out_one(int bought, string when, string expected)
    {
        Open(crystals: 0, bought, when);

        game.Sees(expected);
    }

    [Fact]
    public void A_double_click_on_a_closing_box_buys_once()
    {
        Open(crystals: 500, closes: true);
        // The second tap arrives while the box is closing and must not cost another 30 crystals.
        game.Tap("Buy").Tap("Buy");

        Assert.Equal(470, game.Stored("CONSUME_ITEM_0"));
    }

    [Fact]
    public void Too_few_crystals_lead_to_the_store_and_back()
    {
        // 29 is one short of the first price.
        Open(crystals: 29);
        HomeMessages.InappMessage? asked = null;
        GameUtils.AddHandler<HomeMessages.InappMessage>(message => asked = message);

        game.Tap("Buy").Sees("You need more Crystal !").Tap("BUY CRYSTAL").Run(1);

        Assert.Equal(HomeMessages.InappMessage.InappTab.ITEM, asked?.tab);
        Assert.False(game.Shows("EnegryPopup"));
        Assert.Equal((29, 200), (game.Stored("CONSUME_ITEM_0"), Profile.GetEnergy()));

        game.Back().Run(1).Sees("Available: 3/3");
    }
}
