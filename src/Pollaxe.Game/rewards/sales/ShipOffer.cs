using Pollaxe.Hangar;
using Pollaxe.Menus.Currency;
using Pollaxe.Services;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Rewards.Sales;

/// <summary>What the offers that present a ship on its card have in common.</summary>
static class ShipOffer
{
    const float CountSeconds = 1;

    static GameController Root => GameController.instance;

    /// <summary>Buys a ship in the way that it is sold.</summary>
    /// <param name="coins">Counts the balance down.</param>
    /// <param name="boughtForCoins">The store announces its own sales by a message.</param>
    public static void Buy(InfinityItemData ship, TextTween coins, Action boughtForCoins)
    {
        // The offers stay open after a sale, and a second tap would take the coins, or the money, once more for a
        // ship that is already owned.
        if (ship.checkBuy())
            return;
        switch (ship.buyType)
        {
            case BuyType.ONPACK:
                HangarWidgets.OpenStore(InappTab.PACK);
                break;
            case BuyType.LEVEL_AND_MONEY:
                Root.iapController.BuyShip(ship.IDIAP);
                break;
            case BuyType.COIN when PollaxeDataManager.Coin < ship.valueCoin:
                Context.Confirm.AddMessageYesNo("Info", "Not enough coins",
                    onNoClick: _ => HangarWidgets.OpenStore(InappTab.COIN), yes: "OK", no: "BUY COIN");
                break;
            case BuyType.COIN:
                coins.Init(PollaxeDataManager.Coin, PollaxeDataManager.Coin - ship.valueCoin, CountSeconds);
                coins.PlayTween(0);
                Root.userProfile.AddCoin(-ship.valueCoin);
                Analytics.LogBuyShip($"{ship.ID}");
                ship.UnLockShip();
                boughtForCoins();
                break;
        }
    }

    /// <summary>If the store has yet to give its prices, reloads the ships when it does, and redraws.</summary>
    public static void WhenPriced(Action redraw)
    {
        if (Root.iapController.isInited)
            return;
        Root.iapController.onInitSuccess = () =>
        {
            Root.dataContants.dataShips.LoadShopData();
            redraw();
        };
    }
}
