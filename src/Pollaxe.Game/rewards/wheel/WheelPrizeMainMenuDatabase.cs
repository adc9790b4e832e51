namespace Pollaxe.Rewards.Wheel;

/// <summary>A table whose unlimited slot gives way to crystals for as long as an unlimited period runs.</summary>
public sealed class WheelPrizeMainMenuDatabase : WheelPrizeDatabase
{
    public int costPerSpin = 100;

    public override float GetWeight() => itemSlotList.Sum(prize => prize.maxWeight);

    public override void RefreshList()
    {
        var isRunning = GameController.instance.userProfile.itemUnlimitedTime.Keys
            .Any(PollaxeDataManager.CheckItemUnlimited);
        var hidden = isRunning ? ItemType.Unlimited : ItemType.Diamod;
        wheelItem.Clear();
        wheelItem.AddRange(itemSlotList.Where(prize => prize.additionItem != hidden));
    }
}
