/*
 * Created makes one ZoneButton for each main sprite and slides the row in; Started then adds up
 * the saves of those zones for the star and score labels. The buttons report back through
 * Instance: a press greys all the others, and a release gives each its own colour again.
 */
namespace Pollaxe.Menus.Older;

/// <summary>The older choice between lands, with the stars and score of them all.</summary>
public sealed class ChooseZoneScene : BaseScene
{
    const float SlideSeconds = 1;

    /// <summary>The highest zone index that may be opened.</summary>
    public static int zoneUnlocked;

    public readonly List<ZoneButton> zoneButtonList = [];

    public required SceneObject zoneListParent;
    public required Label starText, scoreText;
    public required Template<ZoneButton> zoneButtonPrefab;

    /// <summary>The resource path of each zone's land.</summary>
    public required string[] landDatas;

    public required Sprite[] sprites_mainZone, sprites_shipZone;
    public AudioClip? mainMenuSoundTrack;

    public static ChooseZoneScene? Instance { get => field.OrNull(); private set; }

    public void DrawText()
    {
        // Each save is found by the zone's LandPath, so this must run after Created has set the
        // paths.
        var saves = zoneButtonList.ConvertAll(zone => GameUtils.Load(zone.LandPath));
        Context.CurrentMaxScore = saves.Sum(save => save.ScoreDictionary.Values.Sum());
        starText.Text = $"{saves.Sum(save => save.StarDictionary.Values.Sum())}";
        scoreText.Text = $"{Context.CurrentMaxScore}";
    }

    public void OnZoneButtonClick(ZoneButton button)
    {
        button.ani.SetInt(ZoneButton.State, 1);
        foreach (var other in zoneButtonList.Where(other => other != button))
            other.SetColor(Color.Gray);
    }

    public void OnZoneButtonUpClick(ZoneButton button)
    {
        button.ani.SetInt(ZoneButton.State, 0);
        // Goes by each zone's own lock, so locked ones stay grey.
        zoneButtonList.ForEach(zone => zone.resetDefaultColor());
    }

    public void OnClickShopEvent() => Context.LoadLevelAsyn(GameUtils.SceneName.SHOP_SCENE);

    public void OnClickBackButton() => Context.LoadLevelAsyn(GameUtils.SceneName.HOME_SCENE);

    public void MoveIn()
    {
        FunctionHelper.ShowDebug(zoneButtonList[0].SceneObject.Widget.AnchoredPosition.X);
        zoneListParent.Active = true;
        SlideIn(fromX: -200);
    }

    public override void OnPressEscape() => OnClickBackButton();

    public override void OnPause() { }

    public override void OnResume() { }

    protected override void Created()
    {
        (DataManager.preSceneName, Instance) = (GameUtils.SceneName.CHOOSE_SCENE, this);
        // The main sprites set the count; sprites_shipZone and landDatas must be at least as long.
        for (var i = 0; i < sprites_mainZone.Length; i++)
        {
            var zone = zoneButtonPrefab.Instantiate(zoneListParent);
            // The zone's id counts from 1 but zoneUnlocked from 0: a value of 1 opens the zones
            // with ids 1 and 2.
            zone.FillData(i + 1, sprites_mainZone[i], sprites_shipZone[i], isUnlocked: zoneUnlocked >= i);
            (zone.SceneObject.Name, zone.LandPath) = ($"Zone{i}", landDatas[i]);
            zoneButtonList.Add(zone);
        }
        SlideIn(fromX: -1000).Ease(Ease.OutBack);
    }

    protected override void Started()
    {
        DataManager.Cache_ChooseTab = 0;
        GameController.instance?.musicController.PlayMusic(mainMenuSoundTrack);
        DrawText();
    }

    /// <summary>
    /// Takes the row's present X as the place to end at, so the row must be at rest when this is
    /// called. It jumps to fromX and comes back within a second.
    /// </summary>
    ValueTween SlideIn(float fromX)
    {
        var rest = zoneListParent.LocalPosition;
        zoneListParent.LocalPosition = rest.WithX(fromX);
        return zoneListParent.MoveLocalX(rest.X, SlideSeconds);
    }
}
