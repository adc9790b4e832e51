/*
 * Runs the home scene's panels. Init readies the panels and subscribes to messages, then opens the
 * panel that Context.showPanel asks for, starts the music and the loading of remote text, and
 * greets the player. From then on the handlers added in Subscribe turn messages into calls of the
 * Show methods, nearly all of which go through Open to record the panel as the UI controller's
 * current one and switch it on. The scene shares its state with the rest of the game through
 * static values and the game root, so the root must exist before Init runs. Destroyed resets the
 * message router and the services.
 */
using Pollaxe.Core.Velluto;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Older;
using Pollaxe.Menus.Currency;
using Pollaxe.Menus.Settings;
using Pollaxe.Rewards.Chests;
using Pollaxe.Rewards.Daily;
using Pollaxe.Rewards.Missions;
using Pollaxe.Rewards.Quests;
using Pollaxe.Rewards.Sales;
using Pollaxe.Rewards.Wheel;
using Pollaxe.Services;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Purchases;
using Pollaxe.Services.Social;
using static Pollaxe.Core.Messages.HomeMessages;

namespace Pollaxe.Menus.Home;

/// <summary>Sets up the panels of the home scene, switches between them, and greets the player.</summary>
public sealed partial class HomeScene : BaseScene
{
    /// <summary>
    /// Also the fallback in LoadOfferData, for when no cached offer names a number of visits.
    /// </summary>
    const int UsualVisitsBetweenJumps = 4;

    /// <summary>Whether this run's first visit is still to be counted.</summary>
    public static bool IsNewSession = true;

    /// <summary>The visits without a daily gift between two attempts to lead the player to the store.</summary>
    public int TIME2SHOWBANNER = UsualVisitsBetweenJumps;

    public required HomePanel HomePanel;
    public required SettingsPanel SettingPanel;
    public required MissionPanel MissionPanel;
    public required InappPanel InappPanel;
    public required WheelMainMenuController WheelPanel;
    public required ChestMainMenu chestMainMenu;
    public required DailyGiftPanel DailyPanel;
    public required QuestPanel QuestPanel;
    public required IAPJumpMainPanel JumpIAPPanel;
    public required FacebookPanel facebookPanel;
    public required TopPanelViewer TopPanel;
    public required List<AudioClip> BGM;
    public required CoinButtonGUI coinButtonGUI;
    public required HearthButtonGUI hearthButtonGUI;
    public required RegenButtonGUI regenButtonGUI;

    public IAPJumpMainPanel IAPJumpController => JumpIAPPanel;

    /// <summary>
    /// Looked up at each use, not kept. MainHomeController fills GameController.instance before it
    /// lets Init run.
    /// </summary>
    static GameController Root => GameController.instance;

    /// <summary>
    /// MainHomeController calls this after GameUtils.EventHandlerIni, once the root reports that it
    /// is initialised. The panels are set up first, because showing one calls InitState or
    /// EnableHandle on it.
    /// </summary>
    public void Init()
    {
        InitPanels();
        Subscribe();
        GameUtils.currentLevel = 0;
        TryShipPanel.ID_ShipInTry = -1;
        ShowRequestedPanel();

        Root.musicController.ApplyVolumes();
        PlayBG();
        // Runs as a routine, so Init goes on without the reply. The advert values in Context are
        // set only when the request has ended, by which time the player may already be using the
        // panels.
        StartRoutine(LoadHomeText());
        // Comes after ShowRequestedPanel, so that a waiting daily gift ends up as the current
        // panel whichever panel was requested.
        Greet();
        CountSession();
        Root.musicController.shotSource.Mute = true;
        Root.ShowRateBox();
        AdManager.Instance?.HideBanner();
    }

    /// <summary>
    /// Calls EnableHandle where most panels get InitState. MainHomeController hooks the home
    /// panel's InitState to actionStackEmty instead.
    /// </summary>
    public void ShowHome() => Open(HomePanel).EnableHandle();

    public void ShowMission() => Open(MissionPanel).InitState();

    public void ShowDailyLogin() => Open(DailyPanel).InitState();

    public void ShowQuest() => Open(QuestPanel).InitState();

    public void ShowSetting() => Open(SettingPanel).InitState();

    public void ShowFacebook() => Open(facebookPanel).InitState();

    public void ShowWheel() => Open(WheelPanel).InitState();

    /// <summary>
    /// Does not go through Open: the UI controller's current panel stays the one that was shown
    /// before the chest menu.
    /// </summary>
    public void ShowChestMainMenu()
    {
        chestMainMenu.SceneObject.Active = true;
        chestMainMenu.Show(isReShow: false);
    }

    /// <summary>
    /// Opens on whatever tab InappPanel.TabToOpen holds. The InappMessage handler sets it
    /// beforehand, while ShowRequestedPanel leaves it as it is.
    /// </summary>
    public void ShowInapp()
    {
        FunctionHelper.ShowDebug("current panel = IAP");
        Open(InappPanel).InitState();
    }

    public void PlayBG() => Root.musicController.RandomizeMusic(BGM);

    /// <summary>Starts the music a frame from now.</summary>
    public IEnumerator PlayBGM()
    {
        yield return null;
        PlayBG();
    }

    public override void OnPause() { }

    public override void OnResume() { }

    public override void OnPressEscape() { }

    protected override void Destroyed()
    {
        DataManager.preSceneName = GameUtils.SceneName.HOME_SCENE;
        // The router is resolved from the factory, so it has to be reset before the factory is. A
        // null result is passed over.
        ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
        ServiceFactory.Instance.Reset();
    }

    /// <summary>
    /// Makes the panel current and switches it on, but does not switch off the previous one. The
    /// panel comes back under its own type, so that a caller can go on to that type's InitState or
    /// EnableHandle.
    /// </summary>
    static T Open<T>(T panel) where T : BaseSubPanel
    {
        Root.uiController._currentSubPanel = panel;
        panel.SceneObject.Active = true;
        return panel;
    }

    /// <summary>
    /// Does its work once per run: IsNewSession is static, so later visits to the home scene return
    /// at once. LastLogDay holds the day of the year for which a second run was last logged. With
    /// LastLogin on day 40 and LastLogDay at 39, a run on day 40 logs the event and stores 40; a
    /// third run that day finds 40 there and logs nothing.
    /// </summary>
    static void CountSession()
    {
        if (!IsNewSession)
            return;
        var today = Device.SteadyNow.DayOfYear;
        if (today == PollaxeDataManager.LastLogin.DayOfYear && today != PollaxeDataManager.LastLogDay)
        {
            Analytics.LogPlayTwicePerDay();
            PollaxeDataManager.LastLogDay = today;
        }
        IsNewSession = false;
        // Written only after the comparison above has read the earlier login. Set any sooner, it
        // would make a first run of the day look like a second.
        PollaxeDataManager.LastLogin = Device.SteadyNow;
    }

    /// <summary>The attempt to lead the player to the store is only logged: no popup goes with it.</summary>
    static void ShowJumpIAP() => FunctionHelper.ShowDebug("ShowJumpIAP");

    static void ShowJumpIAPFromIAP()
    {
        FunctionHelper.ShowDebug("ShowJumpIAPFromIAP");
        FunctionHelper.ShowDebug("not show,show IAP");
        ShowJumpIAP();
    }

    void InitPanels()
    {
        HomePanel.Init();
        SettingPanel.Init();
        InappPanel.Init();
        WheelPanel.Init();
        DailyPanel.Init();
        QuestPanel.Init();
        chestMainMenu.Init();
        coinButtonGUI.Init();
        hearthButtonGUI.Init();
        regenButtonGUI.Init();
        Root.enegryTimeController.InitState();
    }

    void Subscribe()
    {
        GameUtils.AddHandler<HomeMessage>(_ => ShowHome());
        GameUtils.AddHandler<MissionMessage>(_ => ShowMission());
        GameUtils.AddHandler<DailyLoginMessage>(_ => ShowDailyLogin());
        GameUtils.AddHandler<WheelMessage>(_ => ShowWheel());
        GameUtils.AddHandler<ChestMainMenuMessage>(_ => ShowChestMainMenu());
        GameUtils.AddHandler<QuestMessage>(_ => ShowQuest());
        // The tab is stored before ReloadUI and ShowInapp run, so that both work with the tab the
        // message asks for.
        GameUtils.AddHandler<InappMessage>(message =>
        {
            InappPanel.TabToOpen = message.tab;
            InappPanel.ReloadUI();
            ShowInapp();
        });
        GameUtils.AddHandler<SettingsMessage>(_ => ShowSetting());
        GameUtils.AddHandler<FacebookMessage>(_ => ShowFacebook());
        GameUtils.AddHandler<IAPJumpPopupFromIAP>(_ => ShowJumpIAPFromIAP());
        GameUtils.AddHandler<GoldMessage>(HandleGoldMessage);
        GameUtils.AddHandler<GameEvent.OnIAPSucsses>(HandlePurchase);
    }

    /// <summary>Has nothing to do: the coin counter follows the balance by its own handler.</summary>
    static void HandleGoldMessage(GoldMessage message) { }

    /// <summary>Has nothing to do: the home panel's badges and the counters refresh by their own handlers.</summary>
    static void HandlePurchase(GameEvent.OnIAPSucsses message) { }

    /// <summary>
    /// Any value other than Inapp or Mission leads to the home panel.
    /// </summary>
    void ShowRequestedPanel()
    {
        if (Context.showPanel == PollaxeEnum.Inapp)
            ShowInapp();
        else if (Context.showPanel == PollaxeEnum.Mission)
            ShowMission();
        else
            ShowHome();
        // A request holds for one visit. Without this reset, the next return to the scene would
        // open the store or the missions again unasked.
        Context.showPanel = PollaxeEnum.Home;
    }

    /// <summary>
    /// A visit with a gift waiting leaves the counter alone, since the increment sits in the second
    /// condition. With a limit of 4, counts 1 to 3 do nothing, and the fourth makes the attempt and
    /// sets the counter back to 0. Comparing with &gt;= still works if a fetched offer lowers the
    /// limit below the count already reached.
    /// </summary>
    void Greet()
    {
        if (DailyPanel.IsNewReward())
            ShowDailyLogin();
        else if (++PollaxeDataManager.temp_ShowHomeTime >= TIME2SHOWBANNER)
        {
            ShowJumpIAP();
            PollaxeDataManager.temp_ShowHomeTime = 0;
        }
    }
}
