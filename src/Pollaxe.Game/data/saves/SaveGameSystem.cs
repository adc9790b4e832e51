using System.Runtime.Serialization;

namespace Pollaxe.Data.Saves;

/// <summary>The save files of the older land map, and raw files beside them. No name leads out of its folder.</summary>
public static partial class SaveGameSystem
{
    const string Extension = ".sav";

    /// <exception cref="ArgumentException">The name leads out of the data folder.</exception>
    public static string GetSavePath(string name) =>
        SavePath(name) ?? throw new ArgumentException($"\"{name}\" cannot name a save.", nameof(name));

    /// <summary>False for a record that cannot be serialised. A file that cannot be written throws.</summary>
    public static bool SaveGame(SaveGame saveGame, string name)
    {
        var path = GetSavePath(name);
        // The record is written out before the file is touched: a file opened first would be cut to nothing by a
        // record that then fails to serialise, and the land's progress would be lost with it.
        var bytes = new MemoryStream();
        try
        {
            SaveFormat.Write(bytes, saveGame);
        }
        catch (SerializationException failure)
        {
            FunctionHelper.ShowDebug(failure.Message);
            return false;
        }

        DataFolder.WriteWhole(path, bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
        return true;
    }

    /// <summary>Null when there is no such file, or it holds anything but a save.</summary>
    public static SaveGame? LoadGame(string name)
    {
        if (!DoesSaveGameExist(name))
            return null;
        try
        {
            using var file = File.OpenRead(GetSavePath(name));
            return SaveFormat.Read(file);
        }
        catch (Exception)
        {
            // The decoder has half a dozen ways to refuse a file, and they all mean the same here.
            return null;
        }
    }

    public static bool DoesSaveGameExist(string name) => File.Exists(SavePath(name));

    public static bool DeleteSaveGame(string name) => SavePath(name) is { } path && Try(() => File.Delete(path));

    /// <summary>The file's path in the first root that holds it.</summary>
    public static string? GetPersistentFile(string relativePath) => PathsOf(relativePath).FirstOrDefault(File.Exists);

    /// <summary>Writes over the file where it is, or else into the first root that takes it.</summary>
    public static bool SaveData(string relativePath, byte[] data)
    {
        if (GetPersistentFile(relativePath) is { } existing && TryWrite(existing, data))
            return true;
        if (PathsOf(relativePath).Any(path => TryWrite(path, data)))
            return true;
        FunctionHelper.ShowDebugWarning("couldn't save data to any persistent data path");
        return false;
    }

    static string? SavePath(string name) => Inside(Device.DataFolder.Path, name + Extension);

    static IEnumerable<string> PathsOf(string relativePath) =>
        persistentDataPaths.Select(root => Inside(root, relativePath)).OfType<string>();

    // A name is joined to its root only where it stays inside: joined as it stands, "../x" or a rooted path would
    // read, write or delete a file anywhere the game may reach.
    static string? Inside(string root, string relativePath)
    {
        if (relativePath == "" || relativePath.Contains('\0'))
            return null;
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(relativePath, folder);
        return path.Length > folder.Length && path.StartsWith(folder, StringComparison.Ordinal) ? path : null;
    }

    static bool TryWrite(string path, byte[] data)
    {
        try
        {
            EnsureDirectory(Path.GetDirectoryName(path)!);
            DataFolder.WriteWhole(path, data);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            FunctionHelper.ShowDebugWarning("couldn't save data to: " + path);
            FunctionHelper.ShowDebugException(failure);
            Try(() => File.Delete(path));
            return false;
        }
    }

    static void EnsureDirectory(string directory)
    {
        if (Directory.Exists(directory))
            return;
        FunctionHelper.ShowDebug("creating directory: " + directory);
        Directory.CreateDirectory(directory);
    }

    static bool Try(Action fileWork)
    {
        try
        {
            fileWork();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            FunctionHelper.ShowDebugException(failure);
            return false;
        }
    }
}
