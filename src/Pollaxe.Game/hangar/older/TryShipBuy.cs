/*
 * Shows one ship for sale and passes taps and purchase news about it along. InitData has to come
 * first: until it has stored a ship, a tap on the buy button does nothing. ShipOffer.Buy is handed
 * the same unlocked notice that an OnIAPShipSucsses message brings up.
 */
using Pollaxe.Hangar.Cards;
using Pollaxe.Menus.Currency;
using Pollaxe.Rewards.Sales;

namespace Pollaxe.Hangar.Older;

/// <summary>Sells the ship that was lent for the running level.</summary>
public sealed class TryShipBuy : Component
{
    public required InfinityItemInterface UI_shipViewer;
    public required Button UI_Button_Buy, UI_Button_cancelBuy;
    public required TextTween UI_Text_UserCoins_TextTween;

    public InfinityItemData? data { get; private set; }

    public void InitData(InfinityItemData ship)
    {
        UI_shipViewer.FillData(data = ship, reloadAgain: false);
        // The viewer may be gone by the time this callback runs, and OrNull then skips the refill.
        // The callback keeps the ship it was given rather than reading data later.
        ShipOffer.WhenPriced(() => UI_shipViewer.OrNull()?.FillData(ship, reloadAgain: true));
    }

    public void OnBuyItemClickEvent()
    {
        if (data is not null)
            ShipOffer.Buy(data, UI_Text_UserCoins_TextTween, TellUnlocked);
    }

    /// <summary>Does nothing: putting the offer away is up to the screen that holds it.</summary>
    public void OnCanelBuyClickEvent() { }

    public void OnIAPShipDoneHandler(GameEvent.OnIAPShipSucsses message) => TellUnlocked();

    protected override void Started()
    {
        UI_Button_Buy.OnClick.Add(OnBuyItemClickEvent);
        UI_Button_cancelBuy.OnClick.Add(OnCanelBuyClickEvent);
        GameUtils.AddHandler<GameEvent.OnIAPShipSucsses>(OnIAPShipDoneHandler);
    }

    protected override void Destroyed() => GameUtils.RemoveHandler<GameEvent.OnIAPShipSucsses>(OnIAPShipDoneHandler);

    static void TellUnlocked() => Context.Confirm.AddMessageYes("Info", "Ship was unlocked", yes: "OK");
}
