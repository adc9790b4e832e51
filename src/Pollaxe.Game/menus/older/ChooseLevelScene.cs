/*
 * Builds the map of the land that Context.CurrentLand names. Started draws the line through its
 * levels, makes one LevelButton for each in their order, and lights those that the profile has
 * reached; UnlockLevel and PlaceMarker index that list, so they need it filled. SetMapType writes
 * the difficulty to GameUtils.Difficult and GetLevelType reads it back, so arrows and tabs keep no
 * copy of their own. The ship choice is a panel switched on over the map, and
 * DataManager.Cache_ChooseTab remembers which of the two was showing.
 */
using Pollaxe.Menus.Lands;

namespace Pollaxe.Menus.Older;

/// <summary>
/// The map of one land, in the colours of the chosen difficulty. Without a land it leaves for "Choose", so that scene
/// must never hold it.
/// </summary>
public sealed class ChooseLevelScene : BaseScene
{
    public enum LevelType { EASY, NORMAL, HARD }

    const int MapTab = 0, ShipTab = 1, StarsPerLevel = 3;
    const float HueSeconds = 0.5f, BounceHeight = 15, BounceSeconds = 0.5f;

    public readonly List<LevelButton> listButton = [];

    /// <summary>Like the titles, colours and hues, by difficulty: an arrow shows the one that it leads to.</summary>
    public required Sprite[] arrowSprites, textSprites;

    public required Color[] colors;
    public required float[] hues;
    public required PolyLine line;
    public required SceneObject mapPanel, SelectShipPanel;
    public required Button downButton, upButton;
    public required Image downArrow, upArrow, diffImage, lightImage;

    /// <summary>The picture whose hue tells the difficulty.</summary>
    public required Image levelMat;

    /// <summary>The marker of the level to play next.</summary>
    public required SceneObject current;

    public required Label starText;
    public AudioClip? mainMenuSoundTrack;

    public static ChooseLevelScene? Instance { get => field.OrNull(); private set; }

    /// <summary>
    /// Reads track 0 whatever the difficulty, so a change of difficulty lights or locks no node.
    /// </summary>
    static int LevelUnlocked => GameController.instance.userProfile.GetLevelUnlocked(0);

    /// <summary>
    /// A stored number outside the enum, such as 3, reads as EASY.
    /// </summary>
    public LevelType GetLevelType() =>
        (LevelType)GameUtils.Difficult is var stored && Enum.IsDefined(stored) ? stored : LevelType.EASY;

    public void SetMapType(LevelType difficult)
    {
        // Stored first, because Easier and Harder read it back below: with NORMAL stored, the
        // arrows show sprites 0 and 2.
        var index = GameUtils.Difficult = (int)difficult;
        var isKnown = Enum.IsDefined(difficult);
        // An undefined value would index past the arrays, so it leaves buttons and pictures as
        // they are and only draws the hue back to 0.
        if (isKnown)
        {
            downButton.SceneObject.Active = difficult != LevelType.EASY;
            upButton.SceneObject.Active = difficult != LevelType.HARD;
            (downArrow.Sprite, upArrow.Sprite) = (arrowSprites[(int)Easier], arrowSprites[(int)Harder]);
            (diffImage.Sprite, lightImage.Color) = (textSprites[index], colors[index]);
            diffImage.SetNativeSize();
        }
        // Starts from the hue now showing, with no shift counted as 0, so a second tap during the
        // change does not jump.
        Tween.Number(levelMat.Shift?.Hue ?? 0, isKnown ? hues[index] : 0, HueSeconds, hue => levelMat.Shift = new(hue))
            .For(levelMat);
    }

    public void OnClickDownButton() => SetMapType(Easier);

    public void OnClickUpButton() => SetMapType(Harder);

    public void ShowLevel() => (DataManager.Cache_ChooseTab, SelectShipPanel.Active) = (MapTab, false);

    public void ShowSelectShip() => (DataManager.Cache_ChooseTab, SelectShipPanel.Active) = (ShipTab, true);

    public void ShowPreScene() => Context.LoadLevelAsyn(GameUtils.SceneName.CHOOSE_SCENE);

    public void OnClickBackButton() => OnPressEscape();

    /// <summary>
    /// The index is the node's place in this land. The marker goes by the profile instead, so it
    /// moves only if the profile was raised before this call.
    /// </summary>
    public void UnlockLevel(int index)
    {
        listButton[index].TurnOnBody();
        PlaceMarker();
    }

    /// <summary>
    /// Back closes the ship panel first, and leaves the scene only from the bare map.
    /// </summary>
    public override void OnPressEscape()
    {
        if (SelectShipPanel.Active)
            ShowLevel();
        else
            ShowPreScene();
    }

    public override void OnPause() { }

    public override void OnResume() { }

    protected override void Created() =>
        (DataManager.preSceneName, Instance) = (GameUtils.SceneName.CHOOSE_SCENE, this);

    protected override void Started()
    {
        // A missing path and a path that loads no land end the same way, before any node is made.
        if (Context.CurrentLand is not { } path || Resources.Load<LandData>(path) is not { } land)
        {
            OnPressEscape();
            return;
        }

        // Music that is already playing carries on instead of starting again.
        if (GameController.instance?.musicController is { } music && !music.IsMusicPlaying())
            music.PlayMusic(mainMenuSoundTrack);
        line.Points = [.. land.map.Select(level => level.position)];
        foreach (var (index, level) in land.map.Index())
        {
            var node = Resources.Instantiate<LevelButton>(land.levelButtonPrefab, mapPanel);
            (node.rect.AnchoredPosition, node.SceneObject.Name) = (level.position, $"Node {index}");
            node.SetLevel(level.levelName, index);
            // The profile's progress is compared with the level's real index, so the place within
            // the zone is converted first.
            if (LevelUnlocked >= DataManager.GetLevelRealIndex(GameUtils.currentZone, index))
                node.TurnOnBody();
            listButton.Add(node);
        }
        starText.Text = $"0 / {StarsPerLevel * listButton.Count}";
        SetMapType(GetLevelType());
        PlaceMarker();
        // ShowLevel stores MapTab again, so the second test cannot also pass. Any other stored
        // value leaves the panel as the scene has it.
        if (DataManager.Cache_ChooseTab == MapTab)
            ShowLevel();
        if (DataManager.Cache_ChooseTab == ShipTab)
            ShowSelectShip();
    }

    /// <summary>
    /// Stops at the end of the scale: EASY gives EASY again, as HARD does in Harder.
    /// </summary>
    LevelType Easier => GetLevelType() == LevelType.HARD ? LevelType.NORMAL : LevelType.EASY;

    LevelType Harder => GetLevelType() == LevelType.EASY ? LevelType.NORMAL : LevelType.HARD;

    void PlaceMarker()
    {
        // The earlier bounce would go on writing the height of the node it started at, under the new one.
        current.KillTweens();
        // Progress beyond the map rests on the last node: 12 unlocked with 10 nodes gives index 9.
        current.Position = listButton[Maths.Clamp(LevelUnlocked, 0, listButton.Count - 1)].SceneObject.Position;
        // The height is read after the move, so the bounce swings between the new node's height
        // and 15 above it.
        current.MoveAnchoredY(current.Widget.AnchoredPosition.Y + BounceHeight, BounceSeconds).Endless(Loop.Yoyo);
    }
}
