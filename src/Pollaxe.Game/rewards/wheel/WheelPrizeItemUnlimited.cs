namespace Pollaxe.Rewards.Wheel;

/// <summary>The second draw behind a slot that stands for one of several things.</summary>
[SharedByCopies]
public sealed class WheelPrizeItemUnlimited
{
    public required List<WheelItemPrize> itemSlotList;

    public float GetWeight() => itemSlotList.Sum(prize => prize.maxWeight);

    public float GetWeight(ItemType itemType) =>
        itemSlotList.Find(prize => prize.additionItem == itemType)?.maxWeight ?? 0;

    /// <summary>Draws among the given slots; null when there are none.</summary>
    public WheelItemPrize? RandomPrize(List<WheelItemPrize>? wheelNeed)
    {
        if (wheelNeed is null or [])
            return null;
        var total = wheelNeed.Sum(prize => GetWeight(prize.additionItem));
        return wheelNeed[WeightedDraw.Index(wheelNeed.Select(prize => prize.maxWeight), total)];
    }
}
