/*
 * Supplies the builders of three rent popups and a button for renting. Register hands CommonBoxes
 * the methods themselves under the boxes' template names, not finished popups. The video and
 * ticket popups share their layout through Offer, while the fleet popup gets an empty grid and a
 * recipe for its entries.
 */
using Pollaxe.Content.Kit;
using Pollaxe.Content.Menus;
using Pollaxe.Hangar.Rent;
using static Pollaxe.Content.Kit.Ui;

namespace Pollaxe.Content.Hangar;

/// <summary>The three popups of renting, and the pre-level box's button that leads to them.</summary>
public static class RentPopups
{
    /// <summary>
    /// Sizes both the grid's cells and the card in Entry, so that a card fills its cell.
    /// </summary>
    static readonly Vector2 Cell = new(168, 200);

    public static void Register()
    {
        CommonBoxes.Add(WatchVideoRentShipBox.TemplateName, ForVideo);
        CommonBoxes.Add(RentShipBox.TemplateName, Fleet);
        CommonBoxes.Add(BuyRentShipBox.TemplateName, Ticket);
    }

    public static SceneObject RentButton()
    {
        var card = Card(null, "RENT", Rank.D);
        var button = Pressable("Rent", card);
        return button.SceneObject.With(
            new ButtonRentShip { imgBG = card.Image, imgIconShip = card.Picture, btnChoseShip = button });
    }

    static SceneObject ForVideo()
    {
        // Made ahead of the popup because it is needed twice, as the popup's accept button and as
        // the box's btnWatchVideo.
        var watch = VideoButton("FLY FREE", width: 340).Named("Watch");
        var popup = Offer("WatchVideoRentShipBox", "FREE FLIGHT", "Watch a video to fly this ship for one level.",
            watch, out var ship);
        return popup.As(new WatchVideoRentShipBox { imgIconShip = ship, btnWatchVideo = watch });
    }

    static SceneObject Ticket()
    {
        var buy = PriceButton(Art.Items.Coin, "", width: 300);
        var popup = Offer("BuyRentShipBox", "RENT TICKET", "A ticket lets you fly this ship for one level.", buy,
            out var ship);
        // The order of arrIconMoney matters to whatever indexes it: the diamond is at 0 and the
        // coin at 1. The button itself starts with the coin.
        return popup.As(new BuyRentShipBox
        {
            imgIconShip = ship,
            txtPrice = buy.Caption,
            btnBuy = buy,
            imgIconMoney = buy.Icon,
            arrIconMoney = [Art.Items.Diamond, Art.Items.Coin],
        });
    }

    static SceneObject Fleet()
    {
        // Left empty here; the box receives it as content, along with Entry to make the items.
        var grid = Grid(3, Cell, Theme.Gap);
        var popup = Popup("RentShipBox", "RENT A SHIP", Paragraph("Each ticket is good for one level."), grid);
        return popup.As(new RentShipBox
        {
            itemRentShipPrefab = new(Entry),
            content = grid,
            canvasGroup = popup.SceneObject.Add(new WidgetGroup()),
        });
    }

    static SceneObject Entry()
    {
        var (card, tickets) = (Card(null, "", Rank.B, Cell.X, Cell.Y), Tag("", Tone.Navy, 72).AtTopRight(-6, -4));
        var button = Pressable("Ship", card).Holding(tickets);
        return button.SceneObject.With(new ItemRentShipView
        {
            txtMumShipRent = tickets.Label,
            imgIconShip = card.Picture,
            btnClickIconShip = button,
        });
    }

    static Popup Offer(string name, string title, string terms, Button accept, out Image ship)
    {
        // Has no picture yet. It goes out to the caller, whose box keeps it as imgIconShip.
        ship = Icon(null, 300);
        var stage = Box(Theme.PopupContentWidth, 340, Pad(420).At(0, -70), ship.At(0, 30).Bobbing(6));
        return Popup(name, title, stage, Paragraph(terms), accept);
    }
}
