namespace Pollaxe.Engine.Tweens;

/// <summary>
/// Plays tweens, pauses and calls on one timeline, linear unless it is given an ease. What it has taken in is no longer
/// found by its own target: kill or pause the sequence. It ends if a step that is still to play loses its target.
/// </summary>
public sealed class Sequence : Tween
{
    /// <summary>In order of their start.</summary>
    readonly List<Step> steps = [];

    float lastAppendedAt;
    float cursor;

    internal Sequence() : base(null, 0) => ease = Ease.Linear;

    internal override bool HasLostTarget
    {
        get
        {
            foreach (var (tween, _) in steps)
            {
                if ((loops != 1 || !tween.IsComplete) && tween.HasLostTarget)
                    return true;
            }
            return base.HasLostTarget;
        }
    }

    internal override bool HasLivingTarget => base.HasLivingTarget || steps.Exists(step => step.Tween.HasLivingTarget);

    /// <summary>Plays a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays a tween alongside the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += MathF.Max(0, seconds);
        return this;
    }

    /// <summary>Calls back after everything so far, in each forward loop.</summary>
    public Sequence AppendCallback(Action callback) => Append(After(0, callback));

    /// <summary>
    /// Plays a tween at a time from the start. One that goes by speed is measured from where it is now.
    /// </summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.IsEndless)
            throw new ArgumentException("An endless tween cannot be a step; loop the sequence instead.", nameof(tween));
        if (tween.GoesBySpeed)
            tween.EnsurePrepared();

        tween.Parent = this;
        var step = new Step(tween, at + tween.delay);
        steps.Insert(steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private protected override void Apply(float time)
    {
        var previous = cursor;
        cursor = Math.Clamp(Eased(time), 0, 1) * Duration;
        if (cursor >= previous)
            PlayForwards();
        else
            PlayBackwards(previous);
    }

    private protected override void Reset(bool write)
    {
        cursor = 0;
        for (var i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween.WindBack(write);
    }

    void PlayForwards()
    {
        var before = Interruptions;
        for (var i = 0; i < steps.Count && steps[i].Start <= cursor + Time.Slack && Interruptions == before; i++)
        {
            var step = steps[i];
            if (step.Tween.IsActive)
                step.Tween.Seek(cursor >= step.End ? double.PositiveInfinity : cursor - step.Start);
        }
    }

    void PlayBackwards(float previous)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.Start <= previous + Time.Slack && cursor <= step.End)
                step.Tween.SeekBack(MathF.Max(0, cursor - step.Start));
        }
    }

    readonly record struct Step(Tween Tween, float Start)
    {
        public float End => Start + Tween.FullDuration;
    }
}
