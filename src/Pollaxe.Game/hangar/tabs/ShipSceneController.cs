/*
 * Starts the hangar's top counters with the ship tab and redraws after store purchases. A general
 * purchase refreshes coins, the chosen ship and the marks, while a ship purchase goes by its
 * product id.
 */
using Pollaxe.Menus.Currency;

namespace Pollaxe.Hangar.Tabs;

/// <summary>The ship tab, which also starts the counters along the top of the hangar.</summary>
public sealed class ShipSceneController : HangarTab
{
    public required RegenButtonGUI regenButtonGUI;
    public required CoinButtonGUI coinButtonGUI;
    public required HearthButtonGUI hearthButtonGUI;

    public override HangarKind Kind => HangarKind.Ship;

    public override void Init()
    {
        regenButtonGUI.Init();
        coinButtonGUI.Init();
        hearthButtonGUI.Init();
        GameController.instance.enegryTimeController.InitState();
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(OnIAPDoneHandler);
        GameUtils.AddHandler<GameEvent.OnIAPShipSucsses>(OnIAPShipDoneHandler);
        base.Init();
        InitState(0);
    }

    void OnIAPDoneHandler(GameEvent.OnIAPSucsses _)
    {
        view.ShowCoins();
        view.LoadInfoShip(IDShipChosse, isUpdated: false);
        RedrawMarks();
    }

    void OnIAPShipDoneHandler(GameEvent.OnIAPShipSucsses message)
    {
        // Buying another ship than the chosen one leaves the page as it is; the check of the tabs'
        // notices below runs in either case.
        if (Chosen.IDIAP == message.ID)
            InitState(IDShipChosse);
        ShopController.instance.CheckNotiTab();
    }
}
