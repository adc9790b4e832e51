namespace Pollaxe.Play.Hud;

// The pause panel, the count-down back into play, and the back key.
public sealed partial class GameScene
{
    const float PauseLockSeconds = 0.5f;

    public required SceneObject Panel_Pause;
    public required BackObj backObjPausePanel;
    public required Button pauseBtn;
    public required Label textCoolDownRePlay;
    public float timeCoolDownPauseToPlay = 3;

    Routine? actionPause;

    public bool IsPlause() => Panel_Pause.Active;

    /// <summary>Pauses, or counts down to play. After the end, or with a revive on offer, it does neither.</summary>
    public void ActivePausePanel(bool isActive)
    {
        if (Panel_Choise_Respawn.Active || IsAtEnd)
            return;
        Panel_Pause.Active = isActive;
        pauseBtn.Interactable = false;
        actionPause?.Stop();
        if (isActive)
        {
            Time.Scale = 0;
            Music.PauseMusic();
            Music.shotSource.Pause();
        }
        else
        {
            // The resume button hides the panel but leaves its entry on the back stack, where the next back press
            // would close it again: a count-down out of a pause that is not there, instead of a pause.
            Remove(backObjPausePanel);
            actionPause = StartRoutine(CountDownToPlay());
        }
    }

    public void OnResumeButtonClick()
    {
        ActivePausePanel(false);
        Music.UnPauseMusic();
    }

    public override void OnBaseBack()
    {
        if (IsAtEnd)
            BackFromGame();
        else
            ActivePausePanel(!IsPlause());
    }

    bool IsAtEnd => loseView.IsShow() || victoryView.IsShow();

    IEnumerator CountDownToPlay()
    {
        isLockEscape = true;
        textCoolDownRePlay.SceneObject.Active = true;
        for (var left = timeCoolDownPauseToPlay; left > 0;)
        {
            yield return null;
            left -= Time.FixedDelta;
            ShowCount(left > 0 ? ((int)(left + 1)).ToString() : "GO");
        }
        yield return null;

        Time.Scale = 1;
        Music.shotSource.Resume();
        Music.UnPauseMusic();
        textCoolDownRePlay.SceneObject.Active = false;

        // In real time: a game-time timer stands still under a victory view or a revive offer that opens within
        // the half second, and would leave the back key locked for as long as the clock stays stopped.
        yield return Wait.RealSeconds(PauseLockSeconds);
        (pauseBtn.Interactable, isLockEscape) = (true, false);
    }

    void ShowCount(string count)
    {
        if (textCoolDownRePlay.Text == count)
            return;
        textCoolDownRePlay.Text = count;
        textCoolDownRePlay.SceneObject.ScaleTo(1, 0.25f).From(1.5f).Unscaled();
    }
}
