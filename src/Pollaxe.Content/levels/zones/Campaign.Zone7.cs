using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Lost Station: they have learnt the machines' ways, and fly by the ruler.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone7 => new()
    {
        [37] = Level(
            Conveyor(Crab), Bulkhead(Moth), Carousel(Urchin), Pickets(Salvos.Whirls), Presents(Crab), Sentries(Urchin),
            Lancers(Mantis)),
        [38] = Level(
            Sentries(Jelly), Phalanx(Crab), Squall, Conveyor(Urchin), Honeycomb(Ray), Bulkhead(Mantis),
            Flagship(Barrages.Trident, Crab)),
        [39] = Level(
            Slipstream(Ray), Bulkhead(Squid), Conveyor(Jelly), Presents(Urchin), Dancers(Mantis), Warden(Urchin)),
        [40] = Level(
            Crossing(Squid), Sentries(Crab), Picket(Salvos.Fork), Embers(Mantis), Hail, Swarm(Ray),
            Conveyor(Mantis).Then(Court(Urchin))),
        [41] = Level(
            Bulkhead(Ray), Conveyor(Squid), MiniBoss(1, after: Arrowhead(Mantis)), Presents(Ray), Sentries(Urchin),
            Tumblers(Squid), Bulkhead(Urchin)),
        [42] = Level(
            Conveyor(Moth), Sentries(Squid), Presents(Crab), Bulkhead(Jelly)),
    };

    /// <summary>A belt that runs to and fro, a step lower each time.</summary>
    static Wave Conveyor(Kind kind) => Flock(kind, 14, Switchback).Firing(Fire.Steady);

    /// <summary>Two armoured doors slide open on the crew behind them.</summary>
    static Wave Bulkhead(Kind kind) => Formation(new("", "", "", "", "aaaaaa"), Swoop, Crab).Doing(Drill.Part)
        .And(Formation(new("aaaaa", "aaaaaa", "", ""), Drop, kind).Doing(Drill.Hold).Firing(Fire.Steady));

    /// <summary>Guards pace a square, the outer one way and the inner the other.</summary>
    static Wave Sentries(Kind kind) => Flock(kind, 8, Glide).Circling(Box(2.1f, 1.4f)).Spaced(1.7f).Firing(Fire.Steady)
        .And(Flock(Mantis, 5, Drop).Circling(Box(1.1f, 0.6f)).Spaced(1.3f).Mirrored);
}
