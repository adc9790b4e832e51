using System.Diagnostics;

namespace Pollaxe.Desktop.Tests;

/// <summary>Starts the real executable, in ways that end before a window opens.</summary>
public sealed class CommandLineTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pollaxe-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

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
        using (var made = Process.Start("mkfifo", Path.Join(folder, "settings.json")))
            made.WaitForExit();
        Refuses("settings.json: this is not a regular file");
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
        var (exitCode, said) = Run(new ProcessStartInfo(
            "sh", ["-c", """exec dotnet "$0" --data "$1/old$(printf '\377')progress" """, game, folder]));
        Assert.Equal(1, exitCode);
        Assert.Contains("is not valid UTF-8", said);
        Assert.Equal([decoded], Directory.GetFileSystemEntries(folder));
        Assert.Empty(Directory.GetFileSystemEntries(decoded));
    }

    [Fact]
    public void ASecondCopyLeavesTheFirstOnesFilesAlone()
    {
        using var held = DataFolder.Open(folder);
        File.WriteAllText(held.LogFile, "the first copy's log");
        Refuses("Another copy");
        Assert.Equal("the first copy's log", File.ReadAllText(held.LogFile));
    }

    void Refuses(string reason)
    {
        var (exitCode, said) = Start("--data", folder);
        Assert.Equal(1, exitCode);
        Assert.Contains(reason, Assert.Single(said.Trim().Split('\n')));
        Assert.False(File.Exists(Path.Join(folder, "preferences.db")));
    }

    static (int ExitCode, string Said) Start(params string[] arguments) =>
        Run(new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, .. arguments]));

    static (int ExitCode, string Said) Run(ProcessStartInfo start)
    {
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["SDL_VIDEODRIVER"] = "none";
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail("The game started.");
        }
        return (process.ExitCode, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
    }
}
