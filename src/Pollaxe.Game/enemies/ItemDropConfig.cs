namespace Pollaxe.Enemies;

/// <summary>The kinds of drop that an enemy or a boss can ask for.</summary>
public enum ItemDropInGame { None, Gem, Bomb, Coin, ChangeShip, PowerMax, Upgrade1, ItemEvent = 10, WinShip = 100 }

/// <summary>Drops that fall as health passes thresholds. It is a value, so each enemy counts through its own.</summary>
public struct ItemDropConfig
{
    /// <summary>The kinds that each drop is drawn from.</summary>
    public ItemDropInGame[]? arrItemDrop;

    /// <summary>Fractions of full health, in falling order.</summary>
    public float[]? arrHealthPercentDropItem;

    /// <summary>The next threshold to pass.</summary>
    public int spawnIndex;

    public bool isActive { get; set; }

    /// <summary>Writes one drop for each threshold newly passed, as far as there is room, and counts them.</summary>
    public int GetSpawnItem(float currentHealthPercent, Span<ItemDropInGame> outArrItemDrop)
    {
        if (!isActive || spawnIndex < 0 || arrItemDrop is not [_, ..] || arrHealthPercentDropItem is not { } thresholds)
            return 0;
        var count = 0;
        while (spawnIndex < thresholds.Length && count < outArrItemDrop.Length
            && currentHealthPercent <= thresholds[spawnIndex])
        {
            spawnIndex++;
            outArrItemDrop[count++] = Rand.Pick(arrItemDrop);
        }
        return count;
    }
}
