using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pollaxe.Engine.Storage;

/// <summary>
/// The SQLite database behind <see cref="Prefs"/>. While it can be written the game holds it alone, so that no other
/// program waits on it or keeps the game waiting, and the journal's index stays in memory rather than in a file that
/// another program could take away. A file that holds anything but the game's own table and what only speeds up a
/// search of it is damaged: what a profile carries never runs.
/// </summary>
sealed partial class PreferenceFile : IDisposable
{
    const int CorruptCode = 11;
    const int NotADatabaseCode = 26;
    const int GenericErrorCode = 1;
    const int BusyCode = 5;
    const int LockedCode = 6;
    const int ReadOnlyCode = 8;
    const int InputOutputCode = 10;
    const int FullCode = 13;
    const int CannotOpenCode = 14;

    /// <summary>The journal is folded back into the file after this many pages, and then cut to its limit.</summary>
    public const int JournalPages = 32;

    public const long JournalLimit = 256 * 1024;

    /// <summary>
    /// A profile, its journal counted in, that is larger is damaged, and is never read: it would all be taken into
    /// memory. A player's progress is some kilobytes (stars and scores of every level, the hangar, the friends' best,
    /// the lists that the servers sent), and a thousand times that is still far below this.
    /// </summary>
    internal const long LargestFile = 16 << 20;

    /// <summary>
    /// The longest name of a file that SQLite opens, in bytes. The longest that it makes of the profile's name is its
    /// rollback journal's.
    /// </summary>
    internal const int LongestName = 512;

    /// <summary>
    /// The files that SQLite keeps beside the profile: the journal of a file in WAL mode and its index, and the journal
    /// of one that is not yet, as a profile made outside the game is at its first start.
    /// </summary>
    static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>SQLite turns a float that is not a number into NULL.</summary>
    static readonly StoredValue NotANumber = new(Float: float.NaN);

    readonly string path;

    /// <summary>Held while the file can be written; null while it is read-only or in use by another program.</summary>
    SqliteConnection? connection;

    PreferenceFile(string path) => this.path = path;

    /// <summary>The connection that writes, for tests that look inside or jam it.</summary>
    internal SqliteConnection? Connection => connection;

    /// <summary>
    /// Opens or creates the database and reads it all. A damaged one is set aside for a fresh one. A file that is
    /// read-only or in use by another program is read, and written once a later try finds it free.
    /// </summary>
    /// <param name="setAside">Where a damaged file was kept, or null.</param>
    /// <exception cref="StartException">The file cannot be opened or read, in words for the player.</exception>
    public static PreferenceFile Open(string path, Dictionary<string, StoredValue> values, out string? setAside)
    {
        setAside = null;
        RefuseLongName(path);
        RefuseWhatIsNoFile(path);
        RemoveEmpty(path);
        try
        {
            try
            {
                return Load(path, values);
            }
            catch (SqliteException error) when (IsDamage(error))
            {
                setAside = SetAside(path);
                Log.Error($"{path} is damaged ({error.Message}) and was kept as {setAside}. Starting afresh.");
                values.Clear();
                return Load(path, values);
            }
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException)
        {
            throw new StartException(Refusal(path, error), error);
        }
    }

    /// <summary>Stores all of the changes or none. Never waits for another program.</summary>
    /// <param name="quietly">Leaves a failure out of the log, as one that goes on failing is there already.</param>
    /// <returns>Null when stored; else what stopped it, in words for the player, naming the file.</returns>
    public string? TryWrite(bool clearFirst, Dictionary<string, StoredValue> changes, bool quietly = false)
    {
        try
        {
            connection ??= ConnectChecked(path);
            using var transaction = connection.BeginTransaction();
            if (clearFirst)
                Execute(connection, "DELETE FROM preferences");

            using var command = Command(connection, "INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
            var keyParameter = command.Parameters.AddWithValue("$key", null);
            var valueParameter = command.Parameters.AddWithValue("$value", null);
            foreach (var (key, value) in changes)
            {
                keyParameter.Value = key;
                valueParameter.Value = ToColumn(value);
                command.ExecuteNonQuery();
            }

            transaction.Commit();
            return null;
        }
        catch (SqliteException error)
        {
            // A file that could not be written is opened anew at the next try, which finds out whether it can now.
            if (IsUnwritable(error))
            {
                connection?.Dispose();
                connection = null;
            }

            if (!quietly)
                Log.Error($"The preferences could not be stored, and will be tried again: {error.Message}");
            return $"{path} {Cause(error)}.";
        }
    }

    public void Dispose()
    {
        connection?.Dispose();
        connection = null;
    }

    static string Cause(SqliteException error) => error.SqliteErrorCode switch
    {
        ReadOnlyCode => "is read-only",
        FullCode => "cannot grow: the disk is full",
        BusyCode or LockedCode => "is in use by another program",
        InputOutputCode or CannotOpenCode => "cannot be written to the disk",
        _ => $"cannot be written ({error.Message.TrimEnd('.')})",
    };

    /// <summary>Why the start cannot go on, and what the player can do about it.</summary>
    static string Refusal(string path, Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: BusyCode or LockedCode } =>
            $"Your progress is kept in {path}, and another program is using that file. Close the program, then "
            + "start the game again.",
        SqliteException { SqliteErrorCode: FullCode } =>
            $"Your progress is kept in {path}, and the disk that holds it is full. Make some room on it, then start "
            + "the game again.",
        SqliteException { SqliteErrorCode: CannotOpenCode } =>
            $"Your progress is kept in {path}, and that file cannot be opened. Check that it is a file, and that the "
            + "game may read and write it, then start the game again.",
        _ => $"Your progress is kept in {path}, and that file cannot be opened ({error.Message.TrimEnd('.')}). "
            + "Check that the game may read and write it, then start the game again.",
    };

    /// <summary>
    /// What SQLite would only call "unable to open" a file whose name is too long, said in words that blame the
    /// folder's name.
    /// </summary>
    static void RefuseLongName(string path)
    {
        var over = System.Text.Encoding.UTF8.GetByteCount(path + "-journal") - LongestName;
        if (over <= 0)
            return;

        var folder = System.IO.Path.GetDirectoryName(path)!;
        var length = System.Text.Encoding.UTF8.GetByteCount(folder);
        throw new StartException(
            $"The name of the data folder {folder} is too long: it is {length} bytes long, and the game can keep your "
            + $"progress only in a folder whose name is at most {length - over} bytes long (a byte for each plain "
            + "letter, digit or slash). Move the folder to a shorter path, or name another, then start the game "
            + "again.");
    }

    /// <summary>What SQLite would only call "unable to open", said in words, before it tries.</summary>
    static void RefuseWhatIsNoFile(string path)
    {
        var folder = System.IO.Path.GetDirectoryName(path);
        var name = System.IO.Path.GetFileName(path);
        if (new FileInfo(path).LinkTarget is not null)
        {
            // A link would have the file, and the journal beside it, written in another folder.
            throw new StartException(
                $"Your progress is kept in {path}, but that is a link to another place, and the game writes nothing "
                + $"outside {folder}. Put the file itself there in place of the link, then start the game again.");
        }

        if (Directory.Exists(path))
        {
            throw new StartException(
                $"Your progress is kept in a file named {name}, but {path} is a folder. Move that folder out of "
                + $"{folder}, or rename it, then start the game again.");
        }

        foreach (var journal in Companions)
        {
            var info = new FileInfo(path + journal);
            var why = info.LinkTarget is not null
                ? $"a link to another place, and the game writes nothing outside {folder}"
                : Directory.Exists(info.FullName) ? "a folder" : null;
            if (why is not null)
            {
                throw new StartException(
                    $"The game keeps a journal of your progress in {info.FullName}, but that is {why}. Move it out "
                    + $"of {folder}, then start the game again.");
            }
        }
    }

    /// <summary>
    /// An empty file holds nothing to lose, and may be a named pipe, on which SQLite would wait for ever: a fresh one
    /// takes its place. One that cannot be removed is left to SQLite, as any other file is.
    /// </summary>
    static void RemoveEmpty(string path)
    {
        foreach (var suffix in (string[])["", .. Companions])
        {
            var info = new FileInfo(path + suffix);
            if (info is { Exists: true, Length: 0 })
            {
                try
                {
                    info.Delete();
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                }
            }
        }
    }

    static PreferenceFile Load(string path, Dictionary<string, StoredValue> values)
    {
        CheckSize(path);
        var file = new PreferenceFile(path);
        SqliteConnection? reader = null;
        try
        {
            try
            {
                file.connection = Connect(path, Judge);
                reader = file.connection;
            }
            catch (SqliteException error) when (IsUnwritable(error) && File.Exists(path))
            {
                // Read now, written later: the first commit tells the player, and each retry opens it anew.
                reader = OpenToRead(path);
                Judge(reader);
            }

            ReadInto(reader, values);
            if (reader != file.connection)
                reader.Dispose();
            return file;
        }
        catch
        {
            if (reader != file.connection)
                reader?.Dispose();
            file.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file alone, for writing, or fails at once.</summary>
    /// <param name="judge">
    /// Fails on a file that is not the game's, before anything is written to it: one that is set aside is the file
    /// that was found, byte for byte.
    /// </param>
    static SqliteConnection Connect(string path, Action<SqliteConnection> judge)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            if (raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new SqliteException("attempt to write a readonly database", ReadOnlyCode);

            // Each of these reports a held file at once, where a command would wait for it. The locking mode comes
            // before the first read, so that the journal's index is never a file.
            Run(connection, "PRAGMA locking_mode = EXCLUSIVE");
            Run(connection, "PRAGMA busy_timeout = 0");
            Run(connection, "PRAGMA trusted_schema = OFF");

            // The table is judged by its columns, and a check or a foreign key written into it would refuse what the
            // game stores. SQLite as the game ships it enforces foreign keys, where a database tool does not.
            Run(connection, "PRAGMA ignore_check_constraints = ON");
            Run(connection, "PRAGMA foreign_keys = OFF");

            // Closing folds the journal into the file, which a file that is not the game's must not have done. The
            // first read takes hold of the file, at once or not at all, for the judge's reads, which would wait.
            CheckpointOnClose(connection, false);
            Run(connection, "PRAGMA schema_version");
            judge(connection);
            CheckpointOnClose(connection, true);

            Run(connection, "PRAGMA journal_mode = WAL");
            Run(connection, "BEGIN IMMEDIATE");
            Run(connection, "COMMIT");
            Execute(connection, $"""
                PRAGMA synchronous = NORMAL;
                PRAGMA wal_autocheckpoint = {JournalPages};
                PRAGMA journal_size_limit = {JournalLimit};
                CREATE TABLE IF NOT EXISTS {OwnColumns};
                """);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Opens the file anew after it could not be written, to write only what is still the game's.</summary>
    static SqliteConnection ConnectChecked(string path) => Connect(path, CheckSchema);

    static void CheckpointOnClose(SqliteConnection connection, bool on)
    {
        var code = raw.sqlite3_db_config(connection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, on ? 0 : 1, out _);
        if (code != raw.SQLITE_OK)
            throw new SqliteException(raw.sqlite3_errstr(code).utf8_to_string(), code & 0xFF, code);
    }

    static SqliteConnection OpenToRead(string path)
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(options.ToString());
        try
        {
            connection.Open();
            Run(connection, "PRAGMA trusted_schema = OFF");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // The generic code is what a table of another shape gives.
    static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is CorruptCode or NotADatabaseCode or GenericErrorCode;

    static bool IsUnwritable(SqliteException error) =>
        error.SqliteErrorCode is ReadOnlyCode or BusyCode or LockedCode or InputOutputCode or CannotOpenCode;

    static string SetAside(string path)
    {
        // A name is free only where its journals' names are free too: one that a profile set aside earlier left behind
        // would stop the move halfway, the file here and its journal there, and then be deleted as a copy.
        string[] suffixes = ["", .. Companions];
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
            .First(p => !suffixes.Any(suffix => System.IO.Path.Exists(p + suffix)));
        foreach (var suffix in suffixes)
        {
            if (!File.Exists(path + suffix))
                continue;

            try
            {
                File.Move(path + suffix, aside + suffix);
            }
            catch
            {
                // A file that cannot be renamed, as an immutable one, is copied and then left where it is: the copy
                // would stay beside it, one more at every start.
                if (File.Exists(path + suffix))
                    File.Delete(aside + suffix);
                throw;
            }
        }

        return aside;
    }

    static object ToColumn(StoredValue value) =>
        value == NotANumber ? DBNull.Value : value.Integer ?? (object?)value.Float ?? value.Text!;

    static StoredValue FromColumn(object column) => column switch
    {
        long integer and >= int.MinValue and <= int.MaxValue => new StoredValue(Integer: (int)integer),
        double real => new StoredValue(Float: (float)real),
        string text => new StoredValue(Text: text),
        DBNull => NotANumber,
        _ => default,
    };

    /// <summary>Told before anything is read, as a profile that is read is read whole.</summary>
    static void CheckSize(string path)
    {
        var size = ((string[])["", "-wal"]).Select(suffix => new FileInfo(path + suffix))
            .Sum(file => file.Exists ? file.Length : 0);
        if (size > LargestFile)
        {
            throw new SqliteException(
                FormattableString.Invariant(
                    $"at {size / (double)(1 << 20):0.#} MB it is far larger than a player's progress can be"),
                CorruptCode);
        }
    }

    /// <summary>Fails on a file that holds anything but the game's own table, or is damaged.</summary>
    static void Judge(SqliteConnection connection)
    {
        CheckSchema(connection);
        CheckIntegrity(connection);
    }

    // Reading alone would miss a damaged index, which fails every later write.
    static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = Command(connection, "PRAGMA integrity_check(1)");
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, CorruptCode);
    }

    static void ReadInto(SqliteConnection connection, Dictionary<string, StoredValue> values)
    {
        using var command = Command(connection, "SELECT key, value FROM preferences WHERE key IS NOT NULL");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
    }

    /// <summary>Runs a statement that must not wait: a held file fails it at once.</summary>
    static void Run(SqliteConnection connection, string sql)
    {
        var code = raw.sqlite3_exec(connection.Handle, sql, null, null, out var message);
        if (code != raw.SQLITE_OK)
            throw new SqliteException(message ?? raw.sqlite3_errstr(code).utf8_to_string(), code & 0xFF, code);
    }

    static void Execute(SqliteConnection connection, string sql)
    {
        using var command = Command(connection, sql);
        command.ExecuteNonQuery();
    }

    static SqliteCommand Command(SqliteConnection connection, string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
