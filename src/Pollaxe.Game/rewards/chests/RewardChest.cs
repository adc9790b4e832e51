namespace Pollaxe.Rewards.Chests;

/// <summary>What one kind of chest can hold.</summary>
[SharedByCopies]
public sealed class RewardChest
{
    public required List<RewardChestInfo> listRewards;

    public float GetMaxChance() => listRewards.Sum(reward => reward.chance);

    /// <summary>The position of an entry, drawn by its chance.</summary>
    public int RandomReward() => WeightedDraw.Index(listRewards.Select(reward => reward.chance), GetMaxChance());
}

/// <summary>Each ship's chance of being the one whose cards a chest gives, by ship id: a data asset.</summary>
[SharedByCopies]
public sealed class RandomShipChest
{
    public required SerializableDictionary<int, float> chances;

    public int RandomShip() => chances.Keys.ElementAt(WeightedDraw.Index(chances.Values, chances.Values.Sum()));
}

/// <summary>A line of the super chest's odds, in words.</summary>
public sealed record SupperChest(string Name, int Amount, float Chance);

/// <summary>A line of the normal chest's odds, in words.</summary>
public sealed record ChestNormal(string Name, int Amount, float Chance);
