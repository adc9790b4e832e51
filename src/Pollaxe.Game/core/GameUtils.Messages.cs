using Pollaxe.Core.Velluto;

namespace Pollaxe.Core;

// Between a scene's teardown and the next root's set-up there may be no router, and then nobody is served.
public static partial class GameUtils
{
    public static bool isEventHandlerInit;
    public static IQuestService? iQuestService;

    // Not every scene root resets the router as it goes, and the loading scene has no root to replace it: the
    // handlers of a torn-down scene would still be called, on objects that are gone, until the next root sets up.
    static GameUtils() => Scenes.Unloaded += () => ServiceFactory.Instance.Resolve<MessageRouter>(true)?.Reset();

    static MessageRouter? Router => ServiceFactory.Instance.Resolve<MessageRouter>();

    static IQuestService? Quests => iQuestService = ServiceFactory.Instance.Resolve<IQuestService>();

    /// <summary>Gives the scene a fresh locator and router.</summary>
    public static void EventHandlerIni()
    {
        ServiceFactory.Instance.Reset();
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>();
        isEventHandlerInit = true;
    }

    public static void EventHandlerReset()
    {
        ServiceFactory.Instance.Reset();
        isEventHandlerInit = false;
    }

    public static void RaiseMessage(object msg) => Router?.RaiseMessage(msg);

    public static void AddHandler<T>(Action<T> handler) => Router?.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router?.RemoveHandler(handler);

    public static void RaiseQuestProgress(int questId, int progressValue) =>
        Quests?.RaiseQuestProgress(questId, progressValue);

    public static bool CheckQuestComplete() => Quests?.IsCompleteQuest() ?? false;
}
