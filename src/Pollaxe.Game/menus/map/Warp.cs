using Pollaxe.Data.Tables;
using Pollaxe.Hangar.Prelevel;
using Pollaxe.Play;
using Pollaxe.Services;
using Pollaxe.Services.Social;

namespace Pollaxe.Menus.Map;

/// <summary>One level's node on a map. A tap on a reached one opens the pre-level box.</summary>
public sealed class Warp : Component
{
    public enum WarpState { Lock, Unlocked }

    /// <summary>The scale at which a node's template must rest.</summary>
    public const float RestScale = 0.75f;

    const float PulseScale = 0.9f;

    /// <summary>The place of the lit look in the map's sprite arrays.</summary>
    const int Lit = 1;

    public required Label levelText;
    public required Image mainImage;
    public required Image currentImage;
    public required Image lockIcon;
    public required Button warpButton;

    /// <summary>The friend to beat. Its parent is the frame, hidden until there is a picture.</summary>
    public required Image avatarImage;

    public required SceneObject starsContent;
    public required SceneObject[] stars;

    /// <summary>The seconds of each half of the tap's pulse.</summary>
    public float timeScale = 0.125f;

    public WarpState warpState;
    public FriendData? data_normal, data_hard;
    public LevelDatabase? _levelDatabase;

    LevelPanel? _manager;
    int _level;
    string _levelName = "";

    public Vector2 AnchorPos => SceneObject.Widget.AnchoredPosition;
    public float AnchorPosY => AnchorPos.Y;

    static UserProfile Profile => GameController.instance.userProfile;
    static int Track => PollaxeDataManager.HardValue;

    LevelPanel Map => _manager ?? throw new InvalidOperationException($"{this} is on no map yet.");

    /// <summary>Makes it a node of the boss map.</summary>
    public void InitWarpLevel(int level, LevelDatabase levelDatabase, LevelPanel manager)
    {
        (_level, _levelDatabase, _manager) = (level, levelDatabase, manager);
        UpdateUIModeBoss();
    }

    /// <summary>Makes it a node of the campaign.</summary>
    public void InitWarpLevel(
        int level, LevelDatabase levelDatabase, LevelPanel manager, FriendData? data_normal, FriendData? data_hard)
    {
        (_level, _levelDatabase, _manager) = (level, levelDatabase, manager);
        (this.data_normal, this.data_hard) = (data_normal, data_hard);
        UpdateUI();
    }

    public void UpdateUI()
    {
        var (boss, stage) = Math.DivRem(_level + 1, PollaxeDataManager.NUM_LEVEL_IN_ZONE);
        var isBoss = stage == 0;
        _levelName = isBoss ? BossName(boss) : $"{_level + 1}";
        Show(Profile.GetLevelUnlocked(Track), Profile.GetModeUnlock(_level),
            current: (isBoss ? Map.UnlockedBossSprite : Map.CurrentSprite)[Lit],
            passed: (isBoss ? Map.UnlockedBossSprite : Map.UnlockedSprite)[Track]);

        // The tutorial wants the player in the hangar now, not in the next level.
        if (GameController.instance.tutController.AwaitsHangarVisit)
            currentImage.SceneObject.Active = false;
    }

    public void UpdateUIModeBoss()
    {
        _levelName = BossName(_level + 1);

        // The boss-mode record, not the record of the mode in play: the boss map is laid out while the campaign's
        // mode is set, and would show the campaign's stars on every boss.
        Show(Profile.GetLevelUnlockedModeBoss(), Profile.GetModeUnlock(_level, GameplayController.GameMode.BOSS_MODE),
            current: Map.CurrentSprite[Lit], passed: Map.UnlockedBossSprite[Lit]);
    }

    public void OnClickWarp()
    {
        if (warpState == WarpState.Lock)
        {
            FunctionHelper.ShowDebug("Khong click dc");
            return;
        }
        StartRoutine(PulseAndOpen());
        (GameUtils.currentLevel, GameUtils.currentLevelName) = (_level, _levelName);
    }

    /// <summary>Loads the picture of the friend to beat, kept in the image cache under the friend's id.</summary>
    public IEnumerator DownloadAvatar(string url, string fileID)
    {
        var filePath = ImageCache.PathOf(fileID);
        var (www, web) = getCachedWWW(url, fileID);
        var picture = doLoad(www, filePath, web);
        yield return picture;
        OnLoadingComplete(picture.Succeeded ? picture.Result : null);
    }

    /// <summary>Starts to read the stored picture, or else to download it; <c>web</c> tells which.</summary>
    public static (Request<Download> www, bool web) getCachedWWW(string url, string fileID) =>
        ImageCache.Fetch(ImageCache.PathOf(fileID), url);

    /// <summary>The picture that the request brings, which the cache keeps for the next visit.</summary>
    public static Request<Sprite> doLoad(Request<Download> www, string filePath, bool web) =>
        ImageCache.doLoad(www, filePath, web);

    /// <summary>Shows a picture of the friend to beat.</summary>
    public void OnLoadingComplete(Sprite? picture)
    {
        if (picture is null)
            return;
        avatarImage.Sprite = picture;
        avatarImage.SceneObject.Parent?.Active = true;
    }

    static string BossName(int number) => $"BOSS {number}";

    void Show(int unlocked, ModePlay openMode, Sprite current, Sprite passed)
    {
        var (isLocked, isCurrent) = (_level > unlocked, _level == unlocked);
        warpState = isLocked ? WarpState.Lock : WarpState.Unlocked;
        mainImage.Sprite = isLocked ? Map.LockSprite[Track] : isCurrent ? current : passed;
        lockIcon.SceneObject.Active = isLocked;
        levelText.SceneObject.Active = !isLocked;
        levelText.Text = $"{_level + 1}";
        currentImage.SceneObject.Active = isCurrent;
        if (isCurrent)
            (currentImage.Sprite, currentImage.Widget.AnchoredPosition) = (Map.CurrentSelectEffect[Track], default);
        if (!isLocked)
            warpButton.Interactable = true;

        starsContent.Active = _level < unlocked;
        for (var star = 0; star < stars.Length; star++)
            stars[star].Active = star < openMode - ModePlay.Easy;

        if (data_normal is { Avatar: { Length: > 0 } address, facebookID: var id } && SceneObject.ActiveInScene)
            StartRoutine(DownloadAvatar(address, id));
    }

    IEnumerator PulseAndOpen()
    {
        yield return Swell(RestScale, PulseScale);
        yield return Swell(PulseScale, RestScale);
        SelectItemBox.Setup(_levelName, _level);
    }

    IEnumerator Swell(float from, float to)
    {
        for (var elapsed = 0f; elapsed < timeScale;)
        {
            elapsed += Time.Delta;
            SceneObject.LocalScale = new(float.Lerp(from, to, Maths.Clamp01(elapsed / timeScale)));
            yield return Wait.Frame;
        }
    }
}
