namespace Pollaxe.Data.Tables;

/// <summary>What each level costs to start and pays when it is first won, by level index.</summary>
[SharedByCopies]
public sealed class DataLevel
{
    public required List<DataBaseLevel> listDataLevel;

    /// <summary>Nothing while energy is unlimited.</summary>
    public int GetEnergy(int level) =>
        PollaxeDataManager.CheckItemUnlimited(ItemType.Energy) ? 0 : listDataLevel[level].essenceCost;

    public RewardEndLevel GetRewardLevelFirstTime(int levelChoise, ModePlay modePlay) =>
        listDataLevel[levelChoise].reward[modePlay];
}

/// <summary>One level's cost in energy, and its reward on each difficulty.</summary>
public sealed record DataBaseLevel(int levelNumber, int essenceCost, Dictionary<ModePlay, RewardEndLevel> reward);

/// <summary>Gold is paid on Easy and Normal only, crystals on Hard only.</summary>
public sealed record RewardEndLevel(int gold, int crystal, int numBoxEndGame, List<RewardCard> rewardCard);

/// <summary>A number of cards, for the ship or wingman <paramref name="IDCard"/> or for any.</summary>
public sealed record RewardCard(CardKind TypeCard, int IDCard, int Value);

public enum CardKind { Ship, MiniShip, AllShips, AllMiniShips }
