using System.Diagnostics;
using Pollaxe.Play;
using Pollaxe.Playtest.Levels;

namespace Pollaxe.Playtest.Bench;

/// <summary>What the frames of a real level cost after its first wave, with the autopilot at the controls.</summary>
sealed class LevelBenchmark : IBenchmark
{
    const float MostOfRealTime = 0.01f, ByteBudget = 1024;

    public string Name => "level";

    public IEnumerable<Reading> Measure()
    {
        var trial = Trial.Named("5");
        var game = trial.Begin();

        // The first time through only has the runtime compile the code.
        Play(game);
        var frames = Play(game.Fly(trial.Sortie));
        yield return new("A frame of level 5, beside real time", frames.Average(frame => frame.Milliseconds),
            Time.RealDelta * 1000, "ms", MostOfRealTime);
        yield return new("Allocated in its median frame, beside 1 KB",
            frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count / 2), ByteBudget, "bytes", Limit: 1);
        yield return new("Allocated on average, spawns and hits too", frames.Average(frame => frame.Bytes),
            ByteBudget, "bytes", Limit: 1);
    }

    static List<(double Milliseconds, long Bytes)> Play(Playthrough game)
    {
        var (level, pilot) = (GameplayController.Instance, new Autopilot());
        List<(double, long)> frames = [];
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
