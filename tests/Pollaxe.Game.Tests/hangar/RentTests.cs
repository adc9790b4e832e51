/*
 * Follows a rented ship from the offer in the level box to the level flown in it. A ticket is
 * counted under numShipRent with the ship's ID, and the choice is stored apart from it, so the
 * tests watch both. Starting a level uses up the ticket, and the ship goes back afterwards.
 * AtTheOffer brings the player to the video offer, and FlownShip tells which ship really took off.
 */
using Pollaxe.Content.Tables;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Player;

namespace Pollaxe.Tests.Hangar;

public class RentTests
{
    /// <summary>
    /// Holds the ID of the rented ship to fly next, or -1 for none.
    /// </summary>
    const string Chosen = "idShipRentSelect";

    /// <summary>
    /// Needs a running level, as the player's container has to exist.
    /// </summary>
    static int FlownShip => PlayerContainer.Instance!.GetCurrentMainCharacter()!.Data.ID;

    /// <summary>
    /// The video offer comes up over the list of ships, so a test that wants the list goes Back
    /// first.
    /// </summary>
    static Playthrough AtTheOffer(int coins = 0) => Playthrough.AtMap(new() { Stored = { ["COIN"] = coins } })
        .OpenNode("Level 5").Tap("Rent").Run(1);

    [Fact]
    public void ABoughtTicketIsFlownOnceAndThenTheShipGoesBack()
    {
        // The ticket for ship 2 costs all 400 coins, and buying it also makes it the choice.
        var game = AtTheOffer(coins: 400).Back().Tap("RentShipBox/Partisan").Tap("BuyRentShipBox/Buy").Run(1);
        Assert.Equal((0, 1, 2), (game.Stored("COIN"), game.Stored("numShipRent2"), game.Stored(Chosen)));

        game.Tap("SelectItemBox/PLAY").UntilScene("Level").Run(3);
        Assert.Equal((2, 0), (FlownShip, game.Stored("numShipRent2")));

        // The second level is flown after a restart, so a choice left in storage would show here.
        game.Restart().UntilHome().Tap("PLAY").UntilMap()
            .OpenNode("Level 5").Tap("SelectItemBox/PLAY").UntilScene("Level").Run(3);
        Assert.Equal((0, -1), (FlownShip, game.Stored(Chosen)));
    }

    [Fact]
    public void ARentTappedTwiceIsPaidOnce()
    {
        var game = AtTheOffer(coins: 800).Back().Tap("RentShipBox/Partisan").Run(1);
        // The point is kept because the first tap may close the box. With 800 coins a second sale
        // could be paid for, so only the guard against it leaves 400.
        var buy = UiProbe.ScreenPoint(game.Widget("BuyRentShipBox/Buy"));
        game.Tap(buy).Tap(buy).Run(1);

        Assert.Equal((400, 1), (game.Stored("COIN"), game.Stored("numShipRent2")));
    }

    [Fact]
    public void AChoiceOfAShipThatTheTableNoLongerHoldsIsNoChoiceAndKeepsItsTicket()
    {
        // No ship has the ID 42. Play falls back to ship 0, and the ticket is neither used nor
        // removed.
        var game = Playthrough.AtMap(new() { Stored = { [Chosen] = 42, ["numShipRent42"] = 1 } }).OpenNode("Level 5");
        Assert.True(game.CanTap("Rent"));

        game.Tap("SelectItemBox/PLAY").UntilScene("Level").Run(3);
        Assert.Equal((0, 1), (FlownShip, game.Stored("numShipRent42")));
    }

    [Fact]
    public void ATapOnTheRentButtonForgetsTheChoiceAndTheBackKeyShowsThat()
    {
        var game = Playthrough.AtMap(new() { Stored = { [Chosen] = 2, ["numShipRent2"] = 1 } }).OpenNode("Level 5");
        var button = SelectItemBox.instance!.RentShip!;
        Assert.Equal(Color.Yellow, button.imgBG.Color);

        // The choice is dropped by the tap on Rent itself. The first Back uncovers the list and
        // the second the level box, whose button must then be white again and show the first ship,
        // with the ticket still there.
        game.Tap("Rent").Run(1).Back().Run(1).Sees("RENT A SHIP").Back().Run(1);

        Assert.Equal((-1, 1), (game.Stored(Chosen), game.Stored("numShipRent2")));
        Assert.Equal((Color.White, ShipTable.Catalogue.itemDatas[0].itemSprite), (button.imgBG.Color, button.imgIconShip.Sprite));
    }

    [Fact]
    public void AVideoStartsTheLevelInTheOfferedShip()
    {
        var game = AtTheOffer();
        // The offered ship is read before the tap, because the result has to be compared with this
        // very offer.
        var offered = Context.WatchVideoRentShipBox.itemData!.id;

        game.Tap("Watch").UntilScene("Level").Run(3);

        Assert.Equal((offered, 0), (FlownShip, game.Stored($"numShipRent{offered}")));
    }

    [Fact]
    public void ShortOfMoneyNothingIsSoldAndTheStoreLeadsBackToTheSameTicket()
    {
        // One coin short of the price of 400.
        var game = AtTheOffer(coins: 399).Back().Tap("RentShipBox/Partisan").Tap("BuyRentShipBox/Buy");
        game.Sees("You need more Coin !").Tap("Yes").Run(1).Back().Run(1);

        game.Tap("RentShipBox/Pollaxe").Tap("BuyRentShipBox/Buy").Sees("You need more Crystal !").Tap("Yes").Run(1);
        game.DoesNotSee("RENT A SHIP").DoesNotSee("RENT");
        // Exactly what is missing, for no crystals are left after the sale.
        GameController.instance.userProfile.AddDiamod(6);
        // Back leads from the store straight to the ticket that was refused, so Buy works without
        // choosing the ship again.
        game.Back().Tap("BuyRentShipBox/Buy").Run(1);

        Assert.Equal((399, 0, 9), (game.Stored("COIN"), game.Stored("CONSUME_ITEM_0"), game.Stored(Chosen)));
        Assert.True(game.CanTap("Rent"));
    }

    [Fact]
    public void TheDrawPassesOverOwnedShips()
    {
        Playthrough.AtHome();
        // All ships but the last are owned, which leaves the draw a single outcome. Fifty draws
        // make it unlikely that a faulty one passes by luck.
        foreach (var ship in ShipTable.Catalogue.itemDatas.SkipLast(1))
            ship.UnLockShip();

        Assert.All(Enumerable.Range(0, 50), _ => Assert.Equal(8, ShipTable.Rents.RandomShip()));
    }
}
