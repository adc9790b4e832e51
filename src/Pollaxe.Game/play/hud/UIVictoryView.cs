/*
 * Fills the end view for a win. The base's Show calls Open, which starts the slide, the stars, the
 * score and the reward, and then picks the buttons by tutorial, hangar news and game mode. Opening
 * it is more than display: ShowScore updates the best score and ShowReward can grant cards, so one
 * win should open it once.
 */
using Pollaxe.Menus.Currency;
using Pollaxe.Rewards.Levels;

namespace Pollaxe.Play.Hud;

/// <summary>The view of a won level. It records the best score, and grants the cards of a first win.</summary>
public sealed class UIVictoryView : UIEndView
{
    const float FirstStarDelay = 0.35f, StarSeconds = 0.3f;

    public required Label currentScoreTxt, bestScoreTxt;
    public required SceneObject bestScoreEffect, notiSelectLevel;
    public required Button nextLevelBtn;

    /// <summary>One for each difficulty that has been passed.</summary>
    public required SceneObject[] stars;

    public required RewardLevel rewardLevel;

    public override void Init(GameScene controller)
    {
        base.Init(controller);
        Wire(nextLevelBtn, controller.NextLevel);
        rewardLevel.Init();
    }

    /// <summary>Shows the score beside the best one before it.</summary>
    public void ShowScore()
    {
        currentScoreTxt.Text = Level.gameScene.Score.ToString();
        if (currentScoreTxt.SceneObject.Get<TextTween>() is { } counting)
        {
            counting.Init(0, Level.gameScene.Score, 1);
            counting.PlayTween(0);
        }
        // Must be read before SetBestScore, or a new record would appear as the best score before
        // it.
        bestScoreTxt.Text = PollaxeDataManager.GetBestScore(GameUtils.currentLevel, Profile.ModeChoose).ToString();
        bestScoreEffect.Active = Level.gameScene.SetBestScore();
    }

    public override void ShowReward()
    {
        base.ShowReward();
        // The coins are already counting here; only the cards are held back.
        if (Level.isAgianTime)
            return;
        if (Level.coin <= 0)
        {
            iconRewardImg.SceneObject.Active = false;
            // The base has just started a count that would write over the empty text, so it is
            // stopped first.
            valueRewardTxt.KillTweens();
            valueRewardTxt.Text = "";
        }
        rewardLevel.ShowRewardLevelFirstTimeNotCoin(Profile.LevelChoose, Profile.ModeChoose, false, true);
        SetRewardFirstTime();
    }

    /// <summary>
    /// Grants the listed cards on each call; the check of isAgianTime in ShowReward is what guards
    /// it.
    /// </summary>
    public void SetRewardFirstTime()
    {
        var levels = GameController.instance.dataContants.dataLevels;
        foreach (var cards in levels.GetRewardLevelFirstTime(Profile.LevelChoose, Profile.ModeChoose).rewardCard)
            rewardLevel.Reward(RewardLevel.KindOf(cards), cards.Value, cards.IDCard);
    }

    public override void HandleDoubleCoinFail()
    {
        base.HandleDoubleCoinFail();
        Context.Confirm.AddMessageYes("Error", "The ad failed to be shown!");
    }

    protected override void Open()
    {
        SlideIn(0);
        ShowStars();
        ShowScore();
        ShowReward();

        // An unlocked level equal to LevelTut still counts as tutorial here, unlike in the lose
        // view. The upgrade button then shows without its marker, and the next level is not
        // offered.
        var inTutorial = Tutorial.isActiveTut && Profile.GetLevelUnlocked(0) <= Tutorial.LevelTut;
        var suggestsHangar = !inTutorial && HangarHasNews;
        upgradeBtn.SceneObject.Active = inTutorial || suggestsHangar;
        (notiUpgradeShip.Active, notiSelectLevel.Active) = (suggestsHangar, !suggestsHangar);
        nextLevelBtn.SceneObject.Active = !inTutorial && Level.gameMode != GameplayController.GameMode.ENDLESS;
    }

    void ShowStars()
    {
        var open = Level.gameMode == GameplayController.GameMode.MISSION
            ? Profile.GetModeUnlock(Profile.LevelChoose)
            : Profile.GetModeUnlock_ModeGame(Profile.LevelChoose);
        for (var i = 0; i < stars.Length; i++)
        {
            // If open is two above Easy, stars 0 and 1 show.
            stars[i].Active = i < open - ModePlay.Easy;
            // Each star starts as the one before it ends: at 0.35, 0.65 and 0.95 seconds.
            stars[i].ScaleTo(1, StarSeconds).From(0)
                .Delay(FirstStarDelay + i * StarSeconds).Ease(Ease.OutBack).Unscaled();
        }
    }
}
