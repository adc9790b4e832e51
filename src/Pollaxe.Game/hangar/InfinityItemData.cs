using Pollaxe.Data.Tables;
using Pollaxe.Hangar.Cards;

namespace Pollaxe.Hangar;

/// <summary>A ship.</summary>
public sealed class InfinityItemData : HangarRecord
{
    /// <summary>How a ship or wingman is obtained.</summary>
    public enum BuyType
    {
        COIN,

        /// <summary>Sold in the store.</summary>
        LEVEL_AND_MONEY,

        /// <summary>Sold only as part of a pack.</summary>
        ONPACK,

        LEVEL,
        Diamod,
        OPEN_CHEST_NORMAL,
        OPEN_CHEST_EVENT,

        /// <summary>Crafted from cards.</summary>
        CRAP,
    }

    public const string KEY_BUY = "KEYBUY_InfinityItemData";
    public const string KEY_POWER = "KEYPOWER_InfinityItemData";
    public const int POWER_MIN = 10;
    public const int POWER_MAX = 20;

    const int StarterPackShip = 5;
    const string StarterPack = "starterpack1";

    /// <summary>From 0 to 5.</summary>
    public int itemStar;

    public required Sprite itemSprite;
    public required Sprite wingSprite;
    public required Sprite starSprite;

    /// <summary>1 when owned, as last loaded or saved.</summary>
    public int isBuy;

    /// <summary>The carousel that lists it, and its card there while it is the current one.</summary>
    public InfinityScroll? currentScroll;

    public SceneObject? trans;

    /// <summary>The catalogue's name, which is part of this ship's keys. Null until it is loaded.</summary>
    public string? shopName { get; private set; }

    public static bool IsStarterPackOwned => IsOwnedInStore(StarterPack);

    public override int Level => PollaxeDataManager.GetLevelShip(ID);

    public override Rank Rank
    {
        get => PollaxeDataManager.GetRankShip(ID);
        set => PollaxeDataManager.SetRankShip(ID, (int)value);
    }

    public override bool IsNew
    {
        get => PollaxeDataManager.GetShipIsNew(ID);
        set => PollaxeDataManager.SetShipIsNew(ID, value ? 1 : 0);
    }

    public override Sprite Portrait => itemSprite;

    public override int OwnCards => Profile.GetCardShip(ID);

    public override ItemType WildCard => ItemType.CardShip_All;

    public override bool CanUpRank => PollaxeDataManager.IsShipCanUpRank(ID);

    protected override float BaseDamage => (float)BaseData.Base_DMG;

    protected override float CrystalDiscount => GameController.instance.vipController.DiscountDiamodUpgradeShip;

    public DataBaseShip BaseData => Tables.dataShipsBase.lstBaseShipData[ID];

    public float CurrentDamage
    {
        get => Prefs.GetFloat(DamageKey, (float)BaseData.Base_DMG);
        set => Prefs.SetFloat(DamageKey, value);
    }

    /// <summary>How many power levels the ship can reach by pickups.</summary>
    public int MaxPower
    {
        get => Prefs.GetInt(PowerKey, POWER_MIN);
        set => Prefs.SetInt(PowerKey, value);
    }

    public bool IsInStarterPack => ID == StarterPackShip;

    string DamageKey => field ??= $"DamageShipCurrent_{ID}";

    string PowerKey => itemName + shopName + KEY_POWER;

    string BuyKey => itemName + shopName + KEY_BUY;

    /// <summary>The power levels that the upgrades up to a level add up to.</summary>
    public int MaxPowerAt(int level) =>
        POWER_MIN + UpgradeData.upgradeDatas.Take(level).Sum(step => step.numInCreeBulletMax);

    public override void Upgrade()
    {
        var step = UpgradeData.upgradeDatas[Level];
        PollaxeDataManager.SetLevelShip(ID, Level + 1);
        CurrentDamage += step.percentIncreeDamage * BaseDamage;
        MaxPower += step.numInCreeBulletMax;
    }

    public void ResetPower() => MaxPower = POWER_MIN;

    public string PowerString() => MaxPower == POWER_MAX ? "MAX" : $"+{MaxPower - POWER_MIN}";

    public void LoadData(string ShopName)
    {
        shopName = ShopName;
        isBuy = defaultUnlock ? 1 : Prefs.GetInt(BuyKey);
        if (buyType != BuyType.LEVEL_AND_MONEY || GameController.instance?.iapController is not { } store) return;

        valueMoney = store.GetPrice(IDIAP);
        if (valueMoney_salePercent > 0) valueMoneySale = store.GetFakePrice(IDIAP, valueMoney_salePercent);
    }

    public void SaveData()
    {
        if (defaultUnlock) return;

        if (shopName is null) FunctionHelper.ShowDebugError("SHOP NAME= null");
        Prefs.SetInt(BuyKey, isBuy);
    }

    /// <summary>Also marks the ship owned in the catalogue "ShopPlayer", whatever the value.</summary>
    public void SaveData(int isBuy)
    {
        if (defaultUnlock) return;

        this.isBuy = isBuy;
        Prefs.SetInt(BuyKey, isBuy);
        Prefs.SetInt($"{itemName}ShopPlayer{KEY_BUY}", 1);
    }

    public override void UnLockShip() => SaveData(1);

    public override void AddCards(int count) => Profile.AddCardShip(ID, count);

    public override bool checkBuy() => defaultUnlock || isBuy == 1;

    /// <summary>Any ship can be earned by winning its stage, and is then stored as owned.</summary>
    public override bool IsUnLocked()
    {
        if (checkBuy() || IsOwnedInStore(IDIAP) || (IsInStarterPack && IsStarterPackOwned)) return true;
        if (!IsStagePassed() || Profile.GetModeUnlock(levelUnlock - 1) <= modePlayUnLock) return false;

        UnLockShip();
        return true;
    }

    public bool isUnlockedByLevel() => buyType == BuyType.LEVEL && IsStagePassed();

    public override bool IsHasNotifi() =>
        IsAtRankCap ? PollaxeDataManager.IsShipCanUpRank(ID) : canUseCoin() || canUseDiamod();

    bool IsStagePassed() => Profile.GetLevelUnlocked(0) >= levelUnlock;
}
