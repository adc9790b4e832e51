/*
 * Closes a level of a land and leads on to the map, the same level again or the next one. Started
 * loads the land and its save, which only the next-level button uses, to advance and store the
 * progress. Every way out ends in Load, which also sets the clock running again. The static
 * helpers put a widget into its starting state and return the tween that brings it back; they run
 * on unscaled time, so they play while the game is frozen.
 */
using Pollaxe.Data.Saves;
using Pollaxe.Menus.Lands;
using Pollaxe.Play.Audio;
using Pollaxe.Services.Ads;

namespace Pollaxe.Play.Older;

/// <summary>The end of a level of a land: its three ways on, and the entrances that its show is made of.</summary>
public class EndGameMenu : Component
{
    public enum MoveType { TOP, LEFT, RIGHT, BOTTOM, RelativePosition }

    public const string MapScene = "ChooseLevel", PlayScene = "MainGame", ZoneScene = "ChooseZone";

    /// <summary>The level's result, set before the screen starts.</summary>
    public int Star, Score;

    public AudioClip? sfx_swipeIn, sfx_button;

    /// <summary>The world corners of the playing field.</summary>
    public Vector2 min, max;

    /// <summary>
    /// Both stay null when no land is chosen; the next-level button then just opens the zone
    /// choice, without an advertisement or a save.
    /// </summary>
    protected LandData? land;
    protected LevelSaveGame? save;

    public void OnClickBackToMapButton() => LeaveFor(MapScene);

    public void OnClickRestartButton() => LeaveFor(PlayScene);

    public void OnClickNextLevelButton()
    {
        PlaySound(sfx_button);
        if (Context.CurrentLand is { } landPath && save is not null)
        {
            AdManager.Instance?.ShowIntertitial();
            save.UnlockNextLevel = false;
            // The increment moves the shared index itself, and the lines below use the new value.
            // The maximum keeps a replay from lowering progress: with 5 saved, going on from index
            // 2 gives 3 and leaves 5, while going on from 5 saves 6.
            save.CurrentLevel = Math.Max(save.CurrentLevel, ++Context.CurrentLevelIndex);
            GameUtils.Save(save, landPath);
            // Past the land's last level there is no entry, so the zone choice opens instead. In a
            // land of 10 levels, index 9 becomes 10, which is saved but finds nothing.
            if (land?.map.ElementAtOrDefault(Context.CurrentLevelIndex) is { } next)
            {
                Context.CurrentLevel = next.levelName;

                // The clock starts again here too: the next level would otherwise open frozen, as this screen left it.
                Load(PlayScene);
                return;
            }
        }
        BackToChooseZone();
    }

    public void BackToChooseZone() => Load(ZoneScene);

    public void PlaySound(AudioClip? clip) => MusicManager.PlayEffect(clip);

    /// <summary>Puts a widget beyond an edge of its canvas, or at an offset, and brings it back.</summary>
    public static ValueTween MoveAnim(
        SceneObject target, float duration, MoveType direction, Vector2 relativePosition = default)
    {
        var (widget, box) = (target.Widget, target.Widget.ScreenRect);
        var canvas = GameUtils.GetParentCanvas(target)?.Widget.ScreenRect ?? Screen.Area;
        // Read before the shift, as the place to return to. Call this while the widget is at rest:
        // in mid-move, the passing position would become its resting place.
        var rest = widget.AnchoredPosition;
        // Each edge case moves the box's centre one full box size past the edge, leaving a gap of
        // half a box. With the canvas top at 1080 and a box 100 high centred at 500, the shift is
        // 680, the centre lands at 1180 and the lower edge at 1130.
        widget.AnchoredPosition += direction switch
        {
            MoveType.TOP => new(0, canvas.Max.Y + box.Height - box.Center.Y),
            MoveType.BOTTOM => new(0, canvas.Min.Y - box.Height - box.Center.Y),
            MoveType.LEFT => new(canvas.Min.X - box.Width - box.Center.X, 0),
            MoveType.RIGHT => new(canvas.Max.X + box.Width - box.Center.X, 0),
            _ => relativePosition,
        };
        return target.MoveAnchored(rest, duration).Unscaled();
    }

    public static ValueTween ScaleAnim(SceneObject target, float duration, Vector3 beginScale)
    {
        var own = target.LocalScale;
        target.LocalScale = beginScale;
        return target.ScaleTo(own, duration).Unscaled();
    }

    public static ValueTween? FadeAnim(SceneObject target, float duration, float alpha)
    {
        if (target.Get<Image>() is not { } image) return null;

        // The image's present alpha is the target, so an image that is already transparent fades
        // back to transparent.
        var own = image.Color.A;
        image.SetAlpha(alpha);
        return image.Fade(own, duration).Unscaled();
    }

    /// <summary>
    /// Each half of the cycle takes half the duration. The first fade starts from whatever alpha
    /// the image has, and later ones swing between the two limits.
    /// </summary>
    public static Sequence? FadeLoopAnim(SceneObject target, float duration, float minAlpha, float maxAlpha) =>
        target.Get<Image>() is { } image
            ? Tween.Sequence().Append(image.Fade(minAlpha, duration / 2)).Append(image.Fade(maxAlpha, duration / 2))
                .Endless().Unscaled().For(image)
            : null;

    protected override void Started()
    {
        min = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_LEFT_BOTTOM);
        max = Camera.Current.ViewportToWorld(GameUtils.VIEW_PORT_RIGHT_TOP_SHIP_AREA);
        // The same path names both the land's resource and its save, and the next-level button
        // saves under it again.
        if (Context.CurrentLand is { } landPath)
            (land, save) = (Resources.Load<LandData>(landPath), GameUtils.Load(landPath));
    }

    static void Load(string scene)
    {
        Context.LoadLevelAsyn(scene);
        Time.Scale = 1;
    }

    void LeaveFor(string scene)
    {
        PlaySound(sfx_button);
        AdManager.Instance?.ShowIntertitial();
        Load(scene);
    }
}
