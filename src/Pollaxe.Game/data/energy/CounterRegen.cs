using Pollaxe.Data.Encodings;

namespace Pollaxe.Data.Energy;

/// <summary>
/// Ticks at an interval of the device's clock. Its next tick is stored, so it also counts those that fell due while
/// the game was closed, in the background or frozen. A next tick further ahead than one interval was stored while the
/// clock was ahead, and comes one interval from now instead.
/// </summary>
public sealed class CounterRegen : Component
{
    /// <param name="amountRegen">How many ticks fell due.</param>
    /// <param name="isDoneInGame">False when they are being caught up.</param>
    public delegate void OnDone(int amountRegen, bool isDoneInGame);

    string stringNextKey = "";
    Func<TimeSpan> defaultSpan = null!;
    DateTime nextTime;
    OnDone? delegateOnDone;
    Routine? coRegen;

    /// <summary>Starts counting. The interval is asked for anew whenever one begins, since it can change.</summary>
    public void InitCounter(string key, Func<TimeSpan> theTimeSpan, OnDone? onDone)
    {
        stringNextKey = key;
        defaultSpan = theTimeSpan;
        delegateOnDone = onDone ?? delegateOnDone;

        if (StoredTime.GetBinary(key) is { } stored) nextTime = stored;
        else CreateNewTime(TimeSpan.Zero);
        Restart();
    }

    /// <summary>Begins an interval of which a part has already passed.</summary>
    public void CreateNewTime(TimeSpan countingSpan)
    {
        nextTime = Device.Now + defaultSpan() - countingSpan;
        StoredTime.SetBinary(stringNextKey, nextTime);
    }

    public void ResetTimeSpan(TimeSpan countedSpan = default)
    {
        CreateNewTime(countedSpan);
        Restart();
    }

    public void ChangeDefaultSpan(TimeSpan newTimeSpan) => defaultSpan = () => newTimeSpan;

    /// <summary>The time to the next tick; negative when it is overdue.</summary>
    public TimeSpan DeltaTimeSpan() => nextTime - Device.Now;

    protected override void ApplicationPaused(bool paused)
    {
        if (!paused && coRegen is not null) Restart();
    }

    void Restart()
    {
        coRegen?.Stop();
        coRegen = StartRoutine(Count());
    }

    IEnumerator Count()
    {
        yield return null;
        // Left as it is, a tick stored while the clock was set ahead would hold every point back for as long as the
        // clock had been ahead: months, for a clock that was wrong by a year.
        if (DeltaTimeSpan() > defaultSpan()) CreateNewTime(TimeSpan.Zero);
        while (true)
        {
            while (DeltaTimeSpan() < TimeSpan.Zero) CatchUp();
            yield return Wait.Seconds((int)DeltaTimeSpan().TotalSeconds);

            // The wait stands still while the game is frozen, so more than this one tick may have fallen due: granting
            // one and starting a fresh interval would lose the others. They are caught up instead.
            if (-DeltaTimeSpan() >= defaultSpan()) continue;

            delegateOnDone?.Invoke(1, isDoneInGame: true);
            CreateNewTime(TimeSpan.Zero);
        }
    }

    void CatchUp()
    {
        // Counted in whole seconds as an int, a tick more than 68 years overdue, as a damaged one may be, would
        // overflow and stop the counting for good; in a long it is only a great many points, cut at the cap.
        var overdue = (long)-DeltaTimeSpan().TotalSeconds;
        var (missed, counted) = Math.DivRem(overdue, (long)defaultSpan().TotalSeconds);
        CreateNewTime(TimeSpan.FromSeconds(counted));
        delegateOnDone?.Invoke(int.CreateSaturating(missed + 1), isDoneInGame: false);
    }
}
