using System.Globalization;

namespace Pollaxe.Services.Remote;

/// <summary>A remote-configuration service, as the manager uses it.</summary>
public interface IRemoteConfig
{
    void Init();

    int GetIntValue(string key);

    string GetStringValue(string key);

    bool GetBoolValue(string key);
}

/// <summary>
/// Connects to the device's remote values and fetches them once. However that goes, the manager is told.
/// </summary>
[CopiedWithHolder]
public sealed class FirebaseRemoteConfig(RemoteConfigManager manager) : IRemoteConfig
{
    Dictionary<string, string> defaults = [];
    IReadOnlyDictionary<string, string>? fetched;

    public bool IsInitialized { get; private set; }

    public void Init() => Device.RemoteValues.Connect().Then(Initialize, status =>
    {
        FunctionHelper.ShowDebugError($"Could not resolve all Firebase dependencies: {status}");
        manager.Complete();
    });

    public string GetStringValue(string key) => fetched?.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public int GetIntValue(string key) => unchecked((int)Read<long>(key));

    public bool GetBoolValue(string key) => Read<bool>(key);

    // A fetched text of the wrong kind leaves the default: read as 0, a pause between adverts would be no pause.
    T Read<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(GetStringValue(key), CultureInfo.InvariantCulture, out var value)
        || T.TryParse(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value) ? value : default;

    void Initialize()
    {
        defaults = manager.remoteConfigData.RemoteConfigList
            .ToDictionary(entry => entry.key, entry => entry.defaultValue);
        FunctionHelper.ShowDebug("RemoteConfig configured and ready!");
        IsInitialized = true;
        if (manager.isRemoteConfig)
            Device.RemoteValues.Fetch().Then(FetchComplete, _ => FetchComplete(null));
        else
            manager.Complete();
    }

    void FetchComplete(IReadOnlyDictionary<string, string>? values)
    {
        fetched = values;
        manager.IsFetchedSuccess = values is not null;
        FunctionHelper.ShowDebug(values is null ? "Fetch encountered an error." : "Fetch completed successfully!");
        FunctionHelper.ShowDebug(values is null
            ? "Fetch failed for unknown reason"
            : $"Remote data loaded and ready (last fetch time {Device.Now}).");
        manager.OnRemoteConfigFetched();
    }
}
