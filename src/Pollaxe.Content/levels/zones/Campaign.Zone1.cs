/*
 * Designs levels 1 to 6, each as a plan whose waves are flown in order. Flocks and formations are
 * records that the chained calls copy and refine; scene objects are made from them only through
 * the template that LevelPlan.At returns for a level index. A single wave converts to a MainWave
 * by itself, so a plan can mix lone designs with Then chains, whose parts share one wave number.
 * These plans do not pass through Level: each states its own upgrade count and places its prizes
 * by hand with Carrying.
 */
using static Pollaxe.Content.Levels.Grids;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

public static partial class Campaign
{
    /// <summary>
    /// Each read builds new plans. The number of waves affects balance: wave i counts on Upgrades *
    /// i / waves pickups, rounded down, and troop health follows from that. Level 4, with 6
    /// upgrades over 7 waves, gets 0, 0, 1, 2, 3, 4, 5, so adding a wave shifts the later ones. Set
    /// fire, speed and prize before And or Then, whose results are no longer troops. Fire.Light is
    /// a troop's default, so a quiet one must ask for Fire.None. Level 6 has only three waves; in
    /// Level, max power would replace the ship on its second.
    /// </summary>
    static Dictionary<int, LevelPlan> Zone1 => new()
    {
        // Steering and pickups first: nothing shoots before the third wave, and nothing comes near the ship.
        [1] = new(Upgrades: 5,
            Formation(Line, Drop, Moth).AtSpeed(2.6f).Firing(Fire.None)
                .Then(Flock(Moth, 6, Ripple).AtSpeed(1.8f).Firing(Fire.None)),
            Formation(Wedge, Swoop, Moth, Jelly).Doing(Drill.March).Firing(Fire.None).Carrying(Prize.Ship),
            Flock(Ray, 6, Dip).AtSpeed(2.2f).Twinned(lag: 5)
                .Then(Formation(Ranks, Hook, Moth, Ray).Doing(Drill.Billow)),
            Flock(Jelly, 10, Glide).Circling(Ring).AtSpeed(2.2f).Carrying(Prize.MaxPower),
            Formation(Crown, Cross, Moth, Beetle, Elder).Doing(Drill.Part).Carrying(Prize.Ship)),

        // The first to leave their slots.
        [2] = new(Upgrades: 5,
            Flock(Moth, 6, Slant).Twinned(lag: 2),
            Formation(Chevron, Swoop, Moth, Ray).Doing(Drill.Breathe).Carrying(Prize.Ship),
            Flock(Ray, 8, Hairpin).Skittish(2).Then(Formation(Chequers, Drop, Moth, Jelly).Doing(Drill.Wander)),
            Formation(Wings, Curl, Ray, Beetle).Doing(Drill.Hold).Raiding(4, Strafe),
            Formation(Halo, Hook, Moth, Beetle, Elder).Doing(Drill.Tack).Firing(Fire.Steady).Carrying(Prize.Upgrade)),

        // Rings and dances.
        [3] = new(Upgrades: 5,
            Flock(Jelly, 6, Drop).Circling(Eddy).Twinned(),
            Formation(Diamond, Cross, Moth, Squid).Doing(Drill.Swap).InOneBurst().Carrying(Prize.Ship),
            Flock(Mantis, 9, Somersault).AtSpeed(3.2f).Then(Flock(Mantis, 9, Somersault).AtSpeed(3.2f).Mirrored),
            Presents(Moth),
            Formation(Block, Swoop, Moth, Jelly).Peeling(8, LowEight).Firing(Fire.Steady).Carrying(Prize.MaxPower),
            Formation(Halo, Curl, Squid, Beetle, Elder).Doing(Drill.Wheel).Firing(Fire.Steady)),

        // They come for the ship, and from behind it; one carries off a ship of the fleet.
        [4] = new(Upgrades: 6,
            Flock(Ray, 10, Slalom).LedBy(Beetle),
            Formation(Ranks, Hook, Mantis, Beetle).Doing(Drill.March).Dashing(3).Carrying(Prize.Ship),
            Flock(Moth, 7, Climb).AtSpeed(3.2f).Twinned(lag: 2.5f),
            Abduction(),
            Formation(Columns, Rise, Squid, Urchin).Doing(Drill.Shuffle).InOneBurst().Firing(Fire.Steady),
            Flock(Crab, 6, Glide).Circling(Beat).Firing(Fire.Steady).And(Flock(Moth, 5, Dive).After(2).Twinned()),
            Formation(Crown, Cross, Jelly, Urchin, Elder).Doing(Drill.Billow).Stalking(2).Firing(Fire.Steady)),

        // All of it together, before the boss.
        [5] = new(Upgrades: 6,
            Flock(Mantis, 8, Hairpin).AtSpeed(3.2f).Twinned(lag: 1.5f),
            Formation(Diamond, Curl, Mantis, Crab).Doing(Drill.Part).Pouncing(3).Carrying(Prize.Ship),
            Flock(Squid, 12, Glide).Circling(Eight).LedBy(Elder).Firing(Fire.Steady).Carrying(Prize.Upgrade),
            Formation(Block, Cross, Ray, Beetle).Doing(Drill.Tack).Raiding(4, Strafe).Firing(Fire.Steady),
            Presents(Jelly),
            Flock(Urchin, 5, Ripple).Carrying(Prize.MaxPower).And(Flock(Ray, 8, Slalom).After(1)),
            Formation(Fortress, Swoop, Mantis, Crab, Elder).Doing(Drill.Breathe).Dashing(3).Firing(Fire.Heavy)),

        // The Matriarch's escort, which arms the ship for her.
        [6] = new(Upgrades: 4,
            Flock(Moth, 8, Slant).Twinned(lag: 1.5f),
            Formation(Wings, Swoop, Moth, Jelly, Elder).Doing(Drill.Billow).Firing(Fire.Steady).Carrying(Prize.Ship),
            Flock(Moth, 12, Glide).Circling(Ring).LedBy(Beetle).Firing(Fire.Steady)),
    };
}
