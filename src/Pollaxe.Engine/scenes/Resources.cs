namespace Pollaxe.Engine;

/// <summary>Templates and data assets by path, whatever its case. Each is made at its first use, then shared.</summary>
public static class Resources
{
    static readonly SortedDictionary<string, Lazy<object>> assets = new(StringComparer.OrdinalIgnoreCase);

    public static IEnumerable<string> Paths => assets.Keys;

    public static void Add(string path, Func<object> make) => assets.Add(path, new(make, isThreadSafe: false));

    /// <summary>Puts an asset at a path, whether or not another is there.</summary>
    public static void Replace(string path, object asset) => assets[path] = new(asset);

    /// <summary>The asset at a path that may well be empty.</summary>
    public static T? TryLoad<T>(string path) where T : class => assets.GetValueOrDefault(path)?.Value as T;

    /// <summary>The asset at the path. A missing one is recorded as a fault and gives null.</summary>
    public static T? Load<T>(string path) where T : class
    {
        var asset = TryLoad<T>(path);
        if (asset is null)
            Faults.Record($"There is no {typeof(T).Name} at \"{path}\".");
        return asset;
    }

    /// <summary>Instantiates the template at the path, which must exist, and returns its root's component.</summary>
    public static T Instantiate<T>(string path, SceneObject? parent = null) where T : class =>
        (TryLoad<Template>(path) ?? throw new InvalidOperationException($"There is no template at \"{path}\"."))
            .Instantiate(parent).Require<T>();
}
