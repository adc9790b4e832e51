using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Ember Star: everything is flung out fast, and falls back.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone4 => new()
    {
        [19] = Level(
            Flares(Ray), Phalanx(Beetle), Chasers(4), Crossing(Mantis), Corona(Moth), Presents(Ray), Lancers(Ray)),
        [20] = Level(
            Raiders(Mantis), Embers(Moth), Boulders, Flares(Mantis).Then(Flares(Ray)), Blossom(Ray),
            Picket(Salvos.Eggs), Corona(Ray)),
        [21] = Level(
            Tumblers(Moth), Corona(Mantis), Sporefall(Urchin), Presents(Mantis), Embers(Ray), Warden(Ray)),
        [22] = Level(
            Embers(Mantis), Dancers(Ray), Flares(Moth), Squall.Then(Creepers(Ray)), Carousel(Mantis), Court(Ray),
            Flagship(Barrages.Rake, Ray)),
        [23] = Level(
            Flares(Ray), Lancers(Mantis), MiniBoss(1, after: Embers(Jelly)), Presents(Moth), Raiders(Ray),
            Flares(Mantis), Corona(Squid)),
        [24] = Level(
            Embers(Ray), Flares(Mantis), Presents(Ray), Corona(Moth)),
    };

    /// <summary>Arches that leap from one side and plunge into the other.</summary>
    static Wave Flares(Kind kind) => Flock(kind, 8, Arch).AtSpeed(3.4f).Twinned(lag: 2.2f);

    /// <summary>An elder for a sun, with a ring that races round it.</summary>
    static Wave Corona(Kind kind) => Formation(new("a"), Drop, Elder).Doing(Drill.Hold).Firing(Fire.Steady)
        .And(Flock(kind, 11, Glide).Circling(Orbit(1.5f)).AtSpeed(3.2f));

    /// <summary>Scattered sparks, some of which spit out at the ship.</summary>
    static Wave Embers(Kind kind) => Formation(new(
        "a  b  a",
        " a  a ",
        "b  a  b",
        " a  a ",
        "a  a  a"), Rise, kind, Urchin).Doing(Drill.Wander).Pouncing(3).Firing(Fire.Steady);
}
