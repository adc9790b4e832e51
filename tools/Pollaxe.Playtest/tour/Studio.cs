using System.Collections.Concurrent;
using Pollaxe.Desktop;

namespace Pollaxe.Playtest.Tour;

/// <summary>The one window, which paints on its own thread for the games that are played on others.</summary>
sealed class Studio : IDisposable
{
    readonly Window window = Window.Open();
    readonly BlockingCollection<Task> sittings = [];

    /// <summary>Runs the visit on so many threads, and paints for them until all have ended.</summary>
    public void Serve(int visitors, Action visit)
    {
        var visits = Task.WhenAll(
            Enumerable.Range(0, visitors).Select(_ => Task.Factory.StartNew(visit, TaskCreationOptions.LongRunning)));
        visits.ContinueWith(_ => sittings.CompleteAdding());
        foreach (var sitting in sittings.GetConsumingEnumerable())
            sitting.RunSynchronously();
        visits.GetAwaiter().GetResult();
    }

    /// <summary>The present frame of the calling thread's game. A fault in painting it goes to that game.</summary>
    public Bitmap Photograph(Snapshot snapshot)
    {
        snapshot.Take();
        var sitting = new Task<(Bitmap, Fault[])>(() => (window.Photograph(snapshot), Faults.Take()));
        sittings.Add(sitting);
        var (picture, faults) = sitting.GetAwaiter().GetResult();
        foreach (var fault in faults)
            Faults.Record(fault.Message);
        return picture;
    }

    public void Dispose()
    {
        sittings.Dispose();
        window.Dispose();
    }
}
