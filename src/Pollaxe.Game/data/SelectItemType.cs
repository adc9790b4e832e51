namespace Pollaxe.Data;

/// <summary>A consumable: what it looks like, what it costs, and the stored number held.</summary>
[SharedByCopies]
public sealed class SelectItemType
{
    /// <summary>Names the counter's key, so it may never change.</summary>
    public required int id;

    /// <summary>Offered for a video.</summary>
    public bool watchAdsToUse;

    /// <summary>Free for premium buyers.</summary>
    public bool premiumUnlock;

    /// <summary>The price in coins.</summary>
    public int cost;

    public required Sprite sprite;
    public required ItemType itemType;
    public required string decription;
    public int costDiamod;
    public int timeHourUnlimited;

    /// <summary>The amount that a new player holds.</summary>
    public int defaultValue;

    /// <summary>Never below 0.</summary>
    public int Amount
    {
        get => Prefs.GetInt(Key, defaultValue);
        set => Prefs.SetInt(Key, Math.Max(value, 0));
    }

    string Key => field ??= $"CONSUME_ITEM_{id}";

    public static ItemType SetFlag(ItemType a, ItemType b) => a | b;

    public static ItemType UnsetFlag(ItemType a, ItemType b) => a & ~b;

    public static bool HasFlag(ItemType a, ItemType b) => (a & b) == b;

    public static ItemType ToogleFlag(ItemType a, ItemType b) => a ^ b;
}

/// <summary>The counters that can run unlimited, by kind.</summary>
[CopiedWithHolder]
public sealed class ItemUnlimitedDictionary : SerializableDictionary<ItemType, SelectItemType>;
