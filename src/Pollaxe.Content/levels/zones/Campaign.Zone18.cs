using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Pulsar: they come in beats, rank upon rank.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone18 => new()
    {
        [103] = Level(
            Pulses(Moth), Lighthouse(Ray), Pickets(Barrages.Chatter), Ricochet(Squid), Presents(Mantis), Binary(Urchin),
            Dynamo(Mantis)),
        [104] = Level(
            Lighthouse(Mantis), Dynamo(Moth), Hail, Pulses(Ray), Rings(Squid), Pinwheel(Urchin),
            Flagship(Barrages.Lighthouse, Ray)),
        [105] = Level(
            Dynamo(Ray), Scissors(Urchin), Pulses(Squid), Presents(Ray), Lighthouse(Moth), Wardens(Ray)),
        [106] = Level(
            Pulses(Mantis), Prism(Ray), Pickets(Salvos.Rake), Whirlpool(Mantis), Landslide(Urchin), Presents(Squid),
            Lighthouse(Squid)),
        [107] = Level(
            Lighthouse(Jelly), Pulses(Jelly), Geode(Moth), Crosswind, Dynamo(Squid), Serpent(Mantis), Dynamo(Urchin)),
        [108] = Level(
            Pulses(Ray), Dynamo(Mantis), Presents(Moth), Lighthouse(Ray)),
    };

    /// <summary>Walls that sweep down the whole sky: shoot a gap in each, or slip between.</summary>
    static Wave Pulses(Kind kind) =>
        Flock(kind, 5, Fall).AtSpeed(1.7f).Spaced(3.2f).Firing(Fire.Heavy).Abreast(5, apart: 1.15f);

    /// <summary>Two spokes sweep round an elder, like the beams of a lamp.</summary>
    static Wave Lighthouse(Kind kind) => Formation(new("a"), Plumb, Elder).Doing(Drill.Hold).Toughened(1.5f)
        .Firing(Fire.Steady).And(Spoke(kind, 0.8f)).And(Spoke(kind, 1.35f)).And(Spoke(kind, 1.9f));

    /// <summary>Two opposite arcs of an orbit. All orbits take the same time, whatever their radius.</summary>
    static Wave Spoke(Kind kind, float radius)
    {
        var arc = Flock(kind, 3, Plumb).Circling(Orbit(radius)).AtSpeed(1.6f * radius).Spaced(0.6f).Firing(new(1.8f));
        return arc.And(arc.After(MathF.PI / 1.6f));
    }

    /// <summary>Coils that throw off sparks to race along below them.</summary>
    static Wave Dynamo(Kind kind) => Formation(new(
        "bb c bb",
        "aa   aa",
        "bb   bb",
        "aaaaaa",
        "aaaa"), Curl, kind, Urchin, Elder).Doing(Drill.March).Peeling(8, LowEight).Firing(Fire.Heavy);
}
