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
        GameUtils.AddHandler<HomeMessages.InappMessage>(ShowInapp);
    }

    /// <summary>Opens the level's store wherever a shortage sends the player to buy, as every scene with one does.</summary>
    void ShowInapp(HomeMessages.InappMessage message)
    {
        iapPanel.TabToOpen = message.tab;
        iapPanel.ReloadUI();
        iapPanel.SceneObject.Active = true;
    }
}
