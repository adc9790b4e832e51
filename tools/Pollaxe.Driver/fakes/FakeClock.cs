namespace Pollaxe.Driver.Fakes;

/// <summary>A device clock that moves only with the frames, or when it is told to.</summary>
public sealed class FakeClock(DateTime localStart, TimeZoneInfo zone) : TimeProvider
{
    DateTime utcNow = TimeZoneInfo.ConvertTimeToUtc(localStart, zone);
    long elapsedTicks;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>Lets time pass without a frame, as it does while the player is away.</summary>
    public void Advance(TimeSpan time)
    {
        utcNow += time;
        elapsedTicks += time.Ticks;
    }

    /// <summary>Sets the device's clock forward or back, as a cheating player would. No time passes.</summary>
    public void Tamper(TimeSpan change) => utcNow += change;

    public override DateTimeOffset GetUtcNow() => new(utcNow, TimeSpan.Zero);

    public override long GetTimestamp() => elapsedTicks;
}
