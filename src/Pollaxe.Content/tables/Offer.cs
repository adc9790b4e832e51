/*
 * Carries the terms in a row of ShipTable or WingmanTable into the hangar record built from it:
 * the row picks a factory, may add a stage with OrWonAt, and ApplyTo writes the result.
 */
using Pollaxe.Hangar;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Content.Tables;

/// <summary>How a ship or wingman is obtained.</summary>
sealed record Offer(BuyType Type, int Coins = 0, int Cards = 0)
{
    public static Offer Owned { get; } = new(BuyType.COIN) { IsOwned = true };

    public static Offer InStore { get; } = new(BuyType.LEVEL_AND_MONEY);

    public static Offer InPack { get; } = new(BuyType.ONPACK);

    bool IsOwned { get; init; }

    /// <summary>A stage past the last is never won, so by default play earns nothing.</summary>
    int Stage { get; init; } = Balance.Levels + 1;

    ModePlay Mode { get; init; } = ModePlay.Easy;

    public static Offer ForCoins(int coins) => new(BuyType.COIN, Coins: coins);

    public static Offer Crafted(int cards) => new(BuyType.CRAP, Cards: cards);

    public static Offer WonAt(int stage) => new(BuyType.LEVEL) { Stage = stage };

    /// <summary>
    /// Works on a copy, so the shared InStore can gain a stage for one ship and stay unwinnable for
    /// the others.
    /// </summary>
    public Offer OrWonAt(int stage, ModePlay mode) => this with { Stage = stage, Mode = mode };

    /// <summary>
    /// Fills the caller's own object and returns it in its own type, so a call can wrap an object
    /// initializer.
    /// </summary>
    public T ApplyTo<T>(T record) where T : HangarRecord
    {
        (record.buyType, record.defaultUnlock) = (Type, IsOwned);
        (record.valueCoin, record.numCardCraft) = (Coins, Cards);
        (record.levelUnlock, record.modePlayUnLock, record.canBeWon) = (Stage, Mode, Stage <= Balance.Levels);
        return record;
    }
}
