using System.Globalization;

namespace Pollaxe.Engine.Outside;

/// <summary>What the game knows of the machine it runs on, and its way to the outside services.</summary>
public static class Device
{
    public const string AppId = "com.pollaxe.game";

    static Platform? platform;

    /// <summary>The build's version: three plain integers.</summary>
    public static string Version => typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The local time by the device's clock, which the player can change.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime UtcNow => Platform.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The local time by a clock that resists changes to the device's.</summary>
    public static DateTime SteadyNow => ToLocal(Platform.SteadyClock.UtcNow);

    public static TimeZoneInfo Zone => Platform.Clock.LocalTimeZone;

    /// <inheritdoc cref="Platform.Region"/>
    public static string Region => Platform.Region;

    /// <inheritdoc cref="Platform.Culture"/>
    public static CultureInfo Culture => Platform.Culture;

    /// <summary>The English name of the device's language.</summary>
    public static string Language => (Culture.IsNeutralCulture ? Culture : Culture.Parent).EnglishName;

    /// <inheritdoc cref="ISensors.IsOnline"/>
    public static bool IsOnline => Platform.Sensors.IsOnline;

    /// <inheritdoc cref="ISensors.Tilt"/>
    public static Vector3 Tilt => Platform.Sensors.Tilt;

    public static DataFolder DataFolder => Platform.DataFolder;

    public static IHttp Http => Platform.Http;

    public static IRemoteValues RemoteValues => Platform.RemoteValues;

    public static IAnalytics Analytics => Platform.Analytics;

    public static IStore Store => Platform.Store;

    public static IAdverts Adverts => Platform.Adverts;

    public static IApps Apps => Platform.Apps;

    static Platform Platform => platform ?? throw new InvalidOperationException("No game is running.");

    /// <summary>A setting of this installation, by its name in settings.json.</summary>
    public static string Setting(string name, string fallback = "") =>
        Platform.Settings.GetValueOrDefault(name, fallback);

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Zone), DateTimeKind.Local);

    /// <summary>Reads a time as one on the device's wall clock. An hour that summer time skips is accepted.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var wallTime = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        var ticks = Math.Clamp(wallTime.Ticks - Zone.GetUtcOffset(wallTime).Ticks, 0, DateTime.MaxValue.Ticks);
        return new DateTime(ticks, DateTimeKind.Utc);
    }

    internal static void Attach(Platform given) => platform = given;
}
