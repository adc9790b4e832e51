using Microsoft.Data.Sqlite;

namespace Pollaxe.Driver;

public sealed partial class Playthrough
{
    /// <summary>
    /// Every preference as the database holds it after the last frame's commit: ints, floats and texts, in the form
    /// that <see cref="Setup.Stored"/> takes, so that a profile can be carried into another game.
    /// </summary>
    public SortedDictionary<string, object> StoredPreferences()
    {
        var options = new SqliteConnectionStringBuilder
        {
            DataSource = folder.PreferencesFile,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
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
