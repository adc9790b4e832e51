/*
 * Checks how chests and boxes draw their rewards and when they pay them, mostly by calling the
 * chest controller without the panel. The two tests of chances compare counts over many draws with
 * the weights, within a tolerance. The super chest is followed through a whole round, and the box
 * through its reveal on a reward row, where the stored coins and the label on screen are read
 * separately.
 */
using Pollaxe.Content.Rewards;
using Pollaxe.Content.Tables;
using Pollaxe.Rewards;
using Pollaxe.Rewards.Levels;

namespace Pollaxe.Tests.Rewards;

public class ChestTests
{
    [Fact]
    public void A_draw_follows_the_weights_and_gives_the_unheld_share_to_the_first()
    {
        // The weights add up to 6 of 10, and the missing 4 go to the first slot: 1 + 4 = 5. Over
        // 10,000 draws the wins come near 5,000, 2,000 and 3,000, which round to 5, 2 and 3
        // thousands.
        var wins = Enumerable.Range(0, 10_000).CountBy(_ => WeightedDraw.Index([1, 2, 3], total: 10)).ToDictionary();

        Assert.Equal([5, 2, 3], Enumerable.Range(0, 3).Select(slot => (int)Math.Round(wins[slot] / 1000.0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opened_boxes_and_chests_follow_the_chances_of_their_tables(bool isBox)
    {
        const int Draws = 20_000;
        Playthrough.AtHome();
        var chests = GameController.instance.chestController;
        var table = isBox ? ChestTable.Box : ChestTable.Normal;

        var wins = Enumerable.Range(0, Draws)
            .CountBy(_ => (isBox ? chests.OpenBox() : chests.OpenChestNormal(1)[0]).ID).ToDictionary();

        Assert.All(table.listRewards, reward =>
            Assert.InRange(100.0 * wins.GetValueOrDefault(reward.ID) / Draws, reward.chance - 1, reward.chance + 1));
    }

    [Fact]
    public void A_round_of_super_chests_gives_every_entry_once_and_names_whose_cards_they_are()
    {
        Playthrough.AtHome();
        var root = GameController.instance;
        // Opens as many chests as the table has entries. ToList runs the openings once; without
        // it, each later query would open the chests again.
        var round = ChestTable.Super.listRewards.SelectMany(_ => root.chestController.OpenChestSupper()).ToList();

        Assert.Equal(round.Count, round.DistinctBy(reward => reward.ID).Count());
        var cards = round.Single(reward => reward.typeReward == ItemType.CardShip);
        Assert.Equal(cards.valueReturn, root.userProfile.GetCardShip(cards.IDPlane));
    }

    [Fact]
    public void A_won_box_grants_at_once_and_only_reveals_later()
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 0 } });
        ChestTable.Box.listRewards = [new(0, ItemType.Coin, 777, chance: 1)];
        var row = RewardViews.LevelRewards();
        Content.Kit.Ui.Canvas("Victory", 0, row).EnterScene();

        // The coins must be stored as soon as the row is shown, while the label still hides the
        // amount. A player who leaves during the shaking then loses nothing.
        row.ShowRewardLevelFirstTimeNotCoin(0, ModePlay.Normal, isAgianTime: false, isEndGame: true);
        Assert.Equal(777, game.Stored("COIN"));
        Assert.NotEqual("777", row.SceneObject.GetInTree<Label>()!.Text);
        var cell = row.SceneObject.GetInTree<RewardLevelElement>()!.SceneObject;

        // The cell goes to 1.2 times the box's own scale as it shakes, and stays so for what came out.
        game.Run(4);
        Assert.Equal((777, "777"), (game.Stored("COIN"), row.SceneObject.GetInTree<Label>()!.Text));
        Assert.Equal(1.2f * 0.7f, cell.LocalScale.X, 0.001f);
    }
}
