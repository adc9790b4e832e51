using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Chests;

/// <summary>One reward of a chest: its picture and how many.</summary>
public sealed class RewardChestElement : Component
{
    public required Image iconReward_Img;
    public required Label valueReward_Txt;

    /// <summary>The frame that makes the picture a card.</summary>
    public required SceneObject cardShipObj;

    RewardSlot? slot;

    public void Init(ItemType typeItem, int valueReward, int IDPlane)
    {
        slot ??= RewardSlot.Of(iconReward_Img);
        iconReward_Img.ShowScaled(
            RewardRows.PictureOf(typeItem, IDPlane), RewardRows.ChestScaleOf(typeItem, IDPlane), slot.Value);
        cardShipObj.Active = RewardRows.IsCard(typeItem);
        valueReward_Txt.Text = $"{valueReward}";
    }

    public void Init(RewardChestInfo reward) => Init(reward.typeReward, reward.valueReturn, reward.IDPlane);
}
