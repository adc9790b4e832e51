using Microsoft.Data.Sqlite;

namespace Pollaxe.Engine.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void EachValueSurvivesARestartAsItsOwnKindUnderItsExactKey()
    {
        Prefs.SetInt("RATE", int.MinValue);
        Prefs.SetInt("RATE ", 2);
        Prefs.SetFloat("rate", 3f);
        Prefs.SetFloat("tiny", 0.1f);
        Prefs.SetFloat("broken", float.NaN);
        Prefs.SetString("it's'); --", "007");
        Prefs.SetString("empty", "");

        game.Restart();

        Assert.Equal((int.MinValue, 2), (Prefs.GetInt("RATE"), Prefs.GetInt("RATE ")));
        Assert.Equal((3f, 0.1f, float.NaN), (Prefs.GetFloat("rate"), Prefs.GetFloat("tiny"), Prefs.GetFloat("broken")));
        Assert.Equal(("007", ""), (Prefs.GetString("it's'); --"), Prefs.GetString("empty", "absent")));
        Assert.Equal((-1, -1), (Prefs.GetInt("rate", -1), Prefs.GetInt("it's'); --", -1)));
        Assert.Equal((-1f, "-"), (Prefs.GetFloat("RATE", -1), Prefs.GetString("RATE", "-")));
    }

    [Fact]
    public void ClearingKeepsOnlyWhatIsWrittenAfterIt()
    {
        Prefs.SetInt("old", 1);
        Prefs.SetInt("again", 1);
        game.Step();
        Prefs.SetInt("unsaved", 1);
        Prefs.Clear();
        Prefs.SetInt("again", 1);

        game.Restart();

        Assert.Equal((false, false, true), (Prefs.Has("old"), Prefs.Has("unsaved"), Prefs.Has("again")));
    }

    [Fact]
    public void APriceAndItsGoodsAreStoredTogetherOrNotAtAll()
    {
        using var disk = OpenFromOutside();
        Prefs.SetInt("COIN", 500);
        Assert.Null(Query(disk, "SELECT value FROM preferences"));
        game.Step();

        // Fails the transaction half way, as a disk that fills up would.
        Query(disk, """
            CREATE TRIGGER full BEFORE INSERT ON preferences WHEN new.key = 'SHIP'
            BEGIN SELECT RAISE(ABORT, 'disk is full'); END
            """);
        Prefs.SetInt("COIN", 100);
        Prefs.SetInt("SHIP", 1);
        game.Step(5);
        Assert.Equal("COIN=500", Contents(disk));
        Assert.Single(game.Logged, line => line.Contains("disk is full"));

        Query(disk, "DROP TRIGGER full");
        Prefs.SetInt("VISITS", 1);
        game.Step();
        Assert.Equal("COIN=100 SHIP=1 VISITS=1", Contents(disk));
    }

    [Fact]
    public void AFailedCommitIsTriedAgainOnItsOwnTimerAndTheTroubleNamesTheFile()
    {
        using var disk = OpenFromOutside();
        Query(disk, "CREATE TRIGGER jammed BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'jammed'); END");
        Prefs.SetInt("COIN", 100);
        game.Step();
        Assert.Contains(Device.DataFolder.PreferencesFile, Prefs.Trouble);

        Query(disk, "DROP TRIGGER jammed");
        game.Run(Prefs.RetrySeconds + 0.1f);

        Assert.Equal(("COIN=100", null), (Contents(disk), Prefs.Trouble));
        Assert.Single(game.Logged, line => line.Contains("jammed"));
    }

    [Fact]
    public void AnUnchangedValueIsNotWritten()
    {
        using var disk = OpenFromOutside();
        Prefs.SetInt("COIN", 500);
        game.Step();
        var version = Query(disk, "PRAGMA data_version");

        Prefs.SetInt("COIN", 500);
        game.Step();

        Assert.Equal(version, Query(disk, "PRAGMA data_version"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    [InlineData(8192)]
    public void ADamagedFileIsSetAsideAndNeverOverwritten(int damagedOffset)
    {
        List<byte[]> damaged = [];
        for (var round = 0; round < 2; round++)
        {
            Prefs.SetInt("COIN", 500);
            game.Restart(whileClosed: folder =>
            {
                var bytes = File.ReadAllBytes(folder.PreferencesFile);
                bytes.AsSpan(damagedOffset, 32).Fill((byte)(0xF0 + round));
                File.WriteAllBytes(folder.PreferencesFile, bytes);
                damaged.Add(bytes);
            });
            Assert.False(Prefs.Has("COIN"));
        }

        var keptAside = Directory.GetFiles(Device.DataFolder.Path, "*.damaged-?").Order().ToList();
        Assert.Equal(keptAside[^1], Prefs.SetAside);
        Assert.Equal(damaged, keptAside.Select(File.ReadAllBytes));
        Assert.Equal(2, game.Logged.Count(line => line.Contains("is damaged")));
        Prefs.SetInt("COIN", 1);
        Assert.Equal(1, game.Restart().Stored("COIN"));
        Assert.Null(Prefs.SetAside);
    }

    [Fact]
    public void AFolderThatIsHeldOrCannotBeWrittenIsRefusedInOneLine()
    {
        var held = Assert.Throws<StartException>(() => DataFolder.Open(Device.DataFolder.Path));
        Assert.StartsWith("Another copy of the game", held.Message);

        var belowAFile = Path.Join(Device.DataFolder.PreferencesFile, "data");
        Assert.Contains(belowAFile, Assert.Throws<StartException>(() => DataFolder.Open(belowAFile)).Message);
    }

    static SqliteConnection OpenFromOutside()
    {
        var connection = new SqliteConnection($"Data Source={Device.DataFolder.PreferencesFile};Pooling=false");
        connection.Open();
        return connection;
    }

    static object? Contents(SqliteConnection disk) =>
        Query(disk, "SELECT group_concat(key || '=' || value, ' ') FROM (SELECT * FROM preferences ORDER BY key)");

    static object? Query(SqliteConnection disk, string sql)
    {
        using var command = new SqliteCommand(sql, disk);
        return command.ExecuteScalar();
    }
}
