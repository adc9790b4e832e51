namespace Pollaxe.Engine.Storage;

/// <summary>The folder of everything the game keeps. One running copy holds it until this is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "pollaxe.lock";

    /// <summary>What stands in for a byte that is not UTF-8 when a name is decoded.</summary>
    const char UndecodableByte = '\uFFFD';

    readonly FileStream hold;

    DataFolder(string path, FileStream hold) => (Path, this.hold) = (path, hold);

    public string Path { get; }

    public string PreferencesFile => PathOf("preferences.db");

    public string LogFile => PathOf("pollaxe.log");

    public string SettingsFile => PathOf("settings.json");

    /// <summary>Takes hold of the folder, and creates it if need be.</summary>
    /// <exception cref="StartException">
    /// Its name did not arrive whole, it cannot be written, or another running copy holds it.
    /// </exception>
    public static DataFolder Open(string path)
    {
        // A name that is not valid UTF-8 reaches the game with its bad bytes replaced, so it names another folder:
        // one that an earlier start may even have made, and started a fresh player in.
        if (path.Contains(UndecodableByte))
        {
            throw new StartException(
                $"Cannot tell which data folder is meant: its name, \"{path}\", is not valid UTF-8. Rename the folder, "
                + "or name another.");
        }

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
