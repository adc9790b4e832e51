using Pollaxe.Data.Tables;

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

    /// <summary>The catalogue's name, which is part of this ship's keys. Null until it is loaded.</summary>
    public string? shopName { get; private set; }

    public static bool IsStarterPackOwned => IsOwnedInStore(StarterPack);

    public override int Level => PollaxeDataManager.GetLevelShip(ID);

    public override Rank Rank => PollaxeDataManager.GetRankShip(ID);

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

    string DamageKey => field ??= $"DamageShipCurrent_{ID}";

    string PowerKey => itemName + shopName + KEY_POWER;

    string BuyKey => itemName + shopName + KEY_BUY;

    public void ResetPower() => MaxPower = POWER_MIN;

    public string PowerString() => MaxPower == POWER_MAX ? "MAX" : $"+{MaxPower - POWER_MIN}";

    public void LoadData(string ShopName)
    {
        shopName = ShopName;
        isBuy = defaultUnlock ? 1 : Prefs.GetInt(BuyKey);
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

    public override bool checkBuy() => defaultUnlock || isBuy == 1;

    /// <summary>Any ship can be earned by winning its stage, and is then stored as owned.</summary>
    public override bool IsUnLocked()
    {
        if (checkBuy() || IsOwnedInStore(IDIAP) || (ID == StarterPackShip && IsStarterPackOwned)) return true;
        if (!IsStagePassed() || Profile.GetModeUnlock(levelUnlock - 1) <= modePlayUnLock) return false;

        UnLockShip();
        return true;
    }

    public bool isUnlockedByLevel() => buyType == BuyType.LEVEL && IsStagePassed();

    public override bool IsHasNotifi() =>
        IsAtRankCap ? PollaxeDataManager.IsShipCanUpRank(ID) : canUseCoin() || canUseDiamod();

    bool IsStagePassed() => Profile.GetLevelUnlocked(0) >= levelUnlock;
}
