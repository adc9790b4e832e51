using Pollaxe.Data.Tables;
using Pollaxe.Services.Social;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Menus.Map;

/// <summary>The level map: the campaign's path and the bosses' path, of which one is shown at a time.</summary>
public sealed partial class LevelPanel : BaseSubPanel
{
    public enum SwitchModes { MANUAL, AUTOREPLAY, AUTONEXT }

    /// <summary>How far above the view's bottom the current node is put.</summary>
    const float CurrentNodeHeight = 320;

    // The last nodes that are in view before their map has moved.
    const int LastUnscrolledLevel = 10, LastUnscrolledBoss = 2;

    /// <summary>Set by a level as it is left, to have the map open that level again or the next.</summary>
    public static SwitchModes LevelSwitchMode;

    public required SceneObject scrollViewMission, scrollViewModeBoss;

    /// <summary>Hangs by its top edge from the view's bottom. Its nodes are measured from its own bottom.</summary>
    public required SceneObject scrollContent, scrollContentModeBoss;

    /// <summary>The campaign's scenery.</summary>
    public required SceneObject decorMission;

    public required ScrollView decorContent;
    public required QuadMove quadBG;

    /// <summary>The marker of the current node.</summary>
    public required SceneObject selectObject, selectObjectModeBoss;

    /// <summary>The nodes in the order of their levels.</summary>
    public required List<Warp> warpList, warpListModeBoss;

    public required LevelDatabase levelDatabase;

    /// <summary>The path as far as the current node, and the path from there on.</summary>
    public required PolyLine lineAvailable, lineUnavailable, lineAvailableModeBoss, lineUnavailableModeBoss;

    /// <summary>A node's picture on the normal track, and on the hard one or when it is lit.</summary>
    public required Sprite[] UnlockedSprite, LockSprite, CurrentSprite, UnlockedBossSprite, CurrentSelectEffect;

    public required HardTint[] Hsvs;
    public required ChangeBossUISprite[] UI_bossChanges;

    static UserProfile Profile => GameController.instance.userProfile;

    // Also held at the first node from below: a stored progress under 0, as a damaged save holds, named no node
    // and the map failed to open.
    int CurrentLevel => Math.Clamp(Profile.GetLevelUnlocked(PollaxeDataManager.HardValue), 0, warpList.Count - 1);

    /// <summary>Shows the map of the game mode that was played last. An endless run returns to the campaign.</summary>
    public void InitStart()
    {
        if (GameUtils.gameMode is GameMode.MISSION or GameMode.ENDLESS)
            Button_Mission();
        else if (GameUtils.gameMode is GameMode.BOSS_MODE)
            Button_ModeBoss();
    }

    public void Init()
    {
        foreach (var (level, node) in warpList.Index())
            node.InitWarpLevel(level, levelDatabase, this,
                GameServices.Instance.BestFriendInfo($"Normal_{level}", level, 0),
                GameServices.Instance.BestFriendInfo($"Hard_{level}", level, 1));
        ShowCampaignProgress();
        TapAsAsked(GameMode.MISSION, warpList);
        TintForTrack();
        GameController.instance.ShowRateBox();
    }

    public void InitModeBoss()
    {
        // Held at the first node from below, as the campaign's is.
        var current = Math.Clamp(Profile.GetLevelUnlockedModeBoss(), 0, warpListModeBoss.Count - 1);
        InitWithoutFriends(warpListModeBoss);
        DrawPath(warpListModeBoss, current, lineAvailableModeBoss, lineUnavailableModeBoss);
        JumpToWarpIndexModeBoss(current);
        TapAsAsked(GameMode.BOSS_MODE, warpListModeBoss);
        TintForTrack();
    }

    public void JumpToWarpIndex(int index)
    {
        var node = warpList[index];
        selectObject.Active = PollaxeDataManager.HardValue == 0;
        selectObject.Position = node.SceneObject.Position;
        if (index > LastUnscrolledLevel)
            ScrollTo(node, scrollContent);
        decorContent.VerticalPosition = (node.AnchorPosY - CurrentNodeHeight) / scrollContent.Widget.Height;
        quadBG.UpdateEvent(new(1, decorContent.VerticalPosition));
    }

    public void JumpToWarpIndexModeBoss(int index)
    {
        var node = warpListModeBoss[index];
        selectObjectModeBoss.Position = node.SceneObject.Position;
        if (index > LastUnscrolledBoss)
            ScrollTo(node, scrollContentModeBoss);
    }

    public void UpdateUIMode() => warpList.ForEach(node => node.OrNull()?.UpdateUI());

    /// <summary>Lays out the campaign anew, with its nodes under the boss map's rule, and taps none of them.</summary>
    public void UpdateWarp()
    {
        InitWithoutFriends(warpList);
        ShowCampaignProgress();
        foreach (var boss in UI_bossChanges)
            boss.Change();
    }

    protected override void Activated() => Context.Waiting.HideWaiting();

    protected override void Destroyed() => LevelSwitchMode = SwitchModes.MANUAL;

    static void DrawPath(List<Warp> nodes, int current, PolyLine reached, PolyLine ahead)
    {
        Vector2[] points = [.. nodes.Select(node => node.AnchorPos)];
        (reached.Points, ahead.Points) = (points[..(current + 1)], points[current..]);
    }

    static void ScrollTo(Warp node, SceneObject content) => content.Widget.AnchoredPosition =
        content.Widget.AnchoredPosition.WithY(content.Widget.Height + CurrentNodeHeight - node.AnchorPosY);

    /// <summary>Opens the level that the play scene asked for as it was left, if that was one of this map's.</summary>
    static void TapAsAsked(GameMode mode, List<Warp> nodes)
    {
        if (GameUtils.gameMode != mode || LevelSwitchMode == SwitchModes.MANUAL)
            return;
        if (LevelSwitchMode == SwitchModes.AUTONEXT)
            Profile.LevelChoose++;
        nodes.ElementAtOrDefault(Profile.LevelChoose)?.OnClickWarp();
    }

    void InitWithoutFriends(List<Warp> nodes)
    {
        foreach (var (level, node) in nodes.Index())
            node.InitWarpLevel(level, levelDatabase, this);
    }

    void ShowCampaignProgress()
    {
        DrawPath(warpList, CurrentLevel, lineAvailable, lineUnavailable);
        JumpToWarpIndex(CurrentLevel);
    }

    void TintForTrack()
    {
        foreach (var (image, shift) in Hsvs)
            image.Shift = PollaxeDataManager.HardValue == 0 ? null : shift;
    }
}

/// <summary>The colours that a picture of the map takes on the hard track.</summary>
public sealed record HardTint(Image Image, ColorShift Shift);
