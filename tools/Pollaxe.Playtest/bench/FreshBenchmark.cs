namespace Pollaxe.Playtest.Bench;

/// <summary>
/// Fresh objects entering the scene, as popups and effects do, whose components hold callbacks: a few bound by their
/// template, most left empty. The floor is the same objects with components that hold no callbacks. The objects are
/// built beforehand, unmeasured, and those of the last turn taken down, so that what is timed is their entrance.
/// </summary>
sealed class FreshBenchmark : IBenchmark
{
    const int Objects = 10_000;

    /// <summary>Looking at what a component holds must cost little beside everything else that an entrance does.</summary>
    const double Limit = 1.25;

    List<SceneObject> withHandlers = [], without = [], entered = [];

    public string Name => "fresh";

    public IEnumerable<Reading> Measure()
    {
        Playthrough.Empty();
        yield return Meter.Duration($"{Objects:N0} fresh objects with callbacks enter",
            () => Enter(withHandlers), () => Enter(without), Limit, setUp: MakeObjects);
    }

    void MakeObjects()
    {
        foreach (var made in entered)
            made.DestroyNow();
        withHandlers = [.. Enumerable.Range(0, Objects).Select(index => new SceneObject("Spark",
            new Heeding { Done = Heeding.Noted },
            new Heeding { Shown = index % 8 == 0 ? Heeding.Noted : null, Hit = index % 8 == 1 ? Heeding.Counted : null },
            new Plain { Count = index }))];
        without = [.. Enumerable.Range(0, Objects).Select(index => new SceneObject("Spark",
            new Unheeding { Done = Heeding.Noted },
            new Unheeding { Shown = index % 8 == 0 ? Heeding.Noted : null, Hit = index % 8 == 1 ? Heeding.Counted : null },
            new Plain { Count = index }))];
        entered = [];
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    void Enter(List<SceneObject> objects)
    {
        foreach (var made in objects)
            entered.Add(made.EnterScene());
    }

    /// <summary>Callbacks as an effect or a popup holds them: for its end, its showing and each hit.</summary>
    sealed class Heeding : Component
    {
        public static readonly Action Noted = () => { };
        public static readonly Action<int> Counted = _ => { };

        public Action? Done, Shown;
        public Action<int>? Hit;
    }

    /// <summary>The same fields without a callback among them.</summary>
    sealed class Unheeding : Component
    {
        public object? Done, Shown, Hit;
    }

    sealed class Plain : Component
    {
        public int Count;
    }
}
