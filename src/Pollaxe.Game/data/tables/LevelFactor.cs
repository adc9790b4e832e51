namespace Pollaxe.Data.Tables;

/// <summary>Adjustments to the enemies of single levels. A level without an entry is played as authored.</summary>
public sealed class LevelFactor
{
    public LevelData[] levelFactor = [];

    public LevelData DefaultData { get; } = new()
    {
        healthFactor = [1],
        bulletSpeedFactor = [0],
        shootPerentFactor = [0],
    };

    public LevelData GetLevelData(int level) => levelFactor.ElementAtOrDefault(level) ?? DefaultData;
}

/// <summary>Factors by level. Beyond the end of its array each is neutral.</summary>
public sealed class LevelData
{
    public UpgradeItemFactor? upgradeItem;
    public float[] healthFactor = [];
    public float[] bulletSpeedFactor = [];
    public float[] shootPerentFactor = [];

    public float GetHealthFactor(int level) => At(healthFactor, level, 1);

    public float GetBulletSpeedFactor(int level) => At(bulletSpeedFactor, level, 0);

    public float GetShootPercentFactor(int level) => At(shootPerentFactor, level, 0);

    public UpgradeItemFactor GetUpgradeItem() => upgradeItem ??= new(0, 0, 0);

    static float At(float[] factors, int level, float neutral) =>
        level >= 0 && level < factors.Length ? factors[level] : neutral;
}

public sealed record UpgradeItemFactor(int xmin, int ymax, int zpercent);
