using Pollaxe.Services;

namespace Pollaxe.Menus;

/// <summary>
/// The object that runs a scene's contents. Unlike <see cref="BaseScenes"/> it has no back-key stack.
/// </summary>
public abstract class BaseScene : Component
{
    public abstract void OnPause();

    public abstract void OnResume();

    public abstract void OnPressEscape();

    public virtual void OnPressMenu() { }
}

/// <summary>A scene in which a game is played and ends.</summary>
public abstract class BaseGameScene : BaseScene
{
    public abstract string BackSceneName { get; }

    public virtual void OnEndGame(bool isWin)
    {
        if (isWin)
            EndGameWin();
        else
            EndLose();
    }

    public void OnClickExit() { }

    public void ShowAds() { }

    protected override void Started() => OnStart();

    protected virtual void OnStart() => Analytics.LogSceneName(Scenes.CurrentName);

    protected virtual void EndGameWin() { }

    protected virtual void EndLose() { }
}

public abstract class BaseLoadingScene : BaseScene;

/// <summary>A menu with a leaderboard button and a login button.</summary>
public abstract class BaseMainMenuScene : BaseScene
{
    public void OnclickLeaderBoard() => Context.ShowLeaderBoard();

    public void OnClickLoginFB() => Context.LoginFacebook(OnLoginSuccess, onError: null);

    protected abstract void OnLoginSuccess();
}
