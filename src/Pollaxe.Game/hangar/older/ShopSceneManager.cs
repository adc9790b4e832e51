using Pollaxe.Hangar.Cards;
using Pollaxe.Menus.Currency;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Hangar.Older;

/// <summary>
/// The older shop: a carousel of ships over one button that buys or upgrades. Whoever places it calls
/// <see cref="Init"/> and subscribes its handlers.
/// </summary>
public sealed partial class ShopSceneManager : BaseScene
{
    const string WithdrawnShip = "Guardian", Catalogue = "ShopPlayer";
    const int Refund = 100000, CheatCoins = 10000;
    const float CountSeconds = 1;

    public required Camera shipPreviewCamera;
    public required CameraPicture shipPreviewTexture;
    public required InappPanel UI_Panel_Inapp;
    public required SceneObject UI_Panel_Buy, UI_Panel_Upgrade;
    public required Label UI_Text_UserCoins;

    /// <summary>That of the ships, then that of the supporters.</summary>
    public required InfinityScroll[] infinityScrolls;

    public required ShopUpgradePanel upgradePanel;

    /// <summary>Shines while the player has the coins for the chosen ship.</summary>
    public required SceneObject UI_2light;

    public required Button UI_Button_Buy, backSceneBtn, backUpgradeBtn;

    /// <summary>The buy button's two faces: words, or a price in coins.</summary>
    public required Label UI_Text_ButtonBuy, UI_Text_ButtonBuyCoin;

    public required Template unlockEffect;
    public required BackObj backObjUpgradeShip;
    public required RegenButtonGUI regenButtonGUI;
    public required CoinButtonGUI coinButtonGUI;
    public required HearthButtonGUI hearthButtonGUI;

    TextTween? UI_Text_UserCoins_TextTween;

    public InfinityItemData? currentScrollItem { get; private set; }

    public int playerCoin { get; private set; }

    static GameController Root => GameController.instance;

    public void Init()
    {
        regenButtonGUI.Init();
        coinButtonGUI.Init();
        hearthButtonGUI.Init();
        Root.enegryTimeController.InitState();
        if (!Root.iapController.isInited)
            Root.iapController.onInitSuccess = ShowStorePrices;

        UI_2light.Active = UI_Panel_Upgrade.Active = false;
        Root.musicController.shotSource.Mute = true;
        shipPreviewCamera.Target = shipPreviewTexture;
        ResumeCarousel(DataManager.Cache_BuyTab);

        UI_Button_Buy.SetListener(OnBuyItemClickEvent);
        ShowCoins();
        UI_Text_UserCoins_TextTween = UI_Text_UserCoins.SceneObject.Get<TextTween>();
        RefundWithdrawnShip();
        backObjUpgradeShip.actionDoOff = OnUpgradeBackButton;
        ShowBackButton(ofScene: true);
    }

    public void OnUpgradeButtonClick(InfinityItemData itemData)
    {
        ShowBuyPanel(false);
        UI_Panel_Upgrade.Active = true;
        upgradePanel.Init(itemData);
    }

    public void OnUpgradeBackButton()
    {
        currentScrollItem?.currentScroll?.Reload(reloadAgain: true);
        ShowBuyPanel(true);
        Array.ForEach(infinityScrolls, carousel => carousel.LoadMaxPowerAllItems());
    }

    public void OnBackButtonClick() => ShopController.Leave();

    /// <summary>Takes coins without the profile's messages, since it counts the label down itself.</summary>
    public void SpentCoin(int coin)
    {
        CountCoins(PollaxeDataManager.Coin, by: -coin);
        playerCoin = PollaxeDataManager.Coin -= coin;
    }

    public void AddCoin()
    {
        Root.userProfile.AddCoin(CheatCoins);
        ShowCoins();
    }

    public void ClearShopPurchase()
    {
        foreach (var carousel in infinityScrolls)
        {
            carousel.shopInputData.ClearShopPurchase();
            carousel.shopInputData.ClearShopUpgrade();

            // A carousel that was never shown has no cards to fill yet.
            if (carousel.isInited)
                carousel.Reload(reloadAgain: false);
        }
        upgradePanel.Reload();
    }

    public void HandleHomeMessage(HomeMessages.HomeMessage message) { }

    public override void OnPause() { }

    public override void OnResume() { }

    public override void OnPressEscape() { }

    protected override void Destroyed()
    {
        if (GameController.instance?.musicController.OrNull()?.shotSource is { } shots)
        {
            (shots.Mute, shots.Loop) = (false, false);
            shots.Stop();
        }
        SimplePool.ClearPool();
    }

    void ShowStorePrices()
    {
        Root.dataContants.dataShips.LoadShopData();

        // The store may answer after the player has left: the carousels are gone, and one never shown has no cards.
        if (!this.Exists()) return;

        foreach (var carousel in infinityScrolls)
        {
            carousel.SceneObject.Active = true;
            carousel.Reload(reloadAgain: true);
        }
    }

    void ResumeCarousel(int tab)
    {
        if (infinityScrolls.ElementAtOrDefault(tab) is not { } carousel) return;

        FunctionHelper.ShowDebug(tab == 0 ? "Load ship tab" : "Load support tab");
        StartRoutine(Helper.StartAction(carousel.LoadCachedData, () => carousel.isInited));
    }

    /// <summary>The ship is in no catalogue any more, so its keys are written directly.</summary>
    void RefundWithdrawnShip()
    {
        const string Owned = WithdrawnShip + Catalogue + InfinityItemData.KEY_BUY;
        if (Prefs.GetInt(Owned) != 1) return;

        Context.ConfirmBig.AddMessageYes("Return coins",
            $"You have been refunded <color=red>{Refund}</color> coins for the ship that was lost during previous "
            + "version.We apologize for any inconvenience this may cause", yes: "OK");
        Prefs.SetInt(Owned, 0);
        Prefs.SetInt(WithdrawnShip + Catalogue + InfinityItemData.KEY_POWER, InfinityItemData.POWER_MIN);
        Root.userProfile.AddCoin(Refund);
        CountCoins(playerCoin, by: Refund);
        playerCoin = Root.userProfile.GetCoin();
    }

    void ShowBuyPanel(bool shown)
    {
        UI_Panel_Buy.Active = shown;
        ShowBackButton(ofScene: shown);
    }

    void ShowBackButton(bool ofScene)
    {
        backSceneBtn.SceneObject.Active = ofScene;
        backUpgradeBtn.SceneObject.Active = !ofScene;
    }

    void ShowCoins() => UI_Text_UserCoins.Text = $"{playerCoin = Root.userProfile.GetCoin()}";

    void CountCoins(int from, int by)
    {
        UI_Text_UserCoins_TextTween?.Init(from, from + by, CountSeconds);
        UI_Text_UserCoins_TextTween?.PlayTween(0);
    }
}
