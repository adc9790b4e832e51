/*
 * Decides what the shop's one buy button says and does for the ship in view. A carousel's
 * selection message sets currentScrollItem, and the button's caption and its click both follow
 * from that ship. A coin purchase is settled here, while a store purchase is only started and
 * comes back as a message; both finish in ShowBought, which reloads the carousels.
 */
using Pollaxe.Rewards.Packs;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar.Older;

public sealed partial class ShopSceneManager
{
    public void OnItemShopSelectChangeHandler(GameEvent.OnItemShopSelectEvent message)
    {
        // A message without a ship still clears currentScrollItem, so a later click does nothing,
        // while the button and the light stay as they were.
        if ((currentScrollItem = message.item) is not { } ship) return;

        UI_Button_Buy.Interactable = true;
        switch (ship.buyType)
        {
            // Comes first because a ship already bought offers its upgrade whatever its buyType.
            case var _ when ship.checkBuy(): OfferUpgrade(); break;
            case BuyType.COIN: Caption(price: $"{ship.valueCoin}"); break;
            case BuyType.LEVEL: Caption(price: $"UNLOCK NOW \n {ship.valueCoin}"); break;
            case BuyType.LEVEL_AND_MONEY: Caption(words: ship.valueMoney); break;
            case BuyType.ONPACK: Caption(words: "INPACK ONLY"); break;
        }
        UI_2light.Active = ship.canUseCoin();
    }

    public void OnIAPDoneHandler(GameEvent.OnIAPSucsses message)
    {
        // Rereads playerCoin from the profile, which the buy button later compares with the price.
        ShowCoins();
        UI_2light.Active = currentScrollItem?.canUseCoin() == true;
    }

    public void OnIAPShipDoneHandler(GameEvent.OnIAPShipSucsses message)
    {
        FunctionHelper.ShowDebug($"Bought the ship {message.ID} in the store");
        ShowBought(reloadAgain: true);
    }

    public void OnIAPButtonsClickHandler(HomeMessages.InappMessage message)
    {
        UI_Panel_Inapp.TabToOpen = message.tab;
        UI_Panel_Inapp.ReloadUI();
        UI_Panel_Inapp.SceneObject.Active = true;
    }

    public void OnBuyItemClickEvent()
    {
        FunctionHelper.ShowDebug("on buy item shop click");
        if (currentScrollItem is not { } ship) return;

        switch (ship.buyType)
        {
            case var _ when ship.checkBuy():
                OnUpgradeButtonClick(ship);
                break;
            // If the coins fall short, the guard fails and the ship drops to the refusal for its
            // type below: 400 coins against a price of 500 end there.
            case BuyType.COIN or BuyType.LEVEL when playerCoin >= ship.valueCoin:
                SpentCoin(ship.valueCoin);
                // Saved before ShowBought, whose reloads announce ships again and so have the
                // caption chosen anew by checkBuy.
                ship.SaveData(1);
                UI_Button_Buy.Interactable = true;
                ShowBought(reloadAgain: false);
                break;
            case BuyType.COIN:
                Context.Confirm.AddMessageYesNo("Info", "Not enough coins", BuyCoins, yes: "BUY COIN", no: "OK");
                break;
            case BuyType.LEVEL:
                // The labels are swapped against the dialog above, so the store hangs on the no
                // callback, where BUY COIN now is.
                Context.Confirm.AddMessageYesNo(
                    "Info", "Not enough coins", onNoClick: BuyCoins, yes: "OK", no: "BUY COIN");
                break;
            case BuyType.LEVEL_AND_MONEY:
                Root.iapController.BuyShip(ship.IDIAP);
                break;
            case BuyType.ONPACK when ship.IsInStarterPack:
                Root.packController.ShowPack(TypePack.StarterPack);
                break;
        }

        static void BuyCoins(object? _) => HangarWidgets.OpenStore(InappTab.COIN);
    }

    void ShowBought(bool reloadAgain)
    {
        OfferUpgrade();

        // A carousel that reloads announces its own ship as the chosen one: the one in view goes last, or the buy
        // button would go on to act on a ship from the other carousel. One that was never shown has no cards yet.
        var bought = currentScrollItem;
        // False sorts before true, which puts the bought ship's carousel last. The ship is held in
        // a local because each announcement replaces currentScrollItem.
        foreach (var carousel in infinityScrolls.OrderBy(carousel => carousel == bought?.currentScroll))
        {
            if (carousel.isInited)
                carousel.Reload(reloadAgain);
        }
        if (bought?.trans.OrNull() is { } card)
            SimplePool.Spawn(unlockEffect, card.Position);
    }

    void OfferUpgrade() => Caption(words: "UPGRADE");

    void Caption(string? words = null, string? price = null)
    {
        UI_Text_ButtonBuy.Show(words);
        UI_Text_ButtonBuyCoin.Show(price);
    }
}
