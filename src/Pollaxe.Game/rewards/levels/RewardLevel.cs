using Pollaxe.Data.Tables;

namespace Pollaxe.Rewards.Levels;

/// <summary>A row of cells with what a level pays for its first win on one difficulty.</summary>
public sealed class RewardLevel : Component
{
    public required SceneObject contentPool;
    public required Template<RewardLevelElement> rewardPrefab;

    List<RewardLevelElement> rewardsPool = [];

    public static ItemType KindOf(RewardCard card) => card.TypeCard switch
    {
        CardKind.MiniShip => ItemType.CardMiniShip,
        CardKind.AllShips => ItemType.CardShip_All,
        CardKind.AllMiniShips => ItemType.CardMiniShip_All,
        _ => ItemType.CardShip,
    };

    public void Init() => rewardsPool = [];

    /// <summary>The first idle cell, or a new one.</summary>
    public RewardLevelElement GetElement() => rewardsPool.ShowNext(rewardPrefab, contentPool);

    /// <summary>Before the level: everything, marked as received if that difficulty has been won.</summary>
    public void ShowRewardLevelFirstTime(int levelChoise, ModePlay modePlay)
    {
        var open = GameController.instance.userProfile.GetModeUnlock(levelChoise);
        var received = modePlay < open || open == ModePlay.PassAll;
        List(levelChoise, modePlay, withCoins: true, received, opensBoxes: false);
    }

    /// <summary>After the win. With <paramref name="isEndGame"/>, listing a box also grants what is in it.</summary>
    public void ShowRewardLevelFirstTimeNotCoin(int levelChoise, ModePlay modePlay, bool isAgianTime, bool isEndGame) =>
        List(levelChoise, modePlay, withCoins: false, isAgianTime, isEndGame);

    public void ShowRewardCusttoms(ItemType type, int Value, int IDPlane) =>
        GetElement().Init(type, Value, isRewarded: false, IDPlane);

    public void Reward(ItemType type, int Value, int IDPlane) =>
        GameController.instance.userProfile.Grant(type, Value, IDPlane);

    void List(int level, ModePlay mode, bool withCoins, bool received, bool opensBoxes)
    {
        foreach (var cell in contentPool.Children)
            cell.Active = false;

        var reward = GameController.instance.dataContants.dataLevels.GetRewardLevelFirstTime(level, mode);
        if (withCoins && reward.gold > 0)
            GetElement().Init(ItemType.Coin, reward.gold, received);
        if (reward.crystal > 0)
            GetElement().Init(ItemType.Diamod, reward.crystal, received);
        for (var box = 0; box < reward.numBoxEndGame; box++)
            GetElement().Init(ItemType.Box, 1, received, isEndGame: opensBoxes);
        foreach (var card in reward.rewardCard)
            GetElement().Init(KindOf(card), card.Value, received, card.IDCard);
    }
}
