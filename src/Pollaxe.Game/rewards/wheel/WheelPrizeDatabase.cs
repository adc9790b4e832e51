namespace Pollaxe.Rewards.Wheel;

public interface IWeightPrize
{
    float GetWeight();
}

/// <summary>A table of prizes, and those of them that are on show.</summary>
[SharedByCopies]
public class WheelPrizeDatabase : IWeightPrize
{
    public required List<WheelItemPrize> itemSlotList;
    public List<WheelItemPrize> wheelItem = new(AbsWheelPanelController.NUMBER_PIECE_OF_WHEEL);

    public virtual float GetWeight() => 0;

    public virtual void RefreshList() => wheelItem = itemSlotList;

    /// <summary>Draws a position in <see cref="wheelItem"/>. The weight of a hidden slot goes to the first.</summary>
    public int DrawShown() => WeightedDraw.Index(wheelItem.Select(prize => prize.maxWeight), GetWeight());
}
