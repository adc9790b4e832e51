using Pollaxe.Data.Tables;

namespace Pollaxe.Rewards.Chests;

/// <summary>Opens chests: draws what is in them, grants it at once, and hands back what was granted.</summary>
public sealed class ChestController : Component
{
    const int NextInOrder = -1;

    public required RewardChest rewradBox;
    public required RewardChest rewradChestNormal;
    public required RewardChest rewradChestUniverse;
    public RandomShipChest? randomShipChest;

    static DataContants Tables => GameController.instance.dataContants;

    /// <summary>Its turn in the game root's start-up, in which it has nothing to prepare.</summary>
    public void Init() { }

    public RewardChestInfo OpenBox() => Open(rewradBox, TypeChest.Box);

    public List<RewardChestInfo> OpenChestNormal(int numReward) =>
        [.. Enumerable.Range(0, numReward).Select(_ => Open(rewradChestNormal, TypeChest.Normal))];

    /// <summary>The super chest gives each of its entries once before any comes again; an empty one, none.</summary>
    public List<RewardChestInfo> OpenChestSupper() => RandomRewardSupperChest() is >= 0 and var drawn
        ? [RewardHandle(rewradChestUniverse.listRewards[drawn], TypeChest.Universe)]
        : [];

    /// <summary>Grants an entry. In the record that comes back, cards name their ship.</summary>
    public RewardChestInfo RewardHandle(RewardChestInfo reward, TypeChest typeChest)
    {
        var plane = (reward.typeReward, reward.IDPlane) switch
        {
            (ItemType.CardShip, NextInOrder) => RandomShip(reward, typeChest),
            (ItemType.CardMiniShip, NextInOrder) => RandomMiniShip(reward, typeChest),
            _ => reward.IDPlane,
        };
        GameController.instance.userProfile.Grant(reward.typeReward, reward.valueReturn, plane);
        return reward with { IDPlane = plane };
    }

    public int RandomRewardSupperChest() => PollaxeDataManager.DrawSupperChest(rewradChestUniverse.listRewards);

    public int RandomShip(RewardChestInfo reward, TypeChest typeChest) =>
        PollaxeDataManager.DrawShipChest(reward.ID, typeChest, Tables.dataShips.itemDatas);

    public int RandomMiniShip(RewardChestInfo reward, TypeChest typeChest) =>
        PollaxeDataManager.DrawMSChest(reward.ID, typeChest, Tables.dataMiniShips.miniShipData);

    RewardChestInfo Open(RewardChest chest, TypeChest type) =>
        RewardHandle(chest.listRewards[chest.RandomReward()], type);
}
