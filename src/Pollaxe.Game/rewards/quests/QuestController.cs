using Pollaxe.Core.Velluto;

namespace Pollaxe.Rewards.Quests;

/// <summary>Counts quest progress in every scene. The first one made stays for the run; later ones give way.</summary>
public sealed class QuestController : Singleton<QuestController>, IQuestService, IMultiSceneSingleton
{
    static QuestController? _instance;

    public QuestDatabase questDatabase = new();

    /// <summary>Null when there is none: without its table, one made on demand would be of no use.</summary>
    public static new QuestController? Instance =>
        _instance.OrNull() ?? Scenes.FindAll<QuestController>().FirstOrDefault()?.TakeOffice();

    public void RaiseQuestProgress(int questId, int processValue)
    {
        foreach (var quest in questDatabase.questList)
            if ((int)quest.id == questId)
                quest.QuestProgress = MathUtils.SaturatingAdd(quest.QuestProgress, processValue);
    }

    public bool IsCompleteQuest() => questDatabase.questList.Exists(quest => quest.IsQuestComplete);

    public IEnumerator HandleNewSceneLoaded()
    {
        yield return null;
    }

    protected override void Created()
    {
        if (!_instance.Exists())
            TakeOffice();
        else if (_instance != this)
            SceneObject.Destroy();
    }

    QuestController TakeOffice()
    {
        SceneObject.KeepAcrossScenes();
        ServiceFactory.Instance.RegisterSingleton<IQuestService>(this);
        return _instance = this;
    }
}
