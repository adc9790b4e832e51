using System.Collections.Concurrent;
using Pollaxe.Menus.Home;
using Pollaxe.Menus.Map;
using Pollaxe.Play;

namespace Pollaxe.Tests.Data;

/// <summary>
/// A profile may be damaged by hand, by an older version or by a disk: whatever one key holds, the game still starts.
/// </summary>
public class DamagedPreferenceTests
{
    [Fact]
    public void TheGameReachesHomeWhateverOneKeyHolds()
    {
        var profile = LivedInProfile();
        var cases = profile.SelectMany(pair => Damages(pair.Value).Select(damage => (pair.Key, damage))).ToArray();

        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(cases, damaged =>
        {
            var setup = new Setup();
            foreach (var (key, value) in profile)
                setup.Stored[key] = value;
            setup.Stored[damaged.Key] = damaged.damage;
            try
            {
                Playthrough.Launch(setup).Until(() =>
                    MainHomeController.instance is { isInited: true } || GameplayController.Instance is not null
                    || ChooseLevelController.instance is not null);
                Playthrough.End();
            }
            catch (Exception error)
            {
                Playthrough.Abandon();
                failures.Add($"\"{damaged.Key}\" = {Shown(damaged.damage)}: {error.Message.Split('\n')[^1]}");
            }
        });

        Assert.True(failures.IsEmpty, $"{failures.Count} of {cases.Length} failed:\n{string.Join('\n', failures.Order())}");
    }

    /// <summary>
    /// The keys of a player who has flown the campaign, the endless run and the boss mode, won and lost, spun the wheel,
    /// taken a day's gift, seen the offers and been to the hangar and the map.
    /// </summary>
    static SortedDictionary<string, object> LivedInProfile()
    {
        var profile = new SortedDictionary<string, object>(StringComparer.Ordinal);
        void Keep(Playthrough game)
        {
            foreach (var (key, value) in game.StoredPreferences())
                profile[key] = value;
            Playthrough.End();
        }

        var game = Playthrough.AtHome(Setup.Rich()).Fly(new Sortie(Level: 12)).Win();
        game.Restart(TimeSpan.FromDays(2)).UntilHome().Tap("WHEEL").Spin().Run(3);
        game.Restart().UntilHome().Tap("CHESTS").Run(1).Tap("OpenOne").TurnOverCards();
        game.Restart().UntilHome().Tap("QUESTS").Run(1).Restart().UntilHome().Tap("MISSION").Run(1);
        Keep(game.Restart().ToHangar().Tap("UpgradeCoin").Run(1));
        Keep(Playthrough.AtLevel(new Sortie(Level: 3, Mode: GameplayController.GameMode.ENDLESS)).Run(20).Die().Run(5));
        Keep(Playthrough.AtLevel(new Sortie(Level: 0, Mode: GameplayController.GameMode.BOSS_MODE)).Die().Run(5));
        Keep(Playthrough.OnGiftDay(3).Run(2));
        Keep(Playthrough.AtPacks().Run(2));
        Keep(Playthrough.AtDailySale().Run(2));
        return profile;
    }

    /// <summary>A value of another kind, an empty text and the extremes of its own kind.</summary>
    static object[] Damages(object value) => value switch
    {
        int => ["", "not a number", 1.5f, int.MaxValue, int.MinValue, -1],
        float => ["", 7, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity],
        _ => [7, "", "-1", "99999999999999999999999999", "{", "\0\u2028"],
    };

    static string Shown(object value) => value is string text ? $"\"{text}\"" : $"{value} ({value.GetType().Name})";
}
