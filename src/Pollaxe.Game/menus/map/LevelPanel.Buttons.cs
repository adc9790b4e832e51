/*
 * Handles the map's buttons. The mode buttons record the chosen mode in GameUtils.gameMode and
 * switch maps or start play, while the home, level and store buttons only raise messages, which
 * ChooseLevelScene answers.
 */
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Menus.Map;

public sealed partial class LevelPanel
{
    const float SlideSeconds = 0.2f;

    /// <summary>A mode button's picture when it is not selected, and when it is.</summary>
    public required Sprite[] selectedButtonMode;

    public required Image imgBtnMission, imgBtnEndless, imgBtnModeBoss;

    public void Button_Mission() => ShowMap(GameMode.MISSION);

    public void Button_ModeBoss() => ShowMap(GameMode.BOSS_MODE);

    /// <summary>
    /// Endless play has no map of its own, so this goes straight to the play scene.
    /// </summary>
    public void Button_Endless()
    {
        Select(GameMode.ENDLESS);
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE);
    }

    public void OnClickJumpToShop()
    {
        DataManager.Cache_ChooseTab = 0;
        Context.LoadLevelAsyn(GameUtils.SceneName.SHOP_SCENE, useLoadingScene: false);
    }

    /// <summary>
    /// ChooseLevelScene.ShowHome decides what this means: from the store it returns to the map, and
    /// from the map it goes to the home scene.
    /// </summary>
    public void OnClickHome() => GameUtils.RaiseMessage(new HomeMessages.HomeMessage());

    public void OnClickLevel() => GameUtils.RaiseMessage(new HomeMessages.MapMessage());

    public void OnClickInapp() => GameUtils.RaiseMessage(new HomeMessages.InappMessage());

    public override bool OnPressEscape()
    {
        Context.LoadLevelAsyn(GameUtils.SceneName.HOME_SCENE);
        return true;
    }

    /// <summary>Slides a button out from the side, which refreshes the nodes, or half its height back in.</summary>
    public void ActiveButtonMode(SceneObject button, bool isActive, bool useEffect)
    {
        // Ends a slide still under way, which would otherwise compete with the new position.
        button.KillTweens();
        var place = button.Widget.AnchoredPosition with { X = isActive ? 0 : button.Widget.Height / 2 };
        // Only a button coming into place refreshes the nodes: at the end of the slide, or at once
        // without the effect.
        Action? arrived = isActive ? UpdateUIMode : null;
        if (useEffect)
        {
            button.MoveAnchored(place, SlideSeconds).Then(arrived);
            return;
        }
        button.Widget.AnchoredPosition = place;
        arrived?.Invoke();
    }

    /// <summary>Does nothing: the campaign has one track.</summary>
    public void SwitchMode(int buttonID) { }

    public void HandleCapsuleMessage(HomeMessages.CapsuleMessage message) =>
        FunctionHelper.ShowDebugError("not support");

    /// <summary>
    /// Called with MISSION or BOSS_MODE, so exactly one of the two scroll views is on. The scenery
    /// goes with the campaign.
    /// </summary>
    void ShowMap(GameMode mode)
    {
        Select(mode);
        scrollViewMission.Active = decorMission.Active = mode == GameMode.MISSION;
        scrollViewModeBoss.Active = mode == GameMode.BOSS_MODE;
    }

    void Select(GameMode mode)
    {
        // Static, so the choice outlives this scene: InitStart reads it to pick the map on return.
        GameUtils.gameMode = mode;
        imgBtnMission.Sprite = LookOf(GameMode.MISSION);
        imgBtnEndless.Sprite = LookOf(GameMode.ENDLESS);
        imgBtnModeBoss.Sprite = LookOf(GameMode.BOSS_MODE);

        // Picture 1 goes to the button of the chosen mode and picture 0 to the other two, so the
        // array needs at least two entries.
        Sprite LookOf(GameMode button) => selectedButtonMode[button == mode ? 1 : 0];
    }
}
