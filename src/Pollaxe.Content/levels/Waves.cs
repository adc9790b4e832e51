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
