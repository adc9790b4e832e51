using System.Globalization;

namespace Pollaxe.Engine.Outside;

/// <summary>Everything a game is handed when it starts. Game code reads it through <see cref="Device"/>.</summary>
public sealed record Platform
{
    public required DataFolder DataFolder { get; init; }

    /// <summary>The same seed, clock and input give the same run.</summary>
    public required int Seed { get; init; }

    /// <summary>The device's clock and time zone, which the player can change.</summary>
    public required TimeProvider Clock { get; init; }

    public required ISteadyClock SteadyClock { get; init; }

    public required ISensors Sensors { get; init; }

    /// <summary>The language, and the way dates are written.</summary>
    public required CultureInfo Culture { get; init; }

    /// <summary>The English name of the device's region, or empty when it has none.</summary>
    public required string Region { get; init; }

    /// <summary>Web addresses, identifiers and switches that differ between installations.</summary>
    public required IReadOnlyDictionary<string, string> Settings { get; init; }

    public required IHttp Http { get; init; }

    public required IRemoteValues RemoteValues { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IStore Store { get; init; }

    public required IAdverts Adverts { get; init; }

    public required IApps Apps { get; init; }
}
