namespace Pollaxe.Hangar;

/// <summary>The upgrade steps and the ranks of one ship or wingman.</summary>
[SharedByCopies]
public sealed class UpgradeData
{
    /// <summary>Row i is the step from level i to level i + 1.</summary>
    public required List<UpgradeLevelData> upgradeDatas;

    /// <summary>The ranks in rising order, each under a level.</summary>
    public required OrderedDictionary<int, EvelutionInfo> evelutionDatas;

    /// <summary>The level from which nothing is left to evolve.</summary>
    public int FullyEvolvedLevel => Last.Key;

    KeyValuePair<int, EvelutionInfo> Last => evelutionDatas.GetAt(evelutionDatas.Count - 1);

    /// <summary>A rank's entry: the last one from the top rank on, and the first for a rank that has none.</summary>
    public EvelutionInfo InfoOf(Rank rank) =>
        rank >= PollaxeDataManager.GetMaxRank() ? Last.Value : Find(rank) ?? evelutionDatas.GetAt(0).Value;

    /// <summary>Whether a level is as far as a rank allows.</summary>
    public bool IsCapOf(Rank rank, int level) => Find(rank) is { } info && level >= info.levelMaxInRank;

    EvelutionInfo? Find(Rank rank) => evelutionDatas.Values.FirstOrDefault(info => info.rank == rank);
}

/// <summary>One upgrade: its price in either currency, and its gains as fractions of the base figures.</summary>
[SharedByCopies]
public sealed class UpgradeLevelData
{
    public int coin = 100;

    /// <summary>Before any VIP discount.</summary>
    public int diamod = 100;

    public string detail = "";
    public float percentIncreeDamage;

    /// <summary>Power levels added to a ship.</summary>
    public int numInCreeBulletMax;

    /// <summary>Wingmen only.</summary>
    public float numIncreeTimeLife;

    /// <summary>Wingmen only.</summary>
    public float percentIncreeLuck;
}

/// <summary>One rank: the highest level it allows, and the price of evolving out of it.</summary>
[SharedByCopies]
public sealed class EvelutionInfo
{
    public Rank rank;
    public int levelEvelution;
    public int numCardEvelution;
    public int costDiamodEvelution;
    public int levelMaxInRank;
}
