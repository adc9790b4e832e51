using Pollaxe.Rewards.Chests;

namespace Pollaxe.Rewards.Levels;

/// <summary>One reward in a row of them. After a win, a gift box opens in its cell.</summary>
public sealed class RewardLevelElement : Component
{
    const float SuspenseSeconds = 1.5f;
    const float Swell = 1.2f, SwellSeconds = 0.2f;
    const float ShakeDegrees = 30, ShakeSeconds = 0.5f;

    public required Image iconReward_Img;
    public required Label valueReward_Txt;

    /// <summary>The frame that makes the picture a card.</summary>
    public required SceneObject cardShipObj;

    public required SceneObject rewardDoneObj;

    /// <summary>What the box has granted and not shown yet.</summary>
    RewardChestInfo? unrevealed;

    RewardSlot? slot;

    public void Init(ItemType typeItem, int valueReward, bool isRewarded, int IDPlane = 0, bool isEndGame = false)
    {
        slot ??= RewardSlot.Of(iconReward_Img);
        iconReward_Img.ShowScaled(RewardRows.PictureOf(typeItem, IDPlane), RewardRows.LevelScaleOf(typeItem), slot.Value);
        cardShipObj.Active = RewardRows.IsCard(typeItem);
        valueReward_Txt.Text = $"{valueReward}";
        if (!isEndGame)
            rewardDoneObj.Active = isRewarded;

        // Granted at once, so that a player who leaves before the box has opened loses nothing.
        unrevealed = isEndGame && typeItem == ItemType.Box ? GameController.instance.chestController.OpenBox() : null;
        Activated();
    }

    protected override void Activated()
    {
        StopAllRoutines();
        if (unrevealed is not null)
            StartRoutine(OpenBox(unrevealed));
    }

    IEnumerator OpenBox(RewardChestInfo reward)
    {
        yield return Wait.RealSeconds(SuspenseSeconds);

        // The cell goes to a little more than the scale at which it shows a box, and keeps it for the reward. That
        // scale is the box's own, without what the slot adds to fit the picture in.
        var icon = iconReward_Img.SceneObject;
        var scale = icon.LocalScale;
        SceneObject.ScaleTo(new Vector3(Swell * scale.X / slot!.Value.Scale), SwellSeconds).Unscaled();
        yield return icon.PunchRotation(new(0, 0, ShakeDegrees), ShakeSeconds).Unscaled().Completion;
        icon.LocalScale = scale;
        icon.KillTweens();
        Init(reward.typeReward, reward.valueReturn, isRewarded: false, reward.IDPlane);
    }
}
