namespace Pollaxe.Engine.Storage;

/// <summary>The folder of everything the game keeps. One running copy holds it until this is disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "pollaxe.lock";

    const string ProbeName = LockName + ".probe";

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
            var reason = ((string[])[LockName, ProbeName]).Select(name => System.IO.Path.Join(path, name))
                .FirstOrDefault(Directory.Exists) is { } taken
                ? $"{taken}: a folder has its name. Move that folder out of the way, and start again."
                : error.Message;
            throw new StartException($"Cannot write to the data folder {path}: {reason}", error);
        }
    }

    public string PathOf(string fileName) => System.IO.Path.Join(Path, fileName);

    public void Dispose() => hold.Dispose();

    /// <summary>Starts the log anew, unbuffered, so that the last lines before a crash are there.</summary>
    /// <exception cref="IOException">Its name stands for a folder, or cannot be taken.</exception>
    public FileStream CreateLog() => Afresh(LogFile, FileShare.Read, FileOptions.None);

    /// <summary>
    /// Writes a whole file in place of whatever stands under its name. It is written aside and then moved over, so a
    /// failure halfway leaves the old file whole, and a link under either name is replaced, never written through.
    /// </summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> contents)
    {
        var fresh = path + ".new";
        using (var file = Afresh(fresh, FileShare.None, FileOptions.None))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }
        File.Move(fresh, path, overwrite: true);
    }

    /// <summary>
    /// A new, empty file in place of whatever stood under its name, which is neither followed nor waited on: a link
    /// goes and its target stays as it was, and so does a named pipe, unopened.
    /// </summary>
    static FileStream Afresh(string path, FileShare share, FileOptions options)
    {
        File.Delete(path);

        // Made only where nothing stands, which never follows a link either.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize: 0, options);
    }

    static FileStream Hold(string folder)
    {
        var path = System.IO.Path.Join(folder, LockName);

        // No copy of the game holds a link, so one is replaced rather than followed.
        if (new FileInfo(path).LinkTarget is not null)
            return Afresh(path, FileShare.None, FileOptions.None);
        try
        {
            return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another copy's, or an earlier run's.
        }

        FileStream held;
        try
        {
            // For reading and writing, as a named pipe opened for either alone would wait for the other.
            held = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error)
        {
            throw TakenBy(folder, error);
        }
        catch (UnauthorizedAccessException)
        {
            // Left by a run as another user, whose copy may still be running.
            RefuseIfHeld(path, folder);
            return Afresh(path, FileShare.None, FileOptions.None);
        }
        if (held.CanSeek)
            return held;

        // A named pipe or a device, which no copy of the game holds either.
        held.Dispose();
        return Afresh(path, FileShare.None, FileOptions.None);
    }

    static StartException TakenBy(string folder, IOException error) =>
        new($"Another copy of the game is using the data folder {folder}.", error);

    /// <summary>
    /// Whether another copy holds a lock that this one may read but not write. One that may not be read either can
    /// only be replaced, and so can a named pipe, which would keep a reader waiting for a writer.
    /// </summary>
    static void RefuseIfHeld(string path, string folder)
    {
        if (RegularFile.Exists(path) is false)
            return;
        try
        {
            new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        }
        catch (IOException error)
        {
            throw TakenBy(folder, error);
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    static void ProveWritable(string folder, FileStream hold)
    {
        try
        {
            Afresh(System.IO.Path.Join(folder, ProbeName), FileShare.None, FileOptions.DeleteOnClose)
                .Dispose();
        }
        catch
        {
            hold.Dispose();
            throw;
        }
    }
}
