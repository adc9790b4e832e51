/*
 * Turns calls from the game into named records with a list of details. Nearly every method passes
 * its own name through nameof, so renaming a method also renames the event it reports. Details go
 * without labels, and their order is the only thing that tells them apart. Every path ends in
 * Record, the one place that touches the device. The stored win and loss tallies belong to other
 * overloads of this class and are not changed here.
 */
namespace Pollaxe.Services;

// Each of these only hands its event to the device's analytics, which on a desktop is the debug log.
public static partial class Analytics
{
    public static void LogHearthRespawn() => Record(nameof(LogHearthRespawn));

    public static void LogCoinRespawn() => Record(nameof(LogCoinRespawn));

    public static void LogVideoRespawn() => Record(nameof(LogVideoRespawn));

    /// <summary>
    /// The wheel calls this when its video has been watched, together with LogWatchVideo, so one
    /// video leaves two records.
    /// </summary>
    public static void LogVideoSpin() => Record(nameof(LogVideoSpin));

    public static void LogVideoInapp() => Record(nameof(LogVideoInapp));

    public static void LogVideoTryShip(string shipId) => Record(nameof(LogVideoTryShip), shipId);

    /// <summary>
    /// The placement is recorded as the enum value itself, not as text.
    /// </summary>
    public static void LogWatchVideo(TypeVideo placement) => Record(nameof(LogWatchVideo), placement);

    /// <summary>
    /// Shares its three arguments and their order with LogCurrentLevel; only the event name tells
    /// the two records apart.
    /// </summary>
    public static void LogRequestVideo(int hardMode, int level, bool isPass) =>
        Record(nameof(LogRequestVideo), hardMode, level, isPass);

    public static void LogBuyShip(string itemId) => Record(nameof(LogBuyShip), itemId);

    public static void LogBuyItem(string itemId) => Record(nameof(LogBuyItem), itemId);

    public static void LogUpgradeShip(int shipId) => Record(nameof(LogUpgradeShip), shipId);

    /// <summary>
    /// The price means nothing without the currency code that follows it, so the two must stay
    /// together and in this order.
    /// </summary>
    public static void LogPurchase(float price, string currencyCode, string productId) =>
        Record(nameof(LogPurchase), price, currencyCode, productId);

    public static void LogSpentCredit(string storeItem, int gold) => Record(nameof(LogSpentCredit), storeItem, gold);

    public static void LogSceneName(string level) => Record(nameof(LogSceneName), level);

    public static void LogGamePlay(string level) => Record(nameof(LogGamePlay), level);

    public static void LogGamePlayPVP() => Record(nameof(LogGamePlayPVP));

    public static void LogGamePlayWorldBoss() => Record(nameof(LogGamePlayWorldBoss));

    public static void LogGamePlayTrial() => Record(nameof(LogGamePlayTrial));

    public static void LogGameEndless() => Record(nameof(LogGameEndless));

    public static void LogPlayLevel() => Record(nameof(LogPlayLevel));

    public static void LogCurrentLevel(int hardMode, int level, bool isPass) =>
        Record(nameof(LogCurrentLevel), hardMode, level, isPass);

    public static void LogLevelComplete(int hardMode, int level, bool isWin) =>
        Record(nameof(LogLevelComplete), hardMode, level, isWin);

    /// <summary>
    /// The argument's type picks the overload: a string only records the event, while an int only
    /// updates the stored tallies.
    /// </summary>
    public static void LogEndGameWin(string level) => Record(nameof(LogEndGameWin), level);

    /// <summary>
    /// As with a win, the string form leaves the loss count alone; the int form raises it.
    /// </summary>
    public static void LogEndGameLose(string level) => Record(nameof(LogEndGameLose), level);

    public static void LogWinRate(int level, float winrate) => Record(nameof(LogWinRate), level, winrate);

    public static void LogAppOpen() => Record(nameof(LogAppOpen));

    public static void LogPlay3Minute() => Record(nameof(LogPlay3Minute));

    public static void LogPlayTwicePerDay() => Record(nameof(LogPlayTwicePerDay));

    public static void LogDailyLogin(int day) => Record(nameof(LogDailyLogin), day);

    public static void LogInviteSuccess() => Record(nameof(LogInviteSuccess));

    public static void LogInviteError() => Record(nameof(LogInviteError));

    public static void LogInviteCancel() => Record(nameof(LogInviteCancel));

    public static void LogClaimFriend() => Record(nameof(LogClaimFriend));

    public static void LogClickCrossPromotion(string packageName) =>
        Record(nameof(LogClickCrossPromotion), packageName);

    public static void LogRate() => Record(nameof(LogRate));

    /// <summary>
    /// Takes the same path as the events, so a property arrives as a record with the details name
    /// and value.
    /// </summary>
    public static void SetUserProperty(string name, string value) => Record(nameof(SetUserProperty), name, value);

    /// <summary>
    /// The number is cast to ModePlay and its name lowered without regard to the player's culture,
    /// so the event name is the same on every device. A number with no named mode keeps its digits:
    /// 99 would give play_mission_99. The overload without arguments records plain LogPlayLevel
    /// instead.
    /// </summary>
    public static void LogPlayLevel(int difficult) =>
        Record($"{LEVEL_PLAY_MISSION}_{((ModePlay)difficult).ToString().ToLowerInvariant()}");

    /// <summary>
    /// The value comes first even when it is null, so the parameters start at the second place.
    /// Each parameter follows as a key and value pair: a value of 2.5 with one parameter makes two
    /// details.
    /// </summary>
    public static void LogAppEvent(string name, float? value = null, Dictionary<string, object>? parameters = null) =>
        Record(name, [value, .. parameters ?? []]);

    /// <summary>
    /// A call without details passes an empty span, not null. Numbers and flags are boxed on the
    /// way, since the details are objects.
    /// </summary>
    static void Record(string eventName, params ReadOnlySpan<object?> details) =>
        Device.Analytics.Record(eventName, details);
}
