using System.Globalization;

namespace Pollaxe.Services;

/// <summary>
/// Starts from the device's clock, or from where the last run left off if that is later, and from there follows the
/// monotonic clock. So it ignores every change made while the game runs, and never goes back.
/// </summary>
public sealed class SteadyClock(TimeProvider device) : ISteadyClock
{
    /// <summary>
    /// A preference, so that it is committed with every stored time that came from this clock. It rides with those
    /// commits and makes none of its own, or an idle game would write every second.
    /// </summary>
    const string MarkKey = "STEADY_CLOCK";

    /// <summary>The mark is set this far ahead, so that reading the clock in every frame seldom writes.</summary>
    static readonly TimeSpan Lead = TimeSpan.FromSeconds(1);

    /// <summary>A mark beyond this can only be damage, and would overflow the game's date sums.</summary>
    static readonly DateTime LatestMark = new(9000, 1, 1);

    readonly DateTime deviceStart = device.GetUtcNow().UtcDateTime;
    readonly long startStamp = device.GetTimestamp();
    DateTime? start;
    DateTime mark;

    public DateTime UtcNow
    {
        get
        {
            start ??= StoredMark() is var stored && stored > deviceStart ? stored : deviceStart;
            var now = start.Value + device.GetElapsedTime(startStamp);
            if (now > mark)
            {
                mark = now + Lead;
                Prefs.SetStringWithNext(MarkKey, mark.Ticks.ToString(CultureInfo.InvariantCulture));
            }

            return now;
        }
    }

    static DateTime StoredMark() =>
        long.TryParse(Prefs.GetString(MarkKey), NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks < LatestMark.Ticks
            ? new DateTime(ticks, DateTimeKind.Utc)
            : DateTime.MinValue;
}
