namespace Pollaxe.Services.Social;

/// <summary>The frame of a list of high scores. No screen opens it, and it is given no scores.</summary>
public sealed class FBHighScorePanel : Component
{
    public required RecyclingList scroller;

    public static FBHighScorePanel? Instance { get => field.OrNull(); private set; }

    public void Reload()
    {
        FunctionHelper.ShowDebug(scroller.View.Content.ChildCount);
        scroller.Reload();
    }

    protected override void Created() => Instance = this;
}

/// <summary>A row of that list.</summary>
public sealed class FBHighScoreUserDetailPanel : ListCell
{
    public FBHighScorePanel? Panel { get; private set; }

    public void InitData(FBHighScorePanel panel) => Panel = panel;

    public void ScrollCellIndex(int index) => FunctionHelper.ShowDebug($"index= {index}");
}
