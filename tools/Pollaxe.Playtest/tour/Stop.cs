namespace Pollaxe.Playtest.Tour;

/// <summary>The stops of one subject. Every class that implements this is on the tour.</summary>
interface IStops
{
    /// <summary>Read before any game runs, so the names must not depend on one.</summary>
    IEnumerable<Stop> Stops { get; }
}

/// <summary>Takes a picture of the present frame: STOP.png, or with a label STOP-LABEL.png.</summary>
delegate void Snap(string label = "");

/// <summary>
/// A script that starts a <see cref="Playthrough"/> and plays to something worth seeing. Its name is lower case with
/// hyphens, subject first: "hangar-upgrade".
/// </summary>
sealed record Stop(string Name, Action<Snap> Script)
{
    /// <summary>A stop with one picture, taken when its script ends.</summary>
    public Stop(string name, Action script) : this(name, snap =>
    {
        script();
        snap();
    })
    {
    }

    public static IReadOnlyList<Stop> All()
    {
        List<Stop> all = [.. Discovery.OneOfEach<IStops>().SelectMany(subject => subject.Stops)];
        return all.CountBy(stop => stop.Name).FirstOrDefault(named => named.Value > 1).Key is { } twice
            ? throw new UsageException($"Two stops are named \"{twice}\".")
            : all;
    }

    /// <summary>Plays the script, and calls back with the name of each picture as it falls due.</summary>
    public void Play(Action<string> picture) => Script(label => picture(label == "" ? Name : $"{Name}-{label}"));
}
