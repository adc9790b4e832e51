/*
 * Turns one row per wingman into the hangar's catalogue and the base combat figures. Wingman and
 * Figures take the row's index as the id, which also picks the prefab and sprites and sets the
 * upgrade price. Wingman pairs the row's skills with ranks, has SkillTable describe them, and lets
 * the row's Offer fill in how the wingman is obtained. SkillRanks and Rows have to stay above
 * Catalogue and BaseFigures, because static initializers run in the order they are written.
 */
using Pollaxe.Content.Player.Wingmen;
using Pollaxe.Data.Tables;
using Pollaxe.Hangar;
using static Pollaxe.Content.Tables.Offer;
using static Pollaxe.Hangar.TypeSkillMiniShip;

namespace Pollaxe.Content.Tables;

/// <summary>The seven wingmen. A row's position is the wingman's id, and its name is part of stored keys.</summary>
public static class WingmanTable
{
    /// <summary>The skills are listed in the order that ranks unlock them.</summary>
    sealed record Row(
        string Name, Offer Offer, float Damage, float Interval, float Luck, float Seconds,
        TypeSkillMiniShip[] Skills, string Description);

    const float BulletSpeed = 9;

    /// <summary>How much dearer each wingman's upgrades are than those of the one before.</summary>
    const float PriceStep = 0.1f;

    /// <summary>
    /// Paired by position with a row's skills. Zip stops at the shorter list, so Lance, with three
    /// skills, has none for Rank.S, and a fifth skill in a row would be dropped without an error.
    /// </summary>
    static readonly Rank[] SkillRanks = [Rank.D, Rank.C, Rank.B, Rank.S];

    static readonly Row[] Rows =
    [
        new("Ember", Owned, Damage: 0.5f, Interval: 0.6f, Luck: 16, Seconds: 15,
            [Lava, Rage, Inferno, PowerUp], "A hot-headed drone that spits molten slag."),
        new("Rivet", ForCoins(1_500), Damage: 0.3f, Interval: 0.3f, Luck: 6, Seconds: 18,
            [PlasmaField, PlasmaShield, PlasmaWaves, PowerUp], "A field engineer with a nail gun and a plasma kit."),
        new("Mesmer", Crafted(20), Damage: 0.9f, Interval: 0.7f, Luck: 16, Seconds: 16,
            [MindBlow, Score, MassiveMissile, PowerUp], "Its turret tracks one target, and never blinks."),
        new("Arc", ForCoins(12_000), Damage: 1f, Interval: 0.7f, Luck: 18, Seconds: 16,
            [ChainLighting, SpeedAura, LightingBalls, PowerUp], "A flying coil that carries its own storm."),
        new("Midas", Crafted(40), Damage: 0.7f, Interval: 0.5f, Luck: 6, Seconds: 18,
            [GoldenHands, TimeIsGold, GoldWings, PowerUp], "A prospector who makes every sortie pay."),
        new("Paladin", InStore, Damage: 1.6f, Interval: 1f, Luck: 10, Seconds: 20,
            [FallenKnights, QueenDuty, EndlessKnights, PowerUp], "Guards your flank with three blades of light."),
        new("Lance", Crafted(60), Damage: 1.2f, Interval: 0.6f, Luck: 10, Seconds: 18,
            [Vantorix, PowerAura, ElectronPierced], "A living railgun. Its shots go through everything."),
    ];

    public static MiniShipData Catalogue { get; } = new() { miniShipData = [.. Rows.Select(Wingman)] };

    public static BaseDataMiniShips BaseFigures { get; } = new() { baseDataMS = [.. Rows.Select(Figures)] };

    /// <summary>
    /// Hands out the row's own array, whatever rank the wingman has reached, and throws for an id
    /// outside the rows.
    /// </summary>
    public static IReadOnlyList<TypeSkillMiniShip> SkillsOf(int id) => Rows[id].Skills;

    /// <summary>
    /// The price factor is 1 + id * 0.1: 1 for Ember, 1.6 for Lance. The rank is D for every row,
    /// the same rank from which ForWingman starts the evolutions.
    /// </summary>
    static MiniShipModelData Wingman(Row row, int id) => row.Offer.ApplyTo(new MiniShipModelData
    {
        ID = id,
        IDIAP = $"wingman{id}",
        itemName = row.Name,
        itemDesc = row.Description,
        itemRank = nameof(Rank.D),
        speedBullet = BulletSpeed,
        baseDataSkill = [.. row.Skills.Zip(SkillRanks, SkillTable.Describe)],
        UpgradeData = Upgrades.ForWingman(1 + id * PriceStep),
        inGameplayPrefab = WingmanCraft.All[id],
        miniSprite = Art.Portraits.Wingman.All[id],
        grayIcon = Art.Portraits.LockedWingman.All[id],
        itemChangeSprite = Art.Pickups.Wingman.All[id],
        itemChangeSpriteRing = Art.Pickups.WingmanRing.All[id],
    });

    /// <summary>
    /// Damage fills both Base_DMG and Base_DamagePassive, so a row cannot set them apart.
    /// </summary>
    static BaseDataMiniShipModle Figures(Row row, int id) => new()
    {
        IDShip = id,
        Name = row.Name,
        Base_DMG = row.Damage,
        Base_DamagePassive = row.Damage,
        Base_AS = row.Interval,
        Base_BS = BulletSpeed,
        Base_TimeLife = row.Seconds,
        luck = row.Luck,
    };
}
