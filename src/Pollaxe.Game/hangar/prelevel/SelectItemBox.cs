using Pollaxe.Hangar.Rent;
using Pollaxe.Rewards.Levels;
using Pollaxe.Services.Purchases;
using static Pollaxe.Rewards.Quests.Quest;

namespace Pollaxe.Hangar.Prelevel;

/// <summary>
/// Stands between the map and a level: its difficulty, its rewards and the items to take along. Nothing is used up
/// until the level starts.
/// </summary>
public sealed partial class SelectItemBox : BaseBox<SelectItemBox>
{
    const float HiddenY = -1347, ShownY = -57.4f;
    const float OpenDelay = 0.05f, OpenSeconds = 0.35f, CloseSeconds = 0.25f;

    // The level that the box was last opened for.
    public static int remberLevel;
    public static string remberlevelName = "";

    /// <summary>The tutorial's pointer on the play button.</summary>
    public required SceneObject targetPlay;

    public required Label levelText, enegryNeedText;
    public required SceneObject enegryIconObj;
    public required BuyItemDatabase buyItemDatabase;
    public required SceneObject buttonContainer;
    public required Template<SelectItemButton> buttonPrefab;
    public required Template<ButtonRentShip> rentShipPrefab;
    public required Button buttonPlay;
    public required WidgetGroup canvasGroup;
    public required ChooseModeButton[] modeButtons;
    public required RewardLevel rewardLevel;

    /// <summary>The items chosen for the coming run, each kind at most once.</summary>
    public readonly List<SelectItemType> itemList = [];

    readonly List<SelectItemButton> selectItemList = [];
    int numberEnegryMinus;
    int lastSelect;
    bool isClickWatchVideo, isClickPlayNow;

    public ButtonRentShip? RentShip { get; private set; }

    static GameController Root => GameController.instance;

    bool CanAffordLevel => PollaxeDataManager.HasPrenium || Root.energyController.CanPlay(numberEnegryMinus);

    public static SelectItemBox Setup() => Open("SelectItemBox");

    public static SelectItemBox Setup(string levelName, int level)
    {
        Root.userProfile.LevelChoose = level;
        var wasOpen = instance is { SceneObject.Active: true };
        var box = Setup();

        // A second node's tap may end while the box is open for the first, and activating an open box runs no opening:
        // the second level would be played at the first one's cost and difficulty, a locked one among them.
        if (wasOpen)
            box.ShowLevel(rowsToRestore: []);
        box.levelText.Text = levelName.Contains("BOSS") ? levelName : $"STAGE {levelName}";
        (remberlevelName, remberLevel) = (levelName, level);
        return box;
    }

    /// <summary>Uses up the chosen items and hands them to the level, just before that is loaded.</summary>
    public void ConfirmBuy()
    {
        Context.CurrentSelectItem = ItemType.None;
        buyItemDatabase.LastBuy = lastSelect;
        ForgetLastRowIfNoneEquipped();
        foreach (var item in itemList)
        {
            Context.CurrentSelectItem = SelectItemType.SetFlag(Context.CurrentSelectItem, item.itemType);
            Root.userProfile.AddValueItem(item.itemType, -1);
            CountForQuests(item.itemType);
        }

        // A premium purchase makes these items free, and their rows show them as endless, which cannot be equipped:
        // without this the player who paid for them would never have them in a run.
        foreach (var row in selectItemList.Where(row => row.IsPaidFor))
            Context.CurrentSelectItem = SelectItemType.SetFlag(Context.CurrentSelectItem, row.ItemTypeSelect.itemType);
    }

    public void OnClickStartButton()
    {
        if (isClickWatchVideo)
            return;
        isClickPlayNow = true;
        if (!CanAffordLevel)
        {
            OfferEnergy();
            return;
        }
        if (!PollaxeDataManager.HasPrenium)
            Root.energyController.StartGame(numberEnegryMinus);
        GameUtils.RaiseMessage(new HomeMessages.ReadyPlayGameMessage());
    }

    public void PointerUpStartButtons() => isClickWatchVideo = isClickPlayNow = false;

    public void OnClickInappButton()
    {
        // The store is a page, and would open under the box: the box would stay over it, its buttons out of reach.
        InappPanel.VisitFrom(canvasGroup, HomeMessages.InappMessage.InappTab.NONE);
        StackBox.Clear();
    }

    /// <summary>Hides the box, or shows it again, without closing it.</summary>
    public void ActiveCanvasGroup(bool isActive) => InappPanel.StandAside(canvasGroup, !isActive);

    public void ActiveButtonsPlay(bool isActive) =>
        buttonPlay.SceneObject.Active = watchVideoRandomItem.SceneObject.Active = isActive;

    /// <summary>Takes the mark off every other difficulty.</summary>
    public void ActiveModeButtons(ModePlay mode)
    {
        foreach (var button in modeButtons.Where(button => button.modePlay != mode))
            button.chosseObj.Active = false;
    }

    public void InitRewardLevel(int level, ModePlay mode) => rewardLevel.ShowRewardLevelFirstTime(level, mode);

    internal static void CountForQuests(ItemType type)
    {
        QuestEnum? quest = type switch
        {
            ItemType.Upgrade => QuestEnum.BuyUpgradeItem,
            ItemType.Max => QuestEnum.BuyMaxItem,
            ItemType.Diamod => QuestEnum.BuyLifeItem,
            ItemType.UpTo5 => QuestEnum.UseItemPlusFive,
            _ => null,
        };
        if (quest is { } counted)
            GameUtils.RaiseQuestProgress((int)counted, 1);
    }

    internal void AddItem(SelectItemButton row)
    {
        lastSelect = selectItemList.IndexOf(row);

        // A random prize may have put the item on the list already; listed twice, two would be used up for one run.
        Choose(row.ItemTypeSelect);
    }

    internal void RemoveItem(SelectItemType item)
    {
        if (item.itemType == ItemType.ShipSelect)
            buyItemDatabase.isBuyChangeShip = false;
        else
            ForgetLastRowIfNoneEquipped();
        itemList.Remove(item);
    }

    protected override void Created()
    {
        rewardLevel.Init();
        targetPlay.Active = Root.tutController.KeepsToMap;
        foreach (var item in buyItemDatabase.itemList)
        {
            var row = buttonPrefab.Instantiate(buttonContainer);
            row.Init(item, this);
            row.SceneObject.Name = $"{item.itemType}";
            selectItemList.Add(row);
        }
        RentShip = rentShipPrefab.Instantiate(buttonContainer);
        RentShip.Init();
        lastSelect = buyItemDatabase.LastBuy;
        InitRandomItem();
    }

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = CloseSeconds;
        ShowLevel(rowsToRestore: selectItemList);
    }

    protected override void DoAppear()
    {
        mainPanel?.LocalPosition = new(0, HiddenY, 0);
        mainPanel?.MoveLocalY(ShownY, OpenSeconds).Delay(OpenDelay).Unscaled();
    }

    protected override void ActionDoOff()
    {
        base.ActionDoOff();
        mainPanel?.MoveLocalY(HiddenY, CloseSeconds).Unscaled().Then(() =>
        {
            itemList.Clear();
            selectItemList.ForEach(row => row.Release());
        });
    }

    void ShowLevel(IEnumerable<SelectItemButton> rowsToRestore)
    {
        enegryIconObj.Active = !PollaxeDataManager.HasPrenium && Root.energyController.CanMinusEnergy();
        numberEnegryMinus = Root.dataContants.dataLevels.GetEnergy(GameUtils.currentLevel);
        enegryNeedText.Text = $"{numberEnegryMinus}";
        foreach (var row in rowsToRestore)
            row.Restore();
        foreach (var button in modeButtons)
            button.Init(this, Root.userProfile.LevelChoose);
    }

    void Choose(SelectItemType item)
    {
        if (!itemList.Exists(chosen => chosen.itemType == item.itemType))
            itemList.Add(item);
    }

    void ForgetLastRowIfNoneEquipped()
    {
        if (!selectItemList.Exists(row => row.IsEquipped))
            buyItemDatabase.LastBuy = lastSelect = BuyItemDatabase.NoRow;
    }

    void OfferEnergy() => Context.EnegryBox.Show(Close, () => Setup(remberlevelName, remberLevel), isCloseNow: true);
}
