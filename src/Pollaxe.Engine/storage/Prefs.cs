namespace Pollaxe.Engine.Storage;

/// <summary>
/// The stored integers, floats and texts, under exact keys. Reads come from memory, and a read of the wrong kind gives
/// the fallback. There is no flush: all changes of a frame are committed together at its end. A commit that fails is
/// tried again every <see cref="RetrySeconds"/> until it succeeds, with whatever has changed since, and once more when
/// the game closes.
/// </summary>
public static class Prefs
{
    public const float RetrySeconds = 2;

    static readonly Dictionary<string, StoredValue> values = new(StringComparer.Ordinal);
    static readonly Dictionary<string, StoredValue> changes = new(StringComparer.Ordinal);
    static PreferenceFile? file;
    static bool cleared;
    static bool commitDue;
    static float retryAt;

    /// <summary>Why what has changed cannot be stored, naming the file; null while everything is stored.</summary>
    public static string? Trouble { get; private set; }

    /// <summary>Where the file was kept that was found damaged at the start, so that a fresh one could begin.</summary>
    public static string? SetAside { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Integer ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => values.GetValueOrDefault(key).Float ?? fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new StoredValue(Integer: value));

    public static void SetFloat(string key, float value) => Set(key, new StoredValue(Float: value));

    public static void SetString(string key, string value) => Set(key, new StoredValue(Text: value));

    /// <summary>Changes a text that calls for no commit of its own: it is stored with the next one.</summary>
    public static void SetStringWithNext(string key, string value) =>
        Set(key, new StoredValue(Text: value), commitNow: false);

    public static void Clear()
    {
        values.Clear();
        changes.Clear();
        cleared = commitDue = true;
    }

    /// <summary>The open file, for tests that look inside it.</summary>
    internal static PreferenceFile? File => file;

    internal static void Open(string path)
    {
        file = PreferenceFile.Open(path, values, out var setAside);
        SetAside = setAside;
    }

    /// <summary>Stores what has changed, in one transaction. What could not be stored goes with the next try.</summary>
    /// <param name="final">Tries now, whatever the timer says, as the game is closing.</param>
    internal static void Commit(bool final = false)
    {
        // While storing fails, a change waits for the next try rather than making one of its own.
        var due = Trouble is null ? commitDue : final || Time.RealNow >= retryAt;
        if (!due || file is null)
            return;

        commitDue = false;
        if (file.TryWrite(cleared, changes, quietly: Trouble is not null) is { } failure)
        {
            Trouble = failure;
            retryAt = Time.RealNow + RetrySeconds;
            return;
        }

        if (Trouble is not null)
            Log.Info("The preferences are stored again.");
        Trouble = null;
        changes.Clear();
        cleared = false;
    }

    internal static void Close()
    {
        // What rides with the next commit goes with the last one.
        if (commitDue || cleared || changes.Count > 0)
        {
            commitDue = true;
            Commit(final: true);
            if (Trouble is { } trouble)
                Log.Error($"The game closed with progress that could not be stored, which is lost: {trouble}");
        }

        file?.Dispose();
        file = null;
        Trouble = null;
        changes.Clear();
        cleared = commitDue = false;
    }

    static void Set(string key, StoredValue value, bool commitNow = true)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;

        values[key] = changes[key] = value;
        commitDue |= commitNow;
    }
}

/// <summary>One preference. Exactly one of the three is set.</summary>
readonly record struct StoredValue(int? Integer = null, float? Float = null, string? Text = null);
