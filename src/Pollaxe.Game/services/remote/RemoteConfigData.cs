using System.Globalization;

namespace Pollaxe.Services.Remote;

public enum RemoteConfigType { BOOL, INT, STRING }

/// <summary>The keys that the game reads. Their spelling is the service's format.</summary>
public static class RemoteConfigParamater
{
    public const string AD_TYPE = "ad_type";
    public const string IS_SHOWBANNER = "is_showbanner";
    public const string INTERVAL_INTERSTITIAL = "insterval_interstitial";
}

/// <summary>One remote value: its key, its type, and its default and present value as texts.</summary>
[SharedByCopies]
public sealed class RemoteConfigEntry(string key, RemoteConfigType type, string defaultValue)
{
    public readonly string key = key;
    public readonly RemoteConfigType type = type;
    public readonly string defaultValue = defaultValue;
    public string value = "";

    /// <summary>The default as a bool, int or string; null if it does not read as its type.</summary>
    public object? TypedDefault => type switch
    {
        RemoteConfigType.BOOL => bool.TryParse(defaultValue, out var flag) ? flag : null,
        RemoteConfigType.INT =>
            int.TryParse(defaultValue, CultureInfo.InvariantCulture, out var number) ? number : null,
        _ => defaultValue.Trim(),
    };

    public bool IsValidDefaultValue() => TypedDefault is not null;

    public void SetValue(object typed) => value = Convert.ToString(typed, CultureInfo.InvariantCulture) ?? "";
}

/// <summary>The remote values that the game knows, and what each is at present.</summary>
[SharedByCopies]
public sealed class RemoteConfigData
{
    public required List<RemoteConfigEntry> RemoteConfigList;
    public Dictionary<string, object> RemoteConfigDict = [];
    public int ad_type;

    /// <param name="message">What is wrong with the first entry that is; empty if none is.</param>
    public static bool IsValidRemoteConfigList(List<RemoteConfigEntry> list, out string message)
    {
        var index = list.FindIndex(entry => entry.key is "" || !entry.IsValidDefaultValue());
        message = index < 0 ? ""
            : list[index].key is "" ? $"element {index} : name or default value MUST NOT EMPTY"
            : $"element {index} : default value IS INVALID";
        return index < 0;
    }

    /// <summary>Starts over from the defaults. An entry whose default is unreadable is absent until a fetch.</summary>
    public void SetDefaultValue()
    {
        RemoteConfigDict = [];
        foreach (var entry in RemoteConfigList)
            if (entry.TypedDefault is { } typed)
                Set(entry, typed);
    }

    public void Set(RemoteConfigEntry entry, object typed)
    {
        entry.SetValue(typed);
        RemoteConfigDict[entry.key] = typed;
    }
}
