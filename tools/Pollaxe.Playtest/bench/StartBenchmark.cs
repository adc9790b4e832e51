using System.Diagnostics;
using Pollaxe.Desktop;

namespace Pollaxe.Playtest.Bench;

/// <summary>
/// From the start of the process to a returning player's home screen, with the frames run back to back. The floor is
/// the same process a moment earlier, when its window has painted an empty frame.
/// </summary>
sealed class StartBenchmark : IBenchmark
{
    const double Megabyte = 1024 * 1024;

    public string Name => "start";

    public IEnumerable<Reading> Measure()
    {
        using var window = Window.Open();
        var snapshot = new Snapshot();
        window.Photograph(snapshot);
        var floor = CostSoFar();

        Playthrough.AtHome();
        snapshot.Take();
        window.Photograph(snapshot);
        var home = CostSoFar();

        return
        [
            new("start-up to the home screen", home.Milliseconds, floor.Milliseconds, "ms"),
            new("memory at the home screen", home.Megabytes, floor.Megabytes, "MB"),
        ];
    }

    static (double Milliseconds, double Megabytes) CostSoFar()
    {
        using var process = Process.GetCurrentProcess();
        var age = DateTime.Now - process.StartTime;
        return (Math.Round(age.TotalMilliseconds), Math.Round(process.WorkingSet64 / Megabyte));
    }
}
