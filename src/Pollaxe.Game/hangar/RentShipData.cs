namespace Pollaxe.Hangar;

/// <summary>The ships that can be rented for one level. Entry i is ship i + 1: everyone owns the first.</summary>
[SharedByCopies]
public sealed class RentShipData
{
    public string ShopName = "RentShipData";
    public required List<ItemRentShip> itemDatas;

    /// <summary>The range of the draw, which leaves out the first entry's weight.</summary>
    public float GetMaxChance() => itemDatas.Skip(1).Sum(entry => entry.chance);

    /// <summary>Draws an entry. A roll that falls on an owned ship passes on to the next locked one.</summary>
    public int RandomShip()
    {
        const int Fallback = 1;
        var roll = Rand.Range(0f, GetMaxChance());
        if (itemDatas.Count <= Fallback) return 0;

        var ships = GameController.instance.userProfile.dataShip.itemDatas;
        var reached = 0f;
        for (var i = 0; i < itemDatas.Count; i++)
        {
            reached += itemDatas[i].chance;
            if (roll < reached && !ships[i + 1].IsUnLocked()) return i;
        }
        return Fallback;
    }
}

/// <summary>A ticket's price in <paramref name="typeMoney"/>, and the ship's weight in a random draw.</summary>
public sealed record ItemRentShip(int id, string shipName, Sprite icon, int price, float chance, ItemType typeMoney);
