using Pollaxe.Rewards.Packs;
using Pollaxe.Rewards.Quests;
using Pollaxe.Rewards.Vip;
using Pollaxe.Services.Ads;
using static Pollaxe.Core.Messages.HomeMessages.InappMessage;

namespace Pollaxe.Services.Purchases;

/// <summary>The store screen. Each scene that has one sets it up once, and opens it by activating it.</summary>
public sealed class InappPanel : BaseSubPanel
{
    const int VideoCoins = 200;

    public required InappDiamodItem[] inappTextPrice;
    public required PremiumItemShop preniumPack;
    public required VipDetail vipDetailView;
    public Label? videoRewardText;
    public SceneObject? Image_x2Coin;
    public SceneObject? watchVideoGroup;
    public bool isInited;

    /// <summary>The running scene's panel, once it is set up.</summary>
    public static InappPanel? Current { get => field.OrNull(); private set; }

    public BackObj backObj => field ??= SceneObject.Require<BackObj>();

    /// <summary>The panel has one layout, whichever tab is asked for.</summary>
    public InappTab TabToOpen { get => InappTab.ITEM; set { } }

    /// <summary>Sends the player to the scene's store, if it has one.</summary>
    /// <param name="onReturn">Runs once, when the store hides.</param>
    public static void Visit(Action onReturn, InappTab tab = InappTab.ITEM)
    {
        GameUtils.RaiseMessage(new HomeMessages.InappMessage { tab = tab });
        if (Current is not { } store)
            return;
        store.backObj.delegateOnThisPopUpHide = () =>
        {
            onReturn();
            store.backObj.delegateOnThisPopUpHide = null;
        };
    }

    /// <summary>
    /// Sends the player to the store from a popup. The store is a page, and a page lies under every popup: the popup
    /// steps aside, still open, until the store closes.
    /// </summary>
    public static void VisitFrom(WidgetGroup popup, InappTab tab = InappTab.ITEM)
    {
        StandAside(popup, true);
        Visit(() => StandAside(popup, false), tab);
    }

    /// <summary>Hides a popup and lets touches pass through it, or shows it again, without closing it.</summary>
    public static void StandAside(WidgetGroup popup, bool aside)
    {
        popup.Alpha = aside ? 0 : 1;
        popup.Interactable = popup.Blocks = !aside;
        popup.IgnoresParents = aside;
    }

    public void Init()
    {
        Current = this;
        var store = GameController.instance.iapController;
        if (!store.isInited)
            store.onInitSuccess = UpdatePrice;
        videoRewardText?.Text = $"{VideoCoins}";
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(HandlePurchase);
        isInited = true;
        InitState();
        vipDetailView.Init();
        this.RegisterListener(EventID.PREIUM_PACK_BOUTH, _ => InitState());
    }

    public void InitState()
    {
        if (!isInited)
            return;
        foreach (var entry in inappTextPrice.Where(entry => entry.Exists()))
            entry.Init(GameController.instance.iapController);
        vipDetailView.InitState();
        preniumPack.Init();
    }

    /// <summary>Has nothing to do: an entry redraws itself when its offer ends, and every entry when the panel opens.</summary>
    static void HandlePurchase(GameEvent.OnIAPSucsses message) { }

    public void UpdatePrice()
    {
        foreach (var entry in inappTextPrice.Where(entry => entry.Exists()))
            entry.UpdatePrice();
    }

    public void ReloadUI() => FunctionHelper.ShowDebug($"reload UI {TabToOpen}");

    /// <summary>Does nothing: the packs have popups of their own.</summary>
    public void RefreshPackUI() { }

    public override bool OnPressEscape()
    {
        FunctionHelper.ShowDebug("inapp close");
        return true;
    }

    public void OnClickHome()
    {
        GameUtils.RaiseMessage(new HomeMessages.HomeMessage());
        GameUtils.RaiseMessage(new HomeMessages.IAPJumpPopupFromIAP());
    }

    public void OnClickWatchVideo()
    {
        if (!IronSrcReward.Instance.IsReady())
        {
            Context.Confirm.AddMessageYes("No Video", "No video available at the moment!");
            return;
        }
        Context.showPause = false;
        IronSrcReward.Instance.Show(null, HandleShowResult);
    }

    protected override void Activated()
    {
        this.PostEvent(EventID.IAP_PANEL_OPEN);
        InitState();
    }

    protected override void Deactivated()
    {
        if (EventDispatcher.HasInstance())
            this.PostEvent(EventID.IAP_PANEL_CLOSE);
    }

    static void HandleShowResult(ShowResult result)
    {
        // The store opens in a level too, and the level would otherwise run on unpaused while the window is away.
        Context.showPause = true;
        if (result == ShowResult.Skipped)
            FunctionHelper.ShowDebug("The ad was skipped before reaching the end.");
        if (result != ShowResult.Finished)
            return;

        FunctionHelper.ShowDebug("The ad was successfully shown.");
        GameUtils.RaiseQuestProgress((int)Quest.QuestEnum.WatchVideo, 1);
        PollaxeDataManager.GetLastInappRewardGift = Device.SteadyNow;
        var coins = DataManager.OnSale ? 2 * VideoCoins : VideoCoins;
        GameController.instance.userProfile.AddCoin(coins);
        Analytics.LogVideoInapp();
        Context.Confirm.AddMessageYes("Info", $"You have received {coins}");
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
    }
}
