namespace Pollaxe.Core.Timing;

/// <summary>Day boundaries and count-down texts, on the device's clock.</summary>
public static class TimeManager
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
    /// <remarks>
    /// Counted in 64 bits: in 32 the seconds wrap past some 68 years, so a moment read as the calendar's first day
    /// (what a missing or damaged stored date gives) would come out as a random span, negative ones included.
    /// </remarks>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs((newTime - oldTime).Ticks / TimeSpan.TicksPerSecond);

    /// <summary>Only the milliseconds part of the difference, −999 to 999.</summary>
    public static long CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    /// <summary>
    /// "00:12:34" below an hour, "1:01:01" below a day, then "1 Day 1 Hour". A time past reads as zero.
    /// </summary>
    public static string ShowTime(long remainingTime) => remainingTime switch
    {
        // A count-down read a moment after its end would otherwise show a garbled "00:00:0-5".
        < 0 => ShowTime(0),
        < Hour => $"00:{remainingTime / Minute:00}:{remainingTime % Minute:00}",
        < Day => $"{remainingTime / Hour}:{remainingTime % Hour / Minute:00}:{remainingTime % Minute:00}",
        _ => $"{remainingTime / Day} Day {remainingTime % Day / Hour} Hour",
    };

    /// <summary>Writes "5", "12:34" or "1:01:01"; from a day on it leaves the label as it is.</summary>
    public static void ShowTime(Label remainingTime_Text, long remainingTime) =>
        remainingTime_Text.Text = remainingTime switch
        {
            < Minute => $"{remainingTime}",
            < Hour => $"{remainingTime / Minute}:{remainingTime % Minute:00}",
            < Day => ShowTime(remainingTime),
            _ => remainingTime_Text.Text,
        };

    /// <summary>Does nothing; <see cref="ShowTimeTextOptimal"/> keeps a label up to date.</summary>
    public static void ShowTimeOfText(Label remainingTime_Text, long remainingTime) { }

    /// <summary>
    /// Called every frame, counts down in real time and rewrites the label once a second, or once an hour
    /// while more than a day remains. The owner writes the first text itself.
    /// </summary>
    public static void ShowTimeTextOptimal(ref float remainingTime, ref float timer, Label textShow)
    {
        timer += Time.RealDelta;
        // The time is taken off in one go, since a frame's worth is lost in the rounding of a float that holds
        // days; so what is left now is the remainder less the timer.
        if (timer < (remainingTime - timer > Day ? Hour : 1))
            return;
        (remainingTime, timer) = (remainingTime - timer, 0);
        textShow.Text = ShowTime((long)remainingTime);
    }
}
