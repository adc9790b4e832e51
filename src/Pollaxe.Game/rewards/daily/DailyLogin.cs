namespace Pollaxe.Rewards.Daily;

/// <summary>One prize of the gift calendar, or of a gift box.</summary>
[SharedByCopies]
public sealed class DailyLogin
{
    public enum DailyLoginType { Item, Coin, Event }

    /// <summary>Carried, not used: a prize's day is its place in the list.</summary>
    public int Day_ID;

    /// <summary>Marks a day worth waiting for.</summary>
    public bool highLight;

    public required DailyLoginType dailyLoginType;
    public int itemNum;

    /// <summary>An event's picture in the calendar.</summary>
    public Sprite? itemSprite;

    /// <summary>The picture in the reward popup, and a rent ticket's in the calendar.</summary>
    public required Sprite effectSprite;

    /// <summary>What an item prize grants.</summary>
    public SelectItemType? additionItem;

    /// <summary>Which <see cref="ShipEvent"/> it is, or whose rent ticket.</summary>
    public int eventID;

    public required string eventDesc;

    /// <summary>Whether a gift box draws the amount, as <see cref="randomMulti"/> times the random value.</summary>
    public bool useRandomValue;

    /// <summary>The maximum itself is never drawn, unless it is also the minimum.</summary>
    public (int Min, int Max) randomValue;

    public int randomMulti = 1;
}

/// <summary>Prizes in the order of their days.</summary>
[SharedByCopies]
public sealed class DailyLoginDatabase
{
    public required List<DailyLogin> prizeList;
}
