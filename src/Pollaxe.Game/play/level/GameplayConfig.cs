namespace Pollaxe.Play;

/// <summary>The constants of a level's flow, and some texts of the shop and the wave events.</summary>
public static class GameplayConfig
{
    /// <summary>The lost attempts after which a level can turn lucky.</summary>
    public const int TIME_REPLAY_TO_LUCKY = 5;

    /// <summary>The highest draw from 0 to 99 that makes it so.</summary>
    public const float LUCKY_PERCENT = 0;

    public const float MAX_POWER_TIME = 5;
    public const int MAX_LIVE_RETRY = 60;
    public const float HP_HARDMODE = 1;
    public const int TIMELIMIT_HARDMODE = 180;
    public const float COIN_HARDMODE = 3;
    public const int LEVEL_UNLOCKHARDMODE = 15;

    public const string STRING_SHIPINPACK = "INPACK ONLY";
    public const string STRING_SHIPUNLOCKBYLEVEL = "UNLOCK ON\nLEVEL {0}";
    public const string STRING_SHIPBYNOW = "UNLOCK NOW \n {0}";
    public const string STRING_BIGSCORE = "{1} +{0} SCORE";
}
