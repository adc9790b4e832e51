/*
 * Lays out levels 55 to 60 around three wave designs that return with different kinds as their
 * rank and file. The plans pass through Level, which sets the upgrades and puts the ship and max
 * power on waves by position, so reordering waves moves the prizes. Ribcage joins two formations
 * with And because spine and ribs need different drills and fire; a prize given to it lands on the
 * spine, the first of the two.
 */
using Pollaxe.Content.Bullets;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// Boneyard: scavengers, who wheel overhead and come up from behind.
public static partial class Campaign
{
    /// <summary>
    /// In level 58 the second to last wave is a Then chain, and its max power goes to the last
    /// part, the Queen, not to the Garland. Level 60 spreads seven upgrades over four waves, so
    /// they count on 0, 1, 3 and 5 pickups.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone10 => new()
    {
        [55] = Level(
            Vultures(Ray), Ribcage(Moth), Chasers(7, every: 1), Crossing(Crab), Presents(Beetle), Embers(Beetle),
            Skull(Mantis)),
        [56] = Level(
            Ribcage(Mantis), Creepers(Crab), Squall, Vultures(Moth), Pickets(Salvos.Novas), Icicles(Squid),
            Court(Beetle)),
        [57] = Level(
            Swarm(Ray), Skull(Moth), Flurry(Mantis), Presents(Crab), Vultures(Mantis), Warden(Beetle)),
        [58] = Level(
            Vultures(Squid), Raiders(Crab), Conveyor(Beetle), Hail, Ribcage(Ray), Garland(Ray).Then(Queen(Mantis)),
            Flagship(Barrages.Hounds, Beetle)),
        [59] = Level(
            Skull(Ray), Flares(Beetle), MiniBoss(1, after: Ribcage(Squid)), Presents(Mantis), Sentries(Crab),
            Vultures(Ray), Skull(Squid)),
        [60] = Level(
            Ribcage(Moth), Vultures(Mantis), Crosswind, Skull(Ray)),
    };

    /// <summary>They climb past the ship on both sides, to wheel above it.</summary>
    static Wave Vultures(Kind kind) =>
        Flock(kind, 7, Rise).Circling(Ellipse.Reversed).Spaced(1.3f).AtSpeed(3).Firing(Fire.Steady).Twinned(lag: 1.5f);

    /// <summary>A hard spine, and ribs that heave.</summary>
    static Wave Ribcage(Kind kind) => Formation(new("a", "a", "a", "a", "a"), Plumb, Beetle).Doing(Drill.Hold)
        .And(Formation(new("aa aa", "", "aa aa", "", "aa aa"), Hook, kind).Doing(Drill.Part).Firing(Fire.Steady));

    /// <summary>Its eyes are elders, and its teeth go raiding.</summary>
    static Wave Skull(Kind kind) => Formation(new(
        "aaaa",
        "a     a",
        "a c c a",
        "a     a",
        "aaaa",
        "b b b"), Swoop, kind, Crab, Elder).Doing(Drill.Hold).Raiding(3, Strafe).Firing(Fire.Heavy);
}
