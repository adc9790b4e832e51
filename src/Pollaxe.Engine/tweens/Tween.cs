namespace Pollaxe.Engine.Tweens;

/// <summary>How each loop of a tween follows the one before.</summary>
public enum Loop
{
    Restart,

    /// <summary>Every second loop plays backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental,
}

/// <summary>
/// A change over time. It plays from the next update, also while its target is inactive, and ends silently with its
/// target or, having none, with the scene. One that has completed can be replayed; one that was killed cannot.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    // Set through TweenSettings.
    internal Ease ease;
    internal Curve? curve;
    internal float delay;
    internal int loops = 1;
    internal Loop loop;
    internal bool unscaled;
    internal Action? onStart, onUpdate, onLoop, onComplete;

    double waited;
    double elapsed;
    int loopIndex;
    bool prepared, begun;

    /// <summary>Changes whenever the tween is wound or stopped, so that a step notices a callback doing so.</summary>
    int interruptions;

    private protected Tween(object? target, float seconds)
    {
        Target = target;
        Duration = MathF.Max(0, seconds);
        TweenRunner.Add(this);
    }

    /// <summary>The object or component by which the tween is found, and with which it ends.</summary>
    public object? Target { get; internal set; }

    /// <summary>The seconds of one loop. A tween that goes by speed knows them once its delay is over.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds of all loops, without the delay; infinite for an endless tween.</summary>
    public float FullDuration => IsEndless ? float.PositiveInfinity : Duration * loops;

    /// <summary>Multiplies the tween's speed. At 0 it stands still but goes on writing its value.</summary>
    public float TimeScale { get; set; } = 1;

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Neither complete nor killed, though perhaps paused or waiting out its delay.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPlaying => IsActive && !IsPaused;

    /// <summary>For a routine to wait on until the tween has completed or been killed.</summary>
    public Wait Completion => field ??= Wait.Until(() => !IsActive);

    internal Sequence? Parent { get; set; }

    /// <summary>The tween's place in the order of creation, which is the order of updates.</summary>
    internal long Serial { get; set; }

    internal bool IsKilled { get; private set; }

    internal bool IsListed { get; set; }

    internal bool IsEndless => loops < 0;

    /// <summary>Whether the duration is known only once the start values are.</summary>
    internal virtual bool GoesBySpeed => false;

    internal virtual bool HasLostTarget => Target is Entity { IsGone: true };

    /// <summary>Whether the tween belongs to something that is still there, and so outlives a scene.</summary>
    internal virtual bool HasLivingTarget => Target is Entity { IsGone: false };

    /// <summary>How many whole changes the incremental loops, its own and those around it, have added so far.</summary>
    private protected int Increments
    {
        get
        {
            var outer = Parent?.Increments ?? 0;
            return loop == Loop.Incremental ? outer * loops + loopIndex : outer;
        }
    }

    private protected int Interruptions => interruptions + (Parent?.Interruptions ?? 0);

    double LoopStart => (double)loopIndex * Duration;

    double LoopEnd => LoopStart + Duration;

    bool IsOnWayBack => loop == Loop.Yoyo && loopIndex % 2 == 1;

    public void Pause() => IsPaused = true;

    /// <summary>Goes on after a pause or a rewind.</summary>
    public void Play() => IsPaused = false;

    /// <summary>Puts the start value back and pauses there, before the delay.</summary>
    public void Rewind()
    {
        if (IsKilled)
            return;
        interruptions++;
        WindBack(write: true);
        IsPaused = true;
        TweenRunner.Add(this);
    }

    /// <summary>Plays again, from the start value that was taken the first time.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>
    /// Jumps to the end and runs the callbacks on the way. An endless tween has no end, and plays on.
    /// </summary>
    public void Complete()
    {
        if (!IsActive || IsEndless || HasLostTarget)
            return;
        interruptions++;
        Seek(double.PositiveInfinity);
    }

    /// <summary>Ends the tween for good: where it stands, or at its end if asked to complete.</summary>
    public void Kill(bool complete = false)
    {
        if (complete)
            Complete();
        interruptions++;
        IsKilled = true;
    }

    internal void Advance(double seconds)
    {
        if (waited < delay)
        {
            waited += seconds;
            if (waited < delay - Time.Slack)
                return;
            seconds = Math.Max(0, waited - delay);
            waited = delay;
        }
        Seek(elapsed + seconds);
    }

    /// <summary>Plays on to a time since the delay, through the end of every loop on the way.</summary>
    internal void Seek(double time)
    {
        var before = Interruptions;
        Begin();

        // An endless tween of no length would loop here for ever; it just holds its end.
        var canEndLoops = !IsEndless || Duration > Time.Slack;
        while (canEndLoops && !IsComplete && Interruptions == before && time >= LoopEnd - Time.Slack)
            EndLoop(before);
        if (IsComplete || Interruptions != before)
            return;
        Show(time);
        Faults.Guard(onUpdate);
    }

    /// <summary>Plays backwards to a time since the delay, for a sequence on its way back. Nothing completes.</summary>
    internal void SeekBack(double time)
    {
        if (!prepared)
            return;
        IsComplete = false;
        for (; loopIndex > 0 && time < LoopStart; loopIndex--)
            Show(LoopStart);
        if (Duration > 0)
            Show(time);
        else
            Apply(0);
    }

    /// <summary>Returns to before the start without any callback, writing the start value if asked to.</summary>
    internal void WindBack(bool write)
    {
        (waited, elapsed, loopIndex, begun, IsComplete) = (0, 0, 0, false, false);
        if (prepared)
            Reset(write && !HasLostTarget);
    }

    /// <summary>Takes the start values, once.</summary>
    internal void EnsurePrepared()
    {
        if (prepared)
            return;
        prepared = true;
        Prepare();
    }

    /// <summary>Takes the start values and, where it follows from them, works out the duration.</summary>
    private protected virtual void Prepare() { }

    /// <summary>Writes the state at a time within one loop, from 0 to 1, not yet eased.</summary>
    private protected abstract void Apply(float time);

    /// <summary>Forgets how far the loop had come, and writes the start value if asked to.</summary>
    private protected virtual void Reset(bool write)
    {
        if (write)
            Apply(0);
    }

    private protected float Eased(float time) => curve?.Evaluate(time) ?? ease.At(time);

    private protected static float SecondsFor(float distance, float speed) =>
        distance > 0 ? MathF.Min(distance / speed, float.MaxValue) : 0;

    void Begin()
    {
        if (begun)
            return;
        begun = true;
        EnsurePrepared();
        Faults.Guard(onStart);
    }

    /// <summary>Shows the end of the current loop, then completes or enters the next.</summary>
    void EndLoop(int before)
    {
        var isLast = loopIndex == loops - 1;
        elapsed = LoopEnd;
        Apply(IsOnWayBack ? 0 : 1);
        if (isLast && Interruptions == before)
            Faults.Guard(onUpdate);
        if (Interruptions != before)
            return;

        IsComplete = isLast;
        Faults.Guard(onLoop);
        if (Interruptions != before)
            return;
        if (isLast)
            Faults.Guard(onComplete);
        else
            EnterNextLoop();
    }

    void EnterNextLoop()
    {
        loopIndex++;
        if (loop != Loop.Yoyo)
            Reset(write: loop == Loop.Restart);
    }

    void Show(double time)
    {
        elapsed = time;
        var share = Duration > 0 ? (float)Math.Clamp((time - LoopStart) / Duration, 0, 1) : 1;
        Apply(IsOnWayBack ? 1 - share : share);
    }
}
