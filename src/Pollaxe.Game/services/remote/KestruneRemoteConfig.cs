namespace Pollaxe.Services.Remote;

/// <summary>A second remote-configuration front with no service behind it: it only notes that it was started.</summary>
public static class KestruneRemoteConfig
{
    public static bool isInit;

    public static void RemoteConfigFirebaseInit(Dictionary<string, object> defaults) => isInit = true;

    public static void FetchData() { }

    public static void DebugLog(string text) { }
}
