using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;
using Pollaxe.Services;

namespace Pollaxe.Play;

// Dying: the free return, the offer of a revive, and the loss.
public sealed partial class GameplayController
{
    const int Revives = 3, RevivePriceStep = 20, HighestEndlessPrice = 100, PremiumDiscountPercent = 25;
    const float OfferDelay = 2, LoseViewDelay = 0.25f;

    public required Label UI_text_hearth2Replay;

    public int life = 1;
    public bool isPlayerDead;

    /// <summary>The deaths that have used up an offer.</summary>
    public int deadTime;

    /// <summary>The price of a revive, in diamonds.</summary>
    public int hearth2replay = 1;

    /// <summary>One more than the revives bought with diamonds.</summary>
    public int replayTime = 1;

    public int DeadTime { get => deadTime; set => deadTime = value; }

    public bool isLost { get; private set; }

    /// <summary>How often a revive is offered.</summary>
    public int TIME_SHOW_POPUP_RESPAWN => gameMode switch
    {
        GameMode.MISSION => Revives + Vip.IncreeNumRespawn,
        GameMode.ONLINE => 1,
        _ => Revives,
    };

    /// <summary>Until a mode's first level has been won, it cannot be lost.</summary>
    bool RevivesForFree => gameMode switch
    {
        GameMode.MISSION => Profile.GetLevelUnlocked(hardValue) == 0,
        GameMode.BOSS_MODE => Profile.GetLevelUnlockedModeBoss() == 0,
        _ => false,
    };

    public void IncreaseReplayTime() => replayTime++;

    public void LoseGame()
    {
        // A second loss, asked for before the first has shown its view, would pay the run's coins again.
        if (isLost)
            return;
        (isLost, GameplayPhase) = (true, GamePhase.END);

        // The last enemy may have fallen after the ship did, and that win must not run on.
        StopAllRoutines();
        Analytics.LogEndGameLose(Profile.LevelChoose);
        var attempts = PollaxeDataManager.GetLevelPlayTime(levelIndex, hardValue);
        PollaxeDataManager.SetLevelPlayTime(levelIndex, hardValue, attempts + 1);
        StartRoutine(DoLoseGame());
    }

    IEnumerator DoLoseGame()
    {
        Profile.AddCoin(coin);
        yield return Wait.RealSeconds(LoseViewDelay);
        GameController.instance.musicController.StopMusic();
        MusicManager.PlayEffect(Clips.Au_finalLose);
        gameScene.ActiveLoseGame();
    }

    void OnPlayerDeadth(GameEvent.OnPlayerDead _)
    {
        // A ship that falls once the level is won, in the seconds before it stops taking damage, or once it is lost,
        // would open a revive offer over the end view, or lose a level already won.
        if (isWon || isLost)
            return;
        isPlayerDead = true;
        FunctionHelper.ShowDebug("PLAYER DEAD");
        if (maxPower_bool)
            ActiveMaxPower(false);
        var disarms = Profile.GetLevelUnlocked(hardValue) != 0;
        if (disarms)
            ActiveBombButton(false);

        if (--life <= 0)
        {
            playerContainer.OnPlayerDead();
            if (gameMode == GameMode.ONLINE)
                return;
            if (!RevivesForFree)
            {
                OfferReviveOrLose();
                return;
            }
        }
        // A free return brings the bombs back with the ship: nothing else would arm the button again, and they
        // would be lost for the rest of the level.
        if (disarms)
            ActiveBombButton(true);
        FlyInAgain();
    }

    void OfferReviveOrLose()
    {
        if (++deadTime > TIME_SHOW_POPUP_RESPAWN)
        {
            LoseGame();
            return;
        }
        if (gameMode == GameMode.ENDLESS)
        {
            hearth2replay = Math.Min(deadTime * RevivePriceStep, HighestEndlessPrice);
            gameScene.Score = endless_totalWave;
        }
        else
        {
            var discount = PollaxeDataManager.HasPrenium ? PremiumDiscountPercent : 0;
            hearth2replay = replayTime * RevivePriceStep * (100 - discount) / 100;
        }
        UI_text_hearth2Replay.Text = hearth2replay.ToString();
        playerContainer.SceneObject.Active = false;
        Helper.StartActionNotUseCorutines(OpenOffer, OfferDelay);
    }

    void OpenOffer()
    {
        // The timer outlives the scene, which the player may have left meanwhile, and nothing cancels it on a loss.
        if (!this.Exists() || isLost)
            return;
        GameplayPhase = GamePhase.END;
        gameScene.ActiveChoiceRespawnPanel(true);
    }

    void OnRetry(HomeMessages.OnRetryMessage _)
    {
        (GameplayPhase, life) = (GamePhase.PLAY, 1);
        if (gameMode != GameMode.ONLINE)
        {
            ActiveBombButton(true);
            AddBoomWhenRespawn();
        }
        playerContainer.SceneObject.Active = true;
        EffectContainer.Instance?.DespawnAll();
        FlyInAgain();
    }

    // Every return clears the death, not only a revive: the wingmen and their skills wait for it, and after a free
    // return they would stay idle for the rest of the level.
    void FlyInAgain()
    {
        isPlayerDead = false;
        playerContainer.RestartGame();
    }
}
