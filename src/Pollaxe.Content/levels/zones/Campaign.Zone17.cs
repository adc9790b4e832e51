/*
 * Supplies the plans for levels 97 to 102 and the Geode, Ricochet and Prism waves that they lean
 * on. Geode and Prism are composites: a holding formation comes first, then And adds groups with
 * their own paths and delays. In both, the holding part has fixed kinds, and the argument from the
 * table affects only what is added.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Amethyst: hard facets, and light that bounces between them.
public static partial class Campaign
{
    /// <summary>
    /// Prism(Mantis) shows how the argument is used: the triangle stays Urchin with an Elder at its
    /// tip, while Mantis flies out as three groups of five, in Garnet after 2, Moss after 4 and
    /// Frost after 6. Keep those delays stepped, or the colours come out together. Geode likewise
    /// keeps twelve Crabs as crust and gives the kind to its core of seven.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone17 => new()
    {
        [97] = Level(
            Geode(Moth), Ricochet(Ray), Sentries(Beetle), Presents(Urchin), Serpent(Moth), Prism(Mantis),
            Flagship(Barrages.Bolts, Urchin)),
        [98] = Level(
            Ricochet(Mantis), Prism(Ray), Bounty, Reef(Moth), Boulders, Snowflake(Urchin), Geode(Squid)),
        [99] = Level(
            Prism(Squid), Rings(Ray), Ricochet(Moth), Presents(Beetle), Geode(Mantis), Warden(Urchin)),
        [100] = Level(
            Conveyor(Beetle), Geode(Ray), Pickets(Barrages.Surge), Shoal(Mantis), Squall.Then(Ricochet(Squid)),
            Hourglass(Urchin), Prism(Moth)),
        [101] = Level(
            Geode(Jelly), Ricochet(Urchin), Fangs(Moth), Presents(Crab), Prism(Jelly), Pilgrims(Squid), Geode(Mantis)),
        [102] = Level(
            Ricochet(Ray), Prism(Moth), Presents(Urchin), Geode(Squid)),
    };

    /// <summary>A thick crust round a glittering, restless core.</summary>
    static Wave Geode(Kind kind) => Formation(new(
            "aaa",
            "a    a",
            "",
            "a     a",
            "",
            "a    a",
            "aaa"), Drop, Crab).Doing(Drill.Hold).Firing(Fire.Steady)
        .And(Formation(new("aa", "aaa", "aa"), Cross, kind).Doing(Drill.Shuffle).InOneBurst().Firing(Fire.Heavy));

    /// <summary>Two beams rebound from wall to wall, on their way down.</summary>
    static Wave Ricochet(Kind kind) => Flock(kind, 10, Rebound).AtSpeed(3.6f).Firing(Fire.Heavy).Twinned(lag: 1.3f);

    /// <summary>A triangle, which splits a beam into the colours of other zones.</summary>
    static Wave Prism(Kind kind) => Formation(new("b", "aa", "a a", "aaaa"), Drop, Urchin, Elder).Doing(Drill.Hold)
        .Firing(Fire.Heavy)
        .And(Flock(kind.In(Palettes.Breed.Garnet), 5, Splinter(-0.8f)).After(2))
        .And(Flock(kind.In(Palettes.Breed.Moss), 5, Splinter(1.2f).Mirrored).After(4))
        .And(Flock(kind.In(Palettes.Breed.Frost), 5, Splinter(3.4f)).After(6));
}
