namespace Pollaxe.Data.Saves;

// Only a phone has further places to try. Everywhere else the one root is the data folder.
public static partial class SaveGameSystem
{
    static IReadOnlyList<string>? _persistentDataPaths;

    public static string? persistentDataPath => persistentDataPaths.FirstOrDefault();

    /// <summary>The roots that can take files, best first. They are looked for once.</summary>
    public static IReadOnlyList<string> persistentDataPaths => _persistentDataPaths ??=
    [
        .. new[] { persistentDataPathInternal, persistentDataPathExternal, Device.DataFolder.Path }
            .OfType<string>().Distinct(),
    ];

    static string? persistentDataPathInternal => OperatingSystem.IsAndroid()
        ? GetPersistentDataPath("storage", "emulated", "0", "Android", "data", Device.AppId, "files")
            ?? GetPersistentDataPath("data", "data", Device.AppId, "files")
        : Device.DataFolder.Path;

    static string? persistentDataPathExternal => OperatingSystem.IsAndroid()
        ? GetPersistentDataPath("storage", "sdcard0")
            ?? GetPersistentDataPath("storage", "sdcard1")
            ?? GetPersistentDataPath("mnt", "sdcard")
        : null;

    /// <summary>The folder with these names from the file system's root, if it can be made and written to.</summary>
    static string? GetPersistentDataPath(params string[] components)
    {
        var path = Path.DirectorySeparatorChar + Path.Join(components);
        if (!Directory.Exists(Path.GetDirectoryName(path)) || !Try(() => EnsureDirectory(path)))
            return null;
        if (IsDirectoryWritable(path))
            return path;
        FunctionHelper.ShowDebugWarning("persistent data path not writable: " + path);
        return null;
    }

    static bool IsDirectoryWritable(string directory) => Try(() =>
        File.Create(Path.Join(directory, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose());
}
