namespace Pollaxe.Core.Utilities;

/// <summary>Delayed actions, turning and shuffling. Its routines are only built here; the caller starts them.</summary>
public static partial class Helper
{
    const float ThreadStep = 0.02f;

    public static IEnumerator StartAction(Action action, float time)
    {
        yield return Wait.Seconds(time);
        action();
    }

    public static IEnumerator StartAction(Action action, Func<bool> condition)
    {
        if (!condition())
            yield return Wait.Until(condition);
        action();
    }

    /// <summary>Every so many real seconds runs the action, or ends if the condition has come to hold.</summary>
    public static IEnumerator StartThread(
        Action action, Func<bool> conditionStop, Action? actionStop = null, float time = 0.01f) =>
        Repeat(Wait.RealSeconds(time), action, conditionStop, actionStop);

    /// <summary>Runs the action in steps that count 0.02 s each, and ends one second short of the given time.</summary>
    public static IEnumerator StartThread(Action action, float timeToStop, Action? actionStop = null)
    {
        var counted = 0f;
        return Repeat(Yielders.Get(ThreadStep), action, () => (counted += ThreadStep) >= timeToStop - 1, actionStop);
    }

    /// <summary>Runs the action after some game seconds, even if its caller or the scene is gone by then.</summary>
    public static void StartActionNotUseCorutines(Action action, float time) => Timers.After(time, action);

    static IEnumerator Repeat(Wait interval, Action action, Func<bool> isOver, Action? over)
    {
        yield return interval;
        while (!isOver())
        {
            action();
            yield return interval;
        }
        over?.Invoke();
    }
}
