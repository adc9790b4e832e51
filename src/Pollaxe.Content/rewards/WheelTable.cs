/*
 * Holds the wheel's prizes and three further lists to draw from, all of which WheelScreen hands to
 * the wheel's controller. The order of Prizes matters, since WheelScreen reads the amount for each
 * piece by its index. The weights of each list add up to 100, so a change to one calls for a
 * change to another.
 */
using Pollaxe.Rewards.Wheel;
using static Pollaxe.Data.ItemType;

namespace Pollaxe.Content.Rewards;

/// <summary>What the home scene's wheel gives.</summary>
public static class WheelTable
{
    /// <summary>
    /// Clockwise, with weights in percent. The last two take turns on the eighth piece, and the weight of the one
    /// that is hidden goes to the first.
    /// </summary>
    public static WheelPrizeMainMenuDatabase Prizes { get; } = new()
    {
        itemSlotList =
        [
            Slot(Coin, 300, 18, Art.Items.Coin, "Coins"),
            Slot(RandomCard, 1, 12, Art.Items.RandomShipCard, "Cards"),
            Slot(Energy, 20, 16, Art.Items.Energy, "Energy"),
            Slot(UniverseKey, 1, 9, Art.Items.UniverseKey, "Super chest key"),
            Slot(Coin, 2000, 5, Art.Items.Coins, "Coins"),
            Slot(RandomTicket, 1, 10, Art.Prizes.Ticket, "Ticket"),
            Slot(Bomb, 1, 14, Art.Items.Bomb, "Bomb"),
            Slot(Diamod, 10, 8, Art.Items.Diamond, "Crystals"),
            Slot(Unlimited, 1, 8, Art.Items.Unlimited, "Unlimited"),
        ],
    };

    /// <summary>
    /// The amount is 1 throughout, and only the description tells the minutes.
    /// </summary>
    public static WheelPrizeItemUnlimited Periods { get; } = Draw(
        Period(Upgrade, 30, Art.Items.Upgrade, "upgrades"), Period(Bomb, 20, Art.Items.Bomb, "bombs"),
        Period(Pow, 20, Art.Items.Pow, "max power"), Period(Shield, 15, Art.Items.Shield, "shields"),
        Period(Energy, 15, Art.Items.Energy, "energy"));

    public static WheelPrizeItemUnlimited Cards { get; } = Draw(
        Slot(CardShip, 2, 50, Art.Items.ShipCard, "Ship cards"),
        Slot(CardMiniShip, 1, 50, Art.Items.WingmanCard, "Wingman card"));

    /// <summary>
    /// A single entry with the whole weight, kept as a list so that it has the same type as the
    /// other draws.
    /// </summary>
    public static WheelPrizeItemUnlimited Tickets { get; } =
        Draw(Slot(CardRentShip, 1, 100, Art.Prizes.Ticket, "Flight in this ship"));

    /// <summary>
    /// Keeps the slots in the order they are passed.
    /// </summary>
    static WheelPrizeItemUnlimited Draw(params List<WheelItemPrize> slots) => new() { itemSlotList = slots };

    /// <summary>
    /// The minutes come from the shared constant, so the text follows when that changes.
    /// </summary>
    static WheelItemPrize Period(ItemType type, float weight, Sprite icon, string name) => Slot(
        type, 1, weight, icon, $"Unlimited {name} for {PollaxeDataManager.TIME_MINUTE_COUNTDOWN_UNLIMITED} minutes");

    /// <summary>
    /// On the wheel itself, an amount of 1 is not written on the piece.
    /// </summary>
    static WheelItemPrize Slot(ItemType type, int amount, float weight, Sprite icon, string description) =>
        new() { additionItem = type, valueResult = amount, maxWeight = weight, icon = icon, description = description };
}
