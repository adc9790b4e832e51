namespace Pollaxe.Hangar.Prelevel;

/// <summary>One difficulty in the pre-level box. A locked one can be chosen too, to see what it pays.</summary>
public sealed class ChooseModeButton : Component
{
    public required ModePlay modePlay;

    /// <summary>Shown once this difficulty has been won.</summary>
    public required SceneObject activeStar;

    /// <summary>The mark of the chosen button.</summary>
    public required SceneObject chosseObj;

    public required SceneObject lockPanel, activePanel;

    SelectItemBox? controller;
    int levelChosse;

    static UserProfile Profile => GameController.instance.userProfile;

    ModePlay OpenMode => Profile.GetModeUnlock(levelChosse);

    /// <summary>The hardest open difficulty chooses itself.</summary>
    public void Init(SelectItemBox box, int level)
    {
        (controller, levelChosse) = (box, level);
        activeStar.Active = modePlay < OpenMode;
        lockPanel.Active = modePlay > OpenMode;
        activePanel.Active = true;
        if (modePlay == (OpenMode == ModePlay.PassAll ? ModePlay.Hard : OpenMode))
            ChosseHandle();
    }

    public void ChosseHandle()
    {
        var isOpen = modePlay <= OpenMode;
        chosseObj.Active = true;
        if (isOpen)
            Profile.ModeChoose = modePlay;
        controller?.ActiveButtonsPlay(isOpen);
        controller?.ActiveModeButtons(modePlay);
        controller?.InitRewardLevel(levelChosse, modePlay);
    }
}
