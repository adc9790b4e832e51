/*
 * Follows purchases from a tap or a direct call to the controller through to coins, crystals,
 * ships, VIP points and messages. StartLocally gives a store with its own dialog, which Buy
 * answers with "Get it"; other tests use the simulated store and set its replies. Several tests
 * restart the game, or deliver a success twice, to show that goods last and are granted only once.
 * Balances are read before the purchase, since expectations are sums on top of them.
 */
using Pollaxe.Content.Store;
using Pollaxe.Play;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Purchases;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Services;

public class PurchaseTests
{
    /// <summary>
    /// Fetched from the root on each use, so after a restart it gives the controller of the new
    /// run.
    /// </summary>
    static InappController Store => Root.iapController;

    static int Crystals => Profile.GetValueItem(ItemType.Diamod);

    static int VipPoints => Root.vipController.VipPoint;

    /// <summary>
    /// On sale, coin2_sale gives 50000 twice over, 100000 coins, but 300 points where coin2 gives
    /// 600.
    /// </summary>
    [Theory]
    [InlineData("coin2", false, 50_000, 0, 600, "You have received 50000 coin")]
    [InlineData("coin2_sale", true, 100_000, 0, 300, "You got 50000x2 coins")]
    [InlineData("crystal1", false, 0, 160, 200, "a handful of crystals")]
    [InlineData("beginnerpack", false, 0, 200, 200, "5 shields")]
    [InlineData("starterpack1", false, 5_000, 150, 300, "the Ranseur")]
    public void AProductGrantsItsGoodsAndVipPointsForGood(
        string id, bool onSale, int coins, int crystals, int points, string message)
    {
        StartLocally();
        // Built before the purchase, as it adds to the current balances. The last item counts coin
        // purchases and rises for coin2 but not for coin2_sale.
        var expected = (Profile.GetCoin() + coins, Crystals + crystals, points, 1, id == "coin2" ? 1 : 0);
        DataManager.OnSale = onSale;

        Buy(id).Sees(message);
        // The restart shows that the goods were saved and that the message is not repeated.
        game.Restart().UntilHome().Run(1).DoesNotSee(message);

        Assert.Equal(
            expected,
            (Profile.GetCoin(), Crystals, VipPoints, PollaxeDataManager.IAP_Time, PollaxeDataManager.IAP_TimeCoin));
    }

    [Theory]
    [InlineData("ship8_sale", 8, null, false)]
    [InlineData("wingman5", null, 5, false)]
    [InlineData("starterpack1", 5, null, false)]
    [InlineData("combo1_sale", 6, 5, true)]
    [InlineData("remove_ads", null, null, true)]
    public void ALastingProductUnlocksOnlyWhatItHolds(string id, int? ship, int? wingman, bool removesAdverts)
    {
        StartLocally();
        Buy(id);
        game.Restart().UntilHome().Run(1);

        // Ship 0 and wingman 0 are there without a purchase, so the lists hold them in each case.
        Assert.Equal(ship is { } s ? [0, s] : [0], Profile.GetShipUnLocked());
        Assert.Equal(wingman is { } w ? [0, w] : [0], Profile.GetMiniShipUnLocked());
        Assert.Equal(removesAdverts, DataManager.ISRemoveAds());
        Assert.Equal(InAppStatus.Owned, InappController.CheckProductAvailable(InappController.FullId(id)));

        // Buying an owned product again must not even open the store's dialog.
        Store.BuyShip(id);
        Assert.False(game.Step(2).Shows("PurchaseDialog"));
    }

    [Fact]
    public void TheShelfDoublesAPackOnlyOnce()
    {
        StartLocally();
        var before = Crystals;

        // The store's dialog names the price as the shelf does.
        var price = game.OpenStore().Sees("160").TextOf("crystal1/Buy");
        game.Tap("crystal1/Buy").Sees("No money is taken").Sees($"List price {price}").Tap("Get it").Tap("Yes");
        // The first purchase used up the doubling, so the shelf no longer offers 160. The second
        // adds 80 crystals and 100 points, for totals of 240 and 300.
        game.PastVipPoints().DoesNotSee("160").Sees("200/300").Tap("crystal1/Buy").Tap("Get it").Run(1);

        Assert.Equal((before + 160 + 80, 200 + 100), (Crystals, VipPoints));
    }

    [Fact]
    public void ACancelledPurchaseGrantsNothingAndLeavesTheStoreUsable()
    {
        StartLocally();
        var before = Crystals;

        // Leaves the dialog in two ways, by its Cancel button and by the back key.
        game.OpenStore().Tap("crystal1/Buy").Tap("Cancel").Tap("crystal2/Buy").Step(2).Back().Run(1);

        Assert.True(game.CanTap("crystal3/Buy"));
        // A suspension still held here would leave the game's time stopped.
        Assert.Equal((before, 0, 0), (Crystals, VipPoints, Time.Suspensions));
    }

    [Theory]
    [InlineData(false, Reply.Answer, "No Internet access!")]
    [InlineData(true, Reply.Fail, "Transaction failed!")]
    public void AStoreOutOfReachSaysSo(bool online, Reply connecting, string message)
    {
        Playthrough.AtHome(new() { Sensors = { IsOnline = online }, Store = { Connecting = connecting } }).Run(1);

        Store.BuyCoin("crystal1");

        Assert.Empty(game.Sees(message).Setup.Store.Sold);
    }

    [Fact]
    public void AProductTheStoreDoesNotSellEndsTheWaitAndSellsNothing()
    {
        Playthrough.AtHome().Run(1);
        // Shown by hand, so that there is a wait for the failed purchase to end.
        Context.Waiting.ShowWaiting();

        Store.BuyCoin("unsold");

        Assert.False(game.Step().Shows("WaitingBox"));
        Assert.Empty(game.Setup.Store.Sold);
    }

    [Fact]
    public void APaymentWhoseGoodsNeverCameIsGrantedAtTheNextStartAndOnlyOnce()
    {
        Playthrough.AtHome().Run(1);
        var before = Crystals;
        // Goes to the store behind the controller's back, so the payment is made but no goods are
        // granted.
        Device.Store.Buy(InappController.FullId("crystal2"));

        game.Restart().UntilHome().Run(1);
        // Delivers the same purchase once more after the start has granted it. The crystals rise
        // by 900 only once, and no VIP points are given.
        Store.ProcessPurchaseSuccess(game.Setup.Store.Sold[0]);

        Assert.Equal((before + 900, 0), (Crystals, VipPoints));
    }

    [Fact]
    public void AWingmanBoughtStaysUnlockedAndLoggedWhileTheStoreIsAway()
    {
        Playthrough.AtHome(new() { Store = { Connecting = Reply.Fail } }).Run(1);

        Store.ProcessPurchaseSuccess(new(InappController.FullId("wingman5"), "paid"));

        Assert.Contains(5, Profile.GetMiniShipUnLocked());
        // With the store away the event still names the product, with 0 and a blank in front.
        Assert.Contains($"LogPurchase(0, , {InappController.FullId("wingman5")})", game.Setup.Analytics.Events);
    }

    [Fact]
    public void AFailingListenerDoesNotCostTheGoods()
    {
        StartLocally();
        var before = Profile.GetCoin();
        // The listener throws while the success is being announced. The fault is reported, but the
        // 15000 coins must still arrive.
        Store.RegisterListener(EventID.BUY_IAP_SUCCESS, _ => throw new InvalidOperationException("deaf"));

        Store.ProcessPurchaseSuccess(new(InappController.FullId("coin1"), "paid"));

        game.ExpectFaults("deaf");
        Assert.Equal(before + 15_000, Profile.GetCoin());
    }

    /// <summary>
    /// The third value is the price before a cut of 50 percent: 1.99 / 0.5 gives 3.98. For 499 the
    /// sum is 998, which is shown as 1000.
    /// </summary>
    [Theory]
    [InlineData("$1.99", "1.99 $", "3.98 $")]
    [InlineData("$499", "499 $", "1000 $")]
    [InlineData("$45000", "45000 $", "90000 $")]
    public void PricesComeFromTheStoreOnceItHasAnswered(string listed, string price, string doubled)
    {
        StartRoot();
        Catalogue.Products.iapInfos["coin1"] = new(listed, 0, 0);
        // Before Init the catalogue's text is returned as it stands, and an unknown product yields
        // "1$".
        Assert.Equal((listed, "1$"), (Store.GetPrice("coin1"), Store.GetPrice("unknown")));

        Store.Init();
        game.Step(2);

        Assert.Equal((price, doubled), (Store.GetPrice("coin1"), Store.GetFakePrice("coin1", 50)));
    }

    /// <summary>
    /// With offers open the first pack holds 160 and covers 150. With them closed it holds only 80,
    /// so the next one, 450, is suggested. No pack covers 99999, and the answer is then 6000.
    /// </summary>
    [Theory]
    [InlineData(150, true, "160")]
    [InlineData(150, false, "450")]
    [InlineData(99_999, false, "6000")]
    public void TheSuggestionIsTheFirstPackThatCoversTheShortfall(int shortfall, bool offersOpen, string amount)
    {
        Playthrough.AtHome();
        for (var pack = 1; pack <= 5; pack++)
            PollaxeDataManager.SetOneTimeOffer($"crystal{pack}", offersOpen ? 1 : 0);

        Assert.Equal(amount, Context.SuggetBuyDiamod.Show(shortfall, null).valuePackText.Text);
    }

    [Fact]
    public void TheSuggestionResumesItsCallerOnceWhetherOrNotItSells()
    {
        Playthrough.AtHome().Run(1);
        var resumed = 0;

        Context.SuggetBuyDiamod.Show(10, () => resumed++);
        game.Run(1).Back().Run(1);
        Assert.Equal(1, resumed);

        Context.SuggetBuyDiamod.Show(10, () => resumed++);
        // The purchase has gone through, but its message is still open, so the caller is not
        // resumed until "Yes" is tapped.
        game.Tap("SuggesBuyDiamodBox/Buy").Run(1);
        Assert.Equal(1, resumed);

        game.Tap("Yes").Run(1);
        // An unrelated message in the same box must not run the callback of the earlier one.
        Context.Confirm.AddMessageYes("Later", "Something else");
        game.Tap("Yes").Run(1);
        Assert.Equal(2, resumed);
    }

    [Fact]
    public void ASuggestionThatSellsAsItClosesResumesItsCallerOnce()
    {
        Playthrough.AtHome().Run(1);
        var resumed = 0;
        Context.SuggetBuyDiamod.Show(10, () => resumed++);
        // With no reply the purchase stays pending, so the box can be closed before the success
        // arrives.
        game.Setup.Store.Buying = Reply.Never;
        game.Run(1).Tap("SuggesBuyDiamodBox/Buy").Back().Step();
        // Makes sure that the event below comes while the box is closing, not after it has gone.
        Assert.True(SuggestBuyDiamodBox.instance!.IsClosing);

        EventDispatcher.Instance.PostEvent(EventID.BUY_IAP_SUCCESS, InappController.FullId("crystal1"));
        Context.Confirm.AddMessageYes("Later", "Something else");
        game.Run(1).Tap("Yes").Run(1);

        Assert.Equal(1, resumed);
    }

    [Fact]
    public void TheEnergyBoxComesBackOnceFromTheStore()
    {
        Playthrough.AtHome();
        Context.EnegryBox.Show(null, null, isCloseNow: false);

        game.Tap("EnegryPopup/Buy").Tap("BUY CRYSTAL").Tap("InappPanel/Back").Sees("MORE ENERGY");
        // The way back to the energy box holds for one visit, so a later trip to the store must
        // not reopen it.
        game.Run(1).Back().Run(1).OpenStore().Back().Run(1).DoesNotSee("MORE ENERGY");
    }

    [Theory]
    [InlineData(false, 200)]
    [InlineData(true, 400)]
    public void TheVideoTilePaysCoins(bool onSale, int coins)
    {
        Playthrough.AtHome();
        var before = Profile.GetCoin();
        DataManager.OnSale = onSale;

        game.OpenStore().Tap("InappPanel/WatchVideo").Sees($"You have received {coins}");

        Assert.Equal(before + coins, Profile.GetCoin());
        Assert.True(Context.showPause);
    }

    [Fact]
    public void AFallenPilotBuysCrystalsRevivesAndDoublesTheLevelsCoins()
    {
        StartLocally();
        // Takes away the crystals, so that reviving for them leads to the suggestion to buy.
        Profile.AddDiamod(-Crystals);
        game.Fly(Sortie.Quiet with { Level = 2 }).Run(4).Die();
        var level = GameplayController.Instance;
        var price = level.hearth2replay;

        game.Tap("ReviveForCoins").Tap("BUY COINS").Run(1).Tap("InappPanel/Back");
        game.Tap("ReviveForDiamonds").Tap("SuggesBuyDiamodBox/Buy").Tap("Get it").Tap("Yes");
        game.PastVipPoints().Tap("ReviveForDiamonds").Run(4);
        // The suggested pack held 160 crystals, and the revival has taken its price from them.
        Assert.Equal(160 - price, Crystals);

        game.Die().Tap("ReviveForVideo").Run(5).Tap("COLLECT").Run(4).DoesNotSee("CONTINUE?");
        level.coin = 70;
        AdManager.Instance!.ShowIntertitial();
        game.Tap("Advert/CONTINUE").Win().Run(4);
        // Read after the win has paid out, so doubling should add the level's coins just once
        // more.
        var (won, earned) = (Profile.GetCoin(), level.coin);

        // The first video is skipped and the second watched to its end. A total of won plus earned
        // shows that the skipped one paid nothing.
        game.Tap("Double").Run(1).Tap("Skip").Tap("Yes").Tap("Double").Run(5).Tap("COLLECT").Run(2);
        Assert.Equal(won + earned, Profile.GetCoin());
    }

    /// <summary>
    /// Tests that tap "Get it" or "Cancel" need this start, because those buttons belong to the
    /// local store's dialog.
    /// </summary>
    static void StartLocally() => Playthrough.AtHome(new() { Adjust = Playthrough.WithHouseServices }).Run(0.5f);

    static Playthrough Buy(string id)
    {
        Store.BuyCoin(id);
        return game.Tap("Get it").Run(1);
    }
}
