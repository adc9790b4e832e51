using System.Diagnostics;
using Pollaxe.Play;
using Pollaxe.Playtest.Levels;

namespace Pollaxe.Playtest.Bench;

/// <summary>What the frames of a real level cost after its first wave, with the autopilot at the controls.</summary>
sealed class LevelBenchmark : IBenchmark
{
    const double MostOfRealTime = 0.01, ByteBudget = 1024;

    /// <summary>The time is that of the median stretch of so many frames, which a busy machine hardly moves.</summary>
    const int Stretch = 30;

    public string Name => "level";

    public IEnumerable<Reading> Measure()
    {
        var trial = Trial.Named("5");
        var game = trial.Begin();

        // The first time through only has the runtime compile the code.
        Play(game);
        var frames = Play(game.Fly(trial.Sortie));
        var stretches = frames.Chunk(Stretch).Select(stretch => stretch.Average(frame => frame.Milliseconds));
        yield return new("A frame of level 5, beside real time", Meter.Median(stretches),
            Time.RealDelta * 1000, "ms", MostOfRealTime);
        yield return new("Allocated in its median frame, beside 1 KB",
            Meter.Median(frames.Select(frame => frame.Bytes)), ByteBudget, "bytes", Limit: 1);
        yield return new("Allocated on average, spawns and hits too", frames.Average(frame => frame.Bytes),
            ByteBudget, "bytes", Limit: 1);
    }

    static List<(double Milliseconds, double Bytes)> Play(Playthrough game)
    {
        var (level, pilot) = (GameplayController.Instance, new Autopilot());
        List<(double, double)> frames = [];
        while (level.GameplayPhase == GameplayController.GamePhase.PLAY)
        {
            pilot.Steer();
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            game.Step();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (level.numWaveDone > 0)
                frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes));
        }
        InputFeed.ReleaseAll();
        return frames;
    }
}
