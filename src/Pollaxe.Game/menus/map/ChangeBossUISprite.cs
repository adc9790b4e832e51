/*
 * Paints a boss by the player's progress in its mode. Started applies this once, and
 * LevelPanel.UpdateWarp calls Change again when the campaign is laid out anew.
 */
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Menus.Map;

/// <summary>A boss's picture on a map, which is a black silhouette until its level is reached.</summary>
public sealed class ChangeBossUISprite : Component
{
    public required GameMode modeGame;
    public required int level;
    public required Image mainImage;

    Sprite? unlockedBossSprite;

    public void Change()
    {
        if (modeGame is not (GameMode.MISSION or GameMode.BOSS_MODE))
            return;
        var profile = GameController.instance.userProfile;
        var unlocked = modeGame == GameMode.MISSION ? profile.GetLevelUnlocked(0) : profile.GetLevelUnlockedModeBoss();
        // For level 5, a progress of 5 or more shows the kept sprite, and 4 blackens the image.
        if (unlocked >= level)
            mainImage.Sprite = unlockedBossSprite ?? mainImage.Sprite;
        else
            mainImage.Color = Color.Black;
    }

    protected override void Created() => unlockedBossSprite = mainImage.Sprite;

    protected override void Started() => Change();
}
