/*
 * Checks endless mode: how levels are drawn, how a run is saved and resumed, and how its coins are
 * paid. Tests either play through Level directly or plant a saved run in PollaxeDataManager, then
 * fly again or restart the game to see what survives. Coins carried by a run must reach the
 * player's balance exactly once, and the carried amount must then be 0.
 */
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class EndlessTests : LevelTest
{
    static Sortie Endless => Sortie.Quiet with { Mode = GameMode.ENDLESS };

    [Fact]
    public void LevelsAreDrawnZoneByZoneWithoutRepeats()
    {
        var game = Start(Endless);
        // Read before the loop, since it is the first zone's count that is compared at the end.
        var firstZone = Level.totalLvInZone;
        List<int> played = [];

        while (Level.zone < 3)
        {
            played.Add(GameUtils.currentLevel);
            // Levels are numbered from 0 with six to a zone, so level 13 would belong to zone 2.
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
        // The 60.5 coins come back as 60, the fraction dropped.
        Assert.Equal((3, 4, 60, 2), (Level.endless_totalLevel, Level.weaponLevel, Level.coin, Level.deadTime));

        // The cleared snapshot is resumed from the first wave of the first level, and not from before them.
        game.Die().Back().Run(1).Sees("DEFEAT").Fly(Endless).Run(1);
        Assert.Equal("1", NextWave(game));
        // The 60 coins are in the profile now, and the new run starts with none, so flying again
        // has not paid them twice.
        Assert.Equal((1, 60, 0, 0), (Level.endless_totalLevel, Profile.GetCoin(), Level.coin, Level.deadTime));
    }

    [Fact]
    public void ClosingTheWindowOnTheOfferKeepsTheCarriedCoins()
    {
        var game = Start(Endless,
            () => (PollaxeDataManager.Endless_reset, PollaxeDataManager.endless_lastCoin) = (false, 60));

        // The game is restarted while the revive offer is still open, before the run has been
        // settled.
        game.Die().Restart();

        Assert.Equal((60, 0), (PollaxeDataManager.Coin, PollaxeDataManager.endless_lastCoin));
    }

    [Fact]
    public void AWonRunIsPaidOnceAndLeavesNothingToResume()
    {
        var game = Start(Endless,
            () => (PollaxeDataManager.Endless_reset, PollaxeDataManager.endless_lastCoin) = (false, 60));

        Level.WinGameHandle();
        game.Run(5).Restart();

        Assert.Equal((60, 0), (PollaxeDataManager.Coin, PollaxeDataManager.endless_lastCoin));
    }

    [Theory]
    [InlineData("YES", true)]
    [InlineData("RESTART", false)]
    public void ARunLeftForHomeGoesOnOrStartsAfresh(string answer, bool goesOn)
    {
        var game = Playthrough.AtHome().Tap("ENDLESS").UntilScene(GameUtils.SceneName.PLAY_SCENE);
        var pilot = new Autopilot();
        game.Stepping += pilot.Steer;
        // The pilot flies until level, weapon and coins all differ from those of a new run, so
        // that resuming cannot be mistaken for starting afresh.
        game.Until(() => Level is { endless_totalLevel: 2, weaponLevel: > 0, bonusCoin: >= 1 }, within: 300).Run(2);
        game.Stepping -= pilot.Steer;
        var left = (Level.endless_totalWave, Level.weaponLevel, (int)Level.bonusCoin);

        game.Restart().UntilScene(GameUtils.SceneName.HOME_SCENE).Tap("ENDLESS").Tap(answer)
            .UntilScene(GameUtils.SceneName.PLAY_SCENE).Run(3);

        Assert.Equal(goesOn ? left : (1, 0, 0), (Level.endless_totalWave, Level.weaponLevel, Level.coin));
    }

    /// <summary>
    /// The wave label is read after a wave start is announced, as that message brings it up to
    /// date.
    /// </summary>
    static string NextWave(Playthrough game)
    {
        GameUtils.RaiseMessage(GameEvent.OnAMainWaveStart.Instance);
        return game.TextOf("HUD/Wave");
    }
}
