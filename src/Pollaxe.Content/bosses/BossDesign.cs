using Pollaxe.Content.Levels;
using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Bosses;

/// <summary>A boss as levels and the map know it.</summary>
/// <param name="Number">The zone that it ends, which is also its node in the boss mode.</param>
/// <param name="Seconds">About how long it lasts against the expected ship on Easy.</param>
public sealed record BossDesign(int Number, float Seconds, Sprite Portrait, Func<SceneObject> Build)
{
    /// <summary>The expected ship's volleys in a second. Wingmen and max power make up for those that miss.</summary>
    const float HitsPerSecond = 5;

    /// <summary>The upgrades that a ship has on average, even if it began the fight with none.</summary>
    const int LeastPickups = 6;

    /// <summary>Mini bosses are numbered among themselves, and are not in the boss mode.</summary>
    public bool IsMini { get; init; }

    /// <summary>For a boss that no event can load: builds the wave that holds it, given its health.</summary>
    public Func<float, SceneObject>? OwnWave { get; init; }

    /// <summary>The fraction of its health that it must be down to for an attack, by the attack's place.</summary>
    public Func<int, float> HealthFor { get; init; } = _ => 1;

    /// <summary>"boss7" or "miniboss2".</summary>
    public string Name => $"{(IsMini ? "mini" : "")}boss{Number}";

    /// <summary>The index of the last level of its zone.</summary>
    public int Level => Number * PollaxeDataManager.NUM_LEVEL_IN_ZONE - 1;

    /// <summary>The fight, for a level to hold.</summary>
    public Wave Wave => new Fight(this);

    float HealthAt(Stage stage) =>
        Seconds * HitsPerSecond * (stage with { Pickups = Math.Max(stage.Pickups, LeastPickups) }).Volley;

    sealed record Fight(BossDesign Boss) : Wave
    {
        public override SceneObject Build(Stage stage) => Boss.OwnWave?.Invoke(Boss.HealthAt(stage)) ?? new("Boss",
            new WaveEvent
            {
                waveEvent = WaveEvent.WaveEventType.CALLBOSSSTART,
                bossType = Boss.IsMini ? WaveEvent.BossType.MINIBOSS : WaveEvent.BossType.BIGBOSS,
                BossZoneID = Boss.Number,
                overrideBossInfor = true,
                BossHP = Boss.HealthAt(stage),
            });
    }
}
