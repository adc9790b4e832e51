using Pollaxe.Enemies.Waves;

namespace Pollaxe.Content.Levels;

/// <summary>A level as it is written: its waves in order, and how many upgrades its kills drop.</summary>
public sealed record LevelPlan(int Upgrades, params MainWave[] Waves)
{
    /// <summary>How many wingman items it drops.</summary>
    public int Wingmen { get; init; } = 2;

    /// <summary>The level's template, with its enemies as strong as they are at that level index.</summary>
    public Template At(int level) => new(() => new SceneObject("Level", new SceneObject("Waves",
    [
        new WaveSpawnManager { Item_Upgrade_Number = Upgrades, WS_Num = Wingmen },
        .. Waves.Select((wave, index) => wave.Build(new(level, Pickups: Upgrades * index / Waves.Length))),
    ])));
}
