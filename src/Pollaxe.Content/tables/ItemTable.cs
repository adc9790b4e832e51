using Pollaxe.Data.Tables;

namespace Pollaxe.Content.Tables;

/// <summary>The counted items, and the icons of all that can be won. An id is part of a stored key.</summary>
public static class ItemTable
{
    public static SelectItemType Crystals { get; } =
        Item(0, ItemType.Diamod, Art.Rewards.Diamond, "Buys upgrades, energy, chests and second chances.", held: 20);

    public static SelectItemType Upgrade { get; } =
        Item(1, ItemType.Upgrade, Art.Rewards.Upgrade, "Start the level one power level up.", held: 2, coins: 200);

    public static SelectItemType Max { get; } =
        Item(2, ItemType.Max, Art.Rewards.Pow, "A burst of maximum power.", coins: 600, premium: true);

    public static SelectItemType Bomb { get; } =
        Item(3, ItemType.Bomb, Art.Rewards.Bomb, "Carry one more bomb to clear the sky.", held: 2, coins: 400);

    public static SelectItemType UpTo5 { get; } =
        Item(4, ItemType.UpTo5, Art.Rewards.Upgrade, "A head start in power.", coins: 800, premium: true);

    public static SelectItemType ShipSelect { get; } =
        Item(5, ItemType.ShipSelect, Art.Rewards.ShipCard, "Choose the ship you take off in.", coins: 300, video: true);

    public static SelectItemType Pow { get; } =
        Item(6, ItemType.Pow, Art.Rewards.Pow, "The first enemy you hit drops max power.", held: 1, coins: 500);

    public static SelectItemType Shield { get; } =
        Item(7, ItemType.Shield, Art.Rewards.Shield, "Survive one fatal hit.", held: 1, coins: 600);

    public static SelectItemType ShipCards { get; } =
        Item(8, ItemType.CardShip_All, Art.Rewards.ShipCard, "Counts as a card of any ship when evolving.");

    public static SelectItemType WingmanCards { get; } =
        Item(9, ItemType.CardMiniShip_All, Art.Rewards.WingmanCard, "Counts as a card of any wingman when evolving.");

    public static SelectItemType UniverseKeys { get; } = Item(10, ItemType.UniverseKey, Art.Rewards.UniverseKey,
        $"{PollaxeDataManager.NUM_KEY_UNIVERSAL_TO_OPEN_SC} of them open the super chest.");

    /// <summary>The items that the wheel can make free for a while.</summary>
    public static ItemUnlimitedDictionary Unlimited { get; } = new()
    {
        [ItemType.Upgrade] = Upgrade,
        [ItemType.Bomb] = Bomb,
        [ItemType.Pow] = Pow,
        [ItemType.Shield] = Shield,
        [ItemType.Energy] = Item(11, ItemType.Energy, Art.Rewards.Energy, "Every flight takes some."),
    };

    /// <summary>
    /// The icon of each kind, drawn large enough to fill a slot of a list of rewards at the scale that the list gives
    /// its kind. Everywhere else an icon is held to its widget's square.
    /// </summary>
    public static DataResource Icons { get; } = new()
    {
        listItemShow =
        [
            Art.Rewards.Upgrade, Art.Rewards.Diamond, Art.Rewards.Bomb, Art.Rewards.Pow, Art.Rewards.Shield,
            Art.Rewards.Energy, Art.Rewards.Unlimited, Art.Items.Coin, Art.Rewards.ShipCard, Art.Rewards.WingmanCard,
            Art.Rewards.UniverseKey, Art.Rewards.EndlessTicket, Art.Rewards.Box, Art.Rewards.Coins,
            Art.Rewards.RandomShipCard,
        ],
    };

    static SelectItemType Item(
        int id, ItemType type, Sprite icon, string description,
        int held = 0, int coins = 0, bool premium = false, bool video = false) => new()
        {
            id = id,
            itemType = type,
            sprite = icon,
            decription = description,
            defaultValue = held,
            cost = coins,
            costDiamod = coins > 0 ? Balance.InCrystals(coins) : 0,
            premiumUnlock = premium,
            watchAdsToUse = video,
        };
}
