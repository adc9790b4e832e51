using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Rose Giant: a courtship, all hearts and pairs.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone8 => new()
    {
        [43] = Level(
            Waltz(Moth), Heart(Jelly), Bounty, Flares(Squid), Presents(Jelly), Garland(Moth), Blossom(Squid)),
        [44] = Level(
            Garland(Jelly), Raiders(Moth), Pickets(Salvos.Pods), Waltz(Squid), Crosswind, Sporefall(Jelly),
            Heart(Moth)),
        [45] = Level(
            Heart(Ray), Creepers(Jelly), Conveyor(Moth), Presents(Squid), Waltz(Mantis), Warden(Moth)),
        [46] = Level(
            Dancers(Jelly), Garland(Squid).Then(Garland(Ray)), Queen(Moth), Presents(Moth), Comet(Jelly), Heart(Mantis),
            Flagship(Barrages.Coil, Jelly)),
        [47] = Level(
            Waltz(Ray), Bulkhead(Moth), Boulders, Garland(Mantis), Corona(Jelly), Waltz(Urchin), Heart(Squid)),
        [48] = Level(
            Garland(Moth), Waltz(Jelly), Presents(Ray), Heart(Moth)),
    };

    /// <summary>It beats, and its tip breaks off after the ship.</summary>
    static Wave Heart(Kind kind) => Formation(new(
        "aa  aa",
        "abbabba",
        "ab  ba",
        "a c a",
        "a  a",
        "aa"), Curl, kind, Urchin, Elder).Doing(Drill.Breathe).Stalking(2).Firing(Fire.Steady);

    /// <summary>Three small rings turn side by side.</summary>
    static Wave Waltz(Kind kind) =>
        Flock(kind, 5, Plumb).Circling(Orbit(0.7f)).AtSpeed(2).Firing(Fire.Steady).Abreast(3, apart: 1.8f, lag: 0.8f);

    /// <summary>Two strings of loops, hung across the sky from either side.</summary>
    static Wave Garland(Kind kind) => Flock(kind, 9, Festoon).AtSpeed(3).Firing(Fire.Steady).Twinned(lag: 2);
}
