/*
 * Picks a random unowned pack-only ship, shows it in the viewer and sells it through ShipOffer.
 * Init wires the button and the events, and InitData makes the pick, which is shared with
 * iapMainPanel. Both the callback of a purchase and the ship-purchase event end in OnUnlocked,
 * which confirms and goes back home.
 */
using Pollaxe.Hangar;
using Pollaxe.Hangar.Cards;
using Pollaxe.Menus.Currency;
using static Pollaxe.Core.Utilities.FunctionHelper;

namespace Pollaxe.Rewards.Sales;

/// <summary>Advertises one of the ships that only a pack holds.</summary>
public sealed class IAPJumpPopupPanel : BaseSubPanel
{
    public required Button UI_Button_Buy;
    public required InfinityItemInterface UI_shipViewer;
    public required TextTween UI_Text_UserCoins_TextTween;
    public required ShopData shipDB;
    public required IAPJumpMainPanel iapMainPanel;
    public Label? UI_Text_ButtonBuy, UI_Text_SalePrice, UI_Text_SalePercent;
    public SceneObject? UI_Panel_salePercent;

    public List<InfinityItemData> items2Show = [];
    public InfinityItemData? item2Show;

    public void Init()
    {
        UI_Button_Buy.OnClick.Add(OnBuyItemClickEvent);
        InitData();
        // The pick is drawn by InitData already, and again here once prices are known. The lambda
        // reads item2Show when it runs, so it draws the ship picked by then.
        ShipOffer.WhenPriced(() => UI_shipViewer.FillData(item2Show, reloadAgain: true));
        GameUtils.AddHandler<GameEvent.OnIAPShipSucsses>(OnIAPShipSucssesEventHandler);
    }

    public void InitData()
    {
        ShowDebug("IAPJump init Dâta");
        shipDB.LoadShopData();
        // Reads the shop data loaded just above; a ship qualifies only if it is not bought and its
        // buy type is ONPACK.
        items2Show = shipDB.itemDatas.FindAll(
            ship => !ship.checkBuy() && ship.buyType == InfinityItemData.BuyType.ONPACK);
        if (items2Show.Count == 0)
        {
            // Null tells readers of the main panel that there is no ship to advertise.
            iapMainPanel.item2Show = null;
            ShowDebugError("no ship to buy");
        }
        else
        {
            iapMainPanel.item2Show = item2Show = Rand.Pick(items2Show);
            UI_shipViewer.FillData(item2Show, reloadAgain: true);
        }
        ShowDebug("Init done");
    }

    public void OnBuyItemClickEvent()
    {
        ShowDebug("on buy now click");
        // Until a first pick has been made there is nothing to buy, and the press does nothing.
        if (item2Show is not null)
            ShipOffer.Buy(item2Show, UI_Text_UserCoins_TextTween, OnUnlocked);
    }

    public void OnIAPShipSucssesEventHandler(GameEvent.OnIAPShipSucsses message) => OnUnlocked();

    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public override bool OnPressEscape() => true;

    void OnUnlocked()
    {
        Context.Confirm.AddMessageYes("Info", "Ship were unlocked", yes: "OK");
        OnClickHome();
    }
}
