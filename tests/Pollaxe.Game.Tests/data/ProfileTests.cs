/*
 * Checks the balances, difficulties and chest draws that the profile keeps in the preferences.
 * Most tests store a value at the edge of its range, grant or take something through the profile,
 * and compare the raw key with what the game reads back. Balances have to stop at the ends of the
 * int range instead of wrapping round, because a wrapped sum would turn a fortune into a debt. The
 * constructor starts a bare root, and tests that need their own stored values start another over
 * it.
 */
using Pollaxe.Content.Player;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Rewards.Chests;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Data;

public class ProfileTests
{
    public ProfileTests() => StartRoot();

    [Fact]
    public void Each_counted_item_has_a_counter_of_its_own_that_survives_a_restart()
    {
        // The position in this list is the number in the item's key, CONSUME_ITEM_0 for Diamod up
        // to CONSUME_ITEM_10 for UniverseKey, so the order must not change.
        ItemType[] counted =
        [
            ItemType.Diamod, ItemType.Upgrade, ItemType.Max, ItemType.Bomb, ItemType.UpTo5, ItemType.ShipSelect,
            ItemType.Pow, ItemType.Shield, ItemType.CardShip_All, ItemType.CardMiniShip_All, ItemType.UniverseKey,
        ];
        foreach (var (id, type) in counted.Index())
        {
            // Taking 1000 empties the counter and stops at zero; otherwise the next line could not
            // end at exactly 100 + id. The differing amounts reveal two items that share a key.
            Profile.AddValueItem(type, -1000);
            Profile.AddValueItem(type, 100 + id);
        }
        game.Restart();

        Assert.All(counted, (type, id) =>
            Assert.Equal((100 + id, 100 + id), (Profile.GetValueItem(type), game.Stored($"CONSUME_ITEM_{id}"))));
    }

    /// <summary>
    /// The expected text also fixes the order of the announcements. A combination of types and a
    /// ship card announce nothing here.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Coin, "gold Coin")]
    [InlineData(ItemType.Diamod, "Diamod DIAMOD_CHANGE")]
    [InlineData(ItemType.Energy, "ENERGY_CHANGE")]
    [InlineData(ItemType.Shield, "Shield")]
    [InlineData(ItemType.Upgrade | ItemType.Max, "")]
    [InlineData(ItemType.CardShip, "")]
    public void A_grant_is_announced(ItemType type, string expected)
    {
        List<object> heard = [];
        GameUtils.AddHandler<HomeMessages.GoldMessage>(_ => heard.Add("gold"));
        GameUtils.AddHandler<HomeMessages.UpdateValueUI>(message => heard.Add(message.type));
        Root.RegisterListener(EventID.DIAMOD_CHANGE, _ => heard.Add(EventID.DIAMOD_CHANGE));
        Root.RegisterListener(EventID.ENERGY_CHANGE, _ => heard.Add(EventID.ENERGY_CHANGE));

        Profile.AddValueItem(type, 5);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    /// <summary>
    /// Each key is paired with the grant that writes it, so one test can check every kind of
    /// balance.
    /// </summary>
    static readonly Dictionary<string, Action<int>> Grants = new()
    {
        ["COIN"] = value => Profile.AddValueItem(ItemType.Coin, value),
        ["REGEN_CURRENT"] = value => Profile.AddValueItem(ItemType.Energy, value),
        ["CONSUME_ITEM_0"] = value => Profile.AddValueItem(ItemType.Diamod, value),
        ["CONSUME_ITEM_10"] = value => Profile.AddValueItem(ItemType.UniverseKey, value),
        ["CardShip_3"] = value => Profile.Grant(ItemType.CardShip, value, 3),
        ["CardMiniShip_2"] = value => Profile.Grant(ItemType.CardMiniShip, value, 2),
        ["numShipRent4"] = value => Profile.AddShipRent(4, value),
        ["vip_point"] = value => Root.vipController.AddVipPoint(value),
    };

    [Theory]
    [InlineData("COIN")]
    [InlineData("REGEN_CURRENT")]
    [InlineData("CONSUME_ITEM_0")]
    [InlineData("CONSUME_ITEM_10")]
    [InlineData("CardShip_3")]
    [InlineData("CardMiniShip_2")]
    [InlineData("numShipRent4")]
    [InlineData("vip_point")]
    public void A_full_balance_stays_full(string key)
    {
        StartRoot(new() { Stored = { [key] = int.MaxValue - 40 } });

        // 40 below the maximum plus 260 would overflow, so the balance stops at the maximum. It
        // must still be able to fall afterwards.
        Grants[key](260);
        Assert.Equal(int.MaxValue, game.Stored(key));

        Grants[key](-1);
        Assert.Equal(int.MaxValue - 1, game.Stored(key));
    }

    [Fact]
    public void A_full_count_of_capsules_or_mission_progress_stays_full_at_the_next_one()
    {
        StartRoot(new() { Stored = { ["CAPSULE_WARP"] = int.MaxValue, ["MISSION_PROGRESS"] = int.MaxValue } });

        PollaxeDataManager.AddMissionProgress(PollaxeDataManager.TargetID);
        Assert.Equal(int.MaxValue, game.Stored("MISSION_PROGRESS"));

        // This starts another game with its own store, since a capsule has to be picked up in
        // play; dropping it on the ship's position does that.
        Playthrough.Cruising(setup: new() { Stored = { ["CAPSULE_WARP"] = int.MaxValue } });
        game.Drop(Pickups.Capsule, game.Roster.SceneObject.Position);
        game.Step(2);
        Assert.Equal(int.MaxValue, game.Stored("CAPSULE_WARP"));
    }

    [Theory]
    [InlineData(HangarKind.Ship, "CardShip_0", "CONSUME_ITEM_8")]
    [InlineData(HangarKind.MiniShip, "CardMiniShip_0", "CONSUME_ITEM_9")]
    public void Own_and_wild_cards_that_together_pass_the_range_are_enough_to_evolve(
        HangarKind kind, string own, string wild)
    {
        // As ints the two counts would add up to -12, which looks like too few cards.
        StartRoot(new() { Stored = { [own] = int.MaxValue - 5, [wild] = int.MaxValue - 5 } });

        Assert.True(HangarRecord.Of(kind, 0).HasCardsToEvolve);
        if (kind == HangarKind.Ship) Assert.True(PollaxeDataManager.IsShipCanUpRank(0));
    }

    [Fact]
    public void A_debt_stops_at_the_bottom_of_its_range_and_one_stored_beyond_a_counter_is_read_as_it_is()
    {
        StartRoot(new() { Stored = { ["COIN"] = int.MinValue + 10, ["CONSUME_ITEM_1"] = -5 } });

        // 10 above the minimum less 100 would wrap to a huge fortune. The stored -5 is reported as
        // it is and not raised to zero.
        Profile.AddCoin(-100);
        Assert.Equal((int.MinValue, -5), (game.Stored("COIN"), Profile.GetValueItem(ItemType.Upgrade)));
    }

    [Fact]
    public void AddGolds_grants_the_coins_before_it_calls_back()
    {
        var seen = 0;
        // The callback reads the store itself; called too early, it would not see the 300 coins.
        DataManager.AddGolds(300, () => seen = game.Stored("COIN"));

        Assert.Equal(300, seen);
    }

    [Fact]
    public void Difficulties_stay_in_range()
    {
        // A stored 7 is no known difficulty and reads as Easy, while choosing PassAll is held down
        // to Hard.
        Prefs.SetInt("modePlay3", 7);
        Profile.ModeChoose = ModePlay.PassAll;
        GameUtils.gameMode = Pollaxe.Play.GameplayController.GameMode.BOSS_MODE;
        Profile.SetModeUnlock_ModeGame(3, ModePlay.Normal);

        Assert.Equal((ModePlay.Easy, ModePlay.Hard), (Profile.GetModeUnlock(3), Profile.ModeChoose));
        // Boss mode keeps its unlocks under a prefix of its own, apart from the campaign's
        // modePlay3.
        Assert.Equal(2, game.Stored("BOSS_MODEmodePlay3"));
    }

    [Fact]
    public void Chests_walk_one_bag_of_ships_with_cursors_of_their_own()
    {
        var ships = ShipTable.Catalogue.itemDatas;
        // Both chest types draw from the same shuffled bag, but each moves only its own cursor.
        // The second Normal draw therefore takes slot 1, whatever the Box draw took in between,
        // and the cursors end at 2 and 1.
        PollaxeDataManager.DrawShipChest(3, TypeChest.Normal, ships);
        PollaxeDataManager.DrawShipChest(3, TypeChest.Box, ships);
        var drawn = PollaxeDataManager.DrawShipChest(3, TypeChest.Normal, ships);

        Assert.Equal((drawn, 10), (game.Stored("IndexShipChest1"), game.Stored("lenghtShipData")));
        Assert.Equal((2, 1), (game.Stored("indexRandomShipChestNormal3"), game.Stored("indexRandomShipChestBox3")));
    }
}
