/*
 * Checks the beginner, starter and premium packs from the offer to the state left after the
 * purchase. Purchases mostly go through the popups and their confirmation, after which the tests
 * look at the profile, the stored values and the buttons at home and in the store. Time matters
 * for premium, so those tests move the clock: Advance lets time pass, while Tamper changes what
 * the device shows. One test compares the tables alone, without any purchase.
 */
using Pollaxe.Content.Store;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;
using Pollaxe.Rewards.Packs;
using static Pollaxe.Data.PollaxeDataManager;
using static Pollaxe.Tests.Data.BareRoot;

namespace Pollaxe.Tests.Rewards;

public class PackTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(-1, false)] // The late start comes before the root's own.
    public void EachBeginnerPackIsCountedOnceUntilItIsSoldOut(int isLogFirst, bool comesBack)
    {
        Playthrough.AtPacks(new() { Stored = { ["IsLogFirst"] = isLogFirst } });
        // Going to the hangar and back builds the home scene again. A listener left over from the
        // first one would count each purchase twice.
        if (comesBack)
            game.ToHangar().Back().UntilHome();
        var crystals = Profile.GetValueItem(ItemType.Diamod);

        game.Tap("BEGINNER").Sees("3/3").Sees("+200 Vip Points");
        // The counter goes down as soon as the purchase is made, before the confirmation is
        // answered. Three purchases at 200 crystals each make the 600 checked below.
        foreach (var left in new[] { 2, 1, 0 })
            game.Run(1).Tap("BeginnerPackBox/Buy").Sees($"{left}/3").Run(0.5f).Tap("ConfirmBox/Yes")
                .PastVipPoints();
        game.Run(1);

        Assert.Equal(3, game.Stored("numTurnBoughtBeginnerPack"));
        Assert.Equal(crystals + 600, Profile.GetValueItem(ItemType.Diamod));
        Assert.False(game.Shows("BeginnerPackBox") || game.Shows("BEGINNER"));
    }

    [Fact]
    public void TheHangarLeadsToTheStarterPackWhichIsThenGoneFromHome()
    {
        // The popup that the home scene made is gone with it.
        Playthrough.AtPacks().Tap("STARTER").Run(1).Back().Run(1).ToHangar().Pick("Ranseur");
        // The ship has no price in the hangar, so its button must open the pack that holds it.
        game.Tap("INPACK ONLY").Sees("2.99 $").Run(0.5f).Tap("StarterPackBox/Buy");
        game.Sees("You have received the Ranseur");
        game.Restart().UntilHome();

        Assert.True(Profile.IsShipUnlock(5));
        Assert.False(game.Shows("STARTER"));
    }

    [Fact]
    public void EverythingThatOnlyAPackHoldsIsInAPack()
    {
        Playthrough.AtHome();
        IEnumerable<HangarRecord> fleet = [.. ShipTable.Catalogue.itemDatas, .. WingmanTable.Catalogue.miniShipData];
        var packed = Catalogue.Products.comboShipInappList.SelectMany(pack => pack.shipIds);

        // A record marked ONPACK can't be bought elsewhere, so an IDIAP missing from the packs
        // would leave it out of reach.
        Assert.All(fleet.Where(record => record.buyType == InfinityItemData.BuyType.ONPACK),
            record => Assert.Contains(record.IDIAP, packed));
    }

    [Fact]
    public void PremiumEndsAtTheThirtiethMidnightInEveryView()
    {
        // Bought ten minutes before midnight, premium counts that evening as its first day, so 29
        // days and 0 hours are left instead of 30 days.
        Playthrough.AtHome(new() { Now = new(2025, 3, 12, 23, 50, 0) }).OpenStore();
        game.Tap("BuyPremium").Run(1).Tap("PreniumPackBox/Buy").Run(1).Tap("ConfirmBox/Yes").Sees("29 Day 0 Hour");
        Assert.False(game.Shows("HomePanel/PREMIUM"));

        // Starts 20 seconds before the end with the pack popup open over home and store, so that
        // the end comes while all three are alive.
        game.Restart(PremiumEnd!.Value - Device.Now - TimeSpan.FromSeconds(20)).UntilHome().OpenStore();
        Root.packController.ShowPack(TypePack.PreniumPack);
        Assert.True(HasPrenium);
        Assert.False(game.Run(1).Shows("PreniumPackBox/Buy") || game.Shows("BuyPremium"));

        // Runs past the end without reopening anything, so the stored values must be cleared and
        // the offers must return by themselves.
        game.Run(23);
        Assert.Equal((0, ""), (game.Stored("is_prenium"), Prefs.GetString("time_prenium")));
        Assert.True(game.Shows("PreniumPackBox/Buy") && game.Shows("BuyPremium") && game.Shows("HomePanel/PREMIUM"));
    }

    [Fact]
    public void NeitherAnOldPeriodNorAClockSetAheadEndsARenewedPremium()
    {
        Playthrough.AtHome().Run(0.5f);
        var pack = Root.packController.GetPack(TypePack.PreniumPack);
        // After the loop 40 days have passed since the first purchase and 20 since the second. The
        // first period of 30 days is over, so premium holds only if the second purchase renewed
        // it.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            pack.Buy();
            game.Run(1).Clock.Advance(TimeSpan.FromDays(20));
        }
        // The steps give the game time to notice the false date before it is set back. Premium
        // must not be ended for good in between.
        game.Step(2).Clock.Tamper(TimeSpan.FromDays(400));
        game.Step(2).Clock.Tamper(TimeSpan.FromDays(-400));

        Assert.True(HasPrenium);
    }

    [Fact]
    public void TheEnergyBoxLeadsToPremium()
    {
        Playthrough.AtHome();
        Context.EnegryBox.Show(null, null, isCloseNow: false);
        game.Run(1).Tap("EnegryPopup/Premium").Sees("+800 Vip Points");
    }
}
