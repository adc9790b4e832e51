namespace Pollaxe.Driver;

public sealed partial class Setup
{
    /// <summary>A player at level 100, long past the tutorial, with the longest balances to be shown.</summary>
    public static Setup Rich(int seed = 1) => new()
    {
        Seed = seed,
        Stored =
        {
            ["IsLogFirst"] = 1,
            ["LEVEL_UNLOCKED"] = 99,
            ["COIN"] = 8_765_430,
            ["CONSUME_ITEM_0"] = 45_600,
            ["REGEN_CURRENT"] = 157,
            ["KEY_CHECK_IS_COUNTER"] = 1,
            ["CAN_SHOW_RATE "] = 0,
            ["is_came_to_upgrade"] = 1,
            ["is_upgrade_ship_tut"] = 1,
            ["is_click_play_tut"] = 1,
        },
    };
}
