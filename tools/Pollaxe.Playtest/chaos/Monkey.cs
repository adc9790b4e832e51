using System.Globalization;
using Pollaxe.Content.Tables;
using Pollaxe.Hangar;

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
    bool hasClosed;

    /// <summary>The scenes that it has been in, and the layers that it has seen open there.</summary>
    public HashSet<string> Screens { get; } = [];

    public string? Failure { get; private set; }

    public string Report => $"seed {seed}: {moves} moves in {seconds:F0} s, {Screens.Count} screens, "
        + $"up to level {furthest}, " + (hasClosed ? "closed by the game, " : "")
        + (Failure is null ? "clean" : $"FAILED: {Failure}\n  after: {string.Join("\n         ", lastMoves)}");

    static Playthrough Game => Playthrough.Current;

    /// <summary>A restart needs statics that can be forgotten, which the assemblies as they ship do not have.</summary>
    static bool CanRestart => !AsBuilt.IsCurrent;

    public void Play(float minutes)
    {
        try
        {
            Launch().Stepping += Watch;
            while (seconds < minutes * 60)
            {
                if (Runtime.QuitRequested && !CanRestart)
                {
                    hasClosed = true;
                    break;
                }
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

    /// <summary>
    /// Of the rich seeds, those whose quotient by 6 is odd (8, 11, 20, 23 and so on) are players in the middle of the
    /// game instead, so that seeds 1 to 6 keep their players.
    /// </summary>
    Playthrough Launch() => Playthrough.Launch(Speaking((seed % 3) switch
    {
        0 => new Setup { Seed = seed },
        1 => Poor(),
        _ when seed / 6 % 2 == 1 => MidGame(),
        _ => Setup.Rich(seed),
    }));

    /// <summary>
    /// At the tutorial's level, short of energy, with ships whose next upgrade it seldom affords, and fewer crystals
    /// than the first revive costs, so that a revive that it has not bought the crystals for offers it some.
    /// </summary>
    Setup Poor()
    {
        const int Ships = 10, Level = 90, Crystals = 10;
        var setup = new Setup
        {
            Seed = seed,
            Stored =
            {
                ["IsLogFirst"] = 1, ["LEVEL_UNLOCKED"] = 3, ["REGEN_CURRENT"] = 30, ["CONSUME_ITEM_0"] = Crystals,
            },
        };
        for (var ship = 0; ship < Ships; ship++)
            (setup.Stored[$"LevelShip_{ship}"], setup.Stored[$"RankShip_{ship}"]) = (Level, (int)Rank.A);
        return setup;
    }

    /// <summary>
    /// At level 36, whose win earns a ship, with three ships and two wingmen beyond the first, a few upgrades and cards
    /// on them, the first steps of the quests, keys toward the super chest, the second rank of supporters, and too few
    /// crystals for a second revival. It buys and watches adverts as the shipped game does, through its own screens.
    /// </summary>
    Setup MidGame()
    {
        var setup = new Setup
        {
            Seed = seed,
            Adjust = Playthrough.WithHouseServices,
            Stored =
            {
                ["CONSUME_ITEM_10"] = 4,
                ["level_vip"] = 2,
                ["vip_point"] = 420,
                ["QUEST_ID_KillEnemy_PROGRESS"] = 37,
                ["QUEST_ID_SpinTime_PROGRESS"] = 1,
                ["QUEST_ID_BuyUpgradeItem_INDEX"] = 1,
            },
        }.PastTheTutorial(unlocked: 35, coins: 23_480, crystals: 35, energy: 64);
        foreach (var (ship, level) in ShipTable.Catalogue.itemDatas.Take(4).Zip([24, 15, 9, 4]))
        {
            setup.Stored[$"{ship.itemName}ShopPlayer{InfinityItemData.KEY_BUY}"] = 1;
            (setup.Stored[$"LevelShip_{ship.ID}"], setup.Stored[$"CardShip_{ship.ID}"]) = (level, level / 3);
        }
        foreach (var wingman in WingmanTable.Catalogue.miniShipData.Take(3))
            (setup.Stored[$"{wingman.itemName}used"], setup.Stored[$"CardMiniShip_{wingman.ID}"]) = (1, 6);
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
