using Pollaxe.Hangar;
using Pollaxe.Play.Audio;
using Pollaxe.Services;

namespace Pollaxe.Play.Hud;

/// <summary>Presents the play scene: the HUD, the pause and revive panels, the end views and the ways out.</summary>
public sealed partial class GameScene : BaseScenes
{
    public required Label scoreText;
    public required SceneObject Panel_BossInfor;
    public required Image Image_BossHP;

    /// <summary>Covers the whole screen, for fades.</summary>
    public required Image Panel_Shadown;

    /// <summary>Shown while the ship has a shield in hand.</summary>
    public required SceneObject shieldIcon;

    public required UIVictoryView victoryView;
    public required UILoseView loseView;
    public required Button videoDoubleCoinButton;

    /// <summary>The balances, shown over the revive panel and the end views.</summary>
    public SceneObject? Panel_Top;

    /// <summary>The instruments and buttons over the field, hidden while the revive panel or an end view is up.</summary>
    public SceneObject? Panel_Controls;

    /// <summary>For a win panel that is a layer: closing it leads to the next level.</summary>
    public BackObj? backObjPanelWin;

    public int Score { get; set; }

    static GameplayController Level => GameplayController.Instance;

    static UserProfile Profile => GameController.instance.userProfile;

    static MusicManager Music => GameController.instance.musicController;

    static MusicDatabase Clips => GameController.instance.musicDataBase;

    public void Init()
    {
        InitTexts();
        Analytics.LogSceneName("");
        GameUtils.AddHandler<HomeMessages.ScoreMessage>(HandleScoreMessage);
        GameUtils.AddHandler<GameEvent.BossHPChange>(HandleBossHPMessage);
        GameUtils.AddHandler<GameEvent.GameTextMessage>(HandleGameTextMessageShow);
        GameUtils.AddHandler<GameEvent.InGameBigScore>(HandleBigGameMessage);
        scoreText.Text = Score.ToString();
        Music.shotSource.Mute = false;
        textCoolDownRePlay.SceneObject.Active = false;

        backObjPausePanel.actionDoOff = () => ActivePausePanel(false);
        backObjPanelWin?.actionDoOff = NextLevel;
        backObjPanelBuyTurnPlay.actionDoOff = Level.LoseGame;
        videoDoubleCoinButton.Interactable = true;
        buttonReplay_video.SceneObject.Active = true;
        ShowOffersLeft(Level.TIME_SHOW_POPUP_RESPAWN);
        victoryView.Init(this);
        loseView.Init(this);
    }

    public void ResetUI() => Panel_BossInfor.Active = false;

    /// <summary>Fades the whole screen to a colour; in no time, at once.</summary>
    public void ShowShadown(Color colorTarget, float time)
    {
        Panel_Shadown.KillTweens();
        if (time > 0)
            Panel_Shadown.Tint(colorTarget, time);
        else
            Panel_Shadown.Color = colorTarget;
    }

    public void PlayBackMusic_Normal() => Music.PlayMusic(Clips.BackgroundMusicNormal);

    public void PlayBackMusic_Boss() => Music.PlayMusic(Clips.BackgroundMusicBoss);

    public void PlayBackMusic_Menu() => Music.PlayMusic(Clips.BackgroundMusicMenu);

    public void ActiveWinPanel()
    {
        Time.Scale = 0;
        ShowEnd(victoryView);
    }

    public void ActiveLoseGame()
    {
        Panel_Choise_Respawn.Active = false;
        ShowEnd(loseView);
    }

    public void ActiveNewShipPanel(InfinityItemData? shipData)
    {
        if (shipData is not null)
            Context.ConfirmBig.AddMessageYesNewShip(shipData.itemSprite, shipData.itemName);
    }

    /// <summary>Stores the score if it is the best for this level and difficulty, and tells whether it is.</summary>
    public bool SetBestScore()
    {
        if (PollaxeDataManager.GetBestScore(GameUtils.currentLevel, Profile.ModeChoose) >= Score)
            return false;
        PollaxeDataManager.SetBestScore(GameUtils.currentLevel, Profile.ModeChoose, Score);
        return true;
    }

    /// <summary>Puts the ship back on its default weapon, and lets other ships drop again.</summary>
    public void ResetSkill()
    {
        Level.itemGameManager.canSpawnChangeWeapon = true;
        var ship = Level.playerContainer.GetCurrentMainCharacter();
        ship?.StopCurrentWeapon();
        ship?.SetDefaultWeapon();
    }

    /// <summary>Told a timed boss's seconds, for which the HUD has no place.</summary>
    public void SetTime(float seconds) { }

    /// <summary>Hides a thing, or returns it to its pool, after some game seconds.</summary>
    public IEnumerator DoDespawn(SceneObject thing, float delayTime, bool disActive)
    {
        yield return Wait.Seconds(delayTime);
        if (!thing.Exists())
            yield break;
        if (disActive)
            thing.Active = false;
        else
            SimplePool.Despawn(thing);
    }

    protected override void Frame()
    {
        base.Frame();
        if (Tobrin.RunsOut(ref tempShowTextTime))
            HideText();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        GameUtils.RemoveHandler<HomeMessages.ScoreMessage>(HandleScoreMessage);
        GameUtils.RemoveHandler<GameEvent.BossHPChange>(HandleBossHPMessage);
        GameUtils.RemoveHandler<GameEvent.GameTextMessage>(HandleGameTextMessageShow);
        Time.Scale = 1;
    }

    void ShowEnd(UIEndView view)
    {
        view.Show();
        Panel_Top?.Active = true;
        Panel_Controls?.Active = false;
        PlayBackMusic_Menu();
    }

    void HandleScoreMessage(HomeMessages.ScoreMessage points) => scoreText.Text = (Score += points.score).ToString();

    void HandleBossHPMessage(GameEvent.BossHPChange change)
    {
        Image_BossHP.Fill = change.BossHP;
        if (change.BossHP is >= 1 or <= 0)
            Panel_BossInfor.Active = change.BossHP >= 1;
    }
}
