using Pollaxe.Content.Tables;
using Pollaxe.Play;
using static Pollaxe.Play.GameplayController;

namespace Pollaxe.Playtest.Levels;

/// <summary>How a trial went. Anything but a win, or an endless run survived, is a failure.</summary>
sealed record Outcome(
    string Result, float Seconds = 0, int Kills = 0, int Hits = 0, int PeakBullets = 0, int Coins = 0, int Faults = 0)
{
    public const string Won = "won", Survived = "survived";

    public bool Passes => Result is Won or Survived && Faults == 0;

    /// <summary>The outcome in values that every copy of this program knows, however it was loaded.</summary>
    public (string, float, int, int, int, int, int) Values =>
        (Result, Seconds, Kills, Hits, PeakBullets, Coins, Faults);

    public static Outcome Of((string, float, int, int, int, int, int) values) =>
        new(values.Item1, values.Item2, values.Item3, values.Item4, values.Item5, values.Item6, values.Item7);
}

/// <summary>One level for the autopilot to play, in a ship upgraded as far as the level expects.</summary>
sealed record Trial(string Name, Sortie Sortie)
{
    const string BossPrefix = "boss", Endless = "endless";

    /// <summary>The game seconds after which a level counts as stuck.</summary>
    const float Patience = 600;

    /// <summary>An endless run has survived once it has won so many levels past the campaign's last zone.</summary>
    const int LevelsPastCampaign = 2;

    public static Trial Named(string name) => name switch
    {
        Endless => new(name, new(Mode: GameMode.ENDLESS)),
        _ when NumberAfter("", name) is <= Balance.Levels and var level => new(name, new(level - 1)),
        _ when NumberAfter(BossPrefix, name) is { } boss => new(name, new(boss - 1, Mode: GameMode.BOSS_MODE)),
        _ => throw new UsageException($"\"{name}\" is none of 1…{Balance.Levels}, {BossPrefix}1…, {Endless}."),
    };

    /// <summary>The whole campaign, the boss mode as far as it goes, and an endless run.</summary>
    public static List<Trial> All()
    {
        return [.. Numbered("", Balance.Levels), .. Numbered(BossPrefix, Balance.Zones), Named(Endless)];

        static IEnumerable<Trial> Numbered(string prefix, int count) =>
            Enumerable.Range(1, count).Select(number => Named($"{prefix}{number}"));
    }

    /// <summary>A game in the first frame of the level.</summary>
    public Playthrough Begin(int seed = 1)
    {
        var game = Playthrough.AtHome(new() { Seed = seed });
        Equip();
        return game.Fly(Sortie);
    }

    /// <summary>Upgrades the ship of the game under way as far as the level expects.</summary>
    public void Equip() => Playthrough.UpgradeFor(CampaignLevel, Sortie.Ship ?? 0);

    /// <summary>Plays it to its end. The faults are left for the caller to take.</summary>
    public Outcome Play(int seed)
    {
        var game = Begin(seed);
        var (level, pilot, start, kills, purse) = (Instance, new Autopilot(), Time.Now, 0, PollaxeDataManager.Coin);
        GameUtils.AddHandler<GameEvent.OnAEnemyDead>(_ => kills++);
        game.Stepping += pilot.Steer;

        // A path boss that breaks apart is never reported dead.
        game.Stepping += () =>
            kills = Math.Max(kills, Scenes.Find<Bosses.Timeline.BossController>() is { isDoneAttack: true } ? 1 : 0);
        var begun = level.endless_totalLevel;
        while (!HasSurvived() && game.Reaches(() => HasEnded() || level.endless_totalLevel > begun, Patience)
            && !HasEnded())
            begun = level.endless_totalLevel;
        var seconds = Time.Now - start;
        var result =
            level.levelTemp is null ? "missing"
            : kills == 0 && !HasHurtWorldBoss() ? "no kill"
            : HasSurvived() ? Outcome.Survived
            : !HasEnded() ? "stuck"
            : game.Reaches(level.gameScene.victoryView.IsShow, within: 20) ? Outcome.Won
            : "lost";
        // An endless run that flies on has paid nothing yet of what it picked up.
        var coins = PollaxeDataManager.Coin - purse + (HasEnded() ? 0 : (int)level.bonusCoin);
        return new(result, seconds, kills, pilot.Hits, pilot.PeakBullets, coins, Faults.All.Count);

        static bool HasHurtWorldBoss() => GameEvent.OnGameEnd.Instance.score > 0;

        bool HasEnded() => level.GameplayPhase == GamePhase.END;

        bool HasSurvived() => level.zone >= Balance.Zones && level.temTotalLvInZone >= LevelsPastCampaign;
    }

    /// <summary>The level whose ship it takes: for a boss, the last of that boss's zone.</summary>
    int CampaignLevel => Sortie.Mode switch
    {
        GameMode.BOSS_MODE => Playthrough.CampaignLevelOfBoss(Sortie.Level),
        GameMode.ENDLESS => Balance.Levels - 1,
        _ => Sortie.Level,
    };

    static int? NumberAfter(string prefix, string name) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && int.TryParse(name[prefix.Length..], out var n) && n > 0
            ? n
            : null;
}
