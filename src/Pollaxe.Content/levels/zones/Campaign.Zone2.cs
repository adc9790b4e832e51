/*
 * Lays out levels 7 to 12, mostly by hand. Unlike the zones that define wave builders of their
 * own, this one composes Flock, Formation, Rocks and Gunship calls directly inside the table. The
 * static imports let grids such as Chevron and salvos such as Lance stand as bare names. Levels 7
 * to 11 construct a LevelPlan with an explicit Upgrades number, whereas level 12 goes through
 * Level with ready-made waves.
 */
using static Pollaxe.Content.Levels.Grids;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Salvos;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

public static partial class Campaign
{
    /// <summary>
    /// Each of levels 7 to 11 carries one Prize.Ship and one further prize, MaxPower or, in level
    /// 8, Upgrade; keep that balance when moving waves. Where Carrying stands decides who bears the
    /// prize: in level 9 it is inside Then, so the Ray flock has it and not the chasers. The storms
    /// in levels 9 and 11 use angles -72 and -108, 18 degrees to either side of -90, so they slant
    /// opposite ways. Lone gunships are posted at x 0, but the twinned ones off centre, at -1.5 and
    /// -1.7.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone2 => new()
    {
        // A new breed, and the first rocks.
        [7] = new(Upgrades: 5,
            Flock(Jelly, 6, Ripple).AtSpeed(2.2f).Twinned(lag: 2),
            Formation(Chevron, Hook, Moth, Squid).Doing(Drill.Billow).Carrying(Prize.Ship),
            Rocks(30),
            Flock(Ray, 10, Glide).Circling(Ring).LedBy(Beetle).Firing(Fire.Steady).Carrying(Prize.MaxPower),
            Formation(Crown, Swoop, Moth, Crab, Elder).Doing(Drill.March).Firing(Fire.Steady).Then(Gifts(6))
                .Then(Flock(Moth, 7, Dip).After(3))),

        // Gunships: first alone, then with an escort.
        [8] = new(Upgrades: 6,
            Flock(Mantis, 7, Slant).AtSpeed(3).Twinned(lag: 1.5f),
            Formation(Wedge, Curl, Ray, Beetle).Doing(Drill.Swap).Carrying(Prize.Ship),
            Gunship(Lance, Drop, post: (0, 3.2f)),
            Formation(Columns, Cross, Jelly, Urchin).Doing(Drill.Breathe).Dashing(2).Carrying(Prize.Upgrade),
            Gunship(Trident, Swoop, post: (0, 3.5f)).And(Flock(Moth, 8, Glide).Circling(LowEight).After(2))),

        // A slanting storm, and what hunts in it.
        [9] = new(Upgrades: 6,
            Formation(Chequers, Drop, Moth, Squid).Doing(Drill.Wander).InOneBurst().Carrying(Prize.Ship),
            Rocks(44, every: 0.2f, speed: 2.8f, angle: -72),
            Chasers(5).Then(Flock(Ray, 9, Hairpin).Skittish(2).Carrying(Prize.MaxPower)),
            Presents(Jelly),
            Formation(Wings, Hook, Mantis, Crab).Doing(Drill.Hold).Raiding(4, Strafe).Firing(Fire.Steady),
            Formation(Halo, Cross, Jelly, Beetle, Elder).Doing(Drill.Wheel).Firing(Fire.Steady)),

        // Crossfire, with gold for those who come through it.
        [10] = new(Upgrades: 6,
            Flock(Squid, 6, Drop).Circling(Eddy).Twinned(),
            Formation(Ranks, Rise, Moth, Beetle).Doing(Drill.Tack).Pouncing(3).Carrying(Prize.Ship),
            Gunship(Fork, Hook, post: (-1.5f, 3.2f)).Twinned(),
            Abduction(fromLeft: true).And(Flock(Moth, 6, Dip).After(3)),
            Golden().Then(Flock(Mantis, 9, Somersault).AtSpeed(3.2f).Carrying(Prize.MaxPower)),
            Formation(Block, Swoop, Ray, Urchin).Peeling(8, LowEight).Firing(Fire.Steady),
            Formation(Diamond, Curl, Squid, Crab).Doing(Drill.Part).Firing(Fire.Steady).And(Chasers(4, every: 3))),

        // All of it together, before the boss.
        [11] = new(Upgrades: 7,
            Flock(Moth, 7, Climb).AtSpeed(3.2f).Twinned(lag: 2),
            Formation(Crown, Cross, Mantis, Urchin, Elder).Doing(Drill.Shuffle).Carrying(Prize.Ship),
            Rocks(50, bigPercent: 45, every: 0.2f, speed: 2.8f, angle: -108).And(Chasers(3, every: 4)),
            Gunship(Rake, Cross, post: (0, 3.6f)).And(Flock(Crab, 6, Glide).Circling(Eight).Carrying(Prize.MaxPower)),
            Gifts(8).Then(Gunship(Trident, Glide, post: (-1.7f, 3.4f)).Twinned()),
            Formation(Fortress, Hook, Squid, Beetle, Elder).Doing(Drill.Billow).Stalking(3).Firing(Fire.Heavy)),

        [12] = Level(Crossing(Ray), Dancers(Moth), Presents(Squid), Lancers(Mantis)),
    };
}
