using System.Globalization;

namespace Pollaxe.Data.Encodings;

/// <summary>
/// The three text forms of a moment on the device's wall clock. Which key has which form is a stored format.
/// Each reader gives null for a key that is absent or unreadable.
/// </summary>
public static class StoredTime
{
    // A binary time is 62 bits of ticks under two bits of kind. A local one holds its UTC ticks.
    const long LocalKind = long.MinValue;
    const long TicksMask = (1L << 62) - 1;

    static readonly long FileTimeEpoch = new DateTime(1601, 1, 1).Ticks;

    /// <summary>Callers add days to what they read, so the calendar's last years count as damage.</summary>
    static readonly long LastTick = new DateTime(9000, 1, 1).Ticks;

    /// <summary>A stored "0" stands for no time.</summary>
    public static DateTime? GetBinary(string key)
    {
        if (ReadNumber(key) is not { } binary || binary == 0) return null;

        var ticks = binary & TicksMask;
        return binary == ticks ? FromTicks(ticks) : FromUtcTicks(ticks);
    }

    public static void SetBinary(string key, DateTime time) => WriteNumber(key, Device.ToUtc(time).Ticks | LocalKind);

    public static DateTime? GetFileTime(string key) =>
        ReadNumber(key) is { } fileTime and >= 0 ? FromUtcTicks(fileTime + FileTimeEpoch) : null;

    public static void SetFileTime(string key, DateTime time) =>
        WriteNumber(key, Device.ToUtc(time).Ticks - FileTimeEpoch);

    public static DateTime? GetLocale(string key) => ParseLocale(Prefs.GetString(key));

    public static void SetLocale(string key, DateTime time) => Prefs.SetString(key, ToLocaleText(time));

    /// <summary>The short date and long time of the device's culture.</summary>
    public static string ToLocaleText(DateTime time)
    {
        // Some calendars do not reach back to the earliest time, which stands for "never".
        var calendar = Device.Culture.DateTimeFormat.Calendar;
        var fits = time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime;
        return time.ToString("G", fits ? Device.Culture : CultureInfo.InvariantCulture);
    }

    /// <summary>The device's culture may have changed since the text was written, so the invariant one helps.</summary>
    public static DateTime? ParseLocale(string text) =>
        DateTime.TryParse(text, Device.Culture, out var time)
        || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time)
            ? FromTicks(time.Ticks)
            : null;

    static DateTime? FromUtcTicks(long ticks) => FromTicks(ticks) is { } utc ? Device.ToLocal(utc) : null;

    static DateTime? FromTicks(long ticks) => ticks >= 0 && ticks < LastTick ? new DateTime(ticks) : null;

    static long? ReadNumber(string key) =>
        long.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var number) ? number : null;

    static void WriteNumber(string key, long number) =>
        Prefs.SetString(key, number.ToString(CultureInfo.InvariantCulture));
}
