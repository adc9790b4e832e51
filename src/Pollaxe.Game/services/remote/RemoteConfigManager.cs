using Pollaxe.Core.Startup;

namespace Pollaxe.Services.Remote;

/// <summary>
/// Serves the remote values for the whole run: their defaults at first, and what one fetch at the start brings.
/// </summary>
public sealed class RemoteConfigManager : Component
{
    /// <summary>The seconds for which a service that does not answer may hold up the start.</summary>
    const float Patience = 10;

    /// <summary>Whether the home scene is loaded once the values are complete.</summary>
    public bool isNextScene;

    /// <summary>Whether values are fetched at all.</summary>
    public bool isRemoteConfig;

    public required RemoteConfigData remoteConfigData;

    readonly IRemoteConfig remoteConfigModule;

    public RemoteConfigManager() => remoteConfigModule = new FirebaseRemoteConfig(this);

    public static RemoteConfigManager? Instance { get => field.OrNull(); private set; }

    public bool IsFetchedSuccess { get; internal set; }

    /// <summary>Whether the values are as good as they will get in this run.</summary>
    public bool IsFetchedComplete { get; private set; }

    public int GetInt(string key) => Read(key, 0);

    public bool GetBool(string key) => Read(key, false);

    public string GetString(string key) => Read(key, "");

    public void TestValue()
    {
        FunctionHelper.ShowDebug($"int_test = {GetInt("int_test")}");
        FunctionHelper.ShowDebug($"bool_test = {GetBool("bool_test")}");
        FunctionHelper.ShowDebug($"string_test = {GetString("string_test")}");
    }

    internal void OnRemoteConfigFetched()
    {
        foreach (var entry in remoteConfigData.RemoteConfigList)
        {
            remoteConfigData.Set(entry, entry.type switch
            {
                RemoteConfigType.BOOL => remoteConfigModule.GetBoolValue(entry.key),
                RemoteConfigType.INT => remoteConfigModule.GetIntValue(entry.key),
                _ => remoteConfigModule.GetStringValue(entry.key),
            });
            FunctionHelper.ShowDebug($"<color=cyan>{entry.key} = {entry.value}</color>");
        }
        Complete();
    }

    internal void Complete()
    {
        if (isNextScene && !IsFetchedComplete)
            Scenes.Load(ScenePosition.Home);
        IsFetchedComplete = true;
    }

    protected override void Created()
    {
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }
        Instance = this;
        SceneObject.KeepAcrossScenes();
        remoteConfigData.SetDefaultValue();
        IsFetchedSuccess = !isRemoteConfig;
        remoteConfigModule.Init();
        StartRoutine(Helper.StartAction(Complete, Patience));
    }

    T Read<T>(string key, T neutral)
    {
        if (remoteConfigData.RemoteConfigDict.TryGetValue(key, out var value))
            return (T)value;
        FunctionHelper.ShowDebugError($"REMOTE CONFIG : cannot find parameter : {key}");
        return neutral;
    }
}
