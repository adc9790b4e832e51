using Pollaxe.Data.Tables;
using Pollaxe.Services.Purchases;
using static Pollaxe.Hangar.InfinityItemData;

namespace Pollaxe.Hangar;

/// <summary>What ships and wingmen share: a catalogue entry, joined with the player's progress on it.</summary>
public abstract partial class HangarRecord : SelfDefine
{
    /// <summary>The position in the catalogue, and in the table of base figures.</summary>
    public required int ID;

    /// <summary>The short id of the store's product.</summary>
    public string IDIAP = "ship1";

    /// <summary>Shown to the player, and the stem of preference keys: renaming loses the player's purchase.</summary>
    public required string itemName;

    public string itemDesc = "";
    public string itemRank = "";
    public Rank defaultRank;
    public int numCardCraft;

    public required Sprite miniSprite;

    /// <summary>Shown while it is locked.</summary>
    public required Sprite grayIcon;

    /// <summary>The middle of its pickup in play.</summary>
    public required Sprite itemChangeSprite;

    public required Sprite itemChangeSpriteRing;

    public BuyType buyType;
    public bool defaultUnlock;

    /// <summary>The stage, counted from 1, that must be won on <see cref="modePlayUnLock"/> to earn it.</summary>
    public int levelUnlock;

    public ModePlay modePlayUnLock;

    /// <summary>Whether the campaign has that stage. If not, the hangar does not promise it.</summary>
    public bool canBeWon = true;

    public int valueCoin;
    public int valueDiamod;

    /// <summary>The store's price label.</summary>
    public string valueMoney = "";

    /// <summary>The crossed-out label, during a sale.</summary>
    public string valueMoneySale = "";

    public int valueMoney_salePercent;

    public required UpgradeData UpgradeData;

    /// <summary>What flies in a level.</summary>
    public Template? inGameplayPrefab;

    /// <summary>The preview that a carousel has made of <see cref="inGameplayPrefab"/>.</summary>
    public SceneObject? inGameplayPrefab_temp;

    /// <summary>The number of upgrades taken. The player is shown one more.</summary>
    public abstract int Level { get; }

    public abstract Rank Rank { get; set; }

    protected static UserProfile Profile => GameController.instance.userProfile;

    protected static DataContants Tables => GameController.instance.dataContants;

    protected bool IsAtRankCap => UpgradeData.IsCapOf(Rank, Level);

    /// <summary>Null at the last level.</summary>
    public UpgradeLevelData? NextStep => UpgradeData.upgradeDatas.ElementAtOrDefault(Level);

    /// <summary>Whether it is recorded as owned, without asking the store or the campaign.</summary>
    public abstract bool checkBuy();

    /// <summary>Whether the player owns it in any way.</summary>
    public abstract bool IsUnLocked();

    public abstract void UnLockShip();

    /// <summary>Whether its badge shows: the player can do something with it now.</summary>
    public abstract bool IsHasNotifi();

    public int GetMaxLevel() => UpgradeData.upgradeDatas.Count;

    /// <summary>The last level of all. A rank's own cap is its <see cref="EvelutionInfo.levelMaxInRank"/>.</summary>
    public int GetMaxLevelInRank(Rank rank) => GetMaxLevel();

    /// <summary>Whether the player's coins would pay for the next upgrade or, while it is locked, for itself.</summary>
    public bool canUseCoin() => Profile.GetCoin() >= NextPrice(NextStep?.coin, BuyType.COIN, valueCoin);

    /// <summary>As <see cref="canUseCoin"/>, with crystals and before any VIP discount.</summary>
    public bool canUseDiamod() =>
        Profile.GetValueItem(ItemType.Diamod) >= NextPrice(NextStep?.diamod, BuyType.Diamod, valueDiamod);

    protected static bool IsOwnedInStore(string shortId) =>
        InappController.CheckProductAvailable(InappController.FullId(shortId)) == InAppStatus.Owned;

    /// <summary>Null when the currency buys nothing here.</summary>
    int? NextPrice(int? upgradePrice, BuyType currency, int unlockPrice) =>
        IsUnLocked() ? upgradePrice : buyType == currency ? unlockPrice : null;
}
