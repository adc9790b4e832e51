namespace Pollaxe.Core.Timing;

/// <summary>Day boundaries and count-down texts, on the device's clock.</summary>
public static partial class TimeManager
{
    const long Minute = 60;
    const long Hour = 60 * Minute;
    const long Day = 24 * Hour;

    public static DateTime GetCurrentRealTime() => Device.Now;

    /// <summary>Whether <paramref name="currentTime"/> lies on a later calendar day.</summary>
    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    public static DateTime ParseTimeStartDay(DateTime time) => new(time.Year, time.Month, time.Day);

    /// <summary>The whole seconds to the next midnight.</summary>
    public static long TimeLeftPassTheDay(DateTime currentTime) =>
        CaculateTime(currentTime, ParseTimeStartDay(currentTime).AddDays(1));

    /// <summary>The whole seconds between two moments, whichever comes first.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs((newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Only the milliseconds part of the difference, −999 to 999.</summary>
    public static long CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    /// <summary>"00:12:34" below an hour, "1:01:01" below a day, then "1 Day 1 Hour". A time past reads as zero.</summary>
    public static string ShowTime(long remainingTime) => remainingTime switch
    {
        < 0 => ShowTime(0),
        < Hour => $"00:{remainingTime / Minute:00}:{remainingTime % Minute:00}",
        < Day => $"{remainingTime / Hour}:{remainingTime % Hour / Minute:00}:{remainingTime % Minute:00}",
        _ => $"{remainingTime / Day} Day {remainingTime % Day / Hour} Hour",
    };
}
