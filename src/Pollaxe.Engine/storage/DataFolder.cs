namespace Pollaxe.Engine.Storage;

/// <summary>The folder of everything the game keeps. One running copy holds it until this is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "pollaxe.lock";

    readonly FileStream hold;

    DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public string PreferencesFile => PathOf("preferences.db");

    public string LogFile => PathOf("pollaxe.log");

    public string SettingsFile => PathOf("settings.json");

    /// <summary>Takes hold of the folder, and creates it if need be.</summary>
    /// <exception cref="StartException">It cannot be written, or another running copy holds it.</exception>
    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            var hold = Hold(path);
            ProveWritable(path, hold);
            return new DataFolder(path, hold);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"Cannot write to the data folder {path}: {error.Message}", error);
        }
    }

    public string PathOf(string fileName) => System.IO.Path.Join(Path, fileName);

    public void Dispose() => hold.Dispose();

    static FileStream Hold(string folder)
    {
        var path = System.IO.Path.Join(folder, LockName);
        var existed = File.Exists(path);
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (existed)
        {
            throw new StartException($"Another copy of the game is using the data folder {folder}.", error);
        }
    }

    static void ProveWritable(string folder, FileStream hold)
    {
        try
        {
            File.Create(System.IO.Path.Join(folder, LockName + ".probe"), 0, FileOptions.DeleteOnClose).Dispose();
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }
}
