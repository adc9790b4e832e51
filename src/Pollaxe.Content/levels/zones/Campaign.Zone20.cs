/*
 * Fills levels 115 to 120 with Eye, Lashes and Legion, set among waves borrowed from many earlier
 * zones through the partial class. Because those builders are shared, a change made for an earlier
 * zone also shows up here. Then packs two waves into a single entry, as level 118 does with Lashes
 * and Kraken.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// The Great Eye: its own guard, and the best of every zone on the way.
public static partial class Campaign
{
    /// <summary>
    /// Grid letters take the kinds in the order listed. In Legion, a is the kind passed in and
    /// forms the lowest rank, while b, c and d are a Squid, Mantis and Beetle in fixed breeds,
    /// giving ranks of 6, 5, 6 and 5 from the bottom up. Adding a letter therefore calls for
    /// another kind. In Lashes, Twinned comes before And, so the seven whips are doubled to
    /// fourteen but the five Urchins are not.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone20 => new()
    {
        [115] = Level(
            Eye(Moth), Lashes(Mantis), Pickets(Barrages.AimedCurtain), Serpent(Squid), Presents(Crab), Pulses(Ray),
            Legion(Mantis)),
        [116] = Level(
            Legion(Ray), Slingshot(Squid), Snowflake(Beetle), Squall, Lashes(Ray), Queen(Squid), Eye(Jelly)),
        [117] = Level(
            Lashes(Squid), Maw(Mantis), Picket(Barrages.Curtain, reload: 3.6f), Rings(Beetle), Presents(Urchin), Legion(Moth),
            Wardens(Beetle)),
        [118] = Level(
            Shoal(Beetle), Eye(Ray), Lighthouse(Mantis), Landslide(Squid), Presents(Mantis),
            Lashes(Moth).Then(Kraken(Mantis)), Flagship(Barrages.Maelstrom, Mantis)),
        [119] = Level(
            Legion(Squid), Accretion(Urchin), Lashes(Jelly), Prism(Mantis), Presents(Ray), Dynamo(Ray), Eye(Mantis)),
        [120] = Level(
            Lashes(Ray), Legion(Jelly), Pickets(Barrages.Breath), Slingshot(Mantis), Presents(Moth), Eye(Squid)),
    };

    /// <summary>Lids that blink over a pupil, which roves.</summary>
    static Wave Eye(Kind kind) => Formation(new(
            "aaaa",
            "aa  aa",
            "b     b",
            "aa  aa",
            "aaaa"), Cross, kind, Crab).Doing(Drill.Breathe).Dashing(3).Firing(Fire.Heavy)
        .And(Formation(new("a"), Plumb, Elder).Doing(Drill.March).Toughened(2).Firing(Fire.Steady));

    /// <summary>Whips that crack low over the ship, from either side.</summary>
    static Wave Lashes(Kind kind) => Flock(kind, 7, Whip).AtSpeed(3.8f).Firing(Fire.Heavy).Twinned(lag: 1.4f)
        .And(Flock(Urchin, 5, Glide).Circling(Beat).Firing(Fire.Steady));

    /// <summary>Veterans of three zones, a rank of each, behind the guard.</summary>
    static Wave Legion(Kind kind) => Formation(new(
            "ddddd",
            "cccccc",
            "bbbbb",
            "aaaaaa"), Hook,
            kind, Squid.In(Palettes.Breed.Venom), Mantis.In(Palettes.Breed.Rime), Beetle.In(Palettes.Breed.Solar))
        .Doing(Drill.Tack).Pouncing(4).Firing(Fire.Heavy);
}
