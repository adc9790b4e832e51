/*
 * Checks the VIP controller without any screens: points go in through AddVipPoint, and the
 * resulting level, events and stored benefits are read back. The constructor starts a fresh root
 * for each test.
 */
using Pollaxe.Rewards.Vip;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Rewards;

public class VipTests
{
    public VipTests() => StartRoot();

    static VipController Vip => Root.vipController;

    [Fact]
    public void Points_raise_the_level_at_its_requirement_and_are_announced_below_the_top()
    {
        List<string> heard = [];
        Root.RegisterListener(EventID.UP_LEVEL_VIP_DONE, _ => heard.Add($"level {Vip.LevelVip}"));
        Root.RegisterListener(EventID.ADD_VIP_POINT, _ => heard.Add("points"));

        // The level requirement is inclusive: 99 points give nothing and one more gives level 1.
        // The 40,000 jump to level 12 raises one level event, and the last 5 raise none because no
        // level is left.
        foreach (var points in new[] { 99, 1, 40_000, 5 })
            Vip.AddVipPoint(points);

        Assert.Equal(["points", "level 1", "points", "level 12", "points"], heard);
        Assert.Equal((40_100, 12, 5, 40_105), (Vip.oldVip, Vip.oldLevelVip, Vip.remeberValue, Vip.VipPoint));
        Assert.Null(Vip.GetVipInfo(99));
        Assert.Equal(2, Vip.GetVipInfo(699)?.levelVip);
    }

    [Fact]
    public void Amounts_add_up_and_discounts_replace_however_many_purchases_it_took()
    {
        Vip.AddVipPoint(700);
        // The total of 6,000 passes several levels in one step, and the benefits of the skipped
        // levels must still count.
        Vip.AddVipPoint(5_300);
        game.Restart();

        Assert.Equal((7, 230), (game.Stored("level_vip"), Profile.GetEnergyMax()));
        Assert.Equal(10, Prefs.GetFloat("price_treasure_chest_vip"));
        Assert.Equal(2, Prefs.GetFloat("range_time_incree_vip"));
        Assert.Equal("-1.2-3.2-5.2", Prefs.GetString("days_multi_vip"));
        Assert.Equal((5, 2f, true), (Vip.DayMutiply, Vip.MultiplyReward, Vip.RemoveWatchVideoChest));
    }
}
