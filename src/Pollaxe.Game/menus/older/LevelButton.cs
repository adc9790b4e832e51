/*
 * Holds a level's place within its land. A tap converts it to the real index, stores that as the
 * current level and opens the ship panel, from which play goes on.
 */
namespace Pollaxe.Menus.Older;

/// <summary>A node of a land's map. Its template is the locked look.</summary>
public class LevelButton : Component
{
    public required Label levelText;
    public required Image body;
    public required Button button;

    int _levelIndex;

    public Widget rect => SceneObject.Widget;

    public string _levelName { get; private set; } = "";

    public void SetLevel(string levelName, int levelIndex) =>
        (_levelName, _levelIndex, levelText.Text) = (levelName, levelIndex, $"{levelIndex + 1}");

    /// <summary>
    /// Removing the colour shift ends the locked look.
    /// </summary>
    public void TurnOnBody() => (body.Shift, button.Interactable) = (null, true);

    public virtual void OnClickLevelButton()
    {
        GameUtils.currentLevel = DataManager.GetLevelRealIndex(GameUtils.currentZone, _levelIndex);
        ChooseLevelScene.Instance?.ShowSelectShip();
    }
}
