using Pollaxe.Hangar;

namespace Pollaxe.Rewards.Daily;

/// <summary>A day of the calendar that gives a ship, or coins to whoever has it already.</summary>
/// <param name="Announced">Whether a message tells of the coins.</param>
public sealed record ShipEvent(InfinityItemData Ship, int Coins, bool Announced)
{
    public const int Gunship = 1, Flagship = 2;

    const int GunshipPosition = 3, FlagshipPosition = 9;
    const int FlagshipCoins = 150_000;

    /// <summary>Null for an id that stands for no ship.</summary>
    public static ShipEvent? Of(int eventID, ShopData ships) => eventID switch
    {
        Gunship => new(ships.itemDatas[GunshipPosition], ships.itemDatas[GunshipPosition].valueCoin, Announced: true),
        Flagship => new(ships.itemDatas[FlagshipPosition], FlagshipCoins, Announced: false),
        _ => null,
    };

    public void Grant()
    {
        if (!Ship.checkBuy())
        {
            Ship.SaveData(1);
            return;
        }
        if (Announced)
            Context.Confirm.AddMessageYes("Info", $"You have received {Coins} coins");
        GameController.instance.userProfile.AddCoin(Coins);
    }
}
