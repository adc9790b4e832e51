namespace Pollaxe.Rewards.Wheel;

/// <summary>One slot of a prize table.</summary>
[SharedByCopies]
public class WheelItemPrize
{
    /// <summary>Its weight in a draw.</summary>
    public required float maxWeight;

    public required ItemType additionItem;
    public required Sprite icon;
    public required string description;
    public int valueResult = 1;

    public virtual string Description => description;

    /// <summary>Stored for each kind of item. No draw looks at it.</summary>
    public int CurrentWeight
    {
        get => Prefs.GetInt($"Current_Weight_{additionItem}", 1);
        set => Prefs.SetInt($"Current_Weight_{additionItem}", value);
    }
}
