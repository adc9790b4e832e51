/*
 * Fills the home wheel's pieces and hands over what a spin has won. SetUpPrize runs before a spin
 * and again when a reward notice closes, and gives the ticket slot its ship. ShowGift later passes
 * the slot under the pointer to Grant, which pays a plain slot directly and makes a second draw
 * for a card, ticket or unlimited slot. The ship is chosen in the first step and paid in the
 * second, so idRentShip has to survive the spin between them.
 */
using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Wheel;

public sealed partial class WheelMainMenuController
{
    const int ShipCards = 2, WingmanCards = 1;

    /// <summary>The second draws behind the three slots that stand for one of several things. None is empty.</summary>
    public required WheelPrizeItemUnlimited wheelUnlimited, wheelRandomCard, wheelRandomTicket;

    /// <summary>The ship that the ticket slot gives, counted from 1.</summary>
    int idRentShip = 1;

    /// <summary>Whether that ship has been picked since the last prize.</summary>
    bool isResetSpin;

    static GameController Root => GameController.instance;

    static List<ItemRentShip> RentShips => Root.userProfile.dataRentShip.itemDatas;

    public override void SetUpPrize()
    {
        wheelPanelView.SetCostPerSpin(_database.costPerSpin);
        // A slot's position in wheelItem is also its piece number and the index that ShowGift
        // reads, so the list must keep its order from here until the prize is given.
        foreach (var (piece, slot) in _database.wheelItem.Index())
        {
            if (slot.additionItem != ItemType.RandomTicket)
                wheelPanelView.SetUpItemSpin(piece, slot.icon);
            else if (!isResetSpin)
                PickRentShip(piece, slot);
        }
    }

    /// <summary>
    /// RandomPrize returns null only for a null or empty list, so the null-forgiving mark rests on
    /// these tables having entries.
    /// </summary>
    public WheelItemPrize GetItemRandomBasic(WheelPrizeItemUnlimited wheel) => wheel.RandomPrize(wheel.itemSlotList)!;

    /// <summary>Draws among the items that are not unlimited yet.</summary>
    public WheelItemPrize GetItemRandomUnlimited()
    {
        var slots = wheelUnlimited.itemSlotList;
        // Takes the first slot for each type whose period is not running. With two types known and
        // one running, a single slot is left to draw from.
        var limited = Root.userProfile.itemUnlimitedTime.Keys
            .Where(type => !PollaxeDataManager.CheckItemUnlimited(type))
            .SelectMany(type => slots.Where(slot => slot.additionItem == type).Take(1));
        // When every known type is running, or none is known, the list is empty, RandomPrize gives
        // null and the first slot is used.
        return wheelUnlimited.RandomPrize([.. limited]) ?? slots[0];
    }

    void PickRentShip(int piece, WheelItemPrize slot)
    {
        // Set before the draw, so a draw that picks no ship also counts, and later calls leave the
        // piece alone until ShowGift clears the flag.
        isResetSpin = true;
        if (GetItemRandomBasic(wheelRandomTicket).additionItem != ItemType.CardRentShip)
            return;
        idRentShip = RentShips[Rand.Range(0, RentShips.Count)].id;
        wheelPanelView.SetUpItemSpin(piece, slot.icon);
    }

    void Grant(WheelItemPrize slot)
    {
        switch (slot.additionItem)
        {
            case ItemType.RandomCard:
                GrantCards(GetItemRandomBasic(wheelRandomCard));
                break;
            case ItemType.RandomTicket:
                var ticket = GetItemRandomBasic(wheelRandomTicket);
                Root.userProfile.AddShipRent(idRentShip, 1);
                // Ids count from 1 and the list from 0, so id 3 reads entry 2. This needs the ids
                // to follow the list's order.
                wheelPanelView.ShowItemRewardCustom(ticket, RentShips[idRentShip - 1].icon, false, ticket.valueResult);
                break;
            case ItemType.Unlimited:
                var period = GetItemRandomUnlimited();
                // The moment stored is the start of the period, not its end.
                PollaxeDataManager.SetLastRewardGiftUnlimited(period.additionItem, Device.SteadyNow);
                wheelPanelView.ShowItemReward(period);
                break;
            default:
                Root.userProfile.AddValueItem(slot.additionItem, slot.valueResult);
                wheelPanelView.ShowItemReward(slot);
                break;
        }
    }

    void GrantCards(WheelItemPrize prize)
    {
        // Anything other than CardShip is handled as a wingman card, so a new kind of card in the
        // table needs its own case here.
        var (type, kinds, cards, shown) = prize.additionItem == ItemType.CardShip
            ? (ItemType.CardShip, Root.dataContants.dataShips.itemDatas.Count, ShipCards, ShipCards)
            : (ItemType.CardMiniShip, Root.dataContants.dataMiniShips.miniShipData.Count, WingmanCards,
                prize.valueResult);
        // One index serves both calls below, so the picture shown belongs to the owner whose cards
        // were granted.
        var owner = Rand.Range(0, kinds);
        Root.userProfile.Grant(type, cards, owner);
        wheelPanelView.ShowItemRewardCustom(prize, RewardRows.PictureOf(type, owner), isBG: true, shown);
    }
}
