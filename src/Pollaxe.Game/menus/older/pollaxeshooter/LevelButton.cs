using Pollaxe.Play.Older;

namespace Pollaxe.Menus.Older.PollaxeShooter;

/// <summary>A node that shows its stars, and goes straight into play.</summary>
public sealed class LevelButton : Older.LevelButton
{
    public required Image starImage;

    /// <summary>By the number of stars, from none to three.</summary>
    public required Sprite[] stars;

    public void SetStar(int starCount) => starImage.Sprite = stars[Maths.Clamp(starCount, 0, stars.Length - 1)];

    public override void OnClickLevelButton() => Context.LoadLevelAsyn(EndGameMenu.PlayScene);
}
