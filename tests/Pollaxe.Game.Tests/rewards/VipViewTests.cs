/*
 * Follows VIP points through the game's screens and into play. The first tests add points, call
 * ShowUpVipPoint and watch the progress box until its close button appears, which marks the end of
 * the counting. The later ones hold 35,000 points, enough for the top level, and check the list,
 * prices, takings and benefits in a level.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Play;
using Pollaxe.Rewards.Vip;

namespace Pollaxe.Tests.Rewards;

public class VipViewTests
{
    static GameController Root => GameController.instance;

    static VipController Vip => Root.vipController;

    /// <summary>
    /// The bar ends on the highest requirement reached, or on the first one if none is: 350 points
    /// stop at 350/300 with level 2, and 50 stop at 50/100 with no level box.
    /// </summary>
    [Theory]
    [InlineData(50, "50/100", null)]
    [InlineData(350, "350/300", "VIP 2")]
    [InlineData(99_000, "99000/35000", "VIP 12")]
    public void Points_fill_a_bar_for_each_level_before_the_player_may_go(int points, string count, string? level)
    {
        Playthrough.AtHome();
        Vip.AddVipPoint(points);
        Vip.ShowUpVipPoint();
        // This Back comes while the bar is still counting and must not close it. The box can be
        // left only once its close button is active.
        game.Back().Until(() => VipProcess.instance!.closeButton.SceneObject.Active).Run(1);

        Assert.Equal((count, level), (VipProcess.instance!.valueText.Text, VipSucessBox.instance?.vipText.Text));
        // A level gained puts its own box on top, which takes one Back before the progress box can
        // get the next.
        if (level is not null)
            game.Back().Run(1);
        Assert.False(game.Back().Run(1).Shows("VipProcess"));
    }

    [Fact]
    public void Points_shown_again_as_the_bar_closes_leave_the_back_key_free()
    {
        Playthrough.AtHome();
        Vip.AddVipPoint(50);
        Vip.ShowUpVipPoint();
        // One step after the tap the box is still closing, so the second showing overlaps the
        // first one's end. A lock on the back key taken by either must be released by the time
        // both are done.
        game.Until(() => VipProcess.instance!.closeButton.SceneObject.Active).Tap("VipProcess/Close").Step();
        Vip.ShowUpVipPoint();
        game.Run(2);

        Assert.DoesNotContain(Scenes.FindAll<BaseScenes>(), root => root.isLockEscape);
    }

    [Fact]
    public void Every_bar_counts_on_from_the_number_last_shown_to_the_points_held()
    {
        Playthrough.AtHome();
        Vip.AddVipPoint(13_500);
        Vip.ShowUpVipPoint();
        var box = VipProcess.instance!;
        var counts = new List<(string Bar, int Points)>();
        // The condition doubles as a sampler: each check records the bar's label and its number,
        // but only when the number has changed. The pattern passes over text that is not two parts
        // around a slash.
        game.Until(() =>
        {
            if (box.valueText.Text.Split('/') is [var points, _] && (counts.Count == 0 || counts[^1].Points != int.Parse(points)))
                counts.Add((box.vipRight.Text, int.Parse(points)));
            return box.closeButton.SceneObject.Active;
        }).Run(1);

        // The first bar counts on towards the full total instead of stopping at its own
        // requirement, so a later bar starts from the number already shown and not from zero.
        Assert.Contains(counts, seen => seen is { Bar: "Vip 1", Points: > 10_000 });
        // The first sample under the last label is left out, and the range applies from the second
        // on.
        var lastBar = counts.SkipWhile(seen => seen.Bar != "Vip 9").Skip(1).ToList();
        Assert.All(lastBar, seen => Assert.InRange(seen.Points, 13_000, 13_500));
        Assert.Equal("13500/13000", box.valueText.Text);
    }

    [Fact]
    public void The_list_opens_at_the_level_held_and_leads_to_the_store_where_the_top_level_earns_no_popup()
    {
        Playthrough.AtHome();
        Vip.AddVipPoint(35_000);
        game.Tap("VIP").Run(1);
        Assert.Equal(8090, VipInfoBox.instance!.contentScoll.Widget.AnchoredPosition.Y, tolerance: 1f);

        game.Tap("BECOME VIP").Sees("Max").Tap("crystal1/Buy").Run(1).Tap("ConfirmBox/Yes").Run(1);
        // A purchase at the top level has no further level to fill, so the progress box must not
        // appear.
        Assert.Null(VipProcess.instance);
        game.Tap("VipInfo").Sees("Star Marshal");
    }

    [Fact]
    public void The_top_level_lowers_prices_and_raises_takings_as_its_benefits_promise()
    {
        Playthrough.AtHome();
        Vip.AddVipPoint(35_000);

        // A fifth is taken off: 59 crystals become 47.2, shown as 47, and the ship and wingman
        // prices of 100 become 80.
        Context.BuyItemBox.Show(ItemType.Bomb, 3, ItemType.Diamod, 59);
        game.Sees("47").Sees("127").Sees("230").Back().Run(1);
        Context.EnegryBox.Show(null, null, isCloseNow: false);
        game.Sees("Available: 5/5");
        Assert.Equal(80, WingmanTable.Catalogue.miniShipData[0].CrystalPrice(new() { diamod = 100 }));
        Assert.Equal(80, ShipTable.Catalogue.itemDatas[0].CrystalPrice(new() { diamod = 100 }));

        game.Fly(Sortie.Quiet).Run(3);
        // The handler is added before the kill is raised, since it is the only way the score gets
        // back here. A kill worth 100 arrives as 120.
        var (kill, scored) = (GameEvent.OnAEnemyDead.Instance, 0f);
        GameUtils.AddHandler<HomeMessages.ScoreMessage>(points => scored = points.score);
        (kill.ID, kill.score) = (1, 100);
        GameUtils.RaiseMessage(kill);
        Assert.Equal(120, scored);

        var coins = PollaxeDataManager.Coin;
        Root.userProfile.SetModeUnlock(0, ModePlay.Hard);
        GameplayController.Instance.bonusCoin = 1000;
        game.Win();
        // The bonus of 1,000 set just before the win pays out with 30 percent on top.
        Assert.Equal(coins + 1300, PollaxeDataManager.Coin);
    }

    [Fact]
    public void The_top_level_gives_in_play_what_its_benefits_promise()
    {
        // Two games are played alike, one without points and one at the top level, and their
        // figures are subtracted. Only the gain is compared, so a change to the basic values
        // leaves the expectations standing.
        var (usual, vip) = (Fly(points: 0), Fly(points: 35_000));

        // Bombs, revives, bombs after a revive, seconds of max power, energy limit, seconds to a point of energy.
        Assert.Equal([1, 2, 1, 4, 100, -120], vip.Zip(usual, (with, without) => with - without));

        static float[] Fly(int points)
        {
            var game = Playthrough.AtHome();
            Vip.AddVipPoint(points);
            game.Fly(Sortie.Quiet).Run(3);
            var level = GameplayController.Instance;
            // Read before the death, because the bombs given after a revive are a separate benefit
            // with its own place in the list.
            var bombs = level.numBombUse;
            level.ActiveMaxPower(true);
            var maxPower = level.maxPower_temp_count;
            // The crystals and coins make sure that the revive can be paid for.
            Root.userProfile.AddValueItem(ItemType.Diamod, 500);
            Root.userProfile.AddCoin(50_000);
            game.Die().Tap("ReviveForCoins").Run(3);
            return
            [
                bombs, level.TIME_SHOW_POPUP_RESPAWN, level.numBombEquip, maxPower,
                Root.userProfile.GetEnergyMax(), (float)Root.enegryTimeController.timeSpan.TotalSeconds,
            ];
        }
    }
}
