namespace Pollaxe.Core;

/// <summary>What play and the menus need of the quests, reached through the service locator.</summary>
public interface IQuestService
{
    void RaiseQuestProgress(int questId, int progressValue);

    bool IsCompleteQuest();
}
