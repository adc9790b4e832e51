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
    public void WithoutADisplayItSaysSo() => Refuses("no display");

    [Fact]
    public void AMalformedSettingsFileIsNamedWithThePlace()
    {
        File.WriteAllText(Path.Join(folder, "settings.json"), "{\n  oops\n}");
        Refuses("settings.json, line 2");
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

    static (int ExitCode, string Said) Start(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Window).Assembly.Location, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEODRIVER"] = "none" },
        };
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            process.Kill();
            Assert.Fail("The game started.");
        }
        return (process.ExitCode, process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd());
    }
}
