/*
 * Follows a level from the ship's death to a revive or a loss: the prices, the limit of three
 * offers, the stopped clock, the silenced gun and the modes that skip the offer. The tests begin
 * with Start, which leaves the player 100 diamonds and no coins. Die brings the level to where the
 * offer can be read, while raising OnPlayerDead by hand leaves the test free to act in the gap
 * before the offer opens. The outcome is read from the level, the HUD and the stored profile.
 */
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Tests.Play.Levels;

public class ReviveTests : LevelTest
{
    /// <summary>
    /// The price grows by one step per revive, so three cost 1 + 2 + 3 = 6 steps: 120 diamonds at
    /// step 20, or 90 at step 15. Premium lowers the step in a mission but not in the endless row.
    /// </summary>
    [Theory]
    [InlineData(GameMode.MISSION, false, 20)]
    [InlineData(GameMode.MISSION, true, 15)]
    [InlineData(GameMode.ENDLESS, true, 20)]
    public void EachReviveCostsMoreAndTheFourthDeathLoses(GameMode mode, bool premium, int step)
    {
        var game = Start(new(4, Mode: mode), () => PollaxeDataManager.HasPrenium = premium);
        // Tops the 100 diamonds up to 120, just what three revives at step 20 cost.
        Profile.AddDiamod(20);

        for (var bought = 0; bought < 3; bought++)
        {
            // The text counts the offers left, so it runs 3/3, 2/3, 1/3 over the loop.
            Assert.Equal($"{3 - bought}/3", game.Die().TextOf("Offers"));
            game.Sees($"{step * (bought + 1)}").Tap("ReviveForDiamonds").Run(2);
            Assert.Equal((GamePhase.PLAY, 1), (Level.GameplayPhase, Time.Scale));
        }

        game.Die().Sees("DEFEAT");
        Assert.Equal(120 - 6 * step, Diamonds);
    }

    /// <summary>
    /// An offer stops time when it opens. One still pending when the level is left would freeze the
    /// next scene, so three more seconds run there before the scale is read.
    /// </summary>
    [Fact]
    public void ALevelLeftWhileItsOfferIsComingLeavesTheNextSceneRunning()
    {
        var game = Start();
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
        game.Run(1);

        Hud.BackFromGame();
        game.UntilScene("Choose").Run(3);

        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void WhoCannotPayKeepsTheOffer()
    {
        // Leaves 5 diamonds and no coins, too little for either way of paying.
        var game = Start(before: () => Profile.AddDiamod(-95)).Die();

        game.Tap("ReviveForCoins").Sees("You need more Coin to respawn!").Tap("BUY COINS").Run(1);
        Assert.True(Level.iapPanel.SceneObject.Active);
        Assert.Contains("reload UI ITEM", game.Logged);
        // Back closes the shop and must return to the same offer, with the diamonds untouched and
        // time still at 0.
        game.Back().Run(1).Tap("ReviveForDiamonds").Run(1).Back().Run(1);
        Assert.Equal((5, 0), (Diamonds, Time.Scale));

        // One coin above the price, so a balance of 1 afterwards shows that the price was taken
        // once.
        Profile.AddCoin(Hud.coin2Relay + 1);
        game.Tap("ReviveForCoins").Step();
        Assert.Equal((1, 1, false), (Profile.GetCoin(), Time.Scale, Level.isPlayerDead));
    }

    [Fact]
    public void TheShipFallsSilentBehindTheOfferAndIsHeardAgainOnceRevived()
    {
        var game = Start();
        var shots = GameController.instance.musicController.shotSource;
        game.Until(() => shots.IsPlaying).Die();
        // The first second lets the sound end, and the next two must not hear it start again.
        Assert.False(game.Run(1).Reaches(() => shots.IsPlaying, within: 2));

        game.Tap("ReviveForDiamonds").Until(() => shots is { IsPlaying: true, Mute: false }, within: 4);
    }

    [Fact]
    public void DecliningLosesForGood()
    {
        // Three waves of ten done give the 30% in the text and the 0.3 fill of the bar further
        // down.
        var game = Start();
        (Level.numWaveDone, Level.totalWaveInLevel) = (3, 10);
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
        game.Run(1);
        // The level's end arrives after the death and must not turn the loss into a win. It is
        // called again after the decline for the same reason.
        Level.CallEndLevel();
        game.Run(1.5f).Focus(false).Focus(true).Step();
        Assert.False(Hud.IsPlause());

        Hud.backObjPanelBuyTurnPlay.DoOff();
        Hud.RetryWithHearth();
        game.Run(2).Sees("ALMOST 30% MISSION");
        // Time is set going by hand, so that a victory view wrongly on its way would have eight
        // seconds to show.
        Time.Scale = 1;
        Level.CallEndLevel();
        game.Run(8);

        Assert.Equal((100, 4, false), (Diamonds, Profile.GetLevelUnlocked(0), Hud.victoryView.IsShow()));
        Assert.Equal(1, PollaxeDataManager.GetLevelPlayTime(4, 0));
        Assert.Equal(0.3f, Hud.loseView.progressLevelImg.Fill, 3);
        Assert.False(Hud.loseView.doubleCoinWatchVideoBtn.IsUsable);
    }

    /// <summary>
    /// Coins start at 0 and 60 are carried in. Paid once and then doubled they make 120; a second
    /// payment from the repeated LoseGame would push the sum higher.
    /// </summary>
    [Fact]
    public void ALossBeforeTheOfferOpensPaysOnceAndKeepsTheOfferShut()
    {
        var game = Start(new(4, Mode: GameMode.ENDLESS),
            () => (PollaxeDataManager.Endless_reset, PollaxeDataManager.endless_lastCoin) = (false, 60));
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);
        Level.LoseGame();
        Level.LoseGame();

        game.Run(1);
        Hud.loseView.HandleDoubleCoin();
        game.Run(3).DoesNotSee("CONTINUE?");
        Assert.Equal((120, false), (Profile.GetCoin(), Hud.Panel_Choise_Respawn.Active));
    }

    [Theory]
    [InlineData(GameMode.MISSION, 0)]
    [InlineData(GameMode.BOSS_MODE, 4)]
    public void AModesFirstLevelRevivesForFreeWithItsBombs(GameMode mode, int unlocked)
    {
        var game = Start(new(Mode: mode), () => Prefs.SetInt("LEVEL_UNLOCKED", unlocked));

        // Two deaths in a row leave deadTime at 0 and the ship alive, so no offer is used up here.
        game.Die().Die();

        Assert.Equal((0, false, true), (Level.deadTime, Level.isPlayerDead, Level.bomb_UI_Button!.IsUsable));
    }

    [Fact]
    public void AnOfferThatIsDueDoesNotFollowIntoTheNextLevel()
    {
        var game = Start();
        GameUtils.RaiseMessage(GameEvent.OnPlayerDead.Instance);

        // Flies on at once, then runs three seconds, past the moment at which the old offer would
        // have opened.
        game.Fly(Sortie.Quiet).Run(3).DoesNotSee("CONTINUE?");
    }
}
