using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class EndlessTests : LevelTest
{
    static Sortie Endless => Sortie.Quiet with { Mode = GameMode.ENDLESS };

    [Fact]
    public void LevelsAreDrawnZoneByZoneWithoutRepeats()
    {
        var game = Start(Endless);
        var firstZone = Level.totalLvInZone;
        List<int> played = [];

        while (Level.zone < 3)
        {
            played.Add(GameUtils.currentLevel);
            Assert.Equal(Level.zone, GameUtils.currentLevel / 6);
            Level.CallEndLevel();
            game.Run(1);
        }

        Assert.Distinct(played);
        Assert.Equal(firstZone, played.Count(level => level < 6));
        Assert.InRange(played.Count(level => level / 6 == 1), 4, 5);
    }

    [Fact]
    public void ARunIsResumedUntilItIsLostAndThenPaysOnce()
    {
        var game = Start(Endless);
        (Level.endless_totalWave, Level.weaponLevel, Level.bonusCoin, Level.deadTime) = (17, 4, 60.5f, 2);
        PollaxeDataManager.Endless_reset = false;

        game.Fly(Endless).Run(1);
        Assert.Equal("17", NextWave(game));
        Assert.Equal((3, 4, 60, 2), (Level.endless_totalLevel, Level.weaponLevel, Level.coin, Level.deadTime));

        game.Die().Back().Run(1).Sees("DEFEAT").Fly(Endless).Run(1);
        Assert.Equal("1", NextWave(game));
        Assert.Equal((60, 0, 0), (Profile.GetCoin(), Level.coin, Level.deadTime));
    }

    [Fact]
    public void ClosingTheWindowOnTheOfferKeepsTheCarriedCoins()
    {
        var game = Start(Endless,
            () => (PollaxeDataManager.Endless_reset, PollaxeDataManager.endless_lastCoin) = (false, 60));

        game.Die().Restart();

        Assert.Equal((60, 0), (PollaxeDataManager.Coin, PollaxeDataManager.endless_lastCoin));
    }

    static string NextWave(Playthrough game)
    {
        GameUtils.RaiseMessage(GameEvent.OnAMainWaveStart.Instance);
        return game.TextOf("HUD/Wave");
    }
}
