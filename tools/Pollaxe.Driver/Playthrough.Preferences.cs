using Microsoft.Data.Sqlite;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>
    /// Makes every commit fail, or lets them succeed again, as a disk would that cannot be written for a while. It goes
    /// through the game's own connection, since no other can open the file while the game holds it.
    /// </summary>
    public Playthrough JamStore(bool jammed)
    {
        var connection = Prefs.File?.Connection ?? throw Failure("The store is not open for writing.");
        using var command = connection.CreateCommand();
        command.CommandText = jammed
            ? "CREATE TRIGGER jammed BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'jammed'); END"
            : "DROP TRIGGER jammed";
        command.ExecuteNonQuery();
        return this;
    }

    /// <summary>
    /// Every preference as the database holds it after the last frame's commit: ints, floats and texts, in the form
    /// that <see cref="Setup.Stored"/> takes, so that a profile can be carried into another game.
    /// </summary>
    public SortedDictionary<string, object> StoredPreferences()
    {
        // The running game holds the file alone, so this reads a copy of it and of its journal, which is what a
        // start after a crash would find.
        var copy = Directory.CreateTempSubdirectory("pollaxe-stored-");
        try
        {
            var file = Path.Join(copy.FullName, "preferences.db");
            foreach (var suffix in (string[])["", "-wal"])
            {
                if (File.Exists(folder.PreferencesFile + suffix))
                    File.Copy(folder.PreferencesFile + suffix, file + suffix);
            }

            return Read(file);
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    static SortedDictionary<string, object> Read(string file)
    {
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, value FROM preferences WHERE value IS NOT NULL";
        using var rows = command.ExecuteReader();

        var stored = new SortedDictionary<string, object>(StringComparer.Ordinal);
        while (rows.Read())
        {
            stored[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => (int)integer,
                double real => (float)real,
                var text => (string)text,
            };
        }
        return stored;
    }
}
