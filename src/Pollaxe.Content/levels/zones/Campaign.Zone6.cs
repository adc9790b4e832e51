using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// The Hive: many small bodies, close together, about their queen.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone6 => new()
    {
        [31] = Level(
            Honeycomb(Moth), Swarm(Moth), Tumblers(Mantis), Presents(Moth), Picket(Salvos.Sacs), Raiders(Beetle),
            Queen(Moth)),
        [32] = Level(
            Swarm(Mantis), Dancers(Beetle), Honeycomb(Ray), Chasers(6, every: 0.9f), Squall, Comet(Moth),
            Lancers(Moth)),
        [33] = Level(
            Flares(Moth), Queen(Mantis), Creepers(Beetle), Presents(Mantis), Swarm(Moth).Then(Swarm(Ray)),
            Warden(Moth)),
        [34] = Level(
            Phalanx(Mantis), Swarm(Ray), Embers(Moth), Slipstream(Mantis), Presents(Beetle), Honeycomb(Mantis),
            Flagship(Barrages.Halo, Moth)),
        [35] = Level(
            Honeycomb(Moth), Crossing(Beetle), Arrowhead(Moth), Boulders.Then(Swarm(Mantis)), Blossom(Mantis),
            Queen(Ray)),
        [36] = Level(
            Swarm(Moth), Honeycomb(Mantis), Presents(Moth), Queen(Moth)),
    };

    /// <summary>Two cells of wax, with a grub in each.</summary>
    static Wave Honeycomb(Kind kind) => Formation(new(
        "aa  aa",
        "aba aba",
        "aaaaaa",
        "aba",
        "aa"), Cross, kind, Beetle).Doing(Drill.Bob).Firing(Fire.Steady);

    /// <summary>Frail, quick and countless, in two knots that pass through each other.</summary>
    static Wave Swarm(Kind kind) =>
        Flock(kind, 12, Drop).Circling(Trefoil).Toughened(0.6f).Spaced(0.7f).AtSpeed(3).Twinned();

    /// <summary>Her workers leave her, one by one, to circle between her and the ship.</summary>
    static Wave Queen(Kind kind) => Formation(new(
        "b c b",
        "b  b",
        "aaaaa",
        "aaaa"), Swoop, kind, Beetle, Elder).Peeling(9, Orbit(1.2f).Shifted(0, -2)).Firing(Fire.Steady);
}
