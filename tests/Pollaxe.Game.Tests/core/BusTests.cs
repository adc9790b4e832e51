/*
 * Checks the two ways in which the game passes messages: GameUtils, which delivers by the type of
 * the message, and EventDispatcher, which delivers by EventID. They differ in what a maintainer
 * might expect to be alike: how they treat a handler added twice and where a handler's failure
 * ends up. The handlers write into the shared heard list, so its order shows who was called and
 * when.
 */
using Pollaxe.Core.Velluto;

namespace Pollaxe.Tests.Core;

public class BusTests
{
    readonly List<string> heard = [];

    [Fact]
    public void ADeliveryWalksTheHandlersAsTheyStoodAtItsStart()
    {
        GameUtils.EventHandlerIni();
        GameUtils.AddHandler<string>(First);
        // Adding the same handler again changes nothing: "first a" is heard once.
        GameUtils.AddHandler<string>(First);
        GameUtils.AddHandler<string>(Removed);

        GameUtils.RaiseMessage("a");
        GameUtils.RaiseMessage("b");

        // During "a", First removes Removed and adds Added, yet Removed still hears "a" and Added
        // does not. Both changes show from "b" on.
        Assert.Equal(["first a", "removed a", "first b", "added b"], heard);

        void First(string message)
        {
            heard.Add($"first {message}");
            GameUtils.RemoveHandler<string>(Removed);
            GameUtils.AddHandler<string>(Added);
        }

        void Removed(string message) => heard.Add($"removed {message}");
        void Added(string message) => heard.Add($"added {message}");
    }

    [Fact]
    public void AFailingHandlerEndsItsDeliveryAndIsAFault()
    {
        GameUtils.EventHandlerIni();
        GameUtils.AddHandler<string>(message => heard.Add($"{int.Parse(message)}"));
        GameUtils.AddHandler<string>(_ => heard.Add("second"));

        // Parsing "broken" throws, so the second handler is not reached. The exception does not
        // come back to this call but is counted as a fault, and the next message is delivered as
        // usual.
        GameUtils.RaiseMessage("broken");
        GameUtils.RaiseMessage("1");

        Assert.Equal(["1", "second"], heard);
        Assert.Equal(1, game.ExpectFaults("broken"));
    }

    [Fact]
    public void SubscriptionsEndWithTheirSceneButTheQuestServiceDoesNot()
    {
        GameUtils.RaiseMessage("no router yet");
        ServiceFactory.Instance.RegisterSingleton<IQuestService>(new Quests(heard));
        GameUtils.EventHandlerIni();
        GameUtils.AddHandler<string>(heard.Add);
        EventDispatcher.Instance.RegisterListener(EventID.DIAMOD_CHANGE, _ => heard.Add("event"));
        Scenes.Add(new Scene("Next", () => []));
        Scenes.Load("Next");
        game.Step();

        GameUtils.RaiseMessage("message");
        EventDispatcher.Instance.PostEvent(EventID.DIAMOD_CHANGE);
        // Quest progress goes to the registered service and not through the handlers, so it still
        // arrives after the reset.
        GameUtils.EventHandlerReset();
        GameUtils.RaiseQuestProgress(3, 1);

        Assert.Equal(["quest 3"], heard);
    }

    [Fact]
    public void AListenerRegisteredTwiceIsCalledTwiceAndRemovedOnceAtATime()
    {
        var bus = EventDispatcher.Instance;
        Action<object?> listener = payload => heard.Add($"{payload}");
        bus.RegisterListener(EventID.ENEMY_DEAD, listener);
        bus.RegisterListener(EventID.ENEMY_DEAD, listener);

        // Two registrations hear "a" twice. One is removed after each post, so "b" is heard once
        // and "c" by nobody.
        foreach (var payload in "abc")
        {
            bus.PostEvent(EventID.ENEMY_DEAD, payload);
            bus.RemoveListener(EventID.ENEMY_DEAD, listener);
        }

        Assert.Equal(["a", "a", "b"], heard);
    }

    [Fact]
    public void ANumberedEventsFailureReachesItsPosterAndASecondDispatcherRemovesItself()
    {
        var bus = EventDispatcher.Instance;
        bus.RegisterListener(EventID.ENEMY_SPAWN, payload => heard.Add($"{(int)payload!}"));
        bus.RegisterListener(EventID.ENEMY_SPAWN, _ => heard.Add("second"));

        // Here the exception reaches the caller of PostEvent. The delivery ends with it, which is
        // why "second" is heard only once, after the 7.
        Assert.Throws<InvalidCastException>(() => bus.PostEvent(EventID.ENEMY_SPAWN, "no number"));
        // The first dispatcher keeps its place as Instance, and the newcomer's object is gone
        // after a step.
        var second = new SceneObject("Second", new EventDispatcher()).EnterScene();
        game.Step();
        bus.PostEvent(EventID.ENEMY_SPAWN, 7);

        Assert.Equal((false, bus), (second.Exists(), EventDispatcher.Instance));
        Assert.Equal(["7", "second"], heard);
    }

    sealed class Quests(List<string> heard) : IQuestService, IMultiSceneSingleton
    {
        public void RaiseQuestProgress(int questId, int progressValue) => heard.Add($"quest {questId}");

        public bool IsCompleteQuest() => false;

        /// <summary>
        /// An enumerator with nothing in it, so a new scene has nothing to wait for.
        /// </summary>
        public IEnumerator HandleNewSceneLoaded() => Enumerable.Empty<Wait>().GetEnumerator();
    }
}
