using System.Globalization;

namespace Pollaxe.Playtest.Chaos;

/// <summary>
/// Plays a game at random through the real input path, and watches for what must never happen. The seed decides who
/// the player is and all that they do.
/// </summary>
sealed partial class Monkey(int seed)
{
    const int MovesRemembered = 12;

    readonly Random dice = new(seed);
    readonly Queue<string> lastMoves = [];
    int moves;

    /// <summary>The scenes that it has been in, and the layers that it has seen open there.</summary>
    public HashSet<string> Screens { get; } = [];

    public string? Failure { get; private set; }

    public string Report => $"seed {seed}: {moves} moves in {seconds:F0} s, {Screens.Count} screens, "
        + (Failure is null ? "clean" : $"FAILED: {Failure}\n  after: {string.Join("\n         ", lastMoves)}");

    static Playthrough Game => Playthrough.Current;

    public void Play(float minutes)
    {
        try
        {
            Launch().Stepping += Watch;
            while (seconds < minutes * 60)
            {
                if (Runtime.QuitRequested)
                    Restart();
                MakeMove();
            }
            Playthrough.End();
        }
        catch (Exception failure)
        {
            Failure = failure is PlaythroughException ? failure.Message : failure.ToString();
            Playthrough.Abandon();
        }
    }

    Playthrough Launch() => Playthrough.Launch(Speaking((seed % 3) switch
    {
        0 => new Setup { Seed = seed },
        1 => Poor(),
        _ => Setup.Rich(seed),
    }));

    /// <summary>At the tutorial's level, short of energy, and with ships whose next upgrade it seldom affords.</summary>
    Setup Poor()
    {
        const int Ships = 10, Level = 90;
        var setup = new Setup
        {
            Seed = seed,
            Stored = { ["IsLogFirst"] = 1, ["LEVEL_UNLOCKED"] = 3, ["REGEN_CURRENT"] = 30 },
        };
        for (var ship = 0; ship < Ships; ship++)
            (setup.Stored[$"LevelShip_{ship}"], setup.Stored[$"RankShip_{ship}"]) = (Level, (int)Rank.A);
        return setup;
    }

    /// <summary>Of each kind of player, every other one speaks Portuguese, and so is offered the beginner pack.</summary>
    Setup Speaking(Setup setup)
    {
        setup.Culture = CultureInfo.GetCultureInfo(seed / 3 % 2 == 0 ? "en-US" : "pt-BR");
        return setup;
    }

    void Note(string move)
    {
        moves++;
        lastMoves.Enqueue($"{seconds:F1} s, {Whereabouts}: {move}");
        if (lastMoves.Count > MovesRemembered)
            lastMoves.Dequeue();
    }
}
