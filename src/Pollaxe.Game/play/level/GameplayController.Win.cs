/*
 * Takes a won level from its last wave to the victory view. CallEndLevel starts
 * WinLevelMissionMode, which stops the fight, flies the ship off, unlocks the following level and
 * calls WinGameHandle; a level index without a wave tree goes to WinGameHandle directly. DoWinGame
 * then pays out by game mode, notes the ship that the win has earned in earnedShip, and opens the
 * victory view. Only after that does CheckUnLockShip hand the ship over.
 */
using Pollaxe.Hangar;
using Pollaxe.Play.Audio;
using Pollaxe.Play.Effects;
using Pollaxe.Player.Items;
using Pollaxe.Services;
using Pollaxe.Services.Ads;

namespace Pollaxe.Play;

// Winning: the fly-away, the rewards and the unlocks.
public sealed partial class GameplayController
{
    const float DepartedY = 10;
    const int ShipHangar = 0, WingmanHangar = 1;

    /// <summary>The difficulty just won had been passed before.</summary>
    public bool isAgianTime;

    /// <summary>Set as the win sequence begins.</summary>
    bool isWon;

    InfinityItemData? earnedShip;

    /// <summary>
    /// One step above the difficulty just played, capped at PassAll. Stored after a win, it marks
    /// everything below it as passed: a win on Easy stores the step after Easy, so the next Easy
    /// win compares as lower and counts as a repeat.
    /// </summary>
    static ModePlay NextDifficulty => Profile.ModeChoose < ModePlay.PassAll ? Profile.ModeChoose + 1 : ModePlay.PassAll;

    /// <summary>
    /// Sets isWon itself, since a level without a wave tree arrives here without passing through
    /// WinLevelMissionMode.
    /// </summary>
    public void WinGameHandle()
    {
        (isWon, GameplayPhase) = (true, GamePhase.END);
        Analytics.LogEndGameWin(Profile.LevelChoose);
        StartRoutine(DoWinGame());
    }

    /// <summary>Hands over and announces the ship that this win has earned.</summary>
    /// <returns>Its id, or −1 if there is none.</returns>
    public int CheckUnLockShip()
    {
        if (earnedShip is not { } ship)
            return -1;
        ship.UnLockShip();
        gameScene.ActiveNewShipPanel(ship);
        PollaxeDataManager.SetHasShipUnlocked(1);
        PollaxeDataManager.SetShipIsNew(ship.ID, 1);
        return ship.ID;
    }

    /// <summary>
    /// Stays true after the ship has been handed over, as CheckUnLockShip does not clear
    /// earnedShip.
    /// </summary>
    public bool IsNewShipUnlockBuyLevel() => earnedShip is not null;

    /// <summary>Whether the hangar has news; if so, it is told which of its halves to open.</summary>
    public bool CheckHasUpgradeShip()
    {
        var tables = GameController.instance.dataContants;
        // Ships are asked first, so their half opens when both halves have news. With no news at
        // all, goToUpgarde keeps its earlier value.
        if (tables.dataShips.itemDatas.Any(ship => ship.IsHasNotifi()) || PollaxeDataManager.GetHasShipUnlocked())
            PollaxeDataManager.goToUpgarde = ShipHangar;
        else if (tables.dataMiniShips.miniShipData.Any(wingman => wingman.IsHasNotifi()))
            PollaxeDataManager.goToUpgarde = WingmanHangar;
        else
            return false;
        return true;
    }

    IEnumerator WinLevelMissionMode()
    {
        // Set before the first wait, so that a second CallEndLevel during the five seconds of this
        // routine is turned away.
        isWon = true;
        // Must be read before SetLevelUnlocked below; afterwards the level just won would no
        // longer be the newest.
        if (Profile.GetLevelUnlocked(hardValue) == levelIndex)
            Analytics.LogCurrentLevel(hardValue, levelIndex, isPass: true);
        yield return Wait.Seconds(2);

        CeaseFire();
        yield return Wait.Seconds(1);

        FlyAway();
        yield return Wait.Seconds(2);

        Profile.SetLevelUnlocked(levelIndex + 1, hardValue);
        WinGameHandle();
        PollaxeDataManager.CountTillShowRate++;
    }

    /// <summary>
    /// Items and effects are cleared even when there is no current ship; only the ship's own
    /// switches are skipped then.
    /// </summary>
    void CeaseFire()
    {
        inputManager.CanControlPermission = false;
        ItemContain.Instance?.DespawnAll();
        EffectContainer.Instance?.DespawnAll();
        if (playerContainer.GetCurrentMainCharacter() is not { } ship)
            return;
        ship.StopCurrentWeapon();
        ship.canShoot = ship.canTakeDamage = false;
    }

    void FlyAway()
    {
        playerContainer.SceneObject.MoveY(DepartedY, 1).Ease(Ease.InBack);
        playerContainer.setShot(false);
        MusicManager.PlayEffect(Clips.Player_flyAway);
        // Keeps ApplicationPaused from opening the pause panel over the ending.
        Context.showPause = false;
        AdManager.Instance?.ShowIntertitial();
        // Three seconds match the two still waited in WinLevelMissionMode plus the one in
        // DoWinGame, so the screen is black about when the victory view opens.
        gameScene.ShowShadown(Color.Black, 3);
    }

    IEnumerator DoWinGame()
    {
        var level = Profile.LevelChoose;
        switch (gameMode)
        {
            case GameMode.BOSS_MODE:
                // A boss beaten again on a difficulty already passed grants its first-clear rewards no more, and an
                // easier difficulty never lowers the stars already won.
                isAgianTime = Profile.ModeChoose < Profile.GetModeUnlock_ModeGame(level);
                if (!isAgianTime)
                    Profile.SetModeUnlock_ModeGame(level, NextDifficulty);
                break;
            case GameMode.ENDLESS:
                // Paid as it stands, without the VIP bonus that PayCoins adds.
                Profile.AddCoin(coin);
                break;
            case GameMode.MISSION:
                RewardMission(level);
                break;
        }

        // Asked now: the victory view's look at the hangar would store the ship as owned, unannounced.
        earnedShip = level <= Profile.GetLevelUnlocked(0) ? DBController.GetUnlockShip(levelIndex) : null;
        // Coins and difficulty progress are granted before this wait, the earned ship only after
        // it.
        yield return Wait.Seconds(1);

        GameUtils.RaiseMessage(HomeMessages.GoldMessage.Instance);
        GameController.instance.musicController.StopMusic();
        MusicManager.PlayEffect(Clips.Au_ShipEndGameVictory);
        MusicManager.PlayEffect(Clips.Au_finalWin);
        gameScene.ActiveWinPanel();
        CheckUnLockShip();
        GameController.instance.saleManagerController.ShowSellShip();
    }

    void RewardMission(int level)
    {
        if (Profile.IsLogFirst == 0)
            Profile.IsLogFirst = -1;
        var difficulty = Profile.ModeChoose;
        // Has to be read before SetModeUnlock at the end, which makes the same comparison true. A
        // repeat pays only the coins picked up.
        isAgianTime = difficulty < Profile.GetModeUnlock(level);
        if (isAgianTime)
        {
            PayCoins(bonusCoin);
            return;
        }

        if (difficulty == ModePlay.Easy)
            Analytics.SetUserProperty("current_level", (levelIndex + 1).ToString());
        var reward = GameController.instance.dataContants.dataLevels.GetRewardLevelFirstTime(levelIndex, difficulty);
        if (difficulty == ModePlay.Hard)
            Profile.AddValueItem(ItemType.Diamod, reward.crystal);
        else
            PayCoins(reward.gold + (int)bonusCoin);
        Profile.SetModeUnlock(level, NextDifficulty);
    }

    /// <summary>
    /// Replaces coin rather than adding to it, so the field ends up holding what this win paid.
    /// With 120 earned and a VIP bonus of 10 per cent, that is 132.
    /// </summary>
    void PayCoins(float earned) => Profile.AddCoin(coin = WithBonus(earned, Vip.PercentCoinEarnLevel));
}
