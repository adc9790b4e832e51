/*
 * Defines levels 25 to 30 around three wave builders, Comet, Slipstream and Arrowhead. The table
 * picks a kind for each use and fills out the levels with waves from other zones. Level 63 also
 * calls Slipstream and level 71 Comet, so their tuning reaches beyond this zone.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Comet Run: heads with long tails, and slipstreams to weave through.
public static partial class Campaign
{
    /// <summary>
    /// Slipstream's Abreast turns a file of 6 into three, 18 in all, set 1.5 apart; with a lag of
    /// 1.6 per file the third starts 3.2 after the first. Arrowhead gives the kind to its ten a
    /// cells and Jelly to its nine b cells.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone5 => new()
    {
        [25] = Level(
            Comet(Moth), Phalanx(Ray), Slipstream(Ray), Presents(Squid), Picket(Salvos.Stingers), Dancers(Moth),
            Arrowhead(Ray)),
        [26] = Level(
            Slipstream(Squid), Arrowhead(Moth), Hail, Comet(Ray).Then(Flares(Moth)), Blossom(Squid), Lancers(Squid),
            Flagship(Barrages.Sniper, Squid)),
        [27] = Level(
            Crossing(Ray), Embers(Squid), Comet(Mantis), Abduction(), Presents(Ray), Arrowhead(Mantis), Warden(Squid)),
        [28] = Level(
            Crosswind, Raiders(Squid), Bounty, Slipstream(Mantis).Then(Comet(Squid)), Carousel(Ray), Presents(Moth),
            Corona(Ray)),
        [29] = Level(
            Comet(Ray), Arrowhead(Squid), Creepers(Moth), Slipstream(Ray), Boulders, Court(Mantis), Arrowhead(Beetle)),
        [30] = Level(
            Slipstream(Moth), Comet(Squid), Hail, Arrowhead(Ray)),
    };

    /// <summary>An elder drags a tight tail round the sky.</summary>
    static Wave Comet(Kind kind) => Flock(kind, 13, Glide).LedBy(Elder).Spaced(0.65f).Circling(Ellipse).AtSpeed(3)
        .Firing(Fire.Steady);

    /// <summary>Three streams that slant across, side by side.</summary>
    static Wave Slipstream(Kind kind) => Flock(kind, 6, Streak).AtSpeed(3).Abreast(3, apart: 1.5f, lag: 1.6f);

    /// <summary>A broad arrow whose point keeps darting out.</summary>
    static Wave Arrowhead(Kind kind) => Formation(new(
        "b  b  b",
        "ab  ba",
        "ab ba",
        "abba",
        "aaa",
        "a"), Hook, kind, Jelly).Doing(Drill.March).Dashing(2).Firing(Fire.Steady);
}
