/*
 * Plays the older ship shop, the weapon upgrades and the star shop the way a player does, by taps
 * on a running game. A test seeds stored values, starts a Playthrough at the hangar or at home,
 * and then goes on through game, which stands for the playthrough just started. Results are mostly
 * read back from storage, with a few looks at the shop objects themselves. Where timing matters,
 * the test moves the clock, restarts the game or fires the store's callback by hand, so the order
 * of those calls is part of what is checked.
 */
using Pollaxe.Content.Hangar.Older;
using Pollaxe.Content.Tables;

namespace Pollaxe.Tests.Hangar;

public class OlderShopTests
{
    const string HalberdPower = "HalberdShopPlayerKEYPOWER_InfinityItemData";

    [Fact]
    public void AShipIsBoughtOnlyWithEnoughCoins()
    {
        // Browsing two ships along reaches the Partisan, which costs 2500, so 2600 coins leave
        // 100. The same screen then offers UPGRADE in place of a sale.
        Playthrough.AtHangar(("COIN", 2600)).ToOlderShop().Browse(2).Tap("BUY").Run(1).Sees("UPGRADE");
        Assert.Equal((100, 1), (game.Stored("COIN"), game.Stored("PartisanShopPlayerKEYBUY_InfinityItemData")));

        // The 100 coins left are too few for the next ship. The refusal leads to the store and
        // must leave the balance as it was.
        game.Browse(1).Tap("BUY").Sees("Not enough coins").Run(1).Tap("BUY COIN").Run(1).Sees("STORE");
        Assert.Equal(100, game.Stored("COIN"));
    }

    [Fact]
    public void ABoughtShipStaysTheChosenOneWhenBothCarouselsReload()
    {
        Playthrough.AtHangar(("COIN", 2600));
        var store = GameController.instance.iapController;
        // With the store marked as not ready before the shop opens, the test itself picks the
        // moment of the answer by invoking onInitSuccess.
        store.isInited = false;
        var shop = game.ToOlderShop().Shop();

        // Once the store has answered, both carousels are set up, and each announces its ship as it reloads.
        store.onInitSuccess!();
        for (var turn = 0; turn < 2; turn++)
        {
            shop.infinityScrolls[0].MoveScroll(-1);
            game.Run(0.4f);
        }
        var partisan = shop.currentScrollItem;
        Assert.Equal("Partisan", partisan?.itemName);

        // The first tap buys the ship, and the second, now on an owned ship, opens the upgrade
        // panel. Both carousels have announced a ship by then, so the panel must hold the very
        // object that was chosen, not an equal one.
        game.Tap("BUY").Run(1).Tap("BUY").Run(1);
        Assert.Same(partisan, shop.upgradePanel.itemData);
    }

    [Fact]
    public void ClearingThePurchasesPassesOverACarouselNeverShown()
    {
        var shop = Playthrough.AtHangar(("COIN", 2600)).ToOlderShop().Browse(2).Tap("BUY").Run(1).Shop();
        var partisan = shop.currentScrollItem;

        // Besides undoing the purchase, this call has to run to its end, since an exception here
        // would fail the test.
        shop.ClearShopPurchase();

        Assert.False(partisan!.checkBuy());
    }

    [Fact]
    public void TheStoreMayAnswerAfterTheShopIsGone()
    {
        Playthrough.AtHangar();
        var store = GameController.instance.iapController;
        store.isInited = false;
        // Destroyed before the answer comes, with a second of play in between for the destruction
        // to take effect. There is no assertion: the test passes if neither the callback nor the
        // play after it throws.
        game.ToOlderShop().Shop().SceneObject.Destroy();
        game.Run(1);

        store.onInitSuccess!();
        game.Run(1);
    }

    [Fact]
    public void PowerRisesForEitherCurrencyUntilItIsFull()
    {
        // The power starts one below its maximum of 20 and there are no crystals, so crystals are
        // refused first and one payment in coins then fills it.
        Playthrough.AtHangar(("COIN", 5000), ("CONSUME_ITEM_0", 0), (HalberdPower, 19)).ToOlderShop();
        var steps = ShipTable.Catalogue.itemDatas[0].UpgradeData.upgradeDatas;
        game.Tap("BUY").Tap("ForCrystals").Sees("Not enough Crystal").Run(1).Back().Run(1);
        game.Tap("ForCoins").Sees("MAX");

        // The step from 19 to 20 is priced by entry 9 of the table, so the power is not itself the
        // index.
        Assert.Equal((20, 5000 - steps[9].coin), (game.Stored(HalberdPower), game.Stored("COIN")));
        Assert.Equal(1, game.Stored("QUEST_ID_UpgradeShipMax_PROGRESS"));
        Assert.False(game.Shows("ForCoins") || game.Shows("ForCrystals"));
        Assert.True(game.Back().Run(1).Shows("BuyPanel"));
    }

    [Fact]
    public void TheWithdrawnShipIsRefundedOnce()
    {
        // The refund adds 100000 to the 250 coins in hand. After the restart the balance must
        // still be 100250, which shows that the refund is remembered across runs.
        Playthrough.AtHangar(("COIN", 250), ("GuardianShopPlayerKEYBUY_InfinityItemData", 1)).ToOlderShop();
        game.Sees("Return coins").Sees("100250");

        game.Restart().ToHangar().ToOlderShop().DoesNotSee("Return coins");
        Assert.Equal(100250, game.Stored("COIN"));
    }

    [Fact]
    public void TheNoticeOfAShipStopsTheGameUntilTheShipIsTaken()
    {
        Playthrough.AtHangar();
        var (notice, ship) = (OlderShopScreen.UnlockNotice(), ShipTable.Catalogue.itemDatas[1]);
        notice.LoadData(ship);
        // The ship is loaded before the notice becomes active, as its appearance freezes time. Run
        // and Tap must still work with a time scale of 0, or the notice could not be answered.
        notice.SceneObject.EnterScene().Active = true;
        Assert.Equal((0, false), (Time.Scale, ship.checkBuy()));

        game.Run(1).Tap("UnlockNewShip/OK");

        Assert.Equal((1, true), (Time.Scale, ship.checkBuy()));
    }

    [Fact]
    public void AWeaponsStepEndsByTheClockOrForCoins()
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 400 } }).ToWeaponUpgrades();
        // Starting costs 100 of the 400 coins and the step lasts ten minutes. It runs out while
        // the game is closed, so the level has to be raised on the way back in.
        game.Tap("Cannons/Start").Sees("00:09:59").Restart(away: TimeSpan.FromMinutes(10)).UntilHome();
        game.ToWeaponUpgrades();
        Assert.Equal((1, 300), (game.Stored("Cannons"), game.Stored("COIN")));

        // A row redraws itself only when it is set up and when the clock ends a step, so after paying to finish, the
        // same button starts the next step.
        game.Tap("Cannons/Start").Restart().UntilHome().ToWeaponUpgrades().Tap("Cannons/Finish");
        // The second step takes the remaining 300 coins, its start and its early finish together.
        Assert.Equal((2, 0, 0), (game.Stored("Cannons"), game.Stored("UPGRADING_Cannons"), game.Stored("COIN")));
        game.Tap("Cannons/Finish").Sees("You need more Coin to upgrade!");
    }

    [Fact]
    public void AWeaponsStepIsTimedFromItsOwnStart()
    {
        Playthrough.AtHome(new() { Stored = { ["COIN"] = 400 } }).ToWeaponUpgrades();
        // The half hour passes with the screen already open. A step timed from the opening would
        // be over at once, whereas one timed from the tap shows 00:09:58 a second later.
        game.Clock.Advance(TimeSpan.FromMinutes(30));
        game.Step().Tap("Cannons/Start").Run(1).Sees("00:09:58");

        Assert.Equal((0, 1), (Prefs.GetInt("Cannons"), game.Stored("UPGRADING_Cannons")));
    }

    [Fact]
    public void TheStarShopTakesPointsBeforeStars()
    {
        Playthrough.AtHome(new() { Stored = { ["Star"] = 7 } }).ToStarShop().Sees("15.000");
        // The shop opens on its first item, so there is nothing to the left. Two moves to the
        // right reach the second item bought, after which BUY is dead.
        Assert.False(game.Widget("StarShop/Left").Require<Button>().Interactable);

        game.Tap("BUY").Sees("10.500").Tap("StarShop/Right").Tap("StarShop/Right").Tap("BUY").Sees("0.002");

        Assert.Equal((1, 1), (game.Stored("Deflector"), game.Stored("Overdrive")));
        Assert.False(game.Widget("StarShop/BUY").Require<Button>().Interactable);
    }
}
