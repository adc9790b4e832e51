/*
 * Checks the shop's ship carousel and the cards it shows. One test builds a carousel on its own
 * canvas and works it with taps and a drag, following the index and the three cards. The other
 * fills one card twice, as happens when cards are reused.
 */
using Pollaxe.Content.Hangar;
using Pollaxe.Content.Kit;
using Pollaxe.Content.Tables;

namespace Pollaxe.Tests.Hangar;

public class CarouselTests
{
    [Fact]
    public void ItStaysWithinTheCatalogueMovesOnceASlideAndRemembersItsPlace()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["IScrollShopPlayer"] = 99 } });
        var carousel = ShipCard.Carousel(ShipTable.Catalogue, new SceneObject("Previews").EnterScene(), Ui.Text(""));
        var canvas = Ui.Canvas("Cards", CanvasOrder.Confirm, Ui.Backdrop(), carousel).EnterScene();

        // The stored 99 lies past the catalogue's end and is brought back to 9. Another step right
        // changes nothing, and there is no next card to show.
        game.Step(2).Tap("Carousel/Right").Run(0.5f);
        Assert.Equal((9, false), (carousel.currentIndex, carousel.nextItem.SceneObject.Active));

        // The second tap comes during the slide and is ignored, so the index goes from 9 to 8 and
        // not to 7.
        game.Tap("Carousel/Left").Tap("Carousel/Left").Run(0.5f);
        Assert.Equal([7, 8, 9], new[] { carousel.preItem, carousel.currentItem, carousel.nextItem }
            .Select(card => card.currentData?.ID ?? -1));

        // Dragging to the right brings in the previous card, 8 to 7. The place is read back after
        // the carousel is destroyed, so it must have been stored by then.
        game.Drag("Carousel", new(60, 0), seconds: 0.1f).Run(0.5f);
        canvas.DestroyNow();
        Assert.Equal(7, game.Step().Stored("IScrollShopPlayer"));
    }

    [Theory]
    [InlineData("Glaive")]
    [InlineData("Ranseur")]
    [InlineData("Guisarme")]
    public void ACardThatShowedAnotherOfferShowsACoinShipsPriceAndNothingElse(string before)
    {
        Playthrough.AtHome();
        var (card, ships) = (ShipCard.Build(), ShipTable.Catalogue.itemDatas);
        // The first offer leaves its own labels on the card. The second filling has to hide those
        // as well as set the coin price.
        card.FillData(ships.Single(ship => ship.itemName == before), reloadAgain: true);
        card.FillData(ships.Single(ship => ship.itemName == "Partisan"), reloadAgain: true);
        Assert.Equal(
            (true, "2500", false),
            (card.UI_text_buyByCoinValue!.SceneObject.Active, card.UI_text_buyByCoinValue.Text,
                card.UI_text_buyByMoneyValue!.SceneObject.Active));
    }
}
