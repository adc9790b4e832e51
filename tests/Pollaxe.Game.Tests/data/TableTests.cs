/*
 * Checks the shipped tables against each other and against the rules that use them, without
 * playing a level. Ships and Wingmen read the hangar catalogues, LevelTable supplies costs and
 * rewards, and one test walks through the levels in order, keeping a running balance. A change to
 * a price, a reward or a rank can therefore fail a test far from the row that was edited.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;

namespace Pollaxe.Tests.Data;

/// <summary>What the screens and the play scene take for granted of the tables.</summary>
public class TableTests
{
    static List<InfinityItemData> Ships => ShipTable.Catalogue.itemDatas;

    static List<MiniShipModelData> Wingmen => WingmanTable.Catalogue.miniShipData;

    [Fact]
    public void Every_record_has_keys_of_its_own_and_ranks_that_lead_to_its_last_level()
    {
        HangarRecord[] records = [.. Ships, .. Wingmen];

        Assert.Distinct(records.Select(record => record.itemName));
        Assert.Distinct(records.Select(record => record.IDIAP));
        Assert.All(records, record =>
        {
            var ranks = record.UpgradeData.evelutionDatas.Values;
            // The ranks must run without a gap from the record's default rank up to the fifth one.
            // A record that starts at the second rank needs exactly four entries, in order.
            Assert.Equal(Enum.GetValues<Rank>()[(int)record.defaultRank..5], ranks.Select(info => info.rank));
            Assert.Equal(record.GetMaxLevel(), record.UpgradeData.FullyEvolvedLevel);
            Assert.Equal(record.GetMaxLevel(), ranks.Last().levelMaxInRank);
        });
        Assert.All(Ships, ship => Assert.Equal(10, ship.UpgradeData.upgradeDatas.Sum(row => row.numInCreeBulletMax)));
    }

    /// <summary>
    /// Distinct and Order reduce the wingmen's skills to a sorted set, which equals the enum's
    /// values only if none is missing.
    /// </summary>
    [Fact]
    public void The_wingmen_carry_every_skill_between_them() => Assert.Equal(
        Enum.GetValues<TypeSkillMiniShip>(),
        Wingmen.SelectMany(wingman => wingman.baseDataSkill).Select(skill => skill.typeSkill).Distinct().Order());

    [Fact]
    public void First_wins_on_Easy_pay_for_the_expected_ship_all_the_way()
    {
        var table = Ships[0].UpgradeData;
        var (coins, cards, shipLevel, rank) = (0, 0, 0, Rank.D);
        foreach (var (level, row) in LevelTable.CostsAndRewards.listDataLevel.Index())
        {
            // Upgrades are paid for before the level's own reward is added, so only earlier wins
            // can cover them.
            for (; shipLevel < Balance.ExpectedShipLevel(level); shipLevel++)
            {
                // At a rank's cap the ship must evolve before its next level. The postfix
                // increment looks up the price of the old rank and then moves on to the new one.
                if (table.IsCapOf(rank, shipLevel)) cards -= table.InfoOf(rank++).numCardEvelution;
                coins -= table.upgradeDatas[shipLevel].coin;
            }
            Assert.True(coins >= 0 && cards >= 0, $"Level {level + 1} is reached with {coins} coins, {cards} cards.");

            var reward = row.reward[ModePlay.Easy];
            coins += reward.gold;
            // Only cards valid for any ship are counted; cards of other kinds cannot be relied on
            // for this ship.
            cards += reward.rewardCard.Where(card => card.TypeCard == CardKind.AllShips).Sum(card => card.Value);
        }
    }

    [Fact]
    public void Levels_list_only_rewards_that_are_paid_and_give_cards_for_every_wingman()
    {
        var rewards = LevelTable.CostsAndRewards.listDataLevel.SelectMany(level => level.reward).ToList();

        // Counts pairs of level and difficulty, not levels.
        Assert.Equal(360, rewards.Count);
        // Hard must pay crystals and no gold, and the other difficulties gold and no crystals.
        Assert.All(rewards, pair => Assert.Equal(
            (pair.Key != ModePlay.Hard, pair.Key == ModePlay.Hard), (pair.Value.gold > 0, pair.Value.crystal > 0)));
        // The cards of all levels together must cover the crafting price. Math.Max still asks for
        // one card where that price is 0.
        Assert.All(Wingmen, wingman => Assert.InRange(CardsFor(wingman), Math.Max(1, wingman.numCardCraft), 200));

        int CardsFor(MiniShipModelData wingman) => rewards.SelectMany(pair => pair.Value.rewardCard)
            .Where(card => card.TypeCard == CardKind.MiniShip && card.IDCard == wingman.ID).Sum(card => card.Value);
    }

    [Fact]
    public void An_item_is_shown_by_the_same_icon_everywhere()
    {
        // Starts the root first, because the sprites are looked up through BareRoot.Root.
        BareRoot.StartRoot();
        SelectItemType[] items =
            [ItemTable.Crystals, ItemTable.ShipCards, ItemTable.WingmanCards, ItemTable.UniverseKeys];

        Assert.All(items.Concat(ItemTable.Unlimited.Values), item =>
            Assert.Same(item.sprite, BareRoot.Root.dataContants.GetSpriteItem(item.itemType)));
    }
}
