using Pollaxe.Play.Audio;
using Pollaxe.Services;
using Pollaxe.Services.Ads;
using Pollaxe.Services.Purchases;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Play.Hud;

// The revive panel, and its three ways to pay.
public sealed partial class GameScene
{
    const int SecondsToDecide = 5;

    public required SceneObject Panel_Choise_Respawn;

    /// <summary>Closing it declines the offer.</summary>
    public required BackObj backObjPanelBuyTurnPlay;

    public required Label textTurnRetryWithHeight, continueText;
    public required Button buttonReplay_video;

    /// <summary>The counter that pays for a revive.</summary>
    public required SelectItemType hearthItemData;

    /// <summary>The price of a revive in coins.</summary>
    public required int coin2Relay;

    public bool isRetry, isRetryByCoin, isPlayVideoAds;

    // A box or a video over the panel holds up the count-down to decline.
    public bool isPausing, canCountdown = true;

    public float continueCountDownTemp;
    public ConfirmBox? boxAsk;

    // The panel stays on screen while its close animation runs: a tap on a way to pay then would charge the player
    // and revive a ship whose level has just been lost.
    bool IsOfferOpen => Panel_Choise_Respawn.Active && !Level.isLost;

    public void ActiveChoiceRespawnPanel(bool isActive)
    {
        Time.Scale = isActive ? 0 : 1;
        if (isActive)
        {
            MusicManager.PlayEffect(Clips.Au_coutdown);
            // What the ship was firing is cut short; its next shot is heard again.
            if (Level.gameMode is GameMode.MISSION or GameMode.ENDLESS or GameMode.BOSS_MODE)
                Music.shotSource.Pause();
        }
        Panel_Top?.Active = isActive;
        Panel_Controls?.Active = !isActive;
        Panel_Choise_Respawn.Active = isActive;
    }

    public void RetryWithHearth()
    {
        if (!IsOfferOpen)
            return;
        var price = Level.hearth2replay;
        if (hearthItemData.Amount < price)
        {
            isPausing = true;
            SuggestBuyDiamodBox.Setup().Show(price - Profile.GetValueItem(ItemType.Diamod), () => isPausing = false);
            return;
        }
        Profile.AddValueItem(hearthItemData.itemType, -price);
        Analytics.LogHearthRespawn();
        ShowOffersLeft(Level.TIME_SHOW_POPUP_RESPAWN - Level.replayTime);
        Level.IncreaseReplayTime();
        DoRetry();
    }

    public void RetryWithCoin()
    {
        if (!IsOfferOpen)
            return;
        canCountdown = Profile.GetCoin() >= coin2Relay;
        if (!canCountdown)
        {
            boxAsk = Context.Confirm.AddMessageYesNo("Info", "You need more Coin to respawn!",
                onYesClick: _ => canCountdown = true, onNoClick: _ => OpenCoinStore(), yes: "OK", no: "BUY COINS");
            return;
        }
        Profile.AddCoin(-coin2Relay);
        Analytics.LogCoinRespawn();
        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        DoRetry();
        isRetryByCoin = true;

        static void OpenCoinStore() =>
            GameUtils.RaiseMessage(new HomeMessages.InappMessage { tab = HomeMessages.InappMessage.InappTab.COIN });
    }

    public void RetryWithVideo()
    {
        if (!IsOfferOpen || !VideoOffer.CheckOnline())
            return;
        isPausing = true;
        if (!VideoOffer.CheckLoaded("OK", _ => (canCountdown, isPausing) = (true, false)))
        {
            boxAsk = ConfirmBox.instance;
            return;
        }
        Context.showPause = false;
        AdManager.Instance?.ShowReward(HandleShowReplayWithVideoSuccess, HandleShowReplayWithVideoFail);
    }

    /// <summary>A video's revive uses up no offer, but there is only one in a scene.</summary>
    public void HandleShowReplayWithVideoSuccess()
    {
        EndVideo();
        Level.deadTime--;
        isPlayVideoAds = true;
        DoRetry();
        Analytics.LogVideoRespawn();
        if (Level.gameMode == GameMode.ENDLESS)
            PollaxeDataManager.endless_lastBuy = 1;
        buttonReplay_video.SceneObject.Active = false;
        Analytics.LogWatchVideo(TypeVideo.Revival);
    }

    public void HandleShowReplayWithVideoFail() => EndVideo();

    public void DoRetry()
    {
        isRetry = true;
        foreach (var ship in Level.playerContainer.GetShipInUsed())
            ship.isDead = false;
        ActiveChoiceRespawnPanel(false);
        ClearLayers();
        GameUtils.RaiseMessage(HomeMessages.OnRetryMessage.Instance);
    }

    /// <summary>Declines for a player who takes too long. The offer as it is made has no such limit.</summary>
    public IEnumerator CountdownToEndContinue()
    {
        if (Level.gameMode != GameMode.ONLINE)
            (continueCountDownTemp, continueText.Text) = (SecondsToDecide, "");
        while (canCountdown && Level.GameplayPhase == GamePhase.END)
        {
            if (!isPausing)
            {
                if (--continueCountDownTemp < 0)
                {
                    backObjPanelBuyTurnPlay.DoOff();
                    yield break;
                }
                continueText.Text = ((int)continueCountDownTemp + 1).ToString();
            }
            yield return Wait.RealSeconds(1);
        }
    }

    // The pause is kept off only while the video is asked for: left off, losing focus later in the level would
    // no longer pause the game.
    void EndVideo() => (isPausing, Context.showPause) = (false, true);

    void ShowOffersLeft(int left) => textTurnRetryWithHeight.Text = $"{left}/{Level.TIME_SHOW_POPUP_RESPAWN}";
}
