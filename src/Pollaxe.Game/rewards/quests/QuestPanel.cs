namespace Pollaxe.Rewards.Quests;

/// <summary>The home scene's list of quests, with those that can be claimed on top.</summary>
public sealed class QuestPanel : BaseSubPanel
{
    public required Template<QuestItem> questItemPrefab;
    public required QuestDatabase questDatabase;
    public required SceneObject content;
    public required ScrollView scroll;

    /// <summary>Says that more rows lie below.</summary>
    public required SceneObject arrow;

    public readonly List<QuestItem> itemList = [];

    bool isListening;

    public void Init()
    {
        // Subscribed once: the handler runs Init itself, and subscribing at every run doubled the handlers at each
        // premium purchase, until one purchase rebuilt the list thousands of times.
        if (!isListening)
            this.RegisterListener(EventID.PREIUM_PACK_BOUTH, _ => Init());
        isListening = true;
        InitHandle();
        InitState();
    }

    public void ReInit() => Init();

    public void InitState() => itemList.ForEach(row => row.RefreshUI());

    public bool CheckComplete() => itemList.Exists(row => row.IsComplete);

    public void OnClickHomeButton()
    {
        if (OnPressEscape())
            GameUtils.RaiseMessage(new HomeMessages.HomeMessage());
    }

    public override bool OnPressEscape() => true;

    void InitHandle()
    {
        itemList.Clear();
        foreach (var row in content.Children)
            row.Active = false;
        foreach (var (place, quest) in QuestsOnShow().Index())
        {
            var row = place < content.ChildCount
                ? content.Child(place).Require<QuestItem>()
                : questItemPrefab.Instantiate(content);
            row.SceneObject.Active = true;
            row.InitQuestItem(quest);
            itemList.Add(row);
        }
        scroll.OnScrolled.RemoveAll();
        scroll.OnScrolled.Add(OnScrollValueChanged);
    }

    IEnumerable<Quest> QuestsOnShow()
    {
        var quests = questDatabase.questList;
        var tasks = quests.Where(quest => !quest.IsPremiumGift).ToLookup(quest => quest.IsQuestComplete);
        var gifts = quests.Where(quest => quest.IsPremiumGift && PollaxeDataManager.IsHasClaimDiamodDailyPremium());
        return [.. gifts, .. tasks[true].Reverse(), .. tasks[false]];
    }

    void OnScrollValueChanged(Vector2 position) => arrow.Active = 1f / questDatabase.questList.Count < position.Y;
}
