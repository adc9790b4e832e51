using Pollaxe.Menus.Settings;

namespace Pollaxe.Menus.Older;

/// <summary>The older title screen.</summary>
public sealed class MainMenuScene : BaseScene
{
    public AudioClip? mainMenuSoundTrack;

    public void OnClickPlayButton()
    {
        FunctionHelper.ShowDebug(GameUtils.SceneName.CHOOSE_SCENE);
        Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
    }

    public void OnClickSettingButton() => OptionBox.Setup();

    public void OnClickLeaderBoardButton() => Context.ShowLeaderBoard();

    public override void OnPressEscape() =>
        Context.Confirm.AddMessageYesNo("", "Do you want to leave?", _ => Runtime.Quit(), yes: "OK", no: "Cancel");

    /// <summary>
    /// The title screen has nothing to pause: its music and menus simply wait, as on the other older screens.
    /// </summary>
    public override void OnPause() { }

    /// <inheritdoc cref="OnPause"/>
    public override void OnResume() { }

    protected override void Started()
    {
        DataManager.Cache_ChooseTab = 0;
        GameController.instance.musicController.ApplyVolumes();
        GameController.instance.musicController.PlayMusic(mainMenuSoundTrack);
    }
}
