/*
 * Checks how energy comes back over time: one point every 420 seconds up to a cap of 200. The due
 * time of the next point is stored as a date, so the tests spend energy, let time pass in play, in
 * the background, frozen or with the game closed, and compare the energy and the time left. Each
 * test starts from a fresh root with a full tank.
 */
using Pollaxe.Data.Encodings;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Data;

public class EnergyTests
{
    public EnergyTests() => StartRoot();

    static int Energy => Profile.GetEnergy();

    /// <summary>
    /// The key holds the moment of the next point, not of the last one.
    /// </summary>
    static double SecondsToNext => (StoredTime.GetBinary("KEY_REGEN_ENERGY")!.Value - Device.Now).TotalSeconds;

    static void Spend(int energy) => Root.energyController.StartGame(energy);

    [Fact]
    public void The_first_point_takes_a_whole_interval_and_counting_stops_at_the_cap()
    {
        List<TimeSpan> posts = [];
        Root.RegisterListener(EventID.ENERGY_TIME_COUNTDOWN, left => posts.Add((TimeSpan)left!));
        game.Run(100);
        Assert.Empty(posts);

        // Leaving the cap starts a whole interval, so the point is still missing after 418 s and
        // there after 420.
        Spend(1);
        game.Run(418);
        Assert.Equal(199, Energy);
        Assert.InRange(posts.Count, 410, 419);
        Assert.InRange(posts[^1].TotalSeconds, 2, 3.1);

        game.Run(2);
        Assert.Equal((200, 0), (Energy, game.Stored("KEY_CHECK_IS_COUNTER")));
    }

    /// <summary>
    /// 1420 = 3 * 420 + 160, so three points are due and the next is 260 s away. After spending 2
    /// the third point is cut by the cap. For 72000 s it is 171 points and 240 s.
    /// </summary>
    [Theory]
    [InlineData(2, 1420, 200, 260)]
    [InlineData(50, 1420, 153, 260)]
    [InlineData(50, 400, 150, 20)]
    [InlineData(200, 20 * 3600, 171, 240)] // Across midnight.
    public void Points_that_fell_due_while_the_game_was_closed_are_granted(int spent, int away, int energy, int next)
    {
        Spend(spent);
        game.Restart(TimeSpan.FromSeconds(away)).Step(2);

        Assert.Equal(energy, Energy);
        Assert.InRange(SecondsToNext, next - 1, next + 1);
    }

    [Fact]
    public void Time_in_the_background_is_caught_up_at_once()
    {
        Spend(50);
        // 900 s hold two whole intervals, so 150 becomes 152.
        game.Step(2).LookAway(TimeSpan.FromSeconds(900)).Step(2);

        Assert.Equal(152, Energy);
    }

    [Fact]
    public void Time_spent_frozen_is_caught_up_at_the_late_tick()
    {
        Spend(50);
        game.Step(2);
        Time.Scale = 0;
        game.Run(900);
        Time.Scale = 1;
        // 900 + 421 = 1321 s by the clock, which is three intervals; counting game time alone
        // would give one point.
        game.Run(421);

        Assert.Equal(153, Energy);
    }

    [Fact]
    public void The_VIP_speed_up_applies_at_once_and_to_catching_up()
    {
        // 700 VIP points shorten the interval to 400 s, so 4001 s away bring ten points.
        Root.vipController.AddVipPoint(700);
        Spend(100);
        Assert.Equal(400, SecondsToNext, 0.001);

        game.Restart(TimeSpan.FromSeconds(4001)).Step(2);
        Assert.Equal(110, Energy);
    }

    [Fact]
    public void A_tick_stored_while_the_clock_was_ahead_comes_one_interval_after_its_return()
    {
        Spend(190);
        // A due time a year ahead would stop the energy for that year; the restart cuts it to one
        // interval.
        StoredTime.SetBinary("KEY_REGEN_ENERGY", Device.Now.AddYears(1));
        game.Restart(TimeSpan.Zero).Step(2);
        Assert.InRange(SecondsToNext, 419, 420);

        game.Run(421);
        Assert.Equal(11, Energy);
    }

    [Theory]
    [InlineData("soon", 10, 419)] // Not a number: the interval starts anew.
    [InlineData("1", 200, 0)] // A tick of the year 1, overdue by more seconds than an int holds.
    public void A_damaged_timer_starts_anew_or_fills_the_tank(string stored, int energy, int soonest)
    {
        StartRoot(new() { Stored = { ["KEY_REGEN_ENERGY"] = stored, ["REGEN_CURRENT"] = 10 } });
        game.Step(2);

        Assert.Equal(energy, Energy);
        Assert.InRange(SecondsToNext, soonest, 420);
    }

    [Fact]
    public void Unlimited_energy_makes_levels_free()
    {
        Assert.True(Root.energyController.CanPlay(200));
        Assert.False(Root.energyController.CanPlay(201));

        PollaxeDataManager.SetLastRewardGiftUnlimited(ItemType.Energy, Device.SteadyNow);
        // 201 is more than the tank holds, yet nothing is taken while energy is unlimited.
        Spend(201);
        Assert.True(Root.energyController.CanPlay(201));
        Assert.Equal((200, 0), (Energy, Root.dataContants.dataLevels.GetEnergy(0)));
    }
}
