/*
 * Tests the prize wheel by spinning it from the home screen and by drawing from its tables
 * directly. AlwaysWin and SecondDraw make a spin predictable by changing weights, and Held
 * measures what the player has before and after. A spin is either free, with half an hour between
 * two of them, or earned by a video, in which case it turns until STOP is pressed. Tests therefore
 * start the game, set the weights, spin, dismiss the notice and then look at the countdown or the
 * stored spin count.
 */
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Wheel;

namespace Pollaxe.Tests.Rewards;

public class WheelTests
{
    static UserProfile Profile => GameController.instance.userProfile;

    static WheelMainMenuController Wheel => MainHomeController.instance!.homeScene.WheelPanel;

    [Fact]
    public void The_prize_notice_spins_one_glow_however_often_it_shows()
    {
        Playthrough.AtHome().Tap("WHEEL").Run(2);
        var notice = Wheel.SceneObject.Require<WheelMainMenuViewer>().rewardNotify;
        var coins = GameController.instance.dataContants.GetSpriteItem(ItemType.Coin);
        notice.InitState(coins, "Coins", 300, isBG: false);
        game.Run(2);
        // Taken after one showing as the measure: three more showings must leave the same number
        // running, so each has to replace the glow's tween and not add another.
        var once = Playthrough.RunningTweens;

        foreach (var _ in Enumerable.Range(0, 3))
            notice.InitState(coins, "Coins", 300, isBG: false);
        game.Run(2);

        Assert.Equal(once, Playthrough.RunningTweens);
    }

    /// <summary>
    /// Slot 1 hands out one or two cards by a second draw, hence its range. The other slots listed
    /// give a fixed amount.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 300)]
    [InlineData(1, 1, 2)]
    [InlineData(2, 20, 20)]
    [InlineData(3, 1, 1)]
    [InlineData(4, 2000, 2000)]
    [InlineData(5, 1, 1)]
    [InlineData(6, 1, 1)]
    [InlineData(8, 1, 1)]
    public void It_stops_with_the_prize_under_the_pointer_and_grants_it_once(int slot, int least, int most)
    {
        Playthrough.AtHome().Tap("WHEEL").Run(0.7f);
        var prize = AlwaysWin(slot);
        var before = Held(prize.additionItem);

        // The point is kept so that the second tap lands on the same spot even if the button has
        // changed by then. Neither that tap nor Back during the spin may cost the prize or grant
        // it twice.
        var button = UiProbe.ScreenPoint(game.Widget("FREE SPIN"));
        game.Tap(button).Tap(button).Back();
        game.Until(() => Wheel.stateSpin == StateSpin.None).Run(1.5f);

        var pieces = Wheel.SceneObject.Require<WheelMainMenuViewer>().iItemSpins;
        // The pointer is at the top, so the winning piece is the highest one and must stand within
        // 0.05 of the centre line.
        var topmost = pieces.MaxBy(Height)!;
        Assert.Equal(prize.icon, topmost.Sprite);
        Assert.InRange(topmost.SceneObject.Position.X, -0.05f, 0.05f);
        // Tilt measures the shorter way round to upright, so an angle of 359.95 counts as 0.05.
        Assert.All(pieces, piece => Assert.InRange(Tilt(piece.SceneObject), 0, 0.1f));
        Assert.InRange(Held(prize.additionItem) - before, least, most);
        game.Sees("YOU GOT").Tap("Dismiss").Sees("00:29:57").Back().Tap("Coins").Sees("PREMIUM");

        static float Height(Image icon) => icon.SceneObject.Position.Y;

        // Every prize reads upright wherever its piece has come to rest.
        static float Tilt(SceneObject icon) => MathF.Min(icon.Angle, 360 - icon.Angle);
    }

    [Fact]
    public void The_prize_hides_the_wheel_until_it_is_dismissed()
    {
        Playthrough.AtHome().Tap("WHEEL").Run(0.7f);
        AlwaysWin(0);

        game.Spin().Run(1.5f).Sees("YOU GOT").DoesNotSee("Next free spin in").DoesNotSee("LUCKY WHEEL");
        game.Tap("Dismiss").Run(0.5f).Sees("Next free spin in").Sees("LUCKY WHEEL");
    }

    [Fact]
    public void Crystals_take_the_unlimited_piece_while_a_period_runs()
    {
        Playthrough.AtHome().Tap("WHEEL");
        // The first spin starts an unlimited period, which is the condition for the rest of the
        // test.
        AlwaysWin(8);
        game.Spin().Tap("Dismiss");
        AlwaysWin(7);
        var crystals = Held(ItemType.Diamod);

        // STOP is pressed only once the wheel is in its loop, because a press during the first
        // turn does not finish the spin.
        game.Tap("SPIN AGAIN").Until(() => Wheel.stateSpin == StateSpin.LOOP).Spin("STOP");

        Assert.Equal(crystals + 10, Held(ItemType.Diamod));
        Assert.Equal(4, Enumerable.Range(0, 200).Select(_ => Wheel.GetItemRandomUnlimited()).Distinct().Count());
    }

    [Fact]
    public void Draws_follow_the_table()
    {
        Playthrough.AtHome();
        var wins = Enumerable.Range(0, 50_000).CountBy(_ => Wheel.GetPrizeIndex()).ToDictionary();

        // With 50,000 draws, 500 are one percent, so 13,000 wins read as 26. The expected figures
        // add up to 100.
        Assert.Equal([26, 12, 16, 9, 5, 10, 14, 8], Enumerable.Range(0, 8).Select(i => Math.Round(wins[i] / 500.0)));
    }

    [Theory]
    [InlineData(1, "Cards", 0, 2)]
    [InlineData(1, "Cards", 1, 1)]
    [InlineData(5, "Tickets", 0, 1)]
    [InlineData(8, "Periods", 0, 1)]
    [InlineData(8, "Periods", 1, 1)]
    [InlineData(8, "Periods", 2, 1)]
    [InlineData(8, "Periods", 3, 1)]
    [InlineData(8, "Periods", 4, 1)]
    public void Each_entry_behind_a_piece_arrives(int slot, string table, int entry, int amount)
    {
        Playthrough.AtHome().Tap("WHEEL").Run(0.7f);
        AlwaysWin(slot);
        // Two draws decide this prize: AlwaysWin fixes the piece, and the weights set here fix the
        // entry behind it. Both tables must be set before the spin.
        var drawn = SecondDraw(table).itemSlotList;
        foreach (var (index, prize) in drawn.Index())
            prize.maxWeight = index == entry ? 1 : 0;
        var type = drawn[entry].additionItem;
        var before = Has();

        game.Spin();

        Assert.Equal(before + amount, Has());

        // A period is either running or not, so it counts as one or zero, while the other kinds
        // are counted as items held.
        int Has() => table == "Periods" ? (PollaxeDataManager.CheckItemUnlimited(type) ? 1 : 0) : Held(type);
    }

    [Theory]
    [InlineData("Cards")]
    [InlineData("Periods")]
    public void The_draws_behind_a_piece_follow_their_weights(string table)
    {
        Playthrough.AtHome();
        var drawn = SecondDraw(table);
        var wins = Enumerable.Range(0, 20_000).CountBy(_ => drawn.RandomPrize(drawn.itemSlotList)!).ToDictionary();

        // Weights are read as percentages with 1.5 points of leeway: a weight of 20 would allow
        // 3,700 to 4,300 of the 20,000 draws. An entry that is never drawn counts as zero.
        Assert.All(drawn.itemSlotList, prize => Assert.InRange(
            100.0 * wins.GetValueOrDefault(prize) / 20_000, prize.maxWeight - 1.5, prize.maxWeight + 1.5));
    }

    [Fact]
    public void A_video_spin_outlasts_a_restart_and_the_next_free_one_comes_half_an_hour_after_it()
    {
        Playthrough.AtHome().Tap("WHEEL").Spin().Tap("Dismiss").Tap("SPIN AGAIN").Sees("STOP");
        // The waiting spin must survive the restart, so the wheel may not ask for another video.
        game.Restart(away: TimeSpan.FromMinutes(20)).UntilHome().Tap("WHEEL").Run(2.1f);
        Assert.False(game.Shows("SPIN AGAIN"));

        // The half hour runs from this spin and not from the free one before the restart: 29
        // minutes are too few and the thirtieth is enough.
        game.Spin("STOP").Tap("Dismiss").Clock.Advance(TimeSpan.FromMinutes(29));
        Assert.False(game.Run(0.1f).Shows("FREE SPIN"));
        game.Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(game.Run(0.1f).Shows("FREE SPIN"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_spin_pressed_once_in_its_first_turn_is_kept_by_a_player_who_leaves(bool restarts)
    {
        Playthrough.AtHome().Tap("WHEEL").Spin().Tap("Dismiss").Tap("SPIN AGAIN").Sees("STOP");
        // Taken while the video spin is waiting, so that the early press, the departure and the
        // return together add exactly one.
        var spins = game.Stored("QUEST_ID_SpinTime_PROGRESS");
        game.Tap("STOP").Back().Run(1);
        if (restarts)
            game.Restart(away: TimeSpan.FromMinutes(5)).UntilHome();

        game.Tap("WHEEL").Run(2.1f).Spin("STOP").Sees("YOU GOT", within: 2);
        Assert.Equal(spins + 1, game.Stored("QUEST_ID_SpinTime_PROGRESS"));
        Assert.False(game.Tap("Dismiss").Shows("STOP"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_free_spin_takes_the_place_of_a_video_spin_still_waiting_when_it_comes_due(bool isOpen)
    {
        Playthrough.AtHome().Tap("WHEEL").Spin().Tap("Dismiss").Tap("SPIN AGAIN").Sees("STOP");
        if (!isOpen)
            game.Back().Run(1);
        // Thirty-one minutes make the free spin due, either in front of the open wheel or while it
        // is closed. Both ways must drop the waiting video spin.
        game.Clock.Advance(TimeSpan.FromMinutes(31));
        if (!isOpen)
            game.Tap("WHEEL");

        Assert.False(game.Run(2.1f).Shows("STOP"));
        game.Spin().Tap("Dismiss").Sees("00:29:58").Sees("SPIN AGAIN");

        // Only the two free spins count; the video spin that was replaced leaves no trace in the
        // total.
        Assert.Equal(2, game.Stored("QUEST_ID_SpinTime_PROGRESS"));
        Assert.False(game.Shows("FREE SPIN"));
    }

    [Fact]
    public void Leaving_before_the_notice_is_harmless() =>
        Playthrough.AtHome().Tap("WHEEL").Spin().Back().ToHangar().Run(2).DoesNotSee("YOU GOT");

    /// <summary>
    /// Gives one slot all the weight in the shared table and returns its prize. A later call
    /// replaces the choice, since it rewrites the weight of every slot.
    /// </summary>
    static WheelItemPrize AlwaysWin(int slot)
    {
        foreach (var (index, prize) in WheelTable.Prizes.itemSlotList.Index())
            prize.maxWeight = index == slot ? 1 : 0;
        return WheelTable.Prizes.itemSlotList[slot];
    }

    static WheelPrizeItemUnlimited SecondDraw(string table) => table switch
    {
        "Cards" => WheelTable.Cards,
        "Tickets" => WheelTable.Tickets,
        _ => WheelTable.Periods,
    };

    /// <summary>
    /// Prizes that pick a ship or wingman at random are summed over all of them, because the test
    /// cannot know which one was chosen. Unlimited counts the kinds now running.
    /// </summary>
    static int Held(ItemType type) => type switch
    {
        ItemType.Coin => PollaxeDataManager.Coin,
        ItemType.Energy => Profile.GetEnergy(),
        ItemType.RandomCard => ShipTable.Catalogue.itemDatas.Sum(ship => Profile.GetCardShip(ship.ID))
            + WingmanTable.Catalogue.miniShipData.Sum(wingman => Profile.GetCardMiniShip(wingman.ID)),
        ItemType.RandomTicket => ShipTable.Rents.itemDatas.Sum(ship => Profile.GetMumShipRent(ship.id)),
        ItemType.Unlimited => ItemTable.Unlimited.Keys.Count(PollaxeDataManager.CheckItemUnlimited),
        ItemType.CardShip => ShipTable.Catalogue.itemDatas.Sum(ship => Profile.GetCardShip(ship.ID)),
        ItemType.CardMiniShip =>
            WingmanTable.Catalogue.miniShipData.Sum(wingman => Profile.GetCardMiniShip(wingman.ID)),
        ItemType.CardRentShip => ShipTable.Rents.itemDatas.Sum(ship => Profile.GetMumShipRent(ship.id)),
        _ => Profile.GetValueItem(type),
    };
}
