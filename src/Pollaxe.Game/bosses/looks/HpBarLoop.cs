/*
 * Keeps two images in step, the shrinking front bar and the full one behind it, by walking round a
 * ring of colours.
 */
namespace Pollaxe.Bosses.Looks;

/// <summary>A health bar in layers: as one colour runs out, the one behind it becomes a full bar.</summary>
public class HpBarLoop
{
    public Color[] hpBarColors = [];
    public required SceneObject gojBar;
    public required Image imgHpProgress, imgHpBg;

    int currentHpColorIndex;

    public void Init()
    {
        if (hpBarColors.Length == 0)
            return;
        (currentHpColorIndex, imgHpBg.Color) = (0, hpBarColors[0]);
        ChangeColor();
    }

    public void SetVisible(bool visible) => gojBar.Active = visible;

    public void SetAmount(float amount)
    {
        // Every call with nothing left moves on a layer and draws the new front bar full.
        if (amount <= 0)
            ChangeColor();
        imgHpProgress.SceneObject.LocalScale = new(amount <= 0 ? 1 : MathF.Min(amount, 1), 1, 1);
    }

    /// <summary>
    /// The right side is read before either is set, so the front takes the old back colour. With
    /// colours A, B and C, Init leaves A over B, and the next change B over C.
    /// </summary>
    public void ChangeColor() => (imgHpProgress.Color, imgHpBg.Color) = (imgHpBg.Color, GetNextColor());

    public Color GetNextColor() => hpBarColors.Length == 0
        ? Color.White
        : hpBarColors[currentHpColorIndex = (currentHpColorIndex + 1) % hpBarColors.Length];
}
