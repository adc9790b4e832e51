namespace Pollaxe.Hangar;

public enum HangarKind { Ship, MiniShip }

// Upgrades, cards and ranks: what the hangar shows of them, and what it does to them.
[SharedByCopies]
public abstract partial class HangarRecord
{
    /// <summary>Damage and luck are shown at this many times their worth, to make whole numbers of them.</summary>
    public const int ShownScale = 100;

    /// <summary>Whether it was unlocked and has not been looked at since.</summary>
    public abstract bool IsNew { get; set; }

    public abstract Sprite Portrait { get; }

    public abstract int OwnCards { get; }

    /// <summary>The card that stands in for any of its kind's own in an evolution.</summary>
    public abstract ItemType WildCard { get; }

    public int WildCards => Profile.GetValueItem(WildCard);

    public abstract bool CanUpRank { get; }

    /// <summary>The cap of its present rank, and the price of leaving it.</summary>
    public EvelutionInfo RankInfo => UpgradeData.InfoOf(Rank);

    public EvelutionInfo NextRankInfo => UpgradeData.InfoOf(Rank + 1);

    public bool HasCardsToEvolve => MathUtils.SaturatingAdd(OwnCards, WildCards) >= RankInfo.numCardEvelution;

    /// <summary>Whether only an evolution leads further.</summary>
    public bool MustEvolve => Level < UpgradeData.FullyEvolvedLevel && IsAtRankCap;

    protected abstract float BaseDamage { get; }

    /// <summary>What the VIP level takes off an upgrade's crystals, in percent.</summary>
    protected abstract float CrystalDiscount { get; }

    public static HangarRecord Of(HangarKind kind, int id) =>
        kind == HangarKind.Ship ? Tables.dataShips.itemDatas[id] : Tables.dataMiniShips.miniShipData[id];

    /// <summary>Two decimals, with ties to the even digit.</summary>
    public static double Hundredths(double value) => Math.Round(value, 2);

    public abstract void AddCards(int count);

    /// <summary>Takes the next upgrade step. The caller has checked that there is one, and charges for it.</summary>
    public abstract void Upgrade();

    public int CrystalPrice(UpgradeLevelData step) =>
        Math.Max(1, MathUtils.DecimalRoundingToInt((1 - CrystalDiscount / 100) * step.diamod));

    /// <summary>The damage shown at a level: the sum of the gains as they were shown.</summary>
    public int ShownDamageAt(int level) => MathUtils.DecimalRoundingToInt(BaseDamage * ShownScale)
        + UpgradeData.upgradeDatas.Take(level).Sum(ShownDamageGain);

    public int ShownDamageGain(UpgradeLevelData step) =>
        MathUtils.DecimalRoundingToInt(step.percentIncreeDamage * BaseDamage * ShownScale);
}
