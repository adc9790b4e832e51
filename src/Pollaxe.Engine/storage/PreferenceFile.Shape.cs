using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Pollaxe.Engine.Storage;

/// <summary>
/// The game's table is judged by its columns, as the same table may be typed in many ways: in lower case, with its
/// names quoted, on several lines. Beside it a file may hold what runs nothing of the file's: the statistics that a
/// database tool's ANALYZE leaves, and indexes of plain columns, which only speed up a search. A trigger or a view
/// would run what the file says whenever the game stores or reads, and any other table is none of the game's.
/// </summary>
sealed partial class PreferenceFile
{
    const string OwnTable = "preferences";

    const string OwnColumns = OwnTable + "(key TEXT PRIMARY KEY, value)";

    /// <summary>What ANALYZE keeps, which only guides the order in which SQLite searches.</summary>
    static readonly string[] Statistics = ["sqlite_stat1", "sqlite_stat4"];

    /// <summary>The columns of the game's table, in their order: a text key, and a value of any kind.</summary>
    static readonly (string Name, string Type, bool Key)[] OwnShape = [("key", "TEXT", true), ("value", "", false)];

    /// <summary>SQLite's own collation, which compares keys byte for byte.</summary>
    const string ExactCollation = "BINARY";

    static void CheckSchema(SqliteConnection connection)
    {
        using var command = Command(connection, "SELECT type, name, tbl_name FROM sqlite_schema ORDER BY type, name");
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            var (type, name, table) = (rows.GetString(0), rows.GetString(1), rows.GetString(2));
            var isOwn = type == "table" && NamesAlike(name, OwnTable);
            var kept = type switch
            {
                "table" when isOwn => HasOwnShape(connection),
                "table" => Statistics.Contains(name),
                "index" when NamesAlike(table, OwnTable) => IsPlainIndex(connection, name),
                _ => false,
            };
            if (!kept)
            {
                var article = type is "index" ? "an" : "a";
                var whose = isOwn || type == "index" && NamesAlike(table, OwnTable)
                    ? " in a shape that is none of the game's"
                    : ", which is none of the game's";
                throw new SqliteException($"it holds {article} {type} named \"{name}\"{whose}", CorruptCode);
            }
        }
    }

    /// <summary>
    /// Whether the game's table has its columns' names, declared types, key and collation. A collation that merges
    /// keys, a column type that turns texts into numbers, a value that may not be empty or a column worked out from
    /// the others would change what is stored. The checks and foreign keys that a table may carry never run: see
    /// <see cref="Connect"/>.
    /// </summary>
    static bool HasOwnShape(SqliteConnection connection)
    {
        using var command = Command(connection, $"""
            SELECT name, type, pk, "notnull", hidden FROM pragma_table_xinfo('{OwnTable}') ORDER BY cid
            """);
        using var rows = command.ExecuteReader();
        foreach (var own in OwnShape)
        {
            if (!rows.Read())
                return false;
            var (name, type, key, notNull, hidden) =
                (rows.GetString(0), rows.GetString(1), rows.GetInt64(2), rows.GetInt64(3), rows.GetInt64(4));
            if (!NamesAlike(name, own.Name) || !NamesAlike(type, own.Type) || key != (own.Key ? 1 : 0) || hidden != 0
                || (notNull != 0 && !own.Key) || Collation(connection, name) is not ExactCollation)
                return false;
        }
        return !rows.Read();
    }

    static string? Collation(SqliteConnection connection, string column)
    {
        var code = raw.sqlite3_table_column_metadata(
            connection.Handle, "main", OwnTable, column, out _, out var collation, out _, out _, out _);
        return code == raw.SQLITE_OK ? collation?.ToUpperInvariant() : null;
    }

    /// <summary>
    /// An index of the game's table that only speeds up a search: the key's own, or one of plain columns that holds
    /// every row. One that is unique would refuse values, and one of an expression would work it out at every write.
    /// </summary>
    static bool IsPlainIndex(SqliteConnection connection, string index)
    {
        using var list = Command(
            connection, $"SELECT \"unique\", origin, partial FROM pragma_index_list('{OwnTable}') WHERE name = $index");
        list.Parameters.AddWithValue("$index", index);
        using (var rows = list.ExecuteReader())
        {
            if (!rows.Read())
                return false;
            if (rows.GetString(1) == "pk")
                return true;
            if (rows.GetString(1) != "c" || rows.GetInt64(0) != 0 || rows.GetInt64(2) != 0)
                return false;
        }

        // An expression stands in the list of an index's columns as column -2.
        using var columns = Command(
            connection, "SELECT count(*) FROM pragma_index_xinfo($index) WHERE key AND cid < 0");
        columns.Parameters.AddWithValue("$index", index);
        return columns.ExecuteScalar() is 0L;
    }

    /// <summary>SQLite's names match whatever their case, though only in the letters A to Z.</summary>
    static bool NamesAlike(string name, string own) =>
        name.All(char.IsAscii) && string.Equals(name, own, StringComparison.OrdinalIgnoreCase);
}
