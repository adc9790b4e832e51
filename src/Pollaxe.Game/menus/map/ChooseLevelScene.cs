using Pollaxe.Core.Velluto;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Menus.Currency;
using Pollaxe.Services.Promotion;
using Pollaxe.Services.Purchases;

namespace Pollaxe.Menus.Map;

/// <summary>Takes the player between the map and the store, and from the pre-level box into play.</summary>
public sealed class ChooseLevelScene : BaseScene
{
    /// <summary>Starts are counted towards the offer of a trial ship once the player is beyond this level.</summary>
    const int LastUncountedLevel = 4;

    public required LevelPanel LevelPanel;
    public required InappPanel InappPanel;
    public required RegenButtonGUI regenButtonGUI;
    public required HearthButtonGUI hearthButtonGUI;
    public required CoinButtonGUI coinButtonGUI;

    /// <summary>The ways out of the campaign, which the tutorial hides at first.</summary>
    public required SceneObject botObj;

    /// <summary>The tutorial's pointer to the home button.</summary>
    public required SceneObject effectBackToHome;

    public static ChooseLevelScene? Instance { get => field.OrNull(); private set; }

    static GameController Root => GameController.instance;

    static BaseSubPanel? CurrentPanel
    {
        get => Root.uiController._currentSubPanel;
        set => Root.uiController._currentSubPanel = value;
    }

    public void Init()
    {
        Instance = this;
        regenButtonGUI.Init();
        hearthButtonGUI.Init();
        coinButtonGUI.Init();
        Root.enegryTimeController.InitState();
        StartRoutine(MoreGameContext.LoadJSON());

        GameUtils.AddHandler<HomeMessages.HomeMessage>(HandleHomeMessage);
        GameUtils.AddHandler<HomeMessages.MapMessage>(HandleMapMessage);
        GameUtils.AddHandler<HomeMessages.GoldMessage>(HandleGoldMessage);
        GameUtils.AddHandler<HomeMessages.InappMessage>(HandleInappMessage);
        GameUtils.AddHandler<HomeMessages.ReadyPlayGameMessage>(HandleReadyGameMessage);

        Root.musicController.shotSource.Mute = true;
        botObj.Active = !Root.tutController.KeepsToMap;
        effectBackToHome.Active = Root.tutController.AwaitsHangarVisit;
    }

    public void ShowLevel()
    {
        DataManager.Cache_ChooseTab = 0;
        LevelPanel.SceneObject.Active = true;
    }

    /// <summary>One step back: from the store to the map, or from the map to the home screen.</summary>
    public void ShowHome()
    {
        if (CurrentPanel is null || CurrentPanel == LevelPanel)
        {
            Context.LoadLevelAsyn(GameUtils.SceneName.HOME_SCENE);
            return;
        }
        CurrentPanel = LevelPanel;
        ShowLevel();
    }

    public void ShowInapp()
    {
        CurrentPanel = InappPanel;
        InappPanel.SceneObject.Active = true;
    }

    /// <summary>Has nothing to do: the coin counter watches the balance itself.</summary>
    public void UpdateGold() { }

    public override void OnPause() { }

    public override void OnResume() { }

    public override void OnPressEscape() { }

    protected override void LateFrame()
    {
        // The back key closes the store without a word: the store would stay the current panel, and the first press
        // of the home button would only bring the map back instead of going home.
        if (CurrentPanel == InappPanel && !InappPanel.SceneObject.Active)
            CurrentPanel = LevelPanel;
    }

    protected override void Destroyed()
    {
        if (PollaxeDataManager.temp_playTime >= PollaxeDataManager.NUM_TURN_PLAY_TO_SHOW_TRY_SHIP)
            PollaxeDataManager.temp_playTime = 0;
        ServiceFactory.Instance.Resolve<MessageRouter>()?.Reset();
        ServiceFactory.Instance.Reset();
        DataManager.preSceneName = GameUtils.SceneName.CHOOSE_SCENE;
    }

    /// <summary>Has nothing to do: the coin counter follows the balance by its own handler.</summary>
    static void HandleGoldMessage(HomeMessages.GoldMessage message) { }

    static void HandleReadyGameMessage(HomeMessages.ReadyPlayGameMessage message)
    {
        if (Root.userProfile.GetLevelUnlocked(0) > LastUncountedLevel)
            PollaxeDataManager.temp_playTime++;
        SelectItemBox.Setup().ConfirmBuy();
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE);
    }

    void HandleHomeMessage(HomeMessages.HomeMessage message) => ShowHome();

    void HandleMapMessage(HomeMessages.MapMessage message) => ShowLevel();

    void HandleInappMessage(HomeMessages.InappMessage message)
    {
        InappPanel.TabToOpen = message.tab;
        ShowInapp();
    }
}
