using System.Diagnostics;
using System.Runtime.InteropServices;
using Pollaxe.Desktop;

namespace Pollaxe.Playtest.Bench;

/// <summary>
/// From starting the published game to its first frame on the screen, for a new player. The floor is an empty
/// MonoGame window, published and started the same way. Both are published afresh, as the README does it.
/// </summary>
sealed class LaunchBenchmark : IBenchmark
{
    const int Launches = 5;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public string Name => "launch";

    public IEnumerable<Reading> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("pollaxe-launch-");
        try
        {
            var game = Publish("src/Pollaxe.Desktop", "pollaxe", folder.FullName);
            var empty = Publish("tools/Pollaxe.EmptyWindow", "empty-window", folder.FullName);

            // The first of each only fills the disk cache.
            List<(double Game, double Empty)> launches = [];
            for (var launch = 0; launch <= Launches; launch++)
                launches.Add((Milliseconds(game, NewPlayer(folder.FullName, launch)), Milliseconds(empty)));
            launches.RemoveAt(0);
            return
            [
                new("Launch to first frame, published build", Meter.Median(launches.Select(each => each.Game)),
                    Meter.Median(launches.Select(each => each.Empty)), "ms", Limit: 2),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The executable.</returns>
    static string Publish(string project, string executable, string into)
    {
        var output = Path.Join(into, executable);
        string[] arguments =
            ["publish", project, "-r", RuntimeInformation.RuntimeIdentifier, "-o", output, "--verbosity", "quiet"];
        using var publishing = Process.Start(new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = RepositoryRoot(),
        })!;
        publishing.WaitForExit();
        if (publishing.ExitCode != 0)
            throw new InvalidOperationException($"Could not publish {project}.");
        return Path.Join(output, executable);
    }

    static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Join(folder.FullName, "Pollaxe.slnx")))
                return folder.FullName;
        }
        throw new InvalidOperationException("The benchmark runs only from within the repository.");
    }

    /// <summary>An empty data folder but for the settings, which skip the region check.</summary>
    static string[] NewPlayer(string folder, int launch)
    {
        var data = Directory.CreateDirectory(Path.Join(folder, $"player{launch}")).FullName;
        File.WriteAllText(Path.Join(data, "settings.json"), """{ "skipRegionCheck": true }""");
        return ["--data", data, "--verbose"];
    }

    /// <summary>Starts a program, waits for it to log its first frame, and ends it.</summary>
    static double Milliseconds(string executable, string[]? arguments = null)
    {
        var clock = Stopwatch.StartNew();
        using var program = Process.Start(new ProcessStartInfo(executable, arguments ?? [])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        program.ErrorDataReceived += (_, _) => { };
        program.BeginErrorReadLine();

        var shown = Task.Run(() =>
        {
            while (program.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(Window.FirstFrame, StringComparison.Ordinal))
                    return clock.Elapsed.TotalMilliseconds;
            }
            return (double?)null;
        });
        var milliseconds = shown.Wait(Patience) ? shown.Result : null;
        program.Kill(entireProcessTree: true);
        program.WaitForExit();
        return milliseconds
            ?? throw new InvalidOperationException($"{Path.GetFileName(executable)} showed no frame within {Patience}.");
    }
}
