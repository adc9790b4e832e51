namespace Pollaxe.Driver;

public sealed partial class Setup
{
    /// <summary>A player at level 100, long past the tutorial, with the longest balances to be shown.</summary>
    public static Setup Rich(int seed = 1) => new Setup { Seed = seed, Stored = { ["CAN_SHOW_RATE "] = 0 } }
        .PastTheTutorial(unlocked: 99, coins: 8_765_430, crystals: 45_600, energy: 157);

    /// <summary>Stores what a player has who has left every tutorial behind, with these balances.</summary>
    /// <param name="unlocked">The last level open on the map, counted from 0.</param>
    public Setup PastTheTutorial(int unlocked, int coins, int crystals, int energy)
    {
        Stored["IsLogFirst"] = 1;
        Stored["LEVEL_UNLOCKED"] = unlocked;
        Stored["COIN"] = coins;
        Stored["CONSUME_ITEM_0"] = crystals;
        Stored["REGEN_CURRENT"] = energy;
        Stored["KEY_CHECK_IS_COUNTER"] = 1;
        Stored["is_came_to_upgrade"] = 1;
        Stored["is_upgrade_ship_tut"] = 1;
        Stored["is_click_play_tut"] = 1;
        return this;
    }
}
