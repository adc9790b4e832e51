namespace Pollaxe.Rewards.Quests;

/// <summary>A task that can be done and claimed any number of times. Quests of one kind share their counters.</summary>
[SharedByCopies]
public sealed class Quest
{
    /// <summary>What a quest counts. The numbers are the ids under which progress is raised.</summary>
    public enum QuestEnum
    {
        KillEnemy, KillBoss, KillMiniBoss, CompleteZone, UpgradeShipMax, BuyUpgradeItem, BuyMaxItem, BuyLifeItem,
        SpinTime, WatchVideo, InviteFriend, UseItemPlusFive, ClaimDiamodPremium,
    }

    public required QuestEnum id;
    public required string description;
    public required Sprite icon;

    /// <summary>Carried, never evaluated.</summary>
    public string rewardEqation = "", requirementEqation = "";

    /// <summary>Whether its row shows the way to where it can be done.</summary>
    public bool haveIntruction;

    public string QuestId => $"QUEST_ID_{id}";

    /// <summary>What has been done and not yet claimed.</summary>
    public int QuestProgress
    {
        get => Prefs.GetInt(ProgressKey);
        set => Prefs.SetInt(ProgressKey, value);
    }

    /// <summary>How often it has been claimed.</summary>
    public int QuestIndex
    {
        get => Prefs.GetInt($"{QuestId}_INDEX");
        set => Prefs.SetInt($"{QuestId}_INDEX", value);
    }

    public bool IsQuestComplete => QuestProgress > 0;

    /// <summary>The premium pack's daily crystals, which stand among the quests and count nothing.</summary>
    public bool IsPremiumGift => id == QuestEnum.ClaimDiamodPremium;

    public int CalculateRequirementEquation => 1;

    /// <summary>In coins, before the VIP bonus.</summary>
    public int CalculateRewardEquation => 1;

    /// <summary>Built once, since every kill reads it.</summary>
    string ProgressKey => field ??= $"{QuestId}_PROGRESS";

    public void PrintRewardEquation() => FunctionHelper.ShowDebug($"{CalculateRewardEquation}");

    public void PrintRequirementEquation() => FunctionHelper.ShowDebug($"{CalculateRequirementEquation}");
}

[SharedByCopies]
public sealed class QuestDatabase
{
    public List<Quest> questList = [];
}
