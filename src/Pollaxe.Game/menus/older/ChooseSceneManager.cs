/*
 * Numbers the buttons under one parent by their order there, and a tap stores that number as the
 * current level before loading the play scene.
 */
namespace Pollaxe.Menus.Older;

/// <summary>A plain list of levels, numbered in the order of its buttons.</summary>
public sealed class ChooseSceneManager : Component
{
    public required SceneObject buttonsParent;

    protected override void Started()
    {
        foreach (var (index, child) in buttonsParent.Children.Index())
            child.Require<ChooseButton>().UpdateIndex(index);
    }
}

public sealed class ChooseButton : Component
{
    public int LeveLindex { get; private set; }

    /// <summary>
    /// The index counts from 0 and the label from 1, so index 4 reads "Level 5".
    /// </summary>
    public void UpdateIndex(int index) =>
        (LeveLindex, SceneObject.Child(0).GetInTree<Label>()!.Text) = (index, $"Level {index + 1}");

    public void OnClick()
    {
        GameUtils.currentLevel = LeveLindex;
        Context.LoadLevelAsyn(GameUtils.SceneName.PLAY_SCENE);
    }

    protected override void Started() => SceneObject.Require<Button>().OnClick.Add(OnClick);
}
