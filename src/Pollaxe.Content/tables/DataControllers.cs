/*
 * Makes the components through which the rest of the game reaches the content tables. Each method
 * returns a new component filled from static table members. Some tables go to several of them: the
 * ship catalogue is in the profile, the constants and the play database, so a change to it reaches
 * all three.
 */
using Pollaxe.Data.Energy;
using Pollaxe.Data.Tables;
using Pollaxe.Rewards.Vip;

namespace Pollaxe.Content.Tables;

/// <summary>The components that hold the tables, made fresh for the game root and play scene.</summary>
public static class DataControllers
{
    /// <summary>
    /// One template serves every energy timer. The lambda makes a new Counter object at each call.
    /// </summary>
    static readonly Template<CounterRegen> Counter = new(() => new SceneObject("Counter", new CounterRegen()));

    public static UserProfile Profile() => new()
    {
        dataShip = ShipTable.Catalogue,
        dataRentShip = ShipTable.Rents,
        dataResource = ItemTable.Icons,
        diamod = ItemTable.Crystals,
        itemUpgrade = ItemTable.Upgrade,
        itemMax = ItemTable.Max,
        itemBomb = ItemTable.Bomb,
        itemUpTo5 = ItemTable.UpTo5,
        itemShipSelect = ItemTable.ShipSelect,
        itemPow = ItemTable.Pow,
        itemShield = ItemTable.Shield,
        itemCardShip_All = ItemTable.ShipCards,
        itemCardMiniShip_All = ItemTable.WingmanCards,
        itemUniverseKey = ItemTable.UniverseKeys,
        itemUnlimitedTime = ItemTable.Unlimited,
    };

    /// <summary>
    /// Ships and wingmen are each given twice, as the catalogue and as base figures.
    /// </summary>
    public static DataContants Constants() => new()
    {
        dataShips = ShipTable.Catalogue,
        dataShipsBase = ShipTable.BaseFigures,
        dataMiniShips = WingmanTable.Catalogue,
        dataMiniShipsBase = WingmanTable.BaseFigures,
        dataLevels = LevelTable.CostsAndRewards,
        canonsUpgrade = Upgrades.PowerLevels,
    };

    public static EnergyTimeController EnergyTimer() => new() { counterObject = Counter };

    public static VipController Vip() => new() { vipData = VipTable.Levels };

    /// <summary>
    /// Takes the levels themselves, while their costs and rewards go to Constants.
    /// </summary>
    public static DBController PlayDatabase() => new()
    {
        ShipDB = ShipTable.Catalogue,
        LevelDB_Merrin = LevelTable.Campaign,
        EndlessDB = LevelTable.Endless,
    };
}
