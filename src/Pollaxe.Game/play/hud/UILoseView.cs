/*
 * Fills the end view for a loss. The base's Show calls Open, which starts the slide, empties the
 * bar and sets the text, the coins and the markers; once the slide has ended, ShowProgressLevel
 * moves the bar and the ship together.
 */
using Pollaxe.Play.Audio;

namespace Pollaxe.Play.Hud;

/// <summary>The view of a lost level or run, with a bar that shows how far the ship came.</summary>
public sealed class UILoseView : UIEndView
{
    const float RestY = -58, SecondsForTheWholeBar = 2;

    public required Image progressLevelImg;
    public required Label processTxt;

    /// <summary>Travels along the bar, between the two objects that mark its ends.</summary>
    public required SceneObject planeImg, leftProgress, RightProgress;

    public required Button restartBtn;
    public required SceneObject notiRestart;

    /// <summary>
    /// At least 1, because both the bar's share and the percentage divide by it.
    /// </summary>
    static int Waves => Math.Max(1, Level.totalWaveInLevel);

    static int WavesDone => Level.numWaveDone;

    public override void Init(GameScene controller)
    {
        base.Init(controller);
        Wire(restartBtn, controller.RestartLevel);
    }

    public void ShowProgressLevel()
    {
        // The time grows with the share, so a short run does not crawl: 3 of 4 waves give 0.75 and
        // 1.5 seconds.
        var share = (float)WavesDone / Waves;
        var seconds = SecondsForTheWholeBar * share;
        progressLevelImg.FillTo(share, seconds).Unscaled();
        planeImg.MoveX(float.Lerp(leftProgress.Position.X, RightProgress.Position.X, share), seconds).Unscaled();
    }

    protected override void Open()
    {
        SlideIn(RestY).Then(ShowProgressLevel);
        progressLevelImg.Fill = 0;
        planeImg.Position = leftProgress.Position;
        // Whole-number division drops the fraction: 2 of 3 waves read as 66%.
        processTxt.Text = $"ALMOST {WavesDone * 100 / Waves}% MISSION";
        ShowReward();

        var inTutorial = Tutorial.isActiveTut && Profile.GetLevelUnlocked(0) < Tutorial.LevelTut;
        notiUpgradeShip.Active = !inTutorial && HangarHasNews;
        notiRestart.Active = !notiUpgradeShip.Active;
        MusicManager.PlayEffect(GameController.instance.musicDataBase.Au_finalLose);
        GameController.instance.saleManagerController.ShowSellShip();
    }
}
