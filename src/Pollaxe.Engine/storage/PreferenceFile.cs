using Microsoft.Data.Sqlite;

namespace Pollaxe.Engine.Storage;

/// <summary>The SQLite database behind <see cref="Prefs"/>.</summary>
sealed class PreferenceFile : IDisposable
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

    /// <summary>SQLite turns a float that is not a number into NULL.</summary>
    static readonly StoredValue NotANumber = new(Float: float.NaN);

    readonly SqliteConnection connection;
    readonly string path;

    PreferenceFile(string path)
    {
        this.path = path;
        var options = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(options.ToString());
    }

    /// <summary>Opens or creates the database and reads it all. A damaged one is set aside for a fresh one.</summary>
    /// <param name="setAside">Where a damaged file was kept, or null.</param>
    /// <exception cref="StartException">The file cannot be opened, read or written.</exception>
    public static PreferenceFile Open(string path, Dictionary<string, StoredValue> values, out string? setAside)
    {
        setAside = null;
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
            throw new StartException($"Cannot use {path}: {error.Message}", error);
        }
    }

    /// <summary>Stores all of the changes or none.</summary>
    /// <param name="quietly">Leaves a failure out of the log, as one that goes on failing is there already.</param>
    /// <returns>Null when stored; else what stopped it, in words for the player, naming the file.</returns>
    public string? TryWrite(bool clearFirst, Dictionary<string, StoredValue> changes, bool quietly = false)
    {
        try
        {
            using var transaction = connection.BeginTransaction();
            if (clearFirst)
                Execute("DELETE FROM preferences");

            using var command = Command("INSERT OR REPLACE INTO preferences VALUES ($key, $value)");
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
            if (!quietly)
                Log.Error($"The preferences could not be stored, and will be tried again: {error.Message}");
            return $"{path} {Cause(error)}.";
        }
    }

    static string Cause(SqliteException error) => error.SqliteErrorCode switch
    {
        ReadOnlyCode => "is read-only",
        FullCode => "cannot grow: the disk is full",
        BusyCode or LockedCode => "is in use by another program",
        InputOutputCode or CannotOpenCode => "cannot be written to the disk",
        _ => $"cannot be written ({error.Message.TrimEnd('.')})",
    };

    public void Dispose() => connection.Dispose();

    static PreferenceFile Load(string path, Dictionary<string, StoredValue> values)
    {
        var file = new PreferenceFile(path);
        try
        {
            file.connection.Open();
            file.Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS preferences(key TEXT PRIMARY KEY, value);
                """);
            file.CheckIntegrity();
            file.ReadInto(values);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // The generic code is what a table of another shape gives.
    static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is CorruptCode or NotADatabaseCode or GenericErrorCode;

    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(p => !File.Exists(p));
        foreach (var suffix in (string[])["", "-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                File.Move(path + suffix, aside + suffix);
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

    // Reading alone would miss a damaged index, which fails every later write.
    void CheckIntegrity()
    {
        using var command = Command("PRAGMA integrity_check(1)");
        if (command.ExecuteScalar() is string verdict and not "ok")
            throw new SqliteException(verdict, CorruptCode);
    }

    void ReadInto(Dictionary<string, StoredValue> values)
    {
        using var command = Command("SELECT key, value FROM preferences WHERE key IS NOT NULL");
        using var rows = command.ExecuteReader();
        while (rows.Read())
            values[rows.GetString(0)] = FromColumn(rows.GetValue(1));
    }

    void Execute(string sql)
    {
        using var command = Command(sql);
        command.ExecuteNonQuery();
    }

    SqliteCommand Command(string sql)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
