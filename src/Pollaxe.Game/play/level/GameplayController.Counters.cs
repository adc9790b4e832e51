using Pollaxe.Menus.Currency;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Play;

// The balances over the revive panel and the end views, and the store that they lead to.
public sealed partial class GameplayController
{
    public required RegenButtonGUI regenButtonGUI;
    public required CoinButtonGUI coinButtonGUI;
    public required HearthButtonGUI hearthButtonGUI;
    public required InappPanel iapPanel;

    void InitCounters()
    {
        regenButtonGUI.Init();
        coinButtonGUI.Init();
        hearthButtonGUI.Init();
        iapPanel.Init();
        // Nothing else in a level answers a call to buy. Without this the revive's "BUY COINS" would do nothing, and
        // the energy box's and the item box's "BUY CRYSTAL" would close their box and open no store, so that the
        // box, which comes back only when the store hides, would be gone for good.
        GameUtils.AddHandler<HomeMessages.InappMessage>(ShowInapp);
    }

    /// <summary>Opens the level's store on a call to buy, as the other scenes with one open theirs.</summary>
    void ShowInapp(HomeMessages.InappMessage message)
    {
        iapPanel.TabToOpen = message.tab;
        iapPanel.ReloadUI();
        iapPanel.SceneObject.Active = true;
    }
}
