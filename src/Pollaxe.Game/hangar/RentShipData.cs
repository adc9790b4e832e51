namespace Pollaxe.Hangar;

/// <summary>The ships that can be rented for one level. Entry i is ship i + 1: everyone owns the first.</summary>
public sealed class RentShipData
{
    public string ShopName = "RentShipData";
    public required List<ItemRentShip> itemDatas;
}

/// <summary>A ticket's price in <paramref name="typeMoney"/>, and the ship's weight in a random draw.</summary>
public sealed record ItemRentShip(int id, string shipName, Sprite icon, int price, float chance, ItemType typeMoney);
