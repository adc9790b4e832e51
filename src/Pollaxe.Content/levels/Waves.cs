using Pollaxe.Bullets.Trelm;
using Pollaxe.Content.Vodededs;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>The words with which the design of a wave begins.</summary>
public static class Waves
{
    const float EntrySpeed = 4.2f;

    public static Flock Flock(Kind kind, int count, FlightPath path) => new(kind, count, path);

    /// <inheritdoc cref="Levels.Formation"/>
    public static Formation Formation(Grid grid, FlightPath entry, params Kind[] ranks) =>
        new(grid, entry, ranks) { Speed = EntrySpeed };

    /// <summary>A rain of rocks. Its score is paid when the last has gone, so another wave should follow it.</summary>
    /// <param name="angle">The way they fall, between −180 and 0.</param>
    public static Wave Rocks(
        int count, int bigPercent = 35, float every = 0.25f, float speed = 2.4f, int angle = -90) =>
        new RockRain(new(count, bigPercent, every, speed, angle));

    /// <summary>A rain of gifts, which burst into coins.</summary>
    public static Wave Gifts(int count, float every = 0.9f, float speed = 1.6f) =>
        new GiftRain(new(count, offset: every / 2, speed));

    /// <inheritdoc cref="Levels.Gunship"/>
    public static Gunship Gunship(Func<TrelmBaseShot> gun, FlightPath entry, (float X, float Y) post) =>
        new(gun, entry, post);

    /// <summary>Vodededs that dive in from left and right in turn, and chase the ship for a while.</summary>
    public static Wave Chasers(int count, float every = 1.2f) => new Hunt(count, every);

    /// <summary>The golden vodeded, until it has shed so much gold or its time is up.</summary>
    public static Wave Golden(int gold = 15, int seconds = 10) => new GoldRush(gold, seconds);

    /// <summary>
    /// A vodeded that tows one of the player's ships across and back. Shot down, it frees the ship, which then flies
    /// with the player for a while.
    /// </summary>
    public static Wave Abduction(bool fromLeft = false) => new Abduction(fromLeft);

    /// <summary>A boss of the stage's zone, with so many volleys of health.</summary>
    public static Wave Boss(float volleys, WaveEvent.BossType type = WaveEvent.BossType.BIGBOSS) =>
        new EventWave(stage => new()
        {
            waveEvent = WaveEvent.WaveEventType.CALLBOSSSTART,
            bossType = type,
            BossZoneID = stage.Zone,
            overrideBossInfor = true,
            BossHP = volleys * stage.Volley,
        });
}
