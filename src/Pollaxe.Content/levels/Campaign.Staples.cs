using Pollaxe.Content.Vodededs;
using static Pollaxe.Content.Levels.Grids;
using static Pollaxe.Content.Levels.Paths;
using static Pollaxe.Content.Levels.Waves;
using static Pollaxe.Content.Vodededs.Kinds;
using static Pollaxe.Enemies.Waves.WaveEvent.WaveEventType;

namespace Pollaxe.Content.Levels;

// The designs that every zone draws on, and those that give a level its pace. A design takes its rank and file.
public static partial class Campaign
{
    const int UpgradesInALevel = 7;

    /// <summary>The opening of every endless run. Its waves come in any order, so all of them are gentle.</summary>
    public static LevelPlan EndlessOpening => Level(Crossing(Moth), Phalanx(Moth), Presents(Ray), Carousel(Jelly));

    /// <summary>A breather: rocks, and nothing that shoots.</summary>
    static Wave Hail => Rain(() => new() { waveEvent = CALLROCKATTACK, overrideRockAttackData = true, rockAttackData = new(24, 30, 0.4f, 2.4f) });

    /// <summary>Few enough rocks to fight among.</summary>
    static Wave Grit => Rain(() => new() { waveEvent = CALLROCKATTACK, overrideRockAttackData = true, rockAttackData = new(12, 30, 0.9f, 2) });

    /// <summary>A breather: gifts under an unarmed escort, which also keeps them in an endless run.</summary>
    static Wave Presents(Kind escort) => Flock(escort, 7, Ripple).AtSpeed(1.6f).Firing(Fire.None)
        .And(Rain(() => new() { waveEvent = CALLGIFTATTACK, overrideGiftAttackData = true, giftAttackData = new(12, 0.6f, 2) }));

    static Wave Rain(Func<Pollaxe.Enemies.Waves.WaveEvent> make) => new EventWave(_ => make());

    /// <summary>A mini boss: the zone's elder at its strongest, hunting the ship while its guard circles.</summary>
    static Wave Warden(Kind guard) => Formation(new("a"), Plumb, Elder).Toughened(3).Stalking(1).Firing(Fire.Heavy)
        .And(Flock(guard, 8, Glide).Circling(Beat).Carrying(Prize.Upgrade));

    /// <summary>Two mini bosses that change sides, behind a guard.</summary>
    static Wave Wardens(Kind guard) =>
        Formation(new("a   a", "", ""), Drop, Elder).Toughened(2.2f).Doing(Drill.Swap).Firing(Fire.Heavy)
            .And(Flock(guard, 10, Glide).Circling(LowEight).Firing(Fire.Steady).Carrying(Prize.Upgrade));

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

    /// <summary>The waves that lead up to the zone's boss, and all that an endless run sees of the level.</summary>
    static LevelPlan BossLevel(params MainWave[] waves) => Level(waves);
}
