namespace Pollaxe.Engine;

/// <summary>The seconds that a routine has spent in its present wait, on both clocks.</summary>
public readonly record struct Waited(double Game, double Real);

/// <summary>The place in the frame at which a waiting routine goes on.</summary>
internal enum ResumePoint { FixedStep, Frame, EndOfFrame }

/// <summary>What a routine yields. A wait holds no state of the routine's, so one can serve many at once.</summary>
public abstract class Wait
{
    /// <summary>Until the next frame, also at time scale 0. Yielding null does the same.</summary>
    public static Wait Frame { get; } = new Moment(ResumePoint.Frame);

    /// <summary>Until this frame has done everything but destroy and load.</summary>
    public static Wait EndOfFrame { get; } = new Moment(ResumePoint.EndOfFrame);

    public static Wait FixedStep { get; } = new Moment(ResumePoint.FixedStep);

    internal virtual ResumePoint ResumePoint => ResumePoint.Frame;

    /// <summary>Game seconds, and a frame at the least. It stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new GameSeconds(seconds);

    public static Wait RealSeconds(float seconds) => new UnscaledSeconds(seconds);

    /// <summary>Until the condition holds, which is tested once a frame from the next on.</summary>
    public static Wait Until(Func<bool> condition) => new Condition(condition);

    internal bool Ends(Waited waited) => IsOver(waited);

    /// <summary>Asked once a frame, from the frame after the wait was yielded.</summary>
    protected abstract bool IsOver(Waited waited);

    sealed class Moment(ResumePoint point) : Wait
    {
        internal override ResumePoint ResumePoint => point;

        protected override bool IsOver(Waited waited) => true;
    }

    sealed class GameSeconds(float seconds) : Wait
    {
        protected override bool IsOver(Waited waited) => waited.Game > 0 && waited.Game >= seconds - Time.Slack;
    }

    sealed class UnscaledSeconds(float seconds) : Wait
    {
        protected override bool IsOver(Waited waited) => waited.Real >= seconds - Time.Slack;
    }

    sealed class Condition(Func<bool> holds) : Wait
    {
        protected override bool IsOver(Waited waited) => holds();
    }
}
