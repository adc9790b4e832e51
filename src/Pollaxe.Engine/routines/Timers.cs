namespace Pollaxe.Engine;

/// <summary>
/// Delayed calls in game time. They belong to no object and outlive scenes; none ticks inside the call.
/// </summary>
public static class Timers
{
    /// <summary>The number of ticks of a timer that goes on until it is cancelled.</summary>
    public const int Forever = -1;

    static readonly Roster<GameTimer> running = new();

    public static int Count => running.Count;

    public static GameTimer After(float seconds, Action action) => new(running, seconds, 0, 1, null, action);

    /// <summary>Ticks with 0, 1, 2 … a period apart, and completes straight after the last tick.</summary>
    public static GameTimer Every(
        float period, int times, Action<int> tick, Action? completed = null, float firstAfter = 0) =>
        new(running, firstAfter, period, times, tick, completed);

    internal static void Advance()
    {
        if (Time.Delta > 0)
            foreach (var timer in running)
                timer.Advance();
    }
}

/// <summary>The handle of a timer.</summary>
public sealed class GameTimer
{
    readonly Roster<GameTimer>.Seat seat;
    readonly long madeInFrame = Time.FrameCount;
    readonly float period;
    readonly int times;
    readonly Action<int>? tick;
    readonly Action? completed;
    double secondsLeft;
    int ticks;

    internal GameTimer(
        Roster<GameTimer> running, float firstAfter, float period, int times, Action<int>? tick, Action? completed)
    {
        (secondsLeft, this.period, this.times, this.tick, this.completed) =
            (firstAfter, period, times, tick, completed);
        seat = new(this);
        seat.Join(running);
    }

    public bool IsRunning => seat.IsTaken;

    /// <summary>Ends it without its completion; also from its own tick.</summary>
    public void Cancel() => seat.Leave();

    internal void Advance()
    {
        if (madeInFrame == Time.FrameCount || (secondsLeft -= Time.Delta) > Time.Slack)
            return;
        secondsLeft = period;
        if (ticks != times)
            Faults.Guard(tick, ticks++);
        if (ticks != times || !IsRunning)
            return;
        seat.Leave();
        Faults.Guard(completed);
    }
}
