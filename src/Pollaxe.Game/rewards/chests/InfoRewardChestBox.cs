/*
 * Fills a slide-in box with a chest's name, a detail text and one element for each possible
 * reward. Setup opens the box, and Show fills it and returns it for chaining.
 */
namespace Pollaxe.Rewards.Chests;

/// <summary>Lists what a chest can hold.</summary>
public sealed class InfoRewardChestBox() : SlidingBox<InfoRewardChestBox>(restY: -120, hiddenY: -1260)
{
    public required Label nameChest_Txt, detail_Txt;
    public required SceneObject contentPool;
    public required Template<RewardChestElement> rewardPrefab;

    readonly List<RewardChestElement> rewardsPool = [];

    public static InfoRewardChestBox Setup() => Open("InfoRewardChest");

    public InfoRewardChestBox Show(TypeChest typeChest, string detail, List<RewardChestInfo> listRewards)
    {
        nameChest_Txt.Text = typeChest == TypeChest.Universe ? "Supper Prize" : $"{typeChest} Chest";
        detail_Txt.Text = detail;
        // Hides the elements of an earlier call first, so that a shorter list leaves none of them
        // showing.
        rewardsPool.HideAll();
        foreach (var reward in listRewards)
            GetElement().Init(reward);
        return this;
    }

    public RewardChestElement GetElement() => rewardsPool.ShowNext(rewardPrefab, contentPool);
}
