using System.Globalization;
using Pollaxe.Driver.Fakes;
using Pollaxe.Services;

namespace Pollaxe.Driver;

/// <summary>The circumstances in which a playthrough starts. Its services stay the same across a restart.</summary>
public sealed partial class Setup
{
    public int Seed { get; init; } = 1;

    /// <summary>A data folder to play in and keep, in place of a throw-away one.</summary>
    public string? Folder { get; init; }

    /// <summary>The local time at the start; by default a Wednesday morning.</summary>
    public DateTime Now { get; init; } = new(2025, 3, 12, 10, 0, 0);

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    public string Region { get; set; } = "United States";

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Preferences that an earlier run left behind: ints, floats and strings.</summary>
    public Dictionary<string, object> Stored { get; } = [];

    /// <summary>What settings.json would hold.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    public FakeSensors Sensors { get; } = new();

    public FakeHttp Http { get; } = new();

    public FakeRemoteValues RemoteValues { get; } = new();

    public FakeAnalytics Analytics { get; } = new();

    public FakeStore Store { get; } = new();

    public FakeAdverts Adverts { get; } = new();

    public FakeApps Apps { get; } = new();

    /// <summary>Swaps a fake for the real thing: <c>Adjust = p => p with { Http = new WebReader() }</c>.</summary>
    public Func<Platform, Platform> Adjust { get; init; } = platform => platform;

    internal Platform CreatePlatform(DataFolder folder, FakeClock clock) => Adjust(new Platform
    {
        DataFolder = folder,
        Seed = Seed,
        Clock = clock,
        SteadyClock = new SteadyClock(clock),
        Sensors = Sensors,
        Culture = Culture,
        Region = Region,
        Settings = Settings,
        Http = Http,
        RemoteValues = RemoteValues,
        Analytics = Analytics,
        Store = Store,
        Adverts = Adverts,
        Apps = Apps,
    });
}
