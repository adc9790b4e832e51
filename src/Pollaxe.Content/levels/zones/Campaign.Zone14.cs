using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Twin Suns: two of everything, one on either hand.
public static partial class Campaign
{
    static Dictionary<int, LevelPlan> Zone14 => new()
    {
        [79] = Level(
            Binary(Moth), Scissors(Mantis), Phalanx(Beetle), Presents(Ray), Pickets(Barrages.Clutch), Helix(Moth),
            Hourglass(Ray)),
        [80] = Level(
            Scissors(Ray), Hourglass(Mantis), Bounty, Flares(Squid), Hail, Ribcage(Ray), Binary(Mantis)),
        [81] = Level(
            Hourglass(Moth), Vultures(Ray), Scissors(Squid), Abduction(), Presents(Beetle), Honeycomb(Mantis),
            Wardens(Moth)),
        [82] = Level(
            Shrapnel(Ray), Binary(Ray), Pilgrims(Mantis), Crosswind.Then(Scissors(Moth)), Pinwheel(Moth),
            Hourglass(Squid), Flagship(Barrages.Pincer, Ray)),
        [83] = Level(
            Binary(Squid), Rift(Mantis), Scissors(Beetle), Presents(Moth), Hourglass(Jelly), Whirlpool(Ray),
            Binary(Jelly)),
        [84] = Level(
            Scissors(Mantis), Hourglass(Moth), Presents(Ray), Binary(Ray)),
    };

    /// <summary>Two elders, each with planets of its own; one of them comes down after the ship now and then.</summary>
    static Wave Binary(Kind kind) =>
        Formation(new("a   a"), Drop, Elder).Doing(Drill.Hold).Stalking(1).Firing(Fire.Heavy)
            .And(Flock(kind, 7, Glide).Circling(Orbit(1).Shifted(-1.5f)).Firing(Fire.Heavy).Twinned());

    /// <summary>Blades that close from both sides, high and then low.</summary>
    static Wave Scissors(Kind kind) => Flock(kind, 6, Slant).AtSpeed(3).Firing(Fire.Heavy).Twinned()
        .And(Flock(kind, 6, Slant.Reversed).AtSpeed(3).Firing(Fire.Heavy).After(3).Twinned());

    /// <summary>The upper half and the lower change places through the waist, and grains fall out.</summary>
    static Wave Hourglass(Kind kind) => Formation(new(
        "bbbbb",
        "aaaa",
        "aa",
        "c",
        "aa",
        "aaaa",
        "aaaaa"), Cross, kind, Beetle, Elder).Doing(Drill.Swap).Dashing(4).Firing(Fire.Heavy);
}
