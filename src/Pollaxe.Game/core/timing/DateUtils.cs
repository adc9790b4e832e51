namespace Pollaxe.Core.Timing;

/// <summary>A clock in milliseconds since 1970 that can be made to follow a server's.</summary>
public static class DateUtils
{
    public static readonly DateTime Epoch = DateTime.UnixEpoch;
    public static long DELTA_TIME;

    public static long CurrentTime => Uncorrected + DELTA_TIME;

    static long Uncorrected => (Device.UtcNow - Epoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static void SetDeltaTime(long serverCurrentTime) => DELTA_TIME = serverCurrentTime - Uncorrected;
}
