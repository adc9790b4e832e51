using Pollaxe.Content.Vodededs;
using Pollaxe.Rewards.Quests;
using static Pollaxe.Rewards.Quests.Quest.QuestEnum;

namespace Pollaxe.Content.Rewards;

/// <summary>The quests. Each kind stands once, since two would count double, and only if play can raise it.</summary>
public static class QuestTable
{
    public static QuestDatabase Quests { get; } = new()
    {
        questList =
        [
            Task(ClaimDiamodPremium, Art.Store.Premium, "Your daily premium crystals"),
            Task(KillEnemy, VodededBody.Moth.PictureIn(Kinds.BreedOf(zone: 1)), "Shoot down a vodeded"),
            Task(BuyUpgradeItem, Art.Items.Upgrade, "Take off with a power-up"),
            Task(SpinTime, Art.Gifts.Wheel, "Spin the wheel of prizes"),
            Task(WatchVideo, Art.Gifts.Video, "Watch a video"),
            Task(UpgradeShipMax, Art.Portraits.Ship.All[0], "Fully upgrade a ship or wingman"),

            // Only these two scripted bosses count: the stag beetle ends zone 3, and hornets lurk in later zones.
            Task(KillBoss, Art.Bosses.Boss3, "Bring down the stag beetle"),
            Task(KillMiniBoss, Art.Bosses.MiniBoss1, "Bring down a hornet"),
        ],
    };

    /// <summary>It must be in the first scene, so that the kills of the very first level count.</summary>
    public static SceneObject Controller() => new("QuestController", new QuestController { questDatabase = Quests });

    static Quest Task(Quest.QuestEnum kind, Sprite icon, string description) =>
        new() { id = kind, icon = icon, description = description, haveIntruction = true };
}
