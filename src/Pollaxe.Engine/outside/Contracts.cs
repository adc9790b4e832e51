namespace Pollaxe.Engine.Outside;

/// <summary>A clock that a change of the device's clock does not move.</summary>
public interface ISteadyClock
{
    DateTime UtcNow { get; }
}

/// <summary>What the device senses of its surroundings.</summary>
public interface ISensors
{
    /// <summary>Whether the store and the adverts can be reached.</summary>
    bool IsOnline { get; }

    /// <summary>The lean to the right (x) and upwards (y), from -1 to 1. A desktop is level.</summary>
    Vector3 Tilt { get; }
}

public interface IHttp
{
    /// <summary>
    /// Fetches a web address. An empty address, an error status, a reply that is too large and one that takes too long
    /// all fail the request.
    /// </summary>
    Request<Download> Get(string address);
}

/// <summary>The body of a reply.</summary>
public sealed record Download(byte[] Bytes)
{
    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

/// <summary>Values that tune the game without a new build.</summary>
public interface IRemoteValues
{
    /// <summary>Fails when the service cannot be used on this device.</summary>
    Request Connect();

    /// <summary>The values that override the game's defaults, as texts by key.</summary>
    Request<IReadOnlyDictionary<string, string>> Fetch();
}

public interface IAnalytics
{
    void Record(string eventName, params ReadOnlySpan<object?> details);
}

/// <summary>The other applications on the device.</summary>
public interface IApps
{
    /// <summary>Opens a web or store address. Any other address opens nothing.</summary>
    void Open(string address);

    bool IsInstalled(string packageName);
}
