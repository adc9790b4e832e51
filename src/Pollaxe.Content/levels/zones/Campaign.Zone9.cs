/*
 * Supplies the campaign's levels 49 to 54 and the three wave designs Icicles, Flurry and
 * Snowflake. Each level is an ordered list of waves, made by calling those designs, or ones from
 * other parts of the class such as Honeycomb, Conveyor and Waltz, with a kind of creature. Plans
 * merges this dictionary with those of the other zones and adds the boss's wave to boss levels, so
 * no boss is listed here.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Frost Spires: still, sharp shapes that drop without warning.
public static partial class Campaign
{
    /// <summary>
    /// A number used in another zone too makes ToDictionary in Plans throw, while one repeated here
    /// silently replaces the earlier entry. Register looks up each number from 1 to Balance.Levels,
    /// so a gap fails when that level is loaded.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone9 => new()
    {
        [49] = Level(
            Icicles(Mantis), Flurry(Moth), Phalanx(Urchin), Presents(Mantis), Slipstream(Squid), Snowflake(Ray),
            Flagship(Barrages.Surge, Mantis)),
        [50] = Level(
            Flurry(Jelly), Snowflake(Moth), Hail, Sentries(Mantis), Chasers(6), Tumblers(Ray), Icicles(Squid)),
        [51] = Level(
            Conveyor(Urchin), Icicles(Ray), Waltz(Urchin), Abduction(fromLeft: true).And(Chasers(3, every: 2)),
            Presents(Jelly), Flurry(Ray), Warden(Mantis)),
        [52] = Level(
            Snowflake(Mantis), Squall.Then(Flurry(Urchin)), Arrowhead(Ray), Pickets(Salvos.Blocks), Garland(Mantis),
            Presents(Ray), Bulkhead(Squid)),
        [53] = Level(
            Icicles(Moth), Comet(Mantis), Flurry(Squid), Honeycomb(Mantis), Boulders, Picket(Salvos.Walls, reload: 4),
            Snowflake(Squid), Icicles(Mantis)),
        [54] = Level(
            Flurry(Mantis), Icicles(Squid), Presents(Moth), Snowflake(Ray)),
    };

    /// <summary>Three spikes hang from the roof, and their tips fall.</summary>
    static Wave Icicles(Kind kind) => Formation(new(
        "bbbbbbb",
        "a  a  a",
        "a  a  a",
        "a  a  a",
        "a"), Drop, kind, Jelly).Doing(Drill.Hold).Dashing(3).Firing(Fire.Steady);

    /// <summary>Five files, blown from side to side as they fall.</summary>
    static Wave Flurry(Kind kind) =>
        Flock(kind, 4, Waft).AtSpeed(1.7f).Spaced(1.8f).Firing(Fire.Steady).Abreast(5, apart: 1, lag: 0.55f);

    /// <summary>Six arms that trade places across their hub.</summary>
    static Wave Snowflake(Kind kind) => Formation(new(
        "a  a",
        "a a",
        "bb",
        "aabcbaa",
        "bb",
        "a a",
        "a  a"), Cross, kind, Urchin, Elder).Doing(Drill.Swap).Firing(Fire.Steady);
}
