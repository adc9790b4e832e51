/*
 * Plays the sale offers through a running game: the ship box after a level, the daily sale on the
 * map, the dated offer and the jump panels. Tests begin with a Playthrough start, because the
 * later lines act on the game it sets up. They then tap, wait or set state directly, and compare
 * what is on screen, stored or sold. Countdown cases move the game's clock, so hours and days pass
 * without being played.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Menus.Home;
using Pollaxe.Rewards.Sales;
using Pollaxe.Services.Promotion;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Rewards;

public class SaleTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>
    /// Looked up at each use, so it follows scene changes instead of holding an object from an
    /// earlier scene.
    /// </summary>
    static InappDailySale Daily => Scenes.Find<InappDailySale>()!;

    /// <summary>
    /// The win adds one to the stored count, and the offer falls due at three. With ship 8 locked,
    /// 2 becomes 3, the box shows and the count returns to 0. Ship 5 also resets the count but is
    /// not offered, and with nothing left to sell the count stays at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 8, false, 2)]
    [InlineData(2, 8, true, 0)]
    [InlineData(2, 5, false, 0)]
    [InlineData(2, -1, false, 3)]
    public void EveryThirdLevelOffersALockedShip(int levelsBefore, int locked, bool isOffered, int counter)
    {
        Playthrough.AtHome(new() { Stored = { ["turn_play_sell"] = levelsBefore } });
        foreach (var ship in Root.dataContants.dataShips.itemDatas.Where(ship => ship.ID != locked))
            ship.UnLockShip();

        game.Fly(Sortie.Quiet).Run(2).Win();

        Assert.Equal((isOffered, counter), (game.Shows("SaleShipBox"), game.Stored("turn_play_sell")));
    }

    [Fact]
    public void ARentedShipIsOfferedEvenAfterALossAndCanBeBought()
    {
        // Ship 8 is flown without being unlocked first, which makes it the ship on offer once the
        // lost level is left.
        Playthrough.AtLevel(Sortie.Quiet with { Ship = 8 }).Run(2).Die().Run(1).Back().Sees("Corseque", within: 20);
        game.Run(0.5f).Tap("SaleShipBox/Buy").Run(1);

        Assert.True(Profile.IsShipUnlock(8));
        Assert.False(game.Shows("SaleShipBox"));
    }

    [Fact]
    public void ASaleMarkShowsItsShareAsTheSaleMeansIt()
    {
        Playthrough.AtHome().Run(1);

        var box = SaleShipBox.Setup();
        box.Show(8, isSale: true, valueSale: 0.3f);

        Assert.Equal(("Sale \n30%", true), (box.txtSale.Text, box.saleObj.Active));
    }

    /// <summary>
    /// A start at 0:00 or 9:30 gives twelve hours, and later starts run to 23:00. From 10:30 that
    /// is twelve and a half hours, so the end is not simply the earlier of the two. The readings
    /// are two seconds short because the game has already run that long, and null means no sale
    /// opens.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "11:59:58")]
    [InlineData(9, 30, "11:59:58")]
    [InlineData(10, 30, "12:29:58")]
    [InlineData(22, 0, "00:59:58")]
    [InlineData(23, 5, null)]
    public void TheDailySaleEndsAfterTwelveHoursOrAtEleven(int hour, int minute, string? left)
    {
        Playthrough.AtDailySale(new() { Now = new(2025, 3, 12, hour, minute, 0) });
        if (left is not null)
        {
            // Thirteen hours outlast the longest countdown above, 12:29:58.
            game.Sees(left).Sees("DAILY SALE").Clock.Advance(TimeSpan.FromHours(13));
            game.Step();
        }
        Assert.False(game.Shows("DailySale") || game.Shows("SALE"));
        Assert.Empty(BaseScenes.Layers);
    }

    [Fact]
    public void TheDailySaleOpensOnEveryOtherArrivalAndNotBeforeLevelSix()
    {
        Assert.False(Playthrough.AtDailySale(new() { Stored = { ["LEVEL_UNLOCKED"] = 5 } }).Shows("SALE"));

        Assert.True(Playthrough.AtDailySale().Shows("DailySale"));
        // Only arrivals on the map alternate. Opening the sale by its button in between does not
        // use up the next turn.
        Assert.False(game.BackToMap().Shows("DailySale"));
        game.Tap("SALE").Sees("15000").Sees("0.99 $").Sees("1.99 $");
        Assert.True(game.BackToMap().Shows("DailySale"));
    }

    [Fact]
    public void EachDayBringsTheNextProductThatIsNotOwned()
    {
        Playthrough.AtDailySale();
        // Coins and the arsenal come round again after being bought, while combo1 is owned after
        // one purchase and is skipped in the second round.
        foreach (var product in new[] { "coin1", "arsenal", "combo1", "coin2", "coin1", "arsenal", "coin2" })
        {
            game.Run(0.5f).Tap("DailySale/Buy").Run(1).Back().Run(1);
            if (!product.StartsWith("coin", StringComparison.Ordinal))
                game.PastVipPoints();
            Assert.EndsWith($".{product}_sale", game.Setup.Store.Sold[^1].ProductId);
            Assert.Empty(BaseScenes.Layers);
            Assert.False(game.Shows("SALE") || game.Shows("DailySale") || game.BackToMap().Shows("SALE"));
            game.BackToMap(Day);
        }

        // A tampered clock does not bring a new day, even when it jumps by three.
        game.Clock.Tamper(3 * Day);
        Assert.False(Daily.IsNewDay());
    }

    /// <summary>
    /// Dates are read day first: 01/02/2030 is 1 February, so 31 January is still inside the offer.
    /// Read month first, that case would already be over.
    /// </summary>
    [Theory]
    [InlineData("01/02/2030", 1, 31, false)]
    [InlineData("01/02/2030", 2, 1, true)]
    [InlineData("1 February 2030", 1, 1, true)]
    [InlineData("", 1, 1, true)]
    public void AnOfferIsOverFromTheStartOfItsLastDateOrAtOnceIfThatCannotBeRead(
        string endTime, int month, int day, bool isOver)
    {
        Playthrough.Empty(new() { Now = new(2030, month, day, 0, 0, 0) });

        Assert.Equal(isOver, new OfferInfor { end_time = endTime }.isOfferEnd());
    }

    [Fact]
    public void TheJumpPanelsCountDownAndAdvertiseThePackShip()
    {
        Playthrough.AtHome();
        // The deadline and the sale flag are set before the banner is activated, so that it opens
        // on a running countdown.
        var main = MainHomeController.instance!.homeScene.JumpIAPPanel;
        (main.timeEndOff, DataManager.OnSale) = (Device.SteadyNow.AddSeconds(3), true);
        main.UI_panel_banner.Active = true;
        game.Sees("00:00:02").Sees("- 200%").Run(3.5f).Sees("SALE OFF END").DoesNotSee("- 200%");
        game.Tap("PACKS").Sees("FIRST BUY").Back().Run(0.5f).Back().Run(0.5f);

        main.UI_panel_ship.Active = true;
        main.UI_panel_ship.Require<IAPJumpPopupPanel>().Init();
        Assert.Equal("Ranseur", main.item2Show?.itemName);
        game.Tap("BUY NOW").Sees("FIRST BUY");
        Root.iapController.BuyCoin("starterpack1");
        game.Run(1);

        // The panel picks its ship in InitData, so it has to run again after the purchase before
        // the owned ship disappears.
        main.UI_panel_ship.Require<IAPJumpPopupPanel>().InitData();
        Assert.Null(main.item2Show);
    }

    [Fact]
    public void AJumpOfferShadesTheTopBarTooButNotTheStoreThatOpensOverIt()
    {
        Playthrough.AtHome();
        var main = MainHomeController.instance!.homeScene.JumpIAPPanel;
        (main.timeEndOff, DataManager.OnSale) = (Device.SteadyNow.AddHours(1), true);
        var barShade = Scenes.Find<Overlay>()!.Shade.SceneObject;
        main.UI_panel_banner.Active = true;
        game.Run(0.5f);
        Assert.True(barShade.Active);

        game.Tap("SHOP").Run(0.5f).Sees("STORE");
        Assert.False(barShade.Active);
        var box = Context.Confirm.AddMessageYes("Over", "message").SceneObject.Require<Popup>();
        game.Run(1);
        Assert.Equal(1f, box.Shade.Owner.Require<WidgetGroup>().Alpha);

        // The first Back closes the message and the second the store, which uncovers the offer and
        // brings the bar's shade back.
        game.Back().Run(0.5f).Back().Run(0.5f).Sees("SALE OFF");
        Assert.True(barShade.Active);
        game.Tap("JumpBanner/Close").Run(1).DoesNotSee("SALE OFF");
        Assert.False(barShade.Active);
    }
}
