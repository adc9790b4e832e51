using Microsoft.Data.Sqlite;
using Pollaxe.Driver;
using Pollaxe.Menus.Home;
using Pollaxe.Play;

namespace Pollaxe.Playtest.Chaos;

/// <summary>
/// A rich player's spree of purchases and claims, the same in every run: it is played on a settable clock from a
/// seed, so a killed run has stored one of the states that an untouched run stores.
/// </summary>
static class Shopping
{
    const int Upgrades = 8;

    /// <summary>What a victim says when it starts to shop.</summary>
    public const string Started = "shopping";

    /// <summary>Launches the game at home, letting <paramref name="watch"/> see it from its first frame.</summary>
    public static Playthrough Begin(string? folder = null, Action<Playthrough>? watch = null)
    {
        var setup = new Setup { Folder = folder };
        foreach (var (key, value) in Setup.Rich().Stored)
            setup.Stored[key] = value;
        var game = Playthrough.Launch(Playthrough.Returning(setup));
        watch?.Invoke(game);
        return game.UntilHome();
    }

    public static void Play(Playthrough game)
    {
        game.ToHangar();
        for (var i = 0; i < Upgrades; i++)
            game.Tap("UpgradeCoin").Run(0.4f);
        game.Tap("UpgradeCrystal").Run(0.4f).Tap("Back").UntilHome().Run(1);

        game.Tap("CHESTS").Run(1).Tap("OpenOne").TurnOverCards().Back().Run(1);
        game.Tap("OpenOne").TurnOverCards().Back().Run(1).Back().Run(1);

        game.Tap("WHEEL").Run(1).Spin().Run(3).Tap("RewardNotify/Dismiss").Run(1).Back().Run(1);
        game.Tap("QUESTS").Run(1);
        while (game.CanUse("CLAIM"))
            game.Tap("CLAIM").Run(1);
        game.Back().Run(1);
    }

    /// <summary>
    /// Every state that the spree stores between two frames, from before its first commit to its end.
    /// </summary>
    /// <exception cref="PlaythroughException">A frame took a price and stored nothing else.</exception>
    public static IReadOnlySet<string> Replay()
    {
        var passes = new HashSet<string> { Fingerprint([]) };
        IReadOnlyDictionary<string, object> before = new Dictionary<string, object>();
        using var game = Begin(watch: game => game.Stepping += () =>
        {
            var now = game.StoredPreferences();
            CheckPaid(before, now);
            passes.Add(Fingerprint(now));
            before = now;
        });
        Play(game);
        return passes;
    }

    /// <summary>A balance that fell in a frame must have bought something that the same frame stored.</summary>
    static void CheckPaid(IReadOnlyDictionary<string, object> before, IReadOnlyDictionary<string, object> now)
    {
        foreach (var balance in Balances)
        {
            if (!before.TryGetValue(balance, out var was) || !now.TryGetValue(balance, out var left) || (int)left >= (int)was)
                continue;
            var bought = now.Where(pair => !Balances.Contains(pair.Key) && pair.Key != SteadyClockKey)
                .Any(pair => !before.TryGetValue(pair.Key, out var old) || !Equals(old, pair.Value));
            if (!bought)
                throw new PlaythroughException($"{balance} fell from {was} to {left}, and nothing came of it.");
        }
    }

    static readonly string[] Balances = ["COIN", "CONSUME_ITEM_0"];

    // Moves with every frame, so its change buys nothing; and the game stores it alone as it closes, so a state that
    // differs from one between two frames only by it is that state.
    const string SteadyClockKey = "STEADY_CLOCK";

    /// <summary>Starts the game again on what a run left, as far as home or, for a first install, the first level.</summary>
    public static void Resume(string folder)
    {
        using var game = Playthrough.Launch(new Setup { Folder = folder });
        game.Until(() => MainHomeController.instance is { isInited: true } || GameplayController.Instance is not null);
    }

    /// <summary>The profile in a folder, or nothing when the game was killed before it stored any.</summary>
    public static IReadOnlyDictionary<string, object> Read(string folder)
    {
        var file = Path.Join(folder, "preferences.db");
        if (!File.Exists(file))
            return new Dictionary<string, object>();

        // Opened for writing, as the game would, so that a journal left by the kill is rolled forward or back.
        var options = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false };
        using var connection = new SqliteConnection(options.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT count(*) FROM sqlite_master WHERE name = 'preferences'";
        if ((long)command.ExecuteScalar()! == 0)
            return new Dictionary<string, object>();

        command.CommandText = "SELECT key, value FROM preferences WHERE value IS NOT NULL";
        using var rows = command.ExecuteReader();
        var stored = new Dictionary<string, object>();
        while (rows.Read())
            stored[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long integer => (int)integer,
                double real => (float)real,
                var text => text,
            };
        return stored;
    }

    /// <summary>A profile as one line, without the steady clock's mark.</summary>
    public static string Fingerprint(IEnumerable<KeyValuePair<string, object>> stored) => string.Join(' ', stored
        .Where(pair => pair.Key != SteadyClockKey)
        .OrderBy(pair => pair.Key, StringComparer.Ordinal)
        .Select(pair => $"{pair.Key}={Convert.ToString(pair.Value, System.Globalization.CultureInfo.InvariantCulture)}"));
}
