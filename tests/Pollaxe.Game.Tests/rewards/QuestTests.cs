/*
 * Checks quests and missions from the deed that counts to the reward that is paid. Deeds are
 * stored in advance, raised through GameUtils or really done in the game, and claims are made by
 * tapping the panels. The stored progress, the balance and the badges are then compared, since a
 * claim has to change them together. Several tests look for double counting, by repeated taps, by
 * listeners that pile up or by a second controller.
 */
using System.Reflection;
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Quests;
using static Pollaxe.Data.PollaxeDataManager;
using static Pollaxe.Rewards.Quests.Quest;

namespace Pollaxe.Tests.Rewards;

public class QuestTests
{
    const string Kills = "QUEST_ID_KillEnemy_PROGRESS", Fully = "QUEST_ID_UpgradeShipMax_PROGRESS";
    const string Crystals = "CONSUME_ITEM_0";

    static HomeScene Home => MainHomeController.instance!.homeScene;

    /// <summary>
    /// With 1,500 VIP points a claim pays 2 coins instead of 1, yet still uses up one deed.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1_500, 2)]
    public void Each_claim_pays_for_one_deed_and_the_badge_goes_with_the_last(int vipPoints, int pay)
    {
        var game = Playthrough.AtHome(new() { Stored = { [Kills] = 2, ["COIN"] = 0 } });
        GameController.instance.vipController.AddVipPoint(vipPoints);
        Assert.True(game.Shows("QUESTS/Badge"));

        game.Tap("QUESTS").Tap("CLAIM");
        Assert.Equal((pay, 1), (Coin, game.Stored(Kills)));
        // One deed is left, and the point is tapped twice before Back closes the panel. The deed
        // must be paid once even so: 2 claims at 2 coins make 4 with VIP, and 2 without.
        var claim = UiProbe.ScreenPoint(game.Widget("CLAIM"));
        game.Tap(claim).Tap(claim).Back().Run(0.5f);

        Assert.Equal((2 * pay, 0, 2), (Coin, game.Stored(Kills), game.Stored("QUEST_ID_KillEnemy_INDEX")));
        Assert.False(game.Shows("QUESTS/Badge"));
    }

    [Fact]
    public void Premium_crystals_lead_the_list_and_are_paid_once_however_often_the_row_is_tapped()
    {
        var game = Playthrough.AtHome(new() { Stored = { [Kills] = 1, ["QUEST_ID_SpinTime_PROGRESS"] = 1 } });
        HasPrenium = true;
        // The list is rebuilt in answer to this event, so HasPrenium has to be set before it is
        // posted.
        Home.PostEvent(EventID.PREIUM_PACK_BOUTH);
        var crystals = ItemTable.Crystals.Amount;
        Assert.Equal(
            ["Your", "Spin", "Shoot", "Take", "Watch", "Fully", "Bring", "Bring"],
            Home.QuestPanel.itemList.Select(row => row.decriptionText.Text.Split(' ')[0]));

        // Holds the row's own object, because a search for CLAIM by name could find the button of
        // another row on the second tap.
        var claim = Home.QuestPanel.itemList[0].claimButton.SceneObject;
        game.Tap("QUESTS").Tap(claim).Tap(claim).Run(1.5f).DoesNotSee("premium");

        Assert.Equal(crystals + 30, ItemTable.Crystals.Amount);
    }

    [Fact]
    public void Each_premium_purchase_rebuilds_the_list_once()
    {
        Playthrough.AtHome();
        // Only the change matters, since other parts of the scene may listen too. If a rebuild
        // subscribed again, the number would grow with each event and so would the work of the
        // next purchase.
        var before = Listeners(EventID.PREIUM_PACK_BOUTH);

        foreach (var _ in Enumerable.Range(0, 3))
            Home.PostEvent(EventID.PREIUM_PACK_BOUTH);

        Assert.Equal(before, Listeners(EventID.PREIUM_PACK_BOUTH));
    }

    /// <summary>
    /// Reads the dispatcher's private field by its name, so renaming _listeners breaks this test.
    /// The handlers of an event are joined in one delegate, whose invocation list gives their
    /// number; a missing or null entry counts as 0.
    /// </summary>
    static int Listeners(EventID id) =>
        (typeof(EventDispatcher).GetField("_listeners", BindingFlags.NonPublic | BindingFlags.Instance)!
            .GetValue(EventDispatcher.Instance) as Dictionary<EventID, Action<object?>?>)!
        .GetValueOrDefault(id)?.GetInvocationList().Length ?? 0;

    [Fact]
    public void The_kills_of_the_very_first_level_count_once_for_quest_and_mission()
    {
        var game = Playthrough.Launch().UntilScene("Level").Run(1);
        var pilot = new Autopilot();
        // The pilot steers until the first kill is stored and is then detached, so that it does
        // not go on playing during the checks.
        game.Stepping += pilot.Steer;
        game.Until(() => Prefs.GetInt(Kills) >= 1, within: 60);
        game.Stepping -= pilot.Steer;
        // The mission stands at 20 before the first kill, so one kill must give 21. A deed counted
        // twice on either side breaks the sum.
        Assert.Equal(20 + Prefs.GetInt(Kills), MissionProgress);

        // These values let the home scene load as for a player past the first level.
        Prefs.SetInt("IsLogFirst", -1);
        Prefs.SetInt("LEVEL_UNLOCKED", 4);
        Context.LoadLevelAsyn(GameUtils.SceneName.HOME_SCENE);
        game.UntilHome().Step(2);
        // Read only after home has loaded, so the check below sees the effect of a single deed.
        // With two quest controllers alive it would rise by 2.
        var kills = game.Stored(Kills);
        GameUtils.RaiseQuestProgress((int)QuestEnum.KillEnemy, 1);

        Assert.Single(Scenes.FindAll<QuestController>());
        Assert.Equal(kills + 1, game.Stored(Kills));
    }

    [Fact]
    public void A_full_count_of_deeds_stays_full_at_the_next_one()
    {
        // One more deed would overflow the int and turn the progress negative, which would take
        // away the claims.
        var game = Playthrough.AtHome(new() { Stored = { [Kills] = int.MaxValue } });
        GameUtils.RaiseQuestProgress((int)QuestEnum.KillEnemy, 1);

        Assert.Equal(int.MaxValue, game.Stored(Kills));
    }

    [Fact]
    public void A_spin_a_video_and_a_start_with_a_power_up_each_do_their_quest()
    {
        var game = Playthrough.AtMap().Back().UntilHome();
        // The free spin is the one that counts. The second is paid for by a video and is still
        // turning at the restart, so both quests stand at 1.
        game.Tap("WHEEL").Spin().Tap("Dismiss").Tap("SPIN AGAIN").Sees("STOP");
        // Gives the player a power-up to equip, since the third quest is done when a level starts
        // with one.
        GameController.instance.userProfile.AddValueItem(ItemType.Upgrade, 1);
        game.Restart().UntilHome().Tap("PLAY").UntilMap().OpenNode("Level 5");
        game.Tap("Upgrade/EQUIP").Tap("SelectItemBox/PLAY");

        Assert.All([QuestEnum.SpinTime, QuestEnum.WatchVideo, QuestEnum.BuyUpgradeItem],
            kind => Assert.Equal(1, game.Stored($"QUEST_ID_{kind}_PROGRESS")));
    }

    [Fact]
    public void The_last_upgrade_of_a_ship_in_the_hangar_does_its_quest()
    {
        var rows = ShipTable.Catalogue.itemDatas[0].UpgradeData.upgradeDatas.Count;
        // Starts two upgrades below the top, with the rank and coins to buy both. The first tap
        // reaches rows - 1 and must not count; the second reaches the full level and does the
        // quest.
        var game = Playthrough.AtHangar(("LevelShip_0", rows - 2), ("RankShip_0", (int)Rank.S), ("COIN", 9_000_000));

        game.Tap("UpgradeCoin");
        Assert.Equal(0, Prefs.GetInt(Fully));
        game.Tap("UpgradeCoin");

        Assert.Equal((rows, 1), (game.Stored("LevelShip_0"), game.Stored(Fully)));
    }

    [Theory]
    [InlineData(0, "Choose")]
    [InlineData(4, "Shop")]
    public void Go_leads_to_where_the_quest_is_done(int row, string scene) =>
        Playthrough.AtHome().Tap("QUESTS").Tap(Home.QuestPanel.itemList[row].goToButton.SceneObject).UntilScene(scene);

    [Fact]
    public void A_mission_is_paid_once_and_replaced_when_its_time_runs_out_on_the_panel()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["MISSION_PROGRESS"] = 82, ["COIN"] = 0 } });
        Assert.True(game.Shows("MISSION/Badge"));

        // Progress may pass the goal, as in 82 of 80, and still pays one reward.
        game.Tap("MISSION").Sees("82 of 80").Sees("07:59:58", within: 3).Tap("CLAIM");
        Assert.Equal(MissionTable.Missions.listMission[0].reward, Coin);
        Assert.False(game.CanUse("CLAIM") || game.Shows("MISSION/Badge"));

        // The 8 hours use up the time left while the panel stays open. It must bring in a new
        // 20-hour mission by itself, with no progress and nothing claimed.
        game.Clock.Advance(TimeSpan.FromHours(8));
        game.Sees("19:59:58", within: 3);
        Assert.Equal((0, false), (MissionProgress, IsDailyMissionRewarded));
    }

    [Fact]
    public void The_mission_panel_steps_aside_for_the_store_and_is_back_as_it_was_once_the_store_closes()
    {
        var game = Playthrough.AtHome(new()
        {
            Adjust = Playthrough.WithHouseServices,
            Stored = { ["MISSION_PROGRESS"] = 82, [Crystals] = 5, ["COIN"] = 0 },
        });
        game.Tap("MISSION").Sees("82 of 80").Tap("MissionPanel/Store").Run(1);
        // The mission panel must not take taps while the store is in front of it.
        Assert.False(game.CanTap("CLAIM"));

        game.Tap("crystal1/Buy").Tap("Get it").Tap("Yes").PastVipPoints();
        Assert.True(game.Stored(Crystals) > 5);
        game.Tap("InappPanel/Back").Run(1);

        // The mission has to come back with its progress and its claim intact, and the purchase
        // must not have touched the coins.
        game.Sees("82 of 80").Tap("CLAIM");
        Assert.Equal(MissionTable.Missions.listMission[0].reward, Coin);
        game.Tap("MissionPanel/Close").Run(1).Sees("MISSION");
    }
}
