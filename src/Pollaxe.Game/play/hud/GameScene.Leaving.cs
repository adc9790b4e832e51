/*
 * Leaves the level for the map, the home scene or a fresh run. Where the next scene must be told
 * what to do, an exit sets shared state first and then loads by name, through ChangeScene in all
 * but Replay.
 */
using Pollaxe.Menus.Map;
using Pollaxe.Services.Ads;
using static Pollaxe.Core.GameUtils;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Play.Hud;

// The ways out of the level.
public sealed partial class GameScene
{
    public void ChangeScene(string sceneName)
    {
        // Pausing and winning stop the clock, so it is set running again before the load.
        Time.Scale = 1;
        if (Context.change_scene)
            AdManager.Instance?.ShowIntertitial();
        Context.LoadLevelAsyn(sceneName);
    }

    public void BackFromGame()
    {
        PlayBackMusic_Menu();
        ChangeScene(SceneName.CHOOSE_SCENE);
    }

    public void NextLevel()
    {
        LevelPanel.LevelSwitchMode = LevelPanel.SwitchModes.AUTONEXT;
        ChangeScene(SceneName.CHOOSE_SCENE);
    }

    /// <summary>A level starts again from the map, where it is paid for; an endless run starts at once.</summary>
    public void RestartLevel()
    {
        // Online play matches neither branch, so nothing happens there.
        if (Level.gameMode == GameMode.ENDLESS)
        {
            Level.deadTime = PollaxeDataManager.endless_deadTime = 0;
            PollaxeDataManager.Endless_reset = true;
            ChangeScene(SceneName.PLAY_SCENE);
        }
        else if (Level.gameMode != GameMode.ONLINE)
        {
            LevelPanel.LevelSwitchMode = LevelPanel.SwitchModes.AUTOREPLAY;
            ChangeScene(SceneName.CHOOSE_SCENE);
        }
    }

    public void OnUpgradePlayerButtonEvent()
    {
        Context.showPanel = PollaxeEnum.Upgrade;
        ChangeScene(SceneName.HOME_SCENE);
    }

    public void Replay()
    {
        // Goes around ChangeScene, so no ad is asked for and the clock is left to Destroyed.
        currentLevel = 0;
        Context.LoadLevelAsyn(SceneName.PLAY_SCENE);
    }
}
