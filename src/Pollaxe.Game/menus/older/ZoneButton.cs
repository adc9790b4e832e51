namespace Pollaxe.Menus.Older;

/// <summary>One land of the older zone choice. It is grey while it is locked, or while another is pressed.</summary>
public sealed class ZoneButton : PointerTarget
{
    /// <summary>The animator's parameter: 1 while it is held down.</summary>
    public const string State = "state";

    const float OpenDelay = 0.2f;

    /// <summary>Enabled only on an open zone.</summary>
    public required Component fx;

    public required Animator ani;
    public required Image UI_i_main, UI_i_ship;
    public required Image[] UI_inButtonSprite;

    /// <summary>Counted from 1.</summary>
    public int zoneID { get; private set; }

    public bool isUnlocked { get; private set; }

    public string LandPath { get; set; } = "";

    public void FillData(int zoneID, Sprite main, Sprite ship, bool isUnlocked)
    {
        (UI_i_main.Sprite, UI_i_ship.Sprite) = (main, ship);
        (this.zoneID, this.isUnlocked, fx.Enabled) = (zoneID, isUnlocked, isUnlocked);
        resetDefaultColor();
    }

    public void resetDefaultColor() => SetColor(isUnlocked ? Color.White : Color.Gray);

    public void SetColor(Color color) => Array.ForEach(UI_inButtonSprite, image => image.Color = color);

    public void OnClickLandButton()
    {
        (GameUtils.currentZone, Context.CurrentLand) = (zoneID, LandPath);
        Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);
    }

    protected override void PointerPressed() => ChooseZoneScene.Instance?.OnZoneButtonClick(this);

    protected override void PointerReleased()
    {
        ChooseZoneScene.Instance?.OnZoneButtonUpClick(this);
        if (isUnlocked)
            Tween.After(OpenDelay, OnClickLandButton).For(this);
    }
}
