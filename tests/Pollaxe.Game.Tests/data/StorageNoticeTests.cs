/*
 * Plays the game with a damaged or jammed preferences database and checks which notices the player
 * sees. Damage is done to the file while the game is closed, whereas JamStore makes writes fail
 * while it runs. Prefs retries a failed write on a timer, so the run lengths are chosen around
 * RetrySeconds.
 */
using Pollaxe.Content.Startup;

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
        var game = Playthrough.AtHome().JamStore(true);

        GameController.instance.userProfile.AddCoin(100);
        game.Run(1).Sees("Progress cannot be saved").Sees(Device.DataFolder.PreferencesFile);
        // Two retry periods pass with the store still jammed, so a retry that fails again must not
        // reopen the notice.
        game.Tap("Understood").Run(Prefs.RetrySeconds * 2).DoesNotSee("Progress cannot be saved");

        game.JamStore(false);
        // Just over one period lets the next retry succeed, which clears Trouble and makes the
        // later jam a new one that is told of again.
        game.Run(Prefs.RetrySeconds + 0.1f);
        Assert.Null(Prefs.Trouble);

        game.JamStore(true);
        GameController.instance.userProfile.AddCoin(100);
        game.Run(1).Sees("Progress cannot be saved");
    }

    [Fact]
    public void OneNoticeOpensAtATimeAndTheNextWaitsForIt()
    {
        var game = Playthrough.AtHome(new() { Stored = { ["COIN"] = 500 } });
        game.Restart(whileClosed: folder => File.WriteAllText(folder.PreferencesFile, "not a database")).Run(3);
        game.JamStore(true);
        GameController.instance.userProfile.AddCoin(100);
        game.Run(1).Sees("Your progress could not be read").DoesNotSee("Progress cannot be saved");

        game.Tap("Understood").Run(1).Sees("Progress cannot be saved").DoesNotSee("Your progress could not be read");
    }

    [Fact]
    public void AnIdleGameWritesNothing()
    {
        var game = Playthrough.AtHome().Run(3);
        var files = Directory.GetFiles(Device.DataFolder.Path, "preferences.db*");
        // ToList reads the times now; the lazy query would read them only after the run and
        // compare them with themselves.
        var before = files.Select(File.GetLastWriteTimeUtc).ToList();

        game.Run(60);

        Assert.Equal(before, files.Select(File.GetLastWriteTimeUtc));
    }

    [Theory]
    [InlineData("/home/player/.local/share/Pollaxe/preferences.db")]
    [InlineData(@"C:\Users\Player\AppData\Roaming\Pollaxe\preferences.db")]
    public void APathMayBreakAfterAnyFolder(string path)
    {
        // Counts zero-width spaces, which let a line wrap without showing. Both paths have six
        // separators and so need six.
        var breaks = StorageNotices.Breakable(path).Count(letter => letter == '\u200B');
        Assert.Equal(path.Count(letter => letter is '/' or '\\'), breaks);
    }
}
