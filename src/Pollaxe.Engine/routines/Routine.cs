/*
 * Runs an iterator step by step, parking it on the wait that it last yielded. Start runs it up to
 * its first wait at once; from then on ResumeAll wakes those whose wait belongs to the given
 * resume point and has ended. A routine is running for as long as it holds its seat in the shared
 * roster, and Stop gives up both that seat and its place in the owner's list.
 */
namespace Pollaxe.Engine;

/// <summary>The handle of a running routine. Another routine can yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    static readonly Roster<Routine> running = new();

    internal static int RunningCount => running.Count;

    readonly Roster<Routine>.Seat seat;
    readonly List<Routine> ownersRoutines;
    /// <summary>
    /// The iterators suspended beneath the nested one in steps, innermost on top.
    /// </summary>
    Stack<IEnumerator>? callers;
    IEnumerator steps;
    Wait? wait;
    Waited waited;
    long waitBegan;
    Routine? waiter;

    Routine(IEnumerator steps, List<Routine> ownersRoutines)
    {
        (this.steps, this.ownersRoutines, seat) = (steps, ownersRoutines, new(this));
        ownersRoutines.Add(this);
        seat.Join(running);
    }

    public bool IsRunning => seat.IsTaken;

    /// <summary>Ends it. A step that stops its own routine still runs on to its next yield.</summary>
    public void Stop()
    {
        seat.Leave();
        ownersRoutines.Remove(this);
    }

    internal static Routine Start(IEnumerator steps, List<Routine> ownersRoutines)
    {
        var routine = new Routine(steps, ownersRoutines);
        routine.Resume(force: true);
        return routine;
    }

    internal static void ResumeAll(ResumePoint point)
    {
        foreach (var routine in running)
            if (routine.wait?.ResumePoint == point && (point != ResumePoint.Frame || routine.CountFrame()))
                routine.Resume(force: false);
    }

    protected override bool IsOver(Waited waited) => !IsRunning;

    bool CountFrame()
    {
        // The frame in which a wait began adds no time to it.
        if (waitBegan == Time.FrameCount)
            return false;
        waited = new(waited.Game + Time.Delta, waited.Real + Time.RealDelta);
        return true;
    }

    void Resume(bool force)
    {
        try
        {
            // Forcing skips the check, which a new routine needs because it has no wait yet.
            if (force || wait!.Ends(waited))
                RunToNextWait();
        }
        catch (Exception failure)
        {
            // A throw inside a nested iterator ends the whole routine, callers included.
            Faults.Record(failure);
            Stop();
        }
        // Also reached after a failure. The waiter goes on in the same frame, unless it has
        // stopped or now waits for something else.
        if (!IsRunning && waiter is { IsRunning: true } && waiter.wait == this)
            waiter.Resume(force: true);
    }

    void RunToNextWait()
    {
        wait = null;
        while (IsRunning && wait is null)
        {
            if (steps.MoveNext())
                Accept(steps.Current);
            else if (callers?.Count > 0)
                steps = callers.Pop();
            else
                Stop();
        }
        (waited, waitBegan) = (default, Time.FrameCount);
    }

    void Accept(object? yielded)
    {
        switch (yielded)
        {
            case null:
                wait = Frame;
                break;
            // The wait stays null, so the loop takes the next step immediately.
            case Routine { IsRunning: false }:
                break;
            // Must come before the Wait case, which would match a routine too but leave its waiter
            // unset.
            case Routine other:
                (wait, other.waiter) = (other, this);
                break;
            case Wait next:
                wait = next;
                break;
            case IEnumerator nested:
                (callers ??= []).Push(steps);
                steps = nested;
                break;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }
}
