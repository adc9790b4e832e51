using System.Runtime.CompilerServices;

namespace Pollaxe.Driver;

// All times here are real seconds, sixty frames each, whatever the game's time scale.
public sealed partial class Playthrough
{
    const int FramesPerSecond = 60;

    /// <summary>Rounded up, so that sixty frames are never short of a second on the clock.</summary>
    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / FramesPerSecond + 1);

    /// <summary>Raised before each frame, for whatever plays or watches all along.</summary>
    public event Action? Stepping;

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    /// <summary>Runs frames. A game that has quit runs no more of them.</summary>
    public Playthrough Step(int frames = 1)
    {
        for (var i = 0; i < frames && !Runtime.QuitRequested; i++)
        {
            Stepping?.Invoke();
            Clock.Advance(FrameLength);
            Runtime.Step();
            Stepped?.Invoke();
        }
        return this;
    }

    public Playthrough Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Runs until the condition holds, and fails if it does not within the time.</summary>
    public Playthrough Until(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Reaches(condition, within) ? this : throw Failure($"Waited {within} s in vain for {what}.");

    /// <summary>Runs until the condition holds or the time is up, and tells which.</summary>
    public bool Reaches(Func<bool> condition, float within)
    {
        for (var framesLeft = FramesIn(within); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Runs until that scene is up and its objects have started.</summary>
    public Playthrough UntilScene(string name, float within = 30) =>
        Until(() => Scenes.CurrentName == name, within, $"the scene \"{name}\"").Step();

    /// <summary>Like <see cref="Until"/>, at the pace of the wall clock: for work on another thread.</summary>
    public Playthrough UntilReally(
        Func<bool> condition, float within = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(() =>
        {
            Thread.Sleep(FrameLength);
            return condition();
        }, within, what);

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);
}
