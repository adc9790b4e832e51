/*
 * Checks the rules that decide which ships and wingmen are owned, what rank and strength they
 * have, and when they deserve a badge. Most tests skip the screens: the constructor starts a bare
 * root, and the test then changes Profile, Prefs or the data manager and asks the table entry for
 * its verdict. Restarts in between show what is read back from storage and not merely kept in
 * memory.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using static Pollaxe.Data.PollaxeDataManager;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Hangar;

public class RecordTests
{
    /// <summary>
    /// xUnit builds a new instance for each test and each row of a theory, so this start comes
    /// before every one of them.
    /// </summary>
    public RecordTests() => StartRoot();

    /// <summary>
    /// Single throws on a missing or doubled name, so a renamed ship fails here and not in a later
    /// assertion.
    /// </summary>
    static InfinityItemData Ship(string name) => ShipTable.Catalogue.itemDatas.Single(ship => ship.itemName == name);

    static MiniShipModelData Wingman(string name) =>
        WingmanTable.Catalogue.miniShipData.Single(wingman => wingman.itemName == name);

    [Fact]
    public void A_stored_rank_that_is_no_rank_reads_as_none_stored_and_is_kept()
    {
        // One value lies above the ranks and one below. Reading falls back to the default of the
        // ship, while the stored numbers stay as they were.
        var game = Playthrough.AtHome(new() { Stored = { ["RankShip_0"] = 99, ["RankMiniShip_0"] = -3 } }).ToHangar();

        Assert.Equal(ShipTable.Catalogue.itemDatas[0].defaultRank, GetRankShip(0));
        Assert.Equal((99, -3), (game.Stored("RankShip_0"), game.Stored("RankMiniShip_0")));
    }

    [Fact]
    public void A_new_player_owns_one_ship_and_one_wingman()
    {
        Assert.Equal([0], Profile.GetShipUnLocked());
        Assert.Equal([0], Profile.GetMiniShipUnLocked());
    }

    [Fact]
    public void A_ship_is_earned_on_its_own_difficulty_and_stays_owned()
    {
        Profile.SetLevelUnlocked(18, 0);
        // Level 17 done on Normal is not enough for the Partisan, though level 18 is already open.
        // Only the Hard mode earns it.
        Profile.SetModeUnlock(17, ModePlay.Normal);
        Assert.False(Ship("Partisan").IsUnLocked());

        Profile.SetModeUnlock(17, ModePlay.Hard);
        Assert.True(Ship("Partisan").IsUnLocked());
        game.Restart();
        Assert.True(Ship("Partisan").checkBuy());
        // The test never sets this key itself. The game writes it once the ship is earned, and
        // that is what keeps the ship owned.
        Assert.Equal(1, game.Stored("PartisanShopPlayerKEYBUY_InfinityItemData"));
    }

    [Fact]
    public void What_the_store_has_sold_is_owned_unless_it_is_still_to_come()
    {
        // The starter pack brings ship 5. Two wingmen are sold as well, but Lance is marked as
        // still to come, so only one of them joins the first.
        foreach (var product in new[] { "starterpack1", "wingman5", "wingman6" })
            Prefs.SetInt($"ProductID:{Config.ProductPrefix}.{product}", 1);
        Wingman("Lance").isCommingSoon = true;

        Assert.Equal([0, 5], Profile.GetShipUnLocked());
        Assert.Equal([0, 5], Profile.GetMiniShipUnLocked());
    }

    /// <summary>
    /// The rows come in pairs on either side of a limit: 99 and 100 coins for the first upgrade, 11
    /// and 12 cards for the step past level 20, 2499 and 2500 coins for buying the Partisan. At
    /// level 120 and rank S nothing is left to do, whatever the player owns.
    /// </summary>
    [Theory]
    [InlineData("Halberd", 0, Rank.D, 99, 0, false)]
    [InlineData("Halberd", 0, Rank.D, 100, 0, true)]
    [InlineData("Halberd", 20, Rank.D, 99_999, 11, false)] // At the cap only cards count.
    [InlineData("Halberd", 20, Rank.D, 0, 12, true)]
    [InlineData("Halberd", 120, Rank.S, 99_999, 999, false)]
    [InlineData("Partisan", 0, Rank.D, 2_499, 0, false)]
    [InlineData("Partisan", 0, Rank.D, 2_500, 0, true)]
    [InlineData("Glaive", 0, Rank.D, 99_999, 0, false)] // Not for sale.
    public void A_ship_has_a_badge_when_something_can_be_done(
        string name, int level, Rank rank, int coins, int cards, bool badge)
    {
        var ship = Ship(name);
        SetLevelShip(ship.ID, level);
        SetRankShip(ship.ID, (int)rank);
        Coin = coins;
        // Crystals are emptied so that only the coins and cards of the row can raise the badge.
        Profile.diamod.Amount = 0;
        // The cards are split between the ship's own and those for any ship, 11 into 5 and 6, so
        // the limit is met only if both kinds are added up.
        Profile.AddCardShip(ship.ID, cards / 2);
        Profile.AddItemCardShipAll(cards - cards / 2);

        Assert.Equal(badge, ship.IsHasNotifi());
    }

    [Fact]
    public void A_wingman_is_crafted_from_its_own_cards_alone()
    {
        var mesmer = Wingman("Mesmer");
        // One card short, and the 50 cards for any wingman must not fill the gap.
        Profile.AddCardMiniShip(mesmer.ID, mesmer.numCardCraft - 1);
        Profile.AddItemCardMiniShipAll(50);
        Assert.False(mesmer.IsHasNotifi());

        Profile.AddCardMiniShip(mesmer.ID, 1);
        Assert.True(mesmer.IsHasNotifi());

        mesmer.UnLockShip();
        Assert.Equal(1, game.Stored("Mesmerused"));
        // Once owned, the wingman can no longer be crafted.
        Assert.False(IsCanCraftMiniShip(mesmer.ID));
    }

    [Fact]
    public void A_wingman_grows_by_fractions_of_its_base_and_gains_skills_by_rank()
    {
        Wingman("Ember").Upgrade();
        Wingman("Ember").Upgrade();
        SetRankMiniShip(0, (int)Rank.C);
        // The values below are read after a restart, so they are those that were stored, compared
        // within 0.001 because they are floats.
        game.Restart();

        Assert.Equal(2, game.Stored("LevelMiniShip_0"));
        Assert.Equal(0.6f, Prefs.GetFloat("DamageMiniShipCurrent_0"), 0.001f);
        Assert.Equal(15.6f, Prefs.GetFloat("TimeLifeMiniShip_0"), 0.001f);
        Assert.Equal(16.96f, Prefs.GetFloat("LuckMiniShip_0"), 0.001f);
        // Exactly these two skills are open at rank C. GetValues returns the skills in order of
        // value, which the expected list has to follow.
        Assert.Equal(
            [TypeSkillMiniShip.Rage, TypeSkillMiniShip.Lava],
            Enum.GetValues<TypeSkillMiniShip>().Where(Wingman("Ember").IsSkillUnlocked));
    }
}
