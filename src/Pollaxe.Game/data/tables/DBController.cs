using Pollaxe.Enemies.Waves;
using Pollaxe.Hangar;
using Pollaxe.Hangar.Older;
using Pollaxe.Play;

namespace Pollaxe.Data.Tables;

/// <summary>The play scene's way to its data: the ships that may fly, and the templates of levels and bosses.</summary>
public sealed class DBController : Component
{
    public const string LevelPath = "Zorbel/Levels_SS/Level_";
    public const string EndlessOpeningPath = LevelPath + "easy";
    public const string BossModeLevelPath = "Zorbel/Level_Boss/Boss_";
    public const string BossPath = "Cindral/Prefabs/Boss_new/Boss";
    public const string MiniBossPath = "Cindral/Prefabs/Boss_new/MiniBoss";

    public required LevelDatabase LevelDB_Merrin;
    public required ShopData ShipDB;
    public required EndlessDatabase EndlessDB;

    /// <summary>Sells the lent ship, in a scene that has such a view. It is filled even while hidden.</summary>
    public TryShipBuy? tryShipBuy;

    InfinityItemData[] shipUnlocked = [];
    bool firstEndless;

    public static DBController? Instance { get => field.OrNull(); private set; }

    /// <summary>The list of levels in use, chosen by <see cref="Init"/>.</summary>
    public LevelDatabase LevelDB { get; private set; } = null!;

    /// <summary>Which list of levels was chosen.</summary>
    public int LevelMerrinABTest { get; private set; }

    /// <summary>The ship that is lent for this level.</summary>
    public InfinityItemData? ShipTry { get; private set; }

    /// <summary>The ship that was looked up last.</summary>
    public InfinityItemData? mainChar { get; private set; }

    /// <summary>The ships that may fly in this scene, a lent one first. The first read uses up the loan.</summary>
    public InfinityItemData[] ShipUnlocked => shipUnlocked is [] ? shipUnlocked = GetShipsUnlocked() : shipUnlocked;

    static UserProfile Profile => GameController.instance.userProfile;

    public void Init()
    {
        Instance = this;
        ShipDB.LoadShopData();
        InitABTestLevel();
    }

    public void InitABTestLevel() => (LevelDB, LevelMerrinABTest) = (LevelDB_Merrin, 1);

    public int GetShipNumber() => ShipDB.itemDatas.Count;

    /// <summary>Null unless the ship may fly.</summary>
    public InfinityItemData? GetShipByID(int ID) => mainChar = Array.Find(ShipUnlocked, ship => ship.ID == ID);

    /// <summary>Any ship of the catalogue, owned or not.</summary>
    public InfinityItemData? GetShipByID_InData(int ID)
    {
        mainChar = FindShip(ID);
        FunctionHelper.ShowDebug($"get ship ID= {ID}");
        return mainChar;
    }

    /// <summary>Drawn from the whole catalogue, so null when the draw falls on a locked ship.</summary>
    public InfinityItemData? GetRandomShip() => GetShipByID(Rand.Range(0, GetShipNumber()));

    public Sprite? GetShipSprite(int id) => GetShipByID(id)?.itemChangeSprite;

    /// <summary>The look of the pickup that changes to a position in <see cref="ShipUnlocked"/>.</summary>
    public void GetShipSpriteByIndex(int index, out Sprite? itemChange, out Sprite? itemRing)
    {
        mainChar = ShipUnlocked.ElementAtOrDefault(index);
        (itemChange, itemRing) = (mainChar?.itemChangeSprite, mainChar?.itemChangeSpriteRing);
    }

    /// <summary>The same for a position among the wingmen of the level being played.</summary>
    public void GetMiniShipSpriteByIndex(int ID, out Sprite? itemChange, out Sprite? itemRing)
    {
        var wingman = Play.GameplayController.Instance.miniShipContainer.MS_User[ID];
        (itemChange, itemRing) = (wingman.itemChangeSprite, wingman.itemChangeSpriteRing);
    }

    /// <summary>The ship that the win just stored for this level has earned, if any.</summary>
    public InfinityItemData? GetUnlockShip(int level) => ShipDB.itemDatas.Find(ship =>
        !ship.checkBuy() && ship.levelUnlock == level + 1 && ship.modePlayUnLock + 1 == Profile.GetModeUnlock(level));

    /// <summary>A level's template in the game mode being played. An index past the campaign gives its last.</summary>
    public Template? GetLevelByIndex(int index, out Level? levelData)
    {
        index = Math.Max(0, Math.Min(index, LevelDB.listLevel.Count - 1));

        // The level-test harness counts levels from 1.
        levelData = LevelDB.listLevel.ElementAtOrDefault(GameController.instance.isTestLevel ? index - 1 : index);
        if (levelData is null) FunctionHelper.ShowDebug($"The list of levels has no level {index}.");

        return GameUtils.gameMode switch
        {
            GameplayController.GameMode.MISSION or GameplayController.GameMode.ENDLESS when levelData is not null =>
                Resources.Load<Template>(LevelPath + levelData.LevelName),
            GameplayController.GameMode.BOSS_MODE => Resources.Load<Template>(BossModeLevelPath + (index + 1)),
            _ => null,
        };
    }

    /// <summary>Every endless run opens with a level of its own; the later ones are the campaign's.</summary>
    public Template? GetLevelEndless(int currentLevelIndex, out Level? levelData)
    {
        if (firstEndless) return GetLevelByIndex(currentLevelIndex, out levelData);

        firstEndless = true;
        levelData = EndlessDB.LevelEasy;
        return Resources.Load<Template>(EndlessOpeningPath);
    }

    /// <summary>Zone 0 stands for the first zone.</summary>
    public Template? GetBossByZone(int Zone, WaveEvent.BossType bossType)
    {
        var zone = Zone == 0 ? 1 : Zone;
        return bossType switch
        {
            WaveEvent.BossType.BIGBOSS => Resources.Load<Template>(BossPath + zone),
            WaveEvent.BossType.MINIBOSS => Resources.Load<Template>(MiniBossPath + zone),
            _ => null,
        };
    }

    public int[] GetEndlessItemRules() => EndlessDB.itemRules;

    /// <summary>The step of <see cref="EndlessDatabase.levelSteps"/> for an endless run's nth level.</summary>
    public int getHardLevelByLevelIndex(int levelIndex) => levelIndex switch
    {
        < 2 => 0,
        2 => 1,
        <= 4 => 2,
        <= 6 => 3,
        7 => 4,
        <= 9 => 5,
        <= 13 => 6,
        _ => 7,
    };

    InfinityItemData? FindShip(int id) => ShipDB.itemDatas.Find(ship => ship.ID == id);

    InfinityItemData[] GetShipsUnlocked()
    {
        // The very first level shows off the whole fleet.
        var isFirstLevel = Profile.GetLevelUnlocked(0) <= 0;
        var ships = ShipDB.itemDatas.FindAll(ship => isFirstLevel || ship.IsUnLocked());

        var lent = FindShip(TryShipPanel.ID_ShipInTry);
        TryShipPanel.ID_ShipInTry = -1;
        if (lent is null) return [.. ships];

        if (ships.Contains(lent))
        {
            FunctionHelper.ShowDebugError("WTF?try already bought ship?");
            return [.. ships];
        }

        ShipTry = lent;
        tryShipBuy.OrNull()?.InitData(lent);
        return [lent, .. ships];
    }
}
