using Pollaxe.Content.Vodededs;

namespace Pollaxe.Content.Levels;

/// <summary>Vodededs in single file along a path. They leave at its end, unless they are given a circuit.</summary>
public sealed record Flock(Kind Kind, int Count, FlightPath Path) : Troop
{
    /// <summary>World units from one to the next.</summary>
    public float Gap { get; init; } = 0.85f;

    Kind? Leader { get; init; }

    Kind? Second { get; init; }

    FlightPath? Circuit { get; init; }

    int Turnabouts { get; init; }

    public Flock Mirrored => this with { Path = Path.Mirrored, Circuit = Circuit?.Mirrored };

    /// <summary>This flock and its reflection. They share its fire, and only one has its prize.</summary>
    public Wave Twinned(float lag = 0)
    {
        var half = this.Firing(new(2 * Fire.Interval));
        return half.And(half.Mirrored.After(Delay + lag).Carrying(Prize.None));
    }

    /// <summary>So many files side by side, which set off from left to right. They share its fire.</summary>
    public Wave Abreast(int files, float apart, float lag = 0) => Enumerable.Range(0, files).Select(Wave (file) =>
    {
        var x = (file - (files - 1) / 2f) * apart;
        return (this with { Path = Path.Shifted(x), Circuit = Circuit?.Shifted(x) })
            .Firing(new(files * Fire.Interval)).After(Delay + file * lag).Carrying(file == 0 ? Prize : Prize.None);
    }).Aggregate((all, file) => all.And(file));

    public Flock LedBy(Kind leader) => this with { Leader = leader };

    /// <summary>Every other one is of a second kind.</summary>
    public Flock Between(Kind second) => this with { Second = second };

    public Flock Spaced(float gap) => this with { Gap = gap };

    /// <summary>From the end of its path it flies round a circuit until the last of it is shot.</summary>
    public Flock Circling(FlightPath circuit) => this with { Circuit = circuit };

    /// <summary>At each of the first few deaths, the foremost flies the path anew, the other way round.</summary>
    public Flock Skittish(int times) => this with { Turnabouts = times };

    public override SceneObject Build(Stage stage)
    {
        var path = Circuit is null ? Path : Path.To((Circuit.Start.X, Circuit.Start.Y));
        var group = Group(stage, Enumerable.Range(0, Count).Select(KindAt), path);
        (group.moveOffset, group.numOfTurnaway) = (Gap / Speed, Turnabouts);
        if (Circuit is not null)
            group.endMoveNodesData = Circuit.Onward() with { isClosePath = true, loopValue = Tween.Forever };
        return group.SceneObject;
    }

    Kind KindAt(int place) => (place == 0 ? Leader : place % 2 == 0 ? Second : null) ?? Kind;
}
