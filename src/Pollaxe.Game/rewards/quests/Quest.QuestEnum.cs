namespace Pollaxe.Rewards.Quests;

public sealed partial class Quest
{
    /// <summary>What a quest counts. The numbers are the ids under which progress is raised.</summary>
    public enum QuestEnum
    {
        KillEnemy, KillBoss, KillMiniBoss, CompleteZone, UpgradeShipMax, BuyUpgradeItem, BuyMaxItem, BuyLifeItem,
        SpinTime, WatchVideo, InviteFriend, UseItemPlusFive, ClaimDiamodPremium,
    }
}
