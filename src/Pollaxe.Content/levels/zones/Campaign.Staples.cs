using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Bosses;
using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Grids;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;

namespace Pollaxe.Content.Levels.Zones;

// The designs that every zone draws on, and those that give a level its pace. A design takes its rank and file.
public static partial class Campaign
{
    const int UpgradesInALevel = 7;

    /// <summary>The opening of every endless run. Its waves come in any order, so all of them are gentle.</summary>
    public static LevelPlan EndlessOpening => Level(Crossing(Moth), Phalanx(Moth), Presents(Ray), Carousel(Jelly));

    // Breathers: rocks and gifts, and nothing that shoots.

    static Wave Hail => Rocks(36);

    static Wave Squall => Rocks(44, bigPercent: 15, every: 0.2f, speed: 3, angle: -72);

    static Wave Crosswind => Rocks(44, every: 0.2f, speed: 2.8f, angle: -110);

    static Wave Boulders => Rocks(18, bigPercent: 90, every: 0.55f, speed: 1.8f);

    /// <summary>Gifts under an unarmed escort, which also keeps them in an endless run.</summary>
    static Wave Presents(Kind escort) => Flock(escort, 7, Ripple).AtSpeed(1.6f).Firing(Fire.None).And(Gifts(8));

    /// <summary>The golden vodeded, with decoys.</summary>
    static Wave Bounty => Flock(Moth, 6, Dip).Firing(Fire.None).And(Golden());

    /// <summary>A gunship above an unarmed screen. A dense pattern wants a longer reload.</summary>
    static Wave Picket(Func<TrelmBaseShot> gun, float reload = 2.4f) =>
        (Gunship(gun, Plumb, post: (0, 3.4f)) with { Reload = reload }).And(Flock(Moth, 5, Dive).After(2).Twinned());

    static Wave Pickets(Func<TrelmBaseShot> gun) =>
        (Gunship(gun, Glide, post: (-1.6f, 3.4f)) with { Volleys = 18, Reload = 3.2f }).Twinned();

    /// <summary>A mini boss with a barrage of its own, behind a screen.</summary>
    static Wave Flagship(Func<TrelmBaseShot> barrage, Kind screen) =>
        (Gunship(barrage, Plumb, post: (0, 3.4f)) with { Volleys = 55, Reload = 3 })
            .And(Flock(screen, 6, Glide).Circling(LowEight.Shifted(0, 0.8f)).Spaced(1.6f).Firing(Fire.None));

    /// <summary>A mini boss: the zone's elder at its strongest, hunting the ship while its guard circles.</summary>
    static Wave Warden(Kind guard) => Formation(new("a"), Plumb, Elder).Toughened(3).Stalking(1).Firing(Fire.Heavy)
        .And(Flock(guard, 8, Glide).Circling(Beat).Carrying(Prize.Upgrade));

    /// <summary>Two mini bosses that change sides, behind a guard.</summary>
    static Wave Wardens(Kind guard) =>
        Formation(new("a   a", "", ""), Drop, Elder).Toughened(2.2f).Doing(Drill.Swap).Firing(Fire.Heavy)
            .And(Flock(guard, 10, Glide).Circling(LowEight).Firing(Fire.Steady).Carrying(Prize.Upgrade));

    /// <summary>One of the bestiary's mini bosses, and then a wave that an endless run keeps.</summary>
    static MainWave MiniBoss(int number, Wave after) =>
        Bestiary.Named($"miniboss{number}").Wave.Then(after);

    static Wave Crossing(Kind kind) => Flock(kind, 7, Slant).Twinned(lag: 2);

    static Wave Tumblers(Kind kind) => Flock(kind, 8, Somersault).AtSpeed(3.2f).Twinned(lag: 3);

    static Wave Carousel(Kind kind) => Flock(kind, 11, Glide).Circling(Ring).Firing(Fire.Steady);

    static Wave Phalanx(Kind kind) => Formation(Ranks, Swoop, kind, Jelly).Doing(Drill.March).Firing(Fire.Steady);

    static Wave Dancers(Kind kind) =>
        Formation(Diamond, Cross, kind, Squid).Doing(Drill.Swap).InOneBurst().Firing(Fire.Steady);

    static Wave Lancers(Kind kind) => Formation(Chevron, Hook, kind, Beetle).Dashing(3).Firing(Fire.Steady);

    static Wave Raiders(Kind kind) =>
        Formation(Wings, Curl, kind, Beetle).Doing(Drill.Hold).Raiding(4, Strafe).Firing(Fire.Steady);

    static Wave Court(Kind kind) =>
        Formation(Crown, Cross, kind, Urchin, Elder).Doing(Drill.Billow).Stalking(2).Firing(Fire.Steady);

    /// <summary>A level with the usual drops: another ship early on, and max power before the last wave.</summary>
    static LevelPlan Level(params MainWave[] waves)
    {
        waves[1] = waves[1].Bearing(Prize.Ship);
        waves[^2] = waves[^2].Bearing(Prize.MaxPower);
        return new(UpgradesInALevel, waves);
    }
}
