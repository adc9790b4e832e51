using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Broken World: nothing holds together, and the pieces fly with the rocks.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone12 => new()
    {
        [67] = Level(
            Rift(Beetle), Shrapnel(Mantis), Presents(Crab), Icicles(Ray), Pickets(Salvos.Trident), Landslide(Ray),
            Conveyor(Crab)),
        [68] = Level(
            Shrapnel(Ray), Skull(Mantis), Chasers(7, every: 0.9f), Landslide(Moth), Pilgrims(Beetle), Presents(Mantis),
            Rift(Squid)),
        [69] = Level(
            Landslide(Mantis), Rift(Moth), Flares(Crab), Presents(Ray), Shrapnel(Squid), Warden(Crab)),
        [70] = Level(
            Embers(Crab), Shrapnel(Moth).Then(Shrapnel(Mantis)), Bulkhead(Ray), Squall, Vultures(Beetle), Rift(Mantis),
            Flagship(Barrages.Buckshot, Crab)),
        [71] = Level(
            Rift(Ray), Comet(Beetle), Landslide(Squid), Runes(Mantis), Presents(Beetle), Shrapnel(Urchin),
            Rift(Urchin)),
        [72] = Level(
            Shrapnel(Mantis), Landslide(Ray), Presents(Moth), Rift(Moth)),
    };

    /// <summary>A globe cracked down the middle, whose halves grind against each other.</summary>
    static Wave Rift(Kind kind) =>
        Formation(new(" ab   ", "aab    ", "ab    ", "aab    ", " ab   "), Swoop, kind, Crab).Doing(Drill.Tack)
            .Firing(Fire.Steady)
            .And(Formation(new("   ba ", "    baa", "    ba", "    baa", "   ba "), Hook, kind, Crab).Pouncing(2));

    /// <summary>They fall to one spot, and burst from it four ways.</summary>
    static Wave Shrapnel(Kind kind) => Flock(kind, 5, Splinter(-0.8f)).AtSpeed(3.2f).Twinned()
        .And(Flock(kind, 5, Splinter(3.4f)).AtSpeed(3.2f).After(2.2f).Twinned());

    /// <summary>Gunners shelter behind a thin fall of rocks.</summary>
    static Wave Landslide(Kind kind) =>
        Flock(kind, 10, Glide).Circling(Beat).Firing(Fire.Steady)
            .And(Rocks(12, every: 0.9f, speed: 2));
}
