/*
 * Runs the game as a child process and judges it by its exit code, its words and what it leaves on
 * disk. A typical test prepares the data folder and calls Refuses, which goes through Start to
 * Run; tests that need a shell or another user hand Run a command of their own. Run takes the
 * display away, so "no display" is the sign that a start got past the checks of its folder and
 * settings.
 */
using System.Diagnostics;

namespace Pollaxe.Desktop.Tests;

/// <summary>Starts the real executable, in ways that end before a window opens.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pollaxe-").FullName;
    /// <summary>
    /// Stands for the player's other files: links lead here, and a test can tell whether the game
    /// followed them.
    /// </summary>
    readonly string outside = Directory.CreateTempSubdirectory("pollaxe-outside-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void AnUnknownOptionGetsTheUsage()
    {
        var (exitCode, said) = Start("--fast");
        Assert.NotEqual(0, exitCode);
        Assert.Contains("--data <DIR>", said);
    }

    [Fact]
    public void WithoutADisplayItSaysSoAlsoInTheLog()
    {
        var log = Path.Join(folder, "pollaxe.log");
        // The old text lacks the words looked for, so finding them shows that this run wrote to
        // the log.
        File.WriteAllText(log, "the last run's log");
        Refuses("no display");
        Assert.Contains("no display", File.ReadAllText(log));
    }

    [Fact]
    public void AMalformedSettingsFileIsNamedWithThePlace()
    {
        File.WriteAllText(Path.Join(folder, "settings.json"), "{\n  oops\n}");
        Refuses("settings.json, line 2");
        Assert.Contains("settings.json, line 2", File.ReadAllText(Path.Join(folder, "pollaxe.log")));
    }

    [Fact]
    public void SettingsThatAreNoRegularFileAreRefusedUnread()
    {
        // Nobody writes to this pipe, so merely opening it to read would wait until Run gives up
        // after a minute.
        Make("mkfifo", Path.Join(folder, "settings.json"));
        Refuses("settings.json: this is not a regular file");
    }

    [Fact]
    public void HugeSettingsAreRefusedUnread()
    {
        // Sparse, so that it takes no room on the disk.
        using (var huge = File.Create(Path.Join(outside, "huge.json")))
            huge.SetLength(3L << 30);
        // The link is followed for the size: the 3 GB in the message are those of its target.
        File.CreateSymbolicLink(Path.Join(folder, "settings.json"), Path.Join(outside, "huge.json"));
        Refuses("settings.json: at 3 GB this is far larger than settings can be");
    }

    [Theory]
    [InlineData("to a file")]
    [InlineData("to nothing")]
    [InlineData("hard")]
    public void NoLinkInTheFolderLeadsTheGameOutOfIt(string link)
    {
        string[] names = ["pollaxe.lock.probe", "pollaxe.log", "pollaxe.lock"];
        foreach (var name in names)
        {
            var target = Path.Join(outside, name);
            // A link to nothing has no target yet. Writing through it would create one, which
            // shows up as a new name outside.
            if (link != "to nothing")
                File.WriteAllText(target, "not the game's");
            // A hard link is the same file under a second name, with nothing in it that points
            // elsewhere. Emptying or writing it in place would change the file outside, so the
            // game has to put a new file at the name.
            if (link == "hard")
                Make("ln", target, Path.Join(folder, name));
            else
                File.CreateSymbolicLink(Path.Join(folder, name), target);
        }
        var before = Everything(outside);

        Refuses("no display");

        // Together these show that the log was written, but to a file of the folder's own and not
        // through the link.
        Assert.Equal(before, Everything(outside));
        Assert.Contains("no display", File.ReadAllText(Path.Join(folder, "pollaxe.log")));
    }

    [Theory]
    [InlineData("pollaxe.log")]
    [InlineData("pollaxe.lock")]
    [InlineData("pollaxe.lock.probe")]
    public void APipeInPlaceOfTheGamesOwnFileIsNotWaitedOn(string name)
    {
        Make("mkfifo", Path.Join(folder, name));
        Refuses("no display");
        // Reading here also needs the pipe to be gone from the log's name, as a pipe without a
        // writer would keep this test waiting.
        Assert.Contains("no display", File.ReadAllText(Path.Join(folder, "pollaxe.log")));
    }

    [Theory]
    [InlineData("pollaxe.log")]
    [InlineData("pollaxe.lock")]
    [InlineData("pollaxe.lock.probe")]
    public void AFolderInPlaceOfAFileOfTheGamesIsNamedAsOne(string name)
    {
        Directory.CreateDirectory(Path.Join(folder, name));
        Refuses($"{name}: a folder has its name. Move that folder out of the way");
    }

    [Fact]
    public void AnEmptyDataFolderIsRefusedInWords()
    {
        var (exitCode, said) = Start("--data", "");
        Assert.Equal(1, exitCode);
        Assert.Equal("The data folder needs a name: put one after --data, or leave --data out.", said.Trim());
    }

    [Fact]
    public void ADataFolderWhoseNameIsNotUtf8IsNotTakenForAnother()
    {
        // What the name is decoded to, as an earlier start may have made it.
        var decoded = Directory.CreateDirectory(Path.Join(folder, "old\uFFFDprogress")).FullName;

        // Only a shell can hand over a name that is not UTF-8.
        var game = typeof(Window).Assembly.Location;
        // Octal 377 is the byte 0xFF, which no UTF-8 text contains; decoding turns it into U+FFFD
        // and so into the name of the folder made above. The shell fills $0 and $1 from the
        // arguments after the script, and exec puts the game in the shell's place, so the exit
        // code is the game's.
        var (exitCode, said) = Run(new ProcessStartInfo(
            "sh", ["-c", """exec dotnet "$0" --data "$1/old$(printf '\377')progress" """, game, folder]));
        Assert.Equal(1, exitCode);
        Assert.Contains("is not valid UTF-8", said);
        // The game may neither use the folder with the decoded name nor make another beside it.
        Assert.Equal([decoded], Directory.GetFileSystemEntries(folder));
        Assert.Empty(Directory.GetFileSystemEntries(decoded));
    }

    [Fact]
    public void ARefusalThatTheTerminalCannotTakeIsStillKeptInTheLog()
    {
        var game = typeof(Window).Assembly.Location;
        // Each write to /dev/full fails as on a full disk, so the reason cannot reach standard
        // error and has to be found in the log.
        var (exitCode, _) = Run(new ProcessStartInfo(
            "sh", ["-c", """exec dotnet "$0" --data "$1" 2>/dev/full""", game, folder]));
        Assert.Equal(1, exitCode);
        Assert.Contains("no display", File.ReadAllText(Path.Join(folder, "pollaxe.log")));
    }

    [Fact]
    public void AUsageThatTheTerminalCannotTakeEndsInOrder()
    {
        var game = typeof(Window).Assembly.Location;
        var (exitCode, _) = Run(new ProcessStartInfo(
            "sh", ["-c", """exec dotnet "$0" --fast 2>/dev/full >/dev/full""", game]));
        // An unhandled exception from the failed writes would end the process with a different
        // code.
        Assert.Equal(1, exitCode);
    }

    [Fact]
    public void ASecondCopyLeavesTheFirstOnesFilesAlone()
    {
        // This process plays the first copy: it holds the lock until the end of the test, so the
        // child finds the folder taken.
        using var held = DataFolder.Open(folder);
        File.WriteAllText(held.LogFile, "the first copy's log");
        Refuses("Another copy");
        Assert.Equal("the first copy's log", File.ReadAllText(held.LogFile));
    }

    [Theory]
    [InlineData(false, "no display")]
    [InlineData(true, "Another copy")]
    public void ALockThatThePlayerCannotWriteIsReplacedUnlessAnotherCopyHoldsIt(bool held, string reason)
    {
        if (OperatingSystem.IsWindows())
            return;

        // As a run of the game as another user leaves it.
        var lockFile = Path.Join(folder, "pollaxe.lock");
        // The lock is taken before the mode changes, because opening it needs the right to write.
        // Without a holder, an empty file stands in its place.
        using var other = held ? DataFolder.Open(folder) : null;
        if (!held)
            File.WriteAllText(lockFile, "");
        File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);

        // The superuser may write any file, so the game is run as nobody, in a folder that anybody may write.
        var game = typeof(Window).Assembly.Location;
        ProcessStartInfo start = new("dotnet", [game, "--data", folder]);
        if (Environment.IsPrivilegedProcess)
        {
            // A temporary folder is open to its owner alone. To replace a lock that it cannot
            // write, the other user needs the right to write in the folder itself.
            File.SetUnixFileMode(folder, (UnixFileMode)Convert.ToInt32("777", 8));
            start = new("setpriv", ["--reuid=65534", "--regid=65534", "--clear-groups", "dotnet", game, "--data", folder]);
        }

        var (exitCode, said) = Run(start);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
    }

    /// <summary>
    /// Expects a start on the folder to end with code 1 and one line that holds the reason, so a
    /// stack trace or a second message fails too. The absence of preferences.db shows that the
    /// start ended before the player's data was created.
    /// </summary>
    void Refuses(string reason)
    {
        var (exitCode, said) = Start("--data", folder);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
        Assert.False(File.Exists(Path.Join(folder, "preferences.db")));
    }

    /// <summary>Makes what .NET cannot: a named pipe, or a hard link.</summary>
    static void Make(string tool, params string[] arguments)
    {
        // Waits for the tool, so that the pipe or link is there before the game looks for it.
        using var made = Process.Start(tool, arguments);
        made.WaitForExit();
        Assert.Equal(0, made.ExitCode);
    }

    /// <summary>Every name below the folder, with what its file holds.</summary>
    static string[] Everything(string folder) =>
    [
        .. Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(path => $"{path}: {(File.Exists(path) ? File.ReadAllText(path) : "")}"),
    ];

    /// <summary>
    /// Passes dotnet the assembly that holds Window, which is the game itself.
    /// </summary>
    static (int ExitCode, string Said) Start(params string[] arguments) =>
        Run(new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, .. arguments]));

    static (int ExitCode, string Said) Run(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        // SDL has no video driver of this name, so it fails to start even on a machine with a
        // screen.
        start.Environment["SDL_VIDEODRIVER"] = "none";
        using var process = Process.Start(start)!;
        // A game that opens its window, or waits on a pipe, does not end by itself. It is killed
        // after a minute, so that the test fails instead of hanging.
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail("The game started.");
        }
        return (process.ExitCode, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
    }
}
