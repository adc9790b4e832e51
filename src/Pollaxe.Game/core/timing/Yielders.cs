namespace Pollaxe.Core.Timing;

/// <summary>Shared waits, for routines that wait the same time over and over and must not allocate.</summary>
public static class Yielders
{
    static readonly Dictionary<float, Wait> _timeInterval = new(100);

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedStep => Wait.FixedStep;

    /// <summary>A wait of that many game seconds. It is kept for the run, so do not ask for random lengths.</summary>
    public static Wait Get(float seconds) =>
        _timeInterval.TryGetValue(seconds, out var wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
