/*
 * Tries the two popups around a trial ship: the one that lends it for a level, and the one that
 * sells it. The tests build them through TrialPopups, enter them into the scene and then call
 * InitData, which gives them their ship. The outcome is read from the level's controller for the
 * loan, and from coins and ownership for the sale.
 */
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Hangar.Older;
using Pollaxe.Play;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Hangar.Older;

public class TrialTests
{
    [Theory]
    [InlineData("TRY IT", true)]
    [InlineData("No thanks", false)]
    [InlineData("back", false)]
    [InlineData("all owned", false)]
    public void EveryAnswerStartsTheLevelAndOnlyTheVideoLendsTheShip(string answer, bool isLent)
    {
        Playthrough.AtMap().OpenNode("Level 5");
        // With every ship owned there is nothing to lend, so the level must start without any
        // answer.
        if (answer == "all owned")
            Root.dataContants.dataShips.itemDatas.ForEach(ship => ship.UnLockShip());
        var panel = TrialPopups.Try();
        panel.SceneObject.EnterScene();
        panel.InitData();
        panel.Show();

        if (answer == "back")
            game.Back();
        else if (answer != "all owned")
            game.Tap(answer);
        game.UntilScene(GameUtils.SceneName.PLAY_SCENE).Run(1);

        // The loan reaches the level only after the video, and the static ID is back at -1 in each
        // case, so no later level inherits it.
        Assert.Equal(isLent ? panel.item2Show : null, GameplayController.Instance.DBController.ShipTry);
        Assert.Equal(-1, TryShipPanel.ID_ShipInTry);
    }

    /// <summary>
    /// Ship 2 is sold for 2500 coins and refused at 2499. Ship 8 is gained without touching the
    /// coins, while ship 5 leads to the FIRST BUY offer and is not yet owned.
    /// </summary>
    [Theory]
    [InlineData(2, 2_500, 0, "Ship was unlocked", true)]
    [InlineData(2, 2_499, 2_499, "Not enough coins", false)]
    [InlineData(8, 10, 10, "Ship was unlocked", true)]
    [InlineData(5, 10, 10, "FIRST BUY", false)]
    public void TheTriedShipIsSoldInItsOwnWay(int ship, int coins, int left, string answer, bool isOwned)
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = coins } }).Run(0.5f);
        var offer = TrialPopups.Keep();
        offer.SceneObject.EnterScene();
        offer.InitData(Root.dataContants.dataShips.itemDatas[ship]);

        game.Step().Tap("TryShipBuy/BUY").Sees(answer);

        Assert.Equal((left, isOwned), (game.Stored("COIN"), Profile.IsShipUnlock(ship)));
    }

    [Fact]
    public void AShipBoughtForCoinsIsNotSoldAgain()
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 6_000 } }).Run(0.5f);
        var offer = TrialPopups.Keep();
        offer.SceneObject.EnterScene();
        offer.InitData(Root.dataContants.dataShips.itemDatas[2]);

        // After the first sale 3500 coins are left, enough to pay the price of 2500 again. The
        // balance therefore shows that the second tap sold nothing.
        game.Step().Tap("TryShipBuy/BUY").Sees("Ship was unlocked").Tap("OK").Run(1).Tap("TryShipBuy/BUY").Run(1);

        Assert.Equal(3_500, game.Stored("COIN"));
    }
}
