/*
 * Buys gold packs from the store panel and coins from a lone entry, then checks the balance, the
 * advert removal, the prices and the waiting box. Both failing replies matter: a refused purchase
 * gives nothing, and a store that never connected leaves only a wait.
 */
using Pollaxe.Content.Store.Older;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Services;

public class GoldStoreTests
{
    [Theory]
    [InlineData(Reply.Answer, 1500)]
    [InlineData(Reply.Fail, 0)]
    public void APaidPackGivesItsGoldOnceAndRemovesAdverts(Reply buying, int gold)
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 0 }, Store = { Buying = buying } }).Run(0.5f);
        GoldStore.Build().SceneObject.EnterScene();

        game.Sees("+1500").Sees("$3.99").Tap("Gold Pack 2").Run(0.5f);
        Assert.False(game.Shows("WaitingBox"));
        // A payment granted again at the next start would show here as 3000 coins instead of 1500.
        game.Restart().UntilHome().Run(1);

        Assert.Equal((gold, gold > 0), (Profile.GetCoin(), DataManager.ISRemoveAds()));
    }

    [Fact]
    public void WithoutAStoreItShowsItsOwnPricesAndAPurchaseOnlyWaits()
    {
        Playthrough.AtHome(new() { Store = { Connecting = Reply.Fail } });
        GoldStore.Build().SceneObject.EnterScene();

        // Looking after 19 seconds and again 2 seconds later pins the end of the wait between
        // them.
        Assert.True(game.Sees("$19.99").Tap("Gold Pack 4").Run(19).Shows("WaitingBox"));
        Assert.False(game.Run(2).Shows("WaitingBox"));
        Assert.Empty(game.Setup.Store.Sold);
    }

    [Fact]
    public void ALoneEntrySellsThroughTheMainController()
    {
        Playthrough.AtHome().Run(0.5f);
        GoldStore.CoinEntry("coin1").EnterScene();
        game.Sees("1.99 $").Tap("CoinEntry/Buy").Sees("You have received 15000 coin");
    }
}
