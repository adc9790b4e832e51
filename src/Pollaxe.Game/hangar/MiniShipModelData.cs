using Pollaxe.Data.Encodings;
using Pollaxe.Data.Tables;

namespace Pollaxe.Hangar;

/// <summary>A wingman. Its stored figures start at those of its base row, and grow with upgrades.</summary>
public sealed class MiniShipModelData : HangarRecord
{
    static readonly KeyFamily<int> DamageKeys = new("DamageMiniShipCurrent_");
    static readonly KeyFamily<int> PassiveDamageKeys = new("DamagePSMiniShipCurrent_");
    static readonly KeyFamily<int> LuckKeys = new("LuckMiniShip_");
    static readonly KeyFamily<int> TimeLifeKeys = new("TimeLifeMiniShip_");

    /// <summary>Its position among the wingmen of the level being played.</summary>
    public int IDIndexSpawn;

    /// <summary>Shown, but not to be had.</summary>
    public bool isCommingSoon;

    public float speedBullet;

    /// <summary>In the order they are shown.</summary>
    public List<SkillMiniShipData> baseDataSkill = [];

    public override int Level => PollaxeDataManager.GetLevelMiniShip(ID);

    public override Rank Rank
    {
        get => PollaxeDataManager.GetRankMiniShip(ID);
        set => PollaxeDataManager.SetRankMiniShip(ID, (int)value);
    }

    public override bool IsNew
    {
        get => PollaxeDataManager.GetMiniShipIsNew(ID);
        set => PollaxeDataManager.SetMiniShipIsNew(ID, value ? 1 : 0);
    }

    public override Sprite Portrait => miniSprite;

    public override int OwnCards => Profile.GetCardMiniShip(ID);

    public override ItemType WildCard => ItemType.CardMiniShip_All;

    public override bool CanUpRank => PollaxeDataManager.IsMiniShipCanUpRank(ID);

    protected override float BaseDamage => (float)BaseData.Base_DMG;

    protected override float CrystalDiscount => GameController.instance.vipController.DiscountDiamodUpgradeMS;

    public BaseDataMiniShipModle BaseData => Tables.dataMiniShipsBase.baseDataMS[ID];

    /// <summary>Seconds between attacks: the base row's, unless the catalogue gives its own.</summary>
    public float speedAttack { get => field < 0 ? (float)BaseData.Base_AS : field; init; } = -1;

    public float CurrentDamage
    {
        get => Prefs.GetFloat(DamageKeys[ID], (float)BaseData.Base_DMG);
        set => Prefs.SetFloat(DamageKeys[ID], value);
    }

    public float CurrentDamagePassive
    {
        get => Prefs.GetFloat(PassiveDamageKeys[ID], (float)BaseData.Base_DamagePassive);
        set => Prefs.SetFloat(PassiveDamageKeys[ID], value);
    }

    public float CurrentLuck
    {
        get => Prefs.GetFloat(LuckKeys[ID], (float)BaseData.luck);
        set => Prefs.SetFloat(LuckKeys[ID], value);
    }

    public float TimeLife
    {
        get => Prefs.GetFloat(TimeLifeKeys[ID], (float)BaseData.Base_TimeLife);
        set => Prefs.SetFloat(TimeLifeKeys[ID], value);
    }

    string BoughtKey => $"{itemName}used";

    public void SaveData(bool isBuy)
    {
        if (!defaultUnlock) PrefsEncoding.SetBool(BoughtKey, isBuy);
    }

    public override void UnLockShip() => SaveData(true);

    public override void AddCards(int count) => Profile.AddCardMiniShip(ID, count);

    public override bool checkBuy() => defaultUnlock || PrefsEncoding.GetBool(BoughtKey);

    public override bool IsUnLocked() => !isCommingSoon && (checkBuy() || IsOwnedInStore(IDIAP));

    /// <summary>The luck that the hangar's figures add up to at a level, each share rounded to hundredths.</summary>
    public double LuckAt(int level) =>
        Hundredths((float)BaseData.luck) + UpgradeData.upgradeDatas.Take(level).Sum(LuckGain);

    public double LuckGain(UpgradeLevelData step) => Hundredths(step.percentIncreeLuck * (float)BaseData.luck);

    /// <summary>The seconds that the hangar's figures add up to at a level.</summary>
    public double TimeLifeAt(int level) => UpgradeData.upgradeDatas.Take(level)
        .Aggregate((double)(float)BaseData.Base_TimeLife, (sum, step) => Hundredths(sum) + TimeLifeGain(step));

    public double TimeLifeGain(UpgradeLevelData step) =>
        Hundredths(step.numIncreeTimeLife * (float)BaseData.Base_TimeLife);

    public override void Upgrade()
    {
        var step = UpgradeData.upgradeDatas[Level];
        PollaxeDataManager.SetLeveMinilShip(ID, Level + 1);
        CurrentDamage += step.percentIncreeDamage * (float)BaseData.Base_DMG;
        TimeLife += step.numIncreeTimeLife * (float)BaseData.Base_TimeLife;
        CurrentLuck += step.percentIncreeLuck * (float)BaseData.luck;
    }

    public bool IsSkillUnlocked(TypeSkillMiniShip type)
    {
        // Asked with every attack, hence no closure.
        foreach (var skill in baseDataSkill)
        {
            if (skill.typeSkill == type) return Rank >= skill.rankUnlock;
        }
        return false;
    }

    public override bool IsHasNotifi()
    {
        if (isCommingSoon) return false;
        if (buyType == InfinityItemData.BuyType.CRAP && PollaxeDataManager.IsCanCraftMiniShip(ID)) return true;

        return IsAtRankCap ? PollaxeDataManager.IsMiniShipCanUpRank(ID) : canUseCoin() || canUseDiamod();
    }
}

/// <summary>A wingman's skill as the hangar shows it, and the rank from which it works.</summary>
public sealed record SkillMiniShipData(
    TypeSkillMiniShip typeSkill, string nameSkill, string describle, Sprite iconSkill, Rank rankUnlock);
