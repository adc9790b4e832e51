using Pollaxe.Data.Tables;

namespace Pollaxe.Enemies.Waves;

/// <summary>Holds the adjustments to the levels that suit this player, for as long as the game runs.</summary>
public static class PlayerPredict
{
    public static LevelFactor PlayerLevelFactor
    {
        get => field ??= new()
        {
            levelFactor =
            [
                new()
                {
                    bulletSpeedFactor = [0], healthFactor = [1], shootPerentFactor = [0], upgradeItem = new(0, 0, 0),
                },
            ],
        };
        private set;
    }

    public static void SetData(LevelFactor levelFactor) => PlayerLevelFactor = levelFactor;

    public static LevelData GetLevelData(int level) => PlayerLevelFactor.GetLevelData(level);
}
