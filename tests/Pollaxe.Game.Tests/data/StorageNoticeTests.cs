using Microsoft.Data.Sqlite;

namespace Pollaxe.Tests.Data;

public class StorageNoticeTests
{
    [Fact]
    public void ANewGameAfterDamageNamesTheKeptFile()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 500 } });
        game.Restart(whileClosed: folder => File.WriteAllText(folder.PreferencesFile, "not a database, not any more"))
            .Run(3);

        game.Sees("Your progress could not be read").Sees("preferences.db.damaged-1");
        game.Tap("Understood").Run(1).DoesNotSee("Your progress could not be read");
        Assert.True(File.Exists(Device.DataFolder.PreferencesFile + ".damaged-1"));
    }

    [Fact]
    public void ProgressThatCannotBeStoredIsToldOfOnceAWhileItLasts()
    {
        var game = Playthrough.AtHome();
        using var disk = new SqliteConnection($"Data Source={Device.DataFolder.PreferencesFile};Pooling=false");
        disk.Open();
        Jam(disk, true);

        GameController.instance.userProfile.AddCoin(100);
        game.Run(1).Sees("Progress cannot be saved").Sees(Device.DataFolder.PreferencesFile);
        game.Tap("Understood").Run(Prefs.RetrySeconds * 2).DoesNotSee("Progress cannot be saved");

        Jam(disk, false);
        game.Run(Prefs.RetrySeconds + 0.1f);
        Assert.Null(Prefs.Trouble);

        Jam(disk, true);
        GameController.instance.userProfile.AddCoin(100);
        game.Run(1).Sees("Progress cannot be saved");
    }

    static void Jam(SqliteConnection disk, bool jammed)
    {
        using var command = disk.CreateCommand();
        command.CommandText = jammed
            ? "CREATE TRIGGER jammed BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'jammed'); END"
            : "DROP TRIGGER jammed";
        command.ExecuteNonQuery();
    }
}
